namespace SystemExtensions;

/// <summary>
/// How amounts of a thousand and more are written. Below a thousand every notation writes the same
/// plain number ("123.45"), and fractions keep their two decimals ("0.50").
/// </summary>
public enum NumberNotation
{
    /// <summary>A number and the scale's name: "12.5 million".</summary>
    Words,
    /// <summary>A number and the scale's symbol: "12.5M".</summary>
    Short,
    /// <summary>One digit before the point and the power of ten: "1.25e7".</summary>
    Scientific,
    /// <summary>The words' number with the power of ten in place of the name: "12.5e6".</summary>
    Engineering,
}
