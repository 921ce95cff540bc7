namespace Orlavine;

/// <summary>
/// Money, skills, experience, the multiplier and pay grow without bound over a long life: interest
/// compounds, pay follows the multiplier, and a multiplier grows with every reset. A double that
/// overflows becomes infinity, and infinity less infinity is NaN, so every sum and product that grows
/// them stops at one ceiling instead. It is the value an infinite amount in a save loads as, far below
/// the top of double, so the largest amount times any rate or share still computes.
/// </summary>
public static class Amounts
{
    /// <summary>Numbers are shown up to 10^303; the room above keeps a sum or a product of two amounts finite.</summary>
    public const double Ceiling = 1e300;

    /// <summary>The amount brought back under the ceiling (either side); NaN stays NaN, for the checks to find.</summary>
    public static double Cap(double v) => v > Ceiling ? Ceiling : v < -Ceiling ? -Ceiling : v;

    /// <summary><paramref name="a"/> + <paramref name="b"/>, never past the ceiling.</summary>
    public static double Add(double a, double b) => Cap(a + b);
}
