using Orlavine.Engine;

namespace Orlavine;

// Padlocks over menus that open with progress (luxury items, books and furniture, stocks, education).
public sealed partial class UIHandler
{
    public const string BooksLockedText = "Get enough exp to become a custodian to unlock this.";
    public const string LuxuryLockedText = "Earn $2.5m to unlock luxury items.";
    public const string StocksLockedText = "Take a mid-level job to unlock stocks.";
    public const double LuxuryUnlockCash = 2_500_000;

    /// <summary>
    /// The home's furniture list and its house extras (the luxury pieces), closed with the store's books until
    /// the custodian's experience (the extras also open with the luxury items); the stock page, closed until a
    /// mid-level job. Built by the new art set, the only one that plays with the lock-outs.
    /// </summary>
    public Widget? houseExtrasButtonLock, furnitureButtonLock, stocksButtonLock;

    public void CheckUnlockLuxury(bool fromButton)
    {
        if (master.lifetimeCash >= LuxuryUnlockCash)
        {
            luxuryButtonLock?.SetActive(false);
            houseExtrasButtonLock?.SetActive(false);
        }
        else if (fromButton) Message(LuxuryLockedText, 1);
    }

    public void CheckUnlockBooksAndFurniture(bool fromButton)
    {
        if (master.totalExp >= master.custodianExpReq || master.crimeExp >= master.fenceExpReq)
        {
            booksButtonLock?.SetActive(false);
            houseExtrasButtonLock?.SetActive(false);
            furnitureButtonLock?.SetActive(false);
        }
        else if (fromButton) Message(BooksLockedText, 1);
    }

    public void CheckUnlockStocks(bool fromButton)
    {
        if (master.GetJobLevel(master.totalExp) != "Entry" || master.GetJobLevel(master.crimeExp) != "Entry")
            stocksButtonLock?.SetActive(false);
        else if (fromButton) Message(StocksLockedText, 1);
    }

    public void LockAllLockedButtons() => SetAllPadlocks(true);
    public void UnlockAllLockedButtons() => SetAllPadlocks(false);

    public void CheckUnlockAllLockedButtons()
    {
        CheckUnlockBooksAndFurniture(false);
        CheckUnlockLuxury(false);
        CheckUnlockStocks(false);
        CheckUnlockEducation(false);
    }

    private void SetAllPadlocks(bool shown)
    {
        booksButtonLock?.SetActive(shown);
        houseExtrasButtonLock?.SetActive(shown);
        furnitureButtonLock?.SetActive(shown);
        luxuryButtonLock?.SetActive(shown);
        stocksButtonLock?.SetActive(shown);
        educationButtonLock?.SetActive(shown);
    }

    public const string EducationLockedText = "Get 7 intelligence and 2 charisma to unlock education.";

    /// <summary>Opens the school's padlock once the player reads well enough; a tap while closed says how.</summary>
    public void CheckUnlockEducation(bool fromButton)
    {
        if (master.intelligence >= 7 && master.charisma >= 2) educationButtonLock?.SetActive(false);
        else if (fromButton) Message(EducationLockedText, 1);
    }
}
