/*
 * Runs the launcher's simulation without a window in a temporary directory and reads back what it
 * leaves behind: exit code, report, table, plot and saves. The other tests take the invariant
 * check, the save comparison and the plot series by themselves, on small inputs with known
 * answers. Both tests that call Launcher.Run note the process-wide short-form flag first and put
 * it back in a finally block, so a failed assertion does not change how later tests format
 * amounts.
 */
using System.Text;
using Orlavine.Desktop;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Simulator;

// Alone: it switches the process-wide amount form, and it checks that no graphics library is loaded
// during the run, which a test running beside it could do.
[Collection(ShortFormSwitch.Name)]
public class HeadlessSimulationTests
{
    [Fact]
    public void A_few_minutes_of_play_report_check_tabulate_plot_and_round_trip_the_save()
    {
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-sim-" + Guid.NewGuid().ToString("N"));
        bool shortForm = DoubleExtensions.shortenToString;
        try
        {
            var output = new StringWriter();
            var errors = new StringWriter();

            // The length is given in hours: 0.05 * 3600 is the 180 seconds the report must name,
            // and the three minutes that give the table its three rows.
            int code = Launcher.Run(["--simulate", "0.05", "--data-dir", dir, "--plot", Path.Combine(dir, "cash.png")], output, errors);

            Assert.True(code == 0, errors.ToString());
            string report = output.ToString();
            Assert.Contains("Invariants: held at every one of 180 simulated seconds", report);
            Assert.Contains("Save: written at the end and loaded back to the same state", report);
            Assert.DoesNotContain("Job: none", report);

            var rows = File.ReadAllLines(Path.Combine(dir, HeadlessSimulation.TableFileName));
            Assert.Equal(SimulationRow.Header, rows[0]);
            Assert.Equal(["1", "2", "3"], rows[1..].Select(r => r.Split(',')[0]));
            // The player worked from the first minute on: lifetime cash grows from row to row.
            var lifetime = rows[1..].Select(r => double.Parse(r.Split(',')[3], System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.True(lifetime[0] > 0 && lifetime[1] > lifetime[0] && lifetime[2] > lifetime[1], string.Join(" ", lifetime));
            // A PNG file begins with the byte 0x89, so this tells a real image from an empty or
            // text file without loading a graphics library.
            Assert.Equal((byte)0x89, File.ReadAllBytes(Path.Combine(dir, "cash.png"))[0]);
        }
        finally
        {
            DoubleExtensions.shortenToString = shortForm;
            // Cleaning up must not hide the test's own result. A directory that was never created
            // is covered too, since DirectoryNotFoundException is an IOException.
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Each row changes one figure of a healthy state and gives the start of the expected message;
    /// null means that nothing is broken. The changes are delegates, so each is applied to a Master
    /// of its own.
    /// </summary>
    public static TheoryData<Action<Master>, string?> States => new()
    {
        { _ => { }, null },
        { m => m.cash = double.NaN, "cash is NaN" },
        { m => m.bankBalance = -0.01, "bank balance is negative" },
        { m => m.lifetimeCash = double.PositiveInfinity, "lifetime cash is infinite" },
        { m => m.energy.currentValue = 11, "energy 11 is above its maximum 10" },
        { m => m.hunger.currentValue = -1, "hunger is negative" },
        { m => m.charisma = double.NaN, "charisma is NaN" },
        { m => m.totalExp = -1, "experience is negative" },
        { m => m.jobs = [new Job { label = "Cashier", experience = double.NaN }], "Cashier experience is NaN" },
        { m => m.jobs = [new Job { label = "Cashier", hourlyRate = double.NegativeInfinity }], "Cashier pay is infinite" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_invariants_name_the_first_broken_figure(Action<Master> change, string? broken)
    {
        // The stats sit exactly at their maximum, which must still be allowed. The first row
        // changes nothing and so proves this state healthy, which ties a message in the other rows
        // to their one change.
        var m = new Master
        {
            hp = new Stat { currentValue = 10, maxValue = 10 },
            energy = new Stat { currentValue = 10, maxValue = 10 },
            hunger = new Stat { currentValue = 50, maxValue = 50 },
        };
        change(m);

        string? found = EconomyInvariants.Check(m);

        if (broken == null) Assert.Null(found);
        else Assert.StartsWith(broken, found);
    }

    [Fact]
    public void A_field_that_loads_back_differently_is_named()
    {
        static byte[] Save(double cash, string job) => Encoding.UTF8.GetBytes(
            $"<PlayerData><cash>{cash}</cash><currentJob>{job}</currentJob><jobs><Job><label>Cashier</label></Job></jobs></PlayerData>");

        var differing = SaveRoundTrip.Differences(SaveRoundTrip.Fields(Save(10, "Cashier")), SaveRoundTrip.Fields(Save(10.5, "Cashier")));

        // The job and the nested list are the same in both saves, so cash alone may be named. The
        // next line makes sure that equal saves give no differences at all.
        Assert.Equal(["cash"], differing);
        Assert.Empty(SaveRoundTrip.Differences(SaveRoundTrip.Fields(Save(10, "Chef")), SaveRoundTrip.Fields(Save(10, "Chef"))));
    }

    // The largest amounts a save file can hold, imported as a player would and then played: the first
    // interest or pay used to overflow them to infinity and stop the simulation at its first check.
    [Theory]
    [InlineData("bankBalance", "1.7976931348623157E+308")]
    [InlineData("multiplier", "1E+308")]
    public void A_save_holding_the_largest_amounts_imports_and_plays_on_finite(string field, string value)
    {
        string dir = Path.Combine(Path.GetTempPath(), "orlavine-sim-" + Guid.NewGuid().ToString("N"));
        bool shortForm = DoubleExtensions.shortenToString;
        try
        {
            Directory.CreateDirectory(dir);
            string file = Path.Combine(dir, "huge.xml");
            // Both values leave no headroom: the balance is the largest finite double, and 1E+308
            // times a rate of 7.25 is already infinite. The save has 600 played seconds because
            // one without play time would start the new player's walkthrough.
            File.WriteAllText(file, $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<PlayerData><totalSeconds>600</totalSeconds><cash>50</cash>"
                + $"<{field}>{value}</{field}></PlayerData>");
            // The game gets a subdirectory of its own, so the search for *.xml below finds its
            // saves and not the imported file.
            string data = Path.Combine(dir, "data");
            var errors = new StringWriter();
            Assert.True(Launcher.Run(["--import", file, "--data-dir", data, "--offline"], new StringWriter(), errors) == 0, errors.ToString());

            var output = new StringWriter();
            int code = Launcher.Run(["--simulate", "0.02", "--data-dir", data], output, errors);

            Assert.True(code == 0, output + errors.ToString());
            Assert.Contains("Invariants: held at every one of 72 simulated seconds", output.ToString());
            // The report speaks for the state in memory; this reads the files as well, where null
            // means that no amount is infinite or NaN.
            foreach (string save in Directory.GetFiles(data, "*.xml"))
                Assert.Null(SaveAmountCheck.FirstNonFinite(PlayerDataXml.Read(File.ReadAllBytes(save))));
        }
        finally
        {
            DoubleExtensions.shortenToString = shortForm;
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public void The_plot_samples_stay_within_their_memory_and_evenly_spread()
    {
        var series = new CashSeries(capacity: 8);

        for (long minute = 0; minute < 1000; minute++) series.Add(minute, minute, minute * 2);

        // Thinning must not go too far either. A gap of 128 minutes, for instance, keeps the eight
        // samples 0 to 896, and a gap of 256 keeps four.
        Assert.InRange(series.Count, 4, 8);
        var minutes = series.Minutes.ToArray();
        Assert.Equal(0, minutes[0]);
        double gap = minutes[1] - minutes[0];
        Assert.All(minutes.Zip(minutes.Skip(1)), p => Assert.Equal(gap, p.Second - p.First));
        Assert.True(minutes[^1] + gap >= 1000 - gap, $"the last sample {minutes[^1]} is near the end");
        // Lifetime was added as twice the minute, so this fails if thinning drops different
        // samples from the two columns.
        Assert.Equal(series.Minutes.ToArray().Select(x => x * 2), series.Lifetime.ToArray());
    }
}
