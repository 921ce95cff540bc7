using System.Runtime.CompilerServices;
using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// Remembers each text's layout for its text, size and box, so a steady frame does no text layout
/// work. Entries go with their widgets (weak keys): destroyed list rows do not pile up.
/// </summary>
internal sealed class TextCache(ITextMeasurer measure)
{
    private sealed record Key(object Runs, bool Bold, bool Italic, float Size, float MinSize, bool Wrap, float Width, float Height);
    private sealed class Entry { public Key? Key; public TextBlock Block = TextBlock.Empty; }

    private readonly ConditionalWeakTable<Widget, Entry> entries = new();
    // A label's shorter text has its own layout beside the text's.
    private readonly ConditionalWeakTable<Widget, Entry> shortEntries = new();
    // The try at the player's larger text size, beside the art's own (which it falls back to).
    private readonly ConditionalWeakTable<Widget, Entry> scaledEntries = new();

    /// <summary>Forgets every layout: the faces changed, and with them the widths measured.</summary>
    public void Clear()
    {
        entries.Clear();
        shortEntries.Clear();
        scaledEntries.Clear();
    }

    /// <summary>
    /// A label's text as it is shown: its own text, or its shorter text where the own text does not
    /// fit even at the least size (and the shorter one, however cut, is still the closer to whole).
    /// A <paramref name="textScale"/> above 1 first tries the text that much larger, shrinking no
    /// further than the art's own size: where that does not fit, the text is laid out as at 100 %, so
    /// a larger setting never makes a text smaller or cut where it fitted.
    /// </summary>
    public TextBlock GetLabel(Label l, float width, float height, float textScale = 1f)
    {
        if (textScale > 1f)
        {
            var larger = Fit(scaledEntries, l, l.Runs, l.Bold, l.Italic, l.FontSize * textScale, l.FontSize, l.Wrap, width, height, shorten: false);
            if (larger.Fits) return larger;
        }
        var block = Get(l, l.Runs, l.Bold, l.Italic, l.FontSize, l.MinFontSize, l.Wrap, width, height);
        if (block.Fits || l.ShortRuns is not { } shorter) return block;
        return Fit(shortEntries, l, shorter, l.Bold, l.Italic, l.FontSize, l.MinFontSize, l.Wrap, width, height);
    }

    public int Layouts { get; private set; }

    public TextBlock Get(Widget owner, IReadOnlyList<TextRun> runs, bool bold, bool italic, float size, float minSize, bool wrap, float width, float height) =>
        Fit(entries, owner, runs, bold, italic, size, minSize, wrap, width, height);

    private TextBlock Fit(ConditionalWeakTable<Widget, Entry> table, Widget owner, IReadOnlyList<TextRun> runs, bool bold, bool italic,
        float size, float minSize, bool wrap, float width, float height, bool shorten = true)
    {
        var entry = table.GetOrCreateValue(owner);
        var key = entry.Key;
        if (key != null && ReferenceEquals(key.Runs, runs) && key.Bold == bold && key.Italic == italic && key.Size == size
            && key.MinSize == minSize && key.Wrap == wrap && key.Width == width && key.Height == height)
            return entry.Block;
        entry.Key = new Key(runs, bold, italic, size, minSize, wrap, width, height);
        entry.Block = TextLayout.Fit(runs, bold, italic, size, minSize, wrap, width, height, measure, shorten);
        Layouts++;
        return entry.Block;
    }

    /// <summary>
    /// A plain text (a field's text, a chosen option): the string itself tells a change. A text being
    /// typed is not <paramref name="shorten"/>ed: its end is shifted into view instead.
    /// </summary>
    public TextBlock GetPlain(Widget owner, string text, bool bold, float size, float minSize, float width, float height, bool shorten = true)
    {
        var entry = entries.GetOrCreateValue(owner);
        var key = entry.Key;
        if (key != null && ReferenceEquals(key.Runs, text) && key.Bold == bold && key.Size == size
            && key.MinSize == minSize && key.Width == width && key.Height == height)
            return entry.Block;
        // The wrap flag, never set for a plain text, keys whether it was shortened.
        entry.Key = new Key(text, bold, false, size, minSize, !shorten, width, height);
        entry.Block = TextLayout.Fit([new TextRun(text, TextStyle.Plain)], bold, false, size, minSize, false, width, height, measure, shorten);
        Layouts++;
        return entry.Block;
    }
}
