/*
 * Checks the rules for single survivors and for the talents that act through the camp. Each test
 * builds members with Join, which leaves them at home, or Deploy, which puts them on duty, then
 * sets fields directly, calls a rule and compares state, events or feed. A new member of level 1
 * has 10 health, which several expected numbers build on.
 */
namespace Lastlamp.Tests;

public sealed class SurvivorTests : RulesTest
{
    [Fact]
    public void Power_speed_and_armour_are_explained_with_the_numbers_that_the_rules_use()
    {
        var hero = Deploy(5, "主角", "", "格斗专家", "老司机");
        (hero.近战武器ID, hero.远程武器ID, hero.防具ID, hero.载具ID, hero.偏好武器ID) = (Club, Pistol, Vest, Van, Club);
        (hero.远程武器强化等级, hero.防具强化等级, hero.载具强化等级, hero.主角永久基础战力加成) = (2, 2, 1, 2);
        _ = (Join(), Join());
        Camp.设置车载人数(hero, 2);
        Camp.士气 = 500;

        var rows = 角色效果明细.获取(hero, Camp, 仅天赋: false);

        // Power: 0.6 × 35 × 1.1 = 23.1, and 50 for the protagonist. Speed: 12 × 1.2 = 14.4.
        Assert.Equal(
            ["当前战力 · 73", "基础战力来源", "环境系数 · 0.6", "当前速度 · 14", "防具减伤 · 50%", "经验与招募",
                "主角 · 固定战力生效", "格斗专家 · 已启用", "老司机 · 已启用"],
            rows.Select(row => row.名称));
        Assert.Equal("(26基础 + 4偏好 + 5强化)\n× 0.6环境 × 1.1天赋，取整后 +50固定", rows[0].说明);
        Assert.Equal("防具 25% + 强化 25%，上限100%\n受到100点基础伤害时，实际扣血 50", rows[4].说明);

        Camp.下场(hero);
        // Off duty the talent factors are gone, so speed falls from 14.4 to the plain 12. With
        // morale 0 only the protagonist's fixed 50 is left of the power.
        Assert.Equal((67, 50, 12), (hero.战力(500), hero.战力(0), hero.速度));
        Assert.Equal("守家未生效", 角色效果明细.状态(hero, "老司机"));
    }

    /// <summary>
    /// The vest absorbs 25 percent rounded down: 2 of 10, nothing of 3. At 200 the method returns
    /// 150, but health stops at -99, so only the 109 points really lost are booked. Negative damage
    /// counts as 0 and does not heal.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 2, 8)]
    [InlineData(3, 3, 7, 3)]
    [InlineData(200, 150, -99, 109)]
    [InlineData(-4, 0, 10, 0)]
    public void Armour_absorbs_its_share_rounded_down(int damage, int taken, int hp, long booked)
    {
        var member = Join();
        member.防具ID = Vest;
        Assert.Equal((taken, hp, booked), (member.扣血(damage), member.血量, Booked("其它", "").Out));
    }

    [Fact]
    public void Damage_to_a_stranger_with_a_members_id_is_not_booked()
    {
        new 角色数据 { id = Join().id, 血量 = 10 }.扣血(3);
        Assert.Empty(Camp.近七天收支);
    }

    [Fact]
    public void Experience_is_multiplied_and_can_cross_several_levels()
    {
        var scholar = Deploy(1, "勤奋好学", "学霸", "学神");
        Assert.Equal(31, scholar.增加经验(7, null, false, ""));
        Assert.Equal((3, 1, 12, 12), (scholar.等级, scholar.经验, scholar.血量, scholar.血量上限));

        var veteran = Join(100, "学神");
        // Three below the int limit, the gain must stop at the limit instead of overflowing, and
        // the method returns what was really added.
        veteran.经验 = int.MaxValue - 3;
        Assert.Equal(3, veteran.增加经验(10, null, false, ""));
    }

