namespace Lastlamp.Game;

/// <summary>The preview of a robbery and, once it is carried out, its result.</summary>
public sealed class 不讲武德结算数据
{
    public bool 已执行;

    /// <summary>Empty when the robbery can be done.</summary>
    public string 无法执行原因 = "";

    public bool 成功;
    public float 成功率;
    public int 我方全员战力;
    public int 敌方势力人数;
    public int 敌方战力;

    /// <summary>Damage to the whole squad, before armour.</summary>
    public int 扣血量;

    public int 实际扣血总量;
    public int 声望下降;
    public int 恶名增加;

    /// <summary>Notoriety after the robbery.</summary>
    public int 当前恶名;

    public int 最少奖励数量;
    public int 最多奖励数量;
    public List<不讲武德奖励道具数据> 奖励道具列表 = [];
    public List<不讲武德受伤成员数据> 受伤成员列表 = [];
}

public sealed class 不讲武德奖励道具数据
{
    public string 道具ID = "";
    public string 道具名称 = "";
    public int 数量;
}

public sealed class 不讲武德受伤成员数据
{
    public int 角色ID;
    public string 名字 = "";
    public int 扣血量;
}
