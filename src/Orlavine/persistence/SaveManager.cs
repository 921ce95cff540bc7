using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The local save files: the current save and the one before it. Every write goes to a temporary file
/// (not ".xml", so the loader never takes it for a save), is flushed to the device, and only then is
/// renamed into place, so a crash at any instant leaves a complete current save or a complete backup.
/// </summary>
public sealed class SaveManager : SceneObject
{
    public const string PlayerFileName = "playerdata.xml";
    public const string BackupFileName = "playerdatabackup.xml";
    /// <summary>The write in progress; a finished one left behind by a crash is recovered at the next read.</summary>
    public const string TempFileName = "playerdata.tmp";
    /// <summary>Far more than any save; a larger file, or anything not a regular file, is a damaged save.</summary>
    public const long MaxSaveBytes = 64L << 20;

    public Master master = null!;
    public GameServices gameServices = null!;

    /// <summary>The current save; empty until the scene starts.</summary>
    public string playerPath = "";
    /// <summary>The previous save; empty until the scene starts.</summary>
    public string backupPath = "";
    private string folder = "";
    private string tempPath = "";
    // The current file as it was when it last parsed: a save checks it up to three times (after the
    // write, before the upload, before the next rotation), and one parse is enough while neither this
    // game nor anyone else has touched it since. Any write of ours forgets it.
    private (long Length, DateTime Written)? verifiedCurrent;
    // The current file as it was when it last read as a whole record (our own write, or a load). Only such
    // a file may become the backup: well-formed XML is not yet a save.
    private (long Length, DateTime Written)? currentReadsAsSave;
    // The current file as it was when a load refused it or needed repairs to use it: it is replaced by
    // the next write and never kept as the backup.
    private (long Length, DateTime Written)? currentUnfit;
    // The current file as the last read found it, which a load's verdict then applies to.
    private (long Length, DateTime Written)? lastReadCurrent;

    /// <summary>The file the last load read its record from; null until a read succeeded.</summary>
    public string? LastReadPath { get; private set; }

    /// <summary>
    /// How the bytes of a save reach the file. The tests put storage that garbles what it is given in
    /// its place, to see the writes that do not read back.
    /// </summary>
    internal Action<byte[], Stream> writeBytes = static (bytes, output) => output.Write(bytes);

    /// <summary>
    /// Saves asked for in a frame are written on a worker (the host's game sets it): the flush to the
    /// device must not hold up a frame. Off, every save is written where it is asked for.
    /// </summary>
    public bool writesOffFrame;

    // The write running on a worker, if any. Every other use of the files waits for it first, so the
    // worker and the main thread never touch the files or the stamps above at once.
    private Task<SaveWriteOutcome>? running;
    // The bytes the current file was last found to hold, once a write read them back: what the cloud
    // copy uploads without reading the file again. Forgotten by anything else that changes the file.
    private byte[]? verifiedBytes;

    public override void Start() => EnsureFolder();

    public override void Update(double deltaTime) => master.FollowSaveWrite();

    /// <summary>A program that ends the normal way has its last save on disk first.</summary>
    public override void OnQuit() => master.FinishSaveWrites();

