using System.Globalization;

namespace Orlavine;

/// <summary>
/// How a stock's price moved over the range on the chart, written with an arrow and a word ("↑ up
/// 2.4 %"), so the rise or fall reads without telling colours apart.
/// </summary>
public static class StockChange
{
    public const string Up = "\u2191 up", Down = "\u2193 down", Flat = "\u2192 no change";

    /// <summary>The change from the range's first price to its last; empty when there is only one.</summary>
    public static string Text(IReadOnlyList<float> prices, int first, int count)
    {
        if (count < 2) return "";
        float from = prices[first], to = prices[first + count - 1];
        if (!(from > 0) || !float.IsFinite(to)) return "";
        double percent = (to - from) / (double)from * 100.0;
        string amount = Math.Abs(percent).ToString("N1", CultureInfo.CurrentCulture) + " %";
        // Below what one decimal shows, the price is as good as where it began.
        if (Math.Abs(percent) < 0.05) return Flat;
        return (percent > 0 ? Up : Down) + " " + amount;
    }

    /// <summary>Rising or falling, for the text's tint (the words and the arrow say it already).</summary>
    public static int Sign(string text) => text.StartsWith(Up, StringComparison.Ordinal) ? 1 : text.StartsWith(Down, StringComparison.Ordinal) ? -1 : 0;
}
