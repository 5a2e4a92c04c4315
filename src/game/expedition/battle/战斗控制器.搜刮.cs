/*
 * Takes a hostile survivor through its looting, one step a call: 敌人搜刮 picks a crate, walks to it
 * and opens a search, which 更新敌人搜索等待 counts down until the loot goes into the pack. Dictionaries
 * keyed by unit keep pack, target and search between calls. A full pack sends the survivor to the
 * nearest exit, where it is removed.
 */
namespace Lastlamp.Game;

// With nobody to fight, a hostile survivor loots crate after crate and leaves the map with a full pack.
public sealed partial class 战斗控制器
{
    private const float 敌人搜索距离 = 0.55f;
    private const int 敌人默认背包上限 = 20;

    private readonly Dictionary<战斗单位, List<物品数据>> 敌人背包字典 = [];
    private readonly Dictionary<战斗单位, 战斗物资箱> 敌人物资目标字典 = [];
    private readonly Dictionary<战斗单位, 敌人搜索> 敌人搜索字典 = [];

    private static int 获取敌人背包上限(战斗单位 敌人) => Math.Max(1, 敌人.角色?.载具?.背包格数 ?? 敌人默认背包上限);

    private static bool 敌人可搜(战斗物资箱 箱子) => !箱子.已搜索 && !箱子.有固定搜索物资;

    /// <summary>
    /// Adds up quantities, not entries: stacks of 3 and 5 count as 8 against the limit.
    /// </summary>
    private int 获取敌人背包数量(战斗单位 敌人)
    {
        if (!敌人背包字典.TryGetValue(敌人, out var 背包))
            return 0;

        var 数量 = 0;
        foreach (var 物品 in 背包)
            数量 += 物品.数量;
        return 数量;
    }

    private bool 敌人背包已满(战斗单位 敌人) => 获取敌人背包数量(敌人) >= 获取敌人背包上限(敌人);

    private void 敌人搜刮(战斗单位 敌人, float dt)
    {
        if (敌人背包已满(敌人))
            敌人撤离(敌人, dt);
        else if (获取敌人目标物资箱(敌人) is not { } 箱子)
            走向(敌人, 获取最近撤离点(敌人.位置), dt);
        else if (在距离内(敌人.位置, 箱子.Node.Position, 敌人搜索距离))
            开始敌人搜索物资箱(敌人, 箱子);
        else
            走向(敌人, 箱子.Node.Position, dt);
    }

    private void 敌人撤离(战斗单位 敌人, float dt)
    {
        if (位于撤离点(敌人.位置))
            移除敌对单位(敌人);
        else
            走向(敌人, 获取最近撤离点(敌人.位置), dt);
    }

    /// <summary>
    /// Keeps the earlier target while it can still be searched, so that a nearer crate does not
    /// turn the survivor round halfway.
    /// </summary>
    private 战斗物资箱? 获取敌人目标物资箱(战斗单位 敌人)
    {
        if (敌人物资目标字典.TryGetValue(敌人, out var 原目标) && 敌人可搜(原目标))
            return 原目标;

        战斗物资箱? 最近 = null;
        var 最近距离 = float.MaxValue;
        foreach (var 箱子 in 物资箱列表)
        {
            var 距离 = Vector2.Distance(敌人.位置, 箱子.Node.Position);
            if (距离 < 最近距离 && 敌人可搜(箱子))
                (最近, 最近距离) = (箱子, 距离);
        }
        return 最近 is null ? null : 敌人物资目标字典[敌人] = 最近;
    }

    /// <summary>
    /// Replaces a running search and restarts its clock, so it must not be called again while one
    /// is counting down.
    /// </summary>
    private void 开始敌人搜索物资箱(战斗单位 敌人, 战斗物资箱 箱子) =>
        敌人搜索字典[敌人] = new 敌人搜索(箱子, 物资箱规则.生成物资箱奖励(物资箱规则.获取箱子表数据(箱子.等级)));

    /// <summary>Whether a search takes up this frame. It is dropped when someone else finishes the crate first.</summary>
    private bool 更新敌人搜索等待(战斗单位 敌人, float dt)
    {
        if (!敌人搜索字典.TryGetValue(敌人, out var 搜索))
            return false;
        if (搜索.箱子.已搜索)
        {
            清理敌人搜索状态(敌人);
            return false;
        }

        搜索.计时 -= dt;
        if (搜索.计时 <= 0)
            完成敌人搜索物资箱(敌人, 搜索);
        return true;
    }

    private void 完成敌人搜索物资箱(战斗单位 敌人, 敌人搜索 搜索)
    {
        敌人背包字典.TryAdd(敌人, []);
        // TakeWhile is lazy, so the limit is checked again after each merge. Stacks go in whole:
        // 19 of 20 plus a stack of 5 makes 24.
        foreach (var 物品 in 搜索.奖励.TakeWhile(_ => !敌人背包已满(敌人)))
            合并物品(敌人背包字典[敌人], 物品);
        搜索.箱子.标记已搜索();
        敌人物资目标字典.Remove(敌人);
        清理敌人搜索状态(敌人);
    }

    private void 清理敌人搜索状态(战斗单位 敌人) => 敌人搜索字典.Remove(敌人);

    /// <summary>A search in progress: its own roll of the crate, and a second for each item.</summary>
    private sealed record 敌人搜索(战斗物资箱 箱子, List<物品数据> 奖励)
    {
        /// <summary>
        /// Counts entries, not quantities; an empty roll still takes one second.
        /// </summary>
        public float 计时 { get; set; } = Math.Max(1, 奖励.Count);
    }
}
