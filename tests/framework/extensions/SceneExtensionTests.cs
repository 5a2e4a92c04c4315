/*
 * Checks the extension methods for nodes and components: animations, searches, delayed calls,
 * listeners, and what they answer once their target is destroyed. Most tests pass callbacks that
 * write to Trace, step the clock and then compare the trace, so both the order of calls and calls
 * that must not happen are covered.
 */
namespace Lastlamp.Tests;

public sealed class SceneExtensionTests : SceneTest
{
    [Fact]
    public void An_animation_replaces_only_the_running_one_of_its_own_property()
    {
        var node = Node.Create("Thing");
        node.设置X(100, 0.2f, () => Trace.Add("x"));
        node.设置缩放(new Vector3(2, 3, 4), 0.3f, () => Trace.Add("grown"));
        // X and Y both animate the position, so this replaces the first animation before it has
        // moved anything: x stays 0 and its callback is not run.
        node.设置Y(50, 0.2f, () => Trace.Add("y"));
        // A duration of 0 sets the scale and calls back at once but leaves the running scale
        // animation alone, which still ends at (2, 3, 4).
        node.设置缩放(Vector2.Zero, 0, () => Trace.Add("set"));
        AssertTrace("set");

        Box.RunFor(0.4f);
        AssertTrace("y grown");
        Assert.Equal((new Vector2(0, 50), new Vector2(2, 3), 4f), (node.LocalPosition, node.Scale, node.DepthScale));
    }

    [Fact]
    public void Turning_takes_the_short_way_and_facing_points_the_z_axis()
    {
        var node = Node.Create("Thing");
        node.设置旋转(new Vector3(0, 10, 0));
        node.设置旋转(new Vector3(0, 350, 0), 0.5f);
        Box.Step(secondsEach: 0.25f);
        // The short way from 10 to 350 is −20 degrees. Half the time covers three quarters of it
        // with the default ease: 10 − 15 = −5, or 355.
        Assert.Equal(355, node.Rotation.ToEuler().Y, 0.1f);

        node.朝向(new Vector3(3, 4, 0));
        AssertNear(new Vector2(0.6f, 0.8f), Vector3.Transform(Vector3.UnitZ, node.Rotation).AsVector2());
    }

    [Fact]
    public void A_bounce_returns_and_a_breath_goes_on_until_its_identity_is_killed()
    {
        var group = Page.Add<CanvasGroup>();
        Page.弹跳(时间: 0.5f);
        group.呼吸闪烁(周期: 0.5f);
        Box.Step(secondsEach: 0.25f);
        AssertNear(new Vector2(1.3f, 0.3f), new Vector2(Page.Scale.X, group.Alpha));

        Box.Step(2, secondsEach: 0.25f);
        Tween.KillAll(group.Id("breath"));
        // The breath's period is half a second, so without the kill this step would have carried
        // alpha away from its low of 0.3.
        Box.Step(secondsEach: 0.25f);
        AssertNear(new Vector2(1, 0.3f), new Vector2(Page.Scale.X, group.Alpha));
    }

    [Fact]
    public void The_two_searches_differ_in_order_and_depth()
    {
        var grandchild = Node.Create("X", Node.Create("A", Page));
        Node.Create("X", Page);
        var deep = Node.Create("Y", grandchild).Add<Image>();
        Node.Create("Y", Node.Create("B", Node.Create("C", Page))).Add<Image>();

        // The X under A is found before the one directly under Page, so this search goes down
        // before it goes across. It stops short of Y on the third level, which the other search
        // reaches.
        Assert.Same(grandchild, Page.查找子对象("X"));
        Assert.Null(Page.查找子对象("Y"));
        Assert.Same(deep, Page.查找子节点<Image>("Y"));
        // Nodes named X exist, but none holds an Image, and this search asks for both.
        Assert.Null(Page.查找子节点<Image>("X"));
    }

    [Fact]
    public void A_delayed_call_waits_for_a_frame_and_dies_with_its_host()
    {
        var host = Place(0, 0, 0, 0).Add<Mask>();
        host.延迟执行(0, () => Trace.Add("soon"));
        host.延迟执行(0.5f, () => Trace.Add("late"));
        AssertTrace("");
        Box.Step();
        // Hiding ends the waiting call for good; showing the host again does not revive it.
        host.隐藏();
        host.显示();
        Box.RunFor(1);
        AssertTrace("soon");
    }

    [Fact]
    public void Destroyed_targets_count_as_missing()
    {
        var node = Plate(0, 0, 100, 100);
        // Fetched before the node is destroyed, so that the calls below work on references to
        // destroyed components.
        var (image, button) = (node.Require<Image>(), node.Add<Button>());
        node.立刻销毁();
        node.设置缩放(Vector2.Zero, 0, () => Trace.Add("called"));
        button.延迟执行(0, () => Trace.Add("called"));
        Box.Step();

        AssertTrace("");
        Assert.False(node.是否显示() || button.可交互());
        Assert.Equal((0f, 0f, float.MaxValue), (node.宽度(), image.获取填充值(), Page.距离(node)));
        Assert.Null(node.获取或添加组件<Mask>());
        Assert.Null(node.弹跳());
    }

    [Fact]
    public void Listeners_are_replaced_or_added_and_a_null_one_changes_nothing()
    {
        var button = Plate(0, 0, 100, 100).Add<Button>();
        button.点击(() => Trace.Add("old"));
        button.点击(() => Trace.Add("new"));
        button.添加点击(() => Trace.Add("more"));
        button.点击(null);
        button.Clicked.Invoke();
        AssertTrace("new more");

        var slider = Page.Add(new Slider { Max = 3 });
        slider.添加变更监听(_ => Trace.Add("old"));
        slider.变更监听(value => Trace.Add($"{value}"));
        slider.变更监听(null);
        slider.设置值(5);
        // The value was held at the maximum of 3; a minimum of 4 lies above that and wins, so the
        // listener hears 4.
        slider.设置最小值(4);
        AssertTrace("3 4");
    }

    [Fact]
    public void Hiding_a_graphic_leaves_its_node_and_one_style_replaces_the_other()
    {
        var label = Page.Add(new SharpLabel { Italic = true });
        label.隐藏();
        label.设置加粗(true);
        Assert.Equal((false, true, true, false), (label.Enabled, Page.Active, label.Bold, label.Italic));
    }
}
