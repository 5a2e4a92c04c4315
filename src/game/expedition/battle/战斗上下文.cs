namespace Lastlamp.Game;

/// <summary>The state of one expedition, shared by its screens and its controller from the departure until the return home.</summary>
public sealed class 战斗上下文
{
    public required 游戏存档数据 存档 { get; init; }

    public 搜打撤表数据? 地图数据 { get; init; }

    /// <summary>The party, protagonist included, in the order it was ticked.</summary>
    public List<int> 出发角色ID列表 { get; init; } = [];

    /// <summary>The members not yet called onto the map; a support call takes the first.</summary>
    public List<int> 待支援角色ID列表 { get; init; } = [];

    public int 耗油量 { get; init; }

    /// <summary>What the player carries, by slot; null is an empty slot.</summary>
    public List<物品数据?> 战斗背包 { get; } = [];

    /// <summary>The crate that the search backpack shows.</summary>
    public 战斗物资箱? 当前搜索物资箱 { get; set; }

    /// <summary>That crate's own list, so that a move in the backpack is a move in the crate.</summary>
    public List<物品数据?> 当前搜索物资列表 { get; set; } = [];

    /// <summary>Some of that crate's items are still hidden.</summary>
    public bool 正在搜索物资 { get; set; }

    public int 搜索物资数量 { get; set; }

    public int 已揭示搜索物资数量 { get; set; }

    /// <summary>Null when the battle runs without its screen; the protagonist then stands still and always attacks.</summary>
    public 战斗UI? 战斗UI { get; set; }

    public 战斗地图? 战斗地图 { get; set; }

    /// <summary>Null until the map has loaded.</summary>
    public 战斗控制器? 控制器 { get; set; }

    /// <summary>Where support arrives.</summary>
    public Vector2 主角出生点 { get; set; }
}
