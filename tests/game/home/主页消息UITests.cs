/*
 * Checks the message bar, the log of recent messages and how both get on with toasts and popups.
 * The constructor starts a game and pauses it, and the tests then post messages and run time on;
 * broadcasts and message ages keep advancing during that pause.
 */
namespace Lastlamp.Tests;

public class 主页消息UITests : GameTest
{
    public 主页消息UITests()
    {
        Box.BeginNewGame();
        游戏管理器.实例.更新(存档访问.暂停键, true);
    }

    private string Bar => Box.TextOf("消息播报文本");

    [Fact]
    public void Only_something_more_important_interrupts_a_broadcast()
    {
        Post("大事", priority: 2);
        Box.Step();
        Post("小事", priority: 1);
        // A broadcast holds the bar for about 3 seconds: the lesser message is still waiting at
        // 2.8 and is shown by 3.2.
        Box.RunFor(2.8f);
        Assert.Equal("大事", Bar);
        Box.RunFor(0.4f);
        Assert.Equal("小事", Bar);

        Post(new string('长', 43), priority: 2);
        Box.Step();
        // The bar takes 42 characters. A text of 43 is cut to 37 plus the 5 of the suffix, while
        // the toast of exactly 42 below stays whole.
        Assert.Equal(new string('长', 37) + "…详见记录", Bar);
        提示管理器.显示(new string('短', 42), 0.1f);
        Box.RunFor(1.9f);
        Assert.Equal(new string('短', 42), Bar);
        Box.RunFor(0.2f);
        Assert.Equal("暂无新消息 · 可查看近期记录", Bar);
    }

    [Fact]
    public void The_log_lists_the_newest_first_and_marks_all_as_read()
    {
        Box.Click("近期记录");
        Assert.StartsWith("暂无记录", Box.TextOf("记录正文"));
        Box.Click("收起近期记录");

        Post("甲", priority: 0);
        Box.RunFor(57);
        Post("乙", priority: 0);
        Box.RunFor(3.2f);
        Post("丙", priority: 0);
        Box.Step();
        Assert.Equal("近期记录·3", Box.TextOf("近期记录文本"));

        Box.Click("近期记录");
        // The ages follow from the waits: 57 + 3.2 seconds makes a minute for the first message,
        // and 3.2 makes three seconds for the second.
        Assert.Equal("刚刚  ·  丙类\n丙\n\n3秒前  ·  乙类\n乙\n\n1分钟前  ·  甲类\n甲\n\n", Box.TextOf("记录正文"));
        Assert.Equal("近期记录", Box.TextOf("近期记录文本"));
        Post("丁", priority: 0);
        Box.Step();
        Assert.StartsWith("刚刚  ·  丁类", Box.TextOf("记录正文"));
        Box.Press(Key.Escape);
        Assert.False(Box.Shows("记录窗口"));
    }

    [Fact]
    public void A_popup_closes_the_log_and_keeps_its_toasts()
    {
        Box.Click("近期记录");
        Box.Click("游戏主页UI/地图");
        Assert.False(Box.Shows("记录窗口"));

        提示管理器.显示("弹窗里的提示");
        Box.RunFor(0.3f);
        AssertShown("弹窗里的提示");
        Assert.Equal("暂无新消息", Bar);
    }

    private static void Post(string text, int priority) => 主页消息UI.记录(Game, $"{text}类", text, 主页消息记录.无角色, "", 0, priority);
}
