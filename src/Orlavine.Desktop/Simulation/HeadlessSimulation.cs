using System.Diagnostics;
using System.Globalization;
using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// --simulate: the real game world on the manual clock, played by <see cref="GreedyPlayer"/> for the
/// given game hours as fast as the machine goes, with no window and no graphics library. Every game
/// second the economy's invariants are checked; every game minute a row goes to simulation.csv; at
/// the end the game saves, and the save must load back to the same state.
/// </summary>
internal static class HeadlessSimulation
{
    public const string TableFileName = "simulation.csv";

    /// <summary>
    /// Frame lengths in game seconds. A timed action (a work unit, a meal, a nap, a class) runs about a
    /// second: the frame after it starts covers most of it, short frames then catch its end, so the next
    /// decision follows at once. With nothing to do, whole seconds pass a frame. Timers fire at their own
    /// moments inside a long frame, so the frame length changes only how often the player looks.
    /// No frame is longer than a second, so every game second ends on a frame, where it is checked.
    /// </summary>
    public const double ActionStep = 1.0, FinishingStep = 0.05, IdleStep = 1.0;
    /// <summary>Frames of the start-up: short, as a window's would be.</summary>
    public const double StartupStep = 0.1;

    /// <summary>A new game installs on this day unless --clock-start says otherwise: the newest cohort, and the same run every time.</summary>
    public static readonly DateTime DefaultStart = new(2025, 1, 6, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The random seed: one run of the same length plays the same life.</summary>
    public const int Seed = 20190131;

    public static int Run(HostOptions options, string dataDirectory, string letter, TextWriter output, TextWriter errors)
    {
        // Amounts are typed into the bank field and written to the table in one form, whatever the machine's language.
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        try { return Play(options, dataDirectory, letter, output, errors); }
        finally { (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture); }
    }

    private static int Play(HostOptions options, string dataDirectory, string letter, TextWriter output, TextWriter errors)
    {
        bool graphicsBefore = GraphicsLibraryLoaded();
        double hours = options.SimulateHours!.Value;
        DateTime start = options.ClockStart ?? DefaultStart;
        var life = SimulatedLife.Start(dataDirectory, letter, start);
        if (life.StartupError is string failed)
        {
            errors.WriteLine($"Orlavine: the simulated game did not start: {failed}");
            return 1;
        }

        var world = life.World;
        var master = world.Master;
        var player = new GreedyPlayer(world);
        var series = new CashSeries();
        double length = hours * 3600;
        long checks = 0, rows = 0;
        string tablePath = Path.Combine(dataDirectory, TableFileName);
        var scene = world.Scene;
        double origin = scene.Clock.GameTime;

        var clock = Stopwatch.StartNew();
        try
        {
            using (var table = new StreamWriter(tablePath, append: false, new System.Text.UTF8Encoding(false), 1 << 16))
            {
                table.Write(SimulationRow.Header);
                table.Write('\n');
                long second = 0, minute = 0;
                double played = 0;
                while (played < length - 1e-9)
                {
                    bool started = player.Act(scene.Clock.GameTime);
                    double step = started ? ActionStep : player.Busy ? FinishingStep : IdleStep;
                    scene.Tick(Math.Min(step, length - played));
                    played = scene.Clock.GameTime - origin;

                    long nowSecond = (long)Math.Floor(played + 1e-9);
                    if (nowSecond == second) continue;
                    second = nowSecond;
                    checks++;
                    if (EconomyInvariants.Check(master) is string broken)
                    {
                        errors.WriteLine($"Orlavine: simulation: at game second {second}: {broken}");
                        return 1;
                    }
                    long nowMinute = second / 60;
                    if (nowMinute == minute) continue;
                    minute = nowMinute;
                    SimulationRow.Of(minute, master, life.Deaths).WriteTo(table);
                    series.Add(minute, master.cash, master.lifetimeCash);
                    rows++;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Orlavine: simulation: cannot write {tablePath}: {e.Message}");
            return 1;
        }
        clock.Stop();

        var summary = SimulationSummary.Of(world, life.Deaths, life.UncountedDeaths, hours, clock.Elapsed.TotalSeconds, checks);
        output.Write(summary);
        output.WriteLine($"Table: {tablePath} ({rows:N0} rows, one a game minute)");

        int code = 0;
        string? roundTrip = SaveRoundTrip.Check(life);
        if (roundTrip == null) output.WriteLine("Save: written at the end and loaded back to the same state");
        else
        {
            errors.WriteLine($"Orlavine: simulation: {roundTrip}");
            code = 1;
        }

        if (options.Plot is string plotPath)
        {
            if (CashPlot.Write(plotPath, series, hours) is string plotError)
            {
                errors.WriteLine($"Orlavine: {plotError}");
                code = 1;
            }
            else output.WriteLine($"Plot: {plotPath}");
        }

        // A headless run must never load the graphics library (it would need a display to be of use).
        if (!graphicsBefore && GraphicsLibraryLoaded())
        {
            errors.WriteLine("Orlavine: simulation: the graphics library was loaded by a headless run");
            code = 1;
        }
        double heapMb = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "Managed heap after the run: {0:0.0} MB", heapMb));
        return code;
    }

    private static bool GraphicsLibraryLoaded() =>
        AppDomain.CurrentDomain.GetAssemblies().Any(a => a.GetName().Name?.StartsWith("Raylib", StringComparison.Ordinal) == true);
}
