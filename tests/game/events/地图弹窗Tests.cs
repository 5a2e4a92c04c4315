/*
 * Checks that the map popup refuses a city one point below its reputation, and that at the exact
 * value it moves the camp, saves and closes.
 */
namespace Lastlamp.Tests;

public class 地图弹窗Tests : GameTest
{
    [Fact]
    public void A_city_opens_at_exactly_its_reputation_and_the_move_is_saved()
    {
        Box.BeginNewGame();
        var needed = 数据表.行<地图表数据>("2")!.所需声望;
        Game.声望 = needed - 1;
        Box.Open<地图弹窗>(popup => popup.初始化());
        Assert.Equal("村庄\n当前", Box.TextOf("图1"));
        Assert.Equal($"城镇\n声望{needed}解锁", Box.TextOf("图2"));

        Box.Click("地图弹窗/图2");
        AssertShown($"声望不足未解锁，需要{needed}");
        Assert.Equal("1", Game.当前所在地图id);
        Assert.True(Box.IsPaused());

        // The popup stays open, so the click must read the reputation afresh.
        Game.声望++;
        Box.Click("地图弹窗/图2");
        Assert.Equal("2", Box.SavedGame().当前所在地图id);
        Assert.False(Box.Shows("地图弹窗"));
        Assert.False(Box.IsPaused());
    }
}
