using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// A face's glyphs rasterised into an atlas image in memory. This part of loading a font needs no
/// graphics context, so it runs on a worker while the window opens; only the texture upload
/// (<see cref="Upload"/>) happens on the main thread.
/// </summary>
internal sealed unsafe class RasterizedFace : IDisposable
{
    /// <summary>Air around each glyph in the atlas, as raylib's own loader leaves.</summary>
    private const int Padding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count, size;

    private RasterizedFace(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.size = size;
    }

    /// <summary>Reads and rasterises a font file; null when it cannot be read or holds no usable glyphs.</summary>
    public static RasterizedFace? Rasterize(string path, int size, int[] codepoints)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (data.Length == 0) return null;
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib.LoadFontData(file, data.Length, size, cps, codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
            if (atlas.Data == null || recs == null)
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                return null;
            }
            // Mipmaps keep small text smooth; made here on the CPU, they cost the main thread nothing
            // (a software OpenGL compiles a shader for its first glGenerateMipmap, a tenth of a second).
            Raylib.ImageMipmaps(&atlas);
            return new RasterizedFace(glyphs, recs, atlas, codepoints.Length, size);
        }
    }

    /// <summary>Makes the font: the atlas and its mipmaps become a texture, and the glyph data passes to it.</summary>
    public Font Upload()
    {
        if (glyphs == null) throw new InvalidOperationException("This face was already uploaded.");
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose()
    {
        if (glyphs == null) return;
        Raylib.UnloadImage(atlas);
        Raylib.UnloadFontData(glyphs, count);
        Raylib.MemFree(recs);
        glyphs = null;
        recs = null;
    }
}

/// <summary>The faces found on the system, rasterised ahead at one glyph size: regular and bold (italic is rare and loads on first use).</summary>
internal sealed record PreparedFonts(FontFiles Files, RasterizedFace? Regular, RasterizedFace? Bold, int Size)
{
    public static PreparedFonts Prepare(FontFiles files, int size)
    {
        var bold = files.Bold == null ? null : Task.Run(() => RasterizedFace.Rasterize(files.Bold, size, GlyphSet.Codepoints));
        var regular = files.Regular == null ? null : RasterizedFace.Rasterize(files.Regular, size, GlyphSet.Codepoints);
        return new PreparedFonts(files, regular, bold?.GetAwaiter().GetResult(), size);
    }
}
