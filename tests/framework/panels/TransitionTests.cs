/*
 * Checks the transition manager with a curtain that covers the screen, lets the work run and then
 * uncovers it. The usual path is cover, work, uncover, after-action, with 是否转场中 true until the
 * end; Finish steps the frames until it turns false. The tests write to events from their
 * callbacks to prove which steps ran and in what order. Errors in the work must not leave the
 * screen covered.
 */
namespace Lastlamp.Tests;

public sealed class TransitionTests : PanelTest
{
    private const string Curtain = 转场名称.黑幕转场;

    private readonly 转场管理器 transitions;
    private readonly List<string> events = [];

    public TransitionTests()
    {
        transitions = Start<转场管理器>();
        AddLayout(Curtain, root => Node.Create("黑幕", root.Add<黑幕转场>().Node));
        AddLayout(转场名称.全屏转场, root => root.Add<全屏转场>());
    }

    private Rect Covered => Box.Find("黑幕").WorldRect;

    [Fact]
    public void The_curtain_covers_from_the_left_for_the_work_and_leaves_to_the_right_while_time_stands_still()
    {
        Time.Scale = 0;
        Rect? duringWork = null;
        transitions.播放(Curtain, () => duringWork = Covered, () => events.Add($"after {Box.Shows(Curtain)} {transitions.是否转场中}"));
        // A request during a running transition is dropped with a warning, not queued, so its
        // action must not show up in events.
        transitions.播放(Curtain, () => events.Add("dropped"));
        AssertLogged(LogLevel.Warning, "[转场管理器] 正在转场中，忽略请求：黑幕转场");

        // The pivot tells the halves apart: 0 pins the curtain to the left edge while it grows, 1
        // pins it to the right edge while it shrinks.
        Box.RunUntil(() => Box.Shows(Curtain) && Box.Find("黑幕").Pivot.X == 0);
        Box.Step(15);
        Assert.Equal(0, Covered.Min.X);
        // 945 is seven eighths of the width of 1080. In the second half the same width remains,
        // from 135 to 1080.
        Assert.Equal(945, Covered.Max.X, 0.1);

        Box.RunUntil(() => Box.Find("黑幕").Pivot.X == 1);
        Assert.Equal(Screen.Bounds, duringWork);
        Box.Step(15);
        Assert.Equal(135, Covered.Min.X, 0.1);
        Assert.Equal(1080, Covered.Max.X, 0.1);

        Finish();
        // The after-action sees the curtain already hidden but the transition still marked as
        // running.
        Assert.Equal(["after False True"], events);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_screen_is_still_uncovered()
    {
        Action fail = () => throw new InvalidOperationException();
        transitions.播放(Curtain, fail, fail);
        Finish();
        // The written return type makes this a routine factory rather than a plain action, so the
        // failure happens while the routine is being created.
        transitions.播放(Curtain, IEnumerator? () => throw new InvalidOperationException(), () => events.Add("after"));
        Finish();
        transitions.播放(Curtain, Outer);
        Finish();

        // "after" comes from the second transition, as the first had a failing after-action and
        // the third had none. A failed work step does not cancel what follows.
        Assert.Equal(["after", "outer went on"], events);
        Assert.False(Box.Shows(Curtain));
        foreach (var label in new[] { "执行普通转场方法异常", "执行转场后方法异常", "创建转场流程异常", "执行转场流程异常" })
            ExpectFault($"[转场管理器] {label}：黑幕转场\n");

        IEnumerator Outer()
        {
            // The nested routine ends with its exception, yet the outer one goes on behind it.
            yield return Inner();
            events.Add("outer went on");
        }

        IEnumerator Inner()
        {
            // Waits a frame first, so the exception comes out of a running routine and not out of
            // its start.
            yield return null;
            fail();
        }
    }

    [Fact]
    public void Without_its_curtain_the_transition_says_so_and_still_does_the_work()
    {
        // Registers the layout again under the same name, this time without the child that the
        // curtain moves.
        AddLayout(Curtain, root => root.Add<黑幕转场>());
        transitions.播放(Curtain, () => events.Add("work"), () => events.Add("after"));
        Finish();

        Assert.Equal(["work", "after"], events);
        ExpectFault("[黑幕转场] 缺少子对象：黑幕");
        ExpectFault("Missing: Child 黑幕");
    }

    [Theory]
    [InlineData(" ", "播放失败：转场名称为空")]
    [InlineData("bare", "播放失败：找不到转场 bare")]
    public void Without_a_transition_nothing_runs(string name, string error)
    {
        // This layout loads but has no transition component, which counts as not found. In that
        // case neither the work nor the after-action runs.
        AddLayout("bare");
        transitions.播放(name, () => events.Add("work"), () => events.Add("after"));
        Finish();

        Assert.Empty(events);
        ExpectFault(error);
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1, 2 }, 2)]
    public void The_after_action_receives_the_last_value_reported(int[] reports, int expected)
    {
        int? received = null;
        transitions.播放<int>(转场名称.全屏转场, Work, value => received = value);
        Finish();
        Assert.Equal(expected, received);

        IEnumerator Work(Action<int> report)
        {
            yield return null;
            Array.ForEach(reports, report);
        }
    }

    [Fact]
    public void A_second_half_played_by_the_work_is_not_played_again()
    {
        // The work plays the uncovering half itself. If the manager played it once more, the
        // transition would still be running two frames after the curtain has gone.
        transitions.手动播放(Curtain, panel => panel.播放后半段());
        Box.RunUntil(() => Box.Shows(Curtain));
        Box.RunUntil(() => !Box.Shows(Curtain));
        Box.Step(2);

        Assert.False(transitions.是否转场中);
    }

    private void Finish() => Box.RunUntil(() => !transitions.是否转场中);
}
