/*
 * Photographs the management popups that share one list-like base class. ShootAll takes each in
 * its first state, for a new game and for a late one; LateGame then opens some again and clicks
 * filters, pages or actions. The generic Shoot opens a popup, clicks, photographs and hides it, so
 * popups don't pile up.
 */
namespace Lastlamp.Tools;

internal static class ListShots
{
    [Shots]
    private static void NewGame(Studio studio)
    {
        studio.Box.BeginNewGame();
        ShootAll(studio, "新游戏");
    }

    [Shots]
    private static void LateGame(Studio studio)
    {
        var game = studio.Box.BeginLateGame();
        studio.Box.RunFor(20);
        game.商贸累计成交价值 = 1_234_567_890;
        game.尝试领取里程碑("生存7", out _);
        game.设置追踪目标("生存100");
        game.保存当前阵容(0);
        game.角色进入重伤(game.所有角色[game.出战角色ID列表[1]]);
        // The largest int gives the figures their widest form, which tests whether the texts still
        // fit.
        foreach (var id in game.出战角色ID列表)
            game.记录收支(收支类别.声望, "", int.MaxValue, id, "道路任务");
        foreach (var building in 数据表.全部<安全屋表数据>().Where(building => building.类型 == 建筑类别.加工))
            game.设置建筑生产(building.id, 暂停: false, int.MaxValue, int.MaxValue);
        // Runs before the pictures with clicks, because some of those clicks act on the game and
        // would alter what the plain ones show.
        ShootAll(studio, "后期");

        Shoot<经营总览弹窗>(studio, "建筑", popup => popup.初始化(), "筛选一");
        Shoot<收支统计弹窗>(studio, "角色", popup => popup.初始化(), "筛选二");
        Shoot<目标追踪弹窗>(studio, "交易", popup => popup.初始化(), "下一页");
        Shoot<角色效果弹窗>(studio, "天赋", popup => popup.初始化(game.所有角色.Values[0]), "下一页");
        Shoot<装备回收弹窗>(studio, "已选", popup => popup.初始化(), "行1次", "操作一");
        Shoot<营地事件弹窗>(studio, "已处理", popup => popup.初始化(), "行1主", "确定");
        Shoot<阵容管理弹窗>(studio, "预览", popup => popup.初始化(), "操作二");
    }

    /// <summary>
    /// Reads the current save, so a game must have begun.
    /// </summary>
    private static void ShootAll(Studio studio, string state)
    {
        var game = 存档访问.cd!;
        // Prefers an unlocked processing building. When there is none, the first production
        // building in the table stands in, unlocked or not.
        var building = game.获取已解锁安全屋建筑列表().Find(row => row.类型 == 建筑类别.加工)
            ?? 数据表.全部<安全屋表数据>().First(row => row.类型 == 建筑类别.生产);
        Shoot<营地事务弹窗>(studio, state, popup => popup.初始化());
        Shoot<经营总览弹窗>(studio, state, popup => popup.初始化());
        Shoot<生产控制弹窗>(studio, state, popup => popup.初始化());
        Shoot<生产设置弹窗>(studio, state, popup => popup.初始化(building, null));
        Shoot<商队委托弹窗>(studio, state, popup => popup.初始化());
        Shoot<营地事件弹窗>(studio, state, popup => popup.初始化());
        Shoot<里程碑弹窗>(studio, state, popup => popup.初始化());
        Shoot<目标追踪弹窗>(studio, state, popup => popup.初始化());
        Shoot<收支统计弹窗>(studio, state, popup => popup.初始化());
        Shoot<装备回收弹窗>(studio, state, popup => popup.初始化());
        Shoot<阵容管理弹窗>(studio, state, popup => popup.初始化());
        Shoot<角色效果弹窗>(studio, state, popup => popup.初始化(game.所有角色.Values[0]));
    }

    /// <summary>
    /// T chooses the popup and also names the picture, as in 经营总览弹窗-建筑. Clicks happen in the order
    /// given.
    /// </summary>
    private static void Shoot<T>(Studio studio, string state, Action<T> initialise, params string[] clicks) where T : 管理列表弹窗, new()
    {
        var popup = studio.Box.Open(initialise);
        foreach (var button in clicks)
            studio.Box.Click(button);
        // A confirmed action may raise a toast, so the clock runs one second past a toast's time
        // before the picture.
        if (clicks.Contains("确定"))
            studio.Box.RunFor(主题.提示秒数 + 1);
        studio.Shoot($"{typeof(T).Name}-{state}");
        popup.隐藏();
    }
}
