/*
 * Lays the tutorial out anew in each late update, so that it follows targets that move. LateUpdate
 * hides the panel when its context is gone, refreshes the step when the practice can no longer go
 * on, and otherwise calls 更新布局, which turns the targets into local rectangles for the mask and the
 * text box. 起始任务区域 and 手势开始时间 must be set before a practice step is laid out.
 */
namespace Lastlamp.Game;

// Keeps the light on its targets, the box clear of them, and the hand moving from the token to the card.
public sealed partial class 新手实操引导UI : ILateUpdate
{
    private const float 焦点留边 = 12;
    private const float 说明框宽 = 900;
    private const float 练习说明框宽 = 610;
    private const float 说明框最小高 = 410;
    private const float 距焦点 = 30;
    private const float 距拖动路线 = 24;
    private const float 距屏幕上下 = 40;
    private const float 距屏幕左右 = 32;
    private const float 拖动时透明度 = 0.12f;

    // One loop of the hand: it presses, glides, and rests on the card.
    private const float 手势周期 = 2.3f;
    private const float 按下时长 = 0.3f;
    private const float 滑动时长 = 1.4f;
    private const float 按下缩放 = 0.92f;

    private Rect 起始任务区域;
    private double 手势开始时间;

    public void LateUpdate()
    {
        if (主页 is null)
            return;
        // Tested first, because 可继续练习 reads 教学存档 without a null check.
        if (!上下文有效)
            隐藏();
        else if (练习可用 && !可继续练习)
            刷新步骤();
        else
            更新布局();
    }

    private Rect 获取区域(Node 目标) =>
        Rect.Between(Node.ToLocalPoint(目标.WorldRect.Min), Node.ToLocalPoint(目标.WorldRect.Max)).Inflate(焦点留边);

    /// <summary>
    /// The area includes the margin of 12, so a target closer than that to the edge counts as off
    /// the screen.
    /// </summary>
    private bool 在屏幕内(Node 目标) => Node.Rect.Contains(获取区域(目标));

    private void 更新布局()
    {
        Span<Rect> 焦点区域 = stackalloc Rect[焦点.Length];
        var 数量 = 0;
        foreach (var 目标 in 焦点)
        {
            if (目标 is { Node.ActiveInHierarchy: true })
                焦点区域[数量++] = 获取区域(目标.Node);
        }
        焦点区域 = 焦点区域[..数量];
        子<实操引导遮罩>("实操遮罩").设置焦点(焦点区域, 穿透: 练习可用);

        var 拖拽中 = 练习可用 && 练习!.任务.正在手动拖拽;
        摆放说明框(焦点区域);
        var 说明画布组 = 子<CanvasGroup>("教学说明框");
        (说明画布组.Alpha, 说明画布组.CatchesPointer) = (拖拽中 ? 拖动时透明度 : 1, !拖拽中);
        if (练习可用)
            摆放手势(拖拽中);
    }

    private void 摆放说明框(ReadOnlySpan<Rect> 焦点区域)
    {
        var (说明框, 内容, 屏幕) = (子("教学说明框"), 子<Label>("教学内容"), Node.Rect);
        内容.FontSize = 练习可用 ? 28 : 30;
        子<Label>("教学标题").FontSize = 练习可用 ? 32 : 38;
        说明框.Width = Math.Min(练习可用 ? 练习说明框宽 : 说明框宽, 屏幕.Width - 2 * 距屏幕左右);
        // Measured after the font size and width are set, since wrapping depends on them. The
        // margins take 150 + 132 = 282, so text taller than 128 makes the box grow.
        说明框.Height = Math.Max(说明框最小高, 内容.PreferredHeight + 内容边距.Total.Y);

        var 半高 = 说明框.Height / 2;
        // On a screen too short for both margins, the lower one wins.
        var y = Math.Max(屏幕.Y + 半高 + 距屏幕上下, Math.Min(屏幕.Top - 半高 - 距屏幕上下, 避开焦点的高度(焦点区域, 说明框.Height)));
        var 靠边 = (屏幕.Width - 说明框.Width) / 2 - 距屏幕左右;
        var x = !练习可用 ? 0 : 练习!.卡片.Node.WorldRect.Center.X < Node.Position.X ? 靠边 : -靠边;
        说明框.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>Between the token and the card if there is room; else below all that is lit or, failing that, above it.</summary>
    private float 避开焦点的高度(ReadOnlySpan<Rect> 焦点区域, float 框高)
    {
        if (焦点区域.IsEmpty)
            return 0;
        // The gap must hold the box and 24 on either side: a box 410 high needs 458.
        if (练习可用 && 焦点区域 is [_, var 卡片] && 卡片.Y - 起始任务区域.Top - 2 * 距拖动路线 >= 框高)
            return (卡片.Y + 起始任务区域.Top) / 2;

        var 全部 = 焦点区域[0];
        foreach (var 区域 in 焦点区域)
            全部 = 全部.Union(区域);
        var 下方放得下 = 全部.Y - 框高 - 距焦点 >= Node.Rect.Y + 距屏幕上下;
        return 下方放得下 ? 全部.Y - 框高 / 2 - 距焦点 : 全部.Top + 框高 / 2 + 距焦点;
    }

    private void 摆放手势(bool 拖拽中)
    {
        var 时刻 = (float)((Time.Unscaled - 手势开始时间) % 手势周期);
        // Stays 0 during the press, is 0.5 at 1.0 s, and stays 1 from 1.7 s until the loop ends.
        var 进度 = Math.Clamp((时刻 - 按下时长) / 滑动时长, 0, 1);
        var 手势画布组 = 子<CanvasGroup>("拖动手势");
        手势画布组.Alpha = 拖拽中 ? 0 : 1;
        手势画布组.Node.AnchoredPosition = Vector2.Lerp(起始任务区域.Center, 获取区域(练习!.卡片.Node).Center, 进度 * 进度 * (3 - 2 * 进度));
        手势画布组.Node.Scale = new Vector2(时刻 < 按下时长 ? 按下缩放 : 1);
    }
}
