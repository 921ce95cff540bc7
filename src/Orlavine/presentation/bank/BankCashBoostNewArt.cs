using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's cash-boost strip: a rewarded-ad button that doubles income for a while, and, from
/// the cohort of stacked boosts, a "Time left" button in its place while a boost runs, which opens the
/// boost's time-left popup. One sits under the bank's cards, one under the work panel's job card.
/// </summary>
internal static class BankCashBoostNewArt
{
    public const string BoostButtonName = "CashBoostButton";
    public const string TimeLeftButtonName = "CashBoostTimeLeft";
    /// <summary>The work panel's own names, so a name finds one button (scripts press the bank's by its).</summary>
    public const string WorkBoostButtonName = "WorkCashBoostButton", WorkTimeLeftButtonName = "WorkCashBoostTimeLeft";

    public static void Build(Widget panel, UIHandler ui)
    {
        var (card, boost) = Strip(panel, ui, "bankCashBoostButton", 1064, "bank", BoostButtonName, TimeLeftButtonName);
        ui.bankCashBoostButton = card;
        ui.newAdsButton = boost;
    }

    /// <summary>The work panel's strip, where the pay a boost doubles is earned.</summary>
    public static void BuildForWork(Widget panel, UIHandler ui) =>
        ui.workCashBoostDisplay = Strip(panel, ui, "workCashBoostDisplay", 1034, "work", WorkBoostButtonName, WorkTimeLeftButtonName).card;

    private static (Panel card, Button boost) Strip(Widget panel, UIHandler ui, string name, float y, string source,
        string boostName, string timeLeftName)
    {
        var card = panel.Add(Card(name));
        card.Row(y, 104, 24);
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 80)).Box(24, 12, 80, 80);
        card.Add(Text("Title", "2X Cash Boost", Theme.Body, Theme.Ink, bold: true)).Box(124, 4, 540, 52);
        card.Add(Text("Description", "Double all income for 2 hours", Theme.Least, Theme.InkSoft)).Box(124, 54, 540, 44);

        var boost = card.Add(Pill(boostName, "Watch Ad", Theme.Gold, Theme.Small));
        boost.Box(680, 12, 224, 80);
        boost.OnClick.BindInScene(() => ui.ClickAdsButton(source));
        ui.allCashBoostButtons.Add(boost);

        var timeLeft = card.Add(Pill(timeLeftName, "Time left", Theme.CashGreen, Theme.Small));
        timeLeft.Box(680, 12, 224, 80);
        timeLeft.Active = false;
        timeLeft.OnClick.BindInScene(ui.ShowTimeLeftCashBoost);
        ui.cashBoostEnabledButtons.Add(timeLeft);
        return (card, boost);
    }
}
