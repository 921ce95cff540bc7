using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The old art set's City menu: a row of text buttons choosing the activity shown below.</summary>
internal static class CityOldArt
{
    private const float TabsTop = 110f, TabsHeight = 90f, PagesTop = 214f;

    public static void Build(Menu city, UIHandler ui)
    {
        var panel = city.panel;
        var area = panel.Add(new Widget("CityPages"));
        area.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, PagesTop), new(0, -PagesTop));
        var popups = panel.Add(new Widget("CityPopups")).Fill();

        (string name, string caption, Action<Widget, Widget> build)[] pages =
        {
            ("Stocks", "Stocks", (page, layer) => StocksOldArt.Build(page, layer, ui, ui.master.stockMarket)),
            ("Business", "Business", (page, layer) => BusinessOldArt.Build(page, layer, ui, ui.master.bus)),
        };
        var cityPages = new CityPages();
        const float gap = 8f;
        float w = (1032f - gap * (pages.Length - 1)) / pages.Length;
        for (int i = 0; i < pages.Length; i++)
        {
            var (name, caption, build) = pages[i];
            var tab = panel.Add(OldButton("Open" + name, caption, Theme.Small));
            tab.Box(i * (w + gap), TabsTop, w, TabsHeight);
            // The chosen page's button is framed in white.
            var selected = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6 });
            selected.Fill(4);
            var page = area.Add(new Widget(name + "Page")).Fill();
            build(page, popups);
            cityPages.Add(name, page, selected);
            tab.OnClick.BindInScene(() => cityPages.Show(name));
        }
        // The popups lie over the tabs too.
        popups.MoveToFront();
        ui.cityPages = cityPages;
    }
}
