using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// What lies above both art sets: the input blockers, the popups of both sets (only the set in use is
/// ever shown) and the attempting-load screen of the start-up.
/// </summary>
internal static class SharedOverlays
{
    public static void BuildBlocker(Widget root, UIHandler ui)
    {
        ui.blocker = root.Add(Blocker("blocker", Rgba.Clear));
    }

    public static void BuildPopups(Widget root, UIHandler ui)
    {
        var popups = root.Add(new Widget("Popups")).Fill();

        // Messages float above the bottom bar; Message() sets their height and y for the line count.
        ui.messageBox = popups.Add(MessageBox("messageBox", newArt: false, out ui.messageCG, out ui.msgText));
        ui.newMessageBox = popups.Add(MessageBox("newMessageBox", newArt: true, out ui.newMessageCG, out ui.newMsgText));

        ui.warningBox = popups.Add(PromptBox("warningBox", newArt: false, ui, out ui.waringTitle, out ui.warningText, out ui.warningButton, out ui.warningButtonText, out ui.warningClose));
        ui.newWarningBox = popups.Add(PromptBox("newWarningBox", newArt: true, ui, out ui.newWarningTitle, out ui.newWarningText, out ui.newWarningButton, out ui.newWarningButtonText, out ui.newWarningClose));
    }

    private static Panel MessageBox(string name, bool newArt, out OpacityGroup group, out Label text)
    {
        var box = new Panel(name) { Active = false };
        box.At(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new Vector2(0, -355), new Vector2(900, 125));
        var face = box.Add(new Panel("Face")
        {
            // Opaque: what lies beneath must not read through as part of the message. The face stays
            // so while the words fade, so a popup's texts under it never mix with them.
            Color = newArt ? Theme.Ink : Theme.OldInk,
            CornerRadius = newArt ? 44f : 0f,
            Shadow = newArt,
        });
        face.Fill();
        group = face.Add(new OpacityGroup(name + "CG"));
        group.Fill();
        text = group.Add(Text("msgText", "", Theme.Body, Rgba.White, TextAlign.Center, bold: newArt));
        text.Fill(20);
        return box;
    }

    private static Panel PromptBox(string name, bool newArt, UIHandler ui, out Label title, out Label message, out Button button,
        out Label buttonText, out Button close)
    {
        var veil = new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false };
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, 0, 900, 760);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        title = card.Add(Text("Title", "", Theme.Title, ink, TextAlign.Center, bold: true));
        // Clear of the close control in the corner.
        title.Row(40, 100, 150);
        message = card.Add(Text("Message", "", Theme.Body, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center));
        message.Row(160, 380, 60);
        button = card.Add(newArt ? Pill("warningButton", "OK", Theme.AccentMe) : OldButton("warningButton", "OK"));
        button.Anchored(0.5f, 1f, 0, -50, 520, 140);
        buttonText = button.Find<Label>("Label")!;

        // Confirmations show it: the way out that does not run the button, as Escape is.
        close = card.Add(newArt ? RoundClose("ClosePrompt") : OldButton("ClosePrompt", "Close", Theme.Small));
        close.At(new(1, 0), new(1, 0), new(1, 0), new(-20, 20), newArt ? new(100, 100) : new(180, 90));
        if (newArt) close.Color = Theme.Track;
        close.Active = false;
        close.OnClick.BindInScene(ui.CancelPrompt);
        return veil;
    }

    public static void BuildTopBlockers(Widget root, UIHandler ui)
    {
        ui.blockAllBlocker = root.Add(Blocker("blockAllBlocker", Rgba.Clear));
        BuildLoadScreen(root, ui);
    }

    private static void BuildLoadScreen(Widget root, UIHandler ui)
    {
        // Shown from the first frame until the start-up is done; it carries any failure text.
        var screen = root.Add(new Panel("attemptingLoadBlocker")
        {
            Color = Theme.BackgroundTop, GradientBottom = Rgba.Hex("#D8DEF5"), BlocksInput = true,
            // Nothing beneath it may be pressed or keyed while the game is not yet there.
            CapturesAllInput = true,
        });
        screen.Fill();
        ui.attemptingLoadBlocker = screen;

        var logo = screen.Add(new Panel("Logo") { Color = Theme.Card, CornerRadius = 70, Shadow = true });
        logo.Anchored(0.5f, 0f, 0, 380, 260, 260);
        logo.Add(Icon("Icon", IconSheet.Me)).Fill(50);
        screen.Add(Text("GameTitle", "Orlavine", 110, Theme.Ink, TextAlign.Center, bold: true)).Row(700, 140, 60);
        screen.Add(Text("Tagline", "Live a whole life, one day at a time.", Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(850, 70, 60);
        ui.loadingBar = screen.Add(Bar("loadingBar", Theme.AccentMe, Theme.Track, 14));
        ui.loadingBar.Anchored(0.5f, 0f, 0, 940, 560, 28);

        var scroll = screen.Add(new ScrollView("LoadTextScroll") { Color = Rgba.Clear });
        // Clear of the three ways out below it.
        scroll.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 980), new(-120, 420));
        var content = new Widget("LoadTextContent").At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 1200));
        ui.loadBlockerText = content.Add(Text("loadBlockerText", "Loading your life...", Theme.Small, Theme.InkSoft, TextAlign.Center));
        ui.loadBlockerText.RichText = false;
        ui.loadBlockerText.VerticalAlign = TextAlign.Start;
        ui.loadBlockerText.Fill();
        scroll.Content = content;

        var restart = screen.Add(Pill("RestartWithBackup", "Load from backup", Theme.AccentMe));
        restart.Anchored(0.5f, 1f, 0, -180, 640, 150);
        restart.Active = false;
        ui.restartFromBackUpButton = restart;
        restart.OnClick.BindInScene(ui.RestartFromBackUp);
        var earlier = screen.Add(Pill("RestoreEarlierSave", UIHandler.RestoreButtonText, Theme.AccentHome));
        earlier.Anchored(0.5f, 1f, 0, -340, 640, 150);
        earlier.Active = false;
        ui.restoreEarlierButton = earlier;
        earlier.OnClick.BindInScene(() => ui.ShowRestoreList(fromLoadScreen: true));
        ui.savedGamePicker = SavedGamePicker.Build(screen, ui);
        // Last, so it lies over every button of the screen.
        ui.loadScreenRestoreList = RestoreList.Build(screen, ui, newArt: true, onLoadScreen: true);
        // The screen holds every key back from the game beneath; Escape backs out of its list of earlier saves.
        screen.TakeKey = key => key == Key.Escape && ui.BackOutOfRestoreList();
    }
}
