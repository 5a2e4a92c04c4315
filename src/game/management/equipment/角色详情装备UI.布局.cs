/*
 * Lays out the slot; the node names are the keys by which the other part of the class finds its
 * texts, images and buttons, so both must change together.
 */
namespace Lastlamp.Game;

public sealed partial class 角色详情装备UI
{
    /// <summary>The slot as a piece of the survivor's details.</summary>
    public static Node 布局() => 横排(
        道具格(152).名为("道具"),
        竖排(
            横排(文字("名称", 字样.强调).单行().撑宽(), 强化消耗()).高(76),
            横排(文字("战力", 字样.小字).单行().撑宽(), 按键("替换", "替换").大小(136, 88), 按键("强化", "强化", 键样.信息).大小(136, 88)).间距(8))
            .间距(6).靠(Align.Left).撑宽()).内距(new Insets(16, 6, 16, 18)).衬底(板样.卡片).高(194).带<角色详情装备UI>();

    /// <summary>
    /// The name on the outer row lets 初始化 show or hide icon and text together.
    /// </summary>
    private static Node 强化消耗() => 横排(
        图片("强化消耗道具").大小(56, 56),
        文字("强化消耗数量", 字样.角标 with { 加粗 = false }, Align.Right).调<Label>(字 => 字.Wraps = false))
        .间距(8).靠(Align.Right).名为("强化消耗");
}
