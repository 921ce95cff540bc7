using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options panel, shared by both art sets: music, direct deposit, the achievements and the save
/// buttons (save, save and quit, delete every save).
/// </summary>
internal static class OptionsPanel
{
    public static void Build(Widget popups, UIHandler ui)
    {
        var veil = popups.Add(new Panel("optionsPanel") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        ui.optionsPanel = veil;
        ui.optionsHighlight = veil.Add(new Widget("optionsHighlight") { Active = false });

        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, 920, 1360);
        card.Add(Text("Title", "Options", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(40, 100, 40);

        ui.musicOnText = card.Add(Text("musicOnText", "Music: Off", Theme.Body, Theme.Ink));
        ui.musicOnText.Box(60, 190, 560, 110);
        ui.musicToggleNew = card.Add(new Toggle("musicToggleNew") { Color = Theme.Track, CornerRadius = 999 });
        ui.musicToggleNew.Box(680, 200, 180, 90);
        ui.musicToggleNew.OnValueChanged.BindInScene(_ => ui.ToggleMusic(true));

        var ddCaption = card.Add(Text("DDCaption", "Direct deposit", Theme.Body, Theme.Ink));
        ddCaption.Box(60, 330, 560, 60);
        ui.DDToggle = card.Add(Text("DDToggle", "Direct Deposit: Off", Theme.Small, Theme.InkSoft));
        ui.DDToggle.Box(60, 390, 560, 50);
        ui.newDDToggle = card.Add(new Toggle("newDDToggle") { Color = Theme.Track, CornerRadius = 999 });
        ui.newDDToggle.Box(680, 340, 180, 90);
        ui.newDDToggle.OnValueChanged.BindInScene(_ => ui.ToggleDD(false));

        var achievements = card.Add(Pill("OpenAchievements", "Achievements", Theme.Gold));
        achievements.Row(500, 130, 120);
        achievements.OpensMenu = "AchievementsLeaderboard";
        achievements.OnClick.BindInScene(() =>
        {
            ui.OptionsButton();
            ui.OpenMenu(ui.menuObjects.Find(m => m.name == "AchievementsLeaderboard"));
        });

        AddSaveButtons(card, ui);

        var close = card.Add(Pill("CloseOptions", "Done", Theme.AccentMe));
        close.Anchored(0.5f, 1f, 0, -50, 480, 130);
        close.OnClick.BindInScene(ui.OptionsButton);
    }

    // The two that end the app ask first (the prompt's Confirm runs the operation).
    private static void AddSaveButtons(Widget card, UIHandler ui)
    {
        var saveNow = card.Add(Pill("SaveButton", "Save Game", Theme.CashGreen));
        saveNow.Row(660, 130, 120);
        saveNow.OnClick.BindInScene(() => ui.master.SaveButton());

        var saveAndQuit = card.Add(Pill("SaveAndQuitButton", "Save and Quit", Theme.AccentBank));
        saveAndQuit.Row(820, 130, 120);
        saveAndQuit.OnClick.BindInScene(() => ui.master.SaveAndQuitButton());

        var reset = card.Add(Pill("ResetDataButton", "Delete Save Data", Theme.AccentCity));
        reset.Row(980, 130, 120);
        reset.OnClick.BindInScene(() => ui.master.ResetDataButton());
    }
}
