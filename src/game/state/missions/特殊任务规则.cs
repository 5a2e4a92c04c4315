namespace Lastlamp.Game;

/// <summary>Turns at most one road mission a day into a special one, with more at stake and more to win.</summary>
public static class 特殊任务规则
{
    private const int 最早天数 = 30;
    private const int 最低安全屋等级 = 10;
    private const int 出现百分比 = 10;
    private const int 救援创可贴数量 = 10;

    /// <summary>Upgrades a new mission when the camp is far enough along and the roll, drawn from 1 to 100, is low enough.</summary>
    public static bool 尝试升级任务(游戏存档数据? 存档, 任务数据? 任务, int 概率值)
    {
        if (存档 is not { 游戏天数: >= 最早天数, 安全屋等级: >= 最低安全屋等级 } || 存档.特殊任务刷新天数 == 存档.游戏天数)
            return false;

        if (概率值 is < 1 or > 出现百分比 || 任务 is not { 特殊任务类型: 0 } || 名称前缀(任务) is not { } 前缀)
            return false;

        任务.特殊任务类型 = 任务.任务类型;
        任务.任务名称 = $"{前缀}·{任务.任务名称}";
        任务.任务难度 = 放大(任务.任务难度, 任务.任务类型 == 任务类别.尸潮 ? 175 : 150);
        任务.任务扣血 = 放大(任务.任务扣血, 150);
        任务.任务声望 = 放大(任务.任务声望, 200);
        if (任务.任务类型 == 任务类别.招募)
        {
            任务.特殊额外奖励ID = 道具编号.创可贴;
            任务.特殊额外奖励数量 = 救援创可贴数量;
        }
        else
        {
            任务.任务耗时 = 放大(任务.任务耗时, 125);
            任务.奖励数量值 = 放大(任务.奖励数量值, 200);
        }

        存档.特殊任务刷新天数 = 存档.游戏天数;
        return true;
    }

    /// <summary>A percentage, rounded up; a negative amount counts as 0.</summary>
    public static int 放大(int 数量, int 百分比) => 整数运算.百分比向上取整(Math.Max(0, 数量), 百分比);

    public static string 获取说明(任务数据? 任务)
    {
        if (任务 is null)
            return "";

        string 奖励 = 任务.任务类型 switch
        {
            任务类别.尸潮 => $"角色经验 {(long)任务.奖励数量值 * (任务.任务奖励道具?.经验 ?? 0)}",
            任务类别.搜索 => $"{数据表.道具名称(任务.任务奖励道具id, "物资")} ×{任务.奖励数量值}",
            _ => $"接应 {任务.接应对象}，额外获得创可贴 ×{任务.特殊额外奖励数量}",
        };
        return $"{任务.任务名称}\n\n成功奖励：{奖励}，声望 +{任务.任务声望}\n失败基础扣血：{任务.任务扣血}（受防具减伤影响）\n任务难度：{任务.任务难度}\n\n"
            + "仅手动分配，天赋不会自动接取。拖到队员上可预览成功率与耗时。\n任务离开道路后消失；接取后不受道路时限影响。";
    }

    /// <summary>Null for a mission that cannot become special.</summary>
    private static string? 名称前缀(任务数据 任务) => 任务.任务类型 switch
    {
        任务类别.搜索 => "危险搜索",
        任务类别.尸潮 => "精英尸潮",
        任务类别.招募 when 任务.招募角色 is not null => "紧急救援",
        _ => null,
    };
}
