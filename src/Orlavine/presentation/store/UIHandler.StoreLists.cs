using System.Globalization;
using System.Numerics;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The store's three lists, built once when the screen is built; purchases rewrite one row's name and the
// multiplier buttons rewrite the price labels, nothing is rebuilt.
public sealed partial class UIHandler
{
    public void PopulateStore()
    {
        List<List<Item>> lists = ListSorters.SplitItems(master.items);
        for (int i = 0; i < lists.Count && i < storeContents.Count; i++)
        {
            var list = lists[i];
            if (list.Count == 0) continue;
            var container = storeContents[i];
            SizeItemList(container, list.Count);
            for (int k = 0; k < list.Count; k++)
            {
                Item item = list[k];
                var row = storeEntryTemplate(item, false);
                row.label = item.label;
                container.Add(row.root);
                PlaceItemRow(row, k);
                row.itemName.Text = StoreRowName(item.label, types[i]);
                row.itemImage.Drawing = StoreIcons.For(item, useNewArt);
                row.itemPrice.Text = "$" + DoubleExtensions.MakeString(item.data.price);
                if (row.Description is { } description) description.Text = DescriptionText(item);
                string label = item.label;
                row.buyButton.OnClick.AddListener(() => master.BuyItem(label));
                storeEntries.Add(row);
                storeEntryByLabel[label] = row;
            }
        }
        RefreshStoreMultLabels();
    }

    /// <summary>Rewrites the name and owned count of the row of the catalogue item at <paramref name="index"/>.</summary>
    public void UpdateSpecificStoreListing(int index)
    {
        if (index < 0 || index >= master.items.Count || index >= storeEntries.Count) return;
        Item item = master.items[index];
        if (!storeEntryByLabel.TryGetValue(item.label, out var row)) return;
        row.itemName.Text = StoreRowName(item.label, Master.TypeName(item.data.type));
        // What a Max tap buys changed with the count owned.
        RefreshMaxStorePrices();
    }

    /// <summary>Every row again, after a life reset emptied the inventory.</summary>
    public void UpdateAllStoreEntries()
    {
        for (int i = 0; i < master.items.Count; i++)
            if (!master.items[i].data.hidden) UpdateSpecificStoreListing(i);
        RefreshStoreMultLabels();
    }

    /// <summary>The price of one tap at the current multipliers on every food and book row; luxury rows keep their unit price.</summary>
    public void RefreshStorePrices()
    {
        foreach (Item item in master.items)
        {
            if (item.data.type == ItemData.Type.Luxury) continue;
            if (!storeEntryByLabel.TryGetValue(item.label, out var row)) continue;
            row.itemPrice.Text = "$" + DoubleExtensions.MakeString(StoreRowPrice(item));
        }
    }

    /// <summary>
    /// What a tap on the row pays. At Max that is for as many as the cash and the free space allow; when
    /// that is none (too little cash, a full fridge) the row still shows what one costs, never "$0".
    /// </summary>
    private double StoreRowPrice(Item item) => Math.Max(master.GetItemPrice(item), item.data.price);

    /// <summary>
    /// A Max row's price follows the cash and the free space, so while the store shows one it is
    /// rewritten after every change of either. Fixed multipliers and the unit prices of the early
    /// cohorts do not move.
    /// </summary>
    public void RefreshMaxStorePrices()
    {
        if (master.versionController < 4 || (master.storeMult != -1 && master.storeBookMult != -1)) return;
        if (!storeContents.Exists(c => c.ActiveInHierarchy)) return;
        RefreshStorePrices();
    }

    public void FoodMultButton() => foodMultText.Text = master.CycleFoodMult();

    public void StoreMultButton()
    {
        string label = master.CycleStoreMult();
        storeMultText.Text = label;
        // Until cohort 4 one multiplier governs books too, and the books tab shows it.
        if (master.versionController < 4) storeBookMultText.Text = label;
        else RefreshStorePrices();
    }

    /// <summary>The books tab's button: its own multiplier from cohort 4, the store's before.</summary>
    public void StoreBookMultButton()
    {
        if (master.versionController < 4)
        {
            StoreMultButton();
            return;
        }
        storeBookMultText.Text = master.CycleStoreBookMult();
        RefreshStorePrices();
    }

    /// <summary>The three buttons show the multipliers as they are (after a load replayed them).</summary>
    public void RefreshStoreMultLabels()
    {
        storeMultText.Text = master.MultLabel(master.storeMult, Master.BuyPrefix);
        storeBookMultText.Text = master.MultLabel(master.versionController < 4 ? master.storeMult : master.storeBookMult, Master.BuyPrefix);
        foodMultText.Text = master.MultLabel(master.foodMult, Master.EatPrefix);
    }

    public Widget? GetStoreEntry(int index) =>
        index >= 0 && index < master.items.Count && storeEntryByLabel.TryGetValue(master.items[index].label, out var row) ? row.root : null;

    public Widget? GetStoreEntryByName(string name)
    {
        foreach (var row in storeEntries)
            if (row.itemName.Text.Contains(name, StringComparison.Ordinal)) return row.root;
        return null;
    }

    /// <summary>Destroys the store rows before the state is replaced; the next start-up builds them again.</summary>
    public void UnloadStore()
    {
        foreach (var row in storeEntries) row.root.Destroy();
        storeEntries.Clear();
        storeEntryByLabel.Clear();
    }

    // ---- texts ----

    /// <summary>The amount owned in its shortest plain form, 0 when none.</summary>
    private string OwnedText(string label, string type) =>
        master.AmountOwned(label, type).ToString(CultureInfo.InvariantCulture);

    private string StoreRowName(string label, string type) =>
        useNewArt
            ? label + " (" + OwnedText(label, type) + ")"
            : label + ", <size=36>Owned: " + OwnedText(label, type) + "</size>";

    /// <summary>The description; from cohort 5 the new art set ends it with the icon of what the item gives.</summary>
    private string DescriptionText(Item item)
    {
        string text = item.data.description ?? "";
        if (!useNewArt || master.versionController < 5 || text.Length == 0) return text;
        int sprite = item.data.type switch
        {
            ItemData.Type.Food => IconSheet.Hunger,
            ItemData.Type.Book => item.data.skillType == ItemData.SkillType.Charisma ? IconSheet.Charisma : IconSheet.Intelligence,
            _ => -1,
        };
        if (sprite < 0) return text;
        return text[..^1] + " <size=60><sprite=" + sprite.ToString(CultureInfo.InvariantCulture) + "></size>";
    }

    // ---- layout ----

    private static void SizeItemList(Widget container, int rows) =>
        container.Size = new Vector2(container.Size.X, rows * ItemRowHeight);

    private static void PlaceItemRow(ItemEntry row, int k) =>
        row.root.Position = new Vector2(row.root.Position.X, ItemRowHeight * k + row.slotInset);
}
