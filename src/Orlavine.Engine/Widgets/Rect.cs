/*
 * Holds a top-left corner and a size, and derives edges, hit tests, overlaps and insets from them.
 */
using System.Numerics;

namespace Orlavine.Engine;

/// <summary>An axis-aligned rectangle on the canvas, y down.</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vector2 Center => new(X + W / 2, Y + H / 2);
    /// <summary>
    /// Right and bottom edges are excluded, so a point on a shared border hits one neighbour.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;

    public Rect Intersect(Rect o)
    {
        float x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        float r = Math.Min(Right, o.Right), b = Math.Min(Bottom, o.Bottom);
        return new Rect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    public Rect Inset(float d) => new(X + d, Y + d, Math.Max(0, W - 2 * d), Math.Max(0, H - 2 * d));
}
