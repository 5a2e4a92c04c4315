using System.Runtime.CompilerServices;

namespace Lastlamp.Tests;

/// <summary>Loads the shipped tables as the game does, so a row that is unreadable or has an unknown field fails every check.</summary>
public abstract class ShippedDataTest : EngineTest
{
    protected ShippedDataTest()
    {
        Box.Run(资源管理器.实例.初始化协程());
        Box.Run(数据表.初始化游戏数据());
        Assert.True(Box.Faults.Count == 0, string.Join('\n', Box.Faults));
    }

    protected static List<道具表数据> Items => Rows<道具表数据>();

    protected static List<安全屋表数据> Buildings => Rows<安全屋表数据>();

    protected static List<地图表数据> Cities => Rows<地图表数据>();

    protected static List<任务表数据> Missions => Rows<任务表数据>();

    protected static List<搜打撤表数据> BattleMaps => Rows<搜打撤表数据>();

    protected static List<T> Rows<T>() where T : 表行数据 => [.. 数据表.全部<T>()];

    /// <summary>Fails with the id of every row that breaks the rule.</summary>
    protected static void Each<T>(IEnumerable<T> rows, Func<T, bool> rule,
        [CallerArgumentExpression(nameof(rule))] string text = "") where T : 数据基类
    {
        Assert.NotEmpty(rows);
        var broken = rows.Where(row => !rule(row)).Select(row => row.id).ToList();
        Assert.True(broken.Count == 0, $"{typeof(T).Name} {string.Join(", ", broken)} breaks {text}");
    }

    protected static IEnumerable<string> Ids(int first, int last) => Enumerable.Range(first, last - first + 1).Select(id => id.ToString());

    /// <summary>The items with these ids, in this order.</summary>
    protected static List<道具表数据> ItemsOf(params IEnumerable<string> ids)
    {
        var byId = Items.ToDictionary(item => item.id);
        return [.. ids.Select(id => byId[id])];
    }

    /// <summary>Every number of a text such as "3到5" or "4"; none if it is malformed or runs backwards.</summary>
    protected static int[] Numbers(string text) => text.Split('到') switch
    {
        [var only] when int.TryParse(only, out var value) => [value],
        [var from, var to] when int.TryParse(from, out var low) && int.TryParse(to, out var high) && low <= high =>
            [.. Enumerable.Range(low, high - low + 1)],
        _ => [],
    };

    /// <summary>A mission's weight in each city, in the cities' order.</summary>
    protected static float[] Weights(任务表数据 m) => [m.村庄, m.城镇, m.市区, m.三线城市, m.二线城市, m.一线城市, m.特殊地点1, m.特殊地点2];

    /// <summary>A crate's weight for each item tier, from 1.</summary>
    protected static float[] Weights(箱子表数据 c) =>
        [c._1级物品概率, c._2级物品概率, c._3级物品概率, c._4级物品概率, c._5级物品概率, c._6级物资箱, c._7级物资箱];

    /// <summary>A map's number of crates of each tier, from 1.</summary>
    protected static int[] Crates(搜打撤表数据 m) => [m._1级物资箱, m._2级物资箱, m._3级物资箱, m._4级物资箱, m._5级物资箱, m._6级物资箱, m._7级物资箱];

    protected static bool IsTraded(道具表数据 item) => item is { 道具价值: > 0, 道具类型: >= 1 and <= 4, id: not "119" };

    protected static bool IsInCrates(道具表数据 item) => item is { 道具价值: > 0, 道具类型: not 4, 医疗类型: not 2 };

    protected static void AssertRises<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
