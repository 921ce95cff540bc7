/*
 * Loads saves with amounts at or near the limit of double, plays on for some minutes, and checks
 * that what is in memory and on disk stays finite. Each case edits a healthy base save, which goes
 * through the real save files and a started world. A separate test sets an infinite balance in a
 * running game and expects the write to be refused. The class shares a collection with the tests
 * that set the static number notation, so it does not run beside them.
 */
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// Amounts at or past the top of double: a save may hold one (a hand edit, another program, a life that
/// overflowed before), and play must keep every amount finite from there on, with no infinity ever
/// written over a save that loads.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class AmountOverflowTests
{
    private const int PlayMinutes = 10;

    public sealed record Case(string What, Action<PlayerData> Edit)
    {
        /// <summary>
        /// Gives the test case a readable name in place of the record's default text.
        /// </summary>
        public override string ToString() => What;
    }

    private static readonly Case[] Cases =
    {
        new("the largest bank balance", pd => pd.bankBalance = double.MaxValue),
        new("a multiplier of 1E+308", pd => pd.multiplier = 1e308),
        new("everything at the ceiling", pd =>
        {
            // The highest value an amount may have after loading. Starting there, any further
            // income would push it over.
            double top = SaveRanges.InfinityLoadsAs;
            pd.cash = pd.bankBalance = pd.lifetimeCash = pd.highestLifeTimeCash = pd.multiplier = top;
            pd.totalExp = pd.intelligence = pd.charisma = top;
            pd.boosting = true;
            pd.business = new BusinessStruct(50) { totalEarned = top, exp = top, totalBP = top };
            pd.business.employees.Add(new Employee("Sally Drewford", top, top, top, true));
        }),
    };

    public static IEnumerable<object[]> All => Cases.Select(c => new object[] { c });

    /// <summary>
    /// A life that loads without trouble, so that only a case's own edit can cause a failure.
    /// </summary>
    private static PlayerData Base() => new()
    {
        totalSeconds = 4000,
        // An hour away: the load pays (or offers) the interest and business income of the time away too.
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-1)),
        initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
        setInitialInstallDate = true,
        cash = 100,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    [Theory]
    [MemberData(nameof(All))]
    public void A_huge_amount_loads_at_the_ceiling_and_every_amount_stays_finite_in_play(Case c)
    {
        using var folder = new SaveFolder();
        PlayerData pd = Base();
        c.Edit(pd);
        folder.Files.SavePlayer(pd);
        var world = SaveFolder.Run(folder.NewWorld());
        Master m = world.Master;
        Assert.True(m.startupFinished, world.UI.loadBlockerText.Text);
        m.ApplyForJob(m.jobs[0].label);

        for (int minute = 0; minute < PlayMinutes; minute++)
        {
            // One-second ticks make up a minute of play. Work and the away-time payout are then
            // added by hand, so that several sources of income press on the ceiling before each
            // check.
            for (int s = 0; s < 60; s++) world.Scene.Tick(1);
            for (int unit = 0; unit < 3; unit++) m.CompleteWork();
            world.UI.CollectAwayTimeMoney(watchedAd: true);
            LifeRanges.AssertInRange(m);
            Assert.All(m.jobs, j => Assert.True(j.hourlyRate <= SaveRanges.InfinityLoadsAs, j.label + " pays " + j.hourlyRate));
        }

        // Reads the files themselves, since a finite amount in memory does not prove what was
        // written. Either file may be absent.
        foreach (string file in new[] { folder.Current, folder.Backup }.Where(File.Exists))
            Assert.Null(SaveAmountCheck.FirstNonFinite(PlayerDataXml.Read(File.ReadAllBytes(file))));
    }

    [Fact]
    public void A_non_finite_amount_is_never_written_over_a_save_that_loads()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        Master m = world.Master;
        m.Save();
        // The bytes of a good save, to compare with after the failing one: a refused write must
        // leave the file untouched, report failure and name the field in the log.
        byte[] good = File.ReadAllBytes(folder.Current);

        m.bankBalance = double.PositiveInfinity;
        m.Save();

        Assert.False(m.LastSaveSucceeded);
        Assert.Equal(good, File.ReadAllBytes(folder.Current));
        Assert.True(m.devLog.Contains("bankBalance is not a finite number"));
    }
}
