using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options panel, one per art set: music, sound effects, direct deposit, the achievements, the key
/// guide, the feedback e-mail and the save buttons (save, save and quit, delete every save). The new
/// art switches with toggles on a rounded card; the old art writes the setting into a plain button's
/// caption ("Music: On").
/// </summary>
internal static class OptionsPanel
{
    private const float CardWidth = 920, CardHeight = 1560;

    public static void BuildNewArt(Widget popups, UIHandler ui)
    {
        var veil = Veil(popups, "newOptionsPanel");
        ui.newOptionsPanel = veil;
        ui.newOptionsHighlight = veil.Add(new Widget("optionsHighlight") { Active = false });

        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, CardWidth, CardHeight);
        card.Add(Text("Title", "Options", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(40, 100, 40);

        ui.newMusicOnText = card.Add(Text("musicOnText", "Music: Off", Theme.Body, Theme.Ink));
        ui.newMusicOnText.Box(60, 190, 560, 110);
        ui.musicToggleNew = card.Add(new Toggle("musicToggleNew") { Color = Theme.Track, CornerRadius = 999 });
        ui.musicToggleNew.Box(680, 200, 180, 90);
        ui.musicToggleNew.OnValueChanged.BindInScene(_ => ui.ToggleMusic(true));

        card.Add(Text("SFXCaption", "Sound effects", Theme.Body, Theme.Ink)).Box(60, 300, 560, 110);
        var sfx = card.Add(new Toggle("sfxToggle") { Color = Theme.Track, CornerRadius = 999 });
        sfx.Box(680, 310, 180, 90);
        // There are none yet: the switch says so and stays off.
        sfx.OnValueChanged.BindInScene(_ =>
        {
            sfx.Set(false, notify: false);
            ui.ToggleSFX();
        });

        var ddCaption = card.Add(Text("DDCaption", "Direct deposit", Theme.Body, Theme.Ink));
        ddCaption.Box(60, 430, 560, 60);
        card.Add(Text("DDHint", "Earnings go straight to the bank", Theme.Small, Theme.InkSoft)).Box(60, 490, 580, 50);
        ui.newDDToggle = card.Add(new Toggle("newDDToggle") { Color = Theme.Track, CornerRadius = 999 });
        ui.newDDToggle.Box(680, 440, 180, 90);
        ui.newDDToggle.OnValueChanged.BindInScene(_ => ui.ToggleDD(false));

        var achievements = card.Add(Pill("OpenAchievements", "Achievements", Theme.Gold));
        achievements.Box(120, 580, 400, 130);
        var keys = card.Add(Pill("ShowKeyGuide", "Keys", Theme.AccentSchool));
        keys.Box(540, 580, 260, 130);
        Bind(achievements, keys, ui);
        var feedback = card.Add(Pill("SendFeedbackButton", "Send Feedback", Theme.AccentWork));
        feedback.Row(730, 130, 120);
        BindFeedback(feedback, ui);

        AddSaveButtons(card, ui, 120, (name, caption, color) => Pill(name, caption, color));

        var close = card.Add(Pill("CloseOptions", "Done", Theme.AccentMe));
        close.Anchored(0.5f, 1f, 0, -50, 480, 130);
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
        card.Anchored(0.5f, 0.5f, 0, 0, CardWidth, CardHeight);
        card.Add(Text("Title", "Options", Theme.Title, Theme.OldInk, TextAlign.Center, bold: true)).Row(40, 100, 40);

        // The settings are buttons whose captions say the state; tapping one flips it.
        var music = card.Add(OldButton("MusicButton", "Music: Off"));
        music.Row(180, 120, 80);
        ui.musicOnText = music.Find<Label>("Label")!;
        music.OnClick.BindInScene(() => ui.ToggleMusic(true));
        var sfx = card.Add(OldButton("SFXButton", "Sound Effects"));
        sfx.Row(320, 120, 80);
        sfx.OnClick.BindInScene(ui.ToggleSFX);
        var dd = card.Add(OldButton("DirectDepositButton", "Direct Deposit: Off"));
        dd.Row(460, 120, 80);
        ui.DDToggle = dd.Find<Label>("Label")!;
        dd.OnClick.BindInScene(() => ui.ToggleDD(false));

        var achievements = card.Add(OldButton("OpenAchievements", "Achievements"));
        achievements.Box(80, 620, 450, 120);
        var keys = card.Add(OldButton("ShowKeyGuide", "Keys"));
        keys.Box(550, 620, 290, 120);
        Bind(achievements, keys, ui);
        var feedback = card.Add(OldButton("SendFeedbackButton", "Send Feedback"));
        feedback.Row(770, 120, 80);
        BindFeedback(feedback, ui);

        AddSaveButtons(card, ui, 80, (name, caption, _) => OldButton(name, caption));

        var close = card.Add(OldButton("CloseOptions", "Close"));
        close.Anchored(0.5f, 1f, 0, -50, 480, 120);
        close.OnClick.BindInScene(ui.OptionsButton);
    }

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
        keys.OnClick.BindInScene(() =>
        {
            ui.OptionsButton();
            ui.ShowKeyGuide();
        });
    }

    private static void BindFeedback(Button feedback, UIHandler ui) =>
        feedback.OnClick.BindInScene(() =>
        {
            ui.OptionsButton();
            ui.ShowFeedbackPopup();
        });

    // The two that end the app ask first (the prompt's Confirm runs the operation).
    private static void AddSaveButtons(Widget card, UIHandler ui, float margin, Func<string, string, Rgba, Button> make)
    {
        var saveNow = card.Add(make("SaveButton", "Save Game", Theme.CashGreen));
        saveNow.Row(890, 130, margin);
        saveNow.OnClick.BindInScene(() => ui.master.SaveButton());

        var saveAndQuit = card.Add(make("SaveAndQuitButton", "Save and Quit", Theme.AccentBank));
        saveAndQuit.Row(1050, 130, margin);
        saveAndQuit.OnClick.BindInScene(() => ui.master.SaveAndQuitButton());

        var reset = card.Add(make("ResetDataButton", "Delete Save Data", Theme.AccentCity));
        reset.Row(1210, 130, margin);
        reset.OnClick.BindInScene(() => ui.master.ResetDataButton());
    }
}
