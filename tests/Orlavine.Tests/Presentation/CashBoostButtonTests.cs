/*
 * Starts games from a save with a boost already running, lets time pass with world.Run and watches
 * the boost button, the time-left popup and the cash-shop opener. LoadedWithBoost writes the save
 * and does the start-up; ShopOpener and Named look the buttons up in the live scene. The last test
 * sets the boost's fields directly instead, to check the popup's arithmetic without any clock.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Presentation;

/// <summary>The bank's rewarded cash-boost button, the boost's time-left popup and the cash-shop opener beside them.</summary>
[Collection(ShortFormSwitch.Name)]
public class CashBoostButtonTests
{
    /// <summary>A save whose boost has <paramref name="secondsLeft"/> to run, loaded by a real start-up.</summary>
    private static GameWorld LoadedWithBoost(SaveFolder folder, string install, int boostLength, int secondsLeft)
    {
        // The save is stamped with the folder's current time, so no time away is there to use up
        // the boost. The time stored is the time used, not the time left: 7200 long with 5 left is
        // saved as 7195.
        var world = folder.NewWorld();
        folder.Files.SavePlayer(new PlayerData
        {
            totalSeconds = 500,
            timeStamp = SaveDates.ToText(folder.Now),
            initialInstallTimeStamp = install,
            setInitialInstallDate = true,
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
            boosting = true,
            currentBoostTime = boostLength - secondsLeft,
            currentAdStacks = 1,
        });
        SaveFolder.Run(world);
        Assert.True(world.Master.boosting);
        return world;
    }

    /// <summary>
    /// Single makes this an assertion too: it throws unless exactly one opener is active at the
    /// moment of the call.
    /// </summary>
    private static Button ShopOpener(GameWorld world) =>
        world.Scene.Root.Descendants().OfType<Button>().Single(b => b.OpensMenu == "CashShop" && b.ActiveInHierarchy);

    /// <summary>The bank strip's button of that name (the work panel has a strip of its own).</summary>
    private static Button Named(GameWorld world, string name) =>
        world.UI.bankCashBoostButton.Descendants().OfType<Button>().Single(b => b.Name == name);

    /// <summary>
    /// The install date decides the cohort, and the boost length goes with it: 300 seconds in
    /// cohort 3, 7200 in the two later ones.
    /// </summary>
    [Theory]
    [InlineData("2019-02-18T00:00:00.0000000Z", 3, 300)]
    [InlineData("2019-03-01T00:00:00.0000000Z", 5, 7200)]
    [InlineData("2024-04-01T00:00:00.0000000Z", 7, 7200)]
    public void A_running_boost_holds_the_boost_button_and_never_the_cash_shop(string install, int cohort, int boostLength)
    {
        using var folder = new SaveFolder();
        var world = LoadedWithBoost(folder, install, boostLength, secondsLeft: 5);
        var ui = world.UI;
        // Named does not filter on visibility, so the button is found in cohort 3 as well, where
        // the strip around it is off.
        var boost = Named(world, BankCashBoostNewArt.BoostButtonName);
        Assert.Equal(cohort, world.Master.versionController);
        Assert.Same(boost, ui.adsButton);
        Assert.Contains(boost, ui.allCashBoostButtons);
        Assert.False(boost.Interactable);
        Assert.True(ShopOpener(world).Interactable);
        // The strip belongs to the cohorts with the two-hour boost.
        Assert.Equal(cohort >= 4, ui.bankCashBoostButton.Active);

        // Eight seconds outlast the five that were left, so the boost ends within this run.
        world.Run(8);

        Assert.False(world.Master.boosting);
        Assert.True(boost.Interactable);
        // Active is the button's own flag; ActiveInHierarchy would fail in cohort 3, whose strip
        // stays hidden.
        Assert.True(boost.Active);
        Assert.False(Named(world, BankCashBoostNewArt.TimeLeftButtonName).Active);
        Assert.True(ShopOpener(world).Interactable);
        Assert.True(world.Scene.Input.Activate(ShopOpener(world)));
    }

    /// <summary>
    /// The expected text, worked out from the live fields: one stack with 7100 seconds used leaves
    /// 7200 - 7100 = 100. The long factor keeps the product from overflowing an int.
    /// </summary>
    private static string TimeLeft(Master m) => UIHandler.TimeLeftText(m.currentAdStacks * 7200L - m.currentBoostTime);

    [Fact]
    public void Stacked_boosts_show_their_time_left_only_when_asked_and_count_it_down_while_shown()
    {
        using var folder = new SaveFolder();
        var world = LoadedWithBoost(folder, "2024-04-01T00:00:00.0000000Z", 7200, secondsLeft: 100);
        var ui = world.UI;
        var m = world.Master;
        Assert.False(Named(world, BankCashBoostNewArt.BoostButtonName).Active);

        // Ticking along with the popup closed opens nothing.
        world.Run(3);
        Assert.False(ui.cashBoostTimeLeftPopup.Active);

        TestWorlds.Open(world, "Bank");
        Assert.True(world.Scene.Input.Activate(Named(world, BankCashBoostNewArt.TimeLeftButtonName)));
        Assert.True(ui.cashBoostTimeLeftPopup.ActiveInHierarchy);
        Assert.Equal(TimeLeft(m), ui.cbTimeLeftPopupText.Text);
        // Noted at opening, so the next check can show that ten seconds of running use exactly ten
        // seconds of boost.
        int opened = m.currentBoostTime;

        world.Run(10);
        Assert.Equal(opened + 10, m.currentBoostTime);
        Assert.Equal(TimeLeft(m), ui.cbTimeLeftPopupText.Text);

        Assert.True(world.Scene.Input.Activate(world.Scene.Root.Descendants().OfType<Button>().Single(b => b.Name == "CloseCashBoostTimeLeft")));
        // The boost runs on behind the closed popup, so an unchanged text five seconds later shows
        // that only an open popup is rewritten.
        string closedAt = ui.cbTimeLeftPopupText.Text;
        world.Run(5);
        Assert.False(ui.cashBoostTimeLeftPopup.Active);
        Assert.Equal(closedAt, ui.cbTimeLeftPopupText.Text);

        // Open at the end: the boost's end closes it, as there is nothing left to count.
        Assert.True(world.Scene.Input.Activate(Named(world, BankCashBoostNewArt.TimeLeftButtonName)));
        // At least 18 of the 100 seconds have gone by now, so another 100 carry the boost past its
        // end.
        world.Run(100);
        Assert.False(m.boosting);
        Assert.False(ui.cashBoostTimeLeftPopup.Active);
    }

    /// <summary>
    /// Two stacks are 14400 seconds; less 100 used leaves 14300, or 3h 58m 20s. With 14500 used the
    /// remainder would be -100 and is shown as zero. Four stacks is the case in which no further ad
    /// is offered.
    /// </summary>
    [Theory]
    [InlineData(2, 100, "3h:58m:20s", true)]
    [InlineData(2, 14500, "0h:0m:0s", true)]
    [InlineData(4, 0, "8h:0m:0s", false)]
    [InlineData(1, 7199, "0h:0m:1s", true)]
    public void The_time_left_is_the_stacked_lengths_less_the_time_used(int stacks, int used, string shown, bool another)
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        m.currentAdStacks = stacks;
        m.currentBoostTime = used;
        world.UI.ShowTimeLeftCashBoost();
        Assert.Equal(shown, world.UI.cbTimeLeftPopupText.Text);
        // The bar is full at 28800 seconds, which is four stacks of 7200, so 14300 left fills
        // about 0.497 of it.
        Assert.Equal(Math.Max(0, stacks * 7200f - used) / 28800f, world.UI.cbTimeLeftPopupTimeFill.Amount, 6);
        Assert.Equal(another, world.UI.watchAnotherAdButton.Interactable);
    }
}
