/*
 * Particles are followed from the inactive list to the active one and back. Pushing moves one from
 * the front of its pool and switches it on; when its lifetime is over, ParticleKill hides it and
 * the pool takes it back at the end. The tests push through the UI, let the world run just past
 * the lifetime and compare both lists.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.Effects;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class ParticlePoolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pushed_particles_leave_the_pool_in_order_and_come_back_to_its_end_when_they_have_flown(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        // ToList fixes the starting order, which the later checks use as their measure while the
        // UI's own lists change.
        var pool = ui.cashParticles.Children.ToList();
        Assert.Equal(pool, ui.inactiveCashParticles);
        Assert.All(pool, p => Assert.Equal(ParticleKill.CashParticleName, p.Name));

        for (int i = 0; i < 3; i++) ui.PushCashParticle();
        Assert.Equal(pool.Take(3), ui.activeCashParticles);
        Assert.Equal(pool.Skip(3), ui.inactiveCashParticles);
        Assert.All(pool.Take(3), p => Assert.True(p.Active && p.Children[0].Active));
        Assert.All(pool.Skip(3), p => Assert.False(p.Active));

        world.Run(ParticlePools.Lifetime + 0.1);
        Assert.Empty(ui.activeCashParticles);
        // The first three now stand behind the rest: a pool of p0 to p4 would read p3, p4, p0, p1,
        // p2.
        Assert.Equal(pool.Skip(3).Concat(pool.Take(3)), ui.inactiveCashParticles);
        Assert.All(pool, p => Assert.False(p.Active));
    }

    [Fact]
    public void An_empty_pool_sends_nothing_and_loses_nothing()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        int size = ui.inactiveSchoolParticles.Count;
        // The last two pushes find the pool empty and must do nothing.
        for (int i = 0; i < size + 2; i++) ui.PushSchoolParticle();
        Assert.Equal(size, ui.activeSchoolParticles.Count);
        Assert.Empty(ui.inactiveSchoolParticles);

        world.Run(ParticlePools.Lifetime + 0.1);
        Assert.Equal(size, ui.inactiveSchoolParticles.Count);
        // The count alone would miss one particle returned twice while another was lost.
        Assert.Equal(size, ui.inactiveSchoolParticles.Distinct().Count());
    }

    [Theory]
    [InlineData(ParticleKill.CashParticleName, 0, 1)]
    [InlineData(ParticleKill.SchoolParticleName, 1, 0)]
    [InlineData("sparkle", 1, 1)]
    public void A_particle_is_sent_back_to_the_pool_its_name_says_and_only_hidden_otherwise(string name, int cashOut, int schoolOut)
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        ui.PushCashParticle();
        ui.PushSchoolParticle();
        var particle = world.Scene.Root.Add(new Widget(name) { Active = false });
        world.Scene.Add(new ParticleKill(ui, particle, 0.5f));
        // One frame passes while the particle is hidden, so the half second is measured from its
        // being switched on below: it still shows after 0.45 s and is gone after 0.55 s.
        world.Run(1 / 60.0);

        particle.Active = true;
        world.Run(0.45);
        Assert.True(particle.Active);
        world.Run(0.1);
        Assert.False(particle.Active);
        // The pushed ones' own kills have not come yet.
        Assert.Equal(cashOut, ui.activeCashParticles.Count);
        Assert.Equal(schoolOut, ui.activeSchoolParticles.Count);
    }
}
