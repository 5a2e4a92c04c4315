namespace Lastlamp.Engine;

// The rectangle: y points up, and anchors and the pivot are fractions from the bottom left.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value, resizes: true); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value, resizes: true); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value, resizes: true); } = Middle;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value, resizes: true); }

    /// <summary>Where the pivot lies, measured from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value, resizes: false); }

    /// <summary>The true size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    /// <summary>Puts both anchors and the pivot at one point.</summary>
    public Node Pin(Vector2 point)
    {
        AnchorMin = AnchorMax = Pivot = point;
        return this;
    }

    /// <summary>Covers the parent, less the margin.</summary>
    public Node Fill(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T property, T value, bool resizes) where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        Invalidate(resizes);
        if (resizes)
            Layout.ChildrenChanged(Parent);
    }
}
