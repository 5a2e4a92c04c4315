/*
 * Checks the base class of the panels through ProbePanel, which records its hooks in Calls. The
 * tests cover the order of the hooks, a start-up that is interrupted or throws, the lookup of
 * children by name, the guard against double taps, the shared pause and late image loads. Panels
 * come hidden from Preload, so a test sets up hooks and buttons first and then calls 显示. Faults
 * provoked on purpose are claimed with ExpectFault.
 */
namespace Lastlamp.Tests;

public sealed class PanelBaseTests : PanelTest
{
    /// <summary>
    /// Reads the game-wide pause value, taking false when none is stored.
    /// </summary>
    private static bool Paused => 游戏管理器.实例.获取("暂停", false);

    [Fact]
    public void Hooks_run_in_order_and_the_start_up_only_once()
    {
        var panel = Preload();
        panel.显示();
        Box.Step();
        var token = panel.Token;
        panel.隐藏();
        // Hiding changes the token, so one taken while the panel was shown no longer matches.
        Assert.NotEqual(token, panel.Token);
        panel.显示();
        panel.销毁();
        Box.Step();

        // The second showing repeats only enable and subscribe. Destroying a panel that is shown
        // first unsubscribes and disables it, mirroring the order in which it was set up.
        Assert.Equal(
            "wake enable subscribe preload started background unsubscribe disable enable subscribe unsubscribe disable destroy",
            string.Join(' ', panel.Calls));
    }

