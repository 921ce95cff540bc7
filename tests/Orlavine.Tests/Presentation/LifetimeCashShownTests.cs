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
}
