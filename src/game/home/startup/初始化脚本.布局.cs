namespace Lastlamp.Game;

public sealed partial class 初始化脚本
{
    // Above every layer of the interface, so that the title screen appears whole.
    private const int 开场排序 = 1000;

    /// <summary>Puts the script and its opening picture into the scene. No manager runs yet, so the assets are opened here.</summary>
    public static void 创建()
    {
        Assets.AddFolder(Host.Current.AssetFolder);
        var 开场 = 叠放(
            背景图("", "开屏画"),
            标签(游戏入口.游戏名称, 字样.招牌, Align.Center).贴顶(1180, 220),
            标签("正在点灯…", 字样.说明, Align.Center).贴顶(1420, 48));
        Canvas.CoverScreen(开场).SortOrder = 开场排序;
        叠放(开场.名为(nameof(开场))).名为(nameof(初始化脚本)).带(new 初始化脚本 { 开场 = 开场 }).SetParent(null);
    }
}
