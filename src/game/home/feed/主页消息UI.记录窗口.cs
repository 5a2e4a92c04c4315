/*
 * Opens and closes the log, and writes its text and the unread count on its button. While the log
 * is open at its top, it is rewritten on a new version, or each second so that the ages stay
 * current. Writing it marks everything as read, and the button's text is compared afterwards, so
 * it follows in the same pass.
 */
using System.Text;

namespace Lastlamp.Game;

public sealed partial class 主页消息UI
{
    /// <summary>The scroll position from which the log counts as being at its top. Further down it holds still for the reader.</summary>
    private const float 顶部位置 = 0.98f;

    private const float 记录时间刷新间隔 = 1;
    private const float 窗口两侧留白 = 32;
    private const float 窗口最小宽 = 200;
    private const float 窗口最大宽 = 970;
    private const float 窗口最低位置 = 230;
    private const float 距安全区底 = 140;

    private readonly StringBuilder 文案 = new();
    private int 显示版本 = -1;
    /// <summary>
    /// Differs from zero, so the first pass writes the button's text even with nothing unread.
    /// </summary>
    private int 上次未读数 = -1;
    private double 记录时间刷新;

    private Node 记录窗口 => 子("记录窗口");

    private Label 入口文本 => 子<Label>("近期记录文本");

    private Label 记录文本 => 子<Label>("记录正文");

    private ScrollView 记录滚动 => 子<ScrollView>("记录滚动区");

    /// <summary>
    /// Fractions are dropped: 59.9 seconds gives 59秒前, and 150 seconds gives 2分钟前.
    /// </summary>
    private static string 描述时间(double 时间) => (int)(Time.Unscaled - 时间) switch
    {
        < 2 => "刚刚",
        < 60 and var 秒 => $"{秒}秒前",
        var 秒 => $"{秒 / 60}分钟前",
    };

    private void 切换记录()
    {
        记录窗口.Active = !记录窗口.Active;
        if (!记录窗口.Active)
            return;

        调整记录安全区();
        刷新记录();
        记录滚动.StopMoving();
        记录滚动.VerticalPosition = 1;
    }

    private void 调整记录安全区()
    {
        var 安全区 = Rect.Between(Node.ToLocalPoint(Screen.SafeArea.Min), Node.ToLocalPoint(Screen.SafeArea.Max));
        // A safe area 900 wide gives 868; one 1080 wide would give 1048 and is held to 970.
        记录窗口.Width = Math.Clamp(安全区.Width - 窗口两侧留白, 窗口最小宽, 窗口最大宽);
        // With the safe area starting 120 above the panel's bottom the window sits at 260; with no
        // such inset it stays at 230.
        记录窗口.AnchoredPosition = new Vector2(安全区.Center.X - Node.Rect.Center.X, Math.Max(窗口最低位置, 安全区.Y - Node.Rect.Y + 距安全区底));
    }

    private void 收起记录() => 记录窗口.Active = false;

    private void 更新记录()
    {
        if (Input.BackPressed)
            收起记录();

        if (记录窗口.Active && 记录滚动.VerticalPosition >= 顶部位置 && (记录数据.版本 != 显示版本 || Time.Unscaled >= 记录时间刷新))
            刷新记录();

        if (记录数据.未读数 != 上次未读数)
        {
            上次未读数 = 记录数据.未读数;
            入口文本.Text = 上次未读数 == 0 ? "近期记录" : $"近期记录·{上次未读数}";
        }
    }

    private void 刷新记录()
    {
        文案.Clear();
        // Goes backwards so that the last entry of the list stands at the top, where the log
        // opens.
        for (int i = 记录数据.最近记录.Count - 1; i >= 0; i--)
        {
            var 消息 = 记录数据.最近记录[i];
            文案.Append($"{描述时间(消息.时间)}  ·  {消息.分类}\n{消息.内容}\n\n");
        }

        记录文本.Text = 文案.Length > 0 ? 文案.ToString() : "暂无记录\n任务、治疗与产出结果会显示在这里。";
        记录数据.未读数 = 0;
        显示版本 = 记录数据.版本;
        记录时间刷新 = Time.Unscaled + 记录时间刷新间隔;
    }
}
