/*
 * Starts whole games without a window and checks the lifetime figures, the sampled play history
 * and the screen that shows both. Tests drive the rules directly through world.Master or let time
 * pass with world.Run, then read the outcome from the screen, from m.history or from the files in
 * the save folder. Those that use a SaveFolder can start a second world over the same folder to
 * see what was kept. About a minute of play yields one history sample, so runs of 61 seconds are
 * used to get just past it.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Presentation.Statistics;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class StatisticsScreenTests
{
    /// <summary>
    /// Returns the text as shown, so an assertion on a figure checks its formatting as well as its
    /// count.
    /// </summary>
    private static string Figure(GameWorld world, string field) => world.UI.statistics.Figures[field].Text;

    /// <summary>
    /// Two taps are needed: TestWorlds.Open presses only a button that is shown, and the one for
    /// "Statistics" is reached through the "Stats" menu.
    /// </summary>
    private static void Open(GameWorld world)
    {
        TestWorlds.Open(world, "Stats");
        TestWorlds.Open(world, "Statistics");
        Assert.True(world.UI.StatisticsPanel.ActiveInHierarchy);
    }

    /// <summary>
    /// Each figure counts what the rules did, through a life reset that clears the life's own counts:
    /// units (crimes among them), a class, a finished book, a death, the reset itself, and the bests.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lifetime_figures_count_what_was_done_across_lives(bool oldArt)
    {
        // The expected texts hold separators and short number forms, so the culture and the
        // process-wide switch are set before the game starts and put back on disposal.
        using var culture = new CultureScope("en-US");
        using var form = ShortFormSwitch.Use(false);
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var m = world.Master;
        m.tutorial.inTutorial = false;
        m.currentJob = "Cashier";
        // Three shifts here and the criminal one below give 4 units worked, of which 1 is a crime.
        for (int i = 0; i < 3; i++) m.CompleteWork();
        m.currentJob = m.criminalJobs[0].label;
        m.CompleteWork();
        m.currentAction = "High School";
        m.CompleteClass();
        Item book = m.items.First(i => i.data.type == ItemData.Type.Book);
        m.AddItem(book.label, 1);
        // One step short of finished, so the single CompleteRead below completes the book.
        m.bookProgress[book.label] = book.data.completeProgress - 1;
        m.currentAction = book.label;
        m.CompleteRead();
        m.Die();
        m.cash = 4.5e6;
        m.lifetimeCash = 1e34;
        // The score must be taken before ResetLife, which clears the counts of the life it is
        // worked out from.
        long score = m.CalculateLifeScore();
        m.ResetLife();
        // Set after the reset: 11,100 seconds, which the screen writes as "3h 05m" with the
        // minutes padded to two digits.
        m.totalSeconds = 3 * 3600 + 5 * 60;

        Open(world);

        Assert.Equal(("3h 05m", "4", "1", "1", "1", "1", "1"), (Figure(world, "PlayTime"), Figure(world, "UnitsWorked"),
            Figure(world, "Crimes"), Figure(world, "Classes"), Figure(world, "Books"), Figure(world, "Deaths"), Figure(world, "LivesReset")));
        Assert.Equal(score.ToString("N0"), Figure(world, "BestLifeScore"));
        Assert.Equal(oldArt ? "$4.5 million" : "$4.5M", Figure(world, "HighestCash"));
        // The life's own count is back at zero, so the 4 units on the screen must come from the
        // lifetime tally.
        Assert.Equal(0, m.totalExp);
    }

    [Fact]
    public void After_a_minute_of_play_the_history_holds_a_sample_and_the_graph_draws_it()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        var m = world.Master;
        m.AddCash(250);
        world.Run(61);

        // Single fails on none as well as on two, so 61 seconds must give exactly one sample.
        var sample = Assert.Single(m.history!.log.Samples);
        Assert.Equal((250.0, 250.0, 250.0), (sample.Cash, sample.LifetimeCash, sample.Earned));
        Assert.InRange(sample.SpanSeconds, 55, 62);
        // The test never asks for a save, so the sample must have reached the folder during play.
        Assert.Equal(sample, Assert.Single(HistoryFile.Read(folder.Path, _ => { }).Samples));

        Open(world);
        var shapes = world.UI.statistics.Cash.Picture.Drawing!.Shapes;
        Assert.Contains(shapes, s => s.Kind == ShapeKind.Circle && s.Color == StatisticsScreen.CashColor);
        Assert.Contains(world.UI.statistics.Earnings.Picture.Drawing!.Shapes, s => s.Kind == ShapeKind.RoundRect);
        Assert.Equal("$0", world.UI.statistics.Cash.Values[0].Text);
    }

    [Fact]
    public void The_screen_draws_each_new_sample_while_it_shows()
    {
        var world = TestWorlds.Started();
        Open(world);
        // Kept to compare by identity: a redraw gives the picture a new Drawing object, and the
        // screen stays open throughout.
        var before = world.UI.statistics.Cash.Picture.Drawing;
        world.Master.AddCash(1e6);
        world.Run(61);
        Assert.NotSame(before, world.UI.statistics.Cash.Picture.Drawing);
        Assert.Equal("$1M", world.UI.statistics.Cash.Values[2].Text);
    }

    [Fact]
    public void No_play_adds_no_sample_and_a_game_being_replaced_samples_nothing()
    {
        var world = TestWorlds.Started();
        var m = world.Master;
        world.Run(61);
        // Takes in whatever was played since the last automatic sample, so that the next call has
        // no play left to record.
        m.history!.Sample();
        int count = m.history.log.Samples.Count;
        // No play since the last sample (the clock that counts it stood still): nothing to add.
        m.history.Sample();
        Assert.Equal(count, m.history.log.Samples.Count);
        // With this flag set, even 61 seconds of play, enough for a sample otherwise, must leave
        // the count unchanged.
        m.importInstalled = true;
        world.Run(61);
        Assert.Equal(count, m.history.log.Samples.Count);
    }

    [Fact]
    public void The_figures_are_kept_beside_the_save_and_a_damaged_file_starts_them_afresh_without_a_word()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        world.Master.currentJob = "Cashier";
        world.Master.CompleteWork();
        world.Master.CompleteWork();
        world.Run(61);
        Assert.Equal(2, LifetimeFile.Read(folder.Path, _ => { })!.unitsWorked);

        // A second world over the same folder must pick up the tally of 2 from the file.
        var next = SaveFolder.Run(folder.NewWorld());
        Assert.Equal(2, next.Master.history!.tally.unitsWorked);

        // Well-formed JSON with text where a number belongs, so the failure lies in reading the
        // value and not in the syntax.
        File.WriteAllText(Path.Combine(folder.Path, LifetimeFile.FileName), "{\"version\":1,\"unitsWorked\":\"many\"}");
        var third = SaveFolder.Run(folder.NewWorld());
        // The player sees no message; the damage is noted only in the developer log.
        Assert.False(third.UI.messageBox.ActiveInHierarchy);
        Assert.True(third.Master.devLog.Contains(LifetimeFile.FileName + " is damaged"));
        // A fresh tally starts from what the life in the save already holds.
        Assert.Equal((long)(third.Master.totalExp + third.Master.crimeExp), third.Master.history!.tally.unitsWorked);
    }

    [Fact]
    public void Deleting_every_save_deletes_the_history_and_the_figures()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        world.Run(61);
        Assert.True(File.Exists(Path.Combine(folder.Path, HistoryFile.FileName)));
        world.Master.ResetData();
        // The files are looked for after another second of play, so they must be gone and not
        // written again by then.
        world.Run(1);
        Assert.False(File.Exists(Path.Combine(folder.Path, HistoryFile.FileName)));
        Assert.False(File.Exists(Path.Combine(folder.Path, LifetimeFile.FileName)));
    }
}
