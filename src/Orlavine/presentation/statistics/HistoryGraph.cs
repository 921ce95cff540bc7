using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The statistics screen's graphs, drawn by the game from shapes: a frame with its grid, lines through
/// points (cash, lifetime cash) or bars (earnings per minute). Values arrive already placed in 0..1 both
/// ways; the picture keeps the frame's shape at any window size.
/// </summary>
public sealed class HistoryGraph : Picture
{
    public const int GridLines = 4;

    /// <summary>A line: its points placed in 0..1, its colour and its thickness in canvas units.</summary>
    public readonly record struct Series(float[] X, float[] Y, Rgba Color, float Width);

    private readonly float aspect, width;
    private readonly bool newArt;

    public HistoryGraph(string name, float width, float height, bool newArt) : base(name)
    {
        aspect = width / height;
        this.width = width;
        this.newArt = newArt;
        Stretch = true;
        Drawing = new Drawing(name, Grid(), aspect);
    }

    /// <summary>Lines through each series' points; one point alone is a dot.</summary>
    public void ShowLines(params Series[] series)
    {
        var shapes = Grid();
        foreach (var s in series)
        {
            // Thickness goes by the frame's width, as the renderer scales a picture's lines.
            float thickness = s.Width / width;
            for (int i = 1; i < s.X.Length; i++)
                shapes.Add(Shape.LineShape(s.X[i - 1], 1 - s.Y[i - 1], s.X[i], 1 - s.Y[i], thickness, s.Color));
            if (s.X.Length > 0)
            {
                // The last point, where the player stands now, is marked.
                float r = thickness * 1.6f;
                shapes.Add(Shape.Disc(s.X[^1], 1 - s.Y[^1], r, s.Color));
                if (newArt) shapes.Add(Shape.Disc(s.X[^1], 1 - s.Y[^1], r * 0.5f, Rgba.White));
            }
        }
        Drawing = new Drawing(Name, shapes, aspect);
    }

    /// <summary>One bar per value, side by side across the frame, each 0..1 tall.</summary>
    public void ShowBars(float[] heights, Rgba color)
    {
        var shapes = Grid();
        float slot = heights.Length == 0 ? 0 : 1f / heights.Length;
        for (int i = 0; i < heights.Length; i++)
        {
            float h = Math.Clamp(heights[i], 0, 1);
            if (h <= 0) continue;
            float x = i * slot + slot * 0.15f, w = slot * 0.7f;
            shapes.Add(newArt ? Shape.Round(x, 1 - h, w, h, 0.35f, color) : Shape.Box(x, 1 - h, w, h, color));
        }
        Drawing = new Drawing(Name, shapes, aspect);
    }

    // Horizontal lines at each label's height and the axes.
    private List<Shape> Grid()
    {
        var shapes = new List<Shape>();
        var grid = newArt ? Theme.Track : Theme.OldBarBack.WithAlpha(0.5f);
        var axis = newArt ? Theme.InkSoft.WithAlpha(0.55f) : Theme.OldInk;
        for (int i = 1; i <= GridLines; i++)
        {
            float v = 1f - i / (float)GridLines;
            shapes.Add(Shape.LineShape(0, v, 1, v, 2f / width, grid));
        }
        shapes.Add(Shape.LineShape(0, 1, 1, 1, 4f / width, axis));
        shapes.Add(Shape.LineShape(0, 0, 0, 1, 4f / width, axis));
        return shapes;
    }
}
