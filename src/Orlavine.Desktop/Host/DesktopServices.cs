/*
 * Builds the platform services for one run and bundles them into the PlatformServices from which
 * GameWorld.Create makes the game. The launcher constructs this on a worker thread while the
 * window opens, then passes it to GameHost. The host ticks Analytics each frame and opens the
 * Music and Sounds devices only after a frame has been shown. A reload builds a new game on the
 * same Platform, so these instances must outlive any single game.
 */
namespace Orlavine.Desktop;

/// <summary>The local services behind the game's platform bridges, for one run of the host.</summary>
internal sealed class DesktopServices : IDisposable
{
    /// <param name="earlyWarnings">What the host's own reads found so far; the services' reads add theirs.</param>
    public DesktopServices(HostOptions options, string dataDirectory, string splitTestLetter, List<string>? earlyWarnings = null)
    {
        // One list is shared: the services append through warnings.Add and the game receives the
        // same instance as EarlyWarnings, after whatever the caller had already put in it.
        var warnings = earlyWarnings ?? new List<string>();
        Analytics = new JsonLinesAnalytics(dataDirectory);
        Music = new RaylibMusic();
        Sounds = new RaylibSoundEffects();
        // Created once, so the cloud folder and the game's UtcNow share the same offset.
        var clock = ClockFrom(options.ClockStart);
        Notifier = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new FreedesktopNotifier() : new NoNotifier();
        Platform = new PlatformServices
        {
            DataDirectory = dataDirectory,
            DevelopmentLogPath = Path.Combine(dataDirectory, DevLog.FileName),
            SignIn = new LocalProfileService(dataDirectory, online: !options.Offline, warn: warnings.Add),
            Achievements = new LocalAchievements(dataDirectory, warnings.Add),
            Leaderboard = new LocalLeaderboard(dataDirectory, warnings.Add),
            EarlyWarnings = warnings,
            Cloud = CloudFolder(options, dataDirectory, clock),
            SplitTest = new FixedSplitTest(splitTestLetter),
            Analytics = Analytics,
            Music = Music,
            Sounds = Sounds,
            Urls = new OsUrlOpener(),
            Clipboard = new RaylibClipboard(),
            Notifier = Notifier,
            Device = new DesktopDeviceInfo(),
            Purchases = new LocalTestStore(),
            Ads = new LocalAdService(),
            UtcNow = clock,
        };
    }

    // A folder the player names is used as it is; the default one is made when first needed.
    public static FolderCloudSave CloudFolder(HostOptions options, string dataDirectory, Func<DateTime> clock) =>
        options.CloudDirectory is { } named
            ? new FolderCloudSave(named, createIfMissing: false, clock)
            : new FolderCloudSave(Path.Combine(dataDirectory, FolderCloudSave.DefaultFolderName), createIfMissing: true, clock);

    private static Func<DateTime> ClockFrom(DateTime? start)
    {
        if (start == null) return () => DateTime.UtcNow;
        // Subtracting DateTime values ignores their Kind, so the start is read as UTC. With a
        // start of 12:00 at a real 09:00 the offset is +3 h, and ten minutes later the clock gives
        // 12:10.
        var offset = start.Value - DateTime.UtcNow;
        return () => DateTime.UtcNow + offset;
    }

    public PlatformServices Platform { get; }
    public JsonLinesAnalytics Analytics { get; }
    public RaylibMusic Music { get; }
    public RaylibSoundEffects Sounds { get; }
    public INotifier Notifier { get; }

    /// <summary>
    /// The launcher calls this before it disposes the window.
    /// </summary>
    public void Dispose()
    {
        Sounds.Dispose();
        (Notifier as IDisposable)?.Dispose();
        Analytics.Dispose();
        Music.Dispose();
    }
}
