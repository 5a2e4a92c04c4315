/*
 * Builds the node tree of the title screen, with the difficulty panel as its last child so that it
 * covers the menu. The node names tie it to the rest of the class, which finds buttons, cards and
 * "存档UI" by the same strings. Both key columns are built from 菜单键.
 */
namespace Lastlamp.Game;

public sealed partial class 开始游戏UI
{
    private const float 菜单宽 = 600;
    /// <summary>
    /// The column heights depend on this: three keys and two gaps of 32 take 424 of the title's
    /// 440. The save panel has room for two keys, 272 of 288, which is enough because "新建游戏" never
    /// shows together with the other two.
    /// </summary>
    private const float 菜单键高 = 120;

    [Template]
    private static Node 布局() => 叠放(
        背景图("", "标题画"),
        标签(游戏入口.游戏名称, 字样.招牌, Align.Center).描边().贴顶(140, 220),
        标签("守住废土上的最后一盏灯", 字样.小标题, Align.Center).描边().贴顶(370, 64),
        竖排(
            菜单键("开始游戏", 键样.主要),
            菜单键("设置", 键样.安静),
            菜单键("退出游戏", 键样.安静)).间距(32).大小(菜单宽, 440).位于(Align.Top, 0, 1500),
        菜单键("开发人员", 键样.安静).先隐藏(),
        存档面板()).铺满().带<开始游戏UI>();

    // Nothing here lies over "开始游戏", and the way back is not over "退出游戏", so a double click does no harm.
    private static Node 存档面板() => 叠放(
        背景图("", "标题画"),
        色块(主题.遮罩).铺满(),
        标签("选择难度", 字样.大标题, Align.Center).贴顶(400, 80),
        标签("每个难度各有一份独立的存档", 字样.说明, Align.Center).贴顶(490, 48),
        网格(2, 480, 400,
            难度卡(游戏难度.简单, "简单", "没有尸潮袭击，安心经营"),
            难度卡(游戏难度.一般, "一般", "尸潮定期袭击营地"),
            难度卡(游戏难度.困难, "困难", "袭击更频繁，也更凶猛", "一般"),
            难度卡(游戏难度.地狱, "地狱", "几乎没有喘息的机会", "困难")).间距(32).贴顶(620, 832),
        竖排(
            菜单键("新建游戏", 键样.主要),
            菜单键("继续游戏", 键样.主要),
            菜单键("删除存档", 键样.危险)).间距(32).大小(菜单宽, 288).位于(Align.Top, 0, 1652),
        按键("返回首页", "返回首页", 键样.安静, "左").大小(288, 104).位于(Align.TopLeft, 44, 64)).名为("存档UI").铺满();

    /// <summary>A locked card fades, and shows the lock and the condition that lie beneath it.</summary>
    private static Node 难度卡(int 难度, string 名称, string 说明, string? 前置难度 = null) => 叠放(
        前置难度 is null
            ? 叠放()
            : 竖排(小图标("锁", 112), 标签($"{前置难度}难度生存{游戏存档数据.难度解锁天数}天解锁", 字样.小字, Align.Center))
                .靠(Align.Center).贴顶(8, 272),
        叠放(
            背景图("", $"难度卡{难度 + 1}").贴顶(8, 272, 8),
            色块(主题.凸起).贴底(8, 112, 8),
            竖排(标签(名称, 字样.小标题, Align.Center), 标签(说明, 字样.说明, Align.Center)).间距(0).靠(Align.Center).贴底(8, 112, 16),
            框线(主题.边线, 8).铺满())
        .衬底(板样.纯色(Color.White, 主题.圆角 + 4)).带<CanvasGroup>().作可选图(卡片名(难度)).铺满()).衬底(板样.凹槽);

    /// <summary>
    /// 名称 is passed both as name and as caption, so rewording a key here means changing its lookups
    /// too.
    /// </summary>
    private static Node 菜单键(string 名称, 键样 样式) => 按键(名称, 名称, 样式).高(菜单键高).大字();
}
