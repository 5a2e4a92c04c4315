using SkiaSharp;

namespace Lastlamp.Tools;

// What a player can do and see. Every action goes through the pointer, so a covered, clipped or disabled widget is refused.
public sealed partial class Sandbox
{
    // Longer than the repeat guard of a button, and than the fades that follow a click.
    private const float SettleSeconds = 0.25f;
    private const int DragSteps = 8;

    /// <summary>The nodes of that name that the player is shown; "a/b" means a b anywhere inside an a.</summary>
    public List<Node> FindAll(string path)
    {
        IEnumerable<Node> found = [Stage.Root];
        foreach (var name in path.Split('/'))
            found = found.SelectMany(node => node.Subtree(includeInactive: false).Skip(1)).Where(node => node.Name == name).Distinct();
        return [.. found.Where(node => !IsWarmingUp(node))];
    }

    /// <summary>The first match of <see cref="FindAll"/>.</summary>
    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not shown.\n{string.Join('\n', Faults)}");

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>The texts at and below the node, one a line.</summary>
    public string TextOf(Node node) =>
        string.Join('\n', node.GetAllBelow<Label>(includeInactive: false).Where(label => label is { Enabled: true, Text: not "" })
            .Select(label => label.Text));

    public string TextOf(string path) => TextOf(Find(path));

    /// <summary>Clicks the first match that the pointer can reach or, when there is none, says what is in the way of the first.</summary>
    public void Click(string path) => Click(FindAll(path).Find(node => TopAt(PositionOf(node))?.IsInside(node) ?? false) ?? Find(path));

    /// <summary>Scrolls the node into view if it is in a list, clicks its middle and lets the game answer.</summary>
    public void Click(Node node)
    {
        if (node.Get<Control>() is { IsUsable: false })
            throw new InvalidOperationException($"{node} is disabled.");
        ClickAt(Reach(node));
        RunFor(SettleSeconds);
    }

    public void ClickAt(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Input.MovePointer(point);
        Input.Press(button);
        Step();
        Input.Release(button);
        Step();
    }

    public void Drag(Node from, Node to) => Drag(Reach(from), PositionOf(to));

    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        Input.MovePointer(from);
        Input.Press();
        for (var i = 0; i <= DragSteps; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / DragSteps));
            Step();
        }
        if (release)
            Input.Release();
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        RunFor(SettleSeconds);
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        var field = Find(path);
        Click(field);
        Input.PressKey(Key.End);
        foreach (var _ in field.Require<TextField>().Text)
            Input.PressKey(Key.Backspace);
        Input.Type(text);
        Step();
    }

    public Node? TopAt(Vector2 point)
    {
        List<Node> hits = [];
        Input.Raycast(point, hits);
        return hits.FirstOrDefault();
    }

    /// <summary>The point of the screen at the node's middle.</summary>
    public Vector2 PositionOf(Node node) =>
        node.GetAbove<Layer>() is { InWorld: true } ? Camera.Main!.WorldToScreen(node.WorldRect.Center) : node.WorldRect.Center;

    public SKBitmap Capture(int width = 540, int height = 1080)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.DrawStill(canvas, width, height);
        return bitmap;
    }

    private static bool IsWarmingUp(Node? node) => node is not null && (node.Get<面板基类>() is { 仅在预热: true } || IsWarmingUp(node.Parent));

    private Vector2 Reach(Node node)
    {
        node.Parent?.GetAbove<ScrollView>()?.Reveal(node);
        Layout.Flush();
        var point = PositionOf(node);
        var top = TopAt(point);
        return top?.IsInside(node) ?? false
            ? point
            : throw new InvalidOperationException($"{node} cannot be reached: the pointer meets {top?.Path ?? "nothing"} at {point}.");
    }
}
