using SystemExtensions;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class LifetimeCashShownTests
{
    public static TheoryData<bool> ArtSets => new() { true, false };

    /// <summary>
    /// Money paid into the bank (away interest collected, a stock sale with direct deposit) counts as
    /// lifetime cash; the lifetime figure on screen must say so at once, not only at the next wage.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArtSets))]
    public void A_payment_into_the_bank_shows_in_the_lifetime_cash_at_once(bool newArt)
    {
        var world = TestWorlds.StartedAt(newArt ? TestWorlds.RecentInstall : TestWorlds.OldArtInstall);
        var ui = world.UI;
        Assert.Equal(newArt, ui.useNewArt);
        string before = ui.lifetimeCashText.Text;

        world.Master.AddBankLoad(2_500_000);

        Assert.Equal(2_500_000, world.Master.lifetimeCash);
        Assert.NotEqual(before, ui.lifetimeCashText.Text);
        Assert.EndsWith(DoubleExtensions.MakeString(world.Master.lifetimeCash), ui.lifetimeCashText.Text);
    }

    /// <summary>The reset preview grows with the lifetime cash; with the stats panel open it must follow a bank payment too.</summary>
    [Theory]
    [MemberData(nameof(ArtSets))]
    public void A_payment_into_the_bank_updates_the_open_reset_preview(bool newArt)
    {
        var world = TestWorlds.StartedAt(newArt ? TestWorlds.RecentInstall : TestWorlds.OldArtInstall);
        var ui = world.UI;
        TestWorlds.Open(world, "Stats");
        Assert.True(ui.statsPanelOpen);
        string before = ui.multiplierText.Text;

        world.Master.AddBankLoad(2_500_000_000);

        Assert.NotEqual(before, ui.multiplierText.Text);
        Assert.Contains(DoubleExtensions.MakeMultiplierString(world.Master.GetMultiplier()), ui.multiplierText.Text);
    }
}
