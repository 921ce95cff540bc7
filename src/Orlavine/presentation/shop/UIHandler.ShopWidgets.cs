using Orlavine.Engine;

namespace Orlavine;

// The cash shop's widget references under their old-art names; SwapCashShop re-points them to the new art.
public sealed partial class UIHandler
{
    /// <summary>The list the shop's entries are made in; the refresh sets its height.</summary>
    public Widget cashShopContent = null!, newCashShopContent = null!;
    /// <summary>The entries made at the last refresh.</summary>
    public List<Widget> IAPEntries = new();

    public IAPTemplate IAPTemplateStarter = null!, IAPTemplateExtraValue = null!;
    public IAPTemplate[] IAPTemplatesWeekly = Array.Empty<IAPTemplate>(), IAPTemplatesAlways = Array.Empty<IAPTemplate>();
    public IAPTemplate newIAPTemplateStarter = null!, newIAPTemplateExtraValue = null!;
    public IAPTemplate[] newIAPTemplatesWeekly = Array.Empty<IAPTemplate>(), newIAPTemplatesAlways = Array.Empty<IAPTemplate>();

    /// <summary>The starter and weekly entries of the last refresh, or none; their progress labels count down.</summary>
    public ItemEntry? starterPack, weeklyPack;

    /// <summary>The offer the list's paged row was last stepped to; the rebuilt row opens on it.</summary>
    public string? pagedOfferShown;

    /// <summary>The cash tiers' texts in the list shown (tiers 1 to 4).</summary>
    public List<InAppPurchase> IAPCashTexts = new();

    // The newest cohorts' fixed offers (newOldIAPs is the shell's): cash texts per tier, and the price
    // and description labels with the products they show, side by side.
    public List<InAppPurchase> newOldIAPCashTexts = new();
    public List<Label> newOldIAPPriceTexts = new();
    public List<Label> newOldIAPDescriptionTexts = new();
    public List<string> newOldIAPIDs = new();

    // The earliest cohort's fixed list: its price and description labels and the products they show, side by side.
    public List<Label> fixedIAPPriceTexts = new();
    public List<Label> fixedIAPDescriptionTexts = new();
    public List<string> fixedIAPIDs = new();

    /// <summary>The shop's own cash-boost strip (the bank has one too); shown from the two-hour boost on.</summary>
    public Widget? shopCashBoostCard;

    /// <summary>Asks before a cash-boost ad is shown (from cohort 4).</summary>
    public Widget cashBoostAdPrompt = null!;

    /// <summary>The local store's purchase dialog, drawn by the game.</summary>
    public TestStoreDialog purchaseDialog = null!;

    /// <summary>The local ad service's video overlay and banner strip, drawn by the game.</summary>
    public LocalAdScreen adScreen = null!;
}