    [Fact]
    public void A_teacher_shares_with_lower_levels_and_does_not_heal_the_injured()
    {
        var teacher = Deploy(20, "教师", "特级教师");
        var (peer, pupil, injured) = (Join(20), Deploy(10, "学霸", "教师"), Join(1));
        injured.血量 = -5;
        Camp.角色进入重伤(injured);
        var shares = Listen<天赋经验分享表现数据>("天赋经验分享表现");

        teacher.增加经验(31, Camp, 触发教师天赋: true, Book);

        // The basic share is 12, which the pupil's own 学霸 doubles to 24. The pupil is a 教师 too,
        // yet only two events arrive, so a received share is not passed on.
        Assert.Equal([new(teacher.id, pupil.id, Book, 24), new(teacher.id, injured.id, Book, 12)], shares);
        Assert.Equal(0, peer.经验);
        Assert.Equal((2, 11, -5), (injured.等级, injured.血量上限, injured.血量));
    }

    [Fact]
    public void Training_offers_only_what_can_be_learnt_and_a_refresh_avoids_the_last_offer()
    {
        var member = Join(1, "护士");
        member.培训候选天赋列表 = ["农民", "护士", "农民", "厨师"];
        Assert.True(member.确保培训候选天赋列表(3));
        Assert.False(member.确保培训候选天赋列表(3));
        Assert.Equal("农民", member.培训候选天赋列表[0]);

        string[] old = ["农民", "厨师", "医生"], rest = ["车神", "砍价", "细心"];
        // Six ordinary talents remain unknown, and avoiding the last three offered leaves exactly
        // the other three. The two 主角 talents are unknown as well, so offering either would fail
        // the test.
        member.天赋列表 = [.. 天赋数据.获取所有天赋名称().Except([.. old, .. rest, "主角", "主角光环"])];
        member.培训候选天赋列表 = [.. old];
        Assert.True(member.刷新培训候选天赋列表(3));
        Assert.Equal(rest.Order(), member.培训候选天赋列表.Order());

        member.天赋列表.AddRange([.. old, .. rest]);
        AssertRefused(() => member.刷新培训候选天赋列表(3));
    }

    [Fact]
    public void Wanderers_have_up_to_two_ordinary_talents_and_only_gear_of_their_level()
    {
        var wanderers = Enumerable.Range(0, 2000).Select(_ => 流浪者扩展.生成战斗临时流浪者(-5)).ToList();

        Assert.All(wanderers, one => Assert.Equal((1, 10, Club, Club, ""), (one.等级, one.血量, one.偏好武器ID, one.近战武器ID, one.远程武器ID)));
        Assert.InRange(wanderers.Count(one => one.天赋数量 == 0), 630, 770);
        Assert.InRange(wanderers.Count(one => one.天赋列表.Distinct().Count() == 2), 250, 350);
        var talents = wanderers.SelectMany(one => one.天赋列表).ToHashSet();
        Assert.Equal(["主角", "主角光环"], 天赋数据.获取所有天赋名称().Except(talents));
        var clothes = wanderers.Where(one => one.是女性).Select(one => one.头像衣服).ToHashSet();
        Assert.Equal(Enumerable.Range(1, 12).Select(n => $"身体女{n}").ToHashSet(), clothes);
    }

    /// <summary>
    /// Searching at difficulty 40 gives 0.25, so the power is 10, and 魅力 lifts recruiting to 0.55.
    /// At difficulty 11 the bare 10 / 11 would fall short of 1, while the talent takes it to the
    /// cap. Difficulty 0 means certainty.
    /// </summary>
    [Theory]
    [InlineData(任务类别.搜索, 40, 0.25f)]
    [InlineData(任务类别.招募, 40, 0.55f)]
    [InlineData(任务类别.招募, 11, 1f)]
    [InlineData(任务类别.尸潮, 0, 1f)]
    public void A_missions_chance_is_power_over_difficulty(int type, int difficulty, float chance) =>
        Assert.Equal(chance, 天赋效果.计算任务成功率(Deploy(10, "魅力"), new 任务数据 { 任务类型 = type, 任务难度 = difficulty }, Camp), 0.0001f);

