/*
 * Compares the job catalogue, loaded once into a static field, with name tables written out by
 * hand. NamedJobs flattens those tables into rows for the first theory, while the other tests
 * filter the same job list directly. KindOf, CohortsOf and Sees turn a job's flags into a kind
 * text and an inclusive cohort range, so a change to one of them shifts what several tests
 * compare. The tests only read the shared jobs, and must go on doing so, since a change made by
 * one would show in the others.
 */
namespace Orlavine.Tests.Records;

/// <summary>
/// The shipped job catalogue: every job the start-up tables and the quests address by name, the cohorts
/// that see it, one marked top per ladder, and crime risks that fit the 0-100 draw of a criminal unit.
/// </summary>
public class JobCatalogueContentTests
{
    /// <summary>
    /// Ends the range of a job without a removal limit. Raising it moves the expected ranges and
    /// CohortsOf together, but the InlineData cohorts of the ladder test are written out and need
    /// their own new row.
    /// </summary>
    private const int NewestCohort = 7;
    private static readonly Catalogues Shipped = CatalogueLoader.LoadEmbedded();
    private static List<Job> Jobs => Shipped.Jobs;

    private static readonly string[] OrdinaryFromTheStart =
    [
        "Cashier", "Line Cook", "Chef", "Waiter", "Custodian", "Assistant Manager", "Cosmetologist", "Receptionist",
        "Garbage Man", "Mechanic", "Truck Driver", "Salesman", "Real Estate Broker", "Manager",
    ];

    /// <summary>The two oldest cohorts drop these by name, so they are limited to cohort 2 on as well.</summary>
    private static readonly string[] OrdinaryFromCohortTwo =
        ["Prep Cook", "Stock Clerk", "Court Recorder", "Head Chef", "Plumber", "Pharmacy Technician", "EMT", "Welder"];

    /// <summary>Dropped by the trimmed job variant, whose tuning table has no row for them.</summary>
    private static readonly string[] OrdinaryOutsideVariantA = ["Prep Cook", "Stock Clerk", "Court Recorder", "Head Chef"];

    /// <summary>
    /// Stickup Kid is left out because its range ends at cohort 3; NamedJobs and the variant test
    /// add it by hand.
    /// </summary>
    private static readonly string[] OlderCriminal =
        ["Petty Thief", "Pickpocket", "Mugger", "Strong Arm", "Armed Robber", "Car Jacker", "Bank Robber", "Kidnapper"];

    /// <summary>The credit-band degree ladders of the first cohorts; the semester ladders replace them from cohort 3.</summary>
    private static readonly (string Major, string[] Names)[] DegreeUpToCohortTwo =
    [
        ("Chemistry", ["Lab Chemist", "Lead Researcher"]),
        ("Computer Science", ["Intern", "Programmer", "Head Programmer", "Game Developer"]),
        ("Mathematics", ["Statistics Analyzer", "Quantitative Researcher"]),
        ("Engineering", ["Head Engineer"]),
    ];

    /// <summary>Rungs of both degree eras.</summary>
    private static readonly (string Major, string[] Names)[] DegreeInEveryCohort =
    [
        ("Chemistry", ["Lab Assistant", "Lab Manager"]),
        ("Mathematics", ["Number Cruncher", "Actuary"]),
        ("Engineering", ["Project Assistant", "Engineer I", "Engineer II"]),
    ];

    /// <summary>
    /// Labels are compared whole, so "Programmer I" here and "Programmer" in the older table are
    /// two different jobs with separate ranges.
    /// </summary>
    private static readonly (string Major, string[] Names)[] DegreeFromCohortThree =
    [
        ("Chemistry", ["Stockroom Assistant", "Jr. Researcher", "Associate Researcher", "Sr. Associate Researcher",
            "Researcher", "Chemist I", "Chemist II", "Chemist III", "Analytical Chemist", "Chemical Developer",
            "Sr. Scientist", "Lead Scientist", "Principal Scientist", "Head of Chemistry"]),
        ("Computer Science", ["Programming Intern", "Contract Programmer", "Jr. Programmer", "Programmer I",
            "Programmer II", "Programmer III", "Sr. Programmer I", "Sr. Programmer II", "Full Stack Programmer",
            "Lead Programmer", "Principal Programmer", "Technical Manager", "Sr. Technical Manager", "Department Head",
            "Vice President", "President of Programming"]),
        ("Mathematics", ["Math Tutor", "Math Teacher", "Bank Teller", "Financial Planner", "Statistician",
            "Research Fellow", "Investment Analyst", "Operations Research Analyst", "Mathematics Professor", "Economist",
            "Math Specialist", "Computational Mathematician", "Applied Math Scientist", "Cryptographer"]),
        ("Engineering", ["Engineering Intern", "Contract Engineer", "Jr. Engineer", "Operating Engineer",
            "Office Engineer", "Lead Engineer", "Sr. Mechanical Engineer", "Marine Engineer", "Mechatronics Engineer",
            "Nuclear Engineer", "Photonics Engineer", "Nanotech Engineer", "Head of Engineering"]),
    ];

