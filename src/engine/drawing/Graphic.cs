namespace Lastlamp.Engine;

/// <summary>Something drawn in its node's rectangle. A node shows one graphic, under all its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour. A control sets it to show its state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Whether a point in the world hits it.</summary>
    public virtual bool IsHitBy(Vector2 point) => Node.Contains(point);

    /// <summary>Does now what its first drawing would have to do, so that that is quick.</summary>
    public virtual void Prepare() { }

    /// <summary>
    /// A hash of all its own settings that decide how it is drawn in its node's rectangle, beside its colour and tint; null for
    /// one whose drawing depends on more.
    /// </summary>
    internal virtual int? Look => null;

    /// <summary>The part of the node's space that drawing may touch.</summary>
    internal virtual Rect Extent => Node.Rect;

    internal abstract void Draw(Painter painter, Color color);
}

/// <summary>Fades a whole subtree, or shuts the pointer out of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False makes every control below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies beneath.</summary>
    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Clips the drawing and the hits of the node's children to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Draws only what lies in the oval inside the rectangle.</summary>
    public bool Round { get; set; }
}
