/*
 * Renders a snapshot node with a round mask and samples two pixels, checking that changes to the
 * child's colour and activity show up in the next capture.
 */
using SkiaSharp;

namespace Lastlamp.Tests;

public sealed class SnapshotTests : EngineTest
{
    [Fact]
    public void A_snapshot_shows_its_children_in_a_round_mask_and_follows_their_changes()
    {
        var screen = Canvas.CoverScreen(Node.Create("screen")).Node;
        var token = Node.Create("token", screen);
        token.Size = new Vector2(400);
        token.Add<Snapshot>();
        token.Add(new Mask { Round = true });
        var face = Node.Create("face", token).Fill().Add(new Image { Color = Color.Red });

        Assert.Equal((SKColors.Red, SKColors.Black), MiddleAndCorner());
        face.Color = Color.White;
        Assert.Equal((SKColors.White, SKColors.Black), MiddleAndCorner());
        face.Node.Active = false;
        Assert.Equal((SKColors.Black, SKColors.Black), MiddleAndCorner());
    }

    private (SKColor, SKColor) MiddleAndCorner()
    {
        using var picture = Box.Capture();
        // The second point is 90 pixels left and up, about 127 from the centre, so the circle
        // leaves it black where a square would cover it.
        return (picture.GetPixel(270, 540), picture.GetPixel(270 - 90, 540 - 90));
    }
}
