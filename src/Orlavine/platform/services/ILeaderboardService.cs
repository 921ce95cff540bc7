namespace Orlavine;

/// <summary>One score on a leaderboard and when it was reached.</summary>
public readonly record struct LeaderboardScore(long Score, DateTime AchievedUtc);

/// <summary>The leaderboards of the player's game-services profile: the player's own best scores.</summary>
public interface ILeaderboardService
{
    /// <summary>The best scores of a leaderboard, best first (equal scores: the earlier first).</summary>
    IReadOnlyList<LeaderboardScore> Best(string leaderboardId);

    /// <summary>Reports a score. Storage errors propagate.</summary>
    void Submit(string leaderboardId, long score, DateTime utc);
}

/// <summary>The bookkeeping of the best scores, shared by every leaderboard store.</summary>
public static class LeaderboardRanking
{
    /// <summary>How many of the player's best scores a leaderboard keeps.</summary>
    public const int Kept = 10;

    /// <summary>
    /// Adds a score to a best-first list and drops what falls below the kept number; false when the list
    /// did not change (the score was there already, or below every kept one of a full list).
    /// </summary>
    public static bool Add(List<LeaderboardScore> best, LeaderboardScore score)
    {
        // The same score again is no new place on the board.
        if (best.Exists(s => s.Score == score.Score)) return false;
        int at = best.FindIndex(s => s.Score < score.Score);
        if (at < 0) at = best.Count;
        if (at >= Kept) return false;
        best.Insert(at, score);
        if (best.Count > Kept) best.RemoveRange(Kept, best.Count - Kept);
        return true;
    }
}

/// <summary>Keeps the leaderboards in memory (tests).</summary>
public sealed class MemoryLeaderboard : ILeaderboardService
{
    private readonly Dictionary<string, List<LeaderboardScore>> boards = new();

    public IReadOnlyList<LeaderboardScore> Best(string leaderboardId) =>
        boards.TryGetValue(leaderboardId, out var best) ? best : Array.Empty<LeaderboardScore>();

    public void Submit(string leaderboardId, long score, DateTime utc)
    {
        if (!boards.TryGetValue(leaderboardId, out var best)) boards[leaderboardId] = best = new List<LeaderboardScore>();
        LeaderboardRanking.Add(best, new LeaderboardScore(score, utc));
    }
}
