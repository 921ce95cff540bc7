/*
 * Runs whole games against recording, fixed or failing analytics services and checks what they
 * were sent. PlayedLife lets a greedy player live for some game minutes, and the first test adds
 * the actions that player skips, then passes every logged event through AnalyticsTable.Fault. The
 * other tests cover when the experiment letter is reported, and that a sink which throws does not
 * stop play. Worlds built here take their time from the scene clock or a fixed date, so no test
 * waits in real time.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Platform;

/// <summary>The events a played life logs, against the table the event service matches them by.</summary>
[Collection(ShortFormSwitch.Name)]
public sealed class AnalyticsEventsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own folder
    /// and no save carries over.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-events").FullName;

    public void Dispose()
    {
        // A file still in use must not turn a passed test into a failure, so an IOException during
        // the clean-up is dropped.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    private static readonly DateTime Start = new(2025, 1, 6, 9, 0, 0, DateTimeKind.Utc);

    private (GameWorld World, MemoryAnalytics Analytics) PlayedLife(double minutes)
    {
        var analytics = new MemoryAnalytics();
        // Declared before Create because the UtcNow lambda captures it. While Create runs it is
        // still null, and the clock then answers with Start; afterwards the time moves with the
        // scene, so 90 game seconds give 09:01:30.
        GameWorld? world = null;
        world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dir,
            SignIn = new InstantSignIn(true),
            Analytics = analytics,
            UtcNow = () => Start.AddSeconds(world?.Scene.Clock.GameTime ?? 0),
        }, new GameRandom(HeadlessSimulation.Seed));
        world.Scene.Start();
        // Waits at most 100 ticks of 0.1, ten seconds, so a start-up that hangs cannot loop
        // forever.
        for (int i = 0; i < 100 && world.UI.attemptingLoadBlocker.Active; i++) world.Scene.Tick(0.1);
        var player = new GreedyPlayer(world);
        double end = world.Scene.Clock.GameTime + minutes * 60;
        while (world.Scene.Clock.GameTime < end)
        {
            bool started = player.Act(world.Scene.Clock.GameTime);
            // The step depends on the player: one size when an action has just begun, another
            // while one is still running, and a third when there is nothing to do.
            world.Scene.Tick(started ? HeadlessSimulation.ActionStep : player.Busy ? HeadlessSimulation.FinishingStep : HeadlessSimulation.IdleStep);
        }
        return (world, analytics);
    }

    [Fact]
    public void Every_event_of_a_played_life_has_the_tables_name_parameters_and_types()
    {
        var (world, analytics) = PlayedLife(12);
        var m = world.Master;
        // What the greedy player leaves alone: the bank, a hand at the casino and a death.
        m.Deposit();
        m.Withdraw();
        m.casino.DealBlackJackHand();
        for (int i = 0; i < 20; i++) world.Scene.Tick(0.25);
        m.lastAction = "";
        m.totalExp = 500;
        m.AddHealth(-1000);

        // Fault gives null for a correct event, and OfType drops the nulls, so what remains is
        // each different complaint once.
        var faults = analytics.Events.Select(e => AnalyticsTable.Fault(e.Name, e.Parameters)).OfType<string>().Distinct().ToList();
        Assert.Empty(faults);

        // An empty fault list would also come from a game that logs nothing, so the expected names
        // are checked as well.
        var names = analytics.Events.Select(e => e.Name).ToHashSet();
        string[] families =
        [
            "Played 1 Session", "App Version", "Experiment", "5 Minutes Played", "One Achievement Unlocked", "Cash - 10",
            "Exp - 10", "Work - Units Worked", "Bank - Units Deposited", "Bank - Units Withdrawed", "Bank - Interest Income Earned",
            "Death - Times Died", "Death - Unknown", "Casino - Blackjack - Games Played", "Casino - Bets - Percent Bet",
        ];
        Assert.All(families, f => Assert.Contains(f, names));
        // These names end in a job or an item that depends on the player's choices, so just the
        // fixed start is compared.
        Assert.Contains(names, n => n.StartsWith("Job Taken - ", StringComparison.Ordinal));
        Assert.Contains(names, n => n.StartsWith("Units Sold - ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null in the last column means no event at all: installs of 21 February report nothing,
    /// those of 22 February do. A blank letter is reported as C.
    /// </summary>
    [Theory]
    [InlineData("2019-01-10", "G", false, null)]
    [InlineData("2019-02-21", "G", false, null)]
    [InlineData("2019-02-22", "G", false, "G")]
    [InlineData("2019-02-22", "G", true, "C")]
    [InlineData("2019-03-30", "B", false, "B")]
    [InlineData("2019-03-30", "B", true, "C")]
    public void Ten_seconds_in_the_experiment_letter_is_reported_from_cohort_four_with_C_for_none(string installDay, string letter,
        bool blank, string? reported)
    {
        // The parsed date has no time zone, so it is marked as UTC; noon keeps it clear of the
        // day's edges.
        DateTime install = DateTime.SpecifyKind(DateTime.Parse(installDay, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc).AddHours(12);
        using var game = new Orlavine.Tests.Simulation.TestGame(new FixedSplitTest(letter), now: install).Started();
        if (blank) game.Master.splitTestVerionServer = "";
        // Nine seconds must bring nothing and the tenth the event, which pins the moment to within
        // a second.
        game.RunSeconds(9);
        Assert.DoesNotContain("Experiment", game.EventNames);
        game.RunSeconds(1);

        var experiments = game.Analytics.Events.Where(e => e.Name == "Experiment").ToList();
        if (reported == null)
        {
            Assert.Empty(experiments);
            // Another event did arrive, so the missing experiment is not explained by analytics
            // being silent.
            Assert.Contains("App Version", game.EventNames);
            return;
        }
        var value = Assert.Single(Assert.Single(experiments).Parameters);
        Assert.Equal(new KeyValuePair<string, object>("value", reported), value);
    }

    private sealed class FailingSink : IAnalyticsSink
    {
        public int Calls;
        public void Log(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
            // Counted before the throw, so a failed call still shows that the sink was reached.
            Calls++;
            throw new IOException("The event service is down.");
        }
    }

    [Fact]
    public void An_event_service_that_fails_fails_no_game_action()
    {
        var sink = new FailingSink();
        var world = GameWorld.Create(new PlatformServices
        {
            DataDirectory = dir,
            Analytics = sink,
            UtcNow = () => Start,
        }, new GameRandom(1));
        world.Scene.Start();
        for (int i = 0; i < 5; i++) world.Scene.Tick(0.1);
        Assert.True(world.Master.startupFinished, world.UI.loadBlockerText.Text);

        world.Master.AddCash(2_000);
        world.Master.Deposit();

        // Without this the test could pass on a game that never called the sink.
        Assert.True(sink.Calls > 3);
        Assert.True(world.Master.thousandaire);
        Assert.True(world.Master.bankBalance > 0);
    }
}
