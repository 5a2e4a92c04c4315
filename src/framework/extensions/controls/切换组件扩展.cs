/*
 * Gives a toggle's state, interactability, group and change listeners null-tolerant access through
 * 存活(), with a missing toggle reading as off.
 */
namespace Lastlamp.Framework;

/// <summary>A missing or destroyed toggle is passed over.</summary>
public static class 切换组件扩展
{
    public static void 设置状态(this Toggle? tog, bool 开) => tog.存活()?.IsOn = 开;

    public static bool 状态(this Toggle? tog) => tog.存活()?.IsOn ?? false;

    /// <summary>
    /// Without a live toggle the state reads false, and the true then passed to 设置状态 is dropped
    /// there.
    /// </summary>
    public static void 切换(this Toggle? tog) => tog.设置状态(!tog.状态());

    public static void 启用(this Toggle? tog) => tog.存活()?.Interactable = true;

    public static void 禁用(this Toggle? tog) => tog.存活()?.Interactable = false;

    public static void 变更监听(this Toggle? tog, Action<bool>? 方法) => tog.存活()?.Changed.替换(方法);

    public static void 添加变更监听(this Toggle? tog, Action<bool>? 方法) => tog.存活()?.Changed.追加(方法);

    public static void 清除变更监听(this Toggle? tog) => tog.存活()?.Changed.Clear();

    public static void 设置组(this Toggle? tog, ToggleGroup? 组) => tog.存活()?.Group = 组;
}
