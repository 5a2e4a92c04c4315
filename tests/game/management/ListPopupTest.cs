/*
 * Drives whichever 管理列表弹窗 is in front without the test naming it. Reading, checking and pressing
 * prefix a child name with the node name from Top, which is looked up afresh on each use, so the
 * same calls follow popups as they open and close. Popups that are only warming up are passed
 * over.
 */
namespace Lastlamp.Tests;

/// <summary>Reads and presses the list popup that is on top.</summary>
public abstract class ListPopupTest : GameTest
{
    private string Top => Stage.Root.GetAllBelow<管理列表弹窗>(includeInactive: false).Last(popup => !popup.仅在预热).Node.Name;

    /// <summary>
    /// Hidden rows are skipped, so an index equals its row number only while the shown rows run on
    /// from 0, which OpenAffair relies on.
    /// </summary>
    protected string[] Titles => [.. Enumerable.Range(0, 6).Where(row => Has($"行{row}")).Select(row => Read($"行{row}标题"))];

    protected string Read(string child) => Box.TextOf($"{Top}/{child}");

    protected bool Has(string child) => Box.Shows($"{Top}/{child}");

    protected void Press(params string[] children)
    {
        foreach (var child in children)
            Box.Click($"{Top}/{child}");
    }

    protected void Confirm() => Box.Click("二次确定弹窗/确定");

    /// <summary>From the home screen, through the popup behind one of its buttons.</summary>
    protected void OpenFromHome(string homeButton, string popupButton)
    {
        Box.Click($"游戏主页UI/{homeButton}");
        Box.Click(popupButton);
    }

    protected void OpenAffair(string title)
    {
        OpenFromHome("安全屋", "安全屋弹窗/营地事务");
        Press($"行{Array.IndexOf(Titles, title)}主");
    }

    protected static void SetStock(string id, int count)
    {
        // Using up the present stock first makes the result exactly count, whatever the game
        // started with.
        Game.消耗道具(id, Game.获取背包道具数量(id));
        Game.获得道具(id, count);
    }
}
