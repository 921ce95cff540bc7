/*
 * Draws the dating panel's pictures from simple shapes instead of image files. Build runs once,
 * when the type is first used, and files each finished Drawing in ByKey under its own name; For
 * and Has then only look things up. Coordinates are fractions of the picture, with x running right
 * and y running down, so 0.5, 0.5 is the centre. Shapes are listed from back to front, which makes
 * the order of the Add calls part of each picture. The portrait and the heart stand outside the
 * dictionary and are reached through their own fields.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The dating panel's pictures, drawn from shapes: every outfit, pair of shoes and piece of jewelry of
/// the catalogue by its icon key ("aesthetic.blazer"), the face-less portrait of the people met, and the
/// panel's own heart.
/// </summary>
internal static class AestheticIcons
{
    /// <summary>
    /// Static fields are initialized from top to bottom, so this runs before ComingSoon and
    /// DatingHeart are set. Build and the methods it calls must therefore not read those two
    /// fields, which would still be null.
    /// </summary>
    private static readonly Dictionary<string, Drawing> ByKey = Build();

    /// <summary>The item's picture, or null when it has none (the panel then shows its placeholder).</summary>
    public static Drawing? For(AestheticItem item) =>
        item.data.icon is { } key && ByKey.TryGetValue(key, out var drawing) ? drawing : null;

    /// <summary>
    /// Keys are compared exactly, so a difference in letter case counts as a missing picture.
    /// </summary>
    public static bool Has(string key) => ByKey.ContainsKey(key);

    private static Rgba C(string hex) => Rgba.Hex(hex);
    private static Vector2 V(float x, float y) => new(x, y);
    /// <summary>
    /// Being a property and not a static field, this already works while ByKey is being built,
    /// wherever it stands in the class.
    /// </summary>
    private static Rgba White => Rgba.White;

    /// <summary>
    /// The order of the entries carries no meaning, since each picture is found by its name. A new
    /// catalogue picture has to be added to this array to be found by For.
    /// </summary>
    private static Dictionary<string, Drawing> Build()
    {
        var all = new[]
        {
            Top("aesthetic.tshirt", C("#5BA8E8"), longSleeves: false, Inner.None),
            Hoodie(),
            Top("aesthetic.denimjacket", C("#4A6FA5"), longSleeves: true, Inner.Buttons, C("#2F4E7E")),
            Top("aesthetic.blazer", C("#8A6A4E"), longSleeves: true, Inner.Shirt, C("#6A4E36")),
            Dress("aesthetic.dress", C("#F28AA8"), C("#FFE08A"), length: 0.66f),
            Top("aesthetic.leatherjacket", C("#2A2A30"), longSleeves: true, Inner.Zip, C("#55555F")),
            Top("aesthetic.suit", C("#2E3A59"), longSleeves: true, Inner.Tie, C("#1E2740")),
            Dress("aesthetic.gown", C("#B3263A"), C("#F5D36B"), length: 0.84f),
            Top("aesthetic.tuxedo", C("#15161C"), longSleeves: true, Inner.BowTie, C("#34353F")),
            Couture(),

            FlipFlops(),
            Sneaker("aesthetic.sneakers", C("#F2F4F8"), C("#5BA8E8"), stripes: false),
            Loafer("aesthetic.loafers", C("#C9A27A"), C("#8A6A4E")),
            Boot(),
            Loafer("aesthetic.oxfords", C("#5A3A24"), C("#2E1E12"), laces: true),
            Heels(),
            Sneaker("aesthetic.designersneakers", C("#FFFFFF"), C("#E8497A"), stripes: true),
            Loafer("aesthetic.italianshoes", C("#8E4A22"), C("#4A2410"), laces: true, pointed: true),

            Beads(),
            Ring("aesthetic.silverring", C("#C9CFD9"), C("#7FD0F0")),
            Earrings(),
            Chain("aesthetic.goldchain", C("#F2B632"), pearls: false),
            Chain("aesthetic.pearls", C("#F6F1E6"), pearls: true),
            Watch(),
            Pendant(),
        };
        // Throws if two drawings share a name. As this happens inside a static initializer, one
        // duplicate would make the whole class unusable, not just that picture.
        return all.ToDictionary(d => d.Name);
    }

    /// <summary>
    /// What shows down the middle of a top. Shirt, Tie and BowTie share one branch in Top: all
    /// three get the white shirt and lapels, and only the neckwear differs.
    /// </summary>
    private enum Inner { None, Buttons, Shirt, Zip, Tie, BowTie }

    // A top seen from the front: shoulders, sleeves, body, and what shows down its middle.
    private static Drawing Top(string key, Rgba body, bool longSleeves, Inner inner, Rgba? trim = null)
    {
        // Without a trim the details take a shade of the body colour, as on the T-shirt and the
        // hoodie.
        var t = trim ?? body.Shade(0.8f);
        var s = new List<Shape>();
        if (longSleeves)
        {
            // Each long sleeve is a four-cornered shape cut into two triangles that share the edge
            // from shoulder to cuff. Moving a shared corner in only one of them would open a gap.
            // The right sleeve mirrors the left about x = 0.5, so 0.28 becomes 0.72.
            s.Add(Shape.Tri(V(0.28f, 0.2f), V(0.08f, 0.8f), V(0.2f, 0.84f), body.Shade(0.9f)));
            s.Add(Shape.Tri(V(0.28f, 0.2f), V(0.2f, 0.84f), V(0.32f, 0.5f), body.Shade(0.9f)));
            s.Add(Shape.Tri(V(0.72f, 0.2f), V(0.92f, 0.8f), V(0.8f, 0.84f), body.Shade(0.9f)));
            s.Add(Shape.Tri(V(0.72f, 0.2f), V(0.8f, 0.84f), V(0.68f, 0.5f), body.Shade(0.9f)));
        }
        else
        {
            // A short sleeve needs just one triangle. Its shoulder corner at x = 0.3 lies inside
            // the body, which starts at 0.26, so no gap shows between them.
            s.Add(Shape.Tri(V(0.3f, 0.18f), V(0.06f, 0.38f), V(0.18f, 0.52f), body.Shade(0.9f)));
            s.Add(Shape.Tri(V(0.7f, 0.18f), V(0.94f, 0.38f), V(0.82f, 0.52f), body.Shade(0.9f)));
        }
        // The body goes on after the sleeves to hide their inner edges. It spans x 0.26 to 0.74
        // and y 0.16 to 0.88, and the details below are placed within or around that box.
        s.Add(Shape.Round(0.26f, 0.16f, 0.48f, 0.72f, 0.12f, body));
        switch (inner)
        {
            case Inner.None:
                s.Add(Shape.Disc(0.5f, 0.17f, 0.08f, t));
                break;
            case Inner.Buttons:
                s.Add(Shape.Tri(V(0.38f, 0.16f), V(0.5f, 0.16f), V(0.44f, 0.3f), t));
                s.Add(Shape.Tri(V(0.5f, 0.16f), V(0.62f, 0.16f), V(0.56f, 0.3f), t));
                s.Add(Shape.LineShape(0.5f, 0.18f, 0.5f, 0.88f, 0.015f, t));
                // Four buttons, 0.14 apart, at y = 0.34, 0.48, 0.62 and 0.76, just to the right of
                // the front seam at x = 0.5.
                for (int i = 0; i < 4; i++) s.Add(Shape.Disc(0.54f, 0.34f + i * 0.14f, 0.022f, C("#E0C070")));
                s.Add(Shape.Box(0.3f, 0.36f, 0.14f, 0.1f, t));
                s.Add(Shape.Box(0.56f, 0.36f, 0.14f, 0.1f, t));
                break;
            case Inner.Zip:
                s.Add(Shape.Tri(V(0.36f, 0.16f), V(0.5f, 0.16f), V(0.4f, 0.34f), t));
                s.Add(Shape.Tri(V(0.5f, 0.16f), V(0.64f, 0.16f), V(0.6f, 0.34f), t));
                s.Add(Shape.LineShape(0.46f, 0.2f, 0.56f, 0.88f, 0.02f, C("#C9CFD9")));
                s.Add(Shape.Round(0.53f, 0.4f, 0.04f, 0.08f, 0.5f, C("#C9CFD9")));
                break;
            default:
                // A shirt in the V of the lapels, with a tie or a bow.
                s.Add(Shape.Tri(V(0.38f, 0.16f), V(0.62f, 0.16f), V(0.5f, 0.56f), White));
                // The lapels are laid over the white triangle and cover its slanted sides, leaving
                // a narrower V of shirt between them.
                s.Add(Shape.Tri(V(0.36f, 0.16f), V(0.44f, 0.16f), V(0.48f, 0.52f), t));
                s.Add(Shape.Tri(V(0.64f, 0.16f), V(0.56f, 0.16f), V(0.52f, 0.52f), t));
                // Inner.Shirt matches neither test and keeps an open collar. A new Inner value
                // without its own case would also land in this branch and be drawn as a jacket
                // over a shirt.
                if (inner == Inner.Tie)
                {
                    s.Add(Shape.Tri(V(0.46f, 0.2f), V(0.54f, 0.2f), V(0.5f, 0.26f), C("#C23A4A")));
                    s.Add(Shape.Tri(V(0.47f, 0.25f), V(0.53f, 0.25f), V(0.5f, 0.5f), C("#C23A4A")));
                }
                else if (inner == Inner.BowTie)
                {
                    s.Add(Shape.Tri(V(0.42f, 0.18f), V(0.42f, 0.28f), V(0.5f, 0.23f), C("#15161C")));
                    s.Add(Shape.Tri(V(0.58f, 0.18f), V(0.58f, 0.28f), V(0.5f, 0.23f), C("#15161C")));
                }
                // The jacket buttons sit below the tip of the shirt, which ends at y = 0.56.
                s.Add(Shape.Disc(0.5f, 0.62f, 0.022f, t.Shade(1.4f)));
                s.Add(Shape.Disc(0.5f, 0.74f, 0.022f, t.Shade(1.4f)));
                break;
        }
        return new Drawing(key, s);
    }

    /// <summary>
    /// Borrows the shapes of a long-sleeved Top and wraps hood, strings and pocket around them. The
    /// borrowed drawing's own name never reaches the dictionary, because only its shapes are
    /// copied.
    /// </summary>
    private static Drawing Hoodie()
    {
        var body = C("#7A8A99");
        var d = Top("aesthetic.hoodie.body", body, longSleeves: true, Inner.None);
        // The hood has to come first so that it lies behind the shoulders. Its disc reaches up to
        // y = 0.04, and the part above the body's top edge at 0.16 is what stays visible.
        var s = new List<Shape> { Shape.Disc(0.5f, 0.2f, 0.16f, body.Shade(0.8f)) };
        s.AddRange(d.Shapes);
        // Slightly larger than the neck disc Top drew at the same centre, 0.09 against 0.08, so it
        // covers that one completely with the darker opening of the hood.
        s.Add(Shape.Disc(0.5f, 0.17f, 0.09f, body.Shade(0.65f)));
        s.Add(Shape.LineShape(0.46f, 0.24f, 0.45f, 0.42f, 0.015f, White));
        s.Add(Shape.LineShape(0.54f, 0.24f, 0.55f, 0.42f, 0.015f, White));
        s.Add(Shape.Round(0.34f, 0.6f, 0.32f, 0.16f, 0.4f, body.Shade(0.85f)));
        return new Drawing("aesthetic.hoodie", s);
    }

    /// <summary>
    /// The length is the distance from y = 0.12 down to the hem, as a share of the picture's
    /// height: 0.66 puts the dress's hem at 0.78, and 0.84 puts the gown's at 0.96. Above 0.88 the
    /// hem would leave the picture.
    /// </summary>
    private static Drawing Dress(string key, Rgba body, Rgba accent, float length)
    {
        float hem = 0.12f + length;
        // The skirt is a trapezoid made of two triangles that share the diagonal from the left of
        // the waist to the right of the hem. The accent band comes last to cover the seam between
        // bodice and skirt at y = 0.38.
        var s = new List<Shape>
        {
            Shape.LineShape(0.4f, 0.1f, 0.42f, 0.24f, 0.02f, body.Shade(0.8f)),
            Shape.LineShape(0.6f, 0.1f, 0.58f, 0.24f, 0.02f, body.Shade(0.8f)),
            Shape.Round(0.38f, 0.2f, 0.24f, 0.22f, 0.3f, body),
            Shape.Tri(V(0.4f, 0.38f), V(0.6f, 0.38f), V(0.84f, hem), body),
            Shape.Tri(V(0.4f, 0.38f), V(0.84f, hem), V(0.16f, hem), body),
            Shape.Box(0.38f, 0.38f, 0.24f, 0.04f, accent),
        };
        // The dots take their height from the length, so they move down as the skirt grows: this
        // one sits at 0.73 on the dress and at 0.82 on the gown.
        s.Add(Shape.Disc(0.36f, 0.4f + length * 0.5f, 0.03f, accent));
        s.Add(Shape.Disc(0.56f, 0.34f + length * 0.6f, 0.03f, accent));
        s.Add(Shape.Disc(0.68f, 0.3f + length * 0.8f, 0.025f, accent));
        return new Drawing(key, s);
    }

    /// <summary>
    /// Three skirts of shrinking width lie on top of each other, purple, gold, then purple again,
    /// each a trapezoid of two triangles. All end at y = 0.94, so the lower layers show only at the
    /// sides and above.
    /// </summary>
    private static Drawing Couture()
    {
        var gold = C("#E0B040");
        var deep = C("#6C2C8C");
        var s = new List<Shape>
        {
            Shape.Round(0.39f, 0.12f, 0.22f, 0.26f, 0.3f, deep),
            Shape.Tri(V(0.4f, 0.34f), V(0.6f, 0.34f), V(0.9f, 0.94f), deep),
            Shape.Tri(V(0.4f, 0.34f), V(0.9f, 0.94f), V(0.1f, 0.94f), deep),
            Shape.Tri(V(0.42f, 0.5f), V(0.58f, 0.5f), V(0.78f, 0.94f), gold),
            Shape.Tri(V(0.42f, 0.5f), V(0.78f, 0.94f), V(0.22f, 0.94f), gold),
            Shape.Tri(V(0.44f, 0.62f), V(0.56f, 0.62f), V(0.66f, 0.94f), deep.Shade(1.3f)),
            Shape.Tri(V(0.44f, 0.62f), V(0.66f, 0.94f), V(0.34f, 0.94f), deep.Shade(1.3f)),
            Shape.Box(0.39f, 0.32f, 0.22f, 0.04f, gold),
            Shape.Disc(0.5f, 0.22f, 0.035f, C("#BDEBFA")),
        };
        return new Drawing("aesthetic.couture", s);
    }

    /// <summary>
    /// The right sandal is the left one moved by 0.46 in x; a change to one has to be repeated on
    /// the other. Both straps start from one point between the toes.
    /// </summary>
    private static Drawing FlipFlops()
    {
        var sole = C("#F5B731");
        var strap = C("#2E9BF0");
        return new Drawing("aesthetic.flipflops", new[]
        {
            Shape.Round(0.12f, 0.16f, 0.3f, 0.72f, 0.9f, sole),
            Shape.Round(0.58f, 0.16f, 0.3f, 0.72f, 0.9f, sole),
            Shape.LineShape(0.27f, 0.3f, 0.15f, 0.5f, 0.04f, strap),
            Shape.LineShape(0.27f, 0.3f, 0.39f, 0.5f, 0.04f, strap),
            Shape.LineShape(0.73f, 0.3f, 0.61f, 0.5f, 0.04f, strap),
            Shape.LineShape(0.73f, 0.3f, 0.85f, 0.5f, 0.04f, strap),
        });
    }

    /// <summary>
    /// A side view with the toe to the right. The outline follows only the ankle part and is added
    /// after the upper and the sole so that they don't paint over it.
    /// </summary>
    private static Drawing Sneaker(string key, Rgba upper, Rgba accent, bool stripes)
    {
        var s = new List<Shape>
        {
            Shape.Round(0.1f, 0.34f, 0.42f, 0.38f, 0.5f, upper),
            Shape.Round(0.1f, 0.5f, 0.8f, 0.24f, 0.9f, upper),
            Shape.Round(0.08f, 0.7f, 0.84f, 0.1f, 0.8f, C("#C9CFD9")),
            Shape.Outline(0.1f, 0.34f, 0.42f, 0.38f, 0.5f, 0.02f, accent),
            Shape.LineShape(0.3f, 0.44f, 0.46f, 0.44f, 0.025f, accent),
            Shape.LineShape(0.32f, 0.52f, 0.5f, 0.52f, 0.025f, accent),
        };
        if (stripes)
        {
            // Only the first stripe takes the accent colour; the other two are fixed.
            s.Add(Shape.LineShape(0.56f, 0.66f, 0.66f, 0.52f, 0.04f, accent));
            s.Add(Shape.LineShape(0.66f, 0.68f, 0.76f, 0.54f, 0.04f, C("#F5B731")));
            s.Add(Shape.LineShape(0.76f, 0.7f, 0.84f, 0.58f, 0.04f, C("#2E9BF0")));
        }
        else
        {
            s.Add(Shape.Round(0.62f, 0.56f, 0.2f, 0.08f, 0.8f, accent));
        }
        return new Drawing(key, s);
    }

    /// <summary>
    /// One side view serves three catalogue shoes. The two flags are independent: pointed swaps the
    /// rounded toe for a triangle, and laces replaces the strap across the instep.
    /// </summary>
    private static Drawing Loafer(string key, Rgba upper, Rgba dark, bool laces = false, bool pointed = false)
    {
        var s = new List<Shape>
        {
            Shape.Round(0.08f, 0.44f, 0.6f, 0.3f, 0.6f, upper),
            Shape.Round(0.08f, 0.72f, 0.78f, 0.08f, 0.8f, dark),
        };
        // The pointed toe runs out to x = 0.94, past the sole's end at 0.86, while the rounded one
        // stops at 0.88.
        if (pointed) s.Add(Shape.Tri(V(0.6f, 0.5f), V(0.6f, 0.76f), V(0.94f, 0.74f), upper));
        else s.Add(Shape.Round(0.5f, 0.52f, 0.38f, 0.22f, 0.9f, upper));
        if (laces)
        {
            s.Add(Shape.LineShape(0.4f, 0.5f, 0.54f, 0.5f, 0.02f, White));
            s.Add(Shape.LineShape(0.42f, 0.57f, 0.56f, 0.57f, 0.02f, White));
        }
        else
        {
            s.Add(Shape.Round(0.36f, 0.5f, 0.22f, 0.06f, 0.8f, dark));
        }
        s.Add(Shape.Round(0.12f, 0.44f, 0.16f, 0.1f, 0.6f, dark));
        return new Drawing(key, s);
    }

    /// <summary>
    /// The shaft and the foot overlap between y = 0.52 and 0.74 in the same colour, so they read as
    /// one piece.
    /// </summary>
    private static Drawing Boot()
    {
        var leather = C("#7A4A2A");
        return new Drawing("aesthetic.boots", new[]
        {
            Shape.Round(0.22f, 0.08f, 0.3f, 0.66f, 0.2f, leather),
            Shape.Round(0.22f, 0.52f, 0.6f, 0.24f, 0.7f, leather),
            Shape.Round(0.2f, 0.74f, 0.66f, 0.08f, 0.8f, C("#3A2414")),
            Shape.Box(0.2f, 0.08f, 0.34f, 0.08f, C("#5A3418")),
            Shape.LineShape(0.3f, 0.24f, 0.44f, 0.24f, 0.02f, C("#E0C070")),
            Shape.LineShape(0.3f, 0.34f, 0.44f, 0.34f, 0.02f, C("#E0C070")),
            Shape.LineShape(0.3f, 0.44f, 0.44f, 0.44f, 0.02f, C("#E0C070")),
        });
    }

    /// <summary>
    /// The thin heel is a triangle standing on its tip at y = 0.86, lower than the sole under the
    /// toes, which ends at 0.76.
    /// </summary>
    private static Drawing Heels()
    {
        var red = C("#D23641");
        return new Drawing("aesthetic.heels", new[]
        {
            Shape.Tri(V(0.14f, 0.36f), V(0.86f, 0.68f), V(0.14f, 0.56f), red),
            Shape.Tri(V(0.5f, 0.52f), V(0.9f, 0.64f), V(0.86f, 0.76f), red),
            Shape.Tri(V(0.14f, 0.5f), V(0.22f, 0.5f), V(0.18f, 0.86f), red.Shade(0.7f)),
            Shape.Round(0.5f, 0.66f, 0.4f, 0.1f, 0.8f, red.Shade(0.7f)),
            Shape.Disc(0.34f, 0.5f, 0.03f, C("#F5D36B")),
        });
    }

    private static Drawing Beads()
    {
        var s = new List<Shape>();
        Rgba[] colours = { C("#E94B5B"), C("#F5B731"), C("#2DB38A"), C("#2E9BF0"), C("#8E5BE8") };
        // Twelve beads stand 30 degrees apart on a circle of radius 0.3. Neighbouring centres are
        // about 0.155 apart and a bead is 0.14 wide, so they nearly touch. The five colours
        // repeat, and the last bead takes the second colour, so it still differs from the first
        // bead beside it.
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI * 2 / 12;
            s.Add(Shape.Disc(0.5f + 0.3f * (float)Math.Cos(a), 0.5f + 0.3f * (float)Math.Sin(a), 0.07f, colours[i % colours.Length]));
        }
        return new Drawing("aesthetic.beads", s);
    }

    /// <summary>
    /// The stone's lower tip at y = 0.42 reaches over the top of the band, so the stone looks set
    /// into it. The upper facet is a trapezoid of two triangles.
    /// </summary>
    private static Drawing Ring(string key, Rgba band, Rgba stone) => new(key, new[]
    {
        Shape.RingShape(0.5f, 0.6f, 0.26f, 0.07f, band),
        Shape.Tri(V(0.38f, 0.3f), V(0.62f, 0.3f), V(0.5f, 0.42f), stone),
        Shape.Tri(V(0.42f, 0.22f), V(0.58f, 0.22f), V(0.62f, 0.3f), stone.Shade(1.2f)),
        Shape.Tri(V(0.42f, 0.22f), V(0.38f, 0.3f), V(0.62f, 0.3f), stone.Shade(1.2f)),
    });

    /// <summary>
    /// The white glints sit up and to the left of each stone's centre, and come last to stay on
    /// top.
    /// </summary>
    private static Drawing Earrings() => new("aesthetic.earrings", new[]
    {
        Shape.Disc(0.3f, 0.5f, 0.14f, C("#E3E7F2")),
        Shape.Disc(0.7f, 0.5f, 0.14f, C("#E3E7F2")),
        Shape.Disc(0.3f, 0.5f, 0.08f, C("#BDEBFA")),
        Shape.Disc(0.7f, 0.5f, 0.08f, C("#BDEBFA")),
        Shape.Disc(0.27f, 0.46f, 0.03f, White),
        Shape.Disc(0.67f, 0.46f, 0.03f, White),
    });

    // A necklace hanging in a curve: links of gold, or pearls.
    private static Drawing Chain(string key, Rgba colour, bool pearls)
    {
        var s = new List<Shape>();
        // Pearls are drawn larger than links, so fewer of them fill the same curve.
        int n = pearls ? 11 : 14;
        for (int i = 0; i < n; i++)
        {
            // The angle runs from 18 to 162 degrees, and dividing by n - 1 puts the last piece
            // exactly at the end. As y grows downward, the positive sine makes the chain hang:
            // with 11 pearls, i = 0 gives about (0.86, 0.37) on the right and i = 5 gives the
            // lowest point, (0.5, 0.72).
            double a = Math.PI * (0.1 + 0.8 * i / (n - 1));
            float x = 0.5f + 0.38f * (float)Math.Cos(a), y = 0.22f + 0.5f * (float)Math.Sin(a);
            if (pearls)
            {
                s.Add(Shape.Disc(x, y, 0.06f, colour));
                s.Add(Shape.Disc(x - 0.015f, y - 0.015f, 0.02f, White));
            }
            else
            {
                s.Add(Shape.RingShape(x, y, 0.035f, 0.018f, colour));
            }
        }
        return new Drawing(key, s);
    }

    /// <summary>
    /// The order is strap, case, dial, hands, then the pin that hides where the hands meet. The
    /// dial's radius is 0.05 smaller than the case's, which leaves the metal rim. The crown starts
    /// at x = 0.74, inside the case's edge at 0.76, so it looks attached.
    /// </summary>
    private static Drawing Watch() => new("aesthetic.watch", new[]
    {
        Shape.Round(0.38f, 0.04f, 0.24f, 0.92f, 0.4f, C("#3A3F4E")),
        Shape.Disc(0.5f, 0.5f, 0.26f, C("#C9CFD9")),
        Shape.Disc(0.5f, 0.5f, 0.21f, C("#1E2630")),
        Shape.LineShape(0.5f, 0.5f, 0.5f, 0.35f, 0.025f, C("#F5B731")),
        Shape.LineShape(0.5f, 0.5f, 0.61f, 0.55f, 0.025f, White),
        Shape.Disc(0.5f, 0.5f, 0.025f, C("#F5B731")),
        Shape.Box(0.74f, 0.46f, 0.05f, 0.08f, C("#C9CFD9")),
    });

    /// <summary>
    /// The two halves of the chain meet at (0.5, 0.5), and the gem, whose top edge is at y = 0.48,
    /// is drawn over that joint.
    /// </summary>
    private static Drawing Pendant() => new("aesthetic.pendant", new[]
    {
        Shape.LineShape(0.18f, 0.1f, 0.5f, 0.5f, 0.02f, C("#C9CFD9")),
        Shape.LineShape(0.82f, 0.1f, 0.5f, 0.5f, 0.02f, C("#C9CFD9")),
        Shape.Tri(V(0.36f, 0.56f), V(0.64f, 0.56f), V(0.5f, 0.9f), C("#8FD8F5")),
        Shape.Tri(V(0.4f, 0.48f), V(0.6f, 0.48f), V(0.64f, 0.56f), C("#BDEBFA")),
        Shape.Tri(V(0.4f, 0.48f), V(0.36f, 0.56f), V(0.64f, 0.56f), C("#BDEBFA")),
        Shape.Disc(0.46f, 0.6f, 0.025f, White),
    });

    /// <summary>The people's picture until they have faces: a soft silhouette.</summary>
    public static readonly Drawing ComingSoon = new("art.comingsoon", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.46f, C("#E3E7F2")),
        Shape.Disc(0.5f, 0.38f, 0.16f, C("#B9C1CF")),
        Shape.Round(0.24f, 0.6f, 0.52f, 0.3f, 0.9f, C("#B9C1CF")),
        Shape.Disc(0.76f, 0.26f, 0.05f, C("#F28AA8")),
    });

    /// <summary>The dating panel's heart, with a spark.</summary>
    public static readonly Drawing DatingHeart = new("dating", new[]
    {
        Shape.Disc(0.34f, 0.4f, 0.2f, C("#F2557A")),
        Shape.Disc(0.66f, 0.4f, 0.2f, C("#F2557A")),
        Shape.Tri(V(0.15f, 0.47f), V(0.85f, 0.47f), V(0.5f, 0.88f), C("#F2557A")),
        Shape.Disc(0.3f, 0.34f, 0.06f, White.WithAlpha(0.6f)),
        Shape.Tri(V(0.82f, 0.06f), V(0.78f, 0.2f), V(0.86f, 0.2f), C("#F5B731")),
        Shape.Tri(V(0.82f, 0.3f), V(0.78f, 0.16f), V(0.86f, 0.16f), C("#F5B731")),
    });
}
