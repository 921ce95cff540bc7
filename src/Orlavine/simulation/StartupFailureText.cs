namespace Orlavine;

/// <summary>
/// What the load screen says when the start-up failed: the guidance, the reason in the player's words and
/// where the development log is. The exception itself (its message and stack trace, which name the
/// machine the game was built on) goes to the log only.
/// </summary>
public static class StartupFailureText
{
    public const string SaveUnreadable = "Your save file is damaged and could not be read.";
    public const string SaveMissing = "The save file to load is not there.";
    public const string SaveForbidden = "The game is not allowed to read its save file.";
    public const string SaveStorage = "The save file could not be read from the disk.";
    public const string GameDataBroken = "The game's own data did not load; reinstalling the game should mend it.";
    public const string Unexpected = "Something unexpected went wrong while the game was starting.";

    public const string LogHere = "The details are in the development log: ";
    public const string LogNowhere = "The details are in the development log.";

    /// <summary>
    /// The reason a start-up failed, as the player is told it: the game's own data, or, while a save was
    /// being read (<paramref name="reading"/>), what kept the file from loading; anything else is unexpected.
    /// </summary>
    public static string ReasonFor(Exception e, bool inGameData, bool reading) =>
        inGameData ? GameDataBroken
        : !reading ? Unexpected
        : e switch
        {
            FileNotFoundException or DirectoryNotFoundException => SaveMissing,
            InvalidDataException => SaveUnreadable,
            UnauthorizedAccessException => SaveForbidden,
            IOException => SaveStorage,
            _ => Unexpected,
        };

    /// <summary>The whole text: the guidance, the reason and the log's place (null: the log is kept in memory only).</summary>
    public static string For(Exception e, bool inGameData, bool reading, string? logPath) =>
        Master.LoadProblemText + "\n\n" + ReasonFor(e, inGameData, reading) + "\n\n" + (logPath == null ? LogNowhere : LogHere + logPath);
}
