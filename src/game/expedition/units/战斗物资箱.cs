namespace Lastlamp.Game;

/// <summary>A crate to search. It offers its button to a protagonist in reach, and remembers how far the player's search has got.</summary>
public sealed partial class 战斗物资箱 : Component
{
    public const int 最高等级 = 7;
    public const float 可搜索距离 = 1.1f;

    private const float 可搜索距离平方 = 可搜索距离 * 可搜索距离;

    private 战斗控制器 控制器 = null!;
    private 战斗单位 玩家 = null!;
    private List<物品数据>? 固定搜索物资;

    public int 等级 { get; private set; }

    /// <summary>What the player found, by slot; null until the first search. The search backpack changes this very list.</summary>
    public List<物品数据?>? 玩家搜索物资 { get; private set; }

    /// <summary>The number of slots; the list may be shorter once items have been taken.</summary>
    public int 玩家搜索物资数量 { get; private set; }

    /// <summary>How many of the slots, from the first on, are uncovered.</summary>
    public int 玩家已揭示数量 { get; private set; }

    public bool 玩家搜索已完成 { get; private set; }

    /// <summary>Someone has finished it. That keeps hostile survivors away, but not the player.</summary>
    public bool 已搜索 { get; private set; }

    /// <summary>It is a dead hostile survivor's box, whose contents are not rolled.</summary>
    public bool 有固定搜索物资 => 固定搜索物资 is not null;

    public bool 有玩家搜索缓存 => 玩家搜索物资 is not null;

    public bool 有未收取玩家物资 => 玩家搜索物资?.Exists(static 物品 => 物品 is not null) ?? false;

    /// <param name="搜索图片">The marker that a crate without a button shows instead.</param>
    public void 初始化(战斗控制器 控制器, int 等级, Sprite? 箱子图片, Sprite? 搜索图片, 战斗单位 玩家)
    {
        this.控制器 = 控制器;
        this.玩家 = 玩家;
        this.等级 = Math.Clamp(等级, 1, 最高等级);
        Node.Name = $"{this.等级}级物资箱";
        设置图标(箱子图片);
        设置碰撞体();
        设置搜索按钮(搜索图片);
    }

    /// <summary>The protagonist is in reach, and has not yet both finished and emptied it.</summary>
    public bool 可搜索() => Vector2.DistanceSquared(Node.Position, 玩家.位置) <= 可搜索距离平方 && (!玩家搜索已完成 || 有未收取玩家物资);

    public void 尝试搜索()
    {
        if (可搜索())
            控制器.开始搜索物资箱(this);
    }

    public void 设置固定搜索物资(List<物品数据> 物资列表) => 固定搜索物资 = 物资列表;

    public List<物品数据>? 获取固定搜索物资副本() => 固定搜索物资 is null ? null : 物品数据.克隆物品列表(固定搜索物资);

    /// <summary>Keeps the list itself. With nothing in it the search is over at once.</summary>
    public void 开始玩家搜索(List<物品数据?> 物资列表)
    {
        玩家搜索物资 = 物资列表;
        玩家搜索物资数量 = 物资列表.Count;
        玩家已揭示数量 = 0;
        玩家搜索已完成 = false;
        if (物资列表.Count == 0)
            完成玩家搜索();
    }

    public void 设置玩家搜索揭示数量(int 数量) => 玩家已揭示数量 = Math.Clamp(数量, 0, 玩家搜索物资数量);

    public void 完成玩家搜索()
    {
        已搜索 = 玩家搜索已完成 = true;
        玩家已揭示数量 = 玩家搜索物资数量;
    }

    /// <summary>Adds an uncovered slot with the item, right behind those uncovered so far. False before the first search.</summary>
    public bool 放入玩家搜索物资(物品数据? 物品)
    {
        if (物品 is null || 玩家搜索物资 is null)
            return false;

        玩家搜索物资.补齐列表长度(玩家搜索物资数量);
        玩家搜索物资.Insert(玩家已揭示数量, 物品);
        玩家搜索物资数量++;
        玩家已揭示数量++;
        return true;
    }

    /// <summary>A hostile survivor has been through it.</summary>
    public void 标记已搜索()
    {
        已搜索 = true;
        显示搜索(false);
        图标.Color = 已搜索色;
    }
}
