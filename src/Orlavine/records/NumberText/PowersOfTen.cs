using System.Globalization;

namespace SystemExtensions;

/// <summary>
/// 10^0 to 10^300 as the nearest doubles. Repeated multiplication by ten or a library power
/// function can be an ulp off, which would make "2 million" read back as 1999999.9999999998.
/// </summary>
internal static class PowersOfTen
{
    private static readonly double[] Values = Enumerable.Range(0, ScaleNames.HighestPower + 1)
        .Select(power => double.Parse("1E" + power.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture))
        .ToArray();

    public static double Of(int power) => Values[power];
}
