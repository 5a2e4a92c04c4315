namespace Lastlamp.Game;

// What the two tutorials need of the home screen.
public sealed partial class 游戏主页UI
{
    private const float 开局任务等待秒数 = 10;

    /// <summary>One mission of each type, and how far along the first lane it stands.</summary>
    private static readonly (int 类型, float 道路进度)[] 开局任务列表 = [(任务类别.搜索, 0.7f), (任务类别.尸潮, 0.5f), (任务类别.招募, 0.3f)];

    private bool 已检查开局引导;
    private bool 正在打开新手引导;

    /// <summary>The hands-on tutorial while it runs. Tokens and cards ask it before they answer the pointer.</summary>
    public 新手实操引导UI? 当前实操引导 { get; private set; }

    /// <summary>Runs the hands-on tutorial again, with whatever is on the road.</summary>
    public void 重练实操教学()
    {
        if (当前实操引导 is null)
            StartRoutine(手动实操教学协程());
    }

    public void 清理实操教学(新手实操引导UI 引导)
    {
        if (当前实操引导 == 引导)
            当前实操引导 = null;
    }

    private static bool 需要开局引导(游戏存档数据? 存档) => 存档 is { 新手引导已完成: false } && sz is not { 新手引导已显示: true };

    /// <summary>Gives a new player the hands-on tutorial. No meal popup opens before this has run.</summary>
    private IEnumerator 黑屏准备开局引导()
    {
        var 凭据 = 取凭据();
        try
        {
            yield return null;
            if (凭据.有效 && 需要开局引导(凭据.存档))
                yield return 独占打开(打开实操教学协程(首次: true));
        }
        finally
        {
            if (凭据.有效)
                已检查开局引导 = true;
        }
    }

    private void 新手引导() => StartRoutine(独占打开(打开新手引导协程()));

    private IEnumerator 手动实操教学协程() => 独占打开(打开实操教学协程(首次: false));

    /// <summary>Runs the routine unless a guide is being opened already.</summary>
    private IEnumerator 独占打开(IEnumerator 流程)
    {
        if (正在打开新手引导 || cd is null)
            yield break;
        正在打开新手引导 = true;
        try
        {
            yield return 流程;
        }
        finally
        {
            正在打开新手引导 = false;
        }
    }

    private IEnumerator 打开新手引导协程()
    {
        var 凭据 = 取凭据();
        新手引导弹窗? 指南 = null;
        yield return jm.预加载引导协程<新手引导弹窗>(nameof(新手引导弹窗), 实例 => 指南 = 实例);
        if (指南 is null || !凭据.有效)
            yield break;
        指南.初始化(0);
        jm.打开引导<新手引导弹窗>(nameof(新手引导弹窗));
    }

    private IEnumerator 打开实操教学协程(bool 首次)
    {
        var 凭据 = 取凭据();
        新手实操引导UI? 引导 = null;
        yield return jm.预加载引导协程<新手实操引导UI>(nameof(新手实操引导UI), 实例 => 引导 = 实例);
        if (引导 is null || !凭据.有效 || (首次 && !需要开局引导(凭据.存档)))
            yield break;

        // A new game's first meal has raised a toast that would lie on the tutorial's button. Its popup says the same afterwards.
        if (首次)
            提示管理器.实例.收起全部提示();

        当前实操引导 = 引导;
        引导.初始化(this, 首次);
        jm.打开引导<新手实操引导UI>(nameof(新手实操引导UI));
        var 会话 = 引导.会话序号;
        if (首次)
            yield return 创建开局引导任务(凭据.存档!, 仍在教学);
        if (仍在教学())
            引导.准备完成();

        bool 仍在教学() => 凭据.有效 && 当前实操引导 == 引导 && 引导.IsRunning && 引导.会话序号 == 会话;
    }

    private IEnumerator 创建开局引导任务(游戏存档数据 存档, Func<bool> 仍在教学)
    {
        foreach (var (类型, 道路进度) in 开局任务列表.TakeWhile(_ => 仍在教学()))
        {
            if (存档.任务列表.Find(任务 => 任务.任务类型 == 类型 && 任务.特殊任务类型 == 0) is { } 已有)
            {
                foreach (var 任务牌 in Node.GetAllBelow<任务UI>(includeInactive: false).Where(牌 => 牌.任务数据 == 已有 && !牌.自动分配飞行中))
                    任务牌.初始化(子("刷新点1"), 子("移除点1"), 已有, 道路进度);
            }
            else if (数据表.全部<任务表数据>().Where(行 => 行.任务类型 == 类型 && 行.村庄 > 0).MinBy(行 => 行.任务难度) is { } 最容易)
            {
                yield return 放上开局任务(存档, new 任务数据(最容易), 道路进度, 仍在教学);
            }
        }
    }

    private IEnumerator 放上开局任务(游戏存档数据 存档, 任务数据 任务, float 道路进度, Func<bool> 仍在教学)
    {
        var 等待中 = true;
        dc.取(任务.任务类名, Node, 对象 =>
        {
            if (对象 is not null && 等待中 && 仍在教学())
            {
                存档.任务列表.Add(任务);
                对象.Require<任务UI>().初始化(子("刷新点1"), 子("移除点1"), 任务, 道路进度);
                合并保存游戏(存档);
            }
            else
            {
                dc.还(对象);
            }
            等待中 = false;
        });
        yield return 协程工具.等待条件(() => !等待中 || !仍在教学(), 开局任务等待秒数);
        等待中 = false;
    }

    private void 重置引导()
    {
        当前实操引导.存活()?.隐藏();
        当前实操引导 = null;
        正在打开新手引导 = false;
        已检查开局引导 = false;
    }
}
