/*
 * Works out the safehouse's levels, prices and preview texts from the building table and the save.
 * Most of it is extension methods on the save that only read; 修正安全屋等级 and 尝试升级安全屋 change it. 全部建筑
 * is sorted by level, and the lookups for the top level and the next unlock depend on that order.
 * The caller of 尝试升级安全屋 has to save the game and refresh the screen.
 */
namespace Lastlamp.Game;

/// <summary>What the safehouse's next level costs and brings.</summary>
public static class 安全屋规则
{
    private static IEnumerable<安全屋表数据> 全部建筑 =>
        数据表.全部<安全屋表数据>().OrderBy(建筑 => 建筑.安全屋等级).ThenBy(建筑 => 建筑.id, StringComparer.Ordinal);

    /// <summary>
    /// An empty table gives 1, the same floor that 修正安全屋等级 sets.
    /// </summary>
    public static int 获取最高安全屋等级() => Math.Max(1, 全部建筑.LastOrDefault()?.安全屋等级 ?? 0);

    public static List<安全屋表数据> 获取指定等级建筑列表(int 等级) => [.. 全部建筑.Where(建筑 => 建筑.安全屋等级 == 等级)];

    public static void 修正安全屋等级(this 游戏存档数据 存档) => 存档.安全屋等级 = Math.Max(1, 存档.安全屋等级);

    public static bool 安全屋已满级(this 游戏存档数据 存档) => 存档.安全屋等级 >= 获取最高安全屋等级();

    public static int 获取建材数(this 游戏存档数据 存档) => 存档.获取道具数量(数据表.建材名称);

    /// <summary>
    /// Takes the last entry, so the unlocked list has to run from the lowest level to the highest.
    /// </summary>
    public static 安全屋表数据? 获取当前最高解锁建筑(this 游戏存档数据 存档) => 存档.获取已解锁安全屋建筑列表().LastOrDefault();

    /// <summary>The highest building that stands sets the price of the next level.</summary>
    public static int 获取升级消耗建材数(this 游戏存档数据 存档) => 存档.获取当前最高解锁建筑()?.升级消耗建材数 ?? 0;

    public static 安全屋表数据? 获取下一个解锁建筑(this 游戏存档数据 存档) => 全部建筑.FirstOrDefault(建筑 => 建筑.安全屋等级 > 存档.安全屋等级);

    /// <summary>Pays for the next level and raises its buildings. Without enough material, or at the top, nothing changes.</summary>
    public static bool 尝试升级安全屋(this 游戏存档数据 存档)
    {
        using var 记录 = 存档.开始收支记录("安全屋升级");
        // Must be read before the level rises, since the price comes from the buildings unlocked
        // so far.
        var 消耗 = 存档.获取升级消耗建材数();
        // The top level is tested first, so no material is spent there. A price of 0 skips the
        // payment and the upgrade goes ahead.
        if (存档.安全屋已满级() || (消耗 > 0 && !存档.消耗道具按名称(数据表.建材名称, 消耗)))
            return false;

        存档.安全屋等级++;
        // Morale rises once, by the sum over the entertainment buildings of the new level only.
        存档.士气 += 获取指定等级建筑列表(存档.安全屋等级).Where(建筑 => 建筑.类型 == 建筑类别.娱乐).Sum(建筑 => 建筑.娱乐士气);
        return true;
    }

    /// <summary>
    /// The target level affects only the period and the output; the other figures come straight
    /// from the table. The original amount is added when the output exceeds it: 5 raised to 6 reads
    /// "×6（原5）". Rows with a value of 0 or less are left out.
    /// </summary>
    public static string 获取建筑属性文本(this 游戏存档数据 存档, 安全屋表数据 建筑, int 目标等级 = 游戏存档数据.当前等级)
    {
        var 周期 = 存档.获取安全屋生产周期(建筑, 目标等级);
        var 产量 = 存档.获取安全屋产出数量(建筑, 目标等级);
        (int 数值, string 文本)[] 各行 =
        [
            (建筑.提供人数上限, $"人数上限：{建筑.提供人数上限}"),
            (周期, $"生产周期：{周期}游戏小时（{(float)周期 / 游戏存档数据.每日小时数:0.#}天）"),
            (产量, $"产出：{道具名(建筑.产出道具id)} ×{产量}" + (建筑.产出道具数量 < 产量 ? $"（原{建筑.产出道具数量}）" : "")),
            (建筑.消耗道具数量, $"消耗：{道具名(建筑.消耗道具id)} ×{建筑.消耗道具数量}"),
            (建筑.娱乐士气, $"娱乐士气：{建筑.娱乐士气}"),
            (建筑.建筑战力, $"建筑战力：{建筑.建筑战力}"),
        ];
        return string.Join('\n', 各行.Where(行 => 行.数值 > 0).Select(行 => 行.文本).DefaultIfEmpty("无特殊属性"));
    }

    public static string 获取升级预览文本(this 游戏存档数据 存档)
    {
        var 下级 = 存档.安全屋等级 + 1;
        var (拥有, 需要) = (存档.获取建材数(), 存档.获取升级消耗建材数());
        var 新建筑 = 获取指定等级建筑列表(下级);
        var 人数上限 = 存档.获取安全屋人数上限();
        // Only buildings of the capacity type count. With a limit of 10 and one new building that
        // gives 4, the line reads 10 → 14.
        var 新增人数 = 新建筑.Where(建筑 => 建筑.类型 == 建筑类别.人数上限).Sum(建筑 => 建筑.提供人数上限);
        string[] 各行 =
        [
            $"安全屋 {存档.安全屋等级}级 → {下级}级",
            $"建材：拥有{拥有} / 需要{需要}" + (拥有 < 需要 ? $"（还差{需要 - 拥有}）" : $"（升级后剩余{拥有 - 需要}）"),
            $"人数上限：{人数上限} → {人数上限 + 新增人数}",
            .. 新建筑.Select(建筑 => $"\n新增：{建筑.家具名称}\n{存档.获取建筑属性文本(建筑, 下级)}"),
            $"\n全屋原料效率：{存档.获取安全屋原料效率()}% → {存档.获取安全屋原料效率(下级)}%",
            $"加工增产：{存档.获取安全屋加工加成()}% → {存档.获取安全屋加工加成(下级)}%（每批原料不增加）",
            .. 加工提速说明(存档, 下级),
        ];
        return string.Join('\n', 各行);
    }

    /// <summary>
    /// Covers only unlocked processing buildings that make one of the two named products, and only
    /// where the next level really shortens the period.
    /// </summary>
    private static IEnumerable<string> 加工提速说明(游戏存档数据 存档, int 下级) =>
        from 建筑 in 存档.获取已解锁安全屋建筑列表()
        where 建筑 is { 类型: 建筑类别.加工, 产出道具id: 道具编号.普通套餐 or 道具编号.医疗包 }
        let 现在 = 存档.获取安全屋生产周期(建筑)
        let 之后 = 存档.获取安全屋生产周期(建筑, 下级)
        where 之后 < 现在
        select $"{建筑.家具名称}加工：{现在} → {之后}小时/批（每批配方不变）";

    private static string 道具名(string 道具ID) => 道具编号.已填写(道具ID) ? 数据表.道具名称(道具ID, $"道具{道具ID}") : "无";
}
