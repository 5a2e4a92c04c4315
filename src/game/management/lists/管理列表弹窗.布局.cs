namespace Lastlamp.Game;

public abstract partial class 管理列表弹窗
{
    /// <summary>As the main button of <see cref="列表布局"/>: the first button of every row.</summary>
    protected const string 各行主键 = "主";

    private const float 窗宽 = 1048;
    private const float 行高 = 168;
    private const float 行距 = 8;
    private const float 行图边长 = 104;
    private const float 行文字左距 = 130;
    private const float 行键宽 = 156;
    private const float 小键高 = 88;

    private static readonly string[] 键序号 = ["一", "二", "三"];

    /// <param name="主键">The name of the lamp-coloured button, if the popup has one.</param>
    /// <param name="行位">How many rows the list has room for. Its height is fixed, so that paging moves no button.</param>
    /// <param name="表头">What stands above the filters.</param>
    /// <param name="表尾">What stands below the rows.</param>
    /// <param name="空时">What the rows' place says while there is none; null says nothing.</param>
    /// <param name="空时图标">What it shows then.</param>
    protected static Node 列表布局(string 图标名, string? 主键 = null, int 行位 = 每页行数, string? 空时 = "没有符合条件的内容",
        Node? 表头 = null, Node? 表尾 = null, string 空时图标 = "空箱")
    {
        var 各行 = 竖排(Enumerable.Range(0, 每页行数).Select(行 => 列表行($"行{行}", 主键 == 各行主键))).间距(行距);
        Node?[] 内容 =
        [
            文字("说明", 字样.说明, Align.Center).高(76),
            表头,
            均分(键序号.Select(序号 => 筛选键($"筛选{序号}"))).名为("筛选栏"),
            叠放(各行.铺满()).衬底(板样.凹槽).空时显示(各行, 空时, 空时图标).高(行位 * (行高 + 行距) - 行距),
            表尾,
            翻页栏(可翻页: 行位 == 每页行数),
            叠放(文字("汇总", 字样.小字, Align.Center).铺满(new Insets(主题.间距, 8))).衬底(板样.凹槽).高(112),
            均分(键序号.Select(序号 => 按键($"操作{序号}", "", 主键 == $"操作{序号}" ? 键样.主要 : 键样.普通))).名为("操作栏"),
        ];
        var 弹窗 = 弹窗框("", 高度: 0, 内容.OfType<Node>(), 图标名);
        弹窗.Children[0].宽(窗宽);
        return 弹窗;
    }

    private static Node 筛选键(string 名称) => 按键(名称, "", 键样.安静).含(小图标("右", 28).着色(主题.灯)).高(小键高);

    /// <summary>A list that never fills a page has no use for the two buttons.</summary>
    private static Node 翻页栏(bool 可翻页)
    {
        return 横排(翻页键("上一页"), 文字("页码", 可翻页 ? 字样.小字 : 字样.说明, Align.Center).撑宽(), 翻页键("下一页"));

        Node 翻页键(string 名称)
        {
            var 键 = 按键(名称, 名称).大小(200, 小键高);
            return 可翻页 ? 键 : 键.先隐藏();
        }
    }

    private static Node 列表行(string 名称, bool 点亮主键) => 叠放(
        色块(主题.凹槽, 12).大小(行图边长, 行图边长).位于(Align.Left, 12, 3).含(
            图片($"{名称}图片").铺满(6),
            道具格(行图边长).名为($"{名称}道具"),
            人像($"{名称}头像", 行图边长)),
        叠放(
            文字($"{名称}标题", 字样.强调).单行().位于(Align.TopLeft, 行文字左距, 行距),
            文字($"{名称}说明", 字样.说明, Align.TopLeft).位于(Align.TopLeft, 行文字左距, 行距 + 行标题高)).名为($"{名称}文字").铺满(),
        进度条($"{名称}进度填充", 主题.苔, 16).名为($"{名称}进度槽").宽(行文字窄宽).位于(Align.BottomLeft, 行文字左距, 18),
        横排(按键($"{名称}次", "").大小(行键宽, 小键高), 按键($"{名称}主", "", 点亮主键 ? 键样.主要 : 键样.信息).大小(行键宽, 小键高))
            .间距(12).靠(Align.Right).大小(2 * 行键宽 + 12, 小键高).位于(Align.Right, 主题.间距, 3),
        框线(主题.灯, 4).名为($"{名称}选中标记").铺满()).名为(名称).衬底(板样.卡片).高(行高).先隐藏();
}
