using Orlavine.Engine;

namespace Orlavine;

internal static class ToDoButtons
{
    /// <summary>Every button that opens the to-do list also puts its alert markers out.</summary>
    public static void BindOpeners(Widget root, UIHandler ui)
    {
        foreach (var button in root.Descendants().OfType<Button>())
            if (button.OpensMenu == "ToDo") button.OnClick.BindInScene(ui.OpenToDoList);
    }
}