    /// <summary>
    /// Writes a record's bytes as the current save (the previous one becoming the backup, by the rule of
    /// <see cref="SavePlayer"/>), reads the file back and writes it again over itself, a bounded number
    /// of times, while it does not hold those bytes; the outcome says whether it does in the end, and
    /// what went wrong on the way. Runs on the caller's thread, after any write on the worker.
    /// </summary>
    public SaveWriteOutcome WriteVerified(byte[] bytes, int maxRewrites)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        WaitForWrite();
        return Write(bytes, maxRewrites);
    }

    /// <summary>
    /// <see cref="WriteVerified"/> on a worker, so neither the flush to the device nor the read back
    /// holds up a frame. One write at a time: the caller starts the next once this one is done.
    /// </summary>
    public Task<SaveWriteOutcome> BeginWrite(byte[] bytes, int maxRewrites)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        WaitForWrite();
        EnsureFolder();
        var write = Task.Run(() => Write(bytes, maxRewrites));
        running = write;
        return write;
    }

    /// <summary>A write runs on a worker now.</summary>
    public bool WriteRunning => running is { IsCompleted: false };

    /// <summary>Waits until the write on the worker, if any, is done.</summary>
    public void WaitForWrite()
    {
        var write = running;
        if (write == null) return;
        // Its outcome is the caller's to read from the task; here only the files matter.
        ((IAsyncResult)write).AsyncWaitHandle.WaitOne();
        running = null;
    }

    /// <summary>
    /// The bytes of the current save when a write of ours read them back and nothing changed the file
    /// since (null otherwise): the cloud copy takes them without reading or parsing the file again.
    /// </summary>
    public byte[]? VerifiedBytes => WriteRunning ? null : verifiedBytes;

    private SaveWriteOutcome Write(byte[] bytes, int maxRewrites)
    {
        var warnings = new List<string>();
        try
        {
            EnsureFolder();
            WriteTempFile(output => writeBytes(bytes, output));
            MoveSaveFiles(warnings.Add);
            PutTempInPlace();
            for (int i = 0; i < maxRewrites && !HoldsExactly(bytes); i++)
            {
                warnings.Add("The save did not read back; writing it again.");
                WriteTempFile(output => writeBytes(bytes, output));
                PutTempInPlace();
            }
            bool ok = HoldsExactly(bytes);
            if (ok)
            {
                // The file holds what the record's writer made, so it reads as a save: the next write may
                // rotate it to the backup, and the cloud copy may take it, without parsing it again.
                var stamp = Stamp(playerPath);
                verifiedCurrent = currentReadsAsSave = stamp;
                verifiedBytes = bytes;
            }
            return new SaveWriteOutcome(ok, warnings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warnings.Add("Saving failed: " + e.Message);
            return new SaveWriteOutcome(false, warnings);
        }
    }

    // The check after a write: the file read back holds exactly the bytes written. A comparison costs a
    // small part of the write, where parsing the file again would cost as much as making it.
    private bool HoldsExactly(byte[] bytes)
    {
        try
        {
            using var input = new FileStream(playerPath, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            if (input.Length != bytes.Length) return false;
            var buffer = new byte[Math.Min(bytes.Length, 64 * 1024)];
            int at = 0;
            while (at < bytes.Length)
            {
                int read = input.Read(buffer, 0, Math.Min(buffer.Length, bytes.Length - at));
                if (read == 0 || !buffer.AsSpan(0, read).SequenceEqual(bytes.AsSpan(at, read))) return false;
                at += read;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Sets the data folder once; the scene start does it from the platform services.</summary>
    public void UseFolder(string dataFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        folder = Path.GetFullPath(dataFolder);
        playerPath = Path.Combine(folder, PlayerFileName);
        backupPath = Path.Combine(folder, BackupFileName);
        tempPath = Path.Combine(folder, TempFileName);
    }

    /// <summary>The current save or the backup exists.</summary>
    public bool DataExists()
    {
        WaitForWrite();
        RecoverInterruptedSave();
        return File.Exists(playerPath) || File.Exists(backupPath);
    }

    /// <summary>
    /// Writes the record as the current save, keeping the previous one as the backup. A current save that
    /// does not read as a record, or that a load refused or had to repair, is never rotated over the
    /// backup: the backup must stay a save that loads. Storage errors propagate and leave both files as
    /// they were.
    /// </summary>
    public void SavePlayer(PlayerData pd)
    {
        ArgumentNullException.ThrowIfNull(pd);
        WaitForWrite();
        EnsureFolder();
        byte[] bytes = PlayerDataXml.ToBytes(pd);
        WriteTempFile(output => writeBytes(bytes, output));
        MoveSaveFiles(Warn);
        PutTempInPlace();
    }

    /// <summary>
    /// Puts an imported save in place of the current one, which becomes the backup by the same rule as at
    /// every write (only a current save that reads, and loaded cleanly, may). The caller has read the
    /// bytes as a record first.
    /// </summary>
    public void InstallImported(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        WaitForWrite();
        EnsureFolder();
        RecoverInterruptedSave();
        WriteTempFile(output => output.Write(bytes));
        MoveSaveFiles(Warn);
        PutTempInPlace();
    }

    /// <summary>Writes the record over the current save without rotating (the rewrite of an unreadable file).</summary>
    public void RewritePlayer(PlayerData pd)
    {
        ArgumentNullException.ThrowIfNull(pd);
        WaitForWrite();
        EnsureFolder();
        byte[] bytes = PlayerDataXml.ToBytes(pd);
        WriteTempFile(output => writeBytes(bytes, output));
        PutTempInPlace();
    }

    /// <summary>
    /// The verdict of the load on the file the last read took from the current save: a file that needed
    /// repairs is replaced by the next write instead of becoming the backup.
    /// </summary>
    public void JudgeLastRead(bool loadedCleanly)
    {
        if (!loadedCleanly && lastReadCurrent != null) currentUnfit = lastReadCurrent;
    }

    /// <summary>The current save, or with none the newest XML file (normally the backup). Throws when unreadable.</summary>
    public PlayerData LoadPlayer()
    {
        WaitForWrite();
        RecoverInterruptedSave();
        lastReadCurrent = null;
        LastReadPath = null;
        if (!File.Exists(playerPath))
        {
            string newest = GetPathOfEarliestXML() ?? throw new FileNotFoundException("There is no save file.", playerPath);
            PlayerData found = ReadFile(newest);
            LastReadPath = newest;
            return found;
        }
        var stamp = Stamp(playerPath);
        try
        {
            PlayerData pd = ReadFile(playerPath);
            currentReadsAsSave = lastReadCurrent = stamp;
            LastReadPath = playerPath;
            return pd;
        }
        catch (InvalidDataException)
        {
            currentUnfit = stamp;
            throw;
        }
    }

    /// <summary>
    /// Makes the oldest XML file other than the current save (normally the backup) the current save and
    /// returns its record. The chosen file is read first, and the current save is replaced in one rename,
    /// so a restore with no readable backup leaves the current save where it was.
    /// </summary>
    public PlayerData LoadPlayerBackup()
    {
        WaitForWrite();
        RecoverInterruptedSave();
        string source = OldestXml(excludeCurrent: true)
            ?? throw new FileNotFoundException("There is no backup save to restore.", backupPath);
        byte[] bytes = BoundedFile.ReadAll(source, MaxSaveBytes);
        PlayerData pd = PlayerDataXml.Read(bytes);
        WriteTempFile(output => output.Write(bytes));
        PutTempInPlace();
        lastReadCurrent = currentReadsAsSave;
        LastReadPath = playerPath;
        return pd;
    }

    /// <summary>The current save parses as an XML document. A missing file throws.</summary>
    public bool SaveIsValid()
    {
        WaitForWrite();
        EnsureFolder();
        bool valid;
        (long, DateTime) stamp;
        try
        {
            using Stream input = BoundedFile.OpenRead(playerPath, MaxSaveBytes);
            stamp = (input.Length, File.GetLastWriteTimeUtc(playerPath));
            if (verifiedCurrent == stamp) return true;
            valid = PlayerDataXml.IsWellFormed(input);
        }
        catch (InvalidDataException)
        {
            verifiedCurrent = null;
            return false;
        }
        verifiedCurrent = valid ? stamp : null;
        return valid;
    }

    public void DeleteData()
    {
        WaitForWrite();
        EnsureFolder();
        verifiedCurrent = currentReadsAsSave = currentUnfit = lastReadCurrent = null;
        verifiedBytes = null;
        LastReadPath = null;
        File.Delete(playerPath);
        File.Delete(backupPath);
        File.Delete(tempPath);
    }

    /// <summary>The XML file written most recently, directly in the data folder; null when there is none.</summary>
    public string? GetPathOfEarliestXML() => PickXml(newest: true, excludeCurrent: false);

    /// <summary>The XML file written least recently, directly in the data folder; null when there is none.</summary>
    public string? GetPathOfOldestXML() => OldestXml(excludeCurrent: false);

    /// <summary>
    /// The bytes of the current save (the cloud copy), or an empty array when there is none. A current
    /// save that is not a regular file or is far too large throws <see cref="InvalidDataException"/>.
    /// </summary>
    public byte[] GetPlayerBytes()
    {
        WaitForWrite();
        EnsureFolder();
        try
        {
            return BoundedFile.ReadAll(playerPath, MaxSaveBytes);
        }
        catch (FileNotFoundException)
        {
            return Array.Empty<byte>();
        }
    }

    /// <summary>A cloud copy as a record; null for an empty copy. Throws when unreadable.</summary>
    public PlayerData? GetPlayerDataFromBytes(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length == 0)
        {
            master.devLog.Warning("Cloud save byte array is empty.");
            return null;
        }
        return PlayerDataXml.Read(bytes);
    }

    // The start-up may reach the files before the scene has started this component.
    private void EnsureFolder()
    {
        if (folder.Length > 0) return;
        string? dataFolder = master?.services?.DataDirectory;
        if (string.IsNullOrEmpty(dataFolder)) throw new InvalidOperationException("The save folder is not set.");
        UseFolder(dataFolder);
    }

    private static PlayerData ReadFile(string path)
    {
        using Stream input = BoundedFile.OpenRead(path, MaxSaveBytes);
        return PlayerDataXml.Read(input);
    }

    // The current save becomes the backup (a rename keeps its write time, so the backup is the older
    // file). One rename replaces the old backup, so there is never a moment without one.
    private void MoveSaveFiles(Action<string> warn)
    {
        if (!File.Exists(playerPath)) return;
        var stamp = Stamp(playerPath);
        if (stamp == currentUnfit)
        {
            warn("The current save did not load cleanly: it is replaced, and the backup kept.");
            return;
        }
        if (!CurrentReadsAsSave(stamp)) return;
        File.Move(playerPath, backupPath, overwrite: true);
    }

    private void Warn(string line) => master?.devLog.Warning(line);

    private bool CurrentReadsAsSave((long, DateTime) stamp)
    {
        if (stamp == currentReadsAsSave) return true;
        try
        {
            ReadFile(playerPath);
            currentReadsAsSave = stamp;
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // The folder entry is flushed so the new name survives a power cut. The file just written is not
    // taken to read as a save on trust: storage that garbled it must not have it rotated over the
    // backup at the next write, so it is read when it is about to become the backup.
    private void PutTempInPlace()
    {
        File.Move(tempPath, playerPath, overwrite: true);
        currentReadsAsSave = null;
        currentUnfit = null;
        FolderFlush.TryFlush(folder);
    }

    private static (long Length, DateTime Written) Stamp(string path)
    {
        var info = new FileInfo(path);
        return (info.Length, info.LastWriteTimeUtc);
    }

    // The temporary file is no save, so a write that fails half-way harms nothing; it is removed.
    private void WriteTempFile(Action<Stream> write)
    {
        verifiedCurrent = null;
        verifiedBytes = null;
        try
        {
            using var output = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, 64 * 1024);
            write(output);
            output.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    // A crash between moving the current save to the backup and renaming the new one into place leaves
    // the new save complete (it was flushed before the rotation) under the temporary name.
    private void RecoverInterruptedSave()
    {
        EnsureFolder();
        if (File.Exists(playerPath) || !File.Exists(tempPath)) return;
        try
        {
            ReadFile(tempPath);
        }
        catch (InvalidDataException)
        {
            // A write that never finished: the backup is the save.
            TryDelete(tempPath);
            return;
        }
        File.Move(tempPath, playerPath);
        verifiedBytes = null;
        FolderFlush.TryFlush(folder);
    }

    private string? OldestXml(bool excludeCurrent) => PickXml(newest: false, excludeCurrent);

    // Ties keep the first file in listing order.
    private string? PickXml(bool newest, bool excludeCurrent)
    {
        EnsureFolder();
        if (!Directory.Exists(folder)) return null;
        string? best = null;
        DateTime bestTime = default;
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.TopDirectoryOnly))
        {
            if (!path.EndsWith(".xml", StringComparison.OrdinalIgnoreCase)) continue;
            if (excludeCurrent && string.Equals(path, playerPath, StringComparison.Ordinal)) continue;
            DateTime written = File.GetLastWriteTimeUtc(path);
            if (best == null || (newest ? written > bestTime : written < bestTime))
            {
                best = path;
                bestTime = written;
            }
        }
        return best;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
