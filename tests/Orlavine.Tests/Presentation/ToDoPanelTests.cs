using Orlavine.Engine;
using SystemExtensions;
using static Orlavine.Tests.Presentation.TestWorlds;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// Starting a world with the new art switches the short number form for the whole process, and the
/// captions checked here contain formatted amounts. xUnit runs the tests of one collection one
/// after another, so no other class in it can change the form halfway through a test.
/// </summary>
[Collection(NumberText.ShortFormSwitch.Name)]
public class ToDoPanelTests
{
    /// <summary>
    /// Install moments handed to StartedAt, which decide the cohort the world plays under.
    /// </summary>
    private static readonly DateTime CohortZero = new(2019, 1, 15, 12, 0, 0);
    private static readonly DateTime CohortSix = new(2019, 3, 15, 12, 0, 0);

    /// <summary>
    /// 220 is the reward: captions show it and a claim adds it to cash. "Court Recorder" is the job
    /// whose ActivateToDos call wakes the quest; active is set here so that the quest is listed
    /// without that call. Tests that need a sleeping quest turn it off again using "with".
    /// </summary>
    private static ToDo JobQuest(string label, int weight, params string[] tasks) =>
        new(label, tasks, 220, 0, 0, false, "Court Recorder", "Head Chef", 41, false, "", false, "", weight) { active = true };

    /// <summary>Puts these quests, all open, in place of the catalogue's and rebuilds the list.</summary>
    private static void Show(GameWorld world, params ToDo[] quests)
    {
        // The data is replaced first, then Master's active list is rebuilt, and the rows come
        // last. Called with no quests, this leaves the list empty, which the empty-list test
        // relies on.
        Master m = world.Master;
        m.toDos.Clear();
        m.toDos.AddRange(quests);
        m.RefreshActiveToDoList();
        world.UI.RefreshToDoList();
    }

    /// <summary>
    /// Fails if the row is gone, so a test that expects a row to be absent asks ContainsKey
    /// instead. The headings sit in the same dictionary under "newSep" and "oldSep".
    /// </summary>
    private static ToDoEntry Row(GameWorld world, string label) => world.UI.toDoEntries[label];

    /// <summary>
    /// Takes one number per task, in the order of the quest's tasks, where 100 means done: (100, 0)
    /// finishes the first of two tasks and leaves the second open.
    /// </summary>
    private static void SetProgress(GameWorld world, string label, params int[] progress)
    {
        Master m = world.Master;
        ToDo q = m.toDos[m.GetToDo(label)];
        q.tasksComplete = progress;
        // The changed quest is written back at its index, so the new progress reaches the list
        // even where reading an element yields a copy.
        m.toDos[m.GetToDo(label)] = q;
        world.UI.RefreshSpecificToDo(label);
    }

    /// <summary>
    /// With progress (100, 0) only the first line gets its tick and the button stays off; with
    /// (100, 100) both lines are ticked and the caption changes from "Reward" to "Claim Reward".
    /// </summary>
    [Fact]
    public void A_row_ticks_its_finished_tasks_and_offers_the_reward_once_all_are_done()
    {
        var world = Started();
        Show(world, JobQuest("Kitchen", 345, "Get 220 total job exp", "Become a Head Chef"));
        // The expected amount goes through the same formatter as the caption, so the test holds in
        // whichever number form is in force.
        string amount = DoubleExtensions.MakeString(220);

        SetProgress(world, "Kitchen", 100, 0);
        Assert.Equal("Get 220 total job exp ✓\nBecome a Head Chef", Row(world, "Kitchen").taskList.Text);
        Assert.Equal("Reward: $" + amount, Row(world, "Kitchen").rewardButtonText.Text);
        Assert.False(Row(world, "Kitchen").rewardButton.Interactable);

        SetProgress(world, "Kitchen", 100, 100);
        Assert.Equal("Get 220 total job exp ✓\nBecome a Head Chef ✓", Row(world, "Kitchen").taskList.Text);
        Assert.Equal("Claim Reward: $" + amount, Row(world, "Kitchen").rewardButtonText.Text);
    }

