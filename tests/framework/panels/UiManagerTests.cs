/*
 * Checks the interface manager: how panels stack, how they are reused, loaded, shared between
 * callers and destroyed, and which button the back key presses. Opening exists as an immediate
 * call and as a routine; the routine answers only after the panel's start-up, the immediate call
 * as soon as the panel is shown. Callbacks made by Report write the state they find into events,
 * so the order and the wording there show who was answered when. Popups reads the child order of
 * the popup layer, where the last one lies on top.
 */
namespace Lastlamp.Tests;

public sealed class UiManagerTests : PanelTest
{
    private readonly List<string> events = [];

    private IEnumerable<string> Popups => Ui.获取层级根(UI层级.弹窗)!.Children.Select(node => node.Name);

    [Fact]
    public void Panels_stack_by_layer_and_then_by_opening_and_are_reused()
    {
        foreach (var name in new[] { "a", "b", "screen" })
            AddLayout(name, root => root.Add<Image>());
        var a = Ui.打开弹窗<ProbePanel>("a")!;
        Ui.打开弹窗<ProbePanel>("b");
        Ui.打开面板<ProbePanel>("screen");
        // "screen" was opened last but belongs to a lower layer, so the newest popup still lies on
        // top.
        Assert.Equal("b", Box.TopAt(Vector2.One)?.Name);

        // Opening a panel again returns the same instance and moves it to the end of its layer.
        Assert.Same(a, Ui.打开弹窗<ProbePanel>("a"));
        Assert.Equal(["b", "a"], Popups);
        Ui.关闭弹窗("b");
        Assert.Same(a, Ui.获取当前界面<ProbePanel>(UI层级.弹窗));

        Ui.关闭层级所有界面(UI层级.弹窗);
        // Closing a whole layer uncovers the screen below but keeps the layer's current panel on
        // record. Closing that panel by name clears the record.
        Assert.Equal(("screen", true), (Box.TopAt(Vector2.One)?.Name, Ui.存在当前界面(UI层级.弹窗)));
        Ui.关闭弹窗("a");
        Assert.False(Ui.存在当前界面(UI层级.弹窗));
    }

    [Fact]
    public void Switching_hides_the_current_panel_and_only_the_immediate_preload_does_too()
    {
        var (a, b) = (Preload("a"), Preload("b"));
        Ui.打开弹窗<ProbePanel>("a");
        Ui.切换弹窗<ProbePanel>("b");
        // The routine preload leaves a panel that is already open as it is, while the immediate
        // one below hides it.
        Box.Run(Ui.预加载弹窗协程<ProbePanel>("b"));
        Assert.Equal((false, true), (a.g.Active, b.g.Active));

        Ui.预加载弹窗<ProbePanel>("b");
        Assert.False(b.g.Active);
    }

    [Fact]
    public void A_destroyed_panel_is_built_anew_even_in_the_same_frame()
    {
        var first = Preload();
        Ui.销毁弹窗("popup");
        // The old panel is still waiting for its destruction here, so the manager must not hand it
        // out again.
        var second = Ui.打开弹窗<ProbePanel>("popup")!;
        Box.Step();
        Assert.Equal((true, true), (first.IsDestroyed, second.IsRunning));

        // Destroyed through the panel and not the manager, which must still forget it.
        second.销毁();
        Box.Step();
        Assert.False(Ui.界面存在("popup", UI层级.弹窗) || Ui.存在当前界面(UI层级.弹窗));
    }

    [Fact]
    public void Overlapping_requests_share_one_panel_and_routines_wait_for_its_start_up()
    {
        AddLayout("popup");
        Launch(Ui.打开弹窗协程("popup", Report("first")));
        Launch(Ui.打开弹窗协程("popup", Report("second")));
        // A load is already under way, so this returns null and its callback waits for the shared
        // panel. When that callback throws, the error is logged and the others still get their
        // answers.
        Assert.Null(Ui.打开弹窗<ProbePanel>("popup", _ => throw new InvalidOperationException()));
        Assert.Null(Ui.打开弹窗("popup", Report("immediate")));
        Box.Step(5);

        // The immediate caller comes first although it asked last, because the two routines also
        // wait for the start-up.
        Assert.Equal(["immediate shown", "first started", "second started"], events);
        Assert.Single(Popups);
        ExpectFault("[界面管理器] 界面创建完成回调异常：弹窗/popup");
    }

    [Fact]
    public void Those_who_wait_for_a_creation_are_answered_in_order_unless_they_were_stopped()
    {
        AddLayout("popup");
        // This caller only asked for creation and is answered before the later request shows the
        // panel, hence "shown: False".
        Launch(Ui.创建界面协程<ProbePanel>("popup", UI层级.弹窗, panel => events.Add($"created, shown: {panel!.g.Active}")));
        Launch(Ui.创建界面协程<ProbePanel>("popup", UI层级.弹窗, _ => events.Add("stopped"))).Stop();
        Ui.打开弹窗<ProbePanel>("popup", _ => events.Add("opened"));
        Box.Step(3);
        Assert.Equal(["created, shown: False", "opened"], events);
    }

