namespace Lastlamp.Framework;

/// <summary>
/// Whatever shows rewarded videos. The host puts one into <see cref="广告管理器.平台"/> after the stage has been reset. It is called
/// on the main thread, must call its listeners there (also inside the call, if it likes), and may throw.
/// </summary>
public interface 激励视频平台
{
    /// <summary>The player allows videos to be requested.</summary>
    bool 已获同意 { get; }

    /// <summary>Answers with success and a message. This one answer may come from any thread.</summary>
    void 初始化(广告配置 配置, Action<bool, string> 完成);

    /// <summary>Called once a run, after a successful <see cref="初始化"/>, unless it throws.</summary>
    激励广告加载器 创建加载器();
}

public interface 激励广告加载器
{
    void 加载(激励广告位 广告位, 激励加载监听 监听);
}

/// <summary>One loaded video.</summary>
public interface 激励广告
{
    bool 已就绪 { get; }

    /// <summary>Called once, before <see cref="展示"/>.</summary>
    void 设置监听(激励播放监听 监听);

    void 展示();

    /// <summary>The request is over, shown or not: take down whatever is left of it. May be called more than once.</summary>
    void 销毁();
}

public interface 激励加载监听
{
    void 加载失败(int 错误码, string 信息);

    void 已加载(激励广告 广告);

    /// <summary>The video may have become ready.</summary>
    void 已缓存(激励广告? 广告);
}

/// <summary>A showing is 已展示, then perhaps 奖励到达, and always 已关闭 or 视频错误 at the end.</summary>
public interface 激励播放监听
{
    void 已展示();

    void 奖励到达(bool 验证通过);

    void 已关闭();

    void 视频错误();

    /// <summary>The player has pressed the advertisement's own bar.</summary>
    void 已点击();

    void 已播完();

    void 已跳过();
}
