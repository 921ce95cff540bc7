using System.Numerics;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>Canvas units to target pixels: a uniform scale and an offset (widget scales compose into it).</summary>
internal readonly record struct CanvasTransform(float S, Vector2 T)
{
    public Vector2 Apply(Vector2 p) => p * S + T;
    public Rectangle Apply(Rect r) => new(r.X * S + T.X, r.Y * S + T.Y, r.W * S, r.H * S);

    /// <summary>This transform after scaling by k about a canvas point.</summary>
    public CanvasTransform ScaledAbout(Vector2 pivot, float k) => new(S * k, pivot * S + T - pivot * S * k);
}

/// <summary>Drawing primitives in target pixels: boxes with rounded corners, shadows, gradients, shapes.</summary>
internal static class Painter
{
    public static Color ToColor(Rgba c, float alpha = 1f) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.A * alpha, 0f, 1f) * 255f + 0.5f));

    public static Rgba Multiply(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>raylib's roundness for a corner radius: a fraction of half the shorter side.</summary>
    private static float Roundness(Rectangle r, float radius)
    {
        float shorter = Math.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    public static void Fill(Rectangle r, float radius, Color c)
    {
        if (c.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        if (radius < 0.75f) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, Roundness(r, radius), 0, c);
    }

    /// <summary>
    /// A soft drop shadow: fainter, wider bands around a copy of the box moved a little down. Only
    /// bands are drawn, not the area the box itself covers: with software OpenGL the filled version
    /// cost more than everything else on a screen of cards.
    /// </summary>
    public static void Shadow(Rectangle r, float radius, float unit, float alpha)
    {
        const int layers = 4;
        float spread = 12f * unit, drop = 6f * unit;
        // The bands start inside the box's outline, so no light seam shows between box and shadow.
        // Placed so the bands show below and beside the box, not above it.
        var core = new Rectangle(r.X + drop, r.Y + drop + spread, Math.Max(0, r.Width - 2 * drop), Math.Max(0, r.Height - 2 * drop - spread));
        float coreRadius = Math.Max(0, radius - drop);
        var c = new Color(0, 0, 0, (int)(255 * 0.035f * alpha));
        for (int i = 1; i <= layers; i++)
        {
            float band = drop + spread * i / layers;
            if (coreRadius < 0.75f) Raylib.DrawRectangleLinesEx(new Rectangle(core.X - band, core.Y - band, core.Width + 2 * band, core.Height + 2 * band), band, c);
            else Raylib.DrawRectangleRoundedLinesEx(core, Roundness(core, coreRadius), 0, band, c);
        }
    }

    /// <summary>A vertical gradient on whole pixels (the one gradient call whose corner order is unambiguous).</summary>
    public static void GradientV(Rectangle r, Color top, Color bottom)
    {
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        int x1 = (int)MathF.Round(r.X + r.Width), y1 = (int)MathF.Round(r.Y + r.Height);
        if (x1 > x0 && y1 > y0) Raylib.DrawRectangleGradientV(x0, y0, x1 - x0, y1 - y0, top, bottom);
    }

    /// <summary>A box shaded from top to bottom; rounded ends take the colour nearest to them.</summary>
    public static void Gradient(Rectangle r, float radius, Rgba top, Rgba bottom, float alpha)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        radius = Math.Min(radius, Math.Min(r.Width, r.Height) / 2f);
        if (radius < 0.75f)
        {
            GradientV(r, ToColor(top, alpha), ToColor(bottom, alpha));
            return;
        }
        float edge = radius / r.Height;
        var topCap = new Rectangle(r.X, r.Y, r.Width, 2 * radius);
        var bottomCap = new Rectangle(r.X, r.Y + r.Height - 2 * radius, r.Width, 2 * radius);
        Fill(topCap, radius, ToColor(Rgba.Lerp(top, bottom, edge * 0.5f), alpha));
        Fill(bottomCap, radius, ToColor(Rgba.Lerp(top, bottom, 1 - edge * 0.5f), alpha));
        var body = new Rectangle(r.X, r.Y + radius, r.Width, r.Height - 2 * radius);
        if (body.Height > 0)
        {
            Color a = ToColor(Rgba.Lerp(top, bottom, edge), alpha), b = ToColor(Rgba.Lerp(top, bottom, 1 - edge), alpha);
            GradientV(body, a, b);
        }
    }

    public static void Outline(Rectangle r, float radius, float thickness, Color c)
    {
        if (c.A == 0 || thickness <= 0 || r.Width <= 0 || r.Height <= 0) return;
        // Inside the box, so an outline never grows the widget past its neighbours. (raylib draws
        // rounded outlines outward from the rectangle it is given, plain ones inward.)
        if (radius < 0.75f)
        {
            Raylib.DrawRectangleLinesEx(r, thickness, c);
            return;
        }
        var inner = new Rectangle(r.X + thickness, r.Y + thickness, Math.Max(0, r.Width - 2 * thickness), Math.Max(0, r.Height - 2 * thickness));
        float rad = Math.Max(0, radius - thickness);
        Raylib.DrawRectangleRoundedLinesEx(inner, Roundness(inner, rad), 0, thickness, c);
    }

    /// <summary>Draws a picture's shapes into a pixel rectangle (its unit square), tinted and faded.</summary>
    public static void Shapes(Drawing drawing, Rectangle d, Rgba tint, float alpha)
    {
        var shapes = drawing.Shapes;
        for (int i = 0; i < shapes.Count; i++) Shape(shapes[i], d, tint, alpha);
    }

    private static Vector2 Map(Rectangle d, Vector2 u) => new(d.X + u.X * d.Width, d.Y + u.Y * d.Height);

    private static void Shape(in Shape s, Rectangle d, Rgba tint, float alpha)
    {
        var c = ToColor(Multiply(s.Color, tint), alpha);
        float unit = d.Width;
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                Raylib.DrawRectangleRec(new Rectangle(Map(d, s.A), s.B.X * d.Width, s.B.Y * d.Height), c);
                break;
            case ShapeKind.RoundRect:
                Raylib.DrawRectangleRounded(new Rectangle(Map(d, s.A), s.B.X * d.Width, s.B.Y * d.Height), Math.Clamp(s.Param, 0, 1), 0, c);
                break;
            case ShapeKind.RoundRectOutline:
            {
                var r = new Rectangle(Map(d, s.A), s.B.X * d.Width, s.B.Y * d.Height);
                float t = Math.Max(1f, s.C.X * unit);
                if (s.Param <= 0) Raylib.DrawRectangleLinesEx(r, t, c);
                else Raylib.DrawRectangleRoundedLinesEx(r, Math.Clamp(s.Param, 0, 1), 0, t, c);
                break;
            }
            case ShapeKind.Circle:
                Raylib.DrawCircleV(Map(d, s.A), s.B.X * unit, c);
                break;
            case ShapeKind.Ring:
            {
                float r = s.B.X * unit, half = Math.Max(0.5f, s.Param * unit / 2);
                Raylib.DrawRing(Map(d, s.A), Math.Max(0, r - half), r + half, 0, 360, 48, c);
                break;
            }
            case ShapeKind.Triangle:
            {
                Vector2 a = Map(d, s.A), b = Map(d, s.B), cc = Map(d, s.C);
                // raylib fills counter-clockwise triangles only (as seen with y down): fix the winding.
                float cross = (b.X - a.X) * (cc.Y - a.Y) - (b.Y - a.Y) * (cc.X - a.X);
                if (cross > 0) Raylib.DrawTriangle(a, cc, b, c);
                else Raylib.DrawTriangle(a, b, cc, c);
                break;
            }
            case ShapeKind.Line:
                Raylib.DrawLineEx(Map(d, s.A), Map(d, s.B), Math.Max(1f, s.Param * unit), c);
                break;
            case ShapeKind.VerticalGradient:
            {
                var top = ToColor(Multiply(s.Color, tint), alpha);
                var bottom = ToColor(Multiply(s.Color2, tint), alpha);
                GradientV(new Rectangle(Map(d, s.A), s.B.X * d.Width, s.B.Y * d.Height), top, bottom);
                break;
            }
        }
    }

    /// <summary>The rectangle a drawing takes inside a box: its aspect kept and centred, unless stretched.</summary>
    public static Rectangle FitAspect(Rectangle box, float aspect, bool stretch)
    {
        if (stretch || aspect <= 0 || box.Height <= 0) return box;
        float boxAspect = box.Width / box.Height;
        if (boxAspect > aspect)
        {
            float w = box.Height * aspect;
            return new Rectangle(box.X + (box.Width - w) / 2, box.Y, w, box.Height);
        }
        float h = box.Width / aspect;
        return new Rectangle(box.X, box.Y + (box.Height - h) / 2, box.Width, h);
    }
}
