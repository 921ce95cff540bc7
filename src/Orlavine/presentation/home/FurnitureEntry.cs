using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One row of a furniture list, made by an art set's row template: the piece's name and picture, its
/// level (old art) or level and description (new art), and the buy or upgrade button with its price.
/// </summary>
public sealed class FurnitureEntry
{
    public FurnitureEntry(Widget root, Label furnitureName, Button upgradeButton, Label upgradeCost, Picture furnitureImage)
    {
        this.root = root;
        this.furnitureName = furnitureName;
        this.upgradeButton = upgradeButton;
        this.upgradeCost = upgradeCost;
        this.furnitureImage = furnitureImage;
    }

    /// <summary>The row itself, named after its piece; destroyed with the list.</summary>
    public readonly Widget root;
    public readonly Label furnitureName;
    /// <summary>Named "UpgradeFurniture": "Bed/UpgradeFurniture" buys or upgrades the bed.</summary>
    public readonly Button upgradeButton;
    public readonly Label upgradeCost;
    public readonly Picture furnitureImage;
    /// <summary>"Not owned." or "Level N" (old art only).</summary>
    public Label? level;
    /// <summary>The level and what the piece does, with its icon (new art only).</summary>
    public Label? description;
    /// <summary>How far the row's card sits inside its 250-unit slot.</summary>
    public float slotInset;
}
