namespace Lastlamp.Game;

/// <summary>One battle map. Its counts and levels in text are a number or a range, such as "2到4".</summary>
public sealed class 搜打撤表数据 : 表行数据
{
    /// <summary>The city that the map belongs to.</summary>
    public string 地图名称 = "";

    public int 地图等级;

    /// <summary>Zombies placed at the start.</summary>
    public int 丧尸数量;

    public int 耗油倍率;

    /// <summary>Zombies in each recurring attack.</summary>
    public int 持续丧尸数;

    public string 丧尸等级 = "";
    public string 敌对数量 = "";
    public string 敌对等级 = "";
    public int _1级物资箱;
    public int _2级物资箱;
    public int _3级物资箱;
    public int _4级物资箱;
    public int _5级物资箱;
    public int _6级物资箱;
    public int _7级物资箱;

    /// <summary>The crate counts from tier 1 to tier 7.</summary>
    public int[] 各级物资箱数量() => [_1级物资箱, _2级物资箱, _3级物资箱, _4级物资箱, _5级物资箱, _6级物资箱, _7级物资箱];
}

public sealed class 搜打撤表数据SO : 表容器<搜打撤表数据>;
