/*
 * Places called teammates round a protagonist who stands still, walks, is shot at or enters an
 * exit, and measures the gaps once they have settled. In the open AssertApartAndStill demands that
 * no portraits touch and that nobody moves any more. In an exit there is less room, so
 * AssertToldApart allows a limited overlap instead. Tests that switch Battle.Enabled off either
 * measure places of arrival or drive 更新队友 by hand, to keep other movement out of the result.
 */
namespace Lastlamp.Tests;

/// <summary>Where the called members stand: each token must be seen, beside the protagonist and in an exit.</summary>
public sealed class TeammateTests : BattleTest
{
    private const float Portrait = 战斗单位.头像接触半径;
    /// <summary>
    /// The id of a row that tests add themselves. With damage 1 and 100 rounds the shooter goes on
    /// firing through the whole wait without killing the protagonist or running dry.
    /// </summary>
    private const string LongGun = "60";

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Three_called_to_a_protagonist_who_stays_at_the_spawn_stand_apart_from_them_and_each_other(float secondsBetweenCalls)
    {
        Begin(Member("甲"), Member("乙"), Member("丙"));
        Player.位置 = Battle.上下文.主角出生点;

        for (var call = 0; call < 3; call++)
        {
            Battle.呼叫支援();
            // At 0 seconds the three calls come without time passing, so each must already take
            // account of the places given to those before it.
            Box.RunFor(secondsBetweenCalls);
        }
        Box.RunFor(4);

        AssertApartAndStill(Battle.上下文.主角出生点);
    }

    [Theory]
    [InlineData(11, 0, 0)]
    [InlineData(3, 9.5f, 14.5f)]
    [InlineData(5, 9.5f, 7)]
    public void Those_for_whom_the_circle_round_the_protagonist_has_no_room_stand_apart_farther_out(int called, float x, float y)
    {
        // At the spawn, in a corner of the field and against its edge.
        Begin([.. Enumerable.Range(1, called).Select(i => Member($"队员{i}"))]);
        // (0, 0) stands for the spawn, whose position is known only once the battle has begun.
        // Eleven are too many there: with 1.28 between neighbours, a circle of radius 1.4 holds
        // six.
        var place = (x, y) == (0, 0) ? Battle.上下文.主角出生点 : new Vector2(x, y);
        Player.位置 = Battle.上下文.主角出生点;
        for (var call = 0; call < called; call++)
            Battle.呼叫支援();
        // The protagonist moves only after all have been called, so the team has to walk to the
        // corner or edge and find its places there.
        Player.位置 = place;
        Box.RunFor(20);

        Assert.Equal(called + 1, Battle.玩家阵营列表.Count);
        AssertApartAndStill(place);
    }

    // At the spawn, each comes 1.4 from the protagonist. Ten away, the first finds the spawn free and the others come ten from the
    // protagonist too, 1.28 from the spawn: a portrait and a little.
    [Theory]
    [InlineData(0, 1.4f, 1.4f)]
    [InlineData(10, 0, 1.28f)]
    public void A_called_member_comes_onto_the_map_at_the_spawn_unless_a_token_lies_there_and_then_beside_it(float away, float first, float others)
    {
        Begin(Member("甲"), Member("乙"), Member("丙"));
        var spawn = Battle.上下文.主角出生点;
        Player.位置 = spawn - Vector2.Normalize(spawn) * away;
        // With the update off nobody walks after arriving, so the distances below are those chosen
        // by the call itself.
        Battle.Enabled = false;

        for (var call = 1; call <= 3; call++)
        {
            Battle.呼叫支援();
            var arrived = Battle.玩家阵营列表[^1];
            Assert.All(Battle.玩家阵营列表.SkipLast(1), unit => Assert.True(Vector2.Distance(unit.站位, arrived.站位) >= 2 * Portrait));
            Assert.Equal(call == 1 ? first : others, Vector2.Distance(arrived.站位, spawn), 0.01f);
            // At the spawn this is 1.4, the usual distance; from ten away it stays ten, so a
            // member who has to arrive beside the spawn comes no nearer to the protagonist for it.
            Assert.Equal(Math.Max(away, 1.4f), Vector2.Distance(arrived.站位, Player.站位), 0.01f);
        }
    }

