/*
 * Builds the widgets of one dating list row for either art set and hands the parts back in an
 * ItemEntry, through which they can be filled and wired. Each builder starts from its set's empty
 * row, then adds a picture, the texts and a button, attaching no click handler itself. Item rows
 * take their name from the item's label, while person rows leave the name and button caption
 * blank. The finished row has no parent yet, so the caller must place it in a list.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The dating panel's list rows in both art sets: an item (picture, name, appeal, and a button that buys,
/// wears or removes it) and a person (portrait, how attractive they are, and how to meet them).
/// </summary>
internal static class DatingRows
{
    public static readonly Rgba Accent = Rgba.Hex("#E8497A");
    /// <summary>
    /// The fixed offsets below are centred for a height of 200: the new button spans 50 to 150 and
    /// the badge 25 to 175. Changing a height means moving them too.
    /// </summary>
    private const float NewHeight = 200f, OldHeight = 200f;
    private const float TextLeft = 196f, ButtonWidth = 240f;

    public static ItemEntry NewItem(AestheticItem item, bool owned)
    {
        var row = NewRow(item.label);
        var picture = NewBadge(row, Theme.Track.WithAlpha(0.7f));
        var name = row.Add(Text("itemName", item.label, 44, Theme.Ink, TextAlign.Start, bold: true));
        // The negative width is taken off the row's own: 196 on the left, 240 for the button, and
        // 48 for its 24 margin plus a 24 gap. A 1000-wide row leaves 516 for text.
        name.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 26), new(-TextLeft - ButtonWidth - 48, 64));
        var description = row.Add(Text("itemDescription", "", Theme.Small, Theme.InkSoft, TextAlign.Start));
        description.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 100), new(-TextLeft - ButtonWidth - 48, 60));
        var button = row.Add(Pill("BuyItem", "", owned ? Theme.AccentBank : Theme.CashGreen, 40));
        button.Anchored(1, 0, -24, 50, ButtonWidth, 100);
        // The pill's own caption serves as the price label. It has to be found before the rename,
        // because "Label" no longer matches afterwards.
        var price = button.Find<Label>("Label")!;
        price.Name = "itemPrice";
        if (!owned)
        {
            // A shop row's price, with the coin that means cash across the new art set.
            button.Add(Icon("Coin", IconSheet.Cash)).Box(16, 24, 52, 52);
            // The coin ends at 16 + 52 = 68, so the price starts at 72 and stops 12 short of the
            // edge, 156 wide on a 240 button.
            price.At(new(0, 0), new(1, 1), new(0, 0), new(72, 8), new(-84, -16));
        }
        return new ItemEntry(row, name, button, price, picture) { itemDescription = description };
    }

    public static ItemEntry NewPerson(Person person, bool online)
    {
        var row = NewRow(online ? "Match" : "Stranger");
        var picture = NewBadge(row, Accent.WithAlpha(0.12f));
        var name = row.Add(Text("itemName", "", 40, Theme.Ink, TextAlign.Start, bold: true));
        // With no description below it, the name gets a height of 140, enough for several lines.
        name.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 30), new(-TextLeft - ButtonWidth - 48, 140));
        var button = row.Add(Pill("MeetButton", "", Accent, 40));
        button.Anchored(1, 0, -24, 50, ButtonWidth, 100);
        var label = button.Find<Label>("Label")!;
        label.Name = "itemPrice";
        return new ItemEntry(row, name, button, label, picture);
    }

    private static Panel NewRow(string name)
    {
        var row = Card(name);
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 0), new(-16, NewHeight));
        return row;
    }

    private static Picture NewBadge(Widget row, Rgba tint)
    {
        var badge = row.Add(new Panel("Badge") { Color = tint, CornerRadius = 44 });
        badge.Box(24, 25, 150, 150);
        var picture = badge.Add(new Picture("itemImage"));
        // The inset of 16 on each side leaves a 118-unit picture inside the 150-unit badge.
        picture.Fill(16);
        return picture;
    }

    public static ItemEntry OldItem(AestheticItem item, bool owned)
    {
        var row = OldRow(item.label);
        var picture = row.Add(new Picture("itemImage"));
        picture.Box(20, 30, 140, 140);
        var name = row.Add(Text("itemName", item.label, Theme.Body, Theme.OldInk, TextAlign.Start, bold: true));
        // Here 250 covers the 220 button, its 20 margin and a 10 gap.
        name.At(new(0, 0), new(1, 0), new(0, 0), new(180, 14), new(-180 - 250, 64));
        var description = row.Add(Text("itemDescriptionOld", "", Theme.Small, Theme.OldInk, TextAlign.Start));
        description.At(new(0, 0), new(1, 0), new(0, 0), new(180, 78), new(-180 - 250, 50));
        var button = row.Add(OldButton("BuyItem", "Buy", Theme.Body));
        button.Anchored(1, 0, -20, 45, 220, 110);
        Label price;
        // An owned item's price label is the button's caption, so writing a price text replaces
        // "Buy". A shop item keeps that caption and shows its price beside a "$" under the
        // description.
        if (owned)
        {
            price = button.Find<Label>("Label")!;
            price.Name = "itemPrice";
        }
        else
        {
            row.Add(Text("Dollar", "$", Theme.Small, Theme.OldInk, TextAlign.Start, bold: true)).Box(180, 130, 24, 50);
            price = row.Add(Text("itemPrice", "", Theme.Small, Theme.OldInk, TextAlign.Start, bold: true));
            price.Box(204, 130, 400, 50);
        }
        return new ItemEntry(row, name, button, price, picture) { itemDescriptionOld = description };
    }

    public static ItemEntry OldPerson(Person person, bool online)
    {
        var row = OldRow(online ? "Match" : "Stranger");
        var picture = row.Add(new Picture("itemImage"));
        picture.Box(20, 30, 140, 140);
        var name = row.Add(Text("itemName", "", Theme.Body, Theme.OldInk, TextAlign.Start));
        name.At(new(0, 0), new(1, 0), new(0, 0), new(180, 20), new(-180 - 250, 160));
        var button = row.Add(OldButton("MeetButton", "", Theme.Body));
        button.Anchored(1, 0, -20, 45, 220, 110);
        var label = button.Find<Label>("Label")!;
        label.Name = "itemPrice";
        return new ItemEntry(row, name, button, label, picture);
    }

    private static Panel OldRow(string name)
    {
        var row = new Panel(name) { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 0), new(-16, OldHeight));
        return row;
    }
}
