using SkiaSharp;

namespace Lastlamp.Engine;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>How an image's pixels combine with what lies beneath.</summary>
public sealed record Material(SKBlendMode Blend);

/// <summary>A sprite multiplied by the colour or, without one, a plate of the colour.</summary>
public sealed class Image : Graphic
{
    private SKSizeI lastSize;
    private Plate lastPlate;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while a control is in some state.</summary>
    public Sprite? StateSprite { get; set; }

    /// <summary>An icon draws nothing while it has no sprite.</summary>
    public bool IsIcon { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>Above 0, a border of this many of the sprite's pixels keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    /// <summary>Whether the middle of a sliced sprite is drawn.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>0 fills from the left, from the bottom or clockwise from the top; 1 the other way.</summary>
    public int FillOrigin { get; set; }

    public Material? Material { get; set; }

    /// <summary>The radius of a plate's corners.</summary>
    public float Corner { get; set; }

    /// <summary>The height of a darker band along a plate's bottom, which makes it look raised.</summary>
    public float Lip { get; set; }

    /// <summary>The width of a line just inside a plate's edge.</summary>
    public float EdgeWidth { get; set; }

    public Color EdgeColor { get; set; }

    /// <summary>Leaves a plate's inside undrawn: a ring of the image's colour, <see cref="EdgeWidth"/> wide.</summary>
    public bool Hollow { get; set; }

    private SKBlendMode Blend => Material?.Blend ?? SKBlendMode.SrcOver;

    // Kept pixels are laid over what lies beneath as a whole, which gives the same only for plain blending.
    internal override int? Look
    {
        get
        {
            if (Blend != SKBlendMode.SrcOver)
                return null;
            var look = new HashCode();
            look.Add(Sprite);
            look.Add(StateSprite);
            look.Add(IsIcon);
            look.Add(KeepAspect);
            look.Add(Slice);
            look.Add(FillCenter);
            look.Add(FillAmount);
            look.Add(FillMethod);
            look.Add(FillOrigin);
            look.Add(Corner);
            look.Add(Lip);
            look.Add(EdgeWidth);
            look.Add(EdgeColor);
            look.Add(Hollow);
            return look.ToHashCode();
        }
    }

    public override void Prepare()
    {
        if (Sprite is { } sprite)
            Renderer.Prepare(sprite, Slice > 0 ? sprite.Size : KeepAspect ? Fitted(sprite.Size).Size : Node.Size);
    }

    internal override void Draw(Painter painter, Color color)
    {
        var sprite = StateSprite ?? Sprite;
        var rect = sprite is not null && KeepAspect ? Fitted(sprite.Size) : Node.Rect;
        if ((sprite is null && IsIcon) || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var hollowed = sprite is not null && Slice > 0 && !FillCenter;
        var clipped = FillAmount < 1 || hollowed;
        if (clipped)
            painter.Canvas.Save();
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, rect);
        if (hollowed)
            painter.Canvas.ClipRect(Painter.Flip(rect.Inflate(-Slice)), SKClipOperation.Difference);

        if (sprite is null)
            DrawPlate(painter, rect, color);
        else if (Slice > 0)
            painter.DrawSliced(sprite, rect, Slice, color, ref lastSize);
        else
            painter.DrawSprite(sprite, rect, color, ref lastSize, Blend);

        if (clipped)
            painter.Canvas.Restore();
    }

    private Rect Fitted(Vector2 shape)
    {
        var room = Node.Rect;
        return Rect.Around(room.Center, shape * Math.Min(room.Width / shape.X, room.Height / shape.Y));
    }

    private void ClipToFill(SKCanvas canvas, Rect rect)
    {
        if (FillMethod == FillMethod.Radial)
        {
            var circle = Painter.Flip(Rect.Around(rect.Center, new Vector2(rect.Size.Length())));
            using var builder = new SKPathBuilder();
            builder.MoveTo(circle.MidX, circle.MidY);
            builder.ArcTo(circle, -90, (FillOrigin == 0 ? 360 : -360) * FillAmount, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
            return;
        }

        var axis = (int)FillMethod;
        var size = rect.Size.WithElement(axis, rect.Size[axis] * FillAmount);
        canvas.ClipRect(Painter.Flip(new Rect(FillOrigin == 0 ? rect.Min : rect.Max - size, size)));
    }

    private void DrawPlate(Painter painter, Rect rect, Color color)
    {
        var edge = Hollow ? color : (EdgeColor * Tint).WithAlpha(EdgeColor.A * color.A);
        var plate = new Plate(color, Corner, Lip, EdgeWidth, edge, Hollow, Blend);
        plate.Draw(painter, rect, steady: plate == lastPlate, ref lastSize);
        lastPlate = plate;
    }
}
