/*
 * Covers the settings popup, opened from the title or inside a game: sound, speed, gift codes,
 * free packs, video packs and the group link. Tests open it, press a button and wait for the toast
 * that names the outcome, then compare stocks. Stock reads the save, so a gift counts only once it
 * has been saved. Several tests rewrite table rows or set the clock beforehand, which makes
 * rewards and waiting times exact.
 */
namespace Lastlamp.Tests;

public class 设置弹窗Tests : GameTest
{
    [Fact]
    public void From_the_title_only_the_sound_can_be_changed_and_it_stays_so_after_a_restart()
    {
        Box.Launch();
        Box.Click("设置");
        // No game is loaded at the title, so whatever would act on one has to be unusable there.
        Assert.All(["倍速2", "每日补给", "新手礼包", "食物按钮", "领取按钮", "输入框", "返回主页"], name => Assert.False(Box.Find(name).Get<Control>()!.IsUsable));
        Assert.True(Box.Find("输入框").Require<CanvasGroup>().Alpha < 1);
        Assert.False(Box.IsPaused());
        Box.Click("音乐1");
        Box.Click("音效2");

        Box.Relaunch();
        Assert.Equal((true, 0f), (音乐管理器.实例.是静音(), 按钮音效.获取系统音量()));
        Box.Click("设置");
        Assert.Equal(("关", "关"), (Box.TextOf("音乐开关"), Box.TextOf("音效开关")));
        // Turning the effects back on brings back the volume held in the settings and leaves the
        // music muted.
        Box.Click("音效1");
        Assert.Equal((true, 存档访问.sz!.系统音量), (音乐管理器.实例.是静音(), 按钮音效.获取系统音量()));
    }

    [Fact]
    public void Returning_to_the_title_saves_the_game_and_only_a_new_game_resets_the_speed()
    {
        var game = Box.BeginNewGame();
        Box.RunFor(3);
        Box.Click("暂停播放");
        Box.Click("设置");
        Box.Click("倍速4");
        Assert.Equal("×4", Box.TextOf("当前倍速"));
        ReturnToTitle();
        Assert.Null(存档访问.cd);
        // Three seconds at normal speed are three hours, and the pause keeps it at that until the
        // return to the title saves the game.
        Assert.Equal(3, 存档管理器.读取<游戏存档数据>("存档1")!.游戏小时);

        // Going back in yields the very same object, not a copy. The chosen speed is kept, but the
        // pause is not.
        Assert.Same(game, Box.EnterGame());
        Assert.Equal(("×4", false), (Box.TextOf("当前倍速"), Box.IsPaused()));

        Box.Click("设置");
        ReturnToTitle();
        Box.EnterGame(游戏难度.简单);
        Assert.Equal("×1", Box.TextOf("当前倍速"));
    }

    [Fact]
    public void A_gift_code_is_trimmed_matched_by_case_and_pays_once()
    {
        OpenInGame();
        var gift = 数据表.全部<礼包码表数据>().First();
        (gift.礼包码内容, gift.奖励道具id, gift.奖励道具数量) = ("LAMP", 道具编号.绷带, 45);
        var before = Stock(道具编号.绷带);
        // The gain is the total so far, not that of the step: the wrong case pays 0, the padded
        // code 45, and the repeat leaves it at 45.
        foreach (var (code, toast, gain) in new[] { ("lamp", "礼包码错误", 0), (" LAMP ", "礼包码领取成功，获得绷带*45", 45), ("LAMP", "礼包码已领取", 45) })
        {
            Box.Type("输入框", code);
            ClickFor("领取按钮", toast);
            Assert.Equal("", Box.Find("输入框").Require<TextField>().Text);
            Assert.Equal(before + gain, Stock(道具编号.绷带));
        }
    }

    [Theory]
    [InlineData("0", 1, "奖励配置错误")]
    [InlineData(道具编号.绷带, 0, "奖励配置错误")]
    [InlineData("9999", 1, "道具不存在")]
    public void A_faulty_table_row_is_refused_before_a_code_is_spent_or_a_video_shown(string item, int count, string toast)
    {
        OpenInGame();
        // The same faulty reward goes into the gift code and into row 3, which the food button
        // uses, so both ways of claiming are tried.
        var (gift, pack) = (数据表.全部<礼包码表数据>().First(), 数据表.行<广告礼包表数据>("3")!);
        (gift.奖励道具id, gift.奖励道具数量, pack.奖励道具id, pack.奖励道具数量) = (item, count, item, count);
        Box.Type("输入框", gift.礼包码内容);
        ClickFor("领取按钮", $"礼包码{toast}");
        ClickFor("食物按钮", $"广告礼包{toast}");
        // The check comes before anything is used up: the code can still be redeemed and no video
        // countdown has started.
        Assert.Empty(Game.已领取礼包码列表);
        Assert.False(Box.Shows("倒计时卡"));
    }

