using Orlavine.Engine;

namespace Orlavine;

// The home panel's widget references under their old-art names; ArtSwap re-points them to the new art
// set (SwapHome), so the lists, the house and its buttons are always reached through one set of names.
public sealed partial class UIHandler
{
    /// <summary>Makes one row of a furniture list; the scene sets one per art set.</summary>
    public delegate FurnitureEntry FurnitureRowTemplate(Furniture piece);

    /// <summary>Makes the picture of a piece standing in the house.</summary>
    public delegate HousePiece HousePieceTemplate(Furniture piece, bool newArt);

    public const float FurnitureRowHeight = 250f;

    public Widget furnitureContent = null!, luxuryContent = null!;
    public FurnitureRowTemplate furnitureEntryTemplate = null!;
    public HousePieceTemplate furnitureTemplate = null!;
    /// <summary>The house's rectangle: the scrolled content, as wide as the house.</summary>
    public Widget houseRect = null!;
    /// <summary>Where the pieces stand, inside <see cref="houseRect"/>.</summary>
    public Widget houseModule = null!;
    /// <summary>The back wall, floor and windows drawn behind the pieces.</summary>
    public HouseBackdrop houseBackdrop = null!;
    /// <summary>The strip the house scrolls in; hold scrolling and zoom act on it.</summary>
    public ScrollView houseScroll = null!;
    public Label expandCostText = null!;
    /// <summary>The house level and the floor space in use.</summary>
    public Label houseSizeText = null!;
    public Button houseScrollLeft = null!, houseScrollRight = null!;
    /// <summary>The furniture list's menu, open when the panel first shows (the luxury list is its sibling).</summary>
    public Menu? furnitureListMenu;
    /// <summary>The zoom buttons, shown from cohort 6.</summary>
    public Widget? houseZoomButtons;
    public Button? houseZoomIn, houseZoomOut;

    // New art counterparts.
    public Widget newFurnitureContent = null!, newLuxuryContent = null!;
    public FurnitureRowTemplate newFurnitureEntryTemplate = null!;
    public Widget newHouseRect = null!, newHouseModule = null!;
    public HouseBackdrop newHouseBackdrop = null!;
    public ScrollView newHouseScroll = null!;
    public Label newExpandCostText = null!, newHouseSizeText = null!;
    public Button newHouseScrollLeft = null!, newHouseScrollRight = null!;
    public Menu? newFurnitureListMenu;

    // Rows, in creation order, and the pieces standing in the house by name.
    public List<FurnitureEntry> furnitureEntries = new();
    public List<FurnitureEntry> luxuryEntries = new();
    public Dictionary<string, HousePiece> housePieces = new();

    public bool holdingHouseScrollButton;
    /// <summary>The house's drawing scale: 1 at full size, smaller when zoomed out.</summary>
    public float houseZoom = 1f;

    private void SwapHome()
    {
        furnitureContent = newFurnitureContent;
        luxuryContent = newLuxuryContent;
        furnitureEntryTemplate = newFurnitureEntryTemplate;
        houseRect = newHouseRect;
        houseModule = newHouseModule;
        houseBackdrop = newHouseBackdrop;
        houseScroll = newHouseScroll;
        expandCostText = newExpandCostText;
        houseSizeText = newHouseSizeText;
        houseScrollLeft = newHouseScrollLeft;
        houseScrollRight = newHouseScrollRight;
        furnitureListMenu = newFurnitureListMenu;
    }
}
