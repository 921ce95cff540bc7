/*
 * A routine that yields one of these calls Begin once, then asks Done at each later step and
 * resumes when it returns true.
 */
namespace Orlavine.Engine;

/// <summary>What a routine waits for before it resumes. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(double gameSeconds) => new GameSecondsWait(gameSeconds);
    public static Wait RealSeconds(double realSeconds) => new RealSecondsWait(realSeconds);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal abstract void Begin(GameClock clock);
    internal abstract bool Done(GameClock clock);
}

internal sealed class GameSecondsWait(double seconds) : Wait
{
    private double until;
    /// <summary>
    /// Counts from the yield, not from construction: yielded at game time 10, a 2 second wait ends
    /// at the first step at or past 12.
    /// </summary>
    internal override void Begin(GameClock clock) => until = clock.GameTime + seconds;
    internal override bool Done(GameClock clock) => clock.GameTime >= until;
}

internal sealed class RealSecondsWait(double seconds) : Wait
{
    private double until;
    internal override void Begin(GameClock clock) => until = clock.RealTime + seconds;
    internal override bool Done(GameClock clock) => clock.RealTime >= until;
}

internal sealed class UntilWait(Func<bool> condition) : Wait
{
    internal override void Begin(GameClock clock) { }
    /// <summary>
    /// Polled once a step, first on the step after the yield, so even a condition already true
    /// holds the routine until then.
    /// </summary>
    internal override bool Done(GameClock clock) => condition();
}
