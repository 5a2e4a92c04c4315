/*
 * Checks when routines advance, wait, nest and end. Steps notes each step and its own end in
 * Trace, so a trace shows both the order and whether an abandoned routine was unwound.
 * StartRoutine runs up to the first real wait before it returns; later progress needs Box.Step or
 * RunFor.
 */
namespace Lastlamp.Tests;

public sealed class RoutineTests : SceneTest
{
    /// <summary>
    /// The routines only need some component as their owner; nothing here uses its masking.
    /// </summary>
    private readonly Component host = Node.Create("Host").Add<Mask>();

    [Fact]
    public void The_first_step_runs_at_once_nesting_is_free_and_no_time_still_costs_a_frame()
    {
        host.StartRoutine(Steps("a", Steps("b"), Wait.Seconds(0), Steps("c", Wait.EndOfFrame)));
        AssertTrace("a0 b0 b.end a1");
        Box.Step();
        AssertTrace("a2 c0 c1 c.end a3 a.end");
    }

    [Fact]
    public void Routines_that_share_a_wait_have_their_own_deadlines()
    {
        // The wait object holds only a duration: the first routine is due at 0.5 and the second,
        // started at 0.25, at 0.75.
        var wait = Wait.Seconds(0.5f);
        var first = host.StartRoutine(Steps("a", wait));
        Box.Step(secondsEach: 0.25f);
        var second = host.StartRoutine(Steps("b", wait));

        Box.Step(secondsEach: 0.25f);
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));
        Box.Step(secondsEach: 0.25f);
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void Only_a_real_time_wait_ends_while_time_stands_still()
    {
        Time.Scale = 0;
        var scaled = host.StartRoutine(Steps("a", Wait.Seconds(0.1f)));
        var real = host.StartRoutine(Steps("b", Wait.RealSeconds(0.1f)));
        // Yielding a running routine waits for it, so the follower stands still as long as the
        // scaled wait does.
        var follower = host.StartRoutine(Steps("c", scaled));
        Box.RunFor(1);
        Assert.Equal((true, false, true), (scaled.IsRunning, real.IsRunning, follower.IsRunning));

        Time.Scale = 1;
        Box.RunFor(0.2f);
        Assert.False(follower.IsRunning);
    }

    [Fact]
    public void Deactivating_the_host_unwinds_its_routines_for_good()
    {
        host.StartRoutine(Steps("a", Steps("b", Wait.Seconds(0))));
        // Unwinding runs from the inner routine to the outer one. Starting on an inactive host is
        // reported as a fault and runs nothing, and reactivating resumes nothing.
        host.Node.Active = false;
        host.StartRoutine(Steps("late"));
        host.Node.Active = true;
        Box.Step(2);

        AssertTrace("a0 b0 b.end a.end");
        ExpectFault("while it is inactive");
    }

    [Fact]
    public void A_routine_that_hides_its_own_host_finishes_the_step_and_is_unwound()
    {
        IEnumerator Close()
        {
            host.Node.Active = false;
            Trace.Add("closed");
            // An iterator runs no code until it is first advanced, so "never" leaves no trace.
            yield return Steps("never");
        }

        host.StartRoutine(Steps("a", Close()));
        Box.Step();
        AssertTrace("a0 closed a.end");
    }

    [Fact]
    public void The_parent_of_a_routine_that_throws_goes_on()
    {
        static IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        host.StartRoutine(Steps("a", Broken()));
        // The broken child counts as finished: its exception is reported and the parent takes its
        // next step.
        Box.Step();
        AssertTrace("a0 a1 a.end");
        ExpectFault("broken step");
    }

    /// <summary>Yields the waits in turn, noting every step and its own end.</summary>
    private IEnumerator Steps(string name, params object[] waits)
    {
        // The finally block also runs when a suspended iterator is disposed, which is how an
        // abandoned routine notes its end.
        try
        {
            Trace.Add($"{name}0");
            for (var i = 0; i < waits.Length; i++)
            {
                yield return waits[i];
                Trace.Add($"{name}{i + 1}");
            }
        }
        finally
        {
            Trace.Add($"{name}.end");
        }
    }
}
