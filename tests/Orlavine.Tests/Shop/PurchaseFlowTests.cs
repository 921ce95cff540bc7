/*
 * Takes purchases from a tapped shop row, or straight from the bridge, through the test store's
 * dialog to the grant, and checks that nothing arrives before the buy button is pressed. Each test
 * builds its own game. Most use ShopWorld, whose bridge has a local store behind it, and the last
 * starts a world whose bridge never initialises. Refusals are read from the developer log, so the
 * expected strings must match the logged text, spelling included.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Shop;

/// <summary>A purchase from the shop through the bridge and the local test store's dialog, and the bridge's refusals.</summary>
[Collection(ShortFormSwitch.Name)]
public class PurchaseFlowTests
{
    [Theory]
    [InlineData(1, "OldTestStoreDialog")]
    [InlineData(5, "TestStoreDialog")]
    public void Buying_asks_in_the_art_set_s_dialog_and_grants_only_once_confirmed(int cohort, string dialog)
    {
        using var w = new ShopWorld(cohort, daysSinceInstall: 5);
        w.Open("CashShop");
        w.Tap("cashtier1/BuyOffer");

        Assert.True(w.Shown(dialog));
        // The dialog must hold the input as well as be visible. Same compares references, so
        // another widget capturing it would fail.
        Assert.Same(w.Scene.Find(dialog), w.Scene.Input.Capturing);
        // The dialog writes the price as the row that was pressed does.
        Assert.Equal("USD $0.99", w.Scene.Find(dialog)!.Find<Label>("Price")!.Text);
        // Single throws if two active widgets bear the name, so this also proves that just one
        // such row is on screen.
        var row = w.Scene.Root.Descendants().Single(x => x.Name == "cashtier1" && x.ActiveInHierarchy);
        Assert.Equal(row.Find<Label>("itemPrice")!.Text, w.Scene.Find(dialog)!.Find<Label>("Price")!.Text);
        Assert.Equal(TestStoreDialog.NoticeText, w.Scene.Find(dialog)!.Find<Label>("Notice")!.Text);
        Assert.Equal(0, w.M.cash);

        // Copied with ToList, so a later rebuild of the shop's own list cannot alter what it is
        // compared with.
        var before = w.UI.IAPEntries.ToList();
        w.Tap(TestStoreDialog.BuyButtonName);
        Assert.False(w.Shown(dialog));
        Assert.Equal(25000, w.M.cash);
        // Saved reads the record back from disk, and no frame has run since the press, so the
        // grant must be written during the press itself.
        Assert.Equal(25000, w.Saved().cash);
        Assert.True(w.M.devLog.Contains("Purchasing product asychronously: 'cashtier1'"));
        // The shop is rebuilt a frame later, so the row that was pressed is not pulled away under the press.
        Assert.Equal(before, w.UI.IAPEntries);
        w.Scene.Tick(1 / 60.0);
        Assert.DoesNotContain(before[0], w.UI.IAPEntries);
        // Bought cash is no progress: the tier's amount stays as it was.
        Assert.Equal(25000, w.M.GetCurrentPurchaseCashAmount(1));
        Assert.Equal("$" + SystemExtensions.DoubleExtensions.MakeString(25000), w.UI.IAPCashTexts[0].labelText!.Text);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("close")]
    [InlineData("escape")]
    public void A_cancelled_purchase_is_a_logged_failure_that_grants_nothing(string how)
    {
        using var w = new ShopWorld(cohort: 7);
        w.Open("CashShop");
        w.Tap("mult1/BuyOffer");
        switch (how)
        {
            case "cancel": w.Tap(TestStoreDialog.CancelButtonName); break;
            case "close": w.Tap("CloseTestStore"); break;
            default:
                // The key needs a frame after it before its effect is checked, while the taps act
                // at once through Activate.
                w.Scene.Input.PressKey(Key.Escape);
                w.Scene.Tick(1 / 60.0);
                break;
        }
        Assert.Null(w.UI.purchaseDialog.Shown);
        Assert.Equal(0, w.M.multiplier);
        Assert.DoesNotContain("In App Purchase", w.EventNames);
        Assert.True(w.M.devLog.Contains("OnPurchaseFailed: FAIL. Product: 'mult1', PurchaseFailureReason: UserCancelled"));
        // The shop stays open beneath: Escape went to the dialog alone.
        Assert.True(w.Shown("CashShop"));

        // The next purchase is asked afresh.
        w.Tap("mult1/BuyOffer");
        // Had the cancelled request stayed pending, this one would be refused as
        // ExistingPurchasePending and the multiplier would remain 0.
        w.Tap(TestStoreDialog.BuyButtonName);
        Assert.Equal(1, w.M.multiplier);
    }

    [Fact]
    public void A_second_purchase_while_one_is_asked_fails_and_the_first_answer_counts_once()
    {
        using var w = new ShopWorld(cohort: 7);
        // Both requests go directly to the bridge, so the second arrives while the first dialog is
        // still unanswered.
        w.M.purchases.BuyProductID("cashtier1");
        w.M.purchases.BuyProductID("cashtier2");
        Assert.True(w.M.devLog.Contains("PurchaseFailureReason: ExistingPurchasePending"));
        w.Tap(TestStoreDialog.BuyButtonName);
        // The 10000 belongs to the first request alone; the refused tier adds nothing and sends no
        // purchase event.
        Assert.Equal(10000, w.M.cash);
        Assert.Single(w.Analytics.Events, e => e.Name == "In App Purchase");
    }

    [Fact]
    public void The_bridge_refuses_what_it_cannot_sell_with_a_log_line_only()
    {
        using var w = new ShopWorld(cohort: 7);
        var bridge = w.M.purchases;
        Assert.True(bridge.IsInitialized());
        Assert.True(w.M.devLog.Contains("OnInitialized: PASS"));

        bridge.BuyProductID("goldbars");
        Assert.True(w.M.devLog.Contains("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"));
        // Tiers outside the range are refused too: value pack 6 is one past the pack bought below,
        // and multiplier tier 0 is one before mult1. The single null check after them covers all
        // four refused calls.
        bridge.BuyCashTier(5);
        bridge.BuyMultTier(0);
        bridge.BuyValuePack(6);
        Assert.Null(w.UI.purchaseDialog.Shown);
        Assert.Equal("", bridge.GetProductPriceFromStore("goldbars"));
        Assert.Equal("USD $19.99", bridge.GetProductPriceFromStore("valuepack5"));
        // Distinct drops repeats before counting, so a duplicated id cannot make up for a missing
        // one.
        Assert.Equal(19, PurchaseBridge.ProductIds.Distinct().Count());

        // A valid request still opens the dialog, so the refusals above left nothing pending.
        bridge.BuyValuePack(5);
        Assert.Equal("Value Pack 5", w.UI.purchaseDialog.Shown!.Find<Label>("Product")!.Text);

        bridge.RestorePurchases();
        // The match stops before the platform's name, which depends on where the test runs.
        Assert.True(w.M.devLog.Contains("RestorePurchases FAIL. Not supported on this platform. Current = "));
    }

    [Fact]
    public void Without_a_store_every_purchase_is_refused_and_the_prices_are_empty()
    {
        var world = TestWorlds.Started();
        var bridge = world.Master.purchases;
        Assert.False(bridge.IsInitialized());
        Assert.True(world.Master.devLog.Contains("OnInitializeFailed InitializationFailureReason:PurchasingUnavailable"));
        bridge.BuyCashTier(1);
        // This text has no colon after BuyProductID, unlike the refusal of an unknown product, so
        // the two causes stay apart in the log.
        Assert.True(world.Master.devLog.Contains("BuyProductID FAIL. Not initialized."));
        Assert.Equal("", bridge.GetProductPriceFromStore("cashtier1"));
        bridge.RestorePurchases();
        Assert.True(world.Master.devLog.Contains("RestorePurchases FAIL. Not initialized."));
    }
}