    [Fact]
    public void A_start_up_cut_off_by_hiding_frees_its_waiters_and_goes_on_where_it_was()
    {
        var panel = Preload();
        var loaded = false;
        // Holds the start-up inside its preload step until the test sets loaded.
        panel.Preloading = () => new[] { Wait.Until(() => loaded) }.GetEnumerator();
        panel.显示();
        var waiter = Launch(panel.等待面板启动完成());
        Box.Step(3);
        Assert.True(waiter.IsRunning);

        panel.隐藏();
        Box.Step();
        // Hiding releases the waiter although the start-up has not finished; otherwise a routine
        // could wait forever on a hidden panel.
        Assert.False(waiter.IsRunning);
        panel.显示();
        Box.Step(3);
        // Showing the panel again resumes the same wait. A restart would record "preload" twice,
        // which the count below rules out.
        Assert.False(panel.面板启动完成);

        loaded = true;
        Box.Step();
        Assert.True(panel.面板启动完成);
        Assert.Single(panel.Calls, "preload");
        Assert.Single(panel.Calls, "started");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_up_that_throws_or_hides_its_panel_still_ends(bool throws)
    {
        var panel = Preload();
        // Both cases strike in the step after the preload. The start-up must still be marked
        // complete and go on to the background step.
        panel.AfterStart = throws ? () => throw new InvalidOperationException("broken") : panel.隐藏;
        panel.显示();
        Box.Step();

        Assert.True(panel.面板启动完成);
        Assert.Contains("background", panel.Calls);
        if (throws)
            ExpectFault("broken");
    }

    [Fact]
    public void The_first_child_of_a_name_wins_and_a_nested_panel_keeps_its_inside()
    {
        var panel = Preload(fill: root =>
        {
            // The card is a panel of its own, so the names inside it are hidden from the outer
            // panel. Its "title" comes first in the tree but does not count.
            var card = Node.Create("card", root).Add<ProbePanel>().Node;
            Node.Create("inner", card);
            Node.Create("title", card);
            Node.Create("title", Node.Create("box", root)).Add<PlainLabel>();
            Node.Create("title", root).Add<SharpLabel>();
        });

        panel.设置文本("title", "营地");
        Assert.Equal("营地", panel.t.Find("box/title")!.Require<Label>().Text);
        // The first "title" is the one in the box, which has a PlainLabel. The lookup does not
        // move on to the later node that has the SharpLabel.
        Assert.Null(panel.DFX文本("title"));
        Assert.Equal((true, false), (panel.有子对象("card"), panel.有子对象("inner")));
        Assert.Empty(Box.Faults);

        // Asking for a missing child logs a fault and gives null, while a child that lacks the
        // wanted component throws.
        Assert.Null(panel.对象("inner"));
        ExpectFault("Child inner");
        Assert.Throws<InvalidOperationException>(() => panel.子<Button>("card"));
    }

    [Fact]
    public void A_button_ignores_a_second_tap_for_a_fifth_of_an_unscaled_second()
    {
        var panel = Preload(fill: root => AddButton(root, "go"));
        var taps = 0;
        panel.注册按钮("go", () => taps += 100);
        // Registering again replaces the earlier action; if both ran, one tap would count 101.
        panel.注册按钮("go", () => taps++);
        panel.显示();
        // With game time stopped, the guard can only run out on unscaled time.
        Time.Scale = 0;

        Box.ClickAt(Screen.Bounds.Center);
        Box.Step(8);
        Box.ClickAt(Screen.Bounds.Center);
        Assert.Equal(1, taps);
        Box.Step();
        Box.ClickAt(Screen.Bounds.Center);
        Assert.Equal(2, taps);

        // The button was registered before this switch, so the guard looks at the setting when it
        // is tapped.
        panel.SwitchGuardOff();
        Box.ClickAt(Screen.Bounds.Center);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void A_tap_that_throws_or_hides_the_panel_does_not_hold_up_the_next()
    {
        var panel = Preload(fill: root => AddButton(root, "go"));
        var taps = 0;
        panel.注册按钮("go", () =>
        {
            // The first tap throws and the later ones hide the panel. Each round taps straight
            // after showing, so a guard left over from the tap before would swallow one and the
            // count would miss 3.
            if (++taps == 1)
                throw new InvalidOperationException();
            panel.隐藏();
        });
        for (var i = 0; i < 3; i++)
        {
            panel.显示();
            Box.ClickAt(Screen.Bounds.Center);
        }

        Assert.Equal(3, taps);
        ExpectFault("[面板基类] 面板「popup」按钮「go」回调执行异常：");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_returns_to_what_it_was_when_the_last_holder_is_hidden(bool before)
    {
        游戏管理器.实例.更新("暂停", before);
        var (first, second, bystander) = (Preload("a"), Preload("b"), Preload("c"));
        foreach (var panel in new[] { first, second })
        {
            panel.接管游戏暂停();
            panel.显示();
        }
        // The last holder throws while it is being hidden, and the pause must be given back all
        // the same.
        second.WhenHidden = () => throw new InvalidOperationException("broken");

        // This panel never took the pause, so its release must not count against the two holders.
        bystander.结束游戏暂停接管(false);
        Assert.True(Paused);
        first.隐藏();
        Assert.True(Paused);
        second.隐藏();
        Assert.Equal(before, Paused);
        ExpectFault("broken");
    }

    [Fact]
    public void An_image_shows_only_the_sprite_it_was_last_asked_for()
    {
        var (slow, quick) = (Sprite.Solid(Color.Red, Vector2.One), Sprite.Solid(Color.Green, Vector2.One));
        Assets.Add("slow", slow);
        Assets.Add("quick", quick);
        // Loads "quick" in advance, while "slow" is still to be loaded when the images ask for it.
        资源管理器.实例.立刻加载<Sprite>("quick");
        var panel = Preload(fill: root => "abcd".ToList().ForEach(name => Node.Create($"{name}", root).Add(new Image { Sprite = quick })));
        var images = panel.t.GetAllBelow<Image>();

        images.ForEach(image => image.加载图像("slow"));
        // The old sprite goes as soon as another is requested, so a stale picture is not shown
        // during the load.
        Assert.All(images, image => Assert.Null(image.Sprite));
        // Three images change their request while "slow" is pending. Its late arrival may fill
        // only the first; a blank or null name leaves the image empty.
        images[1].加载图像("quick");
        images[2].加载图像(" ");
        panel.设置图像("d", null);
        Box.Step();

        Assert.Equal([slow, quick, null, null], images.Select(image => image.Sprite));
    }
}
