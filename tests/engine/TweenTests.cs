/*
 * Checks how tweens and timelines move a value through time and when they report completing or
 * being killed. To animates the shared field value from wherever it stands, AssertCourse advances
 * the clock in quarter seconds and compares the field, and Traced writes the callbacks into Trace
 * for AssertTrace. Time adds up over successive AssertCourse calls within a test, so each
 * continues where the last one stopped.
 */
namespace Lastlamp.Tests;

public sealed class TweenTests : SceneTest
{
    private float value;

    [Fact]
    public void Every_ease_runs_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
        AssertNear(new Vector2(0, 1), new Vector2(ease.At(0), ease.At(1)), tolerance: 1e-6f));

    [Fact]
    public void A_tween_eases_out_after_its_delay_and_is_killed_once_after_completing()
    {
        // The first quarter second is the delay. Then the default ease gives 16 × (1 − (1 − t)²):
        // 7 at t = 0.25, 12 at 0.5, 15 at 0.75.
        var tween = Traced(To(16, 1).Delayed(0.25f));
        AssertCourse(0, 7, 12, 15, 16);
        tween.Kill();
        AssertTrace("complete kill");
    }

    [Fact]
    public void Killing_by_id_stops_it_where_it_is_and_completing_jumps_to_the_end()
    {
        // KillAll gets a newly built tuple, so ids must match by value and not by reference.
        Traced(To(16, 1).WithId(("lamp", 1)));
        AssertCourse(7);
        Tween.KillAll(("lamp", 1));
        AssertCourse(7);
        AssertTrace("kill");

        Traced(To(100, 1).WithTarget(Page));
        Tween.KillAll(Page, complete: true);
        Assert.Equal(100, value);
        AssertTrace("complete kill");
    }

    /// <summary>
    /// Each run takes two steps. Without yoyo the value at the turn is already the next run's
    /// start, 0, and only the last run rests on 10.
    /// </summary>
    [Theory]
    [InlineData(true, new float[] { 5, 10, 5, 0, 0 })]
    [InlineData(false, new float[] { 5, 0, 5, 10, 10 })]
    public void Loops_restart_or_swing_back(bool yoyo, float[] course)
    {
        To(10, 0.5f).Eased(Ease.Linear).Looped(2, yoyo);
        AssertCourse(course);
    }

    [Fact]
    public void A_timeline_starts_each_piece_from_where_the_last_ended_and_replays_alike()
    {
        // One round lasts 1.25 seconds, five steps. The second piece must read its start when it
        // begins, giving 10 to 30, though the value was 0 when it was built.
        new Timeline().Then(To(10, 0.5f).Eased(Ease.Linear)).Then(() => Trace.Add($"{value}")).Pause(0.25f)
            .Then(To(30, 0.5f).Eased(Ease.Linear)).Looped(2);
        AssertCourse(5, 10, 10, 20, 0, 5, 10, 10, 20, 30);
        AssertTrace("10 10");
    }

    [Fact]
    public void A_long_frame_skips_nothing_in_a_timeline_but_what_follows_a_kill()
    {
        var timeline = new Timeline();
        // Both pieces end inside a single step of 0.25 seconds, yet the callback must see their
        // final values, 10 and 2. The kill then keeps 99 from being reached.
        Traced(timeline.Then(To(10, 0.05f)).With(Page.TweenScale(2, 0.1f)).Then(() => Trace.Add($"{value},{Page.Scale.X}"))
            .Then(timeline.Kill).Then(To(99, 0.01f)));
        AssertCourse(10);
        AssertTrace("10,2 kill");
    }

    [Fact]
    public void Speed_and_time_scales_set_the_pace()
    {
        // By speed, 8 means units per second: 2 in a quarter second, then 6 at triple pace.
        // Unscaled ignores Time.Scale but keeps the tween's own scale, so 8 becomes 14.
        var tween = To(100, 8).BySpeed().Eased(Ease.Linear);
        AssertCourse(2);
        tween.TimeScale = 3;
        AssertCourse(8);
        Time.Scale = 0;
        AssertCourse(8);
        tween.Unscaled();
        AssertCourse(14);
    }

    [Fact]
    public void A_tween_outlives_deactivation_unless_linked_and_never_its_target()
    {
        var node = Place(0, 0, 0, 0);
        var free = Traced(node.TweenScale(2, 1));
        var linked = To(1, 1).LinkedTo(node, killWhenInactive: true);
        node.Active = false;
        Box.Step();
        Assert.Equal((true, false), (free.IsAlive, linked.IsAlive));

        node.DestroyNow();
        // Runs past the tween's one second, so a survivor would also have traced "complete".
        Box.RunFor(2);
        AssertTrace("kill");
    }

    [Fact]
    public void A_tween_may_complete_itself_from_its_own_setter()
    {
        Tween? tween = null;
        tween = Traced(Tween.Value(0, 16, 1, _ => tween!.Complete()));
        Box.Step();
        AssertTrace("complete kill");
    }

    [Fact]
    public void Punches_and_shakes_stay_within_their_strength_and_end_where_they_began()
    {
        var node = Place(100, 100, 0, 0);
        node.PunchScale(new Vector2(0.5f), 0.5f);
        node.ShakePosition(new Vector2(10, 0), 0.5f);
        float largest = 0, farthest = 0;
        for (var frame = 0; frame < 31; frame++)
        {
            Box.Step();
            largest = Math.Max(largest, node.Scale.X);
            farthest = Math.Max(farthest, Vector2.Distance(new Vector2(100), node.AnchoredPosition));
        }

        Assert.Equal(1.5f, largest, 0.01f);
        Assert.InRange(farthest, 0.001f, 10.001f);
        // Compared without tolerance: both effects must put back the exact starting values.
        Assert.Equal((Vector2.One, new Vector2(100)), (node.Scale, node.AnchoredPosition));
    }

    private Motion To(float target, float seconds) => Tween.To(() => value, now => value = now, target, seconds);

    private Tween Traced(Tween tween) => tween.OnComplete(() => Trace.Add("complete")).OnKill(() => Trace.Add("kill"));

    /// <summary>Asserts the value after each further quarter of a second.</summary>
    private void AssertCourse(params float[] course)
    {
        foreach (var expected in course)
        {
            Box.Step(secondsEach: 0.25f);
            Assert.Equal(expected, value, 0.001f);
        }
    }
}
