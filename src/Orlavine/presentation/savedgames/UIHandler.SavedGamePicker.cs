using Orlavine.Engine;

namespace Orlavine;

// The saved-game picker on the load-failure screen, filled and answered by the game-services bridge.
public sealed partial class UIHandler
{
    internal PlatformScreen savedGamePicker = null!;
    /// <summary>The load screen's button that opens the picker; offered with the restore, while signed in.</summary>
    public Button cloudPickerButton = null!;

    public bool SavedGamePickerShown => savedGamePicker.Shown;

    public void ShowSavedGamePicker(string title)
    {
        savedGamePicker.Heading.Text = title;
        savedGamePicker.Summary.Text = "Looking for cloud saves...";
        savedGamePicker.ClearList();
        savedGamePicker.Show();
    }

    public void FillSavedGamePicker(IReadOnlyList<CloudSaveInfo> games) =>
        SavedGamePicker.Fill(savedGamePicker, games, master.gameServices);

    /// <summary>Says what went wrong on the picker itself: it covers the places messages show.</summary>
    public void SavedGamePickerProblem(string text) => savedGamePicker.Summary.Text = text;

    public void CloseSavedGamePicker() => savedGamePicker.Hide();

    /// <summary>The picker is offered wherever the restore is, and only with a cloud to pick from.</summary>
    public void OfferSavedGamePicker(bool signedIn) =>
        cloudPickerButton.SetActive(signedIn && restartFromBackUpButton.Active && attemptingLoadBlocker.Active);
}
