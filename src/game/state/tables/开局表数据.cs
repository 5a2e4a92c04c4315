namespace Lastlamp.Game;

/// <summary>An opening raid wave. No rule reads it: raid strength is built in.</summary>
public sealed class 开局表数据 : 表行数据
{
    public int 波次名称;
    public int 来袭日期;
    public int 普通强度;
    public int 困难强度;
    public int 噩梦强度;
}

public sealed class 开局表数据SO : 表容器<开局表数据>;
