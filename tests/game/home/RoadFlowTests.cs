namespace Lastlamp.Tests;

/// <summary>Whole stretches of a camp left to its talents, watching how long each mission stays on the road and how many are there.</summary>
public sealed class RoadFlowTests : GameTest
{
    // A token walks 120 units a second at speed 1 and may give up 240 of them to keep its gap from the one ahead.
    private const float WalkSpeed = 120, MostGivenWay = 240;

    // Without any gap between tokens the same games hold 12 to 16 missions on the road at their fullest.
    private const int MostOnRoad = 20;

    [Theory]
    [InlineData(true, 8, Sandbox.FrameSeconds, 200)]
    [InlineData(true, 8, Time.MaxDelta, 200)]
    [InlineData(true, 1, Sandbox.FrameSeconds, 200)]
    [InlineData(true, 1, Time.MaxDelta, 200)]
    [InlineData(false, 8, Sandbox.FrameSeconds, 40)]
    [InlineData(false, 8, Time.MaxDelta, 40)]
    [InlineData(false, 1, Sandbox.FrameSeconds, 40)]
    [InlineData(false, 1, Time.MaxDelta, 40)]
    public void Every_mission_leaves_the_road_within_its_walk_and_a_little_however_fast_missions_come(bool late, int speed, float frame, int days)
    {
        var game = late ? Box.BeginLateGame() : Box.BeginNewGame();
        存档访问.sz!.游戏倍速 = speed;
        game.下次袭击天数 = int.MaxValue;
        var road = Box.Find("移除点1").ToLocalPoint(Box.Find("刷新点1").Position).Length();

        // A walk set going in a frame moves from the next: once on the road, and again after each flight that did not land.
        var frameWalk = speed * frame;
        var walks = new Dictionary<任务数据, Walk>();
        var (worst, worstOver, fullest) = (default(任务数据), float.MinValue, 0);
        for (var end = game.游戏天数 + days; game.游戏天数 < end;)
        {
            界面管理器.实例.关闭弹窗(nameof(每周伙食弹窗));
            Box.Step(1, frame);
            fullest = Math.Max(fullest, game.任务列表.Count);
            var running = !Box.IsPaused();
            foreach (var token in Stage.Root.GetAllBelow<任务UI>(includeInactive: false))
            {
                if (token.任务数据 is not { } mission || token.Node.Parent?.Name.StartsWith("移除点") != true)
                    continue;
                if (!walks.TryGetValue(mission, out var walk))
                    walks[mission] = walk = new Walk();
                walk.Seconds += running ? frameWalk : 0;
                walk.Starts += walk.LastFrame == Time.Frame - 1 ? 0 : 1;
                walk.LastFrame = Time.Frame;
                var over = walk.Seconds - walk.Starts * frameWalk - (road + MostGivenWay) / WalkSpeed;
                if (over > worstOver)
                    (worst, worstOver) = (mission, over);
            }
        }

        Assert.True(walks.Count > days, $"Only {walks.Count} missions came down the road in {days} days.");
        Assert.True(worstOver <= 0.001f, $"{worst!.任务显示名称} was on the road {worstOver:0.##} s longer than its walk and its gaps take.");
        Assert.InRange(fullest, 1, MostOnRoad);
    }

    /// <summary>Seconds at speed 1 that a mission's token was on its lane while the game ran, and how often its walk began.</summary>
    private sealed class Walk
    {
        public float Seconds;
        public int Starts;
        public int LastFrame = -1;
    }
}
