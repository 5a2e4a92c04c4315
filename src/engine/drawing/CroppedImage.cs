using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>Stretches a part of a picture over its rectangle.</summary>
public sealed class CroppedImage : Graphic
{
    private SKSizeI lastSize;

    public Sprite? Picture { get; set; }

    /// <summary>The part, in fractions of the picture from its bottom left corner.</summary>
    public Rect Crop { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(Painter painter, Color color)
    {
        if (Picture is null || Crop.Width <= 0 || Crop.Height <= 0)
            return;
        var rect = Node.Rect;
        var whole = rect.Size / Crop.Size;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.Flip(rect));
        painter.DrawSprite(Picture, new Rect(rect.Min - Crop.Min * whole, whole), color, ref lastSize);
        painter.Canvas.Restore();
    }
}