    [Fact]
    public void The_daily_supply_comes_back_at_local_midnight_and_the_newcomer_pack_never()
    {
        OpenInGame();
        var (plasters, pistols) = (Stock("35"), Stock("61"));
        var midnight = new DateTimeOffset(2026, 3, 15, 0, 0, 0, TimeSpan.FromHours(8)).ToUniversalTime();
        // With 90.5 minutes to go the display says 1 hour 31, so part of a minute is rounded up.
        // That is also why 30 seconds still show as one minute below.
        Box.Clock.Now = midnight.AddMinutes(-90.5);
        ClickFor("每日补给", "每日礼包领取成功，获得创可贴*100，纯净水*100，压缩饼干*100");
        Assert.Equal("补给冷却中 01：31", Box.TextOf("补给冷却"));
        ClickFor("新手礼包", "新手礼包领取成功，获得");

        Box.Clock.Now = midnight.AddSeconds(-30);
        ClickFor("每日补给", "每日礼包明天再来领取");
        Assert.Equal("补给冷却中 00：01", Box.TextOf("补给冷却"));
        Assert.Equal(plasters + 100, Stock("35"));

        // Midnight itself already counts as the new day. The supply pays a second time, 200 in
        // all, while the newcomer pack's 3 pistols came only once.
        Box.Clock.Now = midnight;
        Box.Click("每日补给");
        ClickFor("新手礼包", "新手礼包已领取");
        Assert.Equal((plasters + 200, pistols + 3), (Stock("35"), Stock("61")));
    }

    /// <summary>
    /// The pack's type decides what else it uses up: 1 marks the newcomer pack as claimed, 2 starts
    /// the daily supply's wait, and 3 does neither.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void A_video_pack_pays_only_when_watched_and_may_use_up_a_free_pack(int kind, bool newcomer, bool daily)
    {
        OpenInGame();
        var pack = 数据表.行<广告礼包表数据>("4")!;
        (pack.礼包类型, pack.奖励道具id, pack.奖励道具数量) = (kind, 道具编号.绷带, 7);
        var before = Stock(道具编号.绷带);
        Box.Click("药品按钮");
        ClickFor("放弃奖励", "广告未完成，未发放奖励");
        Assert.Equal(before, Game.获取背包道具数量(道具编号.绷带));

        Box.Click("药品按钮");
        Box.WatchVideo();
        AssertShown("广告礼包领取成功，获得绷带*7");
        Assert.Equal((before + 7, newcomer, daily), (Stock(道具编号.绷带), Game.新手礼包已领取, Box.TextOf("补给冷却") != ""));
    }

    [Fact]
    public void Gifts_show_on_the_home_screen_even_while_the_player_has_paused()
    {
        Box.BeginNewGame();
        Box.Click("暂停播放");
        var before = Stock("35");
        Box.Click("设置");
        Box.Click("每日补给");
        Box.Click("设置弹窗/继续游戏");
        Assert.True(Box.IsPaused());
        // The gift has to appear on the home screen although no hour passes that could refresh it.
        Assert.Equal($"{before + 100}", Box.TextOf("道具1"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("https://example.org/group", true)]
    public void Only_a_web_address_gives_the_group_button(string address, bool shown)
    {
        设置弹窗.加群链接 = address;
        OpenInGame();
        Assert.Equal(shown, Box.Shows("一键加群"));
        // Invokes the handler directly, because a hidden button cannot be clicked. The handler
        // must therefore refuse an unsuitable address by itself.
        Box.Find("设置弹窗").Require<设置弹窗>().子<Button>("一键加群").Clicked.Invoke();
        // The link is a static field and would otherwise carry over into other tests.
        设置弹窗.加群链接 = "";
        Assert.Equal(shown ? [new Uri(address)] : [], Box.OpenedPages);
    }

    private int Stock(string item) => Box.SavedGame().获取背包道具数量(item);

    private void OpenInGame()
    {
        Box.BeginNewGame();
        Box.Click("设置");
    }

    private void ClickFor(string button, string toast)
    {
        Box.Click(button);
        Box.RunUntil(() => Box.TextOf(Stage.Root).Contains(toast), maxSeconds: 6);
    }

    private void ReturnToTitle()
    {
        Box.Click("返回主页");
        // The change of screen takes time, and the callers go on to use the title as soon as this
        // returns.
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
    }
}
