/*
 * Builds small scenes from graphics, renders them with Skia and compares the colour at chosen
 * points or the bytes of two whole frames. Scene coordinates start at the bottom left and grow
 * upward, so a high y is near the top of a picture. Most tests place a graphic, check its pixels,
 * change a property and check again, which shows that nothing stale is drawn. The raster tests
 * call the static cache directly; there BeginFrame opens each frame and must come before the
 * requests that belong to it.
 */
using SkiaSharp;

namespace Lastlamp.Tests;

public sealed class GraphicTests : SceneTest
{
    /// <summary>
    /// Colours are 0xRRGGBB, the third value of each AssertPixels probe. Black is what shows where
    /// nothing has been drawn.
    /// </summary>
    private const int Black = 0x000000;
    private const int White = 0xFFFFFF;
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;

    [Fact]
    public void An_image_without_a_sprite_is_a_plate_unless_it_is_an_icon()
    {
        // The plate covers 0 to 200, so probes at 5 and 195 are red and those at 205 are black.
        // The icon at x 400 to 600 leaves its middle black.
        Picture(new Image { Color = Color.Red });
        Place(400, 0, 200, 200).Add(new Image { IsIcon = true });
        AssertPixels((5, 5, Red), (195, 195, Red), (205, 100, Black), (100, 205, Black), (500, 100, Black));
    }

    [Fact]
    public void A_lip_does_not_show_through_a_translucent_face()
    {
        // Red at half alpha over black gives 0x80. If the lip were also painted beneath the face,
        // the two layers would add up to more than that where they overlap, so the point just
        // above the 20-unit lip has to match the middle.
        Picture(new Image { Color = Color.Red.WithAlpha(0.5f), Corner = 30, Lip = 20 });
        AssertPixels((100, 150, 0x800000), (100, 40, 0x800000), (100, 10, 0x4F0000));
    }

    [Fact]
    public void A_plate_looks_the_same_from_its_kept_pixels_and_follows_a_change()
    {
        var plate = new Image { Color = Color.Red, Corner = 30, Lip = 20, EdgeWidth = 6, EdgeColor = Color.White };
        Place(33, 71, 201, 155).Add(plate);
        // The first capture paints the plate and the second may reuse its pixels, so nothing may
        // change between the two. Subtracting bytes yields an int in C#, so the difference can't
        // wrap, and up to 8 levels per channel are tolerated.
        using var painted = Box.Capture();
        using var kept = Box.Capture();
        Assert.InRange(painted.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);

        // Kept pixels of the red plate must not be used once the colour differs. The probe lies
        // inside the face, above the lip that ends at y 91.
        plate.Color = Color.White;
        AssertPixels((130, 160, White));
    }

    [Fact]
    public void A_sprite_stands_upright_and_is_multiplied_by_colour_and_group_alpha()
    {
        var image = Picture(new Image { Sprite = Flag() });
        AssertPixels((100, 190, Red), (100, 10, Blue));

        image.Color = new Color(0.5f, 1, 1);
        Page.Add(new CanvasGroup { Alpha = 0.5f });
        // Red is 255 × 0.5 for the image colour × 0.5 for the group, about 0x40. Blue is untouched
        // by the image colour and only halved by the group, giving 0x80.
        AssertPixels((100, 190, 0x400000), (100, 10, 0x000080));
    }

    [Fact]
    public void Turned_mirrored_and_cropped_sprites_keep_their_orientation()
    {
        var image = Picture(new Image { Sprite = Flag() });
        // The node turns about its bottom left corner, now at (400, 400). A quarter turn
        // anticlockwise puts it over x 200 to 400 and y 400 to 600, with its red top facing left.
        image.Node.AnchoredPosition = new Vector2(400);
        image.Node.Angle = 90;
        // Scaling y by -1 flips the picture down from its bottom edge at 1000, so it covers 800 to
        // 1000 with the red half lowest.
        Place(0, 1000, 200, 200).Add(new Image { Sprite = Flag() }).Node.Scale = new Vector2(1, -1);
        // The crop is given in fractions measured from the bottom, so it keeps only the upper, red
        // half, which then fills the whole node.
        Place(600, 0, 200, 200).Add(new CroppedImage { Picture = Flag(), Crop = new Rect(0, 0.5f, 1, 0.5f) });
        AssertPixels((220, 500, Red), (380, 500, Blue), (100, 820, Red), (100, 980, Blue), (700, 10, Red), (700, 190, Red));
    }

