/*
 * Drives the text size and high contrast options through the controls of both art sets and checks
 * the scene, the captions and the settings file. The first test then starts a second game from the
 * same folder, so the values it finds there must have come from what the first one saved. The
 * other two cover the order of the size button's steps and the limits of the scene's text scale.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Presentation.Display;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class DisplaySettingsTests
{
    /// <summary>
    /// Expects the size to start at 100 percent: the old art's three taps reach 150 only from
    /// there, while the new art's button picks 150 directly.
    /// </summary>
    private static void Choose150AndContrast(GameWorld world, bool oldArt)
    {
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "ShowDisplayOptions");
        if (oldArt)
        {
            // The old art's one button steps through the sizes: 115, 130, 150.
            for (int i = 0; i < 3; i++) TestWorlds.Tap(world, "TextSizeButton");
            TestWorlds.Tap(world, "HighContrastButton");
        }
        else
        {
            TestWorlds.Tap(world, "TextSize150");
            Assert.True(world.UI.highContrastToggle.Click());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_text_size_and_the_contrast_apply_at_once_and_are_there_after_a_restart(bool oldArt)
    {
        using var folder = new SaveFolder();
        // Must come before the start, because the install date taken from the folder's clock
        // selects the art set.
        if (oldArt) folder.Now = TestWorlds.OldArtInstall;
        var world = folder.Started();
        TestWorlds.SkipTour(world);
        Assert.Equal((1f, false), (world.Scene.TextScale, world.Scene.HighContrast));
        // Taken before any option changes, for comparison with the state afterwards.
        int before = VisibleState.Of(world.Scene);

        Choose150AndContrast(world, oldArt);

        Assert.Equal((1.5f, true), (world.Scene.TextScale, world.Scene.HighContrast));
        // What the window shows changed, so the host draws the next frame anew.
        Assert.NotEqual(before, VisibleState.Of(world.Scene));
        if (oldArt)
        {
            Assert.Equal("Text Size: 150 %", world.UI.textSizeOldText.Text);
            Assert.Equal("High Contrast: On", world.UI.highContrastOldText.Text);
        }
        else
        {
            Assert.True(world.UI.highContrastToggle.IsOn);
            Assert.True(world.UI.textSizeButtons[^1].Find<Label>("Label")!.Bold);
        }
        // The file keeps whole percents and the scene a factor, so 150 here matches 1.5 there.
        var written = SettingsFile.Read(folder.Path, _ => { });
        Assert.Equal((150, true), (written.textSizePercent, written.highContrast));

        var again = folder.Started();
        Assert.Equal((1.5f, true), (again.Scene.TextScale, again.Scene.HighContrast));
    }

    [Fact]
    public void The_old_art_text_size_button_comes_round_to_the_art_own_size_after_the_largest()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        var seen = new List<float>();
        // One step per offered size, so the last step must land back on the starting size, 1.
        for (int i = 0; i < SettingsRecord.TextSizes.Length; i++)
        {
            world.UI.CycleTextSize();
            seen.Add(world.Scene.TextScale);
        }
        Assert.Equal(new[] { 1.15f, 1.3f, 1.5f, 1f }, seen);
    }

    [Fact]
    public void A_scene_never_takes_a_text_scale_outside_what_the_options_offer()
    {
        var scene = TestWorlds.Started().Scene;
        // Finite values go to the nearest limit, 0.5 to 1 and 2 to 1.5. NaN and infinity fall back
        // to 1, so infinity is not treated as merely too large; 1.3 passes unchanged.
        foreach (var (asked, taken) in new[] { (0.5f, 1f), (2f, 1.5f), (float.NaN, 1f), (float.PositiveInfinity, 1f), (1.3f, 1.3f) })
        {
            scene.TextScale = asked;
            Assert.Equal(taken, scene.TextScale);
        }
    }
}
