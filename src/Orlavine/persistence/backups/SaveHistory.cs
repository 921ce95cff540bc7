using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The game's side of the earlier saves (<see cref="SaveHistoryFiles"/>): what is kept when, and the
/// reading of the list. The copies are taken on the main thread (a file read of a few kilobytes) and
/// written by <see cref="HistoryWriter"/>, so the flush to the device never holds up a frame.
/// </summary>
public sealed class SaveHistory : SceneObject
{
    public Master master = null!;

    // The player's day that already has its day's save: one look at the folder a day, not one a save.
    private DateOnly? dayKept;

    // The start of this session, held until the start-up has looked at the save against the player's
    // cohort: only then is it known whether the save in play loaded cleanly. A local life that the
    // cloud's replaced was judged on its own and is kept whatever the life in play turns out to be.
    private readonly List<(byte[] Save, byte[] Wardrobe, DateTime Written, bool InPlay)> sessionStart = new();

    public string Folder => SaveHistoryFiles.FolderOf(master.services.DataDirectory);

    public override void Update(double deltaTime)
    {
        HistoryWriter.DrainWarnings(master.devLog.Warning);
        if (sessionStart.Count > 0 && master.startupFinished) KeepSessionStart();
    }

    /// <summary>A program that ends the normal way finishes the copies it began.</summary>
    public override void OnQuit() => WaitForWrites();

    public static void WaitForWrites() => HistoryWriter.WaitIdle(TimeSpan.FromSeconds(10));

    /// <summary>
    /// The save file just loaded cleanly, as it loaded, with the wardrobe that goes with it: kept as the
    /// start of this session once the start-up has finished without finding anything to repair, dated by
    /// the save's own time stamp (the file's time when it has none).
    /// </summary>
    public void NoteSessionStart(string? path, string? savedAt) => NoteFile(path, savedAt, inPlay: true);

    /// <summary>A save that loaded cleanly from elsewhere (the cloud), noted the same way.</summary>
    public void NoteSessionStart(byte[] bytes, string? savedAt) =>
        sessionStart.Add((bytes, WardrobeNow(), SaveDates.TryParse(savedAt, out DateTime stamped) ? stamped : master.UtcNow, true));

    /// <summary>A good local save the cloud's life is about to replace: kept as a session's start of its own.</summary>
    public void NoteReplacedSave(string? path, string? savedAt) => NoteFile(path, savedAt, inPlay: false);

    /// <summary>A load begins again (a restore): what the last one noted is not this session's start.</summary>
    public void ForgetSessionStart() => sessionStart.Clear();

    private void NoteFile(string? path, string? savedAt, bool inPlay)
    {
        if (path == null) return;
        try
        {
            DateTime written = SaveDates.TryParse(savedAt, out DateTime stamped) ? stamped : File.GetLastWriteTimeUtc(path);
            sessionStart.Add((SaveHistoryFiles.ReadWhole(path, SaveHistoryFiles.MaxEntryBytes), WardrobeNow(), written, inPlay));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            master.devLog.Warning("The save that loaded could not be kept among the earlier saves: " + e.Message);
        }
    }

    private void KeepSessionStart()
    {
        foreach (var (save, wardrobe, written, inPlay) in sessionStart)
            if (!inPlay || !master.LoadedWithRepairs) Keep(SaveHistoryKind.Session, save, wardrobe, written);
        sessionStart.Clear();
    }

    private byte[] WardrobeNow() => WardrobeFile.Serialize(master.datingFamily.WardrobeForCopy());

    /// <summary>
    /// After every save that reached the disk: the first one of the player's day is kept as the day's.
    /// </summary>
    public void AfterGoodWrite()
    {
        DateTime now = master.UtcNow;
        DateOnly today = SaveHistoryFiles.LocalDay(now);
        if (dayKept == today) return;
        dayKept = today;
        if (SaveHistoryFiles.HasEntryOnDay(Folder, SaveHistoryKind.Day, now)) return;
        byte[] bytes = master.save.GetPlayerBytes();
        if (bytes.Length > 0) Keep(SaveHistoryKind.Day, bytes, WardrobeNow(), now);
    }

