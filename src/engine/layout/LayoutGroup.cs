namespace Lastlamp.Engine;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    private readonly List<Node> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the node.</summary>
    public Align Alignment { get; set => Change(ref field, value); }

    internal abstract Demand Measure(int axis);

    internal abstract void Arrange(int axis);

    // A hidden group is not arranged again, and would hold on to rows that are destroyed meanwhile.
    protected override void OnDisable()
    {
        base.OnDisable();
        members.Clear();
    }

    private protected List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Get<LayoutElement>() is not { Ignored: true })
                members.Add(child);
        }
        return members;
    }

    private protected float InnerSize(int axis) => Node.Size[axis] - Padding.Total[axis];

    /// <summary>The distance from the left or top edge at which something of that size is aligned.</summary>
    private protected float AlignedStart(int axis, float size)
    {
        var spare = InnerSize(axis) - size;
        var fraction = Alignment.Fraction();
        return axis == Layout.Horizontal ? Padding.Left + spare * fraction.X : Padding.Top + spare * (1 - fraction.Y);
    }

    /// <summary>Sizes a child along the axis and puts it at a distance from the left or top edge.</summary>
    private protected static void Place(Node child, int axis, float start, float size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = child.SizeDelta.WithElement(axis, size);
        var offset = axis == Layout.Horizontal ? start + size * child.Pivot.X : -start - size * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, offset);
    }
}
