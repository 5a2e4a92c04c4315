/*
 * Tests how missions roll their rewards, when a mission becomes a special one, and how the current
 * city decides map level, fuel and departure map. Missions are built from one fixed table row, and
 * the map tables start empty, so a test that needs maps fills them itself.
 */
namespace Lastlamp.Tests;

public sealed class RoadTests : RulesTest
{
    [Fact]
    public void A_search_rolls_its_reward_with_both_ends_included() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => Mission(任务类别.搜索, "2到4").奖励数量值).Distinct().Order());

    /// <summary>
    /// From the base row, difficulty 100 becomes 150 or 175, reputation 15 doubles to 30, and the
    /// damage of 7 grows by half to 10.5, shown as 11.
    /// </summary>
    [Theory]
    [InlineData(任务类别.搜索, "危险搜索·超市", 150, 10, "经验书 ×6")]
    [InlineData(任务类别.尸潮, "精英尸潮·超市", 175, 10, "角色经验 30")]
    [InlineData(任务类别.招募, "紧急救援·超市", 150, 8, "额外获得创可贴 ×10")]
    public void One_mission_a_day_can_become_special(int type, string name, int difficulty, int hours, string reward)
    {
        (Camp.游戏天数, Camp.安全屋等级) = (30, 10);
        var mission = Mission(type, "3");

        Assert.True(特殊任务规则.尝试升级任务(Camp, mission, 10));

        Assert.Equal((name, difficulty, hours), (mission.任务名称, mission.任务难度, mission.任务耗时));
        Assert.Contains($"{reward}，声望 +30\n失败基础扣血：11（", 特殊任务规则.获取说明(mission));
        // The first mission was never listed, so the camp itself must remember that the day's
        // special is used up, even on a roll of 1.
        AssertRefused(() => 特殊任务规则.尝试升级任务(Camp, Mission(type, "3"), 1));
    }

    /// <summary>
    /// Each case misses one condition by one: day 30, camp level 10, or a roll of at most 10.
    /// </summary>
    [Theory]
    [InlineData(29, 10, 10)]
    [InlineData(30, 9, 10)]
    [InlineData(30, 10, 11)]
    public void No_mission_is_special_too_early_or_on_a_high_roll(int day, int level, int roll)
    {
        (Camp.游戏天数, Camp.安全屋等级) = (day, level);
        // Listing the mission puts it into the saved state, so the refusal check would notice a
        // change to it.
        Camp.任务列表.Add(Mission(任务类别.搜索, "3"));
        AssertRefused(() => 特殊任务规则.尝试升级任务(Camp, Camp.任务列表[0], roll));
    }

    /// <summary>
    /// The town's fuel is the mean of its two maps, (12 + 3) / 2 = 7.5, taken as 8. City 7 has no
    /// row, so its id serves as the level and the draw covers the whole map table.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1, "a")]
    [InlineData("town", 2, 8, "bc")]
    [InlineData("7", 7, 1, "abc")]
    public void The_city_sets_the_map_level_the_search_fuel_and_the_maps_to_draw_from(string city, int level, int fuel, string maps)
    {
        Fill<地图表数据>(new() { id = "1", 地图名称 = "村庄" }, new() { id = "town", 地图名称 = "城镇" });
        Fill<搜打撤表数据>(
            new() { id = "a", 地图名称 = "村庄", 地图等级 = 1 },
            new() { id = "c", 地图名称 = "城镇", 地图等级 = 2, 耗油倍率 = 12 },
            new() { id = "b", 地图名称 = "城镇", 地图等级 = 2, 耗油倍率 = 3 });
        Camp.当前所在地图id = city;

        Assert.Equal((level, fuel), (Camp.获取当前所在地图等级(), Camp.获取当前地图耗油()));
        Assert.Equal(maps, string.Concat(Enumerable.Range(0, 50).Select(_ => Camp.随机记录出发地图()!.id).Distinct().Order()));
    }

    [Fact]
    public void Departure_fuel_is_the_vehicles_use_times_the_maps_multiplier()
    {
        Assert.Equal((4, ""), (Camp.获取出发耗油(数据表.道具(Van)), Camp.出发地图id));

        Fill(new 搜打撤表数据 { id = "a", 耗油倍率 = 3 });
        // Asking for the fuel also picks and records the departure map. Without a vehicle the use
        // counts as 1, so 1 × 3 = 3, against 4 × 3 = 12 for the van.
        Assert.Equal((3, 12, "a", "118"), (Camp.获取出发耗油(null), Camp.获取出发耗油(数据表.道具(Van)), Camp.出发地图id, Camp.获取油道具ID()));
    }

    private static 任务数据 Mission(int type, string reward) => new(new 任务表数据
    {
        任务名称 = "超市",
        任务类型 = type,
        任务等级 = 4,
        任务难度 = 100,
        任务耗时 = 8,
        任务声望 = 15,
        任务扣血 = 7,
        任务奖励道具id = Book,
        奖励数量 = reward,
    });
}
