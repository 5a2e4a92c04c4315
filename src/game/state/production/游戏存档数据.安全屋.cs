namespace Lastlamp.Game;

// The buildings that the safehouse level unlocks, and what that level does for them.
public sealed partial class 游戏存档数据
{
    /// <summary>As a target level: the level that the safehouse has now.</summary>
    public const int 当前等级 = -1;

    private const int 安全屋加成封顶等级 = 60;
    private const int 安全屋加成起始等级 = 10;

    public int 安全屋等级 = 1;

    /// <summary>A new list of the buildings that stand, by level and then by id.</summary>
    public List<安全屋表数据> 获取已解锁安全屋建筑列表() =>
    [
        .. 数据表.全部<安全屋表数据>()
            .Where(建筑 => 建筑.安全屋等级 <= 安全屋等级)
            .OrderBy(建筑 => 建筑.安全屋等级)
            .ThenBy(建筑 => 建筑.id, StringComparer.Ordinal),
    ];

    public int 获取安全屋士气() => 汇总已解锁建筑(建筑类别.娱乐, 建筑 => 建筑.娱乐士气);

    public int 获取安全屋建筑战力() => 汇总已解锁建筑(建筑类别.防御, 建筑 => 建筑.建筑战力);

    /// <summary>The producers' speed in percent.</summary>
    public int 获取安全屋原料效率(int 目标等级 = 当前等级) => 100 + 4 * 超出等级(目标等级, 安全屋加成起始等级);

    /// <summary>The processors' extra yield in percent.</summary>
    public int 获取安全屋加工加成(int 目标等级 = 当前等级) => 10 * (超出等级(目标等级, 安全屋加成起始等级) / 10);

    /// <summary>Game hours per batch; 0 for a building that has no cycle.</summary>
    public int 获取安全屋生产周期(安全屋表数据? 建筑, int 目标等级 = 当前等级)
    {
        if (建筑 is not { 生产周期: > 0 })
            return 0;

        // By the top level, plain meals are made ten times as fast and medical kits three times.
        int 速度百分比 = 建筑 switch
        {
            { 类型: 建筑类别.生产 } => 获取安全屋原料效率(目标等级),
            { 类型: 建筑类别.加工, 产出道具id: 道具编号.普通套餐 } => 100 + 超出等级(目标等级, 20) * 900 / 40,
            { 类型: 建筑类别.加工, 产出道具id: 道具编号.医疗包 } => 100 + 超出等级(目标等级, 37) * 200 / 23,
            _ => 100,
        };
        return (int)整数运算.向上整除(建筑.生产周期 * 100L, 速度百分比);
    }

    /// <summary>Pieces per batch; 0 for a building that makes nothing.</summary>
    public int 获取安全屋产出数量(安全屋表数据? 建筑, int 目标等级 = 当前等级)
    {
        if (建筑 is not { 产出道具数量: > 0 })
            return 0;

        int 加成 = 建筑.类型 == 建筑类别.加工 ? 获取安全屋加工加成(目标等级) : 0;
        return 整数运算.百分比向上取整(建筑.产出道具数量, 100 + 加成);
    }

    /// <summary>By how many levels that still give a bonus the target level lies above a starting level.</summary>
    private int 超出等级(int 目标等级, int 起始等级) => Math.Clamp(目标等级 < 0 ? 安全屋等级 : 目标等级, 起始等级, 安全屋加成封顶等级) - 起始等级;

    private int 汇总已解锁建筑(int 类型, Func<安全屋表数据, int> 取值)
    {
        int 总和 = 0;
        foreach (var 建筑 in 数据表.全部<安全屋表数据>())
            总和 += 建筑.类型 == 类型 && 建筑.安全屋等级 <= 安全屋等级 ? 取值(建筑) : 0;

        return 总和;
    }
}
