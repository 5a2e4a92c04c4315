/*
 * Plays the hands-on tutorial, the paged guide and the hidden warm-up of panels on the home screen
 * through real clicks and drags. BeginFirstGame launches into the tutorial, and GoOn takes it one
 * page further, whether that needs a button or the practice drag. AssertStep checks the progress
 * text, the brightness of the targets and the place of the text box. WarmingPanels lists the
 * active panels in warm-up, which the last tests watch while the home screen loads.
 */
namespace Lastlamp.Tests;

public class 新手引导Tests : GameTest
{
    private const string Tutorial = nameof(新手实操引导UI);

    /// <summary>
    /// Looked up afresh at each use, so it gives the card that is first at that moment.
    /// </summary>
    private Node FirstCard => Box.Find("任务卡片容器").GetAllBelow<主页角色卡片UI>()[0].Node;

    [Fact]
    public void A_new_player_is_led_through_all_eight_steps_and_then_gets_the_first_meal()
    {
        BeginFirstGame();
        Assert.False(Box.Shows("提示条"));
        Assert.Equal([任务类别.搜索, 任务类别.尸潮, 任务类别.招募], Game.任务列表.Select(mission => mission.任务类型));
        // Index counts from 0 and the progress text from 1, hence step + 1.
        foreach (var (step, lit) in new[] { FirstCard, Box.Find("搜索任务"), Box.Find("尸潮任务"), Box.Find("招募任务") }.Index())
        {
            AssertStep(step + 1, lit);
            // In these four steps the target is lit but out of reach: the mask still lies on top
            // of it.
            Assert.Equal("实操遮罩", Box.TopAt(Box.PositionOf(lit))?.Name);
            Box.Click("教学继续");
        }

        var token = Box.Find("搜索任务");
        var place = token.Position;
        AssertStep(5, token, FirstCard);
        Assert.False(Box.Shows("教学继续"));
        // A drop on the second card must put the token back and send nobody.
        Box.Drag(token, FirstCard.Parent!.GetAllBelow<主页角色卡片UI>()[1].Node);
        Assert.Equal(place, token.Position);
        Assert.All(Game.所有角色.Values, survivor => Assert.Null(survivor.当前任务));

        // The drag is held over the card so that its preview can be checked for brightness before
        // the release dispatches the survivor.
        Box.Drag(Box.PositionOf(token), Box.PositionOf(FirstCard), release: false);
        AssertUndimmed(Box.Find("拖拽预览"));
        Input.Release();
        Box.Step();
        AssertStep(6, FirstCard);
        Assert.Equal(任务类别.搜索, Game.所有角色.Values[0].任务类型);
        foreach (var caption in (string[])["下一步", "看看下一位", "看看下一位", "记住了", "开始生存"])
        {
            // No game hour may pass and no meal popup may appear before the last caption has been
            // clicked.
            Assert.Equal((caption, 0), (Box.TextOf("教学继续"), Game.游戏小时));
            Assert.False(Box.Shows("每周伙食弹窗"));
            Box.Click("教学继续");
        }

        Assert.True(Box.SavedGame().新手引导已完成);
        Box.Click("每周伙食弹窗/关闭按钮");
        Assert.False(Box.IsPaused());
    }

    [Fact]
    public void Skipping_works_at_every_step_and_a_second_game_has_no_tutorial()
    {
        // Four lit steps, the practice drag and five captions make ten pages, so skipAt runs from
        // 0 to 9.
        const int pages = 10;
        for (var skipAt = 0; skipAt < pages; skipAt++)
        {
            // Without a save the restart leads to a first game again. The previous round has saved
            // the tutorial as completed.
            File.Delete(Path.Combine(Box.DataFolder, 存档管理器.存档文件名));
            Box.Restart();
            BeginFirstGame();
            for (var page = 0; page < skipAt; page++)
                GoOn();
            Box.Click("教学跳过");
            Assert.True(Box.SavedGame().新手引导已完成);
            Box.Click("每周伙食弹窗/关闭按钮");
            Assert.False(Box.IsPaused());
        }

        Box.Relaunch();
        Box.EnterGame(游戏难度.简单);
        // Gives a tutorial time to appear, so that its absence means something.
        Box.RunFor(0.5f);
        Assert.False(Box.Shows(Tutorial));
        Assert.True(Box.Shows("每周伙食弹窗"));
    }

