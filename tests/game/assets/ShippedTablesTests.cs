/*
 * Checks the tables other than the items: their keys, the growth of the safehouse, cities and
 * missions, levels and enhancement, the radio, battle maps, crates and gifts. Tests read rows
 * through the base class and give a rule for each row or compare a whole column. Several join
 * tables by city id, by tier or by the position of a row, so the order of rows matters as well as
 * their content.
 */
namespace Lastlamp.Tests;

/// <summary>What the rules and the guide take for granted about the tables other than the items.</summary>
public class ShippedTablesTests : ShippedDataTest
{
    [Fact]
    public void All_fourteen_tables_load_and_are_keyed_as_the_game_looks_them_up()
    {
        AssertKeyedFrom<道具表数据>(1);
        // Level ids start at 0, so 99 is the hundredth row.
        AssertKeyedFrom<等级表数据>(0, last: 99);
        AssertKeyedFrom<流浪者表数据>(1);
        AssertKeyedFrom<强化表数据>(1, last: 20);
        AssertKeyedFrom<开局表数据>(1, last: 10);
        AssertKeyedFrom<安全屋表数据>(1);
        AssertKeyedFrom<地图表数据>(1, last: 8);
        AssertKeyedFrom<任务表数据>(1);
        AssertKeyedFrom<交易表数据>(1);
        AssertKeyedFrom<礼包码表数据>(1);
        AssertKeyedFrom<广告礼包表数据>(2, last: 5);
        AssertKeyedFrom<丧尸表数据>(1);
        AssertKeyedFrom<搜打撤表数据>(1, last: 18);
        AssertKeyedFrom<箱子表数据>(1, last: 7);
    }

    [Fact]
    public void Every_safehouse_level_has_a_building_and_one_cost()
    {
        var levels = Buildings.GroupBy(building => building.安全屋等级).OrderBy(level => level.Key).ToList();
        Assert.Equal(Enumerable.Range(1, 60), levels.Select(level => level.Key));
        // The buildings of one level must agree on the cost, since a level is upgraded as a whole.
        Assert.All(levels, level => Assert.Single(level.DistinctBy(building => building.升级消耗建材数)));
        // Level 60 is the last, so it alone costs nothing.
        Each(Buildings, building => building.安全屋等级 == 60 ? building.升级消耗建材数 == 0 : building.升级消耗建材数 > 0);
    }

    [Fact]
    public void A_building_fills_the_columns_of_its_type_and_no_others()
    {
        Assert.Equal(Enumerable.Range(1, 6), Buildings.Select(building => building.类型).Distinct().Order());
        // Each filled column is compared with the types that may fill it. Type 3 needs cycle,
        // output and ingredient and nothing else; type 6 must leave all six empty.
        Each(Buildings, b => (b.提供人数上限 > 0, b.生产周期 > 0, b.产出道具数量 > 0, b.消耗道具数量 > 0, b.娱乐士气 > 0, b.建筑战力 > 0)
            == (b.类型 == 1, b.类型 is 2 or 3, b.类型 is 2 or 3, b.类型 == 3, b.类型 == 4, b.类型 == 5));
    }

    [Fact]
    public void The_safehouse_grows_as_the_guide_says()
    {
        // Beds add up over all levels to the given one, so Beds(10) includes those of level 1.
        static int Beds(int level) => Buildings.Where(building => building.安全屋等级 <= level).Sum(building => building.提供人数上限);
        Assert.True(Beds(1) >= 4);
        Assert.True(Beds(10) >= 12);
        Assert.Equal(200, Beds(60));
        Assert.Contains(Buildings, b => b is { 家具名称: "电台", 类型: 6, 安全屋等级: <= 5 });
        Assert.Contains(Buildings, b => b is { 家具名称: "普通套餐厨房", 消耗道具id: "110", 产出道具id: "15", 生产周期: 240, 安全屋等级: <= 20 });
        Assert.Contains(Buildings, b => b is { 家具名称: "医疗包工作台", 类型: 3, 产出道具id: "37", 生产周期: 240, 安全屋等级: <= 37 });
        Assert.Empty(new[] { "1", "110", "116", "117" }.Except(Buildings.Where(b => b.类型 == 2).Select(b => b.产出道具id)));
    }

