/*
 * Measures the map and picks positions on it for exits, spawns, barricades and crates. 初始化撤离点 has
 * to run first, because it sets the centre and half sizes and fills 撤离点列表. 创建主角 then chooses
 * 主角出生撤离点索引, which 获取随机敌对出生点 leaves out, so hostile survivors must be placed after the
 * protagonist. Random points go through 试取 with a fallback for when its tries run out, and 放置
 * creates the object at the chosen point.
 */
namespace Lastlamp.Game;

// Where things are put on the map.
public sealed partial class 战斗控制器
{
    private const float 默认半宽 = 5;
    private const float 默认半高 = 9;
    private const float 撤离点内缩 = 0.35f;
    private const float 中心安全半径 = 1.2f;
    private const float 物资箱避让半径 = 0.9f;
    private const float 物资箱避让半径平方 = 物资箱避让半径 * 物资箱避让半径;
    private const float 路障避让半径 = 1.25f;
    private const float 出生点偏移 = 1.85f;
    private const float 出生点内缩 = 0.2f;
    private const float 随机点最大内缩 = 0.8f;
    private const float 随机点内缩比例 = 0.45f;
    private const int 最少路障 = 20;
    private const int 最多路障 = 50;

    private int 主角出生撤离点索引 = -1;

    public Vector2 地图中心 { get; private set; }

    public float 地图半宽 { get; private set; } = 默认半宽;

    public float 地图半高 { get; private set; } = 默认半高;

    /// <summary>Top, right, bottom, left.</summary>
    public List<Vector2> 撤离点列表 { get; } = [];

    /// <summary>As placed at the start; those that were shot down are destroyed.</summary>
    public List<战斗路障> 路障列表 { get; } = [];

    private Vector2 地图半径 => new(地图半宽, 地图半高);

    /// <summary>A point away from the map's edges and from its middle.</summary>
    public Vector2 获取随机地图点()
    {
        // The margin shrinks with the map, so the range stays positive. Half sizes of 5 and 9 give
        // 0.8 and a range of ±4.2 by ±8.2; a half size of 1 gives 0.45.
        var 范围 = 地图半径 - new Vector2(Math.Min(随机点最大内缩, 随机点内缩比例 * Math.Min(地图半宽, 地图半高)));
        // The fallback lies about 1.7 from the centre, diagonally, and so outside the radius of
        // 1.2.
        return 试取(20, () => 地图中心 + new Vector2(正负随机(范围.X), 正负随机(范围.Y)), 在中心安全区) ?? 地图中心 + new Vector2(中心安全半径);
    }

    private static float 正负随机(float 范围) => 数学扩展.随机数(-范围, 范围);

    /// <summary>
    /// The list must not be empty; both bounds of the draw are included, hence Count - 1.
    /// </summary>
    private static T 任选<T>(IReadOnlyList<T> 候选) => 候选[数学扩展.随机数(0, 候选.Count - 1)];

    /// <summary>The first drawn point that is not rejected, or null when the tries run out.</summary>
    private static Vector2? 试取(int 次数, Func<Vector2> 抽取, Func<Vector2, bool> 不合适)
    {
        for (var i = 0; i < 次数; i++)
        {
            var 点 = 抽取();
            if (!不合适(点))
                return 点;
        }
        return null;
    }

    private void 刷新地图范围()
    {
        地图中心 = Node.Position;
        // Without a picture, the node's position is the centre and the half sizes keep their
        // values.
        if (上下文.战斗地图?.地图渲染器 is not { Sprite: not null, Bounds: var 范围 })
            return;
        地图中心 = 范围.Center;
        地图半宽 = Math.Max(范围.Width / 2, 0.1f);
        地图半高 = Math.Max(范围.Height / 2, 0.1f);
    }

    private void 初始化撤离点()
    {
        刷新地图范围();
        var 距离 = Vector2.Max(地图半径 - new Vector2(撤离点内缩), Vector2.Zero);
        foreach (var 方向 in (Vector2[])[Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX])
            撤离点列表.Add(地图中心 + 方向 * 距离);
        同步撤离点对象();
    }

