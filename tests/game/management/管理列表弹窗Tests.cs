/*
 * Exercises what the list popups share: opening from the hub, paging, filtering and confirmation.
 * Titles and texts are read from the popup in front, so each test also checks which popup is left
 * there after a press or an Escape. The last test makes sure that a confirmation counts only for
 * the visit that asked for it.
 */
namespace Lastlamp.Tests;

public class 管理列表弹窗Tests : ListPopupTest
{
    [Fact]
    public void Every_affair_opens_from_the_hub_and_the_clock_waits_for_the_last_popup_to_close()
    {
        Box.BeginNewGame();
        OpenFromHome("安全屋", "安全屋弹窗/营地事务");
        Assert.Equal(["生产控制", "商队委托", "营地事件", "近7天收支", "目标追踪"], Titles);
        foreach (var (row, title) in Titles.Index())
        {
            Press($"行{row}主");
            Assert.Equal(title, Read("标题"));
            Box.Press(Key.Escape);
            Assert.Equal("营地事务", Read("标题"));
        }

        // The affairs list closes by its button, but the safehouse popup beneath still holds the
        // pause until it goes too.
        Press("关闭");
        Assert.True(Box.IsPaused());
        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }

    [Fact]
    public void Claiming_the_only_milestone_on_the_last_page_pays_once_and_falls_back_a_page()
    {
        Box.BeginNewGame();
        // Of 12 milestones five are already claimed, which leaves 7: six on the first page and a
        // single one on the second.
        Game.已领取里程碑.AddRange(["生存7", "生存30", "生存100", "建设5", "建设10"]);
        // One above the goal of 500, to show that the displayed progress stops at 500 / 500.
        Game.成功清理尸潮次数 = 501;
        SetStock(道具编号.建材, 0);
        OpenFromHome("安全屋", "安全屋弹窗/里程碑");
        Press("筛选二");
        Assert.Equal("1 / 2 页 · 共7项", Read("页码"));
        Assert.Equal("0 / 2,500,000 累计成交价值\n奖励：建材 ×30", Read("行2说明"));
        Assert.False(Has("行2主"));

        Press("下一页");
        Assert.Equal(["尸潮克星 · 尸潮"], Titles);
        Assert.StartsWith("500 / 500 次成功清理", Read("行0说明"));
        Press("行0主");
        // With 6 items left the second page no longer exists, so the popup has to show page 1
        // instead of an empty page.
        Assert.Equal("1 / 1 页 · 共6项", Read("页码"));
        Assert.StartsWith("可领取 2 项 / 共 12 项", Read("汇总"));
        Assert.Equal(30, Box.SavedGame().获取背包道具数量(道具编号.建材));

        Press("筛选一");
        Assert.Equal("暂无内容", Read("页码"));
        Assert.Empty(Titles);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("reopened")]
    [InlineData("switched")]
    public void An_answer_that_comes_after_the_visit_does_nothing(string how)
    {
        var game = Box.BeginNewGame();
        var popup = Box.Open<阵容管理弹窗>(popup => popup.初始化());
        Press("操作一");
        // The confirmation stays open while the visit beneath it ends: the popup is hidden,
        // initialised again, or the current save is replaced by the one for 简单.
        if (how == "closed")
            popup.隐藏();
        else if (how == "reopened")
            popup.初始化();
        else
            游戏管理器.实例.更新(存档访问.当前存档键, 游戏管理器.实例.获取<游戏存档数据>(存档访问.存档键(游戏难度.简单)));
        Confirm();
        // After a switch, game is the save that was being played and Game the one that replaced
        // it; neither may receive the line-up.
        Assert.Null(game.获取保存阵容(0));
        Assert.Null(Game.获取保存阵容(0));
    }
}
