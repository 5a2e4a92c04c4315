/*
 * Tints the Graphic found in OnWake toward one colour on pointer enter and back to the other on
 * exit; each fade first kills the running one, and disabling sets the normal colour at once.
 */
namespace Lastlamp.Framework;

/// <summary>Fades its node's graphic to another colour while the pointer is over it.</summary>
public sealed class 按钮高亮 : Component, IPointerEnter, IPointerExit
{
    private Graphic? 图形;

    public Color 普通颜色 { get; set; } = Color.White;

    public Color 高亮颜色 { get; set; } = Color.Yellow;

    public float 过渡时长 { get; set; } = 0.1f;

    public void OnPointerEnter(PointerEvent pointer)
    {
        // A node without a Button still highlights; only a Button that is not interactable holds
        // it back.
        if (Node.Get<Button>() is not { Interactable: false })
            渐变到(高亮颜色);
    }

    public void OnPointerExit(PointerEvent pointer) => 渐变到(普通颜色);

    protected override void OnWake()
    {
        图形 = Node.Get<Graphic>();
        图形.设置颜色(普通颜色);
    }

    protected override void OnEnable() => 渐变到(普通颜色);

    protected override void OnDisable()
    {
        停止渐变();
        图形.设置颜色(普通颜色);
    }

    private void 渐变到(Color 颜色)
    {
        停止渐变();
        图形.存活()?.TweenColor(颜色, 过渡时长);
    }

    private void 停止渐变()
    {
        if (图形 is not null)
            Tween.KillAll(图形);
    }
}
