using System.Globalization;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The count on the to-do button of how many quests have every task done and wait for their reward to be
/// claimed, so a finished quest is noticed without opening the list. Hidden while there is none.
/// </summary>
internal static class ToDoReadyBadge
{
    public const string Name = "toDoReadyBadge";

    /// <summary>A green pill with the count, over the lower left corner of the button.</summary>
    public static void Build(Widget button, UIHandler ui)
    {
        var badge = button.Add(new Panel(Name) { Color = Rgba.Hex("#2E9E5B"), OutlineColor = Rgba.White, OutlineWidth = 3, CornerRadius = 999, Active = false });
        badge.At(new(0, 1), new(0, 1), new(0.5f, 0.5f), new(12, -12), new(64, 50));
        var count = badge.Add(Text("Count", "0", Theme.Small, Rgba.White, TextAlign.Center, bold: true));
        count.Fill(4);
        ui.toDoReadyBadges.Add((badge, count));
    }
}

// The ready count kept up to date wherever the list or one of its rows is refreshed.
public sealed partial class UIHandler
{
    /// <summary>Each art set's count on its to-do button.</summary>
    public readonly List<(Widget badge, Label count)> toDoReadyBadges = new();

    /// <summary>Open quests whose every task is done: their reward can be claimed.</summary>
    public int ReadyToDoCount()
    {
        int ready = 0;
        foreach (int i in master.activeToDoList)
            if (i >= 0 && i < master.toDos.Count && master.toDos[i].active && IsClaimable(master.toDos[i])) ready++;
        return ready;
    }

    public void UpdateToDoReadyBadge()
    {
        int ready = ReadyToDoCount();
        string text = ready.ToString(CultureInfo.InvariantCulture);
        foreach (var (badge, count) in toDoReadyBadges)
        {
            if (badge.Active != ready > 0) badge.SetActive(ready > 0);
            if (count.Text != text) count.Text = text;
        }
    }
}
