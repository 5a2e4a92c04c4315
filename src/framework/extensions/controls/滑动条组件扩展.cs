namespace Lastlamp.Framework;

/// <summary>A missing or destroyed slider is passed over.</summary>
public static class 滑动条组件扩展
{
    /// <summary>Clamped to the range; the minimum wins when it exceeds the maximum.</summary>
    public static void 设置值(this Slider? sli, float 值) => sli.存活()?.Value = 值;

    public static float 取值(this Slider? sli) => sli.存活()?.Value ?? 0;

    public static void 设置最小值(this Slider? sli, float 最小) => sli.存活()?.Min = 最小;

    public static void 设置最大值(this Slider? sli, float 最大) => sli.存活()?.Max = 最大;

    public static void 启用(this Slider? sli) => sli.存活()?.Interactable = true;

    public static void 禁用(this Slider? sli) => sli.存活()?.Interactable = false;

    public static void 变更监听(this Slider? sli, Action<float>? 方法) => sli.存活()?.Changed.替换(方法);

    public static void 添加变更监听(this Slider? sli, Action<float>? 方法) => sli.存活()?.Changed.追加(方法);

    public static void 清除变更监听(this Slider? sli) => sli.存活()?.Changed.Clear();
}
