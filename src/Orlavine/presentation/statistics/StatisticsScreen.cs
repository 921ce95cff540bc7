/*
 * Builds the statistics menu for either art set and returns its live widgets as a Parts object;
 * nothing here reads the play history. NewArt and OldArt each make the menu panel in their own
 * parent, then share Build, which stacks three cards in a scroll view: figures, cash graph,
 * earnings graph. UIHandler picks one Parts in ShowStatistics, and RefreshStatistics writes its
 * labels and draws its graphs. The names in Figures, the graph heights and the line colours are
 * read on both sides, so a change to them must suit both.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The statistics screen, opened from the stats panel: the lifetime figures, then two graphs drawn by
/// the game, the cash and lifetime cash over play time, and the earnings per minute. The new art lays
/// them on white cards over a tinted overlay; the old art on plain boxed panels in the menu area.
/// </summary>
internal static class StatisticsScreen
{
    public const string MenuName = "Statistics";
    /// <summary>
    /// In canvas units. UIHandler passes the same heights to LabelGraph to place the amounts, so
    /// frame and labels stay aligned only while both use these constants.
    /// </summary>
    public const float GraphWidth = 770, CashGraphHeight = 560, EarningsGraphHeight = 480;
    public static readonly Rgba CashColor = Theme.CashGreen, LifetimeColor = Theme.AccentBank, EarningsColor = Theme.Gold;

    /// <summary>The figures in the order shown, each a caption and the name of its value label.</summary>
    public static readonly (string Caption, string Field)[] Figures =
    {
        ("Play time", "PlayTime"), ("Units worked", "UnitsWorked"), ("Crimes", "Crimes"), ("Classes", "Classes"),
        ("Books", "Books"), ("Deaths", "Deaths"), ("Lives reset", "LivesReset"), ("Best life score", "BestLifeScore"),
        ("Highest cash", "HighestCash"),
    };

    /// <summary>
    /// Must cover the highest row Cell returns, plus one: play time in row 0, six counts in rows 1
    /// to 3, the bests in rows 4 and 5. A new figure needs Cell and this number checked together.
    /// </summary>
    private const int FigureRows = 6;
    private const float FigureRowHeight = 72;

    // Play time first, then the counts two to a row, then the two bests (amounts may be long).
    private static (int Row, int Column, int Columns) Cell(int i) => i switch
    {
        0 => (0, 0, 1),
        <= 6 => (1 + (i - 1) / 2, (i - 1) % 2, 2),
        _ => (i - 3, 0, 1),
    };

    public sealed class Graph
    {
        public required HistoryGraph Picture { get; init; }
        /// <summary>
        /// Bottom, middle and top amount, in that order; LabelGraph fills them by index.
        /// </summary>
        public required Label[] Values { get; init; }
        public required Label Start { get; init; }
        public required Label End { get; init; }
        /// <summary>
        /// Null where the graph has no note about its scale; DrawCash checks for that before
        /// writing.
        /// </summary>
        public Label? Scale { get; init; }
    }

    public sealed class Parts
    {
        public required Menu Menu { get; init; }
        public required bool NewArt { get; init; }
        /// <summary>
        /// Keyed by the Field names of Figures. RefreshStatistics looks them up by literal name, so
        /// renaming one on one side only throws when the screen is filled.
        /// </summary>
        public required Dictionary<string, Label> Figures { get; init; }
        public required Graph Cash { get; init; }
        public required Graph Earnings { get; init; }
        public required Label Hint { get; init; }
    }

    public static Parts NewArt(Widget overlays, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(overlays, MenuName, "Statistics", Theme.AccentMe, dependency: overlays);
        // The cast needs a menu whose panel is a Panel, since the corner radius and shadow are set
        // through that type.
        var panel = (Panel)menu.panel;
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        panel.Shadow = true;
        menu.switchColor = false;
        return Build(menu, newArt: true);
    }

    public static Parts OldArt(Widget area, UIHandler ui, MenuBuilder menus) =>
        Build(menus.Panel(area, MenuName, "Statistics", Theme.AccentMe), newArt: false);

    private static Parts Build(Menu menu, bool newArt)
    {
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        var soft = newArt ? Theme.InkSoft : Theme.OldInk;
        var scroll = menu.panel.Add(new ScrollView("StatisticsScroll") { Color = Rgba.Clear });
        // Starts 120 below the panel's top and is 136 shorter than it, which leaves 16 free at the
        // bottom.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 120), new(0, -136));
        var content = new Widget("StatisticsContent") { Stack = new StackLayout { Spacing = newArt ? 28 : 20, PaddingEnd = 40 } };
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;

        var figures = new Dictionary<string, Label>();
        // 110 + 6 * 72 = 542: the rows start at 100 and end at 532, inside the card.
        var lifetime = content.Add(Box("LifetimeCard", newArt)).Row(0, 110 + FigureRows * FigureRowHeight);
        lifetime.Add(Text("Heading", "Lifetime", Theme.Body, ink, bold: true)).Box(40, 24, 600, 60);
        for (int i = 0; i < Figures.Length; i++)
        {
            // For example, i = 2 (Crimes) gives row 1, column 1 of 2, so the cell spans 0.5 to 1
            // of the width at y = 172; i = 8 gives row 5 at full width.
            var (row, column, columns) = Cell(i);
            float y = 100 + row * FigureRowHeight;
            // Half the card's width each for the counts, the whole of it for the long amounts.
            var cell = lifetime.Add(new Widget(Figures[i].Field + "Cell"));
            // The casts to float matter: as whole numbers, 1 / 2 would be 0 and the second column
            // would land on the first.
            cell.At(new(column / (float)columns, 0), new((column + 1) / (float)columns, 0), new(0, 0), new(0, y), new(0, FigureRowHeight));
            cell.Add(Text(Figures[i].Field + "Caption", Figures[i].Caption, newArt ? Theme.Small : Theme.Body, soft))
                .At(new(0, 0), new(1, 1), new(0, 0), new(40, 0), new(-40, 0));
            var value = cell.Add(Text(Figures[i].Field, "0", Theme.Body, ink, TextAlign.End, bold: newArt));
            value.Wrap = false;
            // Spans from 45% of the cell to 40 short of its right edge: the size gives up the same
            // 40 that the position moves it left.
            value.At(new(0.45f, 0), new(1, 1), new(1, 0), new(-40, 0), new(-40, 0));
            figures[Figures[i].Field] = value;
        }

        // The 260 holds what surrounds the frame: heading, legend and hint above its top at 220,
        // and the time captions below it.
        var cashCard = content.Add(Box("CashGraphCard", newArt)).Row(0, 260 + CashGraphHeight);
        cashCard.Add(Text("Heading", "Cash over play time", Theme.Body, ink, bold: true)).Box(40, 24, 800, 60);
        Legend(cashCard, 40, "Cash", CashColor, soft);
        Legend(cashCard, 300, "Lifetime cash", LifetimeColor, soft);
        var scale = cashCard.Add(Text("ScaleNote", "", Theme.Least, soft, TextAlign.End));
        scale.At(new(1, 0), new(1, 0), new(1, 0), new(-40, 92), new(260, 50));
        // Shown only while the log holds fewer than two samples; RefreshStatistics switches it.
        var hint = cashCard.Add(Text("GraphHint", "A point is added for each minute of play.", Theme.Least, soft, TextAlign.Center));
        hint.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 150), new(-80, 44));
        var cash = GraphIn(cashCard, "CashGraph", 220, CashGraphHeight, newArt, soft, scale);

        var earningsCard = content.Add(Box("EarningsGraphCard", newArt)).Row(0, 170 + EarningsGraphHeight);
        earningsCard.Add(Text("Heading", "Earnings per minute", Theme.Body, ink, bold: true)).Box(40, 24, 800, 60);
        var earnings = GraphIn(earningsCard, "EarningsGraph", 110, EarningsGraphHeight, newArt, soft, null);

        return new Parts { Menu = menu, NewArt = newArt, Figures = figures, Cash = cash, Earnings = earnings, Hint = hint };
    }

    private static Panel Box(string name, bool newArt)
    {
        var card = Card(name, newArt);
        if (!newArt)
        {
            card.OutlineColor = Theme.OldInk;
            card.OutlineWidth = 3;
        }
        return card;
    }

    private static void Legend(Widget card, float x, string caption, Rgba color, Rgba ink)
    {
        // The dot's middle, 106 + 14, and the caption's, 92 + 28, both fall at 120, so they line
        // up.
        card.Add(new Panel(caption + "Key") { Color = color, CornerRadius = 999 }).Box(x, 106, 28, 28);
        card.Add(Text(caption + "Legend", caption, Theme.Small, ink)).Box(x + 40, 92, 240, 56);
    }

    // The frame at the card's right, its amounts at its left beside the grid lines they mark, and the
    // play time of its two ends under it.
    private static Graph GraphIn(Widget card, string name, float top, float height, bool newArt, Rgba ink, Label? scale)
    {
        // Leaves a column for the amounts: their labels run from 10 to 206, 14 short of the frame.
        const float left = 220;
        var picture = card.Add(new HistoryGraph(name, GraphWidth, height, newArt));
        picture.Box(left, top, GraphWidth, height);
        var values = new Label[3];
        for (int i = 0; i < values.Length; i++)
        {
            var label = card.Add(Text(name + "Value" + i, "", Theme.Least, ink, TextAlign.End));
            label.Wrap = false;
            // Only a starting place: LabelGraph keeps the X and moves the Y so that the label's
            // middle sits at its amount's height.
            label.Box(10, top, left - 24, 40);
            values[i] = label;
        }
        var start = card.Add(Text(name + "Start", "", Theme.Least, ink, TextAlign.Start));
        start.Box(left, top + height + 8, 300, 40);
        var end = card.Add(Text(name + "End", "", Theme.Least, ink, TextAlign.End));
        // Runs from 690 to 990, flush with the frame's right edge and clear of the start caption,
        // which ends at 520.
        end.Box(left + GraphWidth - 300, top + height + 8, 300, 40);
        return new Graph { Picture = picture, Values = values, Start = start, End = end, Scale = scale };
    }
}
