using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// A work unit: the play area is blocked while the bar fills, then the unit completes.
public sealed partial class UIHandler
{
    /// <summary>Fill added by each tick; fifty-two ticks make a unit (the float sum ends a hair short of 1).</summary>
    public const float WorkStep = 0.02f;
    /// <summary>Seconds between ticks with no reducer.</summary>
    public const float WorkTickSeconds = 0.02f;
    // A reducer of 100 % or more would make the interval zero or negative: the timer could not run. The
    // fastest unit keeps a tick of a millisecond.
    private const float FastestWorkTick = 0.001f;

    private TimerHandle? workTimer;

    /// <summary>True while a work unit's bar is filling.</summary>
    public bool Working => workTimer is { IsActive: true };

    /// <summary>Starts one work unit: blocks the play area and starts the work timer.</summary>
    public void Work()
    {
        BlockInput();
        workTimer?.Cancel();
        float interval = Math.Max(FastestWorkTick, (1f - master.workTimeReducer / 100f) * WorkTickSeconds);
        workTimer = Scene.Scheduler.Every(interval, interval, ProgressWork);
    }

    /// <summary>One tick of the work timer: the bar grows, and the tick after it is full completes the unit.</summary>
    public void ProgressWork()
    {
        if (workProgress.Amount < 1f)
        {
            workProgress.Amount = Math.Min(1f, workProgress.Amount + WorkStep);
            return;
        }
        workProgress.Amount = 0f;
        // Stopped first: should completing the unit fail, the bar must not start another one by itself.
        workTimer?.Cancel();
        workTimer = null;
        master.CompleteWork();
        UnblockInput();
        PushCashParticle();
    }
}
