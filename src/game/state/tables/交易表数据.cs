namespace Lastlamp.Game;

/// <summary>A kind of radio trade.</summary>
public sealed class 交易表数据 : 表行数据
{
    /// <summary>Tier of the goods.</summary>
    public int 稀有等级;

    public int 交易价值;

    /// <summary>Weight in the daily draw.</summary>
    public float 交易刷出率;

    /// <summary>Size of the caravan's band, which sets its guards.</summary>
    public int 势力人数;
}

public sealed class 交易表数据SO : 表容器<交易表数据>;
