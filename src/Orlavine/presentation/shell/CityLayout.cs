using Orlavine.Engine;

namespace Orlavine;

/// <summary>A page of the City menu: its name, its tab's caption, and what builds it on its page (with the popup layer).</summary>
internal readonly record struct CityPage(string Name, string Caption, Action<Widget, Widget> Build);

/// <summary>
/// The City menu of either art set: the pages one under the other below a row of tabs, one tab each,
/// and a layer for the pages' popups over all of it, tabs included. The art set makes the tabs.
/// </summary>
internal static class CityLayout
{
    public const float RowWidth = 1032f;

    /// <summary>
    /// Builds the pages under <paramref name="tabRow"/>'s tabs; <paramref name="makeTab"/> makes a tab
    /// from its name and caption, with the highlight that marks it chosen inside it.
    /// </summary>
    public static CityPages Build(Widget panel, Widget tabRow, float tabsTop, float tabsHeight, float pagesTop, float gap,
        CityPage[] pages, Func<string, string, (Button Tab, Widget Selected)> makeTab)
    {
        var area = panel.Add(new Widget("CityPages"));
        area.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, pagesTop), new(0, -pagesTop));
        var popups = panel.Add(new Widget("CityPopups")).Fill();

        var cityPages = new CityPages();
        float w = (RowWidth - gap * (pages.Length - 1)) / pages.Length;
        for (int i = 0; i < pages.Length; i++)
        {
            var (name, caption, build) = pages[i];
            var (tab, selected) = makeTab("Open" + name, caption);
            tabRow.Add(tab).Box(i * (w + gap), tabsTop, w, tabsHeight);
            var page = area.Add(new Widget(name + "Page")).Fill();
            build(page, popups);
            cityPages.Add(name, page, selected);
            tab.OnClick.BindInScene(() => cityPages.Show(name));
        }
        popups.MoveToFront();
        return cityPages;
    }
}
