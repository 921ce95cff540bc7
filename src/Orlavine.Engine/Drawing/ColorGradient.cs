/*
 * Sorts the colour stops once at construction, so evaluation can scan upwards for the pair
 * enclosing a position.
 */
namespace Orlavine.Engine;

/// <summary>Colour stops over 0..1, evaluated by linear blending between neighbours.</summary>
public sealed class ColorGradient
{
    private readonly (float At, Rgba Color)[] stops;

    public ColorGradient(params (float At, Rgba Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(stops));
        this.stops = stops.OrderBy(s => s.At).ToArray();
    }

    public Rgba Evaluate(float t)
    {
        // NaN fails every comparison, so without its own test it would yield the last colour.
        if (float.IsNaN(t) || t <= stops[0].At) return stops[0].Color;
        for (int i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
            {
                var (a, ca) = stops[i - 1];
                var (b, cb) = stops[i];
                // Between stops at 0.2 and 0.6, t = 0.3 blends by 0.25.
                return Rgba.Lerp(ca, cb, b > a ? (t - a) / (b - a) : 1f);
            }
        }
        return stops[^1].Color;
    }
}
