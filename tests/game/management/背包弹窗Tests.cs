/*
 * Checks how the store popup fills its tabs, remembers the place and saves the diet switches.
 * Slots arrive over several frames, so the tests either let a second pass for a complete tab or
 * act while it is still filling. Tab, selected item and scroll offset must survive closing, yet a
 * pick made by hand goes before the remembered one.
 */
namespace Lastlamp.Tests;

public class 背包弹窗Tests : GameTest
{
    [Fact]
    public void The_store_reopens_on_its_tab_selection_and_scroll_offset()
    {
        Box.BeginLateGame();
        Box.Click("游戏主页UI/背包");
        Box.Click("背包弹窗/装备");
        Box.RunFor(1);
        // Choosing the last item forces the list to scroll, which gives the offset something to
        // prove: 0 would also be the value of a popup that remembers nothing.
        Box.Click(Box.FindAll("背包弹窗/选中")[^1]);
        var (name, offset) = (Box.TextOf("物品名"), Box.Find("背包弹窗/仓库内容").AnchoredPosition.Y);
        Assert.True(offset > 0);

        Box.Press(Key.Escape);
        Box.Click("游戏主页UI/背包");
        Box.RunFor(1);
        Assert.Equal(name, Box.TextOf("物品名"));
        Assert.Equal(offset, Box.Find("背包弹窗/仓库内容").AnchoredPosition.Y, tolerance: 1);
    }

    [Fact]
    public void A_tab_that_is_left_while_it_fills_adds_nothing_to_the_next()
    {
        Box.BeginLateGame();
        Box.Click("游戏主页UI/背包");
        Box.ClickAt(Box.PositionOf(Box.Find("背包弹窗/装备")));
        // The second tab is clicked before any time is allowed for the first to fill, so late
        // equipment slots would turn up in the set compared below.
        Box.ClickAt(Box.PositionOf(Box.Find("背包弹窗/医疗")));
        Box.RunFor(1);
        Assert.Equal(
            Game.背包.Values.Where(stack => stack is { 道具类型: 道具类别.医疗, 数量: > 0 }).ToHashSet(),
            Box.FindAll("背包弹窗/道具").Select(slot => slot.Require<道具UI>().绑定物品!).ToHashSet());
    }

    [Fact]
    public void A_tab_fills_two_slots_a_frame_and_a_pick_made_meanwhile_beats_the_remembered_one()
    {
        Box.BeginLateGame();
        Box.Click("游戏主页UI/背包");
        Box.Click("背包弹窗/装备");
        Box.RunFor(1);
        Box.Click(Box.FindAll("背包弹窗/选中")[^1]);
        Box.Click("背包弹窗/医疗");

        Box.ClickAt(Box.PositionOf(Box.Find("背包弹窗/装备")));
        var slots = Box.FindAll("背包弹窗/道具");
        Box.Step(3);
        // Three frames at two slots each add 6 to those already there.
        Assert.Equal(slots.Count + 6, Box.FindAll("背包弹窗/道具").Count);
        // The remembered item is the last of the tab and has not arrived yet, so nothing is
        // selected so far.
        Assert.Equal("请选择物品", Box.TextOf("物品名"));

        Box.ClickAt(Box.PositionOf(slots[1]));
        Box.RunFor(1);
        // The mark of the selected slot is the one that can't be pressed, and its parent is the
        // slot itself.
        Assert.Same(slots[1], Assert.Single(Box.FindAll("背包弹窗/选中"), mark => !mark.Require<Button>().Interactable).Parent);
        Assert.Equal(slots[1].Require<道具UI>().绑定物品!.道具名称, Box.TextOf("物品名"));
    }

    [Fact]
    public void An_empty_tab_says_so_and_diet_switches_are_saved_but_for_the_first()
    {
        Box.BeginNewGame();
        Box.Click("游戏主页UI/背包");
        Box.Click("背包弹窗/医疗");
        Assert.Equal("该分类暂无物品", Box.TextOf("物品名"));

        Box.Click("背包弹窗/3");
        Box.ClickAt(Box.PositionOf(Box.Find("背包弹窗/1")));
        // Switch 3 was turned on and the click on 1 did not turn that off, so levels 1 and 3 are
        // open in the save.
        Assert.Equal([1, 3], Enumerable.Range(1, 7).Where(Box.SavedGame().饮食等级是否开启));
    }
}
