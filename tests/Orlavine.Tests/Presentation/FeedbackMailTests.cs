/*
 * Follows a player's feedback from the typed text to the mail link, the clipboard and the finished
 * task. The first two tests call UIHandler's static link methods directly. The others start a game
 * with Game or GameWith, send through the real buttons with Send, and read the outcome from
 * FeedbackTasks and the boxes on screen. The platform's link opener and clipboard are replaced by
 * test doubles, so each test decides whether a mail app opens or a copy succeeds.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class FeedbackMailTests
{
    /// <summary>
    /// The emoji is two UTF-16 units but one character of four UTF-8 bytes, F0 9F 98 80, so its
    /// units must be encoded together; the heart takes three bytes.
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
        // The address goes in unescaped, while subject and body are escaped. Four line breaks part
        // the message from the device block, and the fixed device info keeps the expected link the
        // same on every machine.
        string link = UIHandler.FeedbackMailLink("Love it", "hi@example.org", new FixedDeviceInfo("Pixel 9", "Linux 6.1"));
        Assert.Equal("mailto:hi@example.org?subject=Orlavine%20Feedback%2FSuggestion&body=Love%20it%0A%0A%0A%0A________%0A%0A"
            + "Please%20Do%20Not%20Modify%20This%0A%0AModel%3A%20Pixel%209%0A%0AOS%3A%20Linux%206.1%0A%0A________", link);
    }

    /// <summary>
    /// Each call gets its own temporary data directory, so no save passes from one test to another.
    /// The clock stands still at three days after RecentInstall and the random seed is fixed, which
    /// makes runs repeatable.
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

    /// <summary>
    /// Walks the player's path through the options by taps, but sets the field's text directly. The
    /// popup must be showing before the text is set, so a failed route shows up here and not as a
    /// missing mail.
    /// </summary>
    private static void Send(GameWorld world, string text)
    {
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "SendFeedbackButton");
        Assert.True(world.UI.feedbackPopup.ActiveInHierarchy);
        world.UI.feedbackInput.Text = text;
        TestWorlds.Tap(world, "SendFeedback");
    }

    /// <summary>
    /// Finds the to-do through the "OneDayInstalled" entry and returns its progress array; element
    /// 0 goes from 0 to 100 when the feedback is sent.
    /// </summary>
    private static int[] FeedbackTasks(Master m) =>
        m.toDos[m.toDoActivationJobNameDictionary["OneDayInstalled"][0]].tasksComplete;

    /// <summary>
    /// The first text is 8 + 1 + 10 = 19 characters and is refused; the second is 6 + 1 + 10 + 3 =
    /// 20 and is the shortest that passes.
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
        // A refused text leaves the popup open, so the player can add to it.
        Assert.Equal(!sent, world.UI.feedbackPopup.Active);
        if (sent)
        {
            Assert.StartsWith("mailto:feedback@orlavine.example?subject=", urls.Opened[0]);
            // The line break after the text shows that the message ends there, with nothing added
            // or cut.
            Assert.Contains("body=" + UIHandler.MyEscapeURL(text) + "%0A", urls.Opened[0]);
        }
        else
        {
            Assert.True(world.UI.messageBox.Active);
            Assert.Equal(UIHandler.FeedbackTooShortText, world.UI.msgText.Text);
        }
    }

    /// <summary>
    /// Like Game, but the caller supplies the opener and the clipboard.
    /// </summary>
    private static GameWorld GameWith(IUrlOpener urls, IClipboard clipboard)
    {
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = Directory.CreateTempSubdirectory("orlavine-tests-").FullName,
            Urls = urls,
            Clipboard = clipboard,
            UtcNow = () => TestWorlds.RecentInstall.AddDays(3),
        }, new GameRandom(7));
        world.Scene.Start();
        world.Run(0.2);
        return world;
    }

    /// <summary>
    /// At 31 characters it is past the minimum of twenty, so these tests do not meet the length
    /// refusal.
    /// </summary>
    private const string Lovely = "This game is lovely, thank you!";

    // No mail app: the game offers the clipboard; copying is sending, as far as the quest goes. Backing out
    // of the offer, or a clipboard that does not take the text, sends nothing.
    [Theory]
    [InlineData("copy", true)]
    [InlineData("back out", true)]
    [InlineData("copy", false)]
    public void Without_a_mail_app_the_address_and_message_can_be_copied_and_that_counts_as_sent(string answer, bool clipboardWorks)
    {
        var clipboard = new MemoryClipboard(clipboardWorks);
        var world = GameWith(new RecordingUrlOpener(opens: false), clipboard);
        var ui = world.UI;
        Send(world, Lovely);

        Assert.True(ui.warningBox.Active);
        Assert.Equal(UIHandler.NoMailAppText + "\n" + UIHandler.FeedbackCopyOffer, ui.warningText.Text);
        Assert.Equal(UIHandler.FeedbackCopyButton, ui.warningButtonText.Text);
        // The offer alone must not finish the task; only the answer to it may.
        Assert.Equal(0, FeedbackTasks(world.Master)[0]);

        if (answer == "copy") Assert.True(world.Scene.Input.Activate(ui.warningButton));
        else ui.CancelPrompt();
        Assert.False(ui.warningBox.Active);

        bool sent = answer == "copy" && clipboardWorks;
        Assert.Equal(sent ? 100 : 0, FeedbackTasks(world.Master)[0]);
        if (sent)
        {
            // The clipboard gets plain text with real line breaks, not the escaped form the link
            // needs.
            Assert.Equal("To: feedback@orlavine.example\nSubject: Orlavine Feedback/Suggestion\n\n" + Lovely
                + "\n\n\n\n________\n\nPlease Do Not Modify This\n\nModel: Test Device\n\nOS: Test OS 1.0\n\n________", clipboard.Text);
            Assert.Equal(UIHandler.FeedbackCopiedText + "feedback@orlavine.example.", ui.msgText.Text);
            // The finished task must be in the player data too, not just in the master's live
            // list.
            Assert.Contains(world.Master.playerData!.toDos, q => q.tasksComplete.Length > 0 && q.tasksComplete[0] == 100);
        }
        else
        {
            Assert.Null(clipboard.Text);
            if (answer == "copy")
            {
                // After a failed copy the popup and its text stay, so nothing the player wrote is
                // lost.
                Assert.Equal(UIHandler.NoClipboardText, ui.msgText.Text);
                Assert.True(ui.feedbackPopup.Active);
                Assert.Equal(Lovely, ui.feedbackInput.Text);
            }
        }
    }

    // Success is the opener's answer, which may come a while after the start: until then nothing is done,
    // and a second Send opens nothing more.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_opener_s_answer_decides_whether_the_mail_was_sent(bool opened)
    {
        var urls = new AnsweringOpener();
        var world = GameWith(urls, new MemoryClipboard());
        Send(world, Lovely);
        world.Run(0.5);
        // Sent again while the first answer is still pending: the opener must have been asked once
        // only, with neither the task finished nor the clipboard offered.
        Send(world, Lovely);
        Assert.Equal(1, urls.Asked);
        Assert.Equal(0, FeedbackTasks(world.Master)[0]);
        Assert.False(world.UI.warningBox.Active);

        urls.Answer.SetResult(opened);
        // The game gets a moment to run after the answer, since it acts on the result in its own
        // time and not inside SetResult.
        world.Run(0.1);
        Assert.Equal(opened ? 100 : 0, FeedbackTasks(world.Master)[0]);
        Assert.Equal(!opened, world.UI.warningBox.Active);
    }

    /// <summary>
    /// An opener that leaves its answer open until the test sets it. Each call returns the same
    /// task, which can be completed once, and Asked counts the calls.
    /// </summary>
    private sealed class AnsweringOpener : IUrlOpener
    {
        public TaskCompletionSource<bool> Answer { get; } = new();
        public int Asked { get; private set; }
        public Task<bool> Open(string url)
        {
            Asked++;
            return Answer.Task;
        }
    }
}
