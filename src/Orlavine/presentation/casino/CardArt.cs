/*
 * Builds the card pictures from simple shapes in coordinates from 0 to 1, with y growing
 * downwards, so a later shape in a list covers an earlier one. Suits, court figures, backs and the
 * casino icon are made once, when the type initialises, and shared by the cards that show them.
 * Suits are picked by index and court figures through Court, by value and colour. Static fields
 * initialise in the order they are written, so the colours must stay above the drawings that use
 * them.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The card pictures, drawn from shapes: the four suits (0 spades, 1 hearts, 2 clubs, 3 diamonds), the
/// court figures of the jack, queen and king, and the backs of both art sets.
/// </summary>
internal static class CardArt
{
    /// <summary>
    /// Red, Black and Paper must stay ahead of Suits and Courts: moved below them, they would still
    /// hold default values when those drawings are built.
    /// </summary>
    public static readonly Rgba Red = Rgba.Hex("#D23641");
    public static readonly Rgba Black = Rgba.Hex("#1E2630");
    public static readonly Rgba Paper = Rgba.Hex("#FFFDF8");
    /// <summary>Width over height of a card.</summary>
    public const float Aspect = 5f / 7f;

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The suit pictures by suit index.</summary>
    public static readonly Drawing[] Suits = { Spade(Black), Heart(Red), Club(Black), Diamond(Red) };

    /// <summary>
    /// A triangle pointing up, two discs rounding off its lower corners, and a second triangle that
    /// widens downwards as the stem.
    /// </summary>
    private static Drawing Spade(Rgba c) => new("card.spade", new[]
    {
        Shape.Tri(V(0.5f, 0.06f), V(0.1f, 0.56f), V(0.9f, 0.56f), c),
        Shape.Disc(0.3f, 0.58f, 0.21f, c),
        Shape.Disc(0.7f, 0.58f, 0.21f, c),
        Shape.Tri(V(0.5f, 0.58f), V(0.3f, 0.95f), V(0.7f, 0.95f), c),
    });

    /// <summary>
    /// The discs reach 0.53 and 0.47, so they overlap in the middle and leave no gap above the
    /// triangle that forms the point.
    /// </summary>
    private static Drawing Heart(Rgba c) => new("card.heart", new[]
    {
        Shape.Disc(0.3f, 0.36f, 0.23f, c),
        Shape.Disc(0.7f, 0.36f, 0.23f, c),
        Shape.Tri(V(0.08f, 0.44f), V(0.92f, 0.44f), V(0.5f, 0.93f), c),
    });

    /// <summary>
    /// The two lower leaves end at 0.48 and start at 0.52. The small disc in the centre closes that
    /// gap and joins the three leaves.
    /// </summary>
    private static Drawing Club(Rgba c) => new("card.club", new[]
    {
        Shape.Disc(0.5f, 0.28f, 0.2f, c),
        Shape.Disc(0.28f, 0.58f, 0.2f, c),
        Shape.Disc(0.72f, 0.58f, 0.2f, c),
        Shape.Disc(0.5f, 0.52f, 0.12f, c),
        Shape.Tri(V(0.5f, 0.5f), V(0.3f, 0.95f), V(0.7f, 0.95f), c),
    });

    /// <summary>
    /// Two triangles share the edge at y = 0.5, so both must keep the same end points or the
    /// diamond would split.
    /// </summary>
    private static Drawing Diamond(Rgba c) => new("card.diamond", new[]
    {
        Shape.Tri(V(0.5f, 0.04f), V(0.14f, 0.5f), V(0.86f, 0.5f), c),
        Shape.Tri(V(0.14f, 0.5f), V(0.86f, 0.5f), V(0.5f, 0.96f), c),
    });

    /// <summary>
    /// Holds all six combinations of rank and colour. Court indexes it directly, so any value other
    /// than "J", "Q" or "K" throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<(string, bool), Drawing> Courts = new()
    {
        [("J", false)] = CourtFigure("J", false), [("J", true)] = CourtFigure("J", true),
        [("Q", false)] = CourtFigure("Q", false), [("Q", true)] = CourtFigure("Q", true),
        [("K", false)] = CourtFigure("K", false), [("K", true)] = CourtFigure("K", true),
    };

    /// <summary>The figure of a jack, queen or king, robed in its suit's colour.</summary>
    public static Drawing Court(string value, bool red) => Courts[(value, red)];

    // A bust in a frame: the robe takes the suit's colour, the headwear tells the rank apart (the
    // king's crown and beard, the queen's tiara and long hair, the jack's feathered cap).
    private static Drawing CourtFigure(string value, bool red)
    {
        // The black suits get a blue robe instead of Black, which sets the robe apart from the
        // eyes.
        var robe = red ? Red : Rgba.Hex("#2E4A8C");
        var trim = Rgba.Hex("#F2B632");
        var skin = Rgba.Hex("#F2C9A0");
        var hair = value == "K" ? Rgba.Hex("#9AA3B5") : value == "Q" ? Rgba.Hex("#8A4B22") : Rgba.Hex("#4A2E1A");
        var s = new List<Shape>
        {
            Shape.Round(0.04f, 0.03f, 0.92f, 0.94f, 0.12f, robe.WithAlpha(0.1f)),
            Shape.Outline(0.04f, 0.03f, 0.92f, 0.94f, 0.12f, 0.025f, robe),
        };
        // The queen's long hair has to go in before the robe and the face, so that only its outer
        // parts show on both sides.
        if (value == "Q")
        {
            s.Add(Shape.Disc(0.34f, 0.5f, 0.12f, hair));
            s.Add(Shape.Disc(0.66f, 0.5f, 0.12f, hair));
        }
        s.Add(Shape.Round(0.12f, 0.66f, 0.76f, 0.3f, 0.45f, robe));
        s.Add(Shape.Tri(V(0.38f, 0.66f), V(0.62f, 0.66f), V(0.5f, 0.82f), Paper));
        s.Add(Shape.Box(0.47f, 0.7f, 0.06f, 0.26f, trim));
        s.Add(Shape.Disc(0.5f, 0.46f, 0.17f, skin));
        s.Add(Shape.Disc(0.43f, 0.44f, 0.022f, Black));
        s.Add(Shape.Disc(0.57f, 0.44f, 0.022f, Black));
        s.Add(Shape.LineShape(0.45f, 0.53f, 0.55f, 0.53f, 0.018f, Rgba.Hex("#B5524A")));
        switch (value)
        {
            case "K":
                s.Add(Shape.Tri(V(0.36f, 0.52f), V(0.64f, 0.52f), V(0.5f, 0.7f), hair));
                // The beard starts at 0.52 and covers the mouth at 0.53, so the same line is drawn
                // once more on top.
                s.Add(Shape.LineShape(0.45f, 0.53f, 0.55f, 0.53f, 0.018f, Rgba.Hex("#B5524A")));
                s.Add(Shape.Box(0.32f, 0.24f, 0.36f, 0.1f, trim));
                s.Add(Shape.Tri(V(0.32f, 0.25f), V(0.4f, 0.25f), V(0.33f, 0.1f), trim));
                s.Add(Shape.Tri(V(0.45f, 0.25f), V(0.55f, 0.25f), V(0.5f, 0.07f), trim));
                s.Add(Shape.Tri(V(0.6f, 0.25f), V(0.68f, 0.25f), V(0.67f, 0.1f), trim));
                s.Add(Shape.Disc(0.5f, 0.29f, 0.025f, Red));
                break;
            case "Q":
                s.Add(Shape.Round(0.33f, 0.27f, 0.34f, 0.1f, 0.8f, hair));
                s.Add(Shape.Tri(V(0.38f, 0.29f), V(0.62f, 0.29f), V(0.5f, 0.16f), trim));
                s.Add(Shape.Disc(0.5f, 0.24f, 0.03f, Rgba.Hex("#7FD0F0")));
                break;
            // Reached by "J", the only other value that Courts passes in.
            default:
                s.Add(Shape.Round(0.32f, 0.24f, 0.36f, 0.13f, 0.7f, robe));
                s.Add(Shape.Box(0.32f, 0.33f, 0.36f, 0.04f, trim));
                s.Add(Shape.LineShape(0.62f, 0.27f, 0.8f, 0.12f, 0.03f, trim));
                break;
        }
        // The 0.8 is width over height, the same proportion as the court figure's box in CardViews
        // (0.64 by 0.8 of the card's width).
        return new Drawing("card.court." + value + (red ? ".red" : ".black"), s, 0.8f);
    }

    /// <summary>The new art set's back: a rounded navy card with a lattice of small diamonds.</summary>
    public static readonly Drawing NewBack = Back("card.back.new", Rgba.Hex("#3346A8"), Rgba.Hex("#6F82E8"), rounded: true);

    /// <summary>The old art set's back: square corners, a deep red with a plain lattice.</summary>
    public static readonly Drawing OldBack = Back("card.back.old", Rgba.Hex("#8E2430"), Rgba.Hex("#C9515E"), rounded: false);

    /// <summary>
    /// Draws the body, an inset frame, a lattice of diamonds and a medallion, in that order. The
    /// rounded flag changes only the corners of body and frame.
    /// </summary>
    private static Drawing Back(string name, Rgba body, Rgba pattern, bool rounded)
    {
        var s = new List<Shape>
        {
            rounded ? Shape.Round(0, 0, 1, 1, 0.16f, body) : Shape.Box(0, 0, 1, 1, body),
            Shape.Outline(0.08f, 0.06f, 0.84f, 0.88f, rounded ? 0.1f : 0f, 0.025f, Rgba.White.WithAlpha(0.85f)),
        };
        const int cols = 4, rows = 6;
        const float left = 0.14f, top = 0.11f, width = 0.72f, height = 0.78f;
        // A cell is 0.72 / 4 = 0.18 wide and 0.78 / 6 = 0.13 high. The grid runs from 0.14 to 0.86
        // and from 0.11 to 0.89, so it is centred inside the frame.
        float w = width / cols, h = height / rows;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                // The half step gives the middle of the cell: the first diamond is centred at 0.14
                // + 0.09 = 0.23 and 0.11 + 0.065 = 0.175.
                float cx = left + (c + 0.5f) * w, cy = top + (r + 0.5f) * h;
                // Full and faint diamonds alternate like a chessboard, as the parity of r + c
                // flips with each step along a row or column.
                var col = (r + c) % 2 == 0 ? pattern : pattern.WithAlpha(0.55f);
                // Each diamond is two triangles joined at cy. Reaching 0.42 of a cell from the
                // centre, it fills 84 percent of the cell and leaves a gap to its neighbours.
                s.Add(Shape.Tri(V(cx, cy - h * 0.42f), V(cx - w * 0.42f, cy), V(cx + w * 0.42f, cy), col));
                s.Add(Shape.Tri(V(cx - w * 0.42f, cy), V(cx + w * 0.42f, cy), V(cx, cy + h * 0.42f), col));
            }
        }
        // A disc in the body colour blanks out the middle of the lattice, so it must follow the
        // loops and come before the ring and the gold dot.
        s.Add(Shape.Disc(0.5f, 0.5f, 0.14f, body));
        s.Add(Shape.RingShape(0.5f, 0.5f, 0.14f, 0.02f, Rgba.White.WithAlpha(0.85f)));
        s.Add(Shape.Disc(0.5f, 0.5f, 0.06f, Rgba.Hex("#F2B632")));
        return new Drawing(name, s, Aspect);
    }

    /// <summary>A fan of two cards for the casino's badges and tiles.</summary>
    public static readonly Drawing CasinoIcon = new("casino", new[]
    {
        Shape.Round(0.1f, 0.2f, 0.46f, 0.64f, 0.16f, Rgba.Hex("#3346A8")),
        Shape.Round(0.14f, 0.24f, 0.38f, 0.56f, 0.12f, Rgba.Hex("#6F82E8")),
        Shape.Round(0.42f, 0.12f, 0.48f, 0.68f, 0.16f, Rgba.Hex("#FFFFFF")),
        Shape.Outline(0.42f, 0.12f, 0.48f, 0.68f, 0.16f, 0.03f, Rgba.Hex("#C9CFE0")),
        Shape.Disc(0.6f, 0.4f, 0.08f, Red),
        Shape.Disc(0.72f, 0.4f, 0.08f, Red),
        Shape.Tri(V(0.52f, 0.43f), V(0.8f, 0.43f), V(0.66f, 0.62f), Red),
    });
}