    public static TheoryData<string, string, int, int> NamedJobs()
    {
        var rows = new TheoryData<string, string, int, int>();
        // Turns one table into rows in the theory's parameter order, name first. Add("ordinary",
        // 2, 7, ["EMT"]) gives the row ("EMT", "ordinary", 2, 7).
        void Add(string kind, int first, int last, IEnumerable<string> names)
        {
            foreach (string name in names) rows.Add(name, kind, first, last);
        }

        Add("ordinary", 0, NewestCohort, OrdinaryFromTheStart);
        Add("ordinary", 2, NewestCohort, OrdinaryFromCohortTwo);
        // The kind text must equal what KindOf builds, "degree " and the major's name. The ranges
        // 0-2 and 3-7 meet without overlap, so a rung placed in the wrong era's table fails on its
        // cohorts.
        foreach (var (major, names) in DegreeUpToCohortTwo) Add("degree " + major, 0, 2, names);
        foreach (var (major, names) in DegreeInEveryCohort) Add("degree " + major, 0, NewestCohort, names);
        foreach (var (major, names) in DegreeFromCohortThree) Add("degree " + major, 3, NewestCohort, names);
        Add("older crime", 0, NewestCohort, OlderCriminal);
        Add("older crime", 0, 3, ["Stickup Kid"]);
        Add("crime Organized", 4, NewestCohort, ["Fence"]);
        return rows;
    }

    [Theory]
    [MemberData(nameof(NamedJobs))]
    public void Every_job_the_rules_name_is_there_with_its_kind_and_cohorts(string label, string kind, int first, int last)
    {
        // Fails on a missing label and on a duplicate one, so a name leads to exactly one job.
        Job job = Assert.Single(Jobs, j => j.label == label);
        Assert.Equal(kind, KindOf(job));
        Assert.Equal((first, last), CohortsOf(job));
    }

    [Fact]
    public void Every_kind_of_ladder_is_present_in_the_newest_cohort()
    {
        var kinds = Jobs.Where(j => Sees(NewestCohort, j)).Select(KindOf).ToHashSet();

        // Walking the enum rather than a list of names means that a newly added type fails here
        // until the newest cohort has a job of it.
        foreach (JobData.CrimeType type in Enum.GetValues<JobData.CrimeType>())
            Assert.Contains("crime " + type, kinds);
        foreach (JobData.SpecialType type in Enum.GetValues<JobData.SpecialType>())
            Assert.Contains("special " + type, kinds);
        // A player with no experience needs a first rung, so both the ordinary and the Entry crime
        // ladder must hold a job that asks for 0.
        Assert.Contains(Jobs, j => Sees(NewestCohort, j) && KindOf(j) == "ordinary" && j.data.expReq == 0);
        Assert.Contains(Jobs, j => Sees(NewestCohort, j) && KindOf(j) == "crime Entry" && j.data.expReq == 0);
    }

    [Fact]
    public void The_trimmed_job_variant_keeps_exactly_the_jobs_its_tuning_table_rewrites()
    {
        // Dishwasher is the variant's job without experience: its table starts Cashier above 0.
        var expected = OrdinaryFromTheStart.Concat(OrdinaryFromCohortTwo).Except(OrdinaryOutsideVariantA)
            .Append("Dishwasher")
            .Concat(DegreeInEveryCohort.Concat(DegreeFromCohortThree).SelectMany(d => d.Names))
            .Concat(OlderCriminal).Append("Stickup Kid")
            .ToHashSet();

        // The keep flag wins over both the cohort range and the removal flag. Stickup Kid ends at
        // cohort 3, so only that flag can bring it in; Fence is seen by cohort 7 but is not
        // expected, so it must carry the removal flag.
        var kept = Jobs.Where(j => j.data.makeSureToKeepInJobVariantA || (Sees(NewestCohort, j) && !j.data.removeInNewJobVarientA))
            .Select(j => j.label).ToHashSet();

        // Sorting both sides leaves only the membership to compare, since a set has no promised
        // order.
        Assert.Equal(expected.Order(), kept.Order());
    }

