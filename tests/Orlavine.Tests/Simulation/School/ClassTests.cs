/*
 * Follows a class from its start to its effects under the semester rules, with one test for the
 * older rules. Tests about refusal, timing and the play area call AttendClass and move the clock
 * with Run; the others call Complete, which performs the end of a class at once. Credits, cash and
 * quests are set on the shared Master beforehand, because the class reads them from there.
 */
using static Orlavine.Tests.Simulation.School.SchoolGame;

namespace Orlavine.Tests.Simulation.School;

public class ClassTests
{
    /// <summary>
    /// Names the one condition that each row breaks while the others still hold.
    /// </summary>
    public enum Refusal { Graduated, Requirements, Money, Energy }

    [Theory]
    [InlineData(Refusal.Graduated, "Already graduated!")]
    [InlineData(Refusal.Requirements, "Need 1 intelligence.\n")]
    [InlineData(Refusal.Money, "Not enough money!")]
    [InlineData(Refusal.Energy, "Too tired!")]
    public void A_refused_class_says_why_and_changes_nothing(Refusal refusal, string message)
    {
        using var g = new SchoolGame();
        var m = g.Master;
        string major = refusal == Refusal.Graduated ? HighSchool : Chemistry;
        switch (refusal)
        {
            case Refusal.Graduated: g.SetCredits(HighSchool, 20); break;
            // Ten credits lie in the second semester, where the table asks for 1 intelligence and
            // 0 charisma, so the message has a single line.
            case Refusal.Requirements: g.SetCredits(Chemistry, 10); m.intelligence = 0; break;
            // The class at ten credits costs 11, so 10.5 falls just short.
            case Refusal.Money: m.cash = 10.5; g.SetCredits(Chemistry, 10); break;
            case Refusal.Energy: m.energy.currentValue = 0.5; break;
        }
        double cash = m.cash, credits = g.Credits(major);

        m.AttendClass(major);
        // Longer than a whole class, so one that had started despite the refusal would have
        // finished and changed cash or credits.
        g.Run(1.5);

        Assert.Equal(message, g.UI.msgText.Text);
        Assert.Equal(cash, m.cash);
        Assert.Equal(credits, g.Credits(major));
        Assert.Equal("", m.currentAction);
        Assert.False(g.UI.InClass);
    }

    [Fact]
    public void A_class_blocks_the_play_area_and_is_paid_for_when_its_bar_is_full()
    {
        using var g = new SchoolGame();
        var m = g.Master;
        g.SetCredits(Chemistry, 10);
        double cash = m.cash;

        m.AttendClass(Chemistry);
        Assert.Equal(Chemistry, m.currentAction);
        Assert.Equal("School", m.lastAction);
        Assert.True(g.UI.blocker.Active);
        // After one second the bar is nearly full but nothing is booked yet: payment and credit
        // both come at the end, within the next tenth.
        g.Run(1.0);
        Assert.Equal(cash, m.cash);
        Assert.Equal(10, g.Credits(Chemistry));
        Assert.True(g.UI.classProgress.Amount > 0.9f);

        g.Run(0.1);
        Assert.Equal(11, g.Credits(Chemistry));
        // Charged at the second semester's price, 10 + 1, which belongs to the credits held before
        // the class.
        Assert.Equal(cash - 11, m.cash);
        Assert.False(g.UI.blocker.Active);
        Assert.Equal(0f, g.UI.classProgress.Amount);
        Assert.Equal("", m.currentAction);
        Assert.False(g.UI.InClass);
    }

    /// <summary>
    /// A reducer of 25 takes a quarter off: the class is still open at 0.75 seconds and done by
    /// 0.82, against 1.0 and 1.1 without a car.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0, 1.1)]
    [InlineData(25, 0.75, 0.82)]
    public void A_car_shortens_a_class_as_it_shortens_work(int reducer, double notYet, double done)
    {
        using var g = new SchoolGame();
        g.Master.workTimeReducer = reducer;
        g.Master.AttendClass(Mathematics);
        g.Run(notYet);
        Assert.Equal(0, g.Credits(Mathematics));
        // Runs only the remainder, since the clock continues from the first stretch.
        g.Run(done - notYet);
        Assert.Equal(1, g.Credits(Mathematics));
    }

