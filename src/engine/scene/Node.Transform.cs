namespace Lastlamp.Engine;

// Placement in the world. For interface nodes the world is the screen; for the others it is what the camera looks at.
public sealed partial class Node
{
    private Matrix3x2 toWorld;
    private bool toWorldStale = true;

    public Vector2 Scale { get; set => Change(ref field, value, resizes: false); } = Vector2.One;

    /// <summary>The rotation relative to the parent. It is drawn as seen straight along the z axis.</summary>
    public Quaternion Rotation { get; set => Change(ref field, value, resizes: false); } = Quaternion.Identity;

    /// <summary>The rotation in the plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Rotation.ToEuler().Z;
        set => Rotation = Geometry.FromEuler(new Vector3(0, 0, value));
    }

    /// <summary>The local z coordinate. It is kept for whoever asks and changes nothing that is drawn.</summary>
    public float Depth { get; set; }

    /// <inheritdoc cref="Depth"/>
    public float DepthScale { get; set; } = 1;

    /// <summary>Where the pivot lies in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public float WorldDepth
    {
        get => Depth + (Parent?.WorldDepth ?? 0);
        set => Depth = value - (Parent?.WorldDepth ?? 0);
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    /// <summary>The upright rectangle that this one takes up in the world.</summary>
    public Rect WorldRect => Rect.Transform(ToWorld);

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (toWorldStale)
            {
                toWorld = Parent is null ? ToParent() : ToParent() * Parent.ToWorld;
                toWorldStale = false;
            }
            return ref toWorld;
        }
    }

    /// <summary>A world point in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) && Rect is { Width: > 0, Height: > 0 } rect
        && rect.Contains(Vector2.Transform(world, inverse));

    private Matrix3x2 ToParent()
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (!Rotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void Invalidate(bool resized)
    {
        // Below a stale node all are stale, so a node that only moves costs nothing until it is drawn.
        if (toWorldStale && !resized)
            return;
        toWorldStale = true;
        if (resized)
            Layout.Resized(this);
        foreach (var child in children)
            child.Invalidate(resized && child.AnchorMin != child.AnchorMax);
    }

    private Placement CaptureWorldPlacement() => new(Position, WorldRotation, WorldScale, Size);

    private void Restore(Placement placement)
    {
        var parentScale = Parent!.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = placement.Scale / parentScale;
        Size = placement.Size;
        WorldRotation = placement.Rotation;
        Position = placement.Position;
    }

    private readonly record struct Placement(Vector2 Position, Quaternion Rotation, Vector2 Scale, Vector2 Size);
}
