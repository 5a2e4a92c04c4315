using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>A sprite in the camera's world, centred on its node, at <see cref="Sprite.PixelsPerUnit"/> times the node's scale.</summary>
public sealed class WorldSprite : Layer
{
    private SKSizeI lastSize;

    public Sprite? Sprite { get; set; }

    /// <summary>Each colour gets pixels of its own, so it is for switching, not for fading.</summary>
    public Color Color { get; set; } = Color.White;

    public override bool InWorld => true;

    public Rect Bounds => LocalBounds.Transform(Node.ToWorld);

    internal override Rect WorldBounds => Bounds;

    private Rect LocalBounds => Rect.Around(Vector2.Zero, Sprite?.WorldSize ?? Vector2.Zero);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null && Color.A > 0 && painter.Enter(Node, LocalBounds))
            painter.DrawDyed(Sprite, LocalBounds, Color, ref lastSize);
    }
}
