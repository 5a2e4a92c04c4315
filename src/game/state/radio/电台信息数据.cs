namespace Lastlamp.Game;

/// <summary>A caravan's offer, seen from the camp: it gives one item and receives another.</summary>
public sealed class 电台交易信息数据
{
    /// <summary>The caravan buys goods for gold.</summary>
    public const int 收购 = 1;

    /// <summary>The caravan sells goods for gold.</summary>
    public const int 出售 = 2;

    public string 交易表ID = "";
    public int 交易类型;
    public int 稀有等级;
    public int 交易价值;
    public int 势力人数;

    /// <summary>0 or less until it is fixed; it never changes after that.</summary>
    public int 护卫战力;

    public string 提供道具ID = "";

    /// <summary>The list price, before discounts and surcharges.</summary>
    public int 提供数量;

    public string 获得道具ID = "";
    public int 获得数量;

    /// <summary>Traded or robbed.</summary>
    public bool 已交易;

    public int 规模倍率 = 1;

    public int 实际规模倍率 => 电台交易规则.限制规模(规模倍率);
    public bool 是收购信息 => 交易类型 == 收购;
    public string 交易类型文本 => 是收购信息 ? "收购信息" : "出售信息";
}

/// <summary>A wanderer who would join for gold.</summary>
public sealed class 电台流浪者信息数据
{
    public string 流浪者表ID = "";

    /// <summary>The row's range text; the wanderer's own level is on <see cref="角色"/>.</summary>
    public string 流浪者等级 = "";

    public int 黄金个数;
    public 角色数据? 角色;
    public bool 已招募;
}
