/*
 * Checks pricing, guard strength, notoriety, offer generation, trading, robbery and commissions
 * against numbers reckoned by hand. The theories mostly call static rule functions, while the
 * facts set fields on the shared camp, act through its methods and then read stock, standing and
 * bookings. Hand-built offers are entered in the camp's own list first, because trading and
 * robbing accept listed offers. Refusals pass through a delegate that hands back the reason, so
 * the base class can also compare the game before and after.
 */
namespace Lastlamp.Tests;

public sealed class RadioTests : RulesTest
{
    /// <summary>
    /// Discounts add up and stop at 30%, so 20 + 15 turns 100 into 70. Cooperation still counts at
    /// notoriety 19 and is gone at 20. The surcharge joins the same sum: 100 × (1 − 0.2 + 0.2)
    /// stays 100, where 0.8 × 1.2 would give 96. Fractions round up, so 0.95 is paid as 1.
    /// </summary>
    [Theory]
    [InlineData(100, true, 10_000_000, 0, "原价100 → 实付70（少付30）", "砍价20% · 合作15% · 合计优惠30%（上限）")]
    [InlineData(100, true, 2_500_000, 19, "原价100 → 实付70（少付30）", "砍价20% · 合作10% · 合计优惠30%")]
    [InlineData(1, false, 500_000, 0, "原价1 → 实付1（向上取整）", "砍价0% · 合作5% · 合计优惠5%")]
    [InlineData(100, false, 10_000_000, 20, "原价100 → 实付100", "砍价0% · 合作0% · 合计优惠0%")]
    [InlineData(100, true, 0, 40, "原价100 → 实付100", "砍价20% · 合作0% · 合计优惠20%\n恶名另加价20%")]
    [InlineData(100, false, 10_000_000, 80, "原价100 → 实付140（多付40）", "砍价0% · 合作0% · 合计优惠0%\n恶名另加价40%")]
    public void Prices_follow_haggling_cooperation_and_notoriety(int list, bool haggle, long dealt, int notoriety, string price, string why)
    {
        Assert.Equal(price, 电台交易规则.获取报价对比文本(list, haggle, dealt, notoriety));
        Assert.Equal(why, 电台交易规则.获取优惠明细文本(haggle, dealt, notoriety));
    }

    /// <summary>
    /// An early camp faces 200 a head despite its fame. Later the sum is scaled by 1 + notoriety /
    /// 100, so 2000 becomes 3000 at 50. At 80 the fame share uses 36 in place of 9, the squares of
    /// 6 and 3: 60000 × 36 / 600 = 3600.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 400)]
    [InlineData(false, 0, 2000)] // 2 × 2 × (150 + 60 + 65) + 60000 × 9 / 600
    [InlineData(false, 50, 3000)]
    [InlineData(false, 80, 8460)] // The rarity now weighs 6: (1100 + 3600) × 1.8
    public void Guards_grow_with_the_camp_and_its_notoriety(bool early, int notoriety, int guards) =>
        Assert.Equal(guards, 电台交易规则.计算护卫战力(人数: 2, 稀有等级: 3, 安全屋等级: 10, 地图等级: 3, 最高声望: 70_000, notoriety, early));

    /// <summary>
    /// Five heads cost 10 each unless a thousandth of the current reputation, rounded up, is more:
    /// 150001 gives 151. A plain robbery takes no more than the camp has, hence 20 of 20, but scale
    /// 3 asks 900 of a camp with 100. The early rule stays at 50 even then.
    /// </summary>
    [Theory]
    [InlineData(20, 1, false, 20)]
    [InlineData(150_001, 1, false, 151)]
    [InlineData(150_001, 3, true, 50)]
    [InlineData(100, 3, false, 900)]
    public void Robbing_five_costs_reputation_by_head_or_by_fame(int reputation, int scale, bool early, int cost) =>
        Assert.Equal(cost, 电台交易规则.计算大单声望成本(人数: 5, reputation, 最高声望: 200_000, scale, early));

