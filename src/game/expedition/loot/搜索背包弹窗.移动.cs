using static Lastlamp.Game.搜索背包槽位类型;

namespace Lastlamp.Game;

// Moving items between the grids: by drag, by double click, or all at once.
public sealed partial class 搜索背包弹窗
{
    private const float 双击间隔 = 0.35f;
    private const float 双击最大偏移平方 = 80 * 80;

    private (物品数据 物品, 搜索背包位置 位置, double 时间, Vector2 屏幕位置)? 上次点击;

    public void 清理双击记录() => 上次点击 = null;

    public void 处理道具指针点击(搜索背包位置 位置, PointerEvent 事件)
    {
        if (事件.Button != PointerButton.Left)
            return;
        if (!已揭示(位置) || 获取物品(位置) is not { } 物品)
        {
            清理双击记录();
            return;
        }

        var 是双击 = 上次点击 is { } 上次 && (上次.物品, 上次.位置) == (物品, 位置) && Time.Unscaled - 上次.时间 <= 双击间隔
            && Vector2.DistanceSquared(上次.屏幕位置, 事件.Position) <= 双击最大偏移平方;
        上次点击 = 是双击 ? null : (物品, 位置, Time.Unscaled, 事件.Position);
        处理格子点击(位置);
        if (是双击)
            处理道具双击(位置, 物品);
    }

    public void 处理道具拖拽结束(搜索背包位置 来源, PointerEvent 事件)
    {
        var 落点 = 事件.射线结果().Select(对象 => 对象.GetAbove<搜索背包格子槽位>()).FirstOrDefault(格子 => 格子 is not null);
        if (落点?.位置 is not { } 目标 || 获取物品(来源) is not { } 物品 || !移动物品(来源, 目标))
            return;

        设置选中槽位(目标);
        if (来源.槽位类型 == 目标.槽位类型)
            return;

        // A swap from the backpack brings the crate's item to the slot that the drag came from.
        var 背包位置 = 目标.槽位类型 == 战斗背包 ? 目标 : 来源;
        if (获取物品(背包位置) is not null)
            显示背包格子(背包位置.索引);
        if (获取物品(来源) is { } 被换物品)
            提示($"已交换：{物品.道具名称} ↔ {被换物品.道具名称}");
        else
            提示转移(目标.槽位类型, 物品);
    }

    private static void 提示(string 内容) => 提示管理器.显示(内容, 主题.提示秒数);

    private static void 提示转移(搜索背包槽位类型 去处, 物品数据 物品) =>
        提示(去处 == 搜索结果 ? $"放回物资箱：{物品.道具名称}×{物品.数量}" : $"收入背包：{物品.道具名称}×{物品.数量}");

    private void 处理道具双击(搜索背包位置 来源, 物品数据 物品)
    {
        if (快速移动到空位(来源) is { } 目标)
        {
            设置选中槽位(目标);
            if (目标.槽位类型 == 战斗背包)
                显示背包格子(目标.索引);
            提示转移(目标.槽位类型, 物品);
        }
        else if (来源.槽位类型 == 战斗背包)
        {
            丢入当前物资箱(来源, 物品);
        }
        else
        {
            提示("背包已满");
        }
    }

    /// <summary>Moves an item to the other grid's first free slot and returns that, or null when nothing moved.</summary>
    private 搜索背包位置? 快速移动到空位(搜索背包位置 来源) =>
        查找空槽位(来源.槽位类型 == 战斗背包 ? 搜索结果 : 战斗背包) is { } 空位 && 移动物品(来源, 空位) ? 空位 : null;

    /// <summary>Moves an item that is on show to a slot, swapping it with what is there.</summary>
    private bool 移动物品(搜索背包位置 来源, 搜索背包位置 目标)
    {
        if (来源 == 目标 || !已揭示(目标) || 格子表.GetValueOrDefault(来源)?.获取槽位道具() is null)
            return false;

        var (物品, 被换物品) = (获取物品(来源), 获取物品(目标));
        写入物品(目标, 物品);
        写入物品(来源, 被换物品);
        交换道具对象(格子表[来源], 格子表[目标]);

        清理双击记录();
        刷新背包摘要(注明空格: false);
        刷新全部格子选中显示();
        选择物品(目标);
        刷新提示();
        刷新全捡按钮();
        return true;
    }

    private static void 交换道具对象(搜索背包格子槽位 甲, 搜索背包格子槽位 乙)
    {
        var (甲道具, 乙道具) = (甲.获取槽位道具(), 乙.获取槽位道具());
        if (甲道具 is not null)
            乙.放到格子内(甲道具);
        if (乙道具 is not null)
            甲.放到格子内(乙道具);
    }

    /// <summary>Sets an entry. The list grows to reach it, and never ends in an empty slot.</summary>
    private void 写入物品(搜索背包位置 位置, 物品数据? 物品)
    {
        var 列表 = 获取列表(位置.槽位类型);
        列表.补齐列表长度(位置.索引 + 1);
        列表[位置.索引] = 物品;
        列表.修剪列表尾部空位();
    }

    /// <summary>For a crate whose grid has no free slot: it grows by one.</summary>
    private void 丢入当前物资箱(搜索背包位置 来源, 物品数据 物品)
    {
        if (上下文.当前搜索物资箱 is not { } 箱子 || !箱子.放入玩家搜索物资(物品))
        {
            提示("请先打开一个物资箱");
            return;
        }
        提示转移(搜索结果, 物品);
        写入物品(来源, null);
        上下文.搜索物资数量 = 箱子.玩家搜索物资数量;
        上下文.已揭示搜索物资数量 = 箱子.玩家已揭示数量;
        刷新显示();
    }

    private void 一键全捡()
    {
        if (上下文.正在搜索物资)
            return;
        var (已捡, 首个, 末个) = (0, -1, -1);
        foreach (var 来源 in 所有位置(搜索结果))
        {
            if (快速移动到空位(来源) is not { } 目标)
                continue;
            if (已捡++ == 0)
                首个 = 目标.索引;
            末个 = 目标.索引;
        }
        if (已捡 > 0)
            显示背包格子(末个, 首个);

        if (统计物品数量(搜索结果) > 0)
            提示(已捡 == 0 ? "背包已满" : $"已捡取{已捡}件，背包已满");
        else if (已捡 > 0)
            提示($"已全部捡取，共{已捡}格物资");
    }
}
