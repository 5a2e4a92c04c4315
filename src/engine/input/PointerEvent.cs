namespace Lastlamp.Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>Where the pointer is and what it does, in screen units.</summary>
/// <param name="Hit">The topmost node under the pointer.</param>
/// <param name="Delta">The move since the last event; for the wheel, the notches turned, positive away from the player.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Node? Hit = null,
    PointerButton Button = PointerButton.Left,
    Vector2 Delta = default,
    Vector2 PressPosition = default);

// An event goes to the nearest node at or above the hit that has a running handler of its kind, and there to all of them.
// Enter and exit alone go to every node above the hit.
public interface IPointerEnter { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExit { void OnPointerExit(PointerEvent pointer); }

public interface IPointerDown { void OnPointerDown(PointerEvent pointer); }

public interface IPointerUp { void OnPointerUp(PointerEvent pointer); }

public interface IPointerClick { void OnPointerClick(PointerEvent pointer); }

public interface IWheel { void OnWheel(PointerEvent pointer); }

/// <summary>A drag with the left button. It stays with the node it began on, wherever that is moved.</summary>
public interface IDrag
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public enum PointerMoment { Enter, Exit, Down, Up }

/// <summary>One callback for each plain pointer event, for a node that needs no component of its own.</summary>
public sealed class PointerRelay : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public Dictionary<PointerMoment, Action> Callbacks { get; } = [];

    public void OnPointerEnter(PointerEvent pointer) => Call(PointerMoment.Enter);

    public void OnPointerExit(PointerEvent pointer) => Call(PointerMoment.Exit);

    public void OnPointerDown(PointerEvent pointer) => Call(PointerMoment.Down);

    public void OnPointerUp(PointerEvent pointer) => Call(PointerMoment.Up);

    private void Call(PointerMoment moment) => Callbacks.GetValueOrDefault(moment)?.Invoke();
}
