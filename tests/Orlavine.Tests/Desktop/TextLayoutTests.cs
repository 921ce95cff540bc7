using Orlavine.Desktop;
using Orlavine.Engine;

namespace Orlavine.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>Every character is half the font size wide; bold ones a little wider.</summary>
    private sealed class HalfEm : ITextMeasurer
    {
        /// <summary>
        /// Lets the cache test see whether a lookup did any measuring.
        /// </summary>
        public int Calls;
        public float Width(string text, FontFace face, float size)
        {
            Calls++;
            return text.Length * size * (face == FontFace.Bold ? 0.6f : 0.5f);
        }
    }

    private static TextBlock Fit(string text, float size, float min, bool wrap, float w, float h, ITextMeasurer? m = null) =>
        TextLayout.Fit(RichText.Parse(text), false, false, size, min, wrap, w, h, m ?? new HalfEm());

    private static string LineText(LaidOutLine line) => string.Concat(line.Pieces.Select(p => p.Text));

    [Fact]
    public void Words_wrap_at_the_box_width_and_spaces_at_a_break_are_dropped()
    {
        // 40-unit type: 20 units a character, so 10 characters fit in 200.
        var block = Fit("Work hard at the cafe", 40, 30, true, 200, 400);

        Assert.True(block.Fits);
        // "Work hard" takes 9 × 20 = 180 units, and adding " at" would make 240. "at the cafe"
        // would take 220, so "cafe" moves down too.
        Assert.Equal(["Work hard", "at the", "cafe"], block.Lines.Select(LineText));
        Assert.Equal(40, block.FontSize);
        Assert.All(block.Lines, l => Assert.True(l.Width <= 200));
    }

    [Fact]
    public void Text_shrinks_to_fit_its_box_but_not_below_the_minimum()
    {
        // The box is 13 characters at 18 units each, so 36 is the largest size that fits on one
        // line: below the requested 44 and above the minimum 30.
        var shrunk = Fit("Lifetime cash", 44, 30, false, 13 * 18, 100);
        Assert.True(shrunk.Fits);
        Assert.InRange(shrunk.FontSize, 30, 36);

        // At the minimum of 30 the 35 characters still need 525 units against 200, so the block
        // stays at 30 and reports that it does not fit.
        var tooLong = Fit("A very long caption that cannot fit", 44, 30, false, 200, 60);
        Assert.False(tooLong.Fits);
        Assert.Equal(30, tooLong.FontSize);
    }

    [Fact]
    public void Tagged_runs_keep_their_style_and_a_word_split_across_tags_stays_whole()
    {
        var block = Fit("Pay <b>12</b>% <color=#FF0000>now</color> <sprite=3>", 40, 30, true, 1000, 100);

        var pieces = block.Lines.Single().Pieces;
        // Spaces are pieces of their own, and the sprite is a piece with empty text.
        Assert.Equal(["Pay", " ", "12", "%", " ", "now", " ", ""], pieces.Select(p => p.Text));
        Assert.Equal(FontFace.Bold, pieces[2].Face);
        // The percent sign must start exactly where the bold 12 ends, although they come from
        // different runs.
        Assert.Equal(pieces[2].X + pieces[2].Width, pieces[3].X, 3);
        Assert.Equal(new Rgba(1, 0, 0), pieces[5].Color);
        Assert.Equal(3, pieces[7].Sprite);
    }

    [Fact]
    public void A_line_break_starts_a_new_line_and_a_relative_size_follows_the_label()
    {
        var block = Fit("Title\n<size=50%>small</size>", 60, 30, true, 1000, 1000);

        Assert.Equal(2, block.Lines.Length);
        // Half of the label's 60 is 30.
        Assert.Equal(30, block.Lines[1].Pieces[0].Size);
    }

    [Fact]
    public void A_cached_layout_is_not_measured_again()
    {
        var m = new HalfEm();
        var cache = new TextCache(m);
        var label = new Label("Cash", "1,250 coins");

        cache.Get(label, label.Runs, false, false, 44, 30, true, 300, 100);
        int calls = m.Calls;
        cache.Get(label, label.Runs, false, false, 44, 30, true, 300, 100);
        Assert.Equal(calls, m.Calls);

        label.Text = "1,251 coins";
        // Same box and sizes as before, so the changed text is what forces the new measuring.
        cache.Get(label, label.Runs, false, false, 44, 30, true, 300, 100);
        Assert.True(m.Calls > calls);
    }

    public static readonly TheoryData<string, bool, float, float, string[]> Cuts = new()
    {
        // text, wrap, box width, box height, the lines shown (30-unit type: 15 units a character)
        // The long reset figure: all its leading digits stay, and the cut is marked.
        { "138,080,215,547,245,371", false, 150, 40, ["138,080,2\u2026"] },
        { "Two lines\nof text", false, 60, 80, ["Two\u2026", "of\u2026"] },
        // Lines below the box are dropped, and the last one kept says so.
        { "one two three four five six", true, 150, 40, ["one two\u2026"] },
        // A cut never leaves a space before the ellipsis.
        { "ab cdef", false, 60, 40, ["ab\u2026"] },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_text_too_long_at_its_least_size_keeps_its_start_and_ends_in_an_ellipsis(string text, bool wrap, float w, float h, string[] shown)
    {
        var block = Fit(text, 30, 30, wrap, w, h);

        Assert.False(block.Fits);
        Assert.True(block.Shortened);
        Assert.Equal(shown, block.Lines.Select(LineText));
        Assert.All(block.Lines, l => Assert.InRange(l.Width, 0, w + 0.5f));
        Assert.InRange(block.Height, 0, h + 0.5f);
    }

    [Fact]
    public void A_text_that_fits_once_shrunk_is_never_shortened()
    {
        var block = Fit("138,080,215", 44, 30, false, 11 * 15, 60);
        Assert.True(block.Fits);
        Assert.False(block.Shortened);
        Assert.Equal("138,080,215", LineText(block.Lines.Single()));
    }

    [Theory]
    // box width, the text shown (30-unit type: 15 units a character)
    [InlineData(600, "11.55 thousand/11.55 thousand")]
    [InlineData(300, "11.55K/11.55K")]
    // Too narrow even for the shorter text: that one is cut, as it keeps the more of the amount.
    [InlineData(120, "11.55K/\u2026")]
    public void A_label_too_narrow_for_its_text_shows_its_shorter_text(float width, string shown)
    {
        var label = new Label("Hunger", "11.55 thousand/11.55 thousand") { ShortText = "11.55K/11.55K", FontSize = 30, Wrap = false };
        var block = new TextCache(new HalfEm()).GetLabel(label, width, 40);
        Assert.Equal(shown, LineText(block.Lines.Single()));
    }
}
