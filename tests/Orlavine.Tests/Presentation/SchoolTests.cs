/*
 * Checks the school screens of both art sets: the rows listing the majors, the class panel opened
 * from a row, the padlocks and the rebuild after a restore. NewArt and OldArt give a started game,
 * and Press clicks through the widgets by name. The tests then compare the texts with the credits
 * held by Master, sometimes after running game time so that a class can finish. Row and panel show
 * the same major separately, so both are checked after a change.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class SchoolTests
{
    /// <summary>
    /// Leaves the tutorial and sets cash to 1000, so that neither the walkthrough nor the class
    /// price gets in the way of attending.
    /// </summary>
    private static GameWorld NewArt()
    {
        var world = TestWorlds.Started();
        world.Master.tutorial.LeaveTutorial();
        world.Master.cash = 1000;
        return world;
    }

    private static GameWorld OldArt()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        world.Master.tutorial.LeaveTutorial();
        world.Master.cash = 1000;
        return world;
    }

    /// <summary>
    /// Takes "container/control": the first part is looked up among the widgets now showing, the
    /// second inside the one found, and a path without a slash throws. Click is called on the
    /// button itself with no screen position, so this does not test whether a tap would reach it.
    /// </summary>
    private static Button Press(GameWorld world, string path)
    {
        var b = world.Scene.Root.FindDescendant(path.Split('/')[0], w => w.ActiveInHierarchy)!.Find(path.Split('/')[1]) as Button;
        Assert.NotNull(b);
        b!.Click();
        return b;
    }

    [Fact]
    public void New_art_lists_the_high_school_and_university_in_rows_300_apart()
    {
        var world = NewArt();
        var ui = world.UI;
        var m = world.Master;
        var hs = ui.majorEntries["High School"];
        Assert.Same(ui.hsContent, hs.root.Parent);
        Assert.Equal("High School", hs.root.Name);
        Assert.Equal("High School ($" + SystemExtensions.DoubleExtensions.MakeString(m.GetCostOfClassNew("High School")) + "/class)", hs.majorName.Text);
        Assert.Equal("0 credits - Undergrad - Semester 1", hs.credits.Text);
        Assert.Equal(m.GetMajor("High School").data.description, hs.description.Text);

        // Index 1 of the split holds the university majors. Their content must be as tall as all
        // the rows together, and the second row must start one row height below the first.
        var university = ListSorters.SplitMajors(m.majors)[1];
        Assert.Equal(university.Count * UIHandler.NewSchoolRowHeight, ui.uniContent.Size.Y);
        var first = ui.majorEntries[university[0].majorName].root;
        var second = ui.majorEntries[university[1].majorName].root;
        Assert.Same(ui.uniContent, first.Parent);
        Assert.Equal(UIHandler.NewSchoolRowHeight, second.Position.Y - first.Position.Y);
    }

    [Fact]
    public void A_class_from_the_panel_fills_its_bar_and_updates_the_row_and_the_panel()
    {
        var world = NewArt();
        var ui = world.UI;
        world.UI.OpenMenu(ui.menuObjects.Find(x => x.name == "School"));
        Press(world, "High School/OpenSchoolPanel");
        Assert.True(ui.schoolPanel!.panel.ActiveInHierarchy);
        Assert.Equal("Graduation at 20 credits", ui.curMajorDesc.description.Text);
        Assert.Equal("0 credits - Undergrad - Semester 1", ui.curMajorDesc.credits.Text);

        Press(world, "ClassPanel/AttendClass");
        world.Run(0.5);
        // A class takes about a second, so half a second in the bar should be near the middle; the
        // wide band allows for frame steps. The next run brings the total to 1.2 seconds, past the
        // end of the class.
        Assert.InRange(ui.classProgress.Amount, 0.3f, 0.7f);
        world.Run(0.7);
        Assert.Equal(1, world.Master.GetMajor("High School").credits);
        Assert.Equal("1 credit - Undergrad - Semester 1", ui.majorEntries["High School"].credits.Text);
        Assert.Equal("1 credit - Undergrad - Semester 1", ui.curMajorDesc.credits.Text);
    }

    [Fact]
    public void Opening_the_panel_on_another_major_rebinds_the_attend_button()
    {
        var world = NewArt();
        var ui = world.UI;
        var uni = ListSorters.SplitMajors(world.Master.majors)[1][0].majorName;
        ui.OpenSchoolPanel("High School");
        ui.OpenSchoolPanel(uni);
        // The panel's one button is shared by the majors, so opening it again must replace the
        // listener. With two listeners, one press would also act for the major shown before.
        Assert.Equal(1, ui.curMajorDesc.majorButton.OnClick.CodeCount);
        // Skills of 100 meet the university's entry requirement, which would otherwise stop the
        // class from starting.
        world.Master.intelligence = 100;
        world.Master.charisma = 100;
        ui.curMajorDesc.majorButton.OnClick.Invoke();
        Assert.Equal(uni, world.Master.currentAction);
        Assert.StartsWith("Next: Undergrad - Semester 2 - ", ui.curMajorDesc.description.Text);
    }

    [Fact]
    public void A_university_padlock_follows_the_skills_when_the_school_opens()
    {
        var world = NewArt();
        var ui = world.UI;
        var uni = ListSorters.SplitMajors(world.Master.majors)[1][0].majorName;
        // Makes sure the chosen major really has a requirement to report; without one, the padlock
        // check that follows would prove nothing.
        Assert.True(world.Master.GetSchoolRequirementString(uni).Length > 0);
        Assert.True(ui.majorEntries[uni].padlock!.Active);
        Assert.False(ui.majorEntries["High School"].padlock!.Active);

        world.Master.intelligence = 100;
        world.Master.charisma = 100;
        // The skills were written straight to their fields, so opening the menu is the step that
        // must bring the padlock up to date.
        ui.OpenMenu(ui.menuObjects.Find(x => x.name == "School"));
        Assert.False(ui.majorEntries[uni].padlock!.Active);
    }

    [Fact]
    public void The_first_cohorts_university_credits_do_not_change_the_high_school_panel()
    {
        var world = OldArt();
        var ui = world.UI;
        var m = world.Master;
        // The credit rule tested here belongs to cohort 1, so the test first confirms that the old
        // art install starts in it.
        Assert.Equal(1, m.versionController);
        ui.OpenSchoolPanel("High School");
        // Naming the current action and calling CompleteClass finishes a High School class at
        // once, without running the timer.
        m.currentAction = "High School";
        m.CompleteClass();
        var uni = ListSorters.SplitMajors(m.majors)[1][0].majorName;
        // In this cohort the High School class also gives a credit to the first university major.
        // The open panel must still show the High School's title and its "Student" wording, not
        // the "Undergrad" text of the university row.
        Assert.Equal(1, m.GetMajor(uni).credits);
        Assert.StartsWith("High School<size=36>", ui.curMajorDesc.majorName.Text);
        Assert.Equal("1 credit - Student", ui.curMajorDesc.credits.Text);
        Assert.Equal("1 credit - Undergrad", ui.majorEntries[uni].credits.Text);
        Assert.Same(ui.majorPickContents[1], ui.majorEntries[uni].root.Parent);
        Assert.Equal(UIHandler.OldSchoolRowHeight * ListSorters.SplitMajors(m.majors)[1].Count, ui.majorPickContents[1].Size.Y);
    }

    [Fact]
    public void Old_art_attends_a_class_through_its_own_panel()
    {
        var world = OldArt();
        var ui = world.UI;
        ui.OpenMenu(ui.menuObjects.Find(x => x.name == "School"));
        Press(world, "High School/OpenSchoolPanel");
        Press(world, "ClassPanel/AttendClass");
        world.Run(1.2);
        Assert.Equal(1, world.Master.GetMajor("High School").credits);
        // The search starts from "OldArt", so a panel of the same name elsewhere in the scene
        // cannot satisfy the check.
        Assert.True(world.Scene.Find("OldArt")!.Find("ClassPanel")!.ActiveInHierarchy);
        Assert.Equal("Graduation at 20 credits", ui.curMajorDesc.description.Text);
    }

    /// <summary>
    /// Charisma stays at 2 in both rows, so the step from 6 to 7 intelligence alone decides whether
    /// the padlock opens and the message stays away.
    /// </summary>
    [Theory]
    [InlineData(6, 2, true, true)]
    [InlineData(7, 2, false, false)]
    public void The_education_padlock_opens_at_seven_intelligence_and_two_charisma(double intelligence, double charisma,
        bool stillLocked, bool message)
    {
        var world = NewArt();
        var ui = world.UI;
        // The lock is put on and the message emptied first, so that what is checked afterwards
        // comes from CheckUnlockEducation.
        ui.educationButtonLock!.SetActive(true);
        ui.msgText.Text = "";
        world.Master.intelligence = intelligence;
        world.Master.charisma = charisma;
        ui.CheckUnlockEducation(true);
        Assert.Equal(stillLocked, ui.educationButtonLock.Active);
        Assert.Equal(message ? UIHandler.EducationLockedText : "", ui.msgText.Text);
    }

    [Fact]
    public void A_restore_rebuilds_the_rows_and_a_reset_refreshes_them()
    {
        var world = NewArt();
        var ui = world.UI;
        var row = ui.majorEntries["High School"].root;
        // Unloading empties the dictionary and also detaches the old row from its parent;
        // otherwise PopulateSchool would add new rows beside stale ones.
        ui.UnloadInitialize();
        Assert.Empty(ui.majorEntries);
        Assert.Null(row.Parent);

        ui.PopulateSchool();
        int hs = world.Master.majorDictionary["High School"];
        var major = world.Master.majors[hs];
        major.credits = 7;
        // The changed major is stored back at its index, so the list is sure to hold the 7 credits
        // before ResetInitialize rewrites the row's text from it.
        world.Master.majors[hs] = major;
        ui.ResetInitialize();
        Assert.Equal("7 credits - Undergrad - Semester 1", ui.majorEntries["High School"].credits.Text);
    }
}
