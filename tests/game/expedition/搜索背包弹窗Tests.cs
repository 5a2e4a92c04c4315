/*
 * Exercises the window that shows the backpack beside a crate: revealing, scrolling, dragging,
 * double clicks and taking all. Search fills a crate, opens it and waits for the reveals; the
 * tests then act on named slots and compare both lists as strings through Names. Backpack is the
 * battle's own list, so a test can fill it directly, but what is on screen follows only when the
 * window is opened or refreshed. ShownOf and TurnWheelOverBackpack serve the tests of scrolling.
 */
namespace Lastlamp.Tests;

public sealed class 搜索背包弹窗Tests : QuietBattleTest
{
    private List<物品数据?> Backpack => Battle.上下文.战斗背包;

    private string Carried => Names(Backpack);

    private string InCrate => Names(Battle.上下文.当前搜索物资列表);

    private string Hint => Box.TextOf("搜索背包弹窗/提示");

    [Fact]
    public void During_a_search_only_the_revealed_slots_show_and_take_items()
    {
        Backpack.Add(Item("包"));
        Search("甲乙丙丁", reveal: 2);
        Assert.Equal(2, Box.FindAll("搜索格子列表/图标").Count);
        Assert.Same(Box.Find("搜索格子3"), Assert.Single(Box.FindAll("搜索图标")).Parent);
        Assert.Equal("搜索中 2/4", Hint);
        Assert.False(Box.Shows("一键全捡"));

        // Slot 3 is still being searched, so it refuses the drop and both lists stay as they were.
        Drag("背包格子1", "搜索格子3");
        Assert.Equal(("包", "甲乙丙丁"), (Carried, InCrate));
        Assert.True(Box.Shows("背包格子1/图标"));

        // The item goes in behind the last revealed slot, at position 3 of the crate, and counts
        // as revealed: 2/4 becomes 3/5.
        Box.DoubleClick("背包格子1");
        Assert.Equal(("", "甲乙包丙丁"), (Carried, InCrate));
        Assert.Equal("搜索中 3/5", Hint);
    }

    [Fact]
    public void A_reveal_under_a_drag_ends_it_and_neither_loses_nor_doubles_the_item()
    {
        var crate = Search("甲乙", reveal: 1);
        Box.Drag(Box.PositionOf(Box.Find("搜索格子1")), Box.PositionOf(Box.Find("背包格子1")), release: false);
        // The second item is revealed while the first is still held over the backpack. The release
        // that follows must then do nothing, or 甲 would move or appear twice.
        Box.RunUntil(() => crate.玩家搜索已完成);
        Input.Release();
        Box.Step();

        Assert.Equal(("", "甲乙"), (Carried, InCrate));
        Assert.Equal(2, Box.FindAll("搜索背包弹窗/图标").Count);
    }

    [Theory]
    [InlineData("背包格子")]
    [InlineData("搜索格子")]
    public void A_long_grid_scrolls_and_a_reveal_leaves_it_where_it_is(string slot)
    {
        // With 48 backpack slots and 24 crate items both grids are longer than their view, and
        // slot 20 exists in each.
        Game.获取主角()!.载具!.背包格数 = 48;
        var crate = Search(new string('甲', 24), reveal: 1);
        var atRest = Box.PositionOf(Box.Find($"{slot}20"));
        Input.MovePointer(Box.PositionOf(Box.Find($"{slot}1")));
        Input.TurnWheel(new Vector2(0, -2));
        Box.RunFor(0.3f);
        var scrolled = Box.PositionOf(Box.Find($"{slot}20"));
        Assert.True(scrolled.Y > atRest.Y);

        // Two more reveals redraw the grid, and slot 20 must still be at its scrolled position.
        Box.RunUntil(() => crate.玩家已揭示数量 == 3);
        Box.RunFor(0.3f);
        Assert.Equal(scrolled, Box.PositionOf(Box.Find($"{slot}20")));
    }

    [Fact]
    public void At_every_capacity_each_backpack_slot_shows_or_is_plainly_scrolled_to()
    {
        // Takes the capacities from the vehicles in the table, so a new vehicle size is tested as
        // soon as it is added; 20 is the capacity that the other tests run with.
        var vehicles = 数据表.全部<道具表数据>().Where(row => row.装备类型 == 装备槽位.载具).Select(row => row.背包格数);
        var vehicle = Game.获取主角()!.载具!;
        Box.Click("战斗UI/背包");
        foreach (var capacity in vehicles.Append(20).Distinct().Order())
        {
            vehicle.背包格数 = capacity;
            Backpack.Clear();
            Backpack.AddRange(Enumerable.Range(1, capacity).Select(slot => Item($"{slot}")));
            // The window is already open, and this press has to redraw it for the new capacity,
            // since no pass closes it.
            Box.Click("战斗UI/背包");
            TurnWheelOverBackpack(20);

            // Three whole rows of seven; a longer pack shows half of its fourth row, which says that it goes on.
            Assert.All(Enumerable.Range(1, Math.Min(capacity, 21)), slot => Assert.Equal(1, ShownOf(slot)));
            if (capacity > 21)
                Assert.InRange(ShownOf(22), 0.5f, 0.99f);

            TurnWheelOverBackpack(-20);
            Assert.Equal(1, ShownOf(capacity));
            // The item in each slot is named after the slot's number, so the name shown proves
            // which slot was hit.
            Box.ClickAt(Box.PositionOf(Box.Find($"背包格子{capacity}")));
            Assert.Equal($"{capacity}", Box.TextOf("物品名"));
        }
    }

