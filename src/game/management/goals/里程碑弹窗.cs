/*
 * Lists milestones through two filters, a category that cycles and a switch that hides claimed
 * ones, and pays out those that are reached. 刷新 rebuilds everything from the save, so claiming
 * only has to change the save and redraw. Changing a filter goes back to the first page, because
 * the list may have become shorter.
 */
namespace Lastlamp.Game;

/// <summary>The milestones with their progress. One that is reached can be claimed once.</summary>
public sealed class 里程碑弹窗 : 管理列表弹窗
{
    /// <summary>
    /// Index 0 stands for no category filter; 符合筛选 compares the others with the milestone's own
    /// category, so they must be the same constants.
    /// </summary>
    private static readonly string[] 类别 = ["全部目标", 里程碑数据.生存, 里程碑数据.建设, 里程碑数据.交易, 里程碑数据.尸潮];

    private int 分类;
    private bool 隐藏已领;

    /// <summary>The icon of a milestone's category, and what its progress is counted in.</summary>
    public static (string 图标名, string 单位) 外观(里程碑数据 里程碑) => 里程碑.类别 switch
    {
        里程碑数据.生存 => ("日历", "游戏天"),
        里程碑数据.建设 => ("安全屋", "级安全屋"),
        里程碑数据.交易 => ("交易", "累计成交价值"),
        _ => ("尸潮", "次成功清理"),
    };

    public void 初始化()
    {
        准备("生存里程碑", "每个目标每份存档可领取一次。生存、建设、交易沿用已有进度。\n尸潮成功次数从本次更新后开始统计，包含精英尸潮。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        配置筛选(类别[分类], 隐藏已领 ? "隐藏已领" : "显示全部");
        配置操作(三: "刷新进度");
        显示条目([.. 里程碑数据.全部.Where(符合筛选)], 显示里程碑);
        // Both counts run over all milestones, whatever the filters hide.
        设置文本("汇总", $"可领取 {里程碑数据.全部.Count(可领取)} 项 / 共 {里程碑数据.全部.Count} 项\n每个目标独立计奖，无需按顺序领取。");
    }

    protected override void 筛选一()
    {
        // The remainder wraps round: with five entries, index 4 is followed by 0.
        分类 = (分类 + 1) % 类别.Length;
        从首页刷新();
    }

    protected override void 筛选二()
    {
        隐藏已领 = !隐藏已领;
        从首页刷新();
    }

    protected override void 操作三() => 刷新();

    [Template]
    private static Node 布局() => 列表布局("里程碑", 主键: 各行主键, 空时: "这里的奖励都已领取").带<里程碑弹窗>();

    private bool 已领取(里程碑数据 里程碑) => 浏览存档.里程碑已领取(里程碑.ID);

    private bool 可领取(里程碑数据 里程碑) => !已领取(里程碑) && 浏览存档.获取里程碑进度(里程碑) >= 里程碑.目标;

    private bool 符合筛选(里程碑数据 里程碑) => (分类 == 0 || 里程碑.类别 == 类别[分类]) && !(隐藏已领 && 已领取(里程碑));

    private void 显示里程碑(int 行, 里程碑数据 里程碑)
    {
        var (图标名, 单位) = 外观(里程碑);
        // Capped for display only, so 12 of 10 reads 10 / 10; 可领取 compares the uncapped progress.
        long 进度 = Math.Min(浏览存档.获取里程碑进度(里程碑), 里程碑.目标);
        string 标题 = $"{里程碑.名称} · {里程碑.类别}{(已领取(里程碑) ? " · 已领取" : "")}";
        string 说明 = $"{进度:N0} / {里程碑.目标:N0} {单位}\n奖励：建材 ×{里程碑.建材奖励}";
        if (可领取(里程碑))
            设置行(行, 标题, 说明, "领取", () => 领取(里程碑));
        else
            设置行(行, 标题, 说明);
        设置行图标(行, 图标名);
        设置进度(行, 进度, 里程碑.目标);
        设置行颜色(行, 已领取(里程碑) ? 主题.苔 : 主题.正文);
    }

    private void 领取(里程碑数据 里程碑)
    {
        // The message is shown whether or not the claim succeeds, but only a success is saved.
        if (浏览存档.尝试领取里程碑(里程碑.ID, out string 结果))
            保存();
        提示(结果);
        刷新();
    }
}
