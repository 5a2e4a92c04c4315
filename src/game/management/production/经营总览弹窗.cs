/*
 * Shows the daily estimate from 获取经营总览 either as items or as buildings, optionally only those with
 * a problem. Each redraw asks the save for both lists again, so closing the production popup
 * opened from here brings the figures up to date.
 */
namespace Lastlamp.Game;

/// <summary>What the camp makes and uses in a day, by item or by building. It changes nothing.</summary>
public sealed class 经营总览弹窗 : 管理列表弹窗
{
    private bool 查看建筑;
    private bool 仅看问题;

    public void 初始化()
    {
        准备("经营总览", "按当前生产设置、满产和伙食开关估算日产耗。暂停或限产建筑暂按0产出；缺料会降低产出。未计任务、天赋和交易。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效)
            return;
        var 物资 = 浏览存档.获取经营总览(out var 建筑);
        配置筛选(查看建筑 ? "建筑明细" : "物资收支", 仅看问题 ? "仅看缺口/停工" : "显示全部");
        配置操作("生产控制", 三: "刷新总览");
        if (查看建筑)
            显示条目(建筑.FindAll(项 => !仅看问题 || 项.异常), 显示建筑);
        else
            显示条目(物资.FindAll(项 => !仅看问题 || 项.日净产量 < 0), 显示物资);
        // The number of stopped buildings is taken from the unfiltered list, so it stays the same
        // in both views.
        设置文本("汇总", $"当前 {浏览存档.所有角色.Count} 人 · {建筑.Count(项 => 项.异常)} 处建筑停工或限产\n伙食按每7天结算折算日均，估算不代表已经到账。");
    }

    protected override void 筛选一()
    {
        查看建筑 = !查看建筑;
        从首页刷新();
    }

    protected override void 筛选二()
    {
        仅看问题 = !仅看问题;
        从首页刷新();
    }

    protected override void 操作一() => 打开子弹窗<生产控制弹窗>(弹窗 => 弹窗.初始化());

    protected override void 操作三() => 刷新();

    [Template]
    private static Node 布局() => 列表布局("仓库", 主键: "操作一").带<经营总览弹窗>();

    private void 显示建筑(int 行, 经营建筑条目 项)
    {
        设置行(行, $"{项.名称} · {项.状态}", 项.说明);
        // The entry is matched to its table row by name, and First needs a match to exist.
        设置行建筑(行, 数据表.全部<安全屋表数据>().First(建筑 => 建筑.家具名称 == 项.名称));
        设置行颜色(行, 项.异常 ? 主题.灯 : 主题.正文);
    }

    private void 显示物资(int 行, 经营物资条目 项)
    {
        // The net amount has a format for each sign: 2.5 shows +2.5, -1.25 shows -1.25, and zero
        // shows 0.
        设置行(行, $"{项.名称} · 库存 {项.库存}",
            $"日产 +{项.日产出:0.##} / 日耗 {项.日消耗:0.##} / 净额 {项.日净产量:+0.##;-0.##;0}\n按净额估算：{项.可维持说明}");
        设置行道具(行, 项.道具ID);
        设置行颜色(行, 项.日净产量 < 0 ? 主题.灯 : 主题.正文);
    }
}
