/*
 * Photographs the safe house, the training popup and a raid, early and late in a game. Both scenes
 * finish in ShootRaid, which shows the forecast, forces the raid and then pictures its report, so
 * it needs a game in progress.
 */
namespace Lastlamp.Tools;

internal static class CampShots
{
    [Shots]
    private static void NewGame(Studio studio)
    {
        var box = studio.Box;
        box.BeginNewGame();
        box.Open<安全屋弹窗>(popup => popup.初始化());
        studio.Shoot("安全屋-新游戏");
        box.Click("升级按钮");
        studio.Shoot("安全屋-预览");
        box.Press(Key.Escape);
        box.Press(Key.Escape);

        box.Open<培训弹窗>(popup => popup.初始化());
        studio.Shoot("培训-空");
        box.Press(Key.Escape);
        ShootRaid(studio, "新游戏");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var box = studio.Box;
        // Set before the popup opens, so that the one upgrade confirmed below leads to the
        // full-level picture.
        box.BeginLateGame().安全屋等级 = 59;
        box.Open<安全屋弹窗>(popup => popup.初始化());
        box.RunFor(1);
        // Takes the 29th match, so at least that many buildings must be listed.
        box.Click(box.FindAll("建筑容器/选中")[28]);
        studio.Shoot("安全屋-后期");
        box.Click("升级按钮");
        box.Click("二次确定弹窗/确定");
        box.RunFor(10);
        studio.Shoot("安全屋-满级");
        box.Press(Key.Escape);
        ShootRaid(studio, "后期");
    }

    private static void ShootRaid(Studio studio, string stage)
    {
        studio.Box.Open<入侵事件警告弹窗>(popup => popup.初始化预告());
        studio.Shoot($"袭击预告-{stage}");
        studio.Box.Click("入侵事件警告弹窗/确定");

        var game = 存档访问.cd!;
        // Moves today onto the raid's own day first, so that the attempt on the next line finds it
        // due.
        game.游戏天数 = game.下次袭击天数;
        game.尝试触发袭击();
        studio.Box.RunFor(10);
        studio.Shoot($"袭击战报-{stage}");
        studio.Box.Click("袭击补给2");
        studio.Box.Find("仓库滚动视图").Require<ScrollView>().VerticalPosition = 0;
        studio.Box.Step();
        studio.Shoot($"袭击战报-{stage}-补给");
    }
}
