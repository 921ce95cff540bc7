using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// Dating: outfits, shoes and jewelry bought and worn raise the player's looks, and the people met at a
/// bar or online are measured against the player. Nothing of it is in the save record; the bought and
/// worn items, which cost cash, are kept in the wardrobe's own file.
/// </summary>
public sealed partial class DatingFamily : SceneObject
{
    /// <summary>Each list row takes this much height; row i starts at i times it.</summary>
    public const float EntryHeight = 220f;

    public Master master = null!;
    public UIHandler ui = null!;

    public Dictionary<Person, float> relationships = new();
    public AestheticItem? currentOutfit, currentShoes, currentHaircut;
    public List<AestheticItem> currentJewelry = new();

    /// <summary>The catalogues by type, in file order.</summary>
    public List<AestheticItem> outfits = new(), shoes = new(), jewelry = new();
    public List<AestheticItem> ownedOutfits = new(), ownedShoes = new(), ownedJewelry = new();
    public List<Person> barPeople = new(), onlinePeople = new();

    public ClothesRowTemplate clothesItemEntryTemplate = null!;
    public PersonRowTemplate personEntryTemplate = null!;
    public Drawing artComingSoon = null!;
    public Label profileText = null!;
    public Widget outfitContent = null!, shoesContent = null!, jewerlyContent = null!;
    public Widget ownedOutfitContent = null!, ownedShoesContent = null!, ownedJewerlyContent = null!;
    public Widget barPeopleContent = null!, onlinePeopleContent = null!;
    public Widget closetEmpty = null!;
    public readonly List<ItemEntry> outfitEntries = new(), shoesEntries = new(), jewelryEntries = new();
    public readonly List<ItemEntry> ownedOutfitEntries = new(), ownedShoesEntries = new(), ownedJewelryEntries = new();
    public readonly List<ItemEntry> barPeopleEntries = new(), onlinePeopleEntries = new();

    private DatingPanel newPanel = null!;
    private bool wardrobeRead;
    private double profileLifetimeCash = double.NaN;
    private bool profileShown;

    private string DataFolder => master.services.DataDirectory;

    /// <summary>The scene hands over both art sets' panels; the old set's are in use until the art swap.</summary>
    public void UsePanels(DatingPanel old, DatingPanel current)
    {
        newPanel = current;
        Use(old);
    }

    public void ArtSwap() => Use(newPanel);

    private void Use(DatingPanel p)
    {
        clothesItemEntryTemplate = p.clothesItemEntryTemplate;
        personEntryTemplate = p.personEntryTemplate;
        artComingSoon = p.artComingSoon;
        profileText = p.profileText;
        outfitContent = p.outfitContent;
        shoesContent = p.shoesContent;
        jewerlyContent = p.jewerlyContent;
        ownedOutfitContent = p.ownedOutfitContent;
        ownedShoesContent = p.ownedShoesContent;
        ownedJewerlyContent = p.ownedJewerlyContent;
        barPeopleContent = p.barPeopleContent;
        onlinePeopleContent = p.onlinePeopleContent;
        closetEmpty = p.closetEmpty;
    }

    /// <summary>The start-up's part: the wardrobe of the last run (once per app run), then every list.</summary>
    public void StartUp()
    {
        if (!wardrobeRead)
        {
            wardrobeRead = true;
            LoadWardrobe();
        }
        Initialize();
        RefreshOwnedOutfitInventory();
        RefreshOwnedShoesInventory();
        RefreshOwnedJewelryInventory();
        UpdatePersonProfile();
    }

    public void Initialize() => PopulateAllClothes();

    public void PopulateAllClothes()
    {
        PopulateOutfits();
        PopulateShoes();
        PopulateJewelry();
    }

    public void PopulateOutfits() => PopulateCatalogue(outfits, outfitContent, outfitEntries);
    public void PopulateShoes() => PopulateCatalogue(shoes, shoesContent, shoesEntries);
    public void PopulateJewelry() => PopulateCatalogue(jewelry, jewerlyContent, jewelryEntries);

    private void PopulateCatalogue(List<AestheticItem> items, Widget content, List<ItemEntry> entries)
    {
        Clear(entries);
        SizeList(content, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            AestheticItem item = items[i];
            var row = clothesItemEntryTemplate(item, owned: false);
            Place(row, content, i);
            FillItemRow(row, item);
            row.itemPrice.Text = DoubleExtensions.MakeString(item.data.cost);
            row.buyButton.OnClick.AddListener(() => BuyAestheticItem(item));
            entries.Add(row);
        }
    }

    public void RefreshOwnedOutfitInventory() =>
        RefreshOwned(ownedOutfits, ownedOutfitContent, ownedOutfitEntries, item => ReferenceEquals(item, currentOutfit));

    public void RefreshOwnedShoesInventory() =>
        RefreshOwned(ownedShoes, ownedShoesContent, ownedShoesEntries, item => ReferenceEquals(item, currentShoes));

    public void RefreshOwnedJewelryInventory() =>
        RefreshOwned(ownedJewelry, ownedJewerlyContent, ownedJewelryEntries, item => currentJewelry.Contains(item));

