/*
 * Saves and applies line-ups, and searches the roster by name or talent. The constructor starts a
 * new game and opens the line-up popup for each test. Applying goes through a preview and a
 * confirmation, between which a member's state can change; the search reads text from typing, an
 * input method or the clipboard.
 */
namespace Lastlamp.Tests;

public class 阵容管理弹窗Tests : ListPopupTest
{
    public 阵容管理弹窗Tests()
    {
        Box.BeginNewGame();
        OpenFromHome("角色", "角色弹窗/阵容管理");
    }

    [Fact]
    public void A_saved_line_up_brings_a_withdrawn_member_back_unless_they_fall_after_the_preview()
    {
        Press("操作二");
        AssertShown("这个阵容还没有保存");
        Press("筛选三", "操作一");
        Confirm();
        Assert.StartsWith("阵容 2 已保存 3 名成员", Read("汇总"));

        var member = Game.所有角色[Game.出战角色ID列表[1]];
        var home = Stage.Find<游戏主页UI>()!;
        Game.下场(member);
        // 下场 was called directly on the game, so the home screen has to be told to redraw its
        // cards.
        home.刷新全部角色卡片();
        Press("操作二");
        Confirm();
        Assert.Equal(member.id, Box.SavedGame().出战角色ID列表[1]);
        Assert.Contains(member.名字, Box.TextOf(home.获取任务卡片组件(1)!.Node));

        Game.下场(member);
        Press("操作二");
        // The injury falls between preview and confirmation, so the previewed line-up is out of
        // date and must be rejected as a whole.
        Game.角色进入重伤(member);
        Confirm();
        AssertShown("阵容成员状态已变化，请重新预览");
        Assert.False(member.出战中);
    }

    [Fact]
    public void The_search_waits_for_the_input_method_to_commit()
    {
        Press("角色搜索");
        // Text still being composed must not filter, so all 3 survivors stay listed until the
        // committed text arrives.
        Input.Compose("zhujue");
        Box.Step();
        Assert.Equal(3, Titles.Length);
        Input.Type("主角");
        Box.Step();
        Assert.Equal(["主角 · Lv.1 · 出战"], Titles);
    }

    [Fact]
    public void A_pasted_talent_finds_its_holder_whose_details_lead_on_to_the_effects()
    {
        Box.Clipboard = " 主角光环 ";
        // The clipboard text has spaces around it, which the search has to ignore to find a match.
        Press("角色搜索");
        Box.Press(Key.Paste);
        Assert.Equal(["主角 · Lv.1 · 出战"], Titles);

        Press("行0主");
        Box.Click("角色详情弹窗/效果明细");
        Assert.Equal("1 / 2 页 · 共8项", Read("页码"));
        Press("筛选一");
        Assert.Equal(["主角 · 固定战力生效", "主角光环 · 重伤时触发"], Titles);
        Box.Press(Key.Escape);
        Box.Press(Key.Escape);

        Press("筛选一", "筛选一");
        Assert.Empty(Titles);
        Press("操作三");
        Assert.Equal(3, Titles.Length);
    }
}
