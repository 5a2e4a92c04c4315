namespace Lastlamp.Game;

/// <summary>A shot that homes on its target and hits the first barricade or enemy on the way. It passes through its own side.</summary>
public sealed class 战斗子弹 : Component, IUpdate
{
    private const float 默认存活时间 = 2;
    private const float 最低速度 = 0.5f;
    private const float 贴身命中距离 = 0.16f;

    private static readonly List<ShapeHit> 沿途 = [];

    private 战斗单位 攻击者 = null!;
    private 战斗单位 目标 = null!;
    private int 伤害;
    private float 速度;
    private float 存活计时 = 默认存活时间;

    public static Node 布局() => 世界图("", "子弹", 战斗排序.子弹).缩放为(1.8f).带<战斗子弹>();

    public void 初始化(战斗单位 攻击者, 战斗单位 目标, int 伤害, float 速度)
    {
        this.攻击者 = 攻击者;
        this.目标 = 目标;
        this.伤害 = Math.Max(1, 伤害);
        this.速度 = Math.Max(最低速度, 速度);
    }

    public void Update()
    {
        存活计时 -= Time.Delta;
        if (存活计时 <= 0 || 攻击者.IsDestroyed || 目标.IsDestroyed || 目标.已死亡)
        {
            Node.Destroy();
            return;
        }

        var 起点 = Node.Position;
        var 终点 = 起点.MoveTowards(目标.位置, 速度 * Time.Delta);
        if (终点 == 起点)
            return;
        Node.Position = 终点;
        Node.Angle = (终点 - 起点).Degrees();
        if (检查线段碰撞(起点, 终点))
            Node.Destroy();
    }

    /// <summary>Damages the first thing on the segment that stops a shot, and answers whether there was one.</summary>
    private bool 检查线段碰撞(Vector2 起点, Vector2 终点)
    {
        Shape.Cast(起点, 终点, 沿途);
        foreach (var (形状, _) in 沿途)
        {
            if (形状.Node.Get<战斗路障>() is { } 路障)
            {
                路障.受到伤害(伤害);
                return true;
            }
            if (形状.Node.Get<战斗单位>() is { 已死亡: false } 单位 && 单位.是玩家阵营 != 攻击者.是玩家阵营)
            {
                单位.受到伤害(伤害);
                return true;
            }
        }
        return Vector2.Distance(终点, 目标.位置) <= 贴身命中距离 && 目标.受到伤害(伤害) > 0;
    }
}
