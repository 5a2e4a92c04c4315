/*
 * Lists the safehouse upgrade and the unclaimed milestones as rows of one shape, 候选目标, and lets
 * the player track one of them. The tracked goal lives in the game's save; the popup only reads it
 * to mark the row. Each choice goes through 追踪, which stores it, announces it and redraws.
 */
namespace Lastlamp.Game;

/// <summary>Chooses the one goal that the home screen tracks: the next safehouse level or an unclaimed milestone.</summary>
public sealed class 目标追踪弹窗 : 管理列表弹窗
{
    public void 初始化()
    {
        准备("目标追踪", "每次追踪一个目标，随当前存档保存。查看缺口、获取途径与完成状态；不会自动升级或领奖。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        配置筛选();
        配置操作("取消追踪", "查看缺口", "里程碑领奖");
        显示条目([升级目标(), .. 里程碑数据.全部.Where(里程碑 => !浏览存档.里程碑已领取(里程碑.ID)).Select(里程碑目标)], 显示目标);
        设置文本("汇总", 浏览存档.获取目标追踪说明(简短: true) + "\n点击“查看缺口”展开进度与获取途径。");
    }

    protected override void 操作一() => 追踪(null);

    protected override void 操作二() => 确认("当前目标", 浏览存档.获取目标追踪说明(简短: false), null);

    protected override void 操作三() => 打开子弹窗<里程碑弹窗>(弹窗 => 弹窗.初始化());

    [Template]
    private static Node 布局() => 列表布局("目标", 主键: "操作三").带<目标追踪弹窗>();

    private 候选目标 升级目标() => new(
        游戏存档数据.安全屋升级目标, "安全屋升级", $"当前{浏览存档.安全屋等级}级\n追踪下一级所需建材与获取途径", "强化",
        浏览存档.获取建材数(), 浏览存档.获取升级消耗建材数());

    private 候选目标 里程碑目标(里程碑数据 里程碑)
    {
        long 进度 = 浏览存档.获取里程碑进度(里程碑);
        return new(里程碑.ID, $"{里程碑.名称} · {里程碑.类别}", $"进度 {进度}/{里程碑.目标}\n奖励建材 ×{里程碑.建材奖励}",
            里程碑弹窗.外观(里程碑).图标名, 进度, 里程碑.目标);
    }

    private void 显示目标(int 行, 候选目标 项)
    {
        // An upgrade goal is tied to a level. Once the safehouse reaches it, say level 5 when 5
        // was tracked, the row offers tracking again, which is how the next level is chosen.
        bool 升级已达成 = 项.ID == 游戏存档数据.安全屋升级目标 && 浏览存档.安全屋等级 >= 浏览存档.追踪升级等级;
        bool 追踪中 = 浏览存档.追踪目标ID == 项.ID && !升级已达成;
        设置行(行, 项.标题, 项.说明, 追踪中 ? "追踪中" : "追踪", () => 追踪(项.ID));
        设置行图标(行, 项.图标名);
        设置进度(行, 项.当前, 项.目标);
        设置行标记(行, 追踪中);
    }

    /// <summary>
    /// A null ID clears the tracking. When the goal is refused, nothing is saved and no event is
    /// raised.
    /// </summary>
    private void 追踪(string? ID)
    {
        if (!浏览存档.设置追踪目标(ID))
        {
            提示("目标已完成或安全屋已满级");
            return;
        }
        保存();
        sj.触发(事件名.追踪目标变化);
        刷新();
    }

    private sealed record 候选目标(string ID, string 标题, string 说明, string 图标名, long 当前, long 目标);
}
