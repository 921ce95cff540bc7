/*
 * Pins how ListSorters filters jobs by kind, splits them by level and maps labels to positions.
 * Most tests run on MixedCatalogue, which mixes the job kinds so that a filter taking in a wrong
 * kind shows up as an extra label. Results are compared as label lists, which checks membership
 * and order together. The last tests cover value semantics: a Job read from a list is a copy, so a
 * change reaches the catalogue only when the entry is written back by index.
 */
using static Orlavine.Tests.Records.RecordBuilders;

namespace Orlavine.Tests.Records;

public class ListSortersJobTests
{
    /// <summary>
    /// Every call builds a new list, so a test may write to its catalogue without affecting
    /// another. Labels must stay unique, because GetJobDictionary throws on a repeat; hence
    /// "Mugger" and "Mugger (old)". Line Cook at 150 and Waiter at 149 sit on either side of the
    /// level bound used below.
    /// </summary>
    private static List<Job> MixedCatalogue() =>
    [
        Ordinary("Cashier", 0),
        Degree("Lab Assistant", "Chemistry", 100),
        Ordinary("Line Cook", 150),
        OlderCriminal("Pickpocket"),
        Special("Rookie", JobData.SpecialType.Sports),
        NewerCriminal("Petty Thief", JobData.CrimeType.Entry),
        Ordinary("Manager", 450),
        Special("Cadet", JobData.SpecialType.LawEnforcement),
        Ordinary("Waiter", 149),
        Degree("Math Tutor", "Mathematics", 50),
        NewerCriminal("Mugger", JobData.CrimeType.Violent),
        OlderCriminal("Mugger (old)", 60),
    ];

    /// <summary>
    /// An ordinary job is low when expReq is under mid, top when it is at least high, and middle
    /// otherwise. With 150 and 150 the middle range is empty and Line Cook goes to the top; raising
    /// mid to 151 drops it to low.
    /// </summary>
    [Theory]
    // mid, high, then the labels expected in each level list
    [InlineData(150, 450, "Cashier,Waiter", "Line Cook", "Manager")]
    [InlineData(150, 150, "Cashier,Waiter", "", "Line Cook,Manager")]
    [InlineData(0, 1000, "", "Cashier,Line Cook,Manager,Waiter", "")]
    [InlineData(151, 450, "Cashier,Line Cook,Waiter", "", "Manager")]
    public void SplitJobs_sorts_only_ordinary_jobs_by_level_with_bounds_inclusive_above(
        int mid, int high, string low, string middle, string top)
    {
        List<List<Job>> levels = ListSorters.SplitJobs(MixedCatalogue(), mid, high);

        Assert.Equal(3, levels.Count);
        Assert.Equal(Split(low), Labels(levels[0]));
        Assert.Equal(Split(middle), Labels(levels[1]));
        Assert.Equal(Split(top), Labels(levels[2]));
    }

    [Fact]
    public void DegreeJobs_puts_degree_jobs_first_and_older_criminal_jobs_second_leaving_out_every_other_kind()
    {
        List<List<Job>> kinds = ListSorters.DegreeJobs(MixedCatalogue());

        Assert.Equal(2, kinds.Count);
        Assert.Equal(["Lab Assistant", "Math Tutor"], Labels(kinds[0]));
        Assert.Equal(["Pickpocket", "Mugger (old)"], Labels(kinds[1]));
    }

    [Fact]
    public void DegreeJobs_skips_a_special_or_newer_criminal_job_even_when_it_names_a_major()
    {
        // Both jobs carry a major name that would qualify them if only the name were read: the
        // special and newCrime flags must be tested first.
        Job specialWithMajor = Special("Team Doctor", JobData.SpecialType.Sports);
        specialWithMajor.data.schoolReq.majorName = "Chemistry";
        Job newCrimeWithMarker = NewerCriminal("Fence", JobData.CrimeType.Organized);
        newCrimeWithMarker.data.schoolReq.majorName = "CriminalJob";

        List<List<Job>> kinds = ListSorters.DegreeJobs([specialWithMajor, newCrimeWithMarker]);

        Assert.Empty(kinds[0]);
        Assert.Empty(kinds[1]);
    }

    [Fact]
    public void SubjectJobs_matches_the_major_name_exactly_whatever_the_kind()
    {
        Job specialChemist = Special("Team Chemist", JobData.SpecialType.Sports);
        specialChemist.data.schoolReq.majorName = "Chemistry";
        // The lower-case "chemistry" job must not match, which makes the comparison
        // case-sensitive, while the special job does match because SubjectJobs ignores the flags.
        List<Job> jobs = [.. MixedCatalogue(), specialChemist, Degree("Chem Tutor", "chemistry")];

        Assert.Equal(["Lab Assistant", "Team Chemist"], Labels(ListSorters.SubjectJobs(jobs, "Chemistry")));
        Assert.Equal(["Pickpocket", "Mugger (old)"], Labels(ListSorters.SubjectJobs(jobs, "CriminalJob")));
    }

