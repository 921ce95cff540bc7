/*
 * Draws the game's icons as lists of coloured shapes and hands them out by number. Build runs
 * once, when the static field All is initialised, and an icon's number is simply its position in
 * the array Build returns, so the constants and that array have to change together. The drawing
 * methods place their shapes on a unit square, with x to the right and y downwards, and a shape
 * later in a list is painted over the earlier ones. Much of the order inside the lists therefore
 * matters: outlines, handles and backs come first, and details come last.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The game's one icon sheet, drawn from shapes. The inline sprite numbers of rich text index it:
/// 0 vitality, 1 stamina, 2 resilience, 3 intelligence, 4 charisma, 5 health, 6 energy, 7 hunger,
/// then the menu and money icons below.
/// </summary>
internal static class IconSheet
{
    /// <summary>
    /// These numbers must equal the positions in Build's array, counted from 0. Nothing checks
    /// this: a mismatch shows the wrong picture without an error.
    /// </summary>
    public const int Vitality = 0, Stamina = 1, Resilience = 2, Intelligence = 3, Charisma = 4;
    public const int Health = 5, Energy = 6, Hunger = 7, Cash = 8, Work = 9, Jobs = 10, Store = 11;
    public const int School = 12, Home = 13, Me = 14, Gear = 15, Trophy = 16, ToDo = 17, Gem = 18;
    public const int Bank = 19, Clock = 20, Multiplier = 21, City = 22, Padlock = 23;
    // The job ladders' pictures.
    public const int Jobless = 24, ChefHat = 25, Register = 26, Broom = 27, Wrench = 28, Tie = 29, Medkit = 30;
    public const int Flask = 31, Laptop = 32, Calculator = 33, HardHat = 34, Mask = 35, Dagger = 36, Fedora = 37;
    public const int Pill = 38, Cheque = 39, Ball = 40, PoliceBadge = 41, Truck = 42, Scissors = 43;

    /// <summary>
    /// Filled during type initialisation, so callers share the same Drawing objects. An exception
    /// in a drawing method would surface as a TypeInitializationException at the first use of this
    /// class.
    /// </summary>
    public static readonly IReadOnlyList<Drawing> All = Build();

    /// <summary>
    /// Numbers from 0 to 43 are valid; anything else throws.
    /// </summary>
    public static Drawing Get(int index) => All[index];

    /// <summary>
    /// The order is the numbering. An entry inserted before Bag() would take number 11, so Store
    /// would show the new icon and all later constants would be off by one; a new icon fits at the
    /// end, as number 44.
    /// </summary>
    private static Drawing[] Build() => new[]
    {
        Heart("vitality", Rgba.Hex("#E94B5B")),
        Shoe(),
        ShieldIcon(),
        BookIcon(),
        StarIcon("charisma", Rgba.Hex("#F5B731")),
        Cross(),
        Bolt(),
        Apple(),
        Coin(),
        Briefcase(),
        Clipboard(),
        Bag(),
        GradCap(),
        HouseIcon(),
        Person(),
        GearIcon(),
        TrophyIcon(),
        Checklist(),
        GemIcon(),
        BankIcon(),
        ClockIcon(),
        MultiplierIcon(),
        CityIcon(),
        PadlockIcon(),
        JoblessIcon(),
        ChefHatIcon(),
        RegisterIcon(),
        BroomIcon(),
        WrenchIcon(),
        TieIcon(),
        MedkitIcon(),
        FlaskIcon(),
        LaptopIcon(),
        CalculatorIcon(),
        HardHatIcon(),
        MaskIcon(),
        DaggerIcon(),
        FedoraIcon(),
        PillIcon(),
        ChequeIcon(),
        BallIcon(),
        PoliceBadgeIcon(),
        TruckIcon(),
        ScissorsIcon(),
    };

    /// <summary>
    /// A property, so it already works while Build runs for All. A static field declared down here
    /// would still hold its default value then, because static initialisers run in textual order.
    /// </summary>
    private static Rgba White => Rgba.White;
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The two discs span x 0.10 to 0.90 and the triangle 0.11 to 0.89, starting just below the
    /// discs' centres, so the outline runs on smoothly into the tip. The pale highlight has to stay
    /// last or the red would hide it.
    /// </summary>
    private static Drawing Heart(string name, Rgba c) => new(name, new[]
    {
        Shape.Disc(0.32f, 0.36f, 0.22f, c),
        Shape.Disc(0.68f, 0.36f, 0.22f, c),
        Shape.Tri(V(0.11f, 0.43f), V(0.89f, 0.43f), V(0.5f, 0.9f), c),
        Shape.Disc(0.3f, 0.32f, 0.07f, White.WithAlpha(0.55f)),
    });

    /// <summary>
    /// The sole starts at 0.74, above the body's lower edge at 0.55 + 0.22 = 0.77, so it covers the
    /// rounded underside with a straight edge.
    /// </summary>
    private static Drawing Shoe()
    {
        var c = Rgba.Hex("#3FA7E0");
        return new("stamina", new[]
        {
            Shape.Round(0.12f, 0.3f, 0.36f, 0.45f, 0.4f, c),
            Shape.Round(0.12f, 0.55f, 0.78f, 0.22f, 0.9f, c),
            Shape.Box(0.12f, 0.74f, 0.78f, 0.06f, Rgba.Hex("#1F5F86")),
            Shape.LineShape(0.22f, 0.42f, 0.4f, 0.42f, 0.035f, White),
            Shape.LineShape(0.22f, 0.52f, 0.4f, 0.52f, 0.035f, White),
        });
    }

    /// <summary>
    /// The upper block ends at 0.55 and the triangle begins at 0.5 with the same width, 0.18 to
    /// 0.82; the overlap prevents a seam between them.
    /// </summary>
    private static Drawing ShieldIcon()
    {
        var c = Rgba.Hex("#4CAF7A");
        return new("resilience", new[]
        {
            Shape.Round(0.18f, 0.1f, 0.64f, 0.45f, 0.25f, c),
            Shape.Tri(V(0.18f, 0.5f), V(0.82f, 0.5f), V(0.5f, 0.92f), c),
            Shape.Round(0.3f, 0.22f, 0.4f, 0.3f, 0.3f, White.WithAlpha(0.35f)),
        });
    }

    /// <summary>
    /// The darker spine ends at x 0.30 and the two title bars begin at 0.38, so they stay clear of
    /// it.
    /// </summary>
    private static Drawing BookIcon()
    {
        var c = Rgba.Hex("#5B6CE8");
        return new("intelligence", new[]
        {
            Shape.Round(0.14f, 0.14f, 0.72f, 0.72f, 0.15f, c),
            Shape.Box(0.22f, 0.22f, 0.08f, 0.56f, Rgba.Hex("#3C4AB8")),
            Shape.Round(0.38f, 0.26f, 0.4f, 0.1f, 0.5f, White),
            Shape.Round(0.38f, 0.42f, 0.3f, 0.08f, 0.5f, White.WithAlpha(0.7f)),
        });
    }

    /// <summary>
    /// Builds a five-pointed star around (0.5, 0.53) from triangles only. PoliceBadgeIcon relies on
    /// that when it shrinks the star by moving corner points, so another kind of shape here would
    /// affect the badge too.
    /// </summary>
    private static Drawing StarIcon(string name, Rgba c)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Even points are the outer tips, odd ones the inner notches.
            float r = i % 2 == 0 ? 0.44f : 0.19f;
            // Starts straight up, since y grows downwards, and turns 36 degrees a step: point 0
            // lies at (0.5, 0.53 - 0.44 = 0.09), point 5 is the bottom notch at (0.5, 0.53 + 0.19
            // = 0.72).
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = V(0.5f + r * MathF.Cos(a), 0.53f + r * MathF.Sin(a));
        }
        var shapes = new List<Shape>();
        var centre = V(0.5f, 0.53f);
        // The outline is concave, so it is filled as ten triangles from the centre. The remainder
        // joins point 9 back to point 0; without it the last step would read past the array.
        for (int i = 0; i < 10; i++)
            shapes.Add(Shape.Tri(centre, pts[i], pts[(i + 1) % 10], c));
        return new(name, shapes);
    }

    /// <summary>
    /// Both bars are centred on (0.5, 0.5): 0.36 + 0.28 / 2 and 0.12 + 0.76 / 2 each give 0.5.
    /// Resize a bar and its start has to move by half as much.
    /// </summary>
    private static Drawing Cross()
    {
        var c = Rgba.Hex("#EF5A5A");
        return new("health", new[]
        {
            Shape.Round(0.36f, 0.12f, 0.28f, 0.76f, 0.3f, c),
            Shape.Round(0.12f, 0.36f, 0.76f, 0.28f, 0.3f, c),
        });
    }

    /// <summary>
    /// The upper triangle ends at 0.56 and the lower begins at 0.44; the box fills the middle of
    /// that shared band so that the two read as one bolt.
    /// </summary>
    private static Drawing Bolt()
    {
        var c = Rgba.Hex("#F5B731");
        return new("energy", new[]
        {
            Shape.Tri(V(0.58f, 0.06f), V(0.2f, 0.56f), V(0.52f, 0.56f), c),
            Shape.Tri(V(0.48f, 0.44f), V(0.8f, 0.44f), V(0.4f, 0.94f), c),
            Shape.Box(0.4f, 0.44f, 0.16f, 0.12f, c),
        });
    }

    /// <summary>
    /// The discs meet in a notch at x 0.5, about y 0.34, which is where the stem ends (0.12 +
    /// 0.22). Moving the discs leaves the stem floating or sunk.
    /// </summary>
    private static Drawing Apple()
    {
        var c = Rgba.Hex("#F0883E");
        return new("hunger", new[]
        {
            Shape.Disc(0.38f, 0.58f, 0.27f, c),
            Shape.Disc(0.62f, 0.58f, 0.27f, c),
            Shape.Round(0.47f, 0.12f, 0.06f, 0.22f, 0.5f, Rgba.Hex("#7A4A2A")),
            Shape.Round(0.53f, 0.14f, 0.22f, 0.12f, 0.9f, Rgba.Hex("#4CAF7A")),
            Shape.Disc(0.33f, 0.5f, 0.07f, White.WithAlpha(0.5f)),
        });
    }

    /// <summary>
    /// The smaller disc leaves a darker rim of 0.44 - 0.35 = 0.09. In the S the short upright is on
    /// the left above and on the right below; swapped, the sign would read as a 2.
    /// </summary>
    private static Drawing Coin() => new("cash", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.44f, Rgba.Hex("#2FA866")),
        Shape.Disc(0.5f, 0.5f, 0.35f, Rgba.Hex("#45BF7C")),
        // A dollar sign from plain bars: the stem and the three strokes of the S.
        Shape.Box(0.46f, 0.2f, 0.08f, 0.6f, White),
        Shape.Box(0.33f, 0.3f, 0.34f, 0.08f, White),
        Shape.Box(0.33f, 0.3f, 0.08f, 0.2f, White),
        Shape.Box(0.33f, 0.46f, 0.34f, 0.08f, White),
        Shape.Box(0.59f, 0.46f, 0.08f, 0.2f, White),
        Shape.Box(0.33f, 0.62f, 0.34f, 0.08f, White),
    });

    /// <summary>
    /// The handle is a closed outline down to 0.34 and the case starts at 0.28. Painted after it,
    /// the case hides the lower bar and leaves an open loop.
    /// </summary>
    private static Drawing Briefcase()
    {
        var c = Rgba.Hex("#8A5A3C");
        return new("work", new[]
        {
            Shape.Outline(0.36f, 0.14f, 0.28f, 0.2f, 0.4f, 0.05f, Rgba.Hex("#5E3B26")),
            Shape.Round(0.1f, 0.28f, 0.8f, 0.58f, 0.2f, c),
            Shape.Box(0.1f, 0.5f, 0.8f, 0.05f, Rgba.Hex("#5E3B26")),
            Shape.Round(0.44f, 0.46f, 0.12f, 0.13f, 0.3f, Rgba.Hex("#F5B731")),
        });
    }

    /// <summary>
    /// Board, paper and clip are stacked in that order. The text bars sit 0.14 apart, and the last
    /// is shorter, 0.24 against 0.36, like the end of a paragraph.
    /// </summary>
    private static Drawing Clipboard() => new("jobs", new[]
    {
        Shape.Round(0.16f, 0.12f, 0.68f, 0.8f, 0.14f, Rgba.Hex("#F08A24")),
        Shape.Round(0.24f, 0.22f, 0.52f, 0.62f, 0.1f, White),
        Shape.Round(0.36f, 0.06f, 0.28f, 0.14f, 0.5f, Rgba.Hex("#8B5A2B")),
        Shape.Round(0.32f, 0.36f, 0.36f, 0.07f, 0.9f, Rgba.Hex("#C9CFDD")),
        Shape.Round(0.32f, 0.5f, 0.36f, 0.07f, 0.9f, Rgba.Hex("#C9CFDD")),
        Shape.Round(0.32f, 0.64f, 0.24f, 0.07f, 0.9f, Rgba.Hex("#C9CFDD")),
    });

    /// <summary>
    /// The handle's outline reaches down to 0.46, but the bag, painted over it from 0.3, hides that
    /// end; the two small discs then mark where the handle is fastened.
    /// </summary>
    private static Drawing Bag() => new("store", new[]
    {
        Shape.Outline(0.32f, 0.1f, 0.36f, 0.36f, 0.9f, 0.05f, Rgba.Hex("#B0325A")),
        Shape.Round(0.14f, 0.3f, 0.72f, 0.6f, 0.18f, Rgba.Hex("#E8497A")),
        Shape.Disc(0.36f, 0.44f, 0.04f, Rgba.Hex("#B0325A")),
        Shape.Disc(0.64f, 0.44f, 0.04f, Rgba.Hex("#B0325A")),
    });

    /// <summary>
    /// The board is a diamond made of two triangles that share the edge at y 0.38, so both need the
    /// same corners there. It comes after the head piece to cover its top, and the tassel hangs
    /// over both.
    /// </summary>
    private static Drawing GradCap()
    {
        var c = Rgba.Hex("#3D3A66");
        return new("school", new[]
        {
            Shape.Round(0.28f, 0.44f, 0.44f, 0.3f, 0.3f, c),
            Shape.Tri(V(0.04f, 0.38f), V(0.5f, 0.16f), V(0.96f, 0.38f), Rgba.Hex("#5A56A0")),
            Shape.Tri(V(0.04f, 0.38f), V(0.5f, 0.6f), V(0.96f, 0.38f), Rgba.Hex("#5A56A0")),
            Shape.LineShape(0.8f, 0.4f, 0.8f, 0.7f, 0.03f, Rgba.Hex("#F5B731")),
            Shape.Disc(0.8f, 0.72f, 0.05f, Rgba.Hex("#F5B731")),
        });
    }

    /// <summary>
    /// The walls begin at 0.46, slightly above the roof's lower edge at 0.48, so no gap shows. The
    /// door ends level with the walls: 0.62 + 0.28 and 0.46 + 0.44 are both 0.90.
    /// </summary>
    private static Drawing HouseIcon() => new("home", new[]
    {
        Shape.Tri(V(0.06f, 0.48f), V(0.5f, 0.1f), V(0.94f, 0.48f), Rgba.Hex("#D9544F")),
        Shape.Box(0.18f, 0.46f, 0.64f, 0.44f, Rgba.Hex("#F4E3C8")),
        Shape.Round(0.42f, 0.62f, 0.16f, 0.28f, 0.2f, Rgba.Hex("#2DB38A")),
        Shape.Round(0.24f, 0.54f, 0.12f, 0.12f, 0.2f, Rgba.Hex("#7CC4F0")),
        Shape.Round(0.64f, 0.54f, 0.12f, 0.12f, 0.2f, Rgba.Hex("#7CC4F0")),
    });

    /// <summary>
    /// The hair comes last because it lies over the head, whose top is at 0.3 - 0.18 = 0.12. The
    /// shoulders start at 0.52, leaving a gap of 0.04 under the chin.
    /// </summary>
    private static Drawing Person() => new("me", new[]
    {
        Shape.Disc(0.5f, 0.3f, 0.18f, Rgba.Hex("#F2C29B")),
        Shape.Round(0.2f, 0.52f, 0.6f, 0.42f, 0.6f, Rgba.Hex("#6C63FF")),
        Shape.Round(0.34f, 0.1f, 0.32f, 0.12f, 0.9f, Rgba.Hex("#5A3A28")),
    });

    /// <summary>
    /// Eight discs on a circle form the teeth, and the larger body disc joins them. The centre is a
    /// white disc, not a real opening, so it stays white on a coloured background.
    /// </summary>
    private static Drawing GearIcon()
    {
        var c = Rgba.Hex("#7A8399");
        var shapes = new List<Shape>();
        for (int i = 0; i < 8; i++)
        {
            // One tooth every 45 degrees; tooth 2, for example, lies at (0.5, 0.84), the bottom.
            float a = i * MathF.PI / 4;
            float x = 0.5f + 0.34f * MathF.Cos(a), y = 0.5f + 0.34f * MathF.Sin(a);
            shapes.Add(Shape.Disc(x, y, 0.1f, c));
        }
        // Added after the teeth to cover their inner parts: they reach out to 0.34 + 0.1 = 0.44,
        // so 0.11 shows beyond this radius.
        shapes.Add(Shape.Disc(0.5f, 0.5f, 0.33f, c));
        shapes.Add(Shape.Disc(0.5f, 0.5f, 0.13f, White));
        return new("gear", shapes);
    }

    /// <summary>
    /// The ring centres lie just outside the cup's sides at 0.24 and 0.76, so the cup, painted
    /// later, hides about half of each ring and leaves two handles.
    /// </summary>
    private static Drawing TrophyIcon()
    {
        var c = Rgba.Hex("#F5B731");
        return new("trophy", new[]
        {
            Shape.RingShape(0.22f, 0.36f, 0.13f, 0.05f, c),
            Shape.RingShape(0.78f, 0.36f, 0.13f, 0.05f, c),
            Shape.Round(0.24f, 0.12f, 0.52f, 0.44f, 0.5f, c),
            Shape.Box(0.44f, 0.54f, 0.12f, 0.2f, Rgba.Hex("#D99A1E")),
            Shape.Round(0.3f, 0.72f, 0.4f, 0.14f, 0.3f, Rgba.Hex("#8B5A2B")),
        });
    }

    /// <summary>
    /// Each tick is two lines meeting at a shared corner, such as (0.36, 0.42). The second row is
    /// the first moved down by 0.24, so both rows have to change alike.
    /// </summary>
    private static Drawing Checklist() => new("todo", new[]
    {
        Shape.Round(0.14f, 0.1f, 0.72f, 0.82f, 0.14f, Rgba.Hex("#2E9BF0")),
        Shape.Round(0.22f, 0.18f, 0.56f, 0.66f, 0.1f, White),
        Shape.LineShape(0.3f, 0.36f, 0.36f, 0.42f, 0.04f, Rgba.Hex("#2FA866")),
        Shape.LineShape(0.36f, 0.42f, 0.46f, 0.3f, 0.04f, Rgba.Hex("#2FA866")),
        Shape.Round(0.5f, 0.34f, 0.2f, 0.06f, 0.9f, Rgba.Hex("#C9CFDD")),
        Shape.LineShape(0.3f, 0.6f, 0.36f, 0.66f, 0.04f, Rgba.Hex("#2FA866")),
        Shape.LineShape(0.36f, 0.66f, 0.46f, 0.54f, 0.04f, Rgba.Hex("#2FA866")),
        Shape.Round(0.5f, 0.58f, 0.2f, 0.06f, 0.9f, Rgba.Hex("#C9CFDD")),
    });

    /// <summary>
    /// The light top is a four-sided shape cut along the diagonal from (0.1, 0.38) to (0.72, 0.14);
    /// its two triangles must keep both of those corners in common. The dark facet lies over the
    /// lower triangle.
    /// </summary>
    private static Drawing GemIcon()
    {
        var c = Rgba.Hex("#39C2D7");
        return new("gem", new[]
        {
            Shape.Tri(V(0.1f, 0.38f), V(0.9f, 0.38f), V(0.5f, 0.92f), c),
            Shape.Tri(V(0.1f, 0.38f), V(0.28f, 0.14f), V(0.72f, 0.14f), Rgba.Hex("#7FE0EC")),
            Shape.Tri(V(0.1f, 0.38f), V(0.72f, 0.14f), V(0.9f, 0.38f), Rgba.Hex("#7FE0EC")),
            Shape.Tri(V(0.34f, 0.38f), V(0.66f, 0.38f), V(0.5f, 0.86f), Rgba.Hex("#2A9DB0")),
        });
    }

    /// <summary>
    /// All parts have one colour, so only the gaps tell them apart: 0.36 to 0.40 under the roof and
    /// 0.78 to 0.80 above the base. The columns are mirrored about x 0.5.
    /// </summary>
    private static Drawing BankIcon()
    {
        var c = Rgba.Hex("#3A7BD5");
        return new("bank", new[]
        {
            Shape.Tri(V(0.06f, 0.36f), V(0.5f, 0.08f), V(0.94f, 0.36f), c),
            Shape.Box(0.16f, 0.4f, 0.1f, 0.38f, c),
            Shape.Box(0.36f, 0.4f, 0.1f, 0.38f, c),
            Shape.Box(0.54f, 0.4f, 0.1f, 0.38f, c),
            Shape.Box(0.74f, 0.4f, 0.1f, 0.38f, c),
            Shape.Box(0.08f, 0.8f, 0.84f, 0.1f, c),
        });
    }

    /// <summary>
    /// The hand pointing up is 0.24 long and the other about 0.20, so the longer one reads as the
    /// minute hand and the clock shows roughly four.
    /// </summary>
    private static Drawing ClockIcon() => new("clock", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.42f, Rgba.Hex("#6C63FF")),
        Shape.Disc(0.5f, 0.5f, 0.34f, White),
        Shape.LineShape(0.5f, 0.5f, 0.5f, 0.26f, 0.05f, Rgba.Hex("#27304A")),
        Shape.LineShape(0.5f, 0.5f, 0.68f, 0.58f, 0.05f, Rgba.Hex("#27304A")),
    });

    /// <summary>
    /// The two lines swap their x ends and cross at (0.5, 0.5), the disc's centre, which gives a
    /// times sign.
    /// </summary>
    private static Drawing MultiplierIcon() => new("multiplier", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.42f, Rgba.Hex("#8E5BE8")),
        Shape.LineShape(0.34f, 0.34f, 0.66f, 0.66f, 0.08f, White),
        Shape.LineShape(0.66f, 0.34f, 0.34f, 0.66f, 0.08f, White),
    });

    /// <summary>
    /// The buildings stand on one ground line: top plus height is 0.90 for each, as in 0.14 + 0.76.
    /// A taller one needs a smaller top as well as a larger height.
    /// </summary>
    private static Drawing CityIcon() => new("city", new[]
    {
        Shape.Box(0.1f, 0.4f, 0.24f, 0.5f, Rgba.Hex("#D9544F")),
        Shape.Box(0.38f, 0.14f, 0.26f, 0.76f, Rgba.Hex("#A33E3A")),
        Shape.Box(0.68f, 0.32f, 0.22f, 0.58f, Rgba.Hex("#D9544F")),
        Shape.Box(0.44f, 0.24f, 0.06f, 0.06f, Rgba.Hex("#FFE08A")),
        Shape.Box(0.54f, 0.36f, 0.06f, 0.06f, Rgba.Hex("#FFE08A")),
        Shape.Box(0.16f, 0.5f, 0.06f, 0.06f, Rgba.Hex("#FFE08A")),
    });

    /// <summary>
    /// The body, painted from 0.42, hides the lower part of the closed shackle outline. The
    /// keyhole's slot begins at 0.64, inside the disc that ends at 0.69, so the two join.
    /// </summary>
    private static Drawing PadlockIcon() => new("padlock", new[]
    {
        Shape.Outline(0.28f, 0.1f, 0.44f, 0.5f, 0.9f, 0.07f, Rgba.Hex("#7A8399")),
        Shape.Round(0.16f, 0.42f, 0.68f, 0.5f, 0.2f, Rgba.Hex("#F5B731")),
        Shape.Disc(0.5f, 0.62f, 0.07f, Rgba.Hex("#8B5A2B")),
        Shape.Box(0.47f, 0.64f, 0.06f, 0.14f, Rgba.Hex("#8B5A2B")),
    });

    // ---- job ladders ----

    private static Drawing JoblessIcon() => new("job.none", new[]
    {
        Shape.RingShape(0.5f, 0.5f, 0.38f, 0.06f, Rgba.Hex("#B8BFD0")),
        Shape.Disc(0.5f, 0.4f, 0.12f, Rgba.Hex("#B8BFD0")),
        Shape.Round(0.32f, 0.56f, 0.36f, 0.2f, 0.8f, Rgba.Hex("#B8BFD0")),
    });

    /// <summary>
    /// The whole hat is painted in grey first and then again in white, 0.03 smaller, which leaves a
    /// thin edge around the joined shape. Mixing the two groups would draw grey lines through the
    /// inside.
    /// </summary>
    private static Drawing ChefHatIcon()
    {
        var edge = Rgba.Hex("#B8BFD0");
        return new("job.chef", new[]
        {
            Shape.Disc(0.32f, 0.38f, 0.2f, edge),
            Shape.Disc(0.68f, 0.38f, 0.2f, edge),
            Shape.Disc(0.5f, 0.28f, 0.22f, edge),
            Shape.Round(0.26f, 0.4f, 0.48f, 0.36f, 0.2f, edge),
            Shape.Disc(0.32f, 0.38f, 0.17f, White),
            Shape.Disc(0.68f, 0.38f, 0.17f, White),
            Shape.Disc(0.5f, 0.28f, 0.19f, White),
            Shape.Round(0.29f, 0.4f, 0.42f, 0.32f, 0.2f, White),
            Shape.Round(0.26f, 0.7f, 0.48f, 0.14f, 0.3f, Rgba.Hex("#9AA3B8")),
        });
    }

    /// <summary>
    /// The four white keys form two rows of two beside the green one. The dark base begins at 0.76,
    /// just below the body's end at 0.38 + 0.36 = 0.74.
    /// </summary>
    private static Drawing RegisterIcon() => new("job.register", new[]
    {
        Shape.Round(0.3f, 0.12f, 0.4f, 0.22f, 0.2f, Rgba.Hex("#2E9BF0")),
        Shape.Round(0.36f, 0.17f, 0.28f, 0.1f, 0.3f, Rgba.Hex("#BFE3FF")),
        Shape.Round(0.12f, 0.38f, 0.76f, 0.36f, 0.15f, Rgba.Hex("#4A5866")),
        Shape.Box(0.2f, 0.46f, 0.1f, 0.08f, White), Shape.Box(0.36f, 0.46f, 0.1f, 0.08f, White),
        Shape.Box(0.2f, 0.58f, 0.1f, 0.08f, White), Shape.Box(0.36f, 0.58f, 0.1f, 0.08f, White),
        Shape.Round(0.56f, 0.46f, 0.24f, 0.2f, 0.2f, Rgba.Hex("#2FA866")),
        Shape.Round(0.08f, 0.76f, 0.84f, 0.12f, 0.3f, Rgba.Hex("#2F3A46")),
    });

    /// <summary>
    /// The bristles are one four-sided shape cut along (0.3, 0.56) to (0.36, 0.94), with a shade
    /// for each half. The red band comes last to cover the joint with the handle, which ends at
    /// (0.46, 0.6).
    /// </summary>
    private static Drawing BroomIcon() => new("job.broom", new[]
    {
        Shape.LineShape(0.72f, 0.08f, 0.46f, 0.6f, 0.06f, Rgba.Hex("#8B5A2B")),
        Shape.Tri(V(0.3f, 0.56f), V(0.58f, 0.64f), V(0.36f, 0.94f), Rgba.Hex("#F5B731")),
        Shape.Tri(V(0.3f, 0.56f), V(0.36f, 0.94f), V(0.12f, 0.86f), Rgba.Hex("#E0A020")),
        Shape.Round(0.3f, 0.54f, 0.28f, 0.1f, 0.5f, Rgba.Hex("#D9544F")),
    });

    /// <summary>
    /// The jaw's opening and the hole in the handle are painted white over the grey, so they show
    /// as white patches on a background of another colour. Both must follow the parts they cut
    /// into.
    /// </summary>
    private static Drawing WrenchIcon()
    {
        var c = Rgba.Hex("#7A8399");
        return new("job.wrench", new[]
        {
            Shape.LineShape(0.3f, 0.7f, 0.66f, 0.34f, 0.13f, c),
            Shape.Disc(0.7f, 0.3f, 0.2f, c),
            Shape.Round(0.7f, 0.1f, 0.14f, 0.22f, 0.4f, White),
            Shape.Disc(0.26f, 0.74f, 0.12f, c),
            Shape.Disc(0.26f, 0.74f, 0.05f, White),
        });
    }

    /// <summary>
    /// The red blade is two triangles on a shared edge at y 0.3, where it is widest. The small
    /// upper one reaches up to 0.22 and covers the tip of the darker knot, so it has to come after
    /// it.
    /// </summary>
    private static Drawing TieIcon() => new("job.tie", new[]
    {
        Shape.Tri(V(0.2f, 0.1f), V(0.5f, 0.26f), V(0.2f, 0.4f), White),
        Shape.Tri(V(0.8f, 0.1f), V(0.5f, 0.26f), V(0.8f, 0.4f), White),
        Shape.Tri(V(0.4f, 0.14f), V(0.6f, 0.14f), V(0.5f, 0.3f), Rgba.Hex("#A33E3A")),
        Shape.Tri(V(0.42f, 0.3f), V(0.58f, 0.3f), V(0.5f, 0.9f), Rgba.Hex("#D9544F")),
        Shape.Tri(V(0.42f, 0.3f), V(0.58f, 0.3f), V(0.5f, 0.22f), Rgba.Hex("#D9544F")),
    });

    /// <summary>
    /// Both bars of the cross are centred on (0.5, 0.55), which is also the middle of the case:
    /// 0.24 + 0.62 / 2 = 0.55.
    /// </summary>
    private static Drawing MedkitIcon() => new("job.medkit", new[]
    {
        Shape.Outline(0.36f, 0.1f, 0.28f, 0.18f, 0.4f, 0.05f, Rgba.Hex("#A33E3A")),
        Shape.Round(0.1f, 0.24f, 0.8f, 0.62f, 0.2f, Rgba.Hex("#EF5A5A")),
        Shape.Round(0.44f, 0.36f, 0.12f, 0.38f, 0.3f, White),
        Shape.Round(0.31f, 0.49f, 0.38f, 0.12f, 0.3f, White),
    });

    /// <summary>
    /// The glass and the liquid are each a four-sided shape made of two triangles. The liquid's
    /// upper corners lie on the glass's slanted sides: at y 0.62 the left side is at 0.42 - 0.28 *
    /// 0.20 / 0.46, about 0.30. A new level needs new x values; at 0.65 they would be 0.28 and
    /// 0.72.
    /// </summary>
    private static Drawing FlaskIcon() => new("job.flask", new[]
    {
        Shape.Round(0.38f, 0.08f, 0.24f, 0.08f, 0.5f, Rgba.Hex("#7A8399")),
        Shape.Box(0.42f, 0.14f, 0.16f, 0.3f, Rgba.Hex("#D8F3F5")),
        Shape.Tri(V(0.42f, 0.42f), V(0.58f, 0.42f), V(0.86f, 0.88f), Rgba.Hex("#D8F3F5")),
        Shape.Tri(V(0.42f, 0.42f), V(0.86f, 0.88f), V(0.14f, 0.88f), Rgba.Hex("#D8F3F5")),
        Shape.Tri(V(0.3f, 0.62f), V(0.7f, 0.62f), V(0.86f, 0.88f), Rgba.Hex("#4CBDC4")),
        Shape.Tri(V(0.3f, 0.62f), V(0.86f, 0.88f), V(0.14f, 0.88f), Rgba.Hex("#4CBDC4")),
        Shape.Disc(0.46f, 0.74f, 0.04f, White),
        Shape.Disc(0.58f, 0.8f, 0.03f, White),
    });

    /// <summary>
    /// The bright screen lies 0.05 inside its frame on all four sides, so a change of the frame's
    /// size has to be repeated there.
    /// </summary>
    private static Drawing LaptopIcon() => new("job.laptop", new[]
    {
        Shape.Round(0.18f, 0.16f, 0.64f, 0.46f, 0.1f, Rgba.Hex("#3D3A66")),
        Shape.Box(0.23f, 0.21f, 0.54f, 0.36f, Rgba.Hex("#7FE0EC")),
        Shape.Round(0.3f, 0.28f, 0.2f, 0.05f, 0.5f, White),
        Shape.Round(0.3f, 0.38f, 0.32f, 0.05f, 0.5f, White.WithAlpha(0.7f)),
        Shape.Round(0.06f, 0.64f, 0.88f, 0.12f, 0.4f, Rgba.Hex("#7A8399")),
    });

    /// <summary>
    /// The keys follow a grid with a step of 0.16 both ways. The tall key spans two rows, 0.10 +
    /// 0.16 = 0.26, and the wide one two columns, 0.12 + 0.16 = 0.28.
    /// </summary>
    private static Drawing CalculatorIcon() => new("job.calculator", new[]
    {
        Shape.Round(0.2f, 0.08f, 0.6f, 0.84f, 0.15f, Rgba.Hex("#F08A24")),
        Shape.Round(0.28f, 0.16f, 0.44f, 0.18f, 0.2f, Rgba.Hex("#FFF1DE")),
        Shape.Round(0.28f, 0.42f, 0.12f, 0.1f, 0.3f, White), Shape.Round(0.44f, 0.42f, 0.12f, 0.1f, 0.3f, White),
        Shape.Round(0.6f, 0.42f, 0.12f, 0.1f, 0.3f, White), Shape.Round(0.28f, 0.58f, 0.12f, 0.1f, 0.3f, White),
        Shape.Round(0.44f, 0.58f, 0.12f, 0.1f, 0.3f, White), Shape.Round(0.6f, 0.58f, 0.12f, 0.26f, 0.3f, White),
        Shape.Round(0.28f, 0.74f, 0.28f, 0.1f, 0.3f, White),
    });

    /// <summary>
    /// Dome and brim both end at 0.76, so the wider brim, painted later, covers the dome's rounded
    /// lower end.
    /// </summary>
    private static Drawing HardHatIcon() => new("job.hardhat", new[]
    {
        Shape.Round(0.2f, 0.26f, 0.6f, 0.5f, 0.9f, Rgba.Hex("#F5B731")),
        Shape.Round(0.44f, 0.2f, 0.12f, 0.3f, 0.4f, Rgba.Hex("#E0A020")),
        Shape.Round(0.06f, 0.62f, 0.88f, 0.14f, 0.6f, Rgba.Hex("#E0A020")),
        Shape.Round(0.3f, 0.36f, 0.1f, 0.16f, 0.5f, White.WithAlpha(0.5f)),
    });

    /// <summary>
    /// The pupils repeat the mask's colour and must follow the white eyes. They sit 0.01 nearer the
    /// middle than the eyes' centres, at 0.30 and 0.70 against 0.29 and 0.71.
    /// </summary>
    private static Drawing MaskIcon() => new("job.mask", new[]
    {
        Shape.Round(0.06f, 0.32f, 0.88f, 0.36f, 0.7f, Rgba.Hex("#27304A")),
        Shape.Round(0.18f, 0.42f, 0.22f, 0.14f, 0.8f, White),
        Shape.Round(0.6f, 0.42f, 0.22f, 0.14f, 0.8f, White),
        Shape.Disc(0.3f, 0.49f, 0.04f, Rgba.Hex("#27304A")),
        Shape.Disc(0.7f, 0.49f, 0.04f, Rgba.Hex("#27304A")),
    });

    /// <summary>
    /// The second triangle repaints the left half of the blade in a lighter tone, up to the middle
    /// line x 0.5, which gives the blade a ridge.
    /// </summary>
    private static Drawing DaggerIcon() => new("job.dagger", new[]
    {
        Shape.Tri(V(0.5f, 0.04f), V(0.6f, 0.58f), V(0.4f, 0.58f), Rgba.Hex("#C9CFDD")),
        Shape.Tri(V(0.5f, 0.04f), V(0.5f, 0.58f), V(0.4f, 0.58f), Rgba.Hex("#E9EEFB")),
        Shape.Round(0.26f, 0.58f, 0.48f, 0.08f, 0.5f, Rgba.Hex("#8B5A2B")),
        Shape.Round(0.45f, 0.64f, 0.1f, 0.24f, 0.4f, Rgba.Hex("#5E3B26")),
        Shape.Disc(0.5f, 0.9f, 0.06f, Rgba.Hex("#F5B731")),
    });

    /// <summary>
    /// The brim starts at 0.56 and covers the crown's lower end at 0.62. The last triangle, in the
    /// brim's colour, makes the dent in the top.
    /// </summary>
    private static Drawing FedoraIcon() => new("job.fedora", new[]
    {
        Shape.Round(0.24f, 0.2f, 0.52f, 0.42f, 0.5f, Rgba.Hex("#4A5866")),
        Shape.Box(0.24f, 0.46f, 0.52f, 0.08f, Rgba.Hex("#D9544F")),
        Shape.Round(0.04f, 0.56f, 0.92f, 0.14f, 0.9f, Rgba.Hex("#2F3A46")),
        Shape.Tri(V(0.4f, 0.2f), V(0.6f, 0.2f), V(0.5f, 0.3f), Rgba.Hex("#2F3A46")),
    });

    private static Drawing PillIcon() => new("job.pill", new[]
    {
        Shape.LineShape(0.3f, 0.7f, 0.7f, 0.3f, 0.26f, White),
        Shape.LineShape(0.3f, 0.7f, 0.5f, 0.5f, 0.26f, Rgba.Hex("#8E5BE8")),
        Shape.Disc(0.3f, 0.7f, 0.13f, Rgba.Hex("#8E5BE8")),
        Shape.Disc(0.7f, 0.3f, 0.13f, White),
        Shape.Disc(0.62f, 0.3f, 0.04f, Rgba.Hex("#E3E7F2")),
    });

    /// <summary>
    /// The bars and the seal lie on the pale paper, so the paper stays first. The short dark stroke
    /// ends at x 0.62, just short of the seal's left edge at 0.74 - 0.10 = 0.64.
    /// </summary>
    private static Drawing ChequeIcon() => new("job.cheque", new[]
    {
        Shape.Round(0.06f, 0.24f, 0.88f, 0.52f, 0.12f, Rgba.Hex("#CDEFD9")),
        Shape.Box(0.06f, 0.34f, 0.88f, 0.06f, Rgba.Hex("#2FA866")),
        Shape.Round(0.14f, 0.5f, 0.4f, 0.05f, 0.5f, Rgba.Hex("#6B7390")),
        Shape.Round(0.14f, 0.6f, 0.28f, 0.05f, 0.5f, Rgba.Hex("#6B7390")),
        Shape.Disc(0.74f, 0.58f, 0.1f, Rgba.Hex("#2FA866")),
        Shape.LineShape(0.5f, 0.7f, 0.62f, 0.62f, 0.03f, Rgba.Hex("#27304A")),
    });

    /// <summary>
    /// The straight seams run from 0.08 to 0.92, exactly the disc's width of 2 * 0.42, so they have
    /// to change with its radius. The two rings supply the curved seams on either side.
    /// </summary>
    private static Drawing BallIcon() => new("job.ball", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.42f, Rgba.Hex("#F08A24")),
        Shape.LineShape(0.08f, 0.5f, 0.92f, 0.5f, 0.03f, Rgba.Hex("#7A3F10")),
        Shape.LineShape(0.5f, 0.08f, 0.5f, 0.92f, 0.03f, Rgba.Hex("#7A3F10")),
        Shape.RingShape(0.14f, 0.5f, 0.3f, 0.03f, Rgba.Hex("#7A3F10")),
        Shape.RingShape(0.86f, 0.5f, 0.3f, 0.03f, Rgba.Hex("#7A3F10")),
    });

    /// <summary>
    /// Reuses StarIcon's triangles on a shield built like the resilience one. Only the star's
    /// shapes are taken over; the name given to it here does not reach the finished drawing.
    /// </summary>
    private static Drawing PoliceBadgeIcon()
    {
        var star = StarIcon("job.badge.star", Rgba.Hex("#F5B731"));
        var shapes = new List<Shape>
        {
            Shape.Round(0.22f, 0.08f, 0.56f, 0.5f, 0.3f, Rgba.Hex("#3A7BD5")),
            Shape.Tri(V(0.22f, 0.5f), V(0.78f, 0.5f), V(0.5f, 0.94f), Rgba.Hex("#3A7BD5")),
        };
        // Copies each triangle with its three corners moved, leaving the star itself unchanged.
        // Scale shrinks towards (0.5, 0.53) and lifts that centre to 0.48: the top tip goes from
        // 0.09 to 0.48 - 0.44 * 0.6 = 0.216, inside the shield.
        foreach (var s in star.Shapes)
            shapes.Add(s with { A = Scale(s.A), B = Scale(s.B), C = Scale(s.C) });
        return new("job.badge", shapes);
    }

    // The star drawn at 60 % inside the badge.
    private static Vector2 Scale(Vector2 p) => new(0.5f + (p.X - 0.5f) * 0.6f, 0.48f + (p.Y - 0.53f) * 0.6f);

    /// <summary>
    /// Cargo box and cab both end at y 0.72 and meet at x 0.62. The wheels are centred at 0.76, so
    /// they overlap the body by 0.06 and must be painted after it.
    /// </summary>
    private static Drawing TruckIcon() => new("job.truck", new[]
    {
        Shape.Round(0.04f, 0.24f, 0.58f, 0.48f, 0.1f, Rgba.Hex("#2E9BF0")),
        Shape.Round(0.62f, 0.38f, 0.32f, 0.34f, 0.2f, Rgba.Hex("#1F6FB0")),
        Shape.Round(0.7f, 0.44f, 0.16f, 0.12f, 0.2f, Rgba.Hex("#BFE3FF")),
        Shape.Disc(0.24f, 0.76f, 0.1f, Rgba.Hex("#27304A")),
        Shape.Disc(0.76f, 0.76f, 0.1f, Rgba.Hex("#27304A")),
        Shape.Disc(0.24f, 0.76f, 0.04f, White),
        Shape.Disc(0.76f, 0.76f, 0.04f, White),
    });

    /// <summary>
    /// The blades mirror each other about x 0.5 (0.32 and 0.68, 0.74 and 0.26), so a change to one
    /// needs its counterpart in the other. The rings and the pivot come later and lie over the
    /// blades.
    /// </summary>
    private static Drawing ScissorsIcon()
    {
        var c = Rgba.Hex("#E8497A");
        return new("job.scissors", new[]
        {
            Shape.LineShape(0.32f, 0.7f, 0.74f, 0.12f, 0.06f, Rgba.Hex("#7A8399")),
            Shape.LineShape(0.68f, 0.7f, 0.26f, 0.12f, 0.06f, Rgba.Hex("#9AA3B8")),
            Shape.RingShape(0.28f, 0.78f, 0.12f, 0.05f, c),
            Shape.RingShape(0.72f, 0.78f, 0.12f, 0.05f, c),
            Shape.Disc(0.5f, 0.41f, 0.04f, Rgba.Hex("#27304A")),
        });
    }
}
