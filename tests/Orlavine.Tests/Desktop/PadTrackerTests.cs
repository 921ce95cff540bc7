/*
 * Checks how raw pad readings become router input. Stick directions come from a static call that
 * is handed the directions held before, while whole readings go through one tracker that compares
 * each with the last. The second test ticks the scene after a change, then reads the router's
 * events and flags.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using B = Orlavine.Desktop.PadTracker.PadButtons;

namespace Orlavine.Tests.Desktop;

public class PadTrackerTests
{
    [Theory]
    [InlineData(0, 0.4f, 0f, 0)]            // not yet past half way
    [InlineData(0, 0.6f, 0.1f, (int)B.Right)]
    [InlineData((int)B.Right, 0.4f, 0f, (int)B.Right)]   // held until it falls below a third
    [InlineData((int)B.Right, 0.2f, 0f, 0)]
    [InlineData(0, -0.3f, -0.9f, (int)B.Up)]   // the stronger axis alone counts
    [InlineData(0, 0.7f, 0.69f, (int)B.Right)]
    [InlineData((int)B.Down, 0f, 0.35f, (int)B.Down)]
    public void The_stick_gives_directions_with_a_margin_against_flicker(int before, float x, float y, int expected)
    {
        Assert.Equal((B)expected, PadTracker.Stick((B)before, x, y));
    }

    [Fact]
    public void Changes_reach_the_router_once_and_a_pad_that_goes_away_lets_go()
    {
        var scene = new Scene(new GameRandom(1));
        var padOnly = new List<PadButton>();
        scene.Input.PadPressed += padOnly.Add;
        var tracker = new PadTracker();

        // Follow returns true when a reading changes something and false for a repeat, so Start is
        // raised once although it was read twice.
        Assert.True(tracker.Follow(new(true, B.Start, 0, 0), scene.Input));
        Assert.False(tracker.Follow(new(true, B.Start, 0, 0), scene.Input));
        scene.Tick(1.0 / 60);
        Assert.Equal([PadButton.Start], padOnly);
        Assert.True(scene.Input.PadConnected);
        Assert.True(scene.Input.PadHeld);

        // A default reading is unconnected with no buttons, which counts as a change and clears
        // both flags.
        Assert.True(tracker.Follow(default, scene.Input));
        scene.Tick(1.0 / 60);
        Assert.False(scene.Input.PadConnected);
        Assert.False(scene.Input.PadHeld);
    }
}
