using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The game's own icon, for the window, the desktop entry and the downloads: the home of the icon
/// sheet on a rounded square of the game's accent colour, with the cash coin at its foot. Drawn from
/// the same shapes as every other picture, so no image file ships.
/// </summary>
public static class AppIcon
{
    public static readonly Drawing Drawing = Build();

    private static Drawing Build()
    {
        var shapes = new List<Shape>
        {
            // A soft shadow under the tile, the tile, and a thin lighter rim inside it.
            Shape.Round(0.04f, 0.06f, 0.92f, 0.92f, 0.42f, new Rgba(0, 0, 0, 0.18f)),
            Shape.Round(0.04f, 0.03f, 0.92f, 0.92f, 0.42f, Rgba.Hex("#6C63FF")),
            Shape.Outline(0.06f, 0.05f, 0.88f, 0.88f, 0.42f, 0.012f, Rgba.Hex("#8F88FF")),
        };
        shapes.AddRange(Placed(IconSheet.Get(IconSheet.Home), 0.14f, 0.1f, 0.72f));
        // A white rim sets the coin off the house it overlaps.
        shapes.Add(Shape.Disc(0.735f, 0.735f, 0.185f, Rgba.White));
        shapes.AddRange(Placed(IconSheet.Get(IconSheet.Cash), 0.56f, 0.56f, 0.35f));
        return new Drawing("orlavine", shapes);
    }

    // The shapes of a picture moved into the square at (x, y) with the given side.
    private static IEnumerable<Shape> Placed(Drawing picture, float x, float y, float side)
    {
        Vector2 Point(Vector2 p) => new(x + p.X * side, y + p.Y * side);
        foreach (var s in picture.Shapes)
        {
            yield return s.Kind switch
            {
                ShapeKind.Circle => s with { A = Point(s.A), B = s.B * side },
                ShapeKind.Ring => s with { A = Point(s.A), B = s.B * side, Param = s.Param * side },
                ShapeKind.Triangle => s with { A = Point(s.A), B = Point(s.B), C = Point(s.C) },
                ShapeKind.Line => s with { A = Point(s.A), B = Point(s.B), Param = s.Param * side },
                ShapeKind.RoundRectOutline => s with { A = Point(s.A), B = s.B * side, C = s.C * side },
                // Rectangles, rounded ones (their roundness is relative) and gradients.
                _ => s with { A = Point(s.A), B = s.B * side },
            };
        }
    }
}
