/*
 * Holds the tuned job catalogue to tables written out in full, so a changed number or order in the
 * game needs the same change here. Each test has TunedCatalogue.For load the embedded catalogues
 * into a new Master, choose the variant and run the late initialisation, and then reads the jobs,
 * maps and ladders left on it. Three theories share the rows of Cases, which name the expected
 * ladder and criminal list by key; the others pin single jobs, requirements and pay. The static
 * tables are only read, so no test depends on another having run.
 */
namespace Orlavine.Tests.Simulation.Variants;

/// <summary>
/// The job catalogue each cohort and letter plays on, against the tuning tables: what exists, the order,
/// the numbers, the tops of the ladders and the kind of criminal list.
/// </summary>
public class JobCatalogueByCohortTests
{
    // The ordinary ladder of each tuning, as "label exp rate", in ladder order, the last one the top.
    private static readonly Dictionary<string, string[]> OrdinaryLadders = new()
    {
        // The first versions: no tables, and the eight later trades gone by name.
        ["first"] =
        [
            "Cashier 0 7.25", "Line Cook 30 8.5", "Chef 55 10.5", "Waiter 80 11.75", "Custodian 125 13.5",
            "Assistant Manager 160 15.5", "Cosmetologist 200 17.5", "Receptionist 250 19.5", "Garbage Man 400 24",
            "Mechanic 460 26.5", "Truck Driver 510 28", "Salesman 560 29.5", "Real Estate Broker 610 31", "Manager 650 32.5",
        ],
        // Cohorts 2 and 3, and the older progression of later cohorts.
        ["second"] =
        [
            "Cashier 0 7.25", "Prep Cook 25 7.75", "Line Cook 45 8.5", "Chef 60 11.25", "Waiter 75 11.75",
            "Stock Clerk 100 12.5", "Custodian 115 13.5", "Assistant Manager 155 15.5", "Cosmetologist 195 17.5",
            "Receptionist 245 20.5", "Court Recorder 295 21.5", "Head Chef 345 22.75", "Garbage Man 395 24",
            "Mechanic 455 26.5", "Truck Driver 505 28", "Salesman 555 29.5", "Real Estate Broker 605 31.5",
            "Manager 655 33", "Plumber 715 36", "Pharmacy Technician 775 38", "EMT 835 40", "Welder 895 42",
        ],
        // Cohort 4 on with the newer progression and the experience variant "A".
        ["newer"] =
        [
            "Dishwasher 0 7", "Cashier 15 7.25", "Prep Cook 25 7.75", "Line Cook 45 8.5", "Chef 60 11.25",
            "Waiter 75 11.75", "Stock Clerk 90 12.5", "Custodian 115 13.5", "Assistant Manager 155 15.5",
            "Cosmetologist 195 17.5", "Receptionist 245 20.5", "Court Recorder 295 21.5", "Head Chef 345 22.75",
            "Garbage Man 395 24", "Mechanic 455 26.5", "Truck Driver 505 28", "Salesman 555 29.5",
            "Real Estate Broker 605 31.5", "Manager 655 33", "Plumber 715 36", "Pharmacy Technician 775 38",
            "EMT 835 40", "Welder 895 42",
        ],
        // The same with the experience variant "C".
        ["newer C"] =
        [
            "Dishwasher 0 7", "Cashier 9 7.25", "Prep Cook 15 7.75", "Line Cook 21 8.5", "Chef 27 11.25",
            "Waiter 33 11.75", "Stock Clerk 39 12.5", "Custodian 49 13.5", "Assistant Manager 65 15.5",
            "Cosmetologist 81 17.5", "Receptionist 101 20.5", "Court Recorder 121 21.5", "Head Chef 141 22.75",
            "Garbage Man 161 24", "Mechanic 185 26.5", "Truck Driver 205 28", "Salesman 225 29.5",
            "Real Estate Broker 245 31.5", "Manager 265 33", "Plumber 289 36", "Pharmacy Technician 313 38",
            "EMT 337 40", "Welder 361 42",
        ],
        // Cohort 6 on, job variant "A".
        ["trimmed"] =
        [
            "Dishwasher 0 7", "Cashier 20 8.5", "Line Cook 45 10", "Waiter 80 12.5", "Custodian 120 14",
            "Assistant Manager 200 17.5", "Cosmetologist 250 19", "Receptionist 300 21", "Chef 350 23",
            "Garbage Man 400 25", "Mechanic 450 27", "Truck Driver 500 28.5", "Salesman 550 30",
            "Real Estate Broker 600 32", "Manager 650 35", "Plumber 710 37", "Pharmacy Technician 770 39",
            "EMT 830 41", "Welder 890 43",
        ],
    };