    /// <summary>
    /// Guards against a refresh that adds one more press handler to a button it keeps: after
    /// several refreshes a single press would then pay 220 several times over.
    /// </summary>
    [Fact]
    public void A_finished_row_refreshed_again_and_again_pays_once_and_leaves_the_list()
    {
        var world = Started();
        Show(world, JobQuest("Kitchen", 345, "Become a Head Chef"), JobQuest("Next", 400, "Become a Garbage Man"));
        SetProgress(world, "Kitchen", 100);
        for (int i = 0; i < 4; i++) world.UI.RefreshSpecificToDo("Kitchen");
        // Cash starts from zero so that exactly 220 at the end proves a single payment.
        world.Master.cash = 0;
        Open(world, "ToDo");
        var button = Row(world, "Kitchen").rewardButton;

        Assert.True(world.Scene.Input.Activate(button));
        // Refreshing a label whose quest has just been claimed must neither fail nor bring the row
        // back.
        world.UI.RefreshSpecificToDo("Kitchen");

        Assert.Equal(220, world.Master.cash);
        Assert.False(world.UI.toDoEntries.ContainsKey("Kitchen"));
        // The button still hangs in its row, but the row itself has no parent any more, so it has
        // left the widget tree and not merely the dictionary.
        Assert.Null(button.Parent!.Parent);
        Assert.Single(world.UI.toDoContent.Children, c => c.Name == "Next");
    }

    /// <summary>
    /// The quest names the house task twice, at the first and third place. Both go outside cohort
    /// zero and the other two keep their order; in cohort zero all four lines stay.
    /// </summary>
    [Theory]
    [InlineData(false, "Buy a Barbell\nGet 10 total job exp")]
    [InlineData(true, "Expand your house\nBuy a Barbell\nExpand your house\nGet 10 total job exp")]
    public void The_house_tasks_are_left_out_where_the_house_widens_by_itself(bool cohortZero, string lines)
    {
        var world = cohortZero ? StartedAt(CohortZero) : Started();
        Show(world, JobQuest("House", 10, "Expand your house", "Buy a Barbell", "Expand your house", "Get 10 total job exp"));
        Assert.Equal(lines, Row(world, "House").taskList.Text);
    }

    /// <summary>
    /// The same three quests are shown under two cohorts. Cohort six puts Trucker under "New" and
    /// the other two under "Old"; the old-art install lists all three without headings.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void From_cohort_six_the_current_stage_comes_first_under_new_and_the_rest_under_old(bool cohortSix)
    {
        var world = cohortSix ? StartedAt(CohortSix) : StartedAt(OldArtInstall);
        ToDo school = JobQuest("School", 40, "Get 40 credits in Chemistry");
        // Makes this a quest that a degree completes, so the completion job it got from JobQuest
        // is cleared.
        school.completedByDegree = true;
        school.completionJob = "";
        Show(world, JobQuest("Cosmetologist", 220, "Become a Receptionist"), school, JobQuest("Trucker", 505, "Become a Truck Driver"));

        // Sorted by vertical position, since the order of the dictionary says nothing about the
        // order on screen.
        var order = world.UI.toDoEntries.OrderBy(e => e.Value.root.Position.Y).Select(e => e.Key).ToList();
        string[] expected = cohortSix
            ? ["newSep", "Trucker", "oldSep", "Cosmetologist", "School"]
            : ["Cosmetologist", "School", "Trucker"];
        Assert.Equal(expected, order);
        if (cohortSix) Assert.Equal(("New", "Old"), (Row(world, "newSep").taskList.Text, Row(world, "oldSep").taskList.Text));
        // 3 × 500 + 300 = 1800 in both cases, so the two headings of cohort six do not change the
        // height of the content.
        Assert.Equal(3 * 500 + 300, world.UI.toDoContent.Size.Y);
    }

    /// <summary>
    /// A quest whose reward waits is never left under the heading of old quests or below the fold: it comes
    /// first, in every cohort, also when it becomes claimable while the list stands.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claimable_quest_comes_first_and_moves_up_once_it_becomes_claimable(bool cohortSix)
    {
        var world = cohortSix ? StartedAt(CohortSix) : StartedAt(OldArtInstall);
        ToDo school = JobQuest("School", 40, "Get 40 credits in Chemistry");
        school.completedByDegree = true;
        school.completionJob = "";
        // Cashier is claimable from the start, its only task being at 100, so the first order
        // already has one waiting reward to put on top.
        Show(world, JobQuest("Cosmetologist", 220, "Become a Receptionist"), school, JobQuest("Trucker", 505, "Become a Truck Driver"),
            JobQuest("Cashier", 15, "Become a Line Cook") with { tasksComplete = [100] });
        // A local function and not a stored list, because the rows move and the order has to be
        // read again after each change.
        List<string> Order() => world.UI.toDoEntries.OrderBy(e => e.Value.root.Position.Y).Select(e => e.Key).ToList();

        Assert.Equal(cohortSix ? ["newSep", "Cashier", "Trucker", "oldSep", "Cosmetologist", "School"] : ["Cashier", "Cosmetologist", "School", "Trucker"], Order());

        SetProgress(world, "Cosmetologist", 100);
        // Cosmetologist was the first row under "oldSep". Once claimable it moves to the front,
        // ahead of Cashier, and in cohort six the "oldSep" heading disappears, with School left as
        // the last row.
        Assert.Equal(cohortSix ? ["newSep", "Cosmetologist", "Cashier", "Trucker", "School"] : ["Cosmetologist", "Cashier", "School", "Trucker"], Order());
        Assert.Equal("Claim Reward: $" + DoubleExtensions.MakeString(220), Row(world, "Cosmetologist").rewardButtonText.Text);
        Assert.True(Row(world, "Cosmetologist").rewardButton.Interactable);
    }

