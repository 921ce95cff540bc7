namespace Orlavine;

/// <summary>
/// The outside services the game's bridges talk to. The desktop host supplies real local ones; tests
/// supply in-memory ones.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>Where saves and the local services' data live; created by the host.</summary>
    public required string DataDirectory { get; init; }
    public ISignInService SignIn { get; init; } = new InstantSignIn(true);
    public ISplitTestSource SplitTest { get; init; } = new FixedSplitTest(FixedSplitTest.DefaultLetter);
    public IAnalyticsSink Analytics { get; init; } = new MemoryAnalytics();
    public IMusicPlayer Music { get; init; } = new SilentMusic();
    public ISoundEffects Sounds { get; init; } = new SilentSoundEffects();
    public IUrlOpener Urls { get; init; } = new RecordingUrlOpener();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public INotifier Notifier { get; init; } = new NoNotifier();
    public IDeviceInfo Device { get; init; } = new FixedDeviceInfo("Test Device", "Test OS 1.0");
    /// <summary>Where the players' feedback e-mails go.</summary>
    public string FeedbackAddress { get; init; } = "feedback@orlavine.example";
    public IAchievementService Achievements { get; init; } = new MemoryAchievements();
    public ILeaderboardService Leaderboard { get; init; } = new MemoryLeaderboard();
    public ICloudSaveService Cloud { get; init; } = new MemoryCloudSave();
    public IPurchaseService Purchases { get; init; } = new NoPurchaseService();
    public IAdService Ads { get; init; } = new NoAdService();
    /// <summary>
    /// The file the development log also goes to (the host's is in the data folder); null keeps it in
    /// memory only, as tests do.
    /// </summary>
    public string? DevelopmentLogPath { get; init; }
    /// <summary>
    /// Warnings from before the game and its development log existed (the host's own files, read first),
    /// written to the log as it starts.
    /// </summary>
    public IReadOnlyList<string> EarlyWarnings { get; init; } = [];
    /// <summary>The moment "now" for the game's wall-clock rules (install time, away time).</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;
}
