/*
 * Builds a filtered and sorted list of survivors and handles saved line-ups. The filter buttons
 * step three index fields, and 刷新 rebuilds the list, the labels and the summary from them. Saving
 * and applying a line-up both wait for a confirmation, whose callback changes the save, stores it
 * and redraws. Applying uses the target ids that the preview worked out.
 */
namespace Lastlamp.Game;

/// <summary>Finds survivors by name or talent, and saves and applies the three line-ups.</summary>
public sealed class 阵容管理弹窗 : 管理列表弹窗
{
    /// <summary>
    /// Entry 0 must go on keeping everybody, because 操作三 clears the filter by setting the index to
    /// 0.
    /// </summary>
    private static readonly (string 名称, Func<角色数据, bool> 保留)[] 各状态 =
    [
        ("全部角色", _ => true),
        ("出战成员", 角色 => 角色.出战中),
        ("守家成员", 角色 => !角色.出战中),
    ];

    private static readonly (string 名称, Func<角色数据, 游戏存档数据, int> 取值)[] 各排序 =
    [
        ("战力从高到低", (角色, 存档) => 角色.战力(存档.士气)),
        ("速度从高到低", (角色, _) => 角色.速度),
        ("等级从高到低", (角色, _) => 角色.等级),
    ];

    private int 状态筛选;
    private int 排序;
    private int 阵容槽;
    private string 搜索 = "";

    private TextField 搜索框 => 子<TextField>("角色搜索");

    public void 初始化()
    {
        准备("角色与阵容", "输入名字或天赋查找成员；保存当前出战阵容后可随时预览应用。");
        // The search text outlasts a call to 初始化, so the box is filled to match it, without
        // raising a change.
        搜索框.SetQuietly(搜索);
        搜索框.Changed.Set(更改搜索);
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        // A survivor must pass the status filter and match in either name or talents; the match is
        // case-sensitive. Equal sort values fall back to the id, which keeps the order steady
        // between redraws.
        var 成员 = 浏览存档.所有角色.Values
            .Where(角色 => 各状态[状态筛选].保留(角色) && (角色.名字.Contains(搜索) || 角色.所有天赋文本.Contains(搜索)))
            .OrderByDescending(角色 => 各排序[排序].取值(角色, 浏览存档))
            .ThenBy(角色 => 角色.id);
        配置筛选(各状态[状态筛选].名称, 各排序[排序].名称, $"阵容 {阵容槽 + 1}");
        配置操作("保存当前阵容", "预览并应用", "清空筛选");
        显示条目([.. 成员], 显示成员);
        // Free places are stored as ids that are not above 0, so only real members are counted.
        设置文本("汇总", 浏览存档.获取保存阵容(阵容槽) is { } 阵容
            ? $"阵容 {阵容槽 + 1} 已保存 {阵容.角色ID.Count(id => id > 0)} 名成员\n应用前会列出缺席、重伤及将取消的任务。"
            : $"阵容 {阵容槽 + 1} 尚未保存");
    }

    protected override void 筛选一()
    {
        状态筛选 = (状态筛选 + 1) % 各状态.Length;
        从首页刷新();
    }

    protected override void 筛选二()
    {
        排序 = (排序 + 1) % 各排序.Length;
        从首页刷新();
    }

    protected override void 筛选三()
    {
        阵容槽 = (阵容槽 + 1) % 游戏存档数据.保存阵容数量;
        // The line-up slot doesn't affect the list, so the page is kept.
        刷新();
    }

    protected override void 操作一()
    {
        // Copied so that the confirmation saves to the slot named in its text, even if 阵容槽 moves
        // on meanwhile.
        int 槽位 = 阵容槽;
        确认("保存阵容", $"将当前出战队伍保存到阵容 {槽位 + 1}，覆盖该位置原有方案。", () => 保存阵容(槽位));
    }

    protected override void 操作二()
    {
        if (浏览存档.获取保存阵容(阵容槽) is not { } 阵容)
        {
            提示("这个阵容还没有保存");
            return;
        }
        // The array made here is the one applied on confirmation, so the player gets the line-up
        // that the text described.
        int[] 目标 = 浏览存档.预览阵容(阵容, out string 说明);
        确认("应用阵容", 说明, () => 应用阵容(目标));
    }

    protected override void 操作三()
    {
        搜索 = "";
        搜索框.SetQuietly(搜索);
        状态筛选 = 0;
        从首页刷新();
    }

    [Template]
    private static Node 布局() => 列表布局("阵容", 主键: "操作二", 空时: "没有找到这样的成员",
        表头: 横排(小图标("搜索", 64), 输入栏("角色搜索", "输入名字或天赋").撑宽())).带<阵容管理弹窗>();

    private void 更改搜索(string 输入)
    {
        if (!有效)
            return;
        搜索 = 输入.Trim();
        从首页刷新();
    }

    private void 显示成员(int 行, 角色数据 角色)
    {
        设置行(行, $"{角色.名字} · Lv.{角色.等级} · {(角色.出战中 ? "出战" : "守家")}{(角色.健康 ? "" : " · 重伤")}",
            $"战力 {角色.战力(浏览存档.士气)} · 速度 {角色.速度}\n{角色.所有天赋文本}",
            "详情", () => 打开子弹窗<角色详情弹窗>(弹窗 => 显示详情(弹窗, 角色)));
        设置行头像(行, 角色);
    }

    private void 显示详情(角色详情弹窗 弹窗, 角色数据 角色)
    {
        // The row may be older than the roster. A survivor who has left is not shown, and the
        // newly opened popup is hidden again.
        if (浏览存档.获取角色(角色.id) == 角色)
            弹窗.初始化(角色, false, true, false, false, false);
        else
            弹窗.隐藏();
    }

    private void 保存阵容(int 槽位)
    {
        浏览存档.保存当前阵容(槽位);
        保存();
        刷新();
        提示($"阵容{槽位 + 1}已保存");
    }

    private void 应用阵容(int[] 目标)
    {
        if (!浏览存档.应用出战阵容(目标, out string 原因))
        {
            提示(原因);
            return;
        }
        保存();
        // Any place may have changed hands, so all the cards are redrawn.
        jm.获取脚本<游戏主页UI>(UI层级.面板)?.刷新全部角色卡片();
        已打开的<角色弹窗>()?.刷新数据();
        刷新();
        提示("阵容已应用");
    }
}
