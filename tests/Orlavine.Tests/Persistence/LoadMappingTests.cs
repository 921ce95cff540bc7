/*
 * Writes a PlayerData record to a test folder, runs the scene's start and checks what the load
 * made of it in Master, the prompt and the logged events. Load does these steps in a fixed order
 * and returns a Loaded, which owns the folder and must be disposed. Saved gives a plain healthy
 * record that each test alters in the one or two fields it is about. The cases cover retention
 * events, time away, interest for two install cohorts, and the joining of saved progress to the
 * catalogues.
 */
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Persistence;

/// <summary>A save on disk applied by the start-up's load, checked before the rest of the start-up runs.</summary>
[Collection(ShortFormSwitch.Name)]
public class LoadMappingTests
{
    /// <summary>
    /// Saved ages and expected time stamps are all counted from this moment, so results do not
    /// depend on the real clock.
    /// </summary>
    private static readonly DateTime Now = SaveFolder.DefaultNow;
    /// <summary>
    /// The install date alone picks the cohort: this one loads as versionController 2, the one
    /// below as 4.
    /// </summary>
    private const string CohortTwoInstall = "2019-02-10T00:00:00.0000000Z";
    private const string CohortFourInstall = "2019-02-23T00:00:00.0000000Z";

    private sealed class Loaded : IDisposable
    {
        public readonly SaveFolder Folder = new();
        public readonly MemoryAnalytics Analytics = new();
        /// <summary>
        /// Filled in by Load straight after construction; Master cannot be read before that.
        /// </summary>
        public GameWorld World = null!;
        public Master Master => World.Master;
        /// <summary>
        /// Evaluated anew at each read, so it also shows events logged after the load.
        /// </summary>
        public IEnumerable<string> Events => Analytics.Events.Select(e => e.Name);
        public void Dispose() => Folder.Dispose();
    }

    // The record may look at the fresh catalogues (names to use) before it is written.
    private static Loaded Load(Func<Master, PlayerData> record)
    {
        // The order matters: the world must exist before record can look at its catalogues, and
        // the file must be written before Start reads it.
        var l = new Loaded();
        l.World = l.Folder.NewWorld(analytics: l.Analytics);
        l.Folder.Files.SavePlayer(record(l.World.Master));
        l.World.Scene.Start();
        // A load that stops early fails here with the text shown to the player, instead of as a
        // puzzling mismatch in a later assertion.
        Assert.True(l.Master.preInitDone, l.World.UI.loadBlockerText.Text);
        return l;
    }

