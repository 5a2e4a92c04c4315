/*
 * Covers the raid report popup, from the raid itself to the claimed supply. The first test lets a
 * real raid happen and follows the pending report through Escape, a relaunch, the choice and the
 * claim. The second opens the popup with a made-up report to check its texts and the refused
 * claim.
 */
namespace Lastlamp.Tests;

public class 入侵事件警告弹窗Tests : GameTest
{
    [Fact]
    public void A_report_is_left_only_by_claiming_a_supply_and_comes_back_after_a_restart_until_then()
    {
        Box.BeginNewGame().安全屋等级 = 10;
        (Game.游戏天数, Game.游戏小时) = (Game.下次袭击天数 - 1, 23);
        Box.RunUntil(() => Box.Shows("入侵事件警告弹窗"));
        Box.Press(Key.Escape);
        Assert.Equal("请先选补给", Box.TextOf("入侵事件警告弹窗/确定"));
        Assert.False(Box.Find("入侵事件警告弹窗/确定").Require<Button>().Interactable);

        Box.Relaunch();
        Box.EnterGame();
        Box.RunUntil(() => Box.Shows("入侵事件警告弹窗"));
        var supply = Game.待领取袭击结算!.补给选项列表[1];
        var item = supply.物品列表[0];
        var before = Game.获取背包道具数量(item.道具ID);
        Box.Click("袭击补给0");
        // The second choice replaces the first, so only one supply is marked and paid.
        Box.Click("袭击补给1");
        Assert.StartsWith("【选择】", Box.TextOf("袭击补给0"));
        Assert.StartsWith($"【已选择】{supply.名称}", Box.TextOf("袭击补给1"));

        Box.Click("入侵事件警告弹窗/确定");
        AssertShown($"已领取 · {supply.名称}");
        Assert.Equal(before + item.数量, Box.SavedGame().获取背包道具数量(item.道具ID));
        Assert.Null(Box.SavedGame().待领取袭击结算);
        // After the claim the same button closes the popup, and only then does the game run on.
        Box.Click("入侵事件警告弹窗/确定");
        Assert.False(Box.IsPaused());
    }

    [Fact]
    public void Losses_are_listed_and_a_report_that_is_not_the_pending_one_pays_nothing()
    {
        Box.BeginNewGame();
        var report = new 袭击结算数据
        {
            成员总战力 = int.MaxValue,
            安全屋建筑战力 = 5,
            损失医疗物资列表 = [new() { 道具名称 = "绷带", 数量 = 2 }],
            阵亡成员列表 = [new() { 名字 = "甲", 等级 = 3 }],
            补给选项列表 = [new() { 名称 = "乙", 物品列表 = [new() { 道具ID = 道具编号.黄金, 数量 = 1 }] }],
        };
        Box.Open<入侵事件警告弹窗>(popup => popup.初始化(report));
        // The two strengths add up to more than an int holds, and the sum must stop at the maximum
        // instead of turning negative.
        AssertShown("防守战力 2147483647");
        AssertShown("生活物资：未扣除\n医疗消耗：\n  绷带 ×2\n因医疗不足阵亡：\n  甲  Lv.3");

        Box.Click("袭击补给0");
        Box.Click("入侵事件警告弹窗/确定");
        AssertShown("补给领取失败，请重试");
        Assert.Equal(0, Game.获取背包道具数量(道具编号.黄金));
    }
}
