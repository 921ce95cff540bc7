namespace Orlavine.Desktop;

/// <summary>
/// Cash and lifetime cash over time for the plot, in a fixed amount of memory: when the samples fill
/// it, every other one goes and samples come half as often, so a year of play holds as much as an hour.
/// </summary>
internal sealed class CashSeries(int capacity = 4096)
{
    private readonly double[] minutes = new double[capacity], cash = new double[capacity], lifetime = new double[capacity];
    private long stride = 1;
    private long seen;

    public int Count { get; private set; }

    public void Add(long minute, double cashNow, double lifetimeNow)
    {
        if (seen++ % stride != 0) return;
        if (Count == capacity)
        {
            for (int i = 0; i < capacity / 2; i++)
            {
                minutes[i] = minutes[2 * i];
                cash[i] = cash[2 * i];
                lifetime[i] = lifetime[2 * i];
            }
            Count = capacity / 2;
            stride *= 2;
            if ((seen - 1) % stride != 0) return;
        }
        minutes[Count] = minute;
        cash[Count] = cashNow;
        lifetime[Count] = lifetimeNow;
        Count++;
    }

    public ReadOnlySpan<double> Minutes => minutes.AsSpan(0, Count);
    public ReadOnlySpan<double> Cash => cash.AsSpan(0, Count);
    public ReadOnlySpan<double> Lifetime => lifetime.AsSpan(0, Count);
}
