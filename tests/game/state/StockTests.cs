/*
 * Tests what the camp owns: gains and losses of stock, the income and expense book, the weekly
 * meal and the recycling of equipment. Stock is set directly, which books nothing, so the bookings
 * a test reads come from the operation itself. Many cases sit at the integer limits, where amounts
 * must stop and not wrap around.
 */
using System.Text.Json;

namespace Lastlamp.Tests;

public sealed class StockTests : RulesTest
{
    /// <summary>
    /// A negative stock counts as empty, so −2 and a gain of 3 give 3. With room for 647, a gain of
    /// 1000 fills the stack and books 647.
    /// </summary>
    [Theory]
    [InlineData(-2, 3, 3, 3)]
    [InlineData(int.MaxValue - 647, 1000, int.MaxValue, 647)]
    [InlineData(4, 0, 4, 0)]
    public void A_gain_saturates_and_books_what_really_came_in(int held, int gain, int after, long booked)
    {
        SetStock(Water, held);
        Camp.获得道具(Water, gain);
        Assert.Equal((after, booked), (Stock(Water), Booked("其它", Water).In));
    }

    [Fact]
    public void Reputation_saturates_too()
    {
        Camp.声望 = int.MaxValue - 47;
        // The projection runs while the lists are compared, so the three gains happen here and in
        // order: a negative one is ignored, 100 is cut to 47, and nothing fits after that.
        Assert.Equal([0, 47, 0], new[] { -5, 100, 1 }.Select(Camp.增加声望值));
        Assert.Equal((47, 0), Booked("其它", ""));
    }

    [Fact]
    public void Stock_is_taken_whole_or_not_at_all()
    {
        SetStock(Water, 3);
        AssertRefused(() => Camp.消耗道具(Water, 4));
        AssertRefused(() => Camp.消耗道具(Water, -1));
        AssertRefused(() => Camp.消耗道具(Biscuit, 1));
        AssertRefused(() => Camp.确保背包道具存在("unknown", out _));

        Assert.True(Camp.消耗道具按名称("纯净水", 3));
        // A used-up item keeps its entry with a count of 0.
        Assert.Equal(0, Camp.背包[Water].数量);
    }

    [Fact]
    public void Damage_reduction_is_described_without_float_noise() =>
        Assert.Equal("战力+3 减伤15%", new 物品数据 { 道具类型 = 3, 战力 = 3, 减伤 = 0.15f }.获取属性描述());

    [Fact]
    public void Scopes_nest_and_bookings_of_one_kind_share_an_entry()
    {
        var member = Join();
        using (Camp.开始收支记录("外"))
        {
            Camp.获得道具(Water, 5);
            using (Camp.开始收支记录("内", member.id))
                Camp.获得道具(Water, 7);
            // The inner scope has ended, so this counts for the outer one and joins its water
            // entry as 5 in and 3 out.
            Camp.消耗道具(Water, 3);
        }

        // The smallest long has no positive counterpart, so the expense becomes long.MaxValue and
        // the next −1 cannot push it further. A null resource and an empty one share an entry.
        Camp.记录收支("经验", null, long.MinValue);
        Camp.记录收支("经验", "", -1);

        Assert.Equal(
            [("外", "营地", 5, 3), ("内", "成员1", 7, 0), ("其它", "营地", 0, long.MaxValue)],
            Camp.近七天收支.Select(entry => (entry.来源, entry.角色名, entry.收入, entry.支出)));
        Assert.Equal(["纯净水", "纯净水", "经验"], Camp.近七天收支.Select(Camp.获取收支资源名));
    }

    [Fact]
    public void The_statistics_keep_today_and_the_six_days_before()
    {
        // On day 10 the days 4 to 10 stay. Day 11 goes as well, since it lies ahead.
        Camp.近七天收支 = [new() { 天数 = 3 }, new() { 天数 = 4 }, new() { 天数 = 10 }, new() { 天数 = 11 }];
        Camp.游戏天数 = 10;
        Camp.清理过期收支();
        Assert.Equal([4, 10], Camp.近七天收支.Select(entry => entry.天数));
    }

