using System.Reflection;

namespace Lastlamp.Framework;

/// <summary>Per-frame callbacks for code that is no component, and a host for routines that must outlive their screen.</summary>
public sealed class 行为管理器 : 单例基类<行为管理器>, IUpdate, IFixedUpdate, ILateUpdate
{
    private readonly 帧事件列表 普通帧事件列表 = new("普通");
    private readonly 帧事件列表 固定帧事件列表 = new("固定");
    private readonly 帧事件列表 延迟帧事件列表 = new("延迟");
    private readonly List<(string 名称, Routine 协程)> 具名协程 = [];

    /// <summary>Holds back all three kinds of callback. Routines go on.</summary>
    public bool 已暂停 { get; set; }

    /// <summary>Runs a callback; an exception is logged under the category and goes no further.</summary>
    public static void 执行事件(string 分类, Action? 事件)
    {
        try
        {
            事件?.Invoke();
        }
        catch (Exception 异常)
        {
            Log.Error($"[行为管理] {分类}帧事件执行异常：{异常}");
        }
    }

    public void 暂停所有事件() => 已暂停 = true;

    public void 恢复所有事件() => 已暂停 = false;

    public void 添加普通帧事件(Action 事件) => 普通帧事件列表.Add(事件);

    public void 添加固定帧事件(Action 事件) => 固定帧事件列表.Add(事件);

    public void 添加延迟帧事件(Action 事件) => 延迟帧事件列表.Add(事件);

    public void 移除普通帧事件(Action 事件) => 普通帧事件列表.Remove(事件);

    public void 移除固定帧事件(Action 事件) => 固定帧事件列表.Remove(事件);

    public void 移除延迟帧事件(Action 事件) => 延迟帧事件列表.Remove(事件);

    public void 清空普通帧事件() => 普通帧事件列表.Clear();

    public void 清空固定帧事件() => 固定帧事件列表.Clear();

    public void 清空延迟帧事件() => 延迟帧事件列表.Clear();

    public void 清空所有事件()
    {
        清空普通帧事件();
        清空固定帧事件();
        清空延迟帧事件();
    }

    public Routine 开启协程(IEnumerator 协程) => StartRoutine(协程);

    /// <summary>Starts one of this manager's own routine methods by its name. Null, and an error, when none takes those arguments.</summary>
    public Routine? 开启协程(string 协程, params object?[] 参数)
    {
        if (调用协程方法(协程, 参数) is not { } 步骤)
        {
            Log.Error($"{this} has no routine {协程} that takes these {参数.Length} arguments.");
            return null;
        }
        var 句柄 = 开启协程(步骤);
        具名协程.RemoveAll(项 => !项.协程.IsRunning);
        具名协程.Add((协程, 句柄));
        return 句柄;
    }

    /// <summary>Stops the routines that were started by that name.</summary>
    public void 结束协程(string 协程) => 具名协程.FindAll(项 => 项.名称 == 协程).ForEach(项 => 项.协程.Stop());

    public void 结束协程(IEnumerator 协程) => StopRoutine(协程);

    public void 结束协程(Routine? 协程) => 协程?.Stop();

    public void 结束所有协程() => StopAllRoutines();

    public void 延迟执行(float 秒数, Action? 事件) => 开启协程(延迟执行协程(秒数, 事件));

    /// <summary>Runs the action after each interval, that many times; with a negative count, for ever.</summary>
    public void 重复执行(int 次数, float 秒数, Action? 事件) => 开启协程(重复执行协程(次数, 秒数, 事件));

    void IUpdate.Update() => 分发(普通帧事件列表);

    void IFixedUpdate.FixedUpdate() => 分发(固定帧事件列表);

    void ILateUpdate.LateUpdate() => 分发(延迟帧事件列表);

    private static IEnumerator 延迟执行协程(float 秒数, Action? 事件)
    {
        yield return 协程工具.缓存等待(秒数);
        执行事件("延迟执行", 事件);
    }

    private static IEnumerator 重复执行协程(int 次数, float 秒数, Action? 事件)
    {
        if (次数 == 0)
            Log.Warn("[行为管理] 重复执行次数为0，已忽略调用");
        for (var 已执行 = 0; 次数 < 0 || 已执行 < 次数; 已执行++)
        {
            yield return 协程工具.缓存等待(秒数);
            执行事件("重复执行", 事件);
        }
    }

    private IEnumerator? 调用协程方法(string 名称, object?[] 参数)
    {
        const BindingFlags 所有方法 = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var 方法 = GetType().GetMethods(所有方法).FirstOrDefault(方法 => 方法.Name == 名称 && 方法.ReturnType == typeof(IEnumerator));
        try
        {
            return (IEnumerator?)方法?.Invoke(this, 参数);
        }
        catch (Exception 异常) when (异常 is ArgumentException or TargetParameterCountException)
        {
            return null;
        }
    }

    private void 分发(帧事件列表 列表)
    {
        if (!已暂停)
            列表.执行();
    }

    private sealed class 帧事件列表(string 分类) : List<Action>
    {
        private readonly List<Action> 缓冲 = [];

        public void 执行()
        {
            // A callback may change the list, so walk a copy.
            缓冲.Clear();
            缓冲.AddRange(this);
            foreach (var 事件 in 缓冲)
                执行事件(分类, 事件);
        }
    }
}
