namespace Lastlamp.Framework;

/// <summary>Rewarded videos, one request at a time.</summary>
public static partial class 广告管理器
{
    // Placeholders: the game is registered with no advertising network.
    public const string 游戏ID = "0000000";
    public const string 激励广告位ID = "000000000";

    private const float 初始化时限 = 30;

    private static 激励请求? 当前请求;
    private static 激励广告加载器? 广告加载器;
    private static bool 已初始化;
    private static bool 初始化中;
    private static int 初始化序号;

    static 广告管理器() => Stage.Resetting += () =>
    {
        平台 = null;
        当前请求 = null;
        广告加载器 = null;
        已初始化 = 初始化中 = false;
    };

    /// <summary>Set by the host. Without one, every request fails.</summary>
    public static 激励视频平台? 平台 { get; set; }

    public static bool 请求中 => 当前请求 is not null;

    // The platform is allowed nothing beyond showing videos.
    private static 广告配置 配置 => new(游戏ID, Host.Current.ProductName, 启用聚合: true, 调试: false, 多进程: false, 广告权限.无, 网络类型.无);

    private static 激励视频平台 所需平台 => 平台 ?? throw new InvalidOperationException("No video service is installed.");

    /// <summary>
    /// Asks for a video. While another request runs, it returns false and runs neither action. Otherwise exactly one of the two runs,
    /// once; where the request cannot even start, the failure has run by the time false is returned.
    /// </summary>
    public static bool 播放激励视频(Action? 奖励成功, Action? 播放失败 = null)
    {
        if (请求中)
        {
            Log.Warn("[广告] 已有激励视频正在请求或播放");
            return false;
        }

        Log.Info("正在播放广告");
        当前请求 = new 激励请求(奖励成功, 播放失败);
        return 当前请求.开始();
    }

    private static void 初始化()
    {
        if (已初始化 || 初始化中)
            return;
        初始化中 = true;
        var 本次序号 = ++初始化序号;
        var 主循环 = 广告主循环.实例;
        try
        {
            所需平台.初始化(配置, (成功, 信息) => 主循环.排队(() => 完成初始化(本次序号, 成功, 信息)));
            行为管理器.实例.开启协程(等待初始化(本次序号));
        }
        catch (Exception 异常)
        {
            完成初始化(本次序号, false, 异常.Message);
        }
    }

    private static bool 仍在初始化(int 本次序号) => 初始化中 && 本次序号 == 初始化序号;

    private static void 完成初始化(int 本次序号, bool 成功, string 信息)
    {
        if (!仍在初始化(本次序号))
            return;
        初始化中 = false;
        已初始化 = 成功;
        if (成功)
            Log.Info($"[广告] 初始化成功，应用ID={游戏ID}");
        else
            Log.Error($"[广告] 初始化失败：{信息}");
    }

    private static IEnumerator 等待初始化(int 本次序号)
    {
        var 截止 = Time.Real + 初始化时限;
        while (仍在初始化(本次序号) && Time.Real < 截止)
            yield return null;
        if (!仍在初始化(本次序号))
            yield break;
        初始化中 = false;
        Log.Error("[广告] SDK 初始化超时");
    }
}