    [Fact]
    public void Cities_open_in_order_and_each_has_every_kind_of_mission_and_a_hospital()
    {
        Assert.Equal(["村庄", "城镇", "市区", "三线城市", "二线城市", "一线城市", "特殊地点1", "特殊地点2"], Cities.Select(city => city.地图名称));
        Assert.Equal(0, Cities[0].所需声望);
        // Two cities with the same reputation fail too, so no two open at the same moment.
        AssertRises(Cities.Select(city => city.所需声望));

        // City ids start at 1 and the weights at index 0, so city 3 reads index 2, the weight for
        // 市区.
        static IEnumerable<任务表数据> In(地图表数据 city) => Missions.Where(mission => Weights(mission)[int.Parse(city.id) - 1] > 0);
        // Missions of equal difficulty count once, so each type needs three different difficulties
        // in each city.
        Each(Cities, city => Enumerable.Range(1, 3).All(type => In(city).Where(m => m.任务类型 == type).DistinctBy(m => m.任务难度).Count() >= 3));
        // The first city, the village, needs no hospital.
        Each(Cities.Skip(1), city => In(city).Any(mission => mission.任务名称.Contains("医院")));
    }

    [Fact]
    public void Every_mission_appears_somewhere_and_has_a_reward_that_its_type_can_read()
    {
        var experienceIds = Items.Where(item => item.经验 > 0).Select(item => item.id).ToHashSet();
        Each(Missions, m => m is { 任务等级: >= 1 and <= 100, 任务难度: > 0, 任务耗时: > 0, 任务声望: > 0 } && Weights(m).Max() > 0);
        // A search reward must be written as a range: "3到5" passes, while "4" lacks 到 and "5到3"
        // yields no numbers. A horde reward must be a single positive amount of an item that gives
        // experience.
        Each(Missions, m => m.任务类型 switch
        {
            任务类别.搜索 => m.奖励数量.Contains('到') && Numbers(m.奖励数量) is [> 0, ..],
            任务类别.尸潮 => int.TryParse(m.奖励数量, out var amount) && amount > 0 && experienceIds.Contains(m.任务奖励道具id),
            _ => m.任务类型 == 任务类别.招募,
        });
    }

    [Fact]
    public void The_village_gives_a_camp_with_nothing_all_that_it_needs()
    {
        const int BareProtagonistPower = 50;
        const int WeakCompanionPower = 5;
        var village = Missions.Where(mission => mission.村庄 > 0).ToList();
        // Only search missions that the protagonist can match alone count as a certain source.
        var certain = village.Where(mission => mission is { 任务类型: 任务类别.搜索, 任务难度: <= BareProtagonistPower });
        Assert.Empty(new[] { "1", "5", "35", "116", "117" }.Except(certain.Select(mission => mission.任务奖励道具id)));
        // Some mission of each type must be within reach of a weak companion as well.
        Assert.Equal([1, 2, 3], village.Where(m => m.任务难度 <= WeakCompanionPower).Select(m => m.任务类型).Distinct().Order());
    }

    [Fact]
    public void Levels_stop_at_a_hundred_and_enhancement_never_weakens()
    {
        var levels = Rows<等级表数据>();
        // The id is one below the level: id 0 is level 1, and id 99 is level 100, which alone
        // needs no further experience.
        Each(levels, level => level.等级名称 == int.Parse(level.id) + 1 && (level.所需经验 > 0) == (level.等级名称 < 100));

        var steps = Rows<强化表数据>();
        Each(steps, step => step.成功率 is > 0 and <= 1);
        // Equal neighbours fail too, so each step must improve both figures.
        AssertRises(steps.Select(step => step.属性倍率));
        AssertRises(steps.Select(step => step.防具额外减伤));
    }

