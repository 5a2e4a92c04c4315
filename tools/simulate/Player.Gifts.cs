namespace Lastlamp.Tools;

// The generous player's gifts, taken in the settings popup with the pointer, as a person takes them.
public sealed partial class Player
{
    /// <summary>
    /// What two hours of play a day at speed 1 cover, where a game hour is a real second. The daily supply waits for the next local
    /// midnight, so it is due once in each of them. A person who lingers in popups plays fewer game days a sitting.
    /// </summary>
    private const int DaysASitting = 2 * 60 * 60 / 游戏存档数据.每日小时数;

    private const int DaysBetweenVideos = 7;

    /// <summary>In the evening, local time.</summary>
    private static readonly TimeSpan SittingStarts = TimeSpan.FromHours(20);

    private static readonly string[] VideoButtons = ["弹药按钮", "食物按钮", "药品按钮", "材料按钮"];

    private int nextSitting;
    private int nextVideos;

    private void TakeGifts()
    {
        var today = Game.游戏天数;
        var newSitting = today >= nextSitting;
        var videos = today >= nextVideos;
        if (!newSitting && !videos)
            return;

        if (newSitting && today > 0)
            BeginSittingOnTheNextDay();
        Press(Home.Node, "设置");
        AwaitPopup<设置弹窗>();
        if (today == 0)
        {
            foreach (var code in 数据表.全部<礼包码表数据>())
            {
                box.Type("设置弹窗/输入框", code.礼包码内容);
                box.Click("设置弹窗/领取按钮");
            }
            box.Click("设置弹窗/新手礼包");
        }
        if (newSitting)
        {
            box.Click("设置弹窗/每日补给");
            nextSitting += DaysASitting;
        }
        if (videos)
        {
            foreach (var button in VideoButtons)
            {
                box.Click($"设置弹窗/{button}");
                box.WatchVideo();
            }
            nextVideos += DaysBetweenVideos;
        }
        ClosePopups();
    }

    /// <summary>The wall clock moves on while nobody plays.</summary>
    private void BeginSittingOnTheNextDay()
    {
        var local = box.Clock.LocalTimeZone.GetUtcOffset(box.Clock.Now);
        var tomorrow = box.Clock.Now.ToOffset(local).Date.AddDays(1) + SittingStarts;
        box.Clock.Now = new DateTimeOffset(tomorrow, local);
    }
}
