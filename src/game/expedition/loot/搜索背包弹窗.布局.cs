namespace Lastlamp.Game;

// The crate at the top and the backpack at the bottom leave the protagonist in view between them, and the HUD within reach.
public sealed partial class 搜索背包弹窗
{
    private const int 背包列数 = 7, 背包整行数 = 3;
    private const float 背包窗高 = 568;

    /// <summary>Three rows leave this much of a fourth in view.</summary>
    private const float 第四行露出 = 20;

    [Template]
    private static Node 布局() => 叠放(
        物资箱窗().贴顶(战斗UI.顶栏高 + 主题.间距, 540, 主题.间距),
        背包窗().名为("背包窗").贴底(战斗UI.底栏高, 背包窗高, 主题.间距)).铺满().带<搜索背包弹窗>();

    /// <summary>
    /// The backpack window shows three whole rows. A pack with more scrolls, and then the window grows until half of the fourth row
    /// shows, so that the cut row says plainly that there is more below.
    /// </summary>
    private static float 背包窗高度(int 格子数) =>
        格子数 <= 背包列数 * 背包整行数 ? 背包窗高 : 背包窗高 + 搜索背包格子槽位.边长 / 2 - 第四行露出;

    private static Node 物资箱窗() => 小窗(
        横排(
            小图标("空箱", 64),
            标签("物资箱", 字样.小标题).撑宽(),
            按键("一键全捡", "一键全捡", 键样.主要).大小(240, 88),
            图标键("关闭", "关闭")).高(88),
        横排(叠放(格子区("搜索格子列表", 4, "还没有搜到物资").铺满()).宽(592), 物品详情().撑宽()).间距(12).撑高(),
        文字("提示", 字样.小字, Align.Center).着色(主题.灯).高(44));

    private static Node 背包窗() => 小窗(
        横排(
            小图标("背包", 56),
            标签("背包", 字样.小标题),
            文字("背包物品数量").单行().撑宽(),
            文字("背包总价值", 字样.数值, Align.Right).单行().撑宽()).高(56),
        格子区("搜索背包格子列表", 背包列数));

    private static Node 物品详情() => 竖排(
        文字("物品名", 字样.数值).单行().高(44),
        文字("物品属性", 字样.小字, Align.TopLeft).撑高(),
        标签("点选物品查看详情", 字样.说明, Align.Center).名为("未选物品").铺满()).间距(4).内距(24, 16).衬底(板样.卡片);

    private static Node 小窗(params IEnumerable<Node> 内容) => 竖排(内容).间距(12).内距(20).衬底(板样.窗体);

    private static Node 格子区(string 名称, int 列数, string? 空时 = null) =>
        滚动区("", 网格(列数, 搜索背包格子槽位.边长, 搜索背包格子槽位.边长).间距(12).名为(名称), 空时);
}
