/*
 * Checks the two kinds of passing messages: toasts, which stack around the middle of the screen,
 * and banners, which play one after another from a queue. The constructor stops game time, so the
 * timings here hold only if both run on unscaled time. The tests find the bars by node name and
 * compare their rectangles on a screen of 1080 by 2160.
 */
namespace Lastlamp.Tests;

public sealed class ToastTests : PanelTest
{
    private const string Bar = "提示条";
    private const string Banner = "任务分配提示条";

    public ToastTests() => Time.Scale = 0;

    /// <summary>
    /// Reading time sets a minimum that depends on the length: 60 characters give 3.6 s, or 0.06
    /// each. 3 characters are raised to 2.5 s, and 200 stop at 9 s instead of 12. The asked time
    /// wins when it is longer, even beyond 9 s.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2.5f)]
    [InlineData(60, 3, 3.6f)]
    [InlineData(200, 3, 9)]
    [InlineData(3, 12, 12)]
    public void A_toast_stays_long_enough_to_be_read(int length, float asked, float stays)
    {
        提示管理器.显示(new string('字', length), asked);
        // Looks just before the end, when the bar must still be fully opaque, and again 0.25 s
        // after it, when the fade must be over.
        Box.RunFor(stays - 0.05f);
        Assert.Equal(1, Box.Find(Bar).Require<CanvasGroup>().Alpha);
        Box.RunFor(0.3f);
        Assert.False(Box.Shows(Bar));
    }

    [Fact]
    public void Toasts_stack_around_the_middle_oldest_first_and_close_ranks()
    {
        提示管理器.显示("一");
        提示管理器.显示(new string('长', 60), 5);
        提示管理器.显示("三", 5);
        Box.RunFor(0.2f);
        var bars = Box.FindAll(Bar).ConvertAll(bar => bar.WorldRect);
        Assert.Equal(new Vector2(840, 88), bars[0].Size);
        Assert.True(bars[1].Height > 88);
        // Gaps of 8 separate the bars. The top of the first and the bottom of the last add up to
        // 2160, twice the middle at 1080, so the stack is centred.
        Assert.Equal((8, 8, 2160), (bars[0].Min.Y - bars[1].Max.Y, bars[1].Min.Y - bars[2].Max.Y, bars[0].Max.Y + bars[2].Min.Y));
        // Bars must not catch the pointer, or they would block what lies below them.
        Assert.Null(Box.TopAt(Screen.Bounds.Center));

        Box.RunFor(3);
        // The first bar has gone with its 88 of height and 8 of gap. Centring the rest again lifts
        // each by half of that 96, which is 48.
        Assert.Equal([bars[1].Center.Y + 48, bars[2].Center.Y + 48], Box.FindAll(Bar).Select(bar => bar.Position.Y));
    }

    [Fact]
    public void A_toast_destroyed_with_its_layer_gives_up_its_place()
    {
        提示管理器.显示("一");
        Ui.销毁层级所有界面(UI层级.提示);
        // Waits past the time of the destroyed toast. If it still held a place, the next one would
        // not be centred.
        Box.RunFor(3);
        提示管理器.显示("二");
        Box.RunFor(0.2f);

        Assert.Equal(Screen.Bounds.Center, Box.Find(Bar).Position);
    }

    [Fact]
    public void Blank_texts_and_those_that_the_hook_takes_show_no_bar()
    {
        List<string> offered = [];
        提示管理器.主页提示接收 = (text, _, _) =>
        {
            offered.Add(text);
            // Returning true takes the text over, so no bar appears. The blank text is not even
            // offered to the hook.
            return text == "taken";
        };
        foreach (var text in new[] { " ", "taken", "left" })
            提示管理器.显示(text);

        Assert.Equal(["taken", "left"], offered);
        Assert.Equal("left", Box.TextOf(Assert.Single(Box.FindAll(Bar))));
    }

    [Fact]
    public void Banners_play_in_turn_and_at_most_twelve_wait()
    {
        // Sends fourteen: 0 plays at once and 1 to 12 fill the queue. 13 then pushes out the
        // oldest that waits, so 1 is missing from the expected list.
        for (var i = 0; i <= 13; i++)
            提示管理器.显示任务分配($"{i}");
        Assert.True(Box.Find(Banner).WorldRect.Max.X < 0);
        Box.RunFor(1);
        Assert.Equal(new Vector2(540, 2092), Box.Find(Banner).Position);

        List<string> seen = [];
        // The frame limit ends the loop even if a banner never leaves.
        for (var frame = 0; frame < 2000 && Box.Shows(Banner); frame++, Box.Step())
            seen.Add(Box.TextOf(Banner));
        Assert.Equal("0 2 3 4 5 6 7 8 9 10 11 12 13", string.Join(' ', seen.Distinct()));
        Assert.False(Box.Shows(Banner));
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("close layer")]
    [InlineData("disable")]
    public void A_banner_that_is_cut_off_takes_its_queue_with_it(string way)
    {
        提示管理器.显示任务分配("running");
        提示管理器.显示任务分配("waiting");
        if (way == "clear")
            提示管理器.清空任务分配提示();
        else if (way == "close layer")
            Ui.关闭层级所有界面(UI层级.提示);
        else
            提示管理器.实例.Enabled = false;
        Box.Step();
        Assert.False(Box.Shows(Banner));

        提示管理器.实例.Enabled = true;
        提示管理器.显示任务分配("fresh");
        Assert.Equal("fresh", Box.TextOf(Banner));
        // Long enough for one banner. Had "waiting" stayed in the queue, a bar would still be
        // showing now.
        Box.RunFor(2.3f);
        Assert.False(Box.Shows(Banner));
    }
}