    [Theory]
    [InlineData(12, 50)]
    [InlineData(13, 48)]
    [InlineData(99, 0)]
    public void Notoriety_fades_from_the_third_day_after_a_robbery(int day, int notoriety)
    {
        (Camp.商贸恶名, Camp.商贸结算天数, Camp.上次抢劫天数, Camp.游戏天数) = (50, 10, 10, day);
        Camp.更新商贸状态();
        // A second update on the same day must take nothing more: day 13 is one fading day, 50 − 2
        // = 48, and it stays 48.
        Camp.更新商贸状态();
        Assert.Equal(notoriety, Camp.商贸恶名);
    }

    /// <summary>
    /// When the caravan buys, 20,000 bottles at 10 each fetch 200,000 × 0.6 / 1000 = 120 gold. When
    /// it sells, 100 bottles come to 1.25 gold, which rounds up to 2.
    /// </summary>
    [Fact]
    public void Caravans_buy_at_sixty_percent_and_sell_at_a_quarter_over()
    {
        Camp.游戏天数 = 10;
        // Offers are random, so a thousand are pooled to make it all but certain that the four
        // water deals turn up.
        var water = Enumerable.Range(0, 1000).Select(_ => Camp.生成电台交易信息(false, 1, false))
            .Where(offer => offer.提供道具ID == Water || offer.获得道具ID == Water)
            .Select(offer => (offer.提供道具ID, offer.提供数量, offer.获得道具ID, offer.获得数量));

        // The common deal is 100 bottles, but it takes 167 to be worth one gold. The rare one has no goods of its own tier.
        Assert.Equal(
            [(Water, 167, Gold, 1), (Water, 20_000, Gold, 120), (Gold, 2, Water, 100), (Gold, 250, Water, 20_000)],
            water.Distinct().Order());
    }

