/*
 * Covers the strength of raids, the forecast and settlement of a defence, and the claiming of
 * supplies afterwards. Tests fix the enemy's strength or the number of raids survived, settle one
 * raid and compare losses, deaths and rewards. A settlement stays pending in the camp until its
 * supply is claimed, and both steps write the save, so failure cases also check that memory is
 * left or put back as it was.
 */
namespace Lastlamp.Tests;

public sealed class RaidTests : RulesTest
{
    /// <summary>
    /// After the tenth raid's 350, growth on difficulty 1 is 5% a round, rounded up every time:
    /// 368, then 386.4 to 387. Compounding first and rounding once would give 386. A strong last
    /// raid lifts the result, 1000 × 1.05 = 1050. In the fixed-step case 5% of 944 is 47.2, so 48
    /// is added to 2000. The sum stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 900_000, 9999, 350)]
    [InlineData(1, 10, 0, 0, 368)]
    [InlineData(1, 11, 0, 0, 387)]
    [InlineData(1, 11, 0, 1000, 1050)]
    [InlineData(2, 10, 100_000, 0, 1350)]
    [InlineData(3, 10, 0, 1150, 1288)]
    [InlineData(1, 30, 0, 2000, 2048)] // Twenty rounds of 5% take 350 to 944, and 5% of that is the step.
    [InlineData(1, 32, 1_000_000, 0, 10_300)]
    [InlineData(3, 40, 0, int.MaxValue, int.MaxValue)]
    public void Raids_grow_by_table_then_by_percentage_then_by_a_fixed_step(int difficulty, int done, int reputation, int last, int power)
    {
        (Camp.难度等级, Camp.已经历袭击次数, Camp.声望) = (difficulty, done, reputation);
        Assert.Equal(power, Camp.计算难度袭击战力(last));
    }

    [Fact]
    public void A_migrated_game_climbs_a_quarter_a_raid_until_it_meets_the_curve()
    {
        (Camp.已经历袭击次数, Camp.一般困难难度过渡中) = (9, true);
        // The tuple is evaluated from left to right, so the flag is read after the calculation,
        // which is what clears it. 100 × 1.25 is still under the curve's 350, while 280 × 1.25
        // reaches it.
        Assert.Equal((125, true), (Camp.计算难度袭击战力(100), Camp.一般困难难度过渡中));
        Assert.Equal((350, false), (Camp.计算难度袭击战力(280), Camp.一般困难难度过渡中));
    }

