/*
 * Builds the nodes of the raid popup: a template with a scroll area over one confirm button, and
 * helpers for the sections, paragraphs, item rows and supply cards. 奖励行 makes one 创建道具行 for each
 * reward, and 补给卡 wraps such a stack in a clickable card.
 */
namespace Lastlamp.Game;

public sealed partial class 入侵事件警告弹窗
{
    private const float 窗宽 = 1048;
    private const float 战报高 = 1900;
    private const float 预告高 = 1500;
    private const float 道具图标边长 = 96;

    // The report is read from end to end, so it is set larger than other popups.
    private static readonly 字样 评级字 = 字样.小标题 with { 字号 = 44 };
    private static readonly 字样 节名字 = 字样.小标题 with { 字号 = 42 };
    private static readonly 字样 段落字 = new(36, false, Color.White);
    /// <summary>
    /// Taken from 段落字, so a change to its weight or colour reaches the notes too.
    /// </summary>
    private static readonly 字样 注释字 = 段落字 with { 字号 = 34 };

    [Template]
    private static Node 布局() => 弹窗框("", 高度: 战报高, 图标名: "尸潮", 关闭键名: null, 内容:
    [
        滚动区("仓库滚动视图", 竖排().名为("仓库内容")),
        按键("确定", "确定", 键样.主要).大字(段落字).大小(520, 112),
    ]).带<入侵事件警告弹窗>();

    private static Node 小节(string 标题, string 图标名, Color 颜色, params IEnumerable<Node> 内容) =>
        小节(标题, 节名字, 图标名, 颜色, 内容);

    private static Node 小节(string 标题, 字样 标题字, string 图标名, Color 颜色, params IEnumerable<Node> 内容) =>
        竖排([图文(图标名, 标签(标题, 标题字).着色(颜色), 64), .. 内容]).间距(12).内距(24, 20).衬底(板样.纯色(主题.面板, 主题.圆角));

    private static Node 创建段落(string 内容) => 标签(内容, 段落字, Align.TopLeft).名为("袭击战报段落");

    private static Node 注释(string 内容) => 标签(内容, 注释字, Align.TopLeft).着色(柔和色);

    private static Node 创建道具行(string 道具ID, string 说明, Color 颜色)
    {
        var 格 = 道具格(道具图标边长);
        // An ID without a resource reaches the cell as null, and an item that the table lacks
        // counts as tier 1.
        格.显示道具(zy.资源存在(道具ID) ? 道具ID : null, 数据表.道具(道具ID)?.道具等级 ?? 1);
        return 横排(格, 文字("道具说明", 段落字, 内容: 说明).着色(颜色).单行().撑宽()).间距(18).名为($"袭击道具_{道具ID}");
    }

    private static Node 奖励行(List<袭击奖励物品数据> 列表, Color 颜色) =>
        竖排(列表.Select(物品 => 创建道具行(物品.道具ID, 物品.显示文本, 颜色))).间距(8);

    private static Node 补给卡(string 名称, string 标题, List<袭击奖励物品数据> 物品列表) =>
        竖排(文字("补给内容", 段落字 with { 加粗 = true }, 内容: 标题), 奖励行(物品列表, Color.White)).间距(8).内距(new Insets(20, 12, 20, 24))
            .衬底(板样.卡片 with { 颜色 = 补给底色, 边色 = 主题.边线, 边宽 = 2 }).带<Button>().名为(名称);
}
