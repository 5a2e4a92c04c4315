namespace Lastlamp.Framework;

/// <summary>Says whether a video may be asked for and shown now.</summary>
internal sealed class AdPrivacyBridge : 单例基类<AdPrivacyBridge>, IAppListener
{
    private int 离开次数;

    /// <summary>Watches the foreground from now on, through any change of scene.</summary>
    public static void prepare() => 实例.Node.Persistent = true;

    /// <summary>The game is in the foreground and the player has not refused.</summary>
    public static bool canRequest() => Stage.InForeground && (广告管理器.平台?.已获同意 ?? true);

    /// <summary>Changes whenever the game leaves the foreground, so a check notices it even after the game is back.</summary>
    public static int generation() => 实例.离开次数;

    void IAppListener.OnAppPause(bool paused)
    {
        if (paused)
            离开次数++;
    }
}
