namespace Lastlamp.Game;

public sealed partial class 新手实操引导UI
{
    /// <summary>Room for the progress line and the title above the text, and for the button and the footnote below it.</summary>
    private static readonly Insets 内容边距 = new(44, 150, 44, 132);

    /// <summary>Where the picture of the hand has its fingertip.</summary>
    private static readonly Vector2 指尖 = new(0.31f, 0.92f);

    [Template]
    private static Node 布局()
    {
        var 手势 = 图片("拖动手势", "教学手指").大小(144, 144).带<CanvasGroup>().先隐藏();
        手势.Pivot = 指尖;
        var 继续 = 按键("教学继续", "", 键样.主要).大小(264, 88).位于(Align.BottomRight, 32, 28);
        继续.GetBelow<Label>()!.Node.Name = "教学继续文字";
        return 叠放(
            叠放().带<实操引导遮罩>().名为("实操遮罩").铺满(),
            叠放(
                文字("教学进度", 字样.角标).着色(主题.电).贴顶(24, 40, 内容边距.Left),
                按键("教学跳过", "跳过", 键样.安静).大小(144, 88).位于(Align.TopRight, 24, 24),
                文字("教学标题", 字样.小标题).着色(主题.灯).贴顶(56, 92, 内容边距.Left),
                文字("教学内容", 字样.正文, Align.TopLeft).铺满(内容边距),
                标签("教学期间时间暂停  ·  可随时跳过", 字样.说明).名为("教学底注").贴底(52, 40, 内容边距.Left),
                继续).衬底(板样.窗体 with { 边色 = 主题.灯 }).带<CanvasGroup>().名为("教学说明框"),
            手势).铺满().带<新手实操引导UI>();
    }
}
