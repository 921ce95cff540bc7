using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The chart's line: a smooth curve through the given points, drawn by the game as shapes, so it is
/// as sharp at every window size as the window's own pixels. Points are in the line's frame: x from
/// its left edge, y up from its bottom, in canvas units. The curve bends like a monotone spline, so
/// between two prices it never rises above the higher or falls below the lower: it stays inside the
/// chart. Under it lies a light wash of its colour, and a dot marks its last point.
/// </summary>
public sealed class SimpleUILine : Picture
{
    /// <summary>Sub-steps of the whole curve, shared among the gaps between its points.</summary>
    private const int CurveSteps = 192;

    public Rgba color = Rgba.Black;
    /// <summary>Thickness of the line, in canvas units.</summary>
    public float width = 6f;
    /// <summary>The wash under the line; clear for none.</summary>
    public Rgba areaColor = Rgba.Clear;
    public Vector2[] points = Array.Empty<Vector2>();
    /// <summary>Size of the frame the points are given in.</summary>
    public Vector2 frame;

    // Two pictures drawn in turn: the one on screen is never written, and each new line is a new
    // picture to the renderer, without building a list per draw.
    private readonly List<Shape>[] buffers = { new(), new() };
    private readonly Drawing[] drawings;
    private int next;
    private float[] tangents = Array.Empty<float>();

    public SimpleUILine(string name, Vector2 frame) : base(name)
    {
        this.frame = frame;
        Stretch = true;
        float aspect = frame.Y > 0 ? frame.X / frame.Y : 1f;
        drawings = new[] { new Drawing(name + "A", buffers[0], aspect), new Drawing(name + "B", buffers[1], aspect) };
    }

    /// <summary>Replaces the drawn line by the curve through the given points.</summary>
    public void SetPoints(Vector2[] points)
    {
        this.points = points;
        var shapes = buffers[next];
        shapes.Clear();
        if (points.Length > 0 && frame.X > 0 && frame.Y > 0) Build(shapes);
        Drawing = drawings[next];
        next = 1 - next;
    }

    private Vector2 Unit(Vector2 p) => new(p.X / frame.X, 1f - p.Y / frame.Y);

    private void Build(List<Shape> shapes)
    {
        float thickness = width / frame.X;
        int n = points.Length;
        if (n >= 2)
        {
            Tangents();
            int steps = Math.Max(1, CurveSteps / (n - 1));
            bool wash = areaColor.A > 0;
            Vector2 prev = Unit(points[0]);
            for (int k = 0; k < n - 1; k++)
            {
                for (int j = 1; j <= steps; j++)
                {
                    Vector2 p = Unit(Curve(k, j / (float)steps));
                    if (wash)
                    {
                        shapes.Add(Shape.Tri(prev, p, new Vector2(p.X, 1f), areaColor));
                        shapes.Add(Shape.Tri(prev, new Vector2(p.X, 1f), new Vector2(prev.X, 1f), areaColor));
                    }
                    shapes.Add(Shape.LineShape(prev.X, prev.Y, p.X, p.Y, thickness, color));
                    prev = p;
                }
            }
            // Round joints at the prices themselves, where the curve may turn sharply.
            for (int k = 1; k < n - 1; k++)
            {
                Vector2 u = Unit(points[k]);
                shapes.Add(Shape.Disc(u.X, u.Y, thickness / 2f, color));
            }
        }
        Vector2 last = Unit(points[^1]);
        shapes.Add(Shape.Disc(last.X, last.Y, thickness * 1.7f, color));
        shapes.Add(Shape.Disc(last.X, last.Y, thickness * 0.8f, Rgba.White));
    }

    // Fritsch and Carlson's tangents: zero at a turn, and shortened where a step would overshoot.
    private void Tangents()
    {
        int n = points.Length;
        if (tangents.Length < n) tangents = new float[Math.Max(n, 32)];
        var m = tangents;
        for (int k = 0; k < n; k++)
        {
            float before = k > 0 ? Slope(k - 1) : Slope(0);
            float after = k < n - 1 ? Slope(k) : Slope(n - 2);
            m[k] = k == 0 ? after : k == n - 1 ? before : before * after <= 0 ? 0 : (before + after) / 2f;
        }
        for (int k = 0; k < n - 1; k++)
        {
            float d = Slope(k);
            if (d == 0)
            {
                m[k] = 0;
                m[k + 1] = 0;
                continue;
            }
            float a = m[k] / d, b = m[k + 1] / d, s = a * a + b * b;
            if (s > 9f)
            {
                float t = 3f / MathF.Sqrt(s);
                m[k] = t * a * d;
                m[k + 1] = t * b * d;
            }
        }
    }

    private float Slope(int k)
    {
        float dx = points[k + 1].X - points[k].X;
        return dx == 0 ? 0 : (points[k + 1].Y - points[k].Y) / dx;
    }

    // The cubic between point k and point k + 1, at t in 0..1.
    private Vector2 Curve(int k, float t)
    {
        Vector2 p0 = points[k], p1 = points[k + 1];
        float h = p1.X - p0.X, t2 = t * t, t3 = t2 * t;
        float y = (2 * t3 - 3 * t2 + 1) * p0.Y + (t3 - 2 * t2 + t) * h * tangents[k]
            + (-2 * t3 + 3 * t2) * p1.Y + (t3 - t2) * h * tangents[k + 1];
        return new Vector2(p0.X + h * t, y);
    }
}
