/*
 * Spoils player records, starts a game on each and checks that the running game holds only usable
 * values. Most tests go through LoadEdited: it takes the sound record from Base, lets the test
 * damage it, saves it and runs a new world up to the end of its start. Damage to a single value is
 * a row in Cases, run by one theory; lists, names, a bare record and play after the load have
 * tests of their own. What was repaired shows in Master's values and in the "Save repaired" lines
 * of devLog.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// A save that reads as a record but holds values no game could reach loads with each of them put back
/// in range, so the first save does not carry the nonsense on (or crash the game a second later).
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SaveRangeTests
{
    /// <summary>
    /// Holds only values the load accepts, so a repair found in the log comes from the test's own
    /// edit. The three bars are filled in because a new Stat would have a maximum of 0, which is
    /// itself repaired.
    /// </summary>
    private static PlayerData Base() => new()
    {
        totalSeconds = 4000,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow),
        initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
        setInitialInstallDate = true,
        cash = 100,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    // The edit may look at the catalogue (names, levels) before the record is written.
    private static GameWorld LoadEdited(SaveFolder folder, Action<PlayerData, Master> edit)
    {
        // The order matters: the world is made first so the edit can read its catalogue, and the
        // record is on disk before Run starts the game that loads it.
        GameWorld world = folder.NewWorld();
        PlayerData pd = Base();
        edit(pd, world.Master);
        folder.Files.SavePlayer(pd);
        SaveFolder.Run(world);
        // The load blocker's text goes along as the failure message, so a start that was stopped
        // shows its reason in the test result.
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);
        return world;
    }

    /// <summary>
    /// Checks nothing on purpose: the table needs bars that cannot exist, such as 50 of 10 or a
    /// maximum of NaN.
    /// </summary>
    private static Stat S(double current, double max) => new() { currentValue = current, maxValue = max };

    /// <summary>One value put out of range, where to read it back, and what it must read.</summary>
    public sealed record Case(string What, Action<PlayerData> Edit, Func<Master, double> Probe, double Expected)
    {
        /// <summary>
        /// Names the case in the test results; the text a record makes for itself would list the
        /// delegates as well.
        /// </summary>
        public override string ToString() => What;
    }

    /// <summary>
    /// Expected is what Master holds once the start is done, not the bare result of the repair: -7
    /// sessions must read 1. Amounts of money that are NaN or negative become 0, while infinity or
    /// anything past the ceiling becomes SaveRanges.InfinityLoadsAs. A broken bar maximum is worked
    /// out again: for health with vitality 7 that is 10 + 7 = 17. A new row needs a value that the
    /// load really repairs, since the theory also asks for the log line.
    /// </summary>
    private static readonly Case[] Cases =
    {
        new("NaN cash", pd => pd.cash = double.NaN, m => m.cash, 0),
        new("infinite cash", pd => pd.cash = double.PositiveInfinity, m => m.cash, SaveRanges.InfinityLoadsAs),
        new("negative cash", pd => pd.cash = -12.5, m => m.cash, 0),
        new("NaN bank", pd => pd.bankBalance = double.NaN, m => m.bankBalance, 0),
        new("minus infinite bank", pd => pd.bankBalance = double.NegativeInfinity, m => m.bankBalance, 0),
        new("cash past the ceiling", pd => pd.cash = SaveRanges.InfinityLoadsAs * 1.2, m => m.cash, SaveRanges.InfinityLoadsAs),
        new("bank at the top of double", pd => pd.bankBalance = double.MaxValue, m => m.bankBalance, SaveRanges.InfinityLoadsAs),
        new("multiplier 1E+308", pd => pd.multiplier = 1e308, m => m.multiplier, SaveRanges.InfinityLoadsAs),
        new("experience past the ceiling", pd => pd.totalExp = 1e305, m => m.totalExp, SaveRanges.InfinityLoadsAs),
        new("intelligence past the ceiling", pd => pd.intelligence = 5e301, m => m.intelligence, SaveRanges.InfinityLoadsAs),
        new("infinite lifetime cash", pd => pd.lifetimeCash = double.PositiveInfinity, m => m.lifetimeCash, SaveRanges.InfinityLoadsAs),
        new("negative lifetime spent", pd => pd.lifeTimeSpent = -1, m => m.lifetimeSpent, 0),
        new("NaN purchases", pd => pd.cashStorePurchasesTotal = double.NaN, m => m.cashStorePurchasesTotal, 0),
        new("NaN highest", pd => pd.highestLifeTimeCash = double.NaN, m => m.highestLifeTimeCash, 0),
        new("NaN multiplier", pd => pd.multiplier = double.NaN, m => m.multiplier, 0),
        new("negative multiplier", pd => pd.multiplier = -3, m => m.multiplier, 0),
        new("health above its maximum", pd => pd.hp = S(50, 10), m => m.hp.currentValue, 10),
        new("health maximum 0", pd => pd.hp = S(0, 0), m => m.hp.maxValue, 10),
        new("NaN energy maximum", pd => pd.energy = S(5, double.NaN), m => m.energy.maxValue, 10),
        new("NaN energy", pd => pd.energy = S(double.NaN, 10), m => m.energy.currentValue, 10),
        new("negative hunger", pd => pd.hunger = S(-5, 50), m => m.hunger.currentValue, 0),
        new("infinite hunger maximum", pd => pd.hunger = S(20, double.PositiveInfinity), m => m.hunger.maxValue, 50),
        new("health maximum from vitality", pd => { pd.vitality = 7; pd.hp = S(3, -1); }, m => m.hp.maxValue, 17),
        new("NaN vitality", pd => pd.vitality = double.NaN, m => m.vitality, 0),
        new("negative charisma", pd => pd.charisma = -2, m => m.charisma, 0),
        new("NaN experience", pd => pd.totalExp = double.NaN, m => m.totalExp, 0),
        new("minus infinite crime experience", pd => pd.crimeExp = double.NegativeInfinity, m => m.crimeExp, 0),
        new("negative house level", pd => pd.house.level = -3, m => m.house.level, 0),
        new("fractional house level", pd => pd.house.level = 2.5, m => m.house.level, 2),
        new("NaN house level", pd => pd.house.level = double.NaN, m => m.house.level, 0),
        new("negative business level", pd => pd.business = new BusinessStruct(-1), m => m.business.level, 0),
        new("fractional business level", pd => pd.business = new BusinessStruct(2.7), m => m.business.level, 2),
        new("NaN business points", pd => { pd.business = new BusinessStruct(1); pd.business.exp = double.NaN; }, m => m.business.exp, 0),
        new("sessions at the top of int", pd => pd.totalSessions = int.MaxValue, m => m.totalSessions, int.MaxValue),
        new("negative sessions", pd => pd.totalSessions = -7, m => m.totalSessions, 1),
        new("work time reduction 1000", pd => pd.workTimeReduction = 1000, m => m.workTimeReducer, 35),
        new("negative work time reduction", pd => pd.workTimeReduction = -5, m => m.workTimeReducer, 0),
        new("food multiplier off its cycle", pd => pd.foodMult = 7, m => m.foodMult, 1),
        new("doubling counter past 60", pd => pd.timeSinceLastDoubleAwayTime = 5000, m => m.timeSinceLastAwayEarningsDoubled, 60),
        new("pack week past the last", pd => pd.lastWeekThatPackWasBought = 99, m => m.lastWeekThatPackWasBought, -1),
        new("ad stacks past four", pd => pd.currentAdStacks = 99, m => m.currentAdStacks, 4),
        new("negative ad stacks", pd => pd.currentAdStacks = -3, m => m.currentAdStacks, 0),
        new("negative boost time", pd => pd.currentBoostTime = -50, m => m.currentBoostTime, 0),
        new("negative deposits", pd => pd.timesDeposited = -1, m => m.timesDeposited, 0),
        new("negative play time", pd => pd.totalSeconds = -5, m => m.playerData!.totalSeconds, 0),
    };

    /// <summary>
    /// MemberData wants one object array per run, here with the case as its single argument. Cases
    /// itself can stay private, but the Case type has to be public because a public test method
    /// takes it.
    /// </summary>
    public static IEnumerable<object[]> Scalars => Cases.Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Scalars))]
    public void A_value_out_of_range_loads_repaired(Case c)
    {
        using var folder = new SaveFolder();
        GameWorld world = LoadEdited(folder, (pd, _) => c.Edit(pd));
        Assert.Equal(c.Expected, c.Probe(world.Master));
        // The value alone does not prove a repair: sessions at int.MaxValue read back as the
        // number that was written, and only the log shows that the load stepped in.
        Assert.True(world.Master.devLog.Contains("Save repaired"), c.What);
    }

    /// <summary>
    /// The limits belong to the range: the money ceiling and a work time reduction of 35, the value
    /// that 1000 is cut down to, must pass untouched. A check that refused the limit itself would
    /// log a repair here.
    /// </summary>
    [Fact]
    public void A_save_in_range_loads_as_it_is_and_logs_no_repair()
    {
        using var folder = new SaveFolder();
        // Money at the ceiling of amounts: as far as a life can grow, and the next load keeps it.
        GameWorld world = LoadEdited(folder, (pd, _) => { pd.cash = SaveRanges.InfinityLoadsAs; pd.house.level = 3; pd.workTimeReduction = 35; });
        Assert.Equal(SaveRanges.InfinityLoadsAs, world.Master.cash);
        Assert.Equal(3, world.Master.house.level);
        Assert.Equal(35, world.Master.workTimeReducer);
        Assert.False(world.Master.devLog.Contains("Save repaired"));
    }

    [Fact]
    public void Each_repair_is_logged_once_however_many_entries_it_touched()
    {
        using var folder = new SaveFolder();
        GameWorld world = LoadEdited(folder, (pd, m) =>
        {
            pd.cash = double.NaN;
            // Four jobs carry the same broken field, so a log line written per entry would give
            // four lines about experience instead of one.
            pd.jobs = m.jobs.Take(4).Select(j => { j.experience = double.NaN; return j; }).ToList();
        });
        var lines = world.Master.devLog.Lines.Where(l => l.Contains("Save repaired")).ToList();
        // Assert.Single fails on no match as well as on two, so this proves both that the repair
        // was logged and that it was not repeated.
        Assert.Single(lines, l => l.Contains("cash"));
        Assert.Single(lines, l => l.Contains("experience"));
    }

    [Fact]
    public void A_bare_record_loads_as_a_life_that_can_be_lived()
    {
        using var folder = new SaveFolder();
        // Written as text and not through LoadEdited, which would start from Base and so fill in
        // the bars. Here the root element has no children, and every field must get its value from
        // the load.
        File.WriteAllText(folder.Current, "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<PlayerData />");
        GameWorld world = SaveFolder.Run(folder.NewWorld());
        Master m = world.Master;
        Assert.True(m.startupFinished, world.UI.loadBlockerText.Text);
        Assert.Equal((10, 10, 50), (m.hp.maxValue, m.energy.maxValue, m.hunger.maxValue));
        // With no bars at all the life would die at its first hungry moment and could not work.
        Assert.Equal((10, 10, 50), (m.hp.currentValue, m.energy.currentValue, m.hunger.currentValue));
    }

    [Fact]
    public void Infinite_money_stays_finite_through_the_first_interest_and_a_withdrawal()
    {
        // A life whose money overflowed is written as INF; loaded back at the very top of double, the
        // first interest would overflow again, and withdrawing infinity leaves NaN in the bank.
        using var folder = new SaveFolder();
        GameWorld world = LoadEdited(folder, (pd, _) =>
        {
            pd.bankBalance = double.PositiveInfinity;
            pd.cash = double.PositiveInfinity;
        });
        Master m = world.Master;
        // The seconds are played before the withdrawal, so that interest has already worked on the
        // loaded balance when money is taken out of it.
        for (int i = 0; i < 31; i++) world.Scene.Tick(1);
        m.currentBankDepositAmount = 1;
        m.Withdraw();

        // IsFinite turns down NaN and both infinities; the comparison with 0 alone would let
        // positive infinity through.
        Assert.True(double.IsFinite(m.bankBalance) && m.bankBalance >= 0, m.bankBalance.ToString());
        Assert.True(double.IsFinite(m.cash), m.cash.ToString());
    }

    [Fact]
    public void Play_time_past_what_a_clock_can_show_no_longer_stops_the_game_a_second_later()
    {
        using var folder = new SaveFolder();
        // This is the last whole second a TimeSpan can hold: long.MaxValue ticks at 10,000,000
        // ticks a second give 922337203685.47. One more second of play would go past it.
        GameWorld world = LoadEdited(folder, (pd, _) => pd.totalSeconds = 922337203685);
        for (int i = 0; i < 5; i++) world.Scene.Tick(1);
        // The margin of ten seconds shows that the load moved the play time well below the limit.
        // A value merely held at the limit would fail here, even if the clock could still show it.
        Assert.True(world.Master.totalSeconds < 922337203685 - 10);
        Assert.NotEmpty(world.Master.GetPlayTimeString());
    }

    [Fact]
    public void A_house_a_billion_levels_wide_is_brought_back_to_what_a_price_can_pay_for()
    {
        using var folder = new SaveFolder();
        GameWorld world = LoadEdited(folder, (pd, _) => pd.house.level = 1_000_000_000);
        Master m = world.Master;
        // The lower bound of 1 tells a level that was cut down from one that was thrown away and
        // set to 0.
        Assert.InRange(m.house.level, 1, 2000);
        // The level is a double, so a cut worked out from a price could leave a fraction; only
        // whole levels are valid.
        Assert.Equal(Math.Floor(m.house.level), m.house.level);
        // The last level it keeps was still for sale; the next costs more than any amount of money.
        Assert.True(double.IsFinite(m.house.baseCost * Math.Pow(m.house.multiplier, m.house.level - 20)));
    }

    [Fact]
    public void Names_the_catalogue_lacks_are_dropped_and_long_texts_cut_to_size()
    {
        using var folder = new SaveFolder();
        string huge = new('x', 1_000_000);
        // Filled in by the edit, because the names come from the catalogue of the world that
        // LoadEdited makes. The empty texts are only there because a lambda cannot capture a
        // variable that has no value yet.
        string food = "", book = "";
        GameWorld world = LoadEdited(folder, (pd, m) =>
        {
            food = m.items.First(i => i.data.type == ItemData.Type.Food).label;
            book = m.items.First(i => i.data.type == ItemData.Type.Book).label;
            pd.currentJob = "Lamplighter";
            // A text far too long, a repeated name and an empty one lie between the two good
            // names. After the load "Store" and "Bank" must come first and next to each other, in
            // their old order.
            pd.tutorialsCompleted = new() { "Store", huge, "Store", "", "Bank" };
            // Each entry fails in its own way: Ambrosia is not in the catalogue, the book lies in
            // the Food group, Potions is no group at all, and the only count under Book is NaN.
            // Just the 3 of the real food may stay, and a group left with nothing in it goes too.
            pd.inventory = new()
            {
                ["Food"] = new() { [food] = 3, ["Ambrosia"] = 2, [book] = 1 },
                ["Potions"] = new() { ["Elixir"] = 1 },
                ["Book"] = new() { [book] = double.NaN },
            };
            pd.bookProgress[book] = 1000;
            pd.bookProgress["The Lost Scroll"] = 1;
            pd.business = new BusinessStruct(1);
            // The damaged employee stands first and eleven sound ones follow, twelve in all. The
            // load keeps ten, and the checks on index 0 show that the list is cut at its end, with
            // the first one repaired and not dropped.
            pd.business.employees.Add(new Employee(huge, 10, 5, double.NaN, false));
            for (int i = 0; i < 11; i++) pd.business.employees.Add(new Employee("Sally Drewford", 10, 5, 1, true));
        });
        Master m = world.Master;

        Assert.Equal("", m.currentJob);
        Assert.Equal(new[] { "Store", "Bank" }, m.tutorialsCompleted.Take(2));
        Assert.All(m.tutorialsCompleted, t => Assert.InRange(t.Length, 1, 256));
        Assert.Equal(new[] { "Food" }, m.inventory.Keys);
        Assert.Equal(new[] { food }, m.inventory["Food"].Keys);
        Assert.DoesNotContain("The Lost Scroll", m.bookProgress.Keys);
        Assert.Equal(10, m.business.employees.Count);
        Assert.InRange(m.business.employees[0].employeeName.Length, 1, 256);
        Assert.Equal(0, m.business.employees[0].effectiveness);
    }

    [Fact]
    public void Catalogue_entries_take_only_values_in_range()
    {
        using var folder = new SaveFolder();
        string job = "", piece = "", quest = "", major = "";
        double catalogueRate = 0, catalogueEnergy = 0;
        int tasks = 0;
        GameWorld world = LoadEdited(folder, (pd, m) =>
        {
            job = m.jobs[1].label;
            // The catalogue's own rates are noted before the load, as the repaired job is measured
            // against them: its energy rate must equal the catalogue's, and its hourly rate may
            // not be lower.
            catalogueRate = m.jobs[1].hourlyRate;
            catalogueEnergy = m.jobs[1].energyRate;
            piece = m.furniture[2].furnitureName;
            quest = m.toDos[1].label;
            tasks = m.toDos[1].tasks.Length;
            major = m.majors[0].majorName;
            pd.jobs = new() { new Job { label = job, hourlyRate = double.NaN, energyRate = -2, experience = double.NegativeInfinity, timesSinceLastEvent = -3 } };
            pd.furniture = new() { new Furniture { furnitureName = piece, level = int.MaxValue, currentProgress = -5, xPosition = float.NaN } };
            // 100,001 entries for a quest with only a few tasks, all out of range: the list must
            // shrink to at most the number of tasks, and each value must land between 0 and 100.
            pd.toDos = new() { new ToDo { label = quest, tasksComplete = Enumerable.Repeat(500, 100_000).Append(-1).ToArray(), active = true } };
            pd.majors = new() { new Major { majorName = major, credits = double.NaN } };
            // Spoils a value outside the lists as well. The record names only one job, and the
            // check over m.jobs makes sure that no job's hourly rate ends up as NaN or infinity.
            pd.multiplier = double.NaN;
        });
        Master m = world.Master;

        Job j = m.GetJob(job);
        Assert.True(double.IsFinite(j.hourlyRate) && j.hourlyRate >= catalogueRate, j.hourlyRate.ToString());
        Assert.Equal((catalogueEnergy, 0d, 0L), (j.energyRate, j.experience, j.timesSinceLastEvent));
        Assert.All(m.jobs, x => Assert.True(double.IsFinite(x.hourlyRate)));
        Furniture f = m.GetFurniture(piece);
        Assert.InRange(f.level, 0, 2000);
        // The level it keeps was still for sale.
        Assert.True(double.IsFinite(f.data.baseCost * Math.Pow(f.data.multiplier, f.level - 1)));
        Assert.Equal(0, f.currentProgress);
        Assert.False(float.IsNaN(f.xPosition));
        ToDo t = m.toDos[m.GetToDo(quest)];
        // At least one entry has to remain, so emptying the list does not count as a repair.
        Assert.InRange(t.tasksComplete.Length, 1, tasks);
        Assert.All(t.tasksComplete, p => Assert.InRange(p, 0, 100));
        // majorDictionary gives the index into majors for a name, so the entry is found by its
        // label and not by a fixed place.
        Assert.Equal(0, m.majors[m.majorDictionary[major]].credits);
    }
}
