namespace Orlavine.Desktop;

/// <summary>How busy the window is, which sets how often frames come.</summary>
internal enum PaceMode
{
    /// <summary>Something moves (particles, a held press, a drag, a change last frame): 60 frames a second.</summary>
    Active,
    /// <summary>Focused, nothing moves: the game ticks a few times a second and draws only what changed.</summary>
    Idle,
    /// <summary>Unfocused or minimised: a few frames a second.</summary>
    Background,
}

/// <summary>
/// The host's frame timing. Pure, so the rules can be tested: an idle game costs little CPU, input
/// wakes it at once (it is polled often even when idle), and the clock always follows real time.
/// </summary>
internal static class FramePacer
{
    public const double ActiveInterval = 1.0 / 60.0;
    /// <summary>Idle ticks: routines waiting on game seconds resume this late at most.</summary>
    public const double IdleInterval = 0.1;
    public const double BackgroundInterval = 0.25;
    /// <summary>How often input is polled between idle frames: a press is seen within a frame's time.</summary>
    public const double IdlePoll = 1.0 / 60.0;
    public const double BackgroundPoll = 1.0 / 20.0;
    /// <summary>A frame never advances the clock by more: a machine waking from sleep does not fire thousands of short timers at once.</summary>
    public const double MaxFrameDelta = 5.0;
    /// <summary>
    /// An idle window still shows its picture again now and then (a window uncovered on a desktop
    /// without a compositor); rarely, as each show wakes the whole graphics stack.
    /// </summary>
    public const double RefreshInterval = 5.0;

    public static PaceMode Mode(bool focused, bool minimised, bool animating) =>
        minimised || !focused ? PaceMode.Background : animating ? PaceMode.Active : PaceMode.Idle;

    /// <summary>Seconds from this frame to the next; an idle game wakes early for a due timer.</summary>
    public static double NextFrameDelay(PaceMode mode, double secondsUntilTimer) => mode switch
    {
        PaceMode.Active => ActiveInterval,
        PaceMode.Idle => Math.Clamp(double.IsNaN(secondsUntilTimer) ? IdleInterval : secondsUntilTimer, ActiveInterval / 4, IdleInterval),
        _ => BackgroundInterval,
    };

    public static double PollInterval(PaceMode mode) => mode == PaceMode.Background ? BackgroundPoll : IdlePoll;

    /// <summary>The real seconds a frame advances the clock by.</summary>
    public static double FrameDelta(double elapsed) =>
        double.IsNaN(elapsed) || elapsed < 0 ? 0 : Math.Min(elapsed, MaxFrameDelta);
}
