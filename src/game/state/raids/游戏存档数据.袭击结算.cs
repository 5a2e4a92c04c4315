namespace Lastlamp.Game;

// Settling a raid, and what it costs.
public sealed partial class 游戏存档数据
{
    /// <summary>Each such amount of medicine that the store lacks, or part of it, costs a life.</summary>
    private const float 每名阵亡医疗缺口 = 1000f;

    private const int 最多阵亡人数 = 1000;

    /// <summary>The last raid, until its supply pack is claimed.</summary>
    public 袭击结算数据? 待领取袭击结算;

    public static int 获取袭击消耗品损失价值(int 敌方战力, int 防守战力) => 整数运算.饱和(Math.Max(0, 100L * 敌方战力 - 100L * 防守战力));

    /// <summary>Fights the coming raid, schedules the next and saves. While a result is pending, it returns that one instead.</summary>
    /// <exception cref="InvalidOperationException">The item table cannot supply the rewards; nothing was lost or paid.</exception>
    public 袭击结算数据 结算本次袭击()
    {
        if (待领取袭击结算 is not null)
            return 待领取袭击结算;

        修正下次袭击天数();
        var 配置 = 获取当前袭击配置();
        var 结算 = 评定袭击(配置);
        准备袭击奖励(结算);
        结算袭击损失(结算);
        发放袭击物品([.. 结算.基础奖励列表, .. 结算.表现奖励列表, .. 结算.关键奖励列表]);
        发放袭击经验(结算);

        已经历袭击次数++;
        下次袭击天数 = 游戏天数 + 修正袭击间隔(配置.袭击间隔);
        if (使用难度曲线)
            下次袭击战力预告 = 计算难度袭击战力(结算.袭击战力);

        结算.下个关键奖励预告 = 获取下个袭击关键奖励预告();
        待领取袭击结算 = 结算;
        保存游戏(this);
        return 结算;
    }

    /// <summary>Takes random stacks of a type until their value covers the loss, and tells what stock could not cover.</summary>
    public List<袭击损失物品数据> 随机扣除指定类型道具(int 道具类型, int 目标损失价值, out int 未补损失价值)
    {
        List<袭击损失物品数据> 损失列表 = [];
        var 候选 = 背包.Values.Where(物品 => 物品.道具类型 == 道具类型 && 物品.数量 > 0 && 物品.道具价值 > 0).ToList();
        未补损失价值 = Math.Max(0, 目标损失价值);
        while (未补损失价值 > 0 && 候选.Count > 0)
        {
            var 物品 = 候选[数学扩展.随机数(0, 候选.Count - 1)];
            int 数量 = (int)Math.Min(物品.数量, 整数运算.向上整除(未补损失价值, 物品.道具价值));
            int 价值 = 整数运算.饱和((long)物品.道具价值 * 数量);
            消耗物品(物品, 数量, "营地袭击");
            记录损失物品(损失列表, 物品, 数量, 价值);
            未补损失价值 = Math.Max(0, 未补损失价值 - 价值);
            if (物品.数量 == 0)
                候选.Remove(物品);
        }

        return 损失列表;
    }

    /// <summary>Adds a loss to the list's row for that item.</summary>
    public void 记录损失物品(List<袭击损失物品数据> 损失列表, 物品数据 物品, int 数量, int 价值)
    {
        if (数量 <= 0)
            return;

        var 损失 = 损失列表.Find(项 => 项.道具ID == 物品.道具ID);
        if (损失 is null)
        {
            损失 = new 袭击损失物品数据 { 道具ID = 物品.道具ID, 道具名称 = 物品.道具名称 };
            损失列表.Add(损失);
        }

        损失.数量 += 数量;
        损失.价值 += 价值;
    }

    /// <summary>Fatally wounds random healthy members and returns the dead; those whom the halo saves go to the other list.</summary>
    public List<袭击阵亡成员数据> 随机阵亡成员(int 目标人数, List<袭击阵亡成员数据> 光环重伤列表)
    {
        List<袭击阵亡成员数据> 阵亡列表 = [];
        var 候选 = 所有角色.Values.Where(角色 => 角色.健康).ToList();
        集合扩展.打乱(候选);
        foreach (var 角色 in 候选.Take(目标人数))
        {
            var 名单 = 处理角色致命伤(角色) ? 阵亡列表 : 光环重伤列表;
            名单.Add(new 袭击阵亡成员数据 { 角色ID = 角色.id, 名字 = 角色.名字, 等级 = 角色.等级 });
        }

        return 阵亡列表;
    }

    /// <summary>How the coming raid would go against today's defence.</summary>
    public string 获取袭击防守预告()
    {
        var 预计 = 评定袭击(获取当前袭击配置());
        return $"下次：{预计.袭击名称} · 敌方{预计.袭击战力} / 防守{获取防守总战力()}\n预计{预计.防守评级}\n"
            + $"生活物资损失价值约{预计.预计消耗品损失价值} · 医疗消耗价值约{预计.预计医疗损失价值}";
    }

    /// <summary>A result with all that follows from the two strengths alone.</summary>
    private 袭击结算数据 评定袭击(袭击波次配置 配置)
    {
        int 敌方 = 获取当前袭击战力();
        int 成员战力 = 获取成员总战力();
        int 建筑战力 = 获取安全屋建筑战力();
        int 防守 = 整数运算.饱和((long)成员战力 + 建筑战力);
        return new 袭击结算数据
        {
            波次 = 已经历袭击次数 + 1,
            袭击名称 = 配置.袭击名称,
            难度名称 = 难度名称,
            袭击战力 = 敌方,
            成员总战力 = 成员战力,
            安全屋建筑战力 = 建筑战力,
            防守评级 = 袭击奖励规则.获取防守评级(敌方, 防守),
            表现加成百分比 = 袭击奖励规则.获取表现加成百分比(敌方, 防守),
            预计消耗品损失价值 = 获取袭击消耗品损失价值(敌方, 防守),
            预计医疗损失价值 = 袭击奖励规则.获取医疗损失价值(敌方, 防守),
        };
    }

    private void 结算袭击损失(袭击结算数据 结算)
    {
        结算.损失消耗品列表 = 随机扣除指定类型道具(道具类别.食物, 结算.预计消耗品损失价值, out _);
        结算.损失医疗物资列表 = 随机扣除指定类型道具(道具类别.医疗, 结算.预计医疗损失价值, out int 医疗缺口);
        if (医疗缺口 > 0)
        {
            int 人数 = Math.Clamp((int)MathF.Ceiling(医疗缺口 / 每名阵亡医疗缺口), 1, 最多阵亡人数);
            结算.阵亡成员列表 = 随机阵亡成员(人数, 结算.光环重伤成员列表);
        }
    }
}
