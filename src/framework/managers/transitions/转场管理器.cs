namespace Lastlamp.Framework;

/// <summary>
/// Does a piece of work behind a covered screen, one transition at a time. A step that throws is logged and the next one runs,
/// so the screen is always uncovered again.
/// </summary>
public sealed class 转场管理器 : 单例基类<转场管理器>
{
    /// <summary>True until the after-action has run. A request made meanwhile is dropped.</summary>
    public bool 是否转场中 { get; private set; }

    public void 播放(string? 转场名称, Func<IEnumerator?>? 转场中流程, Action? 转场后方法 = null) =>
        手动播放(转场名称, 转场中流程 is null ? null : _ => 转场中流程(), 转场后方法);

    public void 播放(string? 转场名称, Action? 转场中方法, Action? 转场后方法 = null) =>
        手动播放(转场名称, _ => 执行普通转场方法(转场名称, 转场中方法), 转场后方法);

    /// <summary>The work may report a value through the callback it is given; the after-action receives the last one.</summary>
    public void 播放<T>(string? 转场名称, Func<Action<T?>, IEnumerator?>? 转场中流程, Action<T?>? 转场后方法)
    {
        T? 结果 = default;
        手动播放(转场名称, _ => 转场中流程?.Invoke(值 => 结果 = 值), () => 转场后方法?.Invoke(结果));
    }

    /// <summary>The work is given the transition's panel, and may play its second half early.</summary>
    public void 手动播放(string? 转场名称, Func<转场基类, IEnumerator?>? 转场中流程, Action? 转场后方法 = null) =>
        StartRoutine(播放核心协程(转场名称, 转场中流程, 转场后方法));

    private static IEnumerator 执行普通转场方法(string? 名称, Action? 方法)
    {
        安全执行方法(方法, $"执行普通转场方法异常：{名称}");
        yield break;
    }

    private static IEnumerator 安全执行协程(IEnumerator? 流程, string 错误说明)
    {
        using var 清理 = 流程 as IDisposable;
        while (流程 is not null)
        {
            var 未结束 = false;
            安全执行方法(() => 未结束 = 流程.MoveNext(), 错误说明);
            if (!未结束)
                yield break;
            yield return 流程.Current is IEnumerator 内层 ? 安全执行协程(内层, 错误说明) : 流程.Current;
        }
    }

    private static void 安全执行方法(Action? 方法, string 错误说明)
    {
        try
        {
            方法?.Invoke();
        }
        catch (Exception 异常)
        {
            Log.Error($"[转场管理器] {错误说明}\n{异常}");
        }
    }

    private IEnumerator 播放核心协程(string? 名称, Func<转场基类, IEnumerator?>? 转场中流程, Action? 转场后方法)
    {
        if (是否转场中)
        {
            Log.Warn($"[转场管理器] 正在转场中，忽略请求：{名称}");
            yield break;
        }
        if (string.IsNullOrWhiteSpace(名称))
        {
            Log.Error("[转场管理器] 播放失败：转场名称为空");
            yield break;
        }

        是否转场中 = true;
        转场基类? 转场 = null;
        yield return 安全执行协程(界面管理器.实例.打开转场协程<转场基类>(名称, 面板 => 转场 = 面板), $"打开转场失败：{名称}");
        if (!转场.IsAlive())
        {
            结束转场(名称, $"[转场管理器] 播放失败：找不到转场 {名称}");
            yield break;
        }

        yield return 安全执行协程(转场.播放前半段(), $"播放转场前半段异常：{名称}");
        IEnumerator? 流程 = null;
        安全执行方法(() => 流程 = 转场中流程?.Invoke(转场), $"创建转场流程异常：{名称}");
        yield return 安全执行协程(流程, $"执行转场流程异常：{名称}");

        // The new screen starts and is laid out while it is still covered.
        yield return null;
        Layout.Flush();
        yield return null;

        if (转场.IsAlive())
            yield return 安全执行协程(转场.播放后半段(), $"播放转场后半段异常：{名称}");
        安全执行方法(转场后方法, $"执行转场后方法异常：{名称}");
        结束转场(名称);
    }

    private void 结束转场(string 名称, string? 错误日志 = null)
    {
        if (错误日志 is not null)
            Log.Error(错误日志);
        界面管理器.实例.关闭转场(名称);
        是否转场中 = false;
    }
}
