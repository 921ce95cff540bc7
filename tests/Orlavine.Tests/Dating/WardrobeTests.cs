/*
 * Plays the dating shop through purchases, wearing and removing, then looks at the owned lists,
 * the row buttons and the wardrobe file. The rows of an entry list stand in the same order as the
 * owned list beside it, so one index serves both. A restart is played by building a second
 * DatingGame on the first one's folder. The class shares a test collection with others, so xUnit
 * does not run them in parallel.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Dating;

/// <summary>Buying, wearing and removing items, and the wardrobe kept from one run to the next.</summary>
[Collection(ShortFormSwitch.Name)]
public class WardrobeTests
{
    [Fact]
    public void Two_purchases_make_two_copies_and_only_the_worn_one_offers_remove()
    {
        var g = new DatingGame(cash: 1000);
        var d = g.Dating;
        var blazer = g.Catalogue("Casual Blazer");
        d.BuyAestheticItem(blazer);
        d.BuyAestheticItem(blazer);
        Assert.Equal(1000 - 2 * 180, g.Master.cash);
        Assert.Equal(2, d.ownedOutfits.Count);
        // Each purchase needs its own item and its own data, apart from the catalogue's. Wearing
        // is told by identity, so a shared object would show both rows as worn.
        Assert.NotSame(d.ownedOutfits[0], d.ownedOutfits[1]);
        Assert.NotSame(blazer.data, d.ownedOutfits[0].data);
        Assert.Equal(new[] { "Wear", "Wear" }, DatingGame.Buttons(d.ownedOutfitEntries));

        d.ownedOutfitEntries[1].buyButton.OnClick.Invoke();
        Assert.Same(d.ownedOutfits[1], d.currentOutfit);
        Assert.Equal(new[] { "Wear", "Remove" }, DatingGame.Buttons(d.ownedOutfitEntries));
        Assert.Equal("RemoveItem", d.ownedOutfitEntries[1].buyButton.Name);
        // The blazer's appeal of 6 and the player's own 1 make 7.
        Assert.Contains("Total Aesthetic Appeal: 7", d.profileText.Text);

        // The same row now takes the item off, because its button changed from Wear to Remove.
        d.ownedOutfitEntries[1].buyButton.OnClick.Invoke();
        Assert.Null(d.currentOutfit);
        Assert.Equal(new[] { "Wear", "Wear" }, DatingGame.Buttons(d.ownedOutfitEntries));
    }

    [Fact]
    public void Without_the_cash_a_purchase_says_so_and_changes_nothing()
    {
        var g = new DatingGame(cash: 100);
        g.Dating.BuyAestheticItem(g.Catalogue("Gold Chain"));
        Assert.Equal("Not enough cash!", g.World.UI.msgText.Text);
        Assert.Equal(100, g.Master.cash);
        Assert.Empty(g.Dating.ownedJewelry);
        // A refused purchase must stop before the wardrobe is written, so not even an empty file
        // may appear.
        Assert.False(File.Exists(g.WardrobePath));
    }

    [Fact]
    public void Jewelry_is_worn_piece_by_piece_and_each_piece_once()
    {
        var g = new DatingGame(cash: 5000);
        var d = g.Dating;
        d.BuyAestheticItem(g.Catalogue("Silver Ring"));
        d.BuyAestheticItem(g.Catalogue("Gold Chain"));
        d.EquipAestheticItem(d.ownedJewelry[0]);
        d.EquipAestheticItem(d.ownedJewelry[1]);
        // Wearing the chain again must add nothing: the count stays 2 and the total 1 + 3 + 9 =
        // 13, where a second chain would give 22.
        d.EquipAestheticItem(d.ownedJewelry[1]);
        Assert.Equal(2, d.currentJewelry.Count);
        Assert.Equal(1 + 3 + 9, d.GetYou().GetBaseAestheticAppealTotal());
        d.RemoveAestheticItem(d.ownedJewelry[0]);
        Assert.Equal(new[] { "Wear", "Remove" }, DatingGame.Buttons(d.ownedJewelryEntries));
    }

    [Fact]
    public void After_a_restart_the_bought_items_are_owned_and_the_worn_ones_worn_and_the_cash_stays_spent()
    {
        var first = new DatingGame(cash: 2000);
        var d = first.Dating;
        d.BuyAestheticItem(first.Catalogue("Leather Jacket"));
        d.BuyAestheticItem(first.Catalogue("Sneakers"));
        d.BuyAestheticItem(first.Catalogue("Silver Ring"));
        d.BuyAestheticItem(first.Catalogue("Stud Earrings"));
        d.EquipAestheticItem(d.ownedOutfits[0]);
        d.EquipAestheticItem(d.ownedJewelry[1]);
        Assert.True(File.Exists(first.WardrobePath));

        // Nothing here asks for a save before the second game loads, so the purchases and the worn
        // choices must have reached the disk as they were made. The cash left is 2000 - 450 - 45 -
        // 120 - 260 = 1125.
        var second = new DatingGame(first.Folder);
        var e = second.Dating;
        Assert.Equal(2000 - 450 - 45 - 120 - 260, second.Master.cash);
        Assert.Equal(new[] { "Leather Jacket" }, e.ownedOutfits.Select(i => i.label));
        Assert.Equal(new[] { "Sneakers" }, e.ownedShoes.Select(i => i.label));
        Assert.Equal(new[] { "Silver Ring", "Stud Earrings" }, e.ownedJewelry.Select(i => i.label));
        // The worn item must be the owned object itself and not an equal copy, since the buttons
        // checked below depend on that match.
        Assert.Same(e.ownedOutfits[0], e.currentOutfit);
        Assert.Null(e.currentShoes);
        Assert.Equal(new[] { e.ownedJewelry[1] }, e.currentJewelry);
        Assert.Equal(new[] { "Remove" }, DatingGame.Buttons(e.ownedOutfitEntries));
        Assert.Equal(new[] { "Wear", "Remove" }, DatingGame.Buttons(e.ownedJewelryEntries));
        // The player's own 1, the jacket's 9 and the earrings' 4; the owned but unworn ring and
        // sneakers add nothing.
        Assert.Equal(1 + 9 + 4, e.GetYou().GetBaseAestheticAppealTotal());
        Assert.False(e.closetEmpty.Active);
    }

    [Fact]
    public void A_wardrobe_item_the_catalogue_no_longer_has_is_dropped_with_its_place_among_the_worn()
    {
        var folder = new DatingGame().Folder;
        // The worn positions 1 and 2 are the unknown brooch and the chain. Once the brooch is
        // dropped the chain moves from 2 to 1 among the owned, and it must still be the one piece
        // worn.
        var record = new WardrobeRecord
        {
            jewelry = ["Silver Ring", "Moon Rock Brooch", "Gold Chain"],
            wornJewelry = [1, 2],
        };
        WardrobeFile.Write(folder, record);
        var g = new DatingGame(folder);
        Assert.Equal(new[] { "Silver Ring", "Gold Chain" }, g.Dating.ownedJewelry.Select(i => i.label));
        Assert.Equal(new[] { "Gold Chain" }, g.Dating.currentJewelry.Select(i => i.label));
        // The dropped label has to be named in the log, so the loss can be traced.
        Assert.True(g.Master.devLog.Contains("Moon Rock Brooch"));
    }

    [Fact]
    public void Deleting_the_save_data_deletes_the_wardrobe()
    {
        var g = new DatingGame(cash: 100);
        g.Dating.BuyAestheticItem(g.Catalogue("Plain T-Shirt"));
        Assert.True(File.Exists(g.WardrobePath));
        g.Master.ResetData();
        Assert.False(File.Exists(g.WardrobePath));
    }

    [Fact]
    public void Every_catalogue_item_has_a_picture_and_within_a_kind_more_appeal_costs_more()
    {
        var d = new DatingGame().Dating;
        foreach (var kind in new[] { d.outfits, d.shoes, d.jewelry })
        {
            Assert.True(kind.Count >= 5);
            Assert.All(kind, item => Assert.True(item.data.icon != null && AestheticIcons.Has(item.data.icon), item.label + " has no picture"));
            // Sorted by cost, each item must have strictly more appeal than the one before it; a
            // dearer item of equal appeal fails.
            var byCost = kind.OrderBy(i => i.data.cost).ToList();
            for (int i = 1; i < byCost.Count; i++)
                Assert.True(byCost[i].data.appeal > byCost[i - 1].data.appeal, byCost[i].label + " costs more for no more appeal");
        }
        // Single throws if a list mixes item types, so this also proves that each list holds one
        // kind.
        Assert.Equal(new[] { "Outfit", "Shoes", "Jewelry" },
            new[] { d.outfits, d.shoes, d.jewelry }.Select(k => k.Select(i => i.data.type.ToString()).Distinct().Single()));
    }
}