    /// <summary>
    /// In cohort 1 each high school class also adds a credit to both university majors, so twenty
    /// classes leave 20 everywhere; in cohort 2 these stay at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 0)]
    public void In_the_first_cohort_high_school_classes_start_every_university_major(int cohort, double universityCredits)
    {
        using var g = new SchoolGame(older: true, cohort: cohort);
        for (int i = 0; i < 20; i++) g.Complete(HighSchool);
        Assert.Equal(20, g.Credits(HighSchool));
        Assert.Equal(universityCredits, g.Credits(Chemistry));
        Assert.Equal(universityCredits, g.Credits(Mathematics));
    }

    [Fact]
    public void The_first_class_and_each_new_level_open_the_quests_that_wait_for_school_progress()
    {
        using var g = new SchoolGame();
        var m = g.Master;
        m.toDos.AddRange(new[]
        {
            Quest("First class", "High School:1"),
            Quest("Ten credits", "ANY:10"),
            Quest("Two majors", "ANY:1", twoDegrees: true),
            Quest("Chemist", "Chemistry:1"),
        });
        m.toDosActivatedBySchool.AddRange(new[] { 0, 1, 2, 3 });

        g.Complete(HighSchool);
        // One high school credit meets only the first key: the others want ten credits, a second
        // major or Chemistry.
        Assert.Equal(new[] { true, false, false, false }, m.toDos.Select(t => t.active));
        // Credits between the first class and a new level open nothing.
        g.SetCredits(Mathematics, 5);
        g.Complete(Mathematics);
        Assert.False(m.toDos[1].active);
        // The class lifts Mathematics from 9 to 10 and so into a new semester. That opens the
        // ten-credit quest, and the two-major quest as well, because the high school already has
        // its 1 credit.
        g.SetCredits(Mathematics, 9);
        g.Complete(Mathematics);
        Assert.Equal(new[] { true, true, true, false }, m.toDos.Select(t => t.active));
        Assert.Equal(3, m.activeToDoList.Count);
    }

    [Fact]
    public void Each_class_logs_its_progress_with_the_money_left()
    {
        using var g = new SchoolGame();
        var m = g.Master;
        // Banked money counts as money left, so the event must report cash and these 50 together.
        m.bankBalance = 50;
        g.Complete(Chemistry);
        var p = g.LastEvent("Education - Undergrad - Semester 1 Progression");
        Assert.Equal(Chemistry, Parameter(p, "degree_name"));
        Assert.Equal(1.0, Parameter(p, "classes_taken"));
        Assert.Equal(10.0, Parameter(p, "currency_spent"));
        Assert.Equal(m.cash + 50, Parameter(p, "total_currency_remaining"));

        g.Complete(HighSchool);
        var hs = g.LastEvent("Education - High School Progression");
        // Parameter returns null for a missing key, so this holds when the high school event
        // carries no degree name.
        Assert.Null(Parameter(hs, "degree_name"));
        Assert.Equal(1.0, Parameter(hs, "classes_taken"));
    }

    /// <summary>
    /// Builds a quest that opens by school progress. The key is a major or ANY, a colon and the
    /// credits needed; with twoDegrees two majors must each reach them. tasksComplete has one entry
    /// for the one task.
    /// </summary>
    private static ToDo Quest(string label, string key, bool twoDegrees = false) => new()
    {
        label = label, tasks = new[] { "Get 20 credits in any major" }, tasksComplete = new int[1],
        activatedByDegree = true, activationDegree = key, twoDifferentDegrees = twoDegrees,
        activationJob = "", completionJob = "", completionDegree = "",
    };
}
