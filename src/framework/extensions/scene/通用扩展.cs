using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Framework;

public static class 通用扩展
{
    /// <summary>Keeps the local placement by default, unlike <see cref="基础扩展.设为父"/>.</summary>
    public static void 设置父节点(this Node? g, Node? 父节点, bool 世界坐标保持 = false) => g.设为父(父节点, 世界坐标保持);

    /// <summary>Null only when the node is missing or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(g))]
    public static T? 获取或添加组件<T>(this Node? g) where T : Component, new() => g.存活()?.GetOrAdd<T>()!;

    /// <summary>Null only when the component is missing or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(c))]
    public static T? 获取或添加组件<T>(this Component? c) where T : Component, new() => c.存活()?.Node.GetOrAdd<T>()!;
}
