/*
 * Checks the camp rules directly on the game state, without popups: production, stock outlook,
 * milestones and timed events. PassHours moves the clock on, SetStock prepares goods, and Feed and
 * Booked show what was announced and entered in the accounts. Refusals matter as much as
 * successes: the tests walk up to a limit, expect the refusal with its reason, and then lift the
 * obstacle.
 */
namespace Lastlamp.Tests;

public sealed class CampTests : RulesTest
{
    private static 安全屋表数据 Well => 数据表.行<安全屋表数据>("well")!;

    private static 安全屋表数据 Stove => 数据表.行<安全屋表数据>("stove")!;

    /// <summary>
    /// The well keeps yielding 3 per batch and only gets faster, while the stove, which processes
    /// material, also makes more meals: 3 at level 10, 5 at level 99.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 40, 3)]
    [InlineData(25, 7, 19, 4)]
    [InlineData(35, 5, 10, 4)]
    [InlineData(99, 4, 4, 5)]
    public void The_safehouse_level_shortens_cycles_and_enlarges_processed_batches(int level, int wellHours, int stoveHours, int meals)
    {
        Assert.Equal((wellHours, 3), (Camp.获取安全屋生产周期(Well, level), Camp.获取安全屋产出数量(Well, level)));
        Assert.Equal((stoveHours, meals), (Camp.获取安全屋生产周期(Stove, level), Camp.获取安全屋产出数量(Stove, level)));
    }

    [Fact]
    public void A_processor_without_material_waits_at_a_full_cycle()
    {
        Camp.安全屋等级 = 3;
        PassHours(45);
        // In 45 hours the well finishes four cycles of 10, giving 12 water. The stove stops at its
        // full 40 for lack of greens instead of counting on to 45.
        Assert.Equal((12, 0, 40), (Stock(Water), Stock(Meal), Camp.安全屋生产进度字典["stove"]));

        SetStock(Greens, 2);
        PassHours(1);

        // With its cycle already full, the stove turns 2 greens into 3 meals in the next hour and
        // starts from 0.
        Assert.Equal((0, 3, 0), (Stock(Greens), Stock(Meal), Camp.安全屋生产进度字典["stove"]));
        Assert.Equal(["水井产出：纯净水x3", "厨房消耗：普通食材x2 产出：普通套餐x3"], Feed.Distinct());
        Assert.Equal((3, 0), Booked("建筑生产", Meal));
    }

    /// <summary>
    /// A batch turns 2 of the 6 greens into 3 meals on top of 8. A target of 10 is too small for
    /// the resulting 11 and a target of 11 just fits; a reserve of 5 forbids going down to 4, while
    /// 4 is allowed.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, "已手动暂停")]
    [InlineData(false, 10, 0, "达到目标或不足一批空间")]
    [InlineData(false, 0, 5, "保留原料中")]
    [InlineData(false, 11, 4, "")]
    public void Settings_hold_a_building_where_it_is(bool paused, int target, int reserve, string reason)
    {
        Camp.安全屋等级 = 3;
        SetStock(Meal, 8);
        SetStock(Greens, 6);
        PassHours(2);

        Assert.True(Camp.设置建筑生产("stove", paused, target, reserve));
        PassHours(1);

        // A held building keeps its progress of 2; only the one that is free to work moves on to
        // 3.
        Assert.Equal((reason, reason == "" ? 3 : 2), (Camp.获取生产控制阻断(Stove), Camp.安全屋生产进度字典["stove"]));
    }

    /// <summary>
    /// The stove works at level 3 but not yet at level 2, the bunks produce nothing, the third id
    /// does not exist, and the well is refused a negative target.
    /// </summary>
    [Theory]
    [InlineData("stove", 0)]
    [InlineData("bunks", 0)]
    [InlineData("unknown", 0)]
    [InlineData("well", -1)]
    public void Settings_are_only_for_working_buildings(string id, int target)
    {
        Camp.安全屋等级 = 2;
        AssertRefused(() => Camp.设置建筑生产(id, true, target, 0));
    }

    [Fact]
    public void The_overview_lists_the_fastest_shrinking_stock_first()
    {
        for (var i = 0; i < 7; i++)
            Join();
        (Camp.安全屋等级, Camp.一级饮食开关) = (3, true);
        SetStock(Water, 0);
        SetStock(Biscuit, 10);
        SetStock(Greens, 1);
        PassHours(1);

        var items = Camp.获取经营总览(out var buildings);

        // Greens: 2 per 40 hours is 1.2 a day, so 1 lasts about 0.8 days. Meals: 3 per 40 hours is
        // 1.8 a day. Water: 3 per 10 hours is 7.2, less 1 used, giving 6.2. Sorting by net change
        // puts the greatest loss first.
        Assert.Equal(
            [("普通食材", -1.2, "约 0.8 游戏天"), ("压缩饼干", -0.571, "约 17.5 游戏天"), ("普通套餐", 1.8, "预计不减少"), ("纯净水", 6.2, "预计不减少")],
            items.Select(item => (item.名称, Math.Round(item.日净产量, 3), item.可维持说明)));
        // The stove needs 2 greens and has 1, hence short by 1; its outlook above still assumes
        // full operation.
        Assert.Equal([("生产中", false), ("缺料（差1）", true)], buildings.Select(building => (building.状态, building.异常)));
        Assert.Equal("40游戏小时/批 · 普通套餐 ×3\n每批消耗普通食材 ×2\n进度 1/40 小时", buildings[1].说明);

        Stove.消耗道具id = "0";
        Camp.设置建筑生产("well", 暂停: true, 0, 0);
        // A paused well counts as producing nothing, although its settings and stock are otherwise
        // unchanged.
        Assert.Equal(0, Camp.获取经营总览(out buildings).Single(item => item.道具ID == Water).日产出);
        Assert.Equal(["已手动暂停", "原料配置不可用"], buildings.Select(building => building.状态));
    }

