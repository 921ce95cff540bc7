namespace Orlavine;

/// <summary>The static definition of a store item, never saved.</summary>
public struct ItemData
{
    /// <summary>The text of a value ("Food", "Book", "Luxury") is the inventory's key.</summary>
    public enum Type
    {
        Food = 0,
        Book = 1,
        Luxury = 2,
    }

    public enum SkillType
    {
        Intelligence = 0,
        Charisma = 1,
    }

    public Type type;
    /// <summary>Books: the skill a finished book raises.</summary>
    public SkillType skillType;
    /// <summary>Books: reading actions that finish the book.</summary>
    public int completeProgress;
    public double price;
    /// <summary>Food: hunger per unit; book: skill points; car: percent by which work and classes get faster.</summary>
    public double effectAmount;
    public string description;
    /// <summary>Not offered in the store (the cookies of the rescue).</summary>
    public bool hidden;
    public string icon;
    public string newIcon;
    public int earliestVersionActive;
    public bool useVersionControl;
    public int removeAboveVersion;
    public bool useRemoveAboveVersion;
    public bool removeInItemVariantA;
}
