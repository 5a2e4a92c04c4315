namespace Lastlamp.Game;

/// <summary>A city that the shelter can move to.</summary>
public sealed class 地图表数据 : 表行数据
{
    /// <summary>Also names the city's battle maps and its column of mission weights.</summary>
    public string 地图名称 = "";

    public int 所需声望;
}

public sealed class 地图表数据SO : 表容器<地图表数据>;
