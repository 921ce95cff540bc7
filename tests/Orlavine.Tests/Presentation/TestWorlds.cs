using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>Builds the real game without a window and runs its start-up to the first playable frame.</summary>
internal static class TestWorlds
{
    /// <summary>An install moment in the newest cohort.</summary>
    public static readonly DateTime RecentInstall = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);

    public static GameWorld Started(Action<GameWorld>? beforeStart = null, ISplitTestSource? splitTest = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "orlavine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dir,
            SplitTest = splitTest ?? new FixedSplitTest("C"),
            UtcNow = () => RecentInstall.AddDays(3),
        }, new GameRandom(7));
        beforeStart?.Invoke(world);
        world.Scene.Start();
        // A few frames: sign-in, the split-test wait and the rest of the start-up.
        for (int i = 0; i < 5; i++) world.Scene.Tick(1 / 60.0);
        return world;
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
