using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The old art set's City menu: a row of text buttons choosing the activity shown below.</summary>
internal static class CityOldArt
{
    private const float TabsTop = 110f, TabsHeight = 90f, PagesTop = 214f;

    public static void Build(Menu city, UIHandler ui)
    {
        CityPage[] pages =
        {
            new("Stocks", "Stocks", (page, layer) => StocksOldArt.Build(page, layer, ui, ui.master.stockMarket)),
            new("Business", "Business", (page, layer) => BusinessOldArt.Build(page, layer, ui, ui.master.bus)),
        };
        ui.cityPages = CityLayout.Build(city.panel, city.panel, TabsTop, TabsHeight, PagesTop, gap: 8f, pages, Tab);
    }

    private static (Button, Widget) Tab(string name, string caption)
    {
        var tab = OldButton(name, caption, Theme.Small);
        // The chosen page's button is framed in white.
        var selected = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6 });
        selected.Fill(4);
        return (tab, selected);
    }
}
