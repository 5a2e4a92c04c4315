/*
 * Plays queued texts one after another on a single bar, which is kept hidden between banners and
 * reused. 加入任务提示 starts playback only while 任务提示动画 is null, so that field is the busy flag.
 * 播放下一条任务提示 then places the bar and 滑过 runs its timeline, whose completion starts the next text. A
 * banner that is interrupted empties the queue instead.
 */
namespace Lastlamp.Framework;

// The banner: queued texts that slide across the top of the screen one at a time.
public sealed partial class 提示管理器
{
    private const int 任务提示排队上限 = 12;
    private const float 任务提示滑入秒 = 0.32f;
    private const float 任务提示停留秒 = 1.6f;
    private const float 任务提示滑出秒 = 0.3f;
    private const float 任务提示最小字号 = 24;
    private const float 任务提示顶部间距 = 24;
    private const float 任务提示屏外间距 = 32;

    private static readonly Color 任务提示背景色 = new(0.06f, 0.1f, 0.08f, 0.9f);
    private static readonly Color 任务提示文字色 = new(0.9f, 0.96f, 0.84f);
    private static readonly Color 任务提示边线色 = Color.Hex(0x7FB069);

    private readonly Queue<string> 任务提示队列 = [];
    private 提示条数据? 任务提示条;
    private Tween? 任务提示动画;

    /// <summary>Queues a banner. When the queue is full, the oldest text that still waits is dropped.</summary>
    public static void 显示任务分配(string? 内容)
    {
        if (!string.IsNullOrWhiteSpace(内容))
            实例.加入任务提示(内容);
    }

    /// <summary>Drops the running banner and all that wait. It does not create the manager.</summary>
    public static void 清空任务分配提示() => Stage.Find<提示管理器>()?.清理任务提示();

    protected override void OnDisable() => 清理任务提示();

    protected override void OnDestroy()
    {
        清理任务提示();
        任务提示条?.对象.Destroy();
        任务提示条 = null;
    }

    private void 加入任务提示(string 内容)
    {
        if (!IsRunning)
            return;
        // The running text has already left the queue, so 12 can wait while one more is on screen.
        if (任务提示队列.Count >= 任务提示排队上限)
            任务提示队列.Dequeue();
        任务提示队列.Enqueue(内容);
        if (任务提示动画 is null)
            播放下一条任务提示();
    }

    private void 播放下一条任务提示()
    {
        if (任务提示队列.Count == 0)
            return;
        if (任务提示条 is not { 对象.IsDestroyed: false })
            任务提示条 = 创建任务提示条();
        // With no bar on a parent, no timeline would start to carry the queue on, so the waiting
        // texts go too.
        if (任务提示条 is not { 对象.Parent: { } 父级 } 条)
        {
            清理任务提示();
            return;
        }

        确保本帧布局();
        var (中心X, 宽度) = 计算横向位置(父级);
        // With a parent 1000 wide and a bar of 840 this gives 952, which puts the bar's near edge
        // 32 beyond the parent's edge at 500.
        var 屏外X = (父级.Width + 宽度) / 2 + 任务提示屏外间距;
        // Converts the strip above the safe area from screen to parent units: 60 of 2160 screen
        // units become 30 in a parent 1080 high.
        var 顶部缩进 = 父级.Height / Screen.Height * (Screen.Height - Screen.SafeArea.Max.Y);
        var y = -(顶部缩进 + 任务提示顶部间距 + 提示条高度 / 2);
        条.对象.Size = new Vector2(宽度, 提示条高度);
        条.对象.AnchoredPosition = new Vector2(-屏外X, y);
        条.文本.Text = 任务提示队列.Dequeue();
        条.对象.Active = true;
        条.文本.Prepare();
        滑过(条.对象, new Vector2(中心X, y), new Vector2(屏外X, y));
    }

    private void 滑过(Node 对象, Vector2 停留处, Vector2 终点)
    {
        var 动画 = 任务提示动画 = new Timeline()
            .Then(对象.TweenAnchoredPosition(停留处, 任务提示滑入秒).Eased(Ease.OutCubic))
            .Pause(任务提示停留秒)
            .Then(对象.TweenAnchoredPosition(终点, 任务提示滑出秒).Eased(Ease.InCubic))
            .Unscaled()
            .LinkedTo(对象, killWhenInactive: true);
        动画.OnComplete(() =>
        {
            // Cleared before the bar goes inactive, since the timeline is linked to the bar's
            // activity and its kill must not count as an interruption.
            任务提示动画 = null;
            对象.Active = false;
            播放下一条任务提示();
        });
        动画.OnKill(() =>
        {
            // This follows a completion too, when the next banner may already be running.
            if (任务提示动画 == 动画)
                清理任务提示();
        });
    }

    private 提示条数据? 创建任务提示条()
    {
        if (创建提示条() is not { } 条)
            return null;
        条.对象.Name = "任务分配提示条";
        条.对象.AnchorMin = 条.对象.AnchorMax = new Vector2(0.5f, 1);
        var 背景 = 条.对象.Require<Image>();
        背景.Color = 任务提示背景色;
        背景.EdgeColor = 任务提示边线色;
        条.文本.Color = 任务提示文字色;
        条.文本.RichText = false;
        // The banner's height is fixed, so a long text has to shrink instead of making the bar
        // taller.
        条.文本.AutoSize = true;
        条.文本.MinSize = 任务提示最小字号;
        return 条;
    }

    private void 清理任务提示()
    {
        任务提示队列.Clear();
        var 动画 = 任务提示动画;
        // Cleared before the kill, so the kill handler does not enter this method again.
        任务提示动画 = null;
        动画?.Kill();
        任务提示条?.对象.Active = false;
    }
}
