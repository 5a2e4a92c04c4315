namespace Lastlamp.Game;

/// <summary>
/// What talents do. Unless said otherwise a talent works only while its holder is deployed and healthy, and a null
/// survivor or game gives the neutral value. Only the query that returns a list allocates.
/// </summary>
public static class 天赋效果
{
    private const int 主角固定战力 = 50;
    private const int 胆子大等级加成 = 10;
    private const int 复盘价值门槛 = 1_000_000;
    private const float 砍价实付比例 = 0.8f;

    public static bool 可以触发天赋(角色数据? 角色) => 角色 is { 健康出战: true };

    public static bool 可以触发天赋(角色数据? 角色, string 天赋名称) => 角色 is { 健康出战: true } && 角色.拥有天赋(天赋名称);

    public static bool 全队拥有天赋(游戏存档数据? 存档, string 天赋名称) => 获取首个全队天赋角色(存档, 天赋名称) is not null;

    public static int 统计全队天赋数量(游戏存档数据? 存档, string 天赋名称)
    {
        if (存档 is null)
            return 0;

        int 数量 = 0;
        foreach (var 角色 in 存档.成员)
            数量 += 可以触发天赋(角色, 天赋名称) ? 1 : 0;

        return 数量;
    }

    public static 角色数据? 获取首个全队天赋角色(游戏存档数据? 存档, string 天赋名称)
    {
        if (存档 is null)
            return null;

        foreach (var 角色 in 存档.成员)
        {
            if (可以触发天赋(角色, 天赋名称))
                return 角色;
        }

        return null;
    }

    public static List<角色数据> 获取全队天赋角色列表(游戏存档数据? 存档, string 天赋名称) =>
        存档 is null ? [] : [.. 存档.所有角色.Values.Where(角色 => 可以触发天赋(角色, 天赋名称))];

    public static float 获取战力加成(角色数据? 角色) =>
        加成(角色, 天赋名.格斗专家, 0.1f) + 加成(角色, 天赋名.枪械专家, 0.1f) + 加成(角色, 天赋名.后勤专家, 0.1f);

    /// <summary>The protagonist's flat bonus, which holds in any state.</summary>
    public static int 获取固定战力加成(角色数据? 角色) => 角色?.拥有天赋(天赋名.主角) == true ? 主角固定战力 : 0;

    public static float 获取速度加成(角色数据? 角色) =>
        加成(角色, 天赋名.战术专家, 0.1f) + 加成(角色, 天赋名.老司机, 0.2f) + 加成(角色, 天赋名.赛车手, 0.4f) + 加成(角色, 天赋名.车神, 0.6f);

    public static float 获取招募成功率加成(角色数据? 角色) =>
        加成(角色, 天赋名.魅力, 0.3f) + 加成(角色, 天赋名.沉鱼落雁, 0.6f) + 加成(角色, 天赋名.主角气质, 0.9f);

    public static float 获取经验倍率(角色数据? 角色) =>
        1f + 加成(角色, 天赋名.勤奋好学, 0.5f) + 加成(角色, 天赋名.学霸, 1f) + 加成(角色, 天赋名.学神, 2f);

    public static float 获取教师分享比例(角色数据? 角色) =>
        加成(角色, 天赋名.教师, 0.1f) + 加成(角色, 天赋名.高级教师, 0.2f) + 加成(角色, 天赋名.特级教师, 0.3f);

    /// <summary>The highest level requirement among the items that the survivor may equip.</summary>
    public static int 获取可装备等级上限(角色数据? 角色) => (角色?.等级 ?? 0) + (可以触发天赋(角色, 天赋名.胆子大) ? 胆子大等级加成 : 0);

    public static float 获取任务刷新倍率(游戏存档数据? 存档) =>
        1f + 0.5f * 统计全队天赋数量(存档, 天赋名.探索者) + 统计全队天赋数量(存档, 天赋名.情报员) + 2f * 统计全队天赋数量(存档, 天赋名.情报专家);

    public static int 获取百日声望百分比(游戏存档数据? 存档) =>
        统计全队天赋数量(存档, 天赋名.名人) + 2 * 统计全队天赋数量(存档, 天赋名.明星) + 3 * 统计全队天赋数量(存档, 天赋名.超级明星);

    public static float 获取百日声望加成(游戏存档数据? 存档) => 获取百日声望百分比(存档) / 100f;

    /// <summary>The chance, 0 to 1, that a survivor completes a mission.</summary>
    public static float 计算任务成功率(角色数据? 角色, 任务数据? 任务, 游戏存档数据? 存档)
    {
        if (角色 is null || 任务 is null)
            return 0f;

        int 战力 = 角色.战力(存档?.士气 ?? 0);
        if (任务.任务难度 <= 0 || (可以触发天赋(角色, 天赋名.细心) && 任务.任务难度 < 战力))
            return 1f;

        float 招募加成 = 任务.任务类型 == 任务类别.招募 ? 获取招募成功率加成(角色) : 0f;
        return Math.Clamp((float)战力 / 任务.任务难度 + 招募加成, 0f, 1f);
    }

    /// <summary>A price after haggling alone. The radio's full price is <see cref="游戏存档数据.计算交易实付数量"/>.</summary>
    public static int 计算交易实付数量(游戏存档数据? 存档, int 原数量)
    {
        if (原数量 <= 0)
            return 0;

        return 全队拥有天赋(存档, 天赋名.砍价) ? (int)MathF.Ceiling(砍价实付比例 * 原数量) : 原数量;
    }

    public static bool 可以主角光环复活(角色数据? 角色) => 角色 is { 健康: false } && 角色.拥有天赋(天赋名.主角光环);

    public static bool 可以触发主角复盘(角色数据? 角色, 任务数据? 任务, int 带出价值) =>
        角色?.拥有天赋(天赋名.主角) == true && 任务?.任务类型 == 任务类别.搜索 && 带出价值 > 复盘价值门槛;

    /// <summary>Gives a healthy protagonist who carried out more than a million in value one permanent point of base power.</summary>
    public static bool 结算主角撤离复盘(角色数据? 角色, bool 撤离成功, IEnumerable<物品数据?>? 带出物品)
    {
        if (!撤离成功 || 角色 is not { 健康: true } || !角色.拥有天赋(天赋名.主角) || 带出物品 is null)
            return false;

        long 总价值 = 0;
        foreach (var 物品 in 带出物品)
        {
            总价值 += 物品 is { 数量: > 0, 道具价值: > 0 } ? (long)物品.数量 * 物品.道具价值 : 0;
            if (总价值 > 复盘价值门槛)
            {
                角色.主角永久基础战力加成 = 整数运算.饱和(角色.主角永久基础战力加成 + 1L);
                return true;
            }
        }

        return false;
    }

    private static float 加成(角色数据? 角色, string 天赋名称, float 值) => 可以触发天赋(角色, 天赋名称) ? 值 : 0f;
}
