/*
 * Drives the game's start-up frame by frame to check that early input waits for it or is held
 * back. Both tests begin with a world whose start-up has not begun, call Scene.Start, then tick; a
 * silent split-test source keeps the load screen up longer.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class StartupInputTests
{
    [Theory]
    [InlineData(false)] // the split-test value answers at once
    [InlineData(true)]  // it never answers: the start-up goes on after its five-second wait
    public void A_script_whose_first_lines_take_a_job_waits_for_the_start_up(bool silentSplitTest)
    {
        var world = TestWorlds.Created(silentSplitTest ? new SilentSplitTest() : null);
        var runner = new ScriptRunner(world.Scene, null);
        // The new player leaves the walkthrough, and answers the first job's achievement.
        Assert.True(runner.Load("click SkipTour\nopen JobSearch\nclick Dishwasher\nclick warningButton\nopen workbusiness\nclick Work\nwait 1.2"));

        world.Scene.Start();
        world.Scene.Tick(1 / 60.0);
        // One script step per frame, capped at 3600 frames or a minute of game time, so a stuck
        // script reaches the asserts instead of looping forever.
        for (int frames = 0; runner.Step() && frames < 60 * 60; frames++) world.Scene.Tick(1 / 60.0);

        Assert.Null(runner.Error);
        Assert.True(runner.Finished);
        Assert.Equal("Dishwasher", world.Master.currentJob);
        Assert.Equal(1, world.Master.totalExp);
    }

    [Fact]
    public void While_the_load_screen_shows_no_tap_key_or_wheel_reaches_the_game_beneath()
    {
        var world = TestWorlds.Created(new SilentSplitTest());
        var input = world.Scene.Input;
        int keys = 0;
        input.KeyPressed += _ => keys++;
        world.Scene.Start();
        world.Run(1);
        var ui = world.UI;
        Assert.True(ui.attemptingLoadBlocker.ActiveInHierarchy);
        // Active though the load screen covers it, so the tap and wheel below aim at a real
        // control.
        var opener = world.Scene.Root.Descendants().OfType<Button>().First(b => b.OpensMenu == "JobSearch" && b.ActiveInHierarchy);

        input.Tap(opener.WorldRect.Center);
        input.PressKey(Key.Home);
        input.PressKey(Key.Escape);
        input.Wheel(opener.WorldRect.Center, -3);
        world.Run(0.1);

        Assert.Equal(0, keys);
        Assert.Same(ui.attemptingLoadBlocker, input.Capturing);
        Assert.DoesNotContain(ui.openMenus, m => m.panel.Name == "JobSearch");

        // With the 1 and 0.1 seconds already run this makes 6.1, past the five-second wait.
        world.Run(5);
        Assert.False(ui.attemptingLoadBlocker.ActiveInHierarchy);
        Assert.Null(input.Capturing);
        // The same key now counts once, which shows the earlier zero was not a dead counter.
        input.PressKey(Key.Home);
        world.Run(0.1);
        Assert.Equal(1, keys);
    }
}
