namespace Lastlamp.Game;

/// <summary>The game's tables, and short ways to read them.</summary>
public static class 数据表
{
    public const string 建材名称 = "建材";

    /// <summary>The routine that loads all fourteen tables, one after another.</summary>
    public static IEnumerator 初始化游戏数据()
    {
        var 管理器 = 数据表管理器.实例;
        yield return 管理器.加载数据<道具表数据>(道具 => 管理器.加入列表("难道是", 道具));
        yield return 管理器.加载数据<等级表数据>();
        yield return 管理器.加载数据<流浪者表数据>();
        yield return 管理器.加载数据<强化表数据>();
        yield return 管理器.加载数据<开局表数据>();
        yield return 管理器.加载数据<安全屋表数据>();
        yield return 管理器.加载数据<地图表数据>();
        yield return 管理器.加载数据<任务表数据>();
        yield return 管理器.加载数据<交易表数据>();
        yield return 管理器.加载数据<礼包码表数据>();
        yield return 管理器.加载数据<广告礼包表数据>();
        yield return 管理器.加载数据<丧尸表数据>();
        yield return 管理器.加载数据<搜打撤表数据>();
        yield return 管理器.加载数据<箱子表数据>();
    }

    /// <summary>The row of a key, or null.</summary>
    public static T? 行<T>(string? id) where T : 表行数据 => 数据表管理器.实例.字典数据<T>(id);

    /// <summary>A whole table by key, in table order; empty until it has loaded.</summary>
    public static Dictionary<string, T> 字典<T>() where T : 表行数据 => 数据表管理器.实例.全数据<T>();

    /// <summary>All rows of a table, in table order.</summary>
    public static Dictionary<string, T>.ValueCollection 全部<T>() where T : 表行数据 => 字典<T>().Values;

    public static 道具表数据? 道具(string? 道具ID) => 行<道具表数据>(道具ID);

    /// <summary>An item's name, or the stand-in when it has no row or no name.</summary>
    public static string 道具名称(string? 道具ID, string 替代名称) => 道具(道具ID)?.道具名称 is { Length: > 0 } 名称 ? 名称 : 替代名称;

    /// <summary>A uniform pick among the items that match, or null.</summary>
    public static 道具表数据? 随机道具(Func<道具表数据, bool> 条件) => 数据表管理器.实例.随机字典数据(条件);

    /// <summary>The first item that bears the name of building material, or null.</summary>
    public static 道具表数据? 建材() => 全部<道具表数据>().FirstOrDefault(道具 => 道具.道具名称 == 建材名称);
}
