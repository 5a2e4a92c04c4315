namespace Lastlamp.Engine;

/// <summary>A control whose number is picked by pressing or dragging on it.</summary>
public abstract class ValueControl : Control, IDrag
{
    private protected float current;

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>Sets the value, within the control's limits, without raising <see cref="Changed"/>.</summary>
    public abstract void SetQuietly(float value);

    public abstract void OnDrag(PointerEvent pointer);
}
