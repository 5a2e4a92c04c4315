/*
 * Edits the production settings of one building in a list popup with a single row and two number
 * fields below it. 刷新 fills the fields from the stored settings, and what is typed stays in them
 * until 操作三 reads, checks and stores it. That button then saves the game, runs the caller's
 * callback and closes the popup.
 */
namespace Lastlamp.Game;

/// <summary>Edits one building's target stock and raw-material reserve. Nothing is stored until the player saves.</summary>
public sealed class 生产设置弹窗 : 管理列表弹窗
{
    private const float 不适用透明度 = 0.4f;

    private 安全屋表数据 建筑 = new();
    private Action? 已修改;

    private TextField 目标库存输入 => 子<TextField>(nameof(目标库存输入));

    private TextField 原料保留输入 => 子<TextField>(nameof(原料保留输入));

    /// <param name="回调">Runs after the settings have been saved.</param>
    public void 初始化(安全屋表数据 目标, Action? 回调)
    {
        建筑 = 目标;
        已修改 = 回调;
        准备("生产设置", "目标库存填0表示不限；原料保留填0表示不保留。目标不足容纳一整批时停止生产，避免超额消耗。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        var 设置 = 浏览存档.获取生产设置(建筑.id);
        配置筛选();
        配置操作("恢复默认", 三: "保存设置");
        // The count sets up the paging texts and buttons; the one row is then drawn directly as
        // row 0.
        设置条目数(1);
        设置行(0, 建筑.家具名称,
            $"每{浏览存档.获取安全屋生产周期(建筑)}小时产出{浏览存档.获取安全屋产出数量(建筑)}个\n当前状态：{(设置.暂停 ? "手动暂停" : "自动生产")}");
        设置行建筑(0, 建筑);
        填入(设置);
        // Only processing buildings can edit the reserve; for others the field is locked and its
        // bar dimmed.
        原料保留输入.Interactable = 建筑.类型 == 建筑类别.加工;
        子<CanvasGroup>("原料保留栏").Alpha = 原料保留输入.Interactable ? 1 : 不适用透明度;
        显示物资("产品", 建筑.产出道具id);
        显示物资("原料", 建筑.消耗道具id);
        设置文本("汇总", "暂停开关在生产控制列表中切换。\n设置保存到当前存档，旧档默认保持原生产方式。");
    }

    /// <summary>
    /// This only fills the fields with the defaults; they still have to be saved.
    /// </summary>
    protected override void 操作一() => 填入(new 建筑生产设置());

    protected override void 操作三()
    {
        if (!读取数量(目标库存输入, out int 目标库存) || !读取数量(原料保留输入, out int 原料保留))
        {
            提示("请输入0至2147483647之间的整数");
            return;
        }
        // The pause flag is passed back as stored, since it is not edited here. If the settings
        // are refused, the popup stays open.
        if (!浏览存档.设置建筑生产(建筑.id, 浏览存档.获取生产设置(建筑.id).暂停, 目标库存, 原料保留))
            return;
        保存();
        已修改?.Invoke();
        提示("生产设置已保存");
        隐藏();
    }

    [Template]
    private static Node 布局() =>
        列表布局("生产", 主键: "操作三", 行位: 1, 表尾: 竖排(数量栏("目标库存", "产品"), 数量栏("原料保留", "原料"))).带<生产设置弹窗>();

    private static Node 数量栏(string 名称, string 物资名) =>
        横排(道具格(104).名为(物资名), 标签(名称, 字样.强调).撑宽(), 输入栏($"{名称}输入", "请输入整数").宽(480))
            .内距(12, 16).名为($"{名称}栏").衬底(板样.卡片).带<CanvasGroup>();

    /// <summary>
    /// Empty text and 2147483648 fail to parse; -1 parses but is turned down by the second test.
    /// </summary>
    private static bool 读取数量(TextField 输入, out int 数量) => int.TryParse(输入.Text, out 数量) && 数量 >= 0;

    private void 填入(建筑生产设置 设置)
    {
        目标库存输入.SetQuietly($"{设置.目标库存}");
        原料保留输入.SetQuietly($"{设置.原料保留}");
    }

    private void 显示物资(string 名称, string 道具ID)
    {
        var 道具 = 数据表.道具(道具ID);
        子(名称).显示道具(道具?.id, 道具?.道具等级 ?? 1);
    }
}
