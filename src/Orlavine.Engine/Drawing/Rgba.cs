namespace Orlavine.Engine;

/// <summary>A colour as four floats in 0..1, the way scene data writes them.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
            throw new FormatException($"Colour \"{hex}\" is not #RRGGBB or #RRGGBBAA.");
        static float Channel(ReadOnlySpan<char> two) =>
            int.Parse(two, System.Globalization.NumberStyles.HexNumber) / 255f;
        return new Rgba(Channel(s[..2]), Channel(s[2..4]), Channel(s[4..6]), s.Length == 8 ? Channel(s[6..8]) : 1f);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba Lerp(Rgba a, Rgba b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Multiplies the brightness, keeping alpha; used for pressed and shaded states.</summary>
    public Rgba Shade(float factor) =>
        new(Math.Clamp(R * factor, 0, 1), Math.Clamp(G * factor, 0, 1), Math.Clamp(B * factor, 0, 1), A);
}
