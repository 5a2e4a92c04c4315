/*
 * Plays the tutorial from launch, and the guide from a new game, through the studio's sandbox,
 * shooting pages on the way.
 */
namespace Lastlamp.Tools;

internal static class TutorialShots
{
    private const int LongestPage = 12;

    [Shots]
    private static void FirstRun(Studio studio)
    {
        var box = studio.Box;
        box.Launch();
        box.EnterGame();
        box.AwaitWarmUp();
        box.RunFor(4);
        // Ends once the tutorial no longer shows. A page without the continue button is passed by
        // dragging the mission onto the first card.
        for (var page = 1; box.Shows(nameof(新手实操引导UI)); page++)
        {
            box.RunFor(0.8f);
            studio.Shoot($"教学-{page:00}");
            if (box.Shows("教学继续"))
                box.Click("教学继续");
            else
                DragWhileShooting(studio, box.Find("搜索任务"), box.FindAll("任务卡片容器")[0].GetBelow<主页角色卡片UI>()!.Node);
        }
    }

    private static void DragWhileShooting(Studio studio, Node token, Node card)
    {
        // The pointer stays down for the shot; the drop then needs one step before the loop looks
        // again.
        studio.Box.Drag(studio.Box.PositionOf(token), studio.Box.PositionOf(card), release: false);
        studio.Shoot("教学-拖动中");
        Input.Release();
        studio.Box.Step();
    }

    [Shots]
    private static void Guide(Studio studio)
    {
        var box = studio.Box;
        box.BeginNewGame();
        box.Click("新手引导");
        studio.Shoot("指南-首页");
        // The first page is already open, so ten pages take nine clicks.
        for (var page = 1; page < 新手引导弹窗.页面数量; page++)
        {
            box.Click("下一步按钮");
            if (page == LongestPage)
                studio.Shoot("指南-最长");
        }
        studio.Shoot("指南-末页");
    }
}
