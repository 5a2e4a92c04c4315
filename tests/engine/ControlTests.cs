/*
 * Tests the engine's button, toggle, slider, list, dropdown and text field on their own, without
 * the game's panels. A test places a control at known coordinates, sends it pointer or key input,
 * and checks its state, often along with the calls that its callbacks noted in Trace, in their
 * order. What is sent straight to Input needs a later step of the box, or a Box helper, before its
 * effect can be read.
 */
namespace Lastlamp.Tests;

public sealed class ControlTests : SceneTest
{
    private static readonly Vector2 Inside = new(50);

    [Fact]
    public void A_button_tints_its_colour_and_answers_only_a_left_click_while_usable()
    {
        var button = Place(0, 0, 100, 100).Add(new Image { Color = Color.Bytes(200, 100, 0) }).Node.Add<Button>();
        button.Tints = button.Tints with { Disabled = Color.Gray };
        button.Clicked.Add(() => Trace.Add("click"));
        Box.ClickAt(Inside);
        Box.ClickAt(Inside, PointerButton.Right);

        var group = Page.Add(new CanvasGroup { Interactable = false });
        Box.ClickAt(Inside);
        (group.Interactable, button.Interactable) = (true, false);
        Box.ClickAt(Inside);

        // Four clicks leave one entry: the second is a right click, the third meets a group that
        // is switched off, and the fourth a button that is.
        AssertTrace("click");
        // The tint multiplies the image's colour: gray halves 200, 100, 0 to 100, 50, 0, which is
        // 0x643200.
        AssertPixels((50, 50, 0x643200));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = Page.Add<ToggleGroup>();
        var a = Plate(0, 0, 100, 100).Add(new Toggle { Group = group, IsOn = true });
        var b = Plate(200, 0, 100, 100).Add(new Toggle { Group = group, Mark = Place(0, 0, 0, 0) });
        a.Changed.Add(on => Trace.Add($"a:{on}"));
        b.Changed.Add(on => Trace.Add($"b:{on}"));

        Box.Click(b.Node);
        // b is already on. This click must neither report again nor turn it off, which would leave
        // the group with none on.
        Box.Click(b.Node);
        Assert.True(b.Mark!.Active);
        // Turns b off through the group as well, with no report from either, so the trace keeps
        // its two entries.
        a.SetQuietly(true);

        AssertTrace("a:False b:True");
        Assert.False(b.IsOn || b.Mark.Active);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_numbers_within_its_range()
    {
        var slider = Plate(0, 0, 400, 100).Add(new Slider { Max = 4, WholeNumbers = true });
        slider.Changed.Add(value => Trace.Add($"{value}"));

        // The press at 110 of 400 is 1.1 on a scale of 4 and rounds to 1. The drag ends far beyond
        // the control, where the value stays at 4.
        Box.Drag(new Vector2(110, 50), new Vector2(900, 700));
        // Lowering the maximum pulls the value from 4 to 2 and reports it, which is the last entry
        // in the trace. The quiet -5 is then raised to 0 unreported.
        slider.Max = 2;
        slider.SetQuietly(-5);

        AssertTrace("1 2 3 4 2");
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_list_stretches_springs_back_and_stops_at_its_ends_under_the_wheel()
    {
        var list = ScrollOver(1100);
        Box.Drag(new Vector2(50, 400), new Vector2(50, 200), release: false);
        // The list starts at its top end, 500, and is pulled down by 200. Following in full would
        // put it at 300, so the range demands some give, but less than the whole pull.
        Assert.InRange(list.Content.WorldRect.Top, 310, 490);
        Input.Release();
        Box.RunFor(1);
        Assert.Equal(500, list.Content.WorldRect.Top, 0.01f);

        Input.TurnWheel(new Vector2(0, -2.5f));
        Box.Step();
        // Content of 1100 in a view of 500 can travel 600. Half of that is 300 for 2.5 notches, or
        // 120 a notch.
        Assert.Equal(0.5f, list.VerticalPosition, 0.001f);
        Input.TurnWheel(new Vector2(0, -99));
        Box.Step();
        AssertNear(new Rect(0, 0, 400, 1100), list.Content.WorldRect);
    }

    [Fact]
    public void A_flung_list_coasts_until_it_is_pressed()
    {
        var list = ScrollOver(10500);
        Box.Drag(Inside, new Vector2(50, 450));
        Box.Step(5);
        // The travel is 10500 - 500 = 10000, so this means more than 500 moved. The drag accounts
        // for only 400, and the rest is coasting.
        Assert.True(list.VerticalPosition < 0.95f);

        Box.ClickAt(Inside);
        var caught = list.VerticalPosition;
        Box.Step(5);
        Assert.Equal(caught, list.VerticalPosition);
    }

    [Fact]
    public void Jumping_to_the_bottom_counts_rows_that_were_only_just_added()
    {
        var list = ScrollOver(0);
        list.Content.Add(new GridLayout { Columns = 1 });
        list.Content.Add(new SizeFitter { FitHeight = true });
        var rows = Enumerable.Range(0, 9).Select(_ => Node.Create("Row", list.Content)).ToList();

        // No step has run since the rows were added, so the layout has to be brought up to date
        // within this call. Going by the old height would miss the last row.
        list.VerticalPosition = 0;
        Box.Step();
        Assert.Equal(0, rows[^1].WorldRect.Y, 0.01f);
    }

    [Fact]
    public void A_dropdown_picks_an_option_and_closes_on_escape_or_a_click_beside_it_with_no_other_effect()
    {
        var dropdown = Dropdown();
        dropdown.Changed.Add(index => Trace.Add($"{index}"));
        Plate(800, 0, 200, 200).Add<Button>().Clicked.Add(() => Trace.Add("beside"));
        Box.Click(dropdown.Node);
        Assert.Equal("甲", dropdown.Caption.Text);
        // The list hangs from the dropdown's lower edge at 1000. With rows of 80, 甲 spans 920 to
        // 1000 and 乙 840 to 920.
        AssertNear(new Rect(0, 840, 300, 80), Box.Find("乙").WorldRect);
        Box.Click("乙");
        Assert.Equal(("乙", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Box.Click(dropdown.Node);
        // This point is on the other button, yet the click only closes the list: "beside" never
        // reaches the trace.
        Box.ClickAt(new Vector2(900, 100));
        Assert.False(dropdown.IsOpen);

        Box.Click(dropdown.Node);
        Input.PressKey(Key.Escape);
        Box.Step();
        Assert.False(dropdown.IsOpen || Input.BackPressed);
        AssertTrace("1");
    }

    [Fact]
    public void A_field_edits_at_the_caret_by_whole_characters_up_to_its_limit()
    {
        var field = Field();
        field.MaxLength = 5;
        field.EditEnded.Add(Trace.Add);
        Box.Click(field.Node);
        // 𠮷 is two chars in UTF-16, and the Backspace after Left has to remove both.
        Input.Type("孤𠮷地");
        Input.PressKey(Key.Left);
        Input.PressKey(Key.Backspace);
        Box.Clipboard = "灯\n营火光";
        // The field holds 孤地 with the caret in the middle, so three more fit: the line break is
        // dropped, 灯营火 goes in and 光 is left out. Home and Delete then remove 孤.
        Input.PressKey(Key.Paste);
        Input.PressKey(Key.Home);
        Input.PressKey(Key.Delete);
        Box.ClickAt(new Vector2(900));

        AssertTrace("灯营火地");
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void A_composition_is_shown_but_not_kept_and_its_escape_is_not_the_back_key()
    {
        var field = Field();
        Box.Click(field.Node);
        Input.Type("<b>");
        Input.Compose("deng");
        Box.Step();
        Assert.Equal(("<b>", "<b>deng"), (field.Text, field.Display.Text));
        // The caret stands after the composition, so its offset equals the width of all the text
        // shown.
        Assert.Equal(field.Display.PreferredWidth, field.Caret.AnchoredPosition.X, 0.01f);

        // The first Escape only discards the composition. The second finds none, so it ends the
        // editing and counts as the back key.
        Input.PressKey(Key.Escape);
        Box.Step();
        Assert.Equal(("<b>", true, false), (field.Display.Text, field.IsEditing, Input.BackPressed));

        Input.PressKey(Key.Escape);
        Box.Step();
        Assert.Equal((false, true), (field.IsEditing, Input.BackPressed));
    }

    [Theory]
    [InlineData(Validation.Integer, "-123")]
    [InlineData(Validation.Decimal, "-1.23")]
    [InlineData(Validation.Alphanumeric, "1a23")]
    public void A_field_takes_only_valid_characters(Validation validation, string expected)
    {
        var field = Field();
        field.Validation = validation;
        field.BeginEditing();
        // A minus is taken only at the front and a decimal point only once. Alphanumeric leaves
        // out 灯, although Unicode counts it as a letter.
        Input.Type("-1.a-2.灯3");
        Box.Step();
        Assert.Equal(expected, field.Text);
    }

    private PlainTextField Field()
    {
        var node = Plate(0, 0, 600, 100);
        var display = Node.Create("Display", node).Fill().Add(new PlainLabel { Alignment = Align.Left, Wraps = false });
        // The caret is a child of the display, which lets its position be compared with the width
        // of the text.
        return node.Add(new PlainTextField { Display = display, Caret = Place(0, 0, 2, 40, display.Node) });
    }

    /// <summary>
    /// A row's node is named after its option, which is how the test finds 乙, and the preferred
    /// height of 80 gives the row positions it expects.
    /// </summary>
    private PlainDropdown Dropdown() => Plate(0, 1000, 300, 100).Add(new PlainDropdown
    {
        Options = { new Option("甲"), new Option("乙") },
        Caption = Place(0, 0, 0, 0).Add<PlainLabel>(),
        BuildList = () => new Node("List").Add(new StackLayout(Layout.Vertical)).Node.Add(new SizeFitter { FitHeight = true }).Node,
        BuildRow = (option, _) =>
            new Node(option.Text).Add<Image>().Node.Add<Button>().Node.Add(new LayoutElement { PreferredHeight = 80 }).Node,
    });
}
