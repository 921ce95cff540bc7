/*
 * Checks the timing and state of the message box, the warning prompt and the blocker that covers
 * all input. Each test calls UIHandler directly and, where time matters, moves the world on by
 * chosen amounts before reading the alpha or the Active flag.
 */
namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class MessageAndBlockerTests
{
    [Fact]
    public void A_three_line_message_is_sized_for_three_lines_and_fades_in_twenty_steps_after_one_and_a_half_seconds()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        ui.Message("one\ntwo\nthree", 3);
        Assert.Equal(325, ui.messageBox.Size.Y);
        Assert.Equal(-455, ui.messageBox.Position.Y);
        Assert.True(ui.messageBox.Active);

        // The fade starts at 1.5 seconds and takes 0.05 off the alpha every 0.05 seconds. The runs
        // end at 1.45, 1.925, 2.475 and 2.525, between steps, so frame rounding does not decide
        // the result. By 1.925 nine steps have passed, and 1 - 9 × 0.05 = 0.55.
        world.Run(1.45);
        Assert.Equal(1f, ui.messageCG.Alpha);
        world.Run(0.475);   // nine fade steps
        Assert.Equal(0.55f, ui.messageCG.Alpha, 3);
        world.Run(0.55);    // twenty steps: transparent, not yet hidden
        Assert.Equal(0f, ui.messageCG.Alpha);
        Assert.True(ui.messageBox.Active);
        world.Run(0.05);
        Assert.False(ui.messageBox.Active);
    }

    [Fact]
    public void A_new_message_during_a_fade_restarts_the_box()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        ui.Message("first", 1);
        // A one-line message is already fading at 0.8 seconds, while the three-line one is still
        // opaque at 1.45.
        world.Run(0.8);
        Assert.True(ui.messageCG.Alpha < 1f);
        ui.Message("second", 1);
        Assert.Equal(1f, ui.messageCG.Alpha);
        Assert.Equal("second", ui.msgText.Text);
    }

    [Fact]
    public void The_prompt_drops_the_listeners_code_added_and_keeps_what_the_scene_bound()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        int sceneCalls = ui.warningButton.OnClick.SceneCount;
        int earlier = 0;
        ui.Prompt("One", "First", "OK");
        ui.warningButton.OnClick.AddListener(() => earlier++);
        ui.Prompt("Two", "Second", "Fine");
        // Added after Prompt, because Prompt drops listeners added in code, this one included if
        // it came first.
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        Assert.Equal("Two", ui.waringTitle.Text);
        Assert.Equal("Fine", ui.warningButtonText.Text);
        Assert.Equal(sceneCalls, ui.warningButton.OnClick.SceneCount);
        Assert.True(ui.warningButton.Click());
        Assert.Equal(0, earlier);
        Assert.False(ui.warningBox.Active);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Blocking_all_input_for_a_second_does_nothing_in_cohort_zero(int cohort, bool blocks)
    {
        var world = TestWorlds.Started();
        world.Master.versionController = cohort;
        world.UI.BlockAllInputForSeconds(1);
        Assert.Equal(blocks, world.UI.blockAllBlocker.Active);
        // Just past the one second asked for, so the blocker must have lifted by itself. In cohort
        // zero it was not up at all.
        world.Run(1.1);
        Assert.False(world.UI.blockAllBlocker.Active);
    }
}
