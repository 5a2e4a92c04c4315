/*
 * Plays child tweens and callbacks at set times on one clock. The adding methods build the entry
 * list and grow the length; the base tween then calls Show with a time within one pass, which
 * seeks the children that have started and marks finished entries done. When the time goes back,
 * as in a new loop or a yo-yo, Rewind first reopens the entries concerned.
 */
namespace Lastlamp.Engine;

/// <summary>A tween made of others, played one after another or side by side.</summary>
public sealed class Timeline : Tween
{
    private readonly List<Entry> entries = [];
    private float length;
    private float lastStart;
    private float shown;

    private protected override float Duration => length;

    /// <summary>Plays the tween after all that came before.</summary>
    public Timeline Then(Tween tween) => At(length, tween);

    public Timeline Then(Action callback) => Add(new Entry(length, null, callback));

    /// <summary>Plays the tween together with the one added last.</summary>
    public Timeline With(Tween tween) => At(lastStart, tween);

    public Timeline At(float seconds, Tween tween)
    {
        tween.Nested = true;
        return Add(new Entry(seconds, tween, null));
    }

    /// <summary>
    /// With, called after a pause, starts where the pause began: at length 2, Pause(1) makes With
    /// start at 2 and Then at 3.
    /// </summary>
    public Timeline Pause(float seconds)
    {
        lastStart = length;
        length += Math.Max(0, seconds);
        return this;
    }

    private protected override void Show(float time)
    {
        if (time < shown)
            Rewind(time);
        shown = time;
        foreach (var entry in entries)
        {
            // A child or callback may have killed this timeline during the loop.
            if (!IsAlive)
                return;
            if (entry.Done || time < entry.Start)
                continue;
            entry.Done = time >= entry.End;
            entry.Tween?.Seek(entry.Done ? entry.Tween.Total : time - entry.Start);
            Log.Guard(entry.Callback);
        }
    }

    private void Rewind(float time)
    {
        // Runs backwards so that, where several entries animate one property, the earliest sets it
        // last.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.End < time || entry.Start > shown)
                continue;
            entry.Done = false;
            entry.Tween?.Seek(Math.Max(0, time - entry.Start));
        }
    }

    private Timeline Add(Entry entry)
    {
        entries.Add(entry);
        lastStart = entry.Start;
        // The child's total is read here, so its delay and loops must be set before it is added.
        length = Math.Max(length, entry.End);
        return this;
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public float End => Start + (Tween?.Total ?? 0);

        public bool Done { get; set; }
    }
}
