/*
 * Maps linear progress to eased progress; the ease-out curves are their ease-in partners turned
 * around, as 1 - in(1 - t).
 */
namespace Lastlamp.Engine;

public enum Ease { Linear, InQuad, OutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0, to about -0.088 at t = 0.5, and OutBack pass 1, so setters and
    /// blends receive progress outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    /// <summary>
    /// InCubic gives 0.0625 at t = 0.25 and 0.9375 at 0.75; the halves meet at 0.5.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
