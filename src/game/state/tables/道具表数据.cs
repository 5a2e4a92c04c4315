namespace Lastlamp.Game;

/// <summary>One kind of item.</summary>
public sealed class 道具表数据 : 表行数据
{
    public string 道具名称 = "";

    /// <summary>A <see cref="道具类别"/> code.</summary>
    public int 道具类型;

    /// <summary>Value of one piece.</summary>
    public int 道具价值;

    /// <summary>Tier, 1 to 7.</summary>
    public int 道具等级;

    public int 加士气;

    /// <summary>How many people one piece of food feeds for a week.</summary>
    public int 够几个人吃;

    /// <summary>A <see cref="医疗类别"/> code.</summary>
    public int 医疗类型;

    public int 回血量;
    public int 冷却;

    /// <summary>An <see cref="装备槽位"/> code.</summary>
    public int 装备类型;

    /// <summary>Survivor level needed to equip it.</summary>
    public int 等级限制;

    public int 战力;

    /// <summary>Damage reduction as a fraction.</summary>
    public float 减伤;

    public int 座位数;
    public int 速度;
    public int 经验;

    /// <summary>Search-backpack slots that a vehicle gives in battle.</summary>
    public int 背包格数;

    /// <summary>Fuel that a vehicle uses per departure.</summary>
    public int 耗油量;

    public int 伤害;
    public int 射程;

    /// <summary>Seconds between attacks.</summary>
    public float 攻击间隔;

    public int 弹药数;
    public int 子弹飞行速度;
}

public sealed class 道具表数据SO : 表容器<道具表数据>;
