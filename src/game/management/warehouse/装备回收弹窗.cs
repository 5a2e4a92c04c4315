/*
 * Shows the stored equipment that passes three filters, keeps the pieces picked per item ID in 已选,
 * and has the save turn them into building material. The filter and row handlers change that state
 * and redraw; 刷新 rebuilds 列表 and previews the yield. 操作三 previews again and asks for confirmation,
 * after which 回收 spends the stock, saves and clears the selection.
 */
namespace Lastlamp.Game;

/// <summary>Picks surplus equipment from the store and breaks it down into building material.</summary>
public sealed class 装备回收弹窗 : 管理列表弹窗
{
    private const int 最高道具等级 = 7;

    /// <summary>By equipment type; 0 stands for all.</summary>
    private static readonly string[] 类型名称 = ["全部类型", "近战", "远程", "防具", "载具"];

    /// <summary>How many pieces of each item are to go.</summary>
    private readonly Dictionary<string, int> 已选 = [];

    private List<物品数据> 列表 = [];
    private int 类型;
    private int 等级上限 = 2;
    private int 保留数量 = 1;

    public void 初始化()
    {
        准备("装备回收", "回收仓库闲置装备，整批价值的10%折算建材并向下取整。\n锁定保护同款全部库存；已穿戴装备不参与回收。");
        清空选择();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        列表 = [.. 浏览存档.背包.Values.Where(符合筛选).OrderBy(物品 => 物品.道具等级).ThenBy(物品 => 物品.道具ID, StringComparer.Ordinal)];
        配置筛选(类型名称[类型], $"等级 ≤{等级上限}", $"每款保留 {保留数量}");
        配置操作("全选筛选结果", "清空选择", "回收所选");
        显示条目(列表, 显示装备);
        string 预计 = 浏览存档.预览装备回收(已选, out _, out int 收益, out string 原因) ? $"预计获得建材 ×{收益}" : 原因;
        设置文本("汇总", $"已选 {已选.Count} 种 / {已选.Values.Sum(件数 => (long)件数)} 件\n{预计}");
    }

    protected override void 筛选一()
    {
        类型 = (类型 + 1) % 类型名称.Length;
        // A piece picked under the old filter might no longer be listed but would still be
        // recycled.
        已选.Clear();
        从首页刷新();
    }

    protected override void 筛选二()
    {
        // Cycles through 1 to 7: 2 % 7 + 1 gives 3, and 7 % 7 + 1 wraps to 1.
        等级上限 = 等级上限 % 最高道具等级 + 1;
        已选.Clear();
        从首页刷新();
    }

    protected override void 筛选三()
    {
        保留数量 = 保留数量 switch
        {
            1 => 3,
            3 => 0,
            _ => 1,
        };
        // The picked counts were worked out from the old number to keep, so they can't stand.
        清空选择();
    }

    protected override void 操作一()
    {
        foreach (var 物品 in 列表.Where(物品 => !已锁定(物品)))
            选中多余(物品);
        刷新();
    }

    protected override void 操作二() => 清空选择();

    protected override void 操作三()
    {
        if (!浏览存档.预览装备回收(已选, out _, out int 收益, out string 原因))
        {
            提示(原因);
            return;
        }
        // The confirmation callback gets a copy, so what is recycled matches the list shown even
        // if 已选 changes meanwhile.
        Dictionary<string, int> 选择 = new(已选);
        string 清单 = string.Concat(选择.Select(项 => $"{浏览存档.背包[项.Key].道具名称} ×{项.Value}\n"));
        确认("回收确认", $"将消耗：\n{清单}\n获得建材 ×{收益}\n确认后无法撤回。", () => 回收(选择));
    }

    [Template]
    private static Node 布局() => 列表布局("回收", 主键: "操作三", 空时: "仓库里没有符合条件的装备").带<装备回收弹窗>();

    private bool 符合筛选(物品数据 物品) => 物品 is { 数量: > 0, 是装备: true } && 物品.道具等级 <= 等级上限 && (类型 == 0 || 物品.装备类型 == 类型);

    private bool 已锁定(物品数据 物品) => 浏览存档.装备已锁定(物品.道具ID);

    private void 显示装备(int 行, 物品数据 物品)
    {
        int 件数 = 已选.GetValueOrDefault(物品.道具ID);
        bool 锁定 = 已锁定(物品);
        设置行(行, $"{(件数 > 0 ? "✓ " : "")}{物品.道具名称} · {物品.道具等级}级", $"库存 {物品.数量}   已选 {件数}{(锁定 ? "   已锁定" : "")}",
            "选择", () => 切换选择(物品),
            锁定 ? "解锁" : "锁定", () => 切换锁定(物品));
        设置行道具(行, 物品.道具ID);
        设置行标记(行, 件数 > 0);
        设置行颜色(行, 锁定 ? 主题.淡字 : 主题.正文);
    }

    private void 清空选择()
    {
        已选.Clear();
        刷新();
    }

    /// <summary>Selects what the stack has beyond the pieces to keep; false when that is nothing.</summary>
    private bool 选中多余(物品数据 物品)
    {
        if (物品.数量 <= 保留数量)
            return false;
        // Assigns instead of adding, so selecting twice gives the same count: 5 in stock with 1
        // kept makes 4.
        已选[物品.道具ID] = 物品.数量 - 保留数量;
        return true;
    }

    private void 切换选择(物品数据 物品)
    {
        if (已锁定(物品))
        {
            提示("请先解锁该装备");
            return;
        }
        // Remove succeeds for a picked item and ends the toggle there; otherwise the surplus is
        // picked, with a hint when there is none.
        if (!已选.Remove(物品.道具ID) && !选中多余(物品))
            提示("库存未超过保留数量");
        刷新();
    }

    private void 切换锁定(物品数据 物品)
    {
        浏览存档.设置装备回收锁定(物品.道具ID, !已锁定(物品));
        // Keeps a freshly locked item from staying in the selection.
        已选.Remove(物品.道具ID);
        保存();
        刷新();
    }

    private void 回收(Dictionary<string, int> 选择)
    {
        if (!浏览存档.尝试回收装备(选择, out int 收益, out string 原因))
        {
            提示(原因);
            return;
        }
        保存();
        提示($"回收完成，获得建材 ×{收益}");
        清空选择();
        已打开的<背包弹窗>()?.初始化();
    }
}