    [Fact]
    public void The_guide_pages_to_its_end_and_replays_the_tutorial_which_on_an_empty_road_skips_the_practice()
    {
        Box.BeginNewGame();
        Box.Click("新手引导");
        Assert.True(Box.IsPaused());
        Assert.False(Box.Shows("上一步按钮"));

        // Quicker than the repeat guard of other buttons.
        for (var page = 1; page < 21; page++)
            Box.ClickAt(Box.PositionOf(Box.Find("下一步按钮")));
        // Twenty clicks lead from page 1 to page 21, so a single swallowed click would show here.
        Assert.Equal("21 / 21", Box.TextOf("页码文本"));
        Assert.True(Box.Shows("完成按钮") && !Box.Shows("下一步按钮"));

        // Without a mission there is no token to drag in the practice step.
        Game.任务列表.Clear();
        Box.Click("实操教学按钮");
        for (var page = 0; page < 4; page++)
            GoOn();
        Assert.Equal("当前暂时无法练习", Box.TextOf("教学标题"));
        GoOn();
        // Step 6 is left out too, as it follows from a dispatch that did not take place.
        Assert.Equal("新手实操  ·  7 / 8", Box.TextOf("教学进度"));
        Box.Click("教学跳过");
        // Skipping a replay that was started from the guide does not mark the guide as completed.
        Assert.False(Game.新手引导已完成);
        Assert.False(Box.IsPaused());
    }

    [Theory]
    [InlineData(0, "跳过按钮")]
    [InlineData(20, "完成按钮")]
    public void Closing_the_guide_saves_it_as_completed_and_it_reopens_on_its_first_page(int turns, string button)
    {
        Box.BeginNewGame();
        Box.Click("新手引导");
        // Twenty turns from page 1 reach page 21, the one with the finish button.
        for (var page = 0; page < turns; page++)
            Box.Click("下一步按钮");
        Assert.False(Game.新手引导已完成);
        Box.Click(button);
        Assert.True(Box.SavedGame().新手引导已完成);
        Assert.False(Box.IsPaused());

        Box.Click("新手引导");
        Assert.Equal("1 / 21", Box.TextOf("页码文本"));
    }

    [Fact]
    public void A_single_page_can_only_be_finished_and_the_next_opening_pages_again()
    {
        // Keeps the order of this array, which the expected lists below rely on.
        string[] Controls() => [.. new[] { "页码文本", "上一步按钮", "下一步按钮", "完成按钮" }.Where(Box.Shows)];
        Box.BeginNewGame();
        Box.Click("新手引导");
        Box.Click("下一步按钮");
        Stage.Find<新手引导弹窗>()!.单页模式 = true;
        Assert.Equal(["完成按钮"], Controls());

        // Finishing must also reset the single-page mode, or the next opening would show no page
        // controls.
        Box.Click("完成按钮");
        Box.Click("新手引导");
        Assert.Equal(["页码文本", "下一步按钮"], Controls());
    }

    [Fact]
    public void A_replay_adds_no_mission_and_lets_only_the_lit_token_be_dispatched()
    {
        BeginFirstGame();
        Box.Click("教学跳过");
        Box.Click("每周伙食弹窗/关闭按钮");
        Box.Click("新手引导");
        // A copy, since comparing the live list with itself would prove nothing.
        var missions = Game.任务列表.ToList();
        Box.Click("实操教学按钮");
        for (var page = 0; page < 4; page++)
            GoOn();
        Assert.Equal(missions, Game.任务列表);

        // The mission exists and the card is lit, but this token is not the one to practise with,
        // so the drop must have no effect.
        Box.Drag(Box.PositionOf(Box.Find("尸潮任务")), Box.PositionOf(FirstCard));
        Assert.Null(Game.所有角色.Values[0].当前任务);
        GoOn();
        AssertStep(6, FirstCard);
    }

    [Fact]
    public void Escape_closes_an_open_popup_while_the_guide_is_warmed_up_above_it()
    {
        Box.BeginNewGame();
        Box.Click("游戏主页UI/地图");
        // Waits for the guide in particular: Escape must go to the map that the player sees, not
        // to the invisible panel.
        Box.RunUntil(() => WarmingPanels().Any(panel => panel is 新手引导弹窗));
        Assert.True(Box.IsPaused());
        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }

    [Fact]
    public void The_warm_up_shows_nothing_stops_nothing_and_takes_no_click()
    {
        Box.BeginNewGame();
        var home = Stage.Find<游戏主页UI>()!;
        var search = Box.Find("游戏主页UI/搜索");
        HashSet<string> warmed = [];
        // The checks sit inside the condition, so they are repeated for as long as the warm-up is
        // awaited.
        Box.RunUntil(() =>
        {
            foreach (var panel in WarmingPanels())
            {
                warmed.Add(panel.Node.Name);
                Assert.Equal(0, panel.Node.Require<CanvasGroup>().Alpha);
            }
            Assert.False(Box.IsPaused());
            // The top node at the search button must belong to that button, or an invisible panel
            // would swallow the click.
            Assert.True(Box.TopAt(Box.PositionOf(search))!.IsInside(search));
            return home.已预热主页资源;
        }, maxSeconds: 90);
        // Warmed panels whose names do not end in 弹窗 are not counted.
        Assert.Equal(26, warmed.Count(name => name.EndsWith("弹窗")));
    }

