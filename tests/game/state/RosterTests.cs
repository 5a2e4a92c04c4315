/*
 * Covers membership, deployment slots, serious injuries, passengers and saved line-ups. Ids are
 * handed out from 1 in the order of joining, and the expected lists depend on that order.
 * Deploying, withdrawing, injury and removal also affect who may ride as a passenger, so several
 * tests change a member's state and then look at the vehicle lists.
 */
namespace Lastlamp.Tests;

public sealed class RosterTests : RulesTest
{
    [Fact]
    public void The_roster_stays_in_id_order_and_respects_its_capacity()
    {
        var members = Enumerable.Range(0, 5).Select(_ => Join()).ToList();
        // Five members fill the bunks, which give the camp its capacity of 5.
        AssertRefused(() => Camp.添加角色(new 角色数据(), 检查人数上限: true));

        Camp.移除角色(members[1]);
        Assert.True(Camp.添加角色(new 角色数据(), 检查人数上限: true));
        // The newcomer gets id 6, as the freed id 2 is not used again.
        Assert.Equal([1, 3, 4, 5, 6], Camp.所有角色.Keys);
    }

    [Fact]
    public void Deploying_takes_the_first_free_slot_while_there_is_one()
    {
        var members = Enumerable.Range(0, 13).Select(_ => Deploy()).ToList();
        // There are twelve slots, so the thirteenth member stays at home without an error.
        Assert.False(members[12].出战中);

        Camp.移除角色(members[2]);
        Camp.出战(members[12], 游戏存档数据.首个空位);
        Assert.Equal((13, 2), (Camp.出战角色ID列表[2], members[12].出战位置));
    }

    [Fact]
    public void Withdrawing_someone_who_was_never_deployed_leaves_the_first_slot_alone()
    {
        var leader = Deploy();
        // The leader holds slot 0, so a withdrawal that trusted an unset position of 0 would throw
        // out the wrong member.
        Camp.下场(Join());
        Assert.Equal([leader], Camp.获取出战成员列表());
    }

    [Fact]
    public void An_injury_ends_after_three_days_in_death_or_the_protagonists_revival()
    {
        var (hero, first, second) = (Deploy(1, "主角光环"), Deploy(), Join());
        first.血量 = -80;
        // False means that the hero does not die: health goes to −1 and the injury begins. Health
        // below −30 is raised to −30 on entering the injury, as with the −80 above.
        Assert.False(Camp.处理角色致命伤(hero));
        Camp.角色进入重伤(first);
        Camp.角色进入重伤(second);
        Assert.Equal((-1, -30), (hero.血量, first.血量));

        Assert.False(Camp.推进重伤进度(71));
        // Withdrawing must not stop the clock, and hour 72 ends the injury of the member at home
        // as well.
        Camp.下场(first);
        Assert.True(Camp.推进重伤进度(1));

        Assert.Equal([hero], Camp.所有角色.Values);
        Assert.Equal((true, 1, 0f, 8f), (hero.健康, hero.血量, hero.任务进度, hero.任务进度上限));
    }

    [Fact]
    public void A_home_guard_rides_with_one_driver_within_the_seats()
    {
        var (first, second) = (Driver(), Driver());
        var guards = Enumerable.Range(0, 4).Select(_ => Join()).ToList();

        // Five are asked for but the van seats 3. That leaves one of the four guards for the
        // second driver.
        Assert.Equal(3, Camp.设置车载人数(first, 5));
        Assert.Equal(1, Camp.获取当前角色最大可调车载人数(second));
        Assert.Equal(1, Camp.设置车载人数(second, 3));
        Assert.Equal(2, Camp.设置车载人数(first, 2));
        // Lowering the number drops passengers from the end, so id 5 is free again.
        Assert.Equal([3, 4], first.车载角色id列表);
        Assert.Equal([guards[2]], Camp.获取未分配守家角色列表());

        Camp.出战(guards[0], 游戏存档数据.首个空位);
        Camp.移除角色(second);
        // Deploying id 3 takes it out of the first van, and removing the second driver frees id 6.
        // One passenger remains, with ids 5 and 6 to assign.
        Assert.Equal((1, 2), (Camp.获取已分配车载守家人数(), Camp.获取当前角色可分配守家人数(first)));
    }

    [Fact]
    public void A_stale_passenger_list_keeps_the_first_who_may_ride()
    {
        var (driver, other) = (Driver(), Driver());
        var guards = Enumerable.Range(0, 6).Select(_ => Join()).ToList();
        Camp.角色进入重伤(guards[0]);
        other.车载角色id列表 = [4];
        driver.车载角色id列表 = [99, 3, 8, 8, 2, 4, 5, 7, 6];

        Camp.修正角色车载分配(driver);

        // Dropped in turn are 99 (unknown), 3 (injured), the second 8, 2 (deployed) and 4 (in the
        // other van). Once 8, 5 and 7 fill the three seats, 6 is left over.
        Assert.Equal([8, 5, 7], driver.车载角色id列表);
    }

    [Fact]
    public void A_line_up_is_previewed_and_applied_with_those_who_are_still_fit()
    {
        var (stays, dies, returns) = (Deploy(), Deploy(), Deploy());
        Camp.保存当前阵容(1);
        Camp.移除角色(dies);
        Camp.下场(returns);
        Camp.下场(stays);
        Camp.出战(stays, 5);
        // This member takes slot 0, which the saved line-up gives to the first member, and so has
        // to give way.
        var leaves = Deploy();
        (stays.任务进度, returns.任务进度, leaves.当前任务) = (3, 3, new 任务数据 { 任务名称 = "超市" });

        var target = Camp.预览阵容(Camp.获取保存阵容(1), out var text);
        Assert.Equal(
            "位置1：成员1\n位置2：成员2缺席或重伤，保留空位\n位置3：成员3\n下场将取消：成员4的超市\n留队成员保留任务进度；下场成员取消任务，车载分配按新阵容调整。\n",
            text);
        Assert.True(Camp.应用出战阵容(target, out _));

        Assert.Equal([1, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0], Camp.出战角色ID列表);
        // The member who moves from slot 5 to slot 0 keeps the progress of 3, while the one coming
        // back from home starts at 0.
        Assert.Equal((0, 3f, true, 0f), (stays.出战位置, stays.任务进度, returns.出战中, returns.任务进度));
        Assert.Equal((false, null), (leaves.出战中, leaves.当前任务));
    }

    /// <summary>
    /// The cases are a list that is not twelve long, a member entered twice, an injured one, an
    /// unknown id, and a line-up with nobody in it.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0, "阵容已变化，请重新预览")]
    [InlineData(12, 1, 1, "阵容成员状态已变化，请重新预览")]
    [InlineData(12, 1, 2, "阵容成员状态已变化，请重新预览")]
    [InlineData(12, 1, 3, "阵容成员状态已变化，请重新预览")]
    [InlineData(12, 0, 0, "没有可出战的阵容成员")]
    public void A_line_up_that_no_longer_fits_is_refused(int length, int first, int second, string expected)
    {
        Deploy();
        Camp.角色进入重伤(Join());
        AssertRefused(expected, (out string reason) => Camp.应用出战阵容([first, second, .. new int[length - 2]], out reason));
    }

    private 角色数据 Driver()
    {
        var driver = Deploy();
        driver.载具ID = Van;
        return driver;
    }
}
