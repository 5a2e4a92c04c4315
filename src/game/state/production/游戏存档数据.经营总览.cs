/*
 * Estimates what the camp makes and uses in a day. Buildings and then meals add their rates to one
 * dictionary of rows keyed by item id, so all sources and uses of an item meet in the same row.
 * Sorting comes last because the net rates are complete only then.
 */
namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    /// <summary>Every item that is made, processed or eaten, the fastest-shrinking first, and a row for each working building.</summary>
    public List<经营物资条目> 获取经营总览(out List<经营建筑条目> 建筑明细)
    {
        Dictionary<string, 经营物资条目> 物资 = [];
        建筑明细 = [];
        foreach (var 建筑 in 获取已解锁安全屋建筑列表())
        {
            if (建筑类别.有产出(建筑.类型) && 统计建筑(建筑, 物资) is { } 明细)
                建筑明细.Add(明细);
        }

        foreach (var (食物, 需求) in 每周伙食需求())
        {
            取经营物资(物资, 食物.道具ID)?.日消耗 += (double)需求 / 消耗品消耗间隔天数;
        }

        return [.. 物资.Values.OrderBy(项 => 项.日净产量).ThenBy(项 => 项.道具ID, StringComparer.Ordinal)];
    }

    /// <summary>Adds a building's daily output and use to the item rows and describes it; null when it makes nothing.</summary>
    private 经营建筑条目? 统计建筑(安全屋表数据 建筑, Dictionary<string, 经营物资条目> 物资)
    {
        int 周期 = 获取安全屋生产周期(建筑);
        int 数量 = 获取安全屋产出数量(建筑);
        // The product's row is added before the cycle and quantity are checked, so it stays listed
        // even when this returns null.
        if (取经营物资(物资, 建筑.产出道具id) is not { } 产品 || 周期 <= 0 || 数量 <= 0)
            return null;

        string 阻断 = 获取生产控制阻断(建筑);
        // Only the player's settings bring the rate to 0; a building short of raw material still
        // counts at full speed.
        double 每日批数 = 阻断.Length == 0 ? (double)每日小时数 / 周期 : 0;
        产品.日产出 += 每日批数 * 数量;
        string 说明 = $"{周期}游戏小时/批 · {产品.名称} ×{数量}";

        string? 问题 = null;
        if (建筑.类型 == 建筑类别.加工)
        {
            问题 = "原料配置不可用";
            if (取经营物资(物资, 建筑.消耗道具id) is { } 原料 && 建筑.消耗道具数量 > 0)
            {
                原料.日消耗 += 每日批数 * 建筑.消耗道具数量;
                说明 += $"\n每批消耗{原料.名称} ×{建筑.消耗道具数量}";
                问题 = 原料.库存 < 建筑.消耗道具数量 ? $"缺料（差{建筑.消耗道具数量 - 原料.库存}）" : null;
            }
        }

        // Replaces a shortage noted above: the player's own settings are reported first, then a
        // full stock, then missing material.
        if (阻断.Length > 0)
        {
            问题 = 阻断;
        }
        else if (整数运算.会溢出(产品.库存, 数量))
        {
            问题 = "产出库存已满";
        }

        if (安全屋生产进度字典.TryGetValue(建筑.id, out int 进度))
        {
            // The cycle shortens as the safehouse level rises, so stored progress can exceed it.
            说明 += $"\n进度 {Math.Clamp(进度, 0, 周期)}/{周期} 小时";
        }

        return new 经营建筑条目 { 名称 = 建筑.家具名称, 状态 = 问题 ?? "生产中", 说明 = 说明, 异常 = 问题 is not null };
    }

    private 经营物资条目? 取经营物资(Dictionary<string, 经营物资条目> 物资, string 道具ID)
    {
        if (!道具编号.已填写(道具ID) || 数据表.道具(道具ID) is not { } 道具)
            return null;

        // Does nothing when the row exists, which keeps the rates already added to it.
        物资.TryAdd(道具ID, new 经营物资条目 { 道具ID = 道具ID, 名称 = 道具.道具名称, 库存 = Math.Max(0, 获取背包道具数量(道具ID)) });
        return 物资[道具ID];
    }
}
