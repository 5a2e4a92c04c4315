/*
 * Checks the item table against what the rules assume: which ids hold which kind, the names and
 * values of certain items, the figures each kind needs, and that items can be obtained. Most tests
 * pass a rule to Each, which reports the ids of the rows that break it. The last tests join items
 * with missions, buildings, trades and crates through the two id helpers at the end.
 */
namespace Lastlamp.Tests;

/// <summary>The rules name many items by id or by name, and take much about them for granted.</summary>
public class ShippedItemsTests : ShippedDataTest
{
    /// <summary>
    /// The columns are first id, last id, item type, medical type and equipment slot. Both ends are
    /// included, and a missing id inside a range throws in ItemsOf, so gaps fail too.
    /// </summary>
    [Theory]
    [InlineData(1, 34, 1, 0, 0)]
    [InlineData(35, 38, 2, 1, 0)]
    [InlineData(39, 43, 2, 2, 0)]
    [InlineData(44, 57, 3, 0, 1)]
    [InlineData(58, 72, 3, 0, 2)]
    [InlineData(73, 83, 3, 0, 3)]
    [InlineData(84, 109, 3, 0, 4)]
    [InlineData(110, 119, 4, 0, 0)]
    [InlineData(120, 124, 5, 0, 0)]
    public void Each_range_of_ids_holds_its_kind_of_item(int first, int last, int type, int medicalType, int slot) =>
        Each(ItemsOf(Ids(first, last)), item => (item.道具类型, item.医疗类型, item.装备类型) == (type, medicalType, slot));

    /// <summary>
    /// A null value means that only the name is fixed and the price may change freely.
    /// </summary>
    [Theory]
    [InlineData("1", "纯净水", 50)]
    [InlineData("5", "压缩饼干", 130)]
    [InlineData("15", "普通套餐", null)]
    [InlineData("16", "精品套餐", null)]
    [InlineData("17", "豪华套餐", null)]
    [InlineData("35", "创可贴", 100)]
    [InlineData("36", "绷带", null)]
    [InlineData("37", "医疗包", null)]
    [InlineData("38", "医疗箱", null)]
    [InlineData("110", "普通食材", 50)]
    [InlineData("111", "优质食材", null)]
    [InlineData("112", "奢侈食材", null)]
    [InlineData("113", "载具零件", 750)]
    [InlineData("114", "武器零件", 500)]
    [InlineData("115", "防具零件", 330)]
    [InlineData("117", "建材", 3000)]
    [InlineData("119", "黄金", 50000)]
    public void Items_that_the_rules_name_have_that_name_and_the_value_that_events_assume(string id, string name, int? value) =>
        Each(ItemsOf(id), item => item.道具名称 == name && (value == null || item.道具价值 == value));

    [Fact]
    public void Names_are_unique_and_the_first_that_mentions_oil_is_the_fuel()
    {
        Assert.Distinct(Items.Select(item => item.道具名称));
        // Table order decides here, so a new item with 油 in its name must not be placed before
        // 116.
        Assert.Equal("116", Items.First(item => item.道具名称.Contains('油')).id);
    }

    [Fact]
    public void Every_item_has_the_figures_that_its_kind_needs()
    {
        Each(Items, item => item.id != "0" && item.道具等级 is >= 1 and <= 7 && !string.IsNullOrWhiteSpace(item.道具名称));
        // A row must match one whole line for its type; a type not listed here fails.
        Each(Items, item => item
            is { 道具类型: 道具类别.食物, 道具价值: > 0, 够几个人吃: > 0, 加士气: > 0 }
            or { 道具类型: 道具类别.医疗, 道具价值: > 0, 回血量: > 0 }
            or { 道具类型: 道具类别.装备, 道具价值: > 0, 等级限制: >= 1 and <= 100 }
            or { 道具类型: 4, 道具价值: > 0, 够几个人吃: 0 }
            or { 道具类型: 道具类别.经验, 经验: > 0 });
        // Slot 0 is only for items that are not equipment, and each other slot demands its own
        // figures.
        Each(Items, item => item
            is { 装备类型: 0, 道具类型: not 道具类别.装备 }
            or { 装备类型: 装备槽位.近战武器, 战力: > 0, 伤害: > 0, 攻击间隔: >= 0.35f }
            or { 装备类型: 装备槽位.远程武器, 战力: > 0, 伤害: > 0, 攻击间隔: >= 0.1f, 弹药数: > 0, 射程: >= 3 and <= 7 }
            or { 装备类型: 装备槽位.防具, 减伤: > 0 }
            or { 装备类型: 装备槽位.载具, 速度: > 0, 座位数: > 0, 背包格数: > 0, 耗油量: > 0 });

        // A bullet must cover the weapon's range within this time: range 7 needs a speed of at
        // least 3.5. Items with neither speed nor range pass as 0 >= 0.
        const int ShotLifeSeconds = 2;
        Each(Items, item => item.子弹飞行速度 * ShotLifeSeconds >= item.射程);
    }

    [Fact]
    public void The_first_meal_gives_several_hundred_morale_and_portions_match_the_guide()
    {
        var startingFood = ItemsOf("1", "5");
        Each(startingFood, food => food.道具等级 == 1);
        // The limit is on one water and one biscuit together, not on each.
        Assert.InRange(startingFood.Sum(food => food.加士气), 300, 900);
        Assert.Equal([1, 4], ItemsOf("1", "15").Select(food => food.够几个人吃));
    }

