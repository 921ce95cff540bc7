/*
 * Compares the backdrop's top and bottom colours with the theme in three states: while loading, in
 * a started game with new art, and with the old art, where both ends are the same colour.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Desktop;

public class BackdropTests
{
    [Fact]
    public void The_bars_take_the_background_the_canvas_shows()
    {
        var loading = TestWorlds.Created();
        loading.Scene.Tick(0);
        Assert.Equal(Theme.BackgroundTop, Backdrop.Of(loading.Scene).Top);
        Assert.Equal(Rgba.Hex("#D8DEF5"), Backdrop.Of(loading.Scene).Bottom);

        var newArt = TestWorlds.Started();
        newArt.Run(2);
        Assert.Equal(new Backdrop(Theme.BackgroundTop, Theme.BackgroundBottom), Backdrop.Of(newArt.Scene));

        var oldArt = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        oldArt.Run(2);
        Assert.Equal(new Backdrop(Theme.OldBackground, Theme.OldBackground), Backdrop.Of(oldArt.Scene));
    }
}