    /// <summary>
    /// In the first row slots 1 to 19 are full and the view is at the end, so five items land in 20
    /// to 24 and the view must move there. In the second, slots 2 to 47 are full, so 甲 takes slot 1
    /// and 乙 slot 48, and the view goes to the last. The fourth puts its item in slot 1, already in
    /// view, so nothing may move.
    /// </summary>
    [Theory]
    [InlineData("一键全捡", 1, 19, "甲乙丙丁戊", -20, "20甲 21乙 22丙 23丁 24戊", true)]
    [InlineData("一键全捡", 2, 47, "甲乙", 20, "48乙", true)]
    [InlineData("双击", 0, 0, "甲", -20, "1甲", true)]
    [InlineData("双击", 0, 0, "甲", 20, "1甲", false)]
    [InlineData("拖拽", 0, 0, "甲", 20, "22甲", true)]
    [InlineData("交换", 22, 22, "甲", 20, "22甲", true)]
    public void A_take_into_a_long_backpack_shows_what_it_took(
        string take, int firstCarried, int lastCarried, string crate, float notches, string shown, bool moves)
    {
        Game.获取主角()!.载具!.背包格数 = 48;
        // A first slot of 0 ends the loop at once and leaves the backpack empty.
        for (var slot = firstCarried; slot > 0 && slot <= lastCarried; slot++)
        {
            // Pads the list with empty slots so that the next Add lands exactly in this slot: for
            // 22 it pads to 21.
            Backpack.补齐列表长度(slot - 1);
            Backpack.Add(Item("包"));
        }
        Search(crate);
        TurnWheelOverBackpack(notches);
        var before = Box.PositionOf(Box.Find("背包格子1"));

        if (take == "一键全捡")
            Box.Click("一键全捡");
        else if (take == "双击")
            Box.DoubleClick("搜索格子1");
        else if (take == "拖拽")
            Box.Drag(Box.PositionOf(Box.Find("搜索格子1")), ShownPartOf(int.Parse(shown[..^1])).Center);
        else
            Box.Drag(ShownPartOf(int.Parse(shown[..^1])).Center, Box.PositionOf(Box.Find("搜索格子1")));
        Box.RunFor(0.5f);

        foreach (var (slot, name) in shown.Split(' ').Select(entry => (int.Parse(entry[..^1]), entry[^1..])))
        {
            Assert.Equal(1, ShownOf(slot));
            Box.ClickAt(Box.PositionOf(Box.Find($"背包格子{slot}")));
            Assert.Equal(name, Box.TextOf("物品名"));
        }
        // Slot 1 moves on screen only if the list scrolled.
        Assert.Equal(moves, before != Box.PositionOf(Box.Find("背包格子1")));
    }

    [Fact]
    public void Every_opening_shows_the_last_filled_slot_of_a_long_backpack()
    {
        Game.获取主角()!.载具!.背包格数 = 48;
        // Fills slots 3 and 40 with gaps between, so the view must look for the last filled slot
        // and not count the items.
        Backpack.AddRange([null, null, Item("三")]);
        Backpack.补齐列表长度(39);
        Backpack.Add(Item("四十"));

        for (var opening = 0; opening < 2; opening++)
        {
            Box.Click("战斗UI/背包");
            Assert.Equal(1, ShownOf(40));
            Box.ClickAt(Box.PositionOf(Box.Find("背包格子40")));
            Assert.Equal("四十", Box.TextOf("物品名"));
            // Scrolls back to the top before closing; otherwise the second opening could pass
            // merely by keeping its old position.
            TurnWheelOverBackpack(20);
            Box.Click("搜索背包弹窗/关闭");
        }
    }

    [Fact]
    public void Dragging_moves_swaps_or_springs_back()
    {
        Search("甲乙");
        Drag("搜索格子1", "背包格子3");
        // The slot that 甲 left stays as a gap, so 乙 keeps its place in the crate.
        Assert.Equal(("__甲", "_乙"), (Carried, InCrate));
        AssertShown("收入背包：甲×1");
        Assert.Equal(("1/20", "价值：10"), (Box.TextOf("背包物品数量"), Box.TextOf("背包总价值")));
        Assert.True(Box.Shows("背包格子3/选中图标"));

        Drag("背包格子3", "搜索格子2");
        AssertShown("已交换：甲 ↔ 乙");
        Drag("背包格子3", "背包格子1");
        Drag("背包格子1", "顶部UI");
        // The backpack held 乙 in slot 3 after the swap. Moved to slot 1, it leaves no empty slots
        // behind it in the list, and the drop on the top bar changes nothing.
        Assert.Equal(("乙", "_甲"), (Carried, InCrate));
        Assert.Equal(Box.PositionOf(Box.Find("背包格子1")), Box.PositionOf(Box.Find("背包格子1/图标")));
    }

