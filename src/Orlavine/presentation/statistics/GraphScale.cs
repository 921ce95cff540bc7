namespace Orlavine;

/// <summary>
/// The vertical scale of a graph: from nothing up past the top value, or, when the values span more than
/// a thousandfold (cash grows like that over a few hours), ten to a power at each step, so the early
/// hours are not a flat line at the bottom.
/// </summary>
public readonly record struct GraphScale(double Low, double High, bool Logarithmic)
{
    /// <summary>A top over the smallest value above nothing this many times over is drawn on a log scale.</summary>
    public const double WideRange = 1000;

    public static GraphScale For(IEnumerable<double> values)
    {
        double max = 0, minPositive = double.PositiveInfinity, min = 0;
        foreach (double v in values)
        {
            if (!double.IsFinite(v)) continue;
            max = Math.Max(max, v);
            min = Math.Min(min, v);
            if (v > 0) minPositive = Math.Min(minPositive, v);
        }
        if (max <= 0) return new GraphScale(min, min < 0 ? 0 : 1, false);
        if (min >= 0 && max / minPositive >= WideRange)
        {
            double low = Math.Pow(10, Math.Floor(Math.Log10(minPositive)));
            double high = Math.Pow(10, Math.Ceiling(Math.Log10(max)));
            if (high <= low * 10) high = low * 10;
            return new GraphScale(low, high, true);
        }
        return new GraphScale(Math.Min(0, min), NiceTop(max), false);
    }

    /// <summary>Where a value sits, 0 at the bottom to 1 at the top; below the bottom (nothing, on a log scale) is 0.</summary>
    public float Place(double value)
    {
        if (!double.IsFinite(value)) return 0;
        double t = Logarithmic
            ? (value <= Low ? 0 : (Math.Log10(value) - Math.Log10(Low)) / (Math.Log10(High) - Math.Log10(Low)))
            : (value - Low) / (High - Low);
        return (float)Math.Clamp(t, 0, 1);
    }

    /// <summary>The value at a height of the graph (0 bottom, 1 top): where its labels stand.</summary>
    public double ValueAt(double t) =>
        Logarithmic ? Math.Pow(10, Math.Log10(Low) + t * (Math.Log10(High) - Math.Log10(Low))) : Low + t * (High - Low);

    // 1, 2 or 5 times a power of ten at or above the value, so the labels read as round amounts.
    private static double NiceTop(double max)
    {
        double power = Math.Pow(10, Math.Floor(Math.Log10(max)));
        foreach (double step in new[] { 1.0, 2, 5, 10 })
            if (step * power >= max) return step * power;
        return 10 * power;
    }
}
