namespace Lastlamp.Framework;

/// <summary>What the control families do to a change signal. A missing callback changes nothing.</summary>
internal static class 监听扩展
{
    public static void 替换<T>(this Signal<T> 信号, Action<T>? 方法)
    {
        if (方法 is not null)
            信号.Set(方法);
    }

    public static void 追加<T>(this Signal<T> 信号, Action<T>? 方法)
    {
        if (方法 is not null)
            信号.Add(方法);
    }
}
