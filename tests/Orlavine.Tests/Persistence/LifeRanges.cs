/*
 * Checks a running Master against fixed outer bounds and fails the calling test at the first value
 * outside them. AssertInRange goes from plain amounts through stats, business, job, furniture and
 * inventory lists to counters and stocks, leaving the number rules to Amount and Whole. It keeps
 * no state between calls, so the fuzz tests repeat it after a load, after the first timed save and
 * after each minute of play.
 */
namespace Orlavine.Tests.Persistence;

/// <summary>
/// What any life in play must look like, whatever save it came from: the loose outer bounds a player
/// could reach, written apart from the game's own repair rules so a slip in those shows here.
/// </summary>
internal static class LifeRanges
{
    /// <summary>
    /// Caps employee names and finished tutorial names, in characters.
    /// </summary>
    private const int SaneText = 256;

    /// <summary>
    /// Call it once startupFinished is true; the fuzz tests skip it while a life is held on the
    /// load screen.
    /// </summary>
    public static void AssertInRange(Master m)
    {
        foreach (var (name, v) in new[]
        {
            ("cash", m.cash), ("bankBalance", m.bankBalance), ("lifetimeCash", m.lifetimeCash),
            ("lifetimeSpent", m.lifetimeSpent), ("cashStorePurchasesTotal", m.cashStorePurchasesTotal),
            ("multiplier", m.multiplier), ("highestLifeTimeCash", m.highestLifeTimeCash),
            ("vitality", m.vitality), ("stamina", m.stamina), ("resilience", m.resilience),
            ("intelligence", m.intelligence), ("charisma", m.charisma), ("totalExp", m.totalExp), ("crimeExp", m.crimeExp),
            ("business.exp", m.business.exp), ("business.totalEarned", m.business.totalEarned),
            ("business.totalBP", m.business.totalBP), ("business.totalSpent", m.business.totalSpent),
        })
            Amount(name, v);

        foreach (var (name, s) in new[] { ("hp", m.hp), ("energy", m.energy), ("hunger", m.hunger) })
        {
            // Infinity is above zero, so the finite check is what rejects it as a maximum.
            Assert.True(double.IsFinite(s.maxValue) && s.maxValue > 0, $"{name} maximum {s.maxValue}");
            // NaN fails both comparisons, and the finite maximum already shuts out infinity.
            Assert.True(s.currentValue >= 0 && s.currentValue <= s.maxValue, $"{name} {s.currentValue} of {s.maxValue}");
        }

        Whole("house level", m.house.level, 2000);
        // 1e15 lies below 2^53, where a double still holds every whole number exactly, so the test
        // for a fraction stays meaningful.
        Whole("business level", m.business.level, 1e15);
        Whole("business BP level", m.business.BPLevel, 1e15);
        Assert.InRange(m.business.employees.Count, 0, 10);
        foreach (Employee e in m.business.employees)
        {
            Assert.InRange(e.employeeName.Length, 0, SaneText);
            Amount("employee effectiveness", e.effectiveness);
            Amount("employee cost", e.cost);
        }

        foreach (Job j in m.jobs)
        {
            Amount(j.label + " pay", j.hourlyRate);
            Amount(j.label + " energy", j.energyRate);
            Amount(j.label + " experience", j.experience);
            Assert.True(j.timesSinceLastEvent >= 0, j.label);
        }
        foreach (Major major in m.majors) Amount(major.majorName + " credits", major.credits);
        foreach (Furniture f in m.furniture)
        {
            // -1 is a valid level here, so the lower bound is not zero.
            Assert.InRange(f.level, -1, 2000);
            Assert.True(f.currentProgress >= 0, f.furnitureName);
            Assert.True(float.IsFinite(f.xPosition) && f.xPosition >= 0, f.furnitureName + " at " + f.xPosition);
        }
        foreach (ToDo t in m.toDos)
            Assert.All(t.tasksComplete, p => Assert.InRange(p, 0, 100));

        // An empty name means no job and passes; any other must be a key of the catalogue.
        Assert.True(m.currentJob.Length == 0 || m.jobDictionary.ContainsKey(m.currentJob), m.currentJob.Length + " characters");
        foreach (var (type, owned) in m.inventory)
            foreach (var (item, amount) in owned)
            {
                // The item must be known before its type is compared with the group it is filed
                // under. An amount of zero fails, so a used-up item may not keep an entry.
                Assert.True(m.itemDictionary.ContainsKey(item), item.Length + " characters");
                Assert.Equal(type, m.GetItemType(item));
                Assert.True(double.IsFinite(amount) && amount > 0, item + " " + amount);
            }
        foreach (var (book, progress) in m.bookProgress)
        {
            Assert.True(m.itemDictionary.ContainsKey(book), book.Length + " characters");
            // Zero passes here, unlike an inventory amount.
            Assert.True(progress >= 0, book);
        }
        Assert.All(m.tutorialsCompleted, t => Assert.InRange(t.Length, 1, SaneText));
        Assert.True(m.tutorialsCompleted.Count < 1000);

        // The play-time clock shows it for years to come.
        Assert.InRange(m.totalSeconds, 0, (long)TimeSpan.MaxValue.TotalSeconds - 1_000_000_000);
        Assert.InRange(m.totalSessions, 1, int.MaxValue);
        Assert.InRange(m.workTimeReducer, 0, 99);
        // An exact set, not a range: 0 or 5 would fail.
        Assert.Contains(m.foodMult, new[] { 1, 10, -1 });
        Assert.Contains(m.storeMult, new[] { 1, 10, -1 });
        Assert.Contains(m.storeBookMult, new[] { 1, 10, -1 });
        Assert.InRange(m.timeSinceLastAwayEarningsDoubled, 0, 60);
        Assert.InRange(m.lastWeekThatPackWasBought, -1, 3);
        Assert.InRange(m.currentAdStacks, 0, 4);
        Assert.InRange(m.currentBoostTime, 0, 1_000_000);
        Assert.True(m.timesDeposited >= 0 && m.timesWithdrawn >= 0);
        Assert.True(m.loadAwayTime <= 36000);
        foreach (Stock s in m.stockMarket.stocks)
        {
            // Exactly three capitals, such as the ABC of the fuzz tests' own save.
            Assert.Matches("^[A-Z]{3}$", s.ticker);
            Assert.True(float.IsFinite(s.price) && s.price > 0, s.ticker);
            Assert.True(s.sharesOwned >= 0, s.ticker);
        }
    }

    /// <summary>
    /// NaN and both infinities fail, as does anything below zero; zero passes.
    /// </summary>
    private static void Amount(string name, double v) =>
        Assert.True(double.IsFinite(v) && v >= 0, $"{name} = {v}");

    /// <summary>
    /// Needs no finite check: NaN fails every comparison and infinity exceeds max. 2.5 fails
    /// because its floor is 2.
    /// </summary>
    private static void Whole(string name, double v, double max) =>
        Assert.True(v >= 0 && v <= max && Math.Floor(v) == v, $"{name} = {v}");
}
