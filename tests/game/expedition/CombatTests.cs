/*
 * Stages single fights on a test map and checks damage, shooting, support calls, timed waves, name
 * labels and how zombies, hostile survivors and teammates choose what to do. Values a battle
 * starts from, such as morale, item rows and gear, are set before Begin, and units are placed
 * after it. Box then advances simulated time, so the expected health and positions follow from the
 * seconds or steps that were run.
 */
namespace Lastlamp.Tests;

public sealed class CombatTests : BattleTest
{
    [Fact]
    public void Morale_raises_speed_and_damage_and_a_wounded_protagonist_starts_at_one_hp()
    {
        // This morale multiplies damage by 1.5: the Club's 3 becomes 4.5 and is rounded to 4, the
        // Gun's 4 becomes 6. The stored health of -1 is raised to 1 when the battle begins.
        Game.士气 = 2500;
        Item(new() { id = Club, 伤害 = 3 });
        Equip(Hero, Club, Gun).血量 = -1;
        Begin();

        // 1.5 × 3 is a tie, which goes to the even number.
        Assert.Equal((1, 4, 6), (Player.当前血量, Player.近战伤害, Player.远程伤害));
        Assert.Equal(1.515f, Player.移动速度, 0.0001f);
    }

    [Theory]
    [InlineData(0.5f, 5, 2, "抵挡3")]
    [InlineData(1f, 50, 1, "抵挡49")]
    [InlineData(0f, 500, 100, "-100")]
    public void Armour_lessens_damage_which_is_booked_but_not_written_to_the_survivor(float armour, int damage, int lost, string shown)
    {
        Item(new() { id = Vest, 减伤 = armour });
        Equip(Hero, armour: Vest);
        Begin();

        // Half of 5 is 2.5, which costs 2 and shows 3 as blocked. Full armour still lets 1 of 50
        // through, and 500 without armour costs only the 100 health there is to lose.
        Assert.Equal(lost, Player.受到伤害(damage));

        Assert.Equal((100 - lost, 100), (Player.当前血量, Hero.血量));
        Assert.Contains(shown, Box.TextOf("掉血飘字"));
        Assert.Equal(lost, Game.近七天收支.Single(entry => entry is { 来源: "搜打撤", 类别: "受伤" }).支出);
    }

    [Fact]
    public void The_protagonist_shoots_what_is_in_range_until_the_ammunition_is_gone_and_then_strikes()
    {
        Equip(Hero, Club, Gun);
        Begin();
        var enemy = Hostile(5.1f);
        Assert.False(Player.尝试远程攻击(enemy, 0));
        Assert.Equal("射击就绪", Battle.获取玩家射击状态());

        enemy.位置 = new Vector2(5, 0);
        Assert.True(Player.尝试远程攻击(enemy, 0));
        Assert.Equal("射击冷却 1.0秒", Battle.获取玩家射击状态());

        enemy.位置 = new Vector2(2.4f, 0);
        Box.RunUntil(() => Player.剩余弹药 == 0);
        Assert.Equal("弹药耗尽", Battle.获取玩家射击状态());

        // Three shots, the last after 2 s, and a blow every second from 1.15 s on, when the enemy has walked up.
        Box.RunFor(0.5f);
        // The extra half second lets the last bullet land. By then, about 2.5 s in, the blows at
        // 1.15 s and 2.15 s have fallen, so 100 - 12 - 10 leaves 78.
        Assert.Equal(100 - 3 * 4 - 2 * 5, enemy.当前血量);
    }

    [Fact]
    public void With_auto_shoot_off_only_the_teammates_fight()
    {
        Equip(Hero, Club, Gun);
        Begin(Member("甲"));
        Box.Click("自动射击按钮");
        Call(new Vector2(1, 1));
        var zombie = Zombie(1);

        Box.RunFor(0.5f);

        // One blow from the teammate takes 1 of the zombie's 10. The protagonist stands within a
        // step of it with a Club, yet neither strikes nor fires, so the switch holds back both
        // attacks.
        Assert.Equal((9, 3), (zombie.当前血量, Player.剩余弹药));
    }

    [Fact]
    public void A_shot_passes_its_own_side_and_stops_at_the_first_enemy_or_barricade()
    {
        Begin();
        var shooter = Hostile(4.5f, ranged: Gun);
        var zombie = Zombie(2.5f);
        var shield = Battle.创建角色单位(战斗单位类型.队友, Member("甲"), new Vector2(1.2f, 0), 0);
        // With the battle's own update off nobody walks or attacks unbidden, so the line of fire
        // stays as placed and the shots are those that Fire orders.
        Battle.Enabled = false;

        Fire();
        Assert.Equal((10, 96, 100), (zombie.当前血量, shield.当前血量, Player.当前血量));

        var barricade = Battle.创建路障(new Vector2(3, 0));
        Fire();
        Assert.Equal((496, 96), (barricade.当前血量, shield.当前血量));

        // 496 is exactly what the barricade has left. At zero the call returns false, and after
        // one step the next shot reaches the shield again.
        Assert.False(barricade.受到伤害(496));
        Box.Step();
        Fire();
        Assert.Equal(92, shield.当前血量);

        void Fire()
        {
            Assert.True(shooter.尝试远程攻击(Player, 1));
            Box.RunUntil(() => !Box.Shows("敌对NPC_子弹"), 1);
        }
    }