    [Fact]
    public void An_entry_is_stored_as_eight_named_values_and_read_by_name()
    {
        // The unknown field is skipped, and values missing from the text come out as zero or
        // empty.
        var entry = JsonSerializer.Deserialize<收支统计条目>("""{"收入":5,"新字段":[1],"来源":"甲","天数":2}""", FieldJson.Lenient)!;
        Assert.Equal("""{"天数":2,"角色ID":0,"角色名":"","来源":"甲","类别":"","资源ID":"","收入":5,"支出":0}""", Json(entry));
    }

    [Fact]
    public void The_weekly_meal_serves_every_enabled_food_and_rebuilds_morale()
    {
        _ = (Join(), Join(), Join());
        (Camp.一级饮食开关, Camp.安全屋等级) = (true, 4);
        SetStock(Water, 1);
        SetStock(Biscuit, 9);
        SetStock(Meal, 9);

        Camp.计算本周消耗();

        // The one bottle gives its full 100, the biscuits 200 and the sofa 50.
        Assert.Equal((0, 7, 9, 350), (Stock(Water), Stock(Biscuit), Stock(Meal), Camp.士气));
        Assert.Equal(["本周消耗：纯净水1·压缩饼干2"], Toasts);
        Assert.Matches(@"^食物简单.*\n士气 \+350    战力 \*35%$", Camp.待显示每周伙食结算!.结果说明);

        // One meal feeds 4, so a single one is enough. The water ran out last week and is missing
        // from the text.
        Camp.二级饮食开关 = true;
        Camp.计算本周消耗();
        Assert.Equal("压缩饼干2·普通套餐1·", Camp.本月消耗);
        Assert.StartsWith("饭菜分量", Camp.待显示每周伙食结算.结果说明);
        Assert.Equal((0, 4), Booked("每周伙食", Biscuit));
    }

    [Fact]
    public void A_week_without_a_meal_leaves_only_the_leisure_morale()
    {
        (Camp.一级饮食开关, Camp.安全屋等级, Camp.待显示每周伙食结算) = (true, 4, new());
        SetStock(Water, 5);
        var redraws = 0;
        事件管理器.实例.订阅("游戏士气", () => redraws++);

        Camp.计算本周消耗();

        // Nobody lives here, so no food is used, and morale drops from 1000 to the sofa's 50 with
        // a single event.
        Assert.Equal((5, 50, 1), (Stock(Water), Camp.士气, redraws));
        Assert.Null(Camp.待显示每周伙食结算);
    }

    [Fact]
    public void Recycling_yields_a_tenth_of_the_value_and_refuses_what_it_cannot_take()
    {
        SetStock(Club, 3);
        SetStock(Van, 1);
        SetStock(Water, 99);
        AssertRefused("请选择需要回收的装备", Recycle([]));
        AssertRefused("所选物品不是可回收装备", Recycle(new() { [Club] = 2, [Water] = 99 }));
        AssertRefused("木棍库存不足，请重新选择", Recycle(new() { [Club] = 4 }));
        // One club is worth 90, and a tenth of that does not pay for one timber at 10.
        AssertRefused("所选装备价值不足以回收 1 个建材", Recycle(new() { [Club] = 1 }));
        Camp.设置装备回收锁定(Van, true);
        // Locking twice must act like locking once, or the single unlocking below would not free
        // the van.
        Camp.设置装备回收锁定(Van, true);
        AssertRefused("货车已锁定，请重新选择", Recycle(new() { [Club] = 2, [Van] = 1 }));
        Camp.设置装备回收锁定(Van, false);
        // This leaves room for 4, while the selection yields 5.
        SetStock(Timber, int.MaxValue - 4);
        AssertRefused("建材库存容纳不下，请减少回收数量", Recycle(new() { [Club] = 2, [Van] = 1 }));

        SetStock(Timber, 0);
        Assert.True(Camp.尝试回收装备(new Dictionary<string, int> { [Club] = 2, [Van] = 1 }, out var gain, out _));
        // Two clubs and the van are worth 580. A tenth is 58, which buys 5 timber with the rest
        // dropped.
        Assert.Equal((5, 5, 1, 0), (gain, Stock(Timber), Stock(Club), Stock(Van)));
        Assert.Equal((0, 2), Booked("装备回收", Club));

        Operation Recycle(Dictionary<string, int> selection) => (out string reason) => Camp.尝试回收装备(selection, out _, out reason);
    }
}
