using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The widgets of one store or inventory row, made by a row template of the scene. A row has either the
/// rich description of the new art set or the plain one of the old; book rows of the house also show
/// their reading progress.
/// </summary>
public sealed class ItemEntry
{
    public ItemEntry(Widget root, Label itemName, Button buyButton, Label itemPrice, Picture itemImage)
    {
        this.root = root;
        this.itemName = itemName;
        this.buyButton = buyButton;
        this.itemPrice = itemPrice;
        this.itemImage = itemImage;
    }

    /// <summary>The row panel, named after the item.</summary>
    public readonly Widget root;
    public readonly Label itemName;
    public readonly Button buyButton;
    public readonly Label itemPrice;
    public readonly Picture itemImage;
    public Label? itemDescription;
    public Label? itemDescriptionOld;
    public Label? progress;
    /// <summary>The item's label, the key of the row (the name label shows more).</summary>
    public string label = "";
    /// <summary>Top inset of the row inside its 250-unit slot.</summary>
    public float slotInset;

    /// <summary>The description label this row has: the rich one when present.</summary>
    public Label? Description => itemDescription ?? itemDescriptionOld;
}
