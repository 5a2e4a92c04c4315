/*
 * Checks which node the pointer hits when the tutorial's mask covers the whole screen above a
 * plate. A focus that lets the pointer through opens a hole to the plate, with half-open edges.
 */
namespace Lastlamp.Tests;

public sealed class 实操引导遮罩Tests : SceneTest
{
    private static readonly Rect Focus = new(100, 200, 300, 400);

    private readonly Node below;
    private readonly Node mask;

    public 实操引导遮罩Tests()
    {
        below = Plate(0, 0, 1080, 2160);
        mask = Place(0, 0, 1080, 2160);
        mask.Add<实操引导遮罩>();
    }

    // The focus runs from 100 to 400 across and from 200 to 600 up.
    [Theory]
    [InlineData(100, 200, true)]
    [InlineData(399.5f, 599.5f, true)]
    [InlineData(100, 599.5f, true)]
    [InlineData(400, 300, false)]
    [InlineData(250, 600, false)]
    [InlineData(400, 600, false)]
    [InlineData(99.5f, 300, false)]
    [InlineData(250, 199.5f, false)]
    public void A_focus_lets_the_pointer_through_on_its_left_and_bottom_edges_but_not_on_its_right_and_top(float x, float y, bool through)
    {
        mask.Require<实操引导遮罩>().设置焦点([Focus], 穿透: true);
        Assert.Same(through ? below : mask, Box.TopAt(new Vector2(x, y)));

        // Without that permission the same focus is only lit, and the mask takes the pointer at
        // each point tried.
        mask.Require<实操引导遮罩>().设置焦点([Focus], 穿透: false);
        Assert.Same(mask, Box.TopAt(new Vector2(x, y)));
    }
}
