/*
 * Makes the widgets of the boxed to-do list and its quest popup and leaves them in UIHandler's
 * fields, keeping no state here. Build stores the scroll content, the empty notice and two
 * templates; RefreshToDoList later calls the templates, places what they return and has
 * FillToDoEntry write the texts. BuildPopup makes one entry that is refilled for each quest shown.
 * SwapToDo points the same fields at the other art set, so both sets must supply the same kinds of
 * widget.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's to-do list: square boxed rows with the task lines and a text button for the
/// reward, plain "New" and "Old" captions from cohort 6, and a boxed popup for a new quest.
/// </summary>
internal static class ToDoOldArt
{
    private const float ListTop = 110f;
    private const float RowHeight = 460f;
    private const float ButtonWidth = 470f, ButtonHeight = 112f;

    public static void Build(Menu todo, UIHandler ui)
    {
        var panel = todo.panel;
        var scroll = panel.Add(new ScrollView("ToDoScroll") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        var content = new Widget("toDoContent");
        // The height of 300 is only a start; RefreshToDoList sets it to 500 per quest plus 300.
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 300));
        scroll.Content = content;
        ui.toDoContent = content;
        // The method itself is handed over, not a row: each rebuild destroys the old rows and
        // needs new ones.
        ui.toDoTemplate = Row;
        ui.todoSepTemplate = Heading;

        var empty = panel.Add(new Label("ToDoEmpty", "No goals right now.\nNew goals open as you take jobs and go to school.")
        {
            FontSize = Theme.Body, MinFontSize = Theme.Least, Color = Theme.OldInk, Align = TextAlign.Center, Active = false,
        });
        empty.Row(ListTop + 60, 200, 40);
        ui.toDoEmpty = empty;
    }

    private static ToDoEntry Row()
    {
        var box = new Panel("ToDoRow") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 };
        box.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-40, RowHeight));
        var tasks = box.Add(Text("taskList", "", 38, Theme.OldInk, TextAlign.Start));
        tasks.VerticalAlign = TextAlign.Start;
        // The text is 460 - 172 = 288 high and ends 308 down the row, leaving 152 for the button
        // of 112 and its margins.
        tasks.At(new(0, 0), new(1, 1), new(0, 0), new(30, 20), new(-60, -20 - ButtonHeight - 40));
        var button = box.Add(OldButton("rewardButton", "", 36));
        button.Anchored(1, 1, -20, -20, ButtonWidth, ButtonHeight);
        var label = button.Find<Label>("Label")!;
        label.Name = "rewardButtonText";
        // The reward reads on the pill's one line; a long one takes its amount's shorter writing.
        label.Wrap = false;
        label.OneLine = true;
        var row = new ToDoEntry(box, tasks, button, label);
        // A reward to claim stands out; one that waits on the tasks is greyed.
        row.showClaimable = claimable =>
        {
            // Reads Interactable, so FillToDoEntry must set it before calling this. The unfinished
            // feedback quest has a listener, so it keeps the normal button colour instead of grey.
            bool live = claimable || button.Interactable;
            button.Color = claimable ? Rgba.Hex("#3C8D5A") : live ? Theme.OldButton : Rgba.Hex("#C3CAD3");
            label.Color = live ? Theme.OldButtonText : Theme.OldInk;
        };
        return row;
    }

    private static ToDoEntry Heading()
    {
        var root = new Widget("ToDoHeading");
        root.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-40, 110));
        var text = root.Add(Text("taskList", "", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true));
        text.Box(20, 0, 600, 110);
        var button = root.Add(new Button("rewardButton") { Active = false, Interactable = false });
        var label = button.Add(Text("rewardButtonText", "", Theme.Small, Theme.OldInk));
        return new ToDoEntry(root, text, button, label);
    }

    /// <summary>The popup of a new quest, over everything of the old art set.</summary>
    public static void BuildPopup(Widget art, UIHandler ui, MenuBuilder menus)
    {
        var layer = art.Add(new Widget("ToDoPopupLayer")).Fill();
        var popup = menus.Panel(layer, "ToDoPopup", "New Goal!", Theme.AccentWork, dependency: layer, margin: 0);
        var veil = (Panel)popup.panel;
        veil.Color = Theme.Blocker;

        const float width = 900f, height = 960f;
        var box = veil.Add(new Panel("PopupBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 });
        box.Anchored(0.5f, 0.5f, 0, 0, width, height);
        var title = veil.Find<Label>("Title")!;
        box.Add(title);
        title.Color = Theme.OldInk;
        title.Align = TextAlign.Center;
        // With 200 kept free at each side, the title ends at 700 of 900, where the close button
        // begins.
        title.Row(30, 110, 200);

        var tasks = box.Add(Text("taskList", "", 40, Theme.OldInk, TextAlign.Center));
        tasks.Row(160, 440, 50);
        var reward = box.Add(OldButton("rewardButton", "", 40));
        // Stays off for good: FillToDoEntry changes listeners and Interactable only for list rows.
        reward.Interactable = false;
        reward.Anchored(0.5f, 1, 0, -190, 620, 110);
        var rewardText = reward.Find<Label>("Label")!;
        rewardText.Name = "rewardButtonText";

        var ok = box.Add(OldButton("GotIt", "OK", Theme.Body));
        ok.Anchored(0.5f, 1, 0, -40, 360, 120);
        ok.OnClick.BindInScene(ui.SetToDoOpenFalse);
        ok.OnClick.BindInScene(() => ui.CloseMenu(popup));

        // Where Escape looks for it: directly on the popup, placed over the box's corner.
        var close = veil.Find<Button>("CloseMenu")!;
        close.At(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(width / 2 - 110, -height / 2 + 65), new(180, 90));
        close.OnClick.BindInScene(ui.SetToDoOpenFalse);
        // The box was added after the close button and would otherwise cover it.
        close.MoveToFront();

        ui.toDoPopup = popup;
        ui.toDoPopupEntry = new ToDoEntry(box, tasks, reward, rewardText)
        {
            showClaimable = claimable =>
            {
                reward.Color = claimable ? Rgba.Hex("#3C8D5A") : Rgba.Hex("#C3CAD3");
                rewardText.Color = claimable ? Theme.OldButtonText : Theme.OldInk;
            },
        };
    }
}
