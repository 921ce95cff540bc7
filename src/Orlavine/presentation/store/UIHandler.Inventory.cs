using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The fridge and the bookshelf: a list is rebuilt whole when its type gains or loses a label, and a row
// is rewritten in place when only an amount or a book's progress changed.
public sealed partial class UIHandler
{
    public void UpdateInventory(string type)
    {
        if (type == Master.LuxuryType) return;
        if (!inventoryEntries.TryGetValue(type, out var rows))
        {
            rows = new Dictionary<string, ItemEntry>();
            inventoryEntries[type] = rows;
        }
        foreach (var row in rows.Values) row.root.Destroy();
        rows.Clear();

        var container = type == Master.FoodType ? foodInvContent : type == Master.BookType ? bookInvContent : null;
        if (type == Master.FoodType) ShowEmptyFridge(!master.inventory.ContainsKey(Master.FoodType));
        List<Item>? owned = master.GetAllInventoryItemsOfType(type);
        if (owned == null || container == null)
        {
            inventoryEntries.Remove(type);
            if (container != null) SizeItemList(container, 0);
            return;
        }
        SizeItemList(container, owned.Count);
        var template = useNewArt ? newHouseItemEntryTemplate : storeEntryTemplate;
        for (int k = 0; k < owned.Count; k++)
        {
            Item item = owned[k];
            var row = template(item, true);
            row.label = item.label;
            container.Add(row.root);
            PlaceItemRow(row, k);
            row.itemImage.Drawing = StoreIcons.For(item, useNewArt);
            if (row.Description is { } description) description.Text = DescriptionText(item);
            WriteInventoryRow(row, type, item);
            string label = item.label;
            row.buyButton.OnClick.AddListener(() => master.UseItem(label, type));
            rows[label] = row;
        }
    }

    public void UpdateSpecificInventoryItem(string type, string itemName)
    {
        if (!inventoryEntries.TryGetValue(type, out var rows) || !rows.TryGetValue(itemName, out var row)) return;
        if (!master.itemDictionary.TryGetValue(itemName, out int index)) return;
        WriteInventoryRow(row, type, master.items[index]);
    }

    private void WriteInventoryRow(ItemEntry row, string type, Item item)
    {
        row.itemName.Text = item.label;
        row.itemPrice.Text = (useNewArt ? "X" : "Owned: ") + OwnedText(item.label, type);
        if (type == Master.BookType && row.progress != null)
        {
            row.progress.Text = (useNewArt ? "Progress: " : "Progress\n")
                + master.GetBookProgress(item.label).ToString(System.Globalization.CultureInfo.InvariantCulture)
                + "/" + item.data.completeProgress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Refreshes the three inventories (the luxury one has no list).</summary>
    public void UpdateAllInventories()
    {
        UpdateInventory(Master.FoodType);
        UpdateInventory(Master.BookType);
        UpdateInventory(Master.LuxuryType);
    }

    public Widget? GetInventoryEntry(string type, string itemName) =>
        inventoryEntries.TryGetValue(type, out var rows) && rows.TryGetValue(itemName, out var row) ? row.root : null;

    /// <summary>Destroys the house rows before the state is replaced.</summary>
    public void UnloadInventory()
    {
        foreach (var rows in inventoryEntries.Values)
            foreach (var row in rows.Values) row.root.Destroy();
        inventoryEntries.Clear();
    }

    /// <summary>Puts the fridge on screen over the house (the cookies rescue).</summary>
    public void ShowFridge()
    {
        OpenMenu(menuObjects.Find(m => m.name == "Home"));
        OpenMenu(fridgeMenu);
    }

    // An empty fridge says so and offers the way to the store; a stocked one hides that.
    private void ShowEmptyFridge(bool empty)
    {
        newFoodContentStoreButton?.SetActive(empty);
    }

    /// <summary>The empty fridge's button: the store opens on its food tab.</summary>
    public void OpenStoreFood()
    {
        OpenMenu(menuObjects.Find(m => m.name == "store"));
        OpenMenu(menuObjects.Find(m => m.name == "foodPanel"));
    }
}
