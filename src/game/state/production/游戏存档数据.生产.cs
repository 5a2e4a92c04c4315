using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

// Producers make goods from nothing; processors make them from a raw material.
public sealed partial class 游戏存档数据
{
    private const string 建筑产出分类 = "建筑产出";

    /// <summary>Hours that each building has put towards its next batch.</summary>
    public Dictionary<string, int> 安全屋生产进度字典 = [];

    public Dictionary<string, 建筑生产设置> 建筑生产设置字典 = [];

    /// <summary>A building's settings, or defaults that are not stored.</summary>
    public 建筑生产设置 获取生产设置(string ID) => 建筑生产设置字典.GetValueOrDefault(ID) ?? new 建筑生产设置();

    /// <summary>False for a negative number, and for a building that is locked or makes nothing.</summary>
    public bool 设置建筑生产(string ID, bool 暂停, int 目标库存, int 原料保留)
    {
        var 建筑 = 数据表.行<安全屋表数据>(ID);
        if (建筑 is null || 建筑.安全屋等级 > 安全屋等级 || !建筑类别.有产出(建筑.类型) || 目标库存 < 0 || 原料保留 < 0)
            return false;

        建筑生产设置字典[ID] = new 建筑生产设置 { 暂停 = 暂停, 目标库存 = 目标库存, 原料保留 = 建筑.类型 == 建筑类别.加工 ? 原料保留 : 0 };
        return true;
    }

    /// <summary>Why the player's settings hold a building back; empty when they do not.</summary>
    public string 获取生产控制阻断(安全屋表数据? 建筑)
    {
        if (建筑 is null)
            return "建筑不可用";

        long 产后库存 = (long)获取背包道具数量(建筑.产出道具id) + 获取安全屋产出数量(建筑);
        long 产后原料 = (long)获取背包道具数量(建筑.消耗道具id) - 建筑.消耗道具数量;
        return 建筑生产设置字典.GetValueOrDefault(建筑.id) switch
        {
            { 暂停: true } => "已手动暂停",
            { 目标库存: > 0 } 设置 when 产后库存 > 设置.目标库存 => "达到目标或不足一批空间",
            { 原料保留: > 0 } 设置 when 建筑.类型 == 建筑类别.加工 && 产后原料 < 设置.原料保留 => "保留原料中",
            _ => "",
        };
    }

    /// <summary>One hour of work. A building that cannot finish its batch waits at a full cycle until it can.</summary>
    public void 推进安全屋生产()
    {
        foreach (var 建筑 in 获取已解锁安全屋建筑列表())
        {
            if (建筑.生产周期 <= 0 || !建筑类别.有产出(建筑.类型) || 获取生产控制阻断(建筑).Length > 0)
                continue;

            int 周期 = 获取安全屋生产周期(建筑);
            int 进度 = Math.Clamp(安全屋生产进度字典.GetValueOrDefault(建筑.id), 0, 周期 - 1) + 1;
            安全屋生产进度字典[建筑.id] = 进度 == 周期 && 尝试结算安全屋生产(建筑) ? 0 : 进度;
        }
    }

    public bool 尝试结算安全屋生产(安全屋表数据 建筑)
    {
        using var 范围 = 开始收支记录("建筑生产");
        return 获取生产控制阻断(建筑).Length == 0 && 建筑.类型 switch
        {
            建筑类别.生产 => 尝试结算无限生产道具(建筑),
            建筑类别.加工 => 尝试结算材料转成品道具(建筑),
            _ => false,
        };
    }

    public bool 尝试结算无限生产道具(安全屋表数据 建筑)
    {
        int 数量 = 获取安全屋产出数量(建筑);
        if (!尝试获取安全屋产出道具(建筑, out var 产品) || 库存放不下(建筑.产出道具id, 数量))
            return false;

        获得道具(建筑.产出道具id, 数量);
        播报(建筑产出分类, $"{建筑.家具名称}产出：{产品.道具名称}x{数量}");
        return true;
    }

    public bool 尝试结算材料转成品道具(安全屋表数据 建筑)
    {
        int 数量 = 获取安全屋产出数量(建筑);
        if (!尝试获取安全屋产出道具(建筑, out var 产品) || 库存放不下(建筑.产出道具id, 数量))
            return false;

        if (!道具编号.已填写(建筑.消耗道具id) || 查找物品(建筑.消耗道具id) is not { } 原料 || !消耗物品(原料, 建筑.消耗道具数量))
            return false;

        获得道具(建筑.产出道具id, 数量);
        播报(建筑产出分类, $"{建筑.家具名称}消耗：{原料.道具名称}x{建筑.消耗道具数量} 产出：{产品.道具名称}x{数量}");
        return true;
    }

    /// <summary>The stack that a building's product goes to; false when it makes nothing that the item table knows.</summary>
    public bool 尝试获取安全屋产出道具(安全屋表数据 建筑, [NotNullWhen(true)] out 物品数据? 产出道具)
    {
        产出道具 = null;
        return 道具编号.已填写(建筑.产出道具id) && 建筑.产出道具数量 > 0 && 确保背包道具存在(建筑.产出道具id, out 产出道具);
    }
}
