/*
 * Upgrades the safehouse through its popup and checks what is paid, saved and displayed. Upgrade
 * presses the button, confirms and lets half a second pass before a test reads the outcome. The
 * tests also cover the morale gained from new entertainment, the state at the highest level, and
 * material claimed several popups above reaching the labels underneath.
 */
namespace Lastlamp.Tests;

public class 安全屋弹窗Tests : GameTest
{
    [Fact]
    public void An_upgrade_is_refused_while_material_is_short_and_then_paid_for_and_saved()
    {
        Box.BeginNewGame();
        // The price of leaving level 1 is read from the last building listed for that level, and
        // the stock is then set one short of it.
        var cost = 安全屋规则.获取指定等级建筑列表(1)[^1].升级消耗建材数;
        Game.获得道具(道具编号.建材, cost - 1);
        Box.Click("游戏主页UI/安全屋");
        Assert.Equal("一级安全屋", Box.TextOf("安全屋弹窗/标题"));
        Assert.False(Box.Shows("安全屋弹窗/电台"));

        Upgrade();
        Assert.Equal("建材不足，还差 1", Box.TextOf("安全屋弹窗/提示"));
        Assert.Equal((1, cost - 1), (Game.安全屋等级, Game.获取建材数()));

        // From cost - 1, three more give cost + 2, so 2 remain after the upgrade, both in the
        // preview and in the save.
        Game.获得道具(道具编号.建材, 3);
        Box.Click("升级按钮");
        AssertShown($"建材：拥有{cost + 2} / 需要{cost}（升级后剩余2）");
        // Escape dismisses the confirmation, which must leave the level at 1; the upgrade then
        // starts over.
        Box.Press(Key.Escape);
        Assert.Equal(1, Game.安全屋等级);

        Upgrade();
        Assert.Equal((2, 2), (Box.SavedGame().安全屋等级, Box.SavedGame().获取建材数()));
        Assert.Equal("二级安全屋", Box.TextOf("安全屋弹窗/标题"));
        Assert.Equal(安全屋规则.获取指定等级建筑列表(2)[0].家具名称, Box.TextOf("建筑名"));
        Assert.Equal(Game.获取已解锁安全屋建筑列表().Count, Box.FindAll("建筑容器/建筑").Count);

        Assert.True(Box.IsPaused());
        Box.Press(Key.Escape);
        Assert.False(Box.IsPaused());
    }

    [Fact]
    public void New_entertainment_raises_morale_at_once_and_the_top_level_ends_the_climb()
    {
        Box.BeginLateGame();
        // Takes the entertainment building with the highest level and starts one level below it,
        // so that a single upgrade unlocks it.
        var building = 数据表.全部<安全屋表数据>().Where(row => row.类型 == 建筑类别.娱乐).MaxBy(row => row.安全屋等级)!;
        (Game.安全屋等级, Game.士气) = (building.安全屋等级 - 1, 100);
        Box.Click("游戏主页UI/安全屋");
        Upgrade();
        // Several buildings may share the level, so the morale of all of them is added to the
        // starting 100.
        Assert.Equal(100 + 安全屋规则.获取指定等级建筑列表(building.安全屋等级).Sum(row => row.娱乐士气), Game.士气);

        Box.Click("安全屋弹窗/关闭");
        Game.安全屋等级 = 安全屋规则.获取最高安全屋等级();
        Box.Click("游戏主页UI/安全屋");
        Assert.Equal(("已满级", "已解锁全部功能"), (Box.TextOf("消耗材料数量"), Box.TextOf("安全屋弹窗/提示")));
        Assert.False(Box.Find("升级按钮").Require<Button>().Interactable);
    }

    [Fact]
    public void Material_claimed_in_a_popup_above_shows_in_the_lists_and_the_cost_line_beneath()
    {
        Box.BeginNewGame().成功清理尸潮次数 = 20;
        var reward = 里程碑数据.全部.First(milestone => milestone.类别 == 里程碑数据.尸潮).建材奖励;
        var owned = Game.获取建材数();
        foreach (var button in new[] { "游戏主页UI/安全屋", "安全屋弹窗/营地事务", "营地事务弹窗/行4主", "目标追踪弹窗/操作三", "里程碑弹窗/下一页", "里程碑弹窗/行3主" })
            Box.Click(button);

        // The first Escape uncovers the goal list; the next two close it and the affairs list,
        // leaving the safehouse popup with its cost line.
        Box.Press(Key.Escape);
        Assert.EndsWith("共12项", Box.TextOf("目标追踪弹窗/页码"));
        Box.Press(Key.Escape);
        Box.Press(Key.Escape);
        Assert.EndsWith($"拥有{owned + reward}", Box.TextOf("消耗材料数量"));
    }

    private void Upgrade()
    {
        Box.Click("升级按钮");
        Box.Click("二次确定弹窗/确定");
        Box.RunFor(0.5f);
    }
}
