/*
 * Checks the result screen after an expedition: which loot it lists, and that its confirm button
 * still leads home after a press that came too early.
 */
namespace Lastlamp.Tests;

public sealed class 撤离UITests : QuietBattleTest
{
    [Theory]
    [InlineData(true, "撤离成功", new[] { 300, 120, 50 })]
    [InlineData(false, "撤离失败", new int[0])]
    public void Only_a_success_lists_the_loot_most_valuable_first(bool success, string result, int[] values)
    {
        var spent = Item("空", 999);
        // At 999 this would head the list, so its absence shows that items with a quantity of 0
        // are left out, as the null is.
        spent.数量 = 0;
        Box.Open<撤离UI>(popup => popup.初始化(success, [Item("甲", 50), null, Item("乙", 300), spent, Item("丙", 120)], null));

        Assert.Equal(result, Box.TextOf("撤离UI/结果"));
        Assert.Equal(values, Box.FindAll("撤离UI/道具").Select(slot => slot.Require<道具UI>().绑定物品!.道具价值));
        Assert.Throws<InvalidOperationException>(() => Box.Click("战斗UI/背包"));
    }

    [Fact]
    public void A_confirm_during_a_transition_does_not_use_up_the_way_home()
    {
        Battle.撤离成功();
        Box.RunFor(0.3f);
        转场管理器.实例.播放(转场名称.黑幕转场, () => { });
        // Pressed in mid-transition, which must neither go home nor disable the later press.
        Box.Find("撤离UI/确定").Require<Button>().Clicked.Invoke();
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
        Assert.False(Box.Shows(nameof(游戏主页UI)));

        Box.ReturnHome();
        Assert.True(Box.Shows(nameof(游戏主页UI)));
    }
}
