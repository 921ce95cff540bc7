using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The way to the statistics screen from the stats panel, in each art set.</summary>
internal static class StatisticsOpeners
{
    public const string ButtonName = "OpenStatistics";

    /// <summary>A card on the "Your Life" page, after this life's figures.</summary>
    public static void NewArt(Widget statsContent, UIHandler ui, Menu statistics)
    {
        var card = Card("StatisticsCard").Row(0, 250);
        var life = statsContent.Find("LifeCard");
        statsContent.Insert(life != null ? statsContent.Children.ToList().IndexOf(life) + 1 : statsContent.Children.Count, card);
        card.Add(Badge("Badge", IconSheet.Clock, Theme.AccentMe, 110)).Box(36, 36, 110, 110);
        card.Add(Text("Heading", "All your lives", Theme.Body, Theme.Ink, bold: true)).Box(170, 30, 500, 60);
        // Two lines if need be, ending before the button in the card's bottom-right corner.
        card.Add(Text("Line", "Lifetime figures and how your cash grew", Theme.Small, Theme.InkSoft)).Box(170, 92, 470, 110);
        var button = card.Add(Pill(ButtonName, "Statistics", Theme.AccentMe));
        button.Anchored(1, 1, -36, -32, 300, 100);
        Bind(button, ui, statistics);
    }

    /// <summary>A plain button beside the old art's reset button.</summary>
    public static void OldArt(Widget statsBox, UIHandler ui, Menu statistics)
    {
        var button = statsBox.Add(OldButton(ButtonName, "Statistics", Theme.Body));
        button.Box(560, 720, 440, 110);
        Bind(button, ui, statistics);
    }

    private static void Bind(Button button, UIHandler ui, Menu statistics)
    {
        button.OpensMenu = statistics.name;
        button.OnClick.BindInScene(ui.ShowStatistics);
    }
}
