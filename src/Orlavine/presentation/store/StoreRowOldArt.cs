using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// An item row of the old art set, for the store and the house alike: a plain square box with the name
/// and amount owned, the description, the price (or amount) and a text button.
/// </summary>
internal static class StoreRowOldArt
{
    public const float BoxHeight = 238f;
    // The texts keep clear of the button on the right, whatever the row's width.
    private const float TextRoom = 24 + 20 + 220 + 20;

    public static ItemEntry Create(Item item, bool forInventory)
    {
        var row = new Panel(item.label) { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, BoxHeight));
        // The old rows are text only; the picture is kept for the code that sets it.
        var picture = row.Add(new Picture("itemImage") { Active = false });
        var name = row.Add(Text("itemName", item.label, Theme.Body, Theme.OldInk, TextAlign.Start, bold: true));
        name.At(new(0, 0), new(1, 0), new(0, 0), new(24, 12), new(-TextRoom, 70));
        var description = row.Add(Text("itemDescriptionOld", "", Theme.Small, Theme.OldInk, TextAlign.Start));
        description.At(new(0, 0), new(1, 0), new(0, 0), new(24, 86), new(-TextRoom, 80));
        var price = row.Add(Text("itemPrice", "", 40, Theme.OldInk, TextAlign.Start, bold: true));
        price.Box(24, 168, 400, 58);
        Label? progress = null;
        string caption = !forInventory ? "Buy" : item.data.type == ItemData.Type.Book ? "Read" : "Eat";
        var button = row.Add(OldButton(forInventory ? "UseItem" : "BuyItem", caption, Theme.Body));
        button.Anchored(1, 0, -20, 58, 220, 120);
        if (forInventory && item.data.type == ItemData.Type.Book)
        {
            progress = row.Add(Text("progress", "", Theme.Small, Theme.OldInk, TextAlign.Center));
            progress.Box(430, 150, 300, 84);
        }
        return new ItemEntry(row, name, button, price, picture)
        {
            itemDescriptionOld = description,
            progress = progress,
            slotInset = (UIHandler.ItemRowHeight - BoxHeight) / 2,
        };
    }
}
