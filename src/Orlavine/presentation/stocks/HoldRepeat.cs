namespace Orlavine;

/// <summary>
/// A step button held down: after a short wait it repeats, and the longer it is held the bigger the
/// steps grow (1, 10, 100, ...), so a holding of millions of shares is still in reach.
/// </summary>
public sealed class HoldRepeat
{
    public const double Delay = 0.45, Interval = 0.08, SecondsPerTenfold = 1.2;

    private double held, nextStep = Delay;
    private bool stepped;

    /// <summary>One frame of the hold; calls <paramref name="step"/> with the step's size when one is due.</summary>
    public void Step(double dt, Action<long> step)
    {
        held += dt;
        if (held < nextStep) return;
        int power = (int)Math.Min(15, (held - Delay) / SecondsPerTenfold);
        step((long)Math.Pow(10, power));
        stepped = true;
        nextStep = held + Interval;
    }

    /// <summary>The press ended; true when the hold made steps of its own.</summary>
    public bool End()
    {
        bool any = stepped;
        held = 0;
        nextStep = Delay;
        stepped = false;
        return any;
    }
}
