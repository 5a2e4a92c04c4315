/*
 * Checks that a canvas which keeps its pixels between frames looks the same as one drawn from
 * scratch, allocates nothing, and leaves untouched areas alone. The constructor turns keeping on
 * before each test, and each test draws into one surface that lives through all its frames, since
 * kept pixels only matter across frames. AssertSameAsDrawnAnew advances the scene and compares
 * that surface with a fresh capture, while Counted reveals redraws that a picture cannot show.
 */
using SkiaSharp;

namespace Lastlamp.Tests;

public sealed class StillPixelsTests : SceneTest
{
    private const int Width = 270;
    private const int Height = 540;

    public StillPixelsTests() => Page.Get<Canvas>()!.KeepsStillPixels = true;

    [Fact]
    public void A_kept_canvas_shows_what_drawing_it_anew_shows_through_every_kind_of_change()
    {
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        Plate(0, 0, 1080, 2160).Get<Image>()!.Color = new Color(0.2f, 0.3f, 0.4f);
        var label = Place(100, 1500, 800, 200).Add(new PlainLabel { Text = "孤灯营地", FontSize = 96, OutlineWidth = 0.1f });
        var flag = Place(600, 300, 300, 300).Add(new Image { Sprite = Sprite.Solid(Color.Red, new Vector2(10)) });
        var button = Plate(100, 300, 200, 120);
        var round = Place(100, 800, 300, 300).Add(new Mask { Round = true }).Node;
        Plate(0, 0, 300, 300, round).Get<Image>()!.Color = Color.Black;

        // Drawn anew, then into the kept pixels, then copied from them.
        AssertSameAsDrawnAnew(frame, frames: 3);

        label.Text = "营地";
        AssertSameAsDrawnAnew(frame);
        // Moves the button from (100, 300) to (700, 1000), so its old place must be repainted as
        // well as its new one.
        button.AnchoredPosition = new Vector2(700, 1000);
        AssertSameAsDrawnAnew(frame);
        flag.Color = new Color(0, 0, 1);
        button.Get<Image>()!.Tint = Color.Gray;
        AssertSameAsDrawnAnew(frame);
        round.Get<Mask>()!.Round = false;
        AssertSameAsDrawnAnew(frame);
        flag.Node.Active = false;
        AssertSameAsDrawnAnew(frame, frames: 2);
        flag.Node.Active = true;
        Page.Add(new CanvasGroup { Alpha = 0.5f });
        AssertSameAsDrawnAnew(frame, frames: 3);
    }

    [Fact]
    public void Keeping_pixels_allocates_nothing_while_a_part_changes_every_frame()
    {
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        Plate(0, 0, 1080, 2160);
        Place(100, 100, 400, 200).Add(new PlainLabel { Text = "孤灯营地" });
        Plate(100, 800, 200, 200).TweenScale(1.5f, 1).Looped(Tween.Forever);
        // The surface and the scene are made outside the measured action, so only stepping and
        // drawing count; the endless tween gives every frame a change to draw.
        AssertAllocatesNothing(() =>
        {
            Box.Step();
            Renderer.Draw(frame.Canvas, Width, Height);
        });
    }

    [Fact]
    public void Changes_far_apart_redraw_neither_what_lies_between_nor_the_rest()
    {
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        Plate(0, 0, 1080, 2160).Get<Image>()!.Color = new Color(0.2f, 0.3f, 0.4f);
        // One rectangle around both plates would span x 100 to 900 and y 100 to 2000 and so take
        // in the square at (400, 900). The changes must therefore be kept as separate areas.
        var (top, bottom) = (Plate(100, 1900, 200, 100), Plate(700, 100, 200, 100));
        var between = Place(400, 900, 300, 300).Add(new Counted());
        AssertSameAsDrawnAnew(frame, frames: 3);

        // Read after the first three frames, whose draws are expected; from here on the count must
        // not move.
        var drawn = between.Draws;
        top.Get<Image>()!.Color = Color.Red;
        bottom.Get<Image>()!.Color = Color.Black;
        AssertSameAsDrawnAnew(frame, frames: 2);

        // Nodes that come and go are changes of their own.
        var came = Plate(100, 100, 100, 100);
        AssertSameAsDrawnAnew(frame);
        top.Active = false;
        came.Destroy();
        AssertSameAsDrawnAnew(frame, frames: 2);
        Assert.Equal(drawn, between.Draws);
    }

    private void AssertSameAsDrawnAnew(SKSurface frame, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // One step comes before both pictures, so they show the same moment.
            Box.Step();
            Renderer.Draw(frame.Canvas, Width, Height);
            using var drawn = SKBitmap.FromImage(frame.Snapshot());
            using var anew = Box.Capture(Width, Height);
            // The largest difference in any colour byte: 100 against 108 passes, 100 against 109
            // fails.
            var worst = drawn.Bytes.Zip(anew.Bytes, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 8, $"Frame {i + 1} differs by {worst} from one drawn anew.");
        }
    }

    /// <summary>A square that counts how often it is drawn, anywhere but in a screenshot.</summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        internal override int? Look => 0;

        internal override void Draw(Painter painter, Color color)
        {
            // AssertSameAsDrawnAnew also draws this square in each capture; counting those draws
            // would make the final comparison of counts fail.
            if (!painter.AlwaysSharp)
                Draws++;
            painter.Canvas.DrawRect(Painter.Flip(Node.Rect), painter.Fill(color));
        }
    }
}
