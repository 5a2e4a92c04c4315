/*
 * Covers the roster and the details popup: swapping and enhancing weapons, vehicles, deployment,
 * dismissal, sorting and picking. OpenDetails goes from the home screen to the card with the given
 * index, and Hero is the first survivor of the current game. Most outcomes are compared with the
 * saved game, as the popup could show a change that was never stored. In the late game the cards
 * arrive gradually, and the last two tests act before all are there.
 */
namespace Lastlamp.Tests;

public class 角色详情弹窗Tests : GameTest
{
    private static 角色数据 Hero => Game.所有角色.Values[0];

    [Fact]
    public void A_swap_returns_the_old_weapon_and_loses_its_enhancement_and_too_high_a_one_is_refused()
    {
        Box.BeginNewGame();
        // Hero is level 10: weapon 45 needs exactly 10 and is allowed, weapon 57 needs 11 and is
        // refused.
        Hero.设置等级(10);
        (数据表.道具("45")!.等级限制, 数据表.道具("57")!.等级限制) = (10, 11);
        (Hero.近战武器ID, Hero.近战武器强化等级) = ("44", 7);
        Game.获得道具("45", 1);
        Game.获得道具("57", 1);
        OpenDetails(0);
        Box.Click("近战武器/替换");

        Box.Click(Box.FindAll("替换装备弹窗/选中")[1]);
        Assert.Equal("不可替换", Box.TextOf("替换按钮"));
        AssertShown("需Lv.11，当前可装备Lv.10");

        Box.Click(Box.FindAll("替换装备弹窗/选中")[0]);
        Box.Click("替换按钮");
        var saved = Box.SavedGame();
        // The enhancement level 7 belonged to the old weapon, so the new one starts at 0 and the
        // old one returns to the store.
        Assert.Equal(("45", 0), (saved.所有角色.Values[0].近战武器ID, saved.所有角色.Values[0].近战武器强化等级));
        Assert.Equal((1, 0), (saved.获取背包道具数量("44"), saved.获取背包道具数量("45")));
        Assert.Equal("已装备", Box.TextOf("替换按钮"));
        Assert.StartsWith(数据表.道具("45")!.道具名称, Box.TextOf("近战武器/名称"));

        // Three popups are stacked here: roster, details and replacement.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Box.IsPaused());
            Box.Press(Key.Escape);
        }
        Assert.False(Box.IsPaused());
    }

    /// <summary>
    /// From level 0 the attempt takes 1 copy. From level 4 it takes 4, so 5 copies leave 1 even
    /// when it fails, while 3 copies are too few and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1, 1, 0)]
    [InlineData(4, 0f, 5, 4, 1)]
    [InlineData(4, 1f, 3, 4, 3)]
    public void Enhancing_spends_its_copies_whether_it_works_or_not_unless_there_are_too_few(
        int level, float chance, int stock, int levelAfter, int stockAfter)
    {
        Box.BeginNewGame();
        (Hero.近战武器ID, Hero.近战武器强化等级) = ("44", level);
        Hero.获取下级强化(装备槽位.近战武器)!.成功率 = chance;
        Game.获得道具("44", stock);
        // Saving the starting state gives the refused case a save to compare with, even if the
        // refusal itself stores nothing.
        存档访问.保存游戏(Game);
        OpenDetails(0);
        Box.Click("近战武器/强化");
        // Escape abandons the first confirmation, which must not use up any copies before the
        // second is accepted.
        Box.Press(Key.Escape);
        Box.Click("近战武器/强化");
        Box.Click("二次确定弹窗/确定");
        Assert.Equal((levelAfter, stockAfter), (Box.SavedGame().所有角色.Values[0].近战武器强化等级, Box.SavedGame().获取背包道具数量("44")));
    }

    [Fact]
    public void A_withdrawn_survivor_can_ride_along_and_be_deployed_again()
    {
        Box.BeginNewGame();
        // At least two seats are needed so that a companion fits in beside Hero.
        Hero.载具ID = 数据表.全部<道具表数据>().First(item => item.座位数 >= 2).id;
        var companion = Game.所有角色.Values[1];
        OpenDetails(1);
        Box.Click("角色详情弹窗/出战");
        Assert.Equal("2/12", Box.TextOf("出战角色数量"));

        Box.Click("出战角色容器/角色卡片");
        Assert.False(Box.Find("解雇").Require<Button>().Interactable);
        var slider = Box.Find("车载条").WorldRect;
        // Dragging from the middle to the right end sets the slider to its maximum, which brings
        // the withdrawn companion aboard.
        Box.Drag(slider.Center, new Vector2(slider.Right, slider.Center.Y));
        Assert.Equal([companion.id], Box.SavedGame().所有角色.Values[0].车载角色id列表);
        Box.Press(Key.Escape);
        Assert.Equal("（载具1/1）", Box.TextOf("守家角色数量"));

        Box.Click("守家角色容器/角色卡片");
        Box.Click("角色详情弹窗/出战");
        Assert.True(Box.SavedGame().获取角色(companion.id)!.出战中);
        // A survivor can't ride and fight at once: deploying the companion must empty the seat.
        Assert.Equal(0, Hero.车载人数);
    }

    [Fact]
    public void Dismissing_the_injured_survivor_takes_the_badge_away()
    {
        // The injury is there before the game begins, so the badge has to come from the loaded
        // state and not from an event during play.
        Box.BeginWith(difficulty =>
        {
            var game = Playing.NewGame(difficulty);
            game.角色进入重伤(game.所有角色.Values[2]);
            return game;
        });
        Assert.True(Box.Shows("重伤提醒"));
        OpenDetails(2);
        Box.Click("解雇");
        Box.Click("二次确定弹窗/确定");
        Assert.Equal(2, Box.SavedGame().获取当前成员数量());
        Assert.False(Box.Shows("重伤提醒"));
    }

    [Fact]
    public void The_home_guard_is_sorted_anew_even_while_its_cards_are_still_arriving()
    {
        Box.BeginLateGame();
        Box.Click("游戏主页UI/角色");
        Box.Click("守家排序下拉框");
        Box.Click("按等级");
        // The order was chosen while cards were still arriving; only with all 188 present can it
        // be compared, by falling level and then by id.
        Box.RunUntil(() => Box.FindAll("守家角色容器/角色卡片").Count == 188);
        var shown = Box.FindAll("守家角色容器/角色卡片").Select(card => card.Require<角色卡片UI>().获取角色()!).ToList();
        Assert.Equal(shown.OrderByDescending(survivor => survivor.等级).ThenBy(survivor => survivor.id), shown);
        Assert.Equal(2, 存档管理器.读取<全局设置存档>("全局设置")!.守家角色排序方式);
    }

    [Fact]
    public void A_roster_opened_for_picking_answers_once_even_from_cards_that_arrive_after_the_pick()
    {
        Box.BeginLateGame();
        List<角色数据> picked = [];
        Box.Open<角色弹窗>(popup => popup.初始化(picked.Add));
        Box.Click("出战角色容器/角色卡片");
        // Refreshing builds cards after the pick has been answered; a click on one of them must
        // neither call picked again nor open the details.
        Box.Find("角色弹窗").Require<角色弹窗>().刷新数据();
        Box.Click("出战角色容器/角色卡片");
        Box.RunFor(1);
        Assert.Single(picked);
        // Popups kept for warming up may exist already, so only the others count.
        Assert.DoesNotContain(Box.FindAll("角色详情弹窗"), popup => !popup.Require<角色详情弹窗>().仅在预热);
    }

    private void OpenDetails(int card)
    {
        Box.Click("游戏主页UI/角色");
        Box.Click(Box.FindAll("角色弹窗/角色卡片")[card]);
    }
}
