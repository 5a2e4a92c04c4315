namespace Lastlamp.Game;

/// <summary>One crate tier, with a weight for each tier of item inside.</summary>
public sealed class 箱子表数据 : 表行数据
{
    public string 箱子名称 = "";
    public float _1级物品概率;
    public float _2级物品概率;
    public float _3级物品概率;
    public float _4级物品概率;
    public float _5级物品概率;

    /// <summary>Weight of item tier 6.</summary>
    public float _6级物资箱;

    /// <summary>Weight of item tier 7.</summary>
    public float _7级物资箱;

    public int 最小奖励数量;
    public int 最多奖励数量;
}

public sealed class 箱子表数据SO : 表容器<箱子表数据>;
