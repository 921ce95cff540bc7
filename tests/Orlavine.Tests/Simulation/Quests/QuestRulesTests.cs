/*
 * Checks how quests open, progress, pay out and resume from a save, reading the results from each
 * quest's tasksComplete array, where 100 marks a finished task. Most tests put a small catalogue
 * into a QuestGame, activate quests by job or school progress, then change a stat or perform an
 * action. They finally look at the quest, at activeToDoList, which holds catalogue indexes, and at
 * the task numbers reported for a quest. The catalogue has to be in place before activation, and
 * the reports accumulate, so a test that wants only later ones clears the analytics events first.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Quests.QuestGame;

namespace Orlavine.Tests.Simulation.Quests;

/// <summary>
/// Classes that carry the same xUnit collection name do not run in parallel with each other.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class QuestRulesTests
{
    [Fact]
    public void A_second_activation_neither_announces_the_quest_again_nor_starts_it_over()
    {
        using var g = new QuestGame();
        g.UseQuests(Quest("Kitchen", "Court Recorder", "Get your Stamina to 1", "Become a Head Chef"));

        g.Master.ActivateToDos("Court Recorder");
        g.Master.stamina = 1;
        g.Master.RefreshActiveToDoStatus();
        // By now the first task stands at 100, so a restart would show as a 0 in tasksComplete and
        // a second announcement as another 0 among the reports.
        g.Master.ActivateToDos("Court Recorder");

        Assert.True(g["Kitchen"].active);
        Assert.Equal([100, 0], g["Kitchen"].tasksComplete);
        // Number 0 reports the opening of the quest and task i reports as i + 1, so the stamina
        // task at index 0 appears as 1.
        Assert.Equal([0, 1], g.ReportedTasks(77));
        Assert.Equal([0], g.Master.activeToDoList);
    }

    [Fact]
    public void What_is_already_done_counts_at_activation_and_a_claimed_quest_never_comes_back()
    {
        using var g = new QuestGame();
        g.UseQuests(Quest("Kitchen", "Court Recorder", "Get your Stamina to 1", "Get 400 total job exp", "Become a Head Chef"));
        // Set before activation and above the asked 1, so the first task must be judged from the
        // current state and not from a later change.
        g.Master.stamina = 3;

        g.Master.ActivateToDos("Court Recorder");
        Assert.Equal([100, 0, 0], g["Kitchen"].tasksComplete);

        // The claim is made with two tasks still at 0; it sets completed and clears active, and
        // the next activation has to respect that.
        g.Master.ClaimToDoReward("Kitchen");
        g.Master.ActivateToDos("Court Recorder");
        Assert.False(g["Kitchen"].active);
        Assert.True(g["Kitchen"].completed);
    }

    [Fact]
    public void Taking_the_completion_job_finishes_only_the_last_task_and_reports_nothing()
    {
        using var g = new QuestGame();
        // The second quest waits for another job and stays inactive, which shows that the
        // completion job reaches active quests only.
        g.UseQuests(Quest("Kitchen", "Court Recorder", "Get your Stamina to 9", "Become a Head Chef"),
            Quest("Elsewhere", "Waiter", "Become a Head Chef"));
        g.Master.ActivateToDos("Court Recorder");
        // Drops the 0 reported by the activation, so the empty list below speaks for the
        // completion job alone.
        g.Game.Analytics.Events.Clear();

        // The same call serves both ends of a quest: the name is matched against completion jobs
        // as well as activation jobs. Stamina never reaches 9, so the first task must stay at 0.
        g.Master.ActivateToDos("Head Chef");

        Assert.Equal([0, 100], g["Kitchen"].tasksComplete);
        Assert.Equal([0], g["Elsewhere"].tasksComplete);
        Assert.Empty(g.ReportedTasks(77));
    }

    /// <summary>
    /// An ANY key for one major judges only the major just studied: Chemistry at 19 keeps the quest
    /// closed although Mathematics has 25. With twoMajors both must reach the number, so 20 and 20
    /// opens it and 20 and 19 does not. A key that names a major takes no account of credits in
    /// another.
    /// </summary>
    [Theory]
    [InlineData("ANY:20", false, "Chemistry", 20, "", 0, true)]
    [InlineData("ANY:20", false, "Chemistry", 19, "Mathematics", 25, false)]
    [InlineData("Chemistry:1", false, "Mathematics", 1, "", 0, false)]
    [InlineData("Chemistry:1", false, "Chemistry", 1, "", 0, true)]
    [InlineData("ANY:20", true, "Chemistry", 20, "Mathematics", 20, true)]
    [InlineData("ANY:20", true, "Chemistry", 20, "Mathematics", 19, false)]
    public void School_progress_opens_a_quest_by_the_major_just_studied_or_by_two_majors(string degree, bool twoMajors,
        string studied, double credits, string other, double otherCredits, bool opens)
    {
        using var g = new QuestGame();
        g.UseQuests(SchoolQuest("Scholar", degree, twoMajors, "Get your Intelligence to 1"));
        g.SetCredits(studied, credits);
        if (other.Length > 0) g.SetCredits(other, otherCredits);
        // Meets the quest's only task in advance, so an opening reports 0 and 1 in one go, while a
        // quest that stays closed reports nothing.
        g.Master.intelligence = 1;

        g.Master.ActivateToDosFromSchool(g.Master.GetMajor(studied));

        Assert.Equal(opens, g["Scholar"].active);
        Assert.Equal(opens ? [0, 1] : [], g.ReportedTasks(88));
    }

    [Fact]
    public void Claiming_pays_exactly_the_reward_once_and_takes_the_quest_off_the_list()
    {
        using var g = new QuestGame();
        g.UseQuests(Quest("Kitchen", "Court Recorder", "Become a Head Chef"), Quest("Other", "Court Recorder", "Become a Head Chef"));
        g.Master.ActivateToDos("Court Recorder");
        g.Master.cash = 10;
        // Read after cash is set, so the lifetime total is compared by its growth and not by an
        // absolute number.
        double lifetime = g.Master.lifetimeCash;

        g.Master.ClaimToDoReward("Kitchen");
        // A label that matches no quest must pay nothing and leave the completion message
        // standing.
        g.Master.ClaimToDoReward("Nobody");

        // 10 in hand plus the reward of 120; a second payment would give 250.
        Assert.Equal(130, g.Master.cash);
        Assert.Equal(lifetime + 120, g.Master.lifetimeCash);
        // The remaining entry is still 1, because the list holds positions in the catalogue and
        // these do not shift when a quest is claimed.
        Assert.Equal([1], g.Master.activeToDoList);
        Assert.Equal(Master.ToDoCompletedText, g.UI.msgText.Text);
    }

    /// <summary>
    /// Pairs an action with a task that it alone can meet in the test. The action text must match a
    /// case of the switch below; a row without one does nothing and fails at the last assertion,
    /// with the task still at 0.
    /// </summary>
    public static TheoryData<string, string> CallSites() => new()
    {
        { "a work unit", "Get 1 total job exp" },
        { "a furniture purchase", "Buy a Barbell" },
        { "a workout point", "Get your Vitality to 1" },
        { "a new school level", "Get 10 credits in Chemistry" },
        { "a finished book", "Get your Intelligence to 1" },
    };

    [Theory]
    [MemberData(nameof(CallSites))]
    public void Each_action_that_can_meet_a_task_reads_the_tasks_again(string action, string task)
    {
        using var g = new QuestGame();
        Master m = g.Master;
        g.UseQuests(Quest("Goal", "Court Recorder", task, "Become a Head Chef"));
        m.ActivateToDos("Court Recorder");
        // Rules out a task that was already met, so the 100 at the end can only come from the
        // action.
        Assert.Equal(0, g["Goal"].tasksComplete[0]);
        m.cash = 10000;

        switch (action)
        {
            case "a work unit":
                m.currentJob = "Cashier";
                m.CompleteWork();
                break;
            case "a furniture purchase":
                m.UpgradeFurniture("Barbell");
                break;
            // The Barbell is bought first, and currentAction is named again before each of the two
            // rounds, which together bring Vitality to at least 1.
            case "a workout point":
                m.UpgradeFurniture("Barbell");
                m.currentAction = "Barbell";
                m.CompleteExercise();
                m.currentAction = "Barbell";
                m.CompleteExercise();
                break;
            case "a new school level":
                // One credit short of 10, so the single class below both meets the task and enters
                // a new level.
                g.SetCredits("Chemistry", 9);
                m.intelligence = 0;
                m.currentAction = "Chemistry";
                m.CompleteClass();
                break;
            case "a finished book":
                m.AddItem("Science Book", 1);
                // One step short of the book's full progress, so a single completed read finishes
                // it.
                m.bookProgress["Science Book"] = m.GetItem("Science Book").data.completeProgress - 1;
                m.currentAction = "Science Book";
                m.CompleteRead();
                break;
        }

        Assert.Equal(100, g["Goal"].tasksComplete[0]);
    }

    [Fact]
    public void Buying_a_bookshelf_ticks_the_first_quest_of_a_new_game()
    {
        using var g = new QuestGame();
        g.Master.cash = 100;

        g.Master.UpgradeFurniture("Bookshelf");

        // UseQuests is not called here, so this is the game's own catalogue. The bookshelf task
        // sits at index 1 and therefore reports as 2.
        ToDo first = g.Master.toDos[0];
        Assert.Equal("Buy a Bookshelf", first.tasks[1]);
        Assert.Equal(100, first.tasksComplete[1]);
        Assert.Equal([2], g.ReportedTasks(first.questNumber));
    }

    /// <summary>
    /// The catalogue's quest has six tasks. Five saved entries do not fit, so progress starts over
    /// even though all were 100; six entries are kept, 100 and 50 included; an empty array also
    /// starts over.
    /// </summary>
    [Theory]
    [InlineData(5, "100,100,100,100,100", "100,0,0,0,0,0")]
    [InlineData(6, "0,100,50,0,0,0", "100,100,50,0,0,0")]
    [InlineData(0, "", "100,0,0,0,0,0")]
    public void A_quest_whose_catalogue_gained_a_task_since_the_save_starts_over(int saved, string progress, string after)
    {
        using var game = new TestGame();
        // Splitting an empty text yields one empty piece, which int.Parse rejects, so the case
        // without saved tasks needs its own branch.
        int[] savedProgress = saved == 0 ? [] : progress.Split(',').Select(int.Parse).ToArray();
        var record = new PlayerData
        {
            totalSeconds = 600,
            initialInstallTimeStamp = "2024-04-01T00:00:00.0000000Z",
            toDos = [new ToDo { label = "Getting Started", tasksComplete = savedProgress, active = true }],
        };
        // The record has to be handed over before Started, so that the game comes up with the
        // saved quest in place.
        game.Master.PreInitialize(true, record);
        game.Started();

        ToDo first = game.Master.toDos[0];
        Assert.Equal("Getting Started", first.label);
        Assert.True(first.active);
        // The house task is done by itself in the newer cohorts.
        Assert.Equal(after, string.Join(",", first.tasksComplete));
    }
}
