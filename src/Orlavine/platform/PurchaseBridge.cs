using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The in-app purchase bridge, the one place that talks to the store: it registers the products at
/// scene start, starts the purchases the cash shop asks for, hands every completed purchase to the game
/// state and gives the shop its prices. Every failure is a development-log line; the player sees none.
/// </summary>
public sealed class PurchaseBridge : SceneObject, IPurchaseListener
{
    public Master master = null!;
    public UIHandler ui = null!;
    public PlatformServices services = null!;

    public const string kProductIDConsumableCashTierOne = "cashtier1";
    public const string kProductIDConsumableCashTierTwo = "cashtier2";
    public const string kProductIDConsumableCashTierThree = "cashtier3";
    public const string kProductIDConsumableCashTierFour = "cashtier4";
    public const string kProductIDConsumableMultiplierOne = "mult1";
    public const string kProductIDConsumableMultiplierTwo = "mult2";
    public const string kProductIDConsumableMultiplierThree = "mult3";
    public const string kProductIDConsumableMultiplierFour = "mult4";
    public const string kProductIDConsumableValuePackOne = "valuepack1";
    public const string kProductIDConsumableValuePackTwo = "valuepack2";
    public const string kProductIDConsumableValuePackThree = "valuepack3";
    public const string kProductIDConsumableValuePackFour = "valuepack4";
    public const string kProductIDConsumableValuePackFive = "valuepack5";
    public const string kProductIDConsumableStarterPack = "starterpack";
    public const string kProductIDConsumableFoodiePack = "foodiepack";
    public const string kProductIDConsumableBookwormPack = "bookwormpack";
    public const string kProductIDConsumableExtraValuePack = "extravaluepack";
    public const string kProductIDConsumableFitnessPack = "fitnesspack";
    public const string kProductIDConsumableGymPack = "gympack";

    /// <summary>Every product, in the order it is registered with the store.</summary>
    public static readonly IReadOnlyList<string> ProductIds = new[]
    {
        kProductIDConsumableCashTierOne, kProductIDConsumableCashTierTwo, kProductIDConsumableCashTierThree,
        kProductIDConsumableCashTierFour, kProductIDConsumableMultiplierOne, kProductIDConsumableMultiplierTwo,
        kProductIDConsumableMultiplierThree, kProductIDConsumableMultiplierFour, kProductIDConsumableValuePackOne,
        kProductIDConsumableValuePackTwo, kProductIDConsumableValuePackThree, kProductIDConsumableValuePackFour,
        kProductIDConsumableValuePackFive, kProductIDConsumableStarterPack, kProductIDConsumableFoodiePack,
        kProductIDConsumableBookwormPack, kProductIDConsumableExtraValuePack, kProductIDConsumableFitnessPack,
        kProductIDConsumableGymPack,
    };

    // The store once it has started; absent until then, and for good when its start failed. Kept per
    // bridge rather than for the whole process, so two games in one process (tests) never share a store.
    private IStoreController? storeController;

    public override void Start()
    {
        if (!IsInitialized()) InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        var products = new List<ProductDefinition>(ProductIds.Count);
        foreach (string id in ProductIds) products.Add(new ProductDefinition(id, ProductType.Consumable));
        services.Purchases.Initialize(products, this, ui.purchaseDialog);
    }

    public bool IsInitialized() => storeController != null;

    /// <summary>Starts a purchase; the store shows its own dialog, and the result comes back later.</summary>
    public void BuyProductID(string productId)
    {
        if (storeController == null)
        {
            master.devLog.Log("BuyProductID FAIL. Not initialized.");
            return;
        }
        StoreProduct? product = GetProduct(productId);
        if (product == null || !product.availableToPurchase)
        {
            master.devLog.Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        master.devLog.Log(string.Format("Purchasing product asychronously: '{0}'", product.id));
        storeController.InitiatePurchase(product);
    }

    public void BuyCashTier(int tier)
    {
        if (tier is >= 1 and <= 4) BuyProductID(ProductIds[tier - 1]);
    }

    public void BuyMultTier(int tier)
    {
        if (tier is >= 1 and <= 4) BuyProductID(ProductIds[4 + tier - 1]);
    }

    public void BuyValuePack(int number)
    {
        if (number is >= 1 and <= 5) BuyProductID(ProductIds[8 + number - 1]);
    }

    public void BuyStarterPack() => BuyProductID(kProductIDConsumableStarterPack);
    public void BuyFoodiePack() => BuyProductID(kProductIDConsumableFoodiePack);
    public void BuyBookwormPack() => BuyProductID(kProductIDConsumableBookwormPack);
    public void BuyExtraValuePack() => BuyProductID(kProductIDConsumableExtraValuePack);
    public void BuyFitnessPack() => BuyProductID(kProductIDConsumableFitnessPack);
    public void BuyGymPack() => BuyProductID(kProductIDConsumableGymPack);

    /// <summary>The currency code, a space and the store's price text ("USD $0.99"); "" when the store does not know it.</summary>
    public string GetProductPriceFromStore(string id)
    {
        StoreProduct? product = GetProduct(id);
        return product == null ? "" : PriceText(product);
    }

    /// <summary>
    /// How a price is written wherever the player reads it, in the shop's rows and in the purchase dialog
    /// alike: the currency code, a space and the store's price text.
    /// </summary>
    public static string PriceText(StoreProduct product) => product.isoCurrencyCode + " " + product.localizedPriceString;

    public StoreProduct? GetProduct(string productID)
    {
        if (storeController == null) return null;
        foreach (var p in storeController.Products)
            if (p.id == productID) return p;
        return null;
    }

    /// <summary>Only some platforms give back earlier purchases; elsewhere this is a log line.</summary>
    public void RestorePurchases()
    {
        if (storeController == null)
        {
            master.devLog.Log("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (storeController.SupportsRestore)
        {
            master.devLog.Log("RestorePurchases started ...");
            storeController.RestoreTransactions(result => master.devLog.Log("RestorePurchases continuing: " + (result ? "True" : "False")
                + ". If no further messages, no purchases available to restore."));
            return;
        }
        master.devLog.Log("RestorePurchases FAIL. Not supported on this platform. Current = " + PlatformName());
    }

    private static string PlatformName()
    {
        if (OperatingSystem.IsWindows()) return "WindowsPlayer";
        if (OperatingSystem.IsMacOS()) return "OSXPlayer";
        if (OperatingSystem.IsLinux()) return "LinuxPlayer";
        return System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    }

    public void OnInitialized(IStoreController controller)
    {
        master.devLog.Log("OnInitialized: PASS");
        storeController = controller;
    }

    public void OnInitializeFailed(string reason) =>
        master.devLog.Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        master.PurchaseProduct(product, false);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        master.devLog.Log(string.Format("OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.storeSpecificId, reason));
}
