namespace Lastlamp.Game;

// Where everyone but the protagonist walks.
public sealed partial class 战斗控制器
{
    public const float 队友跟随安全距离 = 1.4f;

    // Well inside the exit, so that rounding can never leave a teammate on its rim.
    private const float 队友撤离站位半径 = 0.6f;

    // Nearer than this to the exit's middle along the edge, the protagonist counts as standing in it.
    private const float 撤离居中容差 = 0.1f;

    // From one end of the exit along the edge, round its inner half to the other.
    private const int 撤离站位数 = 5;
    private const float 撤离站位间隔角 = 45;

    private const float 敌人最小追击距离 = 2.5f;
    private const float 丧尸游荡半径 = 2.2f;
    private const float 丧尸游荡换点间隔 = 4;
    private const float 丧尸游荡到达距离 = 0.25f;
    private const int 丧尸游荡试取次数 = 8;

    private readonly Dictionary<战斗单位, (Vector2 目标, float 计时)> 丧尸游荡目标字典 = [];

    private void 更新AI(float dt)
    {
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

        var 序号 = 0;
        foreach (var 单位 in 玩家阵营列表)
        {
            if (单位 is { 单位类型: 战斗单位类型.队友, 已死亡: false })
                更新队友(单位, 序号++, dt);
        }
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

        if (获取最近敌对单位(敌人, Math.Max(敌人.远程射程, 敌人最小追击距离)) is not { } 目标)
            敌人搜刮(敌人, dt);
        else if (!敌人.在近战范围内(目标) && !(敌人.剩余弹药 > 0 && 敌人.在射程内(目标)))
            走向(敌人, 目标.位置, dt);
    }

    /// <summary>
    /// A teammate goes for whoever last attacked the protagonist, and otherwise trails behind; once the protagonist stands at an
    /// exit, it follows them in.
    /// </summary>
    /// <param name="序号">Among the teammates still standing.</param>
    private void 更新队友(战斗单位 队友, int 序号, float dt)
    {
        var 攻击者 = 获取主角最近攻击者();
        if (攻击者 is null && 位于撤离点(玩家.位置))
            走进撤离点(队友, 序号, 获取最近撤离点(玩家.位置), dt);
        else if (!在距离内(队友.位置, (攻击者 ?? 玩家).位置, 队友跟随安全距离))
            走向(队友, 攻击者?.位置 ?? 玩家.位置 + (队友.位置 - 玩家.位置).Normalized() * 队友跟随安全距离, dt);
    }

    /// <summary>
    /// Trailing at its usual distance, a teammate would stand outside the exit and be left behind. The teammates stand around
    /// the exit's middle on the map's side of it, from the end of the exit that lies farthest from the protagonist inwards, so that
    /// their tokens cover each other as little as the exit allows; with the protagonist in the middle they take turns at both ends.
    /// </summary>
    private void 走进撤离点(战斗单位 队友, int 序号, Vector2 撤离点, float dt)
    {
        // Whoever already stands at another exit is counted out from there; walking over would leave them behind.
        if (获取最近撤离点(队友.位置) != 撤离点 && 位于撤离点(队友.位置))
            return;

        var 外向 = (撤离点 - 地图中心).Normalized();
        var 沿边 = 外向 == Vector2.Zero ? Vector2.UnitX : new Vector2(-外向.Y, 外向.X);
        var 偏移 = Vector2.Dot(玩家.位置 - 撤离点, 沿边);
        var (一侧, 第几个) = MathF.Abs(偏移) > 撤离居中容差 ? (-MathF.Sign(偏移), 序号) : (序号 % 2 == 0 ? 1 : -1, 序号 / 2);
        var (内转, 顺边) = MathF.SinCos(float.DegreesToRadians(第几个 % 撤离站位数 * 撤离站位间隔角));
        var 站位 = 撤离点 + (沿边 * (一侧 * 顺边) - 外向 * 内转) * 队友撤离站位半径;

        // The last step lands on the spot rather than past it.
        移动单位(队友, 站位 - 队友.位置, Math.Min(dt, Vector2.Distance(队友.位置, 站位) / 队友.移动速度));
    }

    private static bool 在距离内(Vector2 甲, Vector2 乙, float 距离) => Vector2.DistanceSquared(甲, 乙) <= 距离 * 距离;

    private void 走向(战斗单位 单位, Vector2 目标, float dt) => 移动单位(单位, 目标 - 单位.位置, dt);

    private void 移动单位(战斗单位 单位, Vector2 方向, float dt)
    {
        单位.移动(方向, dt);
        限制地图范围(单位);
    }

    private Vector2 获取丧尸游荡目标(战斗单位 丧尸, float dt)
    {
        var 继续 = 丧尸游荡目标字典.TryGetValue(丧尸, out var 游荡) && 游荡.计时 > 0 && Vector2.Distance(丧尸.位置, 游荡.目标) >= 丧尸游荡到达距离;
        丧尸游荡目标字典[丧尸] = 游荡 = 继续 ? (游荡.目标, 游荡.计时 - dt) : (获取丧尸随机游荡点(丧尸), 丧尸游荡换点间隔);
        return 游荡.目标;
    }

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

    private void 清理敌人AI状态(战斗单位 单位)
    {
        敌人物资目标字典.Remove(单位);
        敌人背包字典.Remove(单位);
        清理敌人搜索状态(单位);
        最近攻击者字典.Remove(单位);
        丧尸游荡目标字典.Remove(单位);
    }
}
