using BenchmarkDotNet.Attributes;
using Orlavine;

namespace Orlavine.Bench;

/// <summary>
/// One move of the market: all five stocks take a step and the chart of the stock on display is drawn
/// again (labels, price text, the curve and its wash), in the month range, the one with most points.
/// </summary>
[MemoryDiagnoser]
public class StockMarketBenchmarks
{
    private GameWorld world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        var market = world.Master.stockMarket;
        market.ToggleTime();
        market.ToggleTime();
    }

    [Benchmark]
    public void MoveAllStocks() => world.Master.stockMarket.MoveAllStocks();
}
