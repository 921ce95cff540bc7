using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// Whole games played from the keyboard and a scripted pad, through the same router as the window's.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class FocusRingTests
{
    private static GameWorld Game(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    private static void Press(GameWorld world, Key key)
    {
        world.Scene.Input.PressKey(key);
        world.Run(0.05);
    }

    private static void Pad(GameWorld world, PadButton button, double hold = 0)
    {
        world.Scene.Input.PadDown(button);
        world.Run(0.05 + hold);
        world.Scene.Input.PadUp(button);
        world.Run(0.05);
    }

    private static FocusNavigator Nav(GameWorld world) => world.Scene.Input.Navigator;

    private static Panel Ring(GameWorld world) => world.Scene.Objects.OfType<FocusRingView>().Single().Ring;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_every_menu_the_ring_visits_only_controls_a_tap_would_press_and_is_drawn_around_them(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        for (int t = 0; t < ui.tabOpeners.Length; t++)
        {
            Press(world, Key.Digit1 + t);
            world.Run(0.5);
            // A menu's first visit may show a card of its own first; the ring is on it, and Enter passes it.
            int count = Nav(world).Candidates().Count;
            Assert.True(count > 0);
            for (int i = 0; i < count + 1; i++)
            {
                Press(world, Key.Tab);
                var focused = Nav(world).Focused;
                Assert.NotNull(focused);
                Assert.Same(focused, InputRouter.ControlOf(world.Scene.Input.HitTest(Visible(world, focused!))));
                var ring = Ring(world);
                Assert.True(ring.ActiveInHierarchy);
                Assert.True(ring.WorldRect.Contains(focused!.WorldRect.Center));
            }
            Press(world, Key.Escape);
        }
    }

    // Where a tap on the control lands: the middle of what shows of it inside its lists.
    private static System.Numerics.Vector2 Visible(GameWorld world, Widget control)
    {
        var r = control.WorldRect.Intersect(world.Scene.Root.WorldRect);
        for (var a = control.Parent; a != null; a = a.Parent)
            if (a is ScrollView sv) r = r.Intersect(sv.WorldRect);
        return r.Center;
    }

    [Theory]
    [InlineData(false, "Dishwasher")]
    [InlineData(true, "Cashier")]
    public void The_first_job_is_taken_and_worked_with_the_keys_alone(bool oldArt, string job)
    {
        var world = Game(oldArt);
        Press(world, Key.Digit3);
        world.Run(0.5);
        // Step through the board to the entry job's row and press it.
        for (int i = 0; i < 60 && Nav(world).Focused?.Name != job; i++) Press(world, Key.Tab);
        Assert.Equal(job, Nav(world).Focused?.Name);
        Press(world, Key.Enter);
        world.Run(0.5);
        Assert.Equal(job, world.Master.currentJob);
        // The achievement's prompt takes the ring; Enter answers it.
        if (world.UI.warningBox.ActiveInHierarchy)
        {
            Assert.True(Nav(world).Focused!.IsWithin(world.UI.warningBox));
            Press(world, Key.Enter);
            world.Run(0.5);
        }
        Press(world, Key.Digit2);
        Press(world, Key.W);
        world.Run(1.3);
        Assert.Equal(1, world.Master.totalExp);

        // On the work button, Enter works a unit; the unit's blocker takes the focus away for its
        // length, and it comes back to the button, so Enter again works another.
        for (int i = 0; i < 30 && Nav(world).Focused != world.UI.workButton; i++) Press(world, Key.Tab);
        Assert.Same(world.UI.workButton, Nav(world).Focused);
        Press(world, Key.Enter);
        world.Run(1.3);
        Press(world, Key.Enter);
        world.Run(1.3);
        Assert.Equal(3, world.Master.totalExp);
        Assert.Same(world.UI.workButton, Nav(world).Focused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scripted_pad_steps_the_bottom_bar_opens_options_backs_out_and_works_while_A_is_held(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        bool Shown(string menu) => ui.menuObjects.Find(m => m.name == menu)!.panel.ActiveInHierarchy;
        var menus = ui.tabOpeners.Select(b => b.OpensMenu!).ToArray();

        int Current() => Array.FindLastIndex(menus, Shown);
        int start = Current();
        Pad(world, PadButton.RightShoulder);
        Assert.Equal((start + 1) % menus.Length, Current());
        Pad(world, PadButton.RightShoulder);
        Assert.Equal((start + 2) % menus.Length, Current());
        for (int i = 0; i < 3; i++) Pad(world, PadButton.LeftShoulder);
        Assert.Equal((start - 1 + menus.Length) % menus.Length, Current());

        Pad(world, PadButton.Start);
        Assert.True(ui.optionsPanel.ActiveInHierarchy);
        Pad(world, PadButton.B);
        Assert.False(ui.optionsPanel.ActiveInHierarchy);

        world.Master.ApplyForJob(oldArt ? "Cashier" : "Dishwasher");
        world.Run(0.2);
        if (ui.warningBox.Active) Assert.True(world.Scene.Input.Activate(ui.warningButton));
        TestWorlds.Open(world, "workbusiness");
        world.Run(0.5);
        // Held for a little over three units' time: the first press, then one unit after another.
        Pad(world, PadButton.A, hold: 3.4);
        world.Run(1.2);
        Assert.InRange(world.Master.totalExp, 2, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_list_names_the_pads_buttons_only_while_a_pad_is_connected(bool oldArt)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        string[] Keys() => ui.keyGuide.Descendants().OfType<Label>().Where(l => l.Name == "Key" && l.ActiveInHierarchy).Select(l => l.Text).ToArray();

        Press(world, Key.F1);
        Assert.DoesNotContain(Keys(), k => k.Contains("Start") || k.Contains("D-pad"));
        Assert.Contains(Keys(), k => k.StartsWith("Tab / arrows"));
        Press(world, Key.F1);

        world.Scene.Input.PadConnected = true;
        Press(world, Key.F1);
        Assert.Contains(Keys(), k => k.StartsWith("Start"));
        Assert.Contains(Keys(), k => k.StartsWith("Esc / B"));
        Assert.Contains(Keys(), k => k.StartsWith("Tab / D-pad"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bank_takes_a_typed_deposit_from_the_keys_alone(bool oldArt)
    {
        var world = Game(oldArt);
        world.Master.cash = 50;
        TestWorlds.Open(world, "Bank");
        world.Run(0.5);
        // A first visit's card takes the ring first; Enter passes it.
        if (world.UI.tutorial.tutorialProgressFullScreenButton.ActiveInHierarchy)
        {
            Press(world, Key.Tab);
            Press(world, Key.Enter);
            world.Run(1);
        }
        var field = world.Scene.Root.Descendants().OfType<InputField>().First(f => f.Name == "bankInput" && f.ActiveInHierarchy);
        for (int i = 0; i < 40 && Nav(world).Focused != field; i++) Press(world, Key.Tab);
        Assert.Same(field, Nav(world).Focused);
        Press(world, Key.Enter);
        Assert.Same(field, world.Scene.Input.FocusedField);
        world.Scene.Input.TypeText("10");
        Press(world, Key.Enter);
        world.Run(0.5);
        Assert.Equal(10, world.Master.bankBalance);
        Assert.Equal(40, world.Master.cash);
    }

    [Fact]
    public void The_purchase_dialog_holds_the_ring_on_its_own_buttons_and_enter_answers_it()
    {
        using var shop = new Orlavine.Tests.Shop.ShopWorld(5, daysSinceInstall: 5);
        var world = shop.World;
        shop.Open("CashShop");
        world.Run(0.5);
        var buy = world.Scene.Root.Descendants().OfType<Button>().First(b => b.Name == "BuyOffer" && b.Parent?.Name == "cashtier1" && b.ActiveInHierarchy);
        for (int i = 0; i < 40 && Nav(world).Focused != buy; i++) Press(world, Key.Tab);
        Assert.Same(buy, Nav(world).Focused);
        Press(world, Key.Enter);
        var dialog = world.Scene.Input.Capturing;
        Assert.NotNull(dialog);
        // Only the dialog's own buttons take the ring while it asks.
        var visited = new HashSet<string>();
        for (int i = 0; i < 4; i++)
        {
            Press(world, Key.Tab);
            Assert.True(Nav(world).Focused!.IsWithin(dialog!));
            visited.Add(Nav(world).Focused!.Name);
        }
        Assert.Contains(TestStoreDialog.BuyButtonName, visited);
        // Escape cancels as before, and the ring goes back to the offer it came from.
        Press(world, Key.Escape);
        Assert.Null(world.Scene.Input.Capturing);
        Assert.Same(buy, Nav(world).Focused);
        Assert.Equal(0, shop.M.cash);
        // Enter on the dialog's Buy buys.
        Press(world, Key.Enter);
        for (int i = 0; i < 6 && Nav(world).Focused?.Name != TestStoreDialog.BuyButtonName; i++) Press(world, Key.Tab);
        Press(world, Key.Enter);
        Assert.Equal(25000, shop.M.cash);
    }

    [Theory]
    [InlineData(false, "tutorialProgressFullScreenButton")]
    [InlineData(true, "TutorialNext")]
    public void The_walkthrough_gives_the_ring_to_what_it_asks_for_not_to_its_skip_button(bool oldArt, string first)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true) : TestWorlds.Started(keepTour: true);
        world.Run(1);
        Press(world, Key.Tab);
        Assert.Equal(first, Nav(world).Focused?.Name);
        Assert.Contains(Nav(world).Candidates(), c => c.Name is "SkipTour" or "TutorialSkip");
    }

    // The house's scroll buttons act while held; from the keys and the pad a held press scrolls as the
    // pointer's does, and quick presses step as taps do.
    public static readonly TheoryData<bool, string> HouseHolds = new()
    {
        { false, "Enter" }, { false, "Space" }, { false, "A" },
        { true, "Enter" }, { true, "Space" }, { true, "A" },
    };

    [Theory]
    [MemberData(nameof(HouseHolds))]
    public void A_held_key_or_pad_button_scrolls_the_house_as_a_held_press_does(bool oldArt, string how)
    {
        void Level(GameWorld w) => w.Master.house.level = oldArt ? 8 : 4;
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall, Level) : TestWorlds.Started(Level);
        var ui = world.UI;
        TestWorlds.Open(world, "Home");
        world.Run(0.5);
        if (ui.tutorial.tutorialProgressFullScreenButton.ActiveInHierarchy)
        {
            Assert.True(world.Scene.Input.Activate(ui.tutorial.tutorialProgressFullScreenButton));
            world.Run(1);
        }
        var scroll = ui.houseScroll;
        Assert.True(scroll.MaxOffset.X > 2 * UIHandler.HouseScrollTapStep, $"{scroll.MaxOffset.X}");
        scroll.Offset = System.Numerics.Vector2.Zero;
        for (int i = 0; i < 60 && Nav(world).Focused != ui.houseScrollRight; i++) Press(world, Key.Tab);
        Assert.Same(ui.houseScrollRight, Nav(world).Focused);
        var input = world.Scene.Input;
        Key key = how == "Space" ? Key.Space : Key.Enter;
        void Down() { if (how == "A") input.PadDown(PadButton.A); else input.HoldKey(key); }
        void Up() { if (how == "A") input.PadUp(PadButton.A); else input.ReleaseKey(key); }

        // Two quick presses: two steps.
        for (int i = 0; i < 2; i++) { Down(); Up(); world.Run(0.05); }
        Assert.Equal(2 * UIHandler.HouseScrollTapStep, scroll.Offset.X, 1);

        // Held: it goes on scrolling to the end, and letting go there moves it no further.
        Down();
        world.Run(0.1);
        Assert.True(ui.houseScrollRight.Pressed);
        world.Run(0.5);
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 1);
        Up();
        world.Run(0.05);
        Assert.False(ui.houseScrollRight.Pressed);
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 1);

        // The left button held part way, then let go: the house stops where it got to.
        for (int i = 0; i < 60 && Nav(world).Focused != ui.houseScrollLeft; i++) Press(world, Key.ShiftTab);
        Assert.Same(ui.houseScrollLeft, Nav(world).Focused);
        Down();
        world.Run(0.1);
        Up();
        world.Run(0.3);
        Assert.InRange(scroll.Offset.X, 1f, scroll.MaxOffset.X - 1f);
        Assert.Equal(0, world.Master.totalExp);
    }

    // A locked row tells why by its padlock's tooltip under a resting pointer; the ring on the row, or on
    // the locked major's Study button, shows the same reason.
    [Theory]
    [InlineData(false, Key.Digit3, null)]
    [InlineData(false, Key.Digit5, "ShowUniversity")]
    [InlineData(true, Key.Digit5, "ShowUniversity")]
    public void The_ring_on_a_locked_row_shows_what_opens_it(bool oldArt, Key menu, string? tab)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        world.Master.intelligence = 7;
        world.Master.charisma = 2;
        ui.CheckUnlockEducation(false);
        // The school open, its majors still want more than a new player has.
        world.Master.intelligence = world.Master.charisma = 0;
        Press(world, menu);
        world.Run(1.5);
        if (ui.tutorial.tutorialProgressFullScreenButton.ActiveInHierarchy)
        {
            Assert.True(world.Scene.Input.Activate(ui.tutorial.tutorialProgressFullScreenButton));
            world.Run(1);
        }
        if (tab != null)
        {
            for (int i = 0; i < 40 && Nav(world).Focused?.Name != tab; i++) Press(world, Key.Tab);
            Press(world, Key.Enter);
            world.Run(0.3);
        }
        // The control a padlock closes: the row holding it, or the Study button beside it.
        Widget? Padlock(Widget? control) =>
            control == null ? null
            : control.Children.FirstOrDefault(c => c.Name == "Padlock" && c.Active)
              ?? (control.Name == "OpenSchoolPanel" ? control.Parent?.Children.FirstOrDefault(c => c.Name == "Padlock" && c.Active) : null);
        for (int i = 0; i < 80 && Padlock(Nav(world).Focused) == null; i++) Press(world, Key.Tab);
        var padlock = Padlock(Nav(world).Focused);
        Assert.True(padlock != null, string.Join(", ", Nav(world).Candidates().Select(c => c.PathName)));
        Assert.False(string.IsNullOrEmpty(padlock!.Tooltip));
        world.Run(0.1);
        var view = world.Scene.Objects.OfType<TooltipView>().Single();
        Assert.True(view.Box.ActiveInHierarchy);
        Assert.Equal(padlock.Tooltip, view.Box.Find<Label>("TooltipText")!.Text);
    }

    // Beyond the seven menus: the windows, the pages of the city, the hands at the casino and the
    // prompts, each reached as a player would (a step is a button's name, or a key), in both art sets.
    // A route ending in "=" leaves a page of the bottom bar's menus open, which Escape leaves as it is.
    // With the keys, Tab steps through every control; on the pad, the d-pad steps down and right and B
    // backs out.
    public static readonly TheoryData<bool, string, bool> Screens = Routes();

    private static TheoryData<bool, string, bool> Routes()
    {
        string[] routes =
        [
            "OpenCasino", "OpenCasino Deal", "OpenDating", "OpenBank", "OpenCashShop", "OpenToDo",
            "OptionsButton", "OptionsButton ShowKeyGuide", "OptionsButton ShowNotificationOptions",
            "OptionsButton ShowDisplayOptions", "OptionsButton ImportSaveButton", "OptionsButton RestoreEarlierSaveButton",
            "OptionsButton SaveAndQuitButton", "OptionsButton ResetDataButton", "OptionsButton OpenAchievements",
            "Digit1 ResetLife|ResetLifeButton", "Digit7 OpenBusiness =", "Digit7 ShowPortfolio", "Digit6 Refrigerator",
            "OpenCasino CardWarTab Deal", "Digit7 BuyStock", "new:Digit7 OpenBusiness BuyBusiness", "old:Digit7 OpenBusiness BuyBusiness =", "Digit1 OpenStatistics",
            "new:OptionsButton OpenAchievements ShowAchievements", "new:OptionsButton OpenAchievements ShowLeaderboard",
            "old:OpenAchievementsLeaderboard ShowAchievements", "old:OpenAchievementsLeaderboard ShowLeaderboard",
            "new:Digit2 WorkCashBoostButton",
        ];
        var data = new TheoryData<bool, string, bool>();
        foreach (bool oldArt in new[] { false, true })
            foreach (var route in routes)
                foreach (bool pad in new[] { false, true })
                    if (!route.StartsWith(oldArt ? "new:" : "old:", StringComparison.Ordinal)) data.Add(oldArt, route[(route.IndexOf(':') + 1)..], pad);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void On_every_screen_the_ring_stays_on_what_a_tap_would_press_and_Escape_or_B_backs_out(bool oldArt, string route, bool pad)
    {
        var world = Game(oldArt);
        world.Master.cash = 50_000;
        bool stays = route.EndsWith(" =", StringComparison.Ordinal);
        foreach (var step in route.TrimEnd(' ', '=').Split(' '))
        {
            if (Enum.TryParse<Key>(step, out var key)) Press(world, key);
            else
            {
                // Only what a player could reach now: the ring's own candidates.
                var button = Nav(world).Candidates().OfType<Button>().FirstOrDefault(b => step.Split('|').Contains(b.Name));
                Assert.True(button != null, $"{step} is not among {string.Join(", ", Nav(world).Candidates().Select(c => c.Name))}");
                Assert.True(world.Scene.Input.Activate(button!), step);
            }
            world.Run(1.2);
            // A first visit's card: a tap anywhere passes it.
            var card = world.UI.tutorial.tutorialProgressFullScreenButton;
            if (card.ActiveInHierarchy && world.Scene.Input.Activate(card)) world.Run(1.2);
        }
        int count = Nav(world).Candidates().Count;
        Assert.True(count > 0);
        var prompt = world.Scene.Input.Capturing ?? (world.UI.warningBox.ActiveInHierarchy ? world.UI.warningBox : null);
        for (int i = 0; i < count + 1; i++)
        {
            if (!pad) Press(world, Key.Tab);
            else Pad(world, i % 2 == 0 ? PadButton.Down : PadButton.Right);
            var focused = Nav(world).Focused;
            Assert.NotNull(focused);
            var landed = InputRouter.ControlOf(world.Scene.Input.HitTest(Visible(world, focused!)));
            Assert.True(ReferenceEquals(focused, landed), $"the ring is on {focused!.PathName} {focused.WorldRect}; a tap there presses {landed?.PathName}");
            if (prompt != null) Assert.True(focused!.IsWithin(prompt), $"{focused.PathName} is outside {prompt.PathName}");
            Assert.True(Ring(world).ActiveInHierarchy);
            Assert.True(Ring(world).WorldRect.Contains(focused!.WorldRect.Center));
        }
        var before = Nav(world).Candidates();
        if (pad) Pad(world, PadButton.B);
        else Press(world, Key.Escape);
        world.Run(0.5);
        Assert.True(stays == before.SequenceEqual(Nav(world).Candidates()),
            $"{string.Join(", ", before.Select(c => c.Name))} -> {string.Join(", ", Nav(world).Candidates().Select(c => c.Name))}");
    }

    // What the game itself puts up: a death, a promotion. The prompt takes the ring, only its own
    // buttons have it, and Enter answers it.
    [Theory]
    [InlineData(false, "death")]
    [InlineData(true, "death")]
    [InlineData(false, "promotion")]
    public void A_prompt_the_game_puts_up_holds_the_ring_and_Enter_answers_it(bool oldArt, string what)
    {
        var world = Game(oldArt);
        var ui = world.UI;
        Press(world, Key.Tab);
        if (what == "death") world.Master.Die();
        else ui.JobAlert();
        world.Run(1.5);
        Assert.True(ui.warningBox.ActiveInHierarchy);
        for (int i = 0; i < 4; i++)
        {
            Press(world, Key.Tab);
            Assert.True(Nav(world).Focused!.IsWithin(ui.warningBox), Nav(world).Focused!.PathName);
        }
        for (int i = 0; i < 4 && Nav(world).Focused != ui.warningButton; i++) Press(world, Key.Tab);
        Assert.Same(ui.warningButton, Nav(world).Focused);
        Press(world, Key.Enter);
        world.Run(0.5);
        Assert.False(ui.warningBox.ActiveInHierarchy);
    }

    [Fact]
    public void The_load_failure_screen_rings_only_its_own_buttons()
    {
        using var game = new Orlavine.Tests.Simulation.TestGame();
        game.Master.toDos.Clear();
        game.Scene.Start();
        for (int i = 0; i < 20; i++) game.Scene.Tick(0.25);
        Assert.True(game.UI.restartFromBackUpButton.ActiveInHierarchy);
        var nav = game.Scene.Input.Navigator;
        var visited = new HashSet<Widget>();
        for (int i = 0; i < 4; i++)
        {
            game.Scene.Input.PressKey(Key.Tab);
            game.Scene.Tick(0.05);
            Assert.True(nav.Focused!.IsWithin(game.UI.attemptingLoadBlocker), nav.Focused.PathName);
            visited.Add(nav.Focused);
        }
        Assert.Contains(game.UI.restartFromBackUpButton, visited);
    }
}
