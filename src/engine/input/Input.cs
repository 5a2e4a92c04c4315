namespace Lastlamp.Engine;

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

/// <summary>A component that can hold the keyboard. It loses it to a press outside its node.</summary>
public interface IKeyboardTarget
{
    Node Node { get; }

    /// <summary>Returns whether it used the key; an unused Escape is the back key.</summary>
    bool OnKey(Key key);

    void OnText(string text) { }

    /// <summary>What the input method shows before the player commits it.</summary>
    void OnComposition(string text) { }

    void OnFocusLost();
}

/// <summary>The mouse and the keyboard. The host reports what happens, in screen units, and the next frame acts on it in order.</summary>
public static class Input
{
    private static readonly Queue<Report> Reports = [];
    private static PointerRouter router = new();
    private static IKeyboardTarget? focus;

    static Input() => Stage.Resetting += () =>
    {
        Reports.Clear();
        router = new PointerRouter();
        focus = null;
        BackPressed = false;
        Cursor = new Cursor();
    };

    public static Vector2 PointerPosition => router.Position;

    /// <summary>Escape was pressed in this frame and nothing that holds the keyboard used it.</summary>
    public static bool BackPressed { get; private set; }

    public static Cursor Cursor { get; private set; } = new();

    /// <summary>A mouse is one pointer whatever this says.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static IKeyboardTarget? Focus
    {
        get => focus;
        set
        {
            if (focus == value)
                return;
            var previous = focus;
            focus = value;
            previous?.OnFocusLost();
        }
    }

    public static void MovePointer(Vector2 position) => Reports.Enqueue(new Report(Kind.Move, position));

    public static void Press(PointerButton button = PointerButton.Left) => Reports.Enqueue(new Report(Kind.Press, Button: button));

    public static void Release(PointerButton button = PointerButton.Left) => Reports.Enqueue(new Report(Kind.Release, Button: button));

    public static void TurnWheel(Vector2 notches) => Reports.Enqueue(new Report(Kind.Wheel, notches));

    public static void PressKey(Key key) => Reports.Enqueue(new Report(Kind.Key, Key: key));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void Compose(string text) => Reports.Enqueue(new Report(Kind.Composition, Text: text));

    /// <summary>Refills the list with every node under a point of the screen, topmost first.</summary>
    public static void Raycast(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        if (!Screen.Bounds.Contains(point))
            return;
        Layout.Flush();
        var layers = Canvas.UnderPointer();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is not Canvas canvas)
                continue;
            if (!canvas.InWorld)
                canvas.CollectHits(point, hits);
            else if (Camera.Main is { } camera && camera.ScreenRect.Contains(point))
                canvas.CollectHits(camera.ScreenToWorld(point), hits);
        }
    }

    internal static void ReleaseAll() => router.CancelPresses();

    internal static void Dispatch()
    {
        BackPressed = false;
        while (Reports.TryDequeue(out var report))
        {
            // A fast mouse reports many moves a frame; only the last before something else matters.
            if (report.Kind == Kind.Move && Reports.TryPeek(out var next) && next.Kind == Kind.Move)
                continue;
            try
            {
                Act(report);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        // What lies under a resting pointer changes too.
        router.UpdateHover();
    }

    private static void Act(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                router.Move(report.Vector);
                break;
            case Kind.Press:
                router.Press(report.Button);
                break;
            case Kind.Release:
                router.Release(report.Button);
                break;
            case Kind.Wheel:
                router.TurnWheel(report.Vector);
                break;
            case Kind.Key:
                BackPressed |= !(focus?.OnKey(report.Key) ?? false) && report.Key == Key.Escape;
                break;
            case Kind.Text:
                focus?.OnText(report.Text);
                break;
            case Kind.Composition:
                focus?.OnComposition(report.Text);
                break;
        }
    }

    private enum Kind { Move, Press, Release, Wheel, Key, Text, Composition }

    private readonly record struct Report(
        Kind Kind, Vector2 Vector = default, PointerButton Button = default, Key Key = default, string Text = "");
}
