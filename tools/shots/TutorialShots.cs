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
        for (var page = 1; box.Shows(nameof(新手实操引导UI)); page++)
        {
            box.RunFor(0.8f);
            studio.Shoot($"教学-{page:00}");
            if (box.Shows("教学继续"))
                box.Click("教学继续");
            else
                box.Drag(box.Find("搜索任务"), box.FindAll("任务卡片容器")[0].GetBelow<主页角色卡片UI>()!.Node);
        }
    }

    [Shots]
    private static void Guide(Studio studio)
    {
        var box = studio.Box;
        box.BeginNewGame();
        box.Click("新手引导");
        studio.Shoot("指南-首页");
        for (var page = 1; page < 新手引导弹窗.页面数量; page++)
        {
            box.Click("下一步按钮");
            if (page == LongestPage)
                studio.Shoot("指南-最长");
        }
        studio.Shoot("指南-末页");
    }
}
