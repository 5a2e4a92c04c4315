/*
 * Drives the pointer through hits, clicks, drags and hovering over overlapping plates. Later
 * plates lie above earlier ones, and an event goes from the topmost hit up through its parents to
 * a node that handles it. Box moves and releases the pointer, while small recording components
 * note what they receive in Trace. Hover moves the pointer without releasing it, so after a drag
 * with release: false it carries that drag on.
 */
namespace Lastlamp.Tests;

public sealed class PointerTests : SceneTest
{
    private static readonly Vector2 Inside = new(50);

    [Fact]
    public void A_raycast_lists_all_hits_topmost_first_however_transparent()
    {
        var back = Plate(0, 0, 100, 100);
        var child = Plate(0, 0, 100, 100, back);
        child.Require<Image>().Color = Color.Clear;
        var faded = Plate(0, 0, 100, 100).Add(new CanvasGroup { Alpha = 0 }).Node;
        // This plate and the next would be topmost, but a group that doesn't catch the pointer and
        // an inactive node both keep them out of the list. Zero alpha does not.
        Plate(0, 0, 100, 100, Place(0, 0, 0, 0).Add(new CanvasGroup { CatchesPointer = false }).Node);
        Plate(0, 0, 100, 100).Active = false;

        List<Node> hits = [];
        Input.Raycast(Inside, hits);
        Assert.Equal([faded, child, back], hits);
    }

    [Fact]
    public void A_click_bubbles_to_the_nearest_handlers_and_reaches_them_all()
    {
        var outer = Plate(0, 0, 300, 300).Add(new Clickable("outer", Trace)).Node;
        var button = Plate(0, 0, 100, 100, outer).Add<Button>();
        var second = button.Node.Add(new Clickable("second", Trace));
        Plate(0, 0, 100, 100, button.Node);
        // The first click switches off the second handler and the whole node, yet that handler
        // still gets the click already under way. The next click then falls through to the outer
        // plate.
        button.Clicked.Add(() => second.Enabled = button.Node.Active = false);

        Box.ClickAt(Inside);
        Box.ClickAt(Inside);
        AssertTrace("second.click outer.click");
    }

    [Fact]
    public void Releasing_elsewhere_or_losing_the_foreground_does_not_click()
    {
        var button = Plate(0, 0, 100, 100).Add(new Clickable("a", Trace)).Node.Add<Button>();
        Box.Drag(Inside, new Vector2(500));
        Box.Drag(Inside, Inside, release: false);
        Assert.Equal(ControlState.Pressed, button.State);

        // Losing the foreground cancels the press, so the release that follows is no click. The
        // pointer still rests on the button, which leaves it hovered.
        Stage.SetForeground(false);
        Input.Release();
        Box.Step();
        Assert.Equal(ControlState.Hovered, button.State);
        AssertTrace("");
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_list_scrolls_and_a_wobble_still_clicks()
    {
        var list = ScrollOver(2000);
        var button = Plate(0, 0, 400, 2000, list.Content).Add(new Clickable("row", Trace)).Node.Add<Button>();
        // Eight units are too little to start a drag, so the press still counts as a click.
        Box.Drag(Inside, new Vector2(50, 58));
        AssertTrace("row.click");

        // Once the list starts to scroll, the button gives up its press while the pointer is still
        // down, so letting go later clicks nothing.
        Box.Drag(Inside, new Vector2(50, 350), release: false);
        Assert.Equal(0.8f, list.VerticalPosition, 0.001f);
        Assert.NotEqual(ControlState.Pressed, button.State);
        Input.Release();
        Box.Step();
        AssertTrace("");
    }

    [Fact]
    public void What_handles_both_is_clicked_before_its_drag_ends_also_inside_a_button()
    {
        var token = Plate(0, 0, 400, 400, Plate(0, 0, 600, 600).Add<Button>().Node);
        token.Add(new Draggable(Trace));
        token.Add(new Clickable("token", Trace));

        // Click and drag handlers sit on the same node and the pointer is released over it, so the
        // drag doesn't cancel the click. The enclosing button doesn't take the drag away either.
        Box.Drag(Inside, new Vector2(300));
        AssertTrace("begin token.click end");
    }

    [Fact]
    public void A_drag_follows_its_node_to_another_parent_and_ends_quietly_with_it()
    {
        var token = Plate(0, 0, 100, 100).Add(new Draggable(Trace));
        Box.Drag(Inside, new Vector2(300), release: false);
        token.Node.SetParent(Place(700, 700, 10, 10));
        // The pointer is far from the token and its new parent, but the drag belongs to the node
        // and still reports positions.
        Hover(-50, 400);
        Assert.Equal(new Vector2(-50, 400), token.LastPosition);

        // After this neither a move nor an end is delivered: the last position stays and the trace
        // holds only "begin".
        token.Node.DestroyNow();
        Hover(10, 10);
        Input.Release();
        Box.Step();
        Assert.Equal(new Vector2(-50, 400), token.LastPosition);
        AssertTrace("begin");
    }

    [Fact]
    public void Hovering_spans_the_children_and_notices_what_covers_a_resting_pointer()
    {
        var relay = Plate(0, 0, 300, 300).Add<PointerRelay>();
        relay.Callbacks[PointerMoment.Enter] = () => Trace.Add("enter");
        relay.Callbacks[PointerMoment.Exit] = () => Trace.Add("exit");
        Plate(0, 0, 100, 100, relay.Node);
        Hover(50, 50);
        // Going from the child to its parent's bare area stays within the relay's node, so there
        // is no exit and no second enter.
        Hover(200, 200);
        AssertTrace("enter");

        Plate(0, 0, 300, 300);
        // The pointer hasn't moved; the frame itself looks again at what lies beneath it.
        Box.Step();
        AssertTrace("exit");
    }

    private sealed class Clickable(string name, List<string> trace) : Component, IPointerClick
    {
        public void OnPointerClick(PointerEvent pointer) => trace.Add($"{name}.click");
    }

    private sealed class Draggable(List<string> trace) : Component, IDrag
    {
        public Vector2 LastPosition { get; private set; }

        public void OnBeginDrag(PointerEvent pointer) => trace.Add("begin");

        /// <summary>
        /// Moves are kept as a position instead of traced, so the trace doesn't depend on how many
        /// moves a drag is split into.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => LastPosition = pointer.Position;

        public void OnEndDrag(PointerEvent pointer) => trace.Add("end");
    }
}
