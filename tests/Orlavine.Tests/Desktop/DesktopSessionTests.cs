/*
 * Gives DesktopSession.Check made-up environment variables and a made-up X11 answer, so every
 * outcome can be tested without a display.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class DesktopSessionTests
{
    /// <summary>
    /// An empty variable counts as unset. With only Wayland set, a display that does not open leads
    /// to the hint about XWayland, while one that opens is accepted.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("", "", true, true, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(":97", null, true, false, "the display \":97\" could not be opened")]
    [InlineData(null, "wayland-0", true, false, "XWayland provides one")]
    [InlineData(":0", null, false, false, "libX11.so.6")]
    [InlineData(":0", null, true, true, null)]
    [InlineData(null, "wayland-0", true, true, null)]
    public void Without_a_display_the_game_says_in_one_line_that_it_needs_a_desktop_session(
        string? display, string? wayland, bool library, bool opens, string? says)
    {
        // The indexer throws for a name that is not in the dictionary, so Check may ask for these
        // two variables only.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var area = new ScreenArea(0, 27, 1920, 1053);
        var (error, workArea) = DesktopSession.Check(name => env[name], () => new X11Answer(library, opens, opens ? area : null));

        if (says == null)
        {
            Assert.Null(error);
            Assert.Equal(area, workArea);
            return;
        }
        Assert.NotNull(error);
        Assert.Contains(says, error);
        Assert.StartsWith("Orlavine needs ", error);
        Assert.DoesNotContain('\n', error);
    }
}
