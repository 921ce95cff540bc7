using Orlavine.Desktop;
using Orlavine.Engine;

namespace Orlavine.Tests.Desktop;

/// <summary>The player's larger text: as large as the box allows, never smaller than the art's own size.</summary>
public class TextScaleTests
{
    /// <summary>Every character is half the font size wide.</summary>
    private sealed class HalfEm : ITextMeasurer
    {
        public float Width(string text, FontFace face, float size) => text.Length * size * 0.5f;
    }

    // "Options" is 7 characters: 3.5 em wide, one line 1.18 em high.
    [Theory]
    [InlineData(1000f, 200f, 1.5f, 66f)]    // room enough: the whole scale
    [InlineData(1000f, 200f, 1.15f, 50.6f)]
    [InlineData(190f, 200f, 1.5f, 54.3f)]   // only as wide as the box: shrunk on the way down, above 44
    [InlineData(154f, 60f, 1.5f, 44f)]      // exactly the art's size fits: kept at it
    [InlineData(120f, 60f, 1.5f, 34f)]      // not even the art's size fits: laid out as at 100 %, shrunk below it
    public void A_larger_setting_grows_a_text_as_far_as_its_box_allows(float width, float height, float scale, float expected)
    {
        var label = new Label("Title", "Options") { FontSize = 44, MinFontSize = 30, Wrap = false };
        var cache = new TextCache(new HalfEm());
        var art = cache.GetLabel(label, width, height);
        var scaled = new TextCache(new HalfEm()).GetLabel(label, width, height, scale);

        Assert.True(scaled.Fits);
        Assert.InRange(scaled.FontSize, expected - 2.5f, expected + 0.2f);
        Assert.True(scaled.FontSize >= art.FontSize - 0.01f, $"{scaled.FontSize} is below the art's {art.FontSize}");
    }
}
