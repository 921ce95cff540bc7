using System.Numerics;

namespace Orlavine.Engine;

/// <summary>One flying particle, in canvas units relative to the effect's rectangle.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public Rgba Color;
    public float Spin;
    public float Rotation;
}

/// <summary>
/// A small particle system inside a panel: coins rising from a button, sparks over the school. Particles
/// are kept in a fixed pool, so emitting costs no allocation.
/// </summary>
public class ParticleEffect : Widget
{
    private readonly Particle[] pool;
    private int count;

    public ParticleEffect(string name, int capacity = 64) : base(name) => pool = new Particle[capacity];

    public Drawing? Drawing;
    /// <summary>Acceleration in canvas units per second squared (y down: positive falls).</summary>
    public Vector2 Gravity = new(0, 900f);
    /// <summary>Fade particles out over their last third of life.</summary>
    public bool FadeOut = true;

    public int Count => count;
    public bool IsAnimating => count > 0;
    public ReadOnlySpan<Particle> Live => pool.AsSpan(0, count);

    public void Emit(in Particle p)
    {
        if (count == pool.Length) return;
        pool[count++] = p;
        UiChanges.Touch();
    }

    /// <summary>Emits a burst from a point, spread by the given random source.</summary>
    public void Burst(int n, Vector2 origin, IRandomSource random, Rgba color, float speed = 600f, float life = 1f, float size = 48f)
    {
        for (int i = 0; i < n; i++)
        {
            float angle = random.Range(-2.6f, -0.54f);
            float s = speed * random.Range(0.6f, 1.1f);
            Emit(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle) * s, MathF.Sin(angle) * s),
                Life = life * random.Range(0.8f, 1.1f),
                Size = size * random.Range(0.8f, 1.2f),
                Color = color,
                Spin = random.Range(-4f, 4f),
            });
        }
    }

    public void Step(float dt)
    {
        if (count == 0) return;
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            ref var p = ref pool[r];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            pool[w++] = p;
        }
        count = w;
        UiChanges.Touch();
    }

    public void Clear()
    {
        count = 0;
        UiChanges.Touch();
    }
}
