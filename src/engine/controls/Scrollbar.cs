namespace Lastlamp.Engine;

/// <summary>A handle on an upright track. Its value runs from 0 at the bottom to 1 at the top.</summary>
public sealed class Scrollbar : ValueControl
{
    private float grip;

    public Node? Handle { get; set; }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 0.2f;

    /// <summary>Above 1, the number of places that the handle can rest at.</summary>
    public int Steps { get; set; }

    public override void SetQuietly(float value)
    {
        value = Math.Clamp(value, 0, 1);
        Change(ref current, Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onHandle = Handle?.Contains(pointer.Position) ?? false;
        grip = onHandle ? Handle!.ToLocalPoint(pointer.Position).Y - Handle.Rect.Center.Y : 0;
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var length = Handle?.Height ?? 0;
        if (pointer.Button == PointerButton.Left && IsUsable && Node.Height > length)
            Value = (Node.ToLocalPoint(pointer.Position).Y - grip - Node.Rect.Y - length / 2) / (Node.Height - length);
    }

    protected override void OnStart() => PlaceHandle();

    private void Change(ref float setting, float value)
    {
        if (setting == value)
            return;
        setting = value;
        PlaceHandle();
    }

    private void PlaceHandle()
    {
        var bottom = current * (1 - Size);
        Handle?.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle?.AnchorMax = Handle.AnchorMax with { Y = bottom + Size };
    }
}