    [Fact]
    public void Medicine_rises_from_one_point_to_a_shot_that_saves_anyone()
    {
        var dressings = ItemsOf(Ids(35, 38)).ConvertAll(item => item.回血量);
        var shots = ItemsOf(Ids(39, 43)).ConvertAll(item => item.回血量);
        // AssertRises drops duplicates before it sorts, so two equal values fail as well as a
        // fall.
        AssertRises(dressings);
        AssertRises(shots);
        Assert.Equal((1, 99), (dressings[0], shots[^1]));
    }

    [Fact]
    public void The_gear_left_after_a_defeat_is_the_weakest_and_anyone_can_use_it()
    {
        // Each piece is compared with its own slot on power, armour and speed at once. It also
        // meets itself, which passes because equal values are allowed.
        Each(ItemsOf("44", "58", "73", "84"), gear => gear.等级限制 == 1 && Items
            .Where(other => other.装备类型 == gear.装备类型)
            .All(other => other.战力 >= gear.战力 && other.减伤 >= gear.减伤 && other.速度 >= gear.速度));
        Assert.Contains(Items, item => item is { 等级限制: <= 5, 座位数: >= 2 });
    }

    [Fact]
    public void Armour_is_in_whole_percents_and_never_stops_everything()
    {
        // The tolerance absorbs floating-point error only: 0.125 gives 12.5, which is 0.5 from a
        // whole number and fails.
        Each(Items, item => Math.Abs(item.减伤 * 100 - Math.Round(item.减伤 * 100)) < 0.001);
        // The best armour and the largest enhancement bonus are added as the extreme case: 0.75
        // with 0.25 makes 1 and fails.
        Assert.True(Items.Max(item => item.减伤) + Rows<强化表数据>().Max(step => step.防具额外减伤) < 1);
    }

    [Fact]
    public void The_first_raid_can_pay_every_reward_and_key_waves_pay_ever_better()
    {
        Assert.Contains(Items, item => item is { 道具类型: 道具类别.食物, 道具价值: <= 75 });
        Assert.Contains(Items, item => item is { 医疗类型: 医疗类别.治疗, 道具价值: <= 450 });
        Assert.Contains(Items, item => item is { 装备类型: >= 1 and <= 3, 道具价值: <= 450 });
        // The ids stand in the order in which power must rise, which is not the order of the ids.
        AssertRises(ItemsOf("45", "47", "59", "51", "60", "54", "63").Select(weapon => weapon.战力));
    }

    [Fact]
    public void Every_tier_has_goods_for_trade_and_for_crates()
    {
        // Comparing the distinct tiers with 1 to 7 catches both a tier without goods and one
        // outside the range.
        Assert.Equal(Enumerable.Range(1, 7), Items.Where(IsTraded).Select(item => item.道具等级).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 7), Items.Where(IsInCrates).Select(item => item.道具等级).Distinct().Order());
    }

    [Fact]
    public void No_table_names_an_item_that_does_not_exist()
    {
        // Only processing buildings consume an ingredient, so the column is not read for other
        // types.
        var ingredients = Buildings.Where(building => building.类型 == 建筑类别.加工).Select(building => building.消耗道具id);
        string[] named = [.. EarnedItemIds(), .. ingredients, .. GiftItemIds()];
        Assert.Empty(named.Except(Items.Select(item => item.id)));
    }

    [Fact]
    public void Every_item_can_be_had_without_gifts()
    {
        var earned = EarnedItemIds().ToHashSet();
        // A trade with a rate of zero is never offered, so its tier does not count as a source.
        var tradedTiers = Rows<交易表数据>().Where(trade => trade.交易刷出率 > 0).Select(trade => trade.稀有等级).ToHashSet();
        // Crate rows are matched to a map's counts by position, so row 0 must be the tier 1 crate.
        // A crate that no map places is left out.
        var placedCrates = Rows<箱子表数据>().Where((_, index) => BattleMaps.Any(map => Crates(map)[index] > 0)).ToList();
        // One source is enough: earned by id, traded at the item's tier, or in a placed crate with
        // weight for that tier. Weights start at index 0, so tier 3 reads index 2.
        Each(Items, item => earned.Contains(item.id)
            || IsTraded(item) && tradedTiers.Contains(item.道具等级)
            || IsInCrates(item) && placedCrates.Any(crate => Weights(crate)[item.道具等级 - 1] > 0));
    }

    /// <summary>
    /// Recruitment missions are left out, so their reward id neither counts as a source nor has to
    /// exist.
    /// </summary>
    private static IEnumerable<string> EarnedItemIds() =>
    [
        .. Missions.Where(mission => mission.任务类型 != 任务类别.招募).Select(mission => mission.任务奖励道具id),
        .. Buildings.Where(building => 建筑类别.有产出(building.类型)).Select(building => building.产出道具id),
    ];

    private static IEnumerable<string> GiftItemIds() =>
        [.. Rows<礼包码表数据>().Select(code => code.奖励道具id), .. Rows<广告礼包表数据>().Select(pack => pack.奖励道具id)];
}
