/*
 * Exercises the home screen as a whole: clock and speed, raid countdown, search, road tokens,
 * waiting popups and flying rewards. Tests begin a game through Box, change Game directly, and
 * then either let time run or trigger the event that tells the screen to redraw, since a changed
 * field alone may not reach it. Home looks the screen up on the stage at each use, which matters
 * after a relaunch has built a new one. Tests that count allocations or icons first wait for the
 * warm-up where its work would disturb the count.
 */
namespace Lastlamp.Tests;

public class 游戏主页UITests : GameTest
{
    private static 游戏主页UI Home => Stage.Find<游戏主页UI>()!;

    /// <summary>
    /// One running count of hours, so that a difference taken across midnight comes out right.
    /// </summary>
    private static float Hours => Game.游戏天数 * 24 + Game.游戏小时 + Game.计时进度;

    [Fact]
    public void The_clock_runs_an_hour_a_second_times_the_speed_which_wraps_round()
    {
        Box.BeginNewGame();
        // Three raises reach 8, a fourth wraps round to 1, and one lowering from there wraps back
        // to 8.
        foreach (var (button, speed) in new[] { ("提高倍速", 2), ("提高倍速", 4), ("提高倍速", 8), ("提高倍速", 1), ("降低倍速", 8) })
        {
            Box.Click(button);
            Assert.Equal($"×{speed}", Box.TextOf("当前倍速"));
            Assert.Equal($"当前倍速 {speed}x", Box.TextOf("消息播报文本"));

            var before = Hours;
            Box.Step(frames: 1, secondsEach: 0.25f);
            // A quarter of a second at speed 8 is worth 2 hours, so a single frame may have to
            // carry more than one hour. The fraction left over must still be below 1.
            Assert.Equal(0.25f * speed, Hours - before, 0.001f);
            Assert.True(Game.计时进度 < 1);
            Assert.Equal($"{Game.游戏天数}天{Game.游戏小时}时", Box.TextOf("日期"));
        }
        Assert.Equal(8, 存档管理器.读取<全局设置存档>(存档访问.全局设置键)!.游戏倍速);
    }

