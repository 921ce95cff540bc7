using Orlavine.Engine;

namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>
/// Hands out the draws a test lists, in order. A float range returns the scripted value itself (it must
/// lie inside the range), so a band can be hit at its exact edge. A draw nobody scripted fails the test.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<float> draws = new();

    public ScriptedRandom(params float[] values) => Add(values);

    public int Remaining => draws.Count;

    public void Add(params float[] values)
    {
        foreach (float v in values) draws.Enqueue(v);
    }

    public float Value
    {
        get
        {
            float v = Next();
            if (v is < 0 or > 1) throw new InvalidOperationException($"Scripted value {v} is not in [0, 1].");
            return v;
        }
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        float v = Next();
        if (v < minInclusive || v > maxInclusive)
            throw new InvalidOperationException($"Scripted value {v} is not in [{minInclusive}, {maxInclusive}].");
        return v;
    }

    public int Range(int minInclusive, int maxExclusive) => (int)Next();

    private float Next() =>
        draws.Count > 0 ? draws.Dequeue() : throw new InvalidOperationException("An unscripted random draw was taken.");
}
