namespace Lastlamp.Game;

/// <summary>The arithmetic of dealing with caravans: order size, guards, the price of robbery, cooperation and discounts.</summary>
public static class 电台交易规则
{
    public const int 每次抢劫恶名 = 20;
    public const int 每日自然恢复 = 2;
    public const int 每次交易恢复 = 2;
    public const int 每日交易恢复上限 = 6;

    /// <summary>A deal of this value works off notoriety.</summary>
    public const int 有效交易价值 = 100_000;

    // Notoriety from which cooperation pauses, prices rise, and the better caravans stay away.
    public const int 合作暂停恶名 = 20;
    public const int 涨价恶名 = 40;
    public const int 停供恶名 = 80;
    public const int 恶名上限 = 100;

    /// <summary>Goods of this tier and above come with the better caravans.</summary>
    public const int 高级稀有等级 = 4;

    public const int 最少抢得百分比 = 50;
    public const int 最多抢得百分比 = 80;

    private const int 最大规模 = 10;
    private const int 砍价优惠 = 20;
    private const int 每级合作优惠 = 5;
    private const int 优惠上限 = 30;

    private static readonly long[] 合作门槛 = [500_000, 2_500_000, 10_000_000];

    public static int 限制规模(int 规模倍率) => Math.Clamp(规模倍率, 1, 最大规模);

    /// <summary>Whether the camp is established enough for big orders and orders of building material.</summary>
    public static bool 大单已开放(int 安全屋等级, int 游戏天数) => 安全屋等级 >= 20 && 游戏天数 >= 30;

    public static int 获取大单规模(int 最高声望, int 安全屋等级, int 游戏天数) => !大单已开放(安全屋等级, 游戏天数) ? 1 : 最高声望 switch
    {
        >= 10_000_000 => 10,
        >= 5_000_000 => 8,
        >= 2_500_000 => 5,
        >= 1_000_000 => 3,
        >= 500_000 => 2,
        _ => 1,
    };

    /// <summary>The band's strength, plus a share of the camp's fame weighted by rarity, plus 1% per point of notoriety.</summary>
    public static int 计算护卫战力(int 人数, int 稀有等级, int 安全屋等级, int 地图等级, int 最高声望, int 恶名, bool 前期)
    {
        const int 最高权重 = 6;
        long 强度 = 前期 ? 100 : 15 * Math.Clamp(安全屋等级, 1, 30) + 20 * Math.Clamp(地图等级, 1, 10) + 65;
        int 权重 = 恶名 < 停供恶名 ? Math.Clamp(稀有等级, 1, 最高权重) : 最高权重;
        long 声望战力 = 前期 ? 0 : Math.Max(0, 最高声望 - 10_000L) * 权重 * 权重 / 600;
        return 整数运算.饱和((2 * 强度 * Math.Max(1, 人数) + 声望战力) * (100 + Math.Clamp(恶名, 0, 恶名上限)) / 100);
    }

    /// <summary>Each step of scale above 1 adds a quarter.</summary>
    public static int 计算规模护卫战力(int 基础战力, int 规模倍率) => 整数运算.饱和((限制规模(规模倍率) * 25L + 75) * Math.Max(1, 基础战力) / 100);

    /// <summary>10 a head, or 0.3% of the reputation above 100000 if that is more; never more than the camp has.</summary>
    public static int 计算声望损失(int 人数, int 声望, bool 前期)
    {
        long 比例损失 = 前期 ? 0 : 整数运算.向上整除(Math.Max(0, 声望 - 100_000L) * 3, 1000);
        return (int)Math.Min(Math.Max(0, 声望), Math.Max(10L * Math.Max(1, 人数), 比例损失));
    }

    /// <summary>A big order is priced on the highest reputation ever reached, so it may cost more than the camp has.</summary>
    public static int 计算大单声望成本(int 人数, int 声望, int 最高声望, int 规模倍率, bool 前期) => 规模倍率 < 2 || 前期
        ? 计算声望损失(人数, 声望, 前期)
        : 整数运算.饱和((long)限制规模(规模倍率) * 计算声望损失(人数, Math.Max(声望, 最高声望), 前期: false));

    public static int 计算抢得数量(int 货物数量, int 保留百分比) =>
        (int)((long)Math.Max(0, 货物数量) * Math.Clamp(保留百分比, 最少抢得百分比, 最多抢得百分比) / 100);

    public static int 获取合作等级(long 成交价值) => 合作门槛.Count(门槛 => 成交价值 >= 门槛);

    public static string 获取合作进度文本(long 成交价值)
    {
        int 等级 = 获取合作等级(成交价值);
        return 等级 == 合作门槛.Length ? "合作进度：已满级" : $"合作进度：{Math.Max(0, 成交价值)} / {合作门槛[等级]}";
    }

    public static int 获取合作优惠百分比(long 成交价值, int 恶名) => 恶名 < 合作暂停恶名 ? 获取合作等级(成交价值) * 每级合作优惠 : 0;

    public static int 获取总优惠百分比(bool 砍价, long 成交价值, int 恶名) => Math.Min(优惠上限, 砍价百分比(砍价) + 获取合作优惠百分比(成交价值, 恶名));

    /// <summary>What the camp hands over for a list price, rounded up.</summary>
    public static int 计算实付数量(int 原数量, bool 砍价, long 成交价值, int 恶名) =>
        整数运算.百分比向上取整(Math.Max(0, 原数量), 100 + 加价百分比(恶名) - 获取总优惠百分比(砍价, 成交价值, 恶名));

    public static string 获取报价对比文本(int 原数量, bool 砍价, long 成交价值, int 恶名)
    {
        int 实付 = 计算实付数量(原数量, 砍价, 成交价值, 恶名);
        string 差额 = (实付 - 原数量) switch
        {
            < 0 => $"（少付{原数量 - 实付}）",
            > 0 => $"（多付{实付 - 原数量}）",
            _ when 原数量 > 0 && 恶名 < 涨价恶名 && 获取总优惠百分比(砍价, 成交价值, 恶名) > 0 => "（向上取整）",
            _ => "",
        };
        return $"原价{原数量} → 实付{实付}{差额}";
    }

    public static string 获取优惠明细文本(bool 砍价, long 成交价值, int 恶名)
    {
        int 合作 = 获取合作优惠百分比(成交价值, 恶名);
        string 封顶 = 砍价百分比(砍价) + 合作 > 优惠上限 ? "（上限）" : "";
        string 加价 = 恶名 >= 涨价恶名 ? $"\n恶名另加价{加价百分比(恶名)}%" : "";
        return $"砍价{砍价百分比(砍价)}% · 合作{合作}% · 合计优惠{获取总优惠百分比(砍价, 成交价值, 恶名)}%{封顶}{加价}";
    }

    private static int 砍价百分比(bool 砍价) => 砍价 ? 砍价优惠 : 0;

    private static int 加价百分比(int 恶名) => 恶名 switch
    {
        >= 停供恶名 => 40,
        >= 涨价恶名 => 20,
        _ => 0,
    };
}
