using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// Paints a game picture into RGBA pixels without any graphics library, 16 samples a pixel, with the
/// shapes' meanings the renderer gives them: the icon written into the downloads at build time and
/// set on the window is the same picture the game draws.
/// </summary>
internal static class DrawingRaster
{
    private const int Grid = 4;

    /// <summary>Rows of R, G, B, A bytes (alpha not premultiplied), top row first, of a square picture.</summary>
    public static byte[] Paint(Drawing drawing, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        // Premultiplied colour per sample would cost 16 times the memory; instead each pixel's samples
        // are composited one pixel at a time.
        var pixels = new byte[size * size * 4];
        var shapes = drawing.Shapes;
        var bounds = new (float X0, float Y0, float X1, float Y1)[shapes.Count];
        for (int i = 0; i < shapes.Count; i++) bounds[i] = Bounds(shapes[i], size);
        // The large sizes are painted at build time, row by row on every core.
        if (size >= 256) Parallel.For(0, size, py => PaintRow(shapes, bounds, size, py, pixels));
        else for (int py = 0; py < size; py++) PaintRow(shapes, bounds, size, py, pixels);
        return pixels;
    }

    private static void PaintRow(IReadOnlyList<Shape> shapes, (float X0, float Y0, float X1, float Y1)[] bounds, int size, int py,
        byte[] pixels)
    {
        Span<Vector4> samples = stackalloc Vector4[Grid * Grid];
        {
            for (int px = 0; px < size; px++)
            {
                samples.Clear();
                for (int i = 0; i < shapes.Count; i++)
                {
                    var b = bounds[i];
                    if (px + 1 < b.X0 || px > b.X1 || py + 1 < b.Y0 || py > b.Y1) continue;
                    for (int sy = 0; sy < Grid; sy++)
                    {
                        for (int sx = 0; sx < Grid; sx++)
                        {
                            var p = new Vector2(px + (sx + 0.5f) / Grid, py + (sy + 0.5f) / Grid);
                            if (ColourAt(shapes[i], p, size) is not { } c || c.A <= 0) continue;
                            ref var s = ref samples[sy * Grid + sx];
                            // "Over", in premultiplied form.
                            var top = new Vector4(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
                            s = top + s * (1 - c.A);
                        }
                    }
                }
                Vector4 sum = Vector4.Zero;
                foreach (var s in samples) sum += s;
                sum /= Grid * Grid;
                int o = (py * size + px) * 4;
                if (sum.W > 0)
                {
                    pixels[o] = Byte(sum.X / sum.W);
                    pixels[o + 1] = Byte(sum.Y / sum.W);
                    pixels[o + 2] = Byte(sum.Z / sum.W);
                    pixels[o + 3] = Byte(sum.W);
                }
            }
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);

    // The colour the shape gives the point (in pixels), or null where it does not cover it.
    private static Rgba? ColourAt(Shape s, Vector2 p, float unit)
    {
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                return InBox(s, p, unit) ? s.Color : null;
            case ShapeKind.VerticalGradient:
            {
                if (!InBox(s, p, unit)) return null;
                float t = Math.Clamp((p.Y - s.A.Y * unit) / Math.Max(1e-6f, s.B.Y * unit), 0, 1);
                return new Rgba(Lerp(s.Color.R, s.Color2.R, t), Lerp(s.Color.G, s.Color2.G, t),
                    Lerp(s.Color.B, s.Color2.B, t), Lerp(s.Color.A, s.Color2.A, t));
            }
            case ShapeKind.RoundRect:
                return RoundBoxDistance(s, p, unit) <= 0 ? s.Color : null;
            case ShapeKind.RoundRectOutline:
            {
                float t = Math.Max(1f, s.C.X * unit);
                float d = RoundBoxDistance(s, p, unit);
                return d <= 0 && d >= -t ? s.Color : null;
            }
            case ShapeKind.Circle:
                return Vector2.Distance(p, s.A * unit) <= s.B.X * unit ? s.Color : null;
            case ShapeKind.Ring:
            {
                float r = s.B.X * unit, half = Math.Max(0.5f, s.Param * unit / 2);
                float d = Vector2.Distance(p, s.A * unit);
                return d >= r - half && d <= r + half ? s.Color : null;
            }
            case ShapeKind.Triangle:
                return InTriangle(p, s.A * unit, s.B * unit, s.C * unit) ? s.Color : null;
            case ShapeKind.Line:
            {
                Vector2 a = s.A * unit, b = s.B * unit, ab = b - a;
                float length = ab.Length();
                if (length <= 0) return null;
                float along = Vector2.Dot(p - a, ab) / length;
                float across = MathF.Abs(Cross(ab, p - a)) / length;
                return along >= 0 && along <= length && across <= Math.Max(1f, s.Param * unit) / 2 ? s.Color : null;
            }
            default:
                return null;
        }
    }

    private static bool InBox(Shape s, Vector2 p, float unit) =>
        p.X >= s.A.X * unit && p.X <= (s.A.X + s.B.X) * unit && p.Y >= s.A.Y * unit && p.Y <= (s.A.Y + s.B.Y) * unit;

    // Signed distance to a rounded rectangle whose corner radius is the roundness times half the shorter side.
    private static float RoundBoxDistance(Shape s, Vector2 p, float unit)
    {
        Vector2 size = s.B * unit, half = size / 2, centre = s.A * unit + half;
        float radius = Math.Clamp(s.Param, 0, 1) * Math.Min(size.X, size.Y) / 2;
        Vector2 q = Vector2.Abs(p - centre) - (half - new Vector2(radius));
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - radius;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static (float, float, float, float) Bounds(Shape s, float unit)
    {
        float margin = Math.Max(s.Param, Math.Max(s.C.X, 0)) * unit + 2;
        Vector2 lo, hi;
        switch (s.Kind)
        {
            case ShapeKind.Circle or ShapeKind.Ring:
                lo = s.A - new Vector2(s.B.X);
                hi = s.A + new Vector2(s.B.X);
                break;
            case ShapeKind.Triangle or ShapeKind.Line:
                lo = Vector2.Min(s.A, Vector2.Min(s.B, s.Kind == ShapeKind.Triangle ? s.C : s.B));
                hi = Vector2.Max(s.A, Vector2.Max(s.B, s.Kind == ShapeKind.Triangle ? s.C : s.B));
                break;
            default:
                lo = s.A;
                hi = s.A + s.B;
                break;
        }
        return (lo.X * unit - margin, lo.Y * unit - margin, hi.X * unit + margin, hi.Y * unit + margin);
    }
}