    [Fact]
    public void Zombies_wander_until_someone_is_near_and_hunt_hostile_survivors_who_never_fight_back()
    {
        Begin();
        var idle = Zombie(-7, -10);
        var enemy = Hostile(9.65f, melee: Club);
        var hunter = Zombie(7);

        Box.RunFor(3);

        Assert.InRange(Vector2.Distance(idle.位置, new Vector2(-7, -10)), 0.01f, 2.2f);
        Assert.Equal((96, 10), (enemy.当前血量, hunter.当前血量));
    }

    [Fact]
    public void Teammates_go_for_the_protagonists_attacker_and_come_back_when_it_is_dead()
    {
        Begin(Member("甲"));
        var teammate = Call(new Vector2(-1.3f, 0));
        Box.RunFor(1);
        Assert.Equal(new Vector2(-1.3f, 0), teammate.位置);

        var sniper = Hostile(4.9f, ranged: Gun);
        Box.RunFor(2.9f);
        Assert.Equal(1.6f, teammate.位置.X, 0.1f);

        sniper.受到伤害(100);
        Box.RunFor(2);
        // It settles 1.4 from the protagonist on the side it returns from, not at its old place at
        // -1.3.
        Assert.Equal(1.4f, teammate.位置.X, 0.03f);
        Assert.True(sniper.IsDestroyed);
        Assert.Equal([Player, teammate], Battle.单位列表);
    }

    [Fact]
    public void A_name_is_hidden_while_a_token_above_it_would_cover_it()
    {
        Begin();
        战斗单位 covered = Zombie(5, 5), cover = Zombie(5.2f, 5.5f), underPlayer = Zombie(0, -1), unseen = Zombie(9.9f, 14.9f);
        Box.RunFor(0.3f);
        Assert.Equal([true, true, false, false], ((战斗单位[])[Player, cover, covered, underPlayer]).Select(NameShows));
        // A unit that has not come into view has no child nodes yet, so NameShows would fail on it
        // here. Its label exists once the protagonist has moved near.
        Assert.Empty(unseen.Node.Children);

        cover.受到伤害(100);
        Player.位置 = new Vector2(9, 9.9f);
        Box.RunFor(0.3f);
        Assert.True(NameShows(covered) && NameShows(unseen));

        static bool NameShows(战斗单位 unit) => unit.Node.查找子对象("单位名称")!.Require<Label>().Enabled;
    }

    [Fact]
    public void Support_comes_in_order_to_the_starting_point_and_passes_over_the_injured()
    {
        角色数据 first = Member("甲"), hurt = Member("乙"), last = Member("丙");
        Begin(last, hurt, first);
        Game.角色进入重伤(hurt);

        Battle.呼叫支援();
        var start = Battle.单位列表[^1].位置;
        Battle.呼叫支援();

        // The second finds the first on the starting point, and comes beside it, as far from the protagonist.
        AssertShown("甲 前来支援");
        // Support follows the order given to Begin, whatever the variables are called: 丙 comes
        // first, 乙 is passed over as badly hurt, and 甲 comes second.
        Assert.Equal([Hero, last, first], Battle.玩家阵营列表.Select(unit => unit.角色));
        Assert.Equal(1.85f, Vector2.Distance(start, Battle.获取最近撤离点(start)), 0.001f);
        Assert.Equal(start.Length(), Battle.单位列表[^1].位置.Length(), 0.001f);
        Assert.Equal(1.28f, Vector2.Distance(start, Battle.单位列表[^1].位置), 0.001f);
        Battle.呼叫支援();
        AssertShown("没有可呼叫的支援");
    }

    [Theory]
    [InlineData(4, new[] { 4, 12, 24 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void Every_three_minutes_a_larger_wave_comes_in_from_the_edge(int unit, int[] totals)
    {
        Map.持续丧尸数 = unit;
        Begin();
        var before = 0;
        foreach (var total in totals)
        {
            // 719 steps of 0.25 s stop one step short of three minutes. With a unit of 4 the waves
            // bring 4, 8 and 12, so wave n adds n times the unit; a unit of 0 adds nobody and
            // shows no message.
            Box.Step(719, 0.25f);
            Assert.Equal(before, Battle.敌对阵营列表.Count);
            Box.Step(1, 0.25f);
            Assert.Equal(total, Battle.敌对阵营列表.Count);
            Assert.Equal(unit > 0, Box.TextOf(Stage.Root).Contains($"丧尸接近，数量 {total - before}"));
            before = total;
        }
        Assert.All(Battle.敌对阵营列表, zombie => Assert.True(Math.Abs(zombie.初始位置.X) == 10 || Math.Abs(zombie.初始位置.Y) == 15));
    }
}
