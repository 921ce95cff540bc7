namespace Orlavine;

// The to-do and house alert markers: lit when a quest opens, out once the player opens the list.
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

    /// <summary>The to-do button: the list is seen, so both markers go out.</summary>
    public void OpenToDoList()
    {
        ClearHouseAlert();
        ClearToDoAlert();
    }
}
