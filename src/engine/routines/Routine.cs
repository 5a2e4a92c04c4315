namespace Lastlamp.Engine;

/// <summary>A running enumerator, with the stack of those it has entered.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = [];
    private object? waitingFor;
    private double deadline;
    private int earliestFrame;
    private bool stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        Steps = steps;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal IEnumerator Steps { get; }

    /// <summary>Ends the routine and disposes all it has entered, so that their finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Host.Node.Routines?.Remove(this);

        // An enumerator cannot be disposed from inside its own step; Advance does it when the step is over.
        if (!stepping)
            Unwind();
    }

    internal void ResumeIfDue(Phase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Advance();
        }
        catch (Exception error)
        {
            Log.Error(error, Host);
            Stop();
        }
    }

    /// <summary>Steps until something has to be waited for. Entering and leaving a nested routine costs no frame.</summary>
    internal void Advance()
    {
        stepping = true;
        while (IsRunning && stack.TryPeek(out var top))
        {
            if (!TryStep(top))
            {
                Leave();
            }
            else if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                BeginWait(top.Current);
                break;
            }
        }
        stepping = false;

        if (!IsRunning)
            Unwind();
        else if (stack.Count == 0)
            Stop();
    }

    private bool TryStep(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error(error, Host);
            return false;
        }
    }

    private void BeginWait(object? yielded)
    {
        waitingFor = yielded;
        earliestFrame = Time.Frame + 1;
        if (yielded is Wait wait)
            deadline = ClockOf(wait) + wait.Duration;
    }

    private bool IsDue(Phase phase)
    {
        if (waitingFor is Wait { Phase: not Phase.Update } special)
            return special.Phase == phase;
        if (phase != Phase.Update || Time.Frame < earliestFrame)
            return false;
        return waitingFor switch
        {
            Wait wait => wait.Condition?.Invoke() ?? ClockOf(wait) >= deadline,
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsAlive,
            _ => true,
        };
    }

    private static double ClockOf(Wait wait) => wait.InRealTime ? Time.Real : Time.Now;

    private void Leave()
    {
        if (stack.Pop() is IDisposable steps)
            Log.Guard(steps.Dispose, Host);
    }

    private void Unwind()
    {
        while (stack.Count > 0)
            Leave();
    }
}
