using Orlavine.Engine;

namespace Orlavine;

/// <summary>The static definition of a piece of furniture, never saved.</summary>
public struct FurnitureData
{
    /// <summary>Price of the purchase; each level multiplies it by <see cref="multiplier"/>.</summary>
    public double baseCost;
    public double multiplier;
    /// <summary>House floor width the piece takes once owned.</summary>
    public float spaceRequirement;
    /// <summary>The picture showing the piece in the house; made by the house view, never by a catalogue file.</summary>
    public Picture? graphic;
    public string icon;
    public string newIcon;
    /// <summary>Drawing keys of the piece in the house, one per level, old art set.</summary>
    public List<string> graphics;
    /// <summary>Drawing keys of the piece in the house, one per level, new art set.</summary>
    public List<string> newGraphics;
    /// <summary>The piece is drawn in the house.</summary>
    public bool presentInScene;
    /// <summary>Tapping it in the house starts a workout.</summary>
    public bool isEquipment;
    /// <summary>Listed with the luxury furniture (the gems).</summary>
    public bool isLuxury;
    /// <summary>Index of the piece's row in its furniture list, set when the list is built.</summary>
    public int entryIndex;
    /// <summary>The level a new life starts with.</summary>
    public int baseLevel;
    public float upscaleBy;
    public float yOffset;
    /// <summary>The skill or vital the piece serves, in lower case ("vitality", "hunger").</summary>
    public string skillType;
    public string description;
    /// <summary>Icon sheet numbers shown on the piece's label in the house.</summary>
    public int[] textIcons;
}
