namespace Lastlamp.Game;

/// <summary>What the player has told one building.</summary>
public sealed class 建筑生产设置
{
    public bool 暂停;

    /// <summary>No batch is made that would take the product's stock past this; 0 for no limit.</summary>
    public int 目标库存;

    /// <summary>A processor leaves this much of its raw material alone.</summary>
    public int 原料保留;
}
