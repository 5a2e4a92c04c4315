namespace Lastlamp.Game;

/// <summary>The game being played and the global settings, in scope everywhere in this project.</summary>
public static class 存档访问
{
    public const string 当前存档键 = "当前存档";
    public const string 全局设置键 = "全局设置";

    /// <summary>Flags in the game-data store: the clock runs while the first is set and the second is not.</summary>
    public const string 开始游戏键 = "开始游戏";
    public const string 暂停键 = "暂停";

    /// <summary>The game being played, or null outside a game.</summary>
    public static 游戏存档数据? cd => 游戏管理器.实例.获取<游戏存档数据>(当前存档键);

    /// <summary>The global settings, or null before start-up has read them.</summary>
    public static 全局设置存档? sz => 游戏管理器.实例.获取<全局设置存档>(全局设置键);

    public static bool 游戏已暂停 => 游戏管理器.实例.获取(暂停键, false);

    /// <summary>The key of a slot's game, in the save file and in the game-data store alike.</summary>
    public static string 存档键(int 槽位) => $"存档{槽位}";

    /// <summary>Saves a game under its slot's key; one without a slot is passed over. False only when the save fails.</summary>
    public static bool 保存游戏(游戏存档数据? 存档) => 存档 is not { 槽位ID: >= 0 } || 存档管理器.保存(存档键(存档.槽位ID), 存档);

    /// <summary>As <see cref="保存游戏"/>, but in the next frame and once for all of this frame's requests.</summary>
    public static void 合并保存游戏(游戏存档数据? 存档)
    {
        if (存档 is { 槽位ID: >= 0 })
            存档管理器.请求合并保存(存档键(存档.槽位ID), 存档);
    }

    /// <summary>The global settings; the defaults are put in the game-data store when it has none.</summary>
    public static 全局设置存档 确保全局设置()
    {
        if (sz is { } 已有)
            return 已有;

        var 设置 = new 全局设置存档();
        游戏管理器.实例.更新(全局设置键, 设置);
        return 设置;
    }

    /// <summary>Puts the settings in the game-data store and saves them.</summary>
    public static bool 保存全局设置(全局设置存档 设置)
    {
        游戏管理器.实例.更新(全局设置键, 设置);
        return 存档管理器.保存(全局设置键, 设置);
    }
}
