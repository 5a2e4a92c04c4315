namespace Lastlamp.Game;

// The missions on the road are the saved game's list; a token is only the view of an entry.
public sealed partial class 游戏主页UI
{
    private const int 车道数 = 2;
    private const float 基础任务刷新概率 = 30;

    /// <summary>Takes every token off the road. The missions stay in the saved game.</summary>
    public void 清理道路任务()
    {
        正在显示每周伙食结算 = false;
        任务加载令牌++;
        foreach (var 任务牌 in Node.GetAllBelow<任务UI>())
            任务牌.回收道路任务();

        清空自动分配();
    }

    /// <summary>Puts the saved missions back where they stood, each on a lane chosen anew.</summary>
    public void 恢复任务()
    {
        清理道路任务();
        foreach (var 任务 in cd?.任务列表.ToArray() ?? [])
        {
            var 移除点 = 子($"移除点{选车道(任务.任务坐标x)}");
            取任务牌(任务, 任务牌 => 任务牌.恢复位置(移除点, 任务));
        }
    }

    /// <summary>Sets a listed mission walking from the start of lane 1 or 2; of a random one for 0 or less.</summary>
    public void 加载任务预制体(任务数据 任务, int 指定随机数)
    {
        int 车道 = 指定随机数 > 0 ? 指定随机数 : 选车道(子("移除点1").ToLocalPoint(子("刷新点1").Position).X);
        取任务牌(任务, 任务牌 => 任务牌.初始化(子($"刷新点{车道}"), 子($"移除点{车道}"), 任务, 0));
    }

    /// <summary>A random lane, unless a token at that distance from the exit would cover another there and the other lane has more room.</summary>
    private int 选车道(float 距终点)
    {
        var 车道 = 数学扩展.随机数(1, 车道数);
        var 另一条 = 车道 % 车道数 + 1;
        return 重叠宽度(另一条) < 重叠宽度(车道) ? 另一条 : 车道;

        float 重叠宽度(int 所在车道) => 子($"移除点{所在车道}").Children.Sum(牌 => Math.Max(0, 牌.Width - MathF.Abs(牌.AnchoredPosition.X - 距终点)));
    }

    /// <summary>The roll for a new mission, after each hour and each search.</summary>
    private void 刷新事件()
    {
        var 存档 = cd!;
        if (数学扩展.随机数(1, 100) > 天赋效果.获取任务刷新倍率(存档) * 基础任务刷新概率 || 道路任务规则.随机生成道路任务(存档) is not { } 任务)
            return;

        if (特殊任务规则.尝试升级任务(存档, 任务, 数学扩展.随机数(1, 100)))
        {
            主页消息UI.记录(存档, "特殊任务", $"道路出现{任务.任务名称}，点击查看风险与奖励，需手动分配",
                主页消息记录.无角色, "", 0, 主页消息记录.重要优先级);
        }

        存档.任务列表.Add(任务);
        加载任务预制体(任务, 0);
    }

    private void 取任务牌(任务数据 任务, Action<任务UI> 放置)
    {
        var 凭据 = 取凭据();
        dc.取(任务.任务类名, Node, 对象 =>
        {
            if (对象 is not null && 凭据.有效 && 凭据.存档!.任务列表.Contains(任务))
                放置(对象.GetOrAdd<任务UI>());
            else
                dc.还(对象);
        });
    }
}
