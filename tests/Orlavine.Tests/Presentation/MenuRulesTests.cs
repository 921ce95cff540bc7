/*
 * Checks the rules by which menus open, reopen and close around one another, and what hangs on
 * them: the default menu, highlights, the school lists, tutorials and the stats flag. Most tests
 * take a started game from Shell, build throwaway menus with TestWorlds.NewMenu and drive them
 * through OpenMenu and CloseMenu, then read the panels' Active flags. The second panel given to
 * NewMenu decides a menu's group, so the tests choose it to say which menus may close each other.
 * The school and stats tests use the game's own menus instead.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class MenuRulesTests
{
    /// <summary>
    /// Starts a new-art game and then overwrites its cohort, so rules that depend on
    /// versionController can be tried without an install of that age. The art set was settled
    /// during the start.
    /// </summary>
    private static (UIHandler ui, GameWorld world) Shell(int cohort)
    {
        var world = TestWorlds.Started();
        world.Master.versionController = cohort;
        // Forgets the menus the game opened while starting, since some tests compare the whole
        // list. Only the list is emptied; those menus' panels are not closed here.
        world.UI.openMenus.Clear();
        return (world.UI, world);
    }

    [Fact]
    public void Opening_a_menu_closes_the_other_open_menu_of_its_group_but_not_its_dependency()
    {
        var (ui, _) = Shell(7);
        var group = new Panel("Group");
        var parent = TestWorlds.NewMenu("Parent", group);
        var sibling = TestWorlds.NewMenu("Sibling", group);
        var child = TestWorlds.NewMenu("Child", group);
        // The dependency is given as the sibling's panel, not as its menu.
        child.otherDependency = sibling.panel;

        // Parent and Sibling share a group, so the second call must both hide Parent's panel and
        // take Parent out of openMenus.
        ui.OpenMenu(parent);
        ui.OpenMenu(sibling);
        Assert.False(parent.panel.Active);
        Assert.Equal(new[] { sibling }, ui.openMenus);

        // The child names the sibling as its other dependency, so the sibling stays open.
        ui.OpenMenu(child);
        Assert.True(sibling.panel.Active);
        Assert.Equal(new[] { sibling, child }, ui.openMenus);
    }

    /// <summary>
    /// Other has a panel of its own and is opened between A and B, so opening B must pass over it
    /// and still close A.
    /// </summary>
    [Fact]
    public void Menus_without_a_dependency_form_one_group()
    {
        var (ui, _) = Shell(7);
        var a = TestWorlds.NewMenu("A");
        var b = TestWorlds.NewMenu("B");
        var other = TestWorlds.NewMenu("Other", new Panel("Elsewhere"));
        ui.OpenMenu(a);
        ui.OpenMenu(other);
        ui.OpenMenu(b);
        Assert.False(a.panel.Active);
        Assert.True(other.panel.Active);
        Assert.True(b.panel.Active);
    }

    /// <summary>
    /// Cohorts 5 and 6 sit on either side of the limit. In cohort 5 the second OpenMenu(main)
    /// leaves Sub shut and Extra open; in cohort 6 it opens Sub and closes Extra.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Reopening_an_open_menu_closes_and_opens_its_extras_only_from_cohort_six(int cohort, bool acts)
    {
        var (ui, _) = Shell(cohort);
        var group = new Panel("Group");
        var main = TestWorlds.NewMenu("Main");
        var sub = TestWorlds.NewMenu("Sub", main.panel);
        // Extra is in another group than Main, so opening it leaves Main open and the later call
        // counts as a reopening.
        var extra = TestWorlds.NewMenu("Extra", group);
        main.openDefaultMenu = true;
        main.defaultMenu = sub;
        main.closeMenus = true;
        main.menusToClose = new[] { extra };

        ui.OpenMenu(main);
        ui.OpenMenu(extra);
        // Sub is still shut after Main's first opening, so if it is open at the end, the reopening
        // did it.
        Assert.False(sub.panel.Active);

        ui.OpenMenu(main);
        Assert.Equal(acts, sub.panel.Active);
        Assert.Equal(!acts, extra.panel.Active);
    }

    /// <summary>
    /// Cohort 6 is one where reopening does open the default, so only the open twin can hold it
    /// back. The twin is a different object with the same name, which shows the match goes by name.
    /// </summary>
    [Fact]
    public void Reopening_does_not_open_the_default_when_a_menu_of_that_name_is_open()
    {
        var (ui, _) = Shell(6);
        var main = TestWorlds.NewMenu("Main");
        var sub = TestWorlds.NewMenu("Sub", main.panel);
        var twin = TestWorlds.NewMenu("Sub", main.panel);
        main.openDefaultMenu = true;
        main.defaultMenu = sub;
        ui.OpenMenu(main);
        ui.OpenMenu(twin);
        ui.OpenMenu(main);
        Assert.False(sub.panel.Active);
    }

    [Fact]
    public void Closing_the_cash_shop_keeps_its_highlight_and_other_menus_hide_theirs()
    {
        var (ui, _) = Shell(7);
        // The name CashShop is what sets this menu apart. Each menu has its own overlay panel, so
        // opening the second does not close the first.
        var shop = TestWorlds.NewMenu("CashShop", new Panel("Overlay"));
        var other = TestWorlds.NewMenu("Bank", new Panel("Overlay2"));
        shop.associatedHighlight = new Panel("ShopHighlight");
        other.associatedHighlight = new Panel("BankHighlight");
        ui.OpenMenu(shop);
        ui.OpenMenu(other);
        Assert.True(ui.cashShopOpen);
        ui.CloseMenu(shop);
        ui.CloseMenu(other);
        Assert.False(ui.cashShopOpen);
        Assert.True(shop.associatedHighlight.Active);
        Assert.False(other.associatedHighlight.Active);
        Assert.False(shop.panel.Active);
    }

    /// <summary>
    /// The limit is inclusive: 20.0 credits bring up the university list, 19.99 do not.
    /// </summary>
    [Theory]
    [InlineData(20.0, true)]
    [InlineData(19.99, false)]
    public void Opening_school_shows_the_university_list_from_twenty_high_school_credits(double credits, bool university)
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        int hs = m.majorDictionary["High School"];
        var major = m.majors[hs];
        major.credits = credits;
        // Storing the entry again makes the new credits count even if a major is a value type,
        // where the local is only a copy.
        m.majors[hs] = major;
        var school = world.UI.menuObjects.Find(x => x.name == "School");
        world.UI.OpenMenu(school);
        // The list shown is judged by identity: the scroll view must hold the uniContent object
        // itself, and that object must be active.
        Assert.Equal(university, ReferenceEquals(world.UI.schoolScroll.Content, world.UI.uniContent));
        Assert.Equal(university, world.UI.uniContent.Active);
    }

    [Fact]
    public void A_menu_with_a_tutorial_starts_it_the_first_time_only()
    {
        var (ui, world) = Shell(7);
        var t = ui.tutorial;
        // Clears any earlier record of this tutorial, as a name already in the list would keep it
        // from starting.
        world.Master.tutorialsCompleted.Remove("Bank");
        var menu = TestWorlds.NewMenu("Bank");
        menu.hasTutorial = true;

        ui.OpenMenu(menu);
        Assert.Equal((true, "Bank"), (t.inTutorial, t.currentGroup?.groupName));
        // The name is recorded as soon as the tutorial starts, before it is left, and the second
        // opening must not add it again.
        Assert.Single(world.Master.tutorialsCompleted, n => n == "Bank");

        t.LeaveTutorial();
        ui.CloseMenu(menu);
        ui.OpenMenu(menu);
        Assert.False(t.inTutorial);
        Assert.Single(world.Master.tutorialsCompleted, n => n == "Bank");
    }

    /// <summary>
    /// The flag mirrors the stats menu however it goes: while it is set every change of cash rewrites the
    /// reset multiplier's text, which nobody then sees.
    /// </summary>
    [Theory]
    [InlineData("closed")]
    [InlineData("another tab opened")]
    public void The_stats_flag_follows_the_stats_menu(string how)
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var stats = ui.menuObjects.Find(x => x.name == "Stats")!;
        ui.OpenMenu(stats);
        Assert.True(ui.statsPanelOpen);

        // Work shares a group with Stats, so opening it closes Stats without a direct CloseMenu
        // call; the flag must drop on that path too.
        if (how == "closed") ui.CloseMenu(stats);
        else ui.OpenMenu(ui.menuObjects.Find(x => x.name == "workbusiness"));

        Assert.False(stats.panel.Active);
        Assert.False(ui.statsPanelOpen);
    }
}
