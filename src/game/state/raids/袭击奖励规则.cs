namespace Lastlamp.Game;

/// <summary>How a defence is rated, and what a raid pays.</summary>
public static class 袭击奖励规则
{
    /// <summary>Rewards stop growing at this wave.</summary>
    private const int 奖励封顶波次 = 30;

    private const int 关键波次间隔 = 5;

    public static string 获取防守评级(int 袭击战力, int 防守战力) => 评定(袭击战力, 防守战力).评级;

    public static int 获取表现加成百分比(int 袭击战力, int 防守战力) => 评定(袭击战力, 防守战力).加成;

    /// <summary>Only a defence of twice the raid's strength loses no medicine.</summary>
    public static int 获取医疗损失价值(int 袭击战力, int 防守战力) =>
        整数运算.饱和(Math.Max(0, 20L * Math.Max(0, 袭击战力) - 10L * Math.Max(0, 防守战力)));

    public static int 获取基础奖励预算(int 波次) => 计奖波次(波次) * 100 + 200;

    public static int 获取补给预算(int 波次, int 加成百分比) => (计奖波次(波次) * 150 + 300) * (加成百分比 + 100) / 100;

    public static int 获取成员经验(int 波次, int 加成百分比) => (加成百分比 + 100) * (计奖波次(波次) * 5 + 5) / 100;

    public static int 获取下个关键波次(int 已完成波次) => 已完成波次 < 3 ? 3 : (已完成波次 / 关键波次间隔 + 1) * 关键波次间隔;

    /// <summary>Empty for a wave without a key reward.</summary>
    public static string 获取关键奖励道具ID(int 波次) => 波次 switch
    {
        3 => "45",
        5 => "47",
        10 => "59",
        15 => "51",
        20 => "60",
        25 => "54",
        >= 奖励封顶波次 when 波次 % 关键波次间隔 == 0 => "63",
        _ => "",
    };

    /// <summary>
    /// Spends a budget on the dearest item of a type that it can pay for: one piece of equipment, or as many of anything else
    /// as it buys. Empty when it pays for none.
    /// </summary>
    public static List<袭击奖励物品数据> 生成物资奖励(IEnumerable<道具表数据> 道具列表, int 道具类型, int 预算)
    {
        var 最贵 = 道具列表
            .Where(道具 => 道具.道具类型 == 道具类型 && 道具.道具价值 > 0 && 道具.道具价值 <= 预算 && 可作奖励(道具))
            .OrderByDescending(道具 => 道具.道具价值)
            .ThenBy(道具 => 道具.id, StringComparer.Ordinal)
            .FirstOrDefault();
        return 最贵 is null ? [] : [创建奖励(最贵, 道具类型 == 道具类别.装备 ? 1 : 预算 / 最贵.道具价值)];
    }

    public static 袭击奖励物品数据 创建奖励(道具表数据 道具, int 数量) =>
        new() { 道具ID = 道具.id, 道具名称 = 道具.道具名称, 数量 = 数量, 装备等级限制 = 道具.等级限制 };

    private static int 计奖波次(int 波次) => Math.Clamp(波次, 1, 奖励封顶波次);

    private static (string 评级, int 加成) 评定(int 袭击战力, long 防守战力)
    {
        long 敌方 = Math.Max(1, 袭击战力);
        return 防守战力 switch
        {
            _ when 防守战力 >= 2 * 敌方 => ("完美防守", 100),
            _ when 2 * 防守战力 >= 3 * 敌方 => ("优秀防守", 50),
            _ when 防守战力 >= 敌方 => ("稳守阵地", 25),
            _ => ("艰难抵御", 0),
        };
    }

    private static bool 可作奖励(道具表数据 道具) => !string.IsNullOrEmpty(道具.id) && 道具.道具类型 switch
    {
        道具类别.医疗 => 道具.医疗类型 == 医疗类别.治疗,
        道具类别.装备 => 道具.装备类型 is 装备槽位.近战武器 or 装备槽位.远程武器 or 装备槽位.防具,
        _ => true,
    };
}
