namespace Lastlamp.Framework;

/// <summary>Grows its node while the pointer is over it. Doing so ends every other animation of the node.</summary>
public sealed class 按钮缩放 : Component, IPointerEnter, IPointerExit
{
    public float 滑过倍率 { get; set; } = 1.1f;

    public float 动画时长 { get; set; } = 0.15f;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Node.Get<Button>() is not { Interactable: false })
            缩放到(滑过倍率);
    }

    public void OnPointerExit(PointerEvent pointer) => 缩放到(1);

    protected override void OnDisable()
    {
        Tween.KillAll(Node);
        Node.Scale = Vector2.One;
    }

    protected override void OnDestroy() => Tween.KillAll(Node);

    private void 缩放到(float 倍率)
    {
        Tween.KillAll(Node);
        Node.TweenScale(倍率, 动画时长).Eased(Ease.OutQuad);
    }
}
