using System.Numerics;

namespace Orlavine.Engine;

/// <summary>Kinds of primitive a game picture is drawn from.</summary>
public enum ShapeKind
{
    Rect,
    RoundRect,
    Circle,
    Ring,
    Triangle,
    Line,
    /// <summary>A rectangle shaded from <see cref="Shape.Color"/> at the top to <see cref="Shape.Color2"/> at the bottom.</summary>
    VerticalGradient,
    /// <summary>A rounded rectangle outline.</summary>
    RoundRectOutline,
}

/// <summary>
/// One primitive of a drawn picture, in the picture's own unit square (0..1 both ways, y down).
/// A = top-left (or centre for circles, first point for lines and triangles), B = size (or radius in X
/// for circles, second point for lines and triangles), C = third point of a triangle.
/// </summary>
public readonly record struct Shape(ShapeKind Kind, Vector2 A, Vector2 B, Rgba Color)
{
    public Vector2 C { get; init; }
    public Rgba Color2 { get; init; }
    /// <summary>Corner roundness 0..1 of the shorter side for rounded shapes; line or ring thickness otherwise.</summary>
    public float Param { get; init; }

    public static Shape Box(float x, float y, float w, float h, Rgba c) => new(ShapeKind.Rect, new(x, y), new(w, h), c);
    public static Shape Round(float x, float y, float w, float h, float roundness, Rgba c) =>
        new(ShapeKind.RoundRect, new(x, y), new(w, h), c) { Param = roundness };
    public static Shape Outline(float x, float y, float w, float h, float roundness, float thickness, Rgba c) =>
        new(ShapeKind.RoundRectOutline, new(x, y), new(w, h), c) { Param = roundness, C = new(thickness, 0) };
    public static Shape Disc(float cx, float cy, float r, Rgba c) => new(ShapeKind.Circle, new(cx, cy), new(r, 0), c);
    public static Shape RingShape(float cx, float cy, float r, float thickness, Rgba c) =>
        new(ShapeKind.Ring, new(cx, cy), new(r, 0), c) { Param = thickness };
    public static Shape Tri(Vector2 a, Vector2 b, Vector2 c, Rgba col) => new(ShapeKind.Triangle, a, b, col) { C = c };
    public static Shape LineShape(float x1, float y1, float x2, float y2, float thickness, Rgba c) =>
        new(ShapeKind.Line, new(x1, y1), new(x2, y2), c) { Param = thickness };
    public static Shape Gradient(float x, float y, float w, float h, Rgba top, Rgba bottom) =>
        new(ShapeKind.VerticalGradient, new(x, y), new(w, h), top) { Color2 = bottom };
}

/// <summary>
/// A picture drawn by the game itself: a list of shapes in a unit square, scaled into the widget that
/// shows it. Pictures are built once and shared.
/// </summary>
public sealed class Drawing
{
    public Drawing(string name, IReadOnlyList<Shape> shapes, float aspect = 1f)
    {
        Name = name;
        Shapes = shapes;
        Aspect = aspect;
    }

    public string Name { get; }
    public IReadOnlyList<Shape> Shapes { get; }
    /// <summary>Width over height of the unit square's intended shape; the renderer keeps it.</summary>
    public float Aspect { get; }
}
