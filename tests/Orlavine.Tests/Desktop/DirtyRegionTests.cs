/*
 * Checks which rectangle of the canvas is reported for redrawing after widgets change. A small
 * scene is ticked and its visible state collected into dirty.Next, Changed compares that with the
 * last state accepted by Drawn, and Drawn then makes it the new baseline. Each test changes
 * something after such a baseline and looks at the answer.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Tests.Desktop;

/// <summary>
/// The part of the canvas drawn again after a change: where the changed widgets were and are, with
/// the reach of their drawing; the whole canvas when widgets came or went; nothing when nothing drawn changed.
/// </summary>
public class DirtyRegionTests
{
    private readonly Scene scene = new(new GameRandom(3));
    private readonly DirtyRegion dirty = new();
    private readonly Label clock;
    private readonly Panel card;

    /// <summary>
    /// Ends by drawing once, so that a test's first change is compared with a known screen.
    /// </summary>
    public DirtyRegionTests()
    {
        card = scene.Root.Add(new Panel("Card").Box(0, 0, 500, 500));
        clock = card.Add(new Label("Clock", "00:01").Box(10, 10, 200, 60));
        card.Add(new FillBar("Energy").Box(10, 100, 300, 30));
        scene.Tick(1.0 / 60);
        Drawn();
    }

    private void Drawn()
    {
        VisibleState.Of(scene, dirty.Next);
        dirty.Changed(Scene.CanvasWidth, Scene.CanvasHeight);
        dirty.Drawn();
    }

    /// <summary>
    /// Null stands for the whole canvas, a rectangle of zero width for no change, and anything else
    /// is the part to draw again.
    /// </summary>
    private Rectangle? Changed()
    {
        scene.Tick(1.0 / 60);
        VisibleState.Of(scene, dirty.Next);
        var part = dirty.Changed(Scene.CanvasWidth, Scene.CanvasHeight);
        dirty.Drawn();
        return part;
    }

    private static bool Holds(Rectangle outer, Rectangle inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.X + outer.Width >= inner.X + inner.Width && outer.Y + outer.Height >= inner.Y + inner.Height;

    [Fact]
    public void A_changed_text_redraws_its_box_with_the_reach_of_its_drawing_and_no_more()
    {
        var box = clock.WorldRect;
        clock.Text = "00:02";

        var part = Assert.IsType<Rectangle>(Changed());

        float reach = VisibleState.Reach;
        Assert.True(Holds(part, new Rectangle(box.X, box.Y, box.W, box.H)));
        // The box starts at 10, 10 and the reach would carry the part past the canvas edge, so it
        // is cut at 0 and only grows to the right and down.
        Assert.Equal(new Rectangle(0, 0, box.X + box.W + reach, box.Y + box.H + reach), part);
        // Drawn, the same screen again changes nothing.
        Assert.Equal(0, Assert.IsType<Rectangle>(Changed()).Width);
    }

    [Fact]
    public void A_moved_widget_redraws_where_it_was_and_where_it_is()
    {
        var was = clock.WorldRect;
        clock.Position += new System.Numerics.Vector2(0, 300);
        // The tick brings WorldRect up to date. It does not hide the move, since the baseline only
        // changes in Drawn.
        scene.Tick(1.0 / 60);
        var now = clock.WorldRect;

        var part = Assert.IsType<Rectangle>(Changed());

        Assert.True(Holds(part, new Rectangle(was.X, was.Y, was.W, was.H)));
        Assert.True(Holds(part, new Rectangle(now.X, now.Y, now.W, now.H)));
    }

    [Fact]
    public void A_fading_group_redraws_what_it_holds_even_past_its_own_box()
    {
        var group = scene.Root.Add(new OpacityGroup("Fade").Box(600, 600, 100, 100));
        var inside = group.Add(new Panel("Spill").Box(0, 400, 300, 100));
        scene.Tick(1.0 / 60);
        // Takes the two new widgets into the baseline; otherwise their arrival alone would ask for
        // the whole canvas.
        Drawn();
        group.Alpha = 0.5f;

        var part = Assert.IsType<Rectangle>(Changed());

        var spill = inside.WorldRect;
        Assert.True(Holds(part, new Rectangle(spill.X, spill.Y, spill.W, spill.H)));
    }

    [Fact]
    public void Widgets_that_come_or_go_redraw_the_whole_canvas()
    {
        card.Add(new Label("New", "hello").Box(10, 200, 200, 60));
        Assert.Null(Changed());
        clock.Active = false;
        Assert.Null(Changed());
    }

    [Fact]
    public void A_change_over_most_of_the_canvas_redraws_it_whole()
    {
        // No widget comes or goes here, so the null is due to the size of the changed area.
        card.Size = new System.Numerics.Vector2(Scene.CanvasWidth, Scene.CanvasHeight);
        Assert.Null(Changed());
    }
}
