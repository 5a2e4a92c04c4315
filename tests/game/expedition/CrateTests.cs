/*
 * Checks supply crates from both sides: the protagonist's timed search through the backpack
 * window, and hostile survivors who loot a crate, leave with the goods or drop them when killed.
 * The crate keeps the item list and the count of uncovered items, while the battle context exposes
 * the progress of the current search. Contents are drawn from the item table by the weights in a
 * crate row.
 */
namespace Lastlamp.Tests;

public sealed class CrateTests : BattleTest
{
    private 战斗上下文 Context => Battle.上下文;

    [Fact]
    public void A_crate_in_reach_is_searched_by_its_button_and_shows_an_item_a_second_while_the_backpack_is_open()
    {
        Begin();
        var crate = Battle.创建物资箱(1, new Vector2(1.11f, 0));
        Box.RunFor(0.1f);
        Assert.False(Box.Shows("1级物资箱/搜索按钮"));

        // This brings the distance from 1.11 down to 1.09, just enough for the button to appear.
        Player.位置 = new Vector2(0.02f, 0);
        Box.RunFor(0.1f);
        Box.ClickAt(Box.PositionOf(Box.Find("1级物资箱/搜索按钮")));
        Box.RunFor(2.7f);
        Assert.Equal((2, 4, true), (Context.已揭示搜索物资数量, Context.搜索物资数量, Context.正在搜索物资));

        Box.Click("搜索背包弹窗/关闭");
        Box.RunFor(5);
        Box.ClickAt(Box.PositionOf(crate.Node));
        Box.RunFor(0.9f);
        // Closing the window stops the search and drops the second already begun. Had the 0.7 s
        // left over from the first 2.7 s been kept, a third item would show by now.
        Assert.Equal(2, Context.已揭示搜索物资数量);
        Box.RunFor(1.2f);
        Assert.Equal((4, false, true), (Context.已揭示搜索物资数量, Context.正在搜索物资, crate.已搜索));

        Assert.True(crate.可搜索());
        Box.Click("一键全捡");
        Assert.False(crate.可搜索());
    }

    [Fact]
    public void An_item_put_back_lies_right_behind_the_uncovered_ones()
    {
        Begin();
        var crate = Battle.创建物资箱(1, Vector2.Zero);
        物品数据 seen = Stack("1"), hidden = Stack("2"), returned = Stack("3");
        Assert.False(crate.放入玩家搜索物资(returned));
        crate.开始玩家搜索([seen, hidden]);
        crate.设置玩家搜索揭示数量(1);

        Assert.True(crate.放入玩家搜索物资(returned));

        // The item goes in at the index of the uncovered count, which then rises from 1 to 2, so
        // it is visible at once and the hidden item stays hidden.
        Assert.Equal([seen, returned, hidden], crate.玩家搜索物资);
        Assert.Equal((2, 3), (crate.玩家已揭示数量, crate.玩家搜索物资数量));
    }

    [Fact]
    public void A_tier_without_a_row_is_reported_and_stays_unsearched()
    {
        Begin();
        var crate = Battle.创建物资箱(9, Vector2.Zero);

        crate.尝试搜索();

        // Tier 9 is lowered to 7, the highest, before the row is looked up.
        AssertShown("7级物资箱数据缺失");
        Assert.False(crate.有玩家搜索缓存);
    }

    [Fact]
    public void Contents_follow_the_rows_weights_and_never_hold_a_vehicle_an_injury_shot_or_junk()
    {
        数据表.字典<道具表数据>().Clear();
        Item(new() { id = "low", 道具等级 = 1, 道具价值 = 1 });
        Item(new() { id = "high", 道具等级 = 7, 道具价值 = 1 });
        Item(new() { id = "junk", 道具等级 = 7 });
        Item(new() { id = "car", 道具等级 = 7, 道具价值 = 1, 道具类型 = 道具类别.载具 });
        Item(new() { id = "shot", 道具等级 = 7, 道具价值 = 1, 道具类型 = 道具类别.医疗, 医疗类型 = 医疗类别.重伤针剂 });

        // The negative weight counts as 0, leaving 1 against 3, so about 300 of 400 items should
        // be high. A minimum above the maximum wins, hence 400.
        var loot = 物资箱规则.生成物资箱奖励(new() { _1级物品概率 = 1, _2级物品概率 = -5, _7级物资箱 = 3, 最小奖励数量 = 400, 最多奖励数量 = 1 });

        Assert.Equal(400, loot.Count(item => item.道具ID is "low" or "high"));
        Assert.InRange(loot.Count(item => item.道具ID == "high"), 270, 330);
        Assert.Empty(物资箱规则.生成物资箱奖励(new() { 最小奖励数量 = -2, 最多奖励数量 = -1 }));
    }

    [Fact]
    public void A_hostile_survivor_loots_until_the_pack_is_full_and_then_leaves_by_the_nearest_exit()
    {
        Begin();
        战斗物资箱 near = Battle.创建物资箱(1, new Vector2(7, 1)), far = Battle.创建物资箱(1, new Vector2(7, 4));
        var enemy = Hostile(7, vehicle: Cart);

        Box.RunFor(4.3f);
        Assert.False(near.已搜索);
        Box.RunUntil(() => enemy.IsDestroyed, 3);

        Assert.Equal((true, false), (near.已搜索, far.已搜索));
        Assert.Equal([Player], Battle.单位列表);
        Player.位置 = near.Node.Position;
        // Looting by a survivor does not close the crate to the protagonist, who only has to be in
        // reach.
        Assert.True(near.可搜索());
    }

    [Fact]
    public void A_dead_hostile_survivor_leaves_gear_and_loot_in_a_box_unless_there_is_nothing()
    {
        Begin();
        // Items worth nothing are not drawn, so the crate can hold only gems and the expected loot
        // is fixed.
        foreach (var row in 数据表.全部<道具表数据>())
            row.道具价值 = row.id == Gem ? 1 : 0;
        var crate = Battle.创建物资箱(1, new Vector2(7, 0));
        战斗单位 looter = Hostile(7, melee: Club, vehicle: Cart), pauper = Hostile(7, 0.1f);
        Box.RunUntil(() => crate.已搜索);

        looter.受到伤害(100);
        pauper.受到伤害(100);
        Box.Step();
        Player.位置 = looter.位置;
        Assert.Single(Box.FindAll("敌人盒子")).Require<战斗物资箱>().尝试搜索();

        // Gear comes before loot, and the Cart is not left behind. The pauper, with neither,
        // leaves no box, so only one is found.
        Assert.Equal([(Club, 1), (Gem, 3)], Context.当前搜索物资列表.Select(item => (item!.道具ID, item.数量)));
    }
}
