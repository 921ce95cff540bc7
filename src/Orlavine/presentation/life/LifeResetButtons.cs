using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The reset button of each art set, on the stats panel beside the multiplier a reset would add.</summary>
internal static class LifeResetButtons
{
    /// <summary>A card of its own under "This Life": what a reset does, and the button that asks for it.</summary>
    public static void NewArt(Widget statsContent, UIHandler ui)
    {
        var card = statsContent.Add(Card("NewLifeCard")).Row(0, 400);
        card.Add(Text("Heading", "A New Life", Theme.Body, Theme.Ink, bold: true)).Box(40, 24, 600, 60);
        card.Add(Text("Line", "Start over with nothing but a higher earnings multiplier, which every later life keeps.",
            Theme.Small, Theme.InkSoft)).Row(96, 120, 40);
        var button = card.Add(Pill("ResetLife", "Reset Life", Theme.AccentCity));
        button.Anchored(0.5f, 1, 0, -36, 520, 130);
        button.OnClick.BindInScene(ui.ResetLife);
    }

    public static void OldArt(Widget statsBox, UIHandler ui)
    {
        var button = statsBox.Add(OldButton("ResetLifeButton", "Reset Life", Theme.Body));
        button.Box(40, 720, 500, 110);
        button.OnClick.BindInScene(() => ui.master.ResetLifeButton());
    }
}
