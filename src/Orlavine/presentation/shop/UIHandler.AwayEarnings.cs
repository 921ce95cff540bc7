using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The away-earnings popup: what the bank and the business earned while the player was away, collected
// as it is or doubled by an ad. The amounts on offer are Master's bankLoadGone and businessLoadGone.
public sealed partial class UIHandler
{
    public const string AwayBankAndBusinessText = "Your interest was busy piling up in your bank and business while you were away.";
    public const string AwayBankText = "Your interest was busy piling up in your bank while you were away.";

    // The popup of the cohort in use (the art swap re-points them to the second set from cohort 5).
    public Widget newAwayPanelPopUp = null!;
    public Label newAwayDescTxt = null!, newAwayAmountTxt = null!, newAwayTimeTxt = null!;
    public Button newAwayDoubleCollectButton = null!;
    public Widget newAwayPanelPopUpNew = null!;
    public Label newAwayDescTxtNew = null!, newAwayAmountTxtNew = null!, newAwayTimeTxtNew = null!;
    public Button newAwayDoubleCollectButtonNew = null!;

    /// <summary>The offer on the popup was paid (or there was none to pay).</summary>
    public bool collectedAwayTimeCash;

    /// <summary>"Time Away: " and days, hours, minutes and seconds: "Time Away: 00d:05h:00m:00s".</summary>
    public static string AwayTimeText(long seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        return "Time Away: " + string.Format(CultureInfo.InvariantCulture, "{0:D2}d:{1:D2}h:{2:D2}m:{3:D2}s", t.Days, t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>Back from the background: works out the earnings of the time away and offers them.</summary>
    public void ShowAwayTimePopupUnpause(long secondsGone) => OfferAwayEarnings(secondsGone, minimumSeconds: 0);

    /// <summary>
    /// The first screen after the app starts (new art only). From cohort 4 the load's time away (at most
    /// three hours) is offered when it was a minute or more; before, the load paid it and this says so again.
    /// </summary>
    public void ShowAwayEarningsAtStart()
    {
        if (master.versionController >= 4)
        {
            master.loadAwayTime = Math.Min(master.loadAwayTime, Master.MaxAwayEarningsSeconds);
            OfferAwayEarnings(master.loadAwayTime, minimumSeconds: 60);
            return;
        }
        if (tutorial.inTutorial) return;
        string? text = Master.WelcomeBackText(master.businessLoadGone, master.bankLoadGone);
        if (text == null) return;
        Prompt("Welcome!", text, "Great!");
        warningButton.OnClick.AddListener(CloseWarning);
    }

    private void OfferAwayEarnings(long secondsGone, long minimumSeconds)
    {
        string time = AwayTimeText(secondsGone);
        var (bank, business) = master.AwayEarnings(secondsGone);
        if (business > 0.01 || bank > 0.01)
        {
            newAwayDescTxt.Text = business > 0.01 ? AwayBankAndBusinessText : AwayBankText;
            newAwayAmountTxt.Text = "Earnings: $" + DoubleExtensions.MakeString(business + bank);
            newAwayTimeTxt.Text = time;
        }
        master.bankLoadGone = bank;
        master.businessLoadGone = business;
        // Doubling is offered again only once its counter has come round to a minute.
        newAwayDoubleCollectButton.Interactable = master.timeSinceLastAwayEarningsDoubled >= 60;
        if (!tutorial.inTutorial && (business > 0.01 || bank > 0.01) && secondsGone >= minimumSeconds)
        {
            newAwayPanelPopUp.SetActive(true);
            BringUpPopup(newAwayPanelPopUp);
            collectedAwayTimeCash = false;
        }
    }

    /// <summary>
    /// Pays the offer: the business part as cash, the interest into the bank; both doubled after an ad.
    /// An offer is paid once: a second collection of the same offer pays nothing.
    /// </summary>
    public void CollectAwayTimeMoney(bool watchedAd)
    {
        if (collectedAwayTimeCash) return;
        if (watchedAd)
        {
            master.bankLoadGone = Amounts.Add(master.bankLoadGone, master.bankLoadGone);
            master.businessLoadGone = Amounts.Add(master.businessLoadGone, master.businessLoadGone);
        }
        master.AddCash(master.businessLoadGone);
        master.business.totalEarned = Amounts.Add(master.business.totalEarned, master.businessLoadGone);
        master.AddBankLoad(master.bankLoadGone);
        master.analytics.LogEvent("Bank - Interest Income Earned", ("amount", master.bankLoadGone),
            ("lifetime_currency_spent", master.lifetimeSpent), ("lifetime_currency_earned", master.lifetimeCash));
        collectedAwayTimeCash = true;
    }

    /// <summary>The popup's collect button: the offer as it is, and the popup goes.</summary>
    public void CollectAwayTimeMoneyAndClose()
    {
        CollectAwayTimeMoney(false);
        CloseAwayPopup();
    }

    /// <summary>The popup's double button: a rewarded ad, whose reward pays the offer twice.</summary>
    public void ClickDoubleAwayTimeButton()
    {
        master.currentRewardAdType = Master.RewardAdType.DoubleAwayEarnings;
        master.lastAdCameFrom = "logindouble";
        master.ads.ShowDoubleAwayRV();
    }

    public void GetDoubleAwayTimeCash() => CollectAwayTimeMoney(true);

    /// <summary>The doubling ad was watched to the end: the offer is paid twice and the popup goes.</summary>
    public void AwayEarningsDoubledByAd()
    {
        CollectAwayTimeMoney(true);
        master.DoubleAwayEarnings();
        CloseAwayPopup();
    }

    public void CloseAwayPopup() => newAwayPanelPopUp.SetActive(false);

    // From cohort 5 the popup is the second, later design.
    private void SwapAwayPopup()
    {
        newAwayPanelPopUp = newAwayPanelPopUpNew;
        newAwayDescTxt = newAwayDescTxtNew;
        newAwayAmountTxt = newAwayAmountTxtNew;
        newAwayTimeTxt = newAwayTimeTxtNew;
        newAwayDoubleCollectButton = newAwayDoubleCollectButtonNew;
    }
}
