namespace Lastlamp.Engine;

/// <summary>The root of a tree of graphics. A canvas inside another is drawn by its own sort order, and outside its masks.</summary>
public sealed class Canvas(bool inWorld = false) : Layer
{
    // Names and bars often stand a little outside the small canvas of a unit.
    private const float WorldOverhang = 1;

    private static readonly LayerList Catching = new();
    private static readonly Action<Painter, Node, float> DrawTree = Draw;

    private StillPixels? still;

    public override bool InWorld => inWorld;

    /// <summary>False leaves it out of every hit test, which a crowd of canvases would otherwise slow down.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            if (value && IsRunning)
                Catching.Offer(this);
        }
    } = true;

    /// <summary>
    /// Keeps its pixels while it looks the same from one frame to the next, as a screen does while a popup covers it. For a canvas
    /// on the screen that holds much and seldom changes.
    /// </summary>
    public bool KeepsStillPixels
    {
        get;
        set
        {
            field = value;
            if (!value)
                DropStillPixels();
        }
    }

    internal override Rect WorldBounds => Node.WorldRect.Inflate(WorldOverhang);

    /// <summary>Makes the node a canvas that covers the screen.</summary>
    public static Canvas CoverScreen(Node node)
    {
        node.Size = Screen.Size;
        node.Position = Screen.Bounds.Center;
        return node.Add(new Canvas());
    }

    /// <summary>The canvases that the pointer may hit, from the bottom up. The list is reused by the next call.</summary>
    internal static List<Layer> UnderPointer() => Catching.InView();

    internal override void Draw(Painter painter)
    {
        var alpha = 1f;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            alpha *= AlphaOf(above);

        // A still picture is drawn anew to be exact, at whatever cost.
        if (KeepsStillPixels && !InWorld && !painter.AlwaysSharp)
            (still ??= new StillPixels()).Draw(painter, Node, alpha, DrawTree);
        else
            Draw(painter, Node, alpha);
    }

    /// <summary>Adds the nodes under a point, topmost first.</summary>
    internal void CollectHits(Vector2 point, List<Node> hits)
    {
        if (!CatchesPointer)
            return;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (LetsPointerThrough(above))
                return;
        }
        CollectHits(Node, point, hits);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (CatchesPointer)
            Catching.Offer(this);
    }

    protected override void OnDisable() => DropStillPixels();

    private void DropStillPixels()
    {
        still?.Dispose();
        still = null;
    }

    private static void Draw(Painter painter, Node node, float alpha)
    {
        alpha *= AlphaOf(node);
        if (alpha <= 0)
            return;
        if (node.Snapshot is { Enabled: true } snapshot)
            snapshot.Draw(painter, alpha);
        else
            DrawContent(painter, node, alpha);
    }

    internal static void DrawContent(Painter painter, Node node, float alpha)
    {
        if (node.Graphic is { Enabled: true } graphic)
        {
            var color = graphic.Color * graphic.Tint;
            if (color.A > 0 && painter.Enter(node, graphic.Extent))
                graphic.Draw(painter, color.WithAlpha(color.A * alpha));
        }

        var masked = node.Mask is { Enabled: true };
        var outerClip = masked ? painter.PushClip(node.WorldRect, node.Mask!.Round) : default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            // The rows of a long list are skipped whole when they are scrolled out of sight.
            var child = node.Children[i];
            if (BelongsHere(child) && (node.Arranger is null || painter.IsNear(child)))
                Draw(painter, child, alpha);
        }
        if (masked)
            painter.PopClip(outerClip);
    }

    private static void CollectHits(Node node, Vector2 point, List<Node> hits)
    {
        if (LetsPointerThrough(node))
            return;
        if (node.Mask is not { Enabled: true } || node.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (BelongsHere(node.Children[i]))
                    CollectHits(node.Children[i], point, hits);
            }
        }
        if (node.Graphic is { Enabled: true, CatchesPointer: true } graphic && graphic.IsHitBy(point))
            hits.Add(node);
    }

    internal static bool BelongsHere(Node child) => child.Active && child.Canvas is not { Enabled: true };

    internal static float AlphaOf(Node node) => node.Group is { Enabled: true } group ? group.Alpha : 1;

    private static bool LetsPointerThrough(Node node) => node.Group is { Enabled: true, CatchesPointer: false };
}
