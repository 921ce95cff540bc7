/*
 * Checks one-shot and repeating timers against a clock that the tests advance by hand. Frame adds
 * real time, scaled into game time by TimeScale, and then RunDue fires what has come due, possibly
 * many times in one long frame. Callbacks record their firings in a list or a counter, which is
 * compared with the expected order or number.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class TimerTests
{
    private readonly GameClock clock = new();
    private readonly Scheduler scheduler;
    private readonly List<string> fired = new();

    public TimerTests() => scheduler = new Scheduler(clock);

    private void Frame(double realSeconds)
    {
        clock.Advance(realSeconds);
        scheduler.RunDue();
    }

    [Fact]
    public void Due_timers_fire_in_due_order_and_ties_in_scheduling_order()
    {
        // These delays are exact in binary, so the ties are true ties. The repeater keeps its
        // original place in the order when it comes round again: after the 0.75 timer, before both
        // 0.5 ones.
        scheduler.After(0.75, () => fired.Add("late"));
        scheduler.Every(0.25, 0.25, () => fired.Add("every"));
        scheduler.After(0.5, () => fired.Add("tie1"));
        scheduler.After(0.5, () => fired.Add("tie2"));
        scheduler.After(0.125, () => fired.Add("first"));

        Frame(1.0);

        // At 0.5 the repeater was scheduled before the ties; at 0.75 after the late one.
        Assert.Equal(["first", "every", "every", "tie1", "tie2", "late", "every", "every"], fired);
    }

    /// <summary>
    /// 0.02, 0.1 and 1/60 have no exact binary form, yet the last firing falls right at the end of
    /// the time advanced. The counts allow no firing to be lost or gained through rounding.
    /// </summary>
    [Theory]
    [InlineData(0.02, 1.0, 1, 50)]        // fifty firings caught up in one long frame
    [InlineData(0.5, 1.5, 1, 3)]          // due three times in one frame: three firings
    [InlineData(30.0, 30.0, 1, 1)]        // advance 30 s: the thirty-second clock fires once
    [InlineData(30.0, 1.0 / 60, 1800, 1)] // the same half minute in 60 fps frames
    [InlineData(0.1, 1.0 / 60, 60, 10)]
    [InlineData(0.02, 0.1, 10, 50)]
    public void A_repeating_timer_fires_once_per_interval_elapsed(double interval, double frame, int frames, int expected)
    {
        int count = 0;
        scheduler.Every(interval, interval, () => count++);

        for (int i = 0; i < frames; i++) Frame(frame);

        Assert.Equal(expected, count);
    }

    [Fact]
    public void Catch_up_interleaves_several_repeating_timers_in_due_order()
    {
        // Nominal firing times in milliseconds: the merged sequence must never go back in time.
        var times = new List<int>();
        int fast = 0, slow = 0;
        scheduler.Every(0.02, 0.02, () => times.Add(++fast * 20));
        scheduler.Every(0.05, 0.05, () => times.Add(++slow * 50));

        Frame(1.0);

        Assert.Equal(50, fast);
        Assert.Equal(20, slow);
        // Sorting must change nothing. At shared times such as 100 ms both timers write the same
        // number, so their order there does not matter.
        Assert.Equal(times.Order(), times);
    }

    [Fact]
    public void A_one_shot_fires_once_and_is_then_inactive()
    {
        int count = 0;
        var handle = scheduler.After(0.5, () => count++);

        Frame(0.4);
        Assert.Equal(0, count);
        Assert.True(handle.IsActive);
        Frame(0.1);
        Frame(5.0);

        Assert.Equal(1, count);
        Assert.False(handle.IsActive);
    }

    [Fact]
    public void A_timer_cancelled_before_it_is_due_never_fires()
    {
        int count = 0;
        var handle = scheduler.After(1.0, () => count++);

        Frame(0.5);
        handle.Cancel();
        Frame(1.0);

        Assert.Equal(0, count);
        Assert.False(handle.IsActive);
        // A cancelled timer no longer counts as pending, and with none pending the wait is
        // infinite.
        Assert.Equal(double.PositiveInfinity, scheduler.SecondsUntilNextTimer());
    }

    [Fact]
    public void A_repeating_timer_cancelled_from_its_own_callback_stops_even_mid_catch_up()
    {
        int count = 0;
        TimerHandle handle = null!;
        // The third firing is due at 0.3; the seven others that fall within the first frame are
        // dropped.
        handle = scheduler.Every(0.1, 0.1, () => { if (++count == 3) handle.Cancel(); });

        Frame(1.0);
        Frame(1.0);

        Assert.Equal(3, count);
    }

    [Fact]
    public void A_repeating_timer_cancelled_by_another_mid_catch_up_stops()
    {
        int count = 0;
        var repeating = scheduler.Every(0.25, 0.25, () => count++);
        // 0.625 falls between the repeater's due times of 0.5 and 0.75, so only two of the eight
        // firings due in this frame happen.
        scheduler.After(0.625, repeating.Cancel);

        Frame(2.0);

        Assert.Equal(2, count);
    }

    [Fact]
    public void Stopped_game_time_holds_game_timers_while_real_time_timers_fire()
    {
        clock.TimeScale = 0;
        scheduler.After(1.0, () => fired.Add("game"));
        scheduler.After(1.0, () => fired.Add("real"), realTime: true);

        Frame(5.0);
        Assert.Equal(["real"], fired);

        clock.TimeScale = 1;
        // The game timer still needs its whole second, as the five real seconds before brought it
        // no nearer.
        Frame(1.0);
        Assert.Equal(["real", "game"], fired);
    }

    [Fact]
    public void Game_timers_follow_the_time_scale()
    {
        clock.TimeScale = 2;
        int count = 0;
        scheduler.Every(1.0, 1.0, () => count++);

        Frame(1.0);

        Assert.Equal(2, count);
        // The next firing is one game second away, and the answer is in real seconds: 1 / 2 = 0.5.
        Assert.Equal(0.5, scheduler.SecondsUntilNextTimer(), 9);
    }
}
