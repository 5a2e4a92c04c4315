namespace Lastlamp.Game;

// The radio's two daily lists, the wanderers on one of them, and how the early game softens both.
public sealed partial class 游戏存档数据
{
    public const int 电台每日信息数量 = 5;

    /// <summary>The day for which the lists were drawn.</summary>
    public int 电台刷新天数 = -1;

    public List<电台交易信息数据> 电台交易信息列表 = [];
    public List<电台流浪者信息数据> 电台流浪者信息列表 = [];

    /// <summary>During the early game: what prices are multiplied by, and the highest band size and wanderer level.</summary>
    private (float 价格系数, int 上限) 前期保护 => 游戏天数 switch
    {
        <= 2 => (0.6f, 2),
        <= 5 => (0.75f, 3),
        _ => (0.9f, 4),
    };

    /// <summary>Draws today's offers and wanderers.</summary>
    public void 刷新电台信息()
    {
        电台刷新天数 = 游戏天数;
        刷新电台交易信息();
        刷新电台流浪者信息();
    }

    /// <summary>Draws the lists if they are not today's, or else fixes any guards not yet fixed. True when either happened.</summary>
    public bool 确保电台信息已刷新()
    {
        更新商贸状态();
        if (电台刷新天数 != 游戏天数)
        {
            刷新电台信息();
            return true;
        }

        var 缺少护卫 = 电台交易信息列表.FindAll(信息 => !信息.已交易 && 信息.护卫战力 <= 0);
        缺少护卫.ForEach(固定商队护卫);
        return 缺少护卫.Count > 0;
    }

    public void 移除电台交易信息(电台交易信息数据 交易信息) => 电台交易信息列表.Remove(交易信息);

    public bool 清理已交易电台交易信息() => 电台交易信息列表.RemoveAll(信息 => 信息.已交易) > 0;

    public void 刷新电台流浪者信息() => 电台流浪者信息列表 = [.. Enumerable.Range(0, 电台每日信息数量).Select(_ => 生成电台流浪者信息())];

    public 电台流浪者信息数据 生成电台流浪者信息()
    {
        var 配置 = 按权重抽取字典数据(数据表.字典<流浪者表数据>(), 行 => 行.电台刷出率);
        return new 电台流浪者信息数据
        {
            流浪者表ID = 配置?.id ?? "",
            流浪者等级 = 配置?.流浪者等级 ?? "",
            黄金个数 = 获取前期流浪者黄金数量(配置?.黄金个数 ?? 0),
            角色 = 修正前期流浪者等级(生成电台流浪者角色(配置)),
        };
    }

    public 角色数据 生成电台流浪者角色(流浪者表数据? 配置) => 尝试解析等级范围(配置?.流浪者等级, out int 最小等级, out int 最大等级)
        ? 流浪者扩展.生成招募流浪者(数学扩展.随机数(最小等级, 最大等级))
        : 流浪者扩展.生成电台流浪者();

    /// <summary>Reads a range text as levels, which are never below 1.</summary>
    public bool 尝试解析等级范围(string? 文本, out int 最小等级, out int 最大等级)
    {
        bool 成功 = 范围文本.尝试解析(文本, out 最小等级, out 最大等级);
        最小等级 = Math.Max(1, 最小等级);
        最大等级 = Math.Max(1, 最大等级);
        return 成功;
    }

    public int 获取前期电台稀有等级(int 稀有等级) => 游戏天数 <= 5 ? Math.Clamp(稀有等级, 1, 前期保护.上限) : 稀有等级;

    public int 获取前期电台交易价值(int 交易价值) => 是前期 ? Math.Max(1, 前期折价(交易价值)) : 交易价值;

    public int 获取前期势力人数(int 势力人数) => 是前期 ? Math.Clamp(势力人数, 1, 前期保护.上限) : 势力人数;

    public int 获取前期流浪者黄金数量(int 黄金数量) => 是前期 ? Math.Max(0, 前期折价(黄金数量)) : 黄金数量;

    /// <summary>Lowers a wanderer to the early game's level, HP included, and returns the same survivor.</summary>
    public 角色数据? 修正前期流浪者等级(角色数据? 角色)
    {
        if (是前期)
            角色?.设置等级(Math.Clamp(角色.等级, 1, 前期保护.上限));

        return 角色;
    }

    /// <summary>A random value, each as likely as its weight; null when no weight is above 0.</summary>
    public T? 按权重抽取字典数据<T>(Dictionary<string, T> 字典, Func<T, float> 获取权重) where T : class
    {
        List<(T 值, float 累计权重)> 候选 = [];
        float 总权重 = 0;
        foreach (var 值 in 字典.Values)
        {
            if (获取权重(值) is > 0 and var 权重)
            {
                总权重 += 权重;
                候选.Add((值, 总权重));
            }
        }

        if (候选.Count == 0)
            return null;

        float 落点 = 数学扩展.随机数(0f, 总权重);
        return 候选.FirstOrDefault(项 => 项.累计权重 >= 落点, 候选[^1]).值;
    }

    private int 前期折价(int 原价) => (int)MathF.Ceiling(前期保护.价格系数 * 原价);
}
