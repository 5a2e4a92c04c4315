using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>A rounded rectangle with a lip and an edge: what an <see cref="Image"/> without a sprite draws.</summary>
internal readonly record struct Plate(
    Color Color, float Corner, float Lip, float EdgeWidth, Color EdgeColor, bool Hollow, SKBlendMode Blend)
{
    private const float LipShade = 0.62f;

    // Smoothing the corners is most of what a small plate costs, so copying its pixels is several times quicker. A large one is not.
    private const int MostKeptArea = 160 * 160;
    private const int MostKept = 256;

    private static readonly Dictionary<(Plate Plate, SKSizeI Size, Vector2 Density), SKImage> Kept = [];
    private static readonly Painter Offscreen = new();
    private static readonly SKRoundRect LipCover = new();

    /// <summary>The caller keeps <paramref name="lastSize"/> from one frame to the next.</summary>
    /// <param name="steady">Whether it looked the same in the last frame. The pixels of one that is changing are not worth keeping.</param>
    public void Draw(Painter painter, Rect rect, bool steady, ref SKSizeI lastSize)
    {
        var snapped = painter.Snap(rect);
        var size = painter.PixelSize(snapped.Size);
        var worthKeeping = Corner > 0 && Blend == SKBlendMode.SrcOver && painter.Upright && size.Width * size.Height <= MostKeptArea;
        if (worthKeeping && PixelsFor(size, painter.Density, make: painter.Rehearsing || (steady && size == lastSize)) is { } pixels)
            painter.DrawPixels(pixels, snapped, size, Color.White);
        else
            Paint(painter, Painter.Flip(snapped));
        lastSize = size;
    }

    private SKImage? PixelsFor(SKSizeI size, Vector2 density, bool make)
    {
        if (Kept.TryGetValue((this, size, density), out var pixels) || !make)
            return pixels;
        if (Kept.Count >= MostKept)
        {
            foreach (var old in Kept.Values)
                old.Dispose();
            Kept.Clear();
        }
        return Kept[(this, size, density)] = Rasterise(size, density);
    }

    private SKImage Rasterise(SKSizeI size, Vector2 density)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Offscreen.Begin(surface.Canvas, Matrix3x2.Identity, new Rect(0, 0, size.Width, size.Height));
        surface.Canvas.Scale(density.X, density.Y);
        Paint(Offscreen, SKRect.Create(size.Width / density.X, size.Height / density.Y));
        Offscreen.End();
        return surface.Snapshot();
    }

    private void Paint(Painter painter, SKRect rect)
    {
        var canvas = painter.Canvas;
        var radius = Math.Min(Corner, Math.Min(rect.Width, rect.Height) / 2);
        if (!Hollow)
        {
            var face = rect;
            if (Lip > 0)
            {
                face.Bottom -= Lip;
                PaintLip(painter, rect, face, radius);
            }
            canvas.DrawRoundRect(face, radius, radius, painter.Fill(Color, Blend));
        }
        if (EdgeWidth > 0)
        {
            var inset = EdgeWidth / 2;
            var inner = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), inner, inner, painter.Stroke(EdgeColor, EdgeWidth));
        }
    }

    private void PaintLip(Painter painter, SKRect plate, SKRect face, float radius)
    {
        // The band reaches up behind the face's corners, and would show through a face that is not opaque.
        var showsThrough = Color.A < 1;
        if (showsThrough)
        {
            painter.Canvas.Save();
            LipCover.SetRect(face, radius, radius);
            painter.Canvas.ClipRoundRect(LipCover, SKClipOperation.Difference, antialias: true);
        }
        var band = plate with { Top = Math.Max(plate.Top, face.Bottom - 2 * radius) };
        painter.Canvas.DrawRoundRect(band, radius, radius, painter.Fill(Color.Shaded(LipShade), Blend));
        if (showsThrough)
            painter.Canvas.Restore();
    }
}
