/*
 * Player feedback is followed from the typed text to the mailto link handed to the system. The
 * first tests check the escaping and the link's layout on their own; the others start a game, send
 * text through the options menu and look at the opener, the feedback task and the popup. Game
 * wires in an opener that records links, while RefusingOpener plays a system that cannot open one.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class FeedbackMailTests
{
    /// <summary>
    /// The escape works on UTF-8 bytes, not on chars: é gives two, the heart three and the smiling
    /// face four. That face is a surrogate pair in a C# string, so escaping its halves one by one
    /// would break it.
    /// </summary>
    [Theory]
    [InlineData("Orlavine Feedback/Suggestion", "Orlavine%20Feedback%2FSuggestion")]
    [InlineData("1+1 = 2", "1%2B1%20%3D%202")]          // a typed plus stays a plus, a space is never "+"
    [InlineData("café", "caf%C3%A9")]                   // each UTF-8 byte of a letter beyond ASCII
    [InlineData("I ❤ it 😀", "I%20%E2%9D%A4%20it%20%F0%9F%98%80")]
    [InlineData("line\nnext", "line%0Anext")]
    [InlineData("a&b?c=d#e%", "a%26b%3Fc%3Dd%23e%25")] // nothing typed can start a new part of the link
    [InlineData("Az09-._~", "Az09-._~")]
    public void The_escape_writes_spaces_as_percent_20_and_every_other_byte_outside_the_plain_set_in_hex(string text, string escaped) =>
        Assert.Equal(escaped, UIHandler.MyEscapeURL(text));

    [Fact]
    public void The_link_carries_the_address_the_subject_and_the_text_above_the_device_description()
    {
        // The four line breaks after the text set it apart from the device block. The address goes
        // in as it is, with its @ unescaped, while the subject's slash becomes %2F.
        string link = UIHandler.FeedbackMailLink("Love it", "hi@example.org", new FixedDeviceInfo("Pixel 9", "Linux 6.1"));
        Assert.Equal("mailto:hi@example.org?subject=Orlavine%20Feedback%2FSuggestion&body=Love%20it%0A%0A%0A%0A________%0A%0A"
            + "Please%20Do%20Not%20Modify%20This%0A%0AModel%3A%20Pixel%209%0A%0AOS%3A%20Linux%206.1%0A%0A________", link);
    }

    /// <summary>
    /// Each game gets a temporary directory of its own, so no save from another test is loaded, and
    /// its clock stands at three days after the install date.
    /// </summary>
    private static (GameWorld world, RecordingUrlOpener urls) Game()
    {
        var urls = new RecordingUrlOpener();
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = Directory.CreateTempSubdirectory("orlavine-tests-").FullName,
            Urls = urls,
            UtcNow = () => TestWorlds.RecentInstall.AddDays(3),
        }, new GameRandom(7));
        world.Scene.Start();
        world.Run(0.2);
        return (world, urls);
    }

    private static void Send(GameWorld world, string text)
    {
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "SendFeedbackButton");
        // Asserted before typing, so that a popup which did not open is not mistaken for a refused
        // text.
        Assert.True(world.UI.feedbackPopup.ActiveInHierarchy);
        world.UI.feedbackInput.Text = text;
        TestWorlds.Tap(world, "SendFeedback");
    }

    private static int[] FeedbackTasks(Master m) =>
        m.toDos[m.toDoActivationJobNameDictionary["OneDayInstalled"][0]].tasksComplete;

    /// <summary>
    /// The first row is 19 characters long and the second exactly 20, so the limit itself is
    /// accepted. The emoji row has 20 characters in 21 UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("Nineteen characters", false)]
    [InlineData("Twenty characters!!!", true)]
    [InlineData("Nineteen characters😀", true)] // an emoji is one character, however many units it takes
    [InlineData("Café au lait, à bientôt", true)]
    public void Twenty_characters_open_the_mail_app_and_finish_the_feedback_task_fewer_ask_for_more(string text, bool sent)
    {
        var (world, urls) = Game();
        Send(world, text);

        Assert.Equal(sent ? 1 : 0, urls.Opened.Count);
        Assert.Equal(sent ? 100 : 0, FeedbackTasks(world.Master)[0]);
        // The popup closes on success and stays open after a refusal, so the player can add to the
        // text.
        Assert.Equal(!sent, world.UI.feedbackPopup.Active);
        if (sent)
        {
            Assert.StartsWith("mailto:feedback@orlavine.example?subject=", urls.Opened[0]);
            Assert.Contains("body=" + UIHandler.MyEscapeURL(text) + "%0A", urls.Opened[0]);
        }
        else
        {
            Assert.True(world.UI.messageBox.Active);
            Assert.Equal(UIHandler.FeedbackTooShortText, world.UI.msgText.Text);
        }
    }

    [Fact]
    public void A_mail_app_that_cannot_be_started_leaves_the_task_undone_and_the_text_in_place()
    {
        // Built here and not by Game, which always wires in the recording opener.
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = Directory.CreateTempSubdirectory("orlavine-tests-").FullName,
            Urls = new RefusingOpener(),
            UtcNow = () => TestWorlds.RecentInstall.AddDays(3),
        }, new GameRandom(7));
        world.Scene.Start();
        world.Run(0.2);
        // At 31 characters the text is long enough, so the failure can come only from the opener.
        Send(world, "This game is lovely, thank you!");

        Assert.Equal(UIHandler.NoMailAppText, world.UI.msgText.Text);
        Assert.Equal(0, FeedbackTasks(world.Master)[0]);
        Assert.True(world.UI.feedbackPopup.Active);
        Assert.Equal("This game is lovely, thank you!", world.UI.feedbackInput.Text);
    }

    private sealed class RefusingOpener : IUrlOpener
    {
        public bool Open(string url) => false;
    }
}
