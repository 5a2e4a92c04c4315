/*
 * Builds the card's node tree, plus the templates for mission icons and floating text. 布局 stacks
 * the empty face, the occupied face and the mission preview, and the rest of the class switches
 * them on and off. The node names are a contract: other code finds the parts by these strings, so
 * a name changed here must change there too.
 */
namespace Lastlamp.Game;

public sealed partial class 主页角色卡片UI
{
    public const float 卡宽 = 248;
    public const float 卡高 = 232;
    private const float 卡边距 = 12;
    /// <summary>
    /// The name starts at 4 and is 42 high, so it ends at 46, where the portrait, the mission area
    /// and the preview begin.
    /// </summary>
    private const float 中段顶 = 46;
    /// <summary>
    /// Portrait and mission area share one row: 8 + 88 on the left and 140 + 8 on the right take
    /// 244 of the card's 248, leaving a gap of 4.
    /// </summary>
    private const float 头像边长 = 88;
    private const float 任务区宽 = 140;
    private const float 任务区高 = 106;

    [Template]
    private static Node 布局()
    {
        var 在岗 = 叠放(
            文字("名字", 字样.强调).单行().大小(140, 42).位于(Align.TopLeft, 卡边距 + 2, 4),
            等级标记("等级").靠(Align.Right).大小(84, 38).位于(Align.TopRight, 卡边距, 6),
            任务区().位于(Align.TopRight, 8, 中段顶),
            头像区().位于(Align.TopLeft, 8, 中段顶),
            横排(文字("战力", 字样.密排).单行().撑宽(1.25f), 文字("速度", 字样.密排, Align.Right).单行().撑宽())
                .间距(4).贴顶(150, 32, 卡边距),
            文字("词条", 字样.密排).着色(主题.电).单行().贴顶(179, 32, 卡边距),
            状态进度条().贴底(8, 12, 卡边距))
            .名为("在岗").衬底(new 板样(主题.面板, 边色: 主题.边线, 边宽: 3)).铺满();
        return 叠放(空位(), 在岗, 分配预览()).衬底(板样.透明).带(new Button { Face = 在岗.Get<Image>() }).大小(卡宽, 卡高).带<主页角色卡片UI>();
    }

    /// <summary>
    /// The state names must match the 条动画 values in 卡片状态, because 显示状态 plays them by name.
    /// </summary>
    private static Node 状态进度条()
    {
        (string 状态名, Color 颜色)[] 各状态 =
            [("白色", 主题.正文), ("浅蓝", 卡片状态.搜索.框色), ("橙色", 卡片状态.尸潮.框色), ("金色", 卡片状态.招募.框色), ("红色", 主题.锈)];
        var 槽 = 进度条("进度条", 主题.正文, 12);
        var 条 = 槽.Find("进度条")!.Require<Image>();
        var 动画 = 条.Node.Add<Animator>();
        // Blends from the bar's present colour, not a fixed start, so a change of state carries on
        // from whatever is showing. At a weight of 0.5, a call covers half of the difference that
        // is left.
        foreach (var (状态名, 颜色) in 各状态)
            动画.Define(状态名, seconds: 1, (_, 权重) => 条.Color = Color.Lerp(条.Color, 颜色, 权重));

        return 槽;
    }

    private static Node 空位() =>
        竖排(
            小图标("人员", 80).着色(Color.White.WithAlpha(0.45f)),
            标签("空位", 字样.强调, Align.Center).着色(主题.淡字).高(44),
            标签("在角色页安排出战", 字样.说明, Align.Center).单行().高(36))
        .间距(4).内距(主题.间距, 0).靠(Align.Center).名为("空位").衬底(板样.浮层 with { 颜色 = 主题.夜.WithAlpha(0.6f) }).铺满();

    private static Node 头像区()
    {
        var 头像 = 人像("头像", 头像边长).铺满(3);
        头像.Find("饰品")!.先隐藏();
        var 救治 = 图片("重伤救治图标").调<Image>(图 => 图.CatchesPointer = true).带(new Button { Feedback = Feedback.None });
        return 叠放(
            色块(主题.凸起, 12).铺满(),
            头像,
            框线(Color.White, 4, 12).名为("头像框").铺满().含(救治.大小(86, 86).先隐藏()),
            横排(小图标("生命", 26), 文字("血量", 字样.角标, Align.Center).单行().撑宽())
                .间距(0).内距(6, 0).带(new Image { Color = 主题.夜, Corner = 14, CatchesPointer = false }).贴底(-17, 30))
            .大小(头像边长, 头像边长);
    }

    private static Node 任务区() => 色块(主题.夜, 12).大小(任务区宽, 任务区高).含(
        图片("状态图标").大小(60, 60).位于(Align.Top, 0, 6),
        文字("状态", 字样.角标, Align.Center).单行().贴底(2, 34, 4),
        new Node("任务父级"));

    /// <summary>
    /// The bottom inset of 22 keeps the progress bar in view, since its top edge is 8 + 12 = 20
    /// above the card's bottom.
    /// </summary>
    private static Node 分配预览() =>
        分配预览内容().名为("任务分配预览").带(new Image { Color = 主题.夜, Corner = 12, CatchesPointer = false })
            .铺满(new Insets(6, 中段顶, 6, 22)).先隐藏();

    /// <summary>What a drop here would do, filled by <see cref="填写任务分配预览"/>: the chance, then the time or why not.</summary>
    public static Node 分配预览内容() =>
        竖排(文字("预览成功率", 字样.强调, Align.Center).单行().高(42), 文字("预览文字", 字样.角标, Align.Center).单行())
            .间距(0).内距(6, 4).靠(Align.Center);

    [Template("尸潮任务图标")]
    private static Node 任务图标() => 任务图文(图片(任务视图.图名).大小(56, 56));

    // Built large, since it is shown scaled down both on the card and in the flight to the roster.
    [Template("招募任务图标")]
    private static Node 招募图标()
    {
        var 内容 = 任务图文(人像(任务视图.图名, 56));
        // 1 / 0.6 is about 1.67, and 显示任务信息 scales the root to 0.6, so the content comes out at
        // normal size. It overwrites the root's scale, hence the wrapper around this one.
        内容.Scale = new Vector2(1 / 招募图标缩放);
        return 叠放(内容);
    }

    // A special mission's name takes two lines, and the picture gives way.
    private static Node 任务图文(Node 画面) => 竖排(
        叠放(
            画面.铺满(new Insets(2, 4, 76, 2)),
            紧行文字("任务成功率", Align.Right).单行().铺满(new Insets(40, 0, 2, 0))).撑高(),
        紧行文字("任务名", Align.Center)).间距(0).内距(2, 0).大小(任务区宽, 任务区高);

    private static Node 紧行文字(string 名称, Align 对齐) => 文字(名称, 字样.角标, 对齐).调<Label>(字 => 字.LineSpacing = 0.85f);

    /// <summary>
    /// 显示飘字 needs both parts: it writes to the label and fades the canvas group.
    /// </summary>
    [Template("飘字")]
    private static Node 飘字() => 文字("", 字样.小标题, Align.Center).单行().大小(248, 60).带<CanvasGroup>();
}
