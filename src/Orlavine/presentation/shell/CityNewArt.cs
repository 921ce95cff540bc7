using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's City menu: the side activities of a life, each a page under a row of tabs.
/// Popups of the pages open over the whole menu, tabs included.
/// </summary>
internal static class CityNewArt
{
    private const float TabsTop = 120f, TabsHeight = 100f, PagesTop = 240f;

    public static void Build(Menu city, UIHandler ui)
    {
        var panel = city.panel;
        var tabs = panel.Add(new Widget("CityTabs")).Box(0, TabsTop, 1032, TabsHeight);
        var area = panel.Add(new Widget("CityPages"));
        area.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, PagesTop), new(0, -PagesTop));
        var popups = panel.Add(new Widget("CityPopups")).Fill();

        (string name, string caption, Action<Widget, Widget> build)[] pages =
        {
            ("Stocks", "Stocks", (page, layer) => StocksNewArt.Build(page, layer, ui, ui.master.stockMarket)),
            ("Business", "Business", (page, layer) => BusinessNewArt.Build(page, layer, ui, ui.master.bus)),
        };
        var cityPages = new CityPages();
        const float gap = 16f;
        float w = (1032f - gap * (pages.Length - 1)) / pages.Length;
        for (int i = 0; i < pages.Length; i++)
        {
            var (name, caption, build) = pages[i];
            var tab = tabs.Add(new Button("Open" + name) { Color = Theme.Card, CornerRadius = 999, Shadow = true });
            tab.Box(i * (w + gap), 0, w, TabsHeight);
            tab.Add(Text("Label", caption, Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(10);
            var selected = tab.Add(new Panel("Selected") { Color = Theme.AccentCity, CornerRadius = 999 });
            selected.Fill();
            selected.Add(Text("Label", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
            var page = area.Add(new Widget(name + "Page")).Fill();
            build(page, popups);
            cityPages.Add(name, page, selected);
            tab.OnClick.BindInScene(() => cityPages.Show(name));
        }
        ui.newCityPages = cityPages;
    }
}
