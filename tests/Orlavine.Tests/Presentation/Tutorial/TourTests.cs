/*
 * Plays the tours of both art sets through the same input a player uses. The new art's walkthrough
 * belongs to ui.tutorial and moves on by taps on a full-screen button or on the button given by
 * Copy; the old art's tour is a panel with Next and Skip buttons and one highlight frame after
 * another. Worlds are started with keepTour so that the tour is still running when the test
 * begins. Finished or skipped, either tour must leave inTutorial off and "Basics" among the
 * completed tutorials.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.Tutorial;

/// <summary>A new player's tour, played through, left early, and the old art set's tour.</summary>
// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class TourTests
{
    /// <summary>Taps what a player would tap once the step's first second has gone.</summary>
    private static void Tap(GameWorld world, Widget control)
    {
        world.Run(1.05);
        Assert.True(world.Scene.Input.Activate(control));
        // One frame lets the tour take in the tap, so that the next call to Copy finds the button
        // of the following step.
        world.Run(1 / 60.0);
    }

    /// <summary>
    /// Holds for the current step only and must be read again after each tap. IsType also fails on
    /// null, so a step without a button stops the test here.
    /// </summary>
    private static Button Copy(GameWorld world) => Assert.IsType<Button>(world.UI.tutorial.currentButtonInstance);

    [Fact]
    public void A_new_player_plays_the_basics_through_to_a_job_a_paycheck_and_a_free_meal() =>
        PlayBasicsThrough(TestWorlds.Started(keepTour: true));

    /// <summary>
    /// Every split-test letter of the cohorts that have letters plays the same walkthrough to its end:
    /// no other walkthrough (an equipment hint) may cut in during its five shifts.
    /// </summary>
    [Theory]
    [MemberData(nameof(LettersOfEveryLetteredCohort))]
    public void The_basics_walkthrough_finishes_under_every_split_test_letter(int cohort, string letter)
    {
        var world = TestWorlds.StartedAt(CohortInstalls[cohort], keepTour: true, splitTest: new FixedSplitTest(letter));
        // Proves that the install date really falls in the cohort meant; otherwise the letters
        // would be tried on the wrong rules.
        Assert.Equal(cohort, world.Master.versionController);
        PlayBasicsThrough(world);
    }

    // An install moment (and so a clock) inside each cohort that reads the split-test letter.
    private static readonly Dictionary<int, DateTime> CohortInstalls = new()
    {
        [4] = new(2019, 2, 24, 12, 0, 0), [5] = new(2019, 3, 1, 12, 0, 0),
        [6] = new(2019, 3, 15, 12, 0, 0), [7] = TestWorlds.RecentInstall,
    };

    /// <summary>
    /// Pairs each of the four cohorts with the letters A to N: 4 × 14 = 56 cases.
    /// </summary>
    public static TheoryData<int, string> LettersOfEveryLetteredCohort()
    {
        var data = new TheoryData<int, string>();
        foreach (int cohort in CohortInstalls.Keys)
            for (char letter = 'A'; letter <= 'N'; letter++) data.Add(cohort, letter.ToString());
        return data;
    }

    /// <summary>
    /// Shared by the plain test and the one for each letter. The order of taps is the script of the
    /// walkthrough, so a step added to or taken from the tour has to be matched here.
    /// </summary>
    private static void PlayBasicsThrough(GameWorld world)
    {
        var (m, ui, t) = (world.Master, world.UI, world.UI.tutorial);
        Assert.Equal(("Basics", 0), (t.currentGroup!.groupName, t.tutorialProgress));

        Tap(world, t.tutorialProgressFullScreenButton);   // welcome
        Tap(world, t.tutorialProgressFullScreenButton);   // the vitals
        Assert.Equal("OpenJobSearch", Copy(world).Name);
        Tap(world, Copy(world));
        Assert.True(ui.menuObjects.Find(x => x.name == "JobSearch")!.panel.Active);
        // The button is named after the job it takes. The name is saved before the tap, because
        // afterwards Copy already gives the next step's button.
        string job = Copy(world).Name;
        Tap(world, Copy(world));
        Assert.Equal(job, m.currentJob);
        Tap(world, Copy(world));                          // the Work tab
        for (int shift = 1; shift <= 5; shift++)
        {
            Assert.Equal("Work", Copy(world).Name);
            Tap(world, Copy(world));
            // Gives the shift time to finish before the next one is begun; five shifts at one
            // point of experience each make the 5 checked below.
            world.Run(1.1);
        }
        Assert.Equal(5, m.totalExp);
        // Noted after the last shift, so that an unchanged amount after the purchase shows the
        // meal cost nothing.
        double paid = m.cash;
        Tap(world, t.tutorialProgressFullScreenButton);   // nice work
        Tap(world, Copy(world));                          // the Store tab
        Assert.Equal("Instant Ramen", Copy(world).Name);
        Tap(world, Copy(world));
        Assert.Equal(1, m.AmountOwned("Instant Ramen", Master.FoodType));
        Assert.Equal(paid, m.cash);                       // on the house
        Tap(world, Copy(world));                          // the Home tab
        Assert.True(ui.fridgeMenu!.panel.Active);
        Tap(world, Copy(world));                          // eat
        // Eating takes a moment, and the food only has to be gone once it is over.
        world.Run(1.2);
        Assert.Equal(0, m.AmountOwned("Instant Ramen", Master.FoodType));
        Tap(world, t.tutorialProgressFullScreenButton);   // rest
        Tap(world, t.tutorialProgressFullScreenButton);   // all set

        Assert.False(t.inTutorial);
        Assert.Contains("Basics", m.tutorialsCompleted);
        Assert.Contains("Tutorial Completed", ((MemoryAnalytics)world.Services.Analytics).Events.Select(e => e.Name));
        // The tour must hand over a player with health, energy and hunger all at their maximum.
        Assert.Equal((m.hp.maxValue, m.energy.maxValue, m.hunger.maxValue), (m.hp.currentValue, m.energy.currentValue, m.hunger.currentValue));
        Assert.False(t.grayScreen.Active || t.newTaBScreenBlock.Active || t.tutorialProgressFullScreenButton.Active);
        // Looks at the whole layer, so a card or copied button that a step left behind is caught
        // as well.
        Assert.DoesNotContain(world.Scene.Root.Find("TutorialLayer")!.Children, c => c.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("the Skip on its card")]
    [InlineData("Escape")]
    public void Leaving_the_tour_at_its_second_step_marks_it_done_and_hands_over_a_playable_screen(string how)
    {
        var world = TestWorlds.Started(keepTour: true);
        var t = world.UI.tutorial;
        Tap(world, t.tutorialProgressFullScreenButton);
        // This counter starts at 0, so 1 is the second step, whose card is tutorialObjects[1]
        // below.
        Assert.Equal(1, t.tutorialProgress);
        // Waits out the step's first second, as Tap does, because here the way of leaving differs
        // by case.
        world.Run(1.05);
        if (how == "Escape") world.Scene.Input.PressKey(Key.Escape);
        else Assert.True(world.Scene.Input.Activate(t.currentGroup!.tutorialObjects[1].panel.Find<Button>("SkipTour")!));
        world.Run(1 / 60.0);

        Assert.False(t.inTutorial);
        Assert.Contains("Basics", world.Master.tutorialsCompleted);
        // Leaving early marks the basics as done, yet it must not be reported as a completed
        // tutorial. That event is what tells the two endings apart.
        Assert.DoesNotContain("Tutorial Completed", ((MemoryAnalytics)world.Services.Analytics).Events.Select(e => e.Name));
        Assert.False(t.grayScreen.Active || t.tutorialProgressFullScreenButton.Active);
        // What a player taps now is the game itself: the 3 key reaches the job board.
        world.Scene.Input.PressKey(Key.Digit3);
        world.Run(1 / 60.0);
        Assert.True(world.UI.menuObjects.Find(x => x.name == "JobSearch")!.panel.ActiveInHierarchy);
    }

    [Fact]
    public void The_old_art_tour_walks_its_sixteen_texts_and_ends_the_basics()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true);
        var ui = world.UI;
        Assert.True(ui.tutorialPanel.Active);
        Assert.True(ui.blocker.Active);
        Assert.Equal(UIHandler.OldTourTexts[0], ui.tutorialText.Text);
        var next = ui.tutorialPanel.Find<Button>("TutorialNext")!;
        // The first text is up at the start, so 15 presses show texts 1 to 15 and the press after
        // the loop, the sixteenth, closes the tour.
        for (int p = 1; p < 16; p++)
        {
            Assert.True(world.Scene.Input.Activate(next));
            Assert.Equal(UIHandler.OldTourTexts[p], ui.tutorialText.Text);
        }
        // On the last text the tour is still running and the panel and blocker go only with one
        // more press.
        Assert.Equal("Great!", ui.progressText.Text);
        Assert.True(ui.tutorial.inTutorial);

        Assert.True(world.Scene.Input.Activate(next));
        Assert.False(ui.tutorialPanel.Active);
        Assert.False(ui.blocker.Active);
        Assert.False(ui.tutorial.inTutorial);
        Assert.Contains("Basics", world.Master.tutorialsCompleted);
        Assert.Single(((MemoryAnalytics)world.Services.Analytics).Events, e => e.Name == "Tutorial Completed");
    }

    /// <summary>
    /// Each text after the first lights a frame, and the frame must be seen: it stands around a shown
    /// widget of the play screen (the top panel, or the menu-bar button the text explains), not around
    /// a menu panel that lies hidden until it is opened.
    /// </summary>
    [Fact]
    public void Every_old_tour_text_frames_a_shown_part_of_the_screen()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true);
        var ui = world.UI;
        var next = ui.tutorialPanel.Find<Button>("TutorialNext")!;
        // Entry i names what is framed after i + 1 presses: "OldTop" after the first, "Cash\nShop"
        // after the second. "City" stands twice because two of the texts frame that button.
        string[] explained =
        {
            "OldTop", "Cash\nShop", "Options", "Stats", "Home", "City", "Bank", "Store", "Casino", "Work", "City", "School", "Jobs", "Awards",
        };
        Assert.Equal(explained.Length, ui.tutorialHighlights.Length);
        var screen = world.Scene.Root.WorldRect;
        for (int i = 0; i < explained.Length; i++)
        {
            Assert.True(world.Scene.Input.Activate(next));
            // The rectangles compared below are only current after a layout pass.
            Orlavine.Engine.Layout.Run(world.Scene.Root);
            var frame = ui.tutorialHighlights[i];
            // A frame is a child of the widget it surrounds, so its parent tells what is being
            // explained. A button is known by its label, anything else by its widget name.
            var target = frame.Parent!;
            string what = target is Button ? target.Find<Label>("Label")!.Text : target.Name;
            Assert.Equal((explained[i], true, Rgba.Hex("#FFD400")), (what, frame.ActiveInHierarchy, frame.OutlineColor));
            Assert.True(target is not Button || target.IsWithin(ui.oldArtBG.Find("OldButtons")!), $"{what} is a menu-bar button");
            var (f, t) = (frame.WorldRect, target.WorldRect);
            Assert.True(t.W > 0 && t.H > 0, $"{what} has a size");
            // Strict on all four sides: a frame that merely coincides with an edge of its widget
            // does not pass.
            Assert.True(f.X < t.X && f.Y < t.Y && f.Right > t.Right && f.Bottom > t.Bottom, $"the frame surrounds {what}");
            Assert.True(t.X >= screen.X && t.Y >= screen.Y && t.Right <= screen.Right && t.Bottom <= screen.Bottom, $"{what} is on the screen");
        }
    }

    [Fact]
    public void Skipping_the_old_tour_at_its_sixth_text_leaves_the_house_frame_shown_in_white()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall, keepTour: true);
        var ui = world.UI;
        var next = ui.tutorialPanel.Find<Button>("TutorialNext")!;
        for (int i = 0; i < 5; i++) Assert.True(world.Scene.Input.Activate(next));
        // The old tour's own counter starts at 1, unlike the one in ui.tutorial: five presses
        // bring it to 6, the sixth text, whose frame is index 4.
        Assert.Equal(6, ui.tutorialProgress);
        Assert.Equal(Rgba.Hex("#FFD400"), ui.tutorialHighlights[4].OutlineColor);

        Assert.True(world.Scene.Input.Activate(ui.tutorialPanel.Find<Button>("TutorialSkip")!));

        // Skipping ends the tour where it stands and does not move the counter to the end.
        Assert.Equal(6, ui.tutorialProgress);
        Assert.False(ui.tutorialPanel.Active);
        Assert.False(ui.blocker.Active);
        Assert.False(ui.tutorial.inTutorial);
        Assert.Contains("Basics", world.Master.tutorialsCompleted);
        var h = ui.tutorialHighlights;
        // The frame lit at the moment of skipping stays shown and turns from yellow to white.
        // Frame 0, around the top panel, stays shown in black, while frames 1 to 3, already
        // passed, are hidden and white.
        Assert.Equal((true, Rgba.White), (h[4].Active, h[4].OutlineColor));
        Assert.Equal((true, Rgba.Black), (h[0].Active, h[0].OutlineColor));
        Assert.All(new[] { h[1], h[2], h[3] }, f => Assert.Equal((false, Rgba.White), (f.Active, f.OutlineColor)));
    }
}
