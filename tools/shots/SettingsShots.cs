/*
 * Photographs the settings popup as opened from the title, a new game and a late game, the last
 * with its speed changed and both gifts claimed.
 */
namespace Lastlamp.Tools;

internal static class SettingsShots
{
    [Shots]
    private static void FromTheTitle(Studio studio)
    {
        studio.Box.Launch();
        studio.Box.Click("设置");
        studio.Box.Click("音乐1");
        studio.Shoot("设置-标题");
    }

    [Shots]
    private static void NewGame(Studio studio)
    {
        studio.Box.BeginNewGame();
        studio.Box.Click("设置");
        studio.Shoot("设置-新游戏");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var box = studio.Box;
        box.BeginLateGame();
        box.Click("设置");
        box.Click("倍速4");
        box.Click("新手礼包");
        // A long wait after the first gift and a short one after the second, so the picture
        // catches the second soon after its click.
        box.RunFor(6);
        box.Click("每日补给");
        box.RunFor(0.4f);
        studio.Shoot("设置-后期");
    }
}
