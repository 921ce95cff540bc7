using Orlavine.Engine;

namespace Orlavine;

// A class: the play area is blocked while the class bar fills, then the class completes. The car in
// use shortens a class as it shortens a work unit.
public sealed partial class UIHandler
{
    private TimerHandle? classTimer;

    /// <summary>True while a class bar is filling.</summary>
    public bool InClass => classTimer is { IsActive: true };

    /// <summary>Starts one class: blocks the play area and starts the class timer.</summary>
    public void AttendClass()
    {
        BlockInput();
        classTimer?.Cancel();
        float interval = Math.Max(FastestWorkTick, (1f - master.workTimeReducer / 100f) * WorkTickSeconds);
        classTimer = Scene.Scheduler.Every(interval, interval, ProgressClass);
    }

    /// <summary>One tick of the class timer: the bar grows, and the tick after it is full completes the class.</summary>
    public void ProgressClass()
    {
        if (classProgress.Amount < 1f)
        {
            classProgress.Amount = Math.Min(1f, classProgress.Amount + WorkStep);
            return;
        }
        classProgress.Amount = 0f;
        // Stopped first: should completing the class fail, the bar must not start another one by itself.
        classTimer?.Cancel();
        classTimer = null;
        master.CompleteClass();
        UnblockInput();
    }
}
