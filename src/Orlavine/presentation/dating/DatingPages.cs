using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The dating panel's four pages (the shop, the closet, the bar, online) in one scroll view, each
/// behind its tab. The bar and online fill their crowd the first time they are shown.
/// </summary>
internal sealed class DatingPages
{
    private readonly ScrollView scroll;
    private readonly List<(Widget Page, Widget Mark, Action? FirstShown)> pages = new();
    private readonly HashSet<int> shownOnce = new();

    public DatingPages(ScrollView scroll) => this.scroll = scroll;

    public int Add(Widget page, Widget mark, Action? firstShown = null)
    {
        pages.Add((page, mark, firstShown));
        page.Active = false;
        return pages.Count - 1;
    }

    public void Show(int index)
    {
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].Page.SetActive(i == index);
            pages[i].Mark.SetActive(i == index);
        }
        scroll.Content = pages[index].Page;
        if (shownOnce.Add(index)) pages[index].FirstShown?.Invoke();
    }
}
