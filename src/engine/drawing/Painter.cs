using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>
/// The canvas, matrix and clip of one drawing pass. Skia's y points down, so local rectangles go through <see cref="Flip"/>.
/// </summary>
internal sealed class Painter
{
    // How far, in pixels, the parts of a list row may stand outside the row.
    private const float RowOverhang = 48;
    private const int MaxTints = 256;

    // Pixels that a sprite's smoothed edges may touch outside its rectangle.
    private const float StandInSmoothing = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapes = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint pictures = new();
    private readonly Dictionary<Color, SKColorFilter> tints = [];
    private Matrix3x2 local;
    private Rect clip;
    private SKRegion? only;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the world of this pass to the pixels of the canvas.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>The part of the world that this pass shows.</summary>
    public Rect Visible { get; private set; }

    /// <summary>The pixels of the whole canvas.</summary>
    public SKSizeI DeviceSize { get; private set; }

    /// <summary>Never stretches the pixels of a nearby size: for drawing that is kept instead of repeated every frame.</summary>
    public bool AlwaysSharp { get; init; }

    /// <summary>When set, gathers where pixels were drawn that stand in for a sprite's exact ones, or where those are still missing.</summary>
    public SKRegion? StandInPixels { get; init; }

    /// <summary>Draws only to have all ready that drawing needs: pixels that are worth keeping are made at once.</summary>
    public bool Rehearsing { get; init; }

    /// <summary>Pixels for one unit of the node that was entered last.</summary>
    public Vector2 Density => new(new Vector2(local.M11, local.M12).Length(), new Vector2(local.M21, local.M22).Length());

    /// <summary>How much that node is stretched along each axis, when it is upright.</summary>
    public Vector2 UprightScale => new(local.M11, -local.M22);

    /// <summary>Whether that node is neither turned nor mirrored.</summary>
    public bool Upright => local is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    public static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <param name="only">The pixels that this pass may touch, when it need not fill all that it shows.</param>
    public void Begin(SKCanvas canvas, Matrix3x2 worldToPixels, Rect visible, SKRegion? only = null)
    {
        this.only = only;
        Canvas = canvas;
        (View, Visible, DeviceSize) = (worldToPixels, visible, canvas.DeviceClipBounds.Size);
        clip = visible.Transform(View);
        PushClip(visible);
    }

    public void End() => Canvas.Restore();

    /// <summary>Moves into the node's space, unless all of the extent is clipped away.</summary>
    public bool Enter(Node node, Rect extent)
    {
        local = node.ToWorld * View;
        var pixels = extent.Transform(local);
        if (!pixels.Overlaps(clip) || (only is not null && !only.Intersects(Outside(pixels))))
            return false;
        Canvas.SetMatrix(new SKMatrix(local.M11, -local.M21, local.M31, local.M12, -local.M22, local.M32, 0, 0, 1));
        return true;
    }

    /// <summary>The whole pixels that a rectangle of pixels touches.</summary>
    public static SKRectI Outside(Rect pixels) => new(
        (int)MathF.Floor(pixels.X), (int)MathF.Floor(pixels.Y), (int)MathF.Ceiling(pixels.Right), (int)MathF.Ceiling(pixels.Top));

    public bool IsNear(Node node) => node.Rect.Transform(node.ToWorld * View).Inflate(RowOverhang).Overlaps(clip);

    public Rect PushClip(Rect world, bool round = false)
    {
        var outer = clip;
        clip = clip.Intersect(world.Transform(View));
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
        if (round)
        {
            var area = world.Transform(View);
            using var oval = new SKRoundRect(SKRect.Create(area.X, area.Y, area.Width, area.Height), area.Width / 2, area.Height / 2);
            Canvas.ClipRoundRect(oval, antialias: true);
        }
        return outer;
    }

    public void PopClip(Rect outer)
    {
        clip = outer;
        Canvas.Restore();
    }

    /// <summary>Lays pixels of the whole canvas over it.</summary>
    public void Copy(SKSurface pixels)
    {
        Canvas.ResetMatrix();
        pixels.Draw(Canvas, 0, 0, null);
    }

    public SKPaint Fill(Color color, SKBlendMode blend = SKBlendMode.SrcOver) => Shape(color, SKPaintStyle.Fill, 0, blend);

