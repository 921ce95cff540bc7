namespace Orlavine;

/// <summary>
/// The static half of a dating-panel item. A class, not a value: owned copies must stay apart from the
/// catalogue entry and from each other, even when their numbers are equal.
/// </summary>
public sealed class AestheticItemData
{
    public enum AestheticType
    {
        Outfit = 0,
        Shoes = 1,
        Jewelry = 2,
        Haircut = 3,
    }

    public double cost;
    public int appeal;
    public AestheticType type;
    /// <summary>Key of the item's drawing in the icon sheet; null when it has none yet.</summary>
    public string? icon;

    public AestheticItemData(double cost, int appeal, AestheticType type, string? icon)
    {
        this.cost = cost;
        this.appeal = appeal;
        this.type = type;
        this.icon = icon;
    }
}
