namespace Lastlamp.Framework;

// The start-up chain runs once, from the frame after the first showing. Hiding the panel suspends it until the next showing.
public abstract partial class 面板基类
{
    // Kept here and not in the routine, because the engine disposes all that a routine has entered when its host is hidden.
    private readonly Stack<IEnumerator> 启动栈 = [];
    private Routine? 启动协程;

    public bool 已预加载界面 { get; private set; }

    public bool 已面板启动后 { get; private set; }

    public bool 已后台预加载 { get; private set; }

    public bool 面板启动完成 { get; private set; }

    public IEnumerator 执行预加载界面()
    {
        if (已预加载界面)
            yield break;
        yield return 预加载界面();
        已预加载界面 = true;
    }

    public IEnumerator 执行面板启动后()
    {
        if (已面板启动后)
            yield break;
        yield return 面板启动后();
        已面板启动后 = true;
    }

    public void 执行后台预加载()
    {
        if (已后台预加载)
            return;
        已后台预加载 = true;
        后台预加载();
    }

    /// <summary>Ends when the start-up has finished, or cannot go on because the panel is hidden or destroyed.</summary>
    public IEnumerator 等待面板启动完成()
    {
        while (IsRunning && !面板启动完成)
            yield return null;
    }

    protected virtual IEnumerator 面板启动() => 面板启动流程();

    protected virtual IEnumerator 面板启动流程()
    {
        yield return 执行预加载界面();
        yield return 执行面板启动后();
        执行后台预加载();
    }

    /// <summary>Loads what the panel cannot start without.</summary>
    protected virtual IEnumerator 预加载界面() => 协程工具.空;

    /// <summary>Where buttons are bound. An override that waits for nothing returns <see cref="协程工具.空"/>.</summary>
    protected virtual IEnumerator 面板启动后() => 协程工具.空;

    /// <summary>Starts work that the start-up does not wait for.</summary>
    protected virtual void 后台预加载()
    {
        // A panel may hide itself in its start-up, and then cannot host a routine.
        Component 宿主 = IsRunning ? this : xw;
        宿主.StartRoutine(后台预加载界面());
    }

    protected virtual IEnumerator 后台预加载界面() => 协程工具.空;

    private void 开始启动()
    {
        启动栈.Push(完整启动());
        启动协程 = StartRoutine(推进启动(重新等待: false));
    }

    private void 继续启动()
    {
        if (启动栈.Count > 0)
            启动协程 = StartRoutine(推进启动(重新等待: true));
    }

    private void 放弃启动()
    {
        while (启动栈.TryPop(out var 步骤))
            (步骤 as IDisposable)?.Dispose();
    }

    private IEnumerator 完整启动()
    {
        yield return 调用面板启动();
        面板启动完成 = true;
    }

    // A step of its own, so that an override that throws at once is logged like any other step and the start-up still ends.
    private IEnumerator 调用面板启动()
    {
        yield return 面板启动();
    }

    private IEnumerator 推进启动(bool 重新等待)
    {
        if (重新等待)
            yield return 启动栈.Peek().Current;
        while (启动栈.TryPeek(out var 步骤))
        {
            var 未结束 = false;
            Log.Guard(() => 未结束 = 步骤.MoveNext(), this);
            if (!未结束)
                启动栈.TryPop(out _);
            else if (步骤.Current is IEnumerator 内层)
                启动栈.Push(内层);
            else
                yield return 步骤.Current;
        }
    }
}
