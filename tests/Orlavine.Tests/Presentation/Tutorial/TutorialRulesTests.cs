/*
 * Plays the tutorial walkthroughs inside started games and checks which step panels, blockers,
 * flags and copied buttons are on after each move. Most tests keep the start-up tour, add a
 * made-up group with AddGroup, set fields on its steps and then call StartTutorial, so the fields
 * are in place when the first step is shown. From there a test moves on by ProgressTutorial, by a
 * tap through the scene's input or by a key, and reads the result from world.UI and world.Master.
 * Each test builds its own world, so an added group does not reach the next test.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.Tutorial;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class TutorialRulesTests
{
    /// <summary>
    /// With keepTour the game starts inside the "Basics" walkthrough at step 0. Tests that need no
    /// walkthrough running call LeaveTutorial themselves.
    /// </summary>
    private static GameWorld Game(bool oldArt = false) =>
        oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true) : TestWorlds.Started(keepTour: true);

    /// <summary>A group of plain steps added to the running art set's walkthroughs.</summary>
    private static TutorialObject[] AddGroup(GameWorld world, string name, int steps)
    {
        var tutorial = world.UI.tutorial;
        // The holder goes beside the grey screen, under the same parent, and starts inactive. Only
        // starting the group should switch it on.
        var holder = tutorial.grayScreen.Parent!.Add(new Widget(name) { Active = false }.Fill());
        // The step panels start inactive too, so a panel found active later was shown by the
        // tutorial and not by this set-up.
        var objects = Enumerable.Range(0, steps).Select(i => new TutorialObject(holder.Add(new Panel("Step" + i) { Active = false }))).ToArray();
        // The groups are an array, so adding one means replacing it with a longer copy. This must
        // happen before StartTutorial, which looks the group up by name.
        tutorial.tutorialGroups = tutorial.tutorialGroups.Append(new TutorialGroup(name, holder, objects)).ToArray();
        return objects;
    }

    /// <summary>
    /// Asserting the result makes a refused tap fail here, instead of surfacing as a puzzling state
    /// in a later assertion.
    /// </summary>
    private static void Tap(GameWorld world, Widget w) => Assert.True(world.Scene.Input.Activate(w));

    /// <summary>
    /// A basicsStep of -1 means that the step is not checked. An unknown name still ends the
    /// running walkthrough, while "homeExtras" leaves Basics where it was.
    /// </summary>
    [Theory]
    // running before, started, running after, the step of Basics after
    [InlineData(null, "NoSuchWalkthrough", null, -1)]
    [InlineData("Basics", "NoSuchWalkthrough", null, -1)]
    [InlineData("Basics", "homeExtras", "Basics", 1)]
    [InlineData("Basics", "Bank500", "Bank500", -1)]
    public void Starting_a_group_ends_the_running_one_unless_it_is_home_extras(string? running, string start, string? after, int basicsStep)
    {
        var world = Game();
        var t = world.UI.tutorial;
        // Basics is already running here. One move takes it from step 0 to step 1, so the expected
        // 1 in the "homeExtras" row also shows that Basics was not restarted.
        if (running == null) t.LeaveTutorial();
        else t.ProgressTutorial();
        // Raised by hand so that the first assertion proves StartTutorial lowers it in every row,
        // even for a name that matches no group.
        world.Master.tutPriv = true;
        var basics = t.tutorialGroups[t.GetTutorialGroupByName("Basics")];

        t.StartTutorial(start);

        Assert.False(world.Master.tutPriv);
        Assert.Equal(after != null, t.inTutorial);
        if (after != null) Assert.Equal(after, t.currentGroup!.groupName);
        Assert.Equal(after == "Basics", basics.holder.Active);
        if (basicsStep >= 0) Assert.Equal(basicsStep, t.tutorialProgress);
        // The condition does not depend on the step: it keeps all of them or none. With Basics
        // still running the list is empty and the check passes without looking at a panel.
        Assert.All(basics.tutorialObjects.Where(s => after != "Basics"), s => Assert.False(s.panel.Active));
    }

    [Fact]
    public void A_first_purchase_joins_its_walkthrough_at_the_fourth_step()
    {
        var world = Game();
        var t = world.UI.tutorial;
        // Steps count from 0, so 3 is the fourth. The steps before it are skipped and their panels
        // must stay off.
        t.StartTutorial("BookshelfFTUE", 3);
        var steps = t.currentGroup!.tutorialObjects;
        Assert.Equal(3, t.tutorialProgress);
        Assert.Equal(new[] { false, false, false, true, false }, steps.Select(s => s.panel.Active));
    }

    [Fact]
    public void A_step_shows_its_panel_greys_and_does_its_flags_and_the_next_step_undoes_them()
    {
        var world = Game();
        var m = world.Master;
        var t = world.UI.tutorial;
        // Ends Basics first, so that its own blockers and hidden widgets cannot be mistaken for
        // the effects of the flags set below.
        t.LeaveTutorial();
        var steps = AddGroup(world, "Flags", 2);
        var hidden = world.UI.newWorkButton;
        steps[0].gray = true;
        // TopAndBottom brings up newTaBScreenBlock and leaves grayScreen off. Step 1 keeps the
        // default grayType and gets grayScreen, so the two steps cover both kinds.
        steps[0].grayType = TutorialObject.GrayType.TopAndBottom;
        steps[0].tutorialPrivToMaster = true;
        steps[0].refillAllVitals = true;
        steps[0].hidesPanel = true;
        steps[0].panelToHide = hidden;
        steps[0].opensMenu = true;
        steps[0].menuToOpen = world.UI.menuObjects.Find(x => x.name == "Home");
        steps[0].fullScreenProgressButton = true;
        // The second step asks for nothing but grey, so whatever else the first step switched must
        // be gone once this one shows.
        steps[1].gray = true;
        // Both vitals are pushed below their maximum; otherwise the refill check would hold even
        // if the step refilled nothing.
        m.AddEnergy(-3);
        m.AddHunger(-20);

        t.StartTutorial("Flags");
        Assert.True(steps[0].panel.Active);
        Assert.True(t.newTaBScreenBlock.Active);
        Assert.False(t.grayScreen.Active);
        Assert.True(m.tutPriv);
        Assert.Equal((m.energy.maxValue, m.hunger.maxValue), (m.energy.currentValue, m.hunger.currentValue));
        Assert.False(hidden.Active);
        Assert.True(world.UI.menuObjects.Find(x => x.name == "Home")!.panel.Active);
        Assert.True(world.UI.blockAllBlocker.Active);
        Assert.True(t.tutorialProgressFullScreenButton.Active);

        Tap(world, t.tutorialProgressFullScreenButton);
        Assert.Equal((false, true), (steps[0].panel.Active, steps[1].panel.Active));
        Assert.True(hidden.Active);
        Assert.True(t.grayScreen.Active);
        Assert.False(t.newTaBScreenBlock.Active);
        Assert.False(m.tutPriv);
        Assert.False(t.tutorialProgressFullScreenButton.Active);
    }

    [Fact]
    public void Leaving_a_step_that_hid_a_panel_gives_the_panel_back()
    {
        var world = Game();
        var t = world.UI.tutorial;
        // Two steps, so Escape leaves in the middle of the walkthrough rather than at its end.
        var steps = AddGroup(world, "Hides", 2);
        steps[0].hidesPanel = true;
        steps[0].panelToHide = world.UI.newWorkButton;
        t.StartTutorial("Hides");
        Assert.False(world.UI.newWorkButton.Active);

        world.Scene.Input.PressKey(Key.Escape);
        // One frame is run after the key press so that the game has handled it before the state is
        // read.
        world.Run(1 / 60.0);
        Assert.False(t.inTutorial);
        Assert.True(world.UI.newWorkButton.Active);
        // Leaving early still counts: the group is recorded as completed under its name.
        Assert.Contains("Hides", world.Master.tutorialsCompleted);
    }

    [Fact]
    public void A_forced_button_with_nothing_to_copy_leaves_only_the_tap_anywhere()
    {
        var world = Game();
        var t = world.UI.tutorial;
        var steps = AddGroup(world, "Missing", 2);
        steps[0].forceButton = true;
        steps[0].isStoreButton = true;
        steps[0].useStoreName = true;
        // No store entry has this name, so the lookup finds nothing to copy and
        // currentButtonInstance stays null.
        steps[0].itemName = "No Such Item";
        steps[0].fullScreenProgressButton = true;

        t.StartTutorial("Missing");
        Assert.Null(t.currentButtonInstance);
        // AddGroup puts only panels in the holder, so a Button among its children could only be a
        // copy made for the step.
        Assert.DoesNotContain(t.currentGroup!.holder.Children, c => c is Button);
        Tap(world, t.tutorialProgressFullScreenButton);
        Assert.Equal(1, t.tutorialProgress);
    }

    [Fact]
    public void A_forced_job_button_moves_on_before_it_applies()
    {
        var world = Game();
        var t = world.UI.tutorial;
        t.LeaveTutorial();
        // A single step, so moving on from it ends the walkthrough. That makes the order visible:
        // progress first, then the job.
        var steps = AddGroup(world, "Apply", 1);
        steps[0].forceButton = true;
        steps[0].isJobButton = true;
        // An index of -1 picks the first job whose requirements are met, which is worked out again
        // below to find the expected row.
        steps[0].entryIndex = -1;

        t.StartTutorial("Apply");
        var copy = Assert.IsType<Button>(t.currentButtonInstance);
        // The copy stands where the row is and looks like it, but only the copy takes a tap.
        int open = Enumerable.Range(0, world.UI.jobEntries.Count).First(i => world.Master.CheckRequirements(world.Master.jobs[i]) == "");
        Assert.Equal(world.UI.jobEntries[open].root.WorldRect, copy.WorldRect);
        // If a child of the copy blocked input, it would catch the tap meant for the button around
        // it.
        Assert.All(copy.Descendants(), d => Assert.False(d.BlocksInput));

        Tap(world, copy);
        Assert.Equal(copy.Name, world.Master.currentJob);
        // The walkthrough was over before the job was taken, so the first job's achievement is not held back.
        Assert.False(t.inTutorial);
        Assert.True(world.UI.warningBox.Active);
        Assert.Equal(UIHandler.AchievementTitle, world.UI.waringTitle.Text);
    }

    [Theory]
    [InlineData("Bookshelf", true, "")]
    [InlineData("Speed Bag", false, "Exercise")]
    public void A_tap_on_a_forced_piece_opens_the_bookshelf_or_works_out(string piece, bool bookMenu, string action)
    {
        var world = Game();
        var t = world.UI.tutorial;
        t.LeaveTutorial();
        // The piece has to be in the room before the step starts, because the forced button is a
        // copy of it.
        world.Master.UpgradeFurnitureNoCost(piece);
        var steps = AddGroup(world, "Piece", 2);
        steps[0].forceButton = true;
        steps[0].isPieceOfFurniture = true;
        steps[0].itemName = piece;

        t.StartTutorial("Piece");
        Tap(world, t.currentButtonInstance!);

        Assert.Equal(bookMenu, world.UI.bookMenu!.panel.Active);
        Assert.Equal(action, world.UI.currentAction);
        // The same tap does the piece's own work and moves the walkthrough from step 0 to step 1.
        Assert.Equal(1, t.tutorialProgress);
    }

    [Fact]
    public void The_hand_points_at_the_forced_button_shifted_by_its_offset_and_lower_in_the_new_art()
    {
        var world = Game();
        var t = world.UI.tutorial;
        // Two moves from step 0 reach the step of Basics that has both a forced button and a hand.
        t.ProgressTutorial();
        t.ProgressTutorial();
        var copy = t.currentButtonInstance!;
        var hand = t.currentHandInstance!;
        // No frame has run since the copy and the hand were made, so the layout is run by hand
        // before their rectangles are read.
        Layout.Run(world.Scene.Root);
        Assert.Equal(copy.WorldRect.Center.X, hand.WorldRect.Center.X, 2);
        // The hand's top edge, not its centre, sits NewArtHandDrop below the middle of the button.
        Assert.Equal(copy.WorldRect.Center.Y + Orlavine.Tutorial.NewArtHandDrop, hand.WorldRect.Y, 2);

        float width = hand.Size.X;
        // A quarter of a second is enough for the pressing motion to have made the hand narrower.
        world.Run(0.25);
        Assert.True(hand.Size.X < width);
    }

    [Fact]
    public void With_reduced_motion_the_hand_points_without_pressing_and_the_ring_holds_its_colour()
    {
        var world = Game();
        var t = world.UI.tutorial;
        // Set before the step is reached, so the hand and the ring appear with motion already
        // reduced.
        world.UI.SetReducedMotion(true);
        t.ProgressTutorial();
        t.ProgressTutorial();
        var ring = t.currentGroup!.holder.Find<FillBar>("TutorialPulse")!;
        var hand = t.currentHandInstance!;
        float width = hand.Size.X;
        var colour = ring.FillColor;

        // Twice the time after which the hand has shrunk in the test above, so a hand that still
        // pressed would have had time to start.
        world.Run(0.5);
        Assert.Equal(width, hand.Size.X);
        Assert.Equal(colour, ring.FillColor);
        Assert.Equal(t.pulseGradient.Evaluate(1f), colour);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: cohort 4 gets neither popup, cohort 5 gets
    /// both.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_vitals_and_skills_popups_open_from_cohort_5(int cohort, bool opens)
    {
        var world = TestWorlds.Started();
        world.Master.versionController = cohort;
        world.UI.ShowSkillTutorialPopup();
        Assert.Equal(opens, world.UI.textWithIconsPromptBox.Active);
        if (opens) Assert.Equal(UIHandler.SkillTutorialText, world.UI.textWithIconsText.Text);
        // Both popups share one box. Without closing it, the first popup would make the second
        // check pass for cohort 5.
        world.UI.CloseRichTextPopup();
        world.UI.ShowVitalsTutorialPopup();
        Assert.Equal(opens, world.UI.textWithIconsPromptBox.Active);
        if (opens) Assert.StartsWith("<sprite=5> You can replenish your health by eating food.\n", world.UI.textWithIconsText.Text);
    }

    [Fact]
    public void A_first_visit_walkthrough_runs_on_the_first_opening_only()
    {
        var world = TestWorlds.Started(keepTour: true);
        var t = world.UI.tutorial;
        TestWorlds.SkipTour(world);
        TestWorlds.Open(world, "School");
        Assert.Equal("School", t.currentGroup?.groupName);
        Assert.True(t.inTutorial);
        world.Run(1.1);
        // One tap ends this walkthrough, so the later check cannot pass or fail because of a step
        // still open.
        Tap(world, t.tutorialProgressFullScreenButton);
        Assert.False(t.inTutorial);

        // Home is opened in between so that the second opening of School is a new visit.
        TestWorlds.Open(world, "Home");
        TestWorlds.Open(world, "School");
        Assert.False(t.inTutorial);
    }
}
