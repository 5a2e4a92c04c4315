namespace Lastlamp.Framework;

/// <summary>
/// The component on the root of every screen, popup, list item and transition. It turns the engine's moments into hooks, finds
/// the layout's children by name and guards their buttons. No override of a hook needs to call the base, except those that run
/// the start-up chain.
/// </summary>
public abstract partial class 面板基类 : Component
{
    public Node t => Node;

    public Node g => Node;

    public Node rt => Node;

    public bool 已订阅事件 { get; private set; }

    /// <summary>
    /// Changes at every disabling and at <see cref="作废令牌"/>. Note it before something that answers later, and drop the answer
    /// if it has changed by then.
    /// </summary>
    protected int 令牌 { get; private set; }

    protected static 游戏管理器 yx => 游戏管理器.实例;

    protected static 事件管理器 sj => 事件管理器.实例;

    protected static 资源管理器 zy => 资源管理器.实例;

    protected static 界面管理器 jm => 界面管理器.实例;

    protected static 相机管理器 xj => 相机管理器.实例;

    protected static 音效管理器 yp => 音效管理器.实例;

    protected static 音乐管理器 yy => 音乐管理器.实例;

    protected static 行为管理器 xw => 行为管理器.实例;

    protected static 对象池管理器 dc => 对象池管理器.实例;

    protected static 场景管理器 cj => 场景管理器.实例;

    protected static 数据表管理器 sb => 数据表管理器.实例;

    public virtual void 显示() => g.Active = true;

    public virtual void 隐藏() => g.Active = false;

    public virtual void 切换显示(bool 显示中) => g.Active = 显示中;

    public virtual void 销毁() => g.Destroy();

    /// <summary>Moves the panel to an anchored position, at once when the time is 0.</summary>
    public void 设置UI坐标(Vector2 目标, float 过渡时间 = 0, Action? 结束回调 = null) => rt.设置UI坐标(目标, 过渡时间, 结束回调);

    public void 执行订阅事件()
    {
        if (已订阅事件)
            return;
        已订阅事件 = true;
        订阅事件();
    }

    public void 执行取消事件()
    {
        if (!已订阅事件)
            return;
        已订阅事件 = false;
        取消事件();
    }

    /// <summary>Makes all pending answers stale and returns the new <see cref="令牌"/>.</summary>
    protected int 作废令牌() => ++令牌;

    /// <summary>Once, when the panel is first shown.</summary>
    protected virtual void 面板唤醒() { }

    /// <summary>Every time the panel is shown.</summary>
    protected virtual void 面板启用() { }

    /// <summary>After <see cref="面板启用"/>. It alternates strictly with <see cref="取消事件"/>.</summary>
    protected virtual void 订阅事件() { }

    protected virtual void 取消事件() { }

    /// <summary>Every time the panel is hidden, after <see cref="取消事件"/>.</summary>
    protected virtual void 面板禁用() { }

    /// <summary>Once, and only if the panel has ever been shown.</summary>
    protected virtual void 面板销毁() { }

    protected sealed override void OnWake()
    {
        确保子对象缓存();
        面板唤醒();
    }

    protected sealed override void OnEnable()
    {
        Log.Guard(面板启用, this);

        // The hook may have hidden the panel again.
        if (!IsRunning)
            return;
        继续启动();
        执行订阅事件();
    }

    protected sealed override void OnStart() => 开始启动();

    protected sealed override void OnDisable()
    {
        作废令牌();
        按钮冷却结束时间字典.Clear();
        启动协程?.Stop();

        // A hook that throws must not leave the game paused.
        Log.Guard(执行取消事件, this);
        Log.Guard(面板禁用, this);
        释放游戏暂停接管();
    }

    protected sealed override void OnDestroy()
    {
        Log.Guard(执行取消事件, this);
        Log.Guard(面板销毁, this);
        释放游戏暂停接管();
        放弃启动();
        移除所有按钮监听();
        子对象缓存.Clear();
        组件缓存.Clear();
    }
}
