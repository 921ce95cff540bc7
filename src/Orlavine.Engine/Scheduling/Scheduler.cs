using System.Collections;

namespace Orlavine.Engine;

/// <summary>
/// Timers and routines of the scene. Game-time timers follow the game clock, real-time timers the real
/// one. A timer due several times within one long frame fires that many times, in due order.
/// </summary>
public sealed class Scheduler
{
    private readonly GameClock clock;
    private readonly TimerQueue gameTimers = new();
    private readonly TimerQueue realTimers = new();
    private readonly List<Routine> routines = new();
    private long order;

    /// <summary>
    /// A timer this close to due counts as due. The clock sums frame times, so thirty seconds of 60 fps
    /// frames can end a hair short of 30.0; a microsecond early is invisible, a whole frame late is not.
    /// </summary>
    private const double DueTolerance = 1e-6;

    public Scheduler(GameClock clock) => this.clock = clock;

    public int PendingTimers => gameTimers.Count + realTimers.Count;
    public int RunningRoutines => routines.Count;

    /// <summary>Calls the action once, after the given seconds.</summary>
    public TimerHandle After(double seconds, Action action, bool realTime = false) =>
        Schedule(seconds, 0, action, realTime);

    /// <summary>Calls the action after the first delay and then every interval, until cancelled.</summary>
    public TimerHandle Every(double firstDelay, double interval, Action action, bool realTime = false)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), "A repeating timer needs a positive interval.");
        return Schedule(firstDelay, interval, action, realTime);
    }

    private TimerHandle Schedule(double delay, double interval, Action action, bool realTime)
    {
        double due = (realTime ? clock.RealTime : clock.GameTime) + Math.Max(0, delay);
        var t = new TimerHandle
        {
            Action = action,
            Due = due,
            FirstDue = due,
            Interval = interval,
            RealTime = realTime,
            Order = order++,
            IsActive = true,
        };
        (realTime ? realTimers : gameTimers).Push(t);
        return t;
    }

    /// <summary>The earliest moment, in real seconds from now, at which some timer fires (for idle frames).</summary>
    public double SecondsUntilNextTimer()
    {
        double best = double.PositiveInfinity;
        if (gameTimers.TryPeek(out var g) && clock.TimeScale > 0)
            best = (g.Due - clock.GameTime) / clock.TimeScale;
        if (realTimers.TryPeek(out var r))
            best = Math.Min(best, r.Due - clock.RealTime);
        return Math.Max(0, best);
    }

    /// <summary>Fires every timer that is due, then resumes every routine whose wait is over.</summary>
    public void RunDue()
    {
        Fire(gameTimers, clock.GameTime);
        Fire(realTimers, clock.RealTime);
        StepRoutines();
    }

    private static void Fire(TimerQueue queue, double now)
    {
        while (queue.TryPeek(out var t) && t.Due <= now + DueTolerance)
        {
            if (t.Interval > 0)
            {
                // Rescheduled before it runs, so its callback may cancel it; still the same handle in
                // the heap, so a firing costs no allocation.
                t.Advance();
                queue.TopMovedLater();
            }
            else
            {
                queue.Pop();
                t.IsActive = false;
            }
            t.Action();
        }
    }

    public Routine StartRoutine(IEnumerator body)
    {
        var r = new Routine(body);
        if (r.Step(clock, first: true)) routines.Add(r);
        return r;
    }

    public void StopAllRoutines()
    {
        foreach (var r in routines) r.Stop();
        routines.Clear();
    }

    private void StepRoutines()
    {
        // Index loop over those running at the start of the step: a routine may start others (they wait
        // for their next frame) or stop any, even all of them; finished ones are swept out afterwards,
        // as removing while stepping would shift the indices under a routine that cleared the list.
        int n = routines.Count;
        for (int i = 0; i < n && i < routines.Count; i++)
            routines[i].Step(clock, first: false);
        routines.RemoveAll(static r => !r.IsRunning);
    }
}
