/*
 * Starts a game with the new art and checks what the player first sees, then activates the visible
 * menu buttons through scene input. The second test follows a button's OpensMenu name to the entry
 * in openMenus, and from there to its panel and bar colour.
 */
namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class MainScreenTests
{
    [Fact]
    public void A_fresh_start_lands_on_the_new_art_main_screen_and_counts_play_time()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        Assert.True(ui.useNewArt);
        Assert.False(ui.attemptingLoadBlocker.Active);
        Assert.True(ui.newArtBG.Active);
        Assert.False(ui.oldArtBG.Active);
        Assert.True(world.Scene.Find("NewArt/Stats")!.ActiveInHierarchy);
        Assert.Same(ui.newCashText, ui.cashText);

        // The walkthrough's first second went by before its Skip could be pressed.
        long before = (long)world.Master.totalSeconds;
        world.Run(5.0);
        // Measured from the seconds already counted at the start. The expected text fills the last
        // field alone, so the total must stay below 60.
        Assert.Equal($"00:00:00:{before + 5:D2}", ui.playTimeText.Text);
        Assert.Equal(before + 5, world.Master.totalSeconds);
    }

    [Theory]
    [InlineData("workbusiness")]
    [InlineData("JobSearch")]
    [InlineData("store")]
    [InlineData("School")]
    [InlineData("Home")]
    [InlineData("CashShop")]
    [InlineData("Bank")]
    [InlineData("ToDo")]
    public void Every_menu_button_opens_its_panel_and_the_bottom_bar_takes_the_tab_colour(string menuName)
    {
        var world = TestWorlds.Started();
        // More than one button may open the same menu, so the first one visible in the current art
        // is used.
        var opener = world.Scene.Root.Descendants().OfType<Orlavine.Engine.Button>()
            .First(b => b.OpensMenu == menuName && b.ActiveInHierarchy);
        Assert.True(world.Scene.Input.Activate(opener));
        var menu = world.UI.openMenus.Single(m => m.name == menuName);
        Assert.True(menu.panel.ActiveInHierarchy);
        // Menus without switchColor make no claim on the bar, so its colour is not checked for
        // them.
        if (menu.switchColor) Assert.Equal(menu.bottomBarColor, world.UI.bottomColorBar.FillColor);
    }
}
