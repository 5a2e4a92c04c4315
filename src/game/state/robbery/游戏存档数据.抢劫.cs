namespace Lastlamp.Game;

// Robbing a caravan always costs health, reputation and notoriety; only the loot hangs on the roll.
public sealed partial class 游戏存档数据
{
    /// <summary>The damage taken by a squad exactly as strong as the guards.</summary>
    private const int 势均力敌扣血 = 50;

    private const int 抢劫扣血上限 = 1000;

    /// <summary>All that can be known before the roll, with the reason when the robbery cannot be done.</summary>
    public 不讲武德结算数据 预览电台不讲武德(电台交易信息数据? 交易信息)
    {
        更新商贸状态();
        if (!交易仍有效(交易信息))
            return new 不讲武德结算数据 { 无法执行原因 = 交易已失效 };

        固定商队护卫(交易信息);
        var 队伍 = 获取出战成员列表();
        int 我方 = 整数运算.饱和(队伍.Sum(角色 => (long)获取修正后战力(角色)));
        int 人数 = Math.Max(1, 交易信息.势力人数);
        int 恶名增加 = Math.Min(电台交易规则.每次抢劫恶名, 电台交易规则.恶名上限 - 商贸恶名);
        int 扣血量 = (int)Math.Clamp(整数运算.向上整除((long)交易信息.护卫战力 * 势均力敌扣血, Math.Max(1, 我方)), 1, 抢劫扣血上限);
        var 预览 = new 不讲武德结算数据
        {
            我方全员战力 = 我方,
            敌方势力人数 = 人数,
            敌方战力 = 交易信息.护卫战力,
            成功率 = Math.Min(1f, (float)我方 / 交易信息.护卫战力),
            扣血量 = 扣血量,
            实际扣血总量 = 分摊扣血(队伍, 扣血量).Sum(项 => 项.角色.计算实际扣血(项.份额)),
            声望下降 = 电台交易规则.计算大单声望成本(人数, 声望, 商贸最高声望, 交易信息.实际规模倍率, 是前期),
            恶名增加 = 恶名增加,
            当前恶名 = 商贸恶名 + 恶名增加,
            最少奖励数量 = 电台交易规则.计算抢得数量(交易信息.获得数量, 电台交易规则.最少抢得百分比),
            最多奖励数量 = 电台交易规则.计算抢得数量(交易信息.获得数量, 电台交易规则.最多抢得百分比),
        };
        预览.无法执行原因 = 获取抢劫阻断(预览, 交易信息.获得道具ID);
        return 预览;
    }

    /// <summary>Carries a robbery out and uses up the offer, or returns the preview that says why it cannot.</summary>
    public 不讲武德结算数据 结算电台不讲武德(电台交易信息数据? 交易信息)
    {
        using var 范围 = 开始收支记录("不讲武德");
        var 结算 = 预览电台不讲武德(交易信息);
        if (交易信息 is null || 结算.无法执行原因.Length > 0)
            return 结算;

        结算.已执行 = true;
        结算.成功 = 数学扩展.触发结果(结算.成功率);
        结算.实际扣血总量 = 执行不讲武德扣血(结算.扣血量, 结算.受伤成员列表);
        声望 -= 结算.声望下降;
        记录收支(收支类别.声望, "", -结算.声望下降);
        商贸恶名 = 结算.当前恶名;
        上次抢劫天数 = 游戏天数;
        if (结算.成功)
            结算.奖励道具列表 = 生成不讲武德奖励道具(交易信息);

        交易信息.已交易 = true;
        移除电台交易信息(交易信息);
        return 结算;
    }

    /// <summary>Splits damage over the squad, injuring those it takes below 0 HP, and returns what got through their armour.</summary>
    public int 执行不讲武德扣血(int 扣血量, List<不讲武德受伤成员数据>? 受伤成员列表)
    {
        int 总量 = 0;
        foreach (var (角色, 份额) in 分摊扣血(获取出战成员列表(), 扣血量))
        {
            int 实际扣血 = 角色.扣血(份额);
            if (实际扣血 <= 0)
                continue;

            总量 += 实际扣血;
            受伤成员列表?.Add(new 不讲武德受伤成员数据 { 角色ID = 角色.id, 名字 = 角色.名字, 扣血量 = 实际扣血 });
            if (角色.血量 < 0)
                角色进入重伤(角色);
        }

        return 总量;
    }

    /// <summary>Puts a random share of what the caravan would have handed over into the store, and lists it.</summary>
    public List<不讲武德奖励道具数据> 生成不讲武德奖励道具(电台交易信息数据 信息)
    {
        int 数量 = 电台交易规则.计算抢得数量(信息.获得数量, 数学扩展.随机数(电台交易规则.最少抢得百分比, 电台交易规则.最多抢得百分比));
        if (数量 <= 0 || 数据表.道具(信息.获得道具ID) is not { } 道具)
            return [];

        获得道具(道具.id, 数量);
        return [new 不讲武德奖励道具数据 { 道具ID = 道具.id, 道具名称 = 道具.道具名称, 数量 = 数量 }];
    }

    /// <summary>Even shares; the first members take the remainder, a point each.</summary>
    private static IEnumerable<(角色数据 角色, int 份额)> 分摊扣血(List<角色数据> 队伍, int 扣血量) =>
        队伍.Select((角色, i) => (角色, 扣血量 / 队伍.Count + (i < 扣血量 % 队伍.Count ? 1 : 0)));

    private string 获取抢劫阻断(不讲武德结算数据 预览, string 货物ID) => 预览 switch
    {
        { 我方全员战力: 0 } => "没有可参与抢劫的出战队员",
        _ when 声望 < 预览.声望下降 => $"声望不足：大单行动需要{预览.声望下降}，当前{声望}",
        { 最多奖励数量: <= 0 } => "货物太少，无法完整夺取，请选择交易",
        _ when 数据表.道具(货物ID) is null => "商队货物信息异常",
        _ when 库存放不下(货物ID, 预览.最多奖励数量) => 库存已达上限,
        _ => "",
    };
}
