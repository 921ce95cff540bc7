/*
 * Checks when particles are dropped because a widget is no longer shown. The constructor builds
 * one scene with a work button and a coin effect in separate panels, so a test can hide the source
 * of a burst without hiding the effect, or the other way round. Changes to the tree are followed
 * by a scene tick before the particles are counted.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class ParticleEffectTests
{
    private readonly Scene scene = new(new GameRandom(5));
    private readonly Panel work, overlay;
    private readonly Button workButton;
    private readonly ParticleEffect coins;

    /// <summary>A work panel with its button, and a coin effect in an overlay above every panel.</summary>
    public ParticleEffectTests()
    {
        work = scene.Root.Add(new Panel("Work").Fill());
        workButton = work.Add(new Button("Work").Box(400, 1400, 280, 140));
        overlay = scene.Root.Add(new Panel("Overlay").Fill());
        coins = overlay.Add(new ParticleEffect("Coins", 16));
        coins.Fill();
        scene.AddEffect(coins);
        scene.Tick(1.0 / 60);
    }

    /// <summary>
    /// The "nothing" row matches no case in the switch and is the control: its six particles
    /// outlive both ticks, so a 0 elsewhere comes from the change and not from age.
    /// </summary>
    [Theory]
    [InlineData("nothing", 6)]
    [InlineData("the work panel closes", 0)]
    [InlineData("the work button is taken out", 0)]
    [InlineData("the effect's own layer hides", 0)]
    public void A_burst_lasts_only_while_the_widget_it_rose_from_and_the_effect_are_shown(string change, int left)
    {
        coins.Burst(6, new Vector2(540, 1400), scene.Random, Rgba.White, owner: workButton);
        scene.Tick(1.0 / 60);
        Assert.Equal(6, coins.Count);

        switch (change)
        {
            // The button's own Active flag is untouched here; hiding its parent is enough to end
            // the burst.
            case "the work panel closes": work.Active = false; break;
            case "the work button is taken out": workButton.Destroy(); break;
            case "the effect's own layer hides": overlay.Active = false; break;
        }
        scene.Tick(1.0 / 60);

        Assert.Equal(left, coins.Count);
        Assert.Equal(left > 0, scene.AnyParticles);
    }

    [Fact]
    public void Only_the_particles_of_the_hidden_owner_go()
    {
        var other = scene.Root.Add(new Button("Elsewhere").Box(0, 0, 100, 100));
        coins.Burst(4, Vector2.Zero, scene.Random, Rgba.White, owner: workButton);
        coins.Burst(3, Vector2.Zero, scene.Random, Rgba.White, owner: other);
        // A burst without an owner is tied to no widget, so it stays: 4 + 3 + 2 particles less the
        // button's 4 leaves 5.
        coins.Burst(2, Vector2.Zero, scene.Random, Rgba.White);

        work.Active = false;
        scene.Tick(1.0 / 60);

        Assert.Equal(5, coins.Count);
        foreach (var p in coins.Live) Assert.NotSame(workButton, p.Owner);
    }
}
