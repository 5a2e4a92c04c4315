namespace Lastlamp.Engine;

/// <summary>
/// An animation that runs from the moment it is made. It goes on while its target is inactive, unless it is linked to it, and
/// is killed when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease curve = Ease.OutQuad;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private float delay;
    private float elapsed;
    private int cycle;
    private bool completing;
    private bool completed;
    private object? id;
    private object? target;
    private Node? link;
    private bool killWhenInactive;
    private Action? onComplete;
    private Action? onKill;

    private protected Tween() => Running.Add(this);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Paused { get; set; }

    /// <summary>This tween's own speed factor.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Driven by a sequence, not by the frame loop.</summary>
    internal bool Nested { get; set; }

    /// <summary>The length with the delay and all loops.</summary>
    internal float Total => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Curve => curve;

    /// <summary>The length of one pass.</summary>
    private protected abstract float Duration { get; }

    private bool Orphaned =>
        target is SceneObject { IsDestroyed: true } || link is { IsDestroyed: true } || (killWhenInactive && !link!.ActiveInHierarchy);

    public Tween Eased(Ease ease) => Set(ref curve, ease);

    /// <summary>Plays it that many times or <see cref="Forever"/>; as a yo-yo, every second pass runs backwards.</summary>
    public Tween Looped(int times, bool yoyo = false)
    {
        loops = times < 0 ? Forever : Math.Max(1, times);
        this.yoyo = yoyo;
        return this;
    }

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Runs whatever <see cref="Time.Scale"/> is.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    /// <summary>Lets <see cref="KillAll"/> find it by any value equal to this one.</summary>
    public Tween WithId(object value) => Set(ref id, value);

    public Tween WithTarget(object value) => Set(ref target, value);

    /// <summary>Kills it when the node is destroyed or, if asked, deactivated.</summary>
    public Tween LinkedTo(Node node, bool killWhenInactive = false)
    {
        this.killWhenInactive = killWhenInactive;
        return Set(ref link, node);
    }

    public Tween OnComplete(Action callback) => Set(ref onComplete, callback);

    /// <summary>Called once, when it is killed or after it has completed.</summary>
    public Tween OnKill(Action callback) => Set(ref onKill, callback);

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Log.Guard(onKill);
    }

    /// <summary>Jumps to the end and calls back. An endless tween is just killed.</summary>
    public void Complete()
    {
        // Seeking calls back, and a callback may ask for this again.
        if (completing)
            return;
        completing = true;
        if (IsAlive && loops != Forever)
            Seek(Total);
        Kill();
    }

    /// <summary>Shows the state at that time since the start.</summary>
    internal void Seek(float time)
    {
        if (time < delay || Orphaned)
            return;
        var finished = time >= Total;
        var position = time - delay;
        var newCycle = finished || Duration <= 0 ? Math.Max(0, loops - 1) : (int)(position / Duration);
        if (newCycle > cycle)
        {
            Show(IsBackwards(cycle) ? 0 : Duration);
            if (!yoyo)
                Show(0);
        }
        cycle = newCycle;

        var local = finished ? Duration : Math.Clamp(position - cycle * Duration, 0, Duration);
        Show(IsBackwards(cycle) ? Duration - local : local);
        if (finished && !completed && IsAlive)
        {
            completed = true;
            Finish();
        }
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    private void Finish()
    {
        // Dead before the callback, so that it can start a successor under the same id without killing itself twice.
        IsAlive = Nested;
        Log.Guard(onComplete);
        if (!Nested)
            Log.Guard(onKill);
    }

    private void Advance()
    {
        if (Orphaned)
        {
            Kill();
        }
        else if (!Paused)
        {
            elapsed += (unscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale;
            Seek(elapsed);
        }
    }

    private bool IsBackwards(int pass) => yoyo && pass % 2 == 1;

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
