/*
 * Drives a scroll view's position, scrolling axes and switches through extension methods. The four
 * jump methods end in the two position setters, which clamp, and the four axis modes end in 设置方向.
 * Nothing is stored here; the values live on the view itself.
 */
namespace Lastlamp.Framework;

/// <summary>A missing or destroyed scroll view is passed over. Positions run from 0 at the bottom or left to 1.</summary>
public static class 滚动视图组件扩展
{
    public static void 滚动到顶部(this ScrollView? sv) => sv.设置垂直位置(1);

    public static void 滚动到底部(this ScrollView? sv) => sv.设置垂直位置(0);

    public static void 滚动到左侧(this ScrollView? sv) => sv.设置水平位置(0);

    public static void 滚动到右侧(this ScrollView? sv) => sv.设置水平位置(1);

    public static void 设置垂直位置(this ScrollView? sv, float 位置) => sv.存活()?.VerticalPosition = Math.Clamp(位置, 0, 1);

    public static void 设置水平位置(this ScrollView? sv, float 位置) => sv.存活()?.HorizontalPosition = Math.Clamp(位置, 0, 1);

    /// <summary>
    /// A missing view also answers 0, the same as one scrolled to the bottom.
    /// </summary>
    public static float 取垂直位置(this ScrollView? sv) => sv.存活()?.VerticalPosition ?? 0;

    public static float 取水平位置(this ScrollView? sv) => sv.存活()?.HorizontalPosition ?? 0;

    public static void 启用(this ScrollView? sv) => sv.存活()?.Enabled = true;

    public static void 禁用(this ScrollView? sv) => sv.存活()?.Enabled = false;

    public static void 启用滚动(this ScrollView? sv) => 设置方向(sv, 水平: true, 垂直: true);

    public static void 仅垂直滚动(this ScrollView? sv) => 设置方向(sv, 水平: false, 垂直: true);

    public static void 仅水平滚动(this ScrollView? sv) => 设置方向(sv, 水平: true, 垂直: false);

    public static void 禁用滚动(this ScrollView? sv) => 设置方向(sv, 水平: false, 垂直: false);

    public static void 启用弹性(this ScrollView? sv) => sv.存活()?.Elastic = true;

    public static void 无弹性(this ScrollView? sv) => sv.存活()?.Elastic = false;

    /// <summary>
    /// Writes both flags each time, so a mode fully replaces the last: 仅垂直滚动 after 仅水平滚动 leaves
    /// horizontal false and vertical true.
    /// </summary>
    private static void 设置方向(ScrollView? sv, bool 水平, bool 垂直)
    {
        if (sv.IsAlive())
            (sv.Horizontal, sv.Vertical) = (水平, 垂直);
    }
}
