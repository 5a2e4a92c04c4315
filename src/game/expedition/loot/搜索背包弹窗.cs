using static Lastlamp.Game.搜索背包槽位类型;

namespace Lastlamp.Game;

/// <summary>
/// The party's backpack and the crate being searched, as two grids over the context's own lists, in which null is an empty slot.
/// It neither pauses nor blocks: the battle goes on around it.
/// </summary>
public sealed partial class 搜索背包弹窗 : 面板基类
{
    private const int 默认背包格子上限 = 20;

    private readonly Dictionary<搜索背包位置, 搜索背包格子槽位> 格子表 = [];
    private readonly List<Node> 道具对象列表 = [];
    private 战斗上下文 上下文 = null!;
    private 搜索背包位置? 当前选中;
    private Routine? 刷新协程;
    private Template? 搜集格子预制体;
    private Template? 搜集道具预制体;
    private bool 待显示末位;

    public void 初始化(战斗上下文 战斗上下文)
    {
        清理双击记录();
        上下文 = 战斗上下文;
        刷新显示();
    }

    /// <summary>Builds both grids anew, which ends a drag and the selection. It does nothing while the popup is closed.</summary>
    public void 刷新显示()
    {
        if (!IsRunning)
            return;
        刷新协程?.Stop();
        刷新协程 = StartRoutine(重绘());
    }

    /// <summary>Selects the slot and describes its item; nothing for an empty slot.</summary>
    public void 处理格子点击(搜索背包位置 位置)
    {
        if (获取物品(位置) is null)
            return;
        设置选中槽位(位置);
        选择物品(位置);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭", 隐藏);
        注册按钮("一键全捡", 一键全捡);
        yield break;
    }

    protected override void 面板启用()
    {
        // The list keeps its scroll from the last time, which may hide everything that the pack holds.
        待显示末位 = true;

        // The first opening comes before any context.
        if (上下文 is not null)
            刷新显示();
    }

    protected override void 面板禁用()
    {
        清理双击记录();
        清理内容();
    }

    private List<物品数据?> 获取列表(搜索背包槽位类型 类型) => 类型 == 战斗背包 ? 上下文.战斗背包 : 上下文.当前搜索物资列表;

    private 物品数据? 获取物品(搜索背包位置 位置) => 获取列表(位置.槽位类型).ElementAtOrDefault(位置.索引);

    private int 统计物品数量(搜索背包槽位类型 类型) => 获取列表(类型).Count(物品 => 物品 is not null);

    private int 获取格子上限() => 上下文.存档.获取主角()?.载具 is { 背包格数: > 0 } 载具 ? 载具.背包格数 : 默认背包格子上限;

    private int 获取容量(搜索背包槽位类型 类型) => 类型 == 战斗背包 ? 获取格子上限() : 上下文.搜索物资数量;

    private IEnumerable<搜索背包位置> 所有位置(搜索背包槽位类型 类型) =>
        Enumerable.Range(0, 获取容量(类型)).Select(索引 => new 搜索背包位置(类型, 索引));

    private bool 已揭示(搜索背包位置 位置) => 位置.槽位类型 == 战斗背包 || !上下文.正在搜索物资 || 位置.索引 < 上下文.已揭示搜索物资数量;

    private 搜索背包位置? 查找空槽位(搜索背包槽位类型 类型) =>
        所有位置(类型).Where(位置 => 已揭示(位置) && 获取物品(位置) is null).Cast<搜索背包位置?>().FirstOrDefault();

    private IEnumerator 重绘()
    {
        清理内容();
        子("背包窗").Height = 背包窗高度(获取格子上限());
        刷新背包摘要(注明空格: true);
        选择物品(null);
        刷新提示();
        刷新全捡按钮();

        if (搜集格子预制体 is null)
            yield return 加载预制体(搜索背包格子槽位.模板名, 模板 => 搜集格子预制体 = 模板);
        if (搜集道具预制体 is null)
            yield return 加载预制体(搜索背包道具拖拽.模板名, 模板 => 搜集道具预制体 = 模板);
        foreach (var 位置 in 所有位置(战斗背包).Concat(所有位置(搜索结果)))
            创建格子(位置);
        if (待显示末位)
        {
            待显示末位 = false;
            显示背包格子(末个已填索引());
        }
    }

    /// <summary>
    /// Scrolls the backpack just far enough to show the slot at <paramref name="末个"/>, and the one at <paramref name="首个"/> too
    /// when both fit; it stays where it is when they show already.
    /// </summary>
    private void 显示背包格子(int 末个, int? 首个 = null)
    {
        if (子("搜索背包格子列表").GetAbove<ScrollView>() is not { } 滚动)
            return;

        // Each reveal moves the list as little as it can, so the last one shown wins and the first one stays when they fit.
        foreach (var 索引 in (ReadOnlySpan<int>)[首个 ?? 末个, 末个])
        {
            if (格子表.GetValueOrDefault(new 搜索背包位置(战斗背包, 索引)) is { } 格子)
                滚动.Reveal(格子.Node);
        }
    }

    private int 末个已填索引() => 上下文.战斗背包.FindLastIndex(物品 => 物品 is not null);

    private static IEnumerator 加载预制体(string 名称, Action<Template> 成功) => zy.加载协程<Template>(名称, 模板 =>
    {
        if (模板 is null)
            Log.Warn($"[搜索背包弹窗] 预制体加载失败：{名称}");
        else
            成功(模板);
    });

    private void 清理内容()
    {
        当前选中 = null;

        // An item that is being dragged is in no slot, so the items have a list of their own.
        foreach (var 对象 in 道具对象列表.Concat(格子表.Values.Select(格子 => 格子.Node)))
        {
            对象.Active = false;
            对象.Destroy();
        }
        道具对象列表.Clear();
        格子表.Clear();
    }

    private void 创建格子(搜索背包位置 位置)
    {
        if (搜集格子预制体 is null)
            return;
        var (容器名, 名称) = 位置.槽位类型 == 战斗背包 ? ("搜索背包格子列表", "背包格子") : ("搜索格子列表", "搜索格子");
        var 格子 = 搜集格子预制体.Instantiate(子(容器名)).名为($"{名称}{位置.索引 + 1}").Require<搜索背包格子槽位>();
        格子.初始化(this, 位置);
        格子表[位置] = 格子;
        if (已揭示(位置))
            创建道具(格子);
        else if (位置.索引 == 上下文.已揭示搜索物资数量)
            格子.设置搜索中();
    }

    private void 创建道具(搜索背包格子槽位 格子)
    {
        if (搜集道具预制体 is null || 获取物品(格子.位置) is not { } 物品)
            return;
        var 道具 = 搜集道具预制体.Instantiate(格子.Node).名为($"道具{格子.位置.索引 + 1}").Require<搜索背包道具拖拽>();
        道具.Node.显示道具(物品.道具ID, 物品.道具等级);
        格子.放到格子内(道具);
        道具对象列表.Add(道具.Node);
    }

    private void 设置选中槽位(搜索背包位置? 选中)
    {
        当前选中 = 选中;
        刷新全部格子选中显示();
    }

    private void 刷新全部格子选中显示()
    {
        foreach (var (位置, 格子) in 格子表)
            格子.设置选中(位置 == 当前选中 && 获取物品(位置) is not null);
    }
}
