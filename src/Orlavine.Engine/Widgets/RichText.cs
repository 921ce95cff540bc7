/*
 * Turns tagged text into a flat list of styled runs in a single left-to-right scan. Plain
 * characters gather in a buffer, while one stack per style property holds the tags still open. A
 * recognised tag first flushes the buffer as a run in the style in force, then changes a stack or
 * adds a sprite run. Anything not recognised falls back into the buffer as ordinary text.
 */
using System.Globalization;
using System.Text;

namespace Orlavine.Engine;

/// <summary>Style of a run. Size is in canvas units; a negative size is a fraction of the label's own size (&lt;size=80%&gt;).</summary>
public readonly record struct TextStyle(bool Bold, bool Italic, Rgba? Color, float? Size)
{
    public static readonly TextStyle Plain = new(false, false, null, null);
}

/// <summary>A piece of text in one style, or an inline sprite (<see cref="Sprite"/> &gt;= 0, empty text).</summary>
public readonly record struct TextRun(string Text, TextStyle Style, int Sprite = -1)
{
    public bool IsSprite => Sprite >= 0;
}

/// <summary>Splits tagged text into runs. Unknown or malformed tags are kept as literal text.</summary>
public static class RichText
{
    public static IReadOnlyList<TextRun> Parse(string source)
    {
        var runs = new List<TextRun>();
        // Stacks let tags nest: in "<b><b>x</b>y</b>" the y is still bold, and closing an inner
        // colour or size restores the outer one.
        var bold = new Stack<bool>();
        var italic = new Stack<bool>();
        var colors = new Stack<Rgba>();
        var sizes = new Stack<float>();
        var pending = new StringBuilder();

        TextStyle Current() => new(bold.Count > 0, italic.Count > 0,
            colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null);

        // Must run before a stack changes, because the style is read here and not when the
        // characters were appended. An empty buffer adds no run.
        void Flush()
        {
            if (pending.Length == 0) return;
            runs.Add(new TextRun(pending.ToString(), Current()));
            pending.Clear();
        }

        int i = 0;
        while (i < source.Length)
        {
            char ch = source[i];
            int close = ch == '<' ? source.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                pending.Append(ch);
                i++;
                continue;
            }
            string tag = source.Substring(i + 1, close - i - 1).Trim();
            if (!ApplyTag(tag))
            {
                // Only the "<" becomes text and scanning resumes just after it, so a real tag
                // further on still counts: in "1 < 2 <b>x" the first try reads "2 <b", fails, and
                // "<b>" is found later.
                pending.Append(ch);
                i++;
                continue;
            }
            i = close + 1;
        }
        Flush();
        return runs;

        bool ApplyTag(string tag)
        {
            string lower = tag.ToLowerInvariant();
            switch (lower)
            {
                case "b": Flush(); bold.Push(true); return true;
                // A closing tag with nothing open is swallowed, not shown.
                case "/b": Flush(); if (bold.Count > 0) bold.Pop(); return true;
                case "i": Flush(); italic.Push(true); return true;
                case "/i": Flush(); if (italic.Count > 0) italic.Pop(); return true;
                case "/color": Flush(); if (colors.Count > 0) colors.Pop(); return true;
                case "/size": Flush(); if (sizes.Count > 0) sizes.Pop(); return true;
            }
            int eq = tag.IndexOf('=');
            if (eq < 0) return false;
            string key = lower[..eq].Trim();
            string value = tag[(eq + 1)..].Trim().Trim('"');
            switch (key)
            {
                case "color":
                    Rgba? c = ParseColor(value);
                    if (c == null) return false;
                    Flush(); colors.Push(c.Value); return true;
                case "size":
                    if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float s)) return false;
                    // A percentage is stored as a negative fraction, so "80%" becomes -0.8 while
                    // "40" stays 40.
                    Flush(); sizes.Push(value.EndsWith('%') ? -s / 100f : s); return true;
                case "sprite":
                    string index = value.StartsWith("index=", StringComparison.OrdinalIgnoreCase) ? value[6..] : value;
                    // Negative indexes are refused because a negative Sprite marks a text run.
                    if (!int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0) return false;
                    Flush(); runs.Add(new TextRun("", Current(), n)); return true;
            }
            return false;
        }
    }

    private static readonly Dictionary<string, Rgba> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Rgba.White, ["black"] = Rgba.Black, ["red"] = new(0.9f, 0.2f, 0.2f),
        ["green"] = new(0.2f, 0.7f, 0.3f), ["blue"] = new(0.2f, 0.45f, 0.9f), ["yellow"] = new(1f, 0.85f, 0.2f),
        ["orange"] = new(1f, 0.6f, 0.1f), ["grey"] = new(0.5f, 0.5f, 0.5f), ["gray"] = new(0.5f, 0.5f, 0.5f),
    };

    /// <summary>
    /// Tries the names first, then "#" hex; null makes the caller keep the tag as literal text.
    /// </summary>
    private static Rgba? ParseColor(string value)
    {
        if (Named.TryGetValue(value, out var named)) return named;
        try { return value.StartsWith('#') ? Rgba.Hex(value) : null; }
        catch (FormatException) { return null; }
    }
}
