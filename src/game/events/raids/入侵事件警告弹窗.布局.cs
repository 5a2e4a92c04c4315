namespace Lastlamp.Game;

public sealed partial class 入侵事件警告弹窗
{
    private const float 战报高 = 1900;
    private const float 预告高 = 1400;
    private const float 奖励区宽 = 792;
    private const float 道具行高 = 96;

    [Template]
    private static Node 布局() => 弹窗框("", 高度: 战报高, 图标名: "尸潮", 关闭键名: null, 内容:
    [
        滚动区("仓库滚动视图", 竖排().名为("仓库内容")),
        按键("确定", "确定", 键样.主要).大字().大小(520, 112),
    ]).带<入侵事件警告弹窗>();

    private static Node 小节(string 标题, string 图标名, Color 颜色, params IEnumerable<Node> 内容) =>
        竖排([图文(图标名, 标签(标题, 字样.小标题).着色(颜色), 64), .. 内容]).间距(12).内距(24, 20).衬底(板样.纯色(主题.面板, 主题.圆角));

    private static Node 创建段落(string 内容) => 标签(内容, 字样.正文, Align.TopLeft).着色(Color.White).名为("袭击战报段落");

    private static Node 注释(string 内容) => 标签(内容, 字样.小字, Align.TopLeft).着色(柔和色);

    private static Node 创建道具行(string 道具ID, string 说明, Color 颜色)
    {
        var 格 = 道具格(道具行高);
        格.显示道具(zy.资源存在(道具ID) ? 道具ID : null, 数据表.道具(道具ID)?.道具等级 ?? 1);
        return 横排(格, 文字("道具说明", 字样.小字, 内容: 说明).着色(颜色).撑宽()).名为($"袭击道具_{道具ID}");
    }

    /// <summary>Two items a row; a single one has the whole row for its text.</summary>
    private static Node 奖励格(List<袭击奖励物品数据> 列表, Color 颜色)
    {
        var 列数 = 列表.Count > 1 ? 2 : 1;
        var 各行 = 列表.Select(物品 => 创建道具行(物品.道具ID, 物品.显示文本, 颜色));
        return 网格(列数, 奖励区宽 / 列数, 道具行高, 各行).间距(8).靠(Align.TopLeft);
    }

    private static Node 补给卡(string 名称, string 标题, List<袭击奖励物品数据> 物品列表) =>
        竖排(文字("补给内容", 字样.强调, 内容: 标题), 奖励格(物品列表, Color.White)).间距(8).内距(new Insets(20, 12, 20, 24))
            .衬底(板样.卡片 with { 颜色 = 补给底色, 边色 = 主题.边线, 边宽 = 2 }).带<Button>().名为(名称);
}
