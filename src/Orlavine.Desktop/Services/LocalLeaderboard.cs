namespace Orlavine.Desktop;

/// <summary>The local profile's leaderboards (the player's best scores), kept in leaderboard.json in the data folder.</summary>
internal sealed class LocalLeaderboard : ILeaderboardService
{
    public const string FileName = "leaderboard.json";

    private readonly Dictionary<string, List<LeaderboardScore>> boards;

    public LocalLeaderboard(string dataDirectory, Action<string>? warn = null)
    {
        FilePath = Path.Combine(dataDirectory, FileName);
        boards = ProfileFiles.ReadLeaderboards(ProfileFiles.ReadOrEmpty(FilePath, warn));
    }

    public string FilePath { get; }

    public IReadOnlyList<LeaderboardScore> Best(string leaderboardId) =>
        boards.TryGetValue(leaderboardId, out var best) ? best : Array.Empty<LeaderboardScore>();

    public void Submit(string leaderboardId, long score, DateTime utc)
    {
        if (!boards.TryGetValue(leaderboardId, out var best)) boards[leaderboardId] = best = new List<LeaderboardScore>();
        // A score that changes nothing on the board changes nothing on the disk.
        if (!LeaderboardRanking.Add(best, new LeaderboardScore(score, utc))) return;
        SafeFile.Write(FilePath, ProfileFiles.WriteLeaderboards(boards));
    }
}
