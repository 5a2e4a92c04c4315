namespace Lastlamp.Engine;

/// <summary>A component whose settings take part in layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Layout.DemandChanged(Node);

    protected override void OnDisable() => Layout.DemandChanged(Node);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Layout.DemandChanged(Node);
    }
}

/// <summary>States a node's demand. What is left null comes from its content; a preferred size alone is a fixed size.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The parent's group passes over the node, which then follows its own anchors.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    public float? MinWidth { get; set => Change(ref field, value); }

    public float? MinHeight { get; set => Change(ref field, value); }

    public float? PreferredWidth { get; set => Change(ref field, value); }

    public float? PreferredHeight { get; set => Change(ref field, value); }

    public float? FlexibleWidth { get; set => Change(ref field, value); }

    public float? FlexibleHeight { get; set => Change(ref field, value); }

    internal float? Preferred(int axis) => axis == Layout.Horizontal ? PreferredWidth : PreferredHeight;

    internal Demand Override(Demand natural, int axis)
    {
        var (min, flexible) = axis == Layout.Horizontal ? (MinWidth, FlexibleWidth) : (MinHeight, FlexibleHeight);
        var least = min ?? Preferred(axis) ?? natural.Min;
        return new Demand(least, Math.Max(least, Preferred(axis) ?? natural.Preferred), flexible ?? natural.Flexible);
    }
}

/// <summary>Gives its node the size that the node's content prefers.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    private bool Fits(int axis) => Enabled && (axis == Layout.Horizontal ? FitWidth : FitHeight);

    internal void Fit(int axis)
    {
        if (!Fits(axis))
            return;
        var size = Layout.Measure(Node, axis).Preferred;
        if (axis == Layout.Horizontal)
            Node.Width = size;
        else
            Node.Height = size;
    }
}
