/*
 * Checks how the 1080 by 1920 canvas is fitted into a window and how points are carried between
 * the two. Fit chooses the box in window pixels, and ToCanvas, ToWindow and Contains work from
 * that box.
 */
using System.Numerics;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// In the landscape case the height limits the scale: 1080 / 1920 = 0.5625, so the width is
    /// 607.5, rounded to 608, and each bar is (1920 - 608) / 2 = 656.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // the default window: exactly half the canvas
    [InlineData(1920, 1080, 656, 0, 608, 1080)]  // landscape: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // taller: bars above and below
    [InlineData(1440, 2560, 0, 0, 1440, 2560)]
    public void The_canvas_takes_the_largest_centred_box_that_keeps_its_shape(int w, int h, int x, int y, int bw, int bh)
    {
        var box = Letterbox.Fit(w, h);

        Assert.Equal(new Letterbox(x, y, bw, bh), box);
        // Whole pixels bend the shape a little: 608 / 1080 is 0.56296 against 0.5625.
        Assert.InRange(box.Width / (float)box.Height, 1080f / 1920 - 0.003f, 1080f / 1920 + 0.003f);
    }

    [Fact]
    public void Window_positions_map_to_canvas_units_through_the_bars()
    {
        var box = Letterbox.Fit(1920, 1080);

        Assert.Equal(new Vector2(0, 0), box.ToCanvas(new Vector2(656, 0)));
        var far = box.ToCanvas(new Vector2(656 + 608, 1080));
        Assert.Equal(1080f, far.X, 0.01f);
        Assert.Equal(1920f, far.Y, 0.01f);
        var middle = box.ToCanvas(new Vector2(960, 540));
        Assert.Equal(540f, middle.X, 1f);
        Assert.Equal(960f, middle.Y, 1f);
        // And back again.
        Assert.Equal(960f, box.ToWindow(middle).X, 0.01f);
    }

    /// <summary>
    /// The left edge belongs to the box and the right one does not: 656 + 608 = 1264 is already
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(100, 500, false)]   // in the left bar
    [InlineData(1800, 500, false)]  // in the right bar
    [InlineData(656, 500, true)]
    [InlineData(1263, 1079, true)]
    [InlineData(1264, 500, false)]
    public void Only_presses_on_the_canvas_count(float x, float y, bool inside) =>
        Assert.Equal(inside, Letterbox.Fit(1920, 1080).Contains(new Vector2(x, y)));

    /// <summary>
    /// Even an empty window must not yield a box with a zero side.
    /// </summary>
    [Fact]
    public void A_window_of_no_size_still_gives_a_drawable_box()
    {
        var box = Letterbox.Fit(0, 0);
        Assert.True(box.Width >= 1 && box.Height >= 1);
    }
}
