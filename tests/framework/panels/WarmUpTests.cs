/*
 * Checks the warm-up, which runs the start-up of a panel while it is active but invisible, so that
 * the first real showing has less to do. During that time the CanvasGroup has alpha 0 and takes no
 * input; afterwards it gets its earlier values back. GroupOf reads these three values for
 * comparison.
 */
namespace Lastlamp.Tests;

public sealed class WarmUpTests : PanelTest
{
    [Fact]
    public void A_warm_up_runs_the_start_up_unseen_and_hides_the_panel_again()
    {
        var panel = Preload(fill: root => AddButton(root, "go"));
        Launch(panel.预热首次显示());
        Assert.Equal((true, (0, false, false)), (panel.g.Active, GroupOf(panel)));
        Assert.Null(Box.TopAt(Screen.Bounds.Center));

        // The first warm-up is still running. This second call waits for it to end instead of
        // starting another.
        Box.Run(panel.预热首次显示());
        Assert.True(panel.已预热首次显示 && panel.面板启动完成);
        Assert.Equal((false, (1, true, true)), (panel.g.Active, GroupOf(panel)));

        Box.Run(panel.预热首次显示());
        // A call after the warm-up has finished does not enable the panel again.
        Assert.Single(panel.Calls, "enable");
    }

    [Fact]
    public void A_panel_opened_during_its_warm_up_is_seen_at_once_and_stays()
    {
        // An alpha other than 1 shows that the panel's own value is restored, not a fixed one.
        var panel = Preload(fill: root => root.Add(new CanvasGroup { Alpha = 0.5f }));
        Launch(panel.预热首次显示());
        Ui.打开弹窗<ProbePanel>("popup");
        Assert.Equal((0.5f, true, true), GroupOf(panel));

        Box.RunUntil(() => panel.已预热首次显示);
        // Opening took the panel over, so the end of the warm-up must neither hide it nor change
        // its group.
        Assert.Equal((true, (0.5f, true, true)), (panel.g.Active, GroupOf(panel)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warm_up_that_is_stopped_or_times_out_restores_the_panel_and_can_be_tried_again(bool stopped)
    {
        var panel = Preload();
        // Under an inactive parent the start-up cannot proceed, so the warm-up has to run into its
        // limit.
        panel.t.Parent!.Active = false;
        var warmUp = Launch(panel.预热首次显示());
        // One frame short of the limit: still running after 179 frames, given up in the next.
        Box.Step(179);
        Assert.True(panel.正在预热首次显示);
        if (stopped)
            warmUp.Stop();
        Box.Step();

        Assert.Equal((false, false, (1, true, true)), (panel.已预热首次显示, panel.g.Active, GroupOf(panel)));
        // The warning belongs to the timeout alone; a warm-up that was stopped ends silently.
        Assert.Equal(!stopped, Box.Lines.Contains((LogLevel.Warning, "[面板基类] 面板「popup」首次显示预热超时。")));
        panel.t.Parent.Active = true;
        Box.Run(panel.预热首次显示());
        Assert.True(panel.已预热首次显示);
    }

    private static (float, bool, bool) GroupOf(面板基类 panel)
    {
        var group = panel.g.Require<CanvasGroup>();
        return (group.Alpha, group.Interactable, group.CatchesPointer);
    }
}
