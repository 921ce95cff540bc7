/*
 * Drives keyboard and pad focus through a real scene: helpers queue a key or button on the scene's
 * input and tick it, then the tests read the navigator's focus and the names collected in pressed.
 * Keys and buttons that navigation does not use come out through KeyPressed and PadPressed, which
 * shows who took each one. Most tests share one page of buttons, whose positions decide the
 * expected order.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class FocusNavigatorTests
{
    private readonly Scene scene = new(new GameRandom(1));
    private readonly List<string> pressed = new();

    private void Frame() => scene.Tick(1.0 / 60);

    private void Key(Key key)
    {
        scene.Input.PressKey(key);
        Frame();
    }

    /// <summary>
    /// The button is down for one frame plus 60 for each second held, and one more frame handles
    /// the release. A hold of 0 is thus a plain press.
    /// </summary>
    private void Pad(PadButton button, double holdSeconds = 0)
    {
        scene.Input.PadDown(button);
        Frame();
        for (int i = 0; i < (int)Math.Round(holdSeconds * 60); i++) Frame();
        scene.Input.PadUp(button);
        Frame();
    }

    private string? Focused => scene.Input.Navigator.Focused?.Name;

    /// <summary>
    /// The listener adds the button's name to pressed, so that list shows which controls were
    /// pressed and in what order.
    /// </summary>
    private Button AddButton(Widget parent, string name, float x, float y, float w = 200, float h = 100)
    {
        var b = parent.Add(new Button(name).Box(x, y, w, h));
        b.OnClick.AddListener(() => pressed.Add(name));
        return b;
    }

    // Two lines of buttons, a switched-off one, and one hidden: a page of a menu.
    private void AddPage()
    {
        AddButton(scene.Root, "TopRight", 700, 100);
        AddButton(scene.Root, "TopLeft", 100, 110);   // a little lower, still the same line
        AddButton(scene.Root, "Middle", 400, 500);
        AddButton(scene.Root, "Off", 100, 800).Interactable = false;
        AddButton(scene.Root, "Hidden", 400, 800).Active = false;
        AddButton(scene.Root, "Bottom", 700, 800);
        Frame();
    }

    [Fact]
    public void Tab_steps_in_reading_order_over_what_can_be_pressed_and_wraps_both_ways()
    {
        AddPage();
        Assert.False(scene.Input.Navigator.RingShown);
        var order = new List<string?>();
        // Four buttons can be pressed, so the fifth Tab wraps to the first. The first Tab only
        // shows the ring, on TopLeft.
        for (int i = 0; i < 5; i++) { Key(Orlavine.Engine.Key.Tab); order.Add(Focused); }
        Assert.Equal(["TopLeft", "TopRight", "Middle", "Bottom", "TopLeft"], order);
        Assert.True(scene.Input.Navigator.RingShown);
        Key(Orlavine.Engine.Key.ShiftTab);
        Assert.Equal("Bottom", Focused);
    }

    /// <summary>
    /// All start from TopLeft. Nothing lies to its left, and TopRight, though 10 units higher,
    /// counts as the same line, so Up stays put as well.
    /// </summary>
    [Theory]
    [InlineData(Orlavine.Engine.Key.Right, "TopRight")]
    [InlineData(Orlavine.Engine.Key.Down, "Middle")]
    [InlineData(Orlavine.Engine.Key.Left, "TopLeft")]
    [InlineData(Orlavine.Engine.Key.Up, "TopLeft")]
    public void An_arrow_steps_to_the_nearest_control_that_way_and_stays_at_the_edge(Key arrow, string expected)
    {
        AddPage();
        Key(Orlavine.Engine.Key.Tab);   // TopLeft
        Key(arrow);
        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void Enter_and_space_press_the_focused_control_only_while_the_ring_shows()
    {
        AddPage();
        var passedOn = new List<Key>();
        scene.Input.KeyPressed += passedOn.Add;
        Key(Orlavine.Engine.Key.Enter);
        Assert.Empty(pressed);
        // With no ring shown, Enter presses nothing and is passed on to the game as a shortcut.
        Assert.Equal([Orlavine.Engine.Key.Enter], passedOn);

        Key(Orlavine.Engine.Key.Tab);
        Key(Orlavine.Engine.Key.Enter);
        Key(Orlavine.Engine.Key.Tab);
        Key(Orlavine.Engine.Key.Space);
        Assert.Equal(["TopLeft", "TopRight"], pressed);
        // Still only the first Enter: keys that pressed a control are not passed on too.
        Assert.Equal([Orlavine.Engine.Key.Enter], passedOn);

        // A press of the pointer puts the ring away: the keys are shortcuts again.
        scene.Input.Tap(new(50, 1800));
        Frame();
        Assert.False(scene.Input.Navigator.RingShown);
        Key(Orlavine.Engine.Key.Space);
        Assert.Equal(["TopLeft", "TopRight"], pressed);
        Assert.Equal([Orlavine.Engine.Key.Enter, Orlavine.Engine.Key.Space], passedOn);
    }

    [Fact]
    public void A_popup_keeps_the_ring_on_its_own_controls_and_its_closing_gives_it_back()
    {
        AddPage();
        Key(Orlavine.Engine.Key.Tab);
        Key(Orlavine.Engine.Key.Tab);
        Assert.Equal("TopRight", Focused);
        // The veil covers the whole page and blocks input, which takes the page's buttons out of
        // reach.
        var veil = scene.Root.Add(new Panel("Veil") { BlocksInput = true }.Box(0, 0, 1080, 1920));
        var ok = AddButton(veil, "Ok", 400, 900);
        var cancel = AddButton(veil, "Cancel", 400, 1100);
        cancel.FocusFirst = true;
        Frame();
        // The focus left what the popup covers for what it asks first.
        Assert.Equal("Cancel", Focused);
        // Four steps over two controls go round twice, so a focus able to leave the popup would be
        // caught.
        for (int i = 0; i < 4; i++)
        {
            Key(Orlavine.Engine.Key.Tab);
            Assert.Contains(Focused, new[] { "Ok", "Cancel" });
        }
        // Gone, it gives the focus back to the control it covered.
        veil.Active = false;
        Frame();
        Assert.Equal("TopRight", Focused);
        // Ok is active itself but sits under the inactive veil, so it is no candidate either.
        Assert.DoesNotContain(scene.Input.Navigator.Candidates(), w => w.Name is "Off" or "Hidden" or "Ok");
    }

    [Fact]
    public void A_row_scrolled_out_of_its_list_is_scrolled_into_view_when_the_focus_reaches_it()
    {
        var view = scene.Root.Add(new ScrollView("List").Box(100, 500, 600, 400));
        var content = new Panel("Content") { Stack = new StackLayout() }.Row(0, 0);
        view.Content = content;
        for (int i = 0; i < 10; i++) AddButton(content, $"Row{i}", 0, 0).Row(0, 100);
        Frame();
        // The first Down lands on Row0, so eight reach Row7. It spans 700 to 800 in the content
        // while the view shows 400, so it is visible only once the list has scrolled.
        for (int i = 0; i < 8; i++) Key(Orlavine.Engine.Key.Down);
        Assert.Equal("Row7", Focused);
        var row = scene.Input.Navigator.Focused!;
        // Half a unit of slack at the bottom allows for rounding in the scroll position.
        Assert.True(row.WorldRect.Y >= view.WorldRect.Y && row.WorldRect.Bottom <= view.WorldRect.Bottom + 0.5f);
        Key(Orlavine.Engine.Key.Enter);
        Assert.Equal(["Row7"], pressed);
    }

    [Fact]
    public void The_pad_moves_presses_and_backs_out_through_the_same_router_and_repeats_what_is_held()
    {
        AddPage();
        var passedOn = new List<Key>();
        var padOnly = new List<PadButton>();
        scene.Input.KeyPressed += passedOn.Add;
        scene.Input.PadPressed += padOnly.Add;

        Pad(PadButton.A);                    // shows the ring first, on the first control
        Assert.Equal("TopLeft", Focused);
        Assert.Empty(pressed);
        Pad(PadButton.Right);
        Pad(PadButton.A);
        Assert.Equal(["TopRight"], pressed);
        Pad(PadButton.Down);
        Assert.Equal("Middle", Focused);

        // Held, a direction keeps stepping; B is Escape; the shoulders and Start are the game's.
        Pad(PadButton.Left, holdSeconds: 0);
        Pad(PadButton.Up);
        // Held for a second, Down repeats until it reaches the lowest button and stays there.
        Pad(PadButton.Down, holdSeconds: 1);
        Assert.Equal("Bottom", Focused);
        Pad(PadButton.B);
        Pad(PadButton.RightShoulder);
        Pad(PadButton.Start);
        // B is missing from this list because the router turns it into a key.
        Assert.Equal([PadButton.RightShoulder, PadButton.Start], padOnly);

        // Held A does what a held W does, again and again after a short delay.
        passedOn.Clear();
        Pad(PadButton.A, holdSeconds: 1);
        // Holding A presses Bottom once only; the repeats go out as W keys and do not click again.
        Assert.Equal(["TopRight", "Bottom"], pressed);
        Assert.InRange(passedOn.Count(k => k == Orlavine.Engine.Key.W), 4, 8);
        Assert.False(scene.Input.PadHeld);
    }

    [Fact]
    public void An_open_list_takes_the_arrows_through_its_options_and_enter_or_escape_closes_it()
    {
        var list = scene.Root.Add(new Dropdown("Notation").Box(100, 100, 400, 100));
        list.SetOptions(["Short", "Long", "Scientific"]);
        var chosen = new List<int>();
        list.OnValueChanged.AddListener(chosen.Add);
        AddButton(scene.Root, "Below", 100, 1200);
        Frame();
        Key(Orlavine.Engine.Key.Tab);
        Assert.Equal("Notation", Focused);
        Key(Orlavine.Engine.Key.Enter);
        Assert.True(list.Expanded);
        Key(Orlavine.Engine.Key.Down);
        Key(Orlavine.Engine.Key.Down);
        Key(Orlavine.Engine.Key.Down);
        Key(Orlavine.Engine.Key.Up);
        // The value starts at option 0. Two Downs give 1 and 2, the third is at the end and raises
        // no event, and Up returns to 1.
        Assert.Equal([1, 2, 1], chosen);
        Assert.True(list.Expanded);
        Assert.Equal("Notation", Focused);
        Key(Orlavine.Engine.Key.Enter);
        Assert.False(list.Expanded);
        Key(Orlavine.Engine.Key.Space);
        Key(Orlavine.Engine.Key.Escape);
        Assert.False(list.Expanded);
        // Closing with Escape keeps the option already chosen; it does not undo it.
        Assert.Equal(1, list.Value);
    }
}
