/*
 * Checks the Options panel and the windows opened from it, in both art sets. Game picks the art
 * set through the install time, and the tests then press controls by name as a player would,
 * comparing the stored setting with what the control shows. The two sets differ in widgets: sound
 * effects are a Toggle in the new art and a captioned button in the old, so shared tests branch on
 * the widget's type or on oldArt.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class OptionsTests
{
    private static GameWorld Game(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    [Theory]
    [InlineData(false, "newOptionsPanel", 36f, 999f)]
    [InlineData(true, "optionsPanel", 0f, 0f)]
    public void Each_art_set_opens_its_own_options_panel_in_its_own_style(bool oldArt, string panel, float cardCorner, float buttonCorner)
    {
        var world = Game(oldArt);
        TestWorlds.Tap(world, "OptionsButton");
        // The suffix leaves out the first letter because the names differ in its case: it matches
        // both optionsPanel and newOptionsPanel. Were both panels shown, the list would have two
        // entries and the next check would fail.
        var shown = world.Scene.Root.Descendants().Where(w => w.Name.EndsWith("ptionsPanel") && w.ActiveInHierarchy).ToList();
        Assert.Equal([panel], shown.Select(w => w.Name));
        Assert.Same(world.UI.optionsPanel, shown[0]);
        Assert.Equal(cardCorner, shown[0].Find<Panel>("Card")!.CornerRadius);
        var buttons = shown[0].Descendants().OfType<Button>().ToList();
        Assert.Contains(buttons, b => b.Name == "ResetDataButton");
        // Every button in the panel must have the set's corner radius, so a button added with
        // another one fails here.
        Assert.All(buttons, b => Assert.Equal(buttonCorner, b.CornerRadius));

        // The key list opens over Options, which stays open beneath it.
        TestWorlds.Tap(world, "ShowKeyGuide");
        Assert.True(world.UI.optionsPanel.ActiveInHierarchy);
        Assert.True(world.UI.keyGuide.ActiveInHierarchy);
    }

    [Fact]
    public void Old_art_settings_are_buttons_whose_captions_follow_the_state()
    {
        var world = Game(oldArt: true);
        var m = world.Master;
        // The starting state is remembered rather than assumed, so the music check holds whichever
        // way it begins.
        bool music = m.musicOn;
        // Direct deposit switched on elsewhere (a load) shows when the panel opens.
        m.directDepost = true;
        TestWorlds.Tap(world, "OptionsButton");
        Assert.Equal("Direct Deposit: On", world.UI.DDToggle.Text);

        TestWorlds.Tap(world, "DirectDepositButton");
        Assert.False(m.directDepost);
        // Reads the caption from the button in the scene, so the text on show is checked and not
        // just the field in UIHandler.
        Assert.Equal("Direct Deposit: Off", world.Scene.Find<Button>("optionsPanel/DirectDepositButton")!.Find<Label>("Label")!.Text);

        TestWorlds.Tap(world, "MusicButton");
        Assert.Equal(!music, m.musicOn);
        Assert.Equal(m.musicOn ? "Music: On" : "Music: Off", world.Scene.Find<Button>("optionsPanel/MusicButton")!.Find<Label>("Label")!.Text);
    }

    [Theory]
    [InlineData(false, "sfxToggle")]
    [InlineData(true, "SFXButton")]
    public void The_sound_effects_switch_turns_them_off_and_on(bool oldArt, string control)
    {
        var world = Game(oldArt);
        TestWorlds.Tap(world, "OptionsButton");
        var widget = world.UI.optionsPanel.Find(control)!;
        // Only a Toggle shows its state before the press; for the old button the test relies on
        // effects starting on, as the first press must turn them off.
        if (widget is Toggle on) Assert.True(on.IsOn);
        Assert.True(world.Scene.Input.Activate(widget));
        Assert.False(world.UI.settings.soundEffects);
        if (widget is Toggle off) Assert.False(off.IsOn);
        else Assert.Equal("Sound Effects: Off", world.UI.sfxOldText.Text);
        // The same control is pressed again, so the setting must flip back and not merely be
        // switched off.
        Assert.True(world.Scene.Input.Activate(widget));
        Assert.True(world.UI.settings.soundEffects);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Send_Feedback_opens_the_feedback_popup_of_the_art_set_and_Escape_closes_it(bool oldArt)
    {
        var world = Game(oldArt);
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "SendFeedbackButton");
        // Unlike the key list, the feedback popup replaces Options instead of opening over it.
        Assert.False(world.UI.optionsPanel.Active);
        Assert.True(world.UI.feedbackPopup.ActiveInHierarchy);
        // UIHandler has one feedbackPopup field for both sets, so the widget's name tells which
        // set's popup it holds.
        Assert.Equal(oldArt ? "feedbackPopup" : "newFeedbackPopup", world.UI.feedbackPopup.Name);

        world.Scene.Input.PressKey(Key.Escape);
        world.Run(1 / 60.0);
        Assert.False(world.UI.feedbackPopup.Active);
    }
}
