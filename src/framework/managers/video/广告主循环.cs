using System.Collections.Concurrent;

namespace Lastlamp.Framework;

/// <summary>The video service's foothold in the frame loop: the queue that stands for the platform's interface thread.</summary>
internal sealed class 广告主循环 : 单例基类<广告主循环>, IUpdate
{
    private readonly ConcurrentQueue<Action> 队列 = [];

    /// <summary>Runs the step on the main thread, soon. For any thread.</summary>
    public void 排队(Action 操作) => 队列.Enqueue(操作);

    void IUpdate.Update()
    {
        while (队列.TryDequeue(out var 操作))
            Log.Guard(操作);
    }

    protected override void OnWake() => Node.Persistent = true;
}