    [Fact]
    public void A_phone_warms_only_five_popups_with_a_rest_after_each_and_no_list_items()
    {
        // Set before the game begins, so that the home screen starts its warm-up as on a phone.
        Host.Current.IsMobile = true;
        Box.BeginNewGame();
        Dictionary<string, double> began = [];
        Box.RunUntil(() =>
        {
            // TryAdd keeps the first time a popup is seen, although it may be warming at several
            // checks.
            foreach (var panel in WarmingPanels().Where(panel => panel.Node.Name.EndsWith("弹窗")))
                began.TryAdd(panel.Node.Name, Time.Unscaled);
            return Stage.Find<游戏主页UI>()!.已预热主页资源;
        });
        Assert.Equal(["角色弹窗", "背包弹窗", "角色详情弹窗", "替换装备弹窗", "培训弹窗"], began.Keys);
        // Each start is paired with the next one, so five popups give four gaps to check.
        Assert.All(began.Values.Zip(began.Values.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.35));
        Assert.Empty(Stage.Root.GetAllBelow<角色卡片UI>());
    }

    /// <summary>
    /// In the third case another popup is warming than the one opened. In the others it is the same
    /// one, which must change from hidden to shown.
    /// </summary>
    [Theory]
    [InlineData("背包弹窗", "背包", "背包弹窗")]
    [InlineData("角色弹窗", "角色", "角色弹窗")]
    [InlineData("培训弹窗", "地图", "地图弹窗")]
    [InlineData("设置弹窗", "设置", "设置弹窗")]
    public void A_popup_opened_during_its_own_warm_up_or_anothers_works(string warming, string button, string popup)
    {
        Box.BeginNewGame();
        Box.RunUntil(() => WarmingPanels().Any(panel => panel.Node.Name == warming));
        Box.Click($"游戏主页UI/{button}");
        Box.RunFor(1);
        // The popup must be the top node at the middle of the screen; being active is not enough,
        // as a warming panel is that too.
        Assert.True(Box.TopAt(Screen.Bounds.Center)!.IsInside(Box.Find(popup)));
        Assert.True(Box.IsPaused());

        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }

    private static IEnumerable<面板基类> WarmingPanels() =>
        Stage.Root.GetAllBelow<面板基类>(includeInactive: false).Where(panel => panel.正在预热首次显示);

    private void BeginFirstGame()
    {
        Box.Launch();
        Box.EnterGame();
        Assert.True(Box.Shows(Tutorial));
    }

    /// <summary>
    /// The practice step has no button to go on with, so there the search token is dragged to the
    /// first card.
    /// </summary>
    private void GoOn()
    {
        if (Box.Shows("教学继续"))
            Box.Click("教学继续");
        else
            Box.Drag(Box.Find("搜索任务"), FirstCard);
    }

    /// <summary>Each target is as bright as it is without the mask, and the box lies clear of it.</summary>
    private void AssertStep(int step, params Node[] lit)
    {
        Assert.Equal($"新手实操  ·  {step} / 8", Box.TextOf("教学进度"));
        AssertUndimmed(lit);
        foreach (var target in lit)
            Assert.False(Box.Find("教学说明框").WorldRect.Overlaps(target.WorldRect));
    }

    /// <summary>The middle of each target looks as it does without the mask, which dims the rest.</summary>
    private void AssertUndimmed(params Node[] lit)
    {
        var mask = Box.Find("实操遮罩").Require<实操引导遮罩>();
        using var masked = Box.Capture();
        mask.Enabled = false;
        using var bare = Box.Capture();
        mask.Enabled = true;
        foreach (var target in lit)
        {
            var pixel = Renderer.ToPixel(target.WorldRect.Center, masked.Width, masked.Height);
            Assert.Equal(bare.GetPixel((int)pixel.X, (int)pixel.Y), masked.GetPixel((int)pixel.X, (int)pixel.Y));
        }
        // A point outside the targets must differ, or a mask that dims nothing would pass.
        Assert.NotEqual(bare.GetPixel(500, 1000), masked.GetPixel(500, 1000));
    }
}
