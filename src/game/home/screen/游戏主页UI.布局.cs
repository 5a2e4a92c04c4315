namespace Lastlamp.Game;

public sealed partial class 游戏主页UI
{
    private const float 页边 = 20;
    private const float 栏间距 = 12;
    private const float 栏高 = 88;
    private const float 卡片区顶 = 368;
    private const float 医疗槽边长 = 112;
    private const float 车道高 = 300;
    private const float 拖拽预览宽 = 236;
    private const float 拖拽预览高 = 200;

    /// <summary>How far beyond the screen's sides a token appears and disappears.</summary>
    private const float 车道外延 = 110;

    private static readonly 板样 信息底 = new(主题.夜.WithAlpha(0.9f));

    // Later children are drawn on top, so a dragged token passes over the cards and the medicine.
    [Template]
    private static Node 布局() => 叠放(
        背景图("背景"),
        背景图("", "公路").贴顶(1440, 410),
        背景图("", "主页顶栏").贴顶(0, 280),
        背景图("", "主页底栏").贴底(0, 356),
        顶栏().贴顶(0, 224),
        目标键().大小(288, 112).位于(Align.TopRight, 页边, 240),
        卡片网格().含(Enumerable.Range(0, 角色槽位上限).Select(未解锁槽位)).名为("未解锁槽位"),
        卡片网格().名为("任务卡片容器"),
        医疗栏().位于(Align.TopLeft, 页边, 1104),
        时间控制().位于(Align.TopRight, 页边, 1104),
        车道(1, 中线: 1436),
        车道(2, 中线: 1704),
        拖拽预览框(),
        底栏().贴底(0, 296),
        主页消息UI.布局(顶: 240, 高: 112, 左: 页边, 右: 页边 + 288 + 栏间距)).铺满().带<游戏主页UI>();

    private static Node 顶栏() => 竖排(
        横排(
            横排(小图标("日历", 72), 文字("日期", 字样.大标题, Align.Center).单行().撑宽()).间距(0).内距(12, 0).衬底(信息底).撑宽(),
            城市键().宽(328),
            图文("指南", 标签("新手\n引导", 字样.角标), 52).间距(4).内距(new Insets(10, 4, 6, 10)).宽(136).作按键("新手引导", 键样.安静),
            图标键("设置", "设置")).间距(栏间距).高(栏高),
        横排(
            信息栏("声望", 文字("声望", 字样.数值, Align.Center)).撑宽(0.54f),
            信息栏("士气", 文字("士气加成", 字样.强调, Align.Center)).撑宽(),
            袭击栏().撑宽(0.82f)).间距(栏间距).高(栏高))
        .间距(栏间距).内距(页边, 18);

    private static Node 信息栏(string 图标名, Node 内容) => 图文(图标名, 内容.单行(), 56).内距(new Insets(16, 0, 20, 0)).衬底(信息底);

    private static Node 城市键() =>
        横排(小图标("城市", 56), 文字("城市", 字样.强调, Align.Center).单行().撑宽(), 小图标("下", 32).着色(主题.灯))
            .间距(8).内距(new Insets(16, 0, 20, 8)).作按键("切换城市", 键样.安静);

    /// <summary>The text is the button, and covers the whole plate.</summary>
    private static Node 袭击栏()
    {
        var 栏 = 叠放(小图标("袭击", 56).位于(Align.Left, 16)).名为("袭击栏").衬底(信息底 with { 边色 = 主题.锈.Shaded(0.7f), 边宽 = 3 });
        var 文本 = 文字("尸潮来袭文本", 字样.强调, Align.Center).单行().铺满(new Insets(76, 0, 16, 0));
        var 触区 = 叠放().衬底(板样.透明).铺满(new Insets(-76, 0, -16, 0));
        return 栏.含(文本.含(触区).带(new Button { Face = 栏.Get<Image>() }));
    }

    private static Node 目标键() =>
        图文("目标", 文字("目标追踪文本", 字样.角标), 52).内距(new Insets(12, 4, 12, 12)).作按键("目标追踪", 键样.安静);

    private static Node 卡片网格() =>
        网格(4, 主页角色卡片UI.卡宽, 主页角色卡片UI.卡高)
            .调<GridLayout>(排列 => (排列.Spacing, 排列.Alignment) = (new Vector2(主题.间距, 栏间距), Align.TopLeft))
            .贴顶(卡片区顶, 720, 页边);

    private static Node 未解锁槽位(int 索引) =>
        叠放(
            小图标("锁", 64).着色(Color.White.WithAlpha(0.3f)),
            文字($"解锁说明{索引}", 字样.说明, Align.Center, "升级安全屋解锁").贴底(32, 40))
        .衬底(new 板样(主题.夜.WithAlpha(0.22f), 边色: 主题.正文.WithAlpha(0.4f), 边宽: 2)).带<CanvasGroup>();

