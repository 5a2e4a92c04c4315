/*
 * Compares sentences on the guide's pages 13, 16, 18 and 21 with what the tables and rules yield
 * at run time. The expected words are built from live values and looked up in the page's text, so
 * a change to only one of the two fails here. Page opens the guide if its text is not on screen
 * yet, then jumps straight to the wanted page.
 */
namespace Lastlamp.Tests;

/// <summary>The guide's texts are fixed, so a change to the shipped tables could make it lie.</summary>
public class GuideFactsTests : GameTest
{
    private const int Week = 7 * 24;

    [Fact]
    public void A_full_camp_eats_cooks_and_grows_what_the_last_page_says()
    {
        Box.BeginNewGame();
        Game.安全屋等级 = 数据表.全部<安全屋表数据>().Max(building => building.安全屋等级);
        while (!Game.安全屋人数已满())
            Game.添加角色(new 角色数据(), 检查人数上限: true);
        // Integer division rounds down: 25 people and an item that feeds 10 would give 2.
        int Need(string food) => Game.所有角色.Count / 数据表.道具(food)!.够几个人吃;
        int Cycle(string name) => Game.获取安全屋生产周期(Game.获取已解锁安全屋建筑列表().Single(building => building.家具名称 == name));
        var page = Page(21);
        Assert.Contains($"每{Cycle("普通套餐厨房")}/{Cycle("医疗包工作台")}游戏小时", page);
        Assert.Contains($"{Game.所有角色.Count}人满级时，每周需{Need(道具编号.纯净水)}水、{Need(道具编号.普通套餐)}普通套餐", page);

        // The advised reserve keeps the kitchen going for a week, in which the camp makes all that it eats and uses up.
        var vegetables = 数据表.全部<道具表数据>().Single(item => item.道具名称 == "普通食材").id;
        Assert.Contains("预留50普通食材", page);
        Game.背包.Clear();
        Game.获得道具(vegetables, 50);
        // One call stands for one game hour, so the loop makes 168 of them.
        for (var hour = 0; hour < Week; hour++)
            Game.推进安全屋生产();
        Assert.All([道具编号.纯净水, 道具编号.普通套餐], food => Assert.True(Game.获取背包道具数量(food) >= Need(food), food));
        Assert.True(Game.获取背包道具数量(vegetables) >= 50);
    }

    [Fact]
    public void The_goods_that_the_guide_names_are_the_ones_that_the_rules_hand_out()
    {
        Box.BeginNewGame();
        (Game.安全屋等级, Game.游戏天数, Game.商贸累计成交价值) = (20, 30, 2_500_000);
        var rescue = Road.Mission(任务类别.招募);
        特殊任务规则.尝试升级任务(Game, rescue, 1);
        Assert.Contains($"额外获得{rescue.特殊额外奖励数量}个{数据表.道具(rescue.特殊额外奖励ID)!.道具名称}", Page(16));

        Game.刷新电台交易信息();
        // The offers are read from the end: the last but one is the fixed supply, the last one the
        // rare item.
        Assert.Contains($"每批固定供应{数据表.道具(Game.电台交易信息列表[^2].获得道具ID)!.道具名称}", Page(13));
        Assert.True(数据表.道具(Game.电台交易信息列表[^1].获得道具ID)!.道具等级 >= 电台交易规则.高级稀有等级);

        Game.刷新商队委托();
        Assert.Contains($"{string.Join('、', Game.商队委托列表.Select(order => order.名称[..2]))}3类订单", Page(18));
    }

    private string Page(int number)
    {
        if (!Box.Shows("内容文本"))
            Box.Click("新手引导");
        // Pages are numbered from 1 in the tests and from 0 in the popup, so page 21 is passed as
        // 20.
        Stage.Find<新手引导弹窗>()!.初始化(number - 1);
        return Box.TextOf("内容文本");
    }
}
