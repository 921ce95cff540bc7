/*
 * Draws the house's furniture, window and fallback crate in code and keeps the results for lookup
 * by key. When the class is first used, its static fields run in order: the colours, then Build,
 * which calls one method per kind of piece for each look and files the drawings. Those methods
 * place shapes on a Sketch in convenient units, back to front, and Sketch.Build turns them into a
 * Drawing in fractions of the canvas. After that, Find and Get only read the dictionary. A new
 * piece needs a drawing method and an Add line in Build.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The pictures of the house: every piece of furniture at each of its looks ("furniture.bed.2" is the
/// bed's second look, "furniture.bed" its list icon), and the window of the back wall. Each is drawn
/// from shapes on its own canvas of the piece's proportions, so a tall fridge and a long bed both fill
/// their floor space. Better pieces get richer colours and more detail rather than another shape.
/// </summary>
internal static class HouseArt
{
    // Colours first: the drawings below are built from them when the class is first used.
    private static readonly Rgba Shadow = new(0f, 0f, 0f, 0.16f);
    private static readonly Rgba Shine = Rgba.White.WithAlpha(0.35f);
    /// <summary>
    /// Bookshelf reads this array while ByKey is being filled; declared below ByKey it would still
    /// be null then, and the class would fail to initialise. Books pick from it modulo its length,
    /// so colours can be added freely.
    /// </summary>
    private static readonly Rgba[] BookColours =
    {
        H("#E94B5B"), H("#5B6CE8"), H("#F5B731"), H("#4CAF7A"), H("#8E5BE8"), H("#3FA7E0"), H("#F0883E"), H("#2DB38A"),
    };

    /// <summary>
    /// The catalogue is drawn in one go here, so later lookups cost only a dictionary read.
    /// </summary>
    private static readonly Dictionary<string, Drawing> ByKey = Build();
    /// <summary>
    /// Stands in for null as well as for unknown keys, which lets HomePieces pass on whatever look
    /// or icon a piece's data holds.
    /// </summary>
    private static readonly Drawing Crate = CrateDrawing();

    /// <summary>The window on the back wall, one per stretch of wall.</summary>
    public static readonly Drawing Window = WindowDrawing();

    /// <summary>The drawing of a catalogue key, or null when nobody drew it.</summary>
    public static Drawing? Find(string? key) =>
        key != null && ByKey.TryGetValue(key, out var d) ? d : null;

    /// <summary>The drawing of a key; a key nobody drew shows a plain crate rather than nothing.</summary>
    public static Drawing Get(string? key) => Find(key) ?? Crate;

    /// <summary>
    /// Lists numbered looks and bare icon keys alike, so a piece with three looks appears four
    /// times. The window and the crate are not in it.
    /// </summary>
    public static IEnumerable<string> Keys => ByKey.Keys;

    private static Dictionary<string, Drawing> Build()
    {
        // Ordinal comparison makes keys case-sensitive: "furniture.Bed" finds nothing and Get
        // answers with the crate.
        var all = new Dictionary<string, Drawing>(StringComparer.Ordinal);
        // Looks count from 1 up to and including the given number, and the bare key then takes
        // look 1's drawing. Add("plant", 2, Plant) therefore files "furniture.plant.1",
        // "furniture.plant.2" and "furniture.plant". At least one look is needed, because the last
        // step reads the ".1" entry and would throw without it.
        void Add(string piece, int looks, Func<int, Drawing> draw)
        {
            for (int t = 1; t <= looks; t++) all["furniture." + piece + "." + t] = draw(t);
            all["furniture." + piece] = all["furniture." + piece + ".1"];
        }
        Add("refrigerator", 3, Refrigerator);
        Add("bed", 3, Bed);
        Add("bookshelf", 3, Bookshelf);
        Add("barbell", 3, Barbell);
        Add("speedbag", 3, SpeedBag);
        Add("punchingbag", 3, PunchingBag);
        Add("plant", 2, Plant);
        Add("lamp", 2, Lamp);
        Add("couch", 3, Couch);
        Add("television", 2, Television);
        // The gems share one method, so the name is given twice: the first makes the catalogue
        // key, the second only names the drawing. Keep the two alike.
        Add("vitalitygem", 3, t => Gem("vitalitygem", t, Rgba.Hex("#E94B5B")));
        Add("staminagem", 3, t => Gem("staminagem", t, Rgba.Hex("#3FA7E0")));
        Add("resiliencegem", 3, t => Gem("resiliencegem", t, Rgba.Hex("#4CAF7A")));
        Add("intgem", 3, t => Gem("intgem", t, Rgba.Hex("#5B6CE8")));
        Add("charismagem", 3, t => Gem("charismagem", t, Rgba.Hex("#F5B731")));
        return all;
    }

    private static Rgba H(string hex) => Rgba.Hex(hex);

    private static Drawing Refrigerator(int t)
    {
        var s = new Sketch(100, 200);
        // The last arm takes look 3 and anything above it, so a fourth look would repeat these
        // colours until it got an arm of its own.
        Rgba body = t switch { 1 => H("#EEF1F6"), 2 => H("#D5DDE8"), _ => H("#BFD0E2") };
        s.Round(14, 192, 12, 7, 0.5f, H("#4A5266"));
        s.Round(74, 192, 12, 7, 0.5f, H("#4A5266"));
        // The darker body is 6 units wider than the lighter one laid over it, and the strip left
        // showing on the right reads as the fridge's side.
        s.Round(6, 4, 88, 190, 0.16f, body.Shade(0.82f));
        s.Round(6, 4, 82, 188, 0.16f, body);
        s.Box(80, 10, 6, 176, Shadow);
        s.Line(8, 66, 86, 66, 2.4f, body.Shade(0.7f));
        // From look 2 the lower part splits into two doors. The line starts just under the one at
        // 66, leaving the top compartment whole, and the second handle below stands to its right.
        if (t >= 2) s.Line(47, 68, 47, 188, 2.4f, body.Shade(0.7f));
        Rgba handle = t == 3 ? H("#8E9AAE") : H("#9AA3B5");
        s.Round(14, 26, 6, 28, 0.9f, handle);
        s.Round(14, 80, 6, 46, 0.9f, handle);
        if (t >= 2) s.Round(53, 80, 6, 46, 0.9f, handle);
        if (t == 1)
        {
            // A child's drawing and two magnets: the fridge of a first flat.
            s.Round(48, 88, 26, 22, 0.2f, H("#FFFFFF"));
            s.Disc(61, 98, 5, H("#F5B731"));
            s.Disc(30, 150, 4.5f, H("#E94B5B"));
            s.Disc(62, 140, 4.5f, H("#3FA7E0"));
        }
        if (t == 3)
        {
            // The water and ice dispenser with its blue glow.
            s.Round(62, 18, 20, 34, 0.3f, H("#2F3A4F"));
            s.Round(65, 22, 14, 14, 0.3f, H("#7CC4F0"));
            s.Disc(72, 44, 2.5f, H("#7CC4F0"));
        }
        s.Round(12, 10, 10, 50, 0.9f, Shine);
        return s.Build("refrigerator" + t);
    }

    private static Drawing Bed(int t)
    {
        var s = new Sketch(200, 100);
        Rgba wood = t switch { 1 => H("#B07A50"), 2 => H("#8A5A3C"), _ => H("#5E3B26") };
        Rgba blanket = t switch { 1 => H("#5B8DEF"), 2 => H("#8E5BE8"), _ => H("#C8475B") };
        s.Box(10, 84, 8, 14, wood.Shade(0.7f));
        s.Box(184, 84, 8, 14, wood.Shade(0.7f));
        // Headboard: a plain board, then a padded one, then a tall one with gold studs.
        float headTop = t == 3 ? 4 : t == 2 ? 14 : 28;
        // Subtracting headTop from 90 keeps the board's foot at 90 while its top rises: it is 62,
        // 76 and 86 units tall for looks 1 to 3.
        s.Round(2, headTop, 24, 90 - headTop, 0.3f, wood);
        if (t >= 2)
        {
            // The padding ends at 76 in both looks, since its top is headTop + 6 and its height 70
            // - headTop. The studs hang from headTop too: 32, 48 and 64 in look 2, and 22, 38 and
            // 54 in look 3.
            s.Round(6, headTop + 6, 16, 70 - headTop, 0.4f, t == 3 ? H("#E9D3B0") : H("#C9B8E8"));
            for (int i = 0; i < 3; i++) s.Disc(14, headTop + 18 + i * 16, 2.2f, t == 3 ? H("#F5B731") : wood);
        }
        s.Round(18, 58, 178, 28, 0.3f, wood);
        s.Round(20, 46, 172, 18, 0.5f, H("#FFFFFF"));
        // Laid over the mattress but starting at x 62, so the white sheet stays visible at the
        // pillow end.
        s.Round(62, 40, 132, 32, 0.35f, blanket);
        s.Box(62, 46, 132, 4, blanket.Shade(0.8f));
        if (t == 3) s.Box(62, 62, 132, 4, H("#F5B731"));
        s.Round(28, 32, 40, 18, 0.7f, H("#F4F6FB"));
        if (t >= 2) s.Round(34, 28, 34, 16, 0.7f, H("#FFFFFF"));
        if (t >= 2) s.Round(176, 52, 20, 40, 0.3f, wood);
        s.Round(70, 42, 60, 6, 0.9f, Shine);
        return s.Build("bed" + t);
    }

    private static Drawing Bookshelf(int t)
    {
        var s = new Sketch(100, 200);
        Rgba frame = t == 3 ? H("#6B4329") : H("#8A5A3C");
        s.Round(4, 6, 92, 192, 0.08f, frame);
        s.Box(12, 14, 76, 176, frame.Shade(0.7f));
        // The top edge of each board, from the highest down; books stand on these values. The
        // filled count below reaches 4 at look 3, so a further look would need another entry here.
        float[] shelves = { 58, 104, 150, 190 };
        foreach (float y in shelves) s.Box(10, y, 80, 6, frame.Shade(1.15f));
        // Books fill more of the shelves as the bookshelf grows.
        int filled = t + 1;
        // Runs on across the shelves instead of restarting, so each row opens with a different
        // book from the one above.
        int colour = 0;
        for (int shelf = 0; shelf < filled; shelf++)
        {
            float floor = shelves[shelf];
            float x = 15;
            // Six books on even shelves and five on odd ones. Five in a row use each width from 8
            // to 12 once, taking 50 + 5 × 1.5 = 57.5 units, so a sixth starts at 72.5. A seventh
            // would start at 82 or beyond, where the x test stops the loop.
            int count = 6 - shelf % 2;
            for (int b = 0; b < count && x < 82; b++, colour++)
            {
                // Sizes come from the running number, so they look mixed yet are the same on every
                // run. Book 0 is 8 wide and 30 tall; book 1 is 8 + 7 % 5 = 10 wide and 30 + 11 =
                // 41 tall.
                float w = 8 + (colour * 7 % 5);
                float h = 30 + (colour * 11 % 12);
                s.Round(x, floor - h, w, h, 0.2f, BookColours[colour % BookColours.Length]);
                s.Box(x + 1, floor - h + 6, w - 2, 2.5f, Rgba.White.WithAlpha(0.5f));
                x += w + 1.5f;
            }
        }
        // Fills the free end of the second shelf, whose five books stop at x 71. The triangle
        // rests on that shelf's board at 104, so it has to move if the board does.
        if (t >= 2) s.Tri(new(68, 104), new(86, 104), new(86, 80), BookColours[(colour + 3) % BookColours.Length]);
        if (t == 3)
        {
            // A small trophy on the top shelf's corner.
            s.Round(72, 26, 14, 10, 0.6f, H("#F5B731"));
            s.Box(77, 35, 4, 12, H("#F5B731"));
            s.Box(73, 46, 12, 4, H("#D99A1E"));
        }
        s.Box(6, 10, 4, 180, Shine);
        return s.Build("bookshelf" + t);
    }

    private static Drawing Barbell(int t)
    {
        var s = new Sketch(120, 100);
        Rgba metal = H("#5E6678");
        s.Box(18, 18, 6, 78, metal);
        s.Box(96, 18, 6, 78, metal);
        s.Round(10, 92, 22, 6, 0.5f, metal.Shade(0.8f));
        s.Round(88, 92, 22, 6, 0.5f, metal.Shade(0.8f));
        s.Box(14, 24, 14, 4, metal.Shade(0.8f));
        s.Box(92, 24, 14, 4, metal.Shade(0.8f));
        // The bench under the bar.
        s.Box(40, 74, 4, 22, metal.Shade(0.8f));
        s.Box(76, 74, 4, 22, metal.Shade(0.8f));
        s.Round(30, 64, 60, 12, 0.6f, t == 3 ? H("#2D2F36") : H("#C8475B"));
        s.Line(2, 22, 118, 22, 2.6f, H("#C9CFDD"));
        // Plates are listed from the outside in, and the array's length decides how many go on
        // each end of the bar.
        Rgba[] plates = t switch
        {
            1 => new[] { H("#2D2F36") },
            2 => new[] { H("#C8475B"), H("#2D2F36") },
            _ => new[] { H("#F5B731"), H("#3FA7E0"), H("#2D2F36") },
        };
        for (int i = 0; i < plates.Length; i++)
        {
            // Heights shrink by 8 per plate, 36, 28, 20, and half of each is taken off 22 so that
            // they stay centred on the bar.
            float h = 36 - i * 8, w = 6;
            s.Round(3 + i * (w + 1), 22 - h / 2, w, h, 0.5f, plates[i]);
            // Mirrors the left plate about the middle of the 120-wide canvas: for i = 1 the left
            // one covers 10 to 16 and this one 104 to 110.
            s.Round(117 - (i + 1) * w - i, 22 - h / 2, w, h, 0.5f, plates[i]);
        }
        s.Round(32, 65, 40, 3, 0.9f, Shine);
        return s.Build("barbell" + t);
    }

    private static Drawing SpeedBag(int t)
    {
        var s = new Sketch(90, 200);
        Rgba metal = H("#5E6678");
        Rgba wood = t == 3 ? H("#5E3B26") : H("#B07A50");
        s.Box(41, 30, 8, 160, metal);
        s.Round(18, 188, 54, 10, 0.5f, metal.Shade(0.8f));
        s.Round(6, 20, 78, 14, 0.4f, wood);
        s.Box(8, 31, 74, 3, wood.Shade(0.7f));
        s.Disc(45, 40, 4, metal.Shade(0.7f));
        Rgba bag = t switch { 1 => H("#E94B5B"), 2 => H("#8A5A3C"), _ => H("#F5B731") };
        s.Disc(45, 66, 17, bag);
        // Same colour as the disc above and nearly as wide where they meet, so the two merge into
        // one drop shape with its tip at 104.
        s.Tri(new(29, 70), new(61, 70), new(45, 104), bag);
        s.Disc(45, 58, 10, bag.Shade(1.1f));
        s.Round(36, 52, 6, 18, 0.9f, Shine);
        if (t >= 2) s.Box(30, 64, 30, 3, Rgba.White.WithAlpha(0.5f));
        return s.Build("speedbag" + t);
    }

    private static Drawing PunchingBag(int t)
    {
        var s = new Sketch(80, 200);
        Rgba metal = H("#5E6678");
        s.Box(4, 6, 8, 188, metal);
        s.Round(0, 190, 32, 8, 0.5f, metal.Shade(0.8f));
        s.Box(4, 6, 54, 7, metal);
        // The chains spread from (54, 13), straight above the bag's centre, and end at 30. The bag
        // starts at 28 and is drawn after them, which hides their ends.
        s.Line(54, 13, 46, 30, 1.2f, H("#9AA3B5"));
        s.Line(54, 13, 62, 30, 1.2f, H("#9AA3B5"));
        Rgba bag = t switch { 1 => H("#2D2F36"), 2 => H("#C8475B"), _ => H("#3A7BD5") };
        s.Round(32, 28, 44, 150, 0.45f, bag);
        Rgba band = t == 3 ? H("#F5B731") : bag.Shade(1.35f);
        s.Box(32, 46, 44, 6, band);
        s.Box(32, 156, 44, 6, band);
        if (t >= 2) s.Round(42, 80, 24, 40, 0.3f, Rgba.White.WithAlpha(0.85f));
        // Takes the bag's own colour to show against the white patch, so it has to come after the
        // patch.
        if (t >= 2) s.Disc(54, 100, 7, bag);
        s.Round(36, 56, 6, 90, 0.9f, Shine);
        return s.Build("punchingbag" + t);
    }

    private static Drawing Plant(int t)
    {
        var s = new Sketch(100, 200);
        Rgba leaf = H("#4CAF7A"), dark = H("#2E8A5A");
        s.Line(50, 150, 30, 90, 2.5f, dark);
        s.Line(50, 150, 70, 80, 2.5f, dark);
        s.Line(50, 150, 50, 70, 2.5f, dark);
        s.Disc(28, 96, 16, leaf);
        s.Disc(70, 84, 18, dark);
        s.Disc(50, 68, 20, leaf);
        s.Disc(38, 118, 14, dark);
        s.Disc(64, 112, 15, leaf);
        if (t == 2)
        {
            s.Disc(50, 40, 17, dark);
            s.Disc(30, 60, 13, leaf);
            foreach (var (x, y) in new[] { (40f, 60f), (66f, 70f), (52f, 36f), (28f, 92f) }) s.Disc(x, y, 5, H("#E8497A"));
        }
        // Two triangles sharing a diagonal make the tapering pot, 52 wide at the top and 36 at the
        // bottom. Pot and rim come after the stems to cover their lower ends at 150.
        s.Tri(new(24, 146), new(76, 146), new(68, 196), H("#D9734A"));
        s.Tri(new(24, 146), new(32, 196), new(68, 196), H("#D9734A"));
        s.Round(20, 140, 60, 14, 0.4f, H("#E58A60"));
        return s.Build("plant" + t);
    }

    private static Drawing Lamp(int t)
    {
        var s = new Sketch(50, 200);
        Rgba metal = t == 2 ? H("#C9A24A") : H("#4A5266");
        Rgba glow = H("#FFE9A8");
        // Drawn first so that the glow lies behind the pole and the shade.
        s.Disc(25, 40, 22, glow.WithAlpha(0.35f));
        s.Box(23, 50, 4, 140, metal);
        s.Round(8, 188, 34, 10, 0.6f, metal);
        s.Tri(new(10, 52), new(40, 52), new(33, 14), t == 2 ? H("#F4E3C8") : H("#F5B731"));
        s.Tri(new(10, 52), new(17, 14), new(33, 14), t == 2 ? H("#F4E3C8") : H("#F5B731"));
        s.Box(10, 48, 30, 4, Shadow);
        return s.Build("lamp" + t);
    }

    private static Drawing Couch(int t)
    {
        var s = new Sketch(210, 100);
        Rgba cloth = t switch { 1 => H("#2DB38A"), 2 => H("#E0A82E"), _ => H("#3C7A5A") };
        s.Box(16, 86, 8, 12, H("#5E3B26"));
        s.Box(186, 86, 8, 12, H("#5E3B26"));
        s.Round(12, 14, 186, 46, 0.35f, cloth.Shade(0.85f));
        s.Line(105, 18, 105, 56, 1.5f, cloth.Shade(0.7f));
        s.Round(8, 52, 194, 36, 0.35f, cloth);
        s.Line(105, 54, 105, 84, 1.5f, cloth.Shade(0.75f));
        // The arms come after the back and the seat and cover their ends. They sit at 0 and 182,
        // each 28 wide, so together they span the full 210 canvas.
        s.Round(0, 34, 28, 56, 0.5f, cloth.Shade(0.92f));
        s.Round(182, 34, 28, 56, 0.5f, cloth.Shade(0.92f));
        if (t >= 2)
        {
            s.Round(32, 30, 30, 26, 0.4f, t == 3 ? H("#F5B731") : H("#FFFFFF"));
            s.Round(148, 30, 30, 26, 0.4f, t == 3 ? H("#F5B731") : H("#FFFFFF"));
        }
        s.Round(20, 56, 160, 4, 0.9f, Shine);
        return s.Build("couch" + t);
    }

    private static Drawing Television(int t)
    {
        var s = new Sketch(130, 130);
        Rgba wood = H("#8A5A3C");
        s.Round(8, 92, 114, 34, 0.2f, wood);
        s.Box(14, 100, 50, 2, wood.Shade(0.7f));
        s.Box(66, 100, 50, 2, wood.Shade(0.7f));
        s.Round(58, 82, 14, 12, 0.2f, H("#2D2F36"));
        // Margin on each side of the set; the case and the screen are both sized from it, so a
        // smaller inset means a bigger television. Look 1 has a case from 10 to 120 and a screen
        // from 15 to 115; look 2 has 2 to 128 and 6 to 124.
        float inset = t == 2 ? 2 : 10;
        s.Round(inset, 8, 130 - 2 * inset, 76, 0.08f, H("#1E2230"));
        if (t == 1)
        {
            s.Gradient(inset + 5, 13, 120 - 2 * inset, 66, H("#27304A"), H("#3A4D7A"));
        }
        else
        {
            // A landscape on the screen: sky, sun and a green hill.
            s.Gradient(inset + 4, 12, 122 - 2 * inset, 68, H("#7CC4F0"), H("#CFEAFB"));
            s.Disc(96, 30, 9, H("#F5B731"));
            s.Round(inset + 4, 56, 122 - 2 * inset, 24, 0.3f, H("#4CAF7A"));
            s.Round(12, 88, 10, 34, 0.3f, H("#2D2F36"));
            s.Round(108, 88, 10, 34, 0.3f, H("#2D2F36"));
        }
        s.Tri(new(inset + 8, 14), new(inset + 40, 14), new(inset + 8, 40), Rgba.White.WithAlpha(0.12f));
        return s.Build("television" + t);
    }

    private static Drawing Gem(string name, int t, Rgba colour)
    {
        var s = new Sketch(50, 100);
        Rgba marble = H("#F4F6FB");
        s.Disc(25, 26, 10 + 3 * t, colour.WithAlpha(0.18f + 0.06f * t));
        s.Round(4, 92, 42, 8, 0.4f, marble.Shade(0.85f));
        s.Box(12, 52, 26, 42, marble);
        s.Box(16, 54, 3, 38, marble.Shade(0.88f));
        s.Box(31, 54, 3, 38, marble.Shade(0.88f));
        s.Round(6, 46, 38, 8, 0.4f, marble.Shade(0.92f));
        // The gem grows a little with each look.
        float half = 7 + 2 * t;
        float cy = 28;
        // The lower and upper triangles share the edge at cy and must keep the same half-width to
        // read as one stone. The point below reaches 1.5 halves down, the one above only 0.9.
        s.Tri(new(25 - half, cy), new(25 + half, cy), new(25, cy + half * 1.5f), colour.Shade(0.82f));
        s.Tri(new(25 - half, cy), new(25 + half, cy), new(25, cy - half * 0.9f), colour);
        s.Tri(new(25 - half * 0.45f, cy), new(25 + half * 0.45f, cy), new(25, cy - half * 0.9f), colour.Shade(1.2f));
        s.Tri(new(25 - half, cy), new(25, cy), new(25, cy + half * 1.5f), Rgba.White.WithAlpha(0.2f));
        if (t >= 2) s.Disc(25 + half * 0.9f, cy - half, 2f, Rgba.White);
        if (t == 3) s.Ring(25, cy, half + 6, 1.4f, colour.WithAlpha(0.6f));
        return s.Build(name + t);
    }

    private static Drawing WindowDrawing()
    {
        var s = new Sketch(110, 100);
        s.Round(0, 0, 110, 96, 0.08f, H("#FFFFFF"));
        s.Gradient(7, 7, 96, 82, H("#8ED0F7"), H("#DDF1FD"));
        s.Disc(30, 66, 14, Rgba.White.WithAlpha(0.9f));
        s.Disc(44, 62, 17, Rgba.White.WithAlpha(0.9f));
        s.Disc(60, 68, 12, Rgba.White.WithAlpha(0.9f));
        // The bars follow the sky and clouds so that they cross in front of them, dividing the
        // glass into four panes.
        s.Box(53, 7, 4, 82, H("#FFFFFF"));
        s.Box(7, 46, 96, 4, H("#FFFFFF"));
        // The sill runs from -4 to 114 on a canvas 110 wide, so it deliberately reaches 4 units
        // past the drawing's edge on both sides.
        s.Round(-4, 92, 118, 8, 0.5f, H("#E3E7F2"));
        return s.Build("window");
    }

    private static Drawing CrateDrawing()
    {
        var s = new Sketch(100, 100);
        Rgba wood = H("#C89B6D");
        s.Round(6, 10, 88, 88, 0.08f, wood);
        s.Outline(6, 10, 88, 88, 0.08f, 4, wood.Shade(0.7f));
        s.Line(10, 14, 90, 94, 4, wood.Shade(0.8f));
        s.Line(90, 14, 10, 94, 4, wood.Shade(0.8f));
        return s.Build("crate");
    }

    /// <summary>Shapes in the drawing's own units (w x h), turned into the unit square a Drawing holds.</summary>
    private sealed class Sketch
    {
        private readonly float w, h;
        /// <summary>
        /// Shapes are kept in the order they were added, and the drawings count on later ones
        /// covering earlier ones, so reordering calls changes the picture.
        /// </summary>
        private readonly List<Shape> shapes = new();

        public Sketch(float width, float height)
        {
            w = width;
            h = height;
        }

        /// <summary>
        /// Each axis is divided by its own size: on a 100 x 200 canvas the point (50, 150) becomes
        /// (0.5, 0.75). Neither size may be zero.
        /// </summary>
        private Vector2 P(float x, float y) => new(x / w, y / h);

        public void Box(float x, float y, float bw, float bh, Rgba c) => shapes.Add(Shape.Box(x / w, y / h, bw / w, bh / h, c));
        /// <summary>
        /// Roundness is passed on unscaled, being a proportion rather than a length in canvas
        /// units.
        /// </summary>
        public void Round(float x, float y, float bw, float bh, float roundness, Rgba c) =>
            shapes.Add(Shape.Round(x / w, y / h, bw / w, bh / h, roundness, c));
        public void Outline(float x, float y, float bw, float bh, float roundness, float thickness, Rgba c) =>
            shapes.Add(Shape.Outline(x / w, y / h, bw / w, bh / h, roundness, thickness / w, c));
        // Radii and thicknesses are measured across the width, as the renderer draws them.
        public void Disc(float cx, float cy, float r, Rgba c) => shapes.Add(Shape.Disc(cx / w, cy / h, r / w, c));
        public void Ring(float cx, float cy, float r, float thickness, Rgba c) =>
            shapes.Add(Shape.RingShape(cx / w, cy / h, r / w, thickness / w, c));
        public void Tri(Vector2 a, Vector2 b, Vector2 c, Rgba col) => shapes.Add(Shape.Tri(P(a.X, a.Y), P(b.X, b.Y), P(c.X, c.Y), col));
        public void Line(float x1, float y1, float x2, float y2, float thickness, Rgba c) =>
            shapes.Add(Shape.LineShape(x1 / w, y1 / h, x2 / w, y2 / h, thickness / w, c));
        public void Gradient(float x, float y, float bw, float bh, Rgba top, Rgba bottom) =>
            shapes.Add(Shape.Gradient(x / w, y / h, bw / w, bh / h, top, bottom));

        /// <summary>
        /// Hands over a copy of the shapes together with the canvas's width over height, 0.5 for
        /// the fridge and 2 for the bed, because fractions alone no longer tell the proportions.
        /// </summary>
        public Drawing Build(string name) => new(name, shapes.ToArray(), w / h);
    }
}
