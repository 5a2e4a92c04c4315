namespace Lastlamp.Game;

/// <summary>One enhancement level, keyed "1" to "20".</summary>
public sealed class 强化表数据 : 表行数据
{
    public int 强化名称;

    /// <summary>Chance of enhancing to this level.</summary>
    public float 成功率;

    /// <summary>Share of a weapon's power or a vehicle's speed that is added to it.</summary>
    public float 属性倍率;

    public float 防具额外减伤;
}

public sealed class 强化表数据SO : 表容器<强化表数据>;
