namespace Lastlamp.Game;

public sealed partial class 主页消息记录
{
    private const float 普通消息有效秒 = 5f;
    private const float 重要消息有效秒 = 15f;

    /// <summary>A normal line waits this long, so that others of its kind can join it.</summary>
    private const float 合并等待秒 = 1f;

    private const int 最多列出物资 = 2;

    /// <summary>
    /// Takes the most important waiting line off the queue with all others of its category and priority, and sums them up.
    /// Null when nothing is ready, which allocates nothing: the feed asks every frame.
    /// </summary>
    public string? 取播报(double 时间, int 最低优先级, out int 优先级)
    {
        移除过期播报(时间);
        消息? 首选 = null;
        foreach (var 项 in 待播报)
        {
            bool 等待合并 = 项.优先级 == 普通优先级 && 时间 - 项.时间 < 合并等待秒;
            if (!等待合并 && 项.优先级 >= 最低优先级 && (首选 is null || 项.优先级 > 首选.优先级))
                首选 = 项;
        }

        优先级 = 首选?.优先级 ?? 0;
        return 首选 is null ? null : 汇总(取出同组(首选));
    }

    private static string 汇总(List<消息> 组)
    {
        int 角色数 = 组.Where(项 => 项.角色ID >= 0).DistinctBy(项 => 项.角色ID).Count();
        int 人数 = 角色数 > 0 ? 角色数 : 组.Count;
        return 组[0].分类 switch
        {
            消息分类.搜索 => $"{人数}人搜索完成 · {汇总物资(组)}",
            消息分类.治疗 => $"{人数}人获得天赋治疗 · 共恢复{组.Sum(项 => 项.数量)}血",
            消息分类.自动派遣 => $"已为{人数}名队员自动分配任务",
            消息分类.重伤 => $"{人数}名队员重伤，请点击头像救治",
            _ when 组.Count == 1 => 组[0].内容,
            var 分类 => $"{分类} · {组.Count}条新消息，点开记录查看",
        };
    }

    private static string 汇总物资(List<消息> 组)
    {
        var 物资 = 组.GroupBy(项 => 项.道具).Select(同种 => $"{同种.Key}×{同种.Sum(项 => 项.数量)}").ToList();
        return string.Join("、", 物资.Take(最多列出物资)) + (物资.Count > 最多列出物资 ? $"等{物资.Count}种物资" : "");
    }

    private void 移除过期播报(double 时间)
    {
        for (int i = 待播报.Count - 1; i >= 0; i--)
        {
            if (时间 - 待播报[i].时间 > (待播报[i].优先级 > 普通优先级 ? 重要消息有效秒 : 普通消息有效秒))
                待播报.RemoveAt(i);
        }
    }

    private List<消息> 取出同组(消息 首选)
    {
        bool 同组(消息 项) => 项.分类 == 首选.分类 && 项.优先级 == 首选.优先级;

        var 组 = 待播报.FindAll(同组);
        待播报.RemoveAll(同组);
        return 组;
    }
}
