namespace Orlavine.Desktop;

/// <summary>
/// Cuts a laid-out text that does not fit its box even at its least size: the lines that fit the
/// box's height stay, and a line that is too wide, or the last one kept when lines were dropped,
/// loses characters from its end and ends in an ellipsis. The cut text lies inside the box, so an
/// end-aligned or centred label never starts before its box's left edge.
/// </summary>
internal static class TextEllipsis
{
    public static TextBlock Shorten(TextBlock block, float width, float height, ITextMeasurer measure)
    {
        if (block.Lines.Length == 0) return block;
        int kept = 0;
        while (kept < block.Lines.Length && block.Lines[kept].Y + block.Lines[kept].Height <= height + 0.5f) kept++;
        kept = Math.Max(1, kept);

        var lines = new LaidOutLine[kept];
        float widest = 0;
        for (int i = 0; i < kept; i++)
        {
            var line = block.Lines[i];
            bool dropsAfter = i == kept - 1 && kept < block.Lines.Length;
            if (dropsAfter || line.Width > width + 0.5f) line = Cut(line, width, measure);
            lines[i] = line;
            widest = Math.Max(widest, line.Width);
        }
        var last = lines[^1];
        return new TextBlock(lines, widest, last.Y + last.Height, block.FontSize, Fits: false, Shortened: true);
    }

    /// <summary>The longest start of the line that fits the width with an ellipsis after it.</summary>
    private static LaidOutLine Cut(LaidOutLine line, float width, ITextMeasurer measure)
    {
        var pieces = line.Pieces;
        // The ellipsis takes the look of the text it ends; a line of only sprites takes the first's size.
        var style = pieces.LastOrDefault(p => p.Sprite < 0 && p.Text.Length > 0);
        if (style.Codepoints == null) style = pieces.Length > 0 ? pieces[0] : default;
        float ellipsisWidth = measure.Width(TextLayout.Ellipsis, style.Face, style.Size);
        float room = width - ellipsisWidth;

        var result = new List<PlacedPiece>();
        foreach (var piece in pieces)
        {
            if (piece.X + piece.Width <= room + 0.5f)
            {
                result.Add(piece);
                continue;
            }
            if (piece.Sprite < 0 && piece.Text.Length > 0)
            {
                var part = LongestStart(piece, room - piece.X, measure);
                if (part.Text.Length > 0) result.Add(part);
            }
            break;
        }
        // A cut never ends in a space before the ellipsis.
        while (result.Count > 0 && result[^1].Sprite < 0 && string.IsNullOrWhiteSpace(result[^1].Text)) result.RemoveAt(result.Count - 1);
        if (result.Count > 0 && result[^1].Sprite < 0)
        {
            var end = result[^1];
            string trimmed = end.Text.TrimEnd();
            if (trimmed.Length != end.Text.Length)
                result[^1] = end with { Text = trimmed, Codepoints = TextLayout.ToCodepoints(trimmed), Width = measure.Width(trimmed, end.Face, end.Size) };
        }
        float x = result.Count == 0 ? 0 : result[^1].X + result[^1].Width;
        result.Add(new PlacedPiece(TextLayout.Ellipsis, TextLayout.ToCodepoints(TextLayout.Ellipsis), style.Face, style.Size,
            style.Color, -1, x, ellipsisWidth));
        return line with { Pieces = result.ToArray(), Width = x + ellipsisWidth };
    }

    /// <summary>The most characters from the piece's start that fit the room, by halving the search.</summary>
    private static PlacedPiece LongestStart(PlacedPiece piece, float room, ITextMeasurer measure)
    {
        var starts = System.Globalization.StringInfo.ParseCombiningCharacters(piece.Text);
        int lo = 0, hi = starts.Length;
        float bestWidth = 0;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            int end = mid < starts.Length ? starts[mid] : piece.Text.Length;
            float w = measure.Width(piece.Text[..end], piece.Face, piece.Size);
            if (w <= room + 0.5f) { lo = mid; bestWidth = w; }
            else hi = mid - 1;
        }
        int cut = lo < starts.Length ? starts[lo] : piece.Text.Length;
        string text = piece.Text[..cut];
        if (lo > 0 && bestWidth == 0) bestWidth = measure.Width(text, piece.Face, piece.Size);
        return piece with { Text = text, Codepoints = TextLayout.ToCodepoints(text), Width = text.Length == 0 ? 0 : bestWidth };
    }
}
