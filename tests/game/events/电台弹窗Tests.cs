/*
 * Covers the radio: its number and label texts, trades, robberies, wanderers and the refresh by
 * video. Most tests start with OpenRadio, which sets a single known trade and enters through the
 * safehouse popup, so closing the radio leads back there. Results are often read from the saved
 * game, which proves that the action was also stored.
 */
namespace Lastlamp.Tests;

public class 电台弹窗Tests : GameTest
{
    /// <summary>
    /// Shortening starts at exactly 10,000 and keeps at most one decimal, so 123,456,789 becomes
    /// 1.2亿.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "1万")]
    [InlineData(12_000, "1.2万")]
    [InlineData(123_456_789, "1.2亿")]
    public void Large_numbers_are_shortened(int number, string text) => Assert.Equal(text, 电台文案.格式化数量(number));

    /// <summary>
    /// With equal scale and a notoriety of 80, rarity 4 stops the trade while rarity 3 only raises
    /// the price by 40%.
    /// </summary>
    [Theory]
    [InlineData("117", 3, 4, 80, "暂停交易")]
    [InlineData("117", 3, 3, 80, "建材×3 涨价40%")]
    [InlineData("1", 3, 1, 45, "大单×3 涨价20%")]
    [InlineData("117", 1, 1, 30, "建材采购 合作优惠暂停")]
    [InlineData("117", 1, 1, 10, "建材采购")]
    [InlineData("1", 1, 1, 19, "出售物资")]
    public void An_offer_is_labelled_by_its_scale_and_the_camps_notoriety(string item, int scale, int rarity, int notoriety, string label) =>
        Assert.Equal(label, 电台文案.获取交易标签(new 电台交易信息数据 { 交易类型 = 2, 获得道具ID = item, 规模倍率 = scale, 稀有等级 = rarity }, notoriety));

    [Fact]
    public void A_trade_is_refused_when_short_then_paid_and_its_icons_all_leave_from_the_button()
    {
        OpenRadio();
        // One gold is short of the price of 2. With the 2 added below there are 3, so 1 is left
        // after the trade.
        Game.获得道具(道具编号.黄金, 1);
        Box.Click("电台信息/交易");
        Assert.Equal(0, Game.获取背包道具数量(道具编号.绷带));

        Game.获得道具(道具编号.黄金, 2);
        var start = Box.PositionOf(Box.Find("电台信息/交易"));
        Box.Click("电台信息/交易");
        Assert.Equal((1, 30), (Box.SavedGame().获取背包道具数量(道具编号.黄金), Box.SavedGame().获取背包道具数量(道具编号.绷带)));
        // Late enough for the card to be gone, yet at least one icon must still be within 60 of
        // the button.
        Box.RunFor(0.7f);
        Assert.False(Box.Shows("电台信息"));
        Assert.InRange(Box.FindAll("特效/道具").Min(icon => Vector2.Distance(icon.Position, start)), 0, 60);
    }

    [Fact]
    public void A_robbery_can_be_called_off_and_otherwise_costs_notoriety_and_shows_who_it_wounded()
    {
        OpenRadio();
        // Guards of this strength and survivors with 1 HP make sure that the robbery ends with
        // wounded.
        Game.电台交易信息列表[0].护卫战力 = 100_000;
        foreach (var survivor in Game.所有角色.Values)
            survivor.血量 = 1;
        Box.Click("电台信息/不讲武德");
        // Escape answers the confirmation with no, so neither notoriety nor wounds may follow.
        Box.Press(Key.Escape);
        Assert.Equal(0, Game.商贸恶名);
        Assert.False(Box.Shows("重伤提醒"));

        Box.Click("电台信息/不讲武德");
        Box.Click("二次确定弹窗/确定");
        Assert.Equal(20, Box.SavedGame().商贸恶名);
        Assert.Contains("恶名 +20（20/100）\n受伤成员：", Box.TextOf("后果说明"));
        Assert.True(Box.Shows("重伤提醒"));
        Box.Click("不讲武德弹窗/确定");
        Assert.False(Box.Shows("电台信息"));
    }

