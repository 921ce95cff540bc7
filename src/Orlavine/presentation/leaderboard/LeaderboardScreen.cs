/*
 * Builds an empty leaderboard screen for either art set and fills it from a list of scores. Build
 * sets up the frame and its close handler; Fill then writes the summary and hands each score to
 * AddScore, which draws one row in the style the screen was built with. Nothing here sorts: ranks
 * and the headline score come from list position, so the caller must pass the scores best first.
 */
using System.Globalization;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The leaderboard screen of the game services, one per art set: the all-time life-score board with the
/// player's best scores, best first, each with the day it was reached.
/// </summary>
internal static class LeaderboardScreen
{
    public const string ScreenName = "LeaderboardScreen";
    /// <summary>
    /// AddScore places its boxes by fixed numbers that fit these heights: the 120-unit badge at 35
    /// leaves 35 below it in 190, and the old row's 100-unit texts at 10 leave 10 in 120.
    /// </summary>
    public const float NewRowHeight = 190, OldRowHeight = 120;
    public const string NoScoresHeading = "No scores yet";
    public const string NoScoresLine = "Your life score is posted here as your lifetime cash grows.";

    public static PlatformScreen Build(Widget popups, UIHandler ui, bool newArt) =>
        PlatformScreen.Build(popups, newArt ? "new" + ScreenName : ScreenName, "Leaderboard", LeaderboardArt.Podium, Theme.AccentMe,
            newArt, ui.CloseLeaderboardScreen);

    public static void Fill(PlatformScreen screen, string boardTitle, string playerName, IReadOnlyList<LeaderboardScore> best)
    {
        // Clearing comes before the empty check, so rows from an earlier fill don't stay beside
        // the no-scores note.
        screen.ClearList();
        screen.Summary.Text = best.Count == 0 ? boardTitle
            : boardTitle + ": best " + best[0].Score.ToString("N0", CultureInfo.CurrentCulture);
        if (best.Count == 0)
        {
            screen.AddNote(NoScoresHeading, NoScoresLine);
            return;
        }
        // Rank is the index plus one, so equal scores still get different ranks.
        for (int i = 0; i < best.Count; i++) AddScore(screen, i + 1, playerName, best[i]);
    }

    private static void AddScore(PlatformScreen s, int rank, string playerName, LeaderboardScore entry)
    {
        string score = entry.Score.ToString("N0", CultureInfo.CurrentCulture);
        string date = AchievementsScreen.Local(entry.AchievedUtc).ToString("d", DateCulture.Current);
        if (s.NewArt)
        {
            var row = s.AddRow(new Panel("Score" + rank) { Color = Theme.Card }, NewRowHeight);
            // From rank 4 on the badge takes the plain track colour, and its number below switches
            // from white to ink.
            Rgba medal = rank switch { 1 => Theme.Gold, 2 => LeaderboardArt.Silver, 3 => LeaderboardArt.Bronze, _ => Theme.Track };
            var badge = row.Add(new Panel("Rank") { Color = medal, CornerRadius = 999 });
            badge.Box(30, 35, 120, 120);
            badge.Add(Text("Number", "#" + rank, Theme.Body, rank <= 3 ? Rgba.White : Theme.Ink, TextAlign.Center, bold: true)).Fill(6);
            row.Add(Text("Player", playerName, Theme.Body, Theme.Ink, bold: true)).Box(180, 30, 380, 70);
            row.Add(Text("Date", date, Theme.Small, Theme.InkSoft)).Box(180, 100, 380, 56);
            row.Add(Text("Value", score, 56, Theme.AccentMe, TextAlign.End, bold: true)).Box(560, 30, 330, 130);
            return;
        }
        var old = s.AddRow(new Panel("Score" + rank) { Color = Theme.OldPanel }, OldRowHeight);
        old.Add(Text("Rank", rank + ".", Theme.Body, Theme.OldInk, bold: true)).Box(24, 10, 90, 100);
        old.Add(Text("Player", playerName + " (" + date + ")", Theme.Small, Theme.OldInk)).Box(110, 10, 430, 100);
        old.Add(Text("Value", "Score: " + score, Theme.Body, Theme.OldInk, TextAlign.End, bold: true)).Box(540, 10, 350, 100);
    }
}
