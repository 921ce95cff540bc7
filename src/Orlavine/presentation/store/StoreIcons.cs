/*
 * Draws the store's item pictures and the house particles from simple shapes. The item drawings
 * are built once, when the class is first used, and kept in a dictionary under their own names;
 * For looks an item up there and otherwise picks a general icon by item type. Shapes are placed in
 * a unit square with y running downwards and are listed back to front, so their order matters as
 * much as their coordinates. The particle drawings are separate fields and are not reachable
 * through For.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The store's pictures, drawn from shapes like the icon sheet: each food, book and luxury item of the
/// catalogue by its icon key ("item.pizza"). A key nobody drew gets its kind's picture.
/// </summary>
internal static class StoreIcons
{
    /// <summary>
    /// Static fields are initialized in the order they are written, so Build runs before the
    /// particle drawings below exist. It must not use them, or any other static field declared
    /// later.
    /// </summary>
    private static readonly Dictionary<string, Drawing> ByKey = Build();

    public static Drawing For(Item item, bool newArt)
    {
        // TryGetValue throws on a null key, so an item without an icon key has to be given a
        // non-null one before the lookup.
        string key = (newArt ? item.data.newIcon : item.data.icon) ?? "";
        if (ByKey.TryGetValue(key, out var drawing)) return drawing;
        // A book counts as charisma only when that is its skill, and any other skill gives the
        // intelligence icon. Types other than food and book all end at the gem.
        return item.data.type switch
        {
            ItemData.Type.Food => IconSheet.Get(IconSheet.Hunger),
            ItemData.Type.Book => IconSheet.Get(item.data.skillType == ItemData.SkillType.Charisma ? IconSheet.Charisma : IconSheet.Intelligence),
            _ => IconSheet.Get(IconSheet.Gem),
        };
    }

    private static Rgba C(string hex) => Rgba.Hex(hex);
    private static Vector2 V(float x, float y) => new(x, y);
    private static Rgba White => Rgba.White;
    /// <summary>
    /// A property, not a field, because Build runs first: a static field here would still hold its
    /// default colour while the item pictures are being made.
    /// </summary>
    private static Rgba Ink => C("#27304A");

    /// <summary>
    /// A new picture must be added to this array to be found by For; writing its method alone
    /// leaves the item on its fallback icon.
    /// </summary>
    private static Dictionary<string, Drawing> Build()
    {
        var all = new[]
        {
            Ramen(), Potatoes(), Soup(), Pizza(), Sushi(), Steak(), Lobster(), Feast(), Cookies(),
            Book("item.sciencebook", C("#5B6CE8"), 1, flask: true), Book("item.sciencebook2", C("#3F51D6"), 2, flask: true),
            Book("item.sciencebook3", C("#2A3AA8"), 3, flask: true), Book("item.encyclopedia", C("#1E2A78"), 4, flask: true),
            Book("item.selfhelpbook", C("#F08A24"), 1, flask: false), Book("item.selfhelpbook2", C("#E06A1B"), 2, flask: false),
            Book("item.selfhelpbook3", C("#C24E12"), 3, flask: false), Book("item.speakingguide", C("#9A3A0C"), 4, flask: false),
            Sunglasses(), Watch(), Ring(),
            Car("item.usedcar", C("#8C9BB0"), sporty: false), Car("item.familycar", C("#3A7BD5"), sporty: false),
            Car("item.sportscar", C("#E23B3B"), sporty: true), Car("item.luxurycar", C("#27304A"), sporty: true),
            Yacht(), Jet(),
        };
        // The drawing's name becomes the key and must match the catalogue's icon key exactly,
        // including case. Two drawings with one name make ToDictionary throw, which fails the
        // class's initialization and so every later use of it.
        return all.ToDictionary(d => d.Name);
    }

    /// <summary>
    /// The bowl is a trapezoid cut into two triangles along the line from (0.12, 0.42) to (0.72,
    /// 0.86). Changing a shared corner means changing it in both, or a gap opens.
    /// </summary>
    private static Drawing Ramen() => new("item.instantramen", new[]
    {
        Shape.Tri(V(0.12f, 0.42f), V(0.88f, 0.42f), V(0.72f, 0.86f), C("#F5F1E6")),
        Shape.Tri(V(0.12f, 0.42f), V(0.72f, 0.86f), V(0.28f, 0.86f), C("#F5F1E6")),
        Shape.Box(0.17f, 0.54f, 0.66f, 0.1f, C("#E94B5B")),
        Shape.Round(0.1f, 0.36f, 0.8f, 0.1f, 0.6f, C("#F5C95B")),
        Shape.LineShape(0.34f, 0.38f, 0.3f, 0.16f, 0.035f, C("#F5C95B")),
        Shape.LineShape(0.5f, 0.38f, 0.5f, 0.12f, 0.035f, C("#F5C95B")),
        Shape.LineShape(0.66f, 0.38f, 0.7f, 0.16f, 0.035f, C("#F5C95B")),
    });

    /// <summary>
    /// The third potato overlaps the other two from the front, and the eyes come last so that no
    /// potato hides them.
    /// </summary>
    private static Drawing Potatoes() => new("item.potatoes", new[]
    {
        Shape.Round(0.1f, 0.4f, 0.46f, 0.36f, 0.9f, C("#C99A5B")),
        Shape.Round(0.42f, 0.3f, 0.48f, 0.4f, 0.9f, C("#B8864A")),
        Shape.Round(0.26f, 0.56f, 0.46f, 0.32f, 0.9f, C("#D6A866")),
        Shape.Disc(0.6f, 0.42f, 0.025f, C("#7A5A2E")),
        Shape.Disc(0.74f, 0.54f, 0.025f, C("#7A5A2E")),
        Shape.Disc(0.42f, 0.7f, 0.025f, C("#7A5A2E")),
        Shape.Disc(0.22f, 0.52f, 0.025f, C("#7A5A2E")),
    });

    /// <summary>
    /// The rims go on after the can and are wider, 0.22 to 0.78 against 0.24 to 0.76, so they stand
    /// out by 0.02 on each side.
    /// </summary>
    private static Drawing Soup() => new("item.canofsoup", new[]
    {
        Shape.Round(0.24f, 0.14f, 0.52f, 0.72f, 0.15f, C("#B9C1CF")),
        Shape.Box(0.24f, 0.3f, 0.52f, 0.4f, C("#E94B5B")),
        Shape.Box(0.24f, 0.42f, 0.52f, 0.12f, White),
        Shape.Round(0.22f, 0.1f, 0.56f, 0.08f, 0.6f, C("#8C96A8")),
        Shape.Round(0.22f, 0.82f, 0.56f, 0.08f, 0.6f, C("#8C96A8")),
    });

    /// <summary>
    /// The slice points down, and the crust is drawn over its top edge: it spans y 0.14 to 0.28
    /// while the triangle begins at 0.22.
    /// </summary>
    private static Drawing Pizza() => new("item.pizza", new[]
    {
        Shape.Tri(V(0.5f, 0.9f), V(0.1f, 0.22f), V(0.9f, 0.22f), C("#F5C95B")),
        Shape.Round(0.08f, 0.14f, 0.84f, 0.14f, 0.8f, C("#C98A3E")),
        Shape.Disc(0.4f, 0.4f, 0.07f, C("#D9433F")),
        Shape.Disc(0.6f, 0.36f, 0.06f, C("#D9433F")),
        Shape.Disc(0.5f, 0.6f, 0.06f, C("#D9433F")),
        Shape.Disc(0.32f, 0.32f, 0.025f, C("#3F8F4E")),
        Shape.Disc(0.58f, 0.5f, 0.025f, C("#3F8F4E")),
    });

    /// <summary>
    /// The right piece repeats the left one moved by 0.42, as in 0.12 to 0.54 and 0.27 to 0.69. The
    /// dark bands run from the topping's top at 0.32 to the rice's bottom at 0.64, so they must
    /// follow both.
    /// </summary>
    private static Drawing Sushi() => new("item.sushi", new[]
    {
        Shape.Round(0.06f, 0.62f, 0.88f, 0.14f, 0.6f, C("#6B4A2E")),
        Shape.Round(0.12f, 0.4f, 0.34f, 0.24f, 0.6f, White),
        Shape.Round(0.12f, 0.32f, 0.34f, 0.14f, 0.8f, C("#F28A5B")),
        Shape.Round(0.54f, 0.4f, 0.34f, 0.24f, 0.6f, White),
        Shape.Round(0.54f, 0.32f, 0.34f, 0.14f, 0.8f, C("#F28A5B")),
        Shape.Box(0.27f, 0.32f, 0.05f, 0.32f, C("#27304A")),
        Shape.Box(0.69f, 0.32f, 0.05f, 0.32f, C("#27304A")),
    });

    /// <summary>
    /// The lighter meat sits 0.08 inside the darker on every side, which leaves a seared rim
    /// between them.
    /// </summary>
    private static Drawing Steak() => new("item.steak", new[]
    {
        Shape.Disc(0.5f, 0.56f, 0.4f, C("#E3E7F2")),
        Shape.Round(0.2f, 0.34f, 0.6f, 0.42f, 0.8f, C("#A0452E")),
        Shape.Round(0.28f, 0.42f, 0.44f, 0.26f, 0.8f, C("#C25B3E")),
        Shape.LineShape(0.32f, 0.5f, 0.46f, 0.42f, 0.03f, C("#7A2E1E")),
        Shape.LineShape(0.44f, 0.6f, 0.62f, 0.48f, 0.03f, C("#7A2E1E")),
        Shape.Disc(0.7f, 0.4f, 0.05f, C("#F5F1E6")),
    });

    /// <summary>
    /// Mirrored about x = 0.5, so a change on one side needs its partner: the claws at 0.2 and 0.8,
    /// the eyes at 0.44 and 0.56.
    /// </summary>
    private static Drawing Lobster() => new("item.lobster", new[]
    {
        Shape.Round(0.36f, 0.3f, 0.28f, 0.5f, 0.9f, C("#E2483A")),
        Shape.Tri(V(0.38f, 0.78f), V(0.62f, 0.78f), V(0.5f, 0.94f), C("#C23A2E")),
        Shape.Disc(0.2f, 0.2f, 0.12f, C("#E2483A")),
        Shape.Disc(0.8f, 0.2f, 0.12f, C("#E2483A")),
        Shape.LineShape(0.4f, 0.36f, 0.24f, 0.26f, 0.05f, C("#E2483A")),
        Shape.LineShape(0.6f, 0.36f, 0.76f, 0.26f, 0.05f, C("#E2483A")),
        Shape.Disc(0.44f, 0.36f, 0.03f, White),
        Shape.Disc(0.56f, 0.36f, 0.03f, White),
    });

    /// <summary>
    /// The plate is first because the roast reaches down to 0.72 and must cover the plate's top
    /// edge at 0.66.
    /// </summary>
    private static Drawing Feast() => new("item.feast", new[]
    {
        Shape.Round(0.04f, 0.66f, 0.92f, 0.14f, 0.8f, C("#E3E7F2")),
        Shape.Round(0.16f, 0.3f, 0.68f, 0.42f, 0.9f, C("#C98A3E")),
        Shape.Round(0.26f, 0.36f, 0.3f, 0.16f, 0.9f, C("#E0A85B")),
        Shape.LineShape(0.78f, 0.38f, 0.92f, 0.22f, 0.05f, C("#F5F1E6")),
        Shape.Disc(0.93f, 0.2f, 0.04f, C("#F5F1E6")),
        Shape.Disc(0.14f, 0.68f, 0.05f, C("#3F8F4E")),
        Shape.Disc(0.86f, 0.68f, 0.05f, C("#E94B5B")),
    });

    /// <summary>
    /// The chips follow both cookies for a reason: the one at (0.44, 0.5) is about 0.23 from the
    /// second cookie's centre, inside its radius of 0.28, and would vanish if drawn before it.
    /// </summary>
    private static Drawing Cookies() => new("item.cookies", new[]
    {
        Shape.Disc(0.38f, 0.44f, 0.3f, C("#D6A866")),
        Shape.Disc(0.64f, 0.62f, 0.28f, C("#C99A5B")),
        Shape.Disc(0.3f, 0.36f, 0.04f, C("#5A3A1E")),
        Shape.Disc(0.44f, 0.5f, 0.04f, C("#5A3A1E")),
        Shape.Disc(0.58f, 0.58f, 0.04f, C("#5A3A1E")),
        Shape.Disc(0.72f, 0.7f, 0.04f, C("#5A3A1E")),
        Shape.Disc(0.66f, 0.52f, 0.035f, C("#5A3A1E")),
    });

    // A standing book in its colour: science books carry a flask, self-help books a star; the marks on
    // the spine count the volume.
    private static Drawing Book(string key, Rgba color, int volume, bool flask)
    {
        // The pale page edge reaches 0.84, just past the cover's right side at 0.82, so it shows
        // as a thin strip beyond the cover.
        var shapes = new List<Shape>
        {
            Shape.Round(0.2f, 0.1f, 0.62f, 0.8f, 0.12f, color),
            Shape.Box(0.26f, 0.1f, 0.07f, 0.8f, color.WithAlpha(0.6f)),
            Shape.Box(0.78f, 0.16f, 0.06f, 0.7f, C("#F5F1E6")),
        };
        if (flask)
        {
            shapes.Add(Shape.Box(0.5f, 0.26f, 0.08f, 0.14f, White));
            shapes.Add(Shape.Tri(V(0.4f, 0.56f), V(0.68f, 0.56f), V(0.54f, 0.36f), White));
        }
        else
        {
            // Two triangles, one pointing up and one down, overlap into a six-pointed star.
            shapes.Add(Shape.Tri(V(0.54f, 0.24f), V(0.42f, 0.5f), V(0.66f, 0.5f), C("#F5B731")));
            shapes.Add(Shape.Tri(V(0.42f, 0.34f), V(0.66f, 0.34f), V(0.54f, 0.58f), C("#F5B731")));
        }
        // Marks start at 0.4 and step by 0.08, so volume 4 puts them at 0.4, 0.48, 0.56 and 0.64.
        // Five still fit, but a sixth would start at 0.8, on top of the page edge at 0.78.
        for (int i = 0; i < volume; i++) shapes.Add(Shape.Box(0.4f + i * 0.08f, 0.7f, 0.05f, 0.1f, White));
        return new(key, shapes);
    }

    /// <summary>
    /// The half-transparent glints come last so that the dark lenses show through them; the right
    /// lens and its glint are the left ones moved by 0.46.
    /// </summary>
    private static Drawing Sunglasses() => new("item.sunglasses", new[]
    {
        Shape.LineShape(0.08f, 0.42f, 0.92f, 0.42f, 0.05f, Ink),
        Shape.Round(0.1f, 0.4f, 0.34f, 0.26f, 0.6f, Ink),
        Shape.Round(0.56f, 0.4f, 0.34f, 0.26f, 0.6f, Ink),
        Shape.Round(0.16f, 0.44f, 0.1f, 0.06f, 0.8f, White.WithAlpha(0.5f)),
        Shape.Round(0.62f, 0.44f, 0.1f, 0.06f, 0.8f, White.WithAlpha(0.5f)),
    });

    /// <summary>
    /// The strap is one piece from top to bottom, and the case hides its middle. The white face is
    /// 0.06 smaller in radius than the gold disc, which leaves the rim.
    /// </summary>
    private static Drawing Watch() => new("item.goldwatch", new[]
    {
        Shape.Round(0.38f, 0.04f, 0.24f, 0.92f, 0.4f, C("#B8862E")),
        Shape.Disc(0.5f, 0.5f, 0.26f, C("#F5B731")),
        Shape.Disc(0.5f, 0.5f, 0.2f, White),
        Shape.LineShape(0.5f, 0.5f, 0.5f, 0.36f, 0.03f, Ink),
        Shape.LineShape(0.5f, 0.5f, 0.6f, 0.54f, 0.03f, Ink),
    });

    /// <summary>
    /// The stone's upper part is a trapezoid made of two triangles, and its lower point reaches y =
    /// 0.46, over the band's top, so that the stone looks set into the ring.
    /// </summary>
    private static Drawing Ring() => new("item.diamondring", new[]
    {
        Shape.RingShape(0.5f, 0.64f, 0.26f, 0.06f, C("#F5B731")),
        Shape.Tri(V(0.34f, 0.3f), V(0.66f, 0.3f), V(0.5f, 0.46f), C("#8FD8F5")),
        Shape.Tri(V(0.38f, 0.2f), V(0.62f, 0.2f), V(0.66f, 0.3f), C("#BDEBFA")),
        Shape.Tri(V(0.38f, 0.2f), V(0.34f, 0.3f), V(0.66f, 0.3f), C("#BDEBFA")),
    });

    /// <summary>
    /// Only the body differs between the two kinds. Both bodies end at y = 0.7 (0.46 + 0.24 and
    /// 0.44 + 0.26), which lets them share wheels centred at 0.72; a new body shape should keep
    /// that lower edge.
    /// </summary>
    private static Drawing Car(string key, Rgba color, bool sporty)
    {
        var shapes = new List<Shape>();
        if (sporty)
        {
            shapes.Add(Shape.Round(0.04f, 0.46f, 0.92f, 0.24f, 0.6f, color));
            shapes.Add(Shape.Tri(V(0.3f, 0.48f), V(0.72f, 0.48f), V(0.56f, 0.32f), color));
            shapes.Add(Shape.Tri(V(0.36f, 0.47f), V(0.64f, 0.47f), V(0.54f, 0.36f), C("#BFE3FF")));
        }
        else
        {
            shapes.Add(Shape.Round(0.06f, 0.44f, 0.88f, 0.26f, 0.4f, color));
            shapes.Add(Shape.Round(0.22f, 0.26f, 0.52f, 0.24f, 0.4f, color));
            shapes.Add(Shape.Round(0.28f, 0.31f, 0.18f, 0.14f, 0.3f, C("#BFE3FF")));
            shapes.Add(Shape.Round(0.5f, 0.31f, 0.18f, 0.14f, 0.3f, C("#BFE3FF")));
        }
        shapes.Add(Shape.Disc(0.26f, 0.72f, 0.1f, Ink));
        shapes.Add(Shape.Disc(0.74f, 0.72f, 0.1f, Ink));
        shapes.Add(Shape.Disc(0.26f, 0.72f, 0.04f, C("#B9C1CF")));
        shapes.Add(Shape.Disc(0.74f, 0.72f, 0.04f, C("#B9C1CF")));
        // The headlight ends at x = 0.93, inside both bodies, whose right ends are 0.96 and 0.94.
        shapes.Add(Shape.Round(0.86f, 0.5f, 0.07f, 0.06f, 0.6f, C("#F5E08A")));
        return new(key, shapes);
    }

    /// <summary>
    /// Two triangles sharing a diagonal form the hull. The cabin follows it and dips 0.02 below the
    /// deck line at 0.58, so no gap shows between them.
    /// </summary>
    private static Drawing Yacht() => new("item.yacht", new[]
    {
        Shape.Tri(V(0.04f, 0.58f), V(0.96f, 0.58f), V(0.8f, 0.78f), White),
        Shape.Tri(V(0.04f, 0.58f), V(0.8f, 0.78f), V(0.2f, 0.78f), White),
        Shape.Round(0.26f, 0.44f, 0.44f, 0.16f, 0.4f, C("#E3E7F2")),
        Shape.Round(0.36f, 0.34f, 0.24f, 0.12f, 0.4f, C("#E3E7F2")),
        Shape.Box(0.3f, 0.48f, 0.36f, 0.05f, C("#3A7BD5")),
        Shape.Round(0.0f, 0.8f, 1f, 0.1f, 0.8f, C("#5BB8F0")),
    });

    /// <summary>
    /// The wings and tail are drawn after the fuselage, so their roots lie over it; the thin stripe
    /// comes last and runs across the wing roots.
    /// </summary>
    private static Drawing Jet() => new("item.privatejet", new[]
    {
        Shape.Round(0.08f, 0.44f, 0.84f, 0.14f, 0.9f, C("#E3E7F2")),
        Shape.Tri(V(0.4f, 0.5f), V(0.62f, 0.5f), V(0.3f, 0.84f), C("#B9C1CF")),
        Shape.Tri(V(0.4f, 0.48f), V(0.58f, 0.48f), V(0.36f, 0.24f), C("#B9C1CF")),
        Shape.Tri(V(0.08f, 0.5f), V(0.2f, 0.48f), V(0.06f, 0.26f), C("#3A7BD5")),
        Shape.Round(0.72f, 0.46f, 0.12f, 0.05f, 0.8f, C("#5BB8F0")),
        Shape.Box(0.3f, 0.49f, 0.36f, 0.02f, C("#3A7BD5")),
    });

    // The house actions' particles.
    public static readonly Drawing SleepZ = new("fx.z", new[]
    {
        Shape.LineShape(0.2f, 0.2f, 0.8f, 0.2f, 0.12f, C("#6C63FF")),
        Shape.LineShape(0.8f, 0.2f, 0.2f, 0.8f, 0.12f, C("#6C63FF")),
        Shape.LineShape(0.2f, 0.8f, 0.8f, 0.8f, 0.12f, C("#6C63FF")),
    });

    /// <summary>
    /// The darker spot lies off centre but wholly inside the larger disc, so the crumb keeps a
    /// round outline.
    /// </summary>
    public static readonly Drawing Crumb = new("fx.crumb", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.36f, C("#D6A866")),
        Shape.Disc(0.4f, 0.42f, 0.08f, C("#8A5A2E")),
    });

    /// <summary>
    /// The disc rounds off the triangle: at the triangle's base, y = 0.58, it is about 0.287 wide
    /// to each side of the centre, just more than the triangle's 0.28, so the corners disappear.
    /// </summary>
    public static readonly Drawing SweatDrop = new("fx.drop", new[]
    {
        Shape.Tri(V(0.5f, 0.08f), V(0.22f, 0.58f), V(0.78f, 0.58f), C("#5BB8F0")),
        Shape.Disc(0.5f, 0.62f, 0.29f, C("#5BB8F0")),
        Shape.Disc(0.4f, 0.6f, 0.08f, White.WithAlpha(0.7f)),
    });

    /// <summary>
    /// The outline repeats the white sheet's rectangle and corner value, so the two must change
    /// together. The last text line is shorter, 0.28 against 0.4, like the end of a paragraph.
    /// </summary>
    public static readonly Drawing Page = new("fx.page", new[]
    {
        Shape.Round(0.2f, 0.12f, 0.6f, 0.76f, 0.1f, White),
        Shape.Outline(0.2f, 0.12f, 0.6f, 0.76f, 0.1f, 0.04f, C("#B9C1CF")),
        Shape.Box(0.3f, 0.3f, 0.4f, 0.05f, C("#8C96A8")),
        Shape.Box(0.3f, 0.44f, 0.4f, 0.05f, C("#8C96A8")),
        Shape.Box(0.3f, 0.58f, 0.28f, 0.05f, C("#8C96A8")),
    });
}
