/*
 * Lays out the pooled card. The names given here are the ones the card's other methods look up, so
 * both must change together. The "锁定" overlay comes last, above the rest, and starts hidden; its
 * own button then takes the clicks.
 */
namespace Lastlamp.Game;

public sealed partial class 角色卡片UI
{
    /// <summary>Four fit side by side in a popup's list.</summary>
    public static readonly Vector2 尺寸 = new(212, 320);

    [Template(模板名)]
    private static Node 布局()
    {
        // The picture ignores the pointer, leaving clicks to the root's transparent plate, yet it
        // is the face of the root's button.
        var 背景 = 背景图("角色背景", 背景名(null), 九宫边: 40).调<Image>(图 => 图.CatchesPointer = false);
        return 叠放(
            背景,
            人像("头像", 152).位于(Align.Top, 0, 16),
            文字("等级", 字样.角标).着色(主题.灯).描边().单行().贴顶(14, 36, 18),
            进度条("血条", 主题.苔, 16).贴顶(166, 16, 18),
            文字("名字", 字样.强调, Align.Center).单行().贴顶(186, 42, 16),
            竖排(词条("词条1文本"), 词条("词条2文本")).间距(0).贴顶(230, 72, 16),
            叠放(框线(主题.灯, 8).铺满(), 勾选角标(56).位于(Align.TopRight, 4, 4))
                .衬底(板样.透明).带<Button>().名为("锁定").铺满().先隐藏())
            .衬底(板样.透明).带(new Button { Face = 背景.Get<Image>() }).大小(尺寸.X, 尺寸.Y).带<角色卡片UI>();
    }

    private static Node 词条(string 名称) => 文字(名称, 字样.角标, Align.Center).着色(主题.电).单行().高(34);
}
