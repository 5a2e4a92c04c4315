namespace Lastlamp.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    static Scheduler() => Stage.Resetting += Running.Clear;

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Node.ActiveInHierarchy)
        {
            Log.Error($"{host} cannot run {steps.GetType().Name} while it is inactive.");
            routine.Stop();
            return routine;
        }

        (host.Node.Routines ??= []).Add(routine);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops the node's routines, or only those of one host, or only the one that runs the given enumerator.</summary>
    public static void StopAll(Node node, Component? host = null, IEnumerator? steps = null)
    {
        if (node.Routines is not { Count: > 0 } routines)
            return;
        foreach (var routine in routines.ToArray())
        {
            if ((host is null || routine.Host == host) && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void Resume(Phase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
