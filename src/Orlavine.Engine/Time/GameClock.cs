namespace Orlavine.Engine;

/// <summary>
/// The two times of the game. The host advances it once a frame: by the real elapsed time on the
/// desktop, by exact steps in tests. Game time runs at <see cref="TimeScale"/> times real time; real
/// time never stops, for waits that must not depend on the game (the start-up watchdog).
/// </summary>
public sealed class GameClock
{
    public double RealTime { get; private set; }
    public double GameTime { get; private set; }
    public double TimeScale { get; set; } = 1.0;
    /// <summary>Game seconds of the last frame.</summary>
    public double DeltaTime { get; private set; }
    public double RealDeltaTime { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds)) realSeconds = 0;
        RealDeltaTime = realSeconds;
        DeltaTime = realSeconds * TimeScale;
        RealTime += realSeconds;
        GameTime += DeltaTime;
        Frame++;
    }
}
