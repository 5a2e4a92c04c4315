using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>Draws the scene, with the same calls whether the surface is a window's or in memory.</summary>
public static class Renderer
{
    // Chinese text meets thousands of glyphs in many strikes (a face at a size, a scale and a shade), and Skia keeps few of them by
    // default: what a popup showed would be turned into pixels anew by the next. The glyphs made ahead of need take some 20 MB.
    private const int KeptStrikes = 65536;
    private const long KeptGlyphBytes = 96L << 20;

    private static readonly Painter FramePainter = new();
    private static readonly Painter StillPainter = new() { AlwaysSharp = true };
    private static readonly Painter RehearsalPainter = new() { AlwaysSharp = true, Rehearsing = true };

    /// <summary>Pixels for one unit of the screen in the last frame; 0 until one has been drawn.</summary>
    private static float density;

    /// <summary>The surface of the last frame, and where the screen lay on it.</summary>
    private static (SKSizeI Size, Matrix3x2 ScreenToPixels) lastFrame;

    static Renderer()
    {
        Stage.Resetting += () => (density, lastFrame) = (0, default);
        SKGraphics.SetFontCacheCountLimit(Math.Max(KeptStrikes, SKGraphics.GetFontCacheCountLimit()));
        SKGraphics.SetFontCacheLimit(Math.Max(KeptGlyphBytes, SKGraphics.GetFontCacheLimit()));
    }

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface.</summary>
    public static SKRectI Letterbox(int width, int height)
    {
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
    }

    /// <summary>The point of the screen under a pixel of a surface of that size.</summary>
    public static Vector2 ToScreen(Vector2 pixel, int width, int height)
    {
        Matrix3x2.Invert(ScreenToPixels(Letterbox(width, height)), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    public static Vector2 ToPixel(Vector2 point, int width, int height) =>
        Vector2.Transform(point, ScreenToPixels(Letterbox(width, height)));

    /// <summary>Draws one frame, letterboxed, over the whole of a surface of that size.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Draw(FramePainter, canvas, width, height);

    /// <summary>Like a frame, for a picture that is kept: every sprite gets its exact pixels, however long that takes.</summary>
    public static void DrawStill(SKCanvas canvas, int width, int height) => Draw(StillPainter, canvas, width, height);

    /// <summary>Draws one frame into a file, by default at a pixel a unit.</summary>
    public static void SavePng(string path, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawStill(surface.Canvas, width, height);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.Span);
    }

    /// <summary>
    /// Draws the node and all below it, canvases within it too, as the next frame would and whatever their alpha, but onto pixels
    /// that nobody sees. What they show for the first time, glyphs, pictures at their sizes and plates, is then ready for the frame
    /// that does show them. Nothing happens before a frame has been drawn on the screen.
    /// </summary>
    public static void Rehearse(Node node)
    {
        if (lastFrame.Size.IsEmpty || !node.ActiveInHierarchy)
            return;
        Layout.Flush();
        using var surface = SKSurface.Create(new SKImageInfo(lastFrame.Size.Width, lastFrame.Size.Height));
        if (surface is null)
            return;

        // Skia leaves out what falls outside the surface, so a node that lies off the screen, as an idle pooled one may, is moved
        // into the middle for this drawing.
        var area = node.WorldRect;
        var onScreen = Screen.Bounds.Contains(area.Min) && Screen.Bounds.Contains(area.Max);
        var offset = onScreen ? Vector2.Zero : Screen.Bounds.Center - area.Center;
        RehearsalPainter.Begin(surface.Canvas, Matrix3x2.CreateTranslation(offset) * lastFrame.ScreenToPixels,
            new Rect(Screen.Bounds.Min - offset, Screen.Bounds.Size));
        foreach (var canvas in node.GetAllBelow<Canvas>(includeInactive: false).Where(canvas => canvas.Enabled && !canvas.InWorld))
            Canvas.DrawContent(RehearsalPainter, canvas.Node, 1);
        if (node.Canvas is not { Enabled: true })
            Canvas.DrawContent(RehearsalPainter, node, 1);
        RehearsalPainter.End();
    }

    /// <summary>Makes the pixels that the sprite will need when it is shown at that size on the screen.</summary>
    internal static void Prepare(Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Round(size * density);
        if (pixels is { X: >= 1 and <= RasterCache.MaxSide, Y: >= 1 and <= RasterCache.MaxSide })
            RasterCache.Get(sprite, new SKSizeI((int)pixels.X, (int)pixels.Y), Sharpness.Now);
    }

    private static void Draw(Painter painter, SKCanvas canvas, int width, int height)
    {
        Layout.Flush();
        RasterCache.BeginFrame();
        var camera = Camera.Main;
        var screenToPixels = ScreenToPixels(Letterbox(width, height));
        density = screenToPixels.M11;
        if (painter == FramePainter)
            lastFrame = (canvas.DeviceClipBounds.Size, screenToPixels);
        canvas.Clear((camera?.Background ?? Color.Black).WithAlpha(1).ToSkia());

        var layers = Layer.Visible();
        var next = 0;
        if (camera is not null)
        {
            painter.Begin(canvas, camera.WorldToScreenMatrix * screenToPixels, camera.View);
            for (; next < layers.Count && layers[next].InWorld; next++)
                layers[next].Draw(painter);
            painter.End();
        }

        painter.Begin(canvas, screenToPixels, Screen.Bounds);
        for (; next < layers.Count; next++)
            layers[next].Draw(painter);
        painter.End();
    }

    private static Matrix3x2 ScreenToPixels(SKRectI area) =>
        new(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, area.Left, area.Bottom);
}
