namespace Orlavine.Engine;

/// <summary>
/// Where every rule takes its random numbers from. A uniform value and a float range include both
/// ends; an integer range excludes its top.
/// </summary>
public interface IRandomSource
{
    /// <summary>A uniform number in [0, 1].</summary>
    float Value { get; }
    float Range(float minInclusive, float maxInclusive);
    int Range(int minInclusive, int maxExclusive);
}

/// <summary>The seedable generator of the game.</summary>
public sealed class GameRandom : IRandomSource
{
    private readonly Random random;

    public GameRandom(int seed) => random = new Random(seed);
    public GameRandom() => random = new Random();

    // NextDouble never returns 1; 2^24 + 1 equal steps give every float of [0, 1] at that spacing, both ends included.
    public float Value => (float)(random.NextInt64(0, (1L << 24) + 1) / (double)(1L << 24));

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
}
