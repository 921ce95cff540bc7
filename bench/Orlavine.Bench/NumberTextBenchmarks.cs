using System.Globalization;
using BenchmarkDotNet.Attributes;
using SystemExtensions;

namespace Orlavine.Bench;

/// <summary>
/// Amount labels are rewritten on every refresh, so writing one should cost about what the
/// framework's own seven-digit scientific formatting costs.
/// </summary>
[MemoryDiagnoser]
public class NumberTextWriteBenchmarks
{
    [Params(0.5, 12.5, 1234.5, 2.5e6, 4.2e36, 3.3e100)]
    public double Amount { get; set; }

    [Params(false, true)]
    public bool ShortForm { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
        DoubleExtensions.shortenToString = ShortForm;
    }

    [Benchmark(Baseline = true)]
    public string Scientific() => Amount.ToString("E6", CultureInfo.CurrentCulture);

    [Benchmark]
    public string MakeString() => DoubleExtensions.MakeString(Amount);
}

/// <summary>Reading a typed amount should cost about what parsing a plain number costs.</summary>
[MemoryDiagnoser]
public class NumberTextReadBenchmarks
{
    [Params("2.5 million", "1,000,000", "5 tridecillion")]
    public string Text { get; set; } = "";

    [GlobalSetup]
    public void Setup() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");

    [Benchmark(Baseline = true)]
    public bool PlainParse() => double.TryParse(Text, out _);

    [Benchmark]
    public bool TryExtendedParse() => DoubleExtensions.TryExtendedParse(Text, out _);
}
