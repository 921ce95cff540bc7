using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The chart of the stock panel in either art set: a frame with its grid and axes, the line, the
/// price labels beside the grid lines they mark and the captions of the range's two ends. The new
/// art set also marks the current price with a line and a tag over the price axis.
/// </summary>
internal static class StockChartArt
{
    /// <summary>Price labels along the axis.</summary>
    public const int PriceLabels = 5;

    public sealed record Chart(Widget Frame, SimpleUILine Line, List<Label> Prices, Widget? Marker, Label? MarkerText, Label Start, Label End);

    /// <summary>
    /// Builds the chart with its frame at (x, y) of the parent; the price labels go to the frame's
    /// right (new art) or left (old art). <paramref name="inset"/> is how far the line's lowest point
    /// and first price sit inside the frame.
    /// </summary>
    /// <summary>The height of the current price's tag over the price axis.</summary>
    public const float TagHeight = 56f;

    public static Chart Build(Widget parent, float x, float y, float w, float h, float inset, bool newArt, Rgba accent)
    {
        var frame = parent.Add(new Widget("stockGraph")).Box(x, y, w, h);
        var ink = newArt ? Theme.InkSoft : Theme.OldInk;
        frame.Add(new Picture("ChartGrid", Grid(w, h, inset, newArt)) { Stretch = true }).Fill();

        var line = frame.Add(new SimpleUILine("graphLine", new Vector2(w, h))
        {
            color = newArt ? accent : Theme.OldInk,
            width = newArt ? 8f : 6f,
            areaColor = newArt ? accent.WithAlpha(0.12f) : Rgba.Clear,
        });
        line.Fill();

        var prices = new List<Label>();
        for (int i = 0; i < PriceLabels; i++)
        {
            float up = inset + (h - inset) * i / PriceLabels;
            var label = frame.Add(Text("Price" + i, "0.00", Theme.Small, ink, newArt ? TextAlign.Start : TextAlign.End));
            label.MinFontSize = Theme.Least;
            label.Wrap = false;
            if (newArt) label.At(new(1, 1), new(1, 1), new(0, 0.5f), new(16, -up), new(150, 44));
            else label.At(new(0, 1), new(0, 1), new(1, 0.5f), new(-12, -up), new(150, 44));
            prices.Add(label);
        }

        Widget? marker = null;
        Label? markerText = null;
        if (newArt)
        {
            marker = frame.Add(new Widget("priceMarker"));
            marker.At(new(0, 1), new(1, 1), new(0.5f, 0.5f), new(0, -inset), new(0, 56));
            marker.Add(new Picture("MarkerLine", Dashes(w, accent)) { Stretch = true }).Row(25, 6);
            var tag = marker.Add(new Panel("PriceTag") { Color = accent, CornerRadius = 999 });
            tag.At(new(1, 0.5f), new(1, 0.5f), new(0, 0.5f), new(8, 0), new(162, TagHeight));
            markerText = tag.Add(Text("priceMarkerText", "$0.00", 30, Rgba.White, TextAlign.Center, bold: true));
            markerText.Wrap = false;
            markerText.Fill(6);
        }

        var start = frame.Add(Text("rangeStart", "", Theme.Least, ink, TextAlign.Start));
        start.At(new(0, 1), new(0.5f, 1), new(0, 0), new(0, 8), new(0, 40));
        var end = frame.Add(Text("rangeEnd", "", Theme.Least, ink, TextAlign.End));
        end.At(new(0.5f, 1), new(1, 1), new(1, 0), new(0, 8), new(0, 40));
        return new Chart(frame, line, prices, marker, markerText, start, end);
    }

    // Horizontal lines at each price label and at the top, a few vertical ones, and the two axes.
    private static Drawing Grid(float w, float h, float inset, bool newArt)
    {
        var shapes = new List<Shape>();
        var grid = newArt ? Theme.Track : Theme.OldBarBack.WithAlpha(0.5f);
        var axis = newArt ? Theme.InkSoft.WithAlpha(0.55f) : Theme.OldInk;
        float thin = 2f / w, thick = 4f / w;
        for (int i = 0; i <= PriceLabels; i++)
        {
            float v = 1f - (inset + (h - inset) * i / PriceLabels) / h;
            shapes.Add(Shape.LineShape(0, v, 1, v, thin, grid));
        }
        for (int i = 1; i < 4; i++)
        {
            float u = i / 4f;
            shapes.Add(Shape.LineShape(u, 0, u, 1, thin, grid));
        }
        shapes.Add(Shape.LineShape(0, 1, 1, 1, thick, axis));
        shapes.Add(newArt ? Shape.LineShape(1, 0, 1, 1, thick, axis) : Shape.LineShape(0, 0, 0, 1, thick, axis));
        return new Drawing("ChartGrid", shapes, w / h);
    }

    private static Drawing Dashes(float w, Rgba color)
    {
        var shapes = new List<Shape>();
        const float dash = 18f, gap = 12f;
        for (float x = 0; x < w; x += dash + gap)
            shapes.Add(Shape.Box(x / w, 0, Math.Min(dash, w - x) / w, 1, color.WithAlpha(0.8f)));
        return new Drawing("MarkerLine", shapes, w / 6f);
    }
}
