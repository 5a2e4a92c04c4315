/*
 * Checks a scroll list and its separate scrollbar as the widget ties them together. The
 * constructor builds a list with content 1000 high beside a track of 500 with a handle of 100, and
 * the tests then change the height, position or pointer and step the sandbox before they look.
 */
namespace Lastlamp.Tests;

public sealed class ScrollbarWidgetTests : SceneTest
{
    private readonly ScrollView list;
    private readonly Scrollbar bar;
    private readonly 滚动条组件 widget;

    public ScrollbarWidgetTests()
    {
        list = ScrollOver(1000);
        var track = Plate(380, 0, 20, 500, list.Node);
        bar = track.Add(new Scrollbar { Handle = Plate(0, 0, 20, 100, track) });
        widget = list.Node.Add<滚动条组件>();
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(500.2f, true)]
    public void The_bar_shows_only_when_the_content_overflows(float height, bool shown)
    {
        list.Content.Height = height;
        Box.Step();
        Assert.Equal(shown, bar.Node.Active);
    }

    [Fact]
    public void View_and_bar_follow_each_other_and_the_handle_keeps_its_length()
    {
        list.VerticalPosition = 0.5f;
        Box.Step();
        Assert.Equal(0.5f, bar.Size);
        // The handle stays 100 long although the bar's size is 0.5. It has 500 - 100 = 400 to
        // travel, so position 0.5 puts it at 200.
        AssertNear(new Rect(380, 200, 20, 100), bar.Handle!.WorldRect);

        // Moving 100 of the 400 takes 0.25 off the position.
        Box.Drag(new Vector2(390, 280), new Vector2(390, 180));
        Assert.Equal(0.25f, list.VerticalPosition, 0.001f);
        AssertNear(new Rect(380, 100, 20, 100), bar.Handle.WorldRect);

        widget.设置到底部();
        Assert.Equal((false, true), (widget.是否在顶部(), widget.是否在底部()));
        // Content that shrinks below the view while scrolled to the bottom must return to the top
        // edge at 500.
        list.Content.Height = 300;
        Box.Step();
        Assert.Equal(500, list.Content.WorldRect.Top, 0.01f);
    }

    [Theory]
    [InlineData(300, 500, 500)]
    [InlineData(1000, 310, 490)]
    public void A_drag_stretches_only_a_list_that_overflows_and_rest_allocates_nothing(float height, float lowest, float highest)
    {
        list.Content.Height = height;
        Box.Drag(new Vector2(50, 400), new Vector2(50, 200), release: false);
        // Following the pointer fully would take the top from 500 to 300, so 310 to 490 demands a
        // damped stretch.
        Assert.InRange(list.Content.WorldRect.Top, lowest, highest);

        Input.Release();
        Box.RunFor(1);
        Assert.True(widget.是否在顶部());
        AssertAllocatesNothing(() => Box.Step());
    }
}
