namespace Lastlamp.Game;

/// <summary>An estimate of how much of one item the camp makes and uses in a day.</summary>
public sealed class 经营物资条目
{
    private const double 误差 = 0.000001;

    public string 道具ID = "";
    public string 名称 = "";
    public int 库存;
    public double 日产出;
    public double 日消耗;

    public double 日净产量 => 日产出 - 日消耗;
    public string 可维持说明 => 日净产量 < -误差 ? $"约 {库存 / -日净产量:0.#} 游戏天" : "预计不减少";
}

/// <summary>What one producer or processor is doing.</summary>
public sealed class 经营建筑条目
{
    public string 名称 = "";
    public string 状态 = "";
    public string 说明 = "";
    public bool 异常;
}
