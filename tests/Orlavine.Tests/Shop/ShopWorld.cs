using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Shop;

/// <summary>
/// The whole game on a save of its own, with the desktop's local test store and ad service behind the
/// bridges and a clock the test moves. The save's install date picks the cohort; its time stamp, how long
/// the player was away.
/// </summary>
internal sealed class ShopWorld : IDisposable
{
    public const double AdSeconds = 15;

    /// <summary>Installs that fall in each cohort, 0 to 7.</summary>
    public static readonly DateTime[] CohortInstall =
    {
        new(2019, 1, 10), new(2019, 2, 1), new(2019, 2, 10), new(2019, 2, 18),
        new(2019, 2, 24), new(2019, 3, 1), new(2019, 3, 15), new(2024, 4, 1),
    };

    private readonly SaveFolder folder = new();

    /// <summary>
    /// A life installed <paramref name="daysSinceInstall"/> days ago in <paramref name="cohort"/>, last saved
    /// <paramref name="awaySeconds"/> ago; <paramref name="edit"/> changes the save before it is written.
    /// </summary>
    public ShopWorld(int cohort, double daysSinceInstall = 1, long awaySeconds = 0, Action<PlayerData>? edit = null, string letter = "C")
    {
        DateTime install = CohortInstall[cohort];
        folder.Now = install.AddDays(daysSinceInstall);
        var pd = new PlayerData
        {
            totalSeconds = 100000,
            timeStamp = SaveDates.ToText(folder.Now.AddSeconds(-awaySeconds)),
            initialInstallTimeStamp = SaveDates.ToText(install),
            setInitialInstallDate = true,
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
            // A life this long has seen the menus' first walkthroughs and the bank tip.
            tutorialsCompleted = TutorialScene.FirstVisitMenus.ToList(),
            gotDirectDepositTip = true,
        };
        edit?.Invoke(pd);
        folder.Files.SavePlayer(pd);
        Ads = new LocalAdService(AdSeconds);
        World = GameWorld.Create(new PlatformServices
        {
            DataDirectory = folder.Path,
            UtcNow = () => folder.Now,
            SplitTest = new FixedSplitTest(letter),
            SignIn = new InstantSignIn(false),
            Analytics = Analytics,
            Purchases = Store,
            Ads = Ads,
        }, new GameRandom(1));
        World.Scene.Start();
        for (int i = 0; i < 8 && UI.attemptingLoadBlocker.Active; i++) World.Scene.Tick(0.25);
        Assert.False(UI.attemptingLoadBlocker.Active);
        Assert.Equal(cohort, M.versionController);
    }

    public GameWorld World { get; }
    public MemoryAnalytics Analytics { get; } = new();
    public LocalTestStore Store { get; } = new();
    public LocalAdService Ads { get; }
    public Master M => World.Master;
    public UIHandler UI => World.UI;
    public Scene Scene => World.Scene;
    public string SaveFile => folder.Current;

    /// <summary>The wall clock's "now"; moving it does not run the game.</summary>
    public DateTime Now
    {
        get => folder.Now;
        set => folder.Now = value;
    }

    public IEnumerable<string> EventNames => Analytics.Events.Select(e => e.Name);

    /// <summary>
    /// Runs long stretches of game time in ten-second frames (the clocks still fire once per second of
    /// them), then the seconds left over one at a time.
    /// </summary>
    public void RunSeconds(int seconds)
    {
        for (; seconds >= 10; seconds -= 10) Scene.Tick(10.0);
        for (; seconds > 0; seconds--) Scene.Tick(1.0);
    }

    /// <summary>Stops the thirty-second clock (interest and the save to disk), for hours of play that only look at the boost.</summary>
    public void StopThirtySecondClock() => M.ThirtySecondTimer?.Cancel();

    /// <summary>Runs game time in tenth-of-a-second frames.</summary>
    public void Run(double seconds)
    {
        for (int i = 0, n = (int)Math.Round(seconds * 10); i < n; i++) Scene.Tick(0.1);
    }

    /// <summary>Presses the first shown button of that name (or "A/B": B inside A), as a tap would.</summary>
    public void Tap(string path)
    {
        var button = Scene.Root.Descendants().OfType<Button>().First(b => b.ActiveInHierarchy && Matches(b, path));
        Assert.True(Scene.Input.Activate(button), "could not press " + path);
    }

    public bool Shown(string path) => Scene.Root.Descendants().Any(w => w.ActiveInHierarchy && Matches(w, path));

    private static bool Matches(Widget w, string path)
    {
        var parts = path.Split('/');
        if (w.Name != parts[^1]) return false;
        if (parts.Length == 1) return true;
        for (var p = w.Parent; p != null; p = p.Parent) if (p.Name == parts[0]) return true;
        return false;
    }

    public void Open(string menu)
    {
        var opener = Scene.Root.Descendants().OfType<Button>().First(b => b.OpensMenu == menu && b.ActiveInHierarchy);
        Assert.True(Scene.Input.Activate(opener));
    }

    /// <summary>The saved record as the game last wrote it.</summary>
    public PlayerData Saved() => folder.Files.LoadPlayer();

    public void Dispose() => folder.Dispose();
}
