/*
 * Plays through the camp affairs: caravan commissions, camp events, production settings, tracked
 * goals and the seven-day accounts. Each test sets stock, day and level directly on the game,
 * opens the affair and answers it by its buttons. Results are read both from the popup and from
 * the saved game, so an action that changes only the display does not pass. Where the game is
 * changed behind an open popup, the test has to make it redraw before reading.
 */
namespace Lastlamp.Tests;

public class 营地事务弹窗Tests : ListPopupTest
{
    [Fact]
    public void A_commission_is_refused_while_short_and_then_delivered_once()
    {
        Box.BeginNewGame();
        // Lowering the level the radio needs to the current one opens the commissions without any
        // upgrade.
        数据表.全部<安全屋表数据>().First(row => row.类型 == 建筑类别.电台).安全屋等级 = Game.安全屋等级;
        数据表.道具(道具编号.纯净水)!.道具价值 = 50;
        Game.游戏天数 = 13;
        // The commission asks for 60 bottles: 59 is one short, and the 61 set later leave exactly
        // one.
        SetStock(道具编号.纯净水, 59);
        OpenAffair("商队委托");
        Assert.StartsWith("下次更新：第14天", Read("汇总"));
        Assert.Equal(3, Box.SavedGame().商队委托列表.Count);
        Press("行0主");
        AssertShown("交付物资不足");
        Assert.False(Box.Shows("二次确定弹窗"));

        SetStock(道具编号.纯净水, 61);
        Press("行0主");
        Box.Click("二次确定弹窗/取消");
        // Cancelling the confirmation must cost nothing, and the commission can still be delivered
        // afterwards.
        Assert.Equal(61, Game.获取背包道具数量(道具编号.纯净水));
        Press("行0主");
        Confirm();

        // Sixty bottles worth 50 each, paid at 120%.
        var saved = Box.SavedGame();
        Assert.Equal((1, 3600), (saved.获取背包道具数量(道具编号.纯净水), saved.声望));
        Assert.Contains("3600", Box.TextOf("游戏主页UI"));
        Assert.Equal("饮水补给 · 已交付", Titles[0]);
        Assert.False(Has("行0主"));
    }

    /// <summary>
    /// The event starts with 20 water. Trading uses all 20 for 8 biscuits, helping gives 10 for 650
    /// reputation, and declining leaves the stock as it was.
    /// </summary>
    [Theory]
    [InlineData("行1主", 0, 8, 0, "已处理：交换口粮 消耗 纯净水 ×20 获得 压缩饼干 ×8")]
    [InlineData("行2主", 10, 0, 650, "已处理：援助饮水 消耗 纯净水 ×10 声望 +650")]
    [InlineData("操作一", 20, 0, 0, "已处理：未参与本次事件，无物资变化")]
    public void A_camp_event_takes_one_answer(string button, int water, int biscuits, int reputation, string outcome)
    {
        Box.BeginNewGame();
        Game.游戏天数 = 20;
        SetStock(道具编号.纯净水, 20);
        SetStock(道具编号.压缩饼干, 0);
        OpenAffair("营地事件");
        Assert.Equal(
            ["营地事件", "安全屋5级且生存满7天开放。每次事件保留3个游戏日，期间最多处理一次，可选择不参与。", "1 / 1 页 · 共3项", "安全屋5级且生存满7天后开放。", "刷新状态"],
            Box.TextOf("营地事件弹窗").Split('\n'));

        // The level rises while the popup is open, so 操作三 is needed to refresh it and bring up the
        // event.
        Game.安全屋等级 = 5;
        Press("操作三");
        Assert.Equal(["缺水的过路人", "交换口粮", "援助饮水"], Titles);
        Press(button);
        Confirm();

        var saved = Box.SavedGame();
        Assert.Equal((water, biscuits, reputation), (saved.获取背包道具数量(道具编号.纯净水), saved.获取背包道具数量(道具编号.压缩饼干), saved.声望));
        // The event begins on day 20 and is kept for 3 days, so the next can come on day 23.
        Assert.Equal($"{outcome}\n第23天可刷新下一事件。", Read("汇总"));
        Assert.DoesNotContain(["行1主", "行2主", "操作一"], Has);
    }

