using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Sends a pooled particle back when its time is up: each time its object is shown it waits
/// <see cref="time"/> seconds, then returns the oldest particle out to its pool (by the object's name:
/// "cashParticle" or "schoolParticle") and hides the object.
/// </summary>
public sealed class ParticleKill : SceneObject
{
    public const string CashParticleName = "cashParticle";
    public const string SchoolParticleName = "schoolParticle";

    public ParticleKill(UIHandler ui, Widget particle, float time)
    {
        this.ui = ui;
        this.particle = particle;
        this.time = time;
    }

    public readonly UIHandler ui;
    public readonly Widget particle;
    public float time;
    private bool wasShown;

    public override void Start() => wasShown = particle.Active;

    // Widgets say nothing when they are shown, so the change is caught in the frame it happens.
    public override void Update(double deltaTime)
    {
        bool shown = particle.Active;
        if (shown && !wasShown) Scene.Scheduler.After(time, Kill);
        wasShown = shown;
    }

    public void Kill()
    {
        if (particle.Name == CashParticleName) ui.PopCashParticle();
        else if (particle.Name == SchoolParticleName) ui.PopSchoolParticle();
        particle.SetActive(false);
        wasShown = false;
    }
}
