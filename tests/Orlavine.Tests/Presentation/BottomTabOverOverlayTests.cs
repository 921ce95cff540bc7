using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// The new art set's overlays lie over the tabs' panels; a tap on a bottom-bar tab must bring that tab's
// panel up, not just light the tab under an overlay that stays put. A casino hand in play is the one
// thing a tab never takes away.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class BottomTabOverOverlayTests
{
    private static GameWorld NewArtGame() => Prepared(TestWorlds.Started());

    private static GameWorld Prepared(GameWorld world)
    {
        Assert.True(world.UI.useNewArt);
        world.Master.tutorial.LeaveTutorial();
        // Every menu's first-visit card is already seen, so nothing lies over the screen but the menus.
        foreach (var m in world.UI.menuObjects) world.Master.tutorialsCompleted.Add(m.name);
        // The bank's direct-deposit tip, shown once cash first reaches $500, is already seen too.
        world.Master.gotDirectDepositTip = true;
        return world;
    }

    private static Menu MenuNamed(GameWorld world, string name) => world.UI.menuObjects.First(m => m.name == name);

    private static Button TabButton(GameWorld world, string name) =>
        world.UI.newArtBG.Descendants().OfType<Button>().First(b => b.Name == name && b.Parent?.Name == "BottomBar");

    // A real tap at the tab's middle, as the mouse gives it.
    private static void TapTab(GameWorld world, string name)
    {
        Layout.Run(world.Scene.Root);
        world.Scene.Input.Tap(TabButton(world, name).WorldRect.Center);
        world.Scene.Tick(1 / 60.0);
    }

    public static TheoryData<string, string, string> OverlaysAndTabs() => new()
    {
        { "CashShop", "OpenStats", "Stats" },
        { "CashShop", "OpenWork", "workbusiness" },
        { "ToDo", "OpenStore", "store" },
        { "AchievementsLeaderboard", "OpenSchool", "School" },
        { "Bank", "OpenHome", "Home" },
        { "Casino", "OpenCity", "City" },
    };

    [Theory]
    [MemberData(nameof(OverlaysAndTabs))]
    public void A_tab_tapped_over_an_overlay_closes_it_and_shows_its_own_panel(string overlay, string tab, string panel)
    {
        var world = NewArtGame();
        var ui = world.UI;
        ui.OpenMenu(MenuNamed(world, overlay));
        world.Scene.Tick(1 / 60.0);
        Assert.True(MenuNamed(world, overlay).panel.ActiveInHierarchy);

        TapTab(world, tab);

        var opened = MenuNamed(world, panel);
        Assert.False(MenuNamed(world, overlay).panel.ActiveInHierarchy);
        Assert.DoesNotContain(MenuNamed(world, overlay), ui.openMenus);
        Assert.False(ui.cashShopOpen);
        Assert.True(opened.panel.ActiveInHierarchy);
        Assert.True(opened.associatedHighlight!.Active);
        Assert.Equal(opened.bottomBarColor, ui.bottomColorBar.FillColor);
        // What a tap on the panel's middle reaches is the tab's panel, nothing laid over it.
        Layout.Run(world.Scene.Root);
        var hit = world.Scene.Input.HitTest(opened.panel.WorldRect.Center);
        Assert.True(hit != null && (hit == opened.panel || opened.panel.Descendants().Contains(hit)), $"a tap reaches {hit}");
    }

    [Fact]
    public void A_tab_tapped_while_a_casino_hand_is_in_play_changes_nothing()
    {
        var game = new Orlavine.Tests.Casino.CasinoGame(cash: 10_000);
        var world = Prepared(game.World);
        var ui = world.UI;
        var casino = MenuNamed(world, "Casino");
        var before = ui.bottomColorBar.FillColor;
        ui.OpenMenu(casino);
        // No natural: the hand waits for Hit or Stand.
        game.DealBlackjack("9", "5", "7", "6");
        Assert.True(world.Master.casino.HandInPlay);

        TapTab(world, "OpenWork");

        var work = MenuNamed(world, "workbusiness");
        Assert.True(casino.panel.ActiveInHierarchy);
        Assert.True(world.Master.casino.HandInPlay);
        Assert.False(work.panel.ActiveInHierarchy);
        Assert.False(work.associatedHighlight!.Active);
        Assert.Equal(before, ui.bottomColorBar.FillColor);
    }
}
