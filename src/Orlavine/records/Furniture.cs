namespace Orlavine;

/// <summary>One piece of furniture or exercise equipment. A value: change a copy and store it back.</summary>
public struct Furniture
{
    /// <summary>The piece's unique name, the key of the furniture map.</summary>
    public string furnitureName;
    /// <summary>-1 = not owned, 0 = first level, then upgrades.</summary>
    public int level;
    /// <summary>Workout or gem progress towards the next point.</summary>
    public int currentProgress;
    /// <summary>Horizontal place in the house picture; 0 = never placed.</summary>
    public float xPosition;
    public FurnitureData data;
}
