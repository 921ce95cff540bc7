using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options panel, one per art set: music, sound effects, direct deposit, the achievements, the key
/// guide, the desktop notifications' window (<see cref="NotificationOptions"/>), the feedback e-mail, the
/// text size and contrast window (<see cref="DisplayOptions"/>), the
/// export and import of the save and the restore of an earlier one (<see cref="SaveTransferButtons"/>) and
/// the save buttons (save, save and quit, delete every save), with the install's own settings among
/// them (<see cref="DisplayAndSoundRows"/>). The new art switches with
/// toggles on a rounded card; the old art writes the setting into a plain button's caption ("Music: On").
/// </summary>
internal static class OptionsPanel
{
    // Both cards stand at the top of the screen and end high enough that a message shown over Options
    // (an export's file name, a class finished meanwhile) has room below them and covers nothing of them.
    private const float CardWidth = 920, CardHeight = 1540;
    private const float OldCardHeight = 1425, OldRow = 86, OldStep = 96;

    public const string VersionCaption = "Version " + GameVersion.Text;

    public static void BuildNewArt(Widget popups, UIHandler ui)
    {
        var veil = Veil(popups, "newOptionsPanel");
        ui.newOptionsPanel = veil;
        ui.newOptionsHighlight = veil.Add(new Widget("optionsHighlight") { Active = false });

        var card = veil.Add(Card("Card"));
        PopupCards.AtTop(card, CardWidth, CardHeight);
        card.Add(Text("Title", "Options", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(20, 86, 40);

        ui.newMusicOnText = card.Add(Text("musicOnText", "Music: Off", Theme.Body, Theme.Ink));
        ui.newMusicOnText.Box(60, 112, 560, 84);
        ui.musicToggleNew = card.Add(new Toggle("musicToggleNew") { Color = Theme.Track, CornerRadius = 999 });
        ui.musicToggleNew.Box(680, 112, 180, 84);
        ui.musicToggleNew.OnValueChanged.BindInScene(_ => ui.ToggleMusic(true));

        card.Add(Text("SFXCaption", "Sound effects", Theme.Body, Theme.Ink)).Box(60, 204, 560, 84);
        ui.sfxToggle = card.Add(new Toggle("sfxToggle") { Color = Theme.Track, CornerRadius = 999 });
        ui.sfxToggle.Box(680, 204, 180, 84);
        ui.sfxToggle.OnValueChanged.BindInScene(_ => ui.ToggleSFX());

        var ddCaption = card.Add(Text("DDCaption", "Direct deposit", Theme.Body, Theme.Ink));
        ddCaption.Box(60, 296, 560, 56);
        card.Add(Text("DDHint", "Earnings go straight to the bank", Theme.Small, Theme.InkSoft)).Box(60, 352, 580, 46);
        ui.newDDToggle = card.Add(new Toggle("newDDToggle") { Color = Theme.Track, CornerRadius = 999 });
        ui.newDDToggle.Box(680, 301, 180, 90);
        ui.newDDToggle.OnValueChanged.BindInScene(_ => ui.ToggleDD(false));

        DisplayAndSoundRows.ReducedMotionNewArt(card, ui, 406);
        DisplayAndSoundRows.NumbersNewArt(card, ui, 516);

        // The buttons below the settings: six rows of them fit above Done.
        const float row = 86, step = 96, buttons = 796;
        var achievements = card.Add(Pill("OpenAchievements", "Achievements", Theme.Gold));
        achievements.Box(60, buttons, 360, row);
        var keys = card.Add(Pill("ShowKeyGuide", "Keys", Theme.AccentSchool));
        keys.Box(435, buttons, 170, row);
        var alerts = card.Add(Pill("ShowNotificationOptions", "Alerts", Theme.AccentBank));
        alerts.Box(620, buttons, 240, row);
        Bind(achievements, keys, ui);
        BindNotifications(alerts, ui);
        var feedback = card.Add(Pill("SendFeedbackButton", "Send Feedback", Theme.AccentWork));
        feedback.Box(60, buttons + step, 440, row);
        BindFeedback(feedback, ui);
        var display = card.Add(Pill("ShowDisplayOptions", "Display", Theme.AccentHome));
        display.Box(515, buttons + step, 345, row);
        BindDisplay(display, ui);
        SaveTransferButtons.NewArt(card, ui, buttons + 2 * step, row, step);

        AddSaveButtons(card, ui, buttons + 4 * step, row, 60, step - row, (name, caption, color) => Pill(name, caption, color), saveSideBySide: true);
        // Which build this is, for a player reporting a problem.
        card.Add(Text("VersionText", VersionCaption, Theme.Small, Theme.InkSoft, TextAlign.Center)).Row(buttons + 6 * step - 6, 44, 60);

        var close = card.Add(Pill("CloseOptions", "Done", Theme.AccentMe));
        close.Anchored(0.5f, 1f, 0, -24, 480, 100);
        close.OnClick.BindInScene(ui.OptionsButton);
    }

    public static void BuildOldArt(Widget popups, UIHandler ui)
    {
        var veil = Veil(popups, "optionsPanel");
        ui.optionsPanel = veil;
        ui.optionsHighlight = veil.Add(new Widget("optionsHighlight") { Active = false });

        var card = veil.Add(Card("Card", newArt: false));
        card.OutlineColor = Theme.OldInk;
        card.OutlineWidth = 4;
        PopupCards.AtTop(card, CardWidth, OldCardHeight);
        card.Add(Text("Title", "Options", Theme.Title, Theme.OldInk, TextAlign.Center, bold: true)).Row(20, 90, 40);
        // Which build this is, for a player reporting a problem; the old card has no spare row for it.
        card.Add(Text("VersionText", VersionCaption, Theme.Least, Theme.OldInk, TextAlign.End)).Box(620, 45, 260, 40);

        // The settings are buttons whose captions say the state; tapping one flips it.
        var music = card.Add(OldButton("MusicButton", "Music: Off"));
        music.Row(OldSetting(0), OldRow, 80);
        ui.musicOnText = music.Find<Label>("Label")!;
        music.OnClick.BindInScene(() => ui.ToggleMusic(true));
        var sfx = card.Add(OldButton("SFXButton", "Sound Effects: On"));
        sfx.Row(OldSetting(1), OldRow, 80);
        ui.sfxOldText = sfx.Find<Label>("Label")!;
        sfx.OnClick.BindInScene(ui.ToggleSFX);
        var dd = card.Add(OldButton("DirectDepositButton", "Direct Deposit: Off"));
        dd.Row(OldSetting(2), OldRow, 80);
        ui.DDToggle = dd.Find<Label>("Label")!;
        dd.OnClick.BindInScene(() => ui.ToggleDD(false));

        DisplayAndSoundRows.ReducedMotionOldArt(card, ui, OldSetting(3), OldRow);
        DisplayAndSoundRows.NumbersOldArt(card, ui, OldSetting(4), OldRow);

        float buttons = OldSetting(5) + 20;
        var achievements = card.Add(OldButton("OpenAchievements", "Achievements"));
        achievements.Box(80, buttons, 330, OldRow);
        var keys = card.Add(OldButton("ShowKeyGuide", "Keys"));
        keys.Box(425, buttons, 170, OldRow);
        var alerts = card.Add(OldButton("ShowNotificationOptions", "Alerts"));
        alerts.Box(610, buttons, 230, OldRow);
        Bind(achievements, keys, ui);
        BindNotifications(alerts, ui);
        var feedback = card.Add(OldButton("SendFeedbackButton", "Send Feedback"));
        feedback.Box(80, buttons + OldStep, 420, OldRow);
        BindFeedback(feedback, ui);
        var display = card.Add(OldButton("ShowDisplayOptions", "Display"));
        display.Box(515, buttons + OldStep, 325, OldRow);
        BindDisplay(display, ui);
        SaveTransferButtons.OldArt(card, ui, buttons + 2 * OldStep, OldRow, OldStep);

        AddSaveButtons(card, ui, buttons + 4 * OldStep, OldRow, 80, OldStep - OldRow, (name, caption, _) => OldButton(name, caption));

        var close = card.Add(OldButton("CloseOptions", "Close"));
        close.Anchored(0.5f, 1f, 0, -30, 480, OldRow);
        close.OnClick.BindInScene(ui.OptionsButton);
    }

    // The top of the old art's n-th row of settings.
    private static float OldSetting(int n) => 125 + n * OldStep;

    /// <summary>
    /// Hidden until the options are opened; while shown it covers the parent and blocks input to
    /// what is behind.
    /// </summary>
    private static Panel Veil(Widget popups, string name)
    {
        var veil = popups.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        return veil;
    }

    private static void Bind(Button achievements, Button keys, UIHandler ui)
    {
        achievements.OpensMenu = "AchievementsLeaderboard";
        achievements.OnClick.BindInScene(() =>
        {
            ui.OptionsButton();
            ui.OpenMenu(ui.menuObjects.Find(m => m.name == "AchievementsLeaderboard"));
        });
        // The key list opens over Options, so closing it goes back to Options.
        keys.OnClick.BindInScene(ui.ShowKeyGuide);
    }

    // The notifications' window opens over Options, which stays open beneath it.
    private static void BindNotifications(Button alerts, UIHandler ui) =>
        alerts.OnClick.BindInScene(ui.ShowNotificationOptions);

    // The text size and contrast window opens over Options too.
    private static void BindDisplay(Button display, UIHandler ui) =>
        display.OnClick.BindInScene(ui.ShowDisplayOptions);

    /// <summary>
    /// Leaves the options first, as the two buttons in Bind do, so the popup does not open with
    /// this panel still over the game.
    /// </summary>
    private static void BindFeedback(Button feedback, UIHandler ui) =>
        feedback.OnClick.BindInScene(() =>
        {
            ui.OptionsButton();
            ui.ShowFeedbackPopup();
        });

    // The two that end the app ask first (the prompt's Confirm runs the operation). The two saves may
    // share a row; deleting every save always has one of its own.
    private static void AddSaveButtons(Widget card, UIHandler ui, float top, float height, float margin, float gap,
        Func<string, string, Rgba, Button> make, bool saveSideBySide = false)
    {
        float step = height + gap;
        var saveNow = card.Add(make("SaveButton", "Save Game", Theme.CashGreen));
        var saveAndQuit = card.Add(make("SaveAndQuitButton", "Save and Quit", Theme.AccentBank));
        if (saveSideBySide)
        {
            // As wide as the export and import pills above them.
            const float between = 20;
            float half = (CardWidth - 2 * margin - between) / 2;
            saveNow.Box(margin, top, half, height);
            saveAndQuit.Box(margin + half + between, top, half, height);
            top -= step;
        }
        else
        {
            saveNow.Row(top, height, margin);
            saveAndQuit.Row(top + step, height, margin);
        }
        saveNow.OnClick.BindInScene(() => ui.master.SaveButton());
        saveAndQuit.OnClick.BindInScene(() => ui.master.SaveAndQuitButton());

        var reset = card.Add(make("ResetDataButton", "Delete Save Data", Theme.AccentCity));
        reset.Row(top + 2 * step, height, margin);
        reset.OnClick.BindInScene(() => ui.master.ResetDataButton());
    }
}
