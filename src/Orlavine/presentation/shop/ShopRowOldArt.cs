using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// An offer of the old art set's cash shop: a plain square box with the title, what it gives and a text
/// button with the price; a time-limited offer says how long it has left.
/// </summary>
internal static class ShopRowOldArt
{
    public const float BoxHeight = 238f;
    private const float TextRoom = 24 + 20 + 260 + 20;

    public static IAPTemplate Template(string productId, bool limited) =>
        new(new IAPNameInfo(productId), () => Create(productId, limited));

    /// <summary>
    /// The box that steps through <paramref name="ids"/>: the price button moves up, and under it the two
    /// arrows with the page between them.
    /// </summary>
    public static IAPTemplate Pager(UIHandler ui, string[] ids) => new(null, () =>
    {
        var entry = Create(ids[0], limited: false);
        entry.root.Name = OfferPager.RowName;
        entry.buyButton.Anchored(1, 0, -20, 14, 260, 110);
        var next = entry.root.Add(OldButton(OfferPager.NextName, ">"));
        next.Anchored(1, 0, -20, 134, 90, 84);
        var page = entry.root.Add(Text(OfferPager.PageName, "", Theme.Least, Theme.OldInk, TextAlign.Center));
        page.Anchored(1, 0, -20 - 95, 134, 70, 84);
        var previous = entry.root.Add(OldButton(OfferPager.PreviousName, "<"));
        previous.Anchored(1, 0, -20 - 170, 134, 90, 84);
        _ = new OfferPager(ui, ids, entry, previous, next, page, badge: null);
        return entry;
    });

    public static ItemEntry Create(string productId, bool limited)
    {
        var offer = ShopOffers.Of(productId);
        var row = new Panel(productId) { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-48, BoxHeight));
        // The old rows are text only; the picture is kept for the code that sets it.
        var picture = row.Add(new Picture("itemImage") { Active = false });
        var title = row.Add(Text("itemName", offer.Title, Theme.Body, Theme.OldInk, TextAlign.Start, bold: true));
        title.At(new(0, 0), new(1, 0), new(0, 0), new(24, 12), new(-TextRoom, 70));
        var description = row.Add(Text("itemDescriptionOld", offer.Description, Theme.Small, Theme.OldInk, TextAlign.Start));
        description.VerticalAlign = TextAlign.Start;
        description.At(new(0, 0), new(1, 0), new(0, 0), new(24, 86), new(-TextRoom, limited ? 80 : 136));
        var buy = row.Add(OldButton("BuyOffer", "", 38));
        buy.Anchored(1, 0, -20, 58, 260, 120);
        var price = buy.Find<Label>("Label")!;
        price.Name = "itemPrice";
        Label? progress = null;
        if (limited)
        {
            row.Add(Text("EndsIn", "Time left:", Theme.Small, Theme.OldInk, TextAlign.Start)).Box(24, 170, 170, 56);
            progress = row.Add(Text("progress", "", Theme.Small, Theme.OldInk, TextAlign.Start, bold: true));
            progress.Box(196, 170, 420, 56);
        }
        return new ItemEntry(row, title, buy, price, picture) { itemDescriptionOld = description, progress = progress };
    }
}
