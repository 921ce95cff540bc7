using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>Builds the real game without a window and runs its start-up to the first playable frame.</summary>
internal static class TestWorlds
{
    /// <summary>An install moment in the newest cohort.</summary>
    public static readonly DateTime RecentInstall = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A new game, started and playable: unless <paramref name="keepTour"/>, the new player's walkthrough
    /// is skipped as a player skips it, and the menus' first-visit walkthroughs count as seen, as for a
    /// player who has opened those menus before.
    /// </summary>
    public static GameWorld Started(Action<GameWorld>? beforeStart = null, ISplitTestSource? splitTest = null, bool keepTour = false)
    {
        var world = Created(splitTest);
        beforeStart?.Invoke(world);
        world.Scene.Start();
        // A few frames: sign-in, the split-test wait and the rest of the start-up.
        for (int i = 0; i < 5; i++) world.Scene.Tick(1 / 60.0);
        if (!keepTour) PastTheTours(world);
        return world;
    }

    private static void PastTheTours(GameWorld world)
    {
        SkipTour(world);
        foreach (string menu in TutorialScene.FirstVisitMenus)
            if (!world.Master.tutorialsCompleted.Contains(menu)) world.Master.tutorialsCompleted.Add(menu);
    }

    /// <summary>
    /// Presses the Skip of the walkthrough on screen, if one runs, once a player could: a step holds off
    /// every tap for its first second.
    /// </summary>
    public static void SkipTour(GameWorld world)
    {
        if (!world.UI.tutorial.inTutorial) return;
        for (int i = 0; i < 90 && world.UI.blockAllBlocker.Active; i++) world.Scene.Tick(1 / 60.0);
        var skip = world.Scene.Root.Descendants().OfType<Button>()
            .First(b => b.Name is "SkipTour" or "TutorialSkip" && b.ActiveInHierarchy);
        Assert.True(world.Scene.Input.Activate(skip));
    }

    /// <summary>The game built in the newest cohort, before its first frame: the start-up has not begun.</summary>
    public static GameWorld Created(ISplitTestSource? splitTest = null) =>
        GameWorld.Create(new PlatformServices
        {
            DataDirectory = NewDataFolder(),
            SplitTest = splitTest ?? new FixedSplitTest("C"),
            UtcNow = () => RecentInstall.AddDays(3),
        }, new GameRandom(7));

    /// <summary>An install moment of cohort 1: the old art set with the later layout.</summary>
    public static readonly DateTime OldArtInstall = new(2019, 2, 1, 12, 0, 0);

    /// <summary>A game whose clock reads <paramref name="now"/>, so a new game installs then; three seconds in.</summary>
    public static GameWorld StartedAt(DateTime now, Action<GameWorld>? beforeStart = null, bool keepTour = false, ISplitTestSource? splitTest = null)
    {
        var dir = NewDataFolder();
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dir,
            UtcNow = () => now,
            SplitTest = splitTest ?? new FixedSplitTest(FixedSplitTest.DefaultLetter),
        }, new GameRandom(3));
        beforeStart?.Invoke(world);
        world.Scene.Start();
        world.Run(3.2);
        if (!keepTour) PastTheTours(world);
        return world;
    }

    /// <summary>Presses the shown button that opens a menu, as a player's tap on it would.</summary>
    public static void Open(GameWorld world, string menuName)
    {
        var opener = world.Scene.Root.Descendants().OfType<Button>().First(b => b.OpensMenu == menuName && b.ActiveInHierarchy);
        Assert.True(world.Scene.Input.Activate(opener));
    }

    /// <summary>Presses the shown button named NAME, or "ROW/NAME" for the button directly under a row.</summary>
    public static void Tap(GameWorld world, string path)
    {
        var parts = path.Split('/');
        var button = world.Scene.Root.Descendants().OfType<Button>()
            .First(b => b.Name == parts[^1] && b.ActiveInHierarchy && (parts.Length == 1 || b.Parent?.Name == parts[0]));
        Assert.True(world.Scene.Input.Activate(button));
    }

    private static string NewDataFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "orlavine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Advances game time in frames of a sixtieth of a second.</summary>
    public static void Run(this GameWorld world, double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++) world.Scene.Tick(1 / 60.0);
    }

    public static Menu NewMenu(string name, Widget? dependency = null)
    {
        var panel = new Panel(name) { Active = false };
        return new Menu(panel) { dependency = dependency };
    }
}
