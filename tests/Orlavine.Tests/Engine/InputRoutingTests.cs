/*
 * Drives a scene's input as a player would and checks which widget ends up with each tap, drag,
 * wheel turn, key or typed text. Each test builds widgets under `scene.Root`, sends events through
 * `scene.Input`, and runs a frame before it checks the outcome. The helpers `AddButton` and
 * `AddScrollList` wire their buttons to one shared counter, `clicks`, so a test can tell that a
 * tap was swallowed as well as that it arrived. Positions are in scene units with y growing
 * downwards, so a widget further down the screen has the larger y.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class InputRoutingTests
{
    private readonly Scene scene = new(new GameRandom(1));
    /// <summary>
    /// Counts clicks from all buttons the helpers make, so the number alone does not say which
    /// button was hit. xUnit builds a new instance for each test case, so it starts at zero every
    /// time.
    /// </summary>
    private int clicks;

    private void Frame() => scene.Tick(1.0 / 60);

    /// <summary>
    /// Sends a whole tap and then one frame, so that the caller can check results at once. Tests
    /// that must look at the state between press and release use `PointerDown` and `PointerUp`
    /// instead.
    /// </summary>
    private void Tap(Vector2 at)
    {
        scene.Input.Tap(at);
        Frame();
    }

    /// <summary>
    /// The box is relative to `parent`, so a button inside a panel must be tapped at the panel's
    /// position plus its own.
    /// </summary>
    private Button AddButton(Widget parent, string name, float x, float y, float w = 200, float h = 100)
    {
        var b = parent.Add(new Button(name).Box(x, y, w, h));
        b.OnClick.AddListener(() => clicks++);
        return b;
    }

    /// <summary>A 400-unit-high scroll view at (100, 500) over ten 100-unit rows, each a button.</summary>
    private ScrollView AddScrollList(out List<Button> rows)
    {
        // The view covers x 100 to 700 and y 500 to 900, while its content is 10 × 100 = 1000
        // units high. That leaves 600 units to scroll.
        var view = scene.Root.Add(new ScrollView("List").Box(100, 500, 600, 400));
        var content = new Panel("Content") { Stack = new StackLayout() }.Row(0, 0);
        view.Content = content;
        rows = new List<Button>();
        for (int i = 0; i < 10; i++)
        {
            var row = content.Add(new Button($"Row{i}").Row(0, 100));
            row.OnClick.AddListener(() => clicks++);
            rows.Add(row);
        }
        // Runs a frame with the finished tree, so callers need none of their own before they send
        // input or read a row's `WorldRect`.
        Frame();
        return view;
    }

    [Fact]
    public void A_tap_on_a_button_calls_its_listeners()
    {
        var buy = AddButton(scene.Root, "Buy", 100, 100);
        int sceneBound = 0;
        // A second way to attach a handler: one tap must reach both this one and the listener that
        // `AddButton` added, once each.
        buy.OnClick.BindInScene(() => sceneBound++);
        Frame();

        Tap(new(150, 150));

        Assert.Equal(1, clicks);
        Assert.Equal(1, sceneBound);
        Assert.False(buy.Pressed);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_shown_blocker_over_a_button_swallows_the_tap(bool blockerShown, int expectedClicks)
    {
        AddButton(scene.Root, "Buy", 100, 100);
        // Added after the button, so it lies on top of it: among overlapping siblings the later
        // one meets the tap first. When inactive it must not take part at all.
        var blocker = scene.Root.Add(new Panel("Blocker") { BlocksInput = true }.Fill());
        blocker.Active = blockerShown;
        Frame();

        Tap(new(150, 150));

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_widget_that_captures_all_input_keeps_taps_keys_and_text_from_everything_outside_it()
    {
        // Placed at y 1700 to 1800, below the capturing panel that ends at 1500, so the panel does
        // not cover it. Only the capture can keep input away from it.
        var outsideField = scene.Root.Add(new InputField("Outside").Box(0, 1700, 600, 100));
        AddButton(scene.Root, "Beneath", 100, 100);
        // Smaller than the screen: a press beside it still goes nowhere.
        var screen = scene.Root.Add(new Panel("Load") { BlocksInput = true, CapturesAllInput = true }.Box(0, 0, 1080, 1500));
        var insideField = screen.Add(new InputField("Inside").Box(100, 600, 600, 100));
        var inside = AddButton(screen, "Retry", 100, 900);
        int keys = 0;
        scene.Input.KeyPressed += _ => keys++;
        // The outside field holds the focus before anything is typed, so this also checks that an
        // existing focus does not let text slip past the capture.
        scene.Input.Focus(outsideField);
        Frame();

        scene.Input.TypeText("abc");
        scene.Input.PressKey(Key.Home);
        Tap(new(150, 150));
        // This point is on the outside field and beside the panel. The tap before it was on
        // Beneath, which the panel does cover.
        Tap(new(300, 1750));
        Assert.Equal("", outsideField.Text);
        Assert.Equal(0, keys);
        Assert.Equal(0, clicks);

        // Inside the capturing panel input works as usual: the button clicks, and the tap on the
        // field focuses it so that the text lands there.
        Tap(inside.WorldRect.Center);
        Tap(insideField.WorldRect.Center);
        scene.Input.TypeText("ok");
        Frame();
        Assert.Equal(1, clicks);
        Assert.Equal("ok", insideField.Text);

        // Hiding the panel must end the capture. The same tap and key that were lost above now
        // arrive, taking `clicks` from 1 to 2 and `keys` from 0 to 1.
        screen.Active = false;
        Tap(new(150, 150));
        scene.Input.PressKey(Key.Home);
        Frame();
        Assert.Equal(2, clicks);
        Assert.Equal(1, keys);
    }

    [Fact]
    public void The_control_under_the_resting_pointer_is_hovered_and_a_held_button_shows_pressed_only_over_it()
    {
        var buy = AddButton(scene.Root, "Buy", 100, 100);
        var sell = AddButton(scene.Root, "Sell", 100, 400);
        var popup = scene.Root.Add(new Panel("Popup") { Active = false }.Box(0, 300, 1080, 300));
        // At (100, 100) inside a popup that starts at y 300, this button covers (100, 400) to
        // (300, 500) on the screen, exactly over Sell.
        var ok = AddButton(popup, "Ok", 100, 100);
        Frame();

        scene.Input.PointerMove(new(150, 150));
        Frame();
        Assert.True(buy.Hovered);
        Assert.Same(buy, scene.Input.Hovered);

        scene.Input.PointerMove(new(150, 450));
        Frame();
        Assert.False(buy.Hovered);
        Assert.True(sell.Hovered);

        // A popup that opens under the resting pointer takes the hover from what it covers.
        popup.Active = true;
        // The pointer has not moved since the last frame, so the hover has to be worked out again
        // from what now lies beneath it, not only when a move arrives.
        Frame();
        Assert.False(sell.Hovered);
        Assert.True(ok.Hovered);
        popup.Active = false;
        Frame();
        Assert.False(ok.Hovered);
        Assert.True(sell.Hovered);

        scene.Input.PointerDown(new(150, 450));
        Frame();
        Assert.True(sell.Pressed);
        scene.Input.PointerMove(new(150, 150));
        Frame();
        Assert.False(sell.Pressed);
        Assert.False(buy.Hovered); // the held pointer belongs to the press that began on Sell
        // Coming back to Sell while still held shows it pressed again, and the release there
        // counts as a click although the pointer had left in between.
        scene.Input.PointerMove(new(160, 450));
        Frame();
        Assert.True(sell.Pressed);
        scene.Input.PointerUp(new(160, 450));
        Frame();
        Assert.False(sell.Pressed);
        Assert.Equal(1, clicks);

        // The last known position is still over Sell, so the hover must be cleared by the leave
        // itself.
        scene.Input.PointerLeave();
        Frame();
        Assert.Null(scene.Input.Hovered);
        Assert.False(sell.Hovered);
    }

    [Fact]
    public void A_panel_that_does_not_block_lets_the_tap_through()
    {
        AddButton(scene.Root, "Buy", 100, 100);
        scene.Root.Add(new Panel("Decoration").Fill());
        Frame();

        Tap(new(150, 150));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_non_interactable_button_swallows_the_tap_without_clicking()
    {
        AddButton(scene.Root, "Under", 100, 100);
        var over = AddButton(scene.Root, "Over", 100, 100);
        // A disabled button still counts as hit. If it were skipped, the tap would fall through to
        // Under, which has the same box and would raise `clicks`.
        over.Interactable = false;
        Frame();

        scene.Input.PointerDown(new(150, 150));
        Frame();
        Assert.False(over.Pressed);
        scene.Input.PointerUp(new(150, 150));
        Frame();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Releasing_outside_the_pressed_button_does_not_click()
    {
        AddButton(scene.Root, "Buy", 100, 100);
        Frame();

        scene.Input.PointerDown(new(150, 150));
        // Nothing lies at (600, 600). A click needs the release to be over the button where the
        // press began.
        scene.Input.PointerUp(new(600, 600));
        Frame();

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(10, 1, 0)]  // within the drag threshold: still a tap
    [InlineData(60, 0, 60)] // beyond it: a drag that scrolls
    public void A_press_that_moves_beyond_the_drag_threshold_scrolls_instead_of_clicking(float moveUp, int expectedClicks, float expectedOffset)
    {
        var view = AddScrollList(out _);

        // The press lands on row 2, which covers y 700 to 800. After a drag of 60 the row has
        // moved to 640 to 740 and the pointer is at 690, still on it, so the missing click comes
        // from the drag and not from releasing elsewhere. The offset is the full 60, including the
        // part travelled before the threshold was passed.
        scene.Input.PointerDown(new(300, 750));
        scene.Input.PointerMove(new(300, 750 - moveUp / 2));
        scene.Input.PointerMove(new(300, 750 - moveUp));
        scene.Input.PointerUp(new(300, 750 - moveUp));
        Frame();

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedOffset, view.Offset.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_the_scroll_view_under_the_pointer_within_its_content()
    {
        var view = AddScrollList(out _);

        scene.Input.Wheel(new(300, 700), -1);
        Frame();
        Assert.Equal(view.WheelStep, view.Offset.Y);

        scene.Input.Wheel(new(900, 1500), -1);
        // Positive notches scroll back towards the top. Five of them go far beyond the single step
        // taken so far, and the offset stops at 0.
        scene.Input.Wheel(new(300, 700), 5);
        Frame();
        Assert.Equal(0, view.Offset.Y);

        scene.Input.Wheel(new(300, 700), -100);
        Frame();
        Assert.Equal(1000 - 400, view.Offset.Y);
    }

    [Theory]
    [InlineData(true, true, 0f)]    // a row that takes the wheel keeps it from its list
    [InlineData(true, false, 160f)] // one that passes it on lets the list scroll
    [InlineData(false, true, 160f)] // the wheel elsewhere in the list only scrolls it
    public void A_widget_that_takes_the_wheel_gets_it_before_the_scroll_view_around_it(bool overTaker, bool takes, float expectedOffset)
    {
        var view = AddScrollList(out var rows);
        var taken = new List<float>();
        // The return value decides who gets the wheel: true ends it here, false passes it on to
        // the list. The handler is called either way, so `taken` holds the notch in both cases
        // where the pointer is over this row.
        rows[1].TakeWheel = notches => { taken.Add(notches); return takes; };

        var at = overTaker ? rows[1].WorldRect.Center : rows[2].WorldRect.Center;
        scene.Input.Wheel(at, -1);
        Frame();

        Assert.Equal(overTaker ? [-1f] : [], taken);
        Assert.Equal(expectedOffset, view.Offset.Y);
    }

    [Fact]
    public void A_button_scrolled_out_of_its_scroll_view_cannot_be_tapped()
    {
        var view = AddScrollList(out var rows);
        // Row 0 moves to y 250 to 350, above the view's top edge at 500, and row 3 to 550 to 650,
        // inside it. A row keeps its rectangle when scrolled away, so the hit test has to respect
        // the view's bounds.
        view.Offset = new Vector2(0, 250);
        Frame();
        var hidden = rows[0].WorldRect;
        Assert.True(hidden.Bottom <= view.WorldRect.Y);

        Tap(hidden.Center);
        Assert.Equal(0, clicks);

        Tap(rows[3].WorldRect.Center);
        Assert.Equal(1, clicks);
        Assert.Same(rows[3], InputRouter.ControlOf(scene.Input.HitTest(new(300, 600))));
    }

    [Fact]
    public void Text_typed_into_a_focused_field_edits_it_and_enter_submits()
    {
        var field = scene.Root.Add(new InputField("Name").Box(100, 100, 600, 100));
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        Frame();

        // No field has the focus yet, so this text is dropped and must not turn up once the field
        // is focused.
        scene.Input.TypeText("ignored");
        Frame();
        Assert.Equal("", field.Text);

        Tap(new(300, 150));
        Assert.True(field.Focused);
        scene.Input.TypeText("Anne");
        scene.Input.PressKey(Key.Backspace);
        scene.Input.PressKey(Key.Backspace);
        // Two backspaces cut "Anne" to "An", and "na" makes it "Anna". The line break is not kept
        // in the text, and together with the Enter key there is just one submit.
        scene.Input.TypeText("na\n");
        scene.Input.PressKey(Key.Enter);
        Frame();

        Assert.Equal("Anna", field.Text);
        Assert.Equal(["Anna"], submitted);

        Tap(new(900, 1500));
        Assert.False(field.Focused);
        Assert.Null(scene.Input.FocusedField);
    }

    [Fact]
    public void An_open_dropdown_takes_the_next_tap_as_an_option_choice()
    {
        var dropdown = scene.Root.Add(new Dropdown("Speed").Box(100, 100, 400, 100));
        dropdown.SetOptions(["Slow", "Normal", "Fast"]);
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);
        // A button lies beneath the option list: the choice must not reach it.
        AddButton(scene.Root, "Beneath", 100, 200, 400, 400);
        Frame();

        Tap(new(300, 150));
        Assert.True(dropdown.Expanded);

        // The options open below the box, from y 200. One and a half option heights further down
        // is the middle of the second one, index 1.
        Tap(new(300, 200 + 1.5f * dropdown.OptionHeight));

        Assert.False(dropdown.Expanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("Normal", dropdown.SelectedText);
        Assert.Equal([1], chosen);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_tap_outside_an_open_dropdown_closes_it_without_a_choice()
    {
        var dropdown = scene.Root.Add(new Dropdown("Speed").Box(100, 100, 400, 100));
        dropdown.SetOptions(["Slow", "Normal"]);
        AddButton(scene.Root, "Elsewhere", 600, 1000);
        Frame();
        Tap(new(300, 150));

        // This tap is on a real button, yet only closes the list: the click count stays at 0.
        Tap(new(650, 1050));

        Assert.False(dropdown.Expanded);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal(0, clicks);
    }
}
