namespace Lastlamp.Engine;

/// <summary>The frame clock, in seconds. It moves only when <see cref="Stage.Step"/> is called.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame may count, so that a sleeping laptop does not run weeks of game time.</summary>
    public const float MaxDelta = 1f / 3;

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static double Now { get; private set; }

    public static double Unscaled { get; private set; }

    /// <summary>Time since the start, neither scaled nor capped.</summary>
    public static double Real { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Unscaled += UnscaledDelta;
        Real += seconds;
    }

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        Delta = UnscaledDelta = 0;
        Now = Unscaled = Real = 0;
    }
}
