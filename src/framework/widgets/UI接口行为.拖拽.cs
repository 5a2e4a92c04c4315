namespace Lastlamp.Framework;

public sealed partial class UI接口行为 : IDrag
{
    private CanvasGroup? cg;
    private Vector2 原位置;
    private Node? 原父级;
    private Vector2 偏移;
    private Action<PointerEvent>? 回调开始;
    private Action<PointerEvent>? 回调中;
    private Func<PointerEvent, bool>? 回调结束;

    /// <summary>
    /// The node follows the pointer on top of its canvas. It stays there if the end function accepts the drop, and goes back to
    /// where it was otherwise.
    /// </summary>
    public void 绑定拖拽(Action<PointerEvent>? 开始, Action<PointerEvent>? 中, Func<PointerEvent, bool>? 结束) =>
        (回调开始, 回调中, 回调结束) = (开始, 中, 结束);

    public void OnBeginDrag(PointerEvent pointer)
    {
        原位置 = Node.AnchoredPosition;
        原父级 = Node.Parent;
        if (Node.GetAbove<Canvas>()?.Node is { } 画布 && 画布 != Node)
            移到最上(画布);
        cg = Node.GetOrAdd<CanvasGroup>();
        cg.禁用射线检测();
        偏移 = Node.Position - Node.投影(pointer.Position);
        回调开始?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Node.Position = Node.投影(pointer.Position) + 偏移;
        回调中?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        cg.启用射线检测();
        var 已接受 = false;

        // An end function that throws must not leave the node floating over the screen.
        Log.Guard(() => 已接受 = 回调结束?.Invoke(pointer) ?? false, this);
        if (!已接受)
            退回原位();
    }

    // A node that is pooled in mid-drag gets no end of the drag, and must catch the pointer in its next life.
    protected override void OnDisable() => cg.启用射线检测();

    private void 退回原位()
    {
        if (!原父级.IsAlive())
        {
            Node.Destroy();
            return;
        }
        移到最上(原父级);
        Node.AnchoredPosition = 原位置;
    }

    private void 移到最上(Node 父级)
    {
        Node.SetParent(父级, keepWorld: true);
        Node.BringToFront();
    }
}
