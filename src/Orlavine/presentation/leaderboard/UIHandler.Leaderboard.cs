/*
 * Shows the score screen of the art set in use and hides it again. Each opening refills the screen
 * before showing it, so the rows follow the scores the services hold at that moment.
 */
namespace Orlavine;

// The game-services leaderboard screen, shown over the game by the game-services bridge.
public sealed partial class UIHandler
{
    internal PlatformScreen leaderboardScreen = null!, newLeaderboardScreen = null!;

    private PlatformScreen LeaderboardScreenInUse => useNewArt ? newLeaderboardScreen : leaderboardScreen;

    public bool LeaderboardScreenShown => LeaderboardScreenInUse.Shown;

    public void ShowLeaderboardScreen()
    {
        var screen = LeaderboardScreenInUse;
        var services = master.gameServices;
        // Falls back to "Life Score" when the settings list no board with this id.
        string title = AchievementIds.Settings.Leaderboards.FirstOrDefault(l => l.Id == AchievementIds.leaderboard_alltime_life_score)?.Title
            ?? "Life Score";
        LeaderboardScreen.Fill(screen, title, services.PlayerName, services.BestLifeScores());
        screen.Show();
    }

    public void CloseLeaderboardScreen() => LeaderboardScreenInUse.Hide();
}
