using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The feedback popup of both art sets: a card that asks for a few words, the text field, a count of the
/// characters typed, and Send (Enter in the field sends too). Only the set in use is ever shown.
/// </summary>
internal static class FeedbackPopup
{
    public static void Build(Widget popups, UIHandler ui)
    {
        ui.feedbackPopup = Box(popups, "feedbackPopup", newArt: false, ui, out ui.feedbackInput, out ui.feedbackCount);
        ui.newFeedbackPopup = Box(popups, "newFeedbackPopup", newArt: true, ui, out ui.newFeedbackInput, out ui.newFeedbackCount);
    }

    private static Panel Box(Widget popups, string name, bool newArt, UIHandler ui, out InputField input, out Label count)
    {
        var veil = popups.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, -120, 940, 860);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        card.Add(Text("Title", "Send Feedback", Theme.Title, ink, TextAlign.Center, bold: true)).Row(40, 100, 150);
        card.Add(Text("Ask", "What do you like? What bugs you? What would you love to see next? Your mail app opens with your words.",
            Theme.Body, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Row(160, 230, 60);

        input = card.Add(new InputField("feedbackInput") { Placeholder = "Type your feedback here", CharacterLimit = 1000 });
        input.Row(420, 130, 60);
        var field = input;
        count = card.Add(Text("feedbackCount", "", Theme.Small, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.End));
        count.Row(560, 50, 70);
        var counter = count;
        field.OnValueChanged.BindInScene(_ => ui.CountFeedbackTyped(field, counter));
        field.OnSubmit.BindInScene(_ => Send(ui));

        var send = card.Add(newArt ? Pill("SendFeedback", "Send", Theme.AccentMe) : OldButton("SendFeedback", "Send"));
        send.Anchored(0.5f, 1f, 0, -50, 520, 140);
        send.OnClick.BindInScene(() => Send(ui));

        var close = card.Add(newArt ? RoundClose("CloseFeedback") : OldButton("CloseFeedback", "Close", Theme.Small));
        close.At(new(1, 0), new(1, 0), new(1, 0), new(-20, 20), newArt ? new(100, 100) : new(180, 90));
        if (newArt) close.Color = Theme.Track;
        close.OnClick.BindInScene(ui.CloseFeedbackPopup);
        return veil;
    }

    // The popup goes as the e-mail is sent; a text too short brings it back.
    private static void Send(UIHandler ui)
    {
        ui.CloseFeedbackPopup();
        ui.OpenGmailWithFeedbackMessage();
    }
}
