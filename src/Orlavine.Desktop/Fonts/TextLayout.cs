using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>Which of the loaded faces a piece of text is drawn in.</summary>
internal enum FontFace { Regular, Bold, Italic }

/// <summary>Measures text in canvas units; the renderer's fonts, or a fixed-width stand-in in tests.</summary>
internal interface ITextMeasurer
{
    float Width(string text, FontFace face, float size);
}

/// <summary>One piece of a laid-out line: text in one style at one size, or an inline sprite.</summary>
internal readonly record struct PlacedPiece(string Text, int[] Codepoints, FontFace Face, float Size, Rgba? Color, int Sprite, float X, float Width);

internal sealed record LaidOutLine(PlacedPiece[] Pieces, float Width, float Height, float Y);

/// <summary>
/// The result of fitting a text into a box: lines placed from the box's top-left, in canvas units.
/// <see cref="Fits"/> says the whole text fits; when it does not even at the least size,
/// <see cref="Shortened"/> says the lines were cut and end in an ellipsis, so the player sees that
/// something is missing instead of a number that silently lost its leading digits.
/// </summary>
internal sealed record TextBlock(LaidOutLine[] Lines, float Width, float Height, float FontSize, bool Fits, bool Shortened = false)
{
    public static readonly TextBlock Empty = new([], 0, 0, 0, true);
}

/// <summary>
/// Breaks rich-text runs into lines and shrinks them from the label's size down to its minimum until
/// they fit the box, so text never spills; a text too long even at the minimum keeps the lines that fit
/// and ends them in an ellipsis. Pure: all measuring goes through <see cref="ITextMeasurer"/>.
/// </summary>
internal static class TextLayout
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.18f;

    /// <summary>Ends a text cut to fit its box.</summary>
    public const string Ellipsis = "\u2026";

    private enum TokenKind { Word, Space, Break }

    private readonly record struct Piece(string Text, TextStyle Style, int Sprite);
    private readonly record struct Token(TokenKind Kind, Piece[] Pieces);

    public static TextBlock Fit(IReadOnlyList<TextRun> runs, bool bold, bool italic, float fontSize, float minFontSize,
        bool wrap, float width, float height, ITextMeasurer measure, bool shorten = true)
    {
        if (runs.Count == 0 || fontSize <= 0) return TextBlock.Empty;
        var tokens = Tokenize(runs);
        minFontSize = Math.Clamp(minFontSize, 1f, fontSize);
        TextBlock? best = null;
        float size = fontSize;
        while (true)
        {
            var block = Layout(tokens, bold, italic, size, fontSize, wrap, width, measure);
            bool fits = block.Height <= height + 0.5f && block.Width <= width + 0.5f;
            best = block with { Fits = fits };
            if (fits || size <= minFontSize) break;
            // Steps of about 4 %: close enough to the largest size that fits, few enough to stay cheap.
            size = Math.Max(minFontSize, size * 0.96f - 0.5f);
        }
        return best.Fits || !shorten ? best : TextEllipsis.Shorten(best, width, height, measure);
    }

    private static List<Token> Tokenize(IReadOnlyList<TextRun> runs)
    {
        var tokens = new List<Token>();
        var word = new List<Piece>();
        void EndWord()
        {
            if (word.Count == 0) return;
            tokens.Add(new Token(TokenKind.Word, word.ToArray()));
            word.Clear();
        }

        foreach (var run in runs)
        {
            if (run.IsSprite)
            {
                word.Add(new Piece("", run.Style, run.Sprite));
                continue;
            }
            string t = run.Text;
            int start = 0;
            for (int i = 0; i <= t.Length; i++)
            {
                bool end = i == t.Length;
                char c = end ? '\0' : t[i];
                if (!end && c != ' ' && c != '\n' && c != '\t') continue;
                if (i > start) word.Add(new Piece(t[start..i], run.Style, -1));
                if (!end)
                {
                    EndWord();
                    tokens.Add(c == '\n'
                        ? new Token(TokenKind.Break, [])
                        : new Token(TokenKind.Space, [new Piece(" ", run.Style, -1)]));
                }
                start = i + 1;
            }
        }
        EndWord();
        return tokens;
    }

    private static float PieceSize(TextStyle style, float size, float labelSize)
    {
        if (style.Size is not float s) return size;
        // A tag's size shrinks with the label; a negative size is a fraction of the label's size.
        return s < 0 ? -s * size : s * size / labelSize;
    }

    private static FontFace FaceOf(TextStyle style, bool bold, bool italic) =>
        style.Bold || bold ? FontFace.Bold : style.Italic || italic ? FontFace.Italic : FontFace.Regular;

    private static TextBlock Layout(List<Token> tokens, bool bold, bool italic, float size, float labelSize, bool wrap, float maxWidth, ITextMeasurer measure)
    {
        var lines = new List<LaidOutLine>();
        var line = new List<PlacedPiece>();
        float x = 0, lineHeight = size * LineSpacing, y = 0, widest = 0;
        // Spaces waiting at the end of a line: dropped when the line breaks there.
        var pendingSpaces = new List<PlacedPiece>();

        void EndLine()
        {
            float w = line.Count == 0 ? 0 : line[^1].X + line[^1].Width;
            lines.Add(new LaidOutLine(line.ToArray(), w, lineHeight, y));
            widest = Math.Max(widest, w);
            y += lineHeight;
            line.Clear();
            pendingSpaces.Clear();
            x = 0;
            lineHeight = size * LineSpacing;
        }

        PlacedPiece Place(Piece p, float at)
        {
            float s = PieceSize(p.Style, size, labelSize);
            var face = FaceOf(p.Style, bold, italic);
            // An inline sprite is a square one font size wide, with a little air around it.
            float w = p.Sprite >= 0 ? s * 1.1f : measure.Width(p.Text, face, s);
            int[] cps = p.Sprite >= 0 ? [] : ToCodepoints(p.Text);
            return new PlacedPiece(p.Text, cps, face, s, p.Style.Color, p.Sprite, at, w);
        }

        foreach (var token in tokens)
        {
            switch (token.Kind)
            {
                case TokenKind.Break:
                    EndLine();
                    continue;
                case TokenKind.Space:
                {
                    if (line.Count == 0) continue;
                    var sp = Place(token.Pieces[0], x);
                    pendingSpaces.Add(sp);
                    x += sp.Width;
                    continue;
                }
            }
            var placed = new PlacedPiece[token.Pieces.Length];
            float wx = 0, tallest = 0;
            for (int i = 0; i < placed.Length; i++)
            {
                placed[i] = Place(token.Pieces[i], wx);
                wx += placed[i].Width;
                tallest = Math.Max(tallest, placed[i].Size * LineSpacing);
            }
            if (wrap && line.Count > 0 && x + wx > maxWidth + 0.5f)
                EndLine();
            line.AddRange(pendingSpaces);
            pendingSpaces.Clear();
            foreach (var p in placed) line.Add(p with { X = p.X + x });
            x += wx;
            lineHeight = Math.Max(lineHeight, tallest);
        }
        if (line.Count > 0 || lines.Count == 0 || tokens.Count > 0 && tokens[^1].Kind == TokenKind.Break) EndLine();
        return new TextBlock(lines.ToArray(), widest, y, size, true);
    }

    public static int[] ToCodepoints(string text)
    {
        var list = new int[text.Length];
        int n = 0;
        foreach (var rune in text.EnumerateRunes()) list[n++] = rune.Value;
        return n == list.Length ? list : list[..n];
    }
}
