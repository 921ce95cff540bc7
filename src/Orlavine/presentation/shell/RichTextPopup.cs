using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The text-with-icons popup of both art sets: a veil, a card with the text (inline sprites allowed) and
/// one button that closes it. Only the set in use is ever shown.
/// </summary>
internal static class RichTextPopup
{
    public static void Build(Widget popups, UIHandler ui)
    {
        ui.textWithIconsPromptBox = Box(popups, "textWithIconsPromptBox", newArt: false, out ui.textWithIconsText, ui);
        ui.newTextWithIconsPromptBox = Box(popups, "newTextWithIconsPromptBox", newArt: true, out ui.newTextWithIconsText, ui);
    }

    private static Panel Box(Widget popups, string name, bool newArt, out Label text, UIHandler ui)
    {
        var veil = popups.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, 0, 940, 820);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        text = card.Add(Text("textWithIconsText", "", Theme.Body, newArt ? Theme.Ink : Theme.OldInk, TextAlign.Start));
        text.VerticalAlign = TextAlign.Start;
        text.Row(60, 530, 60);
        var close = card.Add(newArt ? Pill("CloseRichTextPopup", "Got it!", Theme.AccentMe) : OldButton("CloseRichTextPopup", "OK"));
        close.Anchored(0.5f, 1f, 0, -50, 520, 140);
        close.OnClick.BindInScene(ui.CloseRichTextPopup);
        return veil;
    }
}
