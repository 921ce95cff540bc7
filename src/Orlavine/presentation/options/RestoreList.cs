using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The list of earlier saves a player can go back to, drawn by the game: one row per save, newest
/// first, with when it was written, its cash and play time, and a question card over the list before
/// one replaces the game (its Cancel, like Escape, changes nothing). One per art set for the options,
/// and one on the load-failure screen in that screen's look.
/// </summary>
internal static class RestoreList
{
    public const float RowHeight = SaveFileRow.Height, RowGap = SaveFileRow.Gap;
    public const string Title = "Restore an earlier save";
    public const string ConfirmTitle = "Restore this save?";
    public const string ReadingText = "Reading the earlier saves...";
    public const string EmptyText = "No earlier saves yet.\nOne is kept as each session starts, and one a day.";

    public sealed class Parts
    {
        public required Panel Panel { get; init; }
        public required Widget Content { get; init; }
        public required ScrollView Scroll { get; init; }
        public required Label Empty { get; init; }
        public required Panel Confirm { get; init; }
        public required Label ConfirmText { get; init; }
        public required Button ConfirmButton { get; init; }
        public required bool NewArt { get; init; }
        public required bool OnLoadScreen { get; init; }
    }

    public static Parts Build(Widget parent, UIHandler ui, bool newArt, bool onLoadScreen)
    {
        string name = onLoadScreen ? "loadScreenRestorePanel" : newArt ? "newRestorePanel" : "restorePanel";
        var veil = parent.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        var soft = newArt ? Theme.InkSoft : Theme.OldInk;
        var card = veil.Add(Framed(Card("Card", newArt), newArt));
        PopupCards.AtTop(card, 920, 1500);
        card.Add(Text("Title", Title, Theme.Title, ink, TextAlign.Center, bold: true)).Row(30, 90, 40);
        string hint = onLoadScreen
            ? "Saves that loaded well, newest first. The one that did not load is replaced."
            : "Saves that loaded well, newest first. The game you have now is kept here too.";
        card.Add(Text("Hint", hint, Theme.Small, soft, TextAlign.Center)).Row(130, 100, 60);

        var scroll = card.Add(new ScrollView("RestoreScroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 250), new(-80, -420));
        var content = new Widget("RestoreContent") { Stack = new StackLayout { Spacing = RowGap, PaddingEnd = 10 } };
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;

        var empty = card.Add(Text("NoEarlierSaves", EmptyText, Theme.Body, ink, TextAlign.Center));
        empty.Row(500, 200, 80);
        empty.Active = false;

        var close = card.Add(newArt ? Pill("CloseRestoreList", "Close", Theme.AccentMe) : OldButton("CloseRestoreList", "Close"));
        close.Anchored(0.5f, 1f, 0, -40, 480, 120);
        close.OnClick.BindInScene(ui.CloseRestoreList);

        // The question sits over the list, so it shows wherever the list does (the load screen too).
        var confirm = veil.Add(new Panel("RestoreConfirm") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        confirm.Fill();
        var ask = confirm.Add(Framed(Card("Card", newArt), newArt));
        ask.Anchored(0.5f, 0.5f, 0, 0, 900, 760);
        ask.Add(Text("Title", ConfirmTitle, Theme.Title, ink, TextAlign.Center, bold: true)).Row(40, 100, 60);
        var text = ask.Add(Text("Message", "", Theme.Body, soft, TextAlign.Center));
        text.Row(160, 380, 60);
        var yes = ask.Add(newArt ? Pill("ConfirmRestore", "Restore", Theme.AccentMe) : OldButton("ConfirmRestore", "Restore"));
        yes.Anchored(0.5f, 1f, 210, -50, 380, 140);
        yes.OnClick.BindInScene(ui.RestoreAsked);
        var no = ask.Add(newArt ? Pill("CancelRestore", "Cancel", Theme.Track) : OldButton("CancelRestore", "Cancel"));
        if (newArt) no.Find<Label>("Label")!.Color = Theme.Ink;
        no.Anchored(0.5f, 1f, -210, -50, 380, 140);
        no.OnClick.BindInScene(ui.CancelRestore);

        return new Parts
        {
            Panel = veil, Content = content, Scroll = scroll, Empty = empty, Confirm = confirm, ConfirmText = text,
            ConfirmButton = yes, NewArt = newArt, OnLoadScreen = onLoadScreen,
        };
    }

    private static Panel Framed(Panel card, bool newArt)
    {
        if (newArt) return card;
        card.OutlineColor = Theme.OldInk;
        card.OutlineWidth = 4;
        return card;
    }

    /// <summary>One save's row: when it was written, then what it holds and why it was kept.</summary>
    public static Button Row(Parts list, string when, string detail) =>
        SaveFileRow.Add(list.Content, list.NewArt, "RestoreRow", "When", when, detail);
}
