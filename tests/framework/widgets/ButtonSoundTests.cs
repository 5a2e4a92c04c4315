/*
 * Clicks a button fitted with the click sound by right button, while disabled and then while
 * usable, and expects sound only from the last, at the volume the delegate returns.
 */
namespace Lastlamp.Tests;

public sealed class ButtonSoundTests : PanelTest
{
    [Fact]
    public void An_equipped_button_sounds_only_for_a_left_click_while_usable_at_the_provided_volume()
    {
        static List<AudioSource> Playing() => Stage.Root.GetAllBelow<AudioSource>().FindAll(source => source.IsPlaying);
        var button = AddButton(Canvas.CoverScreen(Node.Create("Page")).Node, "ok");
        button.确保按钮音效();
        AddTone("鼠标点击", 0.1f);
        按钮音效.获取系统音量 = () => 0.25f;

        // The button is still usable here, so silence proves the pointer button counts.
        Box.ClickAt(Screen.Bounds.Center, PointerButton.Right);
        button.禁用();
        Box.ClickAt(Screen.Bounds.Center);
        Box.Step(5);
        Assert.Empty(Playing());

        button.启用();
        Box.Click(button.Node);
        Assert.Equal(0.25f, Assert.Single(Playing()).Volume);
    }
}
