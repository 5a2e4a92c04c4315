/*
 * Photographs the opening, the title with its save cards, and the map and meal screens of a new
 * and a late game.
 */
namespace Lastlamp.Tools;

internal static class TitleShots
{
    [Shots]
    private static void Title(Studio studio)
    {
        // Starts the game directly, so the opening can be pictured before the data has finished
        // loading.
        游戏入口.启动();
        studio.Shoot("开场");
        studio.Box.RunUntil(() => 初始化脚本.游戏数据已初始化);
        studio.Shoot("标题");
        studio.Box.Click("开始游戏");
        studio.Shoot("标题-难度");

        // Stores a late game under the normal difficulty's key, so that the start menu has a save
        // to continue or delete.
        游戏管理器.实例.更新(存档访问.存档键(游戏难度.一般), LateGame.Create(游戏难度.一般));
        studio.Box.RunFor(10);
        Stage.Find<开始游戏UI>()!.回到首页状态();
        studio.Box.Click("开始游戏");
        studio.Box.Click("卡片2");
        studio.Shoot("标题-继续");
        studio.Box.Click("删除存档");
        studio.Shoot("确认-短");
    }

    [Shots]
    private static void CitiesAndMeals(Studio studio)
    {
        studio.Box.BeginNewGame();
        ShootBoth(studio, "新游戏");
        // The second game needs a restart, as both are played in one sandbox.
        studio.Box.Restart();
        studio.Box.BeginLateGame();
        ShootBoth(studio, "后期");
    }

    private static void ShootBoth(Studio studio, string stage)
    {
        studio.Box.Open<地图弹窗>(popup => popup.初始化());
        studio.Shoot($"地图-{stage}");
        studio.Box.Press(Key.Escape);

        var game = 存档访问.cd!;
        game.获得开局物资();
        game.计算本周消耗();
        studio.Box.RunFor(10);
        studio.Shoot($"伙食-{stage}");
    }
}
