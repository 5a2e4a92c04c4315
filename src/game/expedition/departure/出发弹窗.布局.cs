namespace Lastlamp.Game;

public sealed partial class 出发弹窗
{
    [Template]
    private static Node 布局()
    {
        // It ends above the home screen's search button, which is pressed in a hurry: one press too many must not depart.
        var 弹窗 = 窗口();
        弹窗.Children[0].位于(Align.Top, 0, 56);
        return 弹窗.带<出发弹窗>();
    }

    private static Node 窗口() => 弹窗框("出发", 高度: 1820, 图标名: "出发", 关闭键名: "关闭按钮", 内容:
    [
        横排(
            道具格(128).名为("载具"),
            文字("总人数", 字样.强调).宽(300),
            标签("主角先行，勾选的同伴\n在呼叫支援时依次赶到。", 字样.说明, Align.Right).撑宽()).内距(new Insets(16, 16, 24, 22)).衬底(板样.卡片),
        名单标题("出战成员", "出战角色数量"),
        名单("出战角色容器", "没有能出发的出战成员"),
        名单标题("守家成员", "守家角色数量"),
        名单("守家角色容器", "没有能出发的守家成员"),
        横排(
            横排(图片("消耗图标").大小(80, 80), 耗油文字()).靠(Align.Center).衬底(板样.凹槽).宽(340),
            按键("出发", "出发", 键样.主要, "出发").大字().撑宽().高(120)).高(120),
    ]);

    // The outline turns as red as the text when fuel is short, and a thick one would fill the strokes in.
    private static Node 耗油文字() => 文字("出发消耗道具", 字样.小标题).单行().调<Label>(字 => 字.OutlineWidth = 0.02f);

    private static Node 名单标题(string 标题, string 数量名) => 横排(节标题(标题).撑宽(), 文字(数量名, 字样.数值, Align.Right).宽(200)).高(48);

    private static Node 名单(string 容器名, string 空时) => 滚动区("", 网格(4, 角色卡片UI.尺寸.X, 角色卡片UI.尺寸.Y).名为(容器名), 空时);
}
