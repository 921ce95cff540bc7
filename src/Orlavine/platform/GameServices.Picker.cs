namespace Orlavine;

// The saved-game picker: the copies of the cloud saved game, to load one when the local save would not
// load, or to delete one.
public sealed partial class GameServices
{
    public const string PickerTitle = "Problem loading. Select an earlier save to load.";
    public const int PickerMaxEntries = 10;
    public const string PickedSaveUnreadableText = "That save could not be read. Choose another.";
    public const string PickerUnavailableText = "The cloud saves cannot be reached.";

    /// <summary>Shows the picker; signed out there is no cloud to pick from.</summary>
    public void ShowSelectUI()
    {
        if (!authenticated) return;
        ui.ShowSavedGamePicker(PickerTitle);
        RefreshPicker();
    }

    private void RefreshPicker() =>
        Await(services.Cloud.List(SavedGameName, PickerMaxEntries), t =>
        {
            if (t.IsCompletedSuccessfully) ui.FillSavedGamePicker(t.Result);
            else
            {
                master.devLog.Warning("The cloud saves could not be listed: " + Reason(t));
                ui.SavedGamePickerProblem(PickerUnavailableText);
            }
        });

    /// <summary>
    /// The picker's answer: a chosen copy is read and the game restarts on it; with none chosen the
    /// picker closes and the screen it was opened from stays.
    /// </summary>
    public void OnSavedGameSelected(CloudSaveInfo? game)
    {
        if (game == null)
        {
            ui.CloseSavedGamePicker();
            return;
        }
        Await(services.Cloud.Read(game), t =>
        {
            PlayerData? record = null;
            try
            {
                if (t.IsCompletedSuccessfully) record = save.GetPlayerDataFromBytes(t.Result);
            }
            catch (InvalidDataException e)
            {
                master.devLog.Warning("The chosen cloud save is damaged: " + e.Message);
            }
            if (record == null)
            {
                ui.SavedGamePickerProblem(PickedSaveUnreadableText);
                return;
            }
            ui.CloseSavedGamePicker();
            master.RestartWithCloudSave(record);
        });
    }

    /// <summary>The picker's delete: the copy goes, and the list is read again.</summary>
    public void DeleteSavedGame(CloudSaveInfo game) =>
        Await(services.Cloud.Delete(game), t =>
        {
            if (!t.IsCompletedSuccessfully) master.devLog.Warning("The cloud save could not be deleted: " + Reason(t));
            RefreshPicker();
        });
}
