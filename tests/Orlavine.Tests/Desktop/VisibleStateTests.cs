/*
 * Checks that VisibleState.Of gives the same number while the picture is unchanged and a different
 * one when something on screen changes. The constructor builds a shown panel with a clock and an
 * energy bar, and a closed panel with a second clock. Tests take a value, alter a widget, and
 * compare. A tick comes before a comparison where layout, scrolling, activation or hover has to
 * settle, while text and bar changes are read back directly.
 */
using Orlavine.Desktop;
using Orlavine.Engine;

namespace Orlavine.Tests.Desktop;

public class VisibleStateTests
{
    private readonly Scene scene = new(new GameRandom(3));
    private readonly Label shownClock, hiddenClock;
    private readonly FillBar bar;

    public VisibleStateTests()
    {
        var shown = scene.Root.Add(new Panel("Shown").Box(0, 0, 500, 500));
        shownClock = shown.Add(new Label("Clock", "00:01").Box(10, 10, 200, 60));
        bar = shown.Add(new FillBar("Energy").Box(10, 100, 300, 30));
        var closed = scene.Root.Add(new Panel("Closed") { Active = false });
        hiddenClock = closed.Add(new Label("Clock", "00:01"));
        // Settles the layout before a test takes its first value.
        scene.Tick(1.0 / 60);
    }

    [Fact]
    public void A_change_to_a_hidden_widget_leaves_the_picture_alone()
    {
        int before = VisibleState.Of(scene);
        long version = UiChanges.Version;

        hiddenClock.Text = "00:02";
        scene.Tick(1.0 / 60);

        // The change counter did move, so the equal state below comes from ignoring hidden widgets
        // and not from a missed change.
        Assert.NotEqual(version, UiChanges.Version);
        Assert.Equal(before, VisibleState.Of(scene));
    }

    [Fact]
    public void A_clock_in_a_list_scrolled_out_of_view_leaves_the_picture_alone_until_it_scrolls_in()
    {
        // The view is 300 units high and each row is 300, so Top fills it and Played starts just
        // below the visible part. Scrolling by 300 swaps them.
        var view = scene.Root.Add(new ScrollView("List").Box(0, 1200, 1080, 300));
        var content = new Panel("Content") { Stack = new StackLayout() }.Row(0, 0);
        view.Content = content;
        var top = content.Add(new Label("Top", "1").Row(0, 300));
        var played = content.Add(new Label("Played", "00:00:01").Row(0, 300));
        scene.Tick(1.0 / 60);
        int before = VisibleState.Of(scene);

        played.Text = "00:00:02";
        int scrolledOut = VisibleState.Of(scene);
        top.Text = "2";
        int topChanged = VisibleState.Of(scene);
        view.ScrollBy(new System.Numerics.Vector2(0, 300));
        scene.Tick(1.0 / 60);
        int scrolledIn = VisibleState.Of(scene);
        // The same kind of edit that left the state alone while scrolled out must now alter it.
        played.Text = "00:00:03";

        Assert.Equal(before, scrolledOut);
        Assert.NotEqual(scrolledOut, topChanged);
        Assert.NotEqual(topChanged, scrolledIn);
        Assert.NotEqual(scrolledIn, VisibleState.Of(scene));
    }

    [Fact]
    public void A_change_to_a_shown_widget_changes_the_picture()
    {
        int before = VisibleState.Of(scene);
        shownClock.Text = "00:02";
        int afterText = VisibleState.Of(scene);
        bar.Amount = 0.5f;
        int afterBar = VisibleState.Of(scene);
        // Opens the closed panel through its child, which brings the second clock into the
        // picture.
        hiddenClock.Parent!.Active = true;
        scene.Tick(1.0 / 60);

        Assert.NotEqual(before, afterText);
        Assert.NotEqual(afterText, afterBar);
        Assert.NotEqual(afterBar, VisibleState.Of(scene));
    }

    [Fact]
    public void The_pointer_coming_to_rest_on_a_button_changes_the_picture_and_moving_within_it_does_not()
    {
        var button = scene.Root.Add(new Button("Buy").Box(600, 600, 300, 150));
        scene.Tick(1.0 / 60);
        int idle = VisibleState.Of(scene);

        // The button spans 600 to 900 across and 600 to 750 down, so this point and the next are
        // both inside it.
        scene.Input.PointerMove(new(700, 650));
        scene.Tick(1.0 / 60);
        int hovered = VisibleState.Of(scene);
        scene.Input.PointerMove(new(720, 660));
        scene.Tick(1.0 / 60);

        Assert.True(button.Hovered);
        Assert.NotEqual(idle, hovered);
        Assert.Equal(hovered, VisibleState.Of(scene));
    }
}
