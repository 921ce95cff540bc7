namespace Orlavine.Desktop;

/// <summary>The local profile's achievements, kept in achievements.json in the data folder.</summary>
internal sealed class LocalAchievements : IAchievementService
{
    public const string FileName = "achievements.json";

    private readonly List<UnlockedAchievement> unlocked;

    public LocalAchievements(string dataDirectory, Action<string>? warn = null)
    {
        FilePath = Path.Combine(dataDirectory, FileName);
        unlocked = ProfileFiles.ReadAchievements(ProfileFiles.ReadOrEmpty(FilePath, warn));
    }

    public string FilePath { get; }
    public IReadOnlyList<UnlockedAchievement> Unlocked => unlocked;

    // Kept in memory first: a disk that refuses the file loses the record, not the unlock of this run.
    public void Unlock(string id, DateTime utc)
    {
        if (unlocked.Exists(a => a.Id == id)) return;
        unlocked.Add(new UnlockedAchievement(id, utc));
        SafeFile.Write(FilePath, ProfileFiles.WriteAchievements(unlocked));
    }
}
