namespace Lastlamp.Engine;

internal enum Phase { Update, FixedStep, EndOfFrame }

/// <summary>
/// Something for a routine to yield. A wait holds no deadline, so routines can share one. A routine may also yield null (one
/// frame), another enumerator (run to its end first), a <see cref="Routine"/> or a <see cref="Tween"/> (until it has ended).
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Phase = Phase.EndOfFrame };
    public static readonly Wait FixedStep = new() { Phase = Phase.FixedStep };

    private Wait() { }

    internal Phase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time. Even 0 seconds resume in a later frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
