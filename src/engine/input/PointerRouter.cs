/*
 * Keeps the state of one pointer between reports and decides which nodes hear of each change.
 * Input.Dispatch feeds it moves, presses, releases and wheel turns in order, then refreshes the
 * hover once more after the last of them. Targets are looked up only after UpdateHover has raycast
 * and set the topmost node, so that call has to stay first. A press stores its target nodes in a
 * Gesture, and drags and the release go to those nodes, not to whatever lies under the pointer by
 * then.
 */
namespace Lastlamp.Engine;

/// <summary>Turns the mouse's moves and presses into the events that nodes handle.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private readonly List<Node> hits = [];
    private readonly List<Node> hovered = [];
    /// <summary>
    /// Indexed by the PointerButton value, so a further button needs a longer array. Null means
    /// that no press of that button is being followed.
    /// </summary>
    private readonly Gesture?[] gestures = new Gesture?[3];
    private Node? top;
    private bool present;

    public Vector2 Position { get; private set; }

    public void Move(Vector2 position)
    {
        // Taken before Position is overwritten. Dispatch skips all but the last of successive
        // moves, so this covers the skipped ones too.
        var delta = position - Position;
        Position = position;
        present = true;
        UpdateHover();
        if (gestures[(int)PointerButton.Left] is { Dragged: not null } gesture)
            Drag(gesture, Event(gesture) with { Delta = delta });
    }

    public void UpdateHover()
    {
        if (!present)
            return;
        Input.Raycast(Position, hits);
        top = hits.Count > 0 ? hits[0] : null;
        var pointer = new PointerEvent(Position, top);
        // Runs backwards because RemoveAt shifts the later entries. A node that still holds the
        // new top node stays, so moving between two children sends their parent neither exit nor
        // enter.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (top?.IsInside(node) ?? false)
                continue;
            hovered.RemoveAt(i);
            Send<IPointerExit>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (var node = top; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Send<IPointerEnter>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    public void Press(PointerButton button)
    {
        // The release of the last press may have been lost.
        Release(button, mayClick: false);
        UpdateHover();
        top?.GetAbove<ScrollView>()?.StopMoving();
        if (Input.Focus is { } focus && !(top?.IsInside(focus.Node) ?? false))
            Input.Focus = null;

        // These are separate searches, so one press may click a button and drag the list around
        // it. Pressed falls back to the click node, so that a node with click and up handlers but
        // no down handler still gets its up.
        var gesture = gestures[(int)button] = new Gesture(button, Position)
        {
            Clicked = Nearest<IPointerClick>(top),
            Pressed = Nearest<IPointerDown>(top) ?? Nearest<IPointerClick>(top),
            Dragged = button == PointerButton.Left ? Nearest<IDrag>(top) : null,
        };
        Send<IPointerDown>(gesture.Pressed, Event(gesture), static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(PointerButton button, bool mayClick = true)
    {
        if (gestures[(int)button] is not { } gesture)
            return;
        // Cleared before the handlers below run, so one that causes another release of this button
        // finds no gesture and nothing is sent twice.
        gestures[(int)button] = null;
        UpdateHover();
        var pointer = Event(gesture);
        // Decided before OnPointerUp, whose handlers may hide or move nodes. The release must lead
        // to the same click node as the press did.
        var clicks = mayClick && gesture.Clicked == Nearest<IPointerClick>(top);
        Send<IPointerUp>(gesture.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicks)
            Send<IPointerClick>(gesture.Clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (gesture.Dragging)
            Send<IDrag>(gesture.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    /// <summary>Lets go of every button without clicking, since the real release may never be reported.</summary>
    public void CancelPresses()
    {
        foreach (var button in Enum.GetValues<PointerButton>())
            Release(button, mayClick: false);
    }

    public void TurnWheel(Vector2 notches)
    {
        UpdateHover();
        Send<IWheel>(Nearest<IWheel>(top), new PointerEvent(Position, top, Delta: notches), static (handler, e) => handler.OnWheel(e));
    }

    private static void Drag(Gesture gesture, PointerEvent pointer)
    {
        // A node that was hidden or pooled meanwhile must not be dragged on in its next life.
        if (gesture.Dragged is not { ActiveInHierarchy: true })
        {
            gesture.Dragged = null;
            return;
        }
        if (!gesture.Dragging)
        {
            // After a press at (100, 100), a move to (110, 100) is 10 away and does nothing. The
            // next, to (118, 100), is 18 away and sends OnBeginDrag and then OnDrag, both with a
            // Delta of 8.
            if (Vector2.Distance(pointer.Position, gesture.Origin) < DragThreshold)
                return;
            gesture.Dragging = true;
            Send<IDrag>(gesture.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));

            // A drag that something else takes over, as a list does from its buttons, is no click any more.
            if (gesture.Clicked != gesture.Dragged)
                gesture.Clicked = null;
            if (gesture.Pressed != gesture.Dragged)
            {
                Send<IPointerUp>(gesture.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
                gesture.Pressed = null;
            }
        }
        Send<IDrag>(gesture.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private PointerEvent Event(Gesture gesture) => new(Position, top, gesture.Button, PressPosition: gesture.Origin);

    private static Node? Nearest<THandler>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    private static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (node is not { ActiveInHierarchy: true })
            return;

        // Every handler gets the event, also when the first one hides the node or disables the others.
        var components = node.Components;
        Span<bool> running = stackalloc bool[components.Length];
        for (var i = 0; i < components.Length; i++)
            running[i] = components[i].IsRunning;
        for (var i = 0; i < components.Length; i++)
        {
            try
            {
                if (running[i] && components[i] is THandler handler)
                    call(handler, pointer);
            }
            catch (Exception error)
            {
                // Caught for each handler, so that a failure stops neither the other handlers nor
                // the caller's later steps.
                Log.Error(error, components[i]);
            }
        }
    }

    /// <summary>One button from its press to its release, and the nodes that its events go to.</summary>
    private sealed record Gesture(PointerButton Button, Vector2 Origin)
    {
        public Node? Pressed { get; set; }

        public Node? Clicked { get; set; }

        public Node? Dragged { get; set; }

        public bool Dragging { get; set; }
    }
}
