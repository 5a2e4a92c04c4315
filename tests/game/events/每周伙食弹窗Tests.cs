/*
 * Checks the weekly meal popup: which table picture each safehouse level shows, which foods are
 * laid out, and that Escape ends the pause.
 */
namespace Lastlamp.Tests;

public class 每周伙食弹窗Tests : GameTest
{
    [Fact]
    public void The_table_grows_with_the_safehouse_and_holds_the_ten_best_foods()
    {
        Box.BeginNewGame();
        List<每周伙食消耗项数据> eaten = [.. Enumerable.Range(1, 12).Select(id => new 每周伙食消耗项数据 { 道具ID = $"{id}", 道具等级 = id })];
        // Levels 8 and 18 are the first with their tables: 7 has none, and 17 still shows the
        // first.
        foreach (var (level, table) in new[] { (7, null), (8, "桌子1"), (17, "桌子1"), (18, "桌子2"), (47, "桌子4"), (60, "桌子5") })
        {
            Game.安全屋等级 = level;
            Box.Open<每周伙食弹窗>(popup => popup.初始化("吃了", "饱了", eaten));
            Assert.Equal(table, Box.FindAll("桌子").SingleOrDefault()?.Require<Image>().Sprite?.Name);
        }
        // Of twelve foods the two of the lowest tier are dropped.
        Assert.Equal("12 11 10 9 8 7 6 5 4 3", string.Join(' ', Box.Find("食物图标容器").Children.Select(slot => slot.Require<Image>().Sprite)));

        Assert.True(Box.IsPaused());
        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }
}
