using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class FontAtlasSizeTests
{
    [Theory]
    [InlineData(405, 720)]     // the least window
    [InlineData(540, 960)]     // the default window
    [InlineData(1080, 1920)]   // the reference canvas, one pixel a unit
    [InlineData(1440, 2560)]
    [InlineData(2160, 3840)]   // a 4K screen on its side
    [InlineData(100, 100)]
    public void The_glyphs_are_rasterised_large_enough_for_the_largest_text_and_no_larger_than_needed(int w, int h)
    {
        float scale = Letterbox.Fit(w, h).Scale;

        int size = FontSet.AtlasSizeFor(scale);

        Assert.Equal(0, size % 8);
        Assert.InRange(size, FontSet.SmallestAtlas, FontSet.LargestAtlas);
        // Covers the largest text one to one (up to the largest atlas, which mipmaps then stretch)...
        Assert.True(size >= Math.Min(FontSet.LargestAtlas, FontSet.LargestTextUnits * scale), $"{size} px at {scale} px a unit");
        // ...within one step of it: a small window holds a small atlas.
        Assert.True(size < Math.Max(FontSet.SmallestAtlas, FontSet.LargestTextUnits * scale) + 8, $"{size} px at {scale} px a unit");
    }
}
