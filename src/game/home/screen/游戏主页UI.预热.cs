namespace Lastlamp.Game;

// Builds, unseen and a little each frame, what the player is likely to open next, so that no first opening stutters.
public sealed partial class 游戏主页UI
{
    private const float 预热延迟秒数 = 1;
    private const float 移动端预热间隔秒数 = 0.35f;

    private bool 正在预热主页资源;
    private bool 主页资源预热失败;

    public bool 已预热主页资源 { get; private set; }

    // On the behaviour manager, like the warm-up, so that it goes on while this screen is hidden.
    protected override void 后台预加载() => xw.开启协程(后台预加载界面());

    protected override IEnumerator 后台预加载界面()
    {
        foreach (var 音效 in 道具入背包音效名称.Where(名称 => !string.IsNullOrEmpty(名称)))
            yield return zy.加载协程<AudioClip>(音效, null);
        yield return dc.预热协程("飘字", 4, 每帧数量: 2);
        yield return dc.预热协程("招募任务图标", 4, 每帧数量: 2);
    }

    /// <summary>The most used come first.</summary>
    private static IEnumerator 执行主页资源预热()
    {
        yield return 预热常用界面资源();
        yield return 预热弹窗<新手引导弹窗>(UI层级.引导);
        yield return 预热弹窗<安全屋弹窗>();
        yield return 预热弹窗<地图弹窗>();
        yield return 预热弹窗<出发弹窗>();
        yield return 预热弹窗<设置弹窗>();
        yield return 预热弹窗<每周伙食弹窗>();
        yield return 预热弹窗<电台弹窗>();
        yield return 预热弹窗<不讲武德弹窗>();
        yield return 预热弹窗<入侵事件警告弹窗>();
        yield return dc.预热界面对象协程(角色卡片UI.模板名, 20, typeof(角色卡片UI));
        yield return dc.预热界面对象协程(道具UI.模板名, 20, typeof(道具UI));
        yield return dc.预热界面对象协程(建筑UI.模板名, 15, typeof(建筑UI));
        yield return dc.预热界面对象协程(电台信息UI.模板名, 10, typeof(电台信息UI));
        yield return dc.预热界面对象协程(流浪者信息UI.模板名, 10, typeof(流浪者信息UI));
    }

    private static IEnumerator 预热常用界面资源()
    {
        yield return 预热弹窗<角色弹窗>();
        yield return 预热弹窗<背包弹窗>();
        yield return 预热弹窗<角色详情弹窗>();
        yield return 预热弹窗<培训弹窗>();
        yield return 预热弹窗<替换装备弹窗>();
        yield return dc.预热界面对象协程(角色卡片UI.模板名, 12, typeof(角色卡片UI));
        yield return dc.预热界面对象协程(道具UI.模板名, 12, typeof(道具UI));
    }

    /// <summary>A phone gets only the most used popups, with a rest after each.</summary>
    private static IEnumerator 执行移动端主页资源预热()
    {
        yield return 预热移动端常用弹窗<角色弹窗>();
        yield return 预热移动端常用弹窗<背包弹窗>();
        yield return 预热移动端常用弹窗<角色详情弹窗>();
        yield return 预热移动端常用弹窗<替换装备弹窗>();
        yield return 预热移动端常用弹窗<培训弹窗>();
    }

    private static IEnumerator 预热移动端常用弹窗<T>() where T : 面板基类
    {
        yield return 预热弹窗<T>();
        yield return Wait.RealSeconds(移动端预热间隔秒数);
    }

    /// <summary>A popup that is being shown is left alone.</summary>
    private static IEnumerator 预热弹窗<T>(UI层级 层级 = UI层级.弹窗) where T : 面板基类
    {
        if (jm.获取脚本<T>(层级) is { IsRunning: true })
            yield break;
        T? 弹窗 = null;
        yield return jm.预加载界面协程<T>(typeof(T).Name, 层级, 实例 => 弹窗 = 实例);
        if (弹窗 is not null)
            yield return 弹窗.预热首次显示();
    }

    private IEnumerator 延迟预热主页资源()
    {
        yield return Wait.RealSeconds(预热延迟秒数);
        if (!IsDestroyed)
            yield return 预热主页资源();
    }

    /// <summary>Does its work until that has once succeeded; after an error, the next visit tries again.</summary>
    private IEnumerator 预热主页资源()
    {
        if (已预热主页资源 || 正在预热主页资源)
            yield break;
        主页资源预热失败 = false;
        正在预热主页资源 = true;
        yield return 安全执行主页资源预热(Host.Current.IsMobile ? 执行移动端主页资源预热() : 执行主页资源预热());

        // All that was built stays for good. Moving it to the old generation takes some milliseconds, better spent in these quiet frames.
        for (var 代 = 0; 代 < GC.MaxGeneration; 代++)
        {
            GC.Collect(代);
            yield return null;
        }
        正在预热主页资源 = false;
        已预热主页资源 = !主页资源预热失败;
    }

    private IEnumerator 安全执行主页资源预热(IEnumerator 流程) => 协程工具.遇错即止(流程, 异常 =>
    {
        主页资源预热失败 = true;
        Log.Error($"[游戏主页UI] 主页资源预热异常：\n{异常}");
    });
}
