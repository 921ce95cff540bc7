using System.Globalization;

namespace Orlavine;

// The store and the inventory: what a tap on a store row costs and buys, what the fridge and the
// bookshelf hold, and the three quantity selectors.
public sealed partial class Master
{
    public const string FoodType = nameof(ItemData.Type.Food);
    public const string BookType = nameof(ItemData.Type.Book);
    public const string LuxuryType = nameof(ItemData.Type.Luxury);
    /// <summary>Luxury items are limited only by owning one of each.</summary>
    public const double LuxurySlots = 100;

    public const string NotEnoughCashText = "Not enough cash!";
    public const string LackingFurnitureText = "Lacking required furniture!";
    public const string NotEnoughSpaceText = "Not enough space!";
    public const string AlreadyOwnedText = "You already have one of those!";

    public Item GetItem(string itemName) =>
        itemDictionary.TryGetValue(itemName, out int index)
            ? items[index]
            : throw new KeyNotFoundException($"There is no item \"{itemName}\".");

    /// <summary>"Food", "Book" or "Luxury": the inventory's key for the item.</summary>
    public string GetItemType(string itemName) => TypeName(GetItem(itemName).data.type);

    public static string TypeName(ItemData.Type type) => type switch
    {
        ItemData.Type.Food => FoodType,
        ItemData.Type.Book => BookType,
        ItemData.Type.Luxury => LuxuryType,
        _ => type.ToString(),
    };

    public double AmountOwned(string itemName, string type) =>
        inventory.TryGetValue(type, out var owned) && owned.TryGetValue(itemName, out double amount) ? amount : 0;

    public double GetAmountOfItemTypeOwned(string type)
    {
        if (!inventory.TryGetValue(type, out var owned)) return 0;
        double sum = 0;
        foreach (double amount in owned.Values) sum += amount;
        return sum;
    }

    /// <summary>The catalogue entries of the owned labels, in inventory order; null when nothing of the type is owned.</summary>
    public List<Item>? GetAllInventoryItemsOfType(string type)
    {
        if (!inventory.TryGetValue(type, out var owned) || owned.Count == 0) return null;
        var result = new List<Item>(owned.Count);
        foreach (string label in owned.Keys)
            if (itemDictionary.TryGetValue(label, out int index)) result.Add(items[index]);
        return result;
    }

    public int GetBookProgress(string bookName) => bookProgress.TryGetValue(bookName, out int done) ? done : 0;

    public double GetFridgeSlots() => 5 * (FurnitureLevel(RefrigeratorName) + 1);
    public double GetBookSlots() => 2 * (FurnitureLevel(BookshelfName) + 1);

    /// <summary>The level of a piece of furniture; -1 when it is not owned or not in the catalogue.</summary>
    private int FurnitureLevel(string name) =>
        furnitureDictionary.TryGetValue(name, out int index) ? furniture[index].level : -1;

    // The multiplier that governs a store row: one for everything in the early cohorts; from cohort 4 books
    // and luxury rows have their own.
    private int RowMult(Item i) =>
        versionController >= 4 && i.data.type != ItemData.Type.Food ? storeBookMult : storeMult;

    /// <summary>What one tap on the item's store row costs at the current multiplier.</summary>
    public double GetItemPrice(Item i)
    {
        int m = RowMult(i);
        return m == -1 ? i.data.price * GetMaxItemBuy(i) : i.data.price * m;
    }

    /// <summary>Units that cash and free space allow.</summary>
    public double GetMaxItemBuy(Item i)
    {
        // A free item is limited by space alone.
        double n = i.data.price > 0 ? Math.Floor(cash / i.data.price) : double.MaxValue;
        if (i.data.type == ItemData.Type.Luxury) return n;
        double owned = GetAmountOfItemTypeOwned(TypeName(i.data.type));
        double slots = i.data.type == ItemData.Type.Food ? GetFridgeSlots() : GetBookSlots();
        if (n + owned > slots) n = slots - owned;
        return n;
    }

