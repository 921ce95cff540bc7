/*
 * Pins down the command line: what OptionParser.Parse makes of the arguments, how HostOptions
 * settles the split-test letter, and which exit code and text Launcher.Run gives. Parse returns
 * either options or an error, and its tests check Ok, Options and Error directly. The Launcher
 * tests pass their own writers for output and errors, and each uses arguments that end the run
 * before a window opens. Between them the exit codes are 0 for the version, 2 for bad options or
 * an unusable data folder, and 1 for a script that does not parse.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class OptionParserTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var r = OptionParser.Parse([
            "--data-dir", "/tmp/saves", "--frames", "120", "--screenshot", "shot.png", "--stats",
            "--script", "play.script", "--offline", "--split-test", "b", "--size", "720x1280",
        ]);

        // The parser's own error is the failure message, so a refused option names itself in the
        // test report.
        Assert.True(r.Ok, r.Error);
        var o = r.Options!;
        Assert.Equal("/tmp/saves", o.DataDirectory);
        Assert.Equal(120, o.Frames);
        Assert.Equal("shot.png", o.Screenshot);
        Assert.True(o.Stats);
        Assert.Equal("play.script", o.Script);
        Assert.True(o.Offline);
        // Given as "b": the letter is accepted in either case and kept as a capital.
        Assert.Equal("B", o.SplitTest);
        Assert.Equal((720, 1280), o.Size);
        // No argument above asks for this by name; it follows from the others, and with no options
        // it is false.
        Assert.True(o.FixedStep);
        Assert.False(o.Help);
    }

    [Fact]
    public void Export_and_import_take_their_file_beside_the_folder_and_profile_options()
    {
        var export = OptionParser.Parse(["--data-dir", "d", "--export", "copy.xml"]).Options!;
        // The option that was not given stays null, which is how a caller tells an export from an
        // import.
        Assert.Equal(("copy.xml", null, "d"), (export.ExportTo, export.ImportFrom, export.DataDirectory));
        // The equals form is mixed with the spaced form here, so both must work within one command
        // line.
        var import = OptionParser.Parse(["--import=in.xml", "--offline", "--cloud-dir", "c"]).Options!;
        Assert.Equal(("in.xml", true, "c"), (import.ImportFrom, import.Offline, import.CloudDirectory));
    }

    [Fact]
    public void A_simulation_takes_its_hours_and_plot()
    {
        // The folder is part of the smallest valid call, since --simulate without --data-dir is
        // refused, as is --plot without --simulate. Hours may be a fraction.
        var o = OptionParser.Parse(["--data-dir", "d", "--simulate", "0.5", "--plot", "cash.png"]).Options!;

        Assert.Equal(0.5, o.SimulateHours);
        Assert.Equal("cash.png", o.Plot);
    }

    [Fact]
    public void No_options_mean_a_real_time_run_with_the_defaults()
    {
        var o = OptionParser.Parse([]).Options!;

        // The parser leaves the folder null and does not fill in the default. DefaultDataDirectory
        // supplies that path separately, as the last assertion checks.
        Assert.Null(o.DataDirectory);
        Assert.Null(o.Size);
        Assert.False(o.FixedStep);
        Assert.False(o.Offline);
        Assert.Equal(("C", (string?)null), o.ResolveSplitTest(null));
        Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Orlavine"),
            HostOptions.DefaultDataDirectory());
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_recognised(string arg) => Assert.True(OptionParser.Parse([arg]).Options!.Help);

    [Fact]
    public void Version_prints_the_games_version_in_one_line_and_ends_with_code_zero()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = Launcher.Run(["--version"], output, errors);

        Assert.Equal(0, code);
        Assert.Equal("Orlavine " + GameVersion.Text + Environment.NewLine, output.ToString());
        Assert.Empty(errors.ToString());
        // A switch refuses an attached value, even one that looks harmless, as --stats=yes is
        // refused below.
        Assert.Equal("--version takes no value", OptionParser.Parse(["--version=2"]).Error);
    }

    [Fact]
    public void A_value_may_follow_an_equals_sign() =>
        Assert.Equal(5, OptionParser.Parse(["--frames=5"]).Options!.Frames);

    /// <summary>
    /// Expected texts are only the start of the message, so a case may leave out its tail. After
    /// --frames, "--stats" is taken as the next option, so the value is missing, whereas "-3" is
    /// taken as the value and refused for its range. 99999999999 is a whole number but does not fit
    /// an int, and gets the same message. The last cases cover options that are valid alone but not
    /// together.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fast" }, "unknown option \"--fast\"")]
    [InlineData(new[] { "play" }, "unknown option \"play\"")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "--stats" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number of at least 1, not \"0\"")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a whole number of at least 1, not \"-3\"")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames needs a whole number of at least 1, not \"1.5\"")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames needs a whole number of at least 1")]
    [InlineData(new[] { "--split-test", "AB" }, "--split-test needs one letter A-Z, not \"AB\"")]
    [InlineData(new[] { "--split-test", "7" }, "--split-test needs one letter A-Z, not \"7\"")]
    [InlineData(new[] { "--size", "540" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "0x960" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--clock-start", "2019-13-01" }, "--clock-start needs a date")]
    [InlineData(new[] { "--size", "540x-960" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--data-dir", " " }, "--data-dir needs a folder name")]
    [InlineData(new[] { "--stats=yes" }, "--stats takes no value")]
    [InlineData(new[] { "--screenshot" }, "--screenshot needs a value")]
    [InlineData(new[] { "--simulate", "24" }, "--simulate needs --data-dir")]
    [InlineData(new[] { "--data-dir", "d", "--simulate", "0" }, "--simulate needs a number of game hours above 0")]
    [InlineData(new[] { "--data-dir", "d", "--simulate", "-1" }, "--simulate needs a number of game hours above 0")]
    [InlineData(new[] { "--data-dir", "d", "--simulate", "10001" }, "--simulate needs a number of game hours above 0 and at most 10000")]
    [InlineData(new[] { "--data-dir", "d", "--plot", "p.png" }, "--plot draws a simulation")]
    [InlineData(new[] { "--export" }, "--export needs a value")]
    [InlineData(new[] { "--import", " " }, "--import needs a file name")]
    [InlineData(new[] { "--export", "a.xml", "--import", "b.xml" }, "--export and --import are one at a time")]
    [InlineData(new[] { "--import", "b.xml", "--script", "s" }, "--import runs without the window, so it takes no --script")]
    [InlineData(new[] { "--export", "a.xml", "--frames", "3" }, "--export runs without the window, so it takes no --frames")]
    public void A_bad_option_is_one_line_naming_it(string[] args, string error)
    {
        var r = OptionParser.Parse(args);

        Assert.False(r.Ok);
        Assert.StartsWith(error, r.Error);
        // The error is printed as a single line, so no message may carry a line break.
        Assert.DoesNotContain('\n', r.Error!);
    }

    /// <summary>
    /// The option wins even when the variable is set, as "A" over "D" shows. An empty variable
    /// counts as unset and gives "C", and a small letter in the variable becomes a capital.
    /// </summary>
    [Theory]
    [InlineData(null, null, "C")]
    [InlineData(null, "", "C")]
    [InlineData(null, "d", "D")]
    [InlineData("A", "D", "A")]
    public void The_split_test_letter_comes_from_the_option_then_the_variable_then_the_default(string? option, string? variable, string expected)
    {
        // Set directly, without the parser, so only the order of precedence is under test. The
        // variable's value is passed in, so the process environment need not be changed.
        var o = new HostOptions { SplitTest = option };
        Assert.Equal((expected, (string?)null), o.ResolveSplitTest(variable));
    }

    /// <summary>
    /// The message names the variable and not --split-test, so the player knows which of the two to
    /// correct.
    /// </summary>
    [Fact]
    public void A_bad_split_test_variable_is_an_error() =>
        Assert.Equal("ORLAVINE_SPLIT_TEST needs one letter A-Z, not \"xy\"", new HostOptions().ResolveSplitTest("xy").Error);

    [Fact]
    public void Bad_options_exit_with_code_2_before_any_window_opens()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = Launcher.Run(["--frames", "none"], output, errors);

        Assert.Equal(2, code);
        // The launcher puts the program's name before the parser's message and ends the line.
        Assert.Equal("Orlavine: --frames needs a whole number of at least 1, not \"none\"" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void An_unusable_data_folder_is_a_clear_error()
    {
        // GetTempFileName creates the file, so the path exists but cannot serve as a folder.
        string file = Path.GetTempFileName();
        try
        {
            var errors = new StringWriter();
            int code = Launcher.Run(["--data-dir", file], new StringWriter(), errors);

            Assert.Equal(2, code);
            Assert.Contains("is a file, not a folder", errors.ToString());
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void A_script_with_a_bad_line_fails_before_any_window_opens()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string script = Path.Combine(dir, "play.script");
            // The first line is valid, so the error must come from the second; lines are counted
            // from 1.
            File.WriteAllText(script, "wait 1\nwiggle\n");
            var errors = new StringWriter();

            int code = Launcher.Run(["--data-dir", dir, "--script", script], new StringWriter(), errors);

            // A script that does not parse gives 1, apart from the 2 of a bad option, because the
            // command line itself was in order.
            Assert.Equal(1, code);
            Assert.Contains("line 2: unknown command \"wiggle\"", errors.ToString());
        }
        finally { Directory.Delete(dir, true); }
    }
}
