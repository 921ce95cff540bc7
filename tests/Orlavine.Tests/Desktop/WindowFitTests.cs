using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class WindowFitTests
{
    private static ScreenArea Screen(int w, int h) => new(0, 0, w, h);

    [Theory]
    [InlineData(540, 960, 1920, 1200, 540, 960)]     // room to spare: the size asked for
    [InlineData(540, 960, 1920, 1080, 540, 960)]     // the commonest screen still takes the default
    [InlineData(540, 960, 1440, 900, 443, 788)]      // too tall for the screen: shrunk, still portrait
    [InlineData(1080, 1920, 2560, 1440, 747, 1328)]
    [InlineData(1600, 900, 1366, 768, 1166, 656)]    // a landscape size keeps its own shape
    [InlineData(200, 300, 1920, 1200, 480, 720)]     // too small to read: grown to the least size
    [InlineData(100, 100, 1920, 1200, 720, 720)]
    [InlineData(540, 960, 800, 600, 274, 488)]       // a screen smaller than the least window wins
    public void The_first_window_fits_the_free_part_of_its_screen_keeping_its_shape(int w, int h, int screenW, int screenH, int fitW, int fitH)
    {
        var free = WindowFit.WorkArea(Screen(screenW, screenH), desktopWorkArea: null);
        var size = WindowFit.Fit(w, h, free);

        Assert.Equal((fitW, fitH), size);
        Assert.InRange(size.Width + WindowFit.FrameWidth, 1, screenW);
        Assert.InRange(size.Height + WindowFit.FrameHeight, 1, screenH - WindowFit.PanelAllowance);
        Assert.Equal(w / (double)h, size.Width / (double)size.Height, 2);
    }

    [Fact]
    public void The_desktops_work_area_on_the_windows_monitor_is_the_room_and_the_window_is_centred_in_it()
    {
        // Two monitors side by side; the desktop's work area spans both, less a 32-pixel top panel.
        var second = new ScreenArea(1920, 0, 1440, 900);
        var free = WindowFit.WorkArea(second, new ScreenArea(0, 32, 3360, 1168));
        Assert.Equal(new ScreenArea(1920, 32, 1440, 868), free);

        var size = WindowFit.Fit(540, 960, free);
        Assert.Equal((461, 820), size);
        var (x, y) = WindowFit.Centred(size, free);
        Assert.Equal(1920 + (1440 - 461 - WindowFit.FrameWidth) / 2 + WindowFit.FrameWidth / 2, x);
        Assert.InRange(y, 32 + 1, 32 + 868 - 820);

        // A work area off this monitor says nothing about it.
        Assert.Equal(new ScreenArea(1920, 0, 1440, 900 - WindowFit.PanelAllowance), WindowFit.WorkArea(second, new ScreenArea(0, 0, 1920, 1040)));
    }

    [Fact]
    public void At_the_least_window_size_the_smallest_print_is_still_readable()
    {
        float pixelsPerUnit = Letterbox.Fit(WindowFit.MinWidth, WindowFit.MinHeight).Scale;
        Assert.True(Theme.Least * pixelsPerUnit >= 11f, $"{Theme.Least * pixelsPerUnit} px");
        Assert.True(Theme.Body * pixelsPerUnit >= 16f);
        Assert.Equal((WindowFit.MinWidth, WindowFit.MinHeight), WindowFit.MinimumSize((540, 960)));
        Assert.Equal((274, 488), WindowFit.MinimumSize((274, 488)));
    }
}
