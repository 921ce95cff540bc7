/*
 * Drives ScriptRunner against a small in-memory scene and checks what was pressed, typed, captured
 * or reported. xUnit creates a new instance for each test, so the scene and the recording lists
 * start fresh every time. A test loads a script, which checks the syntax of all its lines, and
 * then alternates Step and Tick as the game loop would; Step returns false once the script has
 * ended or failed. Errors carry the script line number, and expected durations are counted in
 * frames of 1/60 second.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Scripting;

public class ScriptRunnerTests
{
    private readonly Scene scene = new(new GameRandom(7));
    private readonly List<string> pressed = new();
    private readonly List<string> shots = new();
    private readonly List<string> submitted = new();
    private readonly Panel shop;
    private readonly Button hiddenWork, locked;
    private readonly InputField nameField;

    /// <summary>
    /// A small screen: two buttons named "Work" (the first hidden), a locked "Buy", a "ShopButton" that
    /// opens the hidden "Shop" panel, a label inside the "Save" button, and a name field.
    /// </summary>
    public ScriptRunnerTests()
    {
        var root = scene.Root;
        // The hidden group is added first, so a search that ignored visibility would find its Work
        // button before the one in the bar.
        var hiddenGroup = root.Add(new Panel("Hidden") { Active = false }.Fill());
        hiddenWork = hiddenGroup.Add(Named(new Button("Work").Box(0, 0, 200, 100), "hidden work"));
        var bar = root.Add(new Panel("Bar").Box(0, 0, 1080, 200));
        Named(bar.Add(new Button("Work").Box(0, 0, 200, 100)), "work");
        locked = Named(bar.Add(new Button("Buy") { Interactable = false }.Box(220, 0, 200, 100)), "buy");
        var save = Named(bar.Add(new Button("Save").Box(440, 0, 200, 100)), "save");
        save.Add(new Label("Caption", "Save").Fill());
        shop = root.Add(new Panel("Shop") { Active = false }.Box(0, 300, 1080, 400));
        Named(shop.Add(new Button("Work").Box(0, 0, 200, 100)), "shop work");
        var opener = Named(root.Add(new Button("ShopButton") { OpensMenu = "Shop" }.Box(0, 800, 300, 100)), "open shop");
        // Setting OpensMenu only tells the runner which button to press; this listener is what
        // actually shows the panel.
        opener.OnClick.AddListener(() => shop.Active = true);
        // Claims to open "Bank", but the scene has no such widget and the listener only records
        // the press, which gives the failing case for the open command.
        var broken = root.Add(new Button("BrokenOpener") { OpensMenu = "Bank" }.Box(320, 800, 300, 100));
        broken.OnClick.AddListener(() => pressed.Add("broken"));
        nameField = root.Add(new InputField("Name").Box(0, 1000, 600, 100));
        nameField.OnSubmit.AddListener(submitted.Add);
    }

    private T Named<T>(T button, string label) where T : Button
    {
        // Records a label instead of the widget name because three buttons are called Work.
        // Returning the button lets the call be nested inside Add.
        button.OnClick.AddListener(() => pressed.Add(label));
        return button;
    }

    private ScriptRunner Runner(string script)
    {
        var runner = new ScriptRunner(scene, shots.Add);
        // Passing runner.Error as the message makes a script that fails to load report its reason.
        Assert.True(runner.Load(script), runner.Error);
        return runner;
    }

    /// <summary>Runs frames as the host does (step, then tick) until the script stops; returns the frame count.</summary>
    private int Play(ScriptRunner runner, int maxFrames = 10_000)
    {
        // The first Tick comes before any Step and is not counted, so the scene has been through a
        // frame when the first command looks for its widget. The cap of 10,000 frames, about 166
        // seconds of game time, ends a script that never stops.
        int frames = 0;
        scene.Tick(1.0 / 60);
        while (runner.Step() && frames < maxFrames)
        {
            scene.Tick(1.0 / 60);
            frames++;
        }
        return frames;
    }

    [Fact]
    public void Click_presses_the_first_shown_interactable_widget_of_that_name_or_path()
    {
        // "Save/Caption" names a label, which has no click of its own, so the press goes to the
        // button around it. "Shop/Work" can be found only after open has shown the panel, so the
        // order of the lines matters.
        var runner = Runner("""
            # the shown Work in the bar, not the hidden one before it
            click Work
            click Save/Caption
            open Shop
            click Shop/Work
            """);
        Play(runner);

        Assert.Null(runner.Error);
        Assert.True(runner.Finished);
        Assert.Equal(["work", "save", "open shop", "shop work"], pressed);
        Assert.True(hiddenWork.Parent!.Active == false);
    }

    [Theory]
    [InlineData("click Buy", "line 1: no shown, interactable widget named \"Buy\"")]
    [InlineData("click Hidden/Work", "line 1: no shown, interactable widget named \"Hidden/Work\"")]
    [InlineData("\n\nclick Nowhere", "line 3: no shown, interactable widget named \"Nowhere\"")]
    [InlineData("click Bar", "line 1: \"Bar\" is not something a player can press")]
    [InlineData("open Store", "line 1: no shown, interactable button opens \"Store\"")]
    [InlineData("type Save Bob", "line 1: \"Save\" is not a text field")]
    public void A_line_that_cannot_be_played_stops_the_script_with_its_line_and_reason(string script, string error)
    {
        // The added line would succeed on its own, so an absent "work" press proves that the
        // script stopped at the failing line.
        var runner = Runner(script + "\nclick Work");
        Play(runner);

        Assert.Equal(error, runner.Error);
        Assert.False(runner.Finished);
        Assert.DoesNotContain("work", pressed);
        Assert.False(locked.Interactable);
    }

    [Fact]
    public void Open_fails_when_the_menu_does_not_appear()
    {
        var runner = Runner("open Bank");
        // The button is found and pressed, so the failure comes only after the runner has waited
        // MenuAppearSeconds for the menu.
        int frames = Play(runner);

        Assert.Equal(["broken"], pressed);
        Assert.Equal("line 1: pressed the button that opens \"Bank\", but there is no widget named \"Bank\"", runner.Error);
        // It gave the menu a moment to open before failing.
        Assert.InRange(frames, (int)(ScriptRunner.MenuAppearSeconds * 60) - 2, (int)(ScriptRunner.MenuAppearSeconds * 60) + 2);
    }

    [Fact]
    public void Type_replaces_the_field_text_and_Enter_submits_it()
    {
        nameField.Text = "old";
        // Only the first word is the field name; the rest of the line, spaces included, is the
        // text. Typing leaves the field focused, which is how Enter reaches it.
        var runner = Runner("type Name Ada Lovelace\nkey Enter");
        Play(runner);

        Assert.Null(runner.Error);
        Assert.Equal("Ada Lovelace", nameField.Text);
        Assert.True(nameField.Focused);
        Assert.Equal(["Ada Lovelace"], submitted);
    }

    [Fact]
    public void Key_names_digits_by_themselves_and_letters_and_function_keys_by_name()
    {
        var keys = new List<Key>();
        scene.Input.KeyPressed += keys.Add;
        var runner = Runner("key 2\nkey w\nkey F1\nkey 0");
        Play(runner);

        Assert.Null(runner.Error);
        Assert.Equal([Key.Digit2, Key.W, Key.F1, Key.Digit0], keys);
    }

    [Fact]
    public void Wait_lets_game_time_pass_over_many_frames()
    {
        int fired = 0;
        // The two timers bracket the wait: 29.9 must fire and 30.5 must not. Thirty seconds take
        // about 1,800 frames, which shows that the wait advances frame by frame instead of
        // jumping.
        scene.Scheduler.After(29.9, () => fired++);
        scene.Scheduler.After(30.5, () => fired++);
        var runner = Runner("wait 30\nclick Work");
        int frames = Play(runner);

        Assert.Null(runner.Error);
        Assert.Equal(1, fired);
        Assert.InRange(frames, 30 * 60 - 1, 30 * 60 + 2);
        Assert.Equal(["work"], pressed);
        Assert.InRange(scene.Clock.GameTime, 30.0, 30.1);
    }

    [Fact]
    public void Quit_ends_the_script_there_and_screenshot_names_its_file()
    {
        // The click after quit must not run, yet the script counts as finished, not failed.
        var runner = Runner("screenshot first.png\nquit\nclick Work");
        Play(runner);

        Assert.True(runner.QuitRequested);
        Assert.True(runner.Finished);
        Assert.Equal(["first.png"], shots);
        Assert.Empty(pressed);
    }

    [Theory]
    [InlineData("click", "line 1: click needs a widget name")]
    [InlineData("# fine\n\nwait soon", "line 3: wait needs a number of seconds of at least 0, not \"soon\"")]
    [InlineData("wait -1", "line 1: wait needs a number of seconds of at least 0, not \"-1\"")]
    [InlineData("key Banana", "line 1: unknown key \"Banana\"")]
    [InlineData("key 12", "line 1: unknown key \"12\"")]
    [InlineData("click Work\njump Work", "line 2: unknown command \"jump\"")]
    [InlineData("open", "line 1: open needs a menu name")]
    [InlineData("quit now", "line 1: quit takes nothing after it")]
    [InlineData("type", "line 1: type needs a field name and the text to type")]
    public void A_bad_line_is_an_error_before_anything_runs(string script, string error)
    {
        var runner = new ScriptRunner(scene, null);

        Assert.False(runner.Load(script));
        Assert.StartsWith(error, runner.Error);
        scene.Tick(1.0 / 60);
        // Step after a failed Load has to return false at once, even when the scene has been
        // ticked.
        Assert.False(runner.Step());
        Assert.Empty(pressed);
    }

    [Fact]
    public void A_screenshot_gets_its_own_frame_before_the_next_line_runs()
    {
        var runner = Runner("screenshot before.png\nclick Nowhere");
        scene.Tick(1.0 / 60);

        // The second line is bound to fail, so a true result here shows that Step stopped after
        // the screenshot and left that line for the next frame.
        Assert.True(runner.Step());
        Assert.Equal(["before.png"], shots);
        Assert.Null(runner.Error);

        scene.Tick(1.0 / 60);
        Assert.False(runner.Step());
        Assert.StartsWith("line 2:", runner.Error);
    }

    [Fact]
    public void A_screenshot_without_a_window_fails_clearly()
    {
        var runner = new ScriptRunner(scene, null);
        Assert.True(runner.Load("wait 0\nscreenshot a.png"));
        Play(runner);

        Assert.Equal("line 2: screenshots need a window", runner.Error);
    }
    /// <summary>A load screen over everything, as the game shows during its start-up, with a hidden button to start again.</summary>
    private Panel LoadScreen(out Button restart)
    {
        var load = scene.Root.Add(new Panel("Load") { BlocksInput = true, CapturesAllInput = true }.Fill());
        restart = Named(load.Add(new Button("Restart") { Active = false }.Box(300, 1500, 480, 140)), "restart");
        var screen = load;
        // C# does not let a lambda capture an out parameter, so the callback reads the button
        // through a local.
        var button = restart;
        // Start-up counts as over in two ways: the load screen has gone, or it has failed and
        // offers the restart button.
        scene.StartupFinished = () => !screen.Active || button.Active;
        return load;
    }

    /// <summary>
    /// In the last case start-up is over but the load screen still covers the bar, so the click
    /// fails as covered, not as a start-up timeout.
    /// </summary>
    [Theory]
    [InlineData("loaded", "click Work", "work", null)]
    [InlineData("failed", "click Restart", "restart", null)]
    [InlineData("failed", "click Work", null, "line 1: \"Canvas/Bar/Work\" is covered by \"Canvas/Load\"")]
    public void The_first_command_waits_for_the_start_up_to_finish(string outcome, string script, string? expectedPress, string? error)
    {
        var load = LoadScreen(out var restart);
        var runner = Runner(script);
        scene.Tick(1.0 / 60);
        // For 120 frames, two seconds, the runner must stay alive without pressing anything.
        for (int i = 0; i < 120; i++)
        {
            Assert.True(runner.Step());
            scene.Tick(1.0 / 60);
        }
        Assert.Empty(pressed);

        if (outcome == "loaded") load.Active = false;
        else restart.Active = true;
        Play(runner);

        Assert.Equal(error, runner.Error);
        Assert.Equal(expectedPress == null ? [] : [expectedPress], pressed);
    }

    [Fact]
    public void A_script_gives_up_on_a_start_up_that_never_finishes()
    {
        LoadScreen(out _);
        var runner = Runner("\nclick Work");
        int frames = Play(runner);

        Assert.Equal($"line 2: the game's start-up did not finish within {ScriptRunner.StartupWaitSeconds:0} s", runner.Error);
        Assert.InRange(frames, ScriptRunner.StartupWaitSeconds * 60 - 2, ScriptRunner.StartupWaitSeconds * 60 + 2);
        Assert.Empty(pressed);
    }

    /// <summary>
    /// The Work button is 200 wide. A 1080 blocker hides all of it, so the click waits until the
    /// blocker lifts after one second or ReachWaitSeconds runs out. A 140 blocker covers the centre
    /// at 100 but leaves 140 to 200 free, so the press comes without delay.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1.0, 1.0, null)]
    [InlineData(1080f, null, ScriptRunner.ReachWaitSeconds, "line 1: \"Canvas/Bar/Work\" is covered by \"Canvas/Blocker\"")]
    // Covering the middle of the button only: a player taps the part that shows.
    [InlineData(140f, null, 0.0, null)]
    public void A_covered_widget_is_pressed_once_it_comes_free_or_the_script_stops(float blockerWidth, double? liftAfter, double expectedSeconds, string? error)
    {
        var blocker = scene.Root.Add(new Panel("Blocker") { BlocksInput = true }.Box(0, 0, blockerWidth, 200));
        if (liftAfter is double seconds) scene.Scheduler.After(seconds, () => blocker.Active = false);
        var runner = Runner("click Work");
        int frames = Play(runner);

        Assert.Equal(error, runner.Error);
        Assert.Equal(error == null ? ["work"] : [], pressed);
        Assert.InRange(frames, expectedSeconds * 60 - 2, expectedSeconds * 60 + 2);
    }

    /// <summary>A 400-unit-high list at y 1200 of ten 100-unit rows named Row0..Row9, each a button.</summary>
    private ScrollView List()
    {
        var view = scene.Root.Add(new ScrollView("List").Box(0, 1200, 1080, 400));
        var content = new Panel("Content") { Stack = new StackLayout() }.Row(0, 0);
        view.Content = content;
        for (int i = 0; i < 10; i++) Named(content.Add(new Button($"Row{i}").Row(0, 100)), $"row {i}");
        return view;
    }

    [Fact]
    public void Click_scrolls_a_row_into_view_before_pressing_it()
    {
        var view = List();
        // Row 8 spans 800 to 900 in a 400-high view, so the list must scroll down at least 500 to
        // show it whole. Row 1 then lies above the view and forces a scroll back up.
        var runner = Runner("click Row8\nclick Row1");
        Play(runner);

        Assert.Null(runner.Error);
        Assert.Equal(["row 8", "row 1"], pressed);
        // Back up just far enough to show row 1 at the top.
        Assert.Equal(100f, view.Offset.Y);
    }

    [Fact]
    public void Hover_rests_the_pointer_on_a_widget_without_pressing_it()
    {
        var work = (Button)scene.Find("Bar/Work")!;
        // The wait keeps frames running after the hover, so the check covers a pointer that stays
        // on the widget.
        var runner = Runner("hover Work\nwait 0.1");
        Play(runner);

        Assert.Null(runner.Error);
        Assert.True(work.Hovered);
        Assert.Empty(pressed);
    }

    [Fact]
    public void Names_prints_what_a_script_can_click_by_the_path_click_takes()
    {
        List();
        shop.Active = true;
        var printed = new List<string>();
        var runner = new ScriptRunner(scene, null, printed.Add);
        Assert.True(runner.Load("\nnames"));
        Play(runner);

        Assert.Null(runner.Error);
        // The runner first echoes the command with its line number; the names follow on indented
        // lines, hence Skip and Trim below.
        Assert.Equal("line 2: names", printed[0]);
        // Names follow the order of the scene tree. The bar's button is plain "Work", while the
        // shop's needs its path because "Work" alone would press the other one. The locked Buy and
        // the hidden Work are missing, and rows outside the view are listed since click can scroll
        // to them.
        Assert.Equal(
            new[] { "Work", "Save", "Shop/Work", "ShopButton", "BrokenOpener", "Name" }
                .Concat(Enumerable.Range(0, 10).Select(i => "Row" + i)),
            printed.Skip(1).Select(line => line.Trim()));
    }

    [Fact]
    public void Names_right_after_open_lists_what_the_menu_just_showed()
    {
        // The opened panel has not been laid out by a frame yet; names must not miss its controls.
        var printed = new List<string>();
        var runner = new ScriptRunner(scene, null, printed.Add);
        Assert.True(runner.Load("open Shop\nnames"));
        Play(runner);

        Assert.Null(runner.Error);
        Assert.Contains("  Shop/Work", printed);
    }
}