    private void 同步撤离点对象()
    {
        for (var i = 0; i < 撤离点列表.Count; i++)
        {
            // Markers count from 1 and the list from 0, so the top exit is 撤离点1. 撤离点名称 is filled
            // in the same order.
            var 标记 = Node.Find($"撤离点{i + 1}")!;
            标记.Position = 撤离点列表[i];
            撤离点名称.Add(标记.GetBelow<Label>()!);
        }
    }

    private Vector2 获取主角出生点()
    {
        var 撤离点 = 撤离点列表[主角出生撤离点索引];
        // An exit on the centre, as on a very small map, gives no direction to normalise, so up is
        // used.
        var 方向 = 撤离点 == 地图中心 ? Vector2.UnitY : (地图中心 - 撤离点).Normalized();
        // With half sizes of 5 and 9, the top exit is 8.65 above the centre and the start 6.8.
        return 限制到地图(撤离点 + 方向 * 出生点偏移, new Vector2(出生点内缩));
    }

    private Vector2 获取随机敌对出生点() => 任选([.. 撤离点列表.Where((_, 索引) => 索引 != 主角出生撤离点索引)]);

    private Vector2 获取随机边缘点() => 地图中心 + 数学扩展.随机数(0, 3) switch
    {
        0 => new Vector2(正负随机(地图半宽), 地图半高),
        1 => new Vector2(地图半宽, 正负随机(地图半高)),
        2 => new Vector2(正负随机(地图半宽), -地图半高),
        _ => new Vector2(-地图半宽, 正负随机(地图半高)),
    };

    private bool 在中心安全区(Vector2 位置) => Vector2.Distance(位置, 地图中心) < 中心安全半径;

    private Vector2 限制到地图(Vector2 位置, Vector2 内缩 = default)
    {
        var 范围 = Vector2.Max(地图半径 - 内缩, Vector2.Zero);
        return Vector2.Clamp(位置, 地图中心 - 范围, 地图中心 + 范围);
    }

    private void 限制地图范围(战斗单位 单位)
    {
        var 位置 = 限制到地图(单位.位置);
        if (位置 != 单位.位置)
            单位.位置 = 位置;
    }

    private void 初始化路障()
    {
        for (var 剩余 = 数学扩展.随机数(最少路障, 最多路障); 剩余 > 0; 剩余--)
            创建路障(获取随机路障点());
    }

    /// <summary>
    /// After 12 rejected draws, the point is no longer tested against the exits.
    /// </summary>
    private Vector2 获取随机路障点() =>
        试取(12, 获取随机地图点, 点 => 在中心安全区(点) || Vector2.Distance(点, 获取最近撤离点(点)) < 路障避让半径) ?? 获取随机地图点();

    private Vector2 获取随机物资箱点() => 试取(24, 获取随机地图点, 点 => 位置靠近已有物资箱(点) || 在中心安全区(点)) ?? 获取随机地图点();

    private bool 位置靠近已有物资箱(Vector2 位置) =>
        物资箱列表.Exists(箱子 => Vector2.DistanceSquared(箱子.Node.Position, 位置) < 物资箱避让半径平方);

    internal 战斗路障 创建路障(Vector2 位置)
    {
        var 预制体 = 可用路障预制体缓存.Length > 0 ? 任选(可用路障预制体缓存) : null;
        var 路障 = 放置<战斗路障>(预制体, 预制体?.Name ?? "路障", 位置);
        路障.Node.Tag = "路障";
        路障.初始化(贴图: null);
        路障列表.Add(路障);
        return 路障;
    }

    /// <summary>Without a template, the thing is a bare node.</summary>
    private T 放置<T>(Template? 预制体, string 名称, Vector2 位置) where T : Component, new()
    {
        // A component that the template already carries is reused, not added twice.
        var 对象 = 预制体?.Instantiate(Node).名为(名称) ?? Node.Create(名称, Node);
        对象.Position = 位置;
        return 对象.GetOrAdd<T>();
    }
}
