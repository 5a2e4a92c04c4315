/*
 * Moves the battle's units one frame at a time. 更新AI gives each living hostile unit a turn, then
 * hands over to 更新队友. A 丧尸 closes on its nearest target or wanders around its starting position,
 * while the others wait out a search, chase or loot. Steps end in 移动单位, which applies the map
 * limits after the move. Wander points are kept per unit until 清理敌人AI状态 drops them.
 */
namespace Lastlamp.Game;

// Where the hostile side walks, and how anyone takes a step. Where the teammates go is in 战斗控制器.站位.cs.
public sealed partial class 战斗控制器
{
    private const float 敌人最小追击距离 = 2.5f;
    private const float 丧尸游荡半径 = 2.2f;
    private const float 丧尸游荡换点间隔 = 4;
    private const float 丧尸游荡到达距离 = 0.25f;
    private const int 丧尸游荡试取次数 = 8;

    private readonly Dictionary<战斗单位, (Vector2 目标, float 计时)> 丧尸游荡目标字典 = [];

    private void 更新AI(float dt)
    {
        // Counted by index because a unit's turn can shrink the list, which would break a foreach.
        for (var i = 0; i < 敌对阵营列表.Count; i++)
        {
            var 单位 = 敌对阵营列表[i];
            if (单位.已死亡)
                continue;
            if (单位.单位类型 == 战斗单位类型.丧尸)
                更新丧尸(单位, dt);
            else
                更新敌人(单位, dt);

            // One who has left the map has made room for the next.
            if (i < 敌对阵营列表.Count && 敌对阵营列表[i] != 单位)
                i--;
        }

        更新队友(dt);
    }

    private void 更新丧尸(战斗单位 丧尸, float dt)
    {
        var 目标 = 获取丧尸最近目标(丧尸, 丧尸.警戒范围);
        if (!丧尸.在近战范围内(目标))
            走向(丧尸, 目标?.位置 ?? 获取丧尸游荡目标(丧尸, dt), dt);
    }

    private void 更新敌人(战斗单位 敌人, float dt)
    {
        if (更新敌人搜索等待(敌人, dt))
            return;

        // The floor lets a unit with little or no firing range still notice a target: a range of 0
        // searches 2.5 around it. With ammunition it stops at firing range; without, it closes in
        // to melee.
        if (获取最近敌对单位(敌人, Math.Max(敌人.远程射程, 敌人最小追击距离)) is not { } 目标)
            敌人搜刮(敌人, dt);
        else if (!敌人.在近战范围内(目标) && !(敌人.剩余弹药 > 0 && 敌人.在射程内(目标)))
            走向(敌人, 目标.位置, dt);
    }

    private static bool 在距离内(Vector2 甲, Vector2 乙, float 距离) => Vector2.DistanceSquared(甲, 乙) <= 距离 * 距离;

    private void 走向(战斗单位 单位, Vector2 目标, float dt) => 移动单位(单位, 目标 - 单位.位置, dt);

    /// <summary>Like <see cref="走向"/>, but the last step lands on the point rather than past it.</summary>
    private void 走到(战斗单位 单位, Vector2 点, float dt) =>
        移动单位(单位, 点 - 单位.位置, Math.Min(dt, Vector2.Distance(单位.位置, 点) / 单位.移动速度));

    private void 移动单位(战斗单位 单位, Vector2 方向, float dt)
    {
        单位.移动(方向, dt);
        限制地图范围(单位);
    }

    /// <summary>
    /// A point is kept until its 4 seconds run out or the unit is within 0.25 of it. The timer
    /// falls only in calls made here, so a chase pauses it and the old point is resumed afterwards.
    /// </summary>
    private Vector2 获取丧尸游荡目标(战斗单位 丧尸, float dt)
    {
        var 继续 = 丧尸游荡目标字典.TryGetValue(丧尸, out var 游荡) && 游荡.计时 > 0 && Vector2.Distance(丧尸.位置, 游荡.目标) >= 丧尸游荡到达距离;
        丧尸游荡目标字典[丧尸] = 游荡 = 继续 ? (游荡.目标, 游荡.计时 - dt) : (获取丧尸随机游荡点(丧尸), 丧尸游荡换点间隔);
        return 游荡.目标;
    }

    /// <summary>
    /// Clamping comes before the safe zone test, since it can shift the point. After 8 rejected
    /// draws the unit heads for its starting position.
    /// </summary>
    private Vector2 获取丧尸随机游荡点(战斗单位 丧尸)
    {
        for (var i = 0; i < 丧尸游荡试取次数; i++)
        {
            var 点 = 限制到地图(丧尸.初始位置 + Host.Current.Random.NextInCircle() * 丧尸游荡半径);
            if (!在中心安全区(点))
                return 点;
        }
        return 丧尸.初始位置;
    }

    /// <summary>
    /// These dictionaries are keyed by the unit, so an entry left behind would keep a removed unit
    /// in memory.
    /// </summary>
    private void 清理敌人AI状态(战斗单位 单位)
    {
        敌人物资目标字典.Remove(单位);
        敌人背包字典.Remove(单位);
        清理敌人搜索状态(单位);
        最近攻击者字典.Remove(单位);
        丧尸游荡目标字典.Remove(单位);
    }
}
