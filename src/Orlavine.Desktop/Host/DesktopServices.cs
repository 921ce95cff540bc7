namespace Orlavine.Desktop;

/// <summary>The local services behind the game's platform bridges, for one run of the host.</summary>
internal sealed class DesktopServices : IDisposable
{
    public DesktopServices(HostOptions options, string dataDirectory, string splitTestLetter)
    {
        Analytics = new JsonLinesAnalytics(dataDirectory);
        Music = new RaylibMusic();
        Platform = new PlatformServices
        {
            DataDirectory = dataDirectory,
            SignIn = new LocalProfileService(dataDirectory, online: !options.Offline),
            SplitTest = new FixedSplitTest(splitTestLetter),
            Analytics = Analytics,
            Music = Music,
            Urls = new OsUrlOpener(),
            Device = new DesktopDeviceInfo(),
            UtcNow = ClockFrom(options.ClockStart),
        };
    }

    private static Func<DateTime> ClockFrom(DateTime? start)
    {
        if (start == null) return () => DateTime.UtcNow;
        var offset = start.Value - DateTime.UtcNow;
        return () => DateTime.UtcNow + offset;
    }

    public PlatformServices Platform { get; }
    public JsonLinesAnalytics Analytics { get; }
    public RaylibMusic Music { get; }

    public void Dispose()
    {
        Analytics.Dispose();
        Music.Dispose();
    }
}
