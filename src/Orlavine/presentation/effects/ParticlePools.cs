using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The two particle pools of each art set: a layer above the set's panels holding a fixed number of
/// particle objects ("cashParticle" coins, "schoolParticle" sparks), hidden until pushed. Each carries a
/// <see cref="ParticleKill"/> that hides it again when its flight is over.
/// </summary>
internal static class ParticlePools
{
    public const int PoolSize = 8;
    /// <summary>Seconds a particle object stays out: a little longer than its longest flight.</summary>
    public const float Lifetime = 1.2f;

    public static void Build(Scene scene, UIHandler ui)
    {
        ui.cashParticles = Pool(scene, ui, ui.oldArtBG, "cashParticles", ParticleKill.CashParticleName, IconSheet.Cash);
        ui.schoolParticles = Pool(scene, ui, ui.oldArtBG, "schoolParticles", ParticleKill.SchoolParticleName, IconSheet.School);
        ui.newCashParticles = Pool(scene, ui, ui.newArtBG, "newCashParticles", ParticleKill.CashParticleName, IconSheet.Cash);
        ui.newSchoolParticles = Pool(scene, ui, ui.newArtBG, "newSchoolParticles", ParticleKill.SchoolParticleName, IconSheet.School);
    }

    private static Widget Pool(Scene scene, UIHandler ui, Widget art, string name, string particleName, int icon)
    {
        var pool = art.Add(new Widget(name).Fill());
        for (int i = 0; i < PoolSize; i++)
        {
            var particle = pool.Add(new Widget(particleName) { Active = false }.Fill());
            var fx = particle.Add(new ParticleEffect("Particles", 12) { Drawing = IconSheet.Get(icon), Active = false });
            fx.Fill();
            scene.Add(new ParticleKill(ui, particle, Lifetime));
        }
        return pool;
    }
}
