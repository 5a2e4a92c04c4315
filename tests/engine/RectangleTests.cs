/*
 * Checks how anchors, pivots, scale and parents turn into world rectangles. Most expectations are
 * read straight after a write, without a frame in between, so values have to be worked out on
 * demand and refreshed when an ancestor changes.
 */
namespace Lastlamp.Tests;

public sealed class RectangleTests : SceneTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Size_and_place_follow_the_anchors_straight_after_a_write(bool active)
    {
        var parent = Place(100, 100, 400, 200);
        parent.Active = active;
        var child = Node.Create("Child", parent);
        (child.AnchorMin, child.AnchorMax, child.Pivot) = (new(0.25f, 0), new(0.75f, 1), new(0, 1));
        (child.SizeDelta, child.AnchoredPosition) = (new(20, -40), new(5, -10));
        // The anchors span half of 400, plus 20: width 220. The height is 200 - 40 = 160. The left
        // edge is 100 + 100 + 5 = 205, and the top is 300 - 10 = 290, so the bottom is 130.
        AssertNear(new Rect(205, 130, 220, 160), child.WorldRect);

        parent.Size = new Vector2(800, 100);
        AssertNear(new Rect(305, 130, 420, 60), child.WorldRect);

        parent.Pivot = Vector2.One;
        // Local positions count from the parent's pivot, now its top right corner: 205 - 800 =
        // -595. The parent's position stays at 100, so the child itself moves to -495.
        AssertNear(new Vector2(-595, -10), child.LocalPosition);
        AssertNear(new Vector2(-495, 90), child.Position);
    }

    [Fact]
    public void Moving_an_ancestor_moves_all_below_it_each_time()
    {
        var top = Place(0, 0, 10, 10);
        var middle = Place(1, 1, 10, 10, top);
        var leaf = Place(2, 2, 10, 10, middle);
        AssertNear(new Vector2(3), leaf.Position);

        top.AnchoredPosition = new Vector2(10);
        AssertNear(new Vector2(11), middle.Position);
        // The leaf wasn't read after the first move, so it must also notice a second change that
        // follows while it is still out of date.
        top.AnchoredPosition = new Vector2(20);
        AssertNear(new Vector2(23), leaf.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement()
    {
        var turned = Place(500, 500, 100, 100);
        (turned.Scale, turned.Angle) = (new Vector2(2), 90);
        var stays = Node.Create("Stays", Page).Fill(100);
        var jumps = Place(10, 0, 30, 20);

        stays.SetParent(turned, keepWorld: true);
        jumps.SetParent(turned);

        AssertNear(new Rect(100, 100, 880, 1960), stays.WorldRect);
        // Local (10, 0) doubled and turned becomes (0, 20), and the 30 × 20 size becomes 40 × 60
        // extending to the left.
        AssertNear(new Rect(460, 520, 40, 60), jumps.WorldRect);
        // A node can't move under its own child.
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(jumps));
    }

    [Fact]
    public void A_scale_of_zero_breaks_nothing()
    {
        var flat = Plate(0, 0, 200, 200);
        flat.Scale = Vector2.Zero;
        var child = Plate(0, 0, 100, 100);
        child.Require<Image>().Sprite = Sprite.Solid(Color.Red, new Vector2(8));
        // No local size can reproduce the old world size under a scale of zero. The child must
        // still come back at its own size once the scale is 1.
        child.SetParent(flat, keepWorld: true);
        Assert.Null(Box.TopAt(Vector2.Zero));
        AssertPixels((50, 50, 0x000000));

        flat.Scale = Vector2.One;
        AssertPixels((50, 50, 0xFF0000), (150, 150, 0xFFFFFF));
    }
}
