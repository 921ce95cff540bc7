/*
 * Draws the two money curves of a simulation run and writes them as a PNG. Write calls Draw for
 * the finished canvas, encodes its pixels and turns the expected file errors into a text for the
 * caller. Draw takes the vertical scale from PowerRange and the spacing of the time ticks from
 * NiceStep, then hands the same low power and span to Plot for both curves, so grid and curves
 * agree. Nothing is kept between calls, and later drawing covers earlier drawing, so the order of
 * the steps in Draw matters.
 */
using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>
/// The simulation's picture: cash and lifetime cash over game time, on a logarithmic money axis (a
/// life's money spans many powers of ten), with a line per power of ten and a time axis in hours or days.
/// </summary>
internal static class CashPlot
{
    public const int Width = 1200, Height = 720;
    /// <summary>
    /// Margins in pixels around the plot area, which is therefore 1060 by 570; the labels, title
    /// and legend are drawn in them.
    /// </summary>
    private const int Left = 110, Right = 30, Top = 70, Bottom = 80;

    public static readonly (byte R, byte G, byte B) Background = (255, 255, 255);
    public static readonly (byte R, byte G, byte B) Grid = (226, 229, 235);
    public static readonly (byte R, byte G, byte B) Axis = (60, 64, 72);
    public static readonly (byte R, byte G, byte B) CashColour = (38, 110, 200);
    public static readonly (byte R, byte G, byte B) LifetimeColour = (232, 128, 32);

    /// <summary>Writes the picture; returns an error text or null.</summary>
    public static string? Write(string path, CashSeries series, double hours)
    {
        try
        {
            var canvas = Draw(series, hours);
            string full = Path.GetFullPath(path);
            // GetDirectoryName gives null for a root path, which has no folder to create.
            if (Path.GetDirectoryName(full) is string folder) Directory.CreateDirectory(folder);
            File.WriteAllBytes(full, PngFile.Encode(canvas.Width, canvas.Height, canvas.Pixels));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"could not write the plot {path}: {e.Message}";
        }
    }

    public static PixelCanvas Draw(CashSeries series, double hours)
    {
        var canvas = new PixelCanvas(Width, Height, Background);
        int plotW = Width - Left - Right, plotH = Height - Top - Bottom;
        var (lowPower, highPower) = PowerRange(series);

        canvas.Text(Left, 22, "CASH AND LIFETIME CASH, LOG SCALE", 3, Axis);
        // The 40 covers the 36 pixels from swatch to text and leaves 4 spare, so the longer label
        // ends inside the right margin.
        int legendX = Width - Right - PixelCanvas.TextWidth("LIFETIME CASH", 2) - 40;
        canvas.Fill(legendX, 22, 28, 5, CashColour);
        canvas.Text(legendX + 36, 18, "CASH", 2, Axis);
        canvas.Fill(legendX, 44, 28, 5, LifetimeColour);
        canvas.Text(legendX + 36, 40, "LIFETIME CASH", 2, Axis);

        // A line per power of ten, or per few when the range is wide.
        int span = Math.Max(1, highPower - lowPower);
        // Keeps the grid to about a dozen lines: a span of 12 gives a step of 1, a span of 30 a
        // step of 3.
        int step = Math.Max(1, (int)Math.Ceiling(span / 12.0));
        for (int p = lowPower; p <= highPower; p += step)
        {
            int y = Top + plotH - (int)Math.Round((double)(p - lowPower) / span * plotH);
            canvas.Fill(Left, y, plotW, 1, Grid);
            string label = "1E" + p.ToString(CultureInfo.InvariantCulture);
            canvas.Text(Left - 12 - PixelCanvas.TextWidth(label, 2), y - 7, label, 2, Axis);
        }

        bool inDays = hours > 72;
        double unit = inDays ? 24 : 1;
        double total = hours / unit;
        double tick = NiceStep(total / 8);
        // Repeated adding of a fractional tick can drift just past the total; the small tolerance
        // keeps the last tick.
        for (double t = 0; t <= total + 1e-9; t += tick)
        {
            int x = Left + (int)Math.Round(t / total * plotW);
            canvas.Fill(x, Top, 1, plotH, Grid);
            string label = t.ToString("0.##", CultureInfo.InvariantCulture);
            canvas.Text(x - PixelCanvas.TextWidth(label, 2) / 2, Top + plotH + 12, label, 2, Axis);
        }
        string axisName = inDays ? "GAME DAYS" : "GAME HOURS";
        canvas.Text(Left + (plotW - PixelCanvas.TextWidth(axisName, 2)) / 2, Height - 34, axisName, 2, Axis);

        canvas.Fill(Left, Top, 2, plotH + 1, Axis);
        canvas.Fill(Left, Top + plotH, plotW + 1, 2, Axis);

        // The series is stamped in game minutes, so the run's length must be in minutes too.
        double minutes = hours * 60;
        // Lifetime cash goes first, so that cash stays visible where the two curves overlap.
        Plot(canvas, series.Minutes, series.Lifetime, minutes, lowPower, span, plotW, plotH, LifetimeColour);
        Plot(canvas, series.Minutes, series.Cash, minutes, lowPower, span, plotW, plotH, CashColour);
        return canvas;
    }