    /// <summary>
    /// Medicine costs 10 for each point by which the defence falls short of twice the enemy: 199
    /// against 200 costs 10, and 99 costs 1010. Food is lost once the defence is below the enemy
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(200, "完美防守", 100, 0, 0)]
    [InlineData(199, "优秀防守", 50, 0, 10)]
    [InlineData(150, "优秀防守", 50, 0, 500)]
    [InlineData(100, "稳守阵地", 25, 0, 1000)]
    [InlineData(99, "艰难抵御", 0, 100, 1010)]
    public void The_defence_against_a_hundred_sets_the_rating_and_the_losses(int defence, string rating, int bonus, int food, int medicine)
    {
        // The wall of a level 5 camp supplies the other 30 points.
        Join(defence - 30);
        (Camp.安全屋等级, Camp.下次袭击战力预告) = (5, 100);

        // The forecast has to be read before settling, which replaces the announced strength with
        // that of the next raid.
        Assert.Equal($"下次：废土探路者 · 敌方100 / 防守{defence}\n预计{rating}\n生活物资损失价值约{food} · 医疗消耗价值约{medicine}", Camp.获取袭击防守预告());
        Assert.Equal(bonus, Camp.结算本次袭击().表现加成百分比);
    }

    [Fact]
    public void A_held_raid_pays_loot_experience_and_its_key_reward_and_is_saved()
    {
        var member = Join(70);
        (Camp.已经历袭击次数, Camp.游戏天数) = (2, 90);
        SetStock("36", 10);

        var result = Camp.结算本次袭击();

        // 70 against 45 is excellent: half as much again, and 900 - 700 in medicine.
        Assert.Equal(("绷带", 7, 210), result.损失医疗物资列表.Select(loss => (loss.道具名称, loss.数量, loss.价值)).Single());
        // Bandages are worth 30, so a loss of 200 takes 7 of the 10, worth 210, and leaves 3.
        Assert.Equal((3, 7, 1, 30), (Stock("36"), Stock(Meal), Stock("45"), member.经验));
        Assert.Equal(["普通套餐 ×11", "医疗箱 ×5", "手枪 ×1（Lv.5可用）"], result.补给选项列表.Select(pack => pack.物品列表.Single().显示文本));
        Assert.Equal("第5波必得 名刀47 ×1（Lv.200可用） · 还差2波", result.下个关键奖励预告);
        // The next raid is set 30 days after day 90.
        Assert.Equal((120, 65), (Camp.下次袭击天数, Camp.下次袭击战力预告));
        Assert.Equal((0, 7), Booked("营地袭击", "36"));
        // Reading the slot back from storage proves that the unclaimed settlement was saved, not
        // just held in memory.
        Assert.Equal(3, 存档管理器.读取<游戏存档数据>("存档1")!.待领取袭击结算!.波次);
    }

    /// <summary>
    /// Five level 1 members against 125 need 10 × (250 − 5) = 2450 of medicine, or 245 plasters.
    /// With 244 the missing 10 already cost one life, 45 leave 2000 missing for two, and none at
    /// all rounds 2.45 up to three.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(45, 2)]
    [InlineData(244, 1)]
    [InlineData(245, 0)]
    public void Each_thousand_of_missing_medicine_costs_a_member(int plasters, int deaths)
    {
        for (var i = 0; i < 5; i++)
            Join();
        Camp.下次袭击战力预告 = 125;
        SetStock(Plaster, plasters);

        Assert.Equal(deaths, Camp.结算本次袭击().阵亡成员列表.Count);
        Assert.Equal((5 - deaths, 0), (Camp.获取当前成员数量(), Stock(Plaster)));
    }

    [Fact]
    public void The_halo_turns_a_death_into_an_injury_that_earns_nothing()
    {
        var hero = Join(1, "主角光环");
        var result = Camp.结算本次袭击();
        Assert.Equal((0, 1, 0, false), (result.阵亡成员列表.Count, result.光环重伤成员列表.Count, result.获得经验人数, hero.健康));
    }

    [Fact]
    public void An_unclaimed_supply_holds_off_the_next_raid_until_the_day_after_its_claim()
    {
        var raids = Listen<袭击结算数据>("尸潮来袭");
        PassHours(70 * 24);
        Assert.Single(raids);
        // Neither the wrong wave nor an index outside the three options, 0 to 2, may use up the
        // claim.
        AssertRefused(() => Camp.领取袭击补给(2, 0));
        AssertRefused(() => Camp.领取袭击补给(1, 3));
        AssertRefused(() => Camp.领取袭击补给(1, -1));

        Assert.True(Camp.领取袭击补给(1, 1));
        Assert.Equal((2, 1), (Stock("38"), raids[0].已选补给索引));
        AssertRefused(() => Camp.领取袭击补给(1, 1));

        PassHours(24);
        Assert.Equal((2, 101), (raids.Count, Camp.下次袭击天数));
    }

    [Fact]
    public void A_claim_that_cannot_be_saved_is_taken_back()
    {
        // The raid is settled before the cycle exists, because settling saves the game too.
        var result = Camp.结算本次袭击();
        var meals = Stock(Meal);
        var member = Join();
        member.当前任务 = new 任务数据 { 招募角色 = member }; // A cycle cannot be written.

        Assert.False(Camp.领取袭击补给(1, 0));

        ExpectFault("保存失败");
        // The meals are taken back, the same settlement object is pending again, and −1 marks that
        // no option is chosen.
        Assert.Equal((meals, result, false, -1), (Stock(Meal), Camp.待领取袭击结算, result.补给已领取, result.已选补给索引));
    }

    [Fact]
    public void A_missing_reward_stops_the_raid_before_anything_is_lost()
    {
        Join();
        (Camp.已经历袭击次数, Camp.下次袭击天数, Camp.下次袭击战力预告) = (2, 90, 45);
        // Two raids are done, so this is the third, whose key reward is item 45.
        数据表.字典<道具表数据>().Remove("45");
        var before = Json(Camp);

        Assert.Equal("袭击关键奖励道具缺失：45", Assert.Throws<InvalidOperationException>(Camp.结算本次袭击).Message);
        Assert.Equal(before, Json(Camp));
    }

    [Theory]
    [InlineData(0, 3, "45")]
    [InlineData(4, 5, "47")]
    [InlineData(5, 10, "59")]
    [InlineData(34, 35, "63")]
    public void Key_waves_are_the_third_and_every_fifth(int done, int wave, string reward)
    {
        Assert.Equal(wave, 袭击奖励规则.获取下个关键波次(done));
        // The wave right after a key wave has no key reward.
        Assert.Equal((reward, ""), (袭击奖励规则.获取关键奖励道具ID(wave), 袭击奖励规则.获取关键奖励道具ID(wave + 1)));
    }
}
