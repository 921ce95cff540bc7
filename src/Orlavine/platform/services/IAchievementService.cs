namespace Orlavine;

/// <summary>An achievement the profile holds, with the moment it was first unlocked.</summary>
public readonly record struct UnlockedAchievement(string Id, DateTime UnlockedUtc);

/// <summary>The achievements of the player's game-services profile.</summary>
public interface IAchievementService
{
    /// <summary>Unlocked achievements in the order they were unlocked.</summary>
    IReadOnlyList<UnlockedAchievement> Unlocked { get; }

    /// <summary>Reports an achievement at full progress; one already unlocked keeps its first date. Storage errors propagate.</summary>
    void Unlock(string id, DateTime utc);
}

/// <summary>Keeps the achievements in memory (tests, and a host with nowhere to keep them).</summary>
public sealed class MemoryAchievements : IAchievementService
{
    private readonly List<UnlockedAchievement> unlocked = new();

    public IReadOnlyList<UnlockedAchievement> Unlocked => unlocked;

    public void Unlock(string id, DateTime utc)
    {
        if (!unlocked.Exists(a => a.Id == id)) unlocked.Add(new UnlockedAchievement(id, utc));
    }
}