    private static Node 医疗栏() => 横排(Enumerable.Range(1, 4).Select(医疗槽)).间距(8).大小(4 * 医疗槽边长 + 24, 医疗槽边长);

    // A dragged icon comes back as its parent's last child, so it has a holder that keeps it under the count.
    private static Node 医疗槽(int 序号) => new Node($"道具{序号}").带(new Image { IsIcon = true }).大小(医疗槽边长, 医疗槽边长).含(
        叠放(图片("图标").大小(92, 92)).铺满(),
        文字("数量", 字样.角标, Align.BottomRight).描边().单行().贴底(6, 36, 12));

    private static Node 时间控制() => 横排(
        叠放(
            图文("暂停", 标签("已暂停", 字样.角标).着色(主题.灯)).名为("暂停图标").铺满(new Insets(16, 0, 8, 8)).先隐藏(),
            图文("播放", 标签("进行中", 字样.角标)).名为("运行播放").铺满(new Insets(16, 0, 8, 8))).宽(172).作按键("暂停播放", 键样.安静),
        图标键("降低倍速", "左"),
        文字("当前倍速", 字样.小标题, Align.Center).着色(主题.灯).单行().宽(80),
        图标键("提高倍速", "右")).间距(8).内距(栏间距).衬底(板样.浮层 with { 圆角 = 24 }).大小(476, 医疗槽边长);

    /// <summary>
    /// A copy of the preview of the card that a dragged token covers, which stands beside the token and so names the card. Its own
    /// canvas lays it over the tutorial's mask too, which would otherwise dim what the tutorial teaches.
    /// </summary>
    private static Node 拖拽预览框() =>
        竖排(文字("拖拽预览名字", 字样.强调, Align.Center).单行().高(40), 主页角色卡片UI.分配预览内容().撑高())
            .间距(0).内距(6, 6).名为("拖拽预览")
            .衬底(new 板样(主题.夜, 12, 主题.边线, 3))
            .带(new Canvas { SortOrder = 界面管理器.层级排序(UI层级.引导) + 1, CatchesPointer = false })
            .大小(拖拽预览宽, 拖拽预览高).位于(Align.Center).先隐藏();

    /// <summary>The stretch in which a token counts as being in view, with the points it walks between.</summary>
    private static Node 车道(int 序号, float 中线) => 叠放(
        new Node($"刷新点{序号}").位于(Align.Right, -车道外延),
        new Node($"移除点{序号}").位于(Align.Left, -车道外延)).贴顶(中线 - 车道高 / 2, 车道高);

    private static Node 底栏() => 竖排(
        横排(搜索进度().撑宽(), 搜索键().宽(460)).间距(栏间距).高(112),
        均分(
            图文键("角色", "角色", "人员").含(重伤标记().位于(Align.TopRight, -6, -10)),
            图文键("培训", "培训", "训练"),
            图文键("背包", "背包", "背包"),
            图文键("安全屋", "安全屋", "安全屋"),
            图文键("地图", "地图", "地图")).间距(栏间距).撑高())
        .间距(栏间距).内距(new Insets(页边, 14, 页边, 16));

    private static Node 搜索进度() => 横排(
        竖排(
            横排(标签("搜索进度", 字样.角标).撑宽(), 标签("满格即可出发", 字样.说明, Align.Right)).高(40),
            进度条("搜索进度条", 主题.灯, 28).着色(主题.凸起)).间距(8).靠(Align.Center).撑宽(),
        小图标("出发", 72)).内距(new Insets(24, 8, 16, 12)).衬底(信息底);

    private static Node 搜索键() => 叠放(
        横排(
            小图标("搜索", 72).名为("搜索图标"),
            小图标("载具", 80).名为("出发图标").先隐藏(),
            文字("搜索文本", 字样.小标题, Align.Center, 搜索按钮文本).着色(主题.墨).单行(),
            横排(图片("", "116").大小(48, 48), 文字("搜索消耗", 字样.强调, Align.Center).描边().单行().撑宽())
                .间距(0).内距(12, 0).名为("搜索消耗道具").衬底(板样.纯色(主题.夜, 32)).大小(192, 64))
        .靠(Align.Center).铺满(new Insets(16, 0, 16, 8))).作按键("搜索", 键样.主要);

    private static Node 重伤标记() =>
        色块(主题.锈, 22).名为("重伤提醒").大小(116, 44).含(文字("重伤", 字样.角标, Align.Center).单行().铺满(new Insets(8, 0))).先隐藏();
}
