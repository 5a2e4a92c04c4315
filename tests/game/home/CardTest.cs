/*
 * Gives the home screen tests a quiet start and the helpers to create missions, drop them on cards
 * and put survivors in a given state. The test framework builds a new instance for each test, so
 * the constructor's preparation is repeated every time.
 */
namespace Lastlamp.Tests;

/// <summary>A new game whose three survivors have no talents and speed 3, on a road where nothing comes by itself.</summary>
public abstract class CardTest : GameTest
{
    protected const int Sure = 0;
    protected const int Hopeless = int.MaxValue;

    protected CardTest()
    {
        Box.BeginNewGame();
        // Changes the loaded table itself, so that no row brings a mission of its own.
        foreach (var row in 数据表.全部<任务表数据>())
            row.村庄 = 0;
        foreach (var survivor in Game.成员)
            survivor.天赋列表.Clear();
        Game.任务列表.Clear();
        Box.Step();
    }

    protected static 游戏主页UI Home => Stage.Find<游戏主页UI>()!;

    /// <summary>
    /// At speed 3 the default work of 2 takes 2 / 3 s, which cards show as 0.7.
    /// </summary>
    protected static 任务数据 Mission(int kind = 任务类别.搜索, int difficulty = Sure, int work = 2)
    {
        var mission = Road.Mission(kind);
        (mission.任务难度, mission.任务耗时, mission.任务声望, mission.任务扣血) = (difficulty, work, 7, 4);
        return mission;
    }

    protected static void AssertLogged(string text) => Assert.Contains(主页消息记录.共用.最近记录, line => line.内容.Contains(text));

    protected 角色数据 Survivor(int slot) => Box.Card(slot).角色!;

    protected string CardText(int slot) => Box.TextOf(Box.Card(slot).Node);

    protected void Assign(任务数据 mission, int slot) => Box.Drag(Box.PutOnRoad(mission).Node, Box.Card(slot).Node);

    protected void Injure(int slot, int hp)
    {
        Survivor(slot).血量 = hp;
        Game.角色进入重伤(Survivor(slot));
        // The state was changed directly, so the cards are refreshed by hand.
        Home.刷新全部角色卡片();
    }

    protected void FillTheSafehouse()
    {
        while (!Game.安全屋人数已满())
            Game.添加角色(new 角色数据(), 检查人数上限: true);
    }
}