    [Fact]
    public void Pause_stops_hours_and_jobs_and_a_paused_frame_allocates_nothing()
    {
        Box.BeginLateGame();
        Game.追踪目标ID = "生存100";
        Box.RunFor(5);
        Box.Click("暂停播放");
        Assert.Equal("已暂停", Box.TextOf("消息播报文本"));
        Assert.True(Box.Shows("暂停图标") && !Box.Shows("运行播放"));
        // Taken before the long wait and compared after it, so the hours and the job must stand
        // still through the warm-up and the measured stretch alike.
        var before = (Hours, Game.所有角色.Values[0].任务进度);
        Box.RunFor(20);

        // The warm-up goes on while the game is paused, and makes what it warms; its length depends on how busy the machine is.
        Box.RunUntil(() => Home.已预热主页资源, maxSeconds: 90);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Box.RunFor(6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(before, (Hours, Game.所有角色.Values[0].任务进度));

        Box.Click("暂停播放");
        Assert.Equal("继续游戏", Box.TextOf("消息播报文本"));
        Assert.True(Hours > before.Hours);
    }

    [Fact]
    public void Running_frames_within_an_hour_allocate_nothing()
    {
        Box.BeginLateGame();
        Box.AwaitWarmUp();
        Box.RunFor(2);
        // Hour and jobs are put back to zero so that neither completes while measuring. The 60
        // frames that follow last 0.015 seconds in all, which is far from a full hour even at
        // speed 8.
        Game.计时进度 = 0;
        foreach (var survivor in Game.所有角色.Values)
            survivor.任务进度 = 0;
        Box.Step(10, secondsEach: 0.001f);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Box.Step(50, secondsEach: 0.0001f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// The cases sit on either side of the changes: the colour leaves white at 10 days, has
    /// deepened by 3 and again by 2, where the wording changes too. On the day itself only the text
    /// differs from that of 2 days.
    /// </summary>
    [Theory]
    [InlineData(11, "袭击11天 · 奖励", 1f)]
    [InlineData(10, "袭击10天 · 奖励", 0.82f)]
    [InlineData(3, "袭击3天 · 奖励", 0.56f)]
    [InlineData(2, "压境2天 · 奖励", 0.27f)]
    [InlineData(0, "来袭 · 查看战报", 0.27f)]
    public void The_raid_countdown_reddens_as_the_day_nears(int days, string text, float green)
    {
        Box.BeginNewGame();
        // With the clock stopped, the raid days set below stay as they are and only the explicit
        // calls update the text.
        Box.Click("暂停播放");
        Home.更新时间UI();
        Box.Step(10);
        (Game.游戏天数, Game.下次袭击天数) = (15 - days, 15);
        Home.更新时间UI();
        Box.RunFor(1);
        Assert.Equal(text, Box.TextOf("尸潮来袭文本"));
        Assert.Equal(green, Box.Find("尸潮来袭文本").Require<Label>().Color.G);
    }

    [Fact]
    public void An_easy_game_has_no_raid_countdown_and_shows_only_the_slots_it_has_room_for()
    {
        Box.BeginNewGame(游戏难度.简单);
        Assert.False(Box.Shows("尸潮来袭文本"));
        Assert.Equal(Game.获取安全屋人数上限(), Box.Find("任务卡片容器").Children.Count(card => card.Active));

        // The level is set on the data alone, so the event has to be triggered for the screen to
        // count its slots again. At level 60 it shows 12.
        Game.安全屋等级 = 60;
        事件管理器.实例.触发(事件名.安全屋人数上限);
        Assert.Equal(12, Box.Find("任务卡片容器").Children.Count(card => card.Active));
    }

    [Fact]
    public void A_pulse_that_interrupts_another_still_ends_on_the_resting_colour()
    {
        Box.BeginNewGame();
        var label = Box.Find("声望").Require<Label>();
        var resting = label.Color;
        foreach (var change in new[] { 10, -5 })
        {
            Game.声望 += change;
            事件管理器.实例.触发(事件名.游戏声望);
            // After 0.22 seconds the label is still tinted, so the second change starts in the
            // middle of the first pulse. A pulse that took the current colour as its resting one
            // would leave the label tinted for good.
            Box.RunFor(0.22f);
            Assert.Equal($"{Game.声望}", label.Text);
            Assert.Equal(change > 0, label.Color.G > label.Color.R);
        }

        Box.RunFor(0.5f);
        Assert.Equal((resting, Vector2.One), (label.Color, label.Node.Scale));
    }

    [Fact]
    public void The_injury_badge_is_right_on_entering_and_clears_when_the_injury_is_settled()
    {
        // The survivor is already injured in the game that is loaded, so the badge has to be
        // worked out on entering, without any change to prompt it.
        Box.BeginWith(difficulty =>
        {
            var game = Playing.NewGame(difficulty);
            game.角色进入重伤(game.所有角色.Values[0]);
            return game;
        });
        Assert.Equal("重伤 1", Box.TextOf("重伤提醒"));

        // Setting the progress to the full length of the injury makes it due, and a single frame
        // settles it.
        Game.所有角色.Values[0].任务进度 = 游戏存档数据.重伤持续小时;
        Box.Step();
        Assert.False(Box.Shows("重伤提醒"));
        Assert.All(Box.SavedGame().所有角色.Values, survivor => Assert.True(survivor.健康));

        Game.角色进入重伤(Game.所有角色.Values[0]);
        事件管理器.实例.触发(事件名.安全屋人数上限);
        Assert.Equal("重伤 1", Box.TextOf("重伤提醒"));
    }

    [Fact]
    public void The_search_cost_follows_the_city_and_the_fuel_and_a_search_without_fuel_changes_nothing()
    {
        Box.BeginNewGame();
        // Empties the stock first, so that exactly 2 units are left against the cost of 3 in the
        // chosen city.
        var fuel = Game.获取油道具ID();
        Game.消耗道具(fuel, Game.获取背包道具数量(fuel));
        Game.获得道具(fuel, 2);
        Game.声望 = 1_000_000;
        Box.Click("暂停播放");
        Box.Click("切换城市");
        Box.Click("地图弹窗/图3");
        var cost = Box.Find("搜索消耗").Require<Label>();
        Assert.Equal(("市区", "消耗3", Color.Red), (Box.TextOf("城市"), cost.Text, cost.Color));
        Assert.Same(Assets.Load<Sprite>("3市区"), Box.Find("游戏主页UI/背景").Require<Image>().Sprite);

        Box.Click("游戏主页UI/搜索");
        Assert.Equal(("缺少油", "缺少油"), (Box.TextOf("搜索/飘字"), Box.TextOf("消息播报文本")));
        Assert.Equal((2, 0f), (Game.获取背包道具数量(fuel), Game.搜索进度));

        // The third unit makes the stock equal to the cost, which is enough: the red goes. The
        // second of running time also lets the floating text disappear.
        Game.获得道具(fuel, 1);
        Box.Click("暂停播放");
        Box.RunFor(1);
        Assert.Equal(Color.White, cost.Color);
        Assert.False(Box.Shows("搜索/飘字"));
    }

    [Fact]
    public void Searches_pay_fuel_until_the_bar_is_full_and_then_the_button_departs_for_free()
    {
        Box.BeginNewGame();
        Box.Click("暂停播放");
        var fuel = Game.获取油道具ID();
        // A search costs 1 unit here and brings at least 1%, so 200 units outlast the hundred
        // searches that the slowest run could need.
        Game.获得道具(fuel, 200);
        while (Box.TextOf("搜索文本") == "搜索")
        {
            var (stock, progress) = (Game.获取背包道具数量(fuel), Game.搜索进度);
            Box.Click("游戏主页UI/搜索");
            Assert.Equal(stock - 1, Game.获取背包道具数量(fuel));
            // Texts of earlier searches may still be floating, so the last one found is read. For
            // example, 暴击+12% is stripped to 12 and becomes 0.12.
            var shown = Box.TextOf(Box.FindAll("搜索/飘字")[^1]);
            var gain = float.Parse(shown.TrimStart('暴', '击', '+').TrimEnd('%')) / 100;
            Assert.InRange(gain, shown.StartsWith("暴击") ? 0.02f : 0.01f, shown.StartsWith("暴击") ? 0.25f : 0.05f);
            // The last gain may overshoot, and the progress is then held at 1.
            Assert.Equal(Math.Min(1, progress + gain), Box.SavedGame().搜索进度, 0.0001f);
        }
        Assert.NotEmpty(Box.SavedGame().出发地图id);
        Assert.NotEmpty(Game.任务列表);
        Assert.False(Box.Shows("搜索消耗道具"));

        var left = Game.获取背包道具数量(fuel);
        Box.Click("游戏主页UI/搜索");
        Assert.True(Box.Shows("出发弹窗"));
        Assert.Equal(left, Game.获取背包道具数量(fuel));
    }

    [Fact]
    public void A_raid_and_a_meal_of_one_day_wait_across_a_restart_and_come_in_that_order()
    {
        Box.BeginNewGame();
        Game.获得开局物资();
        (Game.游戏天数, Game.游戏小时, Game.下次袭击天数) = (13, 23, 14);
        Box.RunFor(2);
        Assert.True(Box.Shows("入侵事件警告弹窗") && !Box.Shows("每周伙食弹窗"));

        Box.Relaunch();
        Box.EnterGame();
        Box.RunFor(0.5f);
        // The raid's supplies are still unclaimed after the restart, so both events must have been
        // saved as pending. The meal appears only once the raid popup has been confirmed through
        // to its end.
        Assert.Equal("补给待领 · 点击", Box.TextOf("尸潮来袭文本"));
        Assert.False(Box.Shows("每周伙食弹窗"));
        Box.Click("袭击补给0");
        Box.Click("入侵事件警告弹窗/确定");
        Box.Click("入侵事件警告弹窗/确定");
        Box.Click("每周伙食弹窗/关闭按钮");
        Assert.Null(Game.待显示每周伙食结算);
        // Closing the last popup has to give the clock back, since the player never paused it.
        Assert.False(Box.IsPaused());
        Assert.True(Box.Shows("运行播放") && !Box.Shows("暂停图标"));

        Box.Click("尸潮来袭文本");
        Assert.Equal("知道了", Box.TextOf("入侵事件警告弹窗/确定"));
    }

    [Fact]
    public void A_meal_waits_for_the_guide_layer_and_only_the_latest_is_shown()
    {
        Box.BeginNewGame();
        var guide = 界面管理器.实例.打开引导<二次确定弹窗>(nameof(二次确定弹窗))!;
        foreach (var week in new[] { "上周", "本周" })
        {
            Game.获得开局物资();
            Game.计算本周消耗();
            // There is one place for a waiting settlement, so the second week's replaces the first
            // while the guide layer is open.
            Game.待显示每周伙食结算!.结果说明 = $"{week}的结果";
            Box.RunFor(0.5f);
            Assert.False(Box.Shows("每周伙食弹窗"));
        }

        guide.隐藏();
        Box.RunFor(0.5f);
        Assert.Contains("本周的结果", Box.TextOf("每周伙食弹窗"));
    }

    [Fact]
    public void The_road_comes_back_after_a_restart_with_a_token_for_each_saved_mission()
    {
        Box.BeginNewGame();
        Box.RunUntil(() => Game.任务列表.Count >= 3, maxSeconds: 100);
        // Tokens walk on behind the black screen, so none may start at the road's end.
        Game.任务列表.ForEach(mission => mission.任务坐标x = 800);
        存档访问.保存游戏(Game);
        var saved = Game.任务列表.Select(mission => mission.任务ID).Order().ToList();

        Box.Relaunch();
        Box.EnterGame();
        // Both lists of ids are sorted, so the order in which the tokens are restored does not
        // matter.
        Assert.Equal(saved, Home.Node.GetAllBelow<任务UI>().Select(token => token.任务数据!.任务ID).Order());
    }

    [Fact]
    public void Two_missions_at_one_place_never_hide_each_other_neither_new_nor_restored()
    {
        Box.BeginNewGame();
        Box.Click("暂停播放");
        // Repeated ten times, so that one lucky placement is not enough to pass. The road is
        // cleared at the start of each round, which keeps old tokens out of the overlap check.
        for (var round = 0; round < 10; round++)
        {
            Home.清理道路任务();
            Game.任务列表 = [Road.Mission(任务类别.搜索), Road.Mission(任务类别.尸潮)];
            Game.任务列表.ForEach(mission => Home.加载任务预制体(mission, 0));
            AssertApart();
            Home.恢复任务();
            AssertApart();
        }

        void AssertApart()
        {
            Box.RunFor(0.1f);
            Assert.False(Box.Find("搜索任务").WorldRect.Overlaps(Box.Find("尸潮任务").WorldRect));
        }
    }

    [Fact]
    public void Rewards_fly_three_at_most_wait_out_a_pause_and_vanish_silently_with_the_screen()
    {
        Box.BeginNewGame();
        Home.播放搜索奖励飞入背包(道具编号.纯净水, 10, Screen.Bounds.Center, "满载而归", 5);
        Box.RunFor(0.5f);
        // Ten items were won, but no more than three icons fly.
        Assert.Equal(3, Box.FindAll("游戏主页UI/道具").Count);
        Assert.Equal("满载而归", Box.TextOf("消息播报文本"));
        游戏管理器.实例.更新(存档访问.暂停键, true);
        Box.RunFor(1);
        // A second of pause is longer than the rest of the flight, yet all three icons are still
        // there; they land only after time resumes.
        Assert.Equal(3, Box.FindAll("游戏主页UI/道具").Count);
        游戏管理器.实例.更新(存档访问.暂停键, false);
        Box.RunFor(0.5f);
        Assert.False(Box.Shows("游戏主页UI/道具"));

        var home = Home;
        for (var i = 0; i < 5; i++)
            home.播放搜索奖励飞入背包(道具编号.纯净水, 3, Screen.Bounds.Center, "半途而废", 3);
        Assert.Equal(2, Box.FindAll("游戏主页UI/道具").Count);
        // Hiding the screen in mid-flight must drop the icons and also the message they would have
        // brought on landing, so the whole stage is searched for that text afterwards.
        home.隐藏();
        home.显示();
        Box.Step();
        Assert.False(Box.Shows("游戏主页UI/道具"));
        Box.RunFor(1);
        Assert.DoesNotContain("半途而废", Box.TextOf(Stage.Root));
    }

    [Fact]
    public void A_flying_reward_keeps_nothing_of_the_store_slot_it_was_and_takes_no_click()
    {
        Box.BeginNewGame();

        // The warm-up borrows idle icons for a while, and the one that flew might be among them.
        Box.RunUntil(() => Home.已预热主页资源, maxSeconds: 90);
        Box.Click("背包");
        Box.RunFor(1);
        var slots = Box.FindAll("背包弹窗/道具");
        // Marks the store's slots as selected, to leave them in a state that must not show when
        // one of them is borrowed for the flight.
        slots.ForEach(slot => slot.Require<道具UI>().设置选中(true));
        Box.Press(Key.Escape);

        Home.播放搜索奖励飞入背包(道具编号.纯净水, 1, Screen.Bounds.Center, null, 1);
        Box.Step();
        var icon = Box.Find("游戏主页UI/道具");
        Assert.Contains(icon, slots);
        // The selection button is still active on the borrowed icon, so clicks are not kept off by
        // disabling it. The hit test below has to pass the icon by, and find it again once it is
        // back in the store.
        Assert.True(icon.Find("选中")!.Require<Button>().Interactable);
        Assert.Equal(new Vector2(界面件.道具格边长), icon.Size);
        Assert.False(Box.TopAt(Box.PositionOf(icon))!.IsInside(icon));

        Box.RunFor(1);
        Box.Click("背包");
        Box.RunFor(1);
        Assert.True(Box.TopAt(Box.PositionOf(icon))!.IsInside(icon));
    }

    [Fact]
    public void A_talent_shows_its_effect_on_landing_or_at_once_when_no_icon_is_to_spare()
    {
        Box.BeginNewGame();
        const int teacher = 999;
        var pupil = Game.出战角色ID列表[0];
        事件管理器.实例.触发(事件名.天赋经验分享表现, new 天赋经验分享表现数据(teacher, pupil, "0", 77));
        事件管理器.实例.触发(事件名.天赋治疗表现, new 天赋治疗表现数据(teacher, pupil, 道具编号.绷带, 88));
        事件管理器.实例.触发(事件名.天赋治疗表现, new 天赋治疗表现数据(teacher, pupil, 道具编号.绷带, 99));
        Box.RunFor(0.2f);
        var card = Home.获取角色卡片(pupil)!.Node;
        // The experience and the first bandage take an icon each. None is left for the second
        // bandage, so its +99 shows on the card at once, while +88 waits for the landing.
        Assert.Equal(["", "经验"], Box.FindAll("游戏主页UI/道具").Select(Box.TextOf).Order());
        Assert.Contains("+99", Box.TextOf(card));
        Assert.DoesNotContain("+88", Box.TextOf(card));

        Box.RunFor(0.5f);
        Assert.Contains("+88", Box.TextOf(card));
        Assert.Contains("经验+77↑", Box.TextOf(card));
    }
}
