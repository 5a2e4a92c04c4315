/*
 * Builds the crate's template; the glow, canvas and button names are the ones the display code
 * looks up.
 */
namespace Lastlamp.Game;

public sealed partial class 战斗物资箱
{
    [Template("物资箱")]
    private static Node 布局() => 世界图("", null, 战斗排序.物资箱).带<战斗物资箱>().含(
        世界图("光晕", "提灯光晕", 战斗排序.物资箱 - 1).缩放为(0.48f),
        世界画布("物资箱UI", 战斗排序.搜索按钮, 图标键("搜索按钮", "搜索", 键样.信息, 边长: 112).位于(Align.Center, 0, 116))
            .调<Canvas>(画布 => 画布.CatchesPointer = true));
}
