using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// An item row of the new art set: a white card with the item's picture on a tinted badge, its name and
/// description, and on the right the price pill that buys it. The house's rows put the amount owned there
/// and a pill that eats or reads; a book row also shows how far it has been read.
/// </summary>
internal static class StoreRowNewArt
{
    public const float CardHeight = 226f;
    // Text starts right of the badge and keeps clear of the button on the right, whatever the row's width.
    private const float TextLeft = 222f, TextRoom = TextLeft + 26 + 216 + 20;

    public static UIHandler.ItemRowTemplate Template(Rgba accent) => (item, forInventory) => Create(item, forInventory, accent);

    public static ItemEntry Create(Item item, bool forInventory, Rgba accent)
    {
        var row = Card(item.label);
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, CardHeight));

        var badge = row.Add(new Panel("Badge") { Color = Tint(item).WithAlpha(0.16f), CornerRadius = 50 });
        badge.Box(26, 28, 170, 170);
        var picture = badge.Add(new Picture("itemImage"));
        picture.Fill(22);

        var name = row.Add(Text("itemName", item.label, 46, Theme.Ink, TextAlign.Start, bold: true));
        name.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 18), new(-TextRoom, 66));
        var description = row.Add(Text("itemDescription", "", Theme.Small, Theme.InkSoft, TextAlign.Start));
        description.VerticalAlign = TextAlign.Start;
        description.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 88), new(-TextRoom, forInventory && item.data.type == ItemData.Type.Book ? 76 : 118));

        Button button;
        Label price;
        Label? progress = null;
        if (!forInventory)
        {
            button = row.Add(Pill("BuyItem", "", Theme.CashGreen, 40));
            button.Anchored(1, 0, -26, 63, 216, 100);
            price = button.Find<Label>("Label")!;
            price.Name = "itemPrice";
        }
        else
        {
            price = row.Add(Text("itemPrice", "X0", 40, Theme.Ink, TextAlign.Center, bold: true));
            price.Anchored(1, 0, -26, 20, 216, 56);
            string verb = item.data.type == ItemData.Type.Book ? "Read" : "Eat";
            button = row.Add(Pill("UseItem", verb, accent, 40));
            button.Anchored(1, 0, -26, 92, 216, 100);
            if (item.data.type == ItemData.Type.Book)
            {
                progress = row.Add(Text("progress", "", Theme.Small, accent, TextAlign.Start, bold: true));
                progress.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 168), new(-TextRoom, 44));
            }
        }
        return new ItemEntry(row, name, button, price, picture)
        {
            itemDescription = description,
            progress = progress,
            slotInset = (UIHandler.ItemRowHeight - CardHeight) / 2,
        };
    }

    private static Rgba Tint(Item item) => item.data.type switch
    {
        ItemData.Type.Food => Theme.Hunger,
        ItemData.Type.Book => item.data.skillType == ItemData.SkillType.Charisma ? Theme.Gold : Theme.AccentSchool,
        _ => Theme.AccentStore,
    };
}
