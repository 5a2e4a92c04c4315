namespace Lastlamp.Game;

// Builds, unseen and a little each frame, what the player is likely to open next, so that no first opening stutters.
public sealed partial class 游戏主页UI
{
    private const float 预热延迟秒数 = 1;
    private const float 移动端预热间隔秒数 = 0.35f;

    // Each a face at a size and scale: the body texts, the titles, the buttons and the numbers of the screens drawn so far.
    private const int 预热字形规格数 = 24;
    private const int 预热全部亮度的字号数 = 4;
    private const int 每帧查找字符数 = 200;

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
        yield return 预热弹窗<安全屋弹窗>(填充: 弹窗 => 弹窗.初始化());
        yield return 预热弹窗<地图弹窗>();
        yield return 预热弹窗<出发弹窗>();
        yield return 预热弹窗<设置弹窗>();
        yield return 预热弹窗<每周伙食弹窗>();
        yield return 预热弹窗<电台弹窗>();
        yield return 预热弹窗<不讲武德弹窗>();
        yield return 预热弹窗<入侵事件警告弹窗>(填充: 弹窗 => 弹窗.初始化预告());
        yield return 预热弹窗<二次确定弹窗>();
        yield return 预热弹窗<营地事务弹窗>();
        yield return 预热弹窗<经营总览弹窗>(填充: 弹窗 => 弹窗.初始化());
        yield return 预热弹窗<角色效果弹窗>(填充: 弹窗 => { if (常看成员 is { } 成员) 弹窗.初始化(成员); });
        yield return 预热弹窗<阵容管理弹窗>();
        yield return 预热弹窗<装备回收弹窗>();
        yield return 预热弹窗<生产控制弹窗>();
        yield return 预热弹窗<商队委托弹窗>();
        yield return 预热弹窗<营地事件弹窗>();
        yield return 预热弹窗<里程碑弹窗>();
        yield return 预热弹窗<目标追踪弹窗>();
        yield return 预热弹窗<收支统计弹窗>();
        yield return dc.预热界面对象协程(角色卡片UI.模板名, 20, typeof(角色卡片UI));
        yield return 预热全员卡片();
        yield return dc.预热界面对象协程(道具UI.模板名, 20, typeof(道具UI));
        yield return dc.预热界面对象协程(建筑UI.模板名, 15, typeof(建筑UI));
        yield return dc.预热界面对象协程(电台信息UI.模板名, 10, typeof(电台信息UI));
        yield return 预演电台交易卡片();
        yield return dc.预热界面对象协程(流浪者信息UI.模板名, 10, typeof(流浪者信息UI));
        yield return 预热字形();
    }

    /// <summary>
    /// Every character that the tables and the code can show, in the sizes that the texts warmed up so far were drawn at. Made on
    /// another thread; the warm-up waits for it.
    /// </summary>
    private static IEnumerator 预热字形()
    {
        var 表格文本 = Assets.Texts();
        var 程序集 = new[] { typeof(游戏主页UI).Assembly, typeof(面板基类).Assembly };
        var 字符 = Task.Run(() => GlyphWarmer.ShownCharacters(表格文本, 程序集));
        while (!字符.IsCompleted)
            yield return null;
        if (字符.Exception is { } 读取异常)
        {
            Log.Warn($"[游戏主页UI] 字形预热失败：{读取异常.GetBaseException().Message}");
            yield break;
        }

        // Which glyph of which font shows a character is looked up here, a little a frame, and its pixels made on another thread.
        var 任务 = GlyphWarmer.Warm(() => 字符.Result, 预热字形规格数, 预热全部亮度的字号数);
        for (var 起 = 0; 起 < 字符.Result.Length; 起 += 每帧查找字符数)
        {
            Font.Default.Prepare(字符.Result.Substring(起, Math.Min(每帧查找字符数, 字符.Result.Length - 起)));
            yield return null;
        }
        while (!任务.IsCompleted)
            yield return null;
        if (任务.Exception is { } 异常)
            Log.Warn($"[游戏主页UI] 字形预热失败：{异常.GetBaseException().Message}");
    }

    /// <summary>
    /// Makes, unseen, a card for every member, so that the first long list does not make them all while it opens; the pool keeps
    /// them. Each is then shown a member where nobody sees it, so that their names and faces are ready too.
    /// </summary>
    private static IEnumerator 预热全员卡片()
    {
        if (存档访问.cd is not { 所有角色.Count: > 0 } 存档)
            yield break;
        var 成员 = 存档.所有角色.Values.ToList();
        dc.确保容量(角色卡片UI.模板名, 成员.Count);
        yield return dc.预热协程(角色卡片UI.模板名, 成员.Count, 每帧数量: 4);
        yield return dc.预演界面对象协程(角色卡片UI.模板名, 成员.Count, (卡片, 序号) => 卡片.Require<角色卡片UI>().初始化(成员[序号]), 每帧数量: 4);
    }

    /// <summary>Shows each of the day's radio offers once on a pooled card where nobody sees it: the goods' pictures are then ready.</summary>
    private static IEnumerator 预演电台交易卡片()
    {
        if (存档访问.cd?.电台交易信息列表 is not { Count: > 0 } 交易信息)
            yield break;
        var 各信息 = 交易信息.ToList();
        yield return dc.预演界面对象协程(电台信息UI.模板名, 各信息.Count, (卡片, 序号) => 卡片.Require<电台信息UI>().初始化(各信息[序号], null), 每帧数量: 2);
    }

    private static IEnumerator 预热常用界面资源()
    {
        yield return 预热弹窗<角色弹窗>();
        yield return 预热弹窗<背包弹窗>(填充: 弹窗 => 弹窗.初始化());
        yield return 预热弹窗<角色详情弹窗>(填充: 弹窗 => { if (常看成员 is { } 成员) 弹窗.初始化(成员); });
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
    /// <param name="填充">For a popup whose filling only shows things: it is then shown unseen once more, filled so.</param>
    private static IEnumerator 预热弹窗<T>(UI层级 层级 = UI层级.弹窗, Action<T>? 填充 = null) where T : 面板基类
    {
        if (jm.获取脚本<T>(层级) is { IsRunning: true })
            yield break;
        T? 弹窗 = null;
        yield return jm.预加载界面协程<T>(typeof(T).Name, 层级, 实例 => 弹窗 = 实例);
        if (弹窗 is null)
            yield break;
        yield return 弹窗.预热首次显示();
        if (填充 is not null && 弹窗.IsAlive())
            yield return 弹窗.预演显示(() => 填充(弹窗));
    }

    /// <summary>The member whose details are looked at most.</summary>
    private static 角色数据? 常看成员 => 存档访问.cd?.获取主角();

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
