namespace Lastlamp.Framework;

/// <summary>Passes its node's pointer events to callbacks, counts quick clicks, and lets the node be dragged.</summary>
public sealed partial class UI接口行为 : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    private readonly 点击记录 左键 = new();
    private readonly 点击记录 右键 = new();
    private Action<PointerEvent>? 回调进入;
    private Action<PointerEvent>? 回调离开;
    private Action<PointerEvent>? 回调按下;
    private Action<PointerEvent>? 回调抬起;

    /// <summary>How long a click waits for further ones before it is reported.</summary>
    public float 多次点击间隔时间 { get; set; } = 0.1f;

    /// <summary>The longest gap between the clicks of a double click.</summary>
    public float 双击间隔时间 { get; set; } = 0.15f;

    public void 绑定出入(Action<PointerEvent>? 进入, Action<PointerEvent>? 离开) => (回调进入, 回调离开) = (进入, 离开);

    public void 绑定按下抬起(Action<PointerEvent>? 按下, Action<PointerEvent>? 抬起) => (回调按下, 回调抬起) = (按下, 抬起);

    /// <summary>Sets the handler for that many quick clicks of the left or the right button.</summary>
    public void 绑定点击(PointerButton 按键, int 次数, Action<PointerEvent>? 方法) => 取记录(按键)?.点击映射[Math.Max(1, 次数)] = 方法;

    public void OnPointerEnter(PointerEvent pointer) => 回调进入?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => 回调离开?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => 回调按下?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => 回调抬起?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer)
    {
        // An earlier handler of this click may have hidden the node, which can then run no report.
        if (取记录(pointer.Button) is not { } 记录 || !IsRunning)
            return;
        var 间隔 = Time.Now - 记录.上次时间;
        记录.上次时间 = Time.Now;

        if (记录.协程 is not { IsRunning: true })
        {
            记录.计数 = 1;
            记录.协程 = StartRoutine(等待并报告(记录, pointer));
        }
        else if (间隔 <= 双击间隔时间 && 记录.点击映射.TryGetValue(2, out var 双击))
        {
            记录.协程.Stop();
            双击?.Invoke(pointer);
        }
        else
        {
            记录.计数++;
        }
    }

    private IEnumerator 等待并报告(点击记录 记录, PointerEvent 首次点击)
    {
        var 开始 = Time.Now;
        while (Time.Now - 开始 < 多次点击间隔时间)
            yield return null;
        记录.点击映射.GetValueOrDefault(记录.计数)?.Invoke(首次点击);
    }

    private 点击记录? 取记录(PointerButton 按键) => 按键 switch
    {
        PointerButton.Left => 左键,
        PointerButton.Right => 右键,
        _ => null,
    };

    /// <summary>One button's handlers by click count, and the clicks gathered for its pending report.</summary>
    private sealed class 点击记录
    {
        public Dictionary<int, Action<PointerEvent>?> 点击映射 { get; } = [];

        public double 上次时间 { get; set; }

        public int 计数 { get; set; }

        public Routine? 协程 { get; set; }
    }
}
