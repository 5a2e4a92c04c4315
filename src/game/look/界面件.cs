namespace Lastlamp.Game;

/// <summary>
/// The pieces that every layout is made of. Each returns a node that is not in the scene yet, to be nested in others and
/// adjusted with <see cref="布局扩展"/>. Decoration has no name, so it never shadows a child that code looks up.
/// </summary>
public static partial class 界面件
{
    /// <summary>Children from top to bottom, each as wide as the column.</summary>
    public static Node 竖排(params IEnumerable<Node> 子项) =>
        叠放(子项).带(new StackLayout(Layout.Vertical) { Spacing = 主题.间距, Alignment = Align.Top });

    /// <summary>Children from left to right, each as high as the row.</summary>
    public static Node 横排(params IEnumerable<Node> 子项) =>
        叠放(子项).带(new StackLayout(Layout.Horizontal) { Spacing = 主题.间距, Alignment = Align.Left });

    /// <summary>A row whose children share its width equally.</summary>
    public static Node 均分(params IEnumerable<Node> 子项) => 横排(子项.Select(项 => 项.撑宽()));

    public static Node 网格(int 列数, float 格宽, float 格高, params IEnumerable<Node> 子项) => 叠放(子项).带(new GridLayout
    {
        Columns = 列数,
        CellSize = new Vector2(格宽, 格高),
        Spacing = new Vector2(主题.间距),
        Alignment = Align.Top,
    });

    /// <summary>Children on top of one another, each where its own anchors put it.</summary>
    public static Node 叠放(params IEnumerable<Node> 子项) => new Node("").含(子项);

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static Node 留白() => 叠放().带(new LayoutElement { FlexibleWidth = 1 });

    /// <summary>Takes up what is left of a column's height.</summary>
    public static Node 竖留白() => 叠放().撑高();

    public static Node 色块(Color 颜色, float 圆角 = 0) => 叠放().带(new Image { Color = 颜色, Corner = 圆角, CatchesPointer = false });

    /// <summary>A ring just inside its rectangle.</summary>
    public static Node 框线(Color 颜色, float 线宽 = 6, float 圆角 = 主题.圆角) =>
        叠放().带(new Image { Color = 颜色, Corner = 圆角, EdgeWidth = 线宽, Hollow = true, CatchesPointer = false });

    public static Node 分隔线() => 色块(主题.边线).高(2);

    /// <summary>A text that code fills in. It shrinks a little rather than leave its rectangle.</summary>
    public static Node 文字(string 名称, 字样? 样式 = null, Align 对齐 = Align.Left, string 内容 = "")
    {
        样式 ??= 字样.正文;
        return new Node(名称).带(new SharpLabel
        {
            Text = 内容,
            FontSize = 样式.字号,
            Bold = 样式.加粗,
            Color = 样式.颜色,
            Alignment = 对齐,
            AutoSize = true,
        });
    }

    /// <summary>A text that never changes.</summary>
    public static Node 标签(string 内容, 字样? 样式 = null, Align 对齐 = Align.Left) => 文字("", 样式, 对齐, 内容);

    /// <summary>The heading of a part of a popup, with a lamp-coloured tick before it.</summary>
    public static Node 节标题(string 内容) => 横排(色块(主题.灯, 4).大小(8, 32), 标签(内容, 字样.强调).撑宽()).高(48);

    /// <summary>A picture that keeps its shape, lets the pointer through, and draws nothing while it has no sprite.</summary>
    public static Node 图片(string 名称, string? 资源名 = null) =>
        new Node(名称).带(new Image { Sprite = 精灵(资源名), IsIcon = true, KeepAspect = true, CatchesPointer = false });

    /// <summary>One of the interface's own icons, by the name that follows 图标_.</summary>
    public static Node 小图标(string 图标名, float 边长 = 48) => 图片("", $"图标_{图标名}").大小(边长, 边长);

    /// <summary>A picture stretched over its parent. It catches the pointer.</summary>
    public static Node 背景图(string 名称, string? 资源名 = null, float 九宫边 = 0) =>
        new Node(名称).带(new Image { Sprite = 精灵(资源名), IsIcon = true, Slice = 九宫边 }).铺满();

    /// <summary>A part of a picture, given in fractions from its bottom left corner.</summary>
    public static Node 局部图(string 资源名, Rect 范围) => 叠放().带(new CroppedImage { Picture = 精灵(资源名), Crop = 范围, CatchesPointer = false });

    /// <summary>A groove with a bar in it. The name is that of the bar, whose fill amount code sets.</summary>
    public static Node 进度条(string 名称, Color 颜色, float 高度 = 24) =>
        色块(主题.夜, 高度 / 2).高(高度).含(色块(颜色, 高度 / 2).名为(名称).铺满(Math.Min(3, 高度 / 8)));

    /// <summary>An icon and a text side by side.</summary>
    public static Node 图文(string 图标名, Node 文字, float 边长 = 48) => 横排(小图标(图标名, 边长), 文字.撑宽()).间距(8);

    /// <summary>A round, lamp-coloured tick for the corner of something that is selected.</summary>
    public static Node 勾选角标(float 边长) => 色块(主题.灯, 边长 / 2).大小(边长, 边长).含(小图标("勾", 边长 - 16).着色(主题.墨));

    /// <summary>"Lv." and a number. The name is that of the number.</summary>
    public static Node 等级标记(string 名称) =>
        横排(标签("Lv.", 字样.角标).着色(主题.灯).描边().单行(), 文字(名称, 字样.角标).着色(主题.灯).描边().单行()).间距(0);

    private static Sprite? 精灵(string? 资源名) => 资源名 is null ? null : Assets.Load<Sprite>(资源名);
}
