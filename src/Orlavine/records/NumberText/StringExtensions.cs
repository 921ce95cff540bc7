namespace SystemExtensions;

/// <summary>Text helpers for sizing messages.</summary>
public static class StringExtensions
{
    /// <summary>
    /// The number of lines in <paramref name="s"/>: its line feeds (U+000A) plus one. An empty text
    /// is one line, and a text ending in a line feed counts the empty line after it.
    /// </summary>
    public static int CountLines(string s) => s.AsSpan().Count('\n') + 1;
}
