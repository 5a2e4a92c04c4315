namespace Lastlamp.Game;

/// <summary>An item in a slot of the search backpack, which can be clicked or dragged to another slot.</summary>
public sealed class 搜索背包道具拖拽 : Component, IPointerClick, IDrag
{
    public const string 模板名 = "搜集道具";

    private Vector2 拖拽偏移;
    private bool 拖拽中;

    /// <summary>The slot that it belongs to, also while it is being dragged.</summary>
    public 搜索背包格子槽位 格子 { get; set; } = null!;

    private 搜索背包弹窗 弹窗 => 格子.弹窗;

    public void OnPointerClick(PointerEvent 事件)
    {
        if (!拖拽中)
            格子.OnPointerClick(事件);
    }

    public void OnBeginDrag(PointerEvent 事件)
    {
        弹窗.清理双击记录();
        弹窗.处理格子点击(格子.位置);
        拖拽中 = true;
        拖拽偏移 = Node.Position - 事件.PressPosition;

        // Out of the grid, which would clip it, and out of the pointer's way, so that the drop finds the slot below.
        Node.SetParent(弹窗.Node, keepWorld: true);
        Node.Require<CanvasGroup>().CatchesPointer = false;
    }

    public void OnDrag(PointerEvent 事件) => Node.Position = 事件.Position + 拖拽偏移;

    public void OnEndDrag(PointerEvent 事件)
    {
        拖拽中 = false;
        Node.Require<CanvasGroup>().CatchesPointer = true;
        格子.放到格子内(this);
        弹窗.处理道具拖拽结束(格子.位置, 事件);
    }

    [Template(模板名)]
    private static Node 布局() => 道具格(搜索背包格子槽位.边长).带<CanvasGroup>().带<搜索背包道具拖拽>();
}
