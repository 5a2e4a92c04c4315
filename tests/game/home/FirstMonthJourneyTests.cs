/*
 * Plays one long session through the interface, from launch to the first raid, then restarts and
 * compares the loaded game with the one left behind. The steps build on each other, so a failure
 * early on stops the rest.
 */
namespace Lastlamp.Tests;

public class FirstMonthJourneyTests : GameTest
{
    [Fact]
    public void A_player_works_the_road_until_the_first_raid_quits_and_continues_where_the_game_stood()
    {
        Box.Launch();
        存档访问.sz!.新手引导已显示 = true;
        Box.EnterGame();
        Box.RunUntil(() => Box.Shows("每周伙食弹窗"));
        Box.Click("每周伙食弹窗/关闭按钮");
        Box.Click("设置");
        Box.Click("每日补给");
        Box.Click("设置弹窗/继续游戏");

        // Repeats until a job has brought reputation, since one attempt may not.
        while (Game.声望 == 0)
        {
            Box.RunUntil(() => SearchOnTheRoad() is not null, maxSeconds: 200);
            Box.Drag(SearchOnTheRoad()!.Node, Box.Card(0).Node);
            Box.RunUntil(() => Box.Card(0).能接任务());
        }

        Box.Click("降低倍速");
        while (!Box.Shows("入侵事件警告弹窗"))
        {
            Box.RunFor(0.5f);
            if (Box.Shows("每周伙食弹窗"))
                Box.Click("每周伙食弹窗/关闭按钮");
            // Ends the loop with a failure if no raid has come by day 30.
            Assert.InRange(Game.游戏天数, 0, 30);
        }
        Box.Click("袭击补给0");
        Box.Click("入侵事件警告弹窗/确定");
        Box.Click("入侵事件警告弹窗/确定");
        Box.RunFor(0.3f);
        // Pausing first keeps the clock from moving on between the snapshot and the restart.
        Box.Click("暂停播放");
        var stood = Standing();

        Box.Relaunch();
        Box.Click("开始游戏");
        Box.Click("卡片2");
        Box.Click("继续游戏");
        Box.RunUntil(() => 存档访问.cd is not null);
        Assert.Equal(stood, Standing());
        Assert.Equal(1, Game.已经历袭击次数);
    }

    private static (int, int, float, int, int) Standing() => (Game.游戏天数, Game.游戏小时, Game.计时进度, Game.声望, Game.任务列表.Count);

    /// <summary>
    /// Picks a token in the middle stretch of the road, away from both ends.
    /// </summary>
    private static 任务UI? SearchOnTheRoad() => Stage.Root.GetAllBelow<任务UI>(includeInactive: false)
        .Find(token => token.任务数据 is { 任务类型: 任务类别.搜索, 任务坐标x: > 400 and < 900 });
}