    /// <summary>A store row's buy button. A refused purchase pays and adds nothing.</summary>
    public void BuyItem(string itemName)
    {
        Item item = GetItem(itemName);
        string type = TypeName(item.data.type);
        double total = GetItemPrice(item);
        double units = storeMult == -1 ? GetMaxItemBuy(item) : storeMult;
        double owned = GetAmountOfItemTypeOwned(type);
        double slots = 0;
        bool luxury = item.data.type == ItemData.Type.Luxury;
        if (item.data.type == ItemData.Type.Food)
        {
            slots = GetFridgeSlots();
        }
        else if (item.data.type == ItemData.Type.Book)
        {
            slots = GetBookSlots();
            if (versionController >= 4) units = storeBookMult == -1 ? GetMaxItemBuy(item) : storeBookMult;
        }
        else if (luxury)
        {
            owned = AmountOwned(itemName, LuxuryType);
            slots = LuxurySlots;
            units = 1;
            total = item.data.price;
        }
        if (tutPriv)
        {
            total = 0;
            units = 1;
        }

        if (cash < total && !luxury)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        if (slots == 0)
        {
            ui.Message(LackingFurnitureText, 1);
            return;
        }
        if (units <= 0 || owned + units > slots)
        {
            bool poor = item.data.price * units > cash || item.data.price > cash;
            ui.Message(poor ? NotEnoughCashText : NotEnoughSpaceText, 1);
            return;
        }

        if (!luxury)
        {
            Pay(item, total, units, countUnits: true);
            return;
        }
        if (owned > 0)
        {
            // An owned car is taken out again for free; any other luxury item is owned once.
            if (IsCar(item)) UseCar(item);
            else ui.Message(AlreadyOwnedText, 1);
            return;
        }
        if (cash < total)
        {
            ui.Message(NotEnoughCashText, 1);
            return;
        }
        Pay(item, total, 1, countUnits: false);
        if (IsCar(item)) UseCar(item);
    }

    public static bool IsCar(Item item) => item.data.type == ItemData.Type.Luxury && item.label.Contains("Car", StringComparison.Ordinal);

    private void UseCar(Item car)
    {
        workTimeReducer = (int)car.data.effectAmount;
        ui.Message("Switched car to " + car.label + "!", 1);
    }

    private void Pay(Item item, double total, double units, bool countUnits)
    {
        AddCash(-total);
        AddItem(item.label, units);
        ui.UpdateSpecificStoreListing(itemDictionary[item.label]);
        ui.ShowBought(item, units);
        var parameters = new Dictionary<string, object> { ["bought"] = true };
        if (countUnits) parameters["amount_bought"] = units.ToString("N0", CultureInfo.CurrentCulture);
        parameters["currency_spent"] = total;
        parameters["currency_remaining_bank"] = bankBalance;
        parameters["currency_remaining_hand"] = cash;
        parameters["total_currency_remaining"] = cash + bankBalance;
        parameters["lifetime_currency_spent"] = lifetimeSpent;
        parameters["lifetime_currency_earned"] = lifetimeCash;
        analytics.LogEvent("Units Sold - " + item.label, (float)units, parameters);
    }

    /// <summary>Adds units of an item; a new label also rebuilds its inventory list.</summary>
    public void AddItem(string itemName, double amt)
    {
        string type = GetItemType(itemName);
        if (!inventory.TryGetValue(type, out var owned))
        {
            owned = new Dictionary<string, double>();
            inventory[type] = owned;
        }
        if (owned.TryGetValue(itemName, out double have))
        {
            owned[itemName] = have + amt;
            ui.UpdateSpecificInventoryItem(type, itemName);
            return;
        }
        owned[itemName] = amt;
        if (type == BookType) bookProgress[itemName] = 0;
        ui.UpdateInventory(type);
    }

    /// <summary>Takes units away; the last unit removes the label, and the last label the type.</summary>
    public void RemoveItem(string itemName, double amt)
    {
        Item item = GetItem(itemName);
        string type = TypeName(item.data.type);
        if (!inventory.TryGetValue(type, out var owned) || !owned.TryGetValue(itemName, out double have)) return;
        double left = have - amt;
        if (left <= 0)
        {
            owned.Remove(itemName);
            if (type == BookType) bookProgress.Remove(itemName);
            ui.UpdateInventory(type);
            if (owned.Count == 0)
            {
                inventory.Remove(type);
                ui.UpdateInventory(type);
            }
        }
        else
        {
            owned[itemName] = left;
            ui.UpdateSpecificInventoryItem(type, itemName);
        }
        if (!item.data.hidden) ui.UpdateSpecificStoreListing(itemDictionary[itemName]);
    }

    public const string BuyPrefix = "BUY\n", EatPrefix = "EAT\n";

    public string CycleStoreMult() => MultLabel(storeMult = NextMult(storeMult), BuyPrefix);
    public string CycleStoreBookMult() => MultLabel(storeBookMult = NextMult(storeBookMult), BuyPrefix);
    public string CycleFoodMult() => MultLabel(foodMult = NextMult(foodMult), EatPrefix);

    public string ResetStoreMult()
    {
        storeMult = 1;
        return "1x";
    }

    // -1 (as many as possible) -> 1 -> 10 -> -1; any other value stays.
    private static int NextMult(int m) => m switch
    {
        -1 => 1,
        1 => 10,
        10 => -1,
        _ => m,
    };

    /// <summary>A multiplier button's label for a value, without stepping it (the labels after a load).</summary>
    public string MultLabel(int m, string newArtPrefix)
    {
        if (ui.useNewArt) return newArtPrefix + (m == -1 ? "MAX" : "X" + m.ToString(CultureInfo.InvariantCulture));
        return m == -1 ? "Max" : m.ToString(CultureInfo.InvariantCulture) + "x";
    }
}
