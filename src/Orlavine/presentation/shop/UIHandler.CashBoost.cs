using System.Globalization;
using Orlavine.Engine;

namespace Orlavine;

// The rewarded cash-boost buttons and the boost's time-left popup. The boost itself (granting,
// stacking, running out) is Master's; these only ask for the ad and show the state.
public sealed partial class UIHandler
{
    /// <summary>Every button that asks for a cash-boost ad; usable only while no boost runs.</summary>
    public List<Button> allCashBoostButtons = new();

    /// <summary>From cohort 6: shown in place of the boost buttons while a boost runs (they open the time left).</summary>
    public List<Widget> cashBoostEnabledButtons = new();

    public Widget cashBoostTimeLeftPopup = null!;
    public FillBar cbTimeLeftPopupTimeFill = null!;
    public Label cbTimeLeftPopupText = null!;
    public Button watchAnotherAdButton = null!;

    /// <summary>Four stacked boosts of two hours fill the time-left bar.</summary>
    public const int StackedBoostSeconds = 7200, MaxBoostStacks = 4;

    /// <summary>The time-left popup is open (the boost's clock refreshes it only then).</summary>
    public bool CashBoostTimeLeftShown => cashBoostTimeLeftPopup is { Active: true };

    /// <summary>A boost ad button; <paramref name="source"/> names the screen it is on, for the ad reports.</summary>
    public void ClickAdsButton(string source)
    {
        master.lastAdCameFrom = source;
        if (master.versionController < 4)
        {
            master.ShowRewardAd(Master.RewardAdType.CashBoost);
            return;
        }
        cashBoostAdPrompt.SetActive(true);
        BringUpPopup(cashBoostAdPrompt);
    }

    /// <summary>A popup opening goes over the others; a message still showing stays above it, to be read.</summary>
    private void BringUpPopup(Widget popup)
    {
        popup.MoveToFront();
        if (messageBox.Active) messageBox.MoveToFront();
    }

    /// <summary>
    /// The boost buttons can be used, or not while a boost runs. From cohort 6 a running boost swaps
    /// them for the panels that show its time left.
    /// </summary>
    public void SetInteractableAllCashBoost(bool interactable)
    {
        foreach (var b in allCashBoostButtons) b.Interactable = interactable;
        if (master.versionController < 6) return;
        foreach (var b in allCashBoostButtons) b.SetActive(interactable);
        foreach (var p in cashBoostEnabledButtons) p.SetActive(!interactable);
    }

    /// <summary>Opens (or refreshes) the popup with the stacked boost time that is left.</summary>
    public void ShowTimeLeftCashBoost()
    {
        if (cashBoostTimeLeftPopup == null) return;
        long remaining = Math.Max(0L, (long)master.currentAdStacks * StackedBoostSeconds - master.currentBoostTime);
        cbTimeLeftPopupTimeFill.Amount = (float)remaining / (MaxBoostStacks * StackedBoostSeconds);
        cbTimeLeftPopupText.Text = TimeLeftText(remaining);
        // Brought up when it opens; its refreshes must not lift it over a prompt shown since.
        if (!cashBoostTimeLeftPopup.Active) BringUpPopup(cashBoostTimeLeftPopup);
        cashBoostTimeLeftPopup.SetActive(true);
        watchAnotherAdButton.Interactable = master.currentAdStacks < MaxBoostStacks;
    }

    public void CloseTimeLeftCashBoost() => cashBoostTimeLeftPopup?.SetActive(false);

    /// <summary>Whole hours (however many), then the minutes and seconds: "3h:58m:20s".</summary>
    public static string TimeLeftText(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}h:{1}m:{2}s", seconds / 3600, seconds / 60 % 60, seconds % 60);
}