    /// <summary>The to-do button of either art set counts the quests that are ready to claim, and shows nothing at none.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_to_do_button_counts_the_quests_ready_to_claim(bool oldArt)
    {
        var world = oldArt ? StartedAt(OldArtInstall) : Started();
        // More than one button may open the list, so the search keeps the one whose parent is
        // shown and which carries a badge. Single fails the test if the art set shows none or
        // several.
        var badge = world.Scene.Root.Descendants().OfType<Button>()
            .Single(b => b.OpensMenu == "ToDo" && b.Parent!.ActiveInHierarchy && b.Find(ToDoReadyBadge.Name) != null).Find(ToDoReadyBadge.Name)!;
        Show(world, JobQuest("Kitchen", 345, "Become a Head Chef"), JobQuest("Road", 505, "Get 1 total job exp", "Become a Truck Driver"),
            JobQuest("Shop", 100, "Become a Salesman"));
        Assert.False(badge.ActiveInHierarchy);

        // Kitchen is finished, but Road has only one of its two tasks done and does not count,
        // hence 1. Shop then makes it 2.
        SetProgress(world, "Kitchen", 100);
        SetProgress(world, "Road", 100, 0);
        Assert.Equal((true, "1"), (badge.ActiveInHierarchy, badge.Find<Label>("Count")!.Text));
        SetProgress(world, "Shop", 100);
        Assert.Equal((true, "2"), (badge.ActiveInHierarchy, badge.Find<Label>("Count")!.Text));

        // The claim goes straight to Master with no refresh from the test, so the badge has to
        // follow the claim by itself: 2, then 1, then hidden.
        world.Master.ClaimToDoReward("Kitchen");
        Assert.Equal("1", badge.Find<Label>("Count")!.Text);
        world.Master.ClaimToDoReward("Shop");
        Assert.False(badge.ActiveInHierarchy);
    }

