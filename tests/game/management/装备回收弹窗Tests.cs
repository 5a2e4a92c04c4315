/*
 * Recycles equipment into building material with prices and stock fixed beforehand. The
 * constructor runs before each test: it starts a new game, gives the items known levels and
 * values, empties the store and opens the recycling popup. The tests then follow selection,
 * locking and the keep count up to the confirmed exchange and the store underneath.
 */
namespace Lastlamp.Tests;

public class 装备回收弹窗Tests : ListPopupTest
{
    private const string Stick = "44";
    private const string Cleaver = "45";
    private const string Wrench = "46";

    public 装备回收弹窗Tests()
    {
        Box.BeginNewGame();
        foreach (var (id, value) in new[] { (Stick, 200), (Cleaver, 400), (Wrench, 400), (道具编号.建材, 3000) })
            (数据表.道具(id)!.道具等级, 数据表.道具(id)!.道具价值) = (1, value);
        Game.背包.Clear();
        SetStock(Stick, 1);
        // One piece is kept by default, so 151 cleavers leave 150 to recycle.
        SetStock(Cleaver, 151);
        SetStock(Wrench, 10);
        OpenFromHome("背包", "背包弹窗/装备回收");
    }

    [Fact]
    public void Recycling_spares_what_is_locked_or_kept_and_the_store_beneath_follows()
    {
        // The wrench is selected, then locked, and selecting it again is refused. Selecting
        // everything afterwards passes it over, together with the only stick.
        Press("行2主", "行2次", "行2主");
        AssertShown("请先解锁该装备");
        Assert.True(Box.SavedGame().装备已锁定(Wrench));

        // 150 cleavers worth 400 each; a tenth of that buys two building materials at 3000.
        Press("操作一");
        Assert.Equal(["木棍 · 1级", "✓ 菜刀 · 1级", "管钳 · 1级"], Titles);
        Assert.Equal("已选 1 种 / 150 件\n预计获得建材 ×2", Read("汇总"));
        Press("操作三");
        Confirm();
        Assert.Equal([1, 1, 10, 2], new[] { Stick, Cleaver, Wrench, 道具编号.建材 }.Select(Box.SavedGame().获取背包道具数量));
        Assert.Equal("已选 0 种 / 0 件\n请选择需要回收的装备", Read("汇总"));

        Press("关闭");
        Assert.True(Box.IsPaused());
        Box.Click("背包弹窗/材料");
        Assert.Contains("建材", Box.TextOf("背包弹窗/物品名"));
    }

    [Fact]
    public void The_last_piece_needs_the_keep_count_at_zero_and_every_filter_clears_the_selection()
    {
        Press("行0主");
        AssertShown("库存未超过保留数量");
        // Pressing 筛选三 twice brings the keep count to 0, which frees the last stick. A tenth of
        // its value of 200 is 20, far below the 3000 for one building material, so no confirmation
        // appears.
        Press("筛选三", "筛选三", "行0主", "操作三");
        Assert.Equal("已选 1 种 / 1 件\n所选装备价值不足以回收 1 个建材", Read("汇总"));
        Assert.False(Box.Shows("二次确定弹窗"));

        foreach (var filter in new[] { "筛选一", "筛选二", "筛选三" })
        {
            // Selecting everything first gives each filter something to clear.
            Press("操作一", filter);
            Assert.StartsWith("已选 0 种", Read("汇总"));
        }
    }
}
