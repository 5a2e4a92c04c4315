/*
 * Turns selected equipment into building material in two steps, a check and a payout. 预览装备回收
 * prices the selection through 合计回收价值 and reports the yield or the reason for refusal. 尝试回收装备 runs
 * that same check again, so a refusal comes before any item is consumed. Locked ids are turned
 * down during pricing.
 */
namespace Lastlamp.Game;

// Surplus equipment breaks down into a tenth of its value in building material.
public sealed partial class 游戏存档数据
{
    private const long 回收折价倍数 = 10;

    /// <summary>The kinds of equipment that are never recycled.</summary>
    public List<string> 回收锁定装备ID = [];

    public bool 装备已锁定(string 道具ID) => 回收锁定装备ID.Contains(道具ID);

    public void 设置装备回收锁定(string 道具ID, bool 锁定)
    {
        if (!锁定)
        {
            回收锁定装备ID.Remove(道具ID);
        }
        else if (!装备已锁定(道具ID))
        {
            // Adding only a missing id avoids a second entry, which a single Remove would leave
            // behind.
            回收锁定装备ID.Add(道具ID);
        }
    }

    /// <summary>Checks a selection of item ids and counts, and tells how much building material it would yield.</summary>
    public bool 预览装备回收(IReadOnlyDictionary<string, int>? 选择, out string? 建材ID, out int 收益, out string 原因)
    {
        建材ID = null;
        收益 = 0;
        if (选择 is not { Count: > 0 })
            return 拒绝("请选择需要回收的装备", out 原因);

        if (数据表.建材() is not { 道具价值: > 0 } 建材)
            return 拒绝("建材配置不可用", out 原因);

        if (!合计回收价值(选择, out long 总价值, out 原因))
            return false;

        // Rounds down once over the whole selection: with material worth 5, two pieces worth 30
        // each give 60 / 50 = 1, though neither would yield anything alone.
        long 数量 = 总价值 / (建材.道具价值 * 回收折价倍数);
        if (数量 <= 0)
            return 拒绝("所选装备价值不足以回收 1 个建材", out 原因);

        // The int limit is tested here so that the cast below cannot overflow.
        if (数量 > int.MaxValue || 库存放不下(建材.id, 数量))
            return 拒绝("建材库存容纳不下，请减少回收数量", out 原因);

        建材ID = 建材.id;
        收益 = (int)数量;
        return true;
    }

    public bool 尝试回收装备(IReadOnlyDictionary<string, int>? 选择, out int 收益, out string 原因)
    {
        if (!预览装备回收(选择, out string? 建材ID, out 收益, out 原因) || 选择 is null)
            return false;

        using var 范围 = 开始收支记录("装备回收");
        foreach (var (道具ID, 数量) in 选择)
            消耗道具(道具ID, 数量);

        获得道具(建材ID, 收益);
        return true;
    }

    private bool 合计回收价值(IReadOnlyDictionary<string, int> 选择, out long 总价值, out string 原因)
    {
        总价值 = 0;
        foreach (var (道具ID, 数量) in 选择)
        {
            var 装备 = 数据表.道具(道具ID);
            if (数量 <= 0 || 装备 is not { 道具类型: 道具类别.装备, 装备类型: >= 装备槽位.近战武器 and <= 装备槽位.载具, 道具价值: > 0 })
                return 拒绝("所选物品不是可回收装备", out 原因);

            if (装备已锁定(道具ID))
                return 拒绝(装备.道具名称 + "已锁定，请重新选择", out 原因);

            if (获取背包道具数量(道具ID) < 数量)
                return 拒绝(装备.道具名称 + "库存不足，请重新选择", out 原因);

            long 价值 = (long)装备.道具价值 * 数量;
            // Compares against the room left, because adding first could wrap past the limit.
            if (价值 > long.MaxValue - 总价值)
                return 拒绝("单次回收数量过多", out 原因);

            总价值 += 价值;
        }

        原因 = "";
        return true;
    }
}
