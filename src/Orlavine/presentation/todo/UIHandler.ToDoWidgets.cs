using Orlavine.Engine;

namespace Orlavine;

// The to-do panel's widget references under their old-art names; the art swap re-points them.
public sealed partial class UIHandler
{
    public delegate ToDoEntry ToDoTemplate();

    public ToDoTemplate toDoTemplate = null!, todoSepTemplate = null!;
    public Widget toDoContent = null!;
    /// <summary>Shown while the list has no quest to show.</summary>
    public Widget toDoEmpty = null!;
    public Menu toDoPopup = null!;
    public ToDoEntry toDoPopupEntry = null!;
    /// <summary>Quest label to its row; the headings are filed as "newSep" and "oldSep".</summary>
    public readonly Dictionary<string, ToDoEntry> toDoEntries = new();

    public ToDoTemplate newToDoTemplate = null!, newTodoSepTemplate = null!;
    public Widget newToDoContent = null!, newToDoEmpty = null!;
    public Menu newToDoPopup = null!;
    public ToDoEntry newToDoPopupEntry = null!;

    private void SwapToDo()
    {
        toDoTemplate = newToDoTemplate;
        todoSepTemplate = newTodoSepTemplate;
        toDoContent = newToDoContent;
        toDoEmpty = newToDoEmpty;
        toDoPopup = newToDoPopup;
        toDoPopupEntry = newToDoPopupEntry;
    }
}