    /// <summary>
    /// The stats are full and the install date is marked as set, so a test sees only the effects of
    /// the time away and of the fields it changes itself.
    /// </summary>
    private static PlayerData Saved(TimeSpan ago, string install = "2024-04-01T00:00:00.0000000Z") => new()
    {
        totalSeconds = 500,
        timeStamp = SaveDates.ToText(Now - ago),
        initialInstallTimeStamp = install,
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    /// <summary>
    /// The load itself counts as a session, so 9 saved becomes 10 and logs the event, while 10
    /// saved becomes 11 and must not log it again.
    /// </summary>
    [Theory]
    [InlineData(9, 10, true)]
    [InlineData(10, 11, false)]
    public void The_tenth_start_is_logged_once(int savedSessions, int sessions, bool logged)
    {
        using var k = Load(_ => { var pd = Saved(TimeSpan.FromMinutes(1)); pd.totalSessions = savedSessions; return pd; });
        Assert.Equal(sessions, k.Master.totalSessions);
        Assert.Equal(logged, k.Events.Contains("Played 10 Sessions"));
    }

    [Fact]
    public void An_install_100_hours_ago_logs_day_one_and_day_three_but_not_day_seven()
    {
        // 100 hours is past 24 and 72 but short of the 168 that make seven days.
        using var l = Load(_ => Saved(TimeSpan.FromMinutes(1), SaveDates.ToText(Now.AddHours(-100))));
        Assert.Contains("Day One Retained", l.Events);
        Assert.Contains("Day Three Retained", l.Events);
        Assert.DoesNotContain("Day Seven Retained", l.Events);
        Assert.True(l.Master.dayOneRet && l.Master.dayThreeRet && !l.Master.daySevenRet);
    }

    [Fact]
    public void Twelve_hours_away_count_as_ten_and_a_running_boost_counts_them()
    {
        using var l = Load(_ =>
        {
            var pd = Saved(TimeSpan.FromHours(12));
            pd.boosting = true;
            pd.currentBoostTime = 100;
            return pd;
        });
        // Twelve hours are 43200 seconds, cut to the cap of 36000. The boost gets the capped
        // figure, so 100 + 36000 = 36100.
        Assert.Equal(36000, l.Master.loadAwayTime);
        Assert.Equal(36100, l.Master.currentBoostTime);
        // The record keeps its saved time stamp; loading does not move it to the present.
        Assert.Equal(SaveDates.ToText(Now - TimeSpan.FromHours(12)), l.Master.playerData!.timeStamp);
    }

    [Fact]
    public void A_record_without_a_time_stamp_is_away_for_no_time_and_gets_the_time_of_the_load()
    {
        using var l = Load(_ => { var pd = Saved(TimeSpan.Zero); pd.timeStamp = null; pd.bankBalance = 1000; return pd; });
        Assert.Equal(0, l.Master.loadAwayTime);
        // With nothing to measure from, the present is filled in, so time away counts from this
        // load onwards.
        Assert.Equal(SaveDates.ToText(Now), l.Master.playerData!.timeStamp);
        Assert.Equal(1000, l.Master.bankBalance);
    }

    [Fact]
    public void Cohort_two_is_paid_the_away_interest_at_the_load_and_welcomed_back()
    {
        using var l = Load(_ => { var pd = Saved(TimeSpan.FromHours(1), CohortTwoInstall); pd.bankBalance = 1000; pd.lifetimeCash = 50; return pd; });
        // An hour counts as 120 steps, one for each thirty seconds, growing by 0.15 percent each;
        // 15 percent of the growth is paid. For 1000 that is about 197.06 of growth and 29.558 of
        // interest.
        double bankPart = (1000 * Math.Pow(1.0015, 120) - 1000) * 0.15;
        // The payment is cut down to whole cents, here 29.55.
        double paid = Math.Floor(bankPart * 100) / 100;

        Assert.Equal(2, l.Master.versionController);
        // bankLoadGone keeps the uncut amount, while the balance and the lifetime total below rise
        // by the cut one.
        Assert.Equal(bankPart, l.Master.bankLoadGone, 9);
        Assert.Equal(1000 + paid, l.Master.bankBalance, 9);
        Assert.Equal(50 + paid, l.Master.lifetimeCash, 9);
        Assert.True(l.World.UI.warningBox.Active);
        Assert.Equal("Welcome!", l.World.UI.waringTitle.Text);
        // The first argument is the business share, zero here because the record has no business,
        // so the text speaks of interest alone.
        Assert.Equal(Master.WelcomeBackText(0, bankPart), l.World.UI.warningText.Text);
        Assert.Equal("You earned $" + DoubleExtensions.MakeString(bankPart) + " from interest while you were gone!", l.World.UI.warningText.Text);
        Assert.Contains("Bank - Interest Income Earned", l.Events);

        l.World.UI.warningButton.Click();
        Assert.False(l.World.UI.warningBox.Active);
    }

    [Fact]
    public void Cohort_two_back_after_ten_seconds_with_no_business_gets_nothing_and_no_prompt()
    {
        // Ten seconds do not fill one thirty-second step, so there is no interest and nothing to
        // announce.
        using var l = Load(_ => { var pd = Saved(TimeSpan.FromSeconds(10), CohortTwoInstall); pd.bankBalance = 1000; return pd; });
        Assert.Equal(0, l.Master.bankLoadGone);
        Assert.Equal(0, l.Master.businessLoadGone);
        Assert.Equal(1000, l.Master.bankBalance);
        Assert.False(l.World.UI.warningBox.Active);
    }

    [Fact]
    public void Cohort_four_is_paid_nothing_at_the_load_and_the_amounts_wait_for_the_popup()
    {
        using var l = Load(_ =>
        {
            var pd = Saved(TimeSpan.FromHours(1), CohortFourInstall);
            pd.bankBalance = 1000;
            pd.cash = 5;
            // A business is needed for businessLoadGone to be above zero.
            pd.business = new BusinessStruct(2);
            return pd;
        });
        Assert.Equal(4, l.Master.versionController);
        // The amount is worked out just as for cohort two; only the paying differs, so bank and
        // cash below must still hold their saved values.
        Assert.Equal((1000 * Math.Pow(1.0015, 120) - 1000) * 0.15, l.Master.bankLoadGone, 9);
        Assert.True(l.Master.businessLoadGone > 0);
        Assert.Equal(1000, l.Master.bankBalance);
        Assert.Equal(5, l.Master.cash);
        Assert.False(l.World.UI.warningBox.Active);
        Assert.DoesNotContain("Bank - Interest Income Earned", l.Events);
    }

    [Fact]
    public void Saved_progress_joins_the_catalogue_by_name_and_unknown_names_are_dropped()
    {
        // These are set inside the record function, from the catalogues of the very world that
        // then loads the save, so the test relies on positions and not on fixed names.
        string job = "", quest = "", major = "", piece = "";
        int questTasks = 0;
        JobData catalogueData = default;
        using var l = Load(m =>
        {
            job = m.jobs[3].label;
            // Taken before the load, to show later that the job's data still comes from the
            // catalogue and not from the saved job, which sets none.
            catalogueData = m.jobs[3].data;
            quest = m.toDos[2].label;
            questTasks = m.toDos[2].tasks.Length;
            major = m.majors[1].majorName;
            piece = m.furniture[0].furnitureName;
            var pd = Saved(TimeSpan.FromMinutes(1));
            pd.currentJob = job;
            pd.jobs = new()
            {
                new Job { label = "Lamplighter", experience = 5 },
                new Job { label = job, experience = 42, hourlyRate = 9.5, energyRate = 2, timesSinceLastEvent = 3 },
            };
            // degreeLevel is not written to the save, so the Doctor given here must not come back.
            pd.majors = new() { new Major { majorName = major, credits = 12, degreeLevel = "Doctor" }, new Major { majorName = "Alchemy", credits = 1 } };
            pd.furniture = new() { new Furniture { furnitureName = piece, level = 2, currentProgress = 7, xPosition = 0.4f } };
            pd.toDos = new()
            {
                new ToDo { label = quest, tasksComplete = new[] { 100 }, active = true },
                new ToDo { label = m.toDos[4].label, tasksComplete = Array.Empty<int>(), completed = true },
                new ToDo { label = "A quest long gone", active = true },
            };
            return pd;
        });
        Master master = l.Master;
        Job merged = master.GetJob(job);

        Assert.Equal(42, merged.experience);
        Assert.Equal(9.5, merged.hourlyRate);
        Assert.Equal(3, merged.timesSinceLastEvent);
        Assert.Equal(catalogueData.expReq, merged.data.expReq);
        Assert.Equal(catalogueData.icon, merged.data.icon);
        Assert.DoesNotContain(master.jobs, j => j.label == "Lamplighter");
        Assert.Equal(job, master.currentJob);
        Assert.Equal(12, master.majors[master.majorDictionary[major]].credits);
        Assert.NotEqual("Doctor", master.majors[master.majorDictionary[major]].degreeLevel ?? "");
        // Dictionaries give the position in the list, so a piece is looked up by name in two
        // steps.
        Furniture f = master.furniture[master.furnitureDictionary[piece]];
        Assert.Equal((2, 7, 0.4f), (f.level, f.currentProgress, f.xPosition));

        ToDo grown = master.toDos[master.GetToDo(quest)];
        // Guards the setup: with a single task the one saved value would cover the whole quest and
        // the next lines would prove nothing.
        Assert.True(questTasks > 1);
        // The saved progress keeps its own length of one and is not padded to the number of tasks.
        Assert.Equal(new[] { 100 }, grown.tasksComplete);
        Assert.True(grown.active);
        Assert.Equal(questTasks, grown.tasks.Length);
        ToDo emptied = master.toDos[4];
        Assert.True(emptied.completed);
        // An empty progress list, unlike a short one, is replaced by a zero for each catalogue
        // task.
        Assert.Equal(new int[emptied.tasks.Length], emptied.tasksComplete);

        // The rest of the start-up runs in the next frames; only a finished start-up saves.
        for (int i = 0; i < 8 && !master.startupFinished; i++) l.World.Scene.Tick(0.25);
        // Saving and reading the file again shows that the unknown job is gone from disk too, and
        // that the known one kept its experience.
        master.Save();
        PlayerData written = l.Folder.Files.LoadPlayer();
        Assert.DoesNotContain(written.jobs!, j => j.label == "Lamplighter");
        Assert.Equal(42, written.jobs!.Single(j => j.label == job).experience);
    }

    [Fact]
    public void Absent_dictionaries_and_a_negative_experience_load_as_empty_and_zero()
    {
        using var l = Load(_ => { var pd = Saved(TimeSpan.FromMinutes(1)); pd.totalExp = -4; pd.crimeExp = -1; return pd; });
        Assert.NotNull(l.Master.inventory);
        Assert.Empty(l.Master.inventory);
        Assert.Equal(0, l.Master.totalExp);
        Assert.Equal(0, l.Master.crimeExp);
        Assert.Equal("", l.Master.currentJob);
        // Master and the record share one dictionary, so a change made through either is seen by
        // both.
        Assert.Same(l.Master.playerData!.inventory, l.Master.inventory);
    }
}
