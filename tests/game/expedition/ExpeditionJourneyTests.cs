/*
 * Plays expeditions from a new game through departure, looting and the result screen, then checks
 * what the store and the characters have kept. Stock is taken after departure and compared later,
 * so the difference is what the expedition itself brought or cost. The first journey also restarts
 * the game to read the result from the save, and the second goes out again to see that nothing is
 * left over from the defeat.
 */
namespace Lastlamp.Tests;

/// <summary>Whole expeditions on the shipped maps, played with the pointer from the home screen.</summary>
public sealed class ExpeditionJourneyTests : GameTest
{
    [Fact]
    public void Loot_that_is_carried_out_is_in_the_store_after_a_restart()
    {
        Box.BeginNewGame().获取主角()!.Toughen();
        Box.OpenDeparture();
        var stayer = Game.所有角色.Values[1];
        Box.Click(Box.CardOf(stayer));
        var battle = Box.Depart();
        var before = Stock();

        var crate = Box.OpenNearestCrate(battle);
        Box.RunUntil(() => crate.玩家搜索已完成);
        var loot = crate.玩家搜索物资!.Select(item => item!.道具ID).ToList();
        Box.Drag(Box.Find("搜索格子1"), Box.Find("背包格子5"));
        // The item taken out by dragging is moved again before the rest is collected; none of
        // these moves may lose or double an item.
        Box.DoubleClick("背包格子5");
        Box.DoubleClick("搜索格子2");
        Box.Click("一键全捡");
        Box.Click("搜索背包弹窗/关闭");
        Box.Evacuate(battle);
        Assert.Equal("撤离成功", Box.TextOf("撤离UI/结果"));
        Assert.Equal(loot.Count, Box.FindAll("收获容器/道具").Count);
        // Each looted entry counts as one piece. The increment reads the old value first, so it
        // throws if the store has no entry for that id.
        foreach (var id in loot)
            before[id]++;

        Box.Relaunch();
        Box.EnterGame();
        Assert.Equal(before, Stock());
        Assert.Equal(0, Game.搜索进度);
        Assert.True(Game.获取角色(stayer.id)!.健康);
    }

    [Fact]
    public void A_lost_expedition_costs_health_gear_and_the_called_member_and_the_next_one_starts_afresh()
    {
        Box.BeginNewGame().获取主角()!.Toughen();
        var (hero, member) = (Game.获取主角()!, Game.所有角色.Values[1]);
        // A weapon other than the 44 expected after the defeat makes its loss visible.
        hero.近战武器ID = "45";
        Box.OpenDeparture();
        Box.Click(Box.CardOf(member));
        var battle = Box.Depart();
        Box.Click("支援");
        var crate = Box.OpenNearestCrate(battle);
        Box.RunUntil(() => crate.玩家搜索已完成);
        Box.Click("一键全捡");
        var before = Stock();

        Box.Perish(battle);
        Assert.Equal("撤离失败", Box.TextOf("撤离UI/结果"));
        var saved = Box.SavedGame();
        Assert.Equal((false, "44"), (saved.获取主角()!.健康, saved.获取主角()!.近战武器ID));
        Assert.Null(saved.获取角色(member.id));
        // The loot was still in the backpack, which is not part of the store, so the store is
        // unchanged.
        Assert.Equal(before, Stock());

        Box.ReturnHome();
        var hour = Game.游戏小时;
        // The hour can change only if the clock runs again at home.
        Box.RunUntil(() => Game.游戏小时 != hour, maxSeconds: 2);
        Assert.Null(Stage.Find<战斗控制器>());

        (hero.健康, hero.血量) = (true, hero.血量上限);
        Box.OpenDeparture();
        var second = Box.Depart();
        Assert.True(second.上下文.战斗UI!.自动射击已开启 && Box.Shows("开启图标"));
        Box.Click("战斗UI/背包");
        Assert.Equal(("0/20（空20格）", "靠近物资箱进行搜索"), (Box.TextOf("背包物品数量"), Box.TextOf("搜索背包弹窗/提示")));
        Box.Evacuate(second);

        // The result lies over everything, the open backpack included, and only its button leads on.
        Assert.All(["背包格子1", "战斗UI/背包"], path => Assert.True(Box.TopAt(Box.PositionOf(Box.Find(path)))!.IsInside(Box.Find("撤离UI"))));
        Box.Press(Key.Escape);
        Assert.Equal("撤离成功", Box.TextOf("撤离UI/结果"));
        Box.ReturnHome();
        Assert.True(Box.Shows(nameof(游戏主页UI)));
    }

    /// <summary>
    /// The quantities are copied, so later changes to the store do not reach an earlier snapshot.
    /// </summary>
    private static Dictionary<string, int> Stock() => Game.背包.ToDictionary(entry => entry.Key, entry => entry.Value.数量);
}
