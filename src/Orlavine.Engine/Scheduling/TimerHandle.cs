namespace Orlavine.Engine;

/// <summary>A scheduled one-shot or repeating call; cancel it through this handle.</summary>
public sealed class TimerHandle
{
    internal Action Action = () => { };
    internal double Due;
    /// <summary>When it first fired (or fires); a repeating timer's later due times count from here.</summary>
    internal double FirstDue;
    internal long Firings;
    internal double Interval;
    internal long Order;
    internal bool RealTime;

    /// <summary>Waiting to fire (a one-shot that fired, or a cancelled timer, is not).</summary>
    public bool IsActive { get; internal set; }
    public bool Repeats => Interval > 0;
    /// <summary>When it fires next, on its own clock (game or real seconds).</summary>
    public double NextDue => Due;

    public void Cancel() => IsActive = false;

    /// <summary>
    /// Moves a repeating timer to its next due time. Multiplying instead of adding the interval each
    /// time keeps fifty 0.02 s steps landing on exactly 1.0 s, so a long frame catches up every firing.
    /// </summary>
    internal void Advance()
    {
        Firings++;
        Due = FirstDue + Firings * Interval;
    }
}
