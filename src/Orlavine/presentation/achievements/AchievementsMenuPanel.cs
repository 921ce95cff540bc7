using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The "AchievementsLeaderboard" menu: the two doors to the game-services screens, the achievements and
/// the all-time leaderboard. Signed out, either door says so instead of opening.
/// </summary>
internal static class AchievementsMenuPanel
{
    public const string AchievementsButton = "ShowAchievements";
    public const string LeaderboardButton = "ShowLeaderboard";

    public static void Build(Widget panel, UIHandler ui, bool newArt)
    {
        if (newArt)
        {
            Door(panel, 140, AchievementsButton, IconSheet.Get(IconSheet.Trophy), Theme.Gold, "Achievements", "Milestones of your life, with the day you reached each.",
                () => ui.master.gameServices.OpenAchievements());
            Door(panel, 480, LeaderboardButton, LeaderboardArt.Podium, Theme.AccentMe, "Leaderboard", "Your best all-time life scores.",
                () => ui.master.gameServices.OpenLeaderboard());
            return;
        }
        OldDoor(panel, 140, AchievementsButton, "Achievements", "Your milestones and when you reached them.", () => ui.master.gameServices.OpenAchievements());
        OldDoor(panel, 420, LeaderboardButton, "Leaderboard", "Your best all-time life scores.", () => ui.master.gameServices.OpenLeaderboard());
    }

    // A row of the list style: the badge, the title and what the screen holds, and the button that opens it.
    private static void Door(Widget panel, float y, string name, Drawing icon, Rgba accent, string title, string line, Action open)
    {
        var card = panel.Add(Card(name + "Card"));
        card.Row(y, 300, 24);
        card.Add(PlatformScreen.PictureBadge("Badge", icon, accent, 170)).Box(36, 65, 170, 170);
        card.Add(Text("Title", title, Theme.Title, Theme.Ink, bold: true)).Box(236, 40, 520, 100);
        var text = card.Add(Text("Line", line, Theme.Small, Theme.InkSoft));
        text.VerticalAlign = TextAlign.Start;
        text.Box(236, 140, 500, 130);
        var view = card.Add(Pill(name, "View", accent, Theme.Body));
        view.At(new(1, 0.5f), new(1, 0.5f), new(1, 0.5f), new(-36, 0), new(230, 120));
        view.OnClick.BindInScene(open);
    }

    private static void OldDoor(Widget panel, float y, string name, string title, string line, Action open)
    {
        var door = panel.Add(OldButton(name, title, Theme.Title));
        door.Row(y, 160, 24);
        door.OnClick.BindInScene(open);
        panel.Add(Text(name + "Line", line, Theme.Small, Theme.OldButtonText, TextAlign.Center)).Row(y + 170, 80, 40);
    }
}
