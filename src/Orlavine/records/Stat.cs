namespace Orlavine;

/// <summary>One vital of the player (health, energy, hunger): additions are clipped to the ceiling.</summary>
public struct Stat
{
    public double currentValue;
    public double maxValue;
}