    [Fact]
    public void Keeping_the_aspect_centres_the_sprite()
    {
        // A 20 × 10 sprite in a 200 × 200 node grows to 200 × 100 and is centred, covering y 50 to
        // 150. The probes sit 5 units to either side of those edges.
        Picture(new Image { Sprite = Sprite.Solid(Color.Red, new Vector2(20, 10)), KeepAspect = true });
        AssertPixels((5, 55, Red), (195, 145, Red), (100, 45, Black), (100, 155, Black));
    }

    [Fact]
    public void A_sliced_border_keeps_its_size()
    {
        var frame = Drawn(canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            // DrawColor fills only the current clip, so blue lands inside and a red border 20 wide
            // remains.
            canvas.ClipRect(new SKRect(20, 20, 80, 80));
            canvas.DrawColor(SKColors.Blue);
        });
        // With a slice of 20 the border stays 20 units thick at 600 × 400. Plain stretching would
        // make it 120 wide and 80 high, and the probes at x 27 and y 373 would then be red instead
        // of blue.
        var image = Place(0, 0, 600, 400).Add(new Image { Sprite = frame, Slice = 20 });
        AssertPixels((15, 200, Red), (27, 200, Blue), (300, 373, Blue), (300, 385, Red));

        // Only the middle part is left out; the border is still drawn around a black hole.
        image.FillCenter = false;
        AssertPixels((15, 200, Red), (300, 200, Black));
    }

    [Fact]
    public void A_sliced_sprite_looks_the_same_stretched_in_every_frame_or_once_for_all()
    {
        var frame = Drawn(canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            // The oval's soft edge runs through the slice lines at 30, so a seam or shift between
            // the two ways of drawing would show up as a difference in bytes.
            canvas.DrawOval(new SKRect(5, 5, 95, 95), new SKPaint { Color = SKColors.Blue, IsAntialias = true });
        });
        Place(33, 71, 601, 355).Add(new Image { Sprite = frame, Slice = 30 });
        using var surface = SKSurface.Create(new SKImageInfo(540, 1080));

        // The first frame meets a new size, and stretches; the next one keeps pixels of that size.
        SKBitmap Frame()
        {
            Renderer.Draw(surface.Canvas, 540, 1080);
            // The bitmap holds its own copy of the pixels, so drawing the second frame on the same
            // surface leaves the first one as it was.
            return SKBitmap.FromImage(surface.Snapshot());
        }
        using var stretched = Frame();
        using var kept = Frame();
        Assert.InRange(stretched.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    /// <summary>
    /// A quarter of 200 is 50 units. Horizontally that is x 0 to 50 from origin 0 and 150 to 200
    /// from origin 1, so the probes lie 10 units to either side of the edge. The radial quarter is
    /// the top right one for origin 0 and the top left one for origin 1.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 40, 100, 60, 100)]
    [InlineData(FillMethod.Horizontal, 1, 160, 100, 140, 100)]
    [InlineData(FillMethod.Vertical, 0, 100, 40, 100, 60)]
    [InlineData(FillMethod.Radial, 0, 190, 190, 10, 190)]
    [InlineData(FillMethod.Radial, 1, 10, 190, 10, 10)]
    public void A_quarter_fill_shows_the_right_quarter(FillMethod method, int origin, float inX, float inY, float outX, float outY)
    {
        Picture(new Image { FillAmount = 0.25f, FillMethod = method, FillOrigin = origin });
        AssertPixels((inX, inY, White), (outX, outY, Black));
    }

    [Fact]
    public void A_line_thinner_than_a_pixel_is_still_drawn()
    {
        // The plate spans y 99.6 to 100.4, so the probe at 101 lies outside it. It is white only
        // if the line is widened to a solid pixel instead of fading or vanishing.
        Plate(0, 99.6f, 200, 0.8f);
        AssertPixels((100, 101, White));
    }

    [Fact]
    public void A_mask_clips_drawing_and_hits_but_not_a_canvas_inside_it()
    {
        var window = Place(0, 0, 100, 100).Add<Mask>().Node;
        var clipped = Plate(0, 0, 300, 100, window);
        // This plate lies at y 200 to 300, wholly outside the window, and shows because its own
        // canvas escapes the mask. Sort order 1 also puts it above the red image that is added
        // later and overlaps it from y 250.
        var free = Plate(0, 200, 100, 100, window).Add(new Canvas { SortOrder = 1 }).Node;
        Place(0, 250, 100, 200).Add(new Image { Color = Color.Red });

        AssertPixels((50, 50, White), (150, 50, Black), (50, 280, White), (50, 350, Red));
        // Hits have to agree with the pixels: the part of the wide plate cut off at x 150 can't be
        // hit either.
        Assert.Equal([clipped, null, free], [Box.TopAt(new(50, 50)), Box.TopAt(new(150, 50)), Box.TopAt(new(50, 280))]);
    }

    [Fact]
    public void A_mesh_graphic_draws_its_triangles_and_answers_its_own_hits()
    {
        // Vertex colours are multiplied by the graphic's colour: (1, 1, 0) × (1, 0.5, 1) gives
        // 0xFF8000.
        var wedge = Picture(new Wedge { Color = new Color(1, 0.5f, 1) });
        AssertPixels((20, 20, 0xFF8000), (180, 180, Black));
        Assert.Equal([wedge.Node, null], [Box.TopAt(new(20, 20)), Box.TopAt(new(180, 180))]);

        // At (180, 180) the sum 360 is beyond the diagonal of a 200 node but within that of a 400
        // one. The point therefore turns coloured only if the mesh is built again for the new
        // size.
        wedge.Node.Size = new Vector2(400);
        wedge.Alpha = 0.5f;
        AssertPixels((180, 180, 0x804000));
    }

    [Fact]
    public void Rasters_are_reused_and_only_those_off_the_screen_are_dropped()
    {
        var (huge, small) = (Flag(), Flag());
        var hugeSize = new SKSizeI(RasterCache.MaxSide, RasterCache.MaxSide);
        SKImage Small(int side) => RasterCache.Get(small, new SKSizeI(side, side), Sharpness.Now)!;

        var pixels = RasterCache.Get(huge, hugeSize, Sharpness.Now)!;
        RasterCache.BeginFrame();
        Assert.Same(Small(10), Small(10));
        // Besides checking that the huge raster outlived one BeginFrame and a new small raster,
        // this request marks it as used in the current frame.
        Assert.Same(pixels, RasterCache.Get(huge, hugeSize, Sharpness.Now));

        RasterCache.BeginFrame();
        RasterCache.BeginFrame();
        Small(20);
        // SkiaSharp sets Handle to zero on disposal, so this shows that the pixels were really
        // freed. Two frames had begun since the huge raster was last asked for. Code that holds a
        // raster across frames without asking again can thus be left with a dead image.
        Assert.Equal(IntPtr.Zero, pixels.Handle);
    }

    [Fact]
    public void A_busy_frame_stretches_old_pixels_once_and_later_frames_catch_up()
    {
        var sprites = Enumerable.Range(0, 8).Select(_ => Flag()).ToList();
        SKImage[] Frame(int side)
        {
            RasterCache.BeginFrame();
            // The collection expression runs the query at once and in order, so all eight requests
            // fall in this frame and the first sprites are served first.
            return [.. sprites.Select(sprite => RasterCache.Get(sprite, new SKSizeI(side, side), Sharpness.Soon)!)];
        }

        Frame(10);
        // StandIns is a running count in a static cache, so only its growth means anything here.
        var standIns = RasterCache.StandIns;
        // All eight sprites have pixels of side 10 only. Four get exact pixels of side 50, and the
        // other four get their old ones stretched to 50, so the width alone doesn't tell them
        // apart.
        var busy = Frame(50);
        Assert.All(busy, pixels => Assert.Equal(50, pixels.Width));
        Assert.Equal(standIns + 4, RasterCache.StandIns);

        // The exact pixels replace those that stood in as soon as a frame has room for them.
        var next = Frame(50);
        Assert.Equal(standIns + 4, RasterCache.StandIns);
        // SKImage compares by reference here: the first four are the very same images, and the
        // last four have been replaced by exact ones.
        Assert.Equal([true, true, true, true, false, false, false, false], busy.Zip(next, (a, b) => a == b));
        Assert.Equal(next, Frame(50));
    }

    [Fact]
    public void A_frame_that_has_spent_its_share_leaves_new_pictures_to_another_thread()
    {
        var (big, late, screenshot) = (Flag(), Flag(), Flag());
        var size = new SKSizeI(64, 64);
        RasterCache.BeginFrame();
        // One raster of this size uses up what the frame may spend, which sets up the refusal
        // below.
        RasterCache.Get(big, new SKSizeI(RasterCache.MaxSide, RasterCache.MaxSide), Sharpness.Soon);

        var standIns = RasterCache.StandIns;
        Assert.Null(RasterCache.Get(late, size, Sharpness.Soon));
        Assert.Equal(standIns + 1, RasterCache.StandIns);
        // Sharpness.Now gets its pixels at once, even in a frame whose share is spent.
        Assert.Equal(size.Width, RasterCache.Get(screenshot, size, Sharpness.Now)!.Width);

        // A later frame has the pixels once they are made, and makes them only once.
        SKImage? made = null;
        // Each try opens a new frame and asks again, as a running game would. The ten seconds only
        // keep a failure from hanging the test.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            RasterCache.BeginFrame();
            made = RasterCache.Get(late, size, Sharpness.Soon);
            return made is not null;
        }, TimeSpan.FromSeconds(10)));
        Assert.Equal(size, new SKSizeI(made!.Width, made.Height));
        RasterCache.BeginFrame();
        Assert.Same(made, RasterCache.Get(late, size, Sharpness.Soon));
    }

    [Fact]
    public async Task Glyphs_made_ahead_are_not_made_again_by_the_first_text_to_show_them()
    {
        var label = Place(100, 1000, 900, 200).Add(new PlainLabel { Text = "营", FontSize = 37, Color = new Color(0.9f, 0.6f, 0.2f) });
        using var surface = SKSurface.Create(new SKImageInfo(270, 540));
        Renderer.Draw(surface.Canvas, 270, 540);
        Renderer.Rehearse(Page);
        // The two texts share only the character 的, so the second still needs six new glyphs.
        // Neither contains the one the label showed first.
        const string ahead = "篝火旁的幸存者", unseen = "废墟里的拾荒人";
        await GlyphWarmer.Warm(() => ahead, mostStrikes: 4, mostSizesInEveryGrey: 0);

        long GlyphBytesDrawing(string text)
        {
            label.Text = text;
            label.Prepare();
            // Prepare runs before the count is read, so only what Draw adds is measured. Skia's
            // font cache serves the whole process, so no other text may be drawn between the two
            // readings.
            var before = SKGraphics.GetFontCacheUsed();
            Renderer.Draw(surface.Canvas, 270, 540);
            return SKGraphics.GetFontCacheUsed() - before;
        }

        Assert.Equal(0, GlyphBytesDrawing(ahead));
        // This guards the check above: it shows that the count does rise when glyphs are missing.
        Assert.True(GlyphBytesDrawing(unseen) > 0);

        // Opacity does not matter to Skia's glyphs, but a colour of another shade does.
        label.Alpha = 0.5f;
        Assert.Equal(0, GlyphBytesDrawing(ahead));
        label.Color = new Color(0.2f, 0.9f, 0.6f);
        Assert.True(GlyphBytesDrawing(ahead) > 0);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Picture(new Image { Sprite = Flag(), Color = Color.Gray }).Node.Add<Button>();
        Picture(new Image { Corner = 20, Lip = 6, EdgeWidth = 2, FillAmount = 0.5f });
        Picture(new Wedge());
        Picture(new PlainLabel { Text = "孤灯<color=red>营地</color>", OutlineWidth = 0.1f });
        ScrollOver(2000);
        // The endless tween keeps the animation code at work in the measured frames, while the
        // scale itself stays at 1.
        Page.TweenScale(1, 1).Looped(Tween.Forever);
        Hover(50, 50);
        // The surface and its canvas are made outside the measured action, so their allocations
        // don't count against the frame.
        using var surface = SKSurface.Create(new SKImageInfo(270, 540));
        var canvas = surface.Canvas;

        AssertAllocatesNothing(() =>
        {
            Box.Step();
            Renderer.Draw(canvas, 270, 540);
        });
    }

    /// <summary>Red above, blue below.</summary>
    private static Sprite Flag() => Drawn(canvas =>
    {
        canvas.DrawColor(SKColors.Blue);
        // Skia's y grows downward, so this clip from 0 to 50 is the upper half, the part found at
        // high y in the scene.
        canvas.ClipRect(SKRect.Create(100, 50));
        canvas.DrawColor(SKColors.Red);
    });

    /// <summary>
    /// Records drawing commands on a 100 × 100 area instead of pixels, so the sprite can be
    /// rasterised at any size. The canvas is valid only until EndRecording. Each call makes a
    /// separate sprite, which the cache tests need in order to get separate rasters.
    /// </summary>
    private static Sprite Drawn(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(100, 100)));
        return new Sprite("Drawn", recorder.EndRecording());
    }

    private T Picture<T>(T graphic) where T : Graphic => Place(0, 0, 200, 200).Add(graphic);

    private sealed class Wedge : MeshGraphic
    {
        /// <summary>
        /// The line x + y = Width is the triangle's long side only while the node is square, as it
        /// is in the test.
        /// </summary>
        public override bool IsHitBy(Vector2 point) => base.IsHitBy(point) && Vector2.Sum(Node.ToLocalPoint(point)) < Node.Width;

        protected override void Build(Mesh mesh)
        {
            // Adds a vertex and returns its index. C# evaluates arguments from left to right, so
            // the vertices are added in the order in which the triangle names them.
            int Corner(float x, float y) => mesh.AddVertex(new Vector2(x, y), new Color(1, 1, 0));
            mesh.AddTriangle(Corner(0, 0), Corner(Node.Width, 0), Corner(0, Node.Height));
        }
    }
}
