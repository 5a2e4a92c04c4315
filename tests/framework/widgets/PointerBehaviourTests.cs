/*
 * Drives nodes with simulated clicks, drags and hovers and checks what their pointer handlers do.
 * Click handlers write to a shared trace, drags are judged by parent, position and hit test, and
 * hover effects by scale and colour. Time passes only through the sandbox's steps, so each check
 * depends on the steps before it.
 */
namespace Lastlamp.Tests;

public sealed class PointerBehaviourTests : SceneTest
{
    /// <summary>
    /// Only the handler for the final count may run: with 1 and 2 bound, two clicks give "2", not
    /// "1" and then "2". With only 1 bound, two clicks give nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, 1, "0")]
    [InlineData(new[] { 1, 2 }, 2, "2")]
    [InlineData(new[] { 1 }, 2, "")]
    [InlineData(new[] { 1, 3 }, 3, "3")]
    public void Quick_clicks_reach_the_handler_for_their_count(int[] bound, int clicks, string expected)
    {
        var node = Plate(0, 0, 100, 100);
        foreach (var count in bound)
            node.点击(PointerButton.Left, count, _ => Trace.Add($"{count}"));
        for (var i = 0; i < clicks; i++)
            Box.ClickAt(new Vector2(50));
        // The right click must leave no trace, and the wait lets a delayed handler show itself.
        Box.ClickAt(new Vector2(50), PointerButton.Right);
        Box.RunFor(0.5f);
        AssertTrace(expected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_node_floats_over_its_target_and_goes_home_unless_the_drop_is_accepted(bool accepted)
    {
        var tray = Place(100, 100, 200, 200);
        var icon = Plate(10, 20, 100, 100, tray);
        var target = Plate(500, 500, 300, 300).Add<Button>();
        List<Button> found = [];
        icon.绑定拖拽方法(null, null, pointer =>
        {
            found = pointer.筛选组件<Button>();
            return accepted;
        });

        Box.Drag(new Vector2(150), new Vector2(600), release: false);
        var floating = icon.Position;
        Hover(650, 600);
        // The pointer went from x 600 to 650, so the icon must move by the same 50.
        AssertNear(floating + new Vector2(50, 0), icon.Position);
        // While it floats, the icon must not take the hit itself, or the drop would find the icon
        // and not the target below.
        Assert.Same(target.Node, Box.TopAt(icon.WorldRect.Center));
        Input.Release();
        Box.Step();

        Assert.Equal([target], found);
        Assert.Same(accepted ? Page : tray, icon.Parent);
        // Home is the tray's 100, 100 plus the icon's own 10, 20.
        AssertNear(accepted ? floating + new Vector2(50, 0) : new Vector2(110, 120), icon.Position);
        Assert.Same(icon, Box.TopAt(icon.WorldRect.Center));
    }

    [Fact]
    public void Hovering_grows_and_highlights_only_a_usable_button_and_ends_its_pulse()
    {
        var button = Plate(0, 0, 100, 100).Add(new Button { Interactable = false });
        var (node, image) = (button.Node, button.Node.Require<Image>());
        node.Add<按钮呼吸>();
        node.Add<按钮缩放>();
        node.Add<按钮高亮>();
        Hover(50, 50);
        Box.Step(29);
        // Scale 1.05 comes from the pulse, which hovering must not end while the button is
        // unusable.
        Assert.Equal((1.05f, Color.White), (MathF.Round(node.Scale.X, 3), image.Color));

        Hover(500, 500);
        button.启用();
        Hover(50, 50);
        Box.RunFor(0.7f);
        Assert.Equal((1.1f, Color.Yellow), (node.Scale.X, image.Color));

        node.隐藏();
        // No step runs after hiding, so scale and colour must be reset at once.
        Assert.Equal((1f, Color.White), (node.Scale.X, image.Color));
    }
}