    /// <summary>
    /// Takes the jobs one cohort sees, splits them by kind and checks the ladders separately,
    /// because the same ladder can have other rungs, and so another top, in another cohort.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Each_ladder_a_cohort_sees_has_one_marked_top_at_its_highest_and_best_paid_rung(int cohort)
    {
        // Cohorts 0 and 1 lose the upper ordinary rungs by name, and nothing lies above Manager there.
        foreach (var ladder in Jobs.Where(j => Sees(cohort, j)).GroupBy(KindOf))
        {
            // Pay breaks a tie in experience, so of two rungs asking for the same the better paid
            // one counts as higher.
            var rungs = ladder.OrderBy(j => j.data.expReq).ThenBy(j => j.data.baseRate).ToList();
            Job[] tops = rungs.Where(j => j.data.topLevelJobInCategory).ToArray();
            // Comes before tops[0] is read, so a ladder without a marked top fails with its name
            // and cohort instead of an index error.
            Assert.True(tops.Length == 1, $"cohort {cohort}, {ladder.Key}: marked tops {string.Join(", ", tops.Select(t => t.label))}");
            Assert.Equal(rungs[^1].label, tops[0].label);
            // The rise must be strict: pay of 10, 12, 12 fails at the third rung. Together with
            // the check above, this makes the marked top the best paid as well.
            for (int i = 1; i < rungs.Count; i++)
                Assert.True(rungs[i].data.baseRate > rungs[i - 1].data.baseRate,
                    $"cohort {cohort}, {ladder.Key}: {rungs[i].label} pays no more than {rungs[i - 1].label}");
        }
    }

    [Fact]
    public void Criminal_risks_are_percentages_whose_bands_stay_apart()
    {
        // Newer crimes have risk fields of their own. Older ones keep theirs in the school
        // requirement: credits hold the safe units, intReq the stab chance, chaReq the shot chance
        // and costPerClass the arrest chance. Other jobs give null.
        foreach (Job job in Jobs)
        {
            (double safe, double stab, double shot, double arrest)? risks = job.data.newCrime
                ? (job.data.newCrimeMinMiss, job.data.newCrimeStab, job.data.newCrimeShot, job.data.newCrimeArrest)
                : job.data.schoolReq.majorName == "CriminalJob"
                    ? (job.data.schoolReq.credits, job.data.schoolReq.data.intReq, job.data.schoolReq.data.chaReq,
                        job.data.schoolReq.data.costPerClass)
                    : null;
            // Null does not match the pattern, so jobs without risks are skipped here; the rest
            // are unpacked into four names.
            if (risks is not var (safe, stab, shot, arrest)) continue;

            // Safe units are a count and not a percentage, so they have a lower bound only.
            Assert.True(safe >= 0, $"{job.label}: safe units {safe}");
            // Besides the range, the bands must not even touch. With stab 10, shot 15 and arrest
            // 20 the arrests end at 70, below the 85 where shots begin; an arrest chance of 35
            // would end at 85 and fail.
            foreach (double chance in new[] { stab, shot, arrest })
                Assert.InRange(chance, 0, 100);
            // The draw stabs at the bottom, shoots at the top and arrests just above 50.
            Assert.True(stab < 50 && 50 + arrest < 100 - shot, $"{job.label}: risk bands overlap");
            // The range is checked only where its flag is on, and there 0 fails because the lowest
            // value allowed is 0.01.
            if (job.data.usesCustomEarningRange)
                Assert.InRange(job.data.customEarningRange, 0.01f, 1f);
        }
    }

