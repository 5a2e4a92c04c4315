using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>Stretches a part of a picture over its rectangle.</summary>
public sealed class CroppedImage : Graphic
{
    private Sprite? part;
    private SKSizeI lastSize;

    public Sprite? Picture { get; set => (field, part) = (value, null); }

    /// <summary>The part, in fractions of the picture from its bottom left corner.</summary>
    public Rect Crop { get; set => (field, part) = (value, null); } = new(0, 0, 1, 1);

    private Sprite? Part => Crop is { Width: > 0, Height: > 0 } ? part ??= Picture?.Cut(Crop) : null;

    internal override int? Look => HashCode.Combine(Picture, Crop);

    public override void Prepare()
    {
        if (Part is { } sprite)
            Renderer.Prepare(sprite, Node.Size);
    }

    internal override void Draw(Painter painter, Color color)
    {
        if (Part is { } sprite)
            painter.DrawSprite(sprite, Node.Rect, color, ref lastSize);
    }
}
