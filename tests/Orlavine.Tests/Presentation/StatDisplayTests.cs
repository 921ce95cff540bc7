/*
 * Checks how the stat bars turn current and maximum values into alerts, texts and fill colours.
 * Each test starts a game, writes values straight into Master's stats with SetStat, then calls the
 * matching update on the UI, which is what carries them to the widgets.
 */
namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class StatDisplayTests
{
    /// <summary>
    /// Takes the stat by reference so that the values land in Master's own field, not in a copy.
    /// </summary>
    private static void SetStat(ref Stat s, double current, double max)
    {
        s.currentValue = current;
        s.maxValue = max;
    }

    [Fact]
    public void Only_the_low_bar_keeps_its_alert_and_the_later_bars_decide_the_house_alert()
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        var ui = world.UI;
        m.versionController = 7;
        ui.houseAlertActiveForOtherReasons = false;
        SetStat(ref m.hp, 5, 100);
        SetStat(ref m.energy, 50, 100);
        SetStat(ref m.hunger, 50, 100);
        ui.UpdateAllStats();
        Assert.True(ui.vitAlert.Active);
        Assert.False(ui.enAlert.Active);
        // Health is low, yet energy and hunger are at half and are judged later, so they switch
        // the house alert off again. Only the flag for other reasons, set below, keeps it on.
        Assert.False(ui.houseAlert.Active);
        Assert.False(ui.fridgeHand.Active);

        ui.houseAlertActiveForOtherReasons = true;
        ui.houseAlert.SetActive(true);
        ui.UpdateAllStats();
        Assert.True(ui.houseAlert.Active);
    }

    /// <summary>
    /// Exactly 10 of 100 still alerts and 10.01 does not; cohort 3 gets no alert even at 1 of 100.
    /// </summary>
    [Theory]
    [InlineData(7, 10.0, true)]
    [InlineData(7, 10.01, false)]
    [InlineData(3, 1.0, false)]
    public void A_bar_alerts_at_a_tenth_or_less_from_cohort_four(int cohort, double energy, bool alert)
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        m.versionController = cohort;
        SetStat(ref m.energy, energy, 100);
        world.UI.UpdateEnergy();
        Assert.Equal(alert, world.UI.enAlert.Active);
        Assert.Equal(alert, world.UI.bedHand.Active);
    }

    [Fact]
    public void New_art_writes_the_vitals_with_a_slash_and_colours_the_bar_from_the_gradient()
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        var ui = world.UI;
        // 2,500 of 10,000 is 0.25, which a float holds exactly, so the fill can be compared
        // without a tolerance.
        SetStat(ref m.hp, 2500, 10000);
        ui.UpdateHP();
        Assert.Equal("2.5K/10K", ui.hpText.Text);
        Assert.Equal("2.5K/10K", ui.newUpperHpTxt.Text);
        Assert.Equal(0.25f, ui.hpFill.Amount);
        Assert.Equal(ui.newArtBarGradient.Evaluate(0.25f), ui.hpFill.FillColor);
        Assert.Equal(ui.hpFill.FillColor, ui.newStatsHPBar.FillColor);
    }
}
