/*
 * Keeps the list of running tweens and drives it, and builds the motions that animate a value. A
 * tween joins the list when constructed; AdvanceAll moves those that are alive and not nested,
 * then drops the rest. Kill only marks a tween dead, so indexes hold until that sweep or a stage
 * reset.
 */
namespace Lastlamp.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => Stage.Resetting += Running.Clear;

    public static Motion Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Animates a number from what it is when the tween first moves.</summary>
    public static Motion To(Func<float> get, Action<float> set, float to, float seconds) => new(seconds, () =>
    {
        // Runs once, when the motion first needs its course, so the start is the value at that
        // moment.
        var from = get();
        // The distance serves BySpeed: going from 10 to 4 at speed 3 takes 2 seconds.
        return new Course(t => set(float.Lerp(from, to, t)), MathF.Abs(to - from));
    });

    public static Motion To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) => new(seconds, () =>
    {
        var from = get();
        return new Course(t => set(Vector2.Lerp(from, to, t)), Vector2.Distance(from, to));
    });

    /// <summary>Animates any value that can be blended.</summary>
    public static Motion To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) => new(seconds, () =>
    {
        var from = get();
        return new Course(t => set(blend(from, to, t)));
    });

    /// <summary>Kills, or completes, every tween that has this target or this id.</summary>
    public static void KillAll(object targetOrId, bool complete = false)
    {
        // The count is taken first, so a tween that a callback starts under the same id is spared.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            // Targets match by reference and ids by Equals. Nested tweens are left to their
            // timeline.
            if (tween.Nested || !(targetOrId == tween.target || targetOrId.Equals(tween.id)))
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        // Tweens started during the pass lie beyond the count and first move in the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween is { IsAlive: true, Nested: false })
                    tween.Advance();
            }
            catch (Exception error)
            {
                Log.Error(error, tween.target);
                tween.Kill();
            }
        }
        Running.RemoveAll(static tween => !tween.IsAlive || tween.Nested);
    }
}
