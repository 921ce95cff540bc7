/*
 * Turns the command line into one immutable HostOptions record, or into a single message saying
 * what was wrong. Parse walks the arguments from left to right, replaces the record with an
 * updated copy for each option, and gives up at the first error. Inside that loop the local
 * function Value shares the index, the option name and the error with the switch, so a case has to
 * call it before it looks at the error. Rules that join several options run after the loop, which
 * is why the options may come in either order. The small checks at the end hold the size and
 * letter rules, and HostOptions uses the letter check for the environment variable too.
 */
using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>The outcome of reading the command line: options, or one line saying what was wrong.</summary>
internal readonly record struct ParseResult(HostOptions? Options, string? Error)
{
    /// <summary>
    /// Parse fills exactly one of the two fields, so testing Options is enough. A default
    /// ParseResult has neither and counts as not Ok.
    /// </summary>
    public bool Ok => Options != null;
}

/// <summary>Reads the host's command line. Pure: no files are touched here.</summary>
internal static class OptionParser
{
    /// <summary>
    /// Only the name is held here. Parse doesn't read the environment; HostOptions.ResolveSplitTest
    /// is handed the value and uses this name in its error.
    /// </summary>
    public const string SplitTestVariable = "ORLAVINE_SPLIT_TEST";
    /// <summary>
    /// SaveTransferCommand returns this for a failed export or import as well, so changing it
    /// changes that exit code too.
    /// </summary>
    public const int UsageExitCode = 2;

    /// <summary>
    /// The 540x960 here is typed by hand and has to follow HostOptions.DefaultWidth and
    /// DefaultHeight.
    /// </summary>
    public const string Usage = """
        Usage: Orlavine.Desktop [options]
          --data-dir DIR       where saves and local service data live
                               (default: the local application-data folder + Orlavine)
          --frames N           run N frames, then quit the normal way
          --screenshot FILE    save the last frame as PNG
          --stats              print frame CPU time, time to first frame and peak memory at exit
          --script FILE        play a script: click NAME, open MENU, type NAME TEXT, key KEY,
                               wait SECONDS, screenshot FILE, quit (one a line, # for comments)
          --offline            the local profile is signed out
          --cloud-dir DIR      the cloud saved game's folder, e.g. one a sync client shares
                               between computers (default: "cloud" in the data folder)
          --split-test LETTER  the split-test letter A-Z (else $ORLAVINE_SPLIT_TEST, else C)
          --size WxH           window size in pixels (default: the last size, else 540x960)
          --clock-start DATE   run the game's clock from this UTC date (YYYY-MM-DD), so a new game
                               installs on that day: a way to see the older cohorts' layouts
          --simulate HOURS     play HOURS of game time headless with a simple greedy player (no
                               window); needs --data-dir; prints a summary and writes
                               simulation.csv there
          --plot FILE          with --simulate: draw cash and lifetime cash over time as PNG
          --export FILE        write a copy of the save to FILE (no window), then end
          --import FILE        put the save in FILE in place of the current one, after the
                               checks of any load (no window); the save it replaces becomes the
                               backup and is kept in the data folder's exports folder too
          --version            print the version and end
          --write-icons DIR    write the game's icon as PNG (256 and 512 pixels), .ico and .icns
                               into DIR (no window), then end
          --help               show this text
        """;

