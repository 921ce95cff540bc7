using Orlavine.Engine;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Platform;

/// <summary>
/// A data folder and an in-memory cloud store, on which whole games can be built as often as a test
/// wants (each world is one run of the game on this computer).
/// </summary>
internal sealed class CloudWorld : IDisposable
{
    public SaveFolder Folder { get; } = new();
    public MemoryCloudSave Cloud { get; } = new();
    public MemoryAchievements Achievements { get; } = new();
    public MemoryLeaderboard Leaderboard { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();

    public CloudWorld() => Cloud.UtcNow = () => Folder.Now;

    public GameWorld NewWorld(bool signedIn = true) =>
        GameWorld.Create(new PlatformServices
        {
            DataDirectory = Folder.Path,
            UtcNow = () => Folder.Now,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
            SignIn = new InstantSignIn(signedIn),
            Analytics = Analytics,
            Achievements = Achievements,
            Leaderboard = Leaderboard,
            Cloud = Cloud,
        }, new GameRandom(1));

    public GameWorld Started(bool signedIn = true) => SaveFolder.Run(NewWorld(signedIn));

    /// <summary>A life that has played for the given seconds, written as a save's bytes.</summary>
    public static PlayerData Life(long seconds, double cash) => new()
    {
        cash = cash,
        totalSeconds = seconds,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow),
        initialInstallTimeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-2)),
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    public void PutLocal(PlayerData pd) => File.WriteAllBytes(Folder.Current, PlayerDataXml.ToBytes(pd));

    public void PutCloud(PlayerData pd, string key = GameServices.SavedGameName) =>
        Cloud.Put(key, GameServices.SavedGameName, PlayerDataXml.ToBytes(pd), TimeSpan.FromSeconds(pd.totalSeconds));

    public void Dispose() => Folder.Dispose();
}
