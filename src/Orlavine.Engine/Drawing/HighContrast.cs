namespace Orlavine.Engine;

/// <summary>
/// The high-contrast theme, worked out from the art's own colours as they are drawn, so both art sets
/// and every screen get it at once without a second palette to keep in step: a fill is pushed to a
/// light or a dark tone of its own hue (menus keep telling apart), and text and edges are pure black
/// or white, whichever stands out more from what lies behind them.
/// </summary>
public static class HighContrast
{
    /// <summary>A fill this light or lighter is made lighter still; below it, darker.</summary>
    private const float LightFrom = 0.3f;

    /// <summary>The least contrast of text with its background the theme gives (a strong reading of the usual rules).</summary>
    public const float LeastTextContrast = 7f;

    /// <summary>Relative luminance of a colour (0 black, 1 white), as contrast rules measure it.</summary>
    public static float Luminance(Rgba c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }

    /// <summary>The contrast ratio of two colours, 1 (the same) to 21 (black on white).</summary>
    public static float Ratio(Rgba a, Rgba b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    /// <summary>A fill as the theme draws it: far lighter or far darker, its alpha kept.</summary>
    public static Rgba Fill(Rgba c) =>
        Luminance(c) >= LightFrom
            ? Rgba.Lerp(c, Rgba.White, 0.75f).WithAlpha(c.A)
            : new Rgba(c.R * 0.35f, c.G * 0.35f, c.B * 0.35f, c.A);

    /// <summary>
    /// A coloured piece of a text (a chart legend's mark) drawn beside <paramref name="ink"/>: its hue
    /// kept, so the legend still matches its line, but as dark as black ink or as light as white.
    /// </summary>
    public static Rgba PieceOn(Rgba piece, Rgba ink) =>
        ink == Rgba.Black
            ? new Rgba(piece.R * 0.3f, piece.G * 0.3f, piece.B * 0.3f, piece.A)
            : Rgba.Lerp(piece, Rgba.White, 0.78f).WithAlpha(piece.A);

    /// <summary>Black or white, whichever stands out more on <paramref name="fill"/> (already drawn in the theme).</summary>
    public static Rgba InkOn(Rgba fill) => Ratio(Rgba.Black, fill) >= Ratio(Rgba.White, fill) ? Rgba.Black : Rgba.White;

    /// <summary>
    /// What is drawn behind a widget's middle: the last opaque panel, or any bar, before it among its
    /// siblings, else its nearest opaque ancestor; null (the art's light backdrop) if none. Only opaque
    /// fills count: a veil or a see-through button lets what is under it show.
    /// </summary>
    public static Widget? Behind(Widget w)
    {
        var r = w.WorldRect;
        float x = r.X + r.W / 2, y = r.Y + r.H / 2;
        for (var child = w; child.Parent is { } parent; child = parent)
        {
            var siblings = parent.Children;
            int at = 0;
            while (at < siblings.Count && !ReferenceEquals(siblings[at], child)) at++;
            for (int i = at - 1; i >= 0; i--)
            {
                var s = siblings[i];
                if (!s.Active || !Contains(s.WorldRect, x, y)) continue;
                if (s is Panel p && IsOpaque(p)) return p;
                if (s is FillBar) return s;
            }
            if (parent is Panel owner && IsOpaque(owner)) return owner;
        }
        return null;
    }

    /// <summary>The art's colour behind a widget (a bar counts by its track).</summary>
    public static Rgba BackgroundOf(Widget w) => Behind(w) switch
    {
        Panel p => p.Color,
        FillBar bar => bar.BackColor.A >= 0.5f ? bar.BackColor : BackgroundOf(bar),
        _ => Rgba.White,
    };

    private static bool IsOpaque(Panel p) => p.Color.A >= 0.5f;

    private static bool Contains(Rect r, float x, float y) => x >= r.X && x <= r.X + r.W && y >= r.Y && y <= r.Y + r.H;
}
