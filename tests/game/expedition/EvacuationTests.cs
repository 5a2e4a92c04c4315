/*
 * Checks how an expedition ends: by standing at an exit for five seconds, by calling the
 * successful ending directly, or by the protagonist's fall. Both endings write the saved game, so
 * most results are read back from Box.SavedGame rather than from the battle. Call puts the next
 * member of the party given to Begin on the map at a chosen place. Whether that member comes home
 * depends on where they stand when the battle ends.
 */
namespace Lastlamp.Tests;

public sealed class EvacuationTests : BattleTest
{
    private static readonly Vector2 TopExit = new(0, 14.65f), RightExit = new(9.65f, 0);

    [Fact]
    public void Five_unbroken_seconds_at_an_exit_bring_the_loot_into_the_saved_store()
    {
        (Game.搜索进度, Game.出发地图id) = (1, "1");
        var before = Game.获取背包道具数量(Gem);
        Begin();
        Battle.上下文.战斗背包.AddRange([Stack(Gem, 2), null, Stack(Gem, 3)]);
        Player.位置 = TopExit;
        Box.RunFor(4.9f);
        // One step at 0.76 from the middle is outside the exit and clears the countdown, while
        // 0.74 is inside. Without the reset, the two waits of 4.9 s would together have ended the
        // battle.
        Player.位置 = TopExit - new Vector2(0, 0.76f);
        Box.Step();
        Player.位置 = TopExit - new Vector2(0, 0.74f);
        Box.RunFor(4.9f);
        Assert.False(Battle.战斗结束);

        Box.RunFor(6);

        Assert.Equal("撤离成功", Box.TextOf("撤离UI/结果"));
        var saved = Box.SavedGame();
        Assert.Equal((before + 5, 0f, ""), (saved.获取背包道具数量(Gem), saved.搜索进度, saved.出发地图id));
        // The empty slot in the backpack is skipped, and the five gems are booked as one income of
        // 5 under the protagonist's id.
        Assert.Equal((5, Hero.id), saved.近七天收支.Where(entry => entry.来源 == "搜打撤").Select(entry => ((int)entry.收入, entry.角色ID)).Single());
    }

    [Theory]
    [InlineData(1_000_000, 0)]
    [InlineData(1_000_001, 1)]
    public void More_than_a_million_in_loot_earns_a_point_of_power(int value, int bonus)
    {
        Begin();
        Battle.上下文.战斗背包.Add(new 物品数据 { 道具ID = Gem, 数量 = 1, 道具价值 = value });

        Battle.撤离成功();
        Box.RunFor(0.5f);

        Assert.Equal(bonus, Box.SavedGame().获取角色(Hero.id)!.主角永久基础战力加成);
        Assert.Equal(bonus == 1, Box.TextOf(Stage.Root).Contains("百万撤离！主角基础战力永久 +1"));
    }

    [Fact]
    public void Of_the_teammates_on_the_map_only_those_standing_at_some_exit_come_home()
    {
        角色数据[] party = [Member("甲"), Member("乙"), Member("丙"), Member("丁"), Member("戊")];
        Begin(party);
        Player.位置 = TopExit;
        Call(RightExit);
        Assert.Equal("撤离队友已就位 · 走出撤离点可取消", Battle.获取撤离队友提醒());
        Call(Vector2.Zero);
        Call(Vector2.One);
        Call(TopExit).受到伤害(100);
        Assert.StartsWith("未到撤离点 2人 · 倒下 1人\n", Battle.获取撤离队友提醒());

        Battle.撤离成功();

        var saved = Box.SavedGame();
        // 甲 counts although the protagonist is at a different exit. 乙 and 丙 stand in the open, and
        // 丁 has fallen, which being at an exit does not make good. 戊 was not called, so is not at
        // risk.
        Assert.Equal(["甲", "戊"], party.Where(member => saved.获取角色(member.id) is not null).Select(member => member.名字));
    }

    [Theory]
    [InlineData(0, 14.65f)]
    [InlineData(9.65f, 0)]
    [InlineData(0, -14.65f)]
    [InlineData(-9.65f, 0)]
    public void A_team_that_walks_straight_into_an_exit_and_waits_comes_home_whole(float x, float y)
    {
        var exit = new Vector2(x, y);
        var inward = -Vector2.Normalize(exit);
        角色数据[] party = [Member("甲"), Member("乙")];
        Begin(party);
        Player.位置 = exit + inward * 4;
        Call(Player.位置 + inward * 1.4f);
        Call(Player.位置 + inward * 2.8f);

        Box.WalkTo(Battle, exit);
        // The countdown began when the protagonist crossed the rim, so 3.5 s leaves the battle
        // running while the places are measured.
        Box.RunFor(3.5f);

        // Within the exit, and none of them hidden under another.
        var team = Battle.玩家阵营列表.Select(unit => unit.位置).ToList();
        Assert.All(team, place => Assert.True(Battle.位于撤离点(place)));
        // Each place is also compared with itself at distance 0, so a count of 1 means that nobody
        // else is within 0.55.
        Assert.All(team, place => Assert.Equal(1, team.Count(other => Vector2.Distance(place, other) < 0.55f)));
        Box.RunUntil(() => Battle.战斗结束, 2);

        Assert.Equal("撤离成功", Box.TextOf("撤离UI/结果"));
        var saved = Box.SavedGame();
        Assert.All(party, member => Assert.NotNull(saved.获取角色(member.id)));
    }

