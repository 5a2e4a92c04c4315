/*
 * Plays survivor cards through jobs, injuries and treatment on simulated time, then checks what
 * the card shows, what is logged and what is saved. A test sets fields on the live game or on a
 * mission, hands the mission to a card by its index, and runs Box for the seconds in which the
 * settlement falls due. Live state is read through Game, while Box.SavedGame() is read where the
 * outcome must also have reached the save. The last test measures allocations instead, with cards
 * in several states at once.
 */
namespace Lastlamp.Tests;

public sealed class SurvivorCardTests : CardTest
{
    [Fact]
    public void A_won_search_pays_once_shows_its_result_and_ends_in_a_rest_that_heals()
    {
        var mission = Mission();
        (mission.任务奖励道具id, mission.奖励数量值) = (道具编号.黄金, 5);
        var (gold, reputation) = (Game.获取背包道具数量(道具编号.黄金), Game.声望);
        Survivor(0).血量 = 3;
        Assign(mission, 0);
        Box.RunFor(1);
        Assert.Contains("成功", CardText(0));
        Assert.False(Box.Card(0).能接任务());
        Assert.Contains(Game.近七天收支, entry => entry is { 来源: "道路任务", 类别: 收支类别.任务成功, 收入: 1 });

        // By now the result has given way to the rest, which has healed one point: 3 + 1 = 4 in
        // the save. The further 8.2 seconds below bring the second point.
        Box.RunFor(3);
        Assert.Contains("休息中...", CardText(0));
        var saved = Box.SavedGame();
        Assert.Equal((gold + 5, reputation + 7, 4), (saved.获取背包道具数量(道具编号.黄金), saved.声望, saved.获取角色(Survivor(0).id)!.血量));

        Box.RunFor(8.2f);
        Assert.Equal(5, Survivor(0).血量);
    }

    [Fact]
    public void A_won_horde_pays_its_reward_as_experience_and_only_its_bonus_as_items()
    {
        var mission = Mission(任务类别.尸潮);
        (mission.任务奖励道具!.经验, mission.奖励数量值) = (3, 2);
        (mission.特殊额外奖励ID, mission.特殊额外奖励数量) = (道具编号.创可贴, 4);
        int Stock(string item) => Game.获取背包道具数量(item);
        var (reward, plasters) = (Stock(mission.任务奖励道具id), Stock(道具编号.创可贴));
        Assign(mission, 1);
        Box.RunFor(1);

        // Three experience per item times a quantity of 2 gives 6. The reward item's own stock
        // stays as it was, and only the 4 plasters are added.
        Assert.Contains("经验+6↑", CardText(1));
        Assert.Equal((reward, plasters + 4, 1L), (Stock(mission.任务奖励道具id), Stock(道具编号.创可贴), Game.成功清理尸潮次数));
    }

    [Fact]
    public void Missions_are_won_about_as_often_as_their_chance_says()
    {
        var survivor = Survivor(0);
        for (var i = 0; i < 100; i++)
        {
            // Resetting the level first keeps the odds equal from round to round, because the
            // difficulty is set to ten times the strength that the survivor has at that moment.
            survivor.设置等级(1);
            Box.Card(0).手动接受任务(Mission(任务类别.尸潮, survivor.战力(Game.士气) * 10, work: 1));
            survivor.当前任务!.奖励数量值 = 0;
            Box.RunUntil(() => survivor.当前任务 is null, 1);
        }

        // The number of wins is random, so a band is accepted: between 2 and 22 wins in 100
        // rounds.
        Assert.InRange(Game.成功清理尸潮次数, 2, 22);
    }

    /// <summary>
    /// The loss costs 4 points, with the armour removed so that nothing is absorbed. From 4 the
    /// survivor lands on 0 and is still healthy; from 3 it lands on -1 and is injured, which also
    /// brings up the badge.
    /// </summary>
    [Theory]
    [InlineData(4, "失败\n-4血", true)]
    [InlineData(3, "重伤中...", false)]
    public void A_lost_mission_costs_HP_and_injures_below_zero(int hp, string shown, bool healthy)
    {
        (Survivor(0).血量, Survivor(0).防具ID) = (hp, "");
        Assign(Mission(difficulty: Hopeless), 0);
        Box.RunFor(1);

        Assert.Contains(shown, CardText(0));
        AssertLogged("主角任务失败：损失4血量，防具抵挡0");
        Assert.Equal(!healthy, Box.Shows("重伤提醒"));
        var saved = Box.SavedGame().获取角色(Survivor(0).id)!;
        Assert.Equal((hp - 4, healthy), (saved.血量, saved.健康));
    }

    [Theory]
    [InlineData(false, "加入了安全屋")]
    [InlineData(true, "安全屋人数已满，招募失败")]
    public void A_recruit_joins_unless_the_safehouse_has_filled_meanwhile(bool full, string line)
    {
        var mission = Mission(任务类别.招募);
        Assign(mission, 0);
        // The house is filled only after the mission has been accepted, so it is the settlement,
        // not the acceptance, that meets the lack of room.
        if (full)
            FillTheSafehouse();
        Box.RunFor(1.5f);

        AssertLogged(line);
        Assert.Equal(!full, Game.所有角色.ContainsValue(mission.招募角色!));
        // The search can also turn up popups that exist only for the warm-up, so those are left
        // out before deciding whether one was opened for the recruit.
        Assert.Equal(!full, Box.FindAll("角色详情弹窗").Exists(popup => !popup.Require<角色详情弹窗>().仅在预热));
    }

