namespace Orlavine;

// The to-do and house alert markers.
public sealed partial class UIHandler
{
    public void ActivateToDoAlert()
    {
        if (master.versionController == 0) return;
        toDoAlert.SetActive(true);
    }

    public void ActivateHouseAlert()
    {
        if (master.versionController == 0) return;
        houseAlertActiveForOtherReasons = true;
        houseAlert.SetActive(true);
    }

    public void ClearToDoAlert()
    {
        if (master.versionController == 0) return;
        toDoAlert.SetActive(false);
    }

    public void ClearHouseAlert()
    {
        if (master.versionController == 0) return;
        houseAlertActiveForOtherReasons = false;
        houseAlert.SetActive(false);
    }

    /// <summary>Rebuilds the quest list; the quest rows arrive with the to-do panel.</summary>
    public void RefreshToDoList() { }

    /// <summary>Rewrites one quest's row; the quest rows arrive with the to-do panel.</summary>
    public void RefreshSpecificToDo(string toDoName) { }

    /// <summary>Announces a newly active quest; the popup arrives with the to-do panel.</summary>
    public void ShowToDoPopup(string toDoName) { }
}
