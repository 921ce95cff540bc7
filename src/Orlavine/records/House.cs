namespace Orlavine;

/// <summary>The player's house: the next widening costs baseCost x multiplier ^ level.</summary>
public struct House
{
    /// <summary>Widenings done; saved.</summary>
    public double level;
    public double multiplier;
    public double baseCost;
}