    [Fact]
    public void Three_who_follow_a_protagonist_ten_steps_in_a_straight_line_stand_apart_at_the_end()
    {
        Begin(Member("甲"), Member("乙"), Member("丙"));
        var spawn = Battle.上下文.主角出生点;
        Player.位置 = spawn;
        for (var call = 0; call < 3; call++)
            Battle.呼叫支援();
        Box.RunFor(3);

        var end = spawn - Vector2.Normalize(spawn) * 10;
        Box.WalkTo(Battle, end, within: 0.05f);
        Box.RunFor(3);

        Assert.Equal(10, Vector2.Distance(spawn, Player.位置), 0.1f);
        AssertApartAndStill(Player.位置);
    }

    [Fact]
    public void A_teammate_that_stands_on_the_protagonist_or_on_another_steps_aside_and_one_that_does_not_keeps_still()
    {
        Begin(Member("甲"), Member("乙"), Member("丙"));
        var under = Call(new Vector2(0.1f, 0));
        var beside = Call(new Vector2(-1.3f, 0));
        var onBeside = Call(new Vector2(-1.3f, 0.2f));

        Box.RunFor(3);

        // At 1.3 it overlaps nobody and is left alone, although 1.4 is where those who do have to
        // move end up. The one lying on it gives way instead.
        Assert.Equal(new Vector2(-1.3f, 0), beside.位置);
        Assert.Equal(1.4f, under.位置.Length(), 0.01f);
        Assert.Equal(1.4f, onBeside.位置.Length(), 0.01f);
        AssertApartAndStill(Vector2.Zero);
    }

    [Theory]
    [InlineData(1.3f, 战斗控制器.队友跟随安全距离)]
    [InlineData(1f, 1.2f)]
    public void Three_called_while_someone_shoots_the_protagonist_at_the_spawn_step_off_them_and_go_on_fighting(float away, float stand)
    {
        Item(new() { id = LongGun, 伤害 = 1, 射程 = 5, 攻击间隔 = 1, 弹药数 = 100, 子弹飞行速度 = 10 });
        Begin(Member("甲"), Member("乙"), Member("丙"));
        var spawn = Battle.上下文.主角出生点;
        Player.位置 = spawn;
        var shooter = Hostile(0, 0, ranged: LongGun);
        shooter.位置 = spawn - Vector2.Normalize(spawn) * away;
        Box.RunFor(0.5f);
        // A hit must have landed before the calls, so that the teammates arrive with an attacker
        // to go for.
        Assert.True(Player.当前血量 < 100);

        for (var call = 0; call < 3; call++)
            Battle.呼叫支援();
        Box.RunFor(4);

        // From 1.3 away they keep the following distance to the shooter, but from 1 away they
        // close in to 1.2. They must do so without standing on the protagonist, who is just as
        // near.
        Assert.All(Battle.玩家阵营列表.Skip(1), unit => Assert.Equal(stand, Vector2.Distance(unit.站位, shooter.位置), 0.01f));
        AssertApartAndStill(spawn);

        // Within a blow of the shooter, the protagonist and the three strike it once a second.
        var health = shooter.当前血量;
        Box.RunFor(3);
        // At 1 away four fighters land one blow of 1 a second for 3 s, which makes 12. At 1.3 the
        // shooter is out of reach, so its health must not change.
        Assert.Equal(away < 战斗单位.近战接触半径 ? 4 * 3 : 0, health - shooter.当前血量);
    }

    [Fact]
    public void Three_who_go_for_the_protagonists_attacker_stand_round_it_apart()
    {
        Item(new() { id = LongGun, 伤害 = 1, 射程 = 5, 攻击间隔 = 1, 弹药数 = 100, 子弹飞行速度 = 10 });
        Begin(Member("甲"), Member("乙"), Member("丙"));
        var sniper = Hostile(4.9f, ranged: LongGun);
        for (var call = 0; call < 3; call++)
            Battle.呼叫支援();
        // Long enough for all three to walk from the spawn to the sniper and settle.
        Box.RunFor(16);

        Assert.All(Battle.玩家阵营列表.Skip(1), unit => Assert.InRange(Vector2.Distance(unit.位置, sniper.位置), 1.3f, 1.41f));
        AssertApartAndStill(Vector2.Zero);
    }

