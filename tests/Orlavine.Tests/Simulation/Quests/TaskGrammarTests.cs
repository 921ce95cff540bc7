namespace Orlavine.Tests.Simulation.Quests;

/// <summary>
/// Task texts read against a small game: the rules are tried in their order and the first that knows a
/// text decides, so these texts are chosen to fall into the wrong rule if the order slips.
/// </summary>
public class TaskGrammarTests
{
    [Theory]
    // Skills and experience: the value against the first number of the text.
    [InlineData("Get your Vitality to 2", 7, "vitality=2", true)]
    [InlineData("Get your Vitality to 2", 7, "vitality=1 stamina=9", false)]
    [InlineData("Get 220 total job exp", 2, "totalExp=220", true)]
    [InlineData("Get 220 total job exp", 2, "totalExp=219 crimeExp=500", false)]
    [InlineData("Get 50 Crime Exp", 7, "crimeExp=50", true)]
    [InlineData("Get 50 Crime Exp", 7, "totalExp=50", false)]
    // Two skills: the first in the rule's own order (charisma before intelligence) is judged, by the first number.
    [InlineData("Get your Intelligence to 5 and your Charisma to 2", 7, "intelligence=5 charisma=2", false)]
    [InlineData("Get your Intelligence to 5 and your Charisma to 2", 7, "charisma=5", true)]
    // A skill named beside equipment or credits is still a skill task.
    [InlineData("Reach 3 Vitality on the Barbell", 7, "Barbell", false)]
    [InlineData("Earn 20 credits in any major and 3 Intelligence", 7, "High_School=20 intelligence=3", false)]
    [InlineData("Earn 20 credits in any major and 3 Intelligence", 7, "intelligence=20", true)]
    [InlineData("Get your Vitality up", 7, "vitality=50", false)]
    // Credit-band degree tasks (up to cohort 3, or the older education variant): the major's band.
    [InlineData("Earn an Associate's in Chemistry", 2, "Chemistry=100", true)]
    [InlineData("Earn an Associate's in Chemistry", 2, "Chemistry=99", false)]
    [InlineData("Earn an Associate's in Chemistry", 7, "Chemistry=900", false)]
    [InlineData("Earn a Bachelor's in Comp. Sci.", 3, "Computer_Science=250", true)]
    [InlineData("Earn a Master's in Mathematics", 1, "Mathematics=499", false)]
    [InlineData("Earn an Associate's, then a Master's, in Engineering", 0, "Engineering=100", true)]
    // Cohort 3 classes run by semesters, but its degree tasks are still read by band.
    [InlineData("Finish Chemistry Associate - Semester 2", 3, "Chemistry=70", false)]
    [InlineData("Finish Chemistry Associate - Semester 2", 3, "Chemistry=100", true)]
    // A level without a major word falls through to the associate's flag of the older cohorts.
    [InlineData("Earn an Associate's degree", 2, "associates", true)]
    [InlineData("Earn an Associate's degree", 2, "Chemistry=300", false)]
    [InlineData("Become an Associate Researcher", 3, "associates", true)]
    [InlineData("Become an Associate Researcher", 4, "associates", false)]
    // Semester and credit tasks (cohort 4 on, newer education variant).
    [InlineData("Get 40 credits in Chemistry", 7, "Chemistry=40", true)]
    [InlineData("Get 40 credits in Chemistry", 7, "Mathematics=40", false)]
    [InlineData("Get 40 credits in Chemistry", 7, "Chemistry=40", false, "A")]
    [InlineData("Earn 20 credits in any major", 4, "High_School=20", true)]
    [InlineData("Get 40 credits in Chemistry or any major", 7, "Mathematics=40", false)]
    [InlineData("Finish Chemistry Undergrad - Semester 1", 7, "Chemistry=10", true)]
    [InlineData("Finish Chemistry Undergrad - Semester 1", 7, "Chemistry=9", false)]
    [InlineData("Finish Chemistry Associate - Semester 2", 7, "Chemistry=70", true)]
    [InlineData("Finish Chemistry Associate - Semester 2", 7, "Chemistry=69", false)]
    [InlineData("Finish Associate - Semester 2 of any major", 7, "Engineering=70", true)]
    // Two different majors: the credits before "credits", or the semester before the first "of".
    [InlineData("Get 40 credits in 2 different majors", 7, "Chemistry=40 Mathematics=40", true)]
    [InlineData("Get 40 credits in 2 different majors", 7, "Chemistry=400", false)]
    [InlineData("Get 40 credits in 2 different majors", 7, "Chemistry=2 Mathematics=2", false)]
    [InlineData("Finish Associate - Semester 2 in 2 different majors", 7, "Chemistry=70 Engineering=70", true)]
    [InlineData("Finish Associate - Semester 2 in 2 different majors", 7, "Chemistry=70 Engineering=69", false)]
    [InlineData("Finish Semester 2 of Associate in 2 different majors", 7, "Chemistry=70 Engineering=70", true)]
    [InlineData("Be a professor: finish Semester 1 in 2 different majors", 7, "Chemistry=400 Engineering=400", false)]
    // School tasks come before equipment in the newer cohorts only.
    [InlineData("Earn 10 credits in any major at the Bookshelf", 7, "Bookshelf", false)]
    [InlineData("Earn 10 credits in any major at the Bookshelf", 2, "Bookshelf", true)]
    // Equipment: owned at any level.
    [InlineData("Buy a Speed Bag", 7, "Speed_Bag", true)]
    [InlineData("Buy a Punching Bag", 7, "Speed_Bag", false)]
    [InlineData("Buy a Bookshelf", 0, "Bookshelf", true)]
    // Texts that only their own hooks finish.
    [InlineData("Become a Line Cook", 7, "totalExp=1000 associates", false)]
    [InlineData("Expand your house", 0, "Bookshelf Barbell", false)]
    [InlineData("Read 2 Science Books", 2, "intelligence=50 Chemistry=900", false)]
    public void A_task_text_is_judged_by_the_first_rule_that_reads_it(string task, int cohort, string state, bool met,
        string educationVariant = "B")
    {
        Assert.Equal(met, TaskWorld.Game(cohort, state, educationVariant).IsTaskMet(task));
    }
}
