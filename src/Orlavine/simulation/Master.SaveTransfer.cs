using System.Collections;
using Orlavine.Engine;

namespace Orlavine;

// Export and import: a dated copy of the save into the exports folder, and a copy from there put in
// place of the current save, read through the same checks as any load.
public sealed partial class Master
{
    public const string ExportFailedText = "The save could not be exported!";
    public const string ImportUnreadableText = "That file is not a save this game can read. Nothing was changed.";
    public const string ImportFailedText = "The save could not be imported. Nothing was changed.";
    public const string ImportingText = "Loading the imported save...";
    /// <summary>Real seconds an import waits for the cloud copy to follow it before the game is built again.</summary>
    public const double ImportUploadWaitSeconds = 10;

    /// <summary>
    /// The save was replaced by an import or a restore: this game must write nothing more, or the life
    /// being left would land on top of the new one.
    /// </summary>
    public bool importInstalled;

    /// <summary>The folder the exports go to and the import list reads.</summary>
    public string ExportsFolder => SaveExports.FolderOf(services.DataDirectory);

    /// <summary>
    /// Saves, then writes a dated copy of the save into the exports folder and shows that folder in the
    /// system's file manager. Returns the copy's path, or null when it could not be written (then the
    /// player is told).
    /// </summary>
    public string? ExportSave()
    {
        SaveNow();
        try
        {
            byte[] bytes = save.GetPlayerBytes();
            // Only a save that reads is worth keeping a copy of.
            PlayerDataXml.Read(bytes);
            string path = SaveExports.DatedPath(ExportsFolder, LocalNow());
            // The wardrobe first: an export in place always has the outfits of its life beside it.
            SaveExports.WriteWardrobeBeside(path, datingFamily.WardrobeForCopy());
            SaveExports.Write(path, bytes);
            ui.Message("Save exported as " + Path.GetFileName(path) + ".", 2);
            if (!services.Urls.OpenFolder(ExportsFolder)) devLog.Log("The exports folder could not be shown: " + ExportsFolder);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            devLog.Warning("Export failed: " + e.Message);
            ui.Message(ExportFailedText, 1);
            return null;
        }
    }

    /// <summary>
    /// Puts the save in <paramref name="path"/> in place of the current one (the player has confirmed).
    /// A file that does not read changes nothing and says so. Otherwise the game saves one last time, so
    /// the life being left is the backup (and keeps a copy of it in the exports folder), installs the import, lets the cloud copy follow it when signed
    /// in, and asks to be built again on it.
    /// </summary>
    public bool ImportSave(string path)
    {
        PlayerData record;
        byte[] bytes;
        try
        {
            (record, bytes) = SaveExports.Read(path);
        }
        catch (InvalidDataException e)
        {
            devLog.Warning("Import of " + path + " refused: " + e.Message);
            ui.Message(ImportUnreadableText, 2);
            return false;
        }

        SaveNow();
        try
        {
            SaveExports.KeepBeforeImport(services.DataDirectory, save.GetPlayerBytes(), datingFamily.WardrobeForCopy(), LocalNow());
            save.InstallImported(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            devLog.Warning("Import of " + path + " failed: " + e.Message);
            ui.Message(ImportFailedText, 1);
            return false;
        }
        // The outfits of the life left were paid for in that life: the import brings its own, or none.
        datingFamily.ReplaceWardrobe(SaveExports.ReadWardrobeBeside(path), record);
        StartAgainOnInstalled(record, ImportingText);
        return true;
    }

    /// <summary>
    /// Another save is in place of the one this game was playing (an import, a restore): nothing more is
    /// written from this game, the cloud copy follows the new save when signed in, and the game is
    /// built again on it.
    /// </summary>
    private void StartAgainOnInstalled(PlayerData record, string text)
    {
        importInstalled = true;
        music.Stop();
        ui.loadBlockerText.Text = text;
        ui.ToggleAttemptingLoadBlocker(true);
        if (gameServices.authenticated)
        {
            // The cloud keeps the longest-played life; the upload carries the new one's time so the
            // next start takes it, not the life it replaced.
            totalSeconds = record.totalSeconds;
            SaveToCloud();
            Scene.StartRoutine(ReloadAfterUpload());
        }
        else
        {
            Scene.RequestReload();
        }
    }

    private DateTime LocalNow() => DateTime.SpecifyKind(UtcNow, DateTimeKind.Utc).ToLocalTime();

    private IEnumerator ReloadAfterUpload()
    {
        double until = Scene.Clock.RealTime + ImportUploadWaitSeconds;
        while (gameServices.isSavingToCloud && Scene.Clock.RealTime < until) yield return null;
        if (gameServices.isSavingToCloud) devLog.Warning("The cloud copy did not follow the import in time.");
        Scene.RequestReload();
    }
}
