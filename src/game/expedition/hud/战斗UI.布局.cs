namespace Lastlamp.Game;

public sealed partial class 战斗UI
{
    /// <summary>What the top bar takes of the screen, and what the lowest buttons take at the bottom.</summary>
    public const float 顶栏高 = 200, 底栏高 = 228;

    /// <summary>How high the buttons in the bottom corners reach.</summary>
    public const float 角键区高 = 底栏高 + 操作键高;

    private const float 操作键高 = 148, 操作键宽 = 160, 底边距 = 24;

    [Template]
    private static Node 布局()
    {
        var 摇杆头 = 图片("滑动中心", "摇杆头").大小(140, 140);
        var 摇杆底 = 图片("滑动区域", "摇杆底").大小(320, 320).含(摇杆头).先隐藏();

        // As the camera follows the protagonist, the southern exit passes anywhere between the two corners, so nothing stands there.
        // The upper buttons stand on the search backpack's lower edge, and step down beside the others while it is open.
        return 叠放(
            顶栏().名为("顶部UI").贴顶(0, 顶栏高),
            摇杆底,
            角键(支援键(), Align.BottomLeft, 底栏高),
            角键(图文键("搜索按钮", "搜索", "搜索"), Align.BottomLeft, 底边距),
            角键(自动射击键(), Align.BottomRight, 底栏高),
            角键(图文键("背包", "背包", "背包"), Align.BottomRight, 底边距),
            文字("中心提示", 对齐: Align.Center).描边().调<Label>(字 => 字.OutlineWidth = 0.25f).大小(900, 230).先隐藏())
            .衬底(板样.透明).铺满().带(new 战斗摇杆UI(摇杆底, 摇杆头)).带<战斗UI>();
    }

    private static Node 顶栏() => 竖排(
        横排(小图标("地图", 80), 文字("顶部文本", 字样.强调).撑宽()).高(96),
        横排(
            状态条(小图标("士气", 44), 文字("士气加成", 字样.小字).单行().撑宽()).撑宽(),
            状态条(
                小图标("远程", 44),
                标签("子弹", 字样.小字),
                文字("子弹数量", 字样.数值).单行().宽(64),
                文字("射击状态", 字样.说明, Align.Right).单行().撑宽()).宽(440)).高(64),
        色块(主题.边线).贴底(0, 4)).间距(8).内距(主题.边距, 14).衬底(板样.纯色(主题.面板));

    private static Node 状态条(params IEnumerable<Node> 内容) => 横排(内容).间距(12).内距(16, 8).衬底(板样.凹槽);

    private static Node 角键(Node 键, Align 角, float 距底) => 键.大小(操作键宽, 操作键高).位于(角, 主题.边距, 距底);

    /// <summary>While the search backpack is open it covers the upper buttons, so they stand beside the lower ones, nearer the middle.</summary>
    private void 摆放上方角键(bool 背包打开)
    {
        上方角键已让开 = 背包打开;
        var (距边, 距底) = 背包打开 ? (主题.边距 + 操作键宽 + 主题.间距, 底边距) : (主题.边距, 底栏高);
        子("支援").位于(Align.BottomLeft, 距边, 距底);
        子("自动射击按钮").位于(Align.BottomRight, 距边, 距底);
    }

    private static Node 支援键() => 图文键("支援", "呼叫支援", "支援", 键样.信息).含(
        色块(主题.夜, 28).大小(56, 56).位于(Align.TopRight, -4, -16)
            .含(框线(主题.灯, 3, 28).铺满(), 文字("支援次数", 字样.数值, Align.Center).单行().铺满(2)));

    private static Node 自动射击键() => 图文键("自动射击按钮", "自动射击", "射击").含(
        叠放(框线(主题.灯).铺满(), 色块(主题.灯, 20).大小(40, 40).位于(Align.TopRight, 12, 12).含(小图标("勾", 28).着色(主题.墨)))
            .名为("开启图标").铺满());
}
