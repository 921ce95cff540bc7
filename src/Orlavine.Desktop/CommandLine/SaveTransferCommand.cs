namespace Orlavine.Desktop;

/// <summary>
/// --export FILE and --import FILE: the options panel's export and import without the window. Each
/// prints one line; a failure is one clear line and exit code 2, and changes nothing.
/// </summary>
internal static class SaveTransferCommand
{
    public static int Run(HostOptions options, string dataDirectory, TextWriter output, TextWriter errors) =>
        options.ExportTo != null
            ? Export(options.ExportTo, dataDirectory, output, errors)
            : Import(options, options.ImportFrom!, dataDirectory, output, errors);

    /// <summary>Copies the save the game would load (the current one, else the newest) to <paramref name="target"/>.</summary>
    public static int Export(string target, string dataDirectory, TextWriter output, TextWriter errors)
    {
        string destination;
        try
        {
            destination = Path.GetFullPath(target);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return Fail(errors, $"cannot export to {target}: {e.Message}");
        }
        if (Directory.Exists(destination)) return Fail(errors, $"cannot export to {destination}: it is a folder; name the file to write");
        // A link stays a link: the copy is written to the file it names.
        if (ExportTarget(destination, out string? refusal) is not { } written) return Fail(errors, $"cannot export to {destination}: {refusal}");
        // The loader takes every XML file directly in the data folder for a save.
        if (string.Equals(Path.GetDirectoryName(written), dataDirectory, StringComparison.Ordinal)
            && written.EndsWith(".xml", StringComparison.OrdinalIgnoreCase))
            return Fail(errors, $"cannot export to {destination}: an XML file beside the saves would be taken for one; choose another folder");

        var files = Files(dataDirectory);
        string? source = files.DataExists() && File.Exists(files.playerPath) ? files.playerPath : files.GetPathOfEarliestXML();
        if (source == null) return Fail(errors, $"cannot export: there is no save in {dataDirectory}");
        string? wardrobeProblem;
        try
        {
            var (record, bytes) = SaveExports.Read(source);
            wardrobeProblem = WriteWardrobeBeside(written, dataDirectory, record);
            SaveExports.Write(written, bytes);
        }
        catch (InvalidDataException e)
        {
            return Fail(errors, $"cannot export: the save {source} does not read ({e.Message})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(errors, $"cannot export to {destination}: {e.Message}");
        }
        string where = written == destination ? destination : $"{written}, which the link {destination} names";
        output.WriteLine(wardrobeProblem == null
            ? $"Exported the save to {where}"
            : $"Exported the save to {where}; its wardrobe could not go beside it ({wardrobeProblem})");
        return 0;
    }

    // The outfits bought in the exported life go beside it, so an import brings them back with it.
    private static string? WriteWardrobeBeside(string destination, string dataDirectory, PlayerData life)
    {
        try
        {
            SaveExports.WriteWardrobeBeside(destination, WardrobeOf(dataDirectory, life));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    // The data folder's wardrobe when it belongs to that life, else an empty one of that life.
    private static WardrobeRecord WardrobeOf(string dataDirectory, PlayerData life)
    {
        string name = WardrobeLife.Of(life);
        WardrobeRecord? onDisk = WardrobeFile.Read(dataDirectory, _ => { });
        return onDisk != null && WardrobeLife.BelongsTo(onDisk, name) ? onDisk : new WardrobeRecord { life = name };
    }

    /// <summary>
    /// The file an export to <paramref name="destination"/> writes: the destination itself when nothing
    /// is there or a regular file is, the file a link names (followed to its end) when it is a link. Null
    /// with the reason for anything else: a device, a pipe or a socket is never replaced by a copy.
    /// </summary>
    private static string? ExportTarget(string destination, out string? refusal)
    {
        refusal = null;
        string target = destination;
        try
        {
            var entry = new FileInfo(destination);
            if (entry.LinkTarget != null)
            {
                FileSystemInfo? end = File.ResolveLinkTarget(destination, returnFinalTarget: true);
                if (end == null)
                {
                    refusal = "it is a link that could not be followed";
                    return null;
                }
                target = end.FullName;
            }
        }
        catch (IOException e)
        {
            refusal = "it is a link that could not be followed (" + e.Message + ")";
            return null;
        }
        switch (FileKinds.Of(target))
        {
            case FileKind.Missing:
            case FileKind.Regular:
                return target;
            case FileKind.Folder:
                refusal = "it names a folder; name the file to write";
                return null;
            default:
                refusal = "it is not a regular file (a device, a pipe or a socket); nothing was written";
                return null;
        }
    }

    /// <summary>
    /// Puts the save in <paramref name="file"/> in place of the current one, which becomes the backup
    /// and is kept in the exports folder too. Signed in, the cloud copy follows, so the next start
    /// takes the import and not the longer-played life it replaced.
    /// </summary>
    public static int Import(HostOptions options, string file, string dataDirectory, TextWriter output, TextWriter errors,
        ICloudSaveService? cloud = null)
    {
        PlayerData record;
        byte[] bytes;
        try
        {
            (record, bytes) = SaveExports.Read(file);
        }
        catch (InvalidDataException e)
        {
            return Fail(errors, $"cannot import {file}: it is not a save this game can read ({e.Message}); nothing was changed");
        }

        var files = Files(dataDirectory);
        string? kept;
        WardrobeRecord wardrobe;
        try
        {
            files.DataExists();
            byte[] current = files.GetPlayerBytes();
            kept = SaveExports.KeepBeforeImport(dataDirectory, current, CurrentWardrobe(dataDirectory, current), DateTime.Now);
            files.InstallImported(bytes);
            // The outfits belong to the life they were bought in: the import brings its own, or none.
            wardrobe = SaveExports.ReadWardrobeBeside(file) ?? new WardrobeRecord();
            wardrobe.life = WardrobeLife.Of(record);
            WardrobeFile.Write(dataDirectory, wardrobe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Fail(errors, $"cannot import {file}: {e.Message}");
        }

        string line = $"Imported {file}: it is now the save in {dataDirectory}";
        if (kept != null) line += $"; the save it replaced is the backup, and kept as {Path.GetFileName(kept)} in {SaveExports.FolderName}";
        if (!options.Offline)
        {
            string? cloudProblem = FollowInCloud(cloud ?? DesktopServices.CloudFolder(options, dataDirectory, () => DateTime.UtcNow), bytes, record, wardrobe);
            line += cloudProblem == null ? "; the cloud copy follows it" : $"; the cloud copy could not follow it ({cloudProblem})";
        }
        output.WriteLine(line);
        return 0;
    }

    // The cloud keeps its longest-played copy: read first (so the write is ours to make), then the
    // import goes up with its own played time.
    private static string? FollowInCloud(ICloudSaveService cloud, byte[] bytes, PlayerData record, WardrobeRecord wardrobe)
    {
        try
        {
            var game = cloud.Open(GameServices.SavedGameName).GetAwaiter().GetResult();
            if (game != null) cloud.Read(game).GetAwaiter().GetResult();
            var outcome = cloud.Commit(GameServices.SavedGameName, bytes, GameServices.DescriptionAt(DateTime.UtcNow),
                TimeSpan.FromSeconds(Math.Max(0, record.totalSeconds))).GetAwaiter().GetResult();
            if (outcome != CloudCommitOutcome.Written) return "another computer saved a longer-played game there meanwhile";
            // The import's outfits go up with it, so another computer taking this save owns them too.
            cloud.CommitWardrobe(GameServices.SavedGameName, CloudWardrobe.ToBytes(bytes, wardrobe)).GetAwaiter().GetResult();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return e.Message;
        }
    }

    private static WardrobeRecord? CurrentWardrobe(string dataDirectory, byte[] current)
    {
        try
        {
            return current.Length == 0 ? null : WardrobeOf(dataDirectory, PlayerDataXml.Read(current));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static SaveManager Files(string dataDirectory)
    {
        var files = new SaveManager { master = new Master() };
        files.UseFolder(dataDirectory);
        return files;
    }

    private static int Fail(TextWriter errors, string message)
    {
        errors.WriteLine($"Orlavine: {message}");
        return OptionParser.UsageExitCode;
    }
}
