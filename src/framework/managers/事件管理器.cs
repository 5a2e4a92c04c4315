using System.Linq.Expressions;
using System.Reflection;

namespace Lastlamp.Framework;

/// <summary>
/// Named events with up to two values. A fire reaches a subscriber only when the name and the declared types of the values are
/// exactly the same. Subscribers on destroyed nodes are passed over and dropped in time.
/// </summary>
public sealed class 事件管理器 : 单例基类<事件管理器>
{
    private static readonly Dictionary<(MethodInfo 方法, int 参数个数), Type> 方法签名缓存 = [];

    // An array is replaced on every change, so each fire, nested ones too, walks the subscriptions as they were when it began.
    private readonly Dictionary<键, Delegate[]> 表 = [];
    private readonly List<键> 清理缓存 = [];
    private double 上次清理时间;

    public float 清理间隔秒 { get; set; } = 5;

    public void 订阅(string 名称, Action 回调) => 添加(名称, 回调);

    public void 订阅<T>(string 名称, Action<T> 回调) => 添加(名称, 回调);

    public void 订阅<T1, T2>(string 名称, Action<T1, T2> 回调) => 添加(名称, 回调);

    /// <summary>Makes this the event's only subscription.</summary>
    public void 订阅单播(string 名称, Action 回调) => 添加(名称, 回调, 单播: true);

    public void 订阅单播<T>(string 名称, Action<T> 回调) => 添加(名称, 回调, 单播: true);

    public void 订阅单播<T1, T2>(string 名称, Action<T1, T2> 回调) => 添加(名称, 回调, 单播: true);

    /// <summary>Subscribes until the callback has once run without throwing. <see cref="取消(string, Action)"/> does not undo it.</summary>
    public void 一次订阅(string 名称, Action? 回调)
    {
        订阅(名称, 包装);

        void 包装()
        {
            回调?.Invoke();
            取消(名称, 包装);
        }
    }

    public void 一次订阅<T>(string 名称, Action<T>? 回调)
    {
        订阅<T>(名称, 包装);

        void 包装(T a)
        {
            回调?.Invoke(a);
            取消<T>(名称, 包装);
        }
    }

    public void 一次订阅<T1, T2>(string 名称, Action<T1, T2>? 回调)
    {
        订阅<T1, T2>(名称, 包装);

        void 包装(T1 a, T2 b)
        {
            回调?.Invoke(a, b);
            取消<T1, T2>(名称, 包装);
        }
    }

    /// <summary>Removes every subscription of the same method on the same object.</summary>
    public void 取消(string 名称, Action 回调) => 退订(名称, 回调);

    public void 取消<T>(string 名称, Action<T> 回调) => 退订(名称, 回调);

    public void 取消<T1, T2>(string 名称, Action<T1, T2> 回调) => 退订(名称, 回调);

    /// <summary>Calls the subscribers in order. One that throws is logged and the rest still run.</summary>
    public void 触发(string 名称) => 分发(名称, 0, static (Action 回调, int _) => 回调());

    public void 触发<T>(string 名称, T a) => 分发(名称, a, static (Action<T> 回调, T 值) => 回调(值));

    public void 触发<T1, T2>(string 名称, T1 a, T2 b) => 分发(名称, (a, b), static (Action<T1, T2> 回调, (T1 a, T2 b) 值) => 回调(值.a, 值.b));

    public bool 有监听者(string 名称) => 表.Keys.Any(事件 => 事件.名称 == 名称);

    public void 清除监听事件(string 名称)
    {
        foreach (var 事件 in 表.Keys.Where(事件 => 事件.名称 == 名称).ToList())
            表.Remove(事件);
    }

    public void 清除所有监听() => 表.Clear();

    public void 清理失效()
    {
        清理缓存.Clear();
        清理缓存.AddRange(表.Keys);
        foreach (var 事件 in 清理缓存)
            移除(事件, 已失效);
    }

    public void 每帧清理检查()
    {
        if (Time.Unscaled - 上次清理时间 < 清理间隔秒)
            return;
        上次清理时间 = Time.Unscaled;
        清理失效();
    }

    protected override IEnumerator 初始化子类()
    {
        上次清理时间 = Time.Unscaled;
        行为管理器.实例.添加普通帧事件(每帧清理检查);
        yield return null;
    }

    private static bool 已失效(Delegate 回调) => 回调.Target is SceneObject { IsDestroyed: true };

    /// <summary>A method that takes a base type also fits an action of a derived one. What the method itself declares counts.</summary>
    private static Delegate 按声明类型(Delegate 回调)
    {
        var (方法, 参数个数) = (回调.Method, 回调.GetType().GenericTypeArguments.Length);
        if (!方法签名缓存.TryGetValue((方法, 参数个数), out var 签名))
        {
            // An extension method has its target as a further, first parameter.
            Type[] 参数类型 = [.. 方法.GetParameters().TakeLast(参数个数).Select(参数 => 参数.ParameterType)];
            方法签名缓存[(方法, 参数个数)] = 签名 = Expression.GetActionType(参数类型);
        }
        return 签名 == 回调.GetType() ? 回调 : 方法.CreateDelegate(签名, 回调.Target);
    }

    private void 添加(string 名称, Delegate 回调, bool 单播 = false)
    {
        var 订阅项 = 按声明类型(回调);
        var 事件 = new 键(名称, 订阅项.GetType());
        表[事件] = !单播 && 表.TryGetValue(事件, out var 已有) ? [.. 已有, 订阅项] : [订阅项];
    }

    private void 退订(string 名称, Delegate 回调)
    {
        var 订阅项 = 按声明类型(回调);
        移除(new 键(名称, 订阅项.GetType()), 订阅项.Equals);
    }

    private void 移除(键 事件, Predicate<Delegate> 条件)
    {
        if (!表.TryGetValue(事件, out var 已有) || !Array.Exists(已有, 条件))
            return;
        if (Array.TrueForAll(已有, 条件))
            表.Remove(事件);
        else
            表[事件] = 排除(已有, 条件);
    }

    // A method of its own, so that the periodic sweep allocates no closure when it finds nothing.
    private static Delegate[] 排除(Delegate[] 已有, Predicate<Delegate> 条件) => [.. 已有.Where(回调 => !条件(回调))];

    private void 分发<TCallback, TValues>(string 名称, TValues 值, Action<TCallback, TValues> 调用) where TCallback : Delegate
    {
        foreach (var 回调 in 表.GetValueOrDefault(new 键(名称, typeof(TCallback))) ?? [])
        {
            try
            {
                if (!已失效(回调))
                    调用((TCallback)回调, 值);
            }
            catch (Exception 异常)
            {
                Log.Error($"事件触发异常: {异常}");
            }
        }
    }

    private readonly record struct 键(string 名称, Type 签名);
}
