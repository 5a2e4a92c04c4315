namespace Lastlamp.Game;

/// <summary>A kind of zombie.</summary>
public sealed class 丧尸表数据 : 表行数据
{
    public string 丧尸名称 = "";
    public int 丧尸等级;

    /// <summary>Distance at which it notices the party.</summary>
    public int 警戒范围;

    public int 移动速度;
    public int 血量;
    public int 伤害;

    /// <summary>Seconds between attacks.</summary>
    public float 攻击间隔;
}

public sealed class 丧尸表数据SO : 表容器<丧尸表数据>;
