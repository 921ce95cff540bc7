using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The timed bar of an action that takes about a second: a work unit, a class, a house action, the
/// business's own work. Each tick adds a step to the bar; the tick that finds it full empties it,
/// stops the timer and completes the action. The bar is looked up at every tick, so an art swap that
/// points its owner at the other set's bar is followed.
/// </summary>
public sealed class BarTimer
{
    private readonly Func<FillBar> bar;
    private readonly float step;
    private TimerHandle? timer;
    private readonly Action complete;

    public BarTimer(Func<FillBar> bar, float step, Action onFull)
    {
        this.bar = bar;
        this.step = step;
        complete = onFull;
    }

    /// <summary>True while the bar is filling.</summary>
    public bool Running => timer is { IsActive: true };

    /// <summary>Starts ticking every <paramref name="interval"/> seconds (an earlier run is dropped).</summary>
    public void Start(Scheduler scheduler, double interval)
    {
        timer?.Cancel();
        timer = scheduler.Every(interval, interval, Tick);
    }

    /// <summary>One tick: the bar grows, capped at full, and the tick after it is full completes.</summary>
    public void Tick()
    {
        var b = bar();
        if (b.Amount < 1f)
        {
            b.Amount = Math.Min(1f, b.Amount + step);
            return;
        }
        b.Amount = 0f;
        // Stopped first: should the completion fail (or end the life), the bar must not run the
        // action again by itself.
        timer?.Cancel();
        timer = null;
        complete();
    }
}
