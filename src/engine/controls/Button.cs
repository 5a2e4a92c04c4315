/*
 * Raises Clicked for a left click that arrives while the control is usable.
 */
namespace Lastlamp.Engine;

public sealed class Button : Control, IPointerClick
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && IsUsable)
            Clicked.Invoke();
    }
}
