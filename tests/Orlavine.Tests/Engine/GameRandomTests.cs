/*
 * Checks that GameRandom repeats for a given seed and keeps its integer and float ranges within
 * their limits. Seeds are fixed, so the sampled results do not vary between runs.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class GameRandomTests
{
    /// <summary>
    /// Interleaves the three kinds of draw, so a kind that used up a different amount of the
    /// sequence would shift those after it.
    /// </summary>
    private static List<double> Draws(IRandomSource random) =>
        Enumerable.Range(0, 50).Select(i => i % 3 switch
        {
            0 => random.Value,
            1 => random.Range(-5f, 5f),
            _ => (double)random.Range(0, 1000),
        }).ToList();

    [Fact]
    public void The_same_seed_repeats_the_same_sequence()
    {
        Assert.Equal(Draws(new GameRandom(42)), Draws(new GameRandom(42)));
        Assert.NotEqual(Draws(new GameRandom(42)), Draws(new GameRandom(43)));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(7, 8)]
    public void An_integer_range_draws_every_value_below_its_top_and_never_the_top(int min, int max)
    {
        var random = new GameRandom(7);
        // With at most four possible values, 2000 draws leave practically no chance of missing
        // one. For -2 and 2 the set must be -2, -1, 0 and 1.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(min, max)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void An_empty_integer_range_gives_its_bottom()
    {
        Assert.Equal(5, new GameRandom(1).Range(5, 5));
        // A top below the bottom is treated like an empty range and does not throw.
        Assert.Equal(5, new GameRandom(1).Range(5, 2));
    }

    [Fact]
    public void Values_and_float_ranges_stay_within_their_ends()
    {
        var random = new GameRandom(3);
        for (int i = 0; i < 20000; i++)
        {
            // InRange accepts both ends, so a value of exactly 1 would pass.
            Assert.InRange(random.Value, 0f, 1f);
            Assert.InRange(random.Range(2.5f, 4f), 2.5f, 4f);
        }
    }
}
