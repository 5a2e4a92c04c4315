/*
 * Checks how road missions are drawn by filling the tables with a few rows and counting many
 * draws.
 */
namespace Lastlamp.Tests;

public class 道路任务规则Tests : RulesTest
{
    [Theory]
    [InlineData(9, 12 / 16.5)]
    [InlineData(10, 0.5)]
    public void Missions_are_drawn_by_the_citys_weights_with_fewer_hordes_in_the_first_days(int day, double searchShare)
    {
        数据表.字典<任务表数据>().Clear();
        Fill(new 地图表数据 { id = "2", 地图名称 = "城镇" }, new 地图表数据 { id = "9", 地图名称 = "孤岛" });
        Fill(
            new 任务表数据 { id = "elsewhere", 任务类型 = 任务类别.搜索, 村庄 = 100 },
            new 任务表数据 { id = "search", 任务类型 = 任务类别.搜索, 城镇 = 10 },
            new 任务表数据 { id = "horde", 任务类型 = 任务类别.尸潮, 城镇 = 10 });
        (Camp.当前所在地图id, Camp.游戏天数) = ("2", day);

        // Equal weights give a half from day 10; before that the share is as if they were 12 and
        // 4.5. Over 4000 draws, chance rarely strays by 0.03.
        var drawn = Enumerable.Range(0, 4000).Select(_ => 道路任务规则.随机生成道路任务(Camp)!.任务ID).ToList();
        Assert.DoesNotContain("elsewhere", drawn);
        Assert.Equal(searchShare, drawn.Count(id => id == "search") / 4000.0, 0.03);

        // No mission has a weight for this city, so the draw yields null.
        Camp.当前所在地图id = "9";
        Assert.Null(道路任务规则.随机生成道路任务(Camp));
    }
}
