namespace Lastlamp.Game;

/// <summary>The event that is visiting the camp, with its two answers and the choice to stay out.</summary>
public sealed class 营地事件弹窗 : 管理列表弹窗
{
    /// <summary>The story and its two answers.</summary>
    private const int 事件行数 = 3;

    public void 初始化()
    {
        准备("营地事件", "安全屋5级且生存满7天开放。每次事件保留3个游戏日，期间最多处理一次，可选择不参与。");
        更新事件();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        var 事件 = 浏览存档.当前营地事件;
        配置筛选();
        配置操作(事件 is { 已处理: false } ? "不参与" : null, 三: "刷新状态");
        设置条目数(事件行数);
        for (int 行 = 0; 行 < 事件行数; 行++)
            清空行(行);
        if (事件 is null)
            设置文本("汇总", "安全屋5级且生存满7天后开放。");
        else
            显示事件(事件);
    }

    protected override void 操作一() => 选择(游戏存档数据.不参与营地事件);

    protected override void 操作三() => 更新事件();

    // There is no event only until the camp is ready for one, as the summary says, so the empty rows show just a lock.
    [Template]
    private static Node 布局() => 列表布局("事件", 主键: 各行主键, 行位: 事件行数, 空时: null, 空时图标: "锁").带<营地事件弹窗>();

    private void 更新事件()
    {
        if (有效 && 浏览存档.刷新营地事件())
            保存();
        刷新();
    }

    private void 显示事件(营地事件记录 事件)
    {
        var 定义 = 营地事件定义.全部[事件.类型];
        设置行(0, 定义.名称, 定义.内容);
        设置行图标(0, "事件");
        设置行颜色(0, 主题.灯);
        foreach (var (索引, 选项) in 定义.选项.Index())
        {
            int 行 = 索引 + 1;
            if (事件.已处理)
                设置行(行, 选项.名称, 选项.说明());
            else
                设置行(行, 选项.名称, 选项.说明(), "选择", () => 选择(索引));

            if (选项.奖励数量 > 0)
                设置行道具(行, 选项.奖励ID);
            else
                设置行图标(行, "声望");
        }

        int 更新日 = 事件.生成天数 + 游戏存档数据.营地事件持续天数;
        设置文本("汇总", 事件.已处理
            ? $"已处理：{事件.结果.Replace('\n', ' ')}\n第{更新日}天可刷新下一事件。"
            : $"本次事件至第{更新日}天更新。\n关闭窗口可稍后处理；所有消耗和结果在确认前显示。");
    }

    private void 选择(int 索引)
    {
        if (浏览存档.当前营地事件 is not { 已处理: false } 事件)
            return;
        string 说明 = 索引 == 游戏存档数据.不参与营地事件
            ? "不参与本次事件，无物资变化，等待下一次事件。"
            : 营地事件定义.全部[事件.类型].选项[索引].说明();
        确认("处理营地事件", $"{说明}\n确认后本次事件结束。", () => 处理(事件, 索引));
    }

    private void 处理(营地事件记录 事件, int 索引)
    {
        if (浏览存档.处理营地事件(事件, 索引, out string 结果))
        {
            保存();
            sj.触发(事件名.游戏声望);
            刷新();
        }
        提示(结果);
    }
}
