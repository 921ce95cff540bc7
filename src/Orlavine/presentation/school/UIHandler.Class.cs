using Orlavine.Engine;

namespace Orlavine;

// A class: the play area is blocked while the class bar fills, then the class completes. The car in
// use shortens a class as it shortens a work unit.
public sealed partial class UIHandler
{
    private BarTimer? classBar;
    private BarTimer ClassBar => classBar ??= new BarTimer(() => classProgress, WorkStep, () =>
    {
        master.CompleteClass();
        UnblockInput();
    });

    /// <summary>True while a class bar is filling.</summary>
    public bool InClass => classBar?.Running == true;

    /// <summary>Starts one class: blocks the play area and starts the class timer.</summary>
    public void AttendClass()
    {
        BlockInput();
        ClassBar.Start(Scene.Scheduler, UnitTickSeconds);
    }

    /// <summary>One tick of the class timer: the bar grows, and the tick after it is full completes the class.</summary>
    public void ProgressClass() => ClassBar.Tick();
}
