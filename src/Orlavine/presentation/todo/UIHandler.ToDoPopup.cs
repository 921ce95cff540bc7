namespace Orlavine;

// The popup that announces a quest as it opens.
public sealed partial class UIHandler
{
    /// <summary>The quest the popup shows, so a task it finishes meanwhile is ticked there too.</summary>
    private string toDoPopupLabel = "";

    public void ShowToDoPopup(string toDoName)
    {
        int p = master.GetToDo(toDoName);
        if (p != -1)
        {
            ToDo q = master.toDos[p];
            FillToDoEntry(toDoPopupEntry, q, inList: false);
            toDoPopupLabel = toDoName;
        }
        OpenMenu(toDoPopup);
        ActivateHouseAlert();
        ActivateToDoAlert();
        todoPopupOpen = true;
    }

    /// <summary>The popup's close button.</summary>
    public void SetToDoOpenFalse() => todoPopupOpen = false;
}