    [Fact]
    public void A_milestone_is_tracked_reached_and_claimed_once()
    {
        Camp.游戏天数 = 6;
        Assert.True(Camp.设置追踪目标("生存7"));
        Assert.StartsWith("站稳脚跟 · 6/7\n还差 1 · 奖励建材 ×3\n继续生存", Camp.获取目标追踪说明(简短: false));
        AssertRefused("目标不存在", Claim("生存6"));
        AssertRefused("目标尚未完成", Claim("生存7"));

        Camp.游戏天数 = 7;
        // A reward of 3 on top of this stock would pass the largest int by one. The refused claim
        // must leave the milestone claimable.
        SetStock(Timber, int.MaxValue - 2);
        AssertRefused("建材库存已满，请腾出空间再领取", Claim("生存7"));
        Assert.Equal("站稳脚跟 · 可领取", Camp.获取目标追踪说明(简短: true));
        SetStock(Timber, 0);
        Assert.Equal((true, "达成「站稳脚跟」，获得建材 ×3", 3), (Camp.尝试领取里程碑("生存7", out var text), text, Stock(Timber)));

        Assert.Equal("站稳脚跟 · 已领取", Camp.获取目标追踪说明(简短: true));
        AssertRefused("该奖励已经领取", Claim("生存7"));
        AssertRefused(() => Camp.设置追踪目标("生存7"));

        // Returns the claim as a delegate, so AssertRefused can run it and compare the reason.
        Operation Claim(string id) => (out string reason) => Camp.尝试领取里程碑(id, out reason);
    }

    [Fact]
    public void The_next_safehouse_level_can_be_tracked_until_there_is_none()
    {
        SetStock(Timber, 1);
        Assert.True(Camp.设置追踪目标("安全屋升级"));
        Assert.Equal("安全屋2级 · 建材 1/4", Camp.获取目标追踪说明(简短: true));

        Camp.安全屋等级 = 6;
        // The goal stays at level 2, fixed when it was chosen, even though the camp has jumped to
        // 6. From there no further level exists to track.
        Assert.Equal("安全屋2级 · 已达成", Camp.获取目标追踪说明(简短: true));
        AssertRefused(() => Camp.设置追踪目标("安全屋升级"));
    }

    /// <summary>
    /// One short of either condition, at level 4 or on day 6, gives no event; both limits are
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(4, 7, null)]
    [InlineData(5, 6, null)]
    [InlineData(5, 7, 2)]
    [InlineData(5, 19, 0)]
    public void Events_begin_with_level_five_and_day_seven_and_rotate(int level, int day, int? kind)
    {
        (Camp.安全屋等级, Camp.游戏天数) = (level, day);
        Assert.Equal((kind is not null, kind), (Camp.刷新营地事件(), Camp.当前营地事件?.类型));
    }

    [Fact]
    public void An_event_is_answered_once_within_three_days()
    {
        (Camp.安全屋等级, Camp.游戏天数) = (5, 18);
        Camp.刷新营地事件();
        Camp.游戏天数 = 20;
        SetStock(Water, 9);
        AssertRefused(Camp.刷新营地事件);
        AssertRefused("选项无效", Answer(2));
        AssertRefused("所需物资不足", Answer(1));
        SetStock(Water, 20);
        // Water now suffices, so the limit decides: 8 biscuits on top of this stock would pass the
        // largest int by one.
        SetStock(Biscuit, int.MaxValue - 7);
        AssertRefused("奖励配置不可用或已达上限", Answer(0));

        Assert.True(Answer(1)(out var text));
        Assert.Equal(("援助饮水\n消耗 纯净水 ×10\n声望 +650", 10, 650), (text, Stock(Water), Camp.声望));
        AssertRefused("事件已处理或已过期", Answer(1));

        // Day 21 brings a new event, which has run out by day 24; even declining with -1 is then
        // refused until the next refresh.
        Camp.游戏天数 = 21;
        Assert.True(Camp.刷新营地事件());
        Camp.游戏天数 = 24;
        AssertRefused("事件已处理或已过期", Answer(-1));
        Camp.刷新营地事件();
        Assert.True(Answer(-1)(out _));
        Assert.Equal((true, "未参与本次事件，无物资变化"), (Camp.当前营地事件!.已处理, Camp.当前营地事件.结果));

        Operation Answer(int option) => (out string reason) => Camp.处理营地事件(Camp.当前营地事件, option, out reason);
    }
}
