using System.Collections.Concurrent;

namespace Lastlamp.Framework;

/// <summary>The video service's foothold in the frame loop: it runs queued steps, and counts the times the game was left.</summary>
internal sealed class 广告主循环 : 单例基类<广告主循环>, IUpdate, IAppListener
{
    private readonly ConcurrentQueue<Action> 队列 = [];

    /// <summary>Changes whenever the game leaves the foreground, so a check notices it even after the game is back.</summary>
    public int 前台序号 { get; private set; }

    /// <summary>Runs the step on the main thread, soon. For any thread.</summary>
    public void 排队(Action 操作) => 队列.Enqueue(操作);

    void IUpdate.Update()
    {
        while (队列.TryDequeue(out var 操作))
            Log.Guard(操作);
    }

    void IAppListener.OnAppPause(bool paused)
    {
        if (paused)
            前台序号++;
    }

    protected override void OnWake() => Node.Persistent = true;
}
