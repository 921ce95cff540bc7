using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class KeyboardTests
{
    private static GameWorld Game(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    private static void Press(GameWorld world, Key key)
    {
        world.Scene.Input.PressKey(key);
        world.Scene.Tick(1 / 60.0);
    }

    public static TheoryData<bool, Key, string> TabKeys()
    {
        var data = new TheoryData<bool, Key, string>();
        string[] menus = { "Stats", "workbusiness", "JobSearch", "store", "School", "Home" };
        foreach (bool oldArt in new[] { false, true })
            for (int i = menus.Length - 1; i >= 0; i--)
                data.Add(oldArt, Key.Digit1 + i, menus[i]);
        return data;
    }

    [Theory]
    [MemberData(nameof(TabKeys))]
    public void The_number_keys_open_the_first_six_menus(bool oldArt, Key key, string menu)
    {
        var world = Game(oldArt);
        // Start elsewhere, so the key is what opens it.
        world.UI.OpenMenu(world.UI.menuObjects.Find(m => m.name == (menu == "Home" ? "School" : "Home")));
        Press(world, key);
        Assert.True(world.UI.menuObjects.Find(m => m.name == menu)!.panel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, Key.W)]
    [InlineData(false, Key.Space)]
    [InlineData(true, Key.W)]
    [InlineData(true, Key.Space)]
    public void W_or_space_works_a_unit_on_the_work_panel_and_nowhere_else(bool oldArt, Key key)
    {
        var world = Game(oldArt);
        // The entry job without experience: Cashier in the old art set's cohort, Dishwasher in the newest.
        world.Master.ApplyForJob(oldArt ? "Cashier" : "Dishwasher");
        // The first job's achievement asks to be seen before anything else.
        if (world.UI.warningBox.Active) Assert.True(world.Scene.Input.Activate(world.UI.warningButton));
        TestWorlds.Open(world, "store");
        Press(world, key);
        world.Run(1.2);
        Assert.Equal(0, world.Master.totalExp);

        TestWorlds.Open(world, "workbusiness");
        Press(world, key);
        Press(world, key);   // a second press while the bar fills does not start another unit
        world.Run(1.2);
        Assert.Equal(1, world.Master.totalExp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_do_not_reach_through_a_prompt_or_into_a_text_field(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        var work = ui.menuObjects.Find(m => m.name == "workbusiness")!;
        ui.Prompt("Warning!", "Sure?", "Confirm", PromptKind.Confirmation);
        Press(world, Key.Digit2);
        Assert.False(work.panel.ActiveInHierarchy);
        Press(world, Key.Escape);

        TestWorlds.Open(world, "Bank");
        var field = world.Scene.Root.Descendants().OfType<InputField>().First(f => f.ActiveInHierarchy);
        Assert.True(world.Scene.Input.Activate(field));
        Press(world, Key.Digit2);
        Assert.False(work.panel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, "Escape")]
    [InlineData(false, "F1")]
    [InlineData(false, "CloseKeyGuide")]
    [InlineData(true, "Escape")]
    [InlineData(true, "F1")]
    [InlineData(true, "CloseKeyGuide")]
    public void F1_shows_the_art_sets_own_key_guide_and_escape_f1_or_its_button_closes_it(bool oldArt, string way)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        Press(world, Key.F1);
        Assert.True(ui.keyGuide.ActiveInHierarchy);
        Assert.Same(oldArt ? world.Scene.Find("keyGuide") : world.Scene.Find("newKeyGuide"), ui.keyGuide);

        if (way == "CloseKeyGuide") TestWorlds.Tap(world, way);
        else Press(world, Enum.Parse<Key>(way));
        Assert.False(ui.keyGuide.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_does_not_close_a_menu_that_a_blocker_covers(bool oldArt)
    {
        // A class in progress blocks the play area: a tap on the class panel's close button goes nowhere,
        // and Escape must not do what the tap cannot.
        var world = Game(oldArt);
        var ui = world.UI;
        world.Master.cash = 100;
        TestWorlds.Open(world, "School");
        TestWorlds.Tap(world, "OpenSchoolPanel");
        TestWorlds.Tap(world, "AttendClass");
        Assert.True(ui.blocker.ActiveInHierarchy);

        Press(world, Key.Escape);
        Assert.True(ui.schoolPanel!.panel.ActiveInHierarchy);

        world.Run(3);
        Assert.False(ui.blocker.ActiveInHierarchy);
        // The first class may bring a new goal's popup, which the first Escape closes.
        Press(world, Key.Escape);
        Press(world, Key.Escape);
        Assert.False(ui.schoolPanel.panel.ActiveInHierarchy);
    }
}
