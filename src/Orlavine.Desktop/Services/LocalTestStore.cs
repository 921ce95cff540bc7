using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>
/// The local test store: fixed prices in US dollars, a purchase dialog the game draws (it says that no
/// money is charged), and nothing to restore. A cancel in the dialog is a failed purchase.
/// </summary>
internal sealed class LocalTestStore : IPurchaseService, IStoreController
{
    public const string Currency = "USD";

    // Price in cents and title of every product the store knows; anything else is not for sale.
    private static readonly Dictionary<string, (int Cents, string Title)> Catalogue = new()
    {
        ["cashtier1"] = (99, "Cash Tier 1"),
        ["cashtier2"] = (199, "Cash Tier 2"),
        ["cashtier3"] = (499, "Cash Tier 3"),
        ["cashtier4"] = (999, "Cash Tier 4"),
        ["mult1"] = (199, "Multiplier +1"),
        ["mult2"] = (399, "Multiplier +2"),
        ["mult3"] = (899, "Multiplier +5"),
        ["mult4"] = (1499, "Multiplier +10"),
        ["valuepack1"] = (99, "Value Pack 1"),
        ["valuepack2"] = (199, "Value Pack 2"),
        ["valuepack3"] = (499, "Value Pack 3"),
        ["valuepack4"] = (999, "Value Pack 4"),
        ["valuepack5"] = (1999, "Value Pack 5"),
        ["starterpack"] = (199, "Starter Pack"),
        ["foodiepack"] = (299, "Foodie Pack"),
        ["bookwormpack"] = (299, "Bookworm Pack"),
        ["extravaluepack"] = (99, "Extra Value Pack"),
        ["fitnesspack"] = (299, "Fitness Pack"),
        ["gympack"] = (299, "Gym Pack"),
    };

    private readonly List<StoreProduct> products = new();
    private IPurchaseListener? listener;
    private IPurchaseDialog? dialog;
    private StoreProduct? pending;

    public IReadOnlyList<StoreProduct> Products => products;
    public bool SupportsRestore => false;

    /// <summary>The dollar text of a price in cents: "$0.99", "$14.99".</summary>
    public static string PriceText(int cents) =>
        "$" + (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public void Initialize(IReadOnlyList<ProductDefinition> definitions, IPurchaseListener listener, IPurchaseDialog dialog)
    {
        this.listener = listener;
        this.dialog = dialog;
        products.Clear();
        foreach (var d in definitions)
        {
            bool known = Catalogue.TryGetValue(d.Id, out var entry);
            products.Add(new StoreProduct(d.Id, d.Id, known ? entry.Title : d.Id, known ? PriceText(entry.Cents) : "",
                Currency, availableToPurchase: known));
        }
        listener.OnInitialized(this);
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (listener == null || dialog == null) return;
        if (pending != null)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }
        if (!product.availableToPurchase || !products.Contains(product))
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        pending = product;
        dialog.Ask(product, bought =>
        {
            // One answer per purchase: a second press of the dialog's buttons is not a second purchase.
            if (!ReferenceEquals(pending, product)) return;
            pending = null;
            if (bought) listener.ProcessPurchase(product);
            else listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        });
    }

    public void RestoreTransactions(Action<bool> done) => done(false);
}
