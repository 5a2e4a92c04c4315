/*
 * Four fields hold the whole view: category, survivor, summary or entries, and today or all days.
 * The filter and detail buttons change a field and then redraw through 从首页刷新, while 初始化 and the
 * refresh button call 刷新 directly. 刷新 reads the save anew, so no result is kept between draws.
 */
namespace Lastlamp.Game;

/// <summary>The last seven days' income and expenses, entry by entry or summed up for each survivor.</summary>
public sealed class 收支统计弹窗 : 管理列表弹窗
{
    /// <summary>
    /// Stands for no survivor filter. The summary groups only IDs above 0, so no survivor's row can
    /// pass this value.
    /// </summary>
    private const int 全营地 = 0;

    /// <summary>
    /// 分类 is an index into this array. Index 0 must stay "全部", because 刷新 skips the category test
    /// there.
    /// </summary>
    private static readonly string[] 类别 =
        ["全部", 收支类别.物资, 收支类别.声望, 收支类别.受伤, 收支类别.任务成功, 收支类别.任务失败, 收支类别.经验];

    private int 分类;
    private int 角色筛选;
    private bool 角色视图;
    private bool 只看今日;

    public void 初始化()
    {
        角色视图 = 只看今日 = false;
        分类 = 0;
        角色筛选 = 全营地;
        准备("近7天收支", "统计实际到账与消耗，同日同来源合并。仅记录更新后的变化，不补算旧历史；角色页可进入个人明细。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        // Expired entries go first, so that the query below does not count them.
        浏览存档.清理过期收支();
        配置筛选(类别[分类], 角色视图 ? "角色汇总" : "收支明细", 只看今日 ? "今日" : "近7天");
        配置操作("全部成员", 三: "刷新统计");

        var 条目 = 浏览存档.近七天收支.Where(项 => (!只看今日 || 项.天数 == 浏览存档.游戏天数) && (分类 == 0 || 项.类别 == 类别[分类]));
        if (角色视图)
            显示条目([.. 条目.Where(项 => 项.角色ID > 0).GroupBy(项 => 项.角色ID).OrderBy(组 => 组.Key)], 显示角色);
        else
            显示条目(排列明细(条目), 显示明细);

        string 范围 = 角色筛选 == 全营地 ? "当前查看全营地" : $"当前筛选角色ID {角色筛选}";
        设置文本("汇总", 浏览存档.收支开始天数 < 0
            ? "暂无记录；有实际收支后开始统计。"
            : $"从第{浏览存档.收支开始天数}天开始记录，只保留最近7天\n{范围}；移出队伍的成员保留期间记录。");
    }

    protected override void 筛选一()
    {
        // Wraps from the last category to "全部": with seven entries, (6 + 1) % 7 = 0.
        分类 = (分类 + 1) % 类别.Length;
        从首页刷新();
    }

    protected override void 筛选二()
    {
        角色视图 = !角色视图;
        从首页刷新();
    }

    protected override void 筛选三()
    {
        只看今日 = !只看今日;
        从首页刷新();
    }

    protected override void 操作一() => 查看明细(全营地);

    protected override void 操作三() => 刷新();

    [Template]
    private static Node 布局() => 列表布局("统计", 空时: "没有符合条件的记录").带<收支统计弹窗>();

    private static string 图标名(string 类别) => 类别 switch
    {
        收支类别.声望 => "声望",
        收支类别.经验 => "经验",
        收支类别.受伤 => "生命",
        收支类别.任务成功 => "星",
        _ => "重伤",
    };

    /// <summary>
    /// Newest day first. Ordinal comparison of source and resource keeps the order of a day's
    /// entries the same under any culture.
    /// </summary>
    private List<收支统计条目> 排列明细(IEnumerable<收支统计条目> 条目) =>
    [
        .. 条目.Where(项 => 角色筛选 == 全营地 || 项.角色ID == 角色筛选)
            .OrderByDescending(项 => 项.天数)
            .ThenBy(项 => 项.来源, StringComparer.Ordinal)
            .ThenBy(项 => 项.资源ID, StringComparer.Ordinal),
    ];

    private void 显示角色(int 行, IGrouping<int, 收支统计条目> 组)
    {
        string 说明 = $"任务成功 {收入(收支类别.任务成功)} / 失败 {收入(收支类别.任务失败)}\n声望 +{收入(收支类别.声望)} · 扣血 {支出(收支类别.受伤)}";
        // The name is taken from the entries themselves, so the row does not need the survivor to
        // be still in the camp.
        设置行(行, 组.Last().角色名, 说明, "明细", () => 查看明细(组.Key));
        设置行头像(行, 浏览存档.获取角色(组.Key));

        // A single entry may already stand at the limit of a long.
        decimal 收入(string 类别) => 组.Where(项 => 项.类别 == 类别).Sum(项 => (decimal)项.收入);
        decimal 支出(string 类别) => 组.Where(项 => 项.类别 == 类别).Sum(项 => (decimal)项.支出);
    }

    private void 显示明细(int 行, 收支统计条目 项)
    {
        string 角色名 = string.IsNullOrEmpty(项.角色名) ? "营地" : 项.角色名;
        设置行(行, $"第{项.天数}天 · {浏览存档.获取收支资源名(项)}", $"{项.来源} · {角色名}\n收入 +{项.收入} / 支出 -{项.支出}");
        if (项.类别 == 收支类别.物资)
            设置行道具(行, 项.资源ID);
        else
            设置行图标(行, 图标名(项.类别));
    }

    /// <summary>
    /// Serves both "全部成员" and a row's "明细". It leaves the summary but keeps the category and day
    /// filters.
    /// </summary>
    private void 查看明细(int 角色ID)
    {
        角色筛选 = 角色ID;
        角色视图 = false;
        从首页刷新();
    }
}
