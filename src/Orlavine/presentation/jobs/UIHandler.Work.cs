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

    private BarTimer? workBar;
    private BarTimer WorkBar => workBar ??= new BarTimer(() => workProgress, WorkStep, () =>
    {
        master.CompleteWork();
        UnblockInput();
        PushCashParticle();
        PlaySound(SoundEffect.Coin);
    });

    /// <summary>True while a work unit's bar is filling.</summary>
    public bool Working => workBar?.Running == true;

    /// <summary>Seconds between ticks of a work unit or a class: the car in use shortens both.</summary>
    private float UnitTickSeconds => Math.Max(FastestWorkTick, (1f - master.workTimeReducer / 100f) * WorkTickSeconds);

    /// <summary>Starts one work unit: blocks the play area and starts the work timer.</summary>
    public void Work()
    {
        BlockInput();
        WorkBar.Start(Scene.Scheduler, UnitTickSeconds);
    }

    /// <summary>One tick of the work timer: the bar grows, and the tick after it is full completes the unit.</summary>
    public void ProgressWork() => WorkBar.Tick();
}
