/*
 * Photographs the screens for characters and their gear. Tour walks from the home screen through
 * the warehouse, roster, details, gear replacement and training, and serves both a new game and a
 * late one. The other two scenes cover a survivor without gear and the toast after saving a
 * line-up.
 */
namespace Lastlamp.Tools;

internal static class RosterShots
{
    [Shots]
    private static void NewGame(Studio studio)
    {
        studio.Box.BeginNewGame();
        Tour(studio, "新游戏");
    }

    [Shots]
    private static void Unequipped(Studio studio)
    {
        var survivor = studio.Box.BeginNewGame().所有角色.Values[1];
        survivor.近战武器ID = survivor.远程武器ID = survivor.防具ID = survivor.载具ID = "";
        studio.Box.Open<角色详情弹窗>(popup => popup.初始化(survivor, 暂停游戏: true));
        studio.Shoot("角色详情-无装备");
        studio.Box.Click("防具/替换");
        studio.Shoot("替换装备-无装备");
    }

    /// <summary>A toast of the line-up stays over the details that are opened from it.</summary>
    [Shots]
    private static void SavedLineUp(Studio studio)
    {
        var box = studio.Box;
        box.BeginNewGame();
        box.Click("游戏主页UI/角色");
        box.Click("角色弹窗/阵容管理");
        box.Click("阵容管理弹窗/操作一");
        box.Click("二次确定弹窗/确定");
        box.Click("阵容管理弹窗/行0主");
        studio.Shoot("角色详情-阵容已保存");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var hero = studio.Box.BeginLateGame().所有角色.Values[0];
        (hero.远程武器ID, hero.载具ID, hero.防具ID) = (hero.偏好武器ID, "108", "83");
        (hero.远程武器强化等级, hero.防具强化等级) = (19, 20);
        存档访问.cd!.获得道具(hero.远程武器ID, 1_000_000_000);
        // Replaces the last talent with the ordinary one whose text is longest, to try the widest
        // case.
        hero.天赋列表[^1] = 天赋数据.天赋字典.Where(talent => 天赋数据.是普通天赋(talent.Key)).MaxBy(talent => talent.Value.Length).Key;
        Tour(studio, "后期");
    }

    /// <summary>
    /// Expects the home screen to be in front, and moves on by clicks and Escape alone.
    /// </summary>
    private static void Tour(Studio studio, string stage)
    {
        var box = studio.Box;
        box.Click("游戏主页UI/背包");
        Shoot("仓库");
        box.Click("背包弹窗/装备");
        Shoot("仓库-装备");
        box.Press(Key.Escape);

        box.Click("游戏主页UI/角色");
        Shoot("角色");
        box.Click("出战角色容器/角色卡片");
        Shoot("角色详情");
        box.Click("载具/替换");
        box.RunFor(1);
        // Picks the third choice only where three or more exist; otherwise the popup is
        // photographed as it opened.
        if (box.FindAll("替换装备弹窗/选中") is [_, _, var third, ..])
            box.Click(third);
        Shoot("替换装备");
        // One press for each popup opened on the way: replacement, details and roster.
        for (var i = 0; i < 3; i++)
            box.Press(Key.Escape);

        box.Click("游戏主页UI/培训");
        box.Click("选择角色按钮");
        box.Click("出战角色容器/角色卡片");
        box.Click("天赋栏2");
        box.Click("候选天赋1");
        Shoot("培训");

        // Hides the outer Shoot calls behind a two-second wait, and adds the stage so that the two
        // tours don't overwrite each other's pictures.
        void Shoot(string name)
        {
            box.RunFor(2);
            studio.Shoot($"{name}-{stage}");
        }
    }
}
