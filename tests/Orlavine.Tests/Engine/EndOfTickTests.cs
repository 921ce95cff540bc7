/*
 * Checks when work handed to AtEndOfTick runs: after the timers and updates of a tick, at the
 * close of AsOneMoment, or at once when neither is under way. Each test writes to a log whose
 * order is the result, and Ticking must be false again afterwards, even after an exception.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

/// <summary>Work asked for the end of the frame runs once the whole frame has run, however it was asked.</summary>
public class EndOfTickTests
{
    private sealed class Recorder(List<string> log) : SceneObject
    {
        public override void Update(double dt) => log.Add("update");
    }

    [Fact]
    public void Asked_during_a_tick_it_runs_after_every_step_of_the_frame_in_order_even_when_a_step_throws()
    {
        var log = new List<string>();
        var scene = new Scene();
        scene.Add(new Recorder(log));
        // A delay of 0 makes the timer fire in the next tick, before the objects update.
        scene.Scheduler.After(0, () =>
        {
            log.Add("timer");
            scene.AtEndOfTick(() =>
            {
                log.Add("first");
                scene.AtEndOfTick(() => log.Add("asked by the first"));
            });
            scene.AtEndOfTick(() => log.Add("second"));
        });
        scene.Tick(0.1);
        // Work asked for by end-of-tick work joins the back of the queue, so it follows "second"
        // yet still runs in the same tick.
        Assert.Equal(new[] { "timer", "update", "first", "second", "asked by the first" }, log);
        Assert.False(scene.Ticking);

        log.Clear();
        scene.Scheduler.After(0, () =>
        {
            scene.AtEndOfTick(() => log.Add("after the throw"));
            throw new InvalidOperationException("a step failed");
        });
        // The exception reaches the caller, but the waiting work runs first. The recorder logs no
        // update, because the throw ended the steps before it.
        Assert.Throws<InvalidOperationException>(() => scene.Tick(0.1));
        Assert.Equal(new[] { "after the throw" }, log);
        Assert.False(scene.Ticking);
    }

    [Fact]
    public void Outside_a_tick_it_runs_at_once_and_a_moment_of_its_own_holds_it_to_its_end()
    {
        var log = new List<string>();
        var scene = new Scene();
        scene.AtEndOfTick(() => log.Add("at once"));
        Assert.Equal(new[] { "at once" }, log);

        log.Clear();
        scene.AsOneMoment(() =>
        {
            scene.AtEndOfTick(() => log.Add("end"));
            log.Add("press");
        });
        Assert.Equal(new[] { "press", "end" }, log);
        Assert.False(scene.Ticking);
    }
}
