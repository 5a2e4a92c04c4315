namespace Lastlamp.Game;

public sealed partial class 设置弹窗
{
    private const int 礼包码最多字数 = 32;

    // Toasts stand in the middle of the screen, where this has only a rule and a heading.
    [Template]
    private static Node 布局() => 弹窗框("设置", 高度: 0, 图标名: "设置", 内容:
    [
        节标题("声音"),
        均分(声音开关("音乐"), 声音开关("音效")).高(112),
        节标题("游戏倍速").含(文字("游戏内说明", 字样.说明, Align.Right, "倍速与礼包在进入游戏后可用")),
        均分(可用倍速列表.Select(倍速键)).名为("倍速栏").带<CanvasGroup>().高(主题.按键高),
        节标题("礼包码"),
        横排(输入栏("输入框", "请输入礼包码", 礼包码最多字数).撑宽(), 按键("领取按钮", "领取").宽(222)),
        隔断(),
        节标题("免费补给"),
        均分(固定礼包键(每日补给内容, "日历", "补给冷却"), 固定礼包键(新手礼包内容, "礼包", "新手礼包状态")).高(248),
        节标题("看视频领礼包"),
        均分(广告礼包列表.Select(广告礼包键)).高(224),
        按键("开发人员", "开发人员").先隐藏(),
        隔断(),
        均分(按键("返回主页", "返回标题"), 按键("一键加群", "加入玩家群", 键样.信息, "消息"), 按键("继续游戏", "继续游戏", 键样.主要)),
    ]).带<设置弹窗>();

    private static Node 隔断() => 叠放(分隔线().贴顶(15, 2)).高(32);

    /// <summary>The whole plate and the switch on it are both buttons.</summary>
    private static Node 声音开关(string 名称) => 横排(
        小图标(名称, 64),
        标签(名称, 字样.强调).撑宽(),
        文字($"{名称}开关", 字样.数值, Align.Center).宽(48),
        叠放(
            色块(主题.淡字, 22).大小(44, 44).位于(Align.Left, 8),
            色块(主题.苔, 30).名为($"{名称}已开").铺满().含(色块(主题.正文, 22).大小(44, 44).位于(Align.Right, 8)))
        .名为($"{名称}2").衬底(板样.纯色(主题.夜, 30)).带<Button>().大小(112, 60))
        .内距(new Insets(24, 0, 24, 8)).作按键($"{名称}1", 键样.安静);

    // The face is white unless it is the chosen one, so a dark film keeps its white caption readable.
    private static Node 倍速键(int 倍速) => 叠放(
        色块(主题.面板.WithAlpha(0.88f), 主题.圆角).名为($"倍速{倍速}暗面").铺满(),
        文字($"倍速{倍速}文本", 字样.小标题, Align.Center, $"{倍速}x").铺满(new Insets(0, 0, 0, 6)))
        .名为($"倍速{倍速}").衬底(板样.卡片).带<Button>().调<Button>(键 => 键.Tints = 键.Tints with { Disabled = Color.White });

    private static Node 固定礼包键(固定礼包 礼包, string 图标名, string 状态文本名) => 竖排(
        横排(小图标(图标名), 标签(礼包.按钮名, 字样.强调)).间距(8).靠(Align.Center).高(56),
        横排(礼包.道具.Select(道具ID => 奖励格(礼包.按钮名 + 道具ID, 100))).间距(8).靠(Align.Center).高(100),
        叠放(
            文字(状态文本名, 字样.角标, Align.Center).着色(主题.淡字).铺满(),
            文字($"{礼包.按钮名}可领", 字样.角标, Align.Center, "点击领取").着色(主题.灯).铺满()).高(40))
        .间距(8).内距(12, 16).作按键(礼包.按钮名, 键样.安静);

    private static Node 广告礼包键(广告礼包 礼包) => 叠放(
        奖励格($"{礼包.按钮名}奖励", 120).位于(Align.Top, 0, 20),
        横排(小图标("视频", 44), 标签($"{礼包.关键字[^1]}礼包", 字样.角标)).间距(8).靠(Align.Center).贴底(20, 52))
        .作按键(礼包.按钮名, 键样.安静);

    private static Node 奖励格(string 名称, float 边长) => 道具格(边长).名为(名称);
}
