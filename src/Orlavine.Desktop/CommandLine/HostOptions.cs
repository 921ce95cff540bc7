namespace Orlavine.Desktop;

/// <summary>What the player (or CI) asked for on the command line.</summary>
internal sealed record HostOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Where saves and local service data live; null means the platform default.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>Run this many frames, then leave through the normal quit path.</summary>
    public int? Frames { get; init; }
    /// <summary>Save the last frame as PNG here.</summary>
    public string? Screenshot { get; init; }
    public bool Stats { get; init; }
    public string? Script { get; init; }
    public bool Offline { get; init; }
    /// <summary>The cloud saved game's folder (a folder a sync client shares); null means "cloud" in the data folder.</summary>
    public string? CloudDirectory { get; init; }
    /// <summary>The split-test letter from the command line; null when not given.</summary>
    public string? SplitTest { get; init; }
    /// <summary>The window size asked for; null means the remembered or default size.</summary>
    public (int Width, int Height)? Size { get; init; }
    public bool Help { get; init; }
    /// <summary>Print the version and end.</summary>
    public bool Version { get; init; }
    /// <summary>Write the game's icon files into this folder, without the window, and end (the release build does).</summary>
    public string? WriteIconsTo { get; init; }
    /// <summary>The wall clock the game sees starts at this UTC moment and runs on from there.</summary>
    public DateTime? ClockStart { get; init; }
    /// <summary>Play this many game hours headless with the simulated player, then report; null for a window.</summary>
    public double? SimulateHours { get; init; }
    /// <summary>With a simulation: draw cash and lifetime cash over time into this PNG file.</summary>
    public string? Plot { get; init; }

    /// <summary>Write a copy of the save to this file, without the window, and end.</summary>
    public string? ExportTo { get; init; }
    /// <summary>Put the save in this file in place of the current one, without the window, and end.</summary>
    public string? ImportFrom { get; init; }

    /// <summary>Scripted and counted runs step a fixed 1/60 s a frame and never sleep.</summary>
    public bool FixedStep => Frames != null || Script != null;

    /// <summary>The local application-data folder + "Orlavine" (~/.local/share/Orlavine on Linux).</summary>
    public static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orlavine");

    /// <summary>
    /// The letter in force: the option, else the environment variable (empty counts as unset), else the
    /// default. A variable that is set to something else is an error, like a bad option value.
    /// </summary>
    public (string? Letter, string? Error) ResolveSplitTest(string? environmentValue)
    {
        if (SplitTest != null) return (SplitTest, null);
        if (string.IsNullOrEmpty(environmentValue)) return (FixedSplitTest.DefaultLetter, null);
        if (OptionParser.IsSplitTestLetter(environmentValue)) return (environmentValue.ToUpperInvariant(), null);
        return (null, $"{OptionParser.SplitTestVariable} needs one letter A-Z, not \"{environmentValue}\"");
    }
}
