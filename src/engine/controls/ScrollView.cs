namespace Lastlamp.Engine;

/// <summary>Moves its content behind a viewport by drag and wheel. Content smaller than the viewport rests at the top left.</summary>
public sealed class ScrollView : Component, IDrag, IWheel, ILateUpdate
{
    private const float VelocityKeptPerSecond = 0.05f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float Stretchiness = 0.35f;

    private Vector2 velocity;
    private Vector2 dragged;
    private Vector2 unstretched;
    private bool dragging;

    /// <summary>A child of the viewport.</summary>
    public required Node Content { get; set; }

    public Node Viewport => Content.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether a drag may pull the content beyond its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The distance for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Layout.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(Layout.Vertical, 1 - value);
    }

    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the view is from the content's top left corner, rightwards and downwards.</summary>
    private Vector2 Offset
    {
        get
        {
            var corner = Content.LocalPosition + new Vector2(Content.Rect.X, Content.Rect.Top);
            return new Vector2(Viewport.Rect.X - corner.X, corner.Y - Viewport.Rect.Top);
        }
        set => Content.AnchoredPosition += (value - Offset) * new Vector2(-1, 1);
    }

    public void StopMoving() => velocity = Vector2.Zero;

    /// <summary>Scrolls just far enough to show something that lies in the content.</summary>
    public void Reveal(Node node)
    {
        Layout.Flush();
        var bounds = node.WorldRect;
        var (wanted, view) = (Rect.Between(Viewport.ToLocalPoint(bounds.Min), Viewport.ToLocalPoint(bounds.Max)), Viewport.Rect);
        var shift = Vector2.Max(wanted.Max - view.Max, Vector2.Zero) + Vector2.Min(wanted.Min - view.Min, Vector2.Zero);
        StopMoving();
        MoveTo(Clamped(Offset + shift * new Vector2(1, -1)));
    }

    public void OnWheel(PointerEvent pointer)
    {
        StopMoving();
        var notches = Vertical ? -pointer.Delta : new Vector2(-pointer.Delta.X - pointer.Delta.Y, 0);
        MoveTo(Clamped(Offset + notches * WheelStep));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;

        // Caught while it springs back, the content goes on from where it is.
        unstretched = Vector2.Lerp(Clamped(Offset), Offset, 1 / Stretchiness);
        StopMoving();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var move = (Viewport.ToLocalPoint(pointer.Position) - Viewport.ToLocalPoint(pointer.Position - pointer.Delta)) * new Vector2(-1, 1);
        dragged += move;
        unstretched += move;
        MoveTo(Vector2.Lerp(Clamped(unstretched), unstretched, Elastic ? Stretchiness : 0));
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        if (dragging)
            velocity = Vector2.Lerp(velocity, dragged / seconds, Math.Min(1, seconds * SpringRate));
        else
            Coast(seconds);
        dragged = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMoving();
    }

    private void Coast(float seconds)
    {
        var offset = Offset;
        var inside = Clamped(offset);
        var excess = ((offset - inside) * FreeAxes).Length();
        if (excess > 0.01f)
        {
            StopMoving();
            MoveTo(Elastic && excess > 1 ? Vector2.Lerp(inside, offset, MathF.Exp(-SpringRate * seconds)) : inside);
        }
        else if (velocity.Length() > RestingSpeed)
        {
            velocity *= MathF.Pow(VelocityKeptPerSecond, seconds);
            MoveTo(Clamped(offset + velocity * seconds));
        }
    }

    private void JumpTo(int axis, float fraction)
    {
        // The caller has usually just filled the list, and means the ends that it will have.
        Layout.Flush();
        StopMoving();
        Offset = Offset.WithElement(axis, Range[axis] * fraction);
    }

    private void MoveTo(Vector2 offset) => Offset = Vector2.Lerp(Offset, offset, FreeAxes);

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);
}
