using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class OverlapTests
{
    private static GameWorld Game(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    /// <summary>
    /// The shown controls a tap at their centre reaches, as the input router finds them, that lie under
    /// <paramref name="cover"/>. The play-area blocker of a running action is lifted for the look, since
    /// what it covers is pressed again a second later.
    /// </summary>
    private static List<string> ControlsUnder(GameWorld world, Widget cover)
    {
        var ui = world.UI;
        Layout.Run(world.Scene.Root);
        var box = cover.WorldRect;
        bool blocked = ui.blocker.Active;
        ui.blocker.Active = false;
        cover.Active = false;   // so the look finds what lies beneath it
        var under = new List<string>();
        foreach (var control in world.Scene.Root.Descendants().Where(w => w is Button or Toggle or InputField && w.ActiveInHierarchy))
        {
            var visible = control.WorldRect;
            for (var p = control.Parent; p != null; p = p.Parent)
                if (p is ScrollView) visible = visible.Intersect(p.WorldRect);
            if (visible.W <= 0 || visible.H <= 0) continue;
            if (!ReferenceEquals(InputRouter.ControlOf(world.Scene.Input.HitTest(visible.Center)), control)) continue;
            var overlap = visible.Intersect(box);
            if (overlap.W > 0 && overlap.H > 0) under.Add(control.Parent?.Name + "/" + control.Name);
        }
        cover.Active = true;
        ui.blocker.Active = blocked;
        Layout.Run(world.Scene.Root);
        return under;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_covers_nothing_the_player_can_press_on_any_menu_or_the_options(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        var found = new List<string>();
        void Look(string where)
        {
            for (int lines = 1; lines <= 3; lines++)
            {
                ui.Message(string.Join("\n", Enumerable.Repeat("Not enough cash!", lines)), lines);
                found.AddRange(ControlsUnder(world, ui.messageBox).Select(c => $"{where}, {lines} lines: {c}"));
            }
        }
        foreach (var menu in ui.menuObjects.ToList())
        {
            ui.OpenMenu(menu);
            Look(menu.name);
        }
        ui.OptionsButton();
        Look("options");
        Assert.Empty(found);
        // Opaque, so a row's title beneath never reads as part of the message.
        Assert.Equal(1f, ui.messageBox.Find<Panel>("Face")!.Color.A);
    }

    [Fact]
    public void A_message_moves_off_the_buttons_of_a_menu_opened_under_it()
    {
        var world = Game(oldArt: false);
        var ui = world.UI;
        ui.Message("Not enough cash!", 1);
        float before = ui.messageBox.Position.Y;
        TestWorlds.Open(world, "Bank");
        world.Run(0.2);
        Assert.NotEqual(before, ui.messageBox.Position.Y);
        Assert.Empty(ControlsUnder(world, ui.messageBox));
    }

    [Theory]
    [InlineData(false, "Sleep")]
    [InlineData(false, "Eat")]
    [InlineData(true, "Sleep")]
    [InlineData(true, "Eat")]
    public void The_house_action_card_covers_no_button_of_the_home_or_the_fridge(bool oldArt, string action)
    {
        var world = Game(oldArt);
        var m = world.Master;
        TestWorlds.Open(world, "Home");
        if (action == "Sleep")
        {
            m.energy.currentValue = 1;
            m.Sleep();
        }
        else
        {
            // A full fridge: its rows and their buttons fill the list.
            foreach (var food in new[] { "Instant Ramen", "Potatoes", "Can of Soup", "Pizza", "Steak" }) m.AddItem(food, 1);
            m.hunger.currentValue = 1;
            world.UI.ShowFridge();
            world.Scene.Tick(1 / 60.0);
            m.Eat("Pizza");
        }
        world.Scene.Tick(1 / 60.0);
        Assert.True(world.UI.houseProgressObject.ActiveInHierarchy);
        Assert.Empty(ControlsUnder(world, world.UI.houseProgressObject));
    }

    /// <summary>
    /// A message ("You get the job!", "Need 15 total exp.") takes a place clear of every menu's title as
    /// well as its controls: the screen always has room beside the title.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_covers_no_title_of_any_menu(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        var found = new List<string>();
        foreach (var menu in ui.menuObjects.ToList())
        {
            ui.OpenMenu(menu);
            for (int lines = 1; lines <= 2; lines++)
            {
                ui.Message(string.Join("\n", Enumerable.Repeat("Need 15 total exp.", lines)), lines);
                Layout.Run(world.Scene.Root);
                var box = ui.messageBox.WorldRect;
                foreach (var title in ClearSpot.Titles(world.Scene.Root, new HashSet<Widget> { ui.messageBox }))
                {
                    var overlap = box.Intersect(title);
                    if (overlap.W > 0 && overlap.H > 0) found.Add($"{menu.name}, {lines} lines: over {title}");
                }
            }
        }
        Assert.Empty(found);
    }

    /// <summary>The old art's introductory tour sits under the Stats title, which it once covered.</summary>
    [Fact]
    public void The_old_tour_box_covers_no_title_and_no_control()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true);
        var ui = world.UI;
        Assert.True(ui.tutorialPanel.ActiveInHierarchy);
        Layout.Run(world.Scene.Root);
        var box = ui.tutorialPanel.WorldRect;
        var left = new HashSet<Widget> { ui.tutorialPanel, ui.blocker, ui.blockAllBlocker };
        var covered = ClearSpot.Titles(world.Scene.Root, left).Concat(ClearSpot.Controls(world.Scene.Root, left))
            .Where(r => box.Intersect(r) is { W: > 0, H: > 0 });
        Assert.Empty(covered);
    }

    // The vitals' amounts on the top bar, in either art set.
    private static Label[] VitalAmounts(UIHandler ui, bool oldArt) => oldArt
        ? [ui.hpText, ui.energyText, ui.hungerText]
        : [ui.newUpperHpTxt, ui.newUpperEnTxt, ui.newUpperHunTxt];

    /// <summary>
    /// A message ("Thank you for your purchase!"), the achievement notice along its whole drift and a
    /// toast from the hunger bar ("+2.5 hunger") each keep off the vitals' amounts, on every menu: the
    /// player reads those all through play.
    /// </summary>
    [Theory]
    [InlineData(false, "message")]
    [InlineData(true, "message")]
    [InlineData(false, "achievement")]
    [InlineData(false, "toast")]
    [InlineData(true, "toast")]
    public void A_notice_covers_none_of_the_vitals_amounts_on_any_menu(bool oldArt, string notice)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        ui.CloseWarning();
        var found = new List<string>();
        foreach (var menu in ui.menuObjects.ToList())
        {
            ui.OpenMenu(menu);
            // The menu has come in by the time something happens on it.
            world.Run(1.0);
            Rect box = Show(world, notice);
            foreach (var amount in VitalAmounts(ui, oldArt))
                if (box.Intersect(amount.WorldRect) is { W: > 0, H: > 0 }) found.Add($"{menu.name}: over {amount.Name}");
            world.Run(3.0);
            ui.CloseWarning();
        }
        Assert.Empty(found);
    }

    // Shows the notice and gives back the place it takes, its whole path where it moves.
    private static Rect Show(GameWorld world, string notice)
    {
        var ui = world.UI;
        switch (notice)
        {
            case "message":
                ui.Message("Thank you for your purchase!", 1);
                Layout.Run(world.Scene.Root);
                return ui.messageBox.WorldRect;
            case "achievement":
                world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
                Layout.Run(world.Scene.Root);
                var start = world.Scene.Root.Find<Label>("AchievementNotice")!.WorldRect;
                return start with { H = start.H + 100 };
            default:
                ui.ShowAte(2.5, 0);
                Layout.Run(world.Scene.Root);
                return ui.FeedbackTexts.Single().Parent!.Parent!.Parent!.WorldRect;
        }
    }
}
