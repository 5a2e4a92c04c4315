namespace Lastlamp.Tools;

/// <summary>Background work with no second thread. It runs at once or, while held, when it is released or somebody waits for it.</summary>
public sealed class ManualBackground : TaskScheduler
{
    private readonly List<Task> waiting = [];

    /// <summary>Stands for a disk that takes as long as the caller likes.</summary>
    public bool Held { get; set; }

    /// <summary>Runs what has been held so far, the newest first: threads promise no order, so the worst one is tried.</summary>
    public void Release()
    {
        while (waiting.Count > 0)
            TryExecuteTaskInline(waiting[^1], taskWasPreviouslyQueued: true);
    }

    protected override void QueueTask(Task task)
    {
        waiting.Add(task);
        if (!Held)
            Release();
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => waiting.Remove(task) && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => waiting;
}
