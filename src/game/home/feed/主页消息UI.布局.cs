namespace Lastlamp.Game;

public sealed partial class 主页消息UI
{
    /// <summary>Lifts the log's window clear of the home screen's bottom bar.</summary>
    private const float 底部留空 = 76;

    /// <summary>The bar and the log's button in a band of the home screen, and the log's window over the road.</summary>
    internal static Node 布局(float 顶, float 高, float 左, float 右) => 叠放(
        横排(
            图文("电台", 纯文本("消息播报文本"), 56).间距(12).内距(new Insets(16, 8, 12, 8)).名为("消息播报底").衬底(板样.浮层).撑宽(),
            图文键("近期记录", "近期记录", "消息").宽(180)).间距(12).大小(Screen.Width - 左 - 右, 高).位于(Align.TopLeft, 左, 顶),
        竖排(
            横排(节标题("近期记录").撑宽(), 按键("收起近期记录", "收起").宽(176).高(88)).高(88),
            滚动区("记录滚动区", 竖排(纯文本("记录正文").调<Label>(字 => (字.AutoSize, 字.Alignment) = (false, Align.TopLeft)))))
        .内距(主题.边距, 24).名为("记录窗口").衬底(板样.窗体).高(624).位于(Align.Bottom).先隐藏())
        .铺满(new Insets(0, 0, 0, 底部留空)).带<主页消息UI>();

    // Lines hold names that a player may have typed.
    private static Node 纯文本(string 名称) => 文字(名称, 字样.小字).调<Label>(字 => 字.RichText = false);
}
