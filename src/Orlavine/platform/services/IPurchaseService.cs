namespace Orlavine;

/// <summary>How a product may be bought: a consumable again and again, anything else once.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product the game asks the store to sell.</summary>
public readonly record struct ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store sells it: its ids, its title and its price in the player's currency.</summary>
public sealed class StoreProduct(string id, string storeSpecificId, string title, string localizedPriceString,
    string isoCurrencyCode, bool availableToPurchase = true)
{
    /// <summary>The game's product id ("cashtier1").</summary>
    public readonly string id = id;
    /// <summary>The id the store itself uses for the product.</summary>
    public readonly string storeSpecificId = storeSpecificId;
    public readonly string title = title;
    /// <summary>The price as the store writes it for the player ("$0.99").</summary>
    public readonly string localizedPriceString = localizedPriceString;
    /// <summary>The ISO 4217 code of the price's currency ("USD").</summary>
    public readonly string isoCurrencyCode = isoCurrencyCode;
    public readonly bool availableToPurchase = availableToPurchase;
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    Unknown,
}

/// <summary>What the game answers to a completed purchase: the goods are granted, or not yet.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The store once it is ready: its product list and its purchase and restore requests.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }
    /// <summary>Starts a purchase; the answer comes later through the listener.</summary>
    void InitiatePurchase(StoreProduct product);
    /// <summary>Whether this store gives back earlier purchases on request (only some platforms' do).</summary>
    bool SupportsRestore { get; }
    /// <summary>Asks for earlier purchases; restored ones arrive as new purchases. Calls back true when asked.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>The game's side of the store: every answer of the store comes through here, on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(string reason);
    /// <summary>A purchase went through; the goods are granted before this returns.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>
/// Where a store without a purchase screen of its own asks the player: the game draws it. A platform's
/// store shows its own and never calls this.
/// </summary>
public interface IPurchaseDialog
{
    /// <summary>Asks the player to buy <paramref name="product"/>; answers true for a purchase, false for a cancel.</summary>
    void Ask(StoreProduct product, Action<bool> answered);
}

/// <summary>The in-app purchase service of the platform.</summary>
public interface IPurchaseService
{
    /// <summary>
    /// Registers the products and starts the store; it answers through <paramref name="listener"/>,
    /// at once or later. <paramref name="dialog"/> is where it may ask the player.
    /// </summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener, IPurchaseDialog dialog);
}

/// <summary>No store on this device: the start fails, so every purchase request is refused by the game.</summary>
public sealed class NoPurchaseService : IPurchaseService
{
    public void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener, IPurchaseDialog dialog) =>
        listener.OnInitializeFailed("PurchasingUnavailable");
}
