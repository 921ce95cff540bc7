/*
 * Checks the texts that Master builds from a job's requirements. CheckRequirements gives a line
 * for each need the player does not meet, or an empty string, and GetTasksFromJobRequirements
 * gives the steps of a quest that ends with taking the job. Most tests start from WithMajors,
 * which swaps in two hand-built majors and short semester tables. Where school matters to the
 * check, the cohort and education variant must be set before the call, because the same job reads
 * differently under the older and newer rules. The last tests cover the helpers that turn credits
 * into a semester index and an index into text.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Jobs.JobMaker;

namespace Orlavine.Tests.Simulation.Jobs;

/// <summary>
/// xUnit runs the classes of one collection one after another, so state they share does not change
/// under a running test.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class RequirementTests
{
    /// <summary>
    /// Starts a game with the given credits in each major; the degree a player holds then follows
    /// from those credits, as degreeLevel is left empty.
    /// </summary>
    private static JobGame WithMajors(double mathCredits, double highSchoolCredits = 0)
    {
        var g = new JobGame(Ordinary("Cashier", 0));
        Master m = g.Master;
        m.majors = new List<Major>
        {
            new() { majorName = "High School", credits = highSchoolCredits, degreeLevel = "",
                data = new MajorData { type = MajorData.MajorType.HighSchool, singleDegreeLevel = true, creditsReqToGraduate = 20 } },
            new() { majorName = "Mathematics", credits = mathCredits, degreeLevel = "",
                data = new MajorData { type = MajorData.MajorType.University, intReqs = [1, 2, 3, 4, 5, 6], chaReqs = [0, 0, 7, 8, 9, 10] } },
        };
        // The dictionary has to be rebuilt from the new list, or lookups by name would still use
        // the majors the game started with.
        m.majorDictionary = ListSorters.GetMajorDictionary(m.majors);
        // Credits needed to reach each semester index: 39 credits sit at index 3 and 40 at index
        // 4. The tables here and in the Mathematics major have six entries each, so one index fits
        // them all.
        m.creditsRequiredToPassSemesters = [0, 10, 20, 30, 40, 50];
        m.costsPerClassSemesters = [1, 1, 1, 1, 1, 1];
        return g;
    }

    private static void UseOlderEducation(Master m, bool older)
    {
        // The variant is B either way, so the cohort alone decides here: 2 gives the older rules
        // and 7 the newer.
        m.versionController = older ? 2 : 7;
        m.newEducationVariantOneFourZero = "B";
    }

    /// <summary>A requirement reads the same on a desktop that writes numbers its own way.</summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("en-US")]
    public void Requirement_lines_write_their_numbers_in_one_form_whatever_the_desktop_locale(string locale)
    {
        using var g = new JobGame(Ordinary("Cashier", 0));
        Job job = Ordinary("Surveyor", 1234.5);
        job.data.vitReq = 2.5;
        // The culture changes only after the game and job are built, so it bears on the
        // requirement texts alone. Under de-DE, plain formatting would write 1234,5 and fail the
        // test.
        using var culture = new CultureScope(locale);

        Assert.Equal("Need 1234.5 total exp.\nNeed 2.5 vitality.", g.Master.CheckRequirements(job));
        Assert.Equal("Get 1234.5 Job Exp", g.Master.GetTasksFromJobRequirements(job)[0]);
    }

    /// <summary>
    /// A named level must match exactly. With "Credits", the required number is first read as a
    /// degree, which the message then names: 100 reads as an Associate and 300 as a Bachelor, so a
    /// player with 150 credits fails the second and one with 900 passes a need of 800.
    /// </summary>
    [Theory]
    [InlineData(300, "Associate", 0, "Need Associate's in Mathematics.")] // a Bachelor is not an Associate
    [InlineData(150, "Associate", 0, "")]
    [InlineData(300, "Credits", 300, "")] // 300 credits reads as a Bachelor
    [InlineData(150, "Credits", 300, "Need Bachelor's in Mathematics.")]
    [InlineData(900, "Credits", 800, "")]
    [InlineData(50, "Credits", 100, "Need Associate's in Mathematics.")]
    public void Older_school_rules_ask_for_the_exact_degree_level(double credits, string level, double reqCredits, string expected)
    {
        using var g = WithMajors(credits);
        UseOlderEducation(g.Master, older: true);
        Job job = Degree("Teacher", "Mathematics", 0, level, reqCredits);
        Assert.Equal(expected, g.Master.CheckRequirements(job));
    }

    /// <summary>
    /// This major graduates at 20 credits, so 19 reads as Student and 20 as Graduated. The match is
    /// exact here as well: a graduate no longer meets a need for a Student.
    /// </summary>
    [Theory]
    [InlineData(19, "Student", "")]
    [InlineData(19, "Graduated", "Need Graduated's in High School.")]
    [InlineData(20, "Graduated", "")]
    [InlineData(20, "Student", "Need Student's in High School.")]
    public void A_single_level_major_reads_student_or_graduated(double credits, string level, string expected)
    {
        using var g = WithMajors(0, credits);
        UseOlderEducation(g.Master, older: true);
        Assert.Equal(expected, g.Master.CheckRequirements(Degree("Clerk", "High School", 0, level)));
    }

    /// <summary>
    /// The message names the semester that must be finished, one index below the one the credits
    /// reach. A need of 40 is index 4 in the table, so index 3 is named, written as Semester 4.
    /// </summary>
    [Theory]
    [InlineData(39, 40, "Need to complete Undergrad - Semester 4 in Mathematics.")]
    [InlineData(40, 40, "")]
    [InlineData(0, 10, "Need to complete Undergrad - Semester 1 in Mathematics.")]
    public void Newer_school_rules_ask_for_the_credits_of_a_completed_semester(double credits, double reqCredits, string expected)
    {
        using var g = WithMajors(credits);
        UseOlderEducation(g.Master, older: false);
        Assert.Equal(expected, g.Master.CheckRequirements(Degree("Teacher", "Mathematics", 0, "Credits", reqCredits)));
        // Under these rules a named degree level asks for nothing by itself.
        Assert.Equal("", g.Master.CheckRequirements(Degree("Tutor", "Mathematics", 0, "Doctor", 800)));
    }

    [Fact]
    public void Education_variant_A_keeps_the_older_school_rules_in_a_new_cohort()
    {
        using var g = WithMajors(0);
        g.Master.versionController = 7;
        g.Master.newEducationVariantOneFourZero = "A";
        // Newer rules ask for nothing when a degree level is named, so any text at all shows that
        // the older rules are in force.
        Assert.Equal("Need Associate's in Mathematics.", g.Master.CheckRequirements(Degree("Tutor", "Mathematics", 0, "Associate")));
    }

    [Fact]
    public void Every_unmet_requirement_gets_its_line_in_order_and_the_last_has_no_break()
    {
        using var culture = new CultureScope("en-US");
        using var g = WithMajors(0);
        UseOlderEducation(g.Master, older: true);
        Job job = Degree("Teacher", "Mathematics", 150, "Associate");
        job.data.vitReq = 1;
        job.data.stamReq = 2;
        job.data.resReq = 3;
        job.data.intReq = 2.5;
        job.data.chaReq = 5;

        // Seven unmet needs give seven lines and six breaks: school first, then experience, then
        // the skills. The whole text is compared, so a change of order fails too.
        Assert.Equal(
            "Need Associate's in Mathematics.\nNeed 150 total exp.\nNeed 1 vitality.\nNeed 2 stamina.\n" +
            "Need 3 resilience.\nNeed 2.5 intelligence.\nNeed 5 charisma.",
            g.Master.CheckRequirements(job));
    }

    [Fact]
    public void Requirements_equal_to_the_players_values_are_met()
    {
        using var g = WithMajors(0);
        Master m = g.Master;
        Job job = Ordinary("Mechanic", 150);
        job.data.vitReq = 1;
        job.data.stamReq = 2;
        job.data.resReq = 3;
        job.data.intReq = 4;
        job.data.chaReq = 5;
        (m.totalExp, m.vitality, m.stamina, m.resilience, m.intelligence, m.charisma) = (150, 1, 2, 3, 4, 5);
        Assert.Equal("", m.CheckRequirements(job));
        // 4.9 is compared as it stands, not rounded up to the 5 that is asked for.
        m.charisma = 4.9;
        Assert.Equal("Need 5 charisma.", m.CheckRequirements(job));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Criminal_jobs_count_crime_experience_only(bool newer)
    {
        using var g = WithMajors(0);
        Master m = g.Master;
        Job job = newer ? NewerCriminal("Mugger", JobData.CrimeType.Violent, 50) : OlderCriminal("Mugger", 50);
        // Ample ordinary experience would meet the need of 50 if it counted, so the refusal at 49
        // crime experience shows that it does not.
        m.totalExp = 1000;
        m.crimeExp = 49;
        Assert.Equal("Need 50 total crime exp.", m.CheckRequirements(job));
        m.crimeExp = 50;
        Assert.Equal("", m.CheckRequirements(job));
    }

    [Fact]
    public void The_tasks_of_a_degree_jobs_quest_name_experience_skills_the_semester_and_the_job()
    {
        using var culture = new CultureScope("en-US");
        using var g = WithMajors(0);
        Job job = Degree("Teacher", "Mathematics", 300, "Credits", 30);
        job.data.vitReq = 2;
        // Charisma appears twice in the result, 1.5 from the job and 7 from the semester, because
        // the two needs are not merged. Stamina and resilience are left unset and get no task.
        job.data.chaReq = 1.5;

        // 30 credits complete semester index 2, whose needs are 3 intelligence and 7 charisma.
        Assert.Equal(
            new[]
            {
                "Get 300 Job Exp", "Get your Vitality to 2", "Get your Charisma to 1.5", "Get your Intelligence to 3",
                "Get your Charisma to 7", "Finish Mathematics Undergrad - Semester 3", "Become a Teacher",
            },
            g.Master.GetTasksFromJobRequirements(job));
    }

    [Fact]
    public void The_tasks_of_a_criminal_jobs_quest_ask_for_crime_experience_and_no_school()
    {
        using var g = WithMajors(0);
        Job older = OlderCriminal("Fence", 40);
        older.data.resReq = 3;
        Assert.Equal(new[] { "Get 40 Crime Exp", "Get your Resilience to 3", "Become a Fence" },
            g.Master.GetTasksFromJobRequirements(older));
        // The crime type leaves no trace in the tasks, and a job with no skill needs goes straight
        // from experience to taking the job.
        Assert.Equal(new[] { "Get 10 Crime Exp", "Become a Mugger" },
            g.Master.GetTasksFromJobRequirements(NewerCriminal("Mugger", JobData.CrimeType.Violent, 10)));
    }

    /// <summary>
    /// Four semesters make a level block. Index 6 is block 1 with remainder 2, giving Associate and
    /// Semester 3. Index 21 falls in block 5, which has no name, so the text begins at the dash.
    /// </summary>
    [Theory]
    [InlineData(0, "Undergrad - Semester 1")]
    [InlineData(1, "Undergrad - Semester 2")]
    [InlineData(6, "Associate - Semester 3")]
    [InlineData(16, "Doctor - Semester 1")]
    [InlineData(21, " - Semester 2")]
    public void Semester_texts_name_the_level_block_and_the_semester(int index, string text) =>
        Assert.Equal(text, Master.SemesterText(index));

    /// <summary>
    /// A threshold counts as reached when equalled, so 10 credits give index 1 and 9 give 0.
    /// Credits beyond the table stay at its last index, as 500 does at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(500, 5)]
    public void A_credit_count_sits_in_the_last_semester_it_has_reached(int credits, int index)
    {
        using var g = WithMajors(0);
        Assert.Equal(index, g.Master.GetMajorLevelIndexNew(credits));
    }
}
