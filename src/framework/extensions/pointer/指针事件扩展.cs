namespace Lastlamp.Framework;

/// <summary>What lies under the pointer of an event, topmost first.</summary>
public static class 指针事件扩展
{
    private static readonly List<Node> 共享结果 = new(16);

    public static Node? 当前悬停对象(this PointerEvent 数据) => 数据.Hit;

    /// <summary>Every call refills the same list, so copy what must be kept. The other queries return new lists.</summary>
    public static List<Node> 射线结果(this PointerEvent 数据)
    {
        Input.Raycast(数据.Position, 共享结果);
        return 共享结果;
    }

    // The condition may cast again, so it runs over a copy.
    public static List<Node> 筛选射线(this PointerEvent 数据, Func<Node, bool>? 条件) =>
        [.. 数据.射线结果().ToArray().Where(对象 => 对象.IsAlive() && (条件?.Invoke(对象) ?? true))];

    public static List<Node> 筛选对象(this PointerEvent 数据, Func<Node, bool>? 条件) => 数据.筛选射线(条件);

    public static List<Node> 标签射线(this PointerEvent 数据, string 标签) => 数据.筛选射线(对象 => 对象.Tag == 标签);

    public static List<Node> 标签对象(this PointerEvent 数据, string 标签) => 数据.标签射线(标签);

    /// <summary>The components on the hit nodes themselves, not on their parents.</summary>
    public static List<T> 筛选组件<T>(this PointerEvent 数据, Func<Node, bool>? 条件 = null) where T : class =>
        [.. 数据.筛选对象(条件).Select(对象 => 对象.Get<T>()).OfType<T>()];

    public static List<T> 标签组件<T>(this PointerEvent 数据, string 标签) where T : class => 数据.筛选组件<T>(对象 => 对象.Tag == 标签);
}