    [Fact]
    public void The_radio_offers_wanderers_and_trades_of_every_rarity()
    {
        // The pattern needs at least two numbers, so a single level such as "5" fails. Numbers
        // come in rising order, so checking the first and the last covers those between.
        Each(Rows<流浪者表数据>(), row => row is { 电台刷出率: > 0, 黄金个数: > 0 } && Numbers(row.流浪者等级) is [>= 1, .., <= 100]);
        Each(Rows<交易表数据>(), trade => trade is { 交易刷出率: > 0, 交易价值: >= 70000, 势力人数: > 0 });
        Assert.Equal(Enumerable.Range(1, 7), Rows<交易表数据>().Select(trade => trade.稀有等级).Distinct().Order());
    }

    [Fact]
    public void Every_city_has_battle_maps_whose_enemies_exist()
    {
        var zombieLevels = Rows<丧尸表数据>().Select(zombie => zombie.丧尸等级).ToHashSet();
        Each(Cities, city => BattleMaps.Count(map => map.地图名称 == city.地图名称) >= 2);
        // Name and grade must point to the same city, or a map could be listed under one city and
        // graded for another.
        Each(BattleMaps, map => Cities.Any(city => city.地图名称 == map.地图名称 && city.id == map.地图等级.ToString()));
        Each(BattleMaps, map => map.耗油倍率 is >= 1 and <= 8 && Crates(map).Sum() > 0);
        // Each level within the range needs a zombie: "3到5" requires 3, 4 and 5. An unreadable
        // text gives no numbers and fails the first pattern.
        Each(BattleMaps, map => Numbers(map.丧尸等级) is [_, ..] levels && zombieLevels.IsSupersetOf(levels));
        Each(BattleMaps, map => Numbers(map.敌对数量) is [>= 0, ..] && Numbers(map.敌对等级) is [>= 1, ..]);
        Each(Rows<丧尸表数据>(), zombie => zombie is { 血量: > 0, 伤害: > 0, 警戒范围: >= 2, 移动速度: >= 10, 攻击间隔: >= 0.2f });
    }

    [Fact]
    public void No_crate_is_empty_and_the_last_map_holds_over_a_million()
    {
        var crates = Rows<箱子表数据>();
        Each(crates, crate => crate.最小奖励数量 > 0 && crate.最多奖励数量 >= crate.最小奖励数量 && Weights(crate).Sum() > 0);

        var loot = Items.Where(IsInCrates).ToLookup(item => item.道具等级, item => item.道具价值);
        // This is the mean value of a draw, by tier weight. Weights 1 and 3 with mean prices 100
        // and 200 give (100 + 600) / 4 = 175.
        double MeanDraw(箱子表数据 crate) => Weights(crate).Select((weight, i) => weight * loot[i + 1].Average()).Sum() / Weights(crate).Sum();
        // Counts and crates are paired by position, and each crate is taken at its smallest number
        // of rewards, so the estimate is a low one.
        var haul = Crates(BattleMaps[^1]).Zip(crates, (count, crate) => count * crate.最小奖励数量 * MeanDraw(crate)).Sum();
        Assert.True(haul > 1_000_000, $"The last map holds {haul:N0}.");
    }

    [Fact]
    public void Gift_codes_can_be_typed_and_video_packs_spend_no_other_gift()
    {
        var codes = Rows<礼包码表数据>();
        Assert.Distinct(codes.Select(code => code.礼包码内容));
        Each(codes, code => code.礼包码内容.Length > 0 && code.礼包码内容.All(char.IsAsciiLetterOrDigit) && code.奖励道具数量 > 0);
        // Packs of type 1 or 2 are ruled out, whatever their reward.
        Each(Rows<广告礼包表数据>(), pack => pack is { 礼包类型: not (1 or 2), 奖励道具数量: > 0 });
    }

    private static void AssertKeyedFrom<T>(int first, int? last = null) where T : 表行数据
    {
        var rows = Rows<T>();
        Assert.NotEmpty(rows);
        // The whole sequence is compared, so a gap, a duplicate or a wrong order fails. Without a
        // last id the row count sets the end: three rows from 1 must be 1, 2, 3. A given last id
        // fixes the number of rows too.
        Assert.Equal(Ids(first, last ?? first + rows.Count - 1), rows.Select(row => row.id));
    }
}
