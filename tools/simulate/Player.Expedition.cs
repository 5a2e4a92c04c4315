/*
 * ConsiderExpedition decides whether the day suits an expedition, and GoOnExpedition plays it to
 * the end and adds an Outing to the chronicle, which the next decision reads. In battle the
 * pointer is held down as a joystick from before Loot until the fight is over. Loot and the walk
 * to the exit both move through Approach and Steer. Steer also advances the game by a frame, so a
 * loop that waits for the battle must call it or it would never end.
 */
namespace Lastlamp.Tools;

// The protagonist goes alone: from crate to crate, standing still to fight, and out at the nearest exit before it gets dangerous.
public sealed partial class Player
{
    /// <summary>An expedition takes as long to play as several days of the camp, so nobody goes daily.</summary>
    private const int DaysBetweenExpeditions = 7;

    private const int DaysToReplaceLostGear = 28;
    private const float BattleFrameSeconds = 0.1f;
    private const float DepartureHealth = 0.8f;
    private const float RetreatHealth = 0.6f;
    private const float FightingDistance = 3;
    private const float StickThrow = 100;

    /// <summary>A spot of the battle screen that no button covers.</summary>
    private static readonly Vector2 StickOrigin = new(200, 500);

    private void ConsiderExpedition()
    {
        // Without an earlier outing the sum is null and the comparison false, so the first may
        // start on any day. After one on day 10 the next waits for day 17, or for day 38 if it was
        // lost.
        var last = chronicle.Outings.LastOrDefault();
        if (!Hero.健康 || Game.游戏天数 < last?.Day + (last is { Won: false } ? DaysToReplaceLostGear : DaysBetweenExpeditions))
            return;
        var fuel = Game.获取油道具ID();
        // Each press costs fuel, so searching may use up what the departure needs; that is checked
        // afterwards.
        while (Game.搜索进度 < 1 && Stock(fuel) >= Game.获取当前地图耗油())
            Press(Home.Node, "搜索");
        if (Game.搜索进度 < 1 || Stock(fuel) < Game.获取出发耗油(Hero.载具))
            return;
        Heal(Home.获取角色卡片(Hero.id)!, downTo: 0);
        if (Hero.血量 >= DepartureHealth * Hero.血量上限)
            GoOnExpedition();
    }

    private void GoOnExpedition()
    {
        // With the search complete, the same button leads to the departure popup.
        Press(Home.Node, "搜索");
        Press(AwaitPopup<出发弹窗>(), "出发");
        WaitUntil(() => !转场管理器.实例.是否转场中);

        var battle = Stage.Find<战斗控制器>()!;
        // The pointer must be in place before the press, because Steer measures its throw from
        // this spot.
        Input.MovePointer(StickOrigin);
        Input.Press();
        box.Step();
        Loot(battle);
        // The nearest exit is chosen anew each frame. Half the radius puts the hero well inside
        // it, where he stands until the battle ends.
        while (!battle.战斗结束)
            Approach(battle, battle.获取最近撤离点(battle.玩家.位置), 战斗控制器.撤离半径 / 2);
        Input.Release();

        // Empty slots give null, which Sum skips.
        var haul = battle.上下文.战斗背包.Sum(item => (long?)item?.道具价值 * item?.数量) ?? 0;
        chronicle.Outings.Add(new Outing(Game.游戏天数, Game.获取当前所在地图等级(), !battle.玩家.已死亡, haul));
        Press(AwaitPopup<撤离UI>(), "确定");
        WaitUntil(() => !转场管理器.实例.是否转场中);
    }

    private void Loot(战斗控制器 battle)
    {
        var hero = battle.玩家;
        // Looting stops when the first extra raid is due, even at full health.
        var firstWave = Time.Now + 战斗控制器.额外袭击间隔;
        bool IsSafe() => !battle.战斗结束 && hero.当前血量 > RetreatHealth * hero.血量上限 && Time.Now < firstWave;

        // A crate of level 3 at distance 30 counts as 10 and goes before one of level 1 at 12.
        while (IsSafe() && NextCrate(battle) is { } crate)
        {
            // With no distance to stop at, the crate itself tells when he is close enough.
            while (IsSafe() && !crate.可搜索())
                Approach(battle, crate.Node.Position, within: 0, standAndFight: true);
            crate.尝试搜索();
            while (IsSafe() && !crate.玩家搜索已完成)
                Steer(Vector2.Zero);
            if (!IsSafe())
                return;

            Steer(Vector2.Zero);
            if (!battle.战斗结束)
                Press(AwaitPopup<搜索背包弹窗>(), "一键全捡");
            界面管理器.实例.关闭弹窗(nameof(搜索背包弹窗));
            // Whatever is left after taking everything did not fit, so further crates are
            // pointless.
            var packIsFull = crate.有未收取玩家物资;
            if (packIsFull)
                return;
        }
    }

    /// <summary>The nearest, counting a better crate as nearer.</summary>
    private static 战斗物资箱? NextCrate(战斗控制器 battle) => battle.物资箱列表.Where(crate => !crate.玩家搜索已完成)
        .MinBy(crate => Vector2.Distance(crate.Node.Position, battle.玩家.位置) / crate.等级);

    private void Approach(战斗控制器 battle, Vector2 target, float within, bool standAndFight = false)
    {
        var way = target - battle.玩家.位置;
        var fights = standAndFight && battle.获取最近敌对单位(battle.玩家, FightingDistance) is not null;
        Steer(fights || way.Length() <= within ? Vector2.Zero : way.Normalized());
    }

    private void Steer(Vector2 direction)
    {
        // A zero direction puts the pointer back on the origin, which stops the hero.
        Input.MovePointer(StickOrigin + direction * StickThrow);
        box.Step(1, BattleFrameSeconds);
    }
}
