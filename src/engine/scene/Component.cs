using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Engine;

/// <summary>A node or a component: something that can be destroyed while others still hold it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}

public static class Liveness
{
    /// <summary>The one test for a scene object that may be gone: neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}

/// <summary>Called once a frame while the component is running.</summary>
public interface IUpdate { void Update(); }

/// <summary>Called once a frame after all updates, tweens and routines.</summary>
public interface ILateUpdate { void LateUpdate(); }

/// <summary>Called every <see cref="Time.FixedDelta"/> of scaled time.</summary>
public interface IFixedUpdate { void FixedUpdate(); }

/// <summary>Told when the game leaves or regains the foreground, and when it is about to end.</summary>
public interface IAppListener
{
    void OnAppPause(bool paused) { }

    void OnAppQuit() { }
}

/// <summary>Behaviour attached to a node. An exception in any hook is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private bool awake;
    private bool destroying;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Runs the routine's first step now. It ends for good when this node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps);

    public void StopRoutine(IEnumerator steps) => Scheduler.StopAll(Node, this, steps);

    public void StopAllRoutines() => Scheduler.StopAll(Node, this);

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        Refresh();
        if (awake)
            Run(static component => component.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node is first active in the hierarchy.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, some time after the first <see cref="OnEnable"/> and before the first per-frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnWake"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever hooks are due. Safe to call at any time, also from inside a hook.</summary>
    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!awake && !destroying && Node.ActiveInHierarchy)
        {
            awake = true;
            Run(static component => component.OnWake());
        }

        var shouldRun = Enabled && !destroying && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Enlist(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Run(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (Started || !IsRunning)
            return;
        Started = true;
        Run(static component => component.OnStart());
    }

    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
