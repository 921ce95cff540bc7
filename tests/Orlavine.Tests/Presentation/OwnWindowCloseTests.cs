using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// A window opened from Options closes by its own button and leaves Options open under it, as a
// player expects of a dialog; only Options' own close (or Escape on it) closes Options.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class OwnWindowCloseTests
{
    public static TheoryData<bool, string, string> Windows() => new()
    {
        { false, "ShowKeyGuide", "CloseKeyGuide" },
        { true, "ShowKeyGuide", "CloseKeyGuide" },
        { false, "ImportSaveButton", "CloseImportList" },
        { true, "ImportSaveButton", "CloseImportList" },
        { false, "RestoreEarlierSaveButton", "CloseRestoreList" },
        { true, "RestoreEarlierSaveButton", "CloseRestoreList" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_over_options_closes_alone_by_a_tap_on_its_button(bool oldArt, string opener, string closer)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        world.UI.OptionsButton();
        world.Run(0.5);
        Assert.True(world.UI.optionsPanel.ActiveInHierarchy);
        TapShown(world, opener);
        world.Run(0.5);
        TapShown(world, closer);
        world.Run(0.5);
        Assert.Null(Shown(world, closer));
        Assert.True(world.UI.optionsPanel.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Escape_over_a_window_on_options_closes_that_window_alone(bool oldArt, string opener, string closer)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        world.UI.OptionsButton();
        world.Run(0.5);
        TapShown(world, opener);
        world.Run(0.5);
        Assert.NotNull(Shown(world, closer));
        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.Null(Shown(world, closer));
        Assert.True(world.UI.optionsPanel.ActiveInHierarchy);
    }

    private static Widget? Shown(GameWorld world, string name) =>
        world.Scene.Root.Descendants().FirstOrDefault(w => w.Name == name && w.ActiveInHierarchy);

    // A real tap at the button's middle: down and up through the router, as the mouse does.
    private static void TapShown(GameWorld world, string name)
    {
        var w = Shown(world, name);
        Assert.NotNull(w);
        world.Scene.Input.Tap(w!.WorldRect.Center);
        world.Scene.Tick(1 / 60.0);
    }
}
