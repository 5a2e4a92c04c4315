namespace Lastlamp.Game;

// Where the teammates stand: by the protagonist's attacker or behind the protagonist; in an exit, as 战斗控制器.撤离站位.cs has it.
// Wherever a teammate's token would lie on another of the player's side, it stands beside it instead, so that each can be seen.
public sealed partial class 战斗控制器
{
    public const float 队友跟随安全距离 = 1.4f;

    // Nearer than this, one token lies on the other's portrait.
    private const float 叠放距离 = 战斗单位.近战接触半径;

    // Where one that strikes the attacker steps aside to, to strike on.
    private const float 围攻半径 = 战斗单位.近战接触半径 - 0.04f;

    // A free spot keeps this much more, so that the others, still settling, do not push it on at once.
    private const float 空位余量 = 0.04f;

    // Three circles hold some thirty round the open field and a dozen in a corner, more than any vehicle seats.
    private const int 站位圈数 = 3;

    private const float 最小偏移平方 = 0.0001f;

    // Nearer than this, a unit takes no more steps.
    private const float 到达距离 = 0.01f;
    private const float 角度容差 = 0.00001f;

    // Where the teammates already dealt with this frame will stand, and where the fallen lie.
    private readonly List<Vector2> 已占站位 = new(游戏存档数据.出战位置数量);

    // Those on their way to a free spot, with the distance that they keep from the one they guard. Once off the token that they
    // stood on, they still go all the way round.
    private readonly Dictionary<战斗单位, float> 让位队友 = new(游戏存档数据.出战位置数量);
    private 战斗单位? 上次守护对象;

    /// <summary>
    /// Teammates go for whoever last attacked the protagonist, and otherwise trail behind; once the protagonist stands at an exit,
    /// they follow them in.
    /// </summary>
    internal void 更新队友(float dt)
    {
        // A blow's lunge may carry the protagonist's token past the exit's rim for a moment; the team stays where it stands.
        var 攻击者 = 获取主角最近攻击者();
        if (攻击者 is null && 位于撤离点(玩家.站位))
        {
            上次守护对象 = null;
            让位队友.Clear();
            全队走进撤离点(获取最近撤离点(玩家.站位), dt);
        }
        else
            全队守住(攻击者 ?? 玩家, dt);
    }

    /// <summary>
    /// Each teammate walks up to the point 1.4 from the one it guards, the protagonist's attacker or else the protagonist, on the
    /// line towards itself, and stands still nearer than that. Where that would put it on the protagonist, on a fallen teammate or
    /// where a teammate before it in the list stands or is going, it goes to the nearest spot at that distance from the one it
    /// guards, turned around them, that is clear of them all; one that can strike the attacker goes to one from which it still can.
    /// </summary>
    private void 全队守住(战斗单位 守护对象, float dt)
    {
        if (守护对象 != 上次守护对象)
            让位队友.Clear();
        上次守护对象 = 守护对象;

        // A blow's lunge moves a token for a moment; where it stands is what counts.
        已占站位.Clear();
        已占站位.Add(玩家.站位);
        foreach (var 单位 in 玩家阵营列表)
        {
            if (单位 is { 单位类型: 战斗单位类型.队友, 已死亡: true })
                已占站位.Add(单位.站位);
        }

        var 中心 = 守护对象.站位;
        foreach (var 队友 in 玩家阵营列表)
        {
            if (队友 is not { 单位类型: 战斗单位类型.队友, 已死亡: false })
                continue;

            var 离中心 = 队友.站位 - 中心;
            var 方向 = 离中心.LengthSquared() > 最小偏移平方 ? 离中心.Normalized() : 默认站位方向(中心);
            var 跟上 = 离中心.LengthSquared() > 队友跟随安全距离 * 队友跟随安全距离;
            var 落点 = 跟上 ? 中心 + 方向 * 队友跟随安全距离 : 队友.站位;

            // One that stands within a blow of the attacker stays so.
            var 让位中 = 让位队友.TryGetValue(队友, out var 半径);
            if (!让位中)
                半径 = 守护对象 != 玩家 && 在距离内(队友.站位, 中心, 战斗单位.近战接触半径) ? 围攻半径 : 队友跟随安全距离;
            if ((让位中 || 压住己方(落点)) && 找空位于各圈(中心, ref 半径, 方向) is { } 空位)
            {
                走到(队友, 落点 = 空位, dt);
                if (在距离内(队友.位置, 空位, 到达距离))
                    让位队友.Remove(队友);
                else
                    让位队友[队友] = 半径;
            }
            else
            {
                让位队友.Remove(队友);
                if (跟上)
                    走向(队友, 落点, dt);
            }
            已占站位.Add(落点);
        }
    }

