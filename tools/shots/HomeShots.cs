/*
 * Photographs the home screen at three stages of a game, with its search popup and its recent
 * records. Searching and LateGame write straight into the save and then initialise the home screen
 * again, so that it shows the new values.
 */
namespace Lastlamp.Tools;

internal static class HomeShots
{
    [Shots]
    private static void NewGame(Studio studio)
    {
        studio.Box.BeginNewGame(游戏难度.简单);
        studio.Box.RunFor(14.5f);
        studio.Shoot("主页-新游戏");
        studio.Box.Click("近期记录");
        studio.Shoot("主页-空记录");
    }

    [Shots]
    private static void Searching(Studio studio)
    {
        var game = studio.Box.BeginNewGame();
        game.当前所在地图id = "3";
        game.安全屋等级 = 10;
        // These values are set before the screen is initialised again, which is what brings them
        // into view.
        game.搜索进度 = 0.4f;
        game.下次袭击天数 = 2;
        game.追踪目标ID = "交易10000000";
        game.获得道具(game.获取油道具ID(), 10);
        Stage.Find<游戏主页UI>()!.转场中初始化();
        studio.Box.RunFor(9.5f);
        studio.Box.Click("暂停播放");
        studio.Box.Click("搜索");
        studio.Shoot("主页-搜索");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var game = studio.Box.BeginLateGame();
        studio.Box.RunFor(20.5f);
        game.搜索进度 = 1;
        // Needs a line-up of at least six, since it wounds the sixth.
        game.角色进入重伤(game.所有角色[game.出战角色ID列表[5]]);
        Stage.Find<游戏主页UI>()!.转场中初始化();
        提示管理器.显示("道路出现危险搜索·地下实验室军用物资仓库，点击查看风险与奖励，需手动分配给出战队员", 5);
        studio.Box.RunFor(1);
        studio.Shoot("主页-后期");
        studio.Box.Click("近期记录");
        studio.Shoot("主页-记录");
    }
}
