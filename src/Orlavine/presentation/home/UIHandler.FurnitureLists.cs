using System.Numerics;

namespace Orlavine;

// The two furniture lists of the home panel (furniture and equipment; the luxury gems). They are built
// once per screen build and then refreshed one row at a time after a purchase or upgrade.
public sealed partial class UIHandler
{
    /// <summary>Builds both lists and stands every owned piece in the house; turns on the owned gems.</summary>
    public void PopulateFurniture()
    {
        List<List<Furniture>> split = ListSorters.SplitFurniture(master.furniture);
        SizeList(furnitureContent, split[0].Count);
        SizeList(luxuryContent, split[1].Count);
        int ordinaryRows = 0, luxuryRows = 0;
        for (int i = 0; i < master.furniture.Count; i++)
        {
            Furniture piece = master.furniture[i];
            bool luxury = piece.data.isLuxury;
            var entries = luxury ? luxuryEntries : furnitureEntries;
            int k = luxury ? luxuryRows++ : ordinaryRows++;

            var row = furnitureEntryTemplate(piece);
            (luxury ? luxuryContent : furnitureContent).Add(row.root);
            row.root.Position = new Vector2(row.root.Position.X, FurnitureRowHeight * k + row.slotInset);
            row.furnitureName.Text = piece.furnitureName;
            row.furnitureImage.Drawing = HouseArt.Get(useNewArt ? piece.data.newIcon : piece.data.icon);
            WriteRowTexts(row, piece);
            piece.data.entryIndex = entries.Count;

            if (piece.level >= 0)
            {
                if (!piece.data.presentInScene) DrawPiece(ref piece, useSavedPosition: true);
                ShowPictureByLevel(piece, beyondLastShowsLast: true);
                master.TurnOnGem(piece);
            }
            master.furniture[i] = piece;
            string name = piece.furnitureName;
            row.upgradeButton.OnClick.AddListener(() => master.UpgradeFurniture(name));
            entries.Add(row);
        }
        UpdateHouseSizeText();
        // The furniture list is the one shown when the panel first opens.
        if (furnitureListMenu != null && !openMenus.Exists(m => ReferenceEquals(m.dependency, furnitureListMenu.dependency)))
            OpenMenu(furnitureListMenu);
    }

    /// <summary>Refreshes one row after its piece changed, and stands the piece in the house once owned.</summary>
    public void UpdateSpecificFurniture(int index)
    {
        if (index < 0 || index >= master.furniture.Count) return;
        Furniture piece = master.furniture[index];
        if (RowOf(piece) is { } row) WriteRowTexts(row, piece);
        if (piece.level >= 0)
        {
            if (!piece.data.presentInScene)
            {
                DrawPiece(ref piece, useSavedPosition: false);
                master.furniture[index] = piece;
            }
            ShowPictureByLevel(piece, beyondLastShowsLast: false);
        }
        UpdateHouseSizeText();
    }

    /// <summary>Confirms a purchase or an upgrade over the piece's row.</summary>
    public void ShowFurnitureLevel(int index, bool bought)
    {
        PlaySound(SoundEffect.Purchase);
        if (index < 0 || index >= master.furniture.Count) return;
        Furniture piece = master.furniture[index];
        string text = bought ? piece.furnitureName + " bought!" : piece.furnitureName + ": " + FurnitureRowText.Status(piece.level);
        FeedbackDone(text, RowOf(piece)?.furnitureName);
    }

    /// <summary>Every row again (after a life reset).</summary>
    public void UpdateAllFurniture()
    {
        for (int i = 0; i < master.furniture.Count; i++) UpdateSpecificFurniture(i);
    }

    /// <summary>The panel of an ordinary furniture row (the tutorial points at it).</summary>
    public object? GetFurnitureEntry(int index) =>
        index >= 0 && index < furnitureEntries.Count ? furnitureEntries[index].root : null;

    /// <summary>The row showing a piece, or null when the lists are not built.</summary>
    public FurnitureEntry? RowOf(Furniture piece)
    {
        var entries = piece.data.isLuxury ? luxuryEntries : furnitureEntries;
        int at = piece.data.entryIndex;
        return at >= 0 && at < entries.Count && entries[at].root.Name == piece.furnitureName ? entries[at] : null;
    }

    private void WriteRowTexts(FurnitureEntry row, Furniture piece)
    {
        if (row.level != null) row.level.Text = FurnitureRowText.Status(piece.level);
        if (row.description != null) row.description.Text = FurnitureRowText.Description(piece, master.versionController);
        row.upgradeCost.Text = FurnitureRowText.Price(piece.level, master.GetFurnitureUpgradeCost(piece.furnitureName));
    }

    private static void SizeList(Engine.Widget content, int rows) =>
        content.Size = new Vector2(content.Size.X, rows * FurnitureRowHeight);

    /// <summary>
    /// Destroys both lists and the pieces in the house before the state is replaced by a backup or a
    /// cloud save; the next Initialize builds them again from the restored state.
    /// </summary>
    public void UnloadFurniture()
    {
        foreach (var row in furnitureEntries) row.root.Destroy();
        // The luxury rows go too: left standing, the rebuild would lay a second list over them.
        foreach (var row in luxuryEntries) row.root.Destroy();
        furnitureEntries.Clear();
        luxuryEntries.Clear();
        RemoveAllPieces();
    }
}
