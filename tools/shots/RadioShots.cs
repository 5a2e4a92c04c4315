/*
 * Photographs the radio popup's two tabs and the robbery that can follow from a trade. ShootTabs
 * opens the radio and leaves it on the wanderers tab, so both scenes click back to trades before
 * going on.
 */
namespace Lastlamp.Tools;

internal static class RadioShots
{
    private const float ToastsGoneSeconds = 10;

    [Shots]
    private static void NewGame(Studio studio)
    {
        var game = studio.Box.BeginNewGame();
        ShootTabs(studio, "新游戏");
        // Emptied while the other tab is in front; the click that follows brings up the trade list
        // with nothing in it.
        game.电台交易信息列表.Clear();
        studio.Box.Click("交易按钮");
        studio.Shoot("电台-空");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var box = studio.Box;
        var game = box.BeginLateGame();
        game.商贸累计成交价值 = 30_000_000;
        ShootTabs(studio, "后期");
        box.Click("交易按钮");
        box.Click("电台信息/不讲武德");
        studio.Shoot("抢劫-确认");
        box.Click("二次确定弹窗/确定");
        box.RunFor(1);
        studio.Shoot("抢劫-结果");

        // The result is written by hand, so the success picture doesn't depend on how the robbery
        // above turned out.
        var loot = new 不讲武德奖励道具数据 { 道具ID = 道具编号.建材, 数量 = 1280 };
        var won = new 不讲武德结算数据
        {
            成功 = true,
            成功率 = 0.9f,
            我方全员战力 = 14_200,
            敌方战力 = 3_600,
            声望下降 = 16_000,
            恶名增加 = 20,
            当前恶名 = 40,
            奖励道具列表 = [loot],
        };
        box.Open<不讲武德弹窗>(popup => popup.初始化(won));
        studio.Shoot("抢劫-成功");
        box.Open<不讲武德弹窗>(popup => popup.初始化(null));
        studio.Shoot("抢劫-空");
    }

    private static void ShootTabs(Studio studio, string stage)
    {
        studio.Box.Open<电台弹窗>(popup => popup.初始化());
        // Lets earlier toasts run out, so that they don't cover the first picture.
        studio.Box.RunFor(ToastsGoneSeconds);
        studio.Shoot($"电台-交易-{stage}");
        studio.Box.Click("流浪者按钮");
        studio.Shoot($"电台-流浪者-{stage}");
        studio.Box.Click("流浪者信息/角色卡片");
        studio.Shoot($"角色详情-流浪者-{stage}");
        // Closes only the details, leaving the radio open for the caller.
        studio.Box.Press(Key.Escape);
    }
}
