namespace Lastlamp.Game;

public static partial class 界面件
{
    private const float 标题栏高 = 128;

    /// <summary>Keeps a window's column clear of its title bar and its edges.</summary>
    public static readonly Insets 窗内距 = new(主题.边距, 标题栏高 + 24, 主题.边距, 主题.边距);

    /// <summary>A popup: a backdrop that dims and blocks all beneath, and a window with the title "标题" over a column.</summary>
    /// <param name="高度">0 for as high as the content.</param>
    /// <param name="关闭键名">The name of the cross in the corner; null for none.</param>
    public static Node 弹窗框(string 标题, float 高度, IEnumerable<Node> 内容, string? 图标名 = null, string? 关闭键名 = "关闭")
    {
        var 窗 = 竖排(内容).内距(窗内距).作窗体(标题, 图标名, 关闭键名);
        return 遮罩层(高度 > 0 ? 窗.高(高度) : 窗.随内容高());
    }

    /// <summary>Covers the screen, dims it and lets no click through.</summary>
    public static Node 遮罩层(params IEnumerable<Node> 子项) => 叠放(子项).衬底(板样.纯色(主题.遮罩)).铺满();

    /// <summary>Puts a window's plate and title bar behind any arrangement of pieces, in the middle of its parent.</summary>
    public static Node 作窗体(this Node 节点, string 标题, string? 图标名 = null, string? 关闭键名 = "关闭")
    {
        var 标题行 = 横排().靠(Align.Center).铺满(new Insets(128, 16));
        if (图标名 is not null)
            标题行.含(小图标(图标名, 72));
        var 标题栏 = 叠放(
            色块(主题.凹槽, 24).铺满(4),
            色块(主题.凹槽).贴底(0, 标题栏高 / 2, 4),
            色块(主题.边线).贴底(0, 4, 4),
            色块(主题.灯, 4).大小(200, 8).位于(Align.Bottom, 0, -2),
            标题行.含(文字("标题", 字样.大标题, Align.Center, 标题).单行()),
            铆钉().位于(Align.Left, 40),
            关闭键名 is null ? 铆钉().位于(Align.Right, 40) : 图标键(关闭键名, "关闭").位于(Align.Right, 24));
        节点.含(标题栏.贴顶(0, 标题栏高));
        标题栏.SendToBack();
        return 节点.衬底(板样.窗体).宽(主题.弹窗宽).位于(Align.Center);
    }

    /// <summary>A list sunk into a groove, with a bar that shows when it overflows.</summary>
    /// <param name="内容">A column, a grid or a text; it grows with what is put into it.</param>
    /// <param name="空时">What it says while the content has no active child.</param>
    public static Node 滚动区(string 名称, Node 内容, string? 空时 = null)
    {
        内容.Get<LayoutGroup>()?.Padding = new Insets(主题.间距, 主题.间距, 主题.间距 + 8, 主题.间距);
        var 滑块 = 色块(主题.边线, 5).贴顶(0, 140, 7);
        var 区 = 叠放(
            叠放(内容.贴顶(0, 0).随内容高()).带<Mask>().铺满(new Insets(0, 2)),
            叠放(滑块).衬底(板样.透明).带(new Scrollbar { Handle = 滑块, Face = 滑块.Get<Image>() }));
        var 滑轨 = 区.Children[^1];
        (滑轨.AnchorMin, 滑轨.AnchorMax) = (Vector2.UnitX, Vector2.One);
        滑轨.SetOffsets(new Vector2(-24, 主题.间距), new Vector2(0, -主题.间距));
        if (空时 is not null)
            区.空时显示(内容, 空时);
        return 区.名为(名称).衬底(板样.凹槽).带(new ScrollView { Content = 内容 }).带<滚动条组件>().撑高();
    }

    /// <summary>An empty crate, or another picture, and a line of text if there is one, in the middle of its parent.</summary>
    public static Node 空状态(string? 文案, string 图标 = "空箱")
    {
        var 图 = 小图标(图标, 144).着色(Color.White.WithAlpha(0.6f));
        return 竖排(文案 is null ? [图] : [图, 标签(文案, 字样.说明, Align.Center)]).靠(Align.Center).铺满(主题.间距);
    }

    /// <summary>Shows an <see cref="空状态"/> in the node while the content has no active child.</summary>
    public static Node 空时显示(this Node 节点, Node 内容, string? 文案, string 图标 = "空箱") =>
        节点.含(空状态(文案, 图标)).带(new 空列表提示(内容, 节点.Children[^1]));

    private static Node 铆钉() => 色块(主题.边线, 10).大小(20, 20).含(色块(主题.夜).大小(12, 3));

    private sealed class 空列表提示(Node 内容, Node 提示) : Component, ILateUpdate
    {
        public void LateUpdate()
        {
            var 有内容 = false;
            for (var i = 0; i < 内容.Children.Count && !有内容; i++)
                有内容 = 内容.Children[i].Active;
            提示.Active = !有内容;
        }
    }
}