    [Fact]
    public void A_teammate_on_the_exits_rim_whose_blow_carries_its_token_past_the_rim_is_counted_in_and_comes_home()
    {
        var member = Member("甲");
        Begin(member);
        Player.位置 = TopExit;
        var teammate = Call(TopExit + new Vector2(0.7f, 0));

        // Nearer to the teammate than to the protagonist, so it is the teammate who strikes, outwards.
        Zombie(3, TopExit.Y);
        Box.RunUntil(() => !Battle.位于撤离点(teammate.位置), 3);
        // 位置 moves with the lunge, while 站位 stays where the unit stands. The reminder and the
        // ending go by 站位, or a blow at the wrong moment would leave the teammate behind.
        Assert.True(Battle.位于撤离点(teammate.站位));
        Assert.Equal("撤离队友已就位 · 走出撤离点可取消", Battle.获取撤离队友提醒());

        Battle.撤离成功();

        Assert.NotNull(Box.SavedGame().获取角色(member.id));
    }

    [Fact]
    public void A_teammate_held_far_from_the_exit_is_counted_and_left_behind_while_the_others_come_home()
    {
        角色数据 follower = Member("甲"), held = Member("乙"), elsewhere = Member("丙");
        Begin(follower, held, elsewhere);
        Player.位置 = TopExit;
        Call(TopExit - new Vector2(0, 1.4f));
        var holding = Call(TopExit - new Vector2(0, 5));
        var waiting = Call(RightExit);

        for (var frames = 0; !Battle.战斗结束; frames++)
        {
            Assert.InRange(frames, 0, 6 * 60);
            // Putting the teammate back before each step stands in for something that holds it.
            // The countdown does not wait for it, and the frame limit of six seconds fails the
            // test if the battle does not end.
            holding.位置 = TopExit - new Vector2(0, 5);
            if (frames == 60)
                Assert.StartsWith("未到撤离点 1人 · 倒下 0人\n", Battle.获取撤离队友提醒());
            Box.Step();
        }

        // A teammate already in an exit stays there instead of walking across the map to the
        // protagonist.
        Assert.Equal(RightExit, waiting.位置);
        var saved = Box.SavedGame();
        Assert.Equal(["甲", "丙"], new[] { follower, held, elsewhere }.Where(member => saved.获取角色(member.id) is not null).Select(member => member.名字));
    }

    [Fact]
    public void Falling_even_in_the_last_instant_costs_the_loot_the_called_members_and_the_gear_without_a_spare()
    {
        角色数据 called = Member("甲"), waiting = Member("乙");
        Equip(Hero, Club, Gun, vehicle: Cart);
        Game.背包.Clear();
        Game.获得道具(Club, 2);
        Begin(called, waiting);
        Battle.上下文.战斗背包.Add(Stack(Gem));
        Player.位置 = Call(TopExit).位置;
        // 19 steps make 4.75 s. The two steps after the fall pass the five-second mark, so a
        // countdown that went on running would turn the defeat into a success.
        Box.Step(19, 0.25f);

        Player.受到伤害(100);
        Box.Step(2, 0.25f);

        Assert.Equal("撤离失败", Box.TextOf("撤离UI/结果"));
        var saved = Box.SavedGame();
        var hero = saved.获取角色(Hero.id)!;
        Assert.Equal((false, -1), (hero.健康, hero.血量));
        // A spare Club from the store replaces the lost one, leaving one of two. The slots without
        // a spare hold 58, 73 and 84.
        Assert.Equal((Club, "58", "73", "84"), (hero.近战武器ID, hero.远程武器ID, hero.防具ID, hero.载具ID));
        Assert.Equal((1, 0), (saved.获取背包道具数量(Club), saved.获取背包道具数量(Gem)));
        Assert.Null(saved.获取角色(called.id));
        Assert.True(saved.获取角色(waiting.id)!.健康);
    }

    [Fact]
    public void The_way_home_waits_for_a_running_transition_and_then_takes_the_scene_down()
    {
        Begin();
        Battle.撤离成功();
        Box.RunFor(0.5f);
        转场管理器.实例.播放(nameof(黑幕转场), () => { });
        // The button is invoked directly while another transition runs. That press is dropped, not
        // kept for later, so the battle is still there afterwards and a second press is needed.
        Box.Find("撤离UI/确定").Require<Button>().Clicked.Invoke();
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
        Assert.False(Battle.IsDestroyed);

        Box.Click("撤离UI/确定");
        Box.RunUntil(() => !转场管理器.实例.是否转场中);

        Assert.True(Battle.IsDestroyed);
        Assert.Equal((true, false, false), (Box.Shows("游戏主页UI"), Box.Shows("战斗UI"), Box.IsPaused()));
    }
}
