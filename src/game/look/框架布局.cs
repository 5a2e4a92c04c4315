namespace Lastlamp.Game;

/// <summary>The layouts of the framework's own panels.</summary>
internal static class 框架布局
{
    [Template(nameof(黑幕转场))]
    private static Node 黑幕() =>
        叠放(色块(Color.Black).名为("黑幕").大小(0, Screen.Height).位于(Align.Center)).衬底(板样.透明).铺满().带<黑幕转场>();

    [Template(nameof(全屏转场))]
    private static Node 全屏() => 叠放().衬底(板样.纯色(Color.Black)).带<CanvasGroup>().铺满().带<全屏转场>();

    // The dialog builds its own scroll area around "内容", 195 from the window's top and 220 from its bottom.
    [Template(nameof(二次确定弹窗))]
    private static Node 确认框() => 遮罩层(
        叠放(
            色块(主题.凹槽, 主题.圆角).铺满(new Insets(主题.边距, 168, 主题.边距, 192)),
            文字("内容").铺满(),
            均分(按键("取消", "取消"), 按键("确定", "确定", 键样.主要)).间距(主题.边距).贴底(48, 112, 主题.边距))
        .作窗体("", 关闭键名: null).大小(920, 1200)).带<二次确定弹窗>();
}
