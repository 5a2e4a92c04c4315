namespace Lastlamp.Tools;

public sealed partial class Bench
{
    private const string Map = "18";

    private void Battle()
    {
        BeginEndlessBattle(zombies: 300);
        Report("battle.frame_ms", Median(Sample(300, Frame)));

        // The runtime optimises the step only after a while, which would otherwise slow the smaller horde and flatter the larger.
        BeginEndlessBattle(zombies: 1000);
        Sample(0, () => box.Step(), warmUp: 5000);
        foreach (var zombies in (int[])[1000, 4000])
        {
            BeginEndlessBattle(zombies);
            Report($"battle.step_{zombies}_ms", Median(Sample(400, () => box.Step())));
        }
    }

    /// <summary>What the heap has grown by between the end of a warm-up and the end of the whole run.</summary>
    private void Memory()
    {
        var game = BeginLateGame();
        Report("memory.growth_over_1000_days_kb", Growth(warmUp: 100, runs: 1000, () =>
        {
            for (var day = game.游戏天数; game.游戏天数 == day;)
            {
                界面管理器.实例.关闭弹窗(nameof(每周伙食弹窗));
                box.Step(1, Engine.Time.MaxDelta);
            }
        }));

        Report("memory.growth_over_50_expeditions_kb", Growth(warmUp: 20, runs: 50, () =>
        {
            var battle = box.BeginBattle(Map);
            Frame();
            battle.撤离成功();
            box.RunFor(1);
            box.Click("撤离UI/确定");
            box.RunUntil(() => !转场管理器.实例.是否转场中);
            FrameAtHome();
        }));
    }

    private double Growth(int warmUp, int runs, Action work)
    {
        var before = HeapAfter(warmUp);
        return (HeapAfter(runs) - before) / 1024.0;

        long HeapAfter(int times)
        {
            for (var i = 0; i < times; i++)
                work();
            box.Lines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>The protagonist is given more health than any horde can take, since a battle that is over costs nothing.</summary>
    private void BeginEndlessBattle(int zombies)
    {
        box.Restart();
        var hero = box.BeginLateGame().所有角色.Values[0];
        hero.血量 = hero.血量上限 = 500_000_000;
        box.BeginBattle(Map).FillWithZombies(zombies);
    }
}
