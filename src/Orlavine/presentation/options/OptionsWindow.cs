using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A small window that opens over Options (Display, Alerts): a veil that takes every press, so
/// nothing under it reacts, with a titled card in the middle, framed in the old art's ink.
/// </summary>
internal static class OptionsWindow
{
    public static (Panel Veil, Panel Card) Build(Widget popups, string name, bool newArt, float height, string title)
    {
        var veil = popups.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, 0, 920, height);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        card.Add(Text("Title", title, Theme.Title, ink, TextAlign.Center, bold: true)).Row(30, 90, 40);
        return (veil, card);
    }
}
