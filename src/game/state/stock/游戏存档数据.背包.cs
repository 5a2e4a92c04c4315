using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

// Stock and reputation. Every change is booked in the statistics, under the scope that the caller has open.
public sealed partial class 游戏存档数据
{
    public int 声望;

    /// <summary>The stock by item id. A stack is never removed, which keeps the map in the order they were added.</summary>
    public Dictionary<string, 物品数据> 背包 = [];

    public int 获取背包道具数量(string? 道具ID) => 查找物品(道具ID)?.数量 ?? 0;

    /// <summary>Finds an item's stack, adding an empty one when needed; false for an item that the table lacks.</summary>
    public bool 确保背包道具存在(string? 道具ID, [NotNullWhen(true)] out 物品数据? 物品)
    {
        物品 = 查找物品(道具ID);
        if (物品 is null && 道具ID is not null && 数据表.道具(道具ID) is { } 道具)
        {
            物品 = new 物品数据(道具);
            背包[道具ID] = 物品;
        }

        return 物品 is not null;
    }

    /// <summary>Adds stock, up to the 32-bit maximum. An unknown item or a count below 1 adds nothing.</summary>
    public void 获得道具(string? 道具ID, int 数量)
    {
        if (数量 < 1 || !确保背包道具存在(道具ID, out var 物品))
            return;

        int 原数量 = Math.Max(0, 物品.数量);
        物品.数量 = 整数运算.饱和((long)原数量 + 数量);
        记录收支(收支类别.物资, 道具ID, 物品.数量 - 原数量);
    }

    /// <summary>Takes the whole count, or nothing.</summary>
    public bool 消耗道具(string? 道具ID, int 数量) => 消耗物品(查找物品(道具ID), 数量);

    /// <summary>The first stack of that name, or null.</summary>
    public 物品数据? 获取背包物品(string? 道具名称)
    {
        foreach (var 物品 in 背包.Values)
        {
            if (物品.道具名称 == 道具名称)
                return 物品;
        }

        return null;
    }

    public int 获取道具数量(string? 道具名称) => 获取背包物品(道具名称)?.数量 ?? 0;

    public string 获取道具ID(string? 道具名称) => 获取背包物品(道具名称)?.道具ID ?? "";

    public bool 消耗道具按名称(string? 道具名称, int 数量) => 消耗物品(获取背包物品(道具名称), 数量);

    /// <summary>Adds reputation, up to the 32-bit maximum, and returns what was added.</summary>
    public int 增加声望值(int 数量)
    {
        if (数量 <= 0)
            return 0;

        int 增加量 = (int)Math.Min(数量, (long)int.MaxValue - 声望);
        声望 += 增加量;
        记录收支(收支类别.声望, "", 增加量);
        return 增加量;
    }

    private 物品数据? 查找物品(string? 道具ID) => 道具ID is not null && 背包.TryGetValue(道具ID, out var 物品) ? 物品 : null;

    private bool 库存放不下(string? 道具ID, long 数量) => 整数运算.会溢出(获取背包道具数量(道具ID), 数量);

    private bool 消耗物品(物品数据? 物品, int 数量, string? 来源 = null)
    {
        if (物品 is null || 数量 <= 0 || 物品.数量 < 数量)
            return false;

        物品.数量 -= 数量;
        记录收支(收支类别.物资, 物品.道具ID, -数量, 来源: 来源);
        return true;
    }
}