    /// <summary>
    /// Where a called member comes onto the map: the given point, unless a token of the player's side lies there, the fallen
    /// included. Then it is the nearest free spot as far from the one it will guard as the point is, turned around them: the
    /// protagonist, or their attacker, whom it keeps within a blow of when the point is. Never nearer than a teammate keeps.
    /// </summary>
    internal Vector2 支援到场点(Vector2 出生点)
    {
        已占站位.Clear();
        foreach (var 单位 in 玩家阵营列表)
            已占站位.Add(单位.站位);
        if (!压住己方(出生点))
            return 出生点;

        var 守护对象 = 获取主角最近攻击者() ?? 玩家;
        var 中心 = 守护对象.站位;
        var 离中心 = 出生点 - 中心;
        var 方向 = 离中心.LengthSquared() > 最小偏移平方 ? 离中心.Normalized() : 默认站位方向(中心);
        var 半径 = 守护对象 != 玩家 && 在距离内(出生点, 中心, 战斗单位.近战接触半径)
            ? 围攻半径
            : Math.Max(队友跟随安全距离, 离中心.Length());
        return 找空位于各圈(中心, ref 半径, 方向) ?? 出生点;
    }

    // One called to a protagonist who has not left the spawn comes out on the map's side of them.
    private Vector2 默认站位方向(Vector2 中心) => (地图中心 - 中心).Normalized() is var 方向 && 方向 != Vector2.Zero ? 方向 : -Vector2.UnitY;

    private bool 压住己方(Vector2 点)
    {
        foreach (var 已占 in 已占站位)
        {
            if (在距离内(点, 已占, 叠放距离 - 角度容差))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A free spot on the circle of that radius or, where it has no room (against the map's edge, in a corner, or for a large team),
    /// on one of the next circles out, each a portrait farther. The radius becomes that of the circle where the spot lies.
    /// </summary>
    private Vector2? 找空位于各圈(Vector2 中心, ref float 半径, Vector2 首选方向)
    {
        for (var 圈 = 0; 圈 < 站位圈数; 圈++, 半径 += 叠放距离)
        {
            if (找空位(中心, 半径, 首选方向) is { } 空位)
                return 空位;
        }
        return null;
    }

    /// <summary>
    /// The spot on the circle nearest to the given direction that is clear of every taken spot and inside the map, or null when
    /// there is none. A taken spot shuts out an arc of the circle, and so does each edge of the map that the circle crosses; the
    /// nearest clear spot is the given direction itself or one end of such an arc.
    /// </summary>
    private Vector2? 找空位(Vector2 中心, float 半径, Vector2 首选方向)
    {
        var 首选角 = MathF.Atan2(首选方向.Y, 首选方向.X);
        var (最佳角, 最小偏转) = (0f, float.MaxValue);
        考虑(首选角);
        for (var i = 0; i < 已占站位.Count + 4; i++)
        {
            var (中心角, 阈值) = 禁区(i, 中心, 半径);
            if (阈值 >= 1)
                continue;
            var 半宽 = MathF.Acos(Math.Max(阈值, -1));
            考虑(中心角 + 半宽);
            考虑(中心角 - 半宽);
        }
        if (最小偏转 == float.MaxValue)
            return null;
        var (sin, cos) = MathF.SinCos(最佳角);
        return 中心 + new Vector2(cos, sin) * 半径;

        void 考虑(float 角)
        {
            var 偏转 = MathF.Abs(MathF.IEEERemainder(角 - 首选角, MathF.Tau));
            if (偏转 >= 最小偏转)
                return;
            for (var i = 0; i < 已占站位.Count + 4; i++)
            {
                var (中心角, 阈值) = 禁区(i, 中心, 半径);
                if (MathF.Cos(角 - 中心角) > 阈值 + 角度容差)
                    return;
            }
            (最佳角, 最小偏转) = (角, 偏转);
        }
    }

    /// <summary>
    /// A stretch of the circle that a teammate must not stand on: the points at an angle whose cosine from the middle angle exceeds
    /// the threshold. The taken spots come first, then the map's right, top, left and bottom edges.
    /// </summary>
    private (float 中心角, float 阈值) 禁区(int 序号, Vector2 中心, float 半径)
    {
        if (序号 < 已占站位.Count)
        {
            // By the law of cosines: nearer to the spot than the distance kept from it, where the angle between them is small.
            var 到站位 = 已占站位[序号] - 中心;
            var 远近 = 到站位.Length();
            const float 保持 = 叠放距离 + 空位余量;
            return 远近 < 角度容差
                ? (0, 半径 > 保持 ? 1 : -2)
                : (MathF.Atan2(到站位.Y, 到站位.X), (半径 * 半径 + 远近 * 远近 - 保持 * 保持) / (2 * 半径 * 远近));
        }

        var 离地图中心 = 中心 - 地图中心;
        return (序号 - 已占站位.Count) switch
        {
            0 => (0, (地图半宽 - 离地图中心.X) / 半径),
            1 => (MathF.PI / 2, (地图半高 - 离地图中心.Y) / 半径),
            2 => (MathF.PI, (地图半宽 + 离地图中心.X) / 半径),
            _ => (-MathF.PI / 2, (地图半高 + 离地图中心.Y) / 半径),
        };
    }
}
