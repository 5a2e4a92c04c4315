namespace Lastlamp.Game;

/// <summary>Which mission comes down the road.</summary>
public static class 道路任务规则
{
    /// <summary>Draws a mission by the weights of the current city; null when no row has any there.</summary>
    public static 任务数据? 随机生成道路任务(游戏存档数据 存档)
    {
        string? 城市 = 存档.当前所在地图?.地图名称;
        float 权重(任务表数据 行) => Math.Max(0, 修正前期任务权重(行, 城市权重(行, 城市), 存档.游戏天数));

        float 总权重 = 0;
        foreach (var 行 in 数据表.全部<任务表数据>())
            总权重 += 权重(行);

        if (总权重 <= 0)
            return null;

        float 落点 = 数学扩展.随机数(0f, 总权重);
        float 累计 = 0;
        foreach (var 行 in 数据表.全部<任务表数据>())
        {
            累计 += 权重(行);
            if (权重(行) > 0 && 累计 >= 落点)
                return new 任务数据(行);
        }

        return null;
    }

    /// <summary>The first days bring more searches, and fewer hordes and strangers.</summary>
    public static float 修正前期任务权重(任务表数据 任务, float 原始权重, int 游戏天数) => 原始权重 * 任务.任务类型 switch
    {
        _ when 游戏天数 >= 游戏存档数据.前期保护天数 => 1,
        任务类别.搜索 => 1.2f,
        任务类别.尸潮 => 0.45f,
        任务类别.招募 => 0.75f,
        _ => 1,
    };

    public static float 城市权重(任务表数据 任务, string? 城市) => 城市 switch
    {
        nameof(任务.村庄) => 任务.村庄,
        nameof(任务.城镇) => 任务.城镇,
        nameof(任务.市区) => 任务.市区,
        nameof(任务.三线城市) => 任务.三线城市,
        nameof(任务.二线城市) => 任务.二线城市,
        nameof(任务.一线城市) => 任务.一线城市,
        nameof(任务.特殊地点1) => 任务.特殊地点1,
        nameof(任务.特殊地点2) => 任务.特殊地点2,
        _ => 0,
    };
}
