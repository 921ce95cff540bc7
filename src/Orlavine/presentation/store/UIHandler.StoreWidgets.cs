using Orlavine.Engine;

namespace Orlavine;

// The store's and the house inventory's widget references under their old-art names; ArtSwap re-points
// them to the new art set (SwapStore).
public sealed partial class UIHandler
{
    /// <summary>Makes one row for an item; <paramref name="forInventory"/> asks for a fridge or bookshelf row.</summary>
    public delegate ItemEntry ItemRowTemplate(Item item, bool forInventory);

    public const float ItemRowHeight = 250f;

    /// <summary>The old art set's row for the store and the house lists alike.</summary>
    public ItemRowTemplate storeEntryTemplate = null!;
    /// <summary>New art: the store's buy row and the house's use row.</summary>
    public ItemRowTemplate newStoreItemTemplate = null!, newHouseItemEntryTemplate = null!;
    public List<Widget> newStoreContents = new();

    /// <summary>Store rows in creation order: food, books, then luxury items.</summary>
    public List<ItemEntry> storeEntries = new();
    // The same rows by item label: a row is found by its item whatever order the catalogue was sorted in.
    private readonly Dictionary<string, ItemEntry> storeEntryByLabel = new();
    /// <summary>House rows: type name, then item label.</summary>
    public Dictionary<string, Dictionary<string, ItemEntry>> inventoryEntries = new();

    public Widget foodInvContent = null!, bookInvContent = null!;
    public Widget newFoodInvContent = null!, newBookInvContent = null!;

    public Label storeMultText = null!, storeBookMultText = null!, foodMultText = null!;
    public Label newStoreMultText = null!, newStoreBookMultText = null!, newFoodMultText = null!;

    /// <summary>The fridge and the bookshelf; the house view opens them.</summary>
    public Menu? fridgeMenu, bookMenu;
    public Menu? newFridgeMenu, newBookMenu;

    /// <summary>The house action's bar and the panel that holds it.</summary>
    public Widget houseProgressObject = null!;
    public FillBar houseProgress = null!;
    public Widget newHouseProg = null!;
    public FillBar newHouseProgFill = null!;

    /// <summary>Sleep, eat, exercise and read effects.</summary>
    public ParticleEffect zzz = null!, crumbs = null!, sweat = null!, pages = null!;
    public ParticleEffect newZzz = null!, newCrumbs = null!, newSweat = null!, newPages = null!;

    /// <summary>Store tabs under a padlock until the player has progressed.</summary>
    public Widget? booksButtonLock, luxuryButtonLock;
    public Widget? newBooksButtonLock, newLuxuryButtonLock;

    // The new art set's store and house references take the old names.
    private void SwapStore()
    {
        storeContents = new List<Widget>(newStoreContents);
        storeEntryTemplate = newStoreItemTemplate;
        foodInvContent = newFoodInvContent;
        bookInvContent = newBookInvContent;
        storeMultText = newStoreMultText;
        storeBookMultText = newStoreBookMultText;
        foodMultText = newFoodMultText;
        fridgeMenu = newFridgeMenu;
        bookMenu = newBookMenu;
        houseProgressObject = newHouseProg;
        houseProgress = newHouseProgFill;
        zzz = newZzz;
        crumbs = newCrumbs;
        sweat = newSweat;
        pages = newPages;
        booksButtonLock = newBooksButtonLock;
        luxuryButtonLock = newLuxuryButtonLock;
    }
}
