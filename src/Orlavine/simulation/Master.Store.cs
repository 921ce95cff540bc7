namespace Orlavine;

// The inventory, the store's quantity selectors and the cookies rescue.
public sealed partial class Master
{
    public const string CookiesItem = "Cookies";
    public const string CookiesText = "Your mom was worried and sent you some cookies.";

    public Item GetItem(string itemName) =>
        itemDictionary.TryGetValue(itemName, out int index)
            ? items[index]
            : throw new KeyNotFoundException($"There is no item \"{itemName}\".");

    /// <summary>"Food", "Book" or "Luxury": the inventory's key for the item.</summary>
    public string GetItemType(string itemName) => GetItem(itemName).data.type.ToString();

    public double AmountOwned(string itemName, string type) =>
        inventory.TryGetValue(type, out var owned) && owned.TryGetValue(itemName, out double amount) ? amount : 0;

    public double GetAmountOfItemTypeOwned(string type)
    {
        if (!inventory.TryGetValue(type, out var owned)) return 0;
        double sum = 0;
        foreach (double amount in owned.Values) sum += amount;
        return sum;
    }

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
            return;
        }
        owned[itemName] = amt;
        if (type == nameof(ItemData.Type.Book)) bookProgress[itemName] = 0;
    }

    /// <summary>Nothing to eat, no money for food, starving and nearly dead.</summary>
    public bool CheckForCookies() =>
        GetAmountOfItemTypeOwned(nameof(ItemData.Type.Food)) == 0
        && cash + bankBalance < 5
        && hunger.currentValue <= 5
        && hp.currentValue <= 2;

    /// <summary>The rescue: a box of cookies once per life, from cohort 1.</summary>
    public void GetCookies()
    {
        if (versionController == 0) return;
        gotCookies = true;
        AddItem(CookiesItem, 1);
        ui.BlockAllInputForSeconds(1);
        ui.Prompt("Cookies", CookiesText, "Nice!");
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
    }

    public string CycleStoreMult() => MultLabel(storeMult = NextMult(storeMult), "BUY\n");
    public string CycleStoreBookMult() => MultLabel(storeBookMult = NextMult(storeBookMult), "BUY\n");
    public string CycleFoodMult() => MultLabel(foodMult = NextMult(foodMult), "EAT\n");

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

    private string MultLabel(int m, string newArtPrefix)
    {
        if (ui.useNewArt) return newArtPrefix + (m == -1 ? "MAX" : "X" + m);
        return m == -1 ? "Max" : m + "x";
    }
}