    [Fact]
    public void Loot_is_framed_by_its_tier_and_every_slot_of_the_store_can_be_clicked_afterwards()
    {
        Box.BeginLateGame();
        Box.AwaitWarmUp();
        数据表.道具(道具编号.建材)!.道具等级 = 5;
        Box.Open<不讲武德弹窗>(popup => popup.初始化(new() { 成功 = true, 奖励道具列表 = [new() { 道具ID = 道具编号.建材, 数量 = 7 }] }));
        Assert.Equal("x7", Box.TextOf("获得道具容器"));
        Assert.Same(Assets.Load<Sprite>("道具框0003"), Box.Find("获得道具容器/底板").Require<Image>().Sprite);
        // Kept to be recognised later: the store's list takes over this very node when it opens.
        var slot = Box.Find("获得道具容器/道具");
        Assert.False(Box.Shows("获得道具容器/选中"));
        Box.Click("不讲武德弹窗/确定");

        Box.Click("游戏主页UI/背包");
        Box.RunFor(1);
        Assert.Contains(slot, Box.FindAll("背包弹窗/道具"));
        // The reused slot must have the size of the others and its selection part back, which the
        // loot popup did not show.
        Assert.Equal(Box.FindAll("背包弹窗/道具")[^1].Size, slot.Size);
        Assert.Equal(Box.FindAll("背包弹窗/道具").Count, Box.FindAll("背包弹窗/选中").Count);
    }

    [Fact]
    public void A_wanderer_joins_for_exactly_the_price_and_leaving_the_tab_meanwhile_removes_no_other_card()
    {
        OpenRadio();
        var offer = Game.电台流浪者信息列表[0];
        offer.黄金个数 = 2;
        Box.Click("流浪者按钮");
        Box.Click("流浪者信息/招募");
        AssertShown("黄金不足");

        Game.获得道具(道具编号.黄金, 2);
        // Both clicks follow each other at once, so the tab changes while the recruited wanderer's
        // card is still being removed.
        Box.ClickAt(Box.PositionOf(Box.Find("流浪者信息/招募")));
        Box.ClickAt(Box.PositionOf(Box.Find("交易按钮")));
        Box.Click("流浪者按钮");
        Box.RunFor(0.5f);
        AssertShown($"{offer.角色!.名字}加入了你的队伍");
        Assert.Equal((4, 0), (Box.SavedGame().获取当前成员数量(), Box.SavedGame().获取背包道具数量(道具编号.黄金)));
        // Only the card of the wanderer who joined may be gone.
        Assert.Equal(4, Box.FindAll("流浪者信息").Count);
    }

    [Fact]
    public void A_card_without_an_offer_is_blank_and_a_full_camp_says_why_nobody_can_join()
    {
        OpenRadio();
        Box.Find("电台信息").Require<电台信息UI>().初始化(null, null);
        Assert.Equal("", Box.TextOf("势力信息") + Box.TextOf("提供物品文本") + Box.TextOf("提供物品数量") + Box.TextOf("获得物品数量"));
        Assert.False(Box.Find("电台信息/交易").Require<Button>().Interactable);

        // Fills the camp by the game's own limit, so the test holds no head count.
        while (!Game.安全屋人数已满())
            Game.添加角色(流浪者扩展.生成招募流浪者(1), 检查人数上限: true);
        Box.Click("流浪者按钮");
        Assert.Equal("人数已满", Box.TextOf("流浪者信息/招募"));
        Assert.False(Box.Find("流浪者信息/招募").Require<Button>().Interactable);
    }

    [Fact]
    public void A_video_rolls_only_the_current_tab_anew()
    {
        OpenRadio();
        var wanderers = Game.电台流浪者信息列表;
        Box.Click("刷新按钮");
        Box.WatchVideo();
        Assert.Equal(5, Box.FindAll("电台信息").Count);
        // The very same list object shows that the other tab was not rolled.
        Assert.Same(wanderers, Game.电台流浪者信息列表);

        Box.Press(Key.Escape);
        Assert.True(Box.IsPaused());
        // The first Escape closes only the radio. The safehouse popup below it keeps the game
        // paused until the second.
        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }

    /// <summary>From the home screen, with one offer: 30 bandages for 2 gold.</summary>
    private void OpenRadio()
    {
        Box.BeginNewGame().安全屋等级 = 数据表.全部<安全屋表数据>().First(row => row.类型 == 建筑类别.电台).安全屋等级;
        // The bargaining talent would change the terms that the tests count on.
        foreach (var survivor in Game.所有角色.Values)
            survivor.天赋列表.Remove(天赋名.砍价);
        Game.电台交易信息列表 =
        [
            new() { 交易类型 = 2, 稀有等级 = 1, 势力人数 = 1, 护卫战力 = 5, 提供道具ID = 道具编号.黄金, 提供数量 = 2, 获得道具ID = 道具编号.绷带, 获得数量 = 30 },
        ];
        Box.Click("游戏主页UI/安全屋");
        Box.Click("安全屋弹窗/电台");
    }
}