    [Fact]
    public void The_feedback_quest_asks_for_feedback_until_its_task_is_done_and_then_pays()
    {
        var world = Started();
        // The label marks this as the feedback quest: its button reads "Leave Feedback" and can be
        // pressed while the task is still open, unlike the button of an ordinary quest.
        ToDo feedback = JobQuest(UIHandler.FeedbackQuestLabel, 99999, "Tell us what you think of Orlavine");
        feedback.completionJob = "";
        Show(world, feedback);
        Open(world, "ToDo");
        var row = Row(world, UIHandler.FeedbackQuestLabel);
        Assert.StartsWith("Leave Feedback: $", row.rewardButtonText.Text);
        Assert.True(row.rewardButton.Interactable);
        world.Master.cash = 0;
        Assert.True(world.Scene.Input.Activate(row.rewardButton));
        // The first press only asks for feedback; no reward is paid before the task is done.
        Assert.Equal(0, world.Master.cash);

        SetProgress(world, UIHandler.FeedbackQuestLabel, 100);
        // The row is looked up again after the refresh, so the checks do not depend on whether the
        // entry was kept or rebuilt.
        row = Row(world, UIHandler.FeedbackQuestLabel);
        Assert.StartsWith("Claim Reward: $", row.rewardButtonText.Text);
        Assert.True(world.Scene.Input.Activate(row.rewardButton));
        Assert.Equal(220, world.Master.cash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_quest_pops_up_lights_both_alerts_and_opening_the_list_puts_them_out(bool oldArt)
    {
        var world = oldArt ? StartedAt(OldArtInstall) : Started();
        var ui = world.UI;
        Master m = world.Master;
        // Added asleep, so that ActivateToDos is what brings it into the list.
        m.toDos.Add(JobQuest("Kitchen", 345, "Get 220 total job exp", "Become a Head Chef") with { active = false });
        m.toDoActivationJobNameDictionary = ListSorters.GetToDoActivationJobDictionary(m.toDos);
        // Meets "Get 220 total job exp" beforehand, which is why the popup shows that task ticked
        // at once.
        m.totalExp = 220;
        // Both alerts are put out first, so that any light seen below comes from this activation.
        ui.ClearHouseAlert();
        ui.ClearToDoAlert();

        m.ActivateToDos("Court Recorder");

        Assert.True(ui.toDoPopup.panel.ActiveInHierarchy);
        Assert.Equal("Get 220 total job exp ✓\nBecome a Head Chef", ui.toDoPopupEntry.taskList.Text);
        Assert.Equal("Reward: $" + DoubleExtensions.MakeString(220), ui.toDoPopupEntry.rewardButtonText.Text);
        Assert.True(ui.todoPopupOpen && ui.toDoAlert.Active && ui.houseAlert.Active && ui.houseAlertActiveForOtherReasons);
        Assert.True(ui.toDoEntries.ContainsKey("Kitchen"));

        Tap(world, "GotIt");
        Assert.False(ui.toDoPopup.panel.Active);
        Assert.False(ui.todoPopupOpen);
        Open(world, "ToDo");
        Assert.False(ui.toDoAlert.Active || ui.houseAlert.Active || ui.houseAlertActiveForOtherReasons);
    }

    [Fact]
    public void Escape_closes_the_popup_as_its_close_button_does()
    {
        var world = Started();
        world.UI.ShowToDoPopup("Getting Started");
        world.Scene.Input.PressKey(Key.Escape);
        // One frame of a sixtieth of a second runs after the key press before the result is read.
        world.Scene.Tick(1 / 60.0);
        Assert.False(world.UI.toDoPopup.panel.Active);
        Assert.False(world.UI.todoPopupOpen);
    }

    [Fact]
    public void The_first_cohort_has_no_alert_markers()
    {
        var world = StartedAt(CohortZero);
        world.UI.ShowToDoPopup("Getting Started");
        // Only the markers are missing in this cohort; the popup itself still shows.
        Assert.False(world.UI.toDoAlert.Active || world.UI.houseAlert.Active);
        Assert.True(world.UI.toDoPopup.panel.ActiveInHierarchy);
    }

    [Fact]
    public void A_list_with_no_quest_says_so_and_a_new_game_starts_with_the_first_quest()
    {
        var world = Started();
        // Ordinal order puts capitals before small letters, so "Getting Started" precedes "newSep"
        // whatever the culture of the machine.
        Assert.Equal(["Getting Started", "newSep"], world.UI.toDoEntries.Keys.Order(StringComparer.Ordinal));
        Assert.False(world.UI.toDoEmpty.Active);
        Show(world);
        Assert.Empty(world.UI.toDoEntries);
        Assert.True(world.UI.toDoEmpty.Active);
    }

    /// <summary>
    /// A row's reward pill reads on one line in the words notation, the longest caption too ("Leave
    /// Feedback: $1 thousand"): where the words do not fit, the amount takes its scale's symbol.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_reward_pill_reads_on_one_line_in_the_words_notation(bool oldArt, bool claimable)
    {
        // Held until the test ends, so it spans the ChooseNotation call below, which would
        // otherwise reach tests that run later in the same process.
        using var notation = NumberText.ShortFormSwitch.UseNotation(null);
        var world = oldArt ? StartedAt(OldArtInstall) : Started();
        world.UI.ChooseNotation(NumberNotation.Words);
        ToDo feedback = JobQuest(UIHandler.FeedbackQuestLabel, 99999, "Tell us what you think of Orlavine");
        feedback.completionJob = "";
        // 1000 reads "1 thousand" in words, and the check on the ending proves that the words were
        // kept and not swapped for the symbol.
        feedback.reward = 1000;
        Show(world, feedback);
        Open(world, "ToDo");
        if (claimable) SetProgress(world, UIHandler.FeedbackQuestLabel, 100);
        // The label's rectangle is only up to date after a layout pass, and its width and height
        // decide the line breaks below.
        Layout.Run(world.Scene.Root);
        var label = Row(world, UIHandler.FeedbackQuestLabel).rewardButtonText;
        Assert.EndsWith("$1 thousand", label.Text);
        var r = label.WorldRect;
        var block = new Orlavine.Desktop.TextCache(new TextFit.WideSans()).GetLabel(label, r.W, r.H);
        Assert.True(block.Fits, label.Text + " does not fit");
        Assert.Single(block.Lines);
    }
}
