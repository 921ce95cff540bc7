using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The overlay that lists the keyboard's shortcuts, one per art set: a card with key caps in the new
/// art, a plain box of captioned lines in the old. F1, "?" or the options' Keys button open it. With
/// a gamepad connected, each line also names the pad's button, and a last line says what Start does.
/// </summary>
internal static class KeyGuide
{
    private const int MaxLines = 8;

    /// <summary>The keys (and the pad's buttons, when one is connected) and what they do; the tab names differ between the art sets.</summary>
    public static (string Key, string Action)[] Lines(bool newArt, bool pad = false)
    {
        string tabs = newArt ? "Me, Work, Jobs, Store, School, Home, City" : "Stats, Work, Jobs, Store, School, Home, City";
        (string Key, string Action)[] lines =
        [
            (pad ? "1 - 7 / LB RB" : "1 - 7", pad ? "Open " + tabs + "; the shoulders step through them" : "Open " + tabs),
            (pad ? "W / hold A" : "W / Space", pad ? "Work a unit on the Work panel; held, unit after unit" : "Work a unit on the Work panel (hold W for more); Space hits at blackjack"),
            (pad ? "Tab / D-pad" : "Tab / arrows", "Move the focus ring; Shift+Tab moves it back"),
            (pad ? "Enter / A" : "Enter / Space", "Press what the ring is on; without the ring, Enter confirms or deals"),
            (pad ? "Esc / B" : "Esc", "Back out: close the top window or menu"),
            ("F11", "Full screen on or off"),
            ("F1 / ?", "Show or hide these keys"),
        ];
        return pad ? [.. lines, ("Start", "Open Options")] : lines;
    }

    public static Panel Build(Widget popups, UIHandler ui, bool newArt)
    {
        var veil = popups.Add(new Panel(newArt ? "newKeyGuide" : "keyGuide") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        PopupCards.AtTop(card, 940, 1500);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        card.Add(Text("Title", "Keys", Theme.Title, ink, TextAlign.Center, bold: true)).Row(40, 100, 150);

        for (int i = 0; i < MaxLines; i++)
        {
            float y = 170 + i * 136;
            var line = card.Add(new Widget("Line" + i));
            line.Box(0, y, 940, 120);
            if (newArt)
            {
                var cap = line.Add(new Panel("Cap") { Color = Theme.Track, CornerRadius = 28 });
                cap.Box(50, 5, 300, 110);
                cap.Add(Text("Key", "", Theme.Body, Theme.Ink, TextAlign.Center, bold: true)).Fill(10);
                line.Add(Text("Action", "", Theme.Small, Theme.InkSoft)).Box(380, 0, 510, 120);
            }
            else
            {
                line.Add(Text("Key", "", Theme.Body, ink, bold: true)).Box(50, 0, 300, 120);
                line.Add(Text("Action", "", Theme.Small, ink)).Box(360, 0, 530, 120);
            }
        }
        Fill(veil, newArt, pad: false);

        var done = card.Add(newArt ? Pill("CloseKeyGuide", "Got it", Theme.AccentMe) : OldButton("CloseKeyGuide", "Close"));
        done.Anchored(0.5f, 1f, 0, -50, 480, 130);
        done.OnClick.BindInScene(ui.CloseKeyGuide);
        return veil;
    }

    /// <summary>Writes the lines for the keyboard alone, or with the pad's buttons; unused lines hide.</summary>
    public static void Fill(Panel guide, bool newArt, bool pad)
    {
        var lines = Lines(newArt, pad);
        for (int i = 0; i < MaxLines; i++)
        {
            var line = guide.Find("Line" + i)!;
            line.SetActive(i < lines.Length);
            if (i >= lines.Length) continue;
            line.Find<Label>("Key")!.Text = lines[i].Key + (newArt ? "" : ":");
            line.Find<Label>("Action")!.Text = lines[i].Action;
        }
    }
}
