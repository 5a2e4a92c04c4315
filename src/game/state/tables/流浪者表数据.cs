namespace Lastlamp.Game;

/// <summary>A kind of wanderer on the radio.</summary>
public sealed class 流浪者表数据 : 表行数据
{
    /// <summary>Level range, read by <see cref="范围文本"/>.</summary>
    public string 流浪者等级 = "";

    public int 黄金个数;

    /// <summary>Weight in the daily draw.</summary>
    public float 电台刷出率;
}

public sealed class 流浪者表数据SO : 表容器<流浪者表数据>;
