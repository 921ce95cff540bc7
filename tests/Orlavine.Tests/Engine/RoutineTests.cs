/*
 * Drives iterator routines frame by frame with a hand-advanced clock and checks when they resume.
 * StartRoutine runs a routine up to its first yield; after that, Frame moves the clock and lets
 * the scheduler resume whatever is ready. The routines write to a shared log, which shows how far
 * each one has come.
 */
using System.Collections;
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class RoutineTests
{
    private readonly GameClock clock = new();
    private readonly Scheduler scheduler;
    private readonly List<string> log = new();

    public RoutineTests() => scheduler = new Scheduler(clock);

    /// <summary>
    /// The clock must advance before RunDue, so that waits are judged against the time at the end
    /// of this frame.
    /// </summary>
    private void Frame(double realSeconds = 1.0 / 60)
    {
        clock.Advance(realSeconds);
        scheduler.RunDue();
    }

    /// <summary>
    /// As an iterator, this logs nothing when called; "before" appears once the scheduler takes the
    /// first step.
    /// </summary>
    private IEnumerator Steps(object? wait)
    {
        log.Add("before");
        yield return wait;
        log.Add("after");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_resumes_the_next_frame()
    {
        var routine = scheduler.StartRoutine(Steps(null));
        Assert.Equal(["before"], log);
        Assert.True(routine.IsRunning);

        Frame();

        Assert.Equal(["before", "after"], log);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, scheduler.RunningRoutines);
    }

    [Fact]
    public void A_routine_started_by_a_timer_waits_for_the_next_frame_to_resume()
    {
        // The routine starts inside RunDue, and that same pass must not also resume it.
        scheduler.After(0.1, () => scheduler.StartRoutine(Steps(null)));

        Frame(0.1);
        Assert.Equal(["before"], log);
        Frame();
        Assert.Equal(["before", "after"], log);
    }

    [Fact]
    public void Wait_seconds_counts_game_time_only()
    {
        scheduler.StartRoutine(Steps(Wait.Seconds(1.0)));

        Frame(0.6);
        clock.TimeScale = 0;
        // Ten real seconds at scale 0 add no game time, so the wait still stands at 0.6 and needs
        // the later 0.4.
        Frame(10.0);
        Assert.Equal(["before"], log);

        clock.TimeScale = 1;
        Frame(0.4);
        Assert.Equal(["before", "after"], log);
    }

    [Fact]
    public void Wait_real_seconds_runs_while_game_time_is_stopped()
    {
        clock.TimeScale = 0;
        scheduler.StartRoutine(Steps(Wait.RealSeconds(1.0)));

        Frame(0.6);
        Assert.Equal(["before"], log);
        Frame(0.4);
        Assert.Equal(["before", "after"], log);
    }

    [Fact]
    public void Wait_until_resumes_on_the_first_frame_its_condition_holds()
    {
        bool ready = false;
        scheduler.StartRoutine(Steps(Wait.Until(() => ready)));

        Frame();
        Frame();
        Assert.Equal(["before"], log);

        ready = true;
        Frame();
        Assert.Equal(["before", "after"], log);
    }

    [Fact]
    public void A_nested_iterator_runs_inside_its_caller_and_the_caller_goes_on_when_it_ends()
    {
        IEnumerator Inner()
        {
            log.Add("inner start");
            yield return null;
            log.Add("inner end");
        }
        IEnumerator Outer()
        {
            log.Add("outer start");
            // Yielding an iterator runs it at once to its own first yield. When it ends, the
            // caller goes on in the same frame, so one Frame logs both "inner end" and "outer
            // end".
            yield return Inner();
            log.Add("outer end");
            yield return Wait.Seconds(1);
            log.Add("outer done");
        }

        scheduler.StartRoutine(Outer());
        Assert.Equal(["outer start", "inner start"], log);

        Frame();
        Assert.Equal(["outer start", "inner start", "inner end", "outer end"], log);

        Frame(1.0);
        Assert.Equal("outer done", log[^1]);
    }

    [Fact]
    public void A_stopped_routine_never_resumes()
    {
        var routine = scheduler.StartRoutine(Steps(Wait.Seconds(1)));

        routine.Stop();
        Frame(2.0);

        Assert.Equal(["before"], log);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, scheduler.RunningRoutines);
    }

    [Fact]
    public void A_routine_may_stop_every_routine_and_start_a_fresh_one_while_it_runs()
    {
        IEnumerator Restarter()
        {
            yield return null;
            // This stops the calling routine too: it runs on to its next yield but is not resumed,
            // so "restarter went on" is never logged. The routine started afterwards is
            // unaffected.
            scheduler.StopAllRoutines();
            scheduler.StartRoutine(Steps(null));
            yield return null;
            log.Add("restarter went on");
        }
        var other = scheduler.StartRoutine(Steps(Wait.Seconds(5)));
        // Removes the "before" that the first routine has just logged.
        log.Clear();
        scheduler.StartRoutine(Restarter());

        Frame();
        Assert.Equal(["before"], log);
        Assert.False(other.IsRunning);
        Assert.Equal(1, scheduler.RunningRoutines);

        // Ten seconds exceed the 5-second wait of the stopped routine, so a single "after" shows
        // that it stayed dead.
        Frame(10);
        Assert.Equal(["before", "after"], log);
    }
}
