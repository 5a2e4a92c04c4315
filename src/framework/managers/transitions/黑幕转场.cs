/*
 * Animates one child node, 黑幕, whose width is the only thing that changes during a pull. Both
 * halves go through 拉动, which pins the node to one edge, and 当前动画 holds the running tween so that
 * a new pull or the panel's destruction can stop it.
 */
namespace Lastlamp.Framework;

/// <summary>A curtain that grows from the left edge over the whole screen and then draws back to the right edge.</summary>
public sealed class 黑幕转场 : 转场基类
{
    private const float 左边 = 0;
    private const float 右边 = 1;

    private Tween? 当前动画;

    public float 前半段时长 { get; set; } = 0.5f;

    public float 后半段时长 { get; set; } = 0.5f;

    public Ease 前半段缓动 { get; set; } = Ease.OutCubic;

    public Ease 后半段缓动 { get; set; } = Ease.InCubic;

    public Node? 黑幕 => 矩形("黑幕");

    protected override void 面板销毁() => 杀掉当前动画();

    protected override IEnumerator 播放前半段动画()
    {
        if (黑幕 is not { } 幕)
        {
            Log.Error("[黑幕转场] 缺少子对象：黑幕");
            yield break;
        }
        显示();
        yield return 拉动(幕, 左边, 0, 获取全屏宽度(幕), 前半段时长, 前半段缓动);
    }

    protected override IEnumerator 播放后半段动画()
    {
        if (黑幕 is { } 幕)
            yield return 拉动(幕, 右边, 获取全屏宽度(幕), 0, 后半段时长, 后半段缓动);
        // Runs without a curtain node too, so the panel does not stay up.
        隐藏();
    }

    /// <summary>
    /// The anchors span the parent's height, so a zero here means full height.
    /// </summary>
    private static void 设置宽度(Node 幕, float 宽度) => 幕.SizeDelta = new Vector2(宽度, 0);

    private IEnumerator 拉动(Node 幕, float 固定边, float 起始宽度, float 目标宽度, float 时长, Ease 缓动)
    {
        杀掉当前动画();
        // Anchors and pivot share one edge, which stays put while the opposite one moves.
        幕.AnchorMin = new Vector2(固定边, 0);
        幕.AnchorMax = new Vector2(固定边, 1);
        幕.Pivot = new Vector2(固定边, 0.5f);
        幕.AnchoredPosition = Vector2.Zero;
        设置宽度(幕, 起始宽度);

        当前动画 = Tween.Value(起始宽度, 目标宽度, 时长, 宽度 => 设置宽度(幕, 宽度)).Eased(缓动).Unscaled();
        yield return 当前动画;
        设置宽度(幕, 目标宽度);
        当前动画 = null;
    }

    private float 获取全屏宽度(Node 幕)
    {
        Layout.Flush();
        if (幕.Parent is { Width: > 0 } 父级)
            return 父级.Width;
        // Falls back to the panel's own width, then the screen's, when the parent has no width
        // yet.
        return rt.Width > 0 ? rt.Width : Screen.Width;
    }

    private void 杀掉当前动画()
    {
        当前动画?.Kill();
        当前动画 = null;
    }
}