    [Fact]
    public void SpecialJobs_by_flag_and_then_by_type()
    {
        // The type overload is meant to run on the result of the flag overload, as the next
        // assertions do; the test after this one shows what happens otherwise.
        List<Job> special = ListSorters.SpecialJobs(MixedCatalogue());

        Assert.Equal(["Rookie", "Cadet"], Labels(special));
        Assert.Equal(["Rookie"], Labels(ListSorters.SpecialJobs(special, JobData.SpecialType.Sports)));
        Assert.Equal(["Cadet"], Labels(ListSorters.SpecialJobs(special, JobData.SpecialType.LawEnforcement)));
    }

    [Fact]
    public void SpecialJobs_by_type_does_not_look_at_the_special_flag()
    {
        // Every ordinary job reads as Sports, which is why the rules only give it the special-job list.
        List<Job> sports = ListSorters.SpecialJobs(MixedCatalogue(), JobData.SpecialType.Sports);

        Assert.Contains("Cashier", Labels(sports));
        Assert.DoesNotContain("Cadet", Labels(sports));
    }

    [Fact]
    public void NewCrimeJobs_by_flag_and_then_by_crime_type()
    {
        List<Job> newCrime = ListSorters.NewCrimeJobs(MixedCatalogue());

        Assert.Equal(["Petty Thief", "Mugger"], Labels(newCrime));
        // Both criminal generations have a Mugger label here, but the older one was already
        // removed by the flag filter.
        Assert.Equal(["Mugger"], Labels(ListSorters.NewCrimeJobs(newCrime, JobData.CrimeType.Violent)));
        Assert.Empty(ListSorters.NewCrimeJobs(newCrime, JobData.CrimeType.WhiteCollar));
    }

    [Fact]
    public void GetJobDictionary_maps_each_label_to_its_position()
    {
        List<Job> jobs = MixedCatalogue();

        Dictionary<string, int> map = ListSorters.GetJobDictionary(jobs);

        Assert.Equal(jobs.Count, map.Count);
        // Equal counts alone would not prove the positions, so each label is looked up and
        // compared with its own index.
        for (int i = 0; i < jobs.Count; i++)
            Assert.Equal(i, map[jobs[i].label]);
    }

    [Fact]
    public void GetJobDictionary_refuses_a_label_used_twice_and_names_it()
    {
        List<Job> jobs = [Ordinary("Cashier", 0), Ordinary("Waiter", 10), Degree("Cashier", "Chemistry")];

        var error = Assert.Throws<ArgumentException>(() => ListSorters.GetJobDictionary(jobs));

        Assert.Equal("Duplicate job label \"Cashier\" in the job catalogue.", error.Message);
    }

    [Fact]
    public void No_operation_changes_its_input()
    {
        List<Job> jobs = MixedCatalogue();
        // The snapshot is a separate list, so sorting, adding to or removing from the input in any
        // call below would make the two differ.
        List<Job> before = [.. jobs];

        ListSorters.SplitJobs(jobs, 150, 450);
        ListSorters.DegreeJobs(jobs);
        ListSorters.SubjectJobs(jobs, "Chemistry");
        ListSorters.SpecialJobs(jobs);
        ListSorters.SpecialJobs(jobs, JobData.SpecialType.Sports);
        ListSorters.NewCrimeJobs(jobs);
        ListSorters.NewCrimeJobs(jobs, JobData.CrimeType.Entry);
        ListSorters.GetJobDictionary(jobs);

        Assert.Equal(Labels(before), Labels(jobs));
        Assert.Equal(before.Select(j => j.data.expReq), jobs.Select(j => j.data.expReq));
    }

    [Fact]
    public void A_sub_list_holds_copies_so_writing_it_leaves_the_catalogue_alone()
    {
        List<Job> jobs = MixedCatalogue();
        List<Job> degreeJobs = ListSorters.DegreeJobs(jobs)[0];

        // Job is a value type, so an element cannot be changed through the list indexer; it is
        // copied out, changed and stored back, here into the sub-list only.
        Job changed = degreeJobs[0];
        changed.experience = 40;
        changed.hourlyRate = 99;
        degreeJobs[0] = changed;

        // The sub-list position says nothing about the catalogue position, so the catalogue entry
        // is found by label. It still has experience 0 and the hourly rate of 1 that Make gives.
        Job original = jobs[ListSorters.GetJobDictionary(jobs)["Lab Assistant"]];
        Assert.Equal(0, original.experience);
        Assert.Equal(1, original.hourlyRate);
    }

    [Fact]
    public void A_copied_entry_changes_nothing_until_it_is_stored_back()
    {
        List<Job> jobs = MixedCatalogue();

        Job copy = jobs[0];
        copy.experience = 5;
        Assert.Equal(0, jobs[0].experience);

        jobs[0] = copy;
        Assert.Equal(5, jobs[0].experience);
    }

    /// <summary>
    /// An empty string needs its own case because "".Split(',') yields one empty string, which
    /// would not equal an empty label list.
    /// </summary>
    private static List<string> Split(string labels) =>
        labels.Length == 0 ? [] : labels.Split(',').ToList();
}
