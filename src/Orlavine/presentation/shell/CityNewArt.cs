using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's City menu: the side activities of a life, each a page under a row of rounded tabs.
/// Popups of the pages open over the whole menu, tabs included.
/// </summary>
internal static class CityNewArt
{
    private const float TabsTop = 120f, TabsHeight = 100f, PagesTop = 240f;

    public static void Build(Menu city, UIHandler ui)
    {
        var panel = city.panel;
        var tabs = panel.Add(new Widget("CityTabs")).Box(0, TabsTop, CityLayout.RowWidth, TabsHeight);
        CityPage[] pages =
        {
            new("Stocks", "Stocks", (page, layer) => StocksNewArt.Build(page, layer, ui, ui.master.stockMarket)),
            new("Business", "Business", (page, layer) => BusinessNewArt.Build(page, layer, ui, ui.master.bus)),
        };
        ui.newCityPages = CityLayout.Build(panel, tabs, 0, TabsHeight, PagesTop, gap: 16f, pages, Tab);
    }

    private static (Button, Widget) Tab(string name, string caption)
    {
        var tab = new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true };
        tab.Add(Text("Label", caption, Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(10);
        var selected = tab.Add(new Panel("Selected") { Color = Theme.AccentCity, CornerRadius = 999 });
        selected.Fill();
        selected.Add(Text("Label", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
        return (tab, selected);
    }
}
