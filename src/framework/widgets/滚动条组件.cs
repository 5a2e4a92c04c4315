/*
 * Keeps a ScrollView and a Scrollbar at the same position in both directions. A change of the bar
 * reaches the view through 当滚动条变化, and LateUpdate copies the view's position back to the bar. Both
 * paths write through 同步, whose flag keeps the change handler from writing to the view again. 固定滑块
 * then sets the handle's anchors from the height measured in OnWake, so OnWake has to come first.
 */
namespace Lastlamp.Framework;

/// <summary>
/// Ties the scroll view on its node to the first scrollbar below it. The bar shows only while the content overflows, and its handle
/// keeps the length it has in the layout.
/// </summary>
public sealed class 滚动条组件 : Component, ILateUpdate
{
    private const float 边界容差 = 0.001f;
    private const float 溢出容差 = 0.1f;

    private float 滑块原始高度;
    private bool 内部同步中;

    private ScrollView 滚的视图 => field ??= Node.Require<ScrollView>();

    private Scrollbar 滚动条 => field ??= Node.GetBelow<Scrollbar>() ?? throw new InvalidOperationException($"{Node} has no scrollbar.");

    private Node 滚动条矩形 => 滚动条.Node;

    public void 设置到顶部() => 同步(视图位置: 1, 条位置: 1);

    public void 设置到底部() => 同步(视图位置: 0, 条位置: 0);

    public bool 是否在顶部() => 滚的视图.VerticalPosition >= 1 - 边界容差;

    public bool 是否在底部() => 滚的视图.VerticalPosition <= 边界容差;

    public void 当滚动条变化(float 值)
    {
        if (!内部同步中)
            同步(视图位置: 值);
        固定滑块();
    }

    public void LateUpdate()
    {
        var (视口, 内容) = (滚的视图.Viewport, 滚的视图.Content);
        var 溢出 = 内容.Height > 视口.Height + 溢出容差;
        滚动条矩形.Active = 溢出;
        滚动条.Size = 溢出 ? 视口.Height / 内容.Height : 1;
        if (!溢出)
        {
            // Content that fits is held at the top, where positions run from 0 at the bottom to 1.
            设置到顶部();
            return;
        }
        同步(条位置: 滚的视图.VerticalPosition);
        固定滑块();
    }

    protected override void OnWake()
    {
        滑块原始高度 = 滚动条.Handle.高度();
        滚动条.Steps = 0;
        滚动条.Changed.Add(当滚动条变化);
    }

    private void 同步(float? 视图位置 = null, float? 条位置 = null)
    {
        内部同步中 = true;
        if (视图位置 is { } 位置)
            滚的视图.VerticalPosition = 位置;
        if (条位置 is { } 值)
            滚动条.Value = 值;
        内部同步中 = false;
    }

    private void 固定滑块()
    {
        var 轨道高度 = 滚动条矩形.Height;
        if (滚动条.Handle is not { } 滑块 || 滑块原始高度 <= 0 || 轨道高度 <= 0)
            return;
        var 长度 = Math.Min(滑块原始高度 / 轨道高度, 1);
        // A handle 60 high on a track of 300 gives a 长度 of 0.2; at Value 0.5 it spans 0.4 to 0.6
        // of the track, at Value 1 it spans 0.8 to 1.
        var 下端 = 滚动条.Value * (1 - 长度);
        滑块.AnchorMin = 滑块.AnchorMin with { Y = 下端 };
        滑块.AnchorMax = 滑块.AnchorMax with { Y = 下端 + 长度 };
        滑块.SizeDelta = 滑块.SizeDelta with { Y = 0 };
        滑块.AnchoredPosition = 滑块.AnchoredPosition with { Y = 0 };
    }
}