    [Fact]
    public void Team_talents_count_only_the_deployed_and_healthy()
    {
        _ = (Deploy(1, "情报员"), Deploy(1, "情报员", "探索者", "砍价"), Join(1, "情报专家"));
        Camp.角色进入重伤(Deploy(1, "情报专家"));

        Assert.Equal(3.5f, 天赋效果.获取任务刷新倍率(Camp));
        // A fifth off turns 10 into 8, but 3 and 1 stay whole because fractions round up. A
        // negative price becomes 0.
        Assert.Equal([0, 1, 3, 8], new[] { -1, 1, 3, 10 }.Select(price => 天赋效果.计算交易实付数量(Camp, price)));
    }

    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(501, true, 1)]
    [InlineData(501, false, 0)]
    public void Carrying_out_more_than_a_million_strengthens_the_protagonist(int count, bool escaped, int bonus)
    {
        var hero = Join(1, "主角");
        // 500 × 2000 is exactly a million and not enough. The value is split over two stacks, so
        // it must be summed, with the null skipped.
        物品数据?[] haul = [null, new() { 数量 = 300, 道具价值 = 2000 }, new() { 数量 = count - 300, 道具价值 = 2000 }];
        Assert.Equal((bonus == 1, bonus), (天赋效果.结算主角撤离复盘(hero, escaped, haul), hero.主角永久基础战力加成));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 24)]
    [InlineData(26, 29)]
    [InlineData(50, 52)]
    [InlineData(75, 76)]
    [InlineData(98, 99)]
    [InlineData(99, 99)]
    [InlineData(25, 32)] // The kit lifts the patient into the next healer's band within the hour.
    public void Each_healer_treats_one_band_and_never_fills_the_bar(int hp, int after)
    {
        // A second nurse adds nothing: 75 becomes 76, not 77. The patient's level 91 means a
        // health limit of 100, hence the ceiling of 99.
        _ = (Deploy(1, "护士", "高级护士", "医生", "主任医师"), Deploy(1, "护士"));
        foreach (var id in (string[])[Plaster, "36", "37", "38"])
            SetStock(id, 9);
        var patient = Join(91);
        patient.血量 = hp;

        Camp.执行自动治疗天赋();

        Assert.Equal(after, patient.血量);
    }

    [Fact]
    public void Healing_goes_by_id_and_stops_when_the_stock_runs_out()
    {
        var nurse = Deploy(1, "护士");
        Camp.移除角色(Join());
        var (first, second) = (Join(), Join());
        first.血量 = second.血量 = 8;
        SetStock(Plaster, 1);
        var shows = Listen<天赋治疗表现数据>("天赋治疗表现");

        Camp.执行自动治疗天赋();

        Assert.Equal([new(nurse.id, first.id, Plaster, 1)], shows);
        Assert.Equal(["天赋治疗：成员3使用创可贴，恢复1血"], Feed);
    }

    [Fact]
    public void Cooks_use_what_was_gathered_the_same_day()
    {
        // Gathering runs before cooking, so the farmer's one and the one in stock make two meals
        // and the third cook finds nothing. The feed still reports the one gathered.
        _ = (Deploy(1, "厨师"), Deploy(1, "厨师", "拾荒"), Deploy(1, "厨师", "农民"));
        SetStock(Greens, 1);

        Camp.执行每日资源天赋();

        Assert.Equal((0, 2, 1), (Stock(Greens), Stock(Meal), Stock(Timber)));
        Assert.Equal(["每日天赋：建材+1，普通食材+1，普通套餐+2"], Feed);
    }

    /// <summary>
    /// The two talents together add 4 percent, a fraction counting as a whole point: 250 gains 10
    /// and 10 gains 1. Two billion times 4 would leave the int range, although the result fits.
    /// </summary>
    [Theory]
    [InlineData(100, 250, 260)]
    [InlineData(200, 10, 11)]
    [InlineData(200, 0, 0)]
    [InlineData(150, 250, 250)]
    [InlineData(100, 2_000_000_000, 2_080_000_000)]
    public void Fame_raises_reputation_every_hundredth_day(int day, int before, int after)
    {
        Deploy(1, "名人", "超级明星");
        (Camp.游戏天数, Camp.声望) = (day, before);
        Camp.执行百日声望天赋();
        Assert.Equal(after, Camp.声望);
    }
}
