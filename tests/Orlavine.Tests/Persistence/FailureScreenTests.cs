using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// The load-failure screen tells the player why in words and where the development log is; the stack
/// trace, with the source paths of the machine the game was built on, is written to the log only.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class FailureScreenTests
{
    private static GameWorld WorldLogging(SaveFolder folder, string log) =>
        GameWorld.Create(new PlatformServices
        {
            DataDirectory = folder.Path,
            DevelopmentLogPath = log,
            UtcNow = () => folder.Now,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
            SignIn = new InstantSignIn(false),
        }, new GameRandom(1));

    // What a stack trace looks like on the screen: frames and source files.
    private static void AssertNoStackTrace(string text)
    {
        Assert.DoesNotContain("   at ", text);
        Assert.DoesNotContain(".cs:line", text);
        Assert.DoesNotContain("Orlavine.Master.", text);
    }

    [Theory]
    [InlineData("damaged", StartupFailureText.SaveUnreadable)]
    [InlineData("no backup to restore", StartupFailureText.SaveMissing)]
    public void The_screen_gives_the_reason_in_words_and_the_log_s_place_and_the_log_has_the_stack(string fault, string reason)
    {
        using var folder = new SaveFolder();
        string log = Path.Combine(folder.Path, DevLog.FileName);
        File.WriteAllText(folder.Current, "<PlayerData><cash>12</cash>");
        GameWorld world = SaveFolder.Run(WorldLogging(folder, log), seconds: 6);
        UIHandler ui = world.UI;
        Assert.True(ui.restartFromBackUpButton.ActiveInHierarchy);
        if (fault == "no backup to restore")
        {
            Assert.True(((Button)ui.restartFromBackUpButton).Click());
            for (int i = 0; i < 4; i++) world.Scene.Tick(0.25);
        }

        string text = ui.loadBlockerText.Text;
        Assert.Equal(Master.LoadProblemText + "\n\n" + reason + "\n\n" + StartupFailureText.LogHere + log, text);
        AssertNoStackTrace(text);
        string written = File.ReadAllText(log);
        Assert.Contains("   at Orlavine.", written);
        Assert.Contains(fault == "damaged" ? "The save could not be read" : "There is no backup save to restore.", written);
    }

    /// <summary>
    /// A save that reads as junk stops the start-up part of the way: the bar, halted there, is not left
    /// half filled over the failure text.
    /// </summary>
    [Fact]
    public void The_failure_screen_shows_no_halted_loading_bar()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.Current, "junk");
        GameWorld world = SaveFolder.Run(WorldLogging(folder, Path.Combine(folder.Path, DevLog.FileName)), seconds: 6);
        UIHandler ui = world.UI;
        Assert.True(ui.restartFromBackUpButton.ActiveInHierarchy);
        Assert.StartsWith(Master.LoadProblemText, ui.loadBlockerText.Text);
        Assert.False(ui.loadingBar.ActiveInHierarchy);
    }

    [Fact]
    public void A_log_grown_past_its_limit_is_set_aside_at_the_next_start()
    {
        using var folder = new SaveFolder();
        string log = Path.Combine(folder.Path, DevLog.FileName);
        File.WriteAllText(log, new string('x', (int)DevLog.FileLimitBytes + 1));

        var devLog = new DevLog();
        devLog.WriteTo(log);
        devLog.Log("a new run");

        Assert.Equal(DevLog.FileLimitBytes + 1, new FileInfo(Path.Combine(folder.Path, "development.old.log")).Length);
        Assert.EndsWith("a new run\n", File.ReadAllText(log));
        Assert.True(new FileInfo(log).Length < 100);
    }
}