    [Fact]
    public void Production_limits_refuse_what_is_no_count_and_a_pause_shows_in_the_overview()
    {
        Box.BeginNewGame();
        var producer = 数据表.全部<安全屋表数据>().First(row => row.类型 == 建筑类别.生产);
        // A required level of 0 makes this building available in a new game.
        producer.安全屋等级 = 0;
        OpenFromHome("安全屋", "安全屋弹窗/经营总览");
        Press("操作一", "行0主");
        Assert.Equal("已手动暂停\n目标 不限 · 原料保留 0", Read("行0说明"));
        Assert.True(Box.SavedGame().获取生产设置(producer.id).暂停);

        Press("行0次");
        Assert.False(Box.Find("原料保留输入").Require<TextField>().Interactable);
        // Empty, not a number, negative, fractional, and one above the largest int: each must be
        // refused with the settings popup still open.
        foreach (var text in new[] { "", "十", "-1", "1.5", "2147483648" })
        {
            Box.Type("目标库存输入", text);
            Press("操作三");
            AssertShown("请输入0至2147483647之间的整数");
            Assert.Equal("生产设置", Read("标题"));
        }
        Box.Type("目标库存输入", "40");
        Press("操作三");
        Assert.Equal("已手动暂停\n目标 40 · 原料保留 0", Read("行0说明"));

        // 操作一 only puts 0 into the field; closing without 操作三 must keep the saved target of 40.
        Press("行0次", "操作一");
        Assert.Equal("0", Box.Find("目标库存输入").Require<TextField>().Text);
        Press("关闭", "关闭", "筛选一", "筛选二");
        Assert.Equal(40, Box.SavedGame().获取生产设置(producer.id).目标库存);
        Assert.Equal([$"{producer.家具名称} · 已手动暂停"], Titles);
        Assert.StartsWith("当前 3 人 · 1 处建筑停工或限产", Read("汇总"));
    }

    [Fact]
    public void A_tracked_goal_reaches_the_home_screen_and_an_upgrade_loses_its_mark_once_reached()
    {
        Box.BeginNewGame();
        Box.Click("游戏主页UI/目标追踪");
        Press("行1主");
        Assert.Equal("生存7", Box.SavedGame().追踪目标ID);
        Assert.Contains("站稳脚跟", Box.TextOf("游戏主页UI/目标追踪"));

        Press("行0主");
        // One goal is tracked at a time, so marking the upgrade takes the mark off row 1.
        Assert.Equal(("追踪中", true, false), (Read("行0主"), Has("行0选中标记"), Has("行1选中标记")));
        Game.安全屋等级 = 安全屋规则.获取最高安全屋等级();
        // The level was raised directly on the game; leaving the page and returning draws the row
        // again.
        Press("下一页", "上一页");
        Assert.Equal(("追踪", false), (Read("行0主"), Has("行0选中标记")));
        Press("行0主");
        AssertShown("目标已完成或安全屋已满级");
        Press("操作一");
        Assert.Null(Box.SavedGame().追踪目标ID);
    }

    [Fact]
    public void Statistics_sum_up_by_survivor_and_narrow_down_to_one()
    {
        Box.BeginNewGame();
        var hero = Game.所有角色.Values[0];
        // Day 0 holds reputation +5; day 1 holds reputation +7, 3 health lost and 2 building
        // materials. For the survivor that makes +12 and 3, and the days are listed newest first.
        Game.近七天收支.Clear();
        Game.记录收支(收支类别.声望, "", 5, hero.id, "搜索");
        Game.游戏天数++;
        Game.记录收支(收支类别.声望, "", 7, hero.id, "搜索");
        Game.记录收支(收支类别.受伤, "", -3, hero.id, "尸潮");
        Game.获得道具(道具编号.建材, 2);
        OpenAffair("近7天收支");
        Assert.Equal(["第1天 · 建材", "第1天 · 受伤", "第1天 · 声望", "第0天 · 声望"], Titles);

        Press("筛选二");
        Assert.Equal([hero.名字], Titles);
        Assert.Equal("任务成功 0 / 失败 0\n声望 +12 · 扣血 3", Read("行0说明"));
        // Choosing the survivor and then the daily view drops the building material, which is not
        // booked to that survivor; 操作一 lifts the restriction again.
        Press("行0主", "筛选三");
        Assert.Equal(["第1天 · 受伤", "第1天 · 声望"], Titles);
        Press("操作一", "筛选一");
        Assert.Equal(["第1天 · 建材"], Titles);
    }
}
