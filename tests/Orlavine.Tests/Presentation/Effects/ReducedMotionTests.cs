/*
 * Reduced motion is switched on through the options menu, or as holdStill on a single effect, and
 * the tests check that movement stops while timing stays the same. Particle objects, confirmations
 * and floating texts still end when they would have, without flying or fading. The last test
 * starts a second world on the same folder to show that the choice outlives the first one.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Presentation.Effects;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class ReducedMotionTests
{
    /// <summary>
    /// The old art offers a button and the new art a toggle, so the way in depends on the art set.
    /// The options are closed again so that they do not lie over what the test does next.
    /// </summary>
    private static void TurnOn(GameWorld world, bool oldArt)
    {
        TestWorlds.Tap(world, "OptionsButton");
        if (oldArt) TestWorlds.Tap(world, "ReducedMotionButton");
        else Assert.True(world.UI.reducedMotionToggle.Click());
        TestWorlds.Tap(world, "CloseOptions");
    }

    private static IEnumerable<ParticleEffect> Effects(GameWorld world) => world.Scene.Root.Descendants().OfType<ParticleEffect>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_less_motion_coins_sparks_and_fireworks_fly_no_more(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        // Something must be in flight before the switch, or the check right after it would pass
        // without proving anything.
        ui.PushCashParticle();
        ui.Fireworks();
        Assert.True(world.Scene.AnyParticles);

        TurnOn(world, oldArt);
        // What was in flight is gone at once.
        Assert.False(world.Scene.AnyParticles);
        if (oldArt) Assert.Equal("Reduced Motion: On", ui.reducedMotionOldText.Text);
        else Assert.True(ui.reducedMotionToggle.IsOn);

        ui.PushCashParticle();
        ui.PushSchoolParticle();
        ui.Fireworks();
        // A short run gives any effect the time to emit, so a count of zero is not just the state
        // before the first frame.
        world.Run(0.1);
        Assert.All(Effects(world), e => Assert.Equal(0, e.Count));
        // The pools still turn: a particle object goes out and comes back, it only shows nothing.
        world.Run(ParticlePools.Lifetime + 0.1);
        Assert.Empty(ui.activeCashParticles);
    }

    [Fact]
    public void A_confirmation_stands_still_at_full_strength_and_goes_when_a_moving_one_would()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        TurnOn(world, oldArt: false);

        ui.FeedbackAmount("+$20", ui.cashText);
        var group = world.Scene.Root.Descendants().OfType<OpacityGroup>().Single(g => g.Name == "FeedbackCG");
        var at = group.Position;
        // Place and strength are sampled every 0.1 s, with the last sample still short of
        // FeedbackSeconds. The 0.2 s after the loop then carry the clock past the end.
        for (double t = 0; t < UIHandler.FeedbackSeconds - 0.1; t += 0.1)
        {
            world.Run(0.1);
            Assert.Equal(at, group.Position);
            Assert.Equal(1f, group.Alpha);
        }
        world.Run(0.2);
        Assert.Empty(ui.FeedbackTexts);
    }

    [Fact]
    public void A_floating_text_held_still_keeps_its_place_and_colour_for_its_time()
    {
        var world = TestWorlds.Started();
        var label = world.Scene.Root.Add(new Label("Notice", "") { Color = Rgba.White });
        var text = new TextFloatAndFade(world.Scene.Scheduler, label) { holdStill = true };
        text.StartFling(100, 200, 0, 1, 5f, 0.1f, "Hi");
        // A fade of 0.1 in steps of 0.02 s takes 0.2 s. At 0.15 s a moving text would be mostly
        // faded while this one is still at full alpha; at 0.25 s both would be gone.
        world.Run(0.15);
        Assert.Equal((100f, 200f, 1f), (label.Position.X, label.Position.Y, label.Color.A));
        Assert.True(text.Flying);
        world.Run(0.1);
        Assert.False(text.Flying);
        Assert.DoesNotContain(label, world.Scene.Root.Children);
    }

    [Fact]
    public void A_flash_held_still_shows_its_alert_colour_steady_until_it_ends()
    {
        var world = TestWorlds.Started();
        var bar = world.Scene.Root.Add(new FillBar("Bar") { FillColor = Rgba.White });
        var red = new Rgba(1, 0, 0);
        // The alert colour is the gradient's end at 1; black at 0 is where a moving flash would
        // begin, so red from the first check shows that the walk is skipped.
        var flasher = new Flasher(world.Scene.Scheduler, bar, new ColorGradient((0f, Rgba.Black), (1f, red))) { holdStill = true };
        flasher.StartFlash();
        for (int i = 0; i < 5; i++)
        {
            world.Run(0.05);
            Assert.Equal(red, bar.FillColor);
        }
        flasher.EndFlash();
        Assert.Equal(Rgba.White, bar.FillColor);
    }

    [Fact]
    public void The_choice_is_kept_beside_the_save_and_taken_up_by_the_next_start()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        TurnOn(world, oldArt: false);
        // The file is read back directly, which proves that the choice was written when it was
        // made and not by some later save.
        Assert.True(SettingsFile.Read(folder.Path, _ => { }).reducedMotion);

        var next = SaveFolder.Run(folder.NewWorld());
        Assert.True(next.Scene.ReducedMotion);
        // Pushed before the options are opened, so the setting must already work from start-up and
        // not from the toggle being drawn.
        next.UI.PushCashParticle();
        Assert.False(next.Scene.AnyParticles);
        TestWorlds.Tap(next, "OptionsButton");
        Assert.True(next.UI.reducedMotionToggle.IsOn);
    }
}