    [Fact]
    public void An_established_camp_gets_a_timber_order_and_a_big_offer_from_a_partner()
    {
        (Camp.游戏天数, Camp.安全屋等级, Camp.声望, Camp.商贸累计成交价值) = (30, 20, 2_500_000, 2_500_000);
        Assert.True(Camp.确保电台信息已刷新());
        Assert.False(Camp.确保电台信息已刷新());

        var (timber, big) = (Camp.电台交易信息列表[3], Camp.电台交易信息列表[4]);
        Assert.Equal([1, 1, 1, 3, 5], Camp.电台交易信息列表.Select(offer => offer.规模倍率));
        // At 10 apiece, 30,000 timber cost 300,000 × 1.25 / 1000 = 375 gold.
        Assert.Equal((Timber, 30_000, 375), (timber.获得道具ID, timber.获得数量, timber.提供数量));
        Assert.Equal(67_575, timber.护卫战力); // (10 × 2 × 385 + 2490000 × 9 / 600) × 1.5
        // The rare row's 200,000 is multiplied by the scale of 5.
        Assert.Equal(("rare", false, 1_000_000), (big.交易表ID, big.是收购信息, big.交易价值));

        Camp.商贸恶名 = 80;
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("common", Camp.生成电台交易信息(合作货源: true, 1, false).交易表ID));
    }

    [Theory]
    [InlineData(2, 2, 7, 2, 2)]
    [InlineData(5, 3, 9, 3, 3)]
    [InlineData(9, 4, 10, 5, 4)]
    public void The_early_game_softens_wanderers_and_caravans(int day, int level, int gold, int rarity, int band)
    {
        Camp.游戏天数 = day;
        // With the common row gone, the draw is left with the rare one, tier 5 and five people, so
        // smaller results show the early limits at work. The constructor fills the row in again
        // for the next test.
        数据表.字典<交易表数据>().Remove("common");
        var (wanderer, offer) = (Camp.生成电台流浪者信息(), Camp.生成电台交易信息(false, 1, false));

        Assert.Equal((level, level + 9, level + 9, gold), (wanderer.角色!.等级, wanderer.角色.血量, wanderer.角色.血量上限, wanderer.黄金个数));
        Assert.Equal((rarity, band, 200 * band), (offer.稀有等级, offer.势力人数, offer.护卫战力));
    }

    /// <summary>
    /// Bounds in the wrong order are swapped, zero is raised to 1, and text without digits fails
    /// with 1 in both out values.
    /// </summary>
    [Theory]
    [InlineData("3到5", true, 3, 5)]
    [InlineData("Lv7", true, 7, 7)]
    [InlineData("8~2", true, 2, 8)]
    [InlineData("0到0", true, 1, 1)]
    [InlineData("很高", false, 1, 1)]
    public void A_level_range_is_read_from_its_digits(string text, bool parsed, int low, int high) =>
        Assert.Equal((parsed, low, high), (Camp.尝试解析等级范围(text, out var min, out var max), min, max));

    [Fact]
    public void Big_trades_count_towards_cooperation_and_work_off_six_notoriety_a_day()
    {
        Deploy(1, "砍价");
        Camp.商贸恶名 = 30;
        SetStock(Gold, 1000);
        for (var i = 0; i < 4; i++)
            Assert.True(Camp.尝试完成电台交易(Offer(price: 125, goods: 11_000), out _, out _));

        // Haggling takes 125 down to 100 gold, and notoriety 30 rules out a cooperation discount.
        // Turnover follows the gold paid, 4 × 100 × 1000, and not the water's worth of 110,000 a
        // trade.
        Assert.Equal((600, 44_000, 400_000, 24), (Stock(Gold), Stock(Water), Camp.商贸累计成交价值, Camp.商贸恶名));
        Assert.Equal((0, 400), Booked("电台交易", Gold));
        Assert.Empty(Camp.电台交易信息列表);
    }

    [Fact]
    public void A_trade_that_cannot_be_made_changes_nothing()
    {
        var offer = Offer(price: 10, goods: 100);
        SetStock(Gold, 9);
        // The copy has the same contents but is not the listed object, so it counts as expired.
        AssertRefused("这条交易信息已经失效", Trade(offer.深拷贝()));
        AssertRefused("交易货物信息异常", Trade(Offer(price: 0, goods: 1)));
        AssertRefused("物资不足，需要10", Trade(offer));
        SetStock(Gold, 99);
        SetStock(Water, int.MaxValue - 99);
        AssertRefused("背包中该物品数量已达上限", Trade(offer));
        (Camp.商贸恶名, offer.稀有等级) = (80, 4);
        // The store is still too full here, so this reason shows that notoriety is checked before
        // room.
        AssertRefused("恶名达到80，高级商队暂停交易", Trade(offer));

        Operation Trade(电台交易信息数据? what) => (out string reason) => Camp.尝试完成电台交易(what, out _, out reason);
    }

    [Fact]
    public void A_robbery_splits_its_damage_and_takes_half_to_four_fifths_of_the_goods()
    {
        var (weak, armoured, strong) = (Deploy(5), Deploy(45), Deploy(350));
        armoured.防具ID = Vest;
        (Camp.声望, Camp.商贸恶名, Camp.游戏天数) = (100, 95, 4);
        var offer = Offer(price: 1, goods: 100);
        var preview = Camp.预览电台不讲武德(offer);

        var result = Camp.结算电台不讲武德(offer);

        // Power equals level at this morale, and 5 + 45 + 350 matches the guards' 400, which makes
        // success certain.
        Assert.Equal((1f, 50, 46, 50, 80), (preview.成功率, preview.扣血量, preview.实际扣血总量, preview.最少奖励数量, preview.最多奖励数量));
        // The 50 splits into 17, 17 and 16, and the vest cuts its wearer's share by a quarter:
        // 12.75, rounded to 13.
        Assert.Equal([17, 13, 16], result.受伤成员列表.Select(hurt => hurt.扣血量));
        Assert.Equal((false, true), (weak.健康, strong.健康));
        // Three heads cost 30 reputation, and the 20 notoriety added to 95 stops at 100.
        Assert.Equal((70, 100, 4), (Camp.声望, Camp.商贸恶名, Camp.上次抢劫天数));
        Assert.InRange(Stock(Water), 50, 80);
        Assert.Equal((Stock(Water), 0), Booked("不讲武德", Water));
        Assert.Equal(30, Camp.近七天收支.Single(entry => entry is { 来源: "不讲武德", 类别: "声望" }).支出);
        AssertRefused("这条交易信息已经失效", Rob(offer));
    }

    [Fact]
    public void A_failed_robbery_costs_the_same_and_brings_nothing()
    {
        Deploy();
        var offer = Offer(price: 1, goods: 100);
        offer.护卫战力 = int.MaxValue;

        var result = Camp.结算电台不讲武德(offer);

        Assert.Equal((true, false, 1000, 0, 20), (result.已执行, result.成功, result.扣血量, Stock(Water), Camp.商贸恶名));
        Assert.Empty(Camp.电台交易信息列表);
    }

    [Fact]
    public void A_robbery_that_cannot_be_done_changes_nothing()
    {
        var offer = Offer(price: 1, goods: 100);
        AssertRefused("没有可参与抢劫的出战队员", Rob(offer));
        Deploy();
        AssertRefused("货物太少，无法完整夺取，请选择交易", Rob(Offer(price: 1, goods: 1)));
        // There must be room for the largest haul, 80, even though the roll might bring 50.
        SetStock(Water, int.MaxValue - 79);
        AssertRefused("背包中该物品数量已达上限", Rob(offer));
        offer.获得道具ID = "unknown";
        AssertRefused("商队货物信息异常", Rob(offer));
        (Camp.游戏天数, Camp.声望, Camp.商贸最高声望, offer.规模倍率) = (10, 100, 200_000, 3);
        // The goods are still unknown at this point, so the reputation check comes before the
        // check of the goods.
        AssertRefused("声望不足：大单行动需要900，当前100", Rob(offer));
    }

    [Fact]
    public void Commissions_pay_a_fifth_over_their_value_once_a_week()
    {
        AssertRefused(Camp.刷新商队委托);
        AssertRefused("解锁电台后开放", Deliver(null));
        (Camp.安全屋等级, Camp.游戏天数) = (25, 13);
        Assert.True(Camp.刷新商队委托());
        AssertRefused(Camp.刷新商队委托);
        var orders = Camp.商队委托列表;
        // The id joins the week, 13 / 7 = 1, to the item id. 180 water are worth 1800, and a fifth
        // over makes 2160 reputation. 240 biscuits are worth 4800, and the 5760 is paid as 576
        // timber at 10 each.
        Assert.Equal(
            [("1:1", 180, 2160, 0), ("1:35", 120, 1440, 0), ("1:5", 240, 0, 576)],
            orders.Select(order => (order.ID, order.数量, order.声望奖励, order.建材奖励)));

        SetStock(Water, 400);
        SetStock(Biscuit, 240);
        SetStock(Plaster, 119);
        Assert.True(Camp.交付商队委托(orders[0], out _) && Camp.交付商队委托(orders[2], out _));
        // Turnover leaves out the extra fifth: 1800 + 4800 = 6600.
        Assert.Equal((220, 2160, 576, 6600), (Stock(Water), Camp.声望, Stock(Timber), Camp.商贸累计成交价值));
        AssertRefused("委托已完成或已过期", Deliver(orders[0]));
        AssertRefused("交付物资不足", Deliver(orders[1]));
        SetStock(Plaster, 120);
        // A reward of 1440 would pass the limit by one.
        Camp.声望 = int.MaxValue - 1439;
        AssertRefused("奖励超出库存或声望上限", Deliver(orders[1]));
        Camp.商贸恶名 = 80;
        AssertRefused("恶名达到80，商队暂停委托合作", Deliver(orders[1]));
        // Day 14 starts week 2, which ends the orders of week 1.
        Camp.游戏天数 = 14;
        AssertRefused("委托已完成或已过期", Deliver(orders[1]));

        Operation Deliver(商队委托数据? order) => (out string reason) => Camp.交付商队委托(order, out reason);
    }

    /// <summary>Lists a band of three with guards of 400 that sells water for gold.</summary>
    private 电台交易信息数据 Offer(int price, int goods)
    {
        var offer = new 电台交易信息数据 { 提供道具ID = Gold, 提供数量 = price, 获得道具ID = Water, 获得数量 = goods, 势力人数 = 3, 护卫战力 = 400 };
        Camp.电台交易信息列表.Add(offer);
        return offer;
    }

    /// <summary>
    /// Reports whether the robbery was carried out, not whether it succeeded, so a lost fight would
    /// not pass as a refusal.
    /// </summary>
    private Operation Rob(电台交易信息数据 offer) => (out string reason) =>
    {
        var result = Camp.结算电台不讲武德(offer);
        reason = result.无法执行原因;
        return result.已执行;
    };
}
