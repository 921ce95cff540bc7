using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// An offer of the new art set's cash shop: a white card with the offer's picture on a tinted badge, its
/// title and what it gives, and the price pill that buys it. A time-limited offer also shows how long
/// it has left.
/// </summary>
internal static class ShopRowNewArt
{
    public const float CardHeight = 226f;
    /// <summary>
    /// TextRoom is 222 + 26 + 250 + 20 = 518, the width the texts must leave free: their left
    /// inset, the pill with its right margin, and a gap of 20.
    /// </summary>
    private const float TextLeft = 222f, PillWidth = 250f, TextRoom = TextLeft + 26 + PillWidth + 20;

    /// <summary>
    /// No widgets are made here; each Create call on the template builds a fresh card.
    /// </summary>
    public static IAPTemplate Template(string productId, bool limited) =>
        new(new IAPNameInfo(productId), () => Create(productId, limited));

    /// <summary>
    /// The row that steps through <paramref name="ids"/>: the price pill moves up, and under it the two
    /// arrows with the page between them.
    /// </summary>
    public static IAPTemplate Pager(UIHandler ui, string[] ids) => new(null, () =>
    {
        var entry = Create(ids[0], limited: false);
        entry.root.Name = OfferPager.RowName;
        entry.buyButton.Anchored(1, 0, -26, 20, PillWidth, 90);
        var next = entry.root.Add(Pill(OfferPager.NextName, ">", Theme.AccentShop));
        next.Anchored(1, 0, -26, 124, 80, 80);
        var page = entry.root.Add(Text(OfferPager.PageName, "", Theme.Least, Theme.InkSoft, TextAlign.Center, bold: true));
        page.Anchored(1, 0, -26 - 85, 124, 80, 80);
        var previous = entry.root.Add(Pill(OfferPager.PreviousName, "<", Theme.AccentShop));
        previous.Anchored(1, 0, -26 - 170, 124, 80, 80);
        _ = new OfferPager(ui, ids, entry, previous, next, page, entry.root.Find<Panel>("Badge"));
        return entry;
    });

    public static ItemEntry Create(string productId, bool limited)
    {
        // An id without an entry still gives a card, with the id as its title and an empty
        // description.
        var offer = ShopOffers.Of(productId);
        var row = Card(productId);
        // The pivot is the card's centre, so callers position it by the slot's centre, not its
        // top.
        row.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-48, CardHeight));
        if (limited) { row.OutlineColor = offer.Tint; row.OutlineWidth = 5; }

        var badge = row.Add(new Panel("Badge") { Color = offer.Tint.WithAlpha(0.16f), CornerRadius = 50 });
        badge.Box(26, 28, 170, 170);
        var picture = badge.Add(new Picture("itemImage", IconSheet.Get(offer.Icon)));
        picture.Fill(30);

        var title = row.Add(Text("itemName", offer.Title, 46, Theme.Ink, TextAlign.Start, bold: true));
        title.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 16), new(-TextRoom, 66));
        var description = row.Add(Text("itemDescription", offer.Description, Theme.Small, Theme.InkSoft, TextAlign.Start));
        description.VerticalAlign = TextAlign.Start;
        // A limited offer's description stops at 86 + 84 = 170, where the time line begins;
        // otherwise it may run to 210 of the 226.
        description.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft, 86), new(-TextRoom, limited ? 84 : 124));

        var buy = row.Add(Pill("BuyOffer", "", Theme.CashGreen, 38));
        // 63 above and below the 100 high pill centre it on the card.
        buy.Anchored(1, 0, -26, 63, PillWidth, 100);
        // Pill names its caption "Label", so it must be found under that name before being
        // renamed.
        var price = buy.Find<Label>("Label")!;
        price.Name = "itemPrice";

        // Stays null for offers without a time limit, so code that updates the time must check it.
        Label? progress = null;
        if (limited)
        {
            row.Add(Icon("Clock", IconSheet.Clock)).Box(TextLeft, 172, 40, 40);
            row.Add(Text("EndsIn", "Ends in", Theme.Least, offer.Tint, TextAlign.Start, bold: true)).Box(TextLeft + 50, 170, 130, 44);
            progress = row.Add(Text("progress", "", Theme.Least, offer.Tint, TextAlign.Start, bold: true));
            // Starts 180 further right and is 180 narrower, so its right edge lines up with the
            // title's.
            progress.At(new(0, 0), new(1, 0), new(0, 0), new(TextLeft + 180, 170), new(-TextRoom - 180, 44));
        }
        return new ItemEntry(row, title, buy, price, picture) { itemDescription = description, progress = progress };
    }
}