    // cohort, remote letter, ordinary ladder, criminal list.
    public static TheoryData<int, string, string, string> Cases()
    {
        // Five letters by eight cohorts give forty rows. Cohorts 0 to 3 expect the same whatever
        // the letter; from cohort 4 the letter decides, so M expects "newer C" in cohort 5 but
        // "trimmed" in cohort 6. The third column must be a key of OrdinaryLadders, or the lookup
        // in the test throws.
        var cases = new TheoryData<int, string, string, string>();
        foreach (string letter in new[] { "C", "A", "E", "M", "N" })
        {
            cases.Add(0, letter, "first", "first");
            cases.Add(1, letter, "first", "older");
            cases.Add(2, letter, "second", "older");
            cases.Add(3, letter, "second", "older");
            // A letter added to the array above needs its own arm in this switch: without one it
            // falls to the last arm and is expected to behave like M.
            for (int cohort = 4; cohort <= 7; cohort++)
            {
                (string ordinary, string criminal) = letter switch
                {
                    "C" or "A" => ("newer", "newer"),
                    "E" => ("second", "older"),
                    "N" => ("newer C", "newer"),
                    // Up to cohort 5 the letter M becomes N.
                    _ => cohort <= 5 ? ("newer C", "newer") : ("trimmed", "trimmed"),
                };
                cases.Add(cohort, letter, ordinary, criminal);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_ordinary_jobs_lead_the_catalogue_as_one_ladder_with_the_cohorts_numbers(int cohort, string letter, string ladder, string criminal)
    {
        // The shared rows have four columns and the method has to accept them all, so the one this
        // test does not need is discarded.
        _ = criminal;
        Master m = TunedCatalogue.For(cohort, letter);
        string[] expected = OrdinaryLadders[ladder];

        // Ordinary drops degree jobs and older criminal jobs by their major name, and newer
        // criminal jobs, whose major name is empty, by the newCrime flag. The rest is compared as
        // text, which checks label, experience, base rate and order at once and also catches an
        // extra or missing job.
        List<Job> ordinary = m.Ordinary();
        Assert.Equal(expected, ordinary.Select(Numbers));
        // The ordinary jobs come first, so every board page and ladder sees them in this order.
        Assert.Equal(expected.Length, m.jobs.TakeWhile(j => ordinary.Contains(j)).Count());
        // LadderFrom climbs by GetNextJob until the index is negative, and gives up once it holds
        // more labels than there are jobs. A ladder that loops therefore fails here as a mismatch
        // instead of hanging the run.
        Assert.Equal(ordinary.Select(j => j.label), m.LadderFrom(ordinary[0].label));
        // From cohort 2 the ladder is marked at its top; before, it simply ends there.
        Assert.Equal(cohort >= 2 ? [ordinary[^1].label] : Array.Empty<string>(),
            ordinary.Where(j => j.data.topLevelJobInCategory).Select(j => j.label));
        // No seconds have been played and the multiplier is 0 in these cases, so pay has to equal
        // the tuned base rate exactly.
        Assert.All(ordinary, j => Assert.Equal(j.data.baseRate, j.hourlyRate));
    }

    // The criminal lists, as "label exp rate" in list order, the last one the top of its ladder.
    private static readonly Dictionary<string, string[]> OlderCriminalLists = new()
    {
        ["first"] = ["Pickpocket 0 8.5", "Mugger 50 16", "Armed Robber 125 24", "Car Jacker 200 30", "Bank Robber 275 38"],
        ["older"] =
        [
            "Petty Thief 0 8.5", "Pickpocket 25 12.25", "Mugger 50 16", "Strong Arm 88 20", "Stickup Kid 125 24",
            "Armed Robber 163 27", "Car Jacker 200 30", "Bank Robber 238 34", "Kidnapper 275 38",
        ],
    };

    /// <summary>
    /// The requirements follow on between kinds as well as within one: Entry ends at 90, Organized
    /// opens at 105 and Violent at 155. Kidnapper, the top of the older list, is a middle rung here
    /// with Hitman above it.
    /// </summary>
    private static readonly Dictionary<JobData.CrimeType, string[]> NewerCrimeLadders = new()
    {
        [JobData.CrimeType.Entry] = ["Shoplifter 0 10.5", "Pickpocket 20 14.5", "Petty Thief 30 17.5", "Purse Snatcher 60 21", "Burglar 90 24"],
        [JobData.CrimeType.Violent] =
        [
            "Mugger 155 35.5", "Armed Robber 245 41.5", "Car Jacker 295 44.5", "Bank Robber 345 47.5", "Kidnapper 395 50.5",
            "Hitman 470 58", "Assassin 560 67",
        ],
        [JobData.CrimeType.Organized] =
        [
            "Fence 105 27", "Bookie 170 32", "Strong Arm 245 38.26", "Enforcer 320 45", "Loan Shark 400 52",
            "Racketeer 480 59", "Underboss 570 67", "Crime Boss 670 77",
        ],
    };

    /// <summary>
    /// The criminal key picks one of two sets of checks: "newer" expects a ladder for each crime
    /// type, the other three keys a single ladder. Both look the numbers up by label through m.Job,
    /// so it is the catalogue entry that is checked and not just the entry in the criminal list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_criminal_list_is_of_the_kind_the_cohort_shows_and_climbs_to_its_top(int cohort, string letter, string ladder, string criminal)
    {
        _ = ladder;
        Master m = TunedCatalogue.For(cohort, letter);

        if (criminal == "newer")
        {
            Assert.All(m.criminalJobs, j => Assert.True(j.data.newCrime, j.label));
            Assert.Equal(m.jobs.Where(j => j.data.newCrime).Select(j => j.label), m.criminalJobs.Select(j => j.label));
            // Jobs carried over from the older list must have given up the criminal major, as
            // Pickpocket does with its empty major name. The major is what marks a job as the
            // older kind in the checks further down, so one that kept it would pass for both
            // kinds.
            Assert.DoesNotContain(m.jobs, j => j.data.schoolReq.majorName == Master.CriminalJobMajor);
            foreach (var (type, rungs) in NewerCrimeLadders)
            {
                List<Job> list = m.criminalJobDictionary[type];
                Assert.Equal(rungs, list.Select(j => Numbers(m.Job(j.label))));
                Assert.Equal(list.Select(j => j.label), m.LadderFrom(list[0].label));
                Assert.True(m.Job(list[^1].label).data.topLevelJobInCategory);
            }
            // Three of the five crime types have a table above and are compared rung by rung; the
            // other two are only counted here. Adding or dropping a type means changing this
            // number.
            Assert.Equal(5, m.criminalJobDictionary.Count);
            return;
        }

        // The older list: one ladder of older criminal jobs, by the numbers of the catalogue entry.
        string[] expected = OlderCriminalLists[criminal == "first" ? "first" : "older"];
        // The "trimmed" kind has no table of its own and is held to the "older" one: cohort 7 with
        // the letter M must run from "Petty Thief 0 8.5" to "Kidnapper 275 38".
        Assert.Equal(expected, m.criminalJobs.Select(j => Numbers(m.Job(j.label))));
        Assert.All(m.criminalJobs, j => Assert.Equal(Master.CriminalJobMajor, m.Job(j.label).data.schoolReq.majorName));
        Assert.All(m.criminalJobs, j => Assert.False(m.Job(j.label).data.newCrime));
        Assert.Equal(m.criminalJobs.Select(j => j.label), m.LadderFrom(m.criminalJobs[0].label));
        // One job alone may carry the top mark, the last in the list. This applies to cohorts 0
        // and 1 too, although their ordinary ladder has no mark at all.
        Assert.Equal([m.criminalJobs[^1].label],
            m.criminalJobs.Where(j => m.Job(j.label).data.topLevelJobInCategory).Select(j => j.label));
        // The map by crime type is filled for the newer kind only, so an entry here would mean the
        // two kinds had been mixed.
        Assert.Empty(m.criminalJobDictionary);
        Assert.DoesNotContain(m.jobs, j => j.data.newCrime || j.data.special);
        if (criminal == "first")
        {
            // The first version's ladder skips the older jobs it did not list; they stay in the catalogue.
            Assert.All(["Petty Thief", "Strong Arm", "Kidnapper", "Stickup Kid"], name => Assert.True(m.jobDictionary.ContainsKey(name), name));
            // The index -1 means that no rung follows. Bank Robber ends this ladder even though
            // Kidnapper, the rung above it in the "older" list, is still in the catalogue.
            Assert.Equal(-1, m.GetNextJob("Bank Robber"));
        }
    }

    /// <summary>
    /// Nine jobs stand in the "older" list and all but Stickup Kid return in NewerCrimeLadders,
    /// which makes the eight. Four of them are examined for what those tables leave out: kind,
    /// risks, stat requirements and earning range.
    /// </summary>
    [Fact]
    public void Eight_older_criminal_jobs_take_on_the_newer_kind_with_their_risks_and_spreads()
    {
        Master m = TunedCatalogue.For(7, "C");

        Job pickpocket = m.Job("Pickpocket");
        Assert.Equal(("", true, JobData.CrimeType.Entry), (pickpocket.data.schoolReq.majorName, pickpocket.data.newCrime, pickpocket.data.crimeType));
        Assert.Equal((1.0f, 0.5f, 0.5f, 5f), (pickpocket.data.newCrimeStab, pickpocket.data.newCrimeShot, pickpocket.data.newCrimeArrest, pickpocket.data.newCrimeMinMiss));
        Assert.False(pickpocket.data.usesCustomEarningRange);

        Job strongArm = m.Job("Strong Arm");
        Assert.Equal((2.0, 1.0, 0.0, 2.0, 2.0), (strongArm.data.vitReq, strongArm.data.stamReq, strongArm.data.resReq, strongArm.data.intReq, strongArm.data.chaReq));
        // The comparison is exact, so the f suffix matters: 2.66f widened to double is not equal
        // to 2.66, and a literal without the suffix would not match a float value.
        Assert.Equal((0f, 2.66f, 2.66f, 17f), (strongArm.data.newCrimeStab, strongArm.data.newCrimeShot, strongArm.data.newCrimeArrest, strongArm.data.newCrimeMinMiss));

        Job bankRobber = m.Job("Bank Robber");
        Assert.Equal((1.41f, 2.82f, 1.41f, 17f), (bankRobber.data.newCrimeStab, bankRobber.data.newCrimeShot, bankRobber.data.newCrimeArrest, bankRobber.data.newCrimeMinMiss));
        Assert.Equal((true, 0.7f), (bankRobber.data.usesCustomEarningRange, bankRobber.data.customEarningRange));

        Job kidnapper = m.Job("Kidnapper");
        Assert.False(kidnapper.data.topLevelJobInCategory);
        Assert.Equal((3.0, 3.0, 3.0, 1.0, 0.8f), (kidnapper.data.vitReq, kidnapper.data.stamReq, kidnapper.data.resReq, kidnapper.data.intReq, kidnapper.data.customEarningRange));
        // Stickup Kid had no place on the newer ladders: cohort 4 on it is gone.
        Assert.False(m.jobDictionary.ContainsKey("Stickup Kid"));
    }

    // The named jobs each tuning has, and those it must not.
    [Theory]
    [InlineData(0, "C", "Cashier,Manager,Stickup Kid,Intern,Lab Chemist", "Dishwasher,Prep Cook,Welder,Stockroom Assistant,Shoplifter,Security Guard")]
    [InlineData(1, "N", "Cashier,Manager,Kidnapper,Game Developer", "Prep Cook,Stock Clerk,Court Recorder,Head Chef,Plumber,Pharmacy Technician,EMT,Welder,Fence,Pro Athlete")]
    [InlineData(2, "C", "Prep Cook,Welder,Intern,Quantitative Researcher,Stickup Kid", "Dishwasher,Stockroom Assistant,Fence,Little League Player")]
    [InlineData(3, "C", "Welder,Stockroom Assistant,Head of Engineering,Stickup Kid", "Dishwasher,Intern,Head Engineer,Fence,Police Chief")]
    [InlineData(4, "C", "Dishwasher,Prep Cook,Fence,Ponzi Schemer,Little League Player,Police Chief", "Stickup Kid,Intern")]
    [InlineData(5, "E", "Prep Cook,Welder,Stickup Kid,Kidnapper", "Dishwasher,Fence,Shoplifter,Little League Player,Police Chief")]
    [InlineData(5, "M", "Dishwasher,Prep Cook,Fence,Security Guard", "Stickup Kid")]
    [InlineData(7, "M", "Dishwasher,Stickup Kid,Kidnapper,Head of Chemistry", "Prep Cook,Stock Clerk,Court Recorder,Head Chef,Fence,Shoplifter,Security Guard")]
    [InlineData(7, "N", "Dishwasher,Court Recorder,Drug Lord,Pro Athlete", "Stickup Kid,Game Developer")]
    public void Each_cohort_and_letter_has_its_own_jobs(int cohort, string letter, string present, string absent)
    {
        Master m = TunedCatalogue.For(cohort, letter);
        foreach (string name in present.Split(',')) Assert.True(m.jobDictionary.ContainsKey(name), name + " is missing");
        // The names must be spelt exactly as in the catalogue, with no blank after the comma,
        // because Split does not trim. A misspelt name in the present list fails at once, but in
        // the absent list it passes without testing anything.
        foreach (string name in absent.Split(',')) Assert.False(m.jobDictionary.ContainsKey(name), name + " should be gone");
        // Sorting the map by its stored index must give the labels in list order. A map not
        // rebuilt after jobs were dropped still holds their names and fails here, and so does a
        // label listed twice, which can have only one entry in the map.
        Assert.Equal(m.jobs.Select(j => j.label), m.jobDictionary.OrderBy(e => e.Value).Select(e => e.Key));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_cohorts_have_no_job_whose_name_contains_a_later_trade(int cohort)
    {
        Master m = TunedCatalogue.For(cohort, "C");
        // This goes through the whole catalogue, so a later trade among the degree or criminal
        // jobs is found too, where the cases above look up only the names they list.
        Assert.DoesNotContain(m.jobs, j => Master.StringArrayContains(Master.JobsAfterTheFirstVersions, j.label));
    }

    // A few degree rungs: exp, rate, requirement.
    [Theory]
    [InlineData(1, "C", "Lab Assistant", 490, 39, "Associate", 100)]
    [InlineData(2, "C", "Lab Assistant", 450, 36, "Associate", 100)]
    [InlineData(2, "C", "Intern", 450, 28, "Associate", 100)]
    [InlineData(2, "C", "Quantitative Researcher", 1200, 86, "Doctor", 800)]
    [InlineData(3, "C", "Lab Assistant", 490, 39, "Credits", 40)]
    [InlineData(3, "C", "Engineer II", 665, 48, "Credits", 150)]
    [InlineData(7, "N", "Actuary", 865, 69, "Credits", 320)]
    [InlineData(7, "M", "Lab Assistant", 300, 39, "Credits", 0)]
    [InlineData(7, "M", "Engineer II", 500, 48, "Credits", 250)]
    [InlineData(7, "M", "Head of Engineering", 1000, 96, "Credits", 800)]
    [InlineData(7, "M", "Math Tutor", 250, 29, "Credits", 0)]
    public void Degree_rungs_take_the_cohorts_experience_pay_and_credits(int cohort, string letter, string job, double exp, double rate,
        string level, double credits)
    {
        // The form of the requirement changes with the cohort as well as its size: Lab Assistant
        // asks for "Associate" with 100 credits in cohort 2, but in cohort 3 the level reads
        // "Credits" and the amount is 40.
        Job j = TunedCatalogue.For(cohort, letter).Job(job);
        Assert.Equal((exp, rate, level, credits), (j.data.expReq, j.data.baseRate, j.data.schoolReq.degreeLevel, j.data.schoolReq.credits));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_degree_ladder_climbs_its_majors_list_to_a_marked_top(int cohort, string letter, string ladder, string criminal)
    {
        _ = (ladder, criminal);
        Master m = TunedCatalogue.For(cohort, letter);
        // Both sides are sorted because the map groups its jobs by major and the catalogue need
        // not. Equal lists mean that each degree job is filed once: a job left out, or filed under
        // two majors, breaks the match.
        Assert.Equal(m.jobs.Where(Master.IsDegreeJob).Select(j => j.label).Order(),
            m.degreeJobDictionary.Values.SelectMany(l => l).Select(j => j.label).Order());
        foreach (var (major, jobs) in m.degreeJobDictionary)
        {
            // A major can be left with no jobs, and then there is no first or last rung to look
            // at; indexing the empty list would throw.
            if (jobs.Count == 0) continue;
            Assert.Equal(jobs.Select(j => j.label), m.LadderFrom(jobs[0].label));
            Assert.True(m.Job(jobs[^1].label).data.topLevelJobInCategory, major);
        }
    }

    [Theory]
    [InlineData(7, "C", 115, 105)]
    [InlineData(7, "N", 49, 105)]
    [InlineData(4, "M", 49, 105)]
    [InlineData(7, "M", 120, 105)] // taken before the trimmed variant drops the Fence
    [InlineData(7, "E", 115, 105)] // the older progression's own rungs: the bookshelf hint follows them too
    [InlineData(3, "C", 115, 105)]
    public void The_custodian_and_fence_requirements_are_kept_for_the_padlocks(int cohort, string letter, int custodian, int fence)
    {
        Master m = TunedCatalogue.For(cohort, letter);
        // The Fence figure has to be 105 even where the catalogue has no Fence to read it from, as
        // in cohort 3 or cohort 7 with M. The Custodian figure mostly follows the ladder in play:
        // 49 for "newer C" and 120 for "trimmed".
        Assert.Equal((custodian, fence), (m.custodianExpReq, m.fenceExpReq));
    }

    [Theory]
    [InlineData(7, "A")]
    [InlineData(2, "C")]
    public void A_brand_new_game_starts_every_job_at_its_tuned_base_rate(int cohort, string letter)
    {
        // Five seconds rather than none: a game that has only just begun must still count as new
        // and take the tuned rates.
        Master m = TunedCatalogue.For(cohort, letter, totalSeconds: 5);
        Assert.All(m.jobs, j => Assert.Equal(j.data.baseRate, j.hourlyRate));
    }

    [Fact]
    public void A_played_game_keeps_its_rates_above_the_floor_of_base_rate_at_the_multiplier()
    {
        // The callback runs after the variant is chosen and before LateInitialize, so the two
        // rates are in place when the floor is applied. With a multiplier of 1.5 the floor is 2.5
        // times the base rate: Waiter rises from 1 to 11.75 * 2.5 = 29.375, while Chef at 500 is
        // far above its 28.125 and stays.
        Master m = TunedCatalogue.For(7, "C", totalSeconds: 600, multiplier: 1.5, beforeLateInitialize: m =>
        {
            SetRate(m, "Chef", 500);
            SetRate(m, "Waiter", 1);
        });
        Assert.Equal(500, m.Job("Chef").hourlyRate);
        Assert.Equal(11.75 * 2.5, m.Job("Waiter").hourlyRate);
        // A played game keeps its own rate rather than the tuned one, above the floor.
        Assert.All(m.jobs, j => Assert.True(j.hourlyRate >= j.data.baseRate * 2.5, j.label));
    }

    private static void SetRate(Master m, string label, double rate)
    {
        int i = m.GetJobIndex(label);
        Job j = m.jobs[i];
        j.hourlyRate = rate;
        // Storing the job back puts the new rate into the list even if Job is a value type, where
        // changing the local alone would be lost.
        m.jobs[i] = j;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's settings. Numbers are
    /// written without trailing zeros, so the tables must say "8.5" and "24", not "8.50" or "24.0".
    /// </summary>
    private static string Numbers(Job j) =>
        FormattableString.Invariant($"{j.label} {j.data.expReq} {j.data.baseRate}");
}
