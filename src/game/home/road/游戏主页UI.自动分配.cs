namespace Lastlamp.Game;

// Talents of the squad hand road missions to resting survivors. Special missions are left to the player.
public sealed partial class 游戏主页UI
{
    private const float 自动分配最低成功率 = 0.8f;

    /// <summary>The token that is on its way to each survivor, so that no second one takes off for them.</summary>
    private readonly Dictionary<角色数据, 任务UI> 自动任务飞入预留 = [];
    private readonly List<主页角色卡片UI> 自动分配候选缓存 = [];

    /// <summary>True when the token on that node has taken off for a card.</summary>
    public bool 尝试自动分配任务(任务数据 任务, Node 起点)
    {
        var (择优天赋, 随机天赋) = 任务.任务类型 switch
        {
            _ when 任务.特殊任务类型 != 0 => (null, null),
            任务类别.搜索 => (天赋名.领袖, 天赋名.急性子),
            任务类别.尸潮 => (天赋名.作战指挥, null),
            任务类别.招募 => (天赋名.招募官, 天赋名.热心肠),
            _ => default((string?, string?)),
        };
        return (全队拥有(择优天赋) && 尝试分配给合格角色(任务, 需要高成功率: true, 起点))
            || (全队拥有(随机天赋) && 尝试分配给合格角色(任务, 需要高成功率: false, 起点));
    }

    /// <summary>The last chance of a horde that is about to leave the road.</summary>
    public bool 尝试压力怪自动分配尸潮(任务数据 任务, Node 起点) =>
        任务 is { 任务类型: 任务类别.尸潮, 特殊任务类型: 0 } && 全队拥有(天赋名.压力怪) && 尝试分配给合格角色(任务, 需要高成功率: false, 起点);

    /// <summary>After this survivor's talents have changed, lets the tokens that are on the road already try again.</summary>
    public void 刷新天赋自动分配(角色数据? 角色)
    {
        if (角色 is not { 健康出战: true } || cd?.获取角色(角色.id) != 角色)
            return;

        foreach (var 任务牌 in Node.GetAllBelow<任务UI>().Where(任务牌 => !任务牌.自动分配飞行中))
            任务牌.重新检查天赋自动分配();
    }

    private static bool 全队拥有(string? 天赋) => 天赋 is not null && 天赋效果.全队拥有天赋(cd, 天赋);

    private bool 尝试分配给合格角色(任务数据 任务, bool 需要高成功率, Node 起点)
    {
        if (起点.Get<任务UI>() is not { 自动分配飞行中: false } 任务牌 || cd is not { } 存档 || !存档.任务列表.Contains(任务))
            return false;

        if (任务.任务类型 == 任务类别.招募 && 存档.安全屋人数已满())
            return false;

        收集空闲卡片();
        var 卡片 = 需要高成功率 ? 最有把握的卡片(任务, 存档) : 任一空闲卡片();
        return 卡片 is not null && 预留并起飞(任务牌, 任务, 卡片, 存档);
    }

    private void 收集空闲卡片()
    {
        自动分配候选缓存.Clear();
        for (int i = 0, 槽位数 = 获取当前显示角色槽位数(); i < 槽位数; i++)
        {
            var 卡片 = 任务卡片缓存[i];
            if (卡片.能接任务() && !自动任务飞入预留.ContainsKey(卡片.获取角色()!))
                自动分配候选缓存.Add(卡片);
        }
    }

    private 主页角色卡片UI? 任一空闲卡片() => 自动分配候选缓存.随机返回(out var 卡片) ? 卡片 : null;

    /// <summary>The earliest slot wins a tie.</summary>
    private 主页角色卡片UI? 最有把握的卡片(任务数据 任务, 游戏存档数据 存档)
    {
        主页角色卡片UI? 最佳 = null;
        float 最高成功率 = 0;
        foreach (var 卡片 in 自动分配候选缓存)
        {
            float 成功率 = 天赋效果.计算任务成功率(卡片.获取角色(), 任务, 存档);
            if (成功率 >= 自动分配最低成功率 && 成功率 > 最高成功率)
                (最佳, 最高成功率) = (卡片, 成功率);
        }

        return 最佳;
    }

    private bool 预留并起飞(任务UI 任务牌, 任务数据 任务, 主页角色卡片UI 卡片, 游戏存档数据 存档)
    {
        var 角色 = 卡片.获取角色()!;
        if (!任务牌.开始自动分配飞行(this, 卡片, 交付任务, () => 自动任务飞入预留.Remove(角色)))
            return false;

        自动任务飞入预留[角色] = 任务牌;
        return true;

        // The token calls this only while the game, the mission and the card's survivor are still those of the take-off.
        bool 交付任务()
        {
            if (!卡片.接受任务(任务))
                return false;

            存档.任务列表.Remove(任务);
            合并保存游戏(存档);
            return true;
        }
    }

    private void 清空自动分配()
    {
        自动任务飞入预留.Clear();
        自动分配候选缓存.Clear();
    }
}
