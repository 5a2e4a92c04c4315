/*
 * Lays out the three kinds of mission token on one shared frame. The part names are a contract
 * with the code that fills the token in.
 */
namespace Lastlamp.Game;

public sealed partial class 任务UI
{
    [Template("搜索任务")]
    private static Node 搜索布局() => 任务牌("任务牌_搜索", 图片(任务视图.图名).大小(156, 156), 扣血标记());

    [Template("尸潮任务")]
    private static Node 尸潮布局() => 任务牌("任务牌_尸潮", 图片(任务视图.图名).大小(156, 156), 扣血标记());

    /// <summary>
    /// Has no 任务扣血 text, and the code that fills the token skips it for this kind.
    /// </summary>
    [Template("招募任务")]
    private static Node 招募布局() => 任务牌("任务牌_招募", 人像(任务视图.图名, 148), 小图标("招募", 40));

    /// <summary>
    /// The automatic flight requires the CanvasGroup, through which it stops the token from
    /// catching the pointer.
    /// </summary>
    private static Node 任务牌(string 底图, Node 画面, Node 角标) => 叠放(
        背景图("", 底图),
        画面.位于(Align.Bottom, 0, 62),
        色块(主题.夜, 10).贴底(18, 46, 16).含(文字("任务名称", 字样.强调, Align.Center).单行().铺满(new Insets(4, 0))),
        横排(等级标记("任务等级"), 留白(), 角标).间距(0).贴顶(18, 40, 22),
        框线(主题.灯, 8, 22).名为("特殊标记").铺满().含(小图标("星", 48).着色(主题.灯).位于(Align.Top, 0, -22)))
        .大小(200, 260).带<CanvasGroup>().带<任务UI>();

    /// <summary>What a failure costs.</summary>
    private static Node 扣血标记() => 横排(
        小图标("生命", 32),
        标签("-", 字样.角标).描边().单行(),
        文字("任务扣血", 字样.角标).描边().单行()).间距(0);
}
