using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's cash-boost strip under the bank's cards: a rewarded-ad button that doubles income
/// for a while, and, from the cohort of stacked boosts, a "Time left" button in its place while a boost
/// runs, which opens the boost's time-left popup.
/// </summary>
internal static class BankCashBoostNewArt
{
    public const string BoostButtonName = "CashBoostButton";
    public const string TimeLeftButtonName = "CashBoostTimeLeft";

    public static void Build(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("bankCashBoostButton"));
        card.Row(1064, 104, 24);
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
    }
}
