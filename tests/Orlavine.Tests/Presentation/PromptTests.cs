using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class PromptTests
{
    public static TheoryData<bool, string, string> ConfirmationsByArtSet()
    {
        var data = new TheoryData<bool, string, string>();
        foreach (bool oldArt in new[] { false, true })
        foreach (string button in new[] { "ResetDataButton", "SaveAndQuitButton" })
        foreach (string way in new[] { "Escape", "ClosePrompt" })
            data.Add(oldArt, button, way);
        return data;
    }

    /// <summary>A game with a save on disk, the options open and the given option's prompt up.</summary>
    private static GameWorld AskedFor(bool oldArt, string optionButton)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        world.Master.Save();
        world.Master.Save();   // the second save rotates the first into the backup
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, optionButton);
        world.Scene.Tick(1 / 60.0);
        Assert.True(world.UI.warningBox.ActiveInHierarchy);
        return world;
    }

    [Theory]
    [MemberData(nameof(ConfirmationsByArtSet))]
    public void A_confirmation_is_backed_out_of_by_escape_or_its_close_control_without_running_its_button(bool oldArt, string optionButton, string way)
    {
        var world = AskedFor(oldArt, optionButton);
        var dir = world.Services.DataDirectory;
        var files = new[] { SaveManager.PlayerFileName, SaveManager.BackupFileName }
            .Select(f => File.ReadAllBytes(Path.Combine(dir, f))).ToArray();

        if (way == "Escape") world.Scene.Input.PressKey(Key.Escape);
        else Assert.True(world.Scene.Input.Activate(ReachableButton(world, "ClosePrompt")));
        world.Scene.Tick(1 / 60.0);

        Assert.False(world.UI.warningBox.ActiveInHierarchy);
        Assert.False(world.Scene.QuitApproved);
        Assert.Equal(files[0], File.ReadAllBytes(Path.Combine(dir, SaveManager.PlayerFileName)));
        Assert.Equal(files[1], File.ReadAllBytes(Path.Combine(dir, SaveManager.BackupFileName)));
        // The options stay open beneath: one more Escape closes them.
        Assert.True(world.UI.optionsPanel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirming_the_delete_still_deletes_both_saves(bool oldArt)
    {
        var world = AskedFor(oldArt, "ResetDataButton");
        Assert.True(world.Scene.Input.Activate(ReachableButton(world, "warningButton")));
        var dir = world.Services.DataDirectory;
        Assert.False(File.Exists(Path.Combine(dir, SaveManager.PlayerFileName)));
        Assert.False(File.Exists(Path.Combine(dir, SaveManager.BackupFileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_has_only_its_button_and_escape_closes_it(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        ui.Prompt("Cookies", "Have some.", "Nice!");
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        world.Scene.Tick(1 / 60.0);
        Assert.False(ui.warningClose.ActiveInHierarchy);

        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.False(ui.warningBox.ActiveInHierarchy);

        // A confirmation after a notice shows the close control, and a notice after it hides it again.
        ui.Prompt("Warning!", "Sure?", "Confirm", PromptKind.Confirmation);
        Assert.True(ui.warningClose.ActiveInHierarchy);
        ui.Prompt("Oh No!", "You died.", "Fine...");
        Assert.False(ui.warningClose.ActiveInHierarchy);
    }

    /// <summary>The shown button of that name that a tap at its centre would press.</summary>
    private static Button ReachableButton(GameWorld world, string name)
    {
        var button = world.Scene.Root.Descendants().OfType<Button>().Single(b => b.Name == name && b.ActiveInHierarchy);
        Assert.Same(button, InputRouter.ControlOf(world.Scene.Input.HitTest(button.WorldRect.Center)));
        return button;
    }
}
