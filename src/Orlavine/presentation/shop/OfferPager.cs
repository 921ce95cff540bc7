using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One slot of the shop's list that offers several products in turn: the row shows one of them (its
/// picture, title, what it gives and its price, and its button buys it), and two arrows step through
/// the others. The lists made from the templates have one slot for it among the always-offered, so the
/// value packs are sold there beside the multiplier without a slot of their own.
/// </summary>
internal sealed class OfferPager
{
    public const string RowName = "MoreOffers", PreviousName = "PreviousOffer", NextName = "NextOffer", PageName = "OfferPage";

    private readonly string[] ids;
    private readonly ItemEntry entry;
    private readonly Panel? badge;
    private readonly Label page;
    private readonly UIHandler ui;
    private int index;

    /// <summary>
    /// Pages through <paramref name="ids"/> on the row <paramref name="entry"/>, whose arrows and page
    /// label the art set laid out; it opens on the offer the player last stepped to.
    /// </summary>
    public OfferPager(UIHandler ui, string[] ids, ItemEntry entry, Button previous, Button next, Label page, Panel? badge)
    {
        this.ui = ui;
        this.ids = ids;
        this.entry = entry;
        this.page = page;
        this.badge = badge;
        index = Math.Max(0, Array.IndexOf(ids, ui.pagedOfferShown));
        previous.Tooltip = "Previous offer";
        next.Tooltip = "Next offer";
        previous.OnClick.AddListener(() => Step(-1));
        next.OnClick.AddListener(() => Step(1));
        entry.buyButton.OnClick.AddListener(() => ui.master.purchases.BuyProductID(Shown));
        Show();
    }

    /// <summary>The product the row offers now.</summary>
    public string Shown => ids[index];

    private void Step(int by)
    {
        index = (index + by + ids.Length) % ids.Length;
        // A purchase rebuilds the list; the rebuilt row opens where the player was.
        ui.pagedOfferShown = Shown;
        Show();
    }

    private void Show()
    {
        var offer = ShopOffers.Of(Shown);
        entry.itemName.Text = offer.Title;
        if (entry.Description is { } description) description.Text = offer.Description;
        entry.itemImage.Drawing = IconSheet.Get(offer.Icon);
        if (badge != null) badge.Color = offer.Tint.WithAlpha(0.16f);
        entry.itemPrice.Text = ui.master.purchases.GetProductPriceFromStore(Shown);
        page.Text = (index + 1).ToString(System.Globalization.CultureInfo.CurrentCulture) + " / "
            + ids.Length.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }
}
