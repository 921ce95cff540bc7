/*
 * Checks how a class's credit count becomes a semester, and how price, goal, requirements and
 * graduation follow from it. Each test builds its own SchoolGame, sets credits or table values,
 * and then either asks Master directly or finishes a class through Complete and reads the message
 * and event names. Credits are set before Complete and sit one below a boundary, so that the
 * finished class carries them over it.
 */
using static Orlavine.Tests.Simulation.School.SchoolGame;

namespace Orlavine.Tests.Simulation.School;

// The semester tables of the fixture: semester i begins at 10 × i credits and costs 10 + i.
public class SemesterRulesTests
{
    /// <summary>
    /// Each level spans four semesters, so 69 credits give index 6, the third semester of the level
    /// that starts at index 4. The rows 9 and 10 sit on either side of a boundary, and 5000 shows
    /// that the index stops at 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Undergrad - Semester 1")]
    [InlineData(9, 0, "Undergrad - Semester 1")]
    [InlineData(10, 1, "Undergrad - Semester 2")]
    [InlineData(40, 4, "Associate - Semester 1")]
    [InlineData(69, 6, "Associate - Semester 3")]
    [InlineData(190, 19, "Doctor - Semester 4")]
    [InlineData(5000, 19, "Doctor - Semester 4")]
    public void A_credit_count_names_its_semester(int credits, int index, string text)
    {
        using var g = new SchoolGame();
        Assert.Equal(index, g.Master.GetMajorLevelIndexNew(credits));
        Assert.Equal(text, g.Master.GetMajorLevelStringNew(credits));
    }

    /// <summary>
    /// Index 20 lies past five levels of four, so the name is empty while the separator and the
    /// semester number, 23 % 4 + 1 = 4, are still written.
    /// </summary>
    [Theory]
    [InlineData(20, " - Semester 1")]
    [InlineData(23, " - Semester 4")]
    public void Past_the_doctor_a_semester_has_no_level_name(int index, string text) =>
        Assert.Equal(text, Master.SemesterText(index));

    [Fact]
    public void Price_goal_and_requirements_follow_the_current_semester()
    {
        using var g = new SchoolGame();
        var m = g.Master;
        g.SetCredits(Chemistry, 12);
        m.classCostMultiplier = 1.5f;
        // 12 credits lie in semester 1, which costs 10 + 1 = 11, and 11 × 1.5 = 16.5.
        Assert.Equal(16.5, m.GetClassPrice(Chemistry));
        Assert.Equal(20, m.GetCreditsRequiredNew(Chemistry));
        Assert.Equal("Undergrad - Semester 3", m.GetNextMajorLevelStringNew(Chemistry));
        Assert.Equal(1, m.GetIntReqForMajorNew(Chemistry));
        Assert.Equal(0, m.GetChaReqForMajorNew(Chemistry));
        // The energy still follows the credit bands.
        Assert.Equal(1, m.GetEnergyCostOfClass(Chemistry));

        // 195 credits are in the last semester, so there is no next goal: the number is -1 and the
        // name empty.
        g.SetCredits(Chemistry, 195);
        Assert.Equal(-1, m.GetCreditsRequiredNew(Chemistry));
        Assert.Equal("", m.GetNextMajorLevelStringNew(Chemistry));
        Assert.Equal(2, m.GetEnergyCostOfClass(Chemistry));
    }

    /// <summary>
    /// The semester counts from one and the result is where the following one begins: associate
    /// starts at index 4, so its second semester ends at table entry 4 + 2 = 6, which is 60. A
    /// table of 6 entries has no index 6 and gives -1.
    /// </summary>
    [Theory]
    [InlineData("associate", 2, 20, 60)]
    [InlineData("undergrad", 4, 20, 40)]
    [InlineData("nothing", 0, 20, 0)]
    [InlineData("associate", 2, 6, -1)]
    public void Credits_that_complete_a_semester_of_a_level(string level, int semester, int tableLength, int expected)
    {
        using var g = new SchoolGame();
        g.Master.creditsRequiredToPassSemesters = Enumerable.Range(0, tableLength).Select(i => i * 10).ToArray();
        Assert.Equal(expected, g.Master.GetCreditsRequiredForLevelNew(level, semester));
    }

    [Theory]
    [InlineData(0, "Need 5 intelligence.\n")]
    [InlineData(5, "")]
    public void Requirements_read_the_semester_tables(double intelligence, string expected)
    {
        using var g = new SchoolGame();
        g.SetCredits(Chemistry, 55);
        g.Master.intelligence = intelligence;
        // Charisma is high enough here, so only intelligence can appear in the text; having
        // exactly the 5 required is enough.
        g.Master.charisma = 2;
        Assert.Equal(expected, g.Master.GetSchoolRequirementString(Chemistry));
    }

    [Fact]
    public void Every_semester_passed_is_a_new_level_and_forty_credits_make_an_associate()
    {
        using var g = new SchoolGame();
        g.SetCredits(Chemistry, 9);
        g.Complete(Chemistry);
        Assert.Equal("You graduated!\nEarned:\nUndergrad - Semester 2's in Chemistry!", g.UI.msgText.Text);
        Assert.False(g.Master.associates);
        // The event names the semester just finished, while the message above names the one
        // reached.
        Assert.Contains("Education - Undergrad - Semester 1 Progression", g.EventNames);

        g.SetCredits(Chemistry, 39);
        g.Complete(Chemistry);
        Assert.True(g.Master.associates);
        Assert.Equal("You graduated!\nEarned:\nAssociate - Semester 1's in Chemistry!", g.UI.msgText.Text);
    }

    [Fact]
    public void The_high_school_graduates_once_not_at_each_semester()
    {
        using var g = new SchoolGame();
        // Cleared first, so that an empty text after Complete proves no message was shown.
        g.UI.msgText.Text = "";
        g.SetCredits(HighSchool, 9);
        g.Complete(HighSchool);
        Assert.Equal("", g.UI.msgText.Text);
        Assert.DoesNotContain("Education - High School", g.EventNames);
        g.SetCredits(HighSchool, 19);
        g.Complete(HighSchool);
        Assert.Equal("You graduated high school!", g.UI.msgText.Text);
        Assert.Contains("Education - High School", g.EventNames);
    }
}
