using BenchmarkDotNet.Attributes;
using Orlavine;

namespace Orlavine.Bench;

/// <summary>
/// The business's share of the one-second clock with fifty employees and a full applicant list: the
/// income paid through <see cref="Master.AddCash"/>, the earnings counted and the applicant roll.
/// <see cref="AddCashAlone"/> is the payment by itself (the cash rules and the shell's cash labels),
/// so the difference is what the business adds.
/// </summary>
[MemoryDiagnoser]
public class BusinessSecondBenchmarks
{
    private GameWorld world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started();
        var m = world.Master;
        m.business = new BusinessStruct(20);
        for (int i = 0; i < 50; i++) m.business.employees.Add(new Employee("Staff " + i, 50000, 25000, 10 + i % 7, i % 2 == 0));
        for (int i = 0; i < Business.MaxApplicants; i++) m.bus.applicants.Add(new Employee("Applicant " + i, 50000, 25000, 10, false));
        m.intelligence = m.charisma = 40;
        m.bus.combinedEmployeeEffectiveness = m.bus.GetCombinedEffectiveness();
        m.bus.RefreshBusinessInfo();
    }

    [Benchmark(Baseline = true)]
    public void AddCashAlone() => world.Master.AddCash(world.Master.bus.cashPerSec);

    [Benchmark]
    public void BusinessSecond() => world.Master.bus.BusinessSecond();
}
