namespace Orlavine.Engine;

/// <summary>A scheduled one-shot or repeating call; cancel it through this handle.</summary>
public sealed class TimerHandle
{
    internal Action Action = () => { };
    internal double Due;
    internal double Interval;
    internal long Order;
    internal bool RealTime;

    /// <summary>Waiting to fire (a one-shot that fired, or a cancelled timer, is not).</summary>
    public bool IsActive { get; internal set; }
    public bool Repeats => Interval > 0;
    /// <summary>When it fires next, on its own clock (game or real seconds).</summary>
    public double NextDue => Due;

    public void Cancel() => IsActive = false;
}
