/*
 * Checks the screen of a game whose install time puts it in the first cohort, which keeps the old
 * art. Each test starts such a world with StartedAt and reads the widgets held by UIHandler: the
 * captions at the start, the job pictures, and the menu closed by Escape. Positions are compared
 * only after a layout pass.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class OldArtScreenTests
{
    [Fact]
    public void An_early_install_keeps_the_old_art_with_captioned_labels()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        var ui = world.UI;
        Assert.Equal(1, world.Master.versionController);
        Assert.False(ui.useNewArt);
        Assert.True(ui.oldArtBG.Active);
        Assert.False(ui.newArtBG.Active);
        Assert.Equal("$0", ui.cashText.Text);
        Assert.Equal("Lifetime Cash\n$0", ui.lifetimeCashText.Text);
        Assert.Equal("Vitality: 0", ui.vitalityText.Text);
        Assert.Equal("10 / 10", ui.hpText.Text);
        // The expected text depends on the play time the start-up leaves on the clock, here three
        // seconds.
        Assert.Equal("Total Play Time: 00:00:00:03", ui.playTimeText.Text);
        Assert.Equal("Current Multiplier: 0.00", ui.currentMultiplierText.Text);
        Assert.True(world.Scene.Find("OldArt/Stats")!.ActiveInHierarchy);
    }

    /// <summary>Each job row, and the work panel once a job is held, shows the job's own picture.</summary>
    [Fact]
    public void The_job_rows_and_the_work_panel_show_each_jobs_picture()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        var ui = world.UI;
        TestWorlds.Open(world, "JobSearch");
        // Brings the rectangles up to date after the menu opened; the checks below read WorldRect.
        Orlavine.Engine.Layout.Run(world.Scene.Root);
        foreach (var (label, row) in ui.ordinaryJobEntries.Take(4))
        {
            Job job = world.Master.GetJob(label);
            Assert.True(row.jobImage.ActiveInHierarchy, label);
            // Same asks for the very same object, so ForJob has to return one shared picture per
            // job and art set.
            Assert.Same(JobBoardIcons.ForJob(job, newArt: false), row.jobImage.Drawing);
            Rect picture = row.jobImage.WorldRect, card = row.root.WorldRect;
            // The picture must be over 50 wide and stay within the card's left and bottom edges;
            // the other two edges are not compared.
            Assert.True(picture.W > 50 && picture.X >= card.X && picture.Bottom <= card.Bottom, label);
        }

        // The work panel's picture is tied to the job held, so one is taken first.
        world.Master.ApplyForJob("Cashier");
        TestWorlds.Open(world, "workbusiness");
        Assert.True(ui.curJobDesc.jobImage.ActiveInHierarchy);
        Assert.Same(JobBoardIcons.ForJob(world.Master.GetJob("Cashier"), newArt: false), ui.curJobDesc.jobImage.Drawing);
    }

    [Fact]
    public void Escape_closes_the_topmost_closable_menu()
    {
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        var ui = world.UI;
        var bank = ui.menuObjects.Find(m => m.name == "Bank")!;
        ui.OpenMenu(bank);
        world.Scene.Input.PressKey(Key.Escape);
        // One frame runs before the check, so the key may take effect at the press or in the tick.
        world.Scene.Tick(1 / 60.0);
        Assert.False(bank.panel.Active);
    }
}
