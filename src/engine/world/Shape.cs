namespace Lastlamp.Engine;

/// <summary>An outline around a node that segments and points in the world are tested against. It moves nothing.</summary>
public abstract class Shape : Component
{
    private static readonly List<Shape> Running = [];
    private int slot;

    static Shape() => Stage.Resetting += Running.Clear;

    /// <summary>The centre, in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Refills the list with the running shapes that the segment meets, nearest first.</summary>
    public static void Cast(Vector2 from, Vector2 to, List<ShapeHit> hits)
    {
        hits.Clear();
        foreach (var shape in Running)
        {
            if (shape.Distance(from, to) is { } distance)
                hits.Add(new ShapeHit(shape, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The depth at which a ray along the z axis first meets a running shape; null when it meets none on its way.</summary>
    public static float? Pierce(Vector2 point, float fromDepth, float toDepth) => Running
        .Where(shape => shape.Contains(point))
        .Select(shape => (float?)shape.Node.WorldDepth)
        .Where(depth => depth >= fromDepth && depth <= toDepth)
        .Min();

    public bool Contains(Vector2 point) => Distance(point, point) is not null;

    /// <summary>How far along the segment it first meets the shape: 0 when it starts inside, null when it misses.</summary>
    public abstract float? Distance(Vector2 from, Vector2 to);

    protected override void OnEnable()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[^1];
        Running[last.slot = slot] = last;
        Running.RemoveAt(Running.Count - 1);
    }
}

public readonly record struct ShapeHit(Shape Shape, float Distance);

public sealed class CircleShape : Shape
{
    public float Radius { get; set; } = 0.5f;

    public override float? Distance(Vector2 from, Vector2 to)
    {
        ref readonly var toWorld = ref Node.ToWorld;
        var radius = Radius * new Vector2(toWorld.M11, toWorld.M12).Length();
        var toCenter = Vector2.Transform(Offset, toWorld) - from;
        var outside = toCenter.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;

        var along = Vector2.Dot(toCenter, (to - from).Normalized());
        if (along <= 0 || along * along < outside)
            return null;
        var distance = along - MathF.Sqrt(along * along - outside);
        return distance <= Vector2.Distance(from, to) ? distance : null;
    }
}

public sealed class BoxShape : Shape
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override float? Distance(Vector2 from, Vector2 to)
    {
        if (!Matrix3x2.Invert(Node.ToWorld, out var toLocal))
            return null;
        var start = Vector2.Transform(from, toLocal) - Offset;
        var run = Vector2.TransformNormal(to - from, toLocal);

        // The segment is inside the box for as long as it is between both pairs of sides.
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var half = Size[axis] / 2;
            if (run[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half)
                    return null;
                continue;
            }
            var (a, b) = ((-half - start[axis]) / run[axis], (half - start[axis]) / run[axis]);
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter <= leave ? enter * Vector2.Distance(from, to) : null;
    }
}
