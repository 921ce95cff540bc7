using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A padlock that closes a whole page of a panel: it covers the page, shows what is locked and what opens
/// it, and a tap repeats the condition. Hidden until the lock-outs close it.
/// </summary>
public static class PadlockCard
{
    public static Button Build(Widget parent, string name, string heading, string line, Rgba accent, Action tap)
    {
        var padlock = parent.Add(new Button(name) { Color = Theme.BackgroundBottom, CornerRadius = 40, Active = false });
        padlock.Fill();
        var card = padlock.Add(Card("LockCard"));
        // Compact enough for the short list area under the house.
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 24), new(-48, 400));
        card.Add(Badge("Badge", IconSheet.Padlock, accent, 130)).Anchored(0.5f, 0, 0, 28, 130, 130);
        card.Add(Text("Heading", heading, Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(170, 80, 40);
        card.Add(Text("Line", line, Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(256, 120, 60);
        padlock.OnClick.BindInScene(tap);
        // The pointer resting on the lock says what opens it, as the tap does.
        padlock.Tooltip = line;
        return padlock;
    }
}
