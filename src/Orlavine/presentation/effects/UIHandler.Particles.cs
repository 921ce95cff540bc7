using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The cash and school particle pools, and the celebrations played over the screen.
public sealed partial class UIHandler
{
    // Effects draw from their own source, so a burst never shifts the game's random numbers.
    private readonly GameRandom effectRandom = new(20190131);

    /// <summary>
    /// Sends coins up: the first idle particle of the pool is shown and joins the active ones. They rise
    /// from the work button, or from the cash display when the work panel is not on screen.
    /// </summary>
    public void PushCashParticle()
    {
        if (!Take(inactiveCashParticles, activeCashParticles, out var particle)) return;
        Widget from = workButton != null && workButton.ActiveInHierarchy ? workButton : cashText;
        Play(particle, from, count: 6, speed: 900f, size: 64f);
    }

    /// <summary>The oldest particle out goes back to the end of the idle ones.</summary>
    public void PopCashParticle() => Return(activeCashParticles, inactiveCashParticles);

    /// <summary>A class that earned a credit: sparks rise from the class button.</summary>
    public void PushSchoolParticle()
    {
        if (!Take(inactiveSchoolParticles, activeSchoolParticles, out var particle)) return;
        Play(particle, curMajorDesc?.majorButton, count: 5, speed: 850f, size: 70f);
    }

    public void PopSchoolParticle() => Return(activeSchoolParticles, inactiveSchoolParticles);

    /// <summary>A new level, a graduation, a promotion, an achievement: the fireworks over the screen.</summary>
    public void Fireworks()
    {
        PlayParticleSystem(fireworks);
        PlaySound(SoundEffect.LevelUp);
    }

    /// <summary>Plays an effect over its whole area: three bursts across its middle.</summary>
    public void PlayParticleSystem(ParticleEffect? p)
    {
        if (p == null) return;
        var r = p.WorldRect;
        for (int i = 0; i < 3; i++)
        {
            var origin = new Vector2(r.W * (0.25f + 0.25f * i), r.H * 0.45f);
            p.Burst(10, origin, effectRandom, Theme.Gold, speed: 800f, life: 1.1f, size: 40f);
        }
    }

    // An empty pool sends nothing: every particle is still in flight.
    private static bool Take(List<Widget> inactive, List<Widget> active, out Widget particle)
    {
        particle = null!;
        if (inactive.Count == 0) return false;
        particle = inactive[0];
        particle.SetActive(true);
        if (particle.Children.Count > 0) particle.Children[0].SetActive(true);
        inactive.RemoveAt(0);
        active.Add(particle);
        return true;
    }

    private static void Return(List<Widget> active, List<Widget> inactive)
    {
        if (active.Count == 0) return;
        var particle = active[0];
        active.RemoveAt(0);
        inactive.Add(particle);
    }

    // A shown particle object plays at once, from the widget it rises from, and its flight lasts only
    // while that widget is on screen.
    private void Play(Widget particle, Widget? from, int count, float speed, float size)
    {
        if (from == null || particle.Children.Count == 0 || particle.Children[0] is not ParticleEffect fx) return;
        Layout.Run(Scene.Root);
        var b = from.WorldRect;
        var origin = new Vector2(b.X + b.W / 2 - fx.WorldRect.X, b.Y - fx.WorldRect.Y + 10);
        fx.Burst(count, origin, effectRandom, Rgba.White, speed: speed, life: 1f, size: size, owner: from);
    }
}