    /// <summary>
    /// Keeps the life a restore is about to replace, and waits until it is on disk: the restore must not
    /// put another save in its place before it is safe. False when it could not be kept.
    /// </summary>
    public bool KeepBeforeRestore(byte[] bytes)
    {
        WaitForWrites();
        string folder = Folder;
        byte[] wardrobe = WardrobeNow();
        var warnings = new List<string>();
        SaveHistoryEntry? kept;
        try
        {
            kept = SaveHistoryFiles.Add(folder, SaveHistoryKind.Kept, bytes, wardrobe, master.UtcNow, warnings.Add);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warnings.Add("The life being left could not be kept: " + e.Message);
            kept = null;
        }
        foreach (string line in warnings) master.devLog.Warning(line);
        return kept != null;
    }

    /// <summary>
    /// The earlier saves a player may go back to, newest first: only those that read back whole and
    /// hold values a game can reach (each is checked as a load would check it). Read on the writer's
    /// thread, after every copy queued before (a full folder takes some tens of milliseconds to read,
    /// more than a frame has); the task ends with the list.
    /// </summary>
    public Task<List<EarlierSave>> ReadRestorable()
    {
        var ranges = SaveRanges.Of(master);
        string folder = Folder;
        var done = new TaskCompletionSource<List<EarlierSave>>(TaskCreationOptions.RunContinuationsAsynchronously);
        HistoryWriter.Enqueue(warn =>
        {
            try
            {
                done.SetResult(Restorable(folder, ranges, warn));
            }
            catch (Exception e)
            {
                done.TrySetException(e);
                throw;
            }
        });
        return done.Task;
    }

    /// <summary>The same list read at once, on the caller's thread.</summary>
    public List<EarlierSave> Restorable()
    {
        WaitForWrites();
        HistoryWriter.DrainWarnings(master.devLog.Warning);
        return Restorable(Folder, SaveRanges.Of(master), master.devLog.Warning);
    }

    private static List<EarlierSave> Restorable(string folder, SaveRanges ranges, Action<string> warn)
    {
        var found = new List<EarlierSave>();
        foreach (var entry in SaveHistoryFiles.List(folder))
        {
            if (ReadChecked(entry, ranges, out EarlierSave? save, out string? why)) found.Add(save!);
            else warn($"The earlier save {Path.GetFileName(entry.Path)} is not offered: {why}");
        }
        return found;
    }

    /// <summary>The entry read back and checked as a load checks a save; false with the reason when it is not fit.</summary>
    public bool ReadChecked(SaveHistoryEntry entry, out EarlierSave? save, out string? why) =>
        ReadChecked(entry, SaveRanges.Of(master), out save, out why);

    private static bool ReadChecked(SaveHistoryEntry entry, SaveRanges ranges, out EarlierSave? save, out string? why)
    {
        save = null;
        try
        {
            var read = SaveHistoryFiles.Read(entry);
            // A record that needs no repair comes out of the check unchanged; one that does is not offered.
            var repairs = SaveRepair.Repair(read.Record, ranges);
            if (!repairs.Clean)
            {
                why = "it holds values no game can reach";
                return false;
            }
            save = read;
            why = null;
            return true;
        }
        catch (InvalidDataException e)
        {
            why = e.Message;
            return false;
        }
    }

    public void Delete()
    {
        WaitForWrites();
        SaveHistoryFiles.Delete(Folder);
        dayKept = null;
    }

    private void Keep(SaveHistoryKind kind, byte[] bytes, byte[] wardrobe, DateTime writtenUtc)
    {
        string folder = Folder;
        HistoryWriter.Enqueue(warn => SaveHistoryFiles.Add(folder, kind, bytes, wardrobe, writtenUtc, warn));
    }
}