    [Fact]
    public void A_load_adopts_a_panel_made_meanwhile_and_outlives_the_routine_that_began_it()
    {
        AddLayout("popup");
        var abandoned = Launch(Ui.打开弹窗协程("popup", Report("abandoned")));
        Launch(Ui.打开弹窗协程("popup", Report("second")));
        // Stops the routine that began the load. The second one depends on the same load and must
        // still be answered.
        abandoned.Stop();
        // Unlike an immediate open, this builds the panel at once despite the pending load. The
        // load must then take this panel over, or the layer would hold two.
        var made = Ui.预加载弹窗<ProbePanel>("popup");
        Box.Step(5);

        Assert.Equal(["second started"], events);
        Assert.Single(Popups);
        Assert.True(made?.IsRunning);
    }

    [Fact]
    public void A_missing_layout_answers_everyone_with_null_and_is_tried_again()
    {
        Box.Run(Ui.打开弹窗协程("popup", Report("routine")));
        Ui.打开弹窗("popup", Report("immediate"));
        // The layout exists only from here on. The third request succeeds, so a failure is not
        // remembered.
        AddLayout("popup");
        Box.Run(Ui.打开弹窗协程("popup", Report("again")));

        Assert.Equal(["routine null", "immediate null", "again started"], events);
        ExpectFault("[界面管理器] 加载界面失败：popup");
        ExpectFault("[界面管理器] 立刻加载界面失败：popup");
        ExpectFault("Missing: popup");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_goes_before_its_start_up_is_reported_as_null(bool destroyed)
    {
        var panel = Preload();
        // The routine now waits for a start-up that will not finish. Destroying or hiding the
        // panel must release it with null instead of leaving it waiting.
        Launch(Ui.打开弹窗协程("popup", Report("open")));
        if (destroyed)
            panel.g.DestroyNow();
        else
            panel.隐藏();
        Box.Step();

        Assert.Equal(["open null"], events);
    }

    /// <summary>
    /// The order of preference is 取消, 关闭按钮, 关闭, 返回, wherever they stand in the layout. A hidden
    /// button is skipped, but a disabled one is still chosen and nothing is pressed, even with 返回
    /// beside it. 确定 is not a way out.
    /// </summary>
    [Theory]
    [InlineData("返回 关闭 关闭按钮 取消", "取消")]
    [InlineData("返回 关闭 关闭按钮 取消:hidden", "关闭按钮")]
    [InlineData("返回 关闭", "关闭")]
    [InlineData("确定 返回", "返回")]
    [InlineData("返回 取消:disabled", "")]
    [InlineData("确定", "")]
    public void The_back_key_presses_the_best_way_out_of_the_topmost_popup(string buttons, string pressed)
    {
        // The suffix only marks the entry in events. If the key reached this lower popup,
        // "取消:below" would show up, even in the cases that expect nothing.
        PreloadWithButtons("below", "取消:below").显示();
        PreloadWithButtons("top", buttons).显示();
        提示管理器.显示("提示不挡返回键");
        Box.Press(Key.Escape);

        Assert.Equal(pressed, string.Concat(events));
    }

    [Theory]
    [InlineData(UI层级.引导, 0)]
    [InlineData(UI层级.过场, 0)]
    [InlineData(UI层级.转场, 0)]
    [InlineData(UI层级.特效, 1)]
    public void Some_layers_block_the_back_key(UI层级 layer, int presses)
    {
        PreloadWithButtons("popup", "关闭").显示();
        // A bare node without a panel is enough to block the key in the first three layers.
        Node.Create("cover", Ui.获取层级根(layer));
        Box.Press(Key.Escape);

        Assert.Equal(presses, events.Count);
    }

    [Theory]
    [InlineData(UI层级.弹窗)]
    [InlineData(UI层级.引导)]
    public void The_back_key_passes_over_a_panel_that_is_only_being_warmed_up(UI层级 layer)
    {
        PreloadWithButtons("popup", "关闭").显示();
        AddLayout("warming");
        var warming = Ui.预加载界面<ProbePanel>("warming", layer)!;
        // Keeps the warm-up going for 100 frames, well past the key press.
        warming.Preloading = () => 协程工具.等待帧(100);
        Launch(warming.预热首次显示());
        Box.Press(Key.Escape);
        Assert.Equal(["关闭"], events);

        // Once really opened, the panel counts: it has no button of its own, so the key no longer
        // reaches the popup and no second entry appears.
        Ui.打开界面<ProbePanel>("warming", layer);
        Box.Press(Key.Escape);
        Assert.Equal(["关闭"], events);
    }

    private Action<ProbePanel?> Report(string who) =>
        panel => events.Add($"{who} {(panel is null ? "null" : panel.面板启动完成 ? "started" : panel.IsRunning ? "shown" : "hidden")}");

    private ProbePanel PreloadWithButtons(string name, string buttons) => Preload(name, root =>
    {
        foreach (var entry in buttons.Split(' '))
        {
            // An entry is a name with an optional state, as in "取消:hidden". The name before the
            // colon goes to the node, and the whole entry is recorded when it is clicked.
            var button = AddButton(root, entry.Split(':')[0]);
            button.Interactable = !entry.EndsWith(":disabled");
            button.Node.Active = !entry.EndsWith(":hidden");
            button.Clicked.Add(() => events.Add(entry));
        }
    });
}
