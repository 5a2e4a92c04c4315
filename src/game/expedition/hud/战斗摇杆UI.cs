namespace Lastlamp.Game;

/// <summary>
/// A floating stick: it appears wherever its node is pressed, and dragging steers. Controls below the node take their own presses,
/// so those never show it.
/// </summary>
public sealed class 战斗摇杆UI(Node 滑动区域, Node 滑动中心) : Component, IPointerDown, IDrag, IPointerUp
{
    private const float 最大半径 = 120;

    private Vector2 起点;
    private bool 按下中;

    /// <summary>At most 1 long, and zero while the stick is not held.</summary>
    public Vector2 输入 => 滑动中心.AnchoredPosition / 最大半径;

    /// <summary>Told of a press that met nothing but the stick's own surface, and so is one on the world beneath.</summary>
    public Action<Vector2>? 按在地图上 { get; set; }

    public void OnPointerDown(PointerEvent 事件)
    {
        if (事件.Button != PointerButton.Left)
            return;
        重置输入();
        if (尝试触发物资箱搜索按钮(事件))
            return;

        按下中 = true;
        起点 = Node.ToLocalPoint(事件.Position);
        滑动区域.LocalPosition = 起点;
        滑动区域.Active = true;
        if (事件.Hit == Node)
            按在地图上?.Invoke(事件.Position);
    }

    public void OnDrag(PointerEvent 事件)
    {
        if (按下中)
            更新中心(事件.Position);
    }

    public void OnPointerUp(PointerEvent 事件)
    {
        if (事件.Button == PointerButton.Left)
            重置输入();
    }

    protected override void OnDisable() => 重置输入();

    // The stick's surface covers the world, so a crate's button gets its press from here.
    private static bool 尝试触发物资箱搜索按钮(PointerEvent 事件)
    {
        var 箱子 = 事件.射线结果().Select(对象 => 对象.GetAbove<Button>()?.Node.GetAbove<战斗物资箱>()).FirstOrDefault(箱 => 箱 is not null);
        箱子?.尝试搜索();
        return 箱子 is not null;
    }

    private void 更新中心(Vector2 屏幕点) => 滑动中心.AnchoredPosition = (Node.ToLocalPoint(屏幕点) - 起点).ClampLength(最大半径);

    private void 重置输入()
    {
        按下中 = false;
        滑动中心.AnchoredPosition = Vector2.Zero;
        滑动区域.Active = false;
    }
}
