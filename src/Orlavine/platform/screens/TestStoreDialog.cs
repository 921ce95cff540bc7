/*
 * Asks the player to confirm or refuse a purchase and passes the answer to the caller as a bool.
 * Build makes two complete faces up front, one per art set, both hidden and both wired to the same
 * Answer method. Ask picks the face for the current art set, fills in the product and price and
 * remembers the callback; Answer hides the face and invokes that callback. The shown face and the
 * pending callback are set together by Ask and cleared together by Answer.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The local test store's purchase dialog, drawn by the game in the art set in use. It says plainly that
/// this is a test store and that nothing is charged. Buy answers yes; Cancel, the close control and
/// Escape answer no. It takes all input while shown, as a platform's purchase sheet does.
/// </summary>
public sealed class TestStoreDialog : IPurchaseDialog
{
    public const string NoticeText = "This is a test store. No money is charged: buying here gives you the goods for free.";
    public const string BuyButtonName = "TestStoreBuy", CancelButtonName = "TestStoreCancel";

    private readonly UIHandler ui;
    private readonly Face newArt, oldArt;
    private Face? shown;
    private Action<bool>? answer;

    /// <summary>
    /// Holds the parts of a face that change after it is built; the rest stays as BuildFace made
    /// it.
    /// </summary>
    private sealed record Face(Panel Root, Label Product, Label Price);

    private TestStoreDialog(UIHandler ui, Face newArt, Face oldArt)
    {
        this.ui = ui;
        this.newArt = newArt;
        this.oldArt = oldArt;
    }

    /// <summary>The dialog of the art set in use, while it asks.</summary>
    public Panel? Shown => shown?.Root;

    internal static TestStoreDialog Build(Widget layer, UIHandler ui)
    {
        // The faces need a callback before the dialog exists, so the lambda captures this variable
        // and reads it when a button or key is used, by which time the next lines have assigned
        // it.
        TestStoreDialog? dialog = null;
        Face Make(bool newArt) => BuildFace(layer, newArt, yes => dialog!.Answer(yes));
        dialog = new TestStoreDialog(ui, Make(newArt: true), Make(newArt: false));
        return dialog;
    }

    public void Ask(StoreProduct product, Action<bool> answered)
    {
        // Hides a face still open from an earlier Ask, which may belong to the other art set. That
        // earlier request's callback is replaced below and gets no answer.
        shown?.Root.SetActive(false);
        answer = answered;
        // The art set is read at each Ask, so a switch made while the dialog is open shows from
        // the next purchase on.
        shown = ui.useNewArt ? newArt : oldArt;
        shown.Product.Text = product.title;
        shown.Price.Text = PurchaseBridge.PriceText(product);
        shown.Root.SetActive(true);
        shown.Root.MoveToFront();
    }

    private void Answer(bool bought)
    {
        // The callback is taken and cleared before it runs, so a second answer finds null and does
        // nothing, and a callback that calls Ask again does not have its new state wiped.
        var done = answer;
        answer = null;
        shown?.Root.SetActive(false);
        shown = null;
        done?.Invoke(bought);
    }

    private static Face BuildFace(Widget layer, bool newArt, Action<bool> answer)
    {
        var veil = layer.Add(new Panel(newArt ? "TestStoreDialog" : "OldTestStoreDialog")
        {
            Color = Theme.Blocker, BlocksInput = true, CapturesAllInput = true, Active = false,
        });
        veil.Fill();
        // Escape counts as a refusal, so the caller still gets an answer.
        veil.TakeKey = key =>
        {
            if (key != Key.Escape) return false;
            answer(false);
            return true;
        };
        var card = veil.Add(Card("Card", newArt));
        card.Anchored(0.5f, 0.5f, 0, 0, 920, 1000);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 4; }
        var ink = newArt ? Theme.Ink : Theme.OldInk;
        var soft = newArt ? Theme.InkSoft : Theme.OldInk;

        var heading = card.Add(Text("Title", "Test Store", Theme.Title, ink, TextAlign.Center, bold: true));
        heading.Row(40, 100, 150);
        if (newArt)
        {
            var badge = card.Add(Badge("Badge", IconSheet.Gem, Theme.AccentShop, 150));
            badge.Anchored(0.5f, 0, 0, 160, 150, 150);
        }
        // The new-art badge fills 160 to 310, so the text starts at 330; the old card has no badge
        // and starts at 170. The rows below are offsets from this, and in the new art the notice
        // ends at 330 + 180 + 220 = 730, clear of the buttons.
        float y = newArt ? 330 : 170;
        var product = card.Add(Text("Product", "", Theme.Body, ink, TextAlign.Center, bold: true));
        product.Row(y, 70, 50);
        var price = card.Add(Text("Price", "", 56, newArt ? Theme.CashGreen : Theme.OldInk, TextAlign.Center, bold: true));
        price.Row(y + 80, 80, 50);
        var notice = card.Add(Text("Notice", NoticeText, Theme.Body, soft, TextAlign.Center));
        notice.Row(y + 180, 220, 60);

        var buy = card.Add(newArt ? Pill(BuyButtonName, "Buy", Theme.CashGreen) : OldButton(BuyButtonName, "Buy"));
        // Buy and Cancel are each 360 wide and centred 200 either side of the middle, which leaves
        // a gap of 40 between them.
        buy.Anchored(0.5f, 1f, -200, -50, 360, 140);
        buy.OnClick.BindInScene(() => answer(true));
        var cancel = card.Add(newArt ? Pill(CancelButtonName, "Cancel", Theme.InkSoft) : OldButton(CancelButtonName, "Cancel"));
        cancel.Anchored(0.5f, 1f, 200, -50, 360, 140);
        cancel.OnClick.BindInScene(() => answer(false));

        var close = card.Add(newArt ? RoundClose("CloseTestStore") : OldButton("CloseTestStore", "Close", Theme.Small));
        // The old-art control is wider because it carries the word "Close" instead of a round
        // icon.
        close.At(new(1, 0), new(1, 0), new(1, 0), new(-20, 20), newArt ? new(100, 100) : new(180, 90));
        if (newArt) ((Panel)close).Color = Theme.Track;
        close.OnClick.BindInScene(() => answer(false));
        return new Face(veil, product, price);
    }
}
