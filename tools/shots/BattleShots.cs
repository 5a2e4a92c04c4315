/*
 * Stages battles and photographs them at chosen moments. Each scene begins a game and a battle
 * through the sandbox, places the player, allies and enemies by hand or walks the player there,
 * then runs the clock before each picture. The pictures within a scene build on one another,
 * because positions, wounds and elapsed time carry over.
 */
namespace Lastlamp.Tools;

internal static class BattleShots
{
    [Shots]
    private static void FirstFight(Studio studio)
    {
        studio.Box.BeginNewGame();
        var battle = studio.Box.BeginBattle("1");
        studio.Box.RunFor(0.5f);
        studio.Shoot("战场-出生点");

        // Picks the crate nearest the map's origin, not the one nearest the player, and stands the
        // player just beside it.
        battle.玩家.位置 = battle.物资箱列表.MinBy(crate => crate.Node.Position.Length())!.Node.Position + new Vector2(0.9f, -0.4f);
        // The zombie starts about 3.2 units away, and the run that follows gives it time to act
        // before the picture.
        battle.创建丧尸(battle.玩家.位置 + new Vector2(2.5f, 2));
        studio.Box.RunFor(1.15f);
        studio.Shoot("战场-初战");

        // Evacuation points are taken by index, so this battle needs at least four of them.
        battle.玩家.位置 = battle.撤离点列表[2] + new Vector2(0.6f, 0.2f);
        studio.Box.RunFor(1.5f);
        studio.Shoot("战场-撤离点");

        battle.玩家.位置 = battle.撤离点列表[3] + new Vector2(0.6f, 0.2f);
        studio.Box.RunFor(0.5f);
        studio.Shoot("战场-西侧撤离点");
    }

    [Shots]
    private static void Skirmish(Studio studio)
    {
        var game = studio.Box.BeginLateGame();
        // Health and its limit are raised together, before the battle is begun with these members.
        foreach (var member in game.获取出战成员列表())
            member.血量 = member.血量上限 = 400;
        var battle = studio.Box.BeginBattle("9", game.获取出战成员列表().Skip(1).Take(3));
        battle.玩家.位置 = Vector2.Zero;
        foreach (var place in (Vector2[])[new(-1.4f, -0.6f), new(0.8f, -1.5f), new(-2.6f, -2.6f)])
        {
            battle.呼叫支援();
            // Relies on the newly called ally being last in the list.
            battle.玩家阵营列表[^1].位置 = place;
        }
        // After the loop the last ally is the third one called. The damage is far above its 400
        // health.
        battle.玩家阵营列表[^1].受到伤害(1_000_000);
        studio.Box.RunFor(2.1f);
        // Five zombies fan out at -20, 8, 36, 64 and 92 degrees, each 0.7 farther off than the one
        // before, from 1.5 to 4.3 units.
        for (var angle = -20; angle < 100; angle += 28)
            battle.创建丧尸(battle.玩家.位置 + Geometry.Direction(angle) * (1.5f + (angle + 20) / 40f));
        studio.Box.RunFor(0.4f);
        var gunman = battle.创建敌对NPC(battle.玩家.位置 + new Vector2(-3.4f, 1.2f));
        gunman.尝试远程攻击(battle.玩家, 0);
        battle.玩家.受到伤害(60);
        studio.Box.Step(6);
        studio.Shoot("战场-混战");
    }

    [Shots]
    private static void Team(Studio studio)
    {
        // Three as quick as the protagonist, who keep up with them.
        var game = studio.Box.BeginLateGame();
        var battle = studio.Box.BeginBattle("1", game.获取出战成员列表().Skip(1).OrderByDescending(member => member.等级).Take(3));
        battle.敌对阵营列表.ForEach(enemy => enemy.受到伤害(1_000_000));
        var spawn = battle.上下文.主角出生点;
        battle.玩家.位置 = spawn;
        for (var call = 0; call < 3; call++)
            battle.呼叫支援();
        studio.Box.RunFor(3);
        studio.Shoot("战场-三人支援");

        // A point ten units from the spawn towards the centre: from (0, 0) with the centre at (30,
        // 40) it is (6, 8). The two must differ, or there is no direction to follow.
        studio.Box.WalkTo(battle, spawn + Vector2.Normalize(battle.地图中心 - spawn) * 10);
        studio.Box.RunFor(2);
        studio.Shoot("战场-三人跟随");

        studio.Box.WalkTo(battle, battle.获取最近撤离点(battle.玩家.位置));
        studio.Box.RunFor(2.5f);
        studio.Shoot("战场-三人撤离");

        // Goes by way of the centre, so the team crosses the map before it reaches the southern
        // point.
        studio.Box.WalkTo(battle, battle.地图中心);
        studio.Box.WalkTo(battle, battle.撤离点列表[2]);
        studio.Box.RunFor(4);
        studio.Shoot("战场-三人南侧撤离");
    }

    [Shots]
    private static void Horde(Studio studio)
    {
        studio.Box.BeginLateGame();
        var battle = studio.Box.BeginBattle("8");
        battle.FillWithZombies(300);
        studio.Box.RunFor(1.5f);
        studio.Shoot("战场-尸群");
    }
}
