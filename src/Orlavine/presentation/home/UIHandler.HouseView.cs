using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The house: a strip as wide as the house level allows, every owned piece standing in it left to right
// in the order the pieces were first drawn. Places are kept in house units (the house is 700 units high,
// its floor width the capacity the furniture rules use) and drawn at the strip's scale times the zoom.
public sealed partial class UIHandler
{
    /// <summary>Where the first piece drawn stands; each newly drawn piece advances the cursor by its width.</summary>
    public const double FurnitureStartX = 1322.0;
    /// <summary>The visible screen width the house rectangle is counted on top of.</summary>
    public const float HouseScreenWidth = 1080f;
    public const float HouseUnitsHigh = 700f;
    public const float HouseFloorUnits = 110f;
    /// <summary>How far above the bottom edge the pieces' feet stand.</summary>
    public const float HouseGroundUnits = 70f;
    /// <summary>Wall space left and right of the floor the furniture may use.</summary>
    public const float HouseWallUnits = 40f;
    /// <summary>One window per this much wall.</summary>
    public const float HouseWindowSpacing = 500f;
    /// <summary>The tallest a piece may stand, so it never pokes through the ceiling.</summary>
    public const float HousePieceMaxUnits = 560f;

    private float houseContentWidth;

    /// <summary>Width of the house rectangle: 500 units per level plus 100.</summary>
    public float HouseRectWidth => (float)(Master.HouseWideningSpace * master.house.level + 100);

    /// <summary>The floor width the furniture may take: the house rectangle plus the screen.</summary>
    public float GetHouseSize() => HouseRectWidth + HouseScreenWidth;

    /// <summary>The house grew: widen the strip and lay the house out again.</summary>
    public void UpdateHouseRect()
    {
        LayoutHouse();
        UpdateHouseSizeText();
    }

    public void UpdateExpandCost() =>
        expandCostText.Text = "Cost: $" + DoubleExtensions.MakeString(master.GetHouseUpgradeCost());

    public void UpdateHouseSizeText()
    {
        if (houseSizeText == null) return;
        string level = (master.house.level + 1).ToString("N0", CultureInfo.CurrentCulture);
        string used = master.GetHouseSpaceTaken().ToString("N0", CultureInfo.CurrentCulture);
        string room = GetHouseSize().ToString("N0", CultureInfo.CurrentCulture);
        houseSizeText.Text = useNewArt
            ? "<b>House Level " + level + "</b>\nSpace used " + used + " of " + room
            : "House Level: " + level + "   Space: " + used + " / " + room;
    }

    /// <summary>Stands a piece in the house at its saved place (list build) or at the cursor.</summary>
    private void DrawPiece(ref Furniture piece, bool useSavedPosition)
    {
        var hp = furnitureTemplate(piece, useNewArt);
        houseModule.Add(hp.root);
        BindPieceTap(hp.root, piece);
        hp.icons.Text = "";
        if (useNewArt && master.versionController >= 6)
        {
            foreach (int n in piece.data.textIcons ?? Array.Empty<int>())
                hp.icons.Text += "<sprite=" + n.ToString(CultureInfo.InvariantCulture) + ">";
        }
        hp.icons.SetActive(hp.icons.Text.Length > 0);

        float x = useSavedPosition && piece.xPosition != 0 ? piece.xPosition : (float)furnitureSize;
        piece.xPosition = x;
        furnitureSize += piece.data.spaceRequirement;
        hp.x = x;
        hp.lift = piece.data.yOffset;
        piece.data.graphic = hp.graphic;
        piece.data.presentInScene = true;
        housePieces[piece.furnitureName] = hp;
        if (useNewArt) PointHandAt(piece.furnitureName, hp);
        SizePiece(hp, piece);
        PlacePiece(hp, HouseScale());
    }

    private void BindPieceTap(Button root, Furniture piece)
    {
        string name = piece.furnitureName;
        if (name == Master.BookshelfName) root.OnClick.AddListener(() => OpenMenu(bookMenu));
        else if (piece.data.isEquipment) root.OnClick.AddListener(() => master.Exercise(name));
        else if (name == Master.BedName) root.OnClick.AddListener(master.Sleep);
        else if (name == Master.RefrigeratorName) root.OnClick.AddListener(() => OpenMenu(fridgeMenu));
    }

    // The low-vitals hands point at the bed (energy) and the fridge (health and hunger).
    private void PointHandAt(string name, HousePiece hp)
    {
        Widget? hand = name == Master.BedName ? bedHand : name == Master.RefrigeratorName ? fridgeHand : null;
        if (hand == null) return;
        hp.root.Add(hand);
        hand.Anchored(0.5f, 0f, 0, -100, 90, 90);
    }