    [Fact]
    public void Older_criminal_safe_units_rise_with_experience_because_cohort_three_orders_the_ladder_by_them()
    {
        // No cohort filter here, so Stickup Kid has to fit into the same order as the rungs that
        // outlast it.
        var ladder = Jobs.Where(j => KindOf(j) == "older crime").OrderBy(j => j.data.expReq).ToList();
        // Equal safe units fail too, since two rungs with the same number would have no order
        // between them.
        for (int i = 1; i < ladder.Count; i++)
            Assert.True(ladder[i].data.schoolReq.credits > ladder[i - 1].data.schoolReq.credits, ladder[i].label);
        Assert.All(ladder, j => Assert.Equal("Crime", j.data.schoolReq.degreeLevel));
    }

    [Fact]
    public void Degree_jobs_name_a_university_major_and_credit_requirements_fall_on_semester_starts()
    {
        var universities = ListSorters.GetUniversityMajorDictionary(Shipped.Majors);
        // The first entry is dropped, so a requirement has to match a later threshold exactly. If
        // the list began 0, 15, 30, then 15 would pass and both 0 and 20 would fail.
        var semesterStarts = Shipped.CreditsRequiredToPassSemesters.Skip(1).Select(c => (double)c).ToHashSet();

        foreach (var ladder in Jobs.Where(j => KindOf(j).StartsWith("degree ", StringComparison.Ordinal))
                     .GroupBy(j => j.data.schoolReq.majorName))
        {
            Assert.True(universities.ContainsKey(ladder.Key), $"{ladder.Key} is a university major");
            // The quest for a rung reads "Finish <major> <semester>", so the requirement must end a semester.
            var byCredits = ladder.Where(j => j.data.schoolReq.degreeLevel == "Credits").OrderBy(j => j.data.expReq).ToList();
            // Rungs with another degree level were filtered out above. Assert.All passes on an
            // empty list, so a major without credit rungs is checked for its university only.
            Assert.All(byCredits, j => Assert.Contains(j.data.schoolReq.credits, semesterStarts));
            // Equal credits are allowed here, unlike in the crime ladder: two rungs may ask for
            // the same semester and differ in experience.
            for (int i = 1; i < byCredits.Count; i++)
                Assert.True(byCredits[i].data.schoolReq.credits >= byCredits[i - 1].data.schoolReq.credits, byCredits[i].label);
        }
    }

    [Fact]
    public void Generic_quests_belong_to_jobs_of_the_newer_cohorts_and_have_their_own_numbers()
    {
        var questing = Jobs.Where(j => j.data.generateGenericToDo).ToList();

        // Needed because the Assert.All checks below would pass on an empty list.
        Assert.NotEmpty(questing);
        // The quests are generated from cohort 4 on only; there the older progression (letters E and F)
        // counts the cohort as 3, so a job of cohort 3 still plays and has its quest.
        Assert.All(questing, j => Assert.True(CohortsOf(j).Last >= 3, j.label));
        Assert.All(questing, j => Assert.True(j.data.genericToDoReward > 0, j.label));
        // Distinct drops repeats, so the counts differ as soon as two jobs share a number: 1, 2, 2
        // leaves two of three.
        Assert.Equal(questing.Count, questing.Select(j => j.data.genericToDoQuestNumber).Distinct().Count());
    }

    /// <summary>
    /// The order of the tests matters: special and newCrime are asked first, so such a job keeps
    /// that kind whatever its major name is. The texts are matched literally by NamedJobs and the
    /// tests above.
    /// </summary>
    private static string KindOf(Job j) =>
        j.data.special ? "special " + j.data.specialType
        : j.data.newCrime ? "crime " + j.data.crimeType
        : j.data.schoolReq.majorName == "" ? "ordinary"
        : j.data.schoolReq.majorName == "CriminalJob" ? "older crime"
        : "degree " + j.data.schoolReq.majorName;

    /// <summary>
    /// A version number counts only when its flag is set; otherwise the range runs from 0 or up to
    /// NewestCohort. A job with an earliest version of 3 and no removal gives (3, 7).
    /// </summary>
    private static (int First, int Last) CohortsOf(Job j) =>
        (j.data.useVersionControl ? j.data.earliestVersionActive : 0,
         j.data.useRemoveAboveVersion ? j.data.removeAboveVersion : NewestCohort);

    /// <summary>
    /// Both ends are inclusive: a job with the range (0, 2) is seen by cohort 2 and not by cohort
    /// 3.
    /// </summary>
    private static bool Sees(int cohort, Job j)
    {
        var (first, last) = CohortsOf(j);
        return first <= cohort && cohort <= last;
    }
}