    public SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width, SKBlendMode.SrcOver);

    /// <summary>The rectangle moved onto whole pixels, so that its edges are sharp and cheap to fill.</summary>
    public Rect Snap(Rect rect)
    {
        if (!Upright)
            return rect;
        var scale = new Vector2(local.M11, local.M22);
        var snapped = Rect.Between(Snapped(rect.Min), Snapped(rect.Max));

        // A hairline keeps one pixel, or it would come and go as it scrolls.
        return new Rect(snapped.Min, Vector2.Max(snapped.Size, Vector2.Abs(Vector2.One / scale)));

        Vector2 Snapped(Vector2 point) => (Vector2.Round(point * scale + local.Translation) - local.Translation) / scale;
    }

    /// <summary>Draws a sprite over a rectangle. The caller keeps <paramref name="lastSize"/> from one frame to the next.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, ref SKSizeI lastSize, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var size = PixelSize(rect.Size);
        if (PixelsOf(sprite, size, SharpnessFor(size, ref lastSize), null, rect) is { } image)
            DrawPixels(image, rect, size, color, blend);
    }

    /// <summary>Like <see cref="DrawSprite"/>, for a colour that seldom changes: it is mixed into the cached pixels.</summary>
    public void DrawDyed(Sprite sprite, Rect rect, Color color, ref SKSizeI lastSize)
    {
        var size = PixelSize(rect.Size);
        if (PixelsOf(sprite, size, SharpnessFor(size, ref lastSize), color == Color.White ? null : color, rect) is { } image)
            DrawPixels(image, rect, size, Color.White);
    }

    /// <summary>Draws an image over a rectangle that takes up <paramref name="size"/> pixels.</summary>
    public void DrawPixels(SKImage image, Rect rect, SKSizeI size, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var paint = Tinted(color, blend);
        if (Upright && image.Width == size.Width && image.Height == size.Height)
        {
            // Pixel for pixel: no filtering, which is both sharper and many times faster in software.
            var corner = Vector2.Round(rect.Transform(local).Min);
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            Canvas.DrawImage(image, Flip(rect), Smooth, paint);
        }
    }

    /// <summary>
    /// Draws a sprite whose border keeps its size while the middle stretches. The caller keeps <paramref name="lastSize"/>, the
    /// size on the screen, from one frame to the next.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color color, ref SKSizeI lastSize)
    {
        var snapped = Snap(rect);
        var onScreen = PixelSize(snapped.Size);
        var sharpness = SharpnessFor(onScreen, ref lastSize);
        var size = PixelSize(sprite.Size);
        if (PixelsOf(sprite, size, sharpness, null, snapped) is not { } image)
            return;

        // Stretching is many times slower than copying, so an upright one that keeps its size is stretched once, into pixels of its own.
        if (sharpness != Sharpness.Near && Upright && image.Width == size.Width && image.Height == size.Height)
        {
            DrawPixels(RasterCache.GetSliced(sprite, image, border, onScreen), snapped, onScreen, color);
            return;
        }

        var scale = new Vector2(image.Width, image.Height) / sprite.Size;
        var area = Flip(snapped);
        Canvas.Scale(1 / scale.X, 1 / scale.Y);
        Canvas.DrawImageNinePatch(image, RasterCache.SliceCentre(image, sprite, border),
            new SKRect(area.Left * scale.X, area.Top * scale.Y, area.Right * scale.X, area.Bottom * scale.Y),
            SKFilterMode.Linear, Tinted(color, SKBlendMode.SrcOver));
    }

    private SKImage? PixelsOf(Sprite sprite, SKSizeI size, Sharpness sharpness, Color? dye, Rect rect)
    {
        var standIns = RasterCache.StandIns;
        var image = RasterCache.Get(sprite, size, sharpness, dye);
        if (StandInPixels is not null && RasterCache.StandIns != standIns)
            StandInPixels.Op(Outside(rect.Transform(local).Inflate(StandInSmoothing)), SKRegionOperation.Union);
        return image;
    }

    public SKSizeI PixelSize(Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * Density), Vector2.One, new Vector2(RasterCache.MaxSide));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    private Sharpness SharpnessFor(SKSizeI size, ref SKSizeI lastSize)
    {
        // What is drawn for the first time is taken to keep its size, so that it gets pixels of that size and not nearby ones.
        var settled = size == lastSize || lastSize.IsEmpty;
        lastSize = size;
        return AlwaysSharp ? Sharpness.Now : settled ? Sharpness.Soon : Sharpness.Near;
    }

    private SKPaint Shape(Color color, SKPaintStyle style, float strokeWidth, SKBlendMode blend)
    {
        shapes.Color = color.ToSkia();
        shapes.Style = style;
        shapes.StrokeWidth = strokeWidth;
        shapes.BlendMode = blend;
        return shapes;
    }

    private SKPaint Tinted(Color color, SKBlendMode blend)
    {
        pictures.Color = Color.White.WithAlpha(color.A).ToSkia();
        pictures.BlendMode = blend;
        pictures.ColorFilter = color.WithAlpha(1) is var tint && tint != Color.White ? FilterFor(tint) : null;
        return pictures;
    }

    private SKColorFilter FilterFor(Color tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateColorMatrix([tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0]);
    }
}
