using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A data folder of its own for one test, with the means to put save files into it and to build the
/// whole game on it (as often as a test wants: a restart is a new world on the same folder).
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    public static readonly DateTime DefaultNow = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly bool previousShortForm = DoubleExtensions.shortenToString;

    public SaveFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "orlavine-saves-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Files = FilesOn(Path);
    }

    public string Path { get; }
    /// <summary>A save manager on this folder, outside any scene.</summary>
    public SaveManager Files { get; }
    public DateTime Now { get; set; } = DefaultNow;

    public string Current => System.IO.Path.Combine(Path, SaveManager.PlayerFileName);
    public string Backup => System.IO.Path.Combine(Path, SaveManager.BackupFileName);

    public static SaveManager FilesOn(string folder)
    {
        var files = new SaveManager { master = new Master() };
        files.UseFolder(folder);
        return files;
    }

    /// <summary>A new game on this folder; the start-up has not run yet.</summary>
    public GameWorld NewWorld(bool signedIn = false, MemoryAnalytics? analytics = null) =>
        GameWorld.Create(new PlatformServices
        {
            DataDirectory = Path,
            UtcNow = () => Now,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
            SignIn = new InstantSignIn(signedIn),
            Analytics = analytics ?? new MemoryAnalytics(),
        }, new GameRandom(1));

    /// <summary>Starts the world and runs frames until the start-up has ended or stopped.</summary>
    public static GameWorld Run(GameWorld world, double seconds = 2.5)
    {
        world.Scene.Start();
        for (double t = 0; t < seconds; t += 0.25) world.Scene.Tick(0.25);
        return world;
    }

    public GameWorld Started(bool signedIn = false) => Run(NewWorld(signedIn));

    public void Dispose()
    {
        DoubleExtensions.shortenToString = previousShortForm;
        try
        {
            foreach (var f in Directory.EnumerateFiles(Path)) File.SetAttributes(f, FileAttributes.Normal);
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
