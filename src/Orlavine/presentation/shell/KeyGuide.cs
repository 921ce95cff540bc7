using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The overlay that lists the keyboard's shortcuts, one per art set: a card with key caps in the new
/// art, a plain box of captioned lines in the old. F1, "?" or the options' Keys button open it.
/// </summary>
internal static class KeyGuide
{
    /// <summary>The keys and what they do; the tab names differ between the art sets.</summary>
    public static (string Key, string Action)[] Lines(bool newArt) =>
    [
        ("1 - 7", newArt ? "Open Me, Work, Jobs, Store, School, Home, City" : "Open Stats, Work, Jobs, Store, School, Home, City"),
        ("W / Space", "Work a unit on the Work panel; Space hits at blackjack"),
        ("Enter", "Confirm a typed amount; deal, stand or play on at the casino"),
        ("Esc", "Back out: close the top window or menu"),
        ("F11", "Full screen on or off"),
        ("F1 / ?", "Show or hide these keys"),
    ];

    public static Panel Build(Widget popups, UIHandler ui, bool newArt)
    {
        var veil = popups.Add(new Panel(newArt ? "newKeyGuide" : "keyGuide") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, 0, 940, 1260);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        card.Add(Text("Title", "Keys", Theme.Title, ink, TextAlign.Center, bold: true)).Row(40, 100, 150);

        var lines = Lines(newArt);
        for (int i = 0; i < lines.Length; i++)
        {
            float y = 180 + i * 150;
            if (newArt)
            {
                var cap = card.Add(new Panel("Cap") { Color = Theme.Track, CornerRadius = 28 });
                cap.Box(50, y, 280, 110);
                cap.Add(Text("Key", lines[i].Key, Theme.Body, Theme.Ink, TextAlign.Center, bold: true)).Fill(10);
                card.Add(Text("Action", lines[i].Action, Theme.Small, Theme.InkSoft)).Box(360, y, 530, 110);
            }
            else
            {
                card.Add(Text("Key", lines[i].Key + ":", Theme.Body, ink, bold: true)).Box(50, y, 280, 110);
                card.Add(Text("Action", lines[i].Action, Theme.Small, ink)).Box(340, y, 550, 110);
            }
        }

        var done = card.Add(newArt ? Pill("CloseKeyGuide", "Got it", Theme.AccentMe) : OldButton("CloseKeyGuide", "Close"));
        done.Anchored(0.5f, 1f, 0, -50, 480, 130);
        done.OnClick.BindInScene(ui.CloseKeyGuide);
        return veil;
    }
}
