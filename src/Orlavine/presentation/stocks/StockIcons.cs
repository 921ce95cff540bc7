/*
 * Draws the two white chevrons once, as static drawings, from one method that mirrors the
 * horizontal places of tip and back.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>The stock panel's small pictures: the arrows that step through the market.</summary>
internal static class StockIcons
{
    public static readonly Drawing Previous = Chevron("previous", left: true);
    public static readonly Drawing Next = Chevron("next", left: false);

    private static Drawing Chevron(string name, bool left)
    {
        float tip = left ? 0.3f : 0.7f, back = left ? 0.62f : 0.38f;
        var c = Rgba.White;
        // The discs' radius, 0.065, is half the line thickness of 0.13, so they round off the tip
        // and both ends.
        return new Drawing(name, new[]
        {
            Shape.LineShape(back, 0.22f, tip, 0.5f, 0.13f, c),
            Shape.LineShape(tip, 0.5f, back, 0.78f, 0.13f, c),
            Shape.Disc(tip, 0.5f, 0.065f, c),
            Shape.Disc(back, 0.22f, 0.065f, c),
            Shape.Disc(back, 0.78f, 0.065f, c),
        });
    }
}
