using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A popup menu over a panel: a veil that takes every press, a card (new art) or a square box (old
/// art) in the middle, and the close button at the card's corner, straight under the menu's panel so
/// Escape finds it. The popups of one layer exclude each other.
/// </summary>
internal static class PopupCards
{
    public static (Menu menu, Panel card) Build(Widget layer, UIHandler ui, string name, float w, float h, bool newArt)
    {
        var veil = layer.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        Panel card;
        Button close;
        if (newArt)
        {
            card = veil.Add(Card("Card"));
            close = new Button("CloseMenu") { Color = Theme.Card, CornerRadius = 999, Shadow = true, Tooltip = "Close" };
            close.Add(Text("Label", "X", Theme.Body, Theme.InkSoft, TextAlign.Center, bold: true)).Fill();
            close.Anchored(0.5f, 0.5f, w / 2 - 70, -h / 2 + 70, 100, 100);
        }
        else
        {
            card = veil.Add(new Panel("Box") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 });
            close = OldButton("CloseMenu", "Close", Theme.Small);
            close.Anchored(0.5f, 0.5f, w / 2 - 110, -h / 2 + 60, 180, 84);
        }
        card.Anchored(0.5f, 0.5f, 0, 0, w, h);
        veil.Add(close);
        var menu = new Menu(veil) { dependency = layer, switchColor = false };
        close.OnClick.BindInScene(() => ui.CloseMenu(menu));
        return (menu, card);
    }

    /// <summary>
    /// The lowest a popup's card may reach: below it the longest message still finds room, clear of the
    /// card and above the foot of the screen, so a message shown over a popup covers none of it.
    /// </summary>
    public static float LowestCardBottom =>
        UIHandler.MessageBounds.Bottom - UIHandler.MessageHeight(UIHandler.MostMessageLines) - ClearSpot.Clearance;

    /// <summary>How far from the top of the screen a card stands that is too tall to leave that room centred.</summary>
    public const float TallCardTop = 20f;

    /// <summary>Stands a tall card at the top of the screen, so the room a message needs is all below it.</summary>
    public static T AtTop<T>(T card, float width, float height) where T : Widget =>
        card.Anchored(0.5f, 0f, 0, TallCardTop, width, height);

    /// <summary>A scrolling list inside a popup's card, from <paramref name="top"/> to the card's bottom.</summary>
    public static Widget List(Panel card, string contentName, float top, float margin)
    {
        var scroll = card.Add(new ScrollView(contentName + "Scroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, top), new(-2 * margin, -top - margin));
        var content = new Widget(contentName).At(new(0, 0), new(1, 0), new(0.5f, 0), System.Numerics.Vector2.Zero, new(0, 0));
        scroll.Content = content;
        return content;
    }
}
