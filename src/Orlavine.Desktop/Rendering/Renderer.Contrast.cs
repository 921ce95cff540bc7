using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

// The high-contrast theme and the text size, applied as the widgets are drawn: the widgets keep the
// art's own colours and sizes, so switching either takes effect on the next frame, in both art sets.
internal sealed partial class Renderer
{
    private bool contrast;
    private float textScale = 1f;

    /// <summary>The width of the edge the theme draws round controls, cards and bars, in canvas units.</summary>
    private const float EdgeWidth = 3f;

    /// <summary>A fill as drawn now: the art's own, or pushed to light or dark in high contrast.</summary>
    private Rgba Tone(Rgba c) => contrast ? HighContrast.Fill(c) : c;

    private static Rgba InkOn(Rgba fill) => HighContrast.InkOn(fill);

    private static Rgba Opposite(Rgba ink) => ink == Rgba.Black ? Rgba.White : Rgba.Black;

    private static Rgba PieceInk(Rgba piece, Rgba ink) => HighContrast.PieceOn(piece, ink);

    /// <summary>The ink of a control's own text on its fill: the art's, or black or white in high contrast.</summary>
    private Rgba TextOn(Rgba fill, Rgba artInk) => contrast ? InkOn(Tone(fill)) : artInk;

    // Controls and cards stand out from what is around them by an edge, not only by a tone.
    private static bool HasEdge(Panel p) => p.Color.A >= 0.5f && (p is Button or Toggle or Dropdown or InputField || p.CornerRadius > 0);

    // A filled panel's outline stands out from its surround; a bare frame (the focus ring, a marker)
    // is drawn for its own colour and keeps it.
    private static Rgba OutlineInk(Panel p, Rgba line) =>
        p.Color.A >= 0.5f || p.GradientBottom is { A: >= 0.5f } ? InkOn(HighContrast.Fill(HighContrast.BackgroundOf(p))) : line;

    /// <summary>An edge in the ink that stands out from what lies behind the widget.</summary>
    private void Edge(Widget w, Rectangle px, float radius)
    {
        var ink = InkOn(Tone(HighContrast.BackgroundOf(w)));
        Painter.Outline(px, radius, EdgeWidth * xf.S, Painter.ToColor(ink, alpha));
    }

    // A bar in high contrast: on a light surround a white track with a dark fill, on a dark one a black
    // track with a light fill, so the amount reads against the track and the bar against its surround.
    private static bool LightAround(FillBar bar) => InkOn(HighContrast.Fill(HighContrast.BackgroundOf(bar))) == Rgba.Black;

    private static Rgba BarTrack(FillBar bar) => (LightAround(bar) ? Rgba.White : Rgba.Black).WithAlpha(Math.Max(bar.BackColor.A, 0.9f));

    /// <summary>A bar's filled part, dark on a light surround and light on a dark one, so the amount reads.</summary>
    private Rgba BarFill(FillBar bar)
    {
        bool lightAround = LightAround(bar);
        var c = bar.FillColor;
        return lightAround
            ? new Rgba(c.R * 0.4f, c.G * 0.4f, c.B * 0.4f, Math.Max(c.A, 0.9f))
            : Rgba.Lerp(c, Rgba.White, 0.7f).WithAlpha(Math.Max(c.A, 0.9f));
    }
}
