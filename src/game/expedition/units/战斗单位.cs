using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

public enum 战斗单位类型 { 玩家, 队友, 敌对NPC, 丧尸 }

/// <summary>A fighter on the battle map. The controller tells it where to walk and whom to attack; it never calls back.</summary>
public sealed partial class 战斗单位 : Component
{
    public const float 头像接触半径 = 0.62f;
    public const float 近战接触半径 = 2 * 头像接触半径;

    private const float 像素到世界 = 0.01f;
    private const int 角色基础速度 = 100;
    private const int 无角色血量 = 10;
    private const float 最小移动输入平方 = 0.0001f;
    private const float 最短远程间隔 = 0.1f;
    private const float 最短近战间隔 = 0.2f;
    private const int 丧尸最低速度 = 10;

    private static readonly 丧尸表数据 默认丧尸 = new() { 丧尸名称 = "丧尸", 血量 = 8, 移动速度 = 70, 警戒范围 = 5, 伤害 = 1, 攻击间隔 = 1 };

    private float 远程计时;
    private float 近战计时;
    private float 防具减伤;

    public 战斗单位类型 单位类型 { get; private set; }

    /// <summary>In the world. Kept here as well as on the node, because every search for a target reads it.</summary>
    public Vector2 位置 { get; set => Node.Position = field = value; }

    public Vector2 初始位置 { get; private set; }

    public int 当前血量 { get; private set; }

    public int 血量上限 { get; private set; }

    /// <summary>World units a second.</summary>
    public float 移动速度 { get; private set; }

    /// <summary>How far a zombie notices the living; 0 for the others.</summary>
    public float 警戒范围 { get; private set; }

    /// <summary>0 without a ranged weapon.</summary>
    public float 远程射程 { get; private set; }

    public float 远程攻击间隔 { get; private set; } = 1;

    public float 子弹飞行速度 { get; private set; } = 8;

    public int 远程伤害 { get; private set; }

    public int 剩余弹药 { get; private set; }

    public int 近战伤害 { get; private set; }

    public float 近战攻击间隔 { get; private set; }

    /// <summary>The survivor behind it, whose own HP the battle never changes; null for a zombie.</summary>
    public 角色数据? 角色 { get; private set; }

    public 丧尸表数据? 丧尸 { get; private set; }

    public bool 已死亡 => 当前血量 <= 0;

    public bool 是玩家阵营 => 单位类型 is 战斗单位类型.玩家 or 战斗单位类型.队友;

    public float 远程冷却剩余 => Math.Max(0, 远程计时);

    /// <param name="士气加成">The fraction by which speed and damage rise.</param>
    public void 初始化角色(战斗单位类型 类型, 角色数据? 角色数据, float 士气加成)
    {
        var 倍率 = 1 + 士气加成;
        单位类型 = 类型;
        角色 = 角色数据;
        初始位置 = 位置 = Node.Position;
        血量上限 = Math.Max(1, 角色?.血量上限 ?? 无角色血量);
        当前血量 = Math.Clamp(角色?.血量 ?? 无角色血量, 1, 血量上限);
        移动速度 = 倍率 * ((角色?.等级 ?? 1) + 角色基础速度) * 像素到世界;
        防具减伤 = 角色?.获取防具总减伤() ?? 0;
        近战伤害 = Math.Max(1, (倍率 * (角色?.近战武器?.伤害 ?? 1)).四舍五入());
        近战攻击间隔 = Math.Max(最短近战间隔, 角色?.近战武器?.攻击间隔 ?? 1);
        if (角色?.远程武器 is { } 武器)
        {
            远程射程 = Math.Max(0, 武器.射程);
            远程攻击间隔 = Math.Max(最短远程间隔, 武器.攻击间隔);
            子弹飞行速度 = Math.Max(1, 武器.子弹飞行速度);
            剩余弹药 = Math.Max(0, 武器.弹药数);
            远程伤害 = Math.Max(0, (倍率 * 武器.伤害).四舍五入());
        }
        初始化外观(角色);
    }

