/*
 * Turns a pointer position along a track into a number from Min to Max. A press and a drag both
 * end in the inherited Value setter, which has SetQuietly limit the number and place the bar and
 * knob, then raises Changed if it differs.
 */
namespace Lastlamp.Engine;

/// <summary>A value picked along the width of its node.</summary>
public sealed class Slider : ValueControl
{
    /// <summary>Shows the value as its fill amount.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Node? Knob { get; set; }

    public float Min { get; set => ChangeRange(ref field, value); }

    public float Max { get; set => ChangeRange(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public override void SetQuietly(float value)
    {
        // Min has the last word, so a range whose Min exceeds its Max yields Min rather than an
        // exception.
        current = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        var fraction = Max > Min ? (current - Min) / (Max - Min) : 0;
        Bar?.FillAmount = fraction;
        Knob?.AnchorMin = Knob.AnchorMin with { X = fraction };
        Knob?.AnchorMax = Knob.AnchorMax with { X = fraction };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var track = Knob?.Parent ?? Node;
        if (pointer.Button == PointerButton.Left && IsUsable && track.Width > 0)
            Value = float.Lerp(Min, Max, (track.ToLocalPoint(pointer.Position).X - track.Rect.X) / track.Width);
    }

    protected override void OnWake() => SetQuietly(current);

    private void ChangeRange(ref float end, float value)
    {
        // Assigning the current value again applies the new end: with 8 chosen, lowering Max from
        // 10 to 5 gives 5 and raises Changed.
        end = value;
        Value = current;
    }
}
