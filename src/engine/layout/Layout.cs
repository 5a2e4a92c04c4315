namespace Lastlamp.Engine;

/// <summary>What a node asks for along one axis: no less than <c>Min</c>, gladly <c>Preferred</c>, and a share of what is left.</summary>
public readonly record struct Demand(float Min, float Preferred, float Flexible = 0);

/// <summary>Runs layout groups and size fitters: widths first, then heights, and only where something has changed.</summary>
public static class Layout
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    private static readonly Queue<Node> Queued = [];
    private static Node? arranging;
    private static bool rebuilding;

    static Layout() => Stage.Resetting += Queued.Clear;

    /// <summary>Brings every layout up to date now instead of at the end of the frame.</summary>
    public static void Flush()
    {
        while (Queued.TryDequeue(out var node))
        {
            if (node.LayoutQueued && node.ActiveInHierarchy)
                Run(node, deep: false);
            node.LayoutQueued = false;
        }
    }

    /// <summary>Lays out the node and all below it now, also when it is inactive.</summary>
    public static void Rebuild(Node node) => Run(node, deep: true);

    /// <summary>The node's demand: that of its group or its text, overridden by its <see cref="LayoutElement"/>.</summary>
    public static Demand Measure(Node node, int axis)
    {
        var element = node.Get<LayoutElement>() is { Enabled: true } enabled ? enabled : null;
        var natural = element?.Preferred(axis) is null ? MeasureContent(node, axis) : default;
        return element?.Override(natural, axis) ?? natural;
    }

    internal static void ChildrenChanged(Node? node)
    {
        if (node?.Arranger is not null)
            Enqueue(node);
    }

    internal static void Resized(Node node)
    {
        if (node.Arranger is not null || node.Fitter is not null)
            Enqueue(node);
    }

    internal static void DemandChanged(Node? node)
    {
        if (node is null)
            return;
        Resized(node);
        ChildrenChanged(node.Parent);
    }

    private static Demand MeasureContent(Node node, int axis)
    {
        if (node.Arranger is { Enabled: true } group)
            return group.Measure(axis);
        return node.Graphic is Label { Enabled: true } label
            ? new Demand(0, axis == Horizontal ? label.PreferredWidth : label.PreferredHeight)
            : default;
    }

    private static void Enqueue(Node node)
    {
        // What a pass covers needs no second one, and an inactive node is queued when it is enabled.
        if (rebuilding || !node.ActiveInHierarchy)
            return;
        while (node.Parent?.Arranger is not null)
            node = node.Parent;
        if (node.LayoutQueued || node == arranging)
            return;
        node.LayoutQueued = true;
        Queued.Enqueue(node);
    }

    // A shallow pass stops where the chain of groups ends, so a ticking label beside a long list does not lay that list out.
    // Whatever it resizes beyond there is queued for a pass of its own.
    private static void Run(Node node, bool deep)
    {
        (arranging, rebuilding) = (node, deep);
        try
        {
            Arrange(node, Horizontal);
            Arrange(node, Vertical);
        }
        finally
        {
            (arranging, rebuilding) = (null, false);
        }
    }

    private static void Arrange(Node node, int axis)
    {
        if (axis == Vertical)
            node.LayoutQueued = false;
        node.Fitter?.Fit(axis);
        if (node.Arranger is { Enabled: true } group)
            group.Arrange(axis);
        if (!rebuilding && node.Arranger is null)
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Arrange(node.Children[i], axis);
        }
    }
}
