namespace Orlavine;

/// <summary>
/// Brings "history.bin" and "lifetime.json" up to the play history and the tally, on a worker so that
/// the flush to the device never holds up a frame. The history file grows by a block of the samples
/// added since the last write; it is written whole only when samples it holds changed (the thinning of
/// old play), when it did not end where the last write left it, or when it is of the first version.
/// One write runs at a time; whatever came meanwhile goes in the next, one block however many samples.
/// </summary>
public sealed class HistoryWrites
{
    private readonly string folder;
    // Where the file ends while it holds the log's first samples as they are at this generation.
    private HistoryFileEnd? end;
    private long generation;

    // The write under way; its answer says whether it wrote the history file, and where that ends now
    // (null when the write failed: the next one is whole).
    private Task<(bool Wrote, HistoryFileEnd? End)>? running;
    private long runningGeneration;
    private byte[]? tallyWaiting;

    // The write of any game in this program: a game built after another (an import starts one) reads
    // the files only once the one before has finished writing them.
    private static Task? lastStarted;

    /// <summary>Waits until a write begun by any earlier game on these files is done.</summary>
    public static void WaitForEarlierGames()
    {
        try { lastStarted?.Wait(); }
        catch (AggregateException) { }
    }

    /// <summary>Trouble the writes met, for the main thread's development log.</summary>
    public event Action<string>? Warned;

    public HistoryWrites(string folder, PlayHistoryLog log, HistoryFileEnd? end)
    {
        this.folder = folder;
        this.end = end;
        generation = log.Generation;
    }

    /// <summary>
    /// Starts the write that brings the files up to <paramref name="log"/> and the tally given since,
    /// unless one is running (then the next call does). <paramref name="wait"/> waits for it to end.
    /// </summary>
    public void Follow(PlayHistoryLog log, bool wait)
    {
        TakeFinished(wait);
        if (running != null) return;
        Func<HistoryFileEnd?>? history = PlanHistory(log);
        byte[]? tally = tallyWaiting;
        tallyWaiting = null;
        if (history == null && tally == null) return;
        string dir = folder;
        running = Task.Run(() =>
        {
            (bool, HistoryFileEnd?) wrote = (false, null);
            try
            {
                if (history != null) wrote = (true, history());
            }
            catch (Exception e)
            {
                // A file kept beside the save must never end the game.
                Report("The play history could not be written: " + e.Message);
                wrote = (true, null);
            }
            if (tally != null) WriteTally(dir, tally);
            return wrote;
        });
        lastStarted = running;
        if (wait) TakeFinished(wait: true);
    }

    /// <summary>The tally's bytes go with the next write.</summary>
    public void GiveTally(byte[] bytes) => tallyWaiting = bytes;

    /// <summary>Waits for the running write; then nothing of ours touches the files.</summary>
    public void WaitIdle() => TakeFinished(wait: true);

    /// <summary>The files were deleted: the next write of the history is a whole one.</summary>
    public void Forget(PlayHistoryLog log)
    {
        WaitIdle();
        end = null;
        generation = log.Generation;
        tallyWaiting = null;
    }

    // What the next write of the history file is: none, a block appended or the whole file.
    private Func<HistoryFileEnd?>? PlanHistory(PlayHistoryLog log)
    {
        var samples = log.Samples;
        runningGeneration = log.Generation;
        if (end is { } at && generation == log.Generation && at.Samples <= samples.Count)
        {
            int added = samples.Count - at.Samples;
            if (added == 0) return null;
            if (added <= HistoryFile.MaxBlockSamples)
            {
                var block = new HistorySample[added];
                for (int i = 0; i < added; i++) block[i] = samples[at.Samples + i];
                byte[] bytes = HistoryFile.AppendBlock(block, at, out var after);
                string dir = folder;
                return () => Append(dir, bytes, at, after);
            }
        }
        var all = log.Samples.ToArray();
        string folderNow = folder;
        return () =>
        {
            byte[] whole = HistoryFile.Serialize(all, out var after);
            SmallFile.Write(folderNow, HistoryFile.FileName, whole);
            return after;
        };
    }

    // The file must still end where our last write left it; otherwise it is written whole next time.
    private static HistoryFileEnd Append(string folder, byte[] block, HistoryFileEnd at, HistoryFileEnd after)
    {
        string path = Path.Combine(folder, HistoryFile.FileName);
        using var output = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
        if (output.Length != at.Length) throw new InvalidDataException("the file changed since it was last written");
        output.Seek(0, SeekOrigin.End);
        output.Write(block);
        output.Flush(flushToDisk: true);
        return after;
    }

    private void WriteTally(string dir, byte[] tally)
    {
        try { SmallFile.Write(dir, LifetimeFile.FileName, tally); }
        catch (Exception e)
        {
            Report("The lifetime figures could not be written: " + e.Message);
        }
    }

    private readonly System.Collections.Concurrent.ConcurrentQueue<string> warnings = new();

    private void Report(string line) => warnings.Enqueue(line);

    private void TakeFinished(bool wait)
    {
        if (running != null && (wait || running.IsCompleted))
        {
            var (wrote, after) = running.GetAwaiter().GetResult();
            running = null;
            if (wrote)
            {
                end = after;
                generation = runningGeneration;
            }
        }
        while (warnings.TryDequeue(out string? line)) Warned?.Invoke(line);
    }
}
