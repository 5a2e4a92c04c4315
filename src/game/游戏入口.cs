namespace Lastlamp.Game;

/// <summary>Where a host hands over to the game.</summary>
public static class 游戏入口
{
    public const string 游戏名称 = "孤灯营地";

    /// <summary>Builds the entry scene on a freshly reset stage. The frames that follow run the start-up.</summary>
    public static void 启动()
    {
        Assets.AddTemplates(typeof(游戏入口).Assembly);
        广告管理器.平台 = new 倒计时视频平台();
        Scenes.Begin(搭建入口场景);
    }

    private static void 搭建入口场景()
    {
        // The camera manager keeps the first run's camera through a reload.
        if (Camera.Main is null)
            new Node("主相机") { Tag = Camera.MainTag }.Add<Camera>().Node.SetParent(null);
        初始化脚本.创建();
    }

    /// <summary>Gets pictures and code ready on other threads, so that no screen stutters when it is first opened.</summary>
    public static Task 提前准备() => Task.WhenAll(
        Assets.ReadPicturesAhead(),
        Code.CompileAhead(typeof(游戏入口).Assembly, typeof(面板基类).Assembly, typeof(Node).Assembly));
}
