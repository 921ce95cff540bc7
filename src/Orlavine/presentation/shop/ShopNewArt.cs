using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's cash shop: the cash-boost strip at the top, then a scrolling list of offer cards.
/// The list is made from the offer templates at each refresh, except in the newest cohorts, which show
/// a fixed set of offers whose amounts and prices are filled in.
/// </summary>
internal static class ShopNewArt
{
    public const float BoostTop = 120f, BoostHeight = 150f, ListTopWithBoost = 290f, ListTop = 120f;
    public const string BoostButtonName = "ShopCashBoostButton", TimeLeftButtonName = "ShopCashBoostTimeLeft";

    public static void Build(Widget panel, UIHandler ui)
    {
        BuildBoostStrip(panel, ui);

        var scroll = panel.Add(new ScrollView("CashShopScroll"));
        PlaceList(scroll, withBoost: true);
        var content = new Widget("newCashShopContent");
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        ui.newCashShopContent = content;

        ui.newIAPTemplateStarter = ShopRowNewArt.Template("starterpack", limited: true);
        ui.newIAPTemplateExtraValue = ShopRowNewArt.Template("extravaluepack", limited: true);
        ui.newIAPTemplatesWeekly = ShopOffers.Weekly.Select(id => ShopRowNewArt.Template(id, limited: true)).ToArray();
        ui.newIAPTemplatesAlways = [.. ShopOffers.AlwaysCashTiers.Select(id => ShopRowNewArt.Template(id, limited: false)),
            ShopRowNewArt.Pager(ui, ShopOffers.AlwaysPaged)];

        BuildFixedOffers(content, ui);
    }

    /// <summary>The list sits under the boost strip, or takes its place where there is no boost to offer.</summary>
    public static void PlaceList(ScrollView scroll, bool withBoost)
    {
        float top = withBoost ? ListTopWithBoost : ListTop;
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, top), new(0, -top - 12));
    }

    private static void BuildBoostStrip(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("shopCashBoostCard"));
        card.Row(BoostTop, BoostHeight, 24);
        card.OutlineColor = Theme.Gold;
        card.OutlineWidth = 5;
        ui.shopCashBoostCard = card;
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 110)).Box(24, 20, 110, 110);
        card.Add(Text("Title", "2X Cash Boost", Theme.Body, Theme.Ink, bold: true)).Box(156, 14, 500, 60);
        card.Add(Text("Description", "Watch a short ad: double all income for 2 hours.", Theme.Least, Theme.InkSoft)).Box(156, 70, 500, 76);

        var boost = card.Add(Pill(BoostButtonName, "Watch Ad", Theme.Gold, Theme.Small));
        boost.Anchored(1, 0.5f, -24, 0, 300, 100);
        boost.OnClick.BindInScene(() => ui.ClickAdsButton("shop"));
        ui.allCashBoostButtons.Add(boost);

        var timeLeft = card.Add(Pill(TimeLeftButtonName, "Time left", Theme.CashGreen, Theme.Small));
        timeLeft.Anchored(1, 0.5f, -24, 0, 300, 100);
        timeLeft.Active = false;
        timeLeft.OnClick.BindInScene(ui.ShowTimeLeftCashBoost);
        ui.cashBoostEnabledButtons.Add(timeLeft);
    }

    // The newest cohorts' fixed offers: the cash tiers with their amounts, then the multipliers; all
    // with the store's prices. Hidden until the art swap shows them.
    private static void BuildFixedOffers(Widget content, UIHandler ui)
    {
        var panels = new List<Widget>();
        for (int i = 0; i < ShopOffers.Fixed.Length; i++)
        {
            string id = ShopOffers.Fixed[i];
            var entry = ShopRowNewArt.Create(id, limited: false);
            entry.root.Active = false;
            entry.root.Position = new Vector2(0, UIHandler.ShopSlotCentre(i));
            content.Add(entry.root);
            entry.buyButton.OnClick.BindInScene(() => ui.master.purchases.BuyProductID(id));
            if (ShopOffers.CashTier(id) > 0)
                ui.newOldIAPCashTexts.Add(new InAppPurchase { labelText = entry.itemName, descriptionText = entry.itemDescription });
            ui.newOldIAPPriceTexts.Add(entry.itemPrice);
            ui.newOldIAPDescriptionTexts.Add(entry.itemDescription!);
            ui.newOldIAPIDs.Add(id);
            panels.Add(entry.root);
        }
        ui.newOldIAPs = panels.ToArray();
    }
}
