namespace Lastlamp.Game;

/// <summary>What a crate holds. It is rolled anew for everyone who searches it.</summary>
public static class 物资箱规则
{
    /// <summary>The row keyed by the tier, or else the first whose name or key mentions it.</summary>
    public static 箱子表数据? 获取箱子表数据(int 等级) =>
        数据表.行<箱子表数据>($"{等级}") ?? 数据表.全部<箱子表数据>().FirstOrDefault(行 => 行.箱子名称.Contains($"{等级}级") || 行.id.Contains($"{等级}"));

    /// <summary>Single items, one a draw; nothing without a row.</summary>
    public static List<物品数据> 生成物资箱奖励(箱子表数据? 箱子)
    {
        List<物品数据> 奖励 = [];
        if (箱子 is null)
            return 奖励;

        var 最少 = Math.Max(0, 箱子.最小奖励数量);
        for (var 剩余 = 数学扩展.随机数(最少, Math.Max(最少, 箱子.最多奖励数量)); 剩余 > 0; 剩余--)
        {
            if (抽取物资道具(抽取道具等级(箱子)) is { } 道具)
                奖励.Add(new 物品数据(道具) { 数量 = 1 });
        }
        return 奖励;
    }

    public static int 抽取道具等级(箱子表数据 箱子)
    {
        float[] 权重 = [箱子._1级物品概率, 箱子._2级物品概率, 箱子._3级物品概率, 箱子._4级物品概率, 箱子._5级物品概率, 箱子._6级物资箱, 箱子._7级物资箱];
        var 点数 = 数学扩展.随机数(0f, 权重.Sum(项 => Math.Max(0, 项)));
        var 累计 = 0f;
        for (var i = 0; i < 权重.Length; i++)
        {
            累计 += Math.Max(0, 权重[i]);
            if (点数 <= 累计)
                return i + 1;
        }
        return 1;
    }

    /// <summary>An item of that tier, or of any when the tier has none.</summary>
    public static 道具表数据? 抽取物资道具(int 道具等级) =>
        数据表.随机道具(道具 => 可作为物资箱掉落(道具) && 道具.道具等级 == 道具等级) ?? 数据表.随机道具(可作为物资箱掉落);

    public static bool 可作为物资箱掉落(道具表数据 道具) =>
        道具 is { 道具价值: > 0, 道具类型: not 道具类别.载具 } and not { 道具类型: 道具类别.医疗, 医疗类型: 医疗类别.重伤针剂 };
}