    [Theory]
    [InlineData(0, 14.65f, 战斗控制器.撤离半径 - 0.05f)]
    [InlineData(9.65f, 0, 战斗控制器.撤离半径 - 0.05f)]
    [InlineData(0, -14.65f, 战斗控制器.撤离半径 - 0.05f)]
    [InlineData(-9.65f, 0, 战斗控制器.撤离半径 - 0.05f)]
    [InlineData(0, 14.65f, 0.02f)]
    [InlineData(9.65f, 0, 0.02f)]
    [InlineData(0, -14.65f, 0.02f)]
    [InlineData(-9.65f, 0, 0.02f)]
    public void Three_who_follow_into_an_exit_stand_where_each_portrait_can_be_told_apart_and_all_come_home(float x, float y, float stop)
    {
        var exit = new Vector2(x, y);
        var inward = -Vector2.Normalize(exit);
        角色数据[] party = [Member("甲"), Member("乙"), Member("丙")];
        Begin(party);
        Player.位置 = exit + inward * 4;
        foreach (var _ in party)
            Call(Player.位置 + inward * 1.4f);
        Box.RunFor(2);

        // Stopping as the countdown starts, or going on to the middle of the exit.
        Box.WalkTo(Battle, exit, within: stop);
        Box.RunFor(3);

        Assert.All(Battle.玩家阵营列表, unit => Assert.True(Battle.位于撤离点(unit.位置)));
        // Four places in a circle of radius 0.75 cannot be more than about 1.06 apart, less than
        // the width of a portrait. Some overlap is therefore unavoidable here, and only its share
        // is limited.
        AssertToldApart();
        Box.RunUntil(() => Battle.战斗结束, 2);
        var saved = Box.SavedGame();
        Assert.All(party, member => Assert.NotNull(saved.获取角色(member.id)));
    }

    [Theory]
    [InlineData(0, 14.65f)]
    [InlineData(9.65f, 0)]
    [InlineData(0, -14.65f)]
    [InlineData(-9.65f, 0)]
    public void Wherever_the_protagonist_stands_in_an_exit_a_team_of_three_can_be_told_apart(float x, float y)
    {
        var exit = new Vector2(x, y);
        Vector2 outward = Vector2.Normalize(exit), along = new(outward.Y, -outward.X);
        Begin(Member("甲"), Member("乙"));
        var team = new[] { Call(exit - outward * 2), Call(exit - outward * 2 + along) };

        // Tries a grid of places in the exit. Outwards it ends at 0.35, because the exit's middle
        // lies that far inside the edge of the field; corners such as (0.7, 0.35), 0.78 from the
        // middle, are skipped.
        for (var outwards = -0.7f; outwards <= 0.35f; outwards += 0.175f)
        {
            for (var sideways = -0.7f; sideways <= 0.7f; sideways += 0.175f)
            {
                var offset = new Vector2(sideways, outwards);
                if (offset.Length() > 0.74f)
                    continue;

                // A step out stops the countdown.
                Player.位置 = Vector2.Zero;
                Box.Step();
                Player.位置 = exit + along * offset.X + outward * offset.Y;
                // Two seconds let the team settle and stay below the five that would end the
                // battle, provided that the step outside has cleared the countdown each time.
                Box.RunFor(2);

                Assert.All(team, unit => Assert.True(Battle.位于撤离点(unit.位置)));
                AssertToldApart();
            }
        }
        Assert.False(Battle.战斗结束);
    }

    [Fact]
    public void A_blow_that_carries_the_protagonists_token_past_the_exits_rim_leaves_the_team_where_it_stands()
    {
        Begin(Member("甲"), Member("乙"));
        var exit = new Vector2(0, 14.65f);
        Player.位置 = exit + new Vector2(0.7f, 0);
        Call(exit);
        Call(exit);
        Box.RunFor(3);
        var settled = Battle.玩家阵营列表.Select(unit => unit.位置).ToList();

        // The protagonist strikes outwards, and the lunge takes the token 0.88 from the exit's middle, beyond its rim.
        Battle.Enabled = false;
        // The zombie is 0.9 from the protagonist, on the far side from the exit's middle. With the
        // update off, this one ordered blow is the only one.
        Assert.True(Player.尝试近战攻击(Zombie(1.6f, exit.Y), 0));
        var outside = false;
        for (var frame = 0; frame < 15; frame++)
        {
            Box.Step();
            // The lunge is past the rim for only part of these 15 frames, so one such frame is
            // enough. The check after the loop makes sure that the case did occur.
            outside |= !Battle.位于撤离点(Player.位置);
            Battle.更新队友(1 / 60f);
        }

        Assert.True(outside);
        Assert.Equal(settled.Skip(1), Battle.玩家阵营列表.Skip(1).Select(unit => unit.位置));
    }

