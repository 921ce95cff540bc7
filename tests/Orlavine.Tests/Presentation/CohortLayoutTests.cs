using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// The pieces of the new art set's screen that came with a later version are on the screen from that
/// version's cohort on, and only then: the work panel's cash-boost strip from cohort 4, the house's zoom
/// buttons (the additions of cohort 6) from cohort 6.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class CohortLayoutTests
{
    private static readonly Dictionary<int, DateTime> Installs = new()
    {
        [3] = new(2019, 2, 18, 12, 0, 0), [4] = new(2019, 2, 24, 12, 0, 0), [5] = new(2019, 3, 1, 12, 0, 0),
        [6] = new(2019, 3, 15, 12, 0, 0), [7] = TestWorlds.RecentInstall,
    };

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_work_panel_offers_the_cash_boost_from_cohort_four(int cohort)
    {
        var world = TestWorlds.StartedAt(Installs[cohort]);
        var ui = world.UI;
        Assert.Equal(cohort, world.Master.versionController);
        TestWorlds.Open(world, "workbusiness");
        var strip = ui.workCashBoostDisplay;
        Assert.True(strip.IsWithin(ui.newWorkMenu!.panel), "the strip is part of the work panel");
        Assert.Equal(cohort >= 4, strip.ActiveInHierarchy);
        if (cohort < 4) return;

        var boost = strip.Find<Button>(BankCashBoostNewArt.WorkBoostButtonName)!;
        Assert.Contains(boost, ui.allCashBoostButtons);
        Assert.True(world.Scene.Input.Activate(boost));
        Assert.Equal("work", world.Master.lastAdCameFrom);
        Assert.True(ui.cashBoostAdPrompt.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_additions_of_cohort_six_show_from_cohort_six(int cohort)
    {
        var world = TestWorlds.StartedAt(Installs[cohort]);
        var ui = world.UI;
        Assert.NotEmpty(ui.vcSixUIAdditions);
        Assert.Contains(ui.houseZoomButtons, ui.vcSixUIAdditions);
        TestWorlds.Open(world, "Home");
        Assert.All(ui.vcSixUIAdditions, p => Assert.Equal(cohort >= 6, p.ActiveInHierarchy));
    }
}
