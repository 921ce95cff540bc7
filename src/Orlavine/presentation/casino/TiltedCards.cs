using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The old art set's cards, which lie tilted on the table: each face and back is drawn as one picture
/// whose shapes are turned by the card's angle (points, lines and discs turn; text could not). The
/// values are written with a small stroke font. A card is drawn in card units (height 1, width 5/7)
/// and turned inside a square as wide as its diagonal, so any angle fits.
/// </summary>
internal static class TiltedCards
{
    private const float W = CardArt.Aspect;
    /// <summary>The square a turned card is drawn in, in card heights.</summary>
    public static readonly float Square = MathF.Sqrt(W * W + 1);

    private static readonly Rgba Ink = Theme.OldInk;
    private static readonly Rgba BackRed = Rgba.Hex("#8E2430");
    private static readonly Rgba BackPattern = Rgba.Hex("#C9515E");

    public static Drawing Face(string value, int suit, float degrees)
    {
        var c = new Canvas(degrees);
        var ink = CasinoMethods.IsRed(suit) ? CardArt.Red : CardArt.Black;
        c.Rect(0, 0, W, 1, Rgba.White);
        c.Frame(0.012f, 0.012f, W - 0.024f, 1 - 0.024f, 0.02f, Ink);
        // Bold strokes, as big as the corner allows: the corner is what shows under the next card.
        c.Text(value, 0.07f, 0.06f, 0.2f, 0.034f, ink);
        c.Suit(CardArt.Suits[suit], 0.06f, 0.31f, 0.13f);
        float bottomWidth = Canvas.TextWidth(value, 0.14f);
        c.Text(value, W - 0.07f - bottomWidth, 1 - 0.06f - 0.14f, 0.14f, 0.026f, ink);
        if (value is "J" or "Q" or "K")
        {
            // A crown over the court card's letter.
            var gold = Rgba.Hex("#D9A521");
            c.Rect(W / 2 - 0.13f, 0.36f, 0.26f, 0.05f, gold);
            c.Tri(new(W / 2 - 0.13f, 0.36f), new(W / 2 - 0.07f, 0.36f), new(W / 2 - 0.12f, 0.27f), gold);
            c.Tri(new(W / 2 - 0.04f, 0.36f), new(W / 2 + 0.04f, 0.36f), new(W / 2, 0.25f), gold);
            c.Tri(new(W / 2 + 0.07f, 0.36f), new(W / 2 + 0.13f, 0.36f), new(W / 2 + 0.12f, 0.27f), gold);
            float h = 0.3f, width = Canvas.TextWidth(value, h);
            c.Text(value, W / 2 - width / 2, 0.45f, h, 0.04f, ink);
        }
        else
        {
            c.Suit(CardArt.Suits[suit], W / 2 - 0.19f, 0.38f, 0.38f);
        }
        return c.Done("card.old." + value + "." + suit);
    }

    public static Drawing Back(float degrees)
    {
        var c = new Canvas(degrees);
        c.Rect(0, 0, W, 1, BackRed);
        c.Frame(0.05f, 0.05f, W - 0.1f, 0.9f, 0.018f, Rgba.White.WithAlpha(0.85f));
        const int cols = 4, rows = 6;
        float left = 0.1f, top = 0.1f, w = (W - 0.2f) / cols, h = 0.8f / rows;
        for (int r = 0; r < rows; r++)
        for (int k = 0; k < cols; k++)
        {
            float cx = left + (k + 0.5f) * w, cy = top + (r + 0.5f) * h;
            var col = (r + k) % 2 == 0 ? BackPattern : BackPattern.WithAlpha(0.55f);
            c.Tri(new(cx, cy - h * 0.42f), new(cx - w * 0.42f, cy), new(cx + w * 0.42f, cy), col);
            c.Tri(new(cx - w * 0.42f, cy), new(cx + w * 0.42f, cy), new(cx, cy + h * 0.42f), col);
        }
        c.Disc(new(W / 2, 0.5f), 0.1f, BackRed);
        c.Ring(new(W / 2, 0.5f), 0.1f, 0.015f, Rgba.White.WithAlpha(0.85f));
        c.Disc(new(W / 2, 0.5f), 0.045f, Rgba.Hex("#F2B632"));
        return c.Done("card.old.back");
    }

    /// <summary>Shapes in card units, turned about the card's middle and fitted into the unit square.</summary>
    private sealed class Canvas
    {
        private readonly List<Shape> shapes = new();
        private readonly float cos, sin;

        public Canvas(float degrees)
        {
            float a = degrees * MathF.PI / 180f;
            cos = MathF.Cos(a);
            sin = MathF.Sin(a);
        }

        private Vector2 Map(Vector2 p)
        {
            float x = p.X - W / 2, y = p.Y - 0.5f;
            return new Vector2((x * cos - y * sin) / Square + 0.5f, (x * sin + y * cos) / Square + 0.5f);
        }

        // Lengths in the picture are fractions of its width, the square's side.
        private static float Length(float cardUnits) => cardUnits / Square;

        public void Tri(Vector2 a, Vector2 b, Vector2 c, Rgba colour) => shapes.Add(Shape.Tri(Map(a), Map(b), Map(c), colour));

