namespace Lastlamp.Game;

// Milestones, and the one goal that the home screen tracks.
public sealed partial class 游戏存档数据
{
    /// <summary>The id of the goal of reaching the next safehouse level.</summary>
    public const string 安全屋升级目标 = "安全屋升级";

    /// <summary><see cref="安全屋升级目标"/>, a milestone's id, or null.</summary>
    public string? 追踪目标ID;

    /// <summary>The safehouse level that a tracked upgrade aims at.</summary>
    public int 追踪升级等级;

    public List<string> 已领取里程碑 = [];

    /// <summary>Zombie-tide road missions won.</summary>
    public long 成功清理尸潮次数;

    public bool 里程碑已领取(string ID) => 已领取里程碑.Contains(ID);

    public long 获取里程碑进度(里程碑数据 目标) => Math.Max(0, 目标.类别 switch
    {
        里程碑数据.生存 => 游戏天数,
        里程碑数据.建设 => 安全屋等级,
        里程碑数据.交易 => 商贸累计成交价值,
        里程碑数据.尸潮 => 成功清理尸潮次数,
        _ => 0,
    });

    /// <summary>Pays a milestone that is reached. <paramref name="提示"/> is the text to show, whether it succeeds or not.</summary>
    public bool 尝试领取里程碑(string ID, out string 提示)
    {
        if (里程碑数据.查找(ID) is not { } 里程碑)
            return 拒绝("目标不存在", out 提示);

        if (里程碑已领取(ID))
            return 拒绝("该奖励已经领取", out 提示);

        if (获取里程碑进度(里程碑) < 里程碑.目标)
            return 拒绝("目标尚未完成", out 提示);

        if (数据表.建材() is not { } 建材)
            return 拒绝("奖励配置不可用", out 提示);

        if (库存放不下(建材.id, 里程碑.建材奖励))
            return 拒绝("建材库存已满，请腾出空间再领取", out 提示);

        using var 范围 = 开始收支记录("里程碑");
        获得道具(建材.id, 里程碑.建材奖励);
        已领取里程碑.Add(ID);
        提示 = $"达成「{里程碑.名称}」，获得建材 ×{里程碑.建材奖励}";
        return true;
    }

    /// <summary>Tracks a goal, or none for an empty id. False for a goal that is unknown or has nothing left to reach.</summary>
    public bool 设置追踪目标(string? ID)
    {
        bool 可追踪 = ID switch
        {
            null or "" => true,
            安全屋升级目标 => 数据表.全部<安全屋表数据>().Any(建筑 => 建筑.安全屋等级 > 安全屋等级),
            _ => 里程碑数据.查找(ID) is not null && !里程碑已领取(ID),
        };
        if (可追踪)
        {
            追踪目标ID = ID == "" ? null : ID;
            追踪升级等级 = ID == 安全屋升级目标 ? 安全屋等级 + 1 : 0;
        }

        return 可追踪;
    }

    /// <summary>The tracked goal in one line, or at length with what is missing and how to get it.</summary>
    public string 获取目标追踪说明(bool 简短) => 追踪目标ID switch
    {
        null or "" => 简短 ? "目标：未追踪" : "尚未追踪目标，请从下方选择。",
        安全屋升级目标 => 获取升级追踪说明(简短),
        _ => 里程碑数据.查找(追踪目标ID) is { } 里程碑 ? 获取里程碑追踪说明(里程碑, 简短) : "追踪目标不存在，请重新选择。",
    };

    private string 获取升级追踪说明(bool 简短)
    {
        if (安全屋等级 >= 追踪升级等级)
            return $"安全屋{追踪升级等级}级 · 已达成";

        int 所需 = 获取已解锁安全屋建筑列表().LastOrDefault()?.升级消耗建材数 ?? 0;
        int 持有 = 获取道具数量(数据表.建材名称);
        string 概要 = $"安全屋{追踪升级等级}级 · 建材 {持有}/{所需}";
        return 简短
            ? 概要
            : $"{概要}\n还差 {Math.Max(0, 所需 - 持有)} 建材\n获取途径：装备回收、商队委托、里程碑、搜索和交易。\n在安全屋点击升级；追踪不会自动消耗物资。";
    }

    private string 获取里程碑追踪说明(里程碑数据 里程碑, bool 简短)
    {
        long 进度 = 获取里程碑进度(里程碑);
        string 未领取状态 = 进度 < 里程碑.目标 ? $"{进度}/{里程碑.目标}" : "可领取";
        string 概要 = $"{里程碑.名称} · {(里程碑已领取(里程碑.ID) ? "已领取" : 未领取状态)}";
        string 途径 = 里程碑.类别 switch
        {
            里程碑数据.生存 => "继续生存，游戏天数推进后更新。",
            里程碑数据.建设 => "收集建材，在安全屋升级。",
            里程碑数据.交易 => "完成电台交易或商队委托，累计成交价值。",
            _ => "成功完成道路尸潮任务，包含精英尸潮。",
        };
        return 简短 ? 概要 : $"{概要}\n还差 {Math.Max(0, 里程碑.目标 - 进度)} · 奖励建材 ×{里程碑.建材奖励}\n{途径}\n达成后在里程碑页领取奖励。";
    }
}
