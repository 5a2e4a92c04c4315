/*
 * Follows an expedition from the departure popup through battle and looting to its end. FirstTrip
 * goes out with a new game and perishes; LateTrip goes out with the most valuable gear and
 * evacuates. Each step relies on the popup or battle left by the one before it.
 */
namespace Lastlamp.Tools;

internal static class ExpeditionShots
{
    [Shots]
    private static void FirstTrip(Studio studio)
    {
        var box = studio.Box;
        var game = box.BeginNewGame();
        game.获取主角()!.Toughen();
        box.Open<出发弹窗>(popup => popup.初始化());
        // Tried before OpenDeparture is used, to get the picture of a departure short of fuel.
        box.Click("出发弹窗/出发");
        studio.Shoot("出发-缺油");
        box.Press(Key.Escape);
        box.OpenDeparture();
        box.Click(box.CardOf(game.所有角色.Values[1]));
        studio.Shoot("出发-新游戏");

        var battle = box.Depart();
        box.Click("支援");
        box.Drag(new Vector2(300, 600), new Vector2(380, 660), release: false);
        studio.Shoot("战斗-支援");
        Input.Release();
        box.Click("背包");
        studio.Shoot("搜索背包-空");
        box.Click("搜索背包弹窗/关闭");

        box.OpenNearestCrate(battle);
        // Short enough to catch the crate while it is still being searched; LateTrip waits for the
        // search to finish instead.
        box.RunFor(1.5f);
        studio.Shoot("搜索背包-搜索中");
        box.Click("搜索背包弹窗/关闭");
        box.Perish(battle);
        studio.Shoot("撤离-失败");
        box.ReturnHome();
        studio.Shoot("主页-战败归来");
    }

    [Shots]
    private static void LateTrip(Studio studio)
    {
        var box = studio.Box;
        var game = box.BeginLateGame();
        var hero = game.获取主角()!;
        (hero.近战武器ID, hero.远程武器ID) = (Best(装备槽位.近战武器), Best(装备槽位.远程武器));
        (hero.防具ID, hero.载具ID) = (Best(装备槽位.防具), Best(装备槽位.载具));
        hero.Toughen();
        box.OpenDeparture();
        box.RunFor(2);
        // Skips the first member and picks up to three of those after it.
        foreach (var member in game.获取出战成员列表().Skip(1).Take(3))
            box.Click(box.CardOf(member));
        studio.Shoot("出发-后期");

        var battle = box.Depart();
        // Adds one each of the items at index 0, 4, 8 and so on, which gives a varied, well-filled
        // backpack without looting.
        battle.上下文.战斗背包.AddRange(数据表.全部<道具表数据>().Where((_, index) => index % 4 == 0).Select(item => new 物品数据(item) { 数量 = 1 }));
        box.Click("支援");
        var crate = box.OpenNearestCrate(battle);
        // The cells are clicked only after the search has ended, when the crate's contents are
        // shown.
        box.RunUntil(() => crate.玩家搜索已完成);
        box.DoubleClick("背包格子17");
        box.Step();
        box.Click("背包格子13");
        studio.Shoot("搜索背包-后期");
        box.Click("搜索背包弹窗/关闭");

        box.WalkTo(battle, battle.获取最近撤离点(battle.玩家.位置));
        box.RunFor(2);
        studio.Shoot("战斗-撤离倒计时");
        box.Evacuate(battle);
        studio.Shoot("撤离-成功");
    }

    /// <summary>
    /// The item of the highest value in a slot, the first one on a tie. The table must hold at
    /// least one for that slot, as an empty match has no id to read.
    /// </summary>
    private static string Best(int slot) => 数据表.全部<道具表数据>().Where(item => item.装备类型 == slot).MaxBy(item => item.道具价值)!.id;
}