    /// <summary>The picture for the piece's level; past the last picture the list build shows the last one.</summary>
    private void ShowPictureByLevel(Furniture piece, bool beyondLastShowsLast)
    {
        if (!housePieces.TryGetValue(piece.furnitureName, out var hp)) return;
        var looks = useNewArt ? piece.data.newGraphics : piece.data.graphics;
        if (looks == null || looks.Count == 0 || piece.level < 0) return;
        int look = piece.level;
        if (look >= looks.Count)
        {
            if (!beyondLastShowsLast) return;
            look = looks.Count - 1;
        }
        var drawing = HouseArt.Get(looks[look]);
        if (ReferenceEquals(hp.graphic.Drawing, drawing)) return;
        hp.graphic.Drawing = drawing;
        SizePiece(hp, piece);
        PlacePiece(hp, HouseScale());
    }

    /// <summary>
    /// Takes every piece but the bed and the fridge out of the house (a life reset); the two that stay
    /// move back to the start, so the pieces bought next stand beside them rather than over them.
    /// </summary>
    public void ClearAllFurnitureInstances()
    {
        for (int i = 0; i < master.furniture.Count; i++)
        {
            Furniture piece = master.furniture[i];
            if (piece.furnitureName is Master.BedName or Master.RefrigeratorName) continue;
            if (!housePieces.Remove(piece.furnitureName, out var hp)) continue;
            hp.root.Destroy();
            piece.data.graphic = null;
            piece.data.presentInScene = false;
            master.furniture[i] = piece;
        }
        furnitureSize = FurnitureStartX;
        for (int i = 0; i < master.furniture.Count; i++)
        {
            Furniture piece = master.furniture[i];
            if (!housePieces.TryGetValue(piece.furnitureName, out var hp)) continue;
            hp.x = piece.xPosition = (float)furnitureSize;
            furnitureSize += piece.data.spaceRequirement;
            master.furniture[i] = piece;
        }
        LayoutHouse();
    }

    private void RemoveAllPieces()
    {
        foreach (var hp in housePieces.Values) hp.root.Destroy();
        housePieces.Clear();
        for (int i = 0; i < master.furniture.Count; i++)
        {
            Furniture piece = master.furniture[i];
            piece.data.graphic = null;
            piece.data.presentInScene = false;
            master.furniture[i] = piece;
        }
        furnitureSize = FurnitureStartX;
    }

    // ---- layout ----

    /// <summary>Canvas units per house unit: the strip's height holds the house at full zoom.</summary>
    private float HouseScale()
    {
        float h = houseScroll?.Size.Y ?? 0;
        return h > 0 ? h / HouseUnitsHigh * houseZoom : 0;
    }

    private static void SizePiece(HousePiece hp, Furniture piece)
    {
        float aspect = hp.graphic.Drawing?.Aspect ?? 1f;
        float upscale = piece.data.upscaleBy > 0 ? piece.data.upscaleBy : 1f;
        hp.width = piece.data.spaceRequirement * upscale;
        hp.height = Math.Min(hp.width / Math.Max(aspect, 0.05f), HousePieceMaxUnits);
    }

    private void PlacePiece(HousePiece hp, float k)
    {
        float bottom = houseScroll.Size.Y;
        float left = (HouseWallUnits + hp.x - (float)FurnitureStartX) * k;
        float top = bottom - (HouseGroundUnits + hp.lift + hp.height) * k;
        hp.root.Box(left, top, hp.width * k, hp.height * k);
    }

    /// <summary>Sizes the strip's content to the house and the zoom, then the backdrop and every piece.</summary>
    public void LayoutHouse()
    {
        if (houseScroll == null || houseRect == null) return;
        float k = HouseScale();
        if (k <= 0) return;
        float h = houseScroll.Size.Y;
        float houseUnits = GetHouseSize() + 2 * HouseWallUnits;
        houseContentWidth = Math.Max(houseScroll.Size.X, houseUnits * k);
        houseRect.At(new(0, 0), new(0, 1), new(0, 0), new(0, 0), new(houseContentWidth, 0));
        houseModule.Fill();
        LayoutBackdrop(h, k);
        foreach (var hp in housePieces.Values) PlacePiece(hp, k);
        UpdateHouseButtons();
        // Places are plain fields: tell the host the picture changed so it draws the new frame.
        UiChanges.Touch();
    }

    private void LayoutBackdrop(float h, float k)
    {
        var b = houseBackdrop;
        if (b == null) return;
        float top = h - HouseUnitsHigh * k;
        b.wall.Box(0, top, houseContentWidth, (HouseUnitsHigh - HouseFloorUnits) * k);
        b.floor.Box(0, h - HouseFloorUnits * k, houseContentWidth, HouseFloorUnits * k);
        b.skirting.Box(0, h - (HouseFloorUnits + 14) * k, houseContentWidth, 14 * k);
        int windows = Math.Max(1, (int)MathF.Ceiling(houseContentWidth / k / HouseWindowSpacing));
        while (b.windows.Children.Count < windows) b.windows.Add(new Picture("Window", HouseArt.Window));
        for (int i = 0; i < b.windows.Children.Count; i++)
        {
            var w = b.windows.Children[i];
            w.Active = i < windows;
            float centre = (HouseWindowSpacing / 2 + i * HouseWindowSpacing) * k;
            w.Box(centre - 120 * k, top + 110 * k, 240 * k, 220 * k);
        }
    }
}
