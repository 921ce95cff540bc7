namespace Orlavine;

// Padlocks over menus that open with progress (luxury items, books and furniture, stocks, education).
// Their conditions arrive with the store and school panels.
public sealed partial class UIHandler
{
    public void CheckUnlockLuxury(bool fromButton) { }
    public void CheckUnlockBooksAndFurniture(bool fromButton) { }
    public void CheckUnlockStocks(bool fromButton) { }
    public void CheckUnlockEducation(bool fromButton) { }
}
