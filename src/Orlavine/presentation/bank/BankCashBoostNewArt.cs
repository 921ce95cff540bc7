using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's cash-boost strip under the bank's cards: a rewarded-ad button that doubles income
/// for a while, and, from the cohort of stacked boosts, a "Time left" button in its place while a boost
/// runs, which opens the boost's time-left popup over the bank.
/// </summary>
internal static class BankCashBoostNewArt
{
    public const string BoostButtonName = "CashBoostButton";
    public const string TimeLeftButtonName = "CashBoostTimeLeft";

    public static void Build(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("bankCashBoostButton"));
        card.Row(1200, 104, 24);
        ui.bankCashBoostButton = card;
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 80)).Box(24, 12, 80, 80);
        card.Add(Text("Title", "2X Cash Boost", Theme.Body, Theme.Ink, bold: true)).Box(124, 4, 540, 52);
        card.Add(Text("Description", "Double all income for 2 hours", Theme.Least, Theme.InkSoft)).Box(124, 54, 540, 44);

        var boost = card.Add(Pill(BoostButtonName, "Watch Ad", Theme.Gold, Theme.Small));
        boost.Box(680, 12, 224, 80);
        boost.OnClick.BindInScene(() => ui.ClickAdsButton("bank"));
        ui.newAdsButton = boost;
        ui.allCashBoostButtons.Add(boost);

        var timeLeft = card.Add(Pill(TimeLeftButtonName, "Time left", Theme.CashGreen, Theme.Small));
        timeLeft.Box(680, 12, 224, 80);
        timeLeft.Active = false;
        timeLeft.OnClick.BindInScene(ui.ShowTimeLeftCashBoost);
        ui.cashBoostEnabledButtons.Add(timeLeft);

        BuildTimeLeftPopup(panel, ui);
    }

    private static void BuildTimeLeftPopup(Widget panel, UIHandler ui)
    {
        var veil = panel.Add(new Panel("cashBoostTimeLeftPopup") { Color = Theme.Blocker, BlocksInput = true, CornerRadius = 40, Active = false });
        veil.Fill();
        ui.cashBoostTimeLeftPopup = veil;
        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, 860, 560);
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 120)).Box(40, 40, 120, 120);
        card.Add(Text("Title", "Cash Boost", Theme.Title, Theme.Ink, bold: true)).Box(190, 40, 500, 80);
        card.Add(Text("Caption", "Time left on your 2X income", Theme.Small, Theme.InkSoft)).Box(190, 116, 620, 50);
        ui.cbTimeLeftPopupText = card.Add(Text("cbTimeLeftPopupText", "0h:0m:0s", 72, Theme.Ink, TextAlign.Center, bold: true));
        ui.cbTimeLeftPopupText.Box(40, 190, 780, 100);
        ui.cbTimeLeftPopupTimeFill = card.Add(Bar("cbTimeLeftPopupTimeFill", Theme.Gold, Theme.Track, 24));
        ui.cbTimeLeftPopupTimeFill.Box(40, 300, 780, 48);

        ui.watchAnotherAdButton = card.Add(Pill("watchAnotherAdButton", "Watch another ad", Theme.Gold));
        ui.watchAnotherAdButton.Box(40, 390, 780, 130);
        ui.watchAnotherAdButton.OnClick.BindInScene(() => ui.ClickAdsButton("timeleft"));

        var close = card.Add(RoundClose("CloseCashBoostTimeLeft"));
        close.Box(860 - 104, -20, 84, 84);
        close.OnClick.BindInScene(ui.CloseTimeLeftCashBoost);
    }
}
