namespace Lastlamp.Engine;

public sealed record Option(string Text, Sprite? Icon = null);

/// <summary>One of several options, picked from a list that opens over everything else.</summary>
public abstract class Dropdown : Control, IPointerClick, IKeyboardTarget
{
    private const int ListSortOrder = 30000;

    private Node? overlay;
    private int index;

    public List<Option> Options { get; } = [];

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, which lays out its children and sets its own height.</summary>
    public required Func<Node> BuildList { get; init; }

    /// <summary>Builds the button of an option, told whether that is the chosen one.</summary>
    public required Func<Option, bool, Node> BuildRow { get; init; }

    public Signal<int> Changed { get; } = new();

    public bool IsOpen => overlay is not null;

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetQuietly(value);
            if (index != before)
                Changed.Invoke(index);
        }
    }

    /// <summary>Also brings the caption up to date after the options have changed.</summary>
    public void SetQuietly(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[index].Text : "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (pointer.Button == PointerButton.Left && IsUsable && Options.Count > 0)
            Open();
    }

    public bool OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
        return true;
    }

    public void OnFocusLost() => Close();

    protected override void OnStart()
    {
        if (Options.Count > 0)
            SetQuietly(index);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        // Being a child, the overlay passes a click beside the list up to this control, which closes it.
        overlay = Node.Create("Overlay", Node).Fill(-Screen.Height);
        overlay.Add(new LayoutElement { Ignored = true });
        overlay.Add(new Canvas { SortOrder = ListSortOrder });
        overlay.Add(new Image { Color = Color.Clear });

        var list = BuildList();
        for (var i = 0; i < Options.Count; i++)
            AddRow(list, i);
        list.SetParent(overlay);
        list.Pin(new Vector2(0.5f)).Width = Node.Width;
        Layout.Rebuild(list);
        var bounds = Node.WorldRect;
        var fitsBelow = bounds.Y >= list.WorldRect.Height;
        list.Pivot = new Vector2(0.5f, fitsBelow ? 1 : 0);
        list.Position = new Vector2(bounds.Center.X, fitsBelow ? bounds.Y : bounds.Top);
        Input.Focus = this;
    }

    private void AddRow(Node list, int option)
    {
        var row = BuildRow(Options[option], option == index);
        row.SetParent(list);
        row.Require<Button>().Clicked.Add(() =>
        {
            Close();
            Value = option;
        });
    }

    private void Close()
    {
        if (overlay is null)
            return;
        overlay.Active = false;
        overlay.Destroy();
        overlay = null;
        if (Input.Focus == this)
            Input.Focus = null;
    }
}

// One for each kind of label, so that a lookup can ask for either.
public sealed class PlainDropdown : Dropdown;

public sealed class SharpDropdown : Dropdown;
