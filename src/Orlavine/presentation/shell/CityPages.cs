using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The pages of the City menu (the stock market, the business, ...), one shown at a time under its
/// tab. The first page shows when the menu is first opened; later the menu keeps the page last chosen.
/// </summary>
public sealed class CityPages
{
    private readonly List<(string name, Widget page, Widget highlight)> pages = new();

    public IReadOnlyList<string> Names => pages.Select(p => p.name).ToList();

    public void Add(string name, Widget page, Widget highlight)
    {
        pages.Add((name, page, highlight));
        if (pages.Count == 1) Show(name);
        else
        {
            page.Active = false;
            highlight.Active = false;
        }
    }

    /// <summary>Shows the named page and lights its tab.</summary>
    public void Show(string name)
    {
        foreach (var (n, page, highlight) in pages)
        {
            page.SetActive(n == name);
            highlight.SetActive(n == name);
        }
    }
}
