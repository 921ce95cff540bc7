using System.Globalization;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The saved-game picker of the game services, reached from the load-failure screen: the copies of the
/// cloud saved game with their description, played time and date, each to load or to delete. It is drawn
/// in the load screen's own look, which both art sets share.
/// </summary>
internal static class SavedGamePicker
{
    public const string ScreenName = "SavedGamePicker";
    public const string OpenerName = "ChooseCloudSave";
    public const float RowHeight = 250;
    public const string NoSavesHeading = "No cloud saves";
    public const string NoSavesLine = "Nothing has been saved to the cloud yet.";

    public static PlatformScreen Build(Widget loadScreen, UIHandler ui)
    {
        var opener = loadScreen.Add(Pill(OpenerName, "Choose a cloud save", Theme.AccentBank));
        opener.Anchored(0.5f, 1f, 0, -20, 640, 140);
        opener.Active = false;
        opener.OnClick.BindInScene(() => ui.master.gameServices.ShowSelectUI());
        ui.cloudPickerButton = opener;
        return PlatformScreen.Build(loadScreen, ScreenName, "", IconSheet.Get(IconSheet.Clock), Theme.AccentBank, newArt: true,
            () => ui.master.gameServices.OnSavedGameSelected(null));
    }

    public static void Fill(PlatformScreen screen, IReadOnlyList<CloudSaveInfo> games, GameServices services)
    {
        screen.ClearList();
        screen.Summary.Text = games.Count == 0 ? "" : "Tap Load to play on from that save.";
        if (games.Count == 0)
        {
            screen.AddNote(NoSavesHeading, NoSavesLine);
            return;
        }
        for (int i = 0; i < games.Count; i++) AddGame(screen, i, games[i], services);
    }

    private static void AddGame(PlatformScreen s, int index, CloudSaveInfo game, GameServices services)
    {
        var row = s.AddRow(new Panel("Save" + (index + 1)) { Color = Theme.Card }, RowHeight);
        row.Add(Badge("Badge", IconSheet.Clock, Theme.AccentBank, 130)).Box(28, 60, 130, 130);
        row.Add(Text("Description", game.Description, Theme.Body, Theme.Ink, bold: true)).Box(180, 24, 480, 80);
        row.Add(Text("Played", "Played " + PlayedText(game.PlayedTime), Theme.Small, Theme.InkSoft)).Box(180, 104, 480, 56);
        var saved = AchievementsScreen.Local(game.ModifiedUtc);
        row.Add(Text("Saved", "Saved " + saved.ToString("g", DateCulture.Current), Theme.Small, Theme.InkSoft)).Box(180, 164, 480, 56);
        var load = row.Add(Pill("Load", "Load", Theme.AccentMe, Theme.Small));
        load.Box(690, 30, 200, 96);
        load.OnClick.BindInScene(() => services.OnSavedGameSelected(game));
        var delete = row.Add(Pill("Delete", "Delete", Theme.AccentCity, Theme.Small));
        delete.Box(690, 134, 200, 86);
        delete.OnClick.BindInScene(() => services.DeleteSavedGame(game));
    }

    /// <summary>Days, hours, minutes and seconds, as the stats panel writes play time.</summary>
    public static string PlayedText(TimeSpan t) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", (int)t.TotalDays, t.Hours, t.Minutes, t.Seconds);
}
