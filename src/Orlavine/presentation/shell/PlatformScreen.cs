using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The frame of the game-services screens (achievements, leaderboard, the saved-game picker), drawn by the
/// game over everything else: a veil, a card (the new art) or a square box (the old art) with a heading,
/// a summary line, a close control and a scrolling list that each screen refills when it is shown.
/// </summary>
internal sealed class PlatformScreen
{
    private PlatformScreen(Panel veil, Label heading, Label summary, ScrollView scroll, Widget list, Button close, bool newArt)
    {
        Veil = veil;
        Heading = heading;
        Summary = summary;
        Scroll = scroll;
        List = list;
        Close = close;
        NewArt = newArt;
    }

    public Panel Veil { get; }
    public Label Heading { get; }
    public Label Summary { get; }
    public ScrollView Scroll { get; }
    /// <summary>The rows, stacked one under the other.</summary>
    public Widget List { get; }
    public Button Close { get; }
    public bool NewArt { get; }
    public bool Shown => Veil.Active;

    public Rgba Ink => NewArt ? Theme.Ink : Theme.OldInk;
    public Rgba InkSoft => NewArt ? Theme.InkSoft : Theme.OldInk;

    public const float CardWidth = 1000, CardHeight = 1540;
    /// <summary>The width a row of the list has.</summary>
    public const float RowWidth = CardWidth - 80;

    public static PlatformScreen Build(Widget parent, string name, string title, Drawing icon, Rgba accent, bool newArt, Action close)
    {
        var veil = parent.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card", newArt));
        PopupCards.AtTop(card, CardWidth, CardHeight);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;

        float textLeft = 40;
        if (newArt)
        {
            card.Add(PictureBadge("Badge", icon, accent, 150)).Box(40, 40, 150, 150);
            textLeft = 220;
        }
        // Clear of the close control in the corner.
        var heading = card.Add(Text("Heading", title, Theme.Title, ink, TextAlign.Start, bold: true));
        heading.Box(textLeft, 40, CardWidth - textLeft - 170, 100);
        var summary = card.Add(Text("Summary", "", Theme.Small, newArt ? Theme.InkSoft : Theme.OldInk));
        summary.Box(textLeft, 140, CardWidth - textLeft - 60, 60);

        var closeButton = card.Add(newArt ? RoundClose("Close" + name) : OldButton("Close" + name, "Close", Theme.Small));
        closeButton.At(new(1, 0), new(1, 0), new(1, 0), new(-24, 24), newArt ? new(110, 110) : new(180, 90));
        if (newArt) closeButton.Color = Theme.Track;
        closeButton.OnClick.BindInScene(close);

        var scroll = card.Add(new ScrollView("List" + "Scroll") { Color = Rgba.Clear });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 230), new(0, -260));
        var list = new Widget("List") { Stack = new StackLayout { Spacing = newArt ? 24 : 16, PaddingStart = 8, PaddingEnd = 24 } };
        list.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = list;
        return new PlatformScreen(veil, heading, summary, scroll, list, closeButton, newArt);
    }

    /// <summary>A round tinted badge with a picture on it, as list rows and headings carry their icons.</summary>
    public static Panel PictureBadge(string name, Drawing picture, Rgba tint, float size)
    {
        var badge = new Panel(name) { Color = tint.WithAlpha(0.16f), CornerRadius = size * 0.3f };
        badge.Add(new Picture("Icon", picture)).Fill(size * 0.17f);
        return badge;
    }

    /// <summary>Empties the list and starts it from the top, for a fresh fill.</summary>
    public void ClearList()
    {
        List.ClearChildren();
        Scroll.ScrollToStart();
    }

    /// <summary>A row of the list's width and the given height, shaped as the art set draws rows.</summary>
    public T AddRow<T>(T row, float height) where T : Panel
    {
        if (NewArt) { row.CornerRadius = 36; row.Shadow = true; }
        else { row.OutlineColor = Theme.OldInk; row.OutlineWidth = 3; }
        row.At(new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), Vector2.Zero, new(RowWidth, height));
        return List.Add(row);
    }

    /// <summary>A card in the list that says why it is empty (or what went wrong).</summary>
    public void AddNote(string heading, string line)
    {
        var note = AddRow(new Panel("Note") { Color = NewArt ? Theme.Track.WithAlpha(0.6f) : Theme.OldPanel }, 300);
        note.Add(Text("Heading", heading, Theme.Body, Ink, TextAlign.Center, bold: true)).Row(30, 80, 40);
        note.Add(Text("Line", line, Theme.Small, InkSoft, TextAlign.Center)).Row(120, 150, 40);
    }

    public void Show()
    {
        Veil.SetActive(true);
        Veil.MoveToFront();
    }

    public void Hide() => Veil.SetActive(false);
}