    [Fact]
    public void Teammates_who_follow_and_stand_in_an_exit_allocate_nothing()
    {
        Begin(Member("甲"), Member("乙"), Member("丙"));
        foreach (var place in (Vector2[])[new(0, -1), new(0, -1), new(0.5f, -1.5f)])
            Call(place);
        Battle.Enabled = false;
        // A second of walking before the measurement lets one-time allocations happen first, so
        // that they are not counted against the steady state.
        Walk(new Vector2(0, 0.02f), 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(new Vector2(0, 0.02f), 120);
        Player.位置 = new Vector2(0, 14.65f);
        // The drift adds up to 0.24 on either axis, about 0.34 from the middle, so the protagonist
        // stays inside the exit throughout.
        Walk(new Vector2(0.002f, -0.002f), 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Walk(Vector2 step, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Player.位置 += step;
                Battle.更新队友(1 / 60f);
            }
        }
    }

    /// <summary>No two of the player's side closer than a portrait is wide, and none of them walking any more; a blow's lunge aside.</summary>
    private void AssertApartAndStill(Vector2 protagonist)
    {
        Assert.Equal(protagonist, Player.站位);
        // 站位 leaves out the lunge of a blow, so teammates may be fighting while they are checked.
        var places = Battle.玩家阵营列表.Select(unit => unit.站位).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            for (var j = i + 1; j < places.Count; j++)
                Assert.True(Vector2.Distance(places[i], places[j]) >= 2 * Portrait, $"{places[i]} and {places[j]} overlap");
        }

        // Another 3 s must leave the places exactly equal, which also catches a slow drift or two
        // units that keep pushing each other.
        Box.Step(30, 0.1f);
        Assert.Equal(places, Battle.玩家阵营列表.Select(unit => unit.站位));
    }

    /// <summary>No portrait of the player's side lies over more than a third of another, and none of a teammate is off the screen by more.</summary>
    private void AssertToldApart()
    {
        // 位置 is used here, since what matters is where the portraits are seen.
        var places = Battle.玩家阵营列表.Select(unit => unit.位置).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            for (var j = i + 1; j < places.Count; j++)
                Assert.True(Covered(Vector2.Distance(places[i], places[j])) <= 1 / 3f, $"{places[i]} and {places[j]} cover each other");
        }

        var view = Camera.Main!.View;
        foreach (var place in places.Skip(1))
        {
            // Sums the share beyond the four sides of the view. A side at least one radius away
            // adds 0; in a corner the part beyond both sides is counted twice, which makes the
            // check stricter.
            var beyond = Cut(place.X - view.X) + Cut(view.Right - place.X) + Cut(place.Y - view.Y) + Cut(view.Top - place.Y);
            Assert.True(beyond <= 1 / 3f, $"{place} is off the screen {view}");
        }
    }

    /// <summary>The share of a portrait that another, this far away, covers.</summary>
    private static float Covered(float distance) => distance >= 2 * Portrait ? 0 : 2 * Cut(distance / 2);

    /// <summary>The share of a portrait beyond a straight edge this far from its middle.</summary>
    private static float Cut(float inside)
    {
        // The clamp keeps Acos and Sqrt within their range: a portrait wholly inside the edge
        // gives 0, and one wholly beyond it gives 1.
        var depth = Math.Clamp(inside / Portrait, -1, 1);
        // The area of a circle segment divided by that of the circle; an edge through the middle
        // gives 0.5. Covered doubles it, because two equal circles overlap in two such segments,
        // each cut at half the distance. One radius apart, depth is 0.5 and the share about 0.195,
        // doubled 0.39, which is over the third allowed.
        return (MathF.Acos(depth) - depth * MathF.Sqrt(1 - depth * depth)) / MathF.PI;
    }
}
