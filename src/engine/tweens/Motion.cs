namespace Lastlamp.Engine;

/// <summary>What a motion does once it knows where it starts: show a progress from 0 to 1, over some distance.</summary>
internal readonly record struct Course(Action<float> Show, float Distance = 0);

/// <summary>A tween of one value.</summary>
public sealed class Motion : Tween
{
    private readonly float length;
    private readonly Func<Course> plan;
    private Course? course;
    private bool lengthIsSpeed;

    internal Motion(float seconds, Func<Course> plan)
    {
        length = Math.Max(0, seconds);
        this.plan = plan;
    }

    private protected override float Duration => lengthIsSpeed && length > 0 ? Course.Distance / length : length;

    private Course Course => course ??= plan();

    /// <summary>Reads the number given as its duration as a speed, in units a second.</summary>
    public Motion BySpeed()
    {
        lengthIsSpeed = true;
        return this;
    }

    private protected override void Show(float time) => Course.Show(Duration > 0 ? Curve.At(time / Duration) : 1);
}