    private static void Plot(PixelCanvas canvas, ReadOnlySpan<double> minutes, ReadOnlySpan<double> values, double totalMinutes,
        int lowPower, int span, int plotW, int plotH, (byte R, byte G, byte B) colour)
    {
        // Null until the first sample is placed, as a line needs two points.
        int? lastX = null, lastY = null;
        for (int i = 0; i < values.Length; i++)
        {
            int x = Left + (int)Math.Round(minutes[i] / totalMinutes * plotW);
            // Nothing at all sits on the floor of the chart.
            double power = values[i] > 0 ? Math.Log10(values[i]) : lowPower;
            // Amounts below the lowest power, such as 0.5 when the axis starts at 1, are held on
            // the floor instead of running out below the plot.
            double fraction = Math.Clamp((power - lowPower) / span, 0, 1);
            int y = Top + plotH - (int)Math.Round(fraction * plotH);
            if (lastX is int lx && lastY is int ly) canvas.Line(lx, ly, x, y, 3, colour);
            lastX = x;
            lastY = y;
        }
    }

    /// <summary>The powers of ten below the smallest and above the largest amount shown (at least 1 and 10).</summary>
    public static (int Low, int High) PowerRange(CashSeries series)
    {
        double low = double.PositiveInfinity, high = 0;
        foreach (var v in series.Cash) Extend(v, ref low, ref high);
        foreach (var v in series.Lifetime) Extend(v, ref low, ref high);
        // Still infinite means no positive amount was seen, so the axis runs from 1 to 10.
        if (double.IsPositiveInfinity(low)) return (0, 1);
        int lo = Math.Max(0, (int)Math.Floor(Math.Log10(low)));
        // Amounts from 250 to 48000 give powers 2 to 5. If all are exactly 1000, floor and ceiling
        // are both 3, and the lo + 1 keeps the span from being zero.
        int hi = Math.Max(lo + 1, (int)Math.Ceiling(Math.Log10(high)));
        return (lo, hi);
    }

    private static void Extend(double v, ref double low, ref double high)
    {
        // Written as a negated comparison so that NaN is skipped too; zero has no logarithm.
        if (!(v > 0) || !double.IsFinite(v)) return;
        low = Math.Min(low, v);
        high = Math.Max(high, v);
    }

    /// <summary>1, 2 or 5 times a power of ten, at least the rough step asked for.</summary>
    public static double NiceStep(double rough)
    {
        // Thirty days ask for 30 / 8 = 3.75: the power is 1, 1 and 2 are too small, and 5 is
        // returned.
        if (!(rough > 0)) return 1;
        double power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        foreach (double m in new[] { 1.0, 2.0, 5.0, 10.0 })
            if (m * power >= rough) return m * power;
        return 10 * power;
    }
}
