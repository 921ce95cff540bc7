using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The shorter writing of amounts for a label's <see cref="Engine.Label.ShortText"/>: with the words
/// notation chosen, the scale's symbol in place of its name ("11.55K" for "11.55 thousand"), so a
/// one-line box too narrow for the names keeps the whole amount. The other notations are short
/// already, and amounts below a thousand have no name: then there is none (null).
/// </summary>
internal static class ShorterAmounts
{
    public static string? Of(string before, double amount, string after = "") =>
        Named(amount) ? before + DoubleExtensions.MakeString(amount, NumberNotation.Short) + after : null;

    /// <summary>Two amounts with a text between them ("1.1K/2.3K"), or null when neither has a name.</summary>
    public static string? Pair(double first, string between, double second) =>
        Named(first) || Named(second)
            ? DoubleExtensions.MakeString(first, NumberNotation.Short) + between + DoubleExtensions.MakeString(second, NumberNotation.Short)
            : null;

    private static bool Named(double amount) =>
        DoubleExtensions.CurrentNotation == NumberNotation.Words && !(Math.Abs(amount) < 1000);
}