        public void Rect(float x, float y, float w, float h, Rgba colour)
        {
            Tri(new(x, y), new(x + w, y), new(x + w, y + h), colour);
            Tri(new(x, y), new(x + w, y + h), new(x, y + h), colour);
        }

        public void Line(Vector2 a, Vector2 b, float thickness, Rgba colour)
        {
            var (ma, mb) = (Map(a), Map(b));
            shapes.Add(Shape.LineShape(ma.X, ma.Y, mb.X, mb.Y, Length(thickness), colour));
        }

        public void Frame(float x, float y, float w, float h, float thickness, Rgba colour)
        {
            Line(new(x, y), new(x + w, y), thickness, colour);
            Line(new(x + w, y), new(x + w, y + h), thickness, colour);
            Line(new(x + w, y + h), new(x, y + h), thickness, colour);
            Line(new(x, y + h), new(x, y), thickness, colour);
            // Lines end square: the corners are filled so the frame has no notches.
            foreach (var corner in new Vector2[] { new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h) })
                Disc(corner, thickness / 2, colour);
        }

        public void Disc(Vector2 centre, float radius, Rgba colour)
        {
            var m = Map(centre);
            shapes.Add(Shape.Disc(m.X, m.Y, Length(radius), colour));
        }

        public void Ring(Vector2 centre, float radius, float thickness, Rgba colour)
        {
            var m = Map(centre);
            shapes.Add(Shape.RingShape(m.X, m.Y, Length(radius), Length(thickness), colour));
        }

        /// <summary>A suit picture (discs and triangles in its unit square) in a square box of the card.</summary>
        public void Suit(Drawing suit, float x, float y, float size)
        {
            Vector2 P(Vector2 u) => new(x + u.X * size, y + u.Y * size);
            foreach (var s in suit.Shapes)
            {
                if (s.Kind == ShapeKind.Circle) Disc(P(s.A), s.B.X * size, s.Color);
                else if (s.Kind == ShapeKind.Triangle) Tri(P(s.A), P(s.B), P(s.C), s.Color);
            }
        }

        public static float TextWidth(string text, float height) =>
            text.Length * GlyphWidth * height + (text.Length - 1) * GlyphGap * height;

        public void Text(string text, float x, float y, float height, float thickness, Rgba colour)
        {
            foreach (char ch in text)
            {
                foreach (var (a, b) in Strokes(ch))
                {
                    Vector2 from = new(x + a.X * GlyphWidth * height, y + a.Y * height), to = new(x + b.X * GlyphWidth * height, y + b.Y * height);
                    Line(from, to, thickness, colour);
                    // Round joints, so bars that meet read as one stroke.
                    Disc(from, thickness / 2, colour);
                    Disc(to, thickness / 2, colour);
                }
                x += (GlyphWidth + GlyphGap) * height;
            }
        }

        public Drawing Done(string name) => new(name, shapes);
    }

    private const float GlyphWidth = 0.58f, GlyphGap = 0.16f;

    // The stroke font: each character a few lines in a box of width 1 and height 1 (scaled by the
    // glyph's width and height when drawn). Digits take the seven bars of a display.
    private static readonly Vector2 TL = new(0, 0), TR = new(1, 0), ML = new(0, 0.5f), MR = new(1, 0.5f), BL = new(0, 1), BR = new(1, 1);

    private static (Vector2, Vector2)[] Strokes(char c)
    {
        (Vector2, Vector2) a = (TL, TR), b = (TR, MR), cc = (MR, BR), d = (BL, BR), e = (ML, BL), f = (TL, ML), g = (ML, MR);
        return c switch
        {
            '0' => new[] { a, b, cc, d, e, f },
            '1' => new[] { (new Vector2(0.55f, 0), new Vector2(0.55f, 1)), (new Vector2(0.55f, 0), new Vector2(0.2f, 0.25f)) },
            '2' => new[] { a, b, g, e, d },
            '3' => new[] { a, b, g, cc, d },
            '4' => new[] { f, g, b, cc },
            '5' => new[] { a, f, g, cc, d },
            '6' => new[] { a, f, g, e, d, cc },
            '7' => new[] { a, b, cc },
            '8' => new[] { a, b, cc, d, e, f, g },
            '9' => new[] { a, b, cc, d, f, g },
            'A' => new[] { (BL, new Vector2(0.5f, 0)), (new Vector2(0.5f, 0), BR), (new Vector2(0.2f, 0.62f), new Vector2(0.8f, 0.62f)) },
            'K' => new[] { (TL, BL), (TR, new Vector2(0, 0.58f)), (new Vector2(0.3f, 0.42f), BR) },
            'J' => new[] { (TR, new Vector2(1, 0.8f)), (new Vector2(1, 0.8f), new Vector2(0.75f, 1)), (new Vector2(0.75f, 1), new Vector2(0.25f, 1)), (new Vector2(0.25f, 1), new Vector2(0, 0.8f)), (new Vector2(0.35f, 0), TR) },
            'Q' => new[] { a, b, cc, d, e, f, (new Vector2(0.55f, 0.7f), new Vector2(1.05f, 1.12f)) },
            _ => Array.Empty<(Vector2, Vector2)>(),
        };
    }
}
