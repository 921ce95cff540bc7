using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's to-do list: a scrolling column of white cards, each with its task lines on the left
/// and the reward pill on the right (green once it can be claimed); bold "New" and "Old" headings from
/// cohort 6; and the card that pops up over the screen when a quest opens.
/// </summary>
internal static class ToDoNewArt
{
    private const float ListTop = 120f;
    private const float RowHeight = 460f;
    private const float PillWidth = 470f, PillHeight = 112f;
    private const float PopupWidth = 900f, PopupHeight = 1060f;

    public static void Build(Menu todo, UIHandler ui)
    {
        var panel = todo.panel;
        var scroll = panel.Add(new ScrollView("ToDoScroll") { Color = Rgba.Clear });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop - 16));
        var content = new Widget("newToDoContent");
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 300));
        scroll.Content = content;
        ui.newToDoContent = content;
        ui.newToDoTemplate = Row;
        ui.newTodoSepTemplate = Heading;
        ui.newToDoEmpty = EmptyState(panel);
    }

    private static ToDoEntry Row()
    {
        var card = Card("ToDoRow");
        card.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-48, RowHeight));
        card.Add(new Panel("Accent") { Color = Theme.AccentWork, CornerRadius = 6 }).At(new(0, 0), new(0, 1), new(0, 0.5f), new(18, 0), new(12, -80));

        // The tasks take the card's width above the reward, which sits in the bottom corner.
        var tasks = card.Add(Text("taskList", "", 40, Theme.Ink, TextAlign.Start));
        tasks.VerticalAlign = TextAlign.Start;
        tasks.At(new(0, 0), new(1, 1), new(0, 0), new(56, 28), new(-56 - 32, -28 - PillHeight - 48));

        var button = card.Add(Pill("rewardButton", "", Theme.CashGreen, 36));
        button.Anchored(1, 1, -28, -26, PillWidth, PillHeight);
        var label = button.Find<Label>("Label")!;
        label.Name = "rewardButtonText";
        // The reward reads on the pill's one line; a long one takes its amount's shorter writing.
        label.Wrap = false;
        label.OneLine = true;
        var row = new ToDoEntry(card, tasks, button, label);
        row.showClaimable = claimable => Style(button, label, claimable);
        return row;
    }

    // Green to claim; the feedback quest's blue while it asks for the feedback; otherwise a quiet tag.
    private static void Style(Button button, Label label, bool claimable)
    {
        bool live = claimable || button.Interactable;
        button.Color = claimable ? Theme.CashGreen : live ? Theme.AccentWork : Theme.Track;
        button.Shadow = live;
        label.Color = live ? Rgba.White : Theme.InkSoft;
    }

    private static ToDoEntry Heading()
    {
        var root = new Widget("ToDoHeading");
        root.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-48, 110));
        var text = root.Add(Text("taskList", "", 56, Theme.Ink, TextAlign.Start, bold: true));
        text.Box(12, 0, 400, 110);
        root.Add(new Panel("Rule") { Color = Theme.Track, CornerRadius = 4 }).At(new(0, 0.5f), new(1, 0.5f), new(0, 0.5f), new(200, 0), new(-212, 8));
        // A heading has no reward; the entry still carries one, never shown.
        var button = root.Add(new Button("rewardButton") { Active = false, Interactable = false });
        var label = button.Add(Text("rewardButtonText", "", Theme.Small, Theme.Ink));
        return new ToDoEntry(root, text, button, label);
    }

    private static Widget EmptyState(Widget panel)
    {
        var card = panel.Add(Card("ToDoEmpty"));
        card.Active = false;
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 140), new(-48, 480));
        card.Add(Badge("Badge", IconSheet.ToDo, Theme.AccentWork, 180)).Anchored(0.5f, 0, 0, 50, 180, 180);
        card.Add(Text("Heading", "No goals right now", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(250, 90, 40);
        card.Add(Text("Line", "New goals open as you take jobs and go to school.", Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(340, 110, 60);
        return card;
    }

    /// <summary>The popup of a new quest, over everything of the new art set.</summary>
    public static void BuildPopup(Widget art, UIHandler ui, MenuBuilder menus)
    {
        var layer = art.Add(new Widget("ToDoPopupLayer")).Fill();
        var popup = menus.Panel(layer, "ToDoPopup", "New Goal!", Theme.AccentWork, dependency: layer, margin: 0);
        popup.switchColor = false;
        var veil = (Panel)popup.panel;
        veil.Color = Theme.Blocker;

        var card = veil.Add(Card("PopupCard"));
        card.Anchored(0.5f, 0.5f, 0, 0, PopupWidth, PopupHeight);
        var title = veil.Find<Label>("Title")!;
        card.Add(title);
        title.Align = TextAlign.Center;
        title.Row(250, 90, 60);
        card.Add(Badge("Badge", IconSheet.ToDo, Theme.AccentWork, 180)).Anchored(0.5f, 0, 0, 50, 180, 180);

        var tasks = card.Add(Text("taskList", "", 42, Theme.InkSoft, TextAlign.Center));
        tasks.Row(360, 380, 60);

        var reward = card.Add(new Button("rewardButton") { Color = Theme.Gold.WithAlpha(0.18f), CornerRadius = 999, Interactable = false });
        reward.Anchored(0.5f, 1, 0, -200, 600, 110);
        var rewardText = reward.Add(Text("rewardButtonText", "", 40, Theme.Ink, TextAlign.Center, bold: true));
        rewardText.Fill(10);

        var ok = card.Add(Pill("GotIt", "Got it!", Theme.AccentWork));
        ok.Anchored(0.5f, 1, 0, -50, 420, 130);
        ok.OnClick.BindInScene(ui.SetToDoOpenFalse);
        ok.OnClick.BindInScene(() => ui.CloseMenu(popup));

        // The close control stays a child of the popup itself, where Escape looks for it, over the card's corner.
        var close = veil.Find<Button>("CloseMenu")!;
        close.At(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(PopupWidth / 2 - 74, -PopupHeight / 2 + 74), new(100, 100));
        close.Color = Theme.Track;
        close.OnClick.BindInScene(ui.SetToDoOpenFalse);
        close.MoveToFront();

        ui.newToDoPopup = popup;
        ui.newToDoPopupEntry = new ToDoEntry(card, tasks, reward, rewardText)
        {
            showClaimable = claimable => reward.Color = (claimable ? Theme.CashGreen : Theme.Gold).WithAlpha(0.18f),
        };
    }
}