    [Fact]
    public void The_bar_wears_the_colour_of_the_job_and_flashes_red_when_it_fails()
    {
        var bar = Box.Card(0).Node.部件("进度条").Require<Image>();
        Assign(Mission(任务类别.搜索, Hopeless), 0);
        Box.RunFor(0.3f);
        Assert.True(bar.Color is { R: < 0.5f, B: > 0.9f });

        // The hopeless difficulty makes the job fail. The bar has to turn red within a second and
        // be back to the job's blue half a second later.
        Box.RunUntil(() => bar.Color is { R: > 0.9f, B: < 0.5f }, maxSeconds: 1);
        Box.RunFor(0.5f);
        Assert.True(bar.Color is { R: < 0.5f, B: > 0.9f });

        Injure(0, -1);
        Box.RunFor(0.3f);
        Assert.True(bar.Color.R > 2 * bar.Color.B);
    }

    [Fact]
    public void A_pause_holds_a_due_settlement_and_a_new_mission_cancels_it()
    {
        var reputation = Game.声望;
        Assign(Mission(), 0);
        // Stops as soon as the work is complete, while its settlement is still to come, so the
        // pause falls between the two.
        Box.RunUntil(() => Survivor(0).任务进度 >= Survivor(0).任务进度上限);
        Box.Click("暂停播放");
        Box.RunFor(1);

        // With 300 units of work this mission cannot finish in the 4 seconds after the pause, so
        // any gain in reputation would have to come from the cancelled one.
        var next = Mission(work: 300);
        Assign(next, 0);
        Box.Click("暂停播放");
        Box.RunFor(4);
        Assert.Equal(reputation, Game.声望);
        Assert.Same(next, Survivor(0).当前任务);
    }

    [Fact]
    public void A_tap_rescues_with_the_weakest_shot_in_stock_that_is_strong_enough()
    {
        Game.背包.Clear();
        Game.获得道具("39", 1);
        var survivor = Survivor(0);
        Injure(0, -6);
        // At -6 the shot in stock, 39, is too weak, so the tap only logs what is needed and uses
        // nothing up.
        Box.Click(Box.Card(0).Node);
        AssertLogged("主角重伤，需标准恢复针×1（库存0）或更强针剂");
        Assert.False(survivor.健康);

        Game.获得道具("41", 1);
        Game.获得道具("42", 1);
        Box.Click("重伤救治图标");
        AssertLogged("使用强效恢复针救回主角，血量-6→10/10");
        Assert.Equal((true, 8f), (survivor.健康, survivor.任务进度上限));
        // Of the two shots that are strong enough, 41 is used and the stronger 42 is spared; the
        // weak 39 is untouched as well.
        Assert.Equal([1, 0, 1], new[] { "39", "41", "42" }.Select(Box.SavedGame().获取背包道具数量));
        Assert.False(Box.Shows("重伤提醒"));
    }

    [Theory]
    [InlineData(8, 2, 10, "主角使用绷带恢复了2点血量")]
    [InlineData(8, 0, 8, "道具不足")]
    [InlineData(10, 2, 10, "主角不需要治疗")]
    [InlineData(-1, 2, -1, "需要使用简易恢复针医治主角")]
    public void Dropped_medicine_is_used_only_where_it_helps_and_the_card_flashes_back_to_its_state(int hp, int stock, int after, string line)
    {
        Game.背包.Clear();
        Game.获得道具(道具编号.绷带, stock);
        Survivor(0).血量 = hp;
        if (hp < 0)
            Injure(0, hp);
        var frame = Box.Card(0).子<Image>("头像框");
        var resting = frame.Color;

        // Held over the card across the turn of an hour, which redraws the slot that the icon has left.
        Box.Drag(Box.PositionOf(Box.Find("道具2/图标")), Box.PositionOf(frame.Node), release: false);
        Box.RunFor(1.1f);
        // While the icon is held over the card, green depends on whether the survivor could use
        // the medicine, not on the stock: the case of 8 HP with no bandage glows green here, yet
        // flashes otherwise once dropped.
        Assert.Equal(hp == 8, frame.Color.G > frame.Color.R);
        Input.Release();
        Box.Step(5);
        Assert.NotEqual(resting, frame.Color);
        Assert.Equal(after > hp, frame.Color.G > frame.Color.R);

        Box.RunFor(0.5f);
        Assert.Equal(resting, frame.Color);
        AssertLogged(line);
        Assert.Equal(after, Survivor(0).血量);
        Assert.Equal($"{(after > hp ? stock - 1 : stock)}", Box.TextOf("道具2"));
        Assert.True(Box.Shows("道具2/图标"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_and_tokens_allocate_nothing_in_a_frame_in_which_nothing_happens(bool paused)
    {
        // Puts different states side by side: a card with talents, one on a job too long to end
        // during the measurement, one injured, and a token on the road.
        Survivor(0).天赋列表.AddRange([天赋名.领袖, 天赋名.压力怪]);
        Assign(Mission(任务类别.招募, work: 300), 1);
        Injure(2, -1);
        Box.PutOnRoad(Mission(difficulty: Hopeless), 0.2f);
        游戏管理器.实例.更新(存档访问.暂停键, paused);
        Box.AwaitWarmUp();
        Box.RunFor(2);

        // The goal line is rebuilt twice a second while the clock runs, so the quietest stretch is what counts.
        var least = long.MaxValue;
        for (var i = 0; i < 6; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Box.Step(18);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }
}
