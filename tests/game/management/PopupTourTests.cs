/*
 * Follows each route from the home screen to a popup, closes that popup by its own button, opens
 * it again and then closes the whole stack by Escape. Escape has to take one popup at a time from
 * the top, and the clock may run again only when none is left.
 */
namespace Lastlamp.Tests;

public class PopupTourTests : GameTest
{
    /// <summary>Each route is the clicks that lead from the home screen to a popup, one popup deeper with each.</summary>
    [Theory]
    [InlineData("经营总览弹窗/关闭", "安全屋", "安全屋弹窗/经营总览")]
    [InlineData("生产设置弹窗/关闭", "安全屋", "安全屋弹窗/经营总览", "经营总览弹窗/操作一", "生产控制弹窗/行0次")]
    [InlineData("生产控制弹窗/关闭", "安全屋", "安全屋弹窗/营地事务", "营地事务弹窗/行0主")]
    [InlineData("里程碑弹窗/关闭", "安全屋", "安全屋弹窗/里程碑")]
    [InlineData("电台弹窗/关闭按钮", "安全屋", "安全屋弹窗/电台")]
    [InlineData("装备回收弹窗/关闭", "背包", "背包弹窗/装备回收")]
    [InlineData("背包弹窗/关闭", "背包")]
    [InlineData("培训弹窗/关闭按钮", "培训")]
    [InlineData("角色弹窗/关闭按钮", "培训", "选择角色按钮")]
    [InlineData("角色详情弹窗/关闭按钮", "角色", "角色弹窗/阵容管理", "阵容管理弹窗/行0主")]
    [InlineData("角色效果弹窗/关闭", "角色", "出战角色容器/角色卡片", "效果明细")]
    [InlineData("替换装备弹窗/关闭按钮", "角色", "出战角色容器/角色卡片", "防具/替换")]
    public void A_popup_closes_by_its_button_and_by_escape_and_the_clock_waits_for_the_last(string close, string home, params string[] route)
    {
        // At level 1 the safehouse popup does not show 电台, so the routes start from the highest
        // level.
        Box.BeginNewGame().安全屋等级 = 安全屋规则.获取最高安全屋等级();
        Box.AwaitWarmUp();
        string[] clicks = [$"游戏主页UI/{home}", .. route];
        foreach (var button in clicks)
            Box.Click(button);
        Box.Click(close);
        Assert.False(Box.Shows(close));

        // Closing took away just the top popup, so repeating the last click is enough to restore
        // the full stack.
        Box.Click(clicks[^1]);
        Assert.True(Box.Shows(close));
        // One popup per click: 安全屋 followed by 安全屋弹窗/经营总览 takes two Escapes, with the pause
        // checked before each.
        foreach (var _ in clicks)
        {
            Assert.True(Box.IsPaused());
            Box.Press(Key.Escape);
            Assert.False(Box.Shows(close));
        }
        Assert.False(Box.IsPaused());
    }
}
