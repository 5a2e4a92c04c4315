namespace Lastlamp.Framework;

/// <summary>Binds pointer callbacks on a node, which gets a <see cref="UI接口行为"/> if it has none.</summary>
public static class UI接口扩展
{
    /// <inheritdoc cref="UI接口行为.绑定拖拽"/>
    public static void 绑定拖拽方法(this Node 目标, Action<PointerEvent>? 开始, Action<PointerEvent>? 中, Func<PointerEvent, bool>? 结束) =>
        目标.GetOrAdd<UI接口行为>().绑定拖拽(开始, 中, 结束);

    public static void 鼠标出入(this Node 目标, Action<PointerEvent>? 进入, Action<PointerEvent>? 离开) => 目标.GetOrAdd<UI接口行为>().绑定出入(进入, 离开);

    public static void 鼠标按下抬起(this Node 目标, Action<PointerEvent>? 按下, Action<PointerEvent>? 抬起) =>
        目标.GetOrAdd<UI接口行为>().绑定按下抬起(按下, 抬起);

    public static void 点击(this Node 目标, PointerButton 按键, int 次数, Action<PointerEvent>? 方法) => 目标.GetOrAdd<UI接口行为>().绑定点击(按键, 次数, 方法);
}
