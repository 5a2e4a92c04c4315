/*
 * Takes the title screen through launch, starting, resuming and deleting games, and through
 * awkward starts such as unloaded tables or a damaged save. Box.Launch and Box.Relaunch stand for
 * the program's runs, so whatever a test expects after a relaunch must have come from the save
 * file.
 */
namespace Lastlamp.Tests;

public class 开始游戏UITests : GameTest
{
    [Fact]
    public void The_managers_start_in_their_order_and_a_second_run_of_the_script_only_reopens_the_title()
    {
        Box.Launch();
        string[] order = ["行为", "事件", "资源", "相机", "音效", "音乐", "对象池", "场景", "存档", "游戏", "数据表", "界面", "提示", "转场"];
        Assert.Equal(order.Select(name => $"{name}管理器"), Stage.Root.Children.Select(node => node.Name).Where(name => name.EndsWith("管理器")));

        // Drops the lines of the first launch, so that the list below holds only what the second
        // run logs.
        Box.Lines.Clear();
        Box.Run(场景管理器.实例.切换场景(0));
        Box.RunFor(0.2f);
        Assert.Equal(["设备设置", "开始游戏UI打开", "初始化脚本到开始游戏UI总耗时"],
            Box.Lines.Where(line => line.Message.StartsWith("[启动耗时] ")).Select(line => line.Message[7..line.Message.IndexOf('：')]));
    }

    [Fact]
    public void A_game_is_begun_found_again_after_a_restart_and_deleted()
    {
        Box.Launch();
        var hero = Box.EnterGame().所有角色.Values[0].名字;

        Box.Relaunch();
        Assert.True(存档访问.sz!.新手引导已显示);
        Box.Click("开始游戏");
        Assert.True(Box.Shows("新建游戏"));
        // Card 2 belongs to the save named 存档1. Choosing it must offer to continue, not to begin
        // anew.
        Box.Click("卡片2");
        Assert.False(Box.Shows("新建游戏"));
        Assert.Equal(hero, 存档管理器.读取<游戏存档数据>("存档1")!.所有角色.Values[0].名字);

        Box.Click("删除存档");
        // Escape turns the confirmation down and the game stays; only the confirm button deletes
        // it, and the relaunch shows that the deletion lasted.
        Box.Press(Key.Escape);
        Assert.True(Box.Shows("继续游戏"));
        Box.Click("删除存档");
        Box.Click("二次确定弹窗/确定");
        Assert.True(Box.Shows("新建游戏"));
        Box.Relaunch();
        Assert.False(存档管理器.存档存在("存档1"));
    }

    /// <summary>
    /// Both sides of the limit are tried: 99 days on normal open nothing, 100 open hard. A hundred
    /// days on hard open both cards, and an easy game opens neither even at 500.
    /// </summary>
    [Theory]
    [InlineData(游戏难度.一般, 99, false, false)]
    [InlineData(游戏难度.一般, 100, true, false)]
    [InlineData(游戏难度.困难, 100, true, true)]
    [InlineData(游戏难度.简单, 500, false, false)]
    public void A_hundred_days_open_the_next_difficulty(int slot, int days, bool hard, bool hell)
    {
        Box.Launch();
        var game = Playing.NewGame(slot);
        game.游戏天数 = days;
        存档访问.保存游戏(game);

        Box.Relaunch();
        Assert.Equal((hard, hell), (Box.Find("卡片3").Require<Button>().Interactable, Box.Find("卡片4").Require<Button>().Interactable));
    }

    [Fact]
    public void A_game_begun_before_the_tables_have_loaded_waits_for_them()
    {
        游戏入口.启动();
        Box.RunUntil(() => Stage.Find<开始游戏UI>() is { 面板启动完成: true });
        Assert.False(初始化脚本.游戏数据已初始化);

        // Long frames bring the curtain down before the fourteen tables have each had their turn.
        Box.Find("新建游戏").Require<Button>().Clicked.Invoke();
        Box.Step(8, secondsEach: 0.3f);
        Box.RunUntil(() => 存档访问.cd is not null);
        // A stock entry for each row of the item table, and a vehicle on the survivor, show that
        // the game was built from loaded tables.
        Assert.Equal(数据表.全部<道具表数据>().Count, Game.背包.Count);
        Assert.NotNull(Game.所有角色.Values[0].载具);
    }

    [Fact]
    public void A_double_click_on_the_start_button_begins_no_game()
    {
        Box.Launch();
        // The position is taken once, so the second click lands on the same spot whatever the
        // first one has brought up there.
        var start = Box.PositionOf(Box.Find("开始游戏"));
        Box.ClickAt(start);
        Box.ClickAt(start);
        Box.RunFor(3);
        Assert.Null(存档访问.cd);
        Box.Click("返回首页");
        Box.Click("开始游戏");
    }

    [Fact]
    public void A_garbled_save_file_gives_the_toast_and_a_title_screen_that_works()
    {
        // The JSON breaks off inside a key, so it cannot be parsed. It is written before the
        // launch, which has to report the damage and carry on.
        File.WriteAllText(Path.Combine(Box.DataFolder, 存档管理器.存档文件名), "{\"存档0\": {\"游戏天");
        Box.Launch();
        ExpectFault("[存档]");
        AssertShown("存档已损坏");
        Assert.Equal(0, Box.EnterGame(游戏难度.简单).游戏天数);
    }
}