    /// <summary>
    /// The accepted pair is 0.25 s and 70 units apart. The others each break one limit: 0.36 s is
    /// too late and 81 units too far.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 70, "甲")]
    [InlineData(0.36f, 0, "")]
    [InlineData(0.1f, 81, "")]
    public void A_double_click_is_two_clicks_close_in_time_and_place(float seconds, float distance, string carried)
    {
        Search("甲");
        // Starting 40 left of the centre puts the second click at most 41 to the right of it,
        // instead of 81.
        var first = Box.PositionOf(Box.Find("搜索格子1")) - new Vector2(40, 0);
        Box.ClickAt(first);
        Box.RunFor(seconds);
        Box.ClickAt(first + new Vector2(distance, 0));
        Assert.Equal(carried, Carried);
    }

    /// <summary>
    /// The backpack holds 20. With 18 carried two of the three items fit, and 丙 stays in the
    /// crate's third slot.
    /// </summary>
    [Theory]
    [InlineData(0, "", "已全部捡取，共3格物资", "已收取完毕，可双击物品放回")]
    [InlineData(18, "__丙", "已捡取2件，背包已满", "背包已满，可拖动物品交换")]
    [InlineData(20, "甲乙丙", "背包已满", "背包已满，可拖动物品交换")]
    public void Take_all_takes_what_fits(int carried, string left, string toast, string hint)
    {
        Backpack.AddRange(Enumerable.Range(0, carried).Select(_ => Item("包")));
        Search("甲乙丙");
        Box.Click("一键全捡");
        Assert.Equal(left, InCrate);
        Assert.Equal(Math.Min(20, carried + 3), Box.FindAll("搜索背包格子列表/图标").Count);
        // Compares whole lines, because 背包已满 is also part of the longer toast and of the hint.
        Assert.Contains(toast, Box.TextOf(Stage.Root).Split('\n'));
        Assert.Equal(hint, Hint);
        Assert.DoesNotContain("双击拾取", Box.TextOf("物品属性"));

        Box.Click("战斗UI/背包");
        Assert.Equal(left == "" ? "3/20（空17格）" : "<color=#FF8060>20/20 已满</color>", Box.TextOf("背包物品数量"));
    }

    [Fact]
    public void Without_a_crate_an_item_can_be_read_about_but_not_dropped()
    {
        var armour = Item("棉袄", 200);
        (armour.等级限制, armour.减伤) = (3, 0.15f);
        Backpack.Add(armour);
        Box.Click("战斗UI/背包");
        Assert.Equal("靠近物资箱进行搜索", Hint);

        Box.DoubleClick("背包格子1");
        Assert.Equal("价值：200\n等级：1级\n装备等级限制：3\n减伤：15%\n双击丢弃（放回物资箱）", Box.TextOf("物品属性"));
        // The description offers to drop the item, but with no crate open there is nowhere to put
        // it, so it stays carried.
        AssertShown("请先打开一个物资箱");
        Assert.Equal("棉袄", Carried);
    }

    /// <summary>The share of the slot's height that the backpack's list lets the player see.</summary>
    private float ShownOf(int slot) => ShownPartOf(slot).Height / Box.Find($"背包格子{slot}").WorldRect.Height;

    /// <summary>The part of the backpack's slot that its list lets the player see.</summary>
    private Rect ShownPartOf(int slot) =>
        Box.Find($"背包格子{slot}").WorldRect.Intersect(Box.Find("搜索背包格子列表").Parent!.WorldRect);

    /// <summary>
    /// Positive notches scroll towards the first slot, negative towards the last, and 20 reach
    /// either end here. The wait lets the list come to rest before positions are read.
    /// </summary>
    private void TurnWheelOverBackpack(float notches)
    {
        Input.MovePointer(Box.PositionOf(Box.Find("搜索背包格子列表").Parent!));
        Input.TurnWheel(new Vector2(0, notches));
        Box.RunFor(0.5f);
    }

    /// <summary>
    /// An empty slot becomes an underscore, so __甲 means two gaps and then 甲.
    /// </summary>
    private static string Names(List<物品数据?> items) => string.Concat(items.Select(item => item?.道具名称 ?? "_"));

    /// <summary>Opens a crate with an item for each character, and waits until so many, or all, are revealed.</summary>
    private 战斗物资箱 Search(string names, int? reveal = null)
    {
        var crate = Crate([.. names.Select(name => Item($"{name}"))]);
        Box.OpenNearestCrate(Battle);
        // Waits for an exact count, so the number asked for must not exceed the items in the
        // crate.
        Box.RunUntil(() => crate.玩家已揭示数量 == (reveal ?? names.Length));
        return crate;
    }

    private void Drag(string from, string to) => Box.Drag(Box.Find(from), Box.Find(to));
}
