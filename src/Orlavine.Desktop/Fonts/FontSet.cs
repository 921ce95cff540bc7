using System.Numerics;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The loaded faces. Each is rasterised with mipmaps at the size the largest text of the canvas takes in
/// the window's pixels, so text is sharp without holding glyphs far larger than any drawn (a small
/// window's atlas is a sixth of a large one's); when the window grows past it, the faces are rasterised
/// again at the new size. Bold and italic load on first use; a missing face falls back to the regular
/// one (bold drawn twice, a hair apart), and with no font file at all to raylib's built-in font.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>The largest text the screens use, in canvas units (titles are 64, a few amounts a little more).</summary>
    public const float LargestTextUnits = 72f;
    public const int SmallestAtlas = 24, LargestAtlas = 96;

    /// <summary>The glyph size that draws the largest text at this scale one to one; steps of 8 pixels, so a small resize keeps the atlas.</summary>
    public static int AtlasSizeFor(float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(LargestTextUnits * pixelsPerUnit / 8f) * 8, SmallestAtlas, LargestAtlas);

    /// <summary>The glyph size of the loaded faces.</summary>
    public int AtlasSize { get; private set; }

    private readonly FontFiles files;
    private Font regular;
    private Font? bold, italic;
    private bool boldTried, italicTried;
    private readonly bool builtIn;

    private RasterizedFace? preparedBold;
    private readonly Dictionary<int, bool> drawable = new();

    public FontSet(PreparedFonts prepared)
    {
        files = prepared.Files;
        Font? loaded = prepared.Regular?.Upload();
        builtIn = loaded == null;
        regular = loaded ?? Raylib.GetFontDefault();
        preparedBold = prepared.Bold;
        AtlasSize = prepared.Size;
    }

    /// <summary>
    /// Makes sure the faces are large enough for text at this scale; false when they already were. Only
    /// ever grows: a window made smaller again draws from the larger atlas, through its mipmaps.
    /// </summary>
    public bool EnsureScale(float pixelsPerUnit)
    {
        int size = AtlasSizeFor(pixelsPerUnit);
        if (builtIn || size <= AtlasSize || TryLoad(files.Regular!, size) is not Font larger) return false;
        UnloadFaces();
        regular = larger;
        AtlasSize = size;
        // Bold and italic follow on their next use, at the new size.
        boldTried = italicTried = false;
        bold = italic = null;
        return true;
    }

    public bool IsBuiltIn => builtIn;
    public string Description => builtIn ? "raylib built-in font" : files.Regular!;

    private static Font? TryLoad(string path, int size)
    {
        var font = Raylib.LoadFontEx(path, size, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return null;
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private Font Face(FontFace face, out bool fauxBold)
    {
        fauxBold = false;
        switch (face)
        {
            case FontFace.Bold:
                if (!boldTried)
                {
                    boldTried = true;
                    bold = builtIn ? null : preparedBold?.Upload() ?? (files.Bold == null ? null : TryLoad(files.Bold, AtlasSize));
                    preparedBold?.Dispose();
                    preparedBold = null;
                }
                if (bold is Font b) return b;
                fauxBold = true;
                return regular;
            case FontFace.Italic:
                if (!italicTried) { italicTried = true; italic = builtIn || files.Italic == null ? null : TryLoad(files.Italic, AtlasSize); }
                return italic ?? regular;
            default:
                return regular;
        }
    }

    /// <summary>
    /// Whether the regular face draws every code point of a character (one text element). An emoji or
    /// a script the loaded font lacks is not drawable: a text field does not take it.
    /// </summary>
    public bool CanDraw(string element)
    {
        foreach (var rune in element.EnumerateRunes())
        {
            int cp = rune.Value;
            if (!drawable.TryGetValue(cp, out bool can))
            {
                var glyph = Raylib.GetGlyphInfo(regular, cp);
                // Raylib answers a missing code point with its fallback glyph; a code point the file
                // lacks comes back without a picture.
                can = glyph.Value == cp && (cp == ' ' || glyph.Image.Width > 0);
                drawable[cp] = can;
            }
            if (!can) return false;
        }
        return element.Length > 0;
    }

    /// <summary>Glyph spacing: the built-in bitmap font needs air between letters, TrueType faces carry their own.</summary>
    private float Spacing(float size) => builtIn ? size / 10f : 0f;

    public float Width(string text, FontFace face, float size)
    {
        if (text.Length == 0) return 0;
        var font = Face(face, out bool faux);
        float w = Raylib.MeasureTextEx(font, text, size, Spacing(size)).X;
        return faux ? w + FauxBoldOffset(size) : w;
    }

    private static float FauxBoldOffset(float size) => Math.Max(1f, size * 0.035f);

    public unsafe void Draw(int[] codepoints, FontFace face, Vector2 position, float size, Color color)
    {
        if (codepoints.Length == 0) return;
        var font = Face(face, out bool faux);
        fixed (int* cp = codepoints)
        {
            Raylib.DrawTextCodepoints(font, cp, codepoints.Length, position, size, Spacing(size), color);
            if (faux) Raylib.DrawTextCodepoints(font, cp, codepoints.Length, position + new Vector2(FauxBoldOffset(size), 0), size, Spacing(size), color);
        }
    }

    public void Dispose()
    {
        preparedBold?.Dispose();
        preparedBold = null;
        UnloadFaces();
    }

    private void UnloadFaces()
    {
        if (!builtIn) Raylib.UnloadFont(regular);
        if (bold is Font b) Raylib.UnloadFont(b);
        if (italic is Font i) Raylib.UnloadFont(i);
        bold = italic = null;
    }
}
