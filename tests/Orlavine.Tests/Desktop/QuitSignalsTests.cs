/*
 * Drives the signal handler and the quit decision without sending a real signal to the process. A
 * test builds a PosixSignalContext, hands it to QuitSignals, and reads from the context whether
 * the default ending was cancelled. QuitPath then turns the recorded request, or a window close,
 * into a per-frame answer through MayLeave. Time is passed in as a value or a delegate, so no test
 * waits on a real clock.
 */
using System.Runtime.InteropServices;
using Orlavine.Desktop;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Desktop;

public class QuitSignalsTests
{
    /// <summary>
    /// Returns the context's Cancel flag after handling: true means the runtime's default action,
    /// ending the process, is held back.
    /// </summary>
    private static bool Send(QuitSignals signals, PosixSignal signal = PosixSignal.SIGTERM)
    {
        var context = new PosixSignalContext(signal);
        signals.Handle(context);
        return context.Cancel;
    }

    [Theory]
    [InlineData(false, 1.0, true)]    // SIGHUP then SIGTERM from a closing terminal: the save still runs
    [InlineData(false, 6.0, false)]   // the main loop never took the first up: it is stuck, let the program end
    [InlineData(true, 60.0, true)]    // the quit is under way and bounded: nothing to add
    public void The_first_signal_becomes_a_quit_request_and_a_repeat_ends_the_program_only_when_the_loop_is_stuck(
        bool takenUp, double secondsLater, bool repeatCancelled)
    {
        // The lambda captures this variable, so assigning a later value below moves the clock that
        // the signals object reads.
        var now = TimeSpan.Zero;
        var signals = new QuitSignals(() => now);
        Assert.False(signals.Requested);

        Assert.True(Send(signals, PosixSignal.SIGHUP));
        Assert.True(signals.Requested);

        if (takenUp) signals.TakeUp();
        now = TimeSpan.FromSeconds(secondsLater);
        Assert.Equal(repeatCancelled, Send(signals));
        Assert.True(signals.Requested);
    }

    [Fact]
    public void A_signal_takes_the_normal_quit_path_and_the_save_has_the_work_done_since_the_last_save()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        Master master = world.Master;
        master.ApplyForJob("Dishwasher");
        for (int unit = 0; unit < 3; unit++)
        {
            master.Work();
            world.Run(1.2);
        }
        Assert.Equal(3, master.totalExp);

        var signals = new QuitSignals();
        var quit = new QuitPath(world.Scene, signals);
        Assert.False(quit.MayLeave(0, closeRequested: false));
        Assert.True(Send(signals, PosixSignal.SIGINT));

        bool left = false;
        // Each pass asks first and then ticks, which gives the game frames in which to save. The
        // limit of nine passes turns a quit that never finishes into a failed assertion rather
        // than a hang.
        for (int frame = 1; frame < 10 && !left; frame++)
        {
            left = quit.MayLeave(frame / 60.0, closeRequested: false);
            world.Scene.Tick(1 / 60.0);
        }

        Assert.True(left);
        Assert.False(quit.TimedOut);
        Assert.Equal(3, folder.Files.LoadPlayer().totalExp);
    }

    [Fact]
    public void A_signal_before_the_game_has_started_leaves_without_writing_a_save()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.NewWorld();
        var signals = new QuitSignals();
        Send(signals);

        Assert.True(new QuitPath(world.Scene, signals).MayLeave(0, closeRequested: false));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.xml"));
    }

    [Fact]
    public void A_quit_the_game_never_agrees_to_ends_after_the_bound()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        // Nothing here clears this flag, so the game keeps holding the quit back and only the time
        // bound can end it.
        world.Master.gameServices.isSavingToCloud = true;
        var quit = new QuitPath(world.Scene, signals: null);

        Assert.False(quit.MayLeave(0, closeRequested: true));
        world.Scene.Tick(1 / 60.0);
        // The close was requested only in the first call; these later calls pass false and still
        // get their answer from that pending quit.
        Assert.False(quit.MayLeave(QuitPath.BoundSeconds - 1, closeRequested: false));
        Assert.True(quit.MayLeave(QuitPath.BoundSeconds + 1, closeRequested: false));
        Assert.True(quit.TimedOut);
    }
}
