using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Platform;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// The game's own quits (Save and Quit, Delete Save Data) end the program as a window close does: the
/// host's quit path lets the main loop go, with no close and no signal, and nothing is left to lose.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class GameQuitTests
{
    private static void WorkThreeUnits(GameWorld world)
    {
        world.Master.ApplyForJob("Dishwasher");
        for (int unit = 0; unit < 3; unit++)
        {
            world.Master.Work();
            world.Run(1.2);
        }
        Assert.Equal(3, world.Master.totalExp);
        // The first job's achievement prompt goes first.
        while (world.UI.warningButton.ActiveInHierarchy) Assert.True(world.UI.warningButton.Click());
    }

    // The confirm of a prompt, pressed as a mouse press is: inside the frame's tick, or as a script
    // presses it: between frames.
    private static void Press(GameWorld world, string button, bool inFrame) =>
        Press(world, world.Scene.Find<Button>(button) ?? throw new InvalidOperationException("no " + button), inFrame);

    private static void Press(GameWorld world, Button target, bool inFrame)
    {
        if (inFrame) world.Scene.Scheduler.After(0, () => Assert.True(target.Click()));
        else Assert.True(target.Click());
    }

    // The fixed-step host loop with no window: a frame, then the quit path's word on leaving. The
    // window is never closed and no signal comes.
    private static (bool Left, int Frames) RunHost(GameWorld world, QuitPath quit, int maxFrames = 120)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            world.Scene.Tick(GameHost.FixedStep);
            if (quit.MayLeave(frame * GameHost.FixedStep, closeRequested: false)) return (true, frame + 1);
        }
        return (false, maxFrames);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Save_and_quit_ends_the_program_with_the_units_worked_before_it(bool inFrame, bool signedIn)
    {
        using var w = new CloudWorld();
        GameWorld world = w.Started(signedIn);
        var quit = new QuitPath(world.Scene, signals: null);
        WorkThreeUnits(world);
        Assert.False(RunHost(world, quit, maxFrames: 5).Left);

        world.UI.OptionsButton();
        Press(world, "SaveAndQuitButton", inFrame: false);
        Assert.Equal(Master.SaveAndQuitPromptText, world.UI.warningText.Text);
        Press(world, world.UI.warningButton, inFrame);
        var (left, frames) = RunHost(world, quit);

        Assert.True(left);
        Assert.True(frames <= 3, $"left after {frames} frames");
        Assert.False(quit.TimedOut);
        Assert.Equal(3, w.Folder.Files.LoadPlayer().totalExp);
        if (signedIn) Assert.Equal(3, PlayerDataXml.Read(w.Cloud.DataOf(GameServices.SavedGameName)!).totalExp);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Delete_save_data_ends_the_program_without_a_save_and_the_next_start_is_a_new_life(bool inFrame, bool signedIn)
    {
        using var w = new CloudWorld();
        GameWorld world = w.Started(signedIn);
        var quit = new QuitPath(world.Scene, signals: null);
        WorkThreeUnits(world);
        world.Master.Save();
        world.Master.Save();

        world.UI.OptionsButton();
        Press(world, "ResetDataButton", inFrame: false);
        Assert.Equal(Master.ResetDataPromptText, world.UI.warningText.Text);
        Press(world, world.UI.warningButton, inFrame);
        var (left, frames) = RunHost(world, quit);

        Assert.True(left);
        Assert.True(frames <= 3, $"left after {frames} frames");
        Assert.False(quit.TimedOut);
        Assert.Empty(Directory.GetFiles(w.Folder.Path, "*.xml"));
        Assert.Empty(w.Cloud.Keys);

        // The quit's own save-before-leaving writes nothing either.
        world.Scene.RequestQuit();
        for (int i = 0; i < 3; i++) world.Scene.Tick(GameHost.FixedStep);
        Assert.Empty(Directory.GetFiles(w.Folder.Path, "*.xml"));

        GameWorld next = w.Started(signedIn);
        Assert.True(next.Master.startupFinished);
        Assert.Equal(0, next.Master.totalExp);
        // The seconds of its own start-up only, and the new player's walkthrough.
        Assert.True(next.Master.totalSeconds < 5, $"{next.Master.totalSeconds} s played");
        Assert.True(next.UI.tutorial.inTutorial);
        Assert.Equal("", next.Master.currentJob);
    }

    [Fact]
    public void A_save_and_quit_whose_save_failed_keeps_the_program_running()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        var quit = new QuitPath(world.Scene, signals: null);
        world.Master.Save();
        Directory.CreateDirectory(Path.Combine(folder.Path, SaveManager.TempFileName));

        world.Master.SaveAndQuit();

        Assert.False(RunHost(world, quit, maxFrames: 30).Left);
        Assert.Equal(Master.SaveFailedText, world.UI.msgText.Text);
    }
}
