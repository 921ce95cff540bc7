namespace Orlavine.Desktop;

/// <summary>
/// The cloud saved game as a file in a folder: by default "cloud" inside the data folder, or a folder the
/// player names, such as one a sync client shares between computers. The saved game "Orlavine" is
/// Orlavine.cloudsave; a sync client that finds two versions keeps the other as a copy beside it (say
/// "Orlavine (conflicted copy).cloudsave"), and every such copy takes part when the game opens its save:
/// the longest played wins. A write never replaces a longer-played save that another computer made since
/// this one last read or wrote it. The file work runs off the game's thread, one operation at a time.
/// </summary>
internal sealed class FolderCloudSave : ICloudSaveService
{
    public const string Extension = ".cloudsave";
    public const string DefaultFolderName = "cloud";
    /// <summary>Far more than any save; a larger file is not one of ours and is not read into memory.</summary>
    public const long MaxFileBytes = 64L << 20;
    /// <summary>The file beside the saved game: "Orlavine.wardrobe.json", which no cloud-save reader lists.</summary>
    public const string WardrobeExtension = ".wardrobe.json";

    private readonly bool createIfMissing;
    private readonly Func<DateTime> utcNow;
    private readonly object gate = new();
    // The write this computer last read or made; another one in the file came from elsewhere.
    private string? knownRevision;

    /// <param name="folder">The cloud folder.</param>
    /// <param name="createIfMissing">The default folder is made when missing; a folder the player named is
    /// not, since a sync folder that is not there (not mounted, not yet synced) must not be replaced by an
    /// empty local one.</param>
    public FolderCloudSave(string folder, bool createIfMissing, Func<DateTime>? utcNow = null)
    {
        Folder = Path.GetFullPath(folder);
        this.createIfMissing = createIfMissing;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string Folder { get; }

    public string PathOf(string name) => Path.Combine(Folder, name + Extension);

    public string WardrobePathOf(string name) => Path.Combine(Folder, name + WardrobeExtension);

    public Task<CloudSaveInfo?> Open(string name) => Run(() =>
    {
        EnsureFolder();
        var (copies, damaged) = Copies(name);
        if (copies.Count == 0)
        {
            // The saved game is there but does not read: it opens, as a platform's would, and its read
            // fails. A write then replaces it.
            return damaged is { } key ? new CloudSaveInfo(key, name, "", TimeSpan.Zero, File.GetLastWriteTimeUtc(Path.Combine(Folder, key))) : null;
        }
        // Longest played first; on a tie the saved game itself before any copy.
        var best = copies.OrderByDescending(c => c.File.PlayedSeconds).ThenBy(c => c.Key == name + Extension ? 0 : 1).First();
        return Info(best.Key, best.File);
    });

    public Task<byte[]> Read(CloudSaveInfo game) => Run(() =>
    {
        var file = Load(KeyPath(game.Key, game.Name)) ?? throw new FileNotFoundException("The cloud save is gone.", game.Key);
        knownRevision = file.Revision;
        return file.Data;
    });

    public Task<CloudCommitOutcome> Commit(string name, byte[] data, string description, TimeSpan playedTime) => Run(() =>
    {
        EnsureFolder();
        string path = PathOf(name);
        long played = (long)Math.Clamp(playedTime.TotalSeconds, 0, CloudSaveFile.MaxPlayedSeconds);
        CloudSaveFile? there = TryLoad(path);
        if (there != null && there.Revision != knownRevision && there.PlayedSeconds > played)
            return CloudCommitOutcome.KeptLongerPlayed;
        var file = new CloudSaveFile(name, description, played, utcNow(), Guid.NewGuid().ToString("N"), data);
        SafeFile.Write(path, file.ToBytes());
        knownRevision = file.Revision;
        return CloudCommitOutcome.Written;
    });

    public Task CommitWardrobe(string name, byte[] data) => Run(() =>
    {
        EnsureFolder();
        SafeFile.Write(WardrobePathOf(name), data);
        return true;
    });

    // Read as every file of the game is, by the bounded reader: a file far larger than any wardrobe, or
    // one that is no regular file, is damaged and never read into memory.
    public Task<byte[]?> ReadWardrobe(string name) => Run<byte[]?>(() =>
    {
        EnsureFolder();
        try
        {
            return BoundedFile.ReadAll(WardrobePathOf(name), CloudWardrobe.MaxBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    });

    public Task Delete(string name) => Run(() =>
    {
        if (!Directory.Exists(Folder)) return true;
        foreach (string path in CopyPaths(name)) File.Delete(path);
        File.Delete(WardrobePathOf(name));
        knownRevision = null;
        return true;
    });

    public Task Delete(CloudSaveInfo game) => Run(() =>
    {
        File.Delete(KeyPath(game.Key, game.Name));
        return true;
    });

    public Task<IReadOnlyList<CloudSaveInfo>> List(string name, int max) => Run<IReadOnlyList<CloudSaveInfo>>(() =>
    {
        EnsureFolder();
        return Copies(name).Copies.OrderByDescending(c => c.File.ModifiedUtc).Take(max).Select(c => Info(c.Key, c.File)).ToList();
    });

    private Task<T> Run<T>(Func<T> work) => Task.Run(() =>
    {
        lock (gate) return work();
    });

    private void EnsureFolder()
    {
        if (Directory.Exists(Folder)) return;
        if (!createIfMissing) throw new DirectoryNotFoundException($"The cloud folder {Folder} is not there.");
        Directory.CreateDirectory(Folder);
    }

    private static CloudSaveInfo Info(string key, CloudSaveFile f) =>
        new(key, f.Name, f.Description, TimeSpan.FromSeconds(f.PlayedSeconds), f.ModifiedUtc);

    // The saved game and the copies sync clients made of it, in listing order; the damaged ones are
    // skipped, and the first of them is named for when nothing else is there.
    private (List<(string Key, CloudSaveFile File)> Copies, string? Damaged) Copies(string name)
    {
        var copies = new List<(string, CloudSaveFile)>();
        string? damaged = null;
        foreach (string path in CopyPaths(name))
        {
            try
            {
                var file = Load(path);
                if (file != null && file.Name == name) copies.Add((Path.GetFileName(path), file));
            }
            catch (InvalidDataException)
            {
                damaged ??= Path.GetFileName(path);
            }
        }
        return (copies, damaged);
    }

    private IEnumerable<string> CopyPaths(string name)
    {
        var paths = Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.TopDirectoryOnly)
            .Where(p => Path.GetFileName(p).StartsWith(name, StringComparison.OrdinalIgnoreCase)).ToList();
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    // A key is a file name this store handed out: a plain name of a copy in the folder, nothing more.
    private string KeyPath(string key, string name)
    {
        if (Path.GetFileName(key) != key || !key.StartsWith(name, StringComparison.OrdinalIgnoreCase)
            || !key.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException("That is no saved game of this store.", nameof(key));
        return Path.Combine(Folder, key);
    }

    private static CloudSaveFile? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return CloudSaveFile.Parse(BoundedFile.ReadAll(path, MaxFileBytes));
        }
        catch (FileNotFoundException)
        {
            // Gone since the folder was listed, or a link to nothing.
            return null;
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"The cloud save {Path.GetFileName(path)} is damaged: {e.Message}.", e);
        }
    }

    private static CloudSaveFile? TryLoad(string path)
    {
        try { return Load(path); }
        catch (InvalidDataException) { return null; }
    }
}
