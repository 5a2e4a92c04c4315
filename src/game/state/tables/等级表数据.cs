namespace Lastlamp.Game;

/// <summary>An experience threshold. The row keyed L - 1 holds what a survivor of level L needs to reach L + 1.</summary>
public sealed class 等级表数据 : 表行数据
{
    public int 等级名称;
    public int 所需经验;
}

public sealed class 等级表数据SO : 表容器<等级表数据>;
