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
    /// <summary>The widget the particle came from; it lives only while that widget is shown.</summary>
    public Widget? Owner;
}

/// <summary>
/// A small particle system inside a panel: coins rising from a button, sparks over the school. Particles
/// are kept in a fixed pool, so emitting costs no allocation. Particles belong to what they came from:
/// when the effect, or the widget a burst started on, is hidden or taken out of the tree, its particles
/// go with it rather than drifting on over whatever the player turned to.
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

    /// <summary>Emits nothing while set (the scene's reduced motion).</summary>
    public bool Suppressed;

    public int Count => count;
    public bool IsAnimating => count > 0;
    public ReadOnlySpan<Particle> Live => pool.AsSpan(0, count);

    public void Emit(in Particle p)
    {
        if (Suppressed || count == pool.Length) return;
        pool[count++] = p;
        UiChanges.Touch();
    }

    /// <summary>
    /// Emits a burst from a point, spread by the given random source. With an <paramref name="owner"/>
    /// (the button or panel it rises from) the burst lasts only while the owner is shown.
    /// </summary>
    public void Burst(int n, Vector2 origin, IRandomSource random, Rgba color, float speed = 600f, float life = 1f, float size = 48f,
        Widget? owner = null)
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
                Owner = owner,
            });
        }
    }

    public void Step(float dt)
    {
        if (count == 0) return;
        var root = ShownRoot(this);
        if (root == null)
        {
            Clear();
            return;
        }
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            ref var p = ref pool[r];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            if (p.Owner != null && !ReferenceEquals(ShownRoot(p.Owner), root)) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            pool[w++] = p;
        }
        // No stale owner is kept alive by the unused end of the pool.
        Array.Clear(pool, w, count - w);
        count = w;
        UiChanges.Touch();
    }

    /// <summary>The top of the tree a widget is shown in, or null when it or an ancestor is hidden.</summary>
    private static Widget? ShownRoot(Widget w)
    {
        for (; ; w = w.Parent!)
        {
            if (!w.Active) return null;
            if (w.Parent == null) return w;
        }
    }

    public void Clear()
    {
        if (count == 0) return;
        Array.Clear(pool, 0, count);
        count = 0;
        UiChanges.Touch();
    }
}
