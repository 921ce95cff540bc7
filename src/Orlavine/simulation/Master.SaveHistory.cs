namespace Orlavine;

// The earlier saves: going back to one, from the options or from the load-failure screen.
public sealed partial class Master
{
    public const string RestoreUnreadableText = "That save can no longer be read. Nothing was changed.";
    public const string RestoreFailedText = "The earlier save could not be restored. Nothing was changed.";
    public const string RestoringText = "Loading the earlier save...";

    public SaveHistory saveHistory = null!;

    /// <summary>
    /// The life in play as its saves name it (their install time; before the first save, the moment this
    /// life began, which the first save writes): the wardrobe is kept under it.
    /// </summary>
    public string CurrentLife =>
        playerData != null && setInitialInstallDate ? WardrobeLife.Of(playerData)
        : loadStamp == DateTime.MinValue ? "" : SaveDates.ToText(loadStamp);

    /// <summary>
    /// Options' restore, confirmed by the player: the game saves, the life in play joins the earlier
    /// saves, the chosen one takes the current save's place (the life left becomes the backup) with its
    /// own wardrobe, and the game starts again on it. Anything that fails before the swap changes nothing
    /// and says so.
    /// </summary>
    public bool RestoreEarlierSave(SaveHistoryEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!saveHistory.ReadChecked(entry, out EarlierSave? earlier, out string? why))
        {
            devLog.Warning("Restore of " + Path.GetFileName(entry.Path) + " refused: " + why);
            ui.Message(RestoreUnreadableText, 2);
            return false;
        }

        SaveNow();
        try
        {
            byte[] current = save.GetPlayerBytes();
            // The life left must be safe before another takes its place.
            if (current.Length > 0 && !saveHistory.KeepBeforeRestore(current))
            {
                ui.Message(RestoreFailedText, 1);
                return false;
            }
            save.InstallImported(earlier!.Bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            devLog.Warning("Restore of " + Path.GetFileName(entry.Path) + " failed: " + e.Message);
            ui.Message(RestoreFailedText, 1);
            return false;
        }
        datingFamily.ReplaceWardrobe(earlier.Wardrobe, earlier.Record);
        StartAgainOnInstalled(earlier.Record, RestoringText);
        return true;
    }

    /// <summary>
    /// The load-failure screen's restore: the chosen earlier save takes the place of the one that did
    /// not load (which is no good save, so it is not kept) and the start-up goes on with it. A failure
    /// is shown on the same screen.
    /// </summary>
    public void RestartWithEarlierSave(SaveHistoryEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        RestartLoading(() =>
        {
            if (!saveHistory.ReadChecked(entry, out EarlierSave? earlier, out string? why))
                throw new InvalidDataException("The earlier save could not be read: " + why);
            save.InstallImported(earlier!.Bytes);
            datingFamily.ReplaceWardrobe(earlier.Wardrobe, earlier.Record);
            devLog.Log("Loading an earlier save.");
            Load(false);
        });
    }
}
