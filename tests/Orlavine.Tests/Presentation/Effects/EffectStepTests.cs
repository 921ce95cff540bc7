/*
 * Timed effects are checked step by step against worked-out values. The flasher and the floating
 * text take their steps from the scene's scheduler, which Run moves in frames of 0.01 s, and the
 * loader is driven by single ticks. The tapping hand needs no clock, as its tests call Step
 * themselves. xUnit builds a new instance for each case, so each one starts with its own scene and
 * clock.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.Effects;

/// <summary>The small effects, stepped by a scene's clock.</summary>
public class EffectStepTests
{
    /// <summary>
    /// Grey is neither end of the red to blue gradient, so a bar that is grey again has had its own
    /// colour restored.
    /// </summary>
    private static readonly Rgba Red = new(1, 0, 0), Blue = new(0, 0, 1), Grey = new(0.5f, 0.5f, 0.5f);
    private readonly Scene scene = new(new GameRandom(1));

    private void Run(double seconds)
    {
        // Frames of a hundredth of a second land every 0.05 s and 0.02 s step on a frame.
        int frames = (int)Math.Round(seconds * 100);
        for (int i = 0; i < frames; i++) scene.Tick(0.01);
    }

    private Flasher NewFlasher()
    {
        var bar = scene.Root.Add(new FillBar("bar") { FillColor = Grey });
        return new Flasher(scene.Scheduler, bar, new ColorGradient((0f, Red), (1f, Blue)));
    }

    /// <summary>
    /// The steps taken are 1 + seconds / 0.05, each moving t by 0.025: at 0.5 s that is 11 steps
    /// and 0.275, at 2.0 s the 41st step is the first on the way back.
    /// </summary>
    [Theory]
    // seconds after StartFlash (one step at once, then one every 0.05 s), t, heading forward
    [InlineData(0.0, 0.025f, true)]
    [InlineData(0.5, 0.275f, true)]
    [InlineData(1.95, 1f, false)]   // the 40th step reaches 1 and turns
    [InlineData(2.0, 0.975f, false)]
    [InlineData(3.95, 0f, true)]    // and back at 0 it turns again
    [InlineData(4.0, 0.025f, true)]
    public void A_flash_walks_the_gradient_to_one_end_and_back(double seconds, float t, bool forward)
    {
        var flasher = NewFlasher();
        flasher.StartFlash();
        Run(seconds);
        Assert.Equal(t, flasher.t, 3);
        Assert.Equal(forward, flasher.forward);
        // t is compared to three decimals above because it is a sum of floats, but it may not
        // leave 0 to 1 even by a rounding error.
        Assert.InRange(flasher.t, 0f, 1f);
        Assert.Equal(new ColorGradient((0f, Red), (1f, Blue)).Evaluate(flasher.t), flasher.toFlash.FillColor);
    }

    [Fact]
    public void Starting_a_flash_twice_steps_once_and_ending_it_restores_the_colour_but_keeps_the_cycle()
    {
        var flasher = NewFlasher();
        flasher.StartFlash();
        flasher.StartFlash();
        Run(1.0);
        // One step at once and twenty more: a second repeating step would have doubled it.
        Assert.Equal(21 * Flasher.StepSize, flasher.t, 3);

        // After the end a further second must change neither t nor the colour, which shows that
        // the repeating step was cancelled. The next start goes on from the kept t: 0.525 becomes
        // 0.55.
        flasher.EndFlash();
        Assert.Equal(Grey, flasher.toFlash.FillColor);
        Assert.False(flasher.flashing);
        float t = flasher.t;
        Run(1.0);
        Assert.Equal(t, flasher.t);
        Assert.Equal(Grey, flasher.toFlash.FillColor);

        flasher.StartFlash();
        Assert.Equal(t + Flasher.StepSize, flasher.t, 3);
    }

    [Fact]
    public void A_flung_text_moves_along_its_direction_fades_and_then_leaves_the_screen()
    {
        var label = scene.Root.Add(new Label("float") { Color = Rgba.White });
        var text = new TextFloatAndFade(scene.Scheduler, label);
        // Each step comes 0.02 s after the last, moves the text 10 units and takes 0.25 off its
        // alpha. The first step is not taken at once, so the text still stands at its start here.
        text.StartFling(100, 200, 3, 4, 10, 0.25f, "+$5");
        Assert.Equal("+$5", label.Text);
        Assert.Equal(new Vector2(100, 200), label.Position);

        Run(0.02);
        // The direction counts only as a way: (3, 4) is normalised to (0.6, 0.8).
        Assert.Equal(106f, label.Position.X, 3);
        Assert.Equal(208f, label.Position.Y, 3);
        Assert.Equal(0.75f, label.Color.A, 3);
        // Three steps are done and alpha is 0.25; the fourth, in the run below, brings it to 0 and
        // takes the label off its parent.
        Run(0.04);
        Assert.Equal(0.25f, label.Color.A, 3);
        Assert.NotNull(label.Parent);

        Run(0.02);
        Assert.Null(label.Parent);
        Assert.False(text.Flying);
    }

    [Fact]
    public void The_short_fling_starts_where_the_text_stands_and_a_zero_direction_stands_still()
    {
        var label = scene.Root.Add(new Label("float") { Color = Rgba.White, Position = new Vector2(40, 50) });
        // A zero direction has no length to divide by, and normalising it plainly would give NaN;
        // the position must stay as it was. The fade goes on regardless: five steps of 0.1 leave
        // 0.5.
        new TextFloatAndFade(scene.Scheduler, label).StartFling(0, 0, 10, 0.1f, "Hi");
        Run(0.1);
        Assert.Equal(new Vector2(40, 50), label.Position);
        Assert.Equal(0.5f, label.Color.A, 3);
    }

    [Fact]
    public void A_tapping_hand_shrinks_to_its_smallest_presses_then_grows_back_and_lifts()
    {
        var up = new Drawing("up", Array.Empty<Shape>());
        var down = new Drawing("down", Array.Empty<Shape>());
        var picture = new Picture("hand", up) { Size = new Vector2(100, 120) };
        var hand = new TappingHandAnimation(picture, up, down, minSize: 0.9f, maxSize: 1f);
        Assert.Equal(100f, hand.startSize);

        // Each step takes one unit off the width, and the height loses the same number of units,
        // not the same share: nine steps make 100 by 120 into 91 by 111.
        for (int i = 0; i < 9; i++) hand.Step();
        Assert.Equal(new Vector2(91, 111), picture.Size);
        Assert.True(hand.shrinking);
        Assert.Same(up, picture.Drawing);

        // The tenth step reaches the smallest size, and that same step turns the direction and
        // swaps in the pressed drawing.
        hand.Step();
        Assert.Equal(0.9f, hand.currentSize, 3);
        Assert.False(hand.shrinking);
        Assert.Same(down, picture.Drawing);

        for (int i = 0; i < 10; i++) hand.Step();
        Assert.Equal(new Vector2(100, 120), picture.Size);
        Assert.True(hand.shrinking);
        Assert.Same(up, picture.Drawing);
    }

    [Fact]
    public void A_hand_without_pictures_keeps_its_own()
    {
        var own = new Drawing("own", Array.Empty<Shape>());
        var picture = new Picture("hand", own) { Size = new Vector2(10, 10) };
        var hand = new TappingHandAnimation(picture, null, null, 0.8f, 1f);
        // At a width of 10 one unit is a tenth of the size, so the hand turns at 0.8 on step two,
        // at 1 on step four and at 0.8 again on step six. Both turns are thus passed with no
        // drawing to swap in.
        for (int i = 0; i < 6; i++) hand.Step();
        Assert.False(hand.shrinking);
        Assert.Same(own, picture.Drawing);
    }

    [Fact]
    public void The_loader_fills_its_bar_with_the_progress_until_the_load_is_done()
    {
        var load = new FakeLoad();
        var bar = scene.Root.Add(new FillBar("loadingBar"));
        string? asked = null;
        scene.Add(new Loader(bar, "Orlavine", name => { asked = name; return load; }));
        scene.Tick(0.01);
        Assert.Equal("Orlavine", asked);

        load.progress = 0.4f;
        scene.Tick(0.01);
        Assert.Equal(0.4f, bar.Amount);
        // Progress and completion change before the same tick: the bar staying at 0.4 shows that a
        // finished load's progress is not copied any more.
        load.progress = 0.9f;
        load.isDone = true;
        scene.Tick(0.01);
        Assert.Equal(0.4f, bar.Amount);
    }

    private sealed class FakeLoad : ILoadOperation
    {
        public float progress { get; set; }
        public bool isDone { get; set; }
    }
}
