using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Pulses a bar's colour through a gradient and back, a step every 0.05 s, until told to stop; the
/// bar then takes back the colour it had when the flasher was made. Where it was in the cycle is kept,
/// so the next flash carries on from there.
/// </summary>
public sealed class Flasher
{
    public const double StepSeconds = 0.05;
    public const float StepSize = 0.025f;

    private readonly Scheduler scheduler;
    private TimerHandle? steps;

    public Flasher(Scheduler scheduler, FillBar toFlash, ColorGradient currentGradient)
    {
        this.scheduler = scheduler;
        this.toFlash = toFlash;
        this.currentGradient = currentGradient;
        oldColor = toFlash.FillColor;
    }

    public readonly FillBar toFlash;
    public Rgba oldColor;
    public ColorGradient currentGradient;
    public float t;
    public bool forward = true;
    public bool flashing;
    /// <summary>Reduced motion: a flash shows the gradient's far colour, steady, until it ends.</summary>
    public bool holdStill;

    public void StartFlash()
    {
        if (flashing) return;
        flashing = true;
        if (holdStill)
        {
            toFlash.FillColor = currentGradient.Evaluate(1f);
            return;
        }
        Step();
        steps = scheduler.Every(StepSeconds, StepSeconds, Step);
    }

    public void EndFlash()
    {
        toFlash.FillColor = oldColor;
        steps?.Cancel();
        steps = null;
        flashing = false;
    }

    /// <summary>
    /// One step of the cycle: t moves towards the end it is heading for and turns there. Forty float
    /// steps of 0.025 end a hair short of 1, so within half a step counts as there.
    /// </summary>
    public void Step()
    {
        t += forward ? StepSize : -StepSize;
        if (t >= 1f - StepSize / 2)
        {
            t = 1f;
            forward = false;
        }
        else if (t <= StepSize / 2)
        {
            t = 0f;
            forward = true;
        }
        toFlash.FillColor = currentGradient.Evaluate(t);
    }
}