    private void RefreshOwned(List<AestheticItem> owned, Widget content, List<ItemEntry> entries, Func<AestheticItem, bool> worn)
    {
        Clear(entries);
        SizeList(content, owned.Count);
        for (int i = 0; i < owned.Count; i++)
        {
            AestheticItem item = owned[i];
            var row = clothesItemEntryTemplate(item, owned: true);
            Place(row, content, i);
            FillItemRow(row, item);
            bool wearing = worn(item);
            row.itemPrice.Text = wearing ? "Remove" : "Wear";
            // Named by what a tap does, so a script (or a test) presses the one it means.
            row.buyButton.Name = wearing ? "RemoveItem" : "WearItem";
            if (wearing) row.buyButton.OnClick.AddListener(() => RemoveAestheticItem(item));
            else row.buyButton.OnClick.AddListener(() => EquipAestheticItem(item));
            entries.Add(row);
        }
        closetEmpty.SetActive(ownedOutfits.Count + ownedShoes.Count + ownedJewelry.Count == 0);
    }

    private void FillItemRow(ItemEntry row, AestheticItem item)
    {
        row.label = item.label;
        row.itemName.Text = item.label;
        if (row.Description is { } description) description.Text = "Appeal: " + item.data.appeal.ToString(CultureInfo.CurrentCulture);
        row.itemImage.Drawing = AestheticIcons.For(item) ?? artComingSoon;
    }

    private static void Clear(List<ItemEntry> entries)
    {
        foreach (var e in entries) e.root.Destroy();
        entries.Clear();
    }

    private static void SizeList(Widget content, int count) => content.SetSize(content.Size.X, EntryHeight * count);

    /// <summary>Row i fills the i-th slot of the list, centred in it.</summary>
    private static void Place(ItemEntry row, Widget content, int index)
    {
        content.Add(row.root);
        float inset = (EntryHeight - row.root.Size.Y) / 2;
        row.root.SetPosition(row.root.Position.X, EntryHeight * index + inset);
    }

    private List<AestheticItem>? OwnedListOf(AestheticItemData.AestheticType type) => type switch
    {
        AestheticItemData.AestheticType.Outfit => ownedOutfits,
        AestheticItemData.AestheticType.Shoes => ownedShoes,
        AestheticItemData.AestheticType.Jewelry => ownedJewelry,
        _ => null,
    };

    private void RefreshOwned(AestheticItemData.AestheticType type)
    {
        switch (type)
        {
            case AestheticItemData.AestheticType.Outfit: RefreshOwnedOutfitInventory(); break;
            case AestheticItemData.AestheticType.Shoes: RefreshOwnedShoesInventory(); break;
            case AestheticItemData.AestheticType.Jewelry: RefreshOwnedJewelryInventory(); break;
        }
    }

    /// <summary>
    /// Buys a copy of a catalogue item into the owned list of its type. The wardrobe and the save are
    /// written at once, so the item and the cash it cost are kept together.
    /// </summary>
    public void BuyAestheticItem(AestheticItem item)
    {
        // Haircuts have no closet; nothing sells them.
        var owned = OwnedListOf(item.data.type);
        if (owned == null) return;
        if (master.cash < item.data.cost)
        {
            ui.Message("Not enough cash!", 1);
            return;
        }
        master.AddCash(-item.data.cost);
        owned.Add(new AestheticItem(item));
        RefreshOwned(item.data.type);
        SaveWardrobe();
        master.Save();
    }

    public void EquipAestheticItem(AestheticItem item)
    {
        switch (item.data.type)
        {
            case AestheticItemData.AestheticType.Outfit: currentOutfit = item; break;
            case AestheticItemData.AestheticType.Shoes: currentShoes = item; break;
            case AestheticItemData.AestheticType.Haircut: currentHaircut = item; break;
            case AestheticItemData.AestheticType.Jewelry:
                // One piece is worn once, however often its button is pressed.
                if (!currentJewelry.Contains(item)) currentJewelry.Add(item);
                break;
        }
        RefreshOwned(item.data.type);
        SaveWardrobe();
        UpdatePersonProfile();
    }

    public void RemoveAestheticItem(AestheticItem item)
    {
        switch (item.data.type)
        {
            case AestheticItemData.AestheticType.Outfit: currentOutfit = null; break;
            case AestheticItemData.AestheticType.Shoes: currentShoes = null; break;
            case AestheticItemData.AestheticType.Haircut: currentHaircut = null; break;
            case AestheticItemData.AestheticType.Jewelry: currentJewelry.Remove(item); break;
        }
        RefreshOwned(item.data.type);
        SaveWardrobe();
        UpdatePersonProfile();
    }

    public void UpdatePersonProfile()
    {
        Person you = GetYou();
        profileLifetimeCash = master.lifetimeCash;
        profileText.Text = "Lifetime Earnings: $" + DoubleExtensions.MakeString(you.lifeTimeEarnings)
            + "\nTotal Aesthetic Appeal: " + you.GetBaseAestheticAppealTotal().ToString(CultureInfo.CurrentCulture)
            + "\nTotal Physical Appeal: " + you.GetPhysicalStatTotal().ToString(CultureInfo.CurrentCulture);
    }

    // The profile is brought up to date when the panel opens (skills may have grown meanwhile) and
    // follows the lifetime earnings while it shows (work and the business raise them).
    public override void Update(double deltaTime)
    {
        bool shown = profileText != null && profileText.ActiveInHierarchy;
        if (shown && (!profileShown || master.lifetimeCash != profileLifetimeCash)) UpdatePersonProfile();
        profileShown = shown;
    }
}
