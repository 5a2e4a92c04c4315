namespace Lastlamp.Framework;

/// <summary>Showing, hiding, sizing and finding nodes. On a missing or destroyed target each does nothing and answers false or 0.</summary>
public static class 基础扩展
{
    public static void 显示(this Node? obj) => obj.切换显示(true);

    public static void 隐藏(this Node? obj) => obj.切换显示(false);

    public static void 切换(this Node? obj, bool 状态) => obj.切换显示(状态);

    public static void 切换显示(this Node? obj, bool 显示中) => obj.存活()?.Active = 显示中;

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public static bool 是否显示(this Node? obj) => obj.存活()?.Active ?? false;

    /// <summary>Shows the component's node. Graphics and canvas groups have forms of their own, which leave the node alone.</summary>
    public static void 显示(this Component? c) => c.切换显示(true);

    /// <summary>Hides the component's node. Graphics and canvas groups have forms of their own, which leave the node alone.</summary>
    public static void 隐藏(this Component? c) => c.切换显示(false);

    public static void 切换显示(this Component? c, bool 显示中) => c.存活()?.Node.切换显示(显示中);

    public static bool 是否显示(this Component? c) => c.存活()?.Node.是否显示() ?? false;

    /// <summary>Takes effect at the end of the frame.</summary>
    public static void 销毁(this Node? obj) => obj.存活()?.Destroy();

    public static void 立刻销毁(this Node? obj) => obj.存活()?.DestroyNow();

    /// <summary>Keeps the place on screen by default, unlike <see cref="通用扩展.设置父节点"/>.</summary>
    public static void 设为父(this Node? t, Node? 父对象, bool 世界坐标 = true) => t.存活()?.SetParent(父对象.存活(), 世界坐标);

    /// <summary>The children stay, and are counted, until the end of the frame.</summary>
    public static void 清空子对象(this Node? t)
    {
        if (!t.IsAlive())
            return;
        for (var i = t.Children.Count - 1; i >= 0; i--)
            t.Children[i].Destroy();
    }

    /// <summary>Calls back after that much scaled time, unless the component's node is deactivated first.</summary>
    public static void 延迟执行(this Component? mb, float 秒, Action? 方法)
    {
        if (方法 is not null)
            mb.存活()?.StartRoutine(等待后执行(秒, 方法));
    }

    public static bool 委托有效(this Delegate? d) => d is not null;

    public static void 设置宽高(this Node? rt, float 宽, float 高) => rt.存活()?.Size = new Vector2(宽, 高);

    public static void 设置宽度(this Node? rt, float 宽) => rt.存活()?.Width = 宽;

    public static void 设置高度(this Node? rt, float 高) => rt.存活()?.Height = 高;

    public static float 宽度(this Node? rt) => rt.存活()?.Width ?? 0;

    public static float 高度(this Node? rt) => rt.存活()?.Height ?? 0;

    public static void 全屏(this Node? rt) => rt.存活()?.Fill();

    public static void 居中(this Node? rt)
    {
        if (!rt.IsAlive())
            return;
        rt.AnchorMin = rt.AnchorMax = Align.Center.Fraction();
        rt.AnchoredPosition = Vector2.Zero;
    }

    public static void 显示(this CanvasGroup? cg) => 切换画布组(cg, true);

    public static void 隐藏(this CanvasGroup? cg) => 切换画布组(cg, false);

    public static void 启用交互(this CanvasGroup? cg) => cg.存活()?.Interactable = true;

    public static void 禁用交互(this CanvasGroup? cg) => cg.存活()?.Interactable = false;

    public static void 启用射线检测(this CanvasGroup? cg) => cg.存活()?.CatchesPointer = true;

    public static void 禁用射线检测(this CanvasGroup? cg) => cg.存活()?.CatchesPointer = false;

    /// <summary>A child or grandchild of that name. An earlier child's children come before a later child.</summary>
    public static Node? 查找子对象(this Node? t, string 名称)
    {
        if (!t.IsAlive())
            return null;
        foreach (var 子 in t.Children)
        {
            if ((子.Name == 名称 ? 子 : 子.Find(名称)) is { } 结果)
                return 结果;
        }
        return null;
    }

    /// <summary>The object, or null once it is destroyed, so that <c>?.</c> passes over both kinds of missing.</summary>
    public static T? 存活<T>(this T? 目标) where T : SceneObject => 目标.IsAlive() ? 目标 : null;

    private static void 切换画布组(CanvasGroup? cg, bool 显示中)
    {
        if (!cg.IsAlive())
            return;
        cg.Alpha = 显示中 ? 1 : 0;
        cg.CatchesPointer = cg.Interactable = 显示中;
    }

    private static IEnumerator 等待后执行(float 秒, Action 方法)
    {
        yield return 协程工具.缓存等待(秒);
        方法();
    }
}