    /// <summary>
    /// An empty list gives the default options. A repeated option overwrites the earlier one, so
    /// the last wins. Help and Version are only recorded, and a bad argument after them still gives
    /// an error.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // Splits at the first equals sign only: "--size=540x960" has eq 6 and becomes "--size"
            // and "540x960", while "--export=a=b" keeps "a=b" as its value. With eq 2 there is no
            // name between the dashes and the sign, so the argument stays whole and ends as an
            // unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            string? error = null;
            // Takes the inline value if there is one, else the next argument. A next argument
            // starting with two dashes counts as an option, so "--script --stats" reports a
            // missing value; such a value has to be given with an equals sign. An inline value may
            // be empty, which is left to each case to refuse.
            string Value()
            {
                if (inlineValue != null) return inlineValue;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"{arg} needs a value";
                    return "";
                }
                // Moving the loop's own index keeps the value from being read as an option on the
                // next round.
                return args[++i];
            }

            switch (arg)
            {
                case "--data-dir":
                {
                    string v = Value();
                    // The test for null keeps the "needs a value" message from being overwritten.
                    // Storing v on the next line is harmless after an error, since the record is
                    // then dropped.
                    if (error == null && v.Trim().Length == 0) error = "--data-dir needs a folder name";
                    o = o with { DataDirectory = v };
                    break;
                }
                case "--frames":
                {
                    string v = Value();
                    if (error == null)
                    {
                        // NumberStyles.None takes digits only, so a sign, a space or a separator
                        // fails, as does a number too big for an int.
                        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) o = o with { Frames = n };
                        else error = $"--frames needs a whole number of at least 1, not \"{v}\"";
                    }
                    break;
                }
                case "--screenshot":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = "--screenshot needs a file name";
                    o = o with { Screenshot = v };
                    break;
                }
                case "--cloud-dir":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = "--cloud-dir needs a folder name";
                    o = o with { CloudDirectory = v };
                    break;
                }
                case "--script":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = "--script needs a file name";
                    o = o with { Script = v };
                    break;
                }
                case "--split-test":
                {
                    string v = Value();
                    if (error == null)
                    {
                        if (IsSplitTestLetter(v)) o = o with { SplitTest = v.ToUpperInvariant() };
                        else error = $"--split-test needs one letter A-Z, not \"{v}\"";
                    }
                    break;
                }
                case "--size":
                {
                    string v = Value();
                    if (error == null)
                    {
                        var size = ParseSize(v);
                        if (size != null) o = o with { Size = size };
                        else error = $"--size needs WIDTHxHEIGHT in pixels between {MinSide} and {MaxSide}, e.g. 540x960, not \"{v}\"";
                    }
                    break;
                }
                case "--clock-start":
                {
                    string v = Value();
                    if (error == null)
                    {
                        // The two styles together keep the date at midnight UTC. With
                        // AssumeUniversal alone it would be converted to local time and could land
                        // on another day.
                        if (DateTime.TryParseExact(v, "yyyy-MM-dd", CultureInfo.InvariantCulture,
                                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var start))
                            o = o with { ClockStart = start };
                        else error = $"--clock-start needs a date YYYY-MM-DD, not \"{v}\"";
                    }
                    break;
                }
                case "--export" or "--import":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = $"{arg} needs a file name";
                    o = arg == "--export" ? o with { ExportTo = v } : o with { ImportFrom = v };
                    break;
                }
                case "--simulate":
                {
                    string v = Value();
                    if (error == null)
                    {
                        // "1.5" passes; a sign, an exponent or a thousands separator doesn't. The
                        // range test also turns away NaN and infinity.
                        if (double.TryParse(v, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double h)
                            && h > 0 && h <= MaxSimulatedHours)
                            o = o with { SimulateHours = h };
                        else error = $"--simulate needs a number of game hours above 0 and at most {MaxSimulatedHours}, not \"{v}\"";
                    }
                    break;
                }
                case "--write-icons":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = "--write-icons needs a folder";
                    o = o with { WriteIconsTo = v };
                    break;
                }
                case "--plot":
                {
                    string v = Value();
                    if (error == null && v.Trim().Length == 0) error = "--plot needs a file name";
                    o = o with { Plot = v };
                    break;
                }
                case "--stats" or "--offline" or "--version" or "--help" or "-h":
                    if (inlineValue != null) error = $"{arg} takes no value";
                    else if (arg == "--stats") o = o with { Stats = true };
                    else if (arg == "--offline") o = o with { Offline = true };
                    else if (arg == "--version") o = o with { Version = true };
                    else o = o with { Help = true };
                    break;
                default:
                    // Quotes args[i] and not arg, so the player sees the argument as typed, with
                    // any inline value.
                    error = $"unknown option \"{args[i]}\" (try --help)";
                    break;
            }
            if (error != null) return new ParseResult(null, error);
        }
        if (o.SimulateHours != null && o.DataDirectory == null)
            return new ParseResult(null, "--simulate needs --data-dir: the simulated life saves there, never over your own game");
        if (o.Plot != null && o.SimulateHours == null) return new ParseResult(null, "--plot draws a simulation: give --simulate HOURS too");
        if (TransferConflict(o) is string conflict) return new ParseResult(null, conflict);
        return new ParseResult(o, null);
    }

    /// <summary>Over a year of game time: past any question a run answers, and the per-minute table stays under a hundred megabytes.</summary>
    public const double MaxSimulatedHours = 10_000;

    // An export or import runs alone, without the window: options that shape a window run mean nothing to it.
    private static string? TransferConflict(HostOptions o)
    {
        // Names the first clash in this fixed order, whatever the order typed. Plot needs no
        // entry: without a simulation Parse has already refused it, and with one "--simulate" is
        // named. Offline is allowed because an import reads it.
        if (o.ExportTo == null && o.ImportFrom == null) return null;
        if (o.ExportTo != null && o.ImportFrom != null) return "--export and --import are one at a time";
        string which = o.ExportTo != null ? "--export" : "--import";
        string? other = o.Frames != null ? "--frames" : o.Screenshot != null ? "--screenshot" : o.Script != null ? "--script"
            : o.Stats ? "--stats" : o.Size != null ? "--size" : o.SimulateHours != null ? "--simulate" : null;
        return other == null ? null : $"{which} runs without the window, so it takes no {other}";
    }

    /// <summary>
    /// Both limits are inclusive and apply to each side on its own.
    /// </summary>
    public const int MinSide = 100;
    public const int MaxSide = 16384;

    public static (int Width, int Height)? ParseSize(string text)
    {
        // Lowercasing first lets "540X960" through. "540" gives one part and "1x2x3" three, so
        // both return null; "x960" has an empty width, which fails to parse.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return null;
        if (w < MinSide || h < MinSide || w > MaxSide || h > MaxSide) return null;
        return (w, h);
    }

    /// <summary>
    /// Null and empty text give false. Only ASCII letters pass, so uppercasing the result always
    /// lands in A-Z.
    /// </summary>
    public static bool IsSplitTestLetter(string? text) =>
        text is { Length: 1 } && char.IsAsciiLetter(text[0]);
}
