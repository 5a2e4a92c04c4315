namespace Lastlamp.Framework;

/// <summary>A missing or destroyed scrollbar is passed over. The value and the size are clamped to 0..1.</summary>
public static class 滚动条组件扩展
{
    public static void 设置值(this Scrollbar? bar, float 值) => bar.存活()?.Value = 值;

    public static float 取值(this Scrollbar? bar) => bar.存活()?.Value ?? 0;

    public static void 设置大小(this Scrollbar? bar, float 大小) => bar.存活()?.Size = 大小;

    public static void 启用(this Scrollbar? bar) => bar.存活()?.Interactable = true;

    public static void 禁用(this Scrollbar? bar) => bar.存活()?.Interactable = false;

    public static void 变更监听(this Scrollbar? bar, Action<float>? 方法) => bar.存活()?.Changed.替换(方法);
}
