namespace Lastlamp.Game;

/// <summary>A caravan's order for this week, paid either in reputation or in building material.</summary>
public sealed class 商队委托数据
{
    /// <summary>The week and the goods' id, joined by a colon.</summary>
    public string ID = "";

    public string 名称 = "";
    public string 物资ID = "";
    public int 数量;
    public int 声望奖励;
    public int 建材奖励;
    public long 成交价值;
    public bool 已完成;
}
