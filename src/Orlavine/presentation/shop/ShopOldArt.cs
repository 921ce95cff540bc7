using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The old art set's cash shop: a scrolling list of plain offer boxes. The earliest cohort has a fixed
/// list of cash tiers and multipliers; the later ones get their list from the offer templates at each
/// refresh, with the starter and weekly packs and their time left.
/// </summary>
internal static class ShopOldArt
{
    public const float ListTop = 120f;

    public static void Build(Widget panel, UIHandler ui)
    {
        var scroll = panel.Add(new ScrollView("OldCashShopScroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        var content = new Widget("cashShopContent");
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        ui.cashShopContent = content;

        ui.IAPTemplateStarter = ShopRowOldArt.Template("starterpack", limited: true);
        ui.IAPTemplateExtraValue = ShopRowOldArt.Template("extravaluepack", limited: true);
        ui.IAPTemplatesWeekly = ShopOffers.Weekly.Select(id => ShopRowOldArt.Template(id, limited: true)).ToArray();
        ui.IAPTemplatesAlways = [.. ShopOffers.AlwaysCashTiers.Select(id => ShopRowOldArt.Template(id, limited: false)),
            ShopRowOldArt.Pager(ui, ShopOffers.AlwaysPaged)];

        BuildFixedList(content, ui);
    }

    // The earliest cohort's list, laid out once: shown only in that cohort's layout.
    private static void BuildFixedList(Widget content, UIHandler ui)
    {
        var list = content.Add(new Widget("FixedOffers"));
        list.Fill();
        for (int i = 0; i < ShopOffers.Fixed.Length; i++)
        {
            string id = ShopOffers.Fixed[i];
            var entry = ShopRowOldArt.Create(id, limited: false);
            entry.root.Position = new Vector2(0, UIHandler.ShopSlotCentre(i));
            list.Add(entry.root);
            entry.buyButton.OnClick.BindInScene(() => ui.master.purchases.BuyProductID(id));
            if (ShopOffers.CashTier(id) > 0)
                ui.IAPCashTexts.Add(new InAppPurchase { labelText = entry.itemName, descriptionText = entry.itemDescriptionOld });
            // The button carries the price, as every other list's does; the store fills it in at the refresh.
            ui.fixedIAPPriceTexts.Add(entry.itemPrice);
            ui.fixedIAPDescriptionTexts.Add(entry.itemDescriptionOld!);
            ui.fixedIAPIDs.Add(id);
        }
        ui.oldUI = [.. ui.oldUI, list];
    }
}
