/*
 * Fills a list screen with one row per registered achievement, built in code for either art set.
 * Build makes the empty screen once for an art set, and Fill then empties and rebuilds its list
 * from the registration and the profile. UIHandler calls Fill before each Show, so the rows are a
 * snapshot of that moment. AddUnlocked and AddLocked differ in row type and status text, and share
 * Texts for the title and description. No state is kept here; the rows live in the PlatformScreen
 * passed in.
 */
using System.Globalization;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The achievements screen of the game services, one per art set: every registered achievement, the
/// unlocked ones first with their date, the locked ones after them with what unlocks them. Tapping an
/// unlocked one tells the day and hour it was earned.
/// </summary>
internal static class AchievementsScreen
{
    public const string ScreenName = "AchievementsScreen";
    public const float NewRowHeight = 220, OldRowHeight = 170;

    /// <summary>
    /// The "new" prefix gives the two art sets' screens different names.
    /// </summary>
    public static PlatformScreen Build(Widget popups, UIHandler ui, bool newArt) =>
        PlatformScreen.Build(popups, newArt ? "new" + ScreenName : ScreenName, "Achievements", IconSheet.Get(IconSheet.Trophy), Theme.Gold,
            newArt, ui.CloseAchievementsScreen);

    /// <summary>Refills the list from the registration and the profile.</summary>
    public static void Fill(PlatformScreen screen, IReadOnlyList<GameServicesEntry> registered,
        IReadOnlyList<UnlockedAchievement> unlocked, Action<string> showMessage)
    {
        screen.ClearList();
        var when = new Dictionary<string, DateTime>(StringComparer.Ordinal);
        // TryAdd keeps the first date when an id comes twice, where Add would throw.
        foreach (var u in unlocked) when.TryAdd(u.Id, u.UnlockedUtc);
        // Counts registered entries, not profile ones: with 10 registered and 3 unlocked ids, one
        // of them unregistered, the summary reads "2 of 10 unlocked".
        int count = registered.Count(a => when.ContainsKey(a.Id));
        screen.Summary.Text = $"{count} of {registered.Count} unlocked";

        // Two passes over the same list keep the registration order within each group.
        foreach (var a in registered)
            if (when.TryGetValue(a.Id, out var at)) AddUnlocked(screen, a, at, showMessage);
        foreach (var a in registered)
            if (!when.ContainsKey(a.Id)) AddLocked(screen, a);
    }

    private static void AddUnlocked(PlatformScreen s, GameServicesEntry a, DateTime utc, Action<string> showMessage)
    {
        DateTime local = Local(utc);
        var row = s.AddRow(new Button(a.Title) { Color = s.NewArt ? Theme.Card : Theme.OldPanel }, s.NewArt ? NewRowHeight : OldRowHeight);
        // Built while filling, so a tap shows this text without asking the profile again.
        string detail = $"{a.Title}\nUnlocked {local.ToString("D", DateCulture.Current)} at {local.ToString("t", DateCulture.Current)}";
        row.OnClick.BindInScene(() => showMessage(detail));
        string date = local.ToString("d", DateCulture.Current);
        if (s.NewArt)
        {
            row.Add(Badge("Badge", IconSheet.Trophy, Theme.Gold, 150)).Box(28, 35, 150, 150);
            Texts(row, s, a, s.Ink, 200, 500);
            row.Add(Text("Unlocked", "Unlocked", Theme.Small, Theme.CashGreen, TextAlign.End, bold: true)).Box(700, 50, 190, 56);
            row.Add(Text("Date", date, Theme.Small, Theme.InkSoft, TextAlign.End)).Box(680, 112, 210, 56);
        }
        else
        {
            Texts(row, s, a, s.Ink, 30, 560);
            row.Add(Text("Unlocked", "Unlocked: " + date, Theme.Small, s.Ink, TextAlign.End, bold: true)).Box(600, 20, 290, 130);
        }
    }

    private static void AddLocked(PlatformScreen s, GameServicesEntry a)
    {
        // A Panel instead of a Button, as a locked row has no tap action.
        var row = s.AddRow(new Panel(a.Title) { Color = s.NewArt ? Theme.Track.WithAlpha(0.55f) : Theme.OldBarBack }, s.NewArt ? NewRowHeight : OldRowHeight);
        if (s.NewArt)
        {
            row.Add(Badge("Badge", IconSheet.Padlock, Theme.InkSoft, 150)).Box(28, 35, 150, 150);
            Texts(row, s, a, s.InkSoft, 200, 500);
            row.Add(Text("Locked", "Locked", Theme.Small, Theme.InkSoft, TextAlign.End, bold: true)).Box(700, 82, 190, 56);
        }
        else
        {
            Texts(row, s, a, s.Ink, 30, 560);
            row.Add(Text("Locked", "Locked", Theme.Small, s.Ink, TextAlign.End)).Box(600, 20, 290, 130);
        }
    }

    private static void Texts(Widget row, PlatformScreen s, GameServicesEntry a, Rgba titleInk, float left, float width)
    {
        float rowHeight = s.NewArt ? NewRowHeight : OldRowHeight;
        var title = row.Add(Text("Title", a.Title, s.NewArt ? 46 : Theme.Body, titleInk, bold: true));
        title.Box(left, 22, width, 76);
        var line = row.Add(Text("Description", a.Description, Theme.Small, s.InkSoft));
        line.VerticalAlign = TextAlign.Start;
        // Starts at 100 and ends 12 above the row's bottom: 108 high in a new row of 220, 58 in an
        // old one of 170.
        line.Box(left, 100, width, rowHeight - 112);
    }

    /// <summary>
    /// SpecifyKind only relabels the value as UTC, so ToLocalTime shifts it even if its kind was
    /// lost: 23:30 becomes 01:30 the next day at UTC+2.
    /// </summary>
    public static DateTime Local(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime();
}
