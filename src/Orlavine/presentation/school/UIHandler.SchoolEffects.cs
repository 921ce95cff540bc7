using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The little celebrations of school: sparks over the class panel after a class, fireworks at a new level.
public sealed partial class UIHandler
{
    /// <summary>Seconds a school particle stays out of its pool.</summary>
    public const float SchoolParticleLife = 1f;

    /// <summary>A class that earned a credit but no new level: a few sparks rise from the class button.</summary>
    /// <summary>The credit a finished class earned, over the credits it raised on the class panel.</summary>
    public void ShowClassDone(string majorName)
    {
        var credits = curMajorDesc != null && curMajorDesc.major == majorName ? curMajorDesc.credits : null;
        FeedbackAmount("+1 credit", credits);
    }

    public void PushSchoolParticle()
    {
        if (inactiveSchoolParticles.Count > 0)
        {
            var particle = inactiveSchoolParticles[0];
            particle.SetActive(true);
            if (particle.Children.Count > 0) particle.Children[0].SetActive(true);
            inactiveSchoolParticles.RemoveAt(0);
            activeSchoolParticles.Add(particle);
            Scene.Scheduler.After(SchoolParticleLife, () =>
            {
                PopSchoolParticle();
                particle.SetActive(false);
            });
        }
        BurstFromClassButton();
    }

    /// <summary>The oldest particle out goes back to the pool.</summary>
    public void PopSchoolParticle()
    {
        if (activeSchoolParticles.Count == 0) return;
        var particle = activeSchoolParticles[0];
        activeSchoolParticles.RemoveAt(0);
        inactiveSchoolParticles.Add(particle);
    }

    /// <summary>A new level, a graduation: the fireworks over the screen.</summary>
    public void Fireworks() => PlayFireworks();

    private void BurstFromClassButton()
    {
        var fx = classSparks;
        var button = curMajorDesc?.majorButton;
        if (fx == null || button == null) return;
        var b = button.WorldRect;
        var origin = new Vector2(b.X + b.W / 2 - fx.WorldRect.X, b.Y - fx.WorldRect.Y + 10);
        fx.Burst(5, origin, effectRandom, Rgba.White, speed: 850f, life: 1f, size: 70f, owner: button);
    }
}
