using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The list of exported saves the import offers, drawn by the game: one row per file, newest first,
/// with when it was exported and what life it holds. One per art set: rounded rows on a card in the
/// new art, boxed buttons in the old.
/// </summary>
internal static class ImportList
{
    public const float RowHeight = SaveFileRow.Height, RowGap = SaveFileRow.Gap;

    /// <summary>
    /// The handles of one built list; NewArt travels with them so that Row styles a file to match
    /// the card it lands on.
    /// </summary>
    public sealed class Parts
    {
        public required Panel Panel { get; init; }
        public required Widget Content { get; init; }
        public required ScrollView Scroll { get; init; }
        public required Label Empty { get; init; }
        public required bool NewArt { get; init; }
    }

    public static Parts Build(Widget popups, UIHandler ui, bool newArt)
    {
        var veil = popups.Add(new Panel(newArt ? "newImportSavePanel" : "importSavePanel") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        var card = veil.Add(Card("Card", newArt));
        if (!newArt)
        {
            card.OutlineColor = Theme.OldInk;
            card.OutlineWidth = 4;
        }
        PopupCards.AtTop(card, 920, 1500);
        card.Add(Text("Title", "Import save", Theme.Title, ink, TextAlign.Center, bold: true)).Row(30, 90, 40);
        card.Add(Text("Hint", "Saves in the exports folder, newest first. The game you leave is kept there too.", Theme.Small,
            newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Row(130, 100, 60);

        var scroll = card.Add(new ScrollView("ImportScroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 250), new(-80, -420));
        var content = new Widget("ImportContent") { Stack = new StackLayout { Spacing = RowGap, PaddingEnd = 10 } };
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;

        var empty = card.Add(Text("NoExports", "No exported saves yet.\nExport save puts one here.", Theme.Body, ink, TextAlign.Center));
        empty.Row(500, 200, 80);
        empty.Active = false;

        var close = card.Add(newArt ? Pill("CloseImportList", "Close", Theme.AccentMe) : OldButton("CloseImportList", "Close"));
        close.Anchored(0.5f, 1f, 0, -40, 480, 120);
        close.OnClick.BindInScene(ui.CloseImportList);
        return new Parts { Panel = veil, Content = content, Scroll = scroll, Empty = empty, NewArt = newArt };
    }

    /// <summary>One file's row: its name, then when it was written and what it holds.</summary>
    public static Button Row(Parts list, string fileName, string detail) =>
        SaveFileRow.Add(list.Content, list.NewArt, "ImportRow", "FileName", fileName, detail);
}