    /// <param name="皮肤">Lends its portrait and nothing else.</param>
    public void 初始化丧尸(丧尸表数据? 丧尸数据, 角色数据? 皮肤)
    {
        单位类型 = 战斗单位类型.丧尸;
        丧尸 = 丧尸数据 ?? 默认丧尸;
        初始位置 = 位置 = Node.Position;
        当前血量 = 血量上限 = Math.Max(1, 丧尸.血量);
        移动速度 = Math.Max(丧尸最低速度, 丧尸.移动速度) * 像素到世界;
        警戒范围 = Math.Max(近战接触半径, 丧尸.警戒范围);
        近战伤害 = Math.Max(1, 丧尸.伤害);
        近战攻击间隔 = Math.Max(最短近战间隔, 丧尸.攻击间隔);
        初始化外观(皮肤);
        设置整体颜色(丧尸色);
    }

    /// <summary>Walks at full speed, however short the direction is, unless it is next to nothing.</summary>
    public void 移动(Vector2 方向, float deltaTime)
    {
        if (!已死亡 && 方向.LengthSquared() > 最小移动输入平方)
            位置 += 方向.Normalized() * 移动速度 * deltaTime;
    }

    public bool 在射程内([NotNullWhen(true)] 战斗单位? 目标) => 够得着(目标, 远程射程);

    public bool 在近战范围内([NotNullWhen(true)] 战斗单位? 目标) => 够得着(目标, 近战接触半径);

    /// <summary>Counts the cooldown down, also with no target, and answers whether a shot was fired.</summary>
    public bool 尝试远程攻击([NotNullWhen(true)] 战斗单位? 目标, float deltaTime)
    {
        远程计时 -= deltaTime;
        if (已死亡 || 剩余弹药 <= 0 || 远程伤害 <= 0 || 远程射程 <= 0 || 远程计时 > 0 || !在射程内(目标))
            return false;

        远程计时 = 远程攻击间隔;
        剩余弹药--;
        发射子弹(目标);
        return true;
    }

    /// <summary>Counts the cooldown down, also with no target, and answers whether a blow was struck.</summary>
    public bool 尝试近战攻击([NotNullWhen(true)] 战斗单位? 目标, float deltaTime)
    {
        近战计时 -= deltaTime;
        if (已死亡 || 近战计时 > 0 || !在近战范围内(目标))
            return false;

        近战计时 = 近战攻击间隔;
        播放近战表现(目标);
        目标.受到伤害(近战伤害);
        return true;
    }

    /// <summary>Returns the HP that it lost. The best armour still lets one point through.</summary>
    public int 受到伤害(int 伤害)
    {
        if (伤害 <= 0 || 已死亡)
            return 0;

        var 穿透 = Math.Max(1, ((1 - 防具减伤) * 伤害).四舍五入());
        var 扣除 = Math.Min(当前血量, 穿透);
        当前血量 -= 扣除;
        if (是玩家阵营 && 角色 is not null && cd is { } 存档 && 存档.获取角色(角色.id) == 角色)
            存档.记录收支(收支类别.受伤, "", -扣除, 角色.id, 战斗控制器.收支来源);

        if (已死亡)
            显示倒下();
        设置血条();
        创建掉血飘字(扣除, 伤害 - 穿透);
        return 扣除;
    }

    private bool 够得着([NotNullWhen(true)] 战斗单位? 目标, float 距离) =>
        目标 is { IsDestroyed: false, 已死亡: false } && Vector2.DistanceSquared(位置, 目标.位置) <= 距离 * 距离;

    private void 发射子弹(战斗单位 目标)
    {
        var 子弹 = 战斗子弹.布局().名为($"{Node.Name}_子弹");
        子弹.SetParent(Node.Parent);
        子弹.Position = 位置;
        子弹.Require<战斗子弹>().初始化(this, 目标, 远程伤害, 子弹飞行速度);
    }
}
