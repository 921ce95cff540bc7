/*
 * Draws into one flat byte array, three bytes a pixel, top row first, the layout PngFile.Encode
 * takes. Line and Text break their shapes into squares for Fill, which cuts each box to the canvas
 * and writes its pixels through Set. Nothing is blended: a later call overwrites an earlier one,
 * so the order of drawing decides what stays visible. The pixels are the only state that changes
 * after construction, and the colour comes with each call.
 */
namespace Orlavine.Desktop;

/// <summary>
/// An RGB pixel buffer with the few drawing operations a chart needs: filled boxes, thick lines and
/// text in a small built-in 5 x 7 letter set (scaled up by whole pixels).
/// </summary>
internal sealed class PixelCanvas
{
    public PixelCanvas(int width, int height, (byte R, byte G, byte B) background)
    {
        Width = width;
        Height = height;
        // Three bytes for each pixel, so a 2 by 3 canvas takes 18.
        Pixels = new byte[width * height * 3];
        // Comes last because Fill clips against Width and Height and writes to Pixels, which must
        // be set by then.
        Fill(0, 0, width, height, background);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public void Set(int x, int y, (byte R, byte G, byte B) c)
    {
        // The cast turns a negative number into a huge one (-1 becomes 4294967295), so one
        // comparison rejects both sides. Without the test on x, a pixel just past the right edge
        // would land at the start of the next row.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        // On a canvas 10 wide, x 3 and y 2 give (20 + 3) * 3 = 69, so the pixel lies in bytes 69
        // to 71.
        int i = (y * Width + x) * 3;
        Pixels[i] = c.R;
        Pixels[i + 1] = c.G;
        Pixels[i + 2] = c.B;
    }

    /// <summary>
    /// The caller must keep x and y inside the canvas, as there is no range test like the one in
    /// Set.
    /// </summary>
    public (byte R, byte G, byte B) Get(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2]);
    }

    public void Fill(int x, int y, int w, int h, (byte R, byte G, byte B) c)
    {
        // Clipping the bounds first spares the loops the cells outside: x -2 with w 5 paints
        // columns 0 to 2. A width or height of zero or less paints nothing.
        for (int yy = Math.Max(0, y); yy < Math.Min(Height, y + h); yy++)
            for (int xx = Math.Max(0, x); xx < Math.Min(Width, x + w); xx++)
                Set(xx, yy, c);
    }

    /// <summary>A line of the given thickness, from one point to another (Bresenham, a square pen).</summary>
    public void Line(int x0, int y0, int x1, int y1, int thickness, (byte R, byte G, byte B) c)
    {
        // dy is kept negative, so err can hold the balance of both axes in whole numbers.
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1;
        // The halving rounds down: a pen of 3 reaches one pixel to each side, a pen of 2 covers
        // the point and the pixel before it.
        int err = dx + dy, half = thickness / 2;
        while (true)
        {
            Fill(x0 - half, y0 - half, thickness, thickness, c);
            // Tested after painting, so both end points are drawn and a line of no length still
            // leaves one square.
            if (x0 == x1 && y0 == y1) return;
            // Taken once, so that the step in x does not disturb the test for y. From (0,0) to
            // (3,1), err starts at 2 and the pen visits (0,0), (1,0), (2,1) and (3,1).
            int e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
    }

    public const int GlyphWidth = 5, GlyphHeight = 7;

    /// <summary>Text in capitals, digits and a little punctuation; other characters leave a space.</summary>
    public void Text(int x, int y, string text, int scale, (byte R, byte G, byte B) c)
    {
        // The invariant form keeps the lookup independent of the machine's language; under Turkish
        // rules a small i would become a dotted capital that has no glyph.
        foreach (char ch in text.ToUpperInvariant())
        {
            if (Glyphs.TryGetValue(ch, out var rows))
            {
                // Each '#' becomes a square of scale pixels: at scale 2 the top row of '1' paints
                // a 2 by 2 box at x + 4.
                for (int r = 0; r < GlyphHeight; r++)
                    for (int col = 0; col < GlyphWidth; col++)
                        if (rows[r][col] == '#') Fill(x + col * scale, y + r * scale, scale, scale, c);
            }
            // Stands outside the lookup, so a character without a glyph still takes its cell. The
            // extra column is the gap between letters.
            x += (GlyphWidth + 1) * scale;
        }
    }

    /// <summary>
    /// Leaves out the gap after the last letter: two characters at scale 2 are 2 * 6 * 2 - 2 = 22
    /// pixels wide.
    /// </summary>
    public static int TextWidth(string text, int scale) => text.Length * (GlyphWidth + 1) * scale - scale;

    /// <summary>
    /// Each glyph needs seven rows of five characters, top row first, because Text indexes them by
    /// GlyphHeight and GlyphWidth. Letters are keyed as capitals, since Text converts before it
    /// looks up. J, Q, X and Z have no entry and come out blank.
    /// </summary>
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['0'] = [".###.", "#...#", "#..##", "#.#.#", "##..#", "#...#", ".###."],
        ['1'] = ["..#..", ".##..", "..#..", "..#..", "..#..", "..#..", ".###."],
        ['2'] = [".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####"],
        ['3'] = ["####.", "....#", "....#", ".###.", "....#", "....#", "####."],
        ['4'] = ["...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#."],
        ['5'] = ["#####", "#....", "####.", "....#", "....#", "#...#", ".###."],
        ['6'] = [".###.", "#....", "#....", "####.", "#...#", "#...#", ".###."],
        ['7'] = ["#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..."],
        ['8'] = [".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###."],
        ['9'] = [".###.", "#...#", "#...#", ".####", "....#", "....#", ".###."],
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['B'] = ["####.", "#...#", "#...#", "####.", "#...#", "#...#", "####."],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['G'] = [".###.", "#...#", "#....", "#.###", "#...#", "#...#", ".####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['I'] = [".###.", "..#..", "..#..", "..#..", "..#..", "..#..", ".###."],
        ['K'] = ["#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['M'] = ["#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#"],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['P'] = ["####.", "#...#", "#...#", "####.", "#....", "#....", "#...."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        ['W'] = ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#"],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['.'] = [".....", ".....", ".....", ".....", ".....", ".##..", ".##.."],
        [','] = [".....", ".....", ".....", ".....", ".##..", "..#..", ".#..."],
        ['-'] = [".....", ".....", ".....", "#####", ".....", ".....", "....."],
        ['+'] = [".....", "..#..", "..#..", "#####", "..#..", "..#..", "....."],
        ['('] = ["...#.", "..#..", ".#...", ".#...", ".#...", "..#..", "...#."],
        [')'] = [".#...", "..#..", "...#.", "...#.", "...#.", "..#..", ".#..."],
        [':'] = [".....", ".##..", ".##..", ".....", ".##..", ".##..", "....."],
        ['/'] = ["....#", "...#.", "...#.", "..#..", ".#...", ".#...", "#...."],
    };
}
