/*
 * Checks the battle screen's controls and texts: the movement stick, the buttons, the top bar and
 * the centre hint. Tests act through Box and Input as a player would, then compare what Hud
 * reports with what the screen shows. Several presses are held with release: false, because
 * steering exists only while the pointer is down.
 */
namespace Lastlamp.Tests;

public sealed class 战斗UITests : QuietBattleTest
{
    private 战斗UI Hud => Battle.上下文.战斗UI!;

    [Fact]
    public void The_stick_appears_at_the_press_steers_at_most_fully_and_lets_go_with_the_focus()
    {
        var origin = new Vector2(300, 700);
        Box.Drag(origin, origin + new Vector2(-300, 0), release: false);
        Assert.Equal(origin, Box.PositionOf(Box.Find("滑动区域")));
        // The pointer went 300 units left but the knob stops 120 from the origin, and the input is
        // a vector of length 1.
        Assert.Equal(origin + new Vector2(-120, 0), Box.PositionOf(Box.Find("滑动中心")));
        Assert.Equal(-Vector2.UnitX, Hud.获取移动输入());
        Assert.True(Battle.玩家.位置.X < Battle.地图中心.X);

        Stage.SetForeground(false);
        Assert.Equal(Vector2.Zero, Hud.获取移动输入());
        Assert.False(Box.Shows("滑动区域"));
    }

    [Fact]
    public void A_press_on_a_button_never_steers_and_only_one_on_the_bare_map_reaches_a_crate()
    {
        var crate = Crate(Item("甲"));
        Box.Drag(Box.PositionOf(Box.Find("战斗UI/背包")), Screen.Size / 2, release: false);
        Assert.Equal(Vector2.Zero, Hud.获取移动输入());
        Input.Release();

        Box.Click("战斗UI/背包");
        var covered = Box.PositionOf(Box.Find("背包格子3"));
        // Crate, player and backpack slot 3 now share one screen point. The same click must hit
        // the slot while the window is open and the crate once it is closed.
        crate.Node.Position = Battle.玩家.位置 = Camera.Main!.ScreenToWorld(covered);
        Battle.Enabled = false;
        Box.ClickAt(covered);
        Assert.False(crate.有玩家搜索缓存);

        Box.Click("战斗UI/搜索按钮");
        Assert.False(Hud.搜索背包已打开);
        Box.ClickAt(covered);
        Assert.True(crate.有玩家搜索缓存 && Hud.搜索背包已打开);
    }

    [Fact]
    public void The_bar_tells_the_map_and_morale_and_the_buttons_their_state()
    {
        Game.士气 = 125;
        (Battle.上下文.地图数据!._2级物资箱, Battle.上下文.地图数据._5级物资箱) = (4, 1);
        // Initialises again so that the bar is built from the morale and crate counts set just
        // above.
        Hud.初始化(Battle.上下文);
        Assert.Equal("空地  丧尸0  敌对0\n2级物资4  5级物资1", Box.TextOf("顶部文本"));
        Assert.Equal("士气125：全属性2.5%↑", Box.TextOf("士气加成"));
        // Y is a rectangle's lower edge, so the camera's view ends where the top bar begins.
        Assert.Equal(Box.Find("顶部UI").WorldRect.Y, Camera.Main!.ScreenRect.Top, 0.01);
        Assert.Equal(("1", "射击就绪"), (Box.TextOf("支援次数"), Box.TextOf("射击状态")));

        Box.Click("支援");
        Box.Click("自动射击按钮");
        Assert.Equal(("0", "自动射击已关闭"), (Box.TextOf("支援次数"), Box.TextOf("射击状态")));
        Assert.False(Box.Find("支援").Require<Button>().Interactable);
        Assert.EndsWith(" 前来支援", Box.TextOf("中心提示"));
        // The support button is spent and no longer interactable, yet a press that starts on it
        // must still not turn into steering.
        Box.Drag(Box.PositionOf(Box.Find("支援")), Screen.Size / 2, release: false);
        Assert.Equal(Vector2.Zero, Hud.获取移动输入());
        Box.RunFor(2);
        Assert.False(Box.Shows("中心提示"));
    }

    [Fact]
    public void While_a_crate_is_searched_the_buttons_stand_in_a_row_below_the_backpack_and_each_does_its_work()
    {
        string[] buttons = ["战斗UI/支援", "战斗UI/搜索按钮", "战斗UI/背包", "战斗UI/自动射击按钮"];
        // Taken before the search, to prove at the end that closing the window puts the buttons
        // back exactly where they were.
        var corners = buttons.Select(button => Box.Find(button).WorldRect).ToList();
        var crate = Crate(Item("甲"));
        Box.OpenNearestCrate(Battle);
        Box.RunUntil(() => crate.玩家搜索已完成);

        var row = buttons.Select(button => Box.Find(button).WorldRect).ToList();
        Assert.All(row, rect => Assert.InRange(rect.Top, 0, Box.Find("背包窗").WorldRect.Y));
        Assert.False(row.Exists(rect => row.Exists(other => other != rect && other.Overlaps(rect))));

        Box.Click("搜索格子1");
        Assert.Equal("甲", Box.TextOf("物品名"));
        // During a search this button leaves the window open and only clears the selected item.
        Box.Click("战斗UI/背包");
        Assert.True(Hud.搜索背包已打开);
        Assert.Equal("", Box.TextOf("物品名"));

        Box.Click("战斗UI/支援");
        // The list holds two: the player and the one who came in support.
        Assert.Equal(("0", 2), (Box.TextOf("支援次数"), Battle.玩家阵营列表.Count));
        Box.Click("战斗UI/自动射击按钮");
        Assert.Equal((false, "自动射击已关闭"), (Hud.自动射击已开启, Box.TextOf("射击状态")));

        Box.Click("战斗UI/搜索按钮");
        Assert.False(Hud.搜索背包已打开);
        Assert.Equal(corners, buttons.Select(button => Box.Find(button).WorldRect));
        Box.Click("战斗UI/自动射击按钮");
        Assert.True(Hud.自动射击已开启);
    }

    [Fact]
    public void The_countdown_rounds_up_and_goes_when_the_exit_is_left()
    {
        Battle.玩家.位置 = Battle.撤离点列表[0];
        // With a countdown of about five seconds, half a second leaves 4.5, shown as 5, and 4.2
        // seconds leave 0.8, shown as 1. Rounding down would show 4 and 0.
        Box.RunFor(0.5f);
        Assert.StartsWith("5\n", Box.TextOf("中心提示"));
        Box.RunFor(3.7f);
        Assert.StartsWith("1\n", Box.TextOf("中心提示"));

        Battle.玩家.位置 = Battle.地图中心;
        Box.Step();
        Assert.False(Box.Shows("中心提示"));
    }
}
