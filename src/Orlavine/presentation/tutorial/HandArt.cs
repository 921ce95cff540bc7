using Orlavine.Engine;

namespace Orlavine;

/// <summary>The pointing hand of the walkthroughs: the finger lifted, and pressing with a ring where it taps.</summary>
internal static class HandArt
{
    private static readonly Rgba Skin = Rgba.Hex("#FFD9B8");
    private static readonly Rgba Line = Rgba.Hex("#27304A");
    private static readonly Rgba Cuff = Rgba.Hex("#6C63FF");

    public static readonly Drawing Up = Hand("HandUp", pressing: false);
    public static readonly Drawing Down = Hand("HandDown", pressing: true);

    // The fingertip is the top middle of the picture: the hand is placed by that point.
    private static Drawing Hand(string name, bool pressing)
    {
        float finger = pressing ? 0.1f : 0.04f;
        var shapes = new List<Shape>
        {
            Shape.Round(0.4f, finger, 0.2f, 0.52f, 1f, Line),
            Shape.Round(0.425f, finger + 0.025f, 0.15f, 0.5f, 1f, Skin),
            Shape.Round(0.24f, 0.4f, 0.58f, 0.46f, 0.45f, Line),
            Shape.Round(0.265f, 0.425f, 0.53f, 0.41f, 0.45f, Skin),
            Shape.Round(0.1f, 0.46f, 0.24f, 0.2f, 1f, Line),
            Shape.Round(0.125f, 0.485f, 0.2f, 0.15f, 1f, Skin),
            Shape.Round(0.28f, 0.84f, 0.5f, 0.15f, 0.4f, Cuff),
        };
        if (pressing) shapes.Insert(0, Shape.RingShape(0.5f, 0.07f, 0.12f, 0.035f, Rgba.White.WithAlpha(0.9f)));
        return new Drawing(name, shapes);
    }

    /// <summary>A hand template: the hand made inside a holder, animated by its step.</summary>
    public static Func<Widget, TappingHandAnimation> Template(float size) => holder =>
    {
        var picture = holder.Add(new Picture("TappingHand", Up) { Size = new System.Numerics.Vector2(size, size) });
        return new TappingHandAnimation(picture, Up, Down, minSize: 0.85f, maxSize: 1f);
    };
}
