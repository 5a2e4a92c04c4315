/*
 * Checks the confirm dialog: one answer per question, questions asked from inside an answer, and
 * the scrolling of long texts. The constructor registers a layout with a title, a content label
 * and two buttons. Ask opens the dialog and notes "title yes" or "title no" in answers, the list
 * that the tests compare at the end.
 */
namespace Lastlamp.Tests;

public sealed class DialogTests : PanelTest
{
    private const string Name = nameof(二次确定弹窗);

    private readonly List<string> answers = [];

    public DialogTests() => AddLayout(Name, root =>
    {
        var box = Node.Create("box", root);
        box.Size = new Vector2(900, 800);
        Node.Create("标题", box).Add<SharpLabel>();
        Node.Create("内容", box).Fill().Add<SharpLabel>();
        AddButton(box, "确定", -240);
        AddButton(box, "取消", -340);
    });

    [Theory]
    [InlineData("确定", "new yes")]
    [InlineData("取消", "new no")]
    [InlineData("back key", "new no")]
    [InlineData("hide", "new no")]
    [InlineData("close layer", "new no")]
    public void Every_way_out_answers_the_latest_question_once(string way, string answer)
    {
        Ask("old");
        // The second question replaces the first without answering it, so no "old no" may turn up
        // in the list.
        var dialog = Ask("new");
        Action leave = way switch
        {
            "back key" => () => Box.Press(Key.Escape),
            "hide" => dialog.隐藏,
            "close layer" => () => Ui.关闭层级所有界面(UI层级.弹窗),
            _ => () => Box.Click(way),
        };
        leave();
        Assert.False(Box.Shows(Name));

        // The question is already answered by now, so a late choice and a second hide must add
        // nothing.
        dialog.完成选择(true);
        dialog.隐藏();
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void An_answer_may_ask_the_next_question_with_its_own_button_texts()
    {
        // The yes action reopens the same dialog while its first answer is still being handled.
        // The new question must survive the closing of the old one.
        Ask("first").打开弹窗("抢劫确认", "", () => Open().打开弹窗("second", "", () => answers.Add("second yes")));
        Assert.Equal(("确认动手", "先不动手"), (Box.TextOf("确定"), Box.TextOf("取消")));
        Box.Click("确定");
        // The button texts belong to one question: the next one falls back to the plain pair.
        Assert.Equal(("second", "确定", "取消"), (Box.TextOf("标题"), Box.TextOf("确定"), Box.TextOf("取消")));
        Box.Click("确定");

        Assert.Equal(["second yes"], answers);
    }

    [Fact]
    public void Only_a_long_text_gets_the_hint_and_scrolls_and_each_text_starts_at_the_top()
    {
        var longText = new string('长', 600);
        Ask("long", longText);
        var (text, view) = (Box.Find("内容"), Box.Find("确认内容滚动区"));
        Assert.Equal($"<color=#FFD84A>上下滑动查看完整说明</color>\n{longText}", Box.TextOf(text));
        // Dragging up by 150 must lift the top of the text more than 100 above the view, which
        // proves that it scrolls.
        Box.Drag(view.WorldRect.Center, view.WorldRect.Center + new Vector2(0, 150));
        Assert.True(text.WorldRect.Max.Y > view.WorldRect.Max.Y + 100);

        Ask("long again", longText);
        // The scroll offset left by the drag is gone once a new text is set.
        Assert.Equal(view.WorldRect.Max.Y, text.WorldRect.Max.Y, 0.1);
        Ask("short", "短");
        Assert.Equal("短", Box.TextOf(text));
        // The layout has no such node. The dialog makes it itself, and three questions must still
        // leave just one.
        Assert.Single(Box.FindAll("确认内容滚动区"));
    }

    private 二次确定弹窗 Open() => Ui.打开弹窗<二次确定弹窗>(Name)!;

    private 二次确定弹窗 Ask(string title, string text = "")
    {
        var dialog = Open();
        dialog.打开弹窗(title, text, () => answers.Add($"{title} yes"), () => answers.Add($"{title} no"));
        Box.Step();
        return dialog;
    }
}
