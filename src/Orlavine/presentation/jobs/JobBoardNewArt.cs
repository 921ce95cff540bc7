/*
 * Builds the widgets of the job board, the work panel and the stats line, and hands them to
 * UIHandler through its fields, which its other methods later use to show jobs. Build sets the row
 * template and the menu fields first, then calls one method for each area. In BuildBoard the loop
 * over Pages must finish before the dropdowns are made, because they are added to pages it has
 * just stored. Clicks and dropdown changes go back through lambdas to UIHandler or its master, so
 * no game state is kept here.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's job board and work panel: tabs over a scrolling list of job cards (one page per
/// tab; the degree, crime and special pages choose their group with a dropdown), and the current-job
/// card with its work bar and big Work button. Also the job line of the stats panel.
/// </summary>
internal static class JobBoardNewArt
{
    /// <summary>
    /// The tabs end at 120 + 100 = 220, so the list at 240 leaves a gap of 20; change these
    /// together.
    /// </summary>
    private const float TabsTop = 120f, TabsHeight = 100f, ListTop = 240f;

    /// <summary>
    /// The order matters: the first five entries fill the lists that UIHandler indexes with
    /// constants such as DegreePage and CriminalPage, and the sixth is handled apart as the special
    /// page. Reordering them would open the wrong page or put a dropdown on it.
    /// </summary>
    private static readonly (string name, string caption)[] Pages =
    {
        ("EntryJobs", "Entry"), ("MidJobs", "Mid"), ("HighJobs", "High"),
        ("DegreeJobs", "Degree"), ("CrimeJobs", "Crime"), ("SpecialJobs", "Special"),
    };

    public static void Build(Menu work, Menu jobSearch, Menu stats, Widget overlays, UIHandler ui, MenuBuilder menus)
    {
        // ResetCurrentJob and UpdateStatsJob fall back to this picture when no job is held.
        ui.circle = JobBoardIcons.Jobless;
        ui.newJobEntryTemplate = JobRowNewArt.Create;
        // Both fields name the same menu; GoToNewJob opens it through workMenuMainNew before it
        // opens the job search.
        ui.workMenuMainNew = work;
        ui.newWorkMenu = work;
        ui.jobSearchMenuNew = jobSearch;
        BuildBoard(jobSearch, ui, menus);
        BuildWork(work, jobSearch, ui);
        BuildStatsLine(stats, ui);
        ui.fireworks = overlays.Add(new ParticleEffect("fireworks", 64) { Drawing = IconSheet.Get(IconSheet.Charisma) });
        ui.fireworks.Fill();
    }

    private static void BuildBoard(Menu jobSearch, UIHandler ui, MenuBuilder menus)
    {
        var panel = jobSearch.panel;
        var scroll = panel.Add(new ScrollView("JobBoardScroll"));
        // The list is moved down by ListTop and made shorter by the same amount, so it clears the
        // tabs and still ends at the panel's bottom edge.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));

        // Two rows of tabs: the board of the older versions has five pages, the newer one a sixth for the
        // special jobs. The late initialisation shows the row of the player's version; the rows share
        // their pages, and each page lights its tab in both rows.
        var tabs = panel.Add(new Widget("JobTabs")).Box(0, TabsTop, 1032, TabsHeight);
        // Both rows fill the same box, so only one should be active at a time; the older one is at
        // the start.
        var olderRow = tabs.Add(new Widget("oldNewArtJSButtons")).Fill();
        var newerRow = tabs.Add(new Widget("newNewArtJSButtons") { Active = false }).Fill();
        ui.oldNewArtJSButtons = olderRow;
        ui.newNewArtJSButtons = newerRow;
        const float gap = 10f;
        // The gaps are taken off before dividing: six tabs get (1032 - 50) / 6, about 163.7 each,
        // and five get (1032 - 40) / 5 = 198.4. Either way the last tab ends at 1032.
        float newerWidth = (1032f - gap * (Pages.Length - 1)) / Pages.Length;
        float olderWidth = (1032f - gap * (Pages.Length - 2)) / (Pages.Length - 1);
        var pageMenus = new List<Menu>();
        var contents = new List<Widget>();
        for (int i = 0; i < Pages.Length; i++)
        {
            // The pages share one scroll view and start hidden, to be shown through their menus.
            var page = scroll.Add(new Widget(Pages[i].name) { Active = false });
            page.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 0), new(0, 0));
            var tab = newerRow.Add(Tab("Open" + Pages[i].name, Pages[i].caption));
            tab.Box(i * (newerWidth + gap), 0, newerWidth, TabsHeight);
            var menu = new Menu(page)
            {
                dependency = scroll,
                associatedScrollView = scroll,
                associatedHighlight = tab.Find("Selected"),
            };
            menus.Menus.Add(menu);
            MenuBuilder.Opens(tab, ui, menu);
            // Pages 0 to 4 get a second tab in the older row and join the indexed lists. Page 5
            // has no older tab, so it needs no alternate highlight, and it is reached through its
            // own fields; GoToNewJob opens specialJobPage directly instead of using an index.
            if (i < 5)
            {
                var olderTab = olderRow.Add(Tab("Open" + Pages[i].name, Pages[i].caption));
                olderTab.Box(i * (olderWidth + gap), 0, olderWidth, TabsHeight);
                menu.useAlternateHighlight = true;
                menu.alternateHighlight = olderTab.Find("Selected");
                MenuBuilder.Opens(olderTab, ui, menu);
                pageMenus.Add(menu);
                contents.Add(page);
            }
            else
            {
                ui.specialJobContent = page;
                ui.specialJobPage = menu;
                ui.specialJobTab = tab;
                // The special tab starts hidden even inside the newer row, so activating that row
                // alone does not show it.
                tab.Active = false;
            }
        }
        ui.newJobPageMenus = pageMenus;
        ui.newJobSearchContents = contents;

        // The dropdown lives inside its page, so it shows and hides with it. The callback drops
        // the new value, and the handler is called without arguments.
        ui.newDegreeJobDropDown = contents[UIHandler.DegreePage].Add(GroupDropdown("newDegreeJobDropDown"));
        ui.newDegreeJobDropDown.OnValueChanged.BindInScene(_ => ui.ChangeDegreeJobType());
        ui.crimeJobDropdown = contents[UIHandler.CriminalPage].Add(GroupDropdown("crimeJobDropdown"));
        ui.crimeJobDropdown.OnValueChanged.BindInScene(_ => ui.ChangeCriminalJobType());
        ui.crimeJobDropdown.Active = false;
        // The loop has set specialJobContent by now, because Pages has a sixth entry; without one
        // this would fail on null.
        ui.specialJobDropdown = ui.specialJobContent!.Add(GroupDropdown("specialJobDropdown"));
        ui.specialJobDropdown.OnValueChanged.BindInScene(_ => ui.ChangeSpecialJobType());
    }

    /// <summary>A tab of the board: white with soft ink, filled with the board's colour while its page shows.</summary>
    private static Button Tab(string name, string caption)
    {
        var tab = new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true };
        tab.Add(Text("Label", caption, Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(10);
        // This panel is filled and lies over the tab's own label, so it carries a second copy of
        // the caption in white. The menu finds it by the name "Selected", which must stay the same
        // here and in BuildBoard.
        var selected = tab.Add(new Panel("Selected") { Color = Theme.AccentJobs, CornerRadius = 999, Active = false });
        selected.Fill();
        selected.Add(Text("Label", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
        return tab;
    }

    private static Dropdown GroupDropdown(string name)
    {
        var d = new Dropdown(name) { Color = Theme.Card, CornerRadius = 30, Shadow = true, OptionHeight = 110 };
        // The width is the page's less 48, the same as a job card's, so the dropdown lines up with
        // the rows; it takes up 6 to 98 from the top.
        d.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 6), new(-48, 92));
        return d;
    }

    private static void BuildWork(Menu work, Menu jobSearch, UIHandler ui)
    {
        var panel = work.panel;
        var card = panel.Add(Card("CurrentJob"));
        card.Row(130, 880, 24);

        var badge = card.Add(new Panel("Badge") { Color = Theme.AccentWork.WithAlpha(0.14f), CornerRadius = 999 });
        badge.Box(40, 44, 230, 230);
        var picture = badge.Add(new Picture("jobImage", JobBoardIcons.Jobless));
        picture.Fill(40);
        card.Add(Text("Caption", "Current job", Theme.Small, Theme.InkSoft)).Box(300, 44, 650, 48);
        var name = card.Add(Text("jobName", UIHandler.JoblessName, Theme.Title, Theme.Ink, TextAlign.Start, bold: true));
        name.Box(300, 92, 640, 84);
        // One label holds three lines, in the same layout that ResetCurrentJob writes for the new
        // art.
        var rate = card.Add(Text("jobRate", "$0/hr\nExp: 0\nTotal: 0", 40, Theme.Ink, TextAlign.Start));
        rate.VerticalAlign = TextAlign.Start;
        rate.Box(300, 182, 640, 170);
        // The panel's own experience line is an old-art text; here the three-line pay text says it all.
        var exp = card.Add(Text("jobExp", "", Theme.Small, Theme.InkSoft));
        // The label is hidden rather than left out, since JobEntry takes one and ResetCurrentJob
        // writes to it in both art sets.
        exp.Active = false;
        ui.newCurJobDesc = new JobEntry(card, name, rate, exp, picture);

        card.Add(Text("BarCaption", "Shift progress", Theme.Small, Theme.InkSoft)).Box(40, 392, 600, 48);
        ui.newWorkProgress = card.Add(Bar("newWorkProgress", Theme.AccentWork, Theme.Track, 30));
        ui.newWorkProgress.Box(40, 446, 904, 60);

        var button = card.Add(Pill("Work", "Work", Theme.AccentWork, 72));
        button.Box(40, 548, 904, 170);
        button.Add(Icon("Icon", IconSheet.Work)).Box(230, 35, 100, 100);
        // The lambda reads ui.master when the button is pressed, not while the panel is being
        // built.
        button.OnClick.BindInScene(() => ui.master.Work());
        ui.newWorkButton = button;

        var board = card.Add(new Button("FindAJob") { Color = Theme.Track, CornerRadius = 999 });
        board.Box(40, 748, 904, 100);
        board.Add(Text("Label", "Browse the job board", Theme.Small, Theme.Ink, TextAlign.Center, bold: true)).Fill(10);
        MenuBuilder.Opens(board, ui, jobSearch);

        BankCashBoostNewArt.BuildForWork(panel, ui);
    }

    private static void BuildStatsLine(Menu stats, UIHandler ui)
    {
        var content = stats.panel.Find("StatsContent");
        // Without this container the stats fields stay unset, and UpdateStatsJob returns early
        // when newStatsJobText is null.
        if (content == null) return;
        var card = new Panel("JobCard") { Color = Theme.Card, CornerRadius = 36, Shadow = true };
        card.Row(0, 200);
        // Inserting at 0 puts the job card ahead of the content's existing children.
        content.Insert(0, card);
        var badge = card.Add(new Panel("Badge") { Color = Theme.AccentWork.WithAlpha(0.14f), CornerRadius = 999 });
        badge.Box(36, 30, 140, 140);
        ui.newStatsJobIcon = badge.Add(new Picture("newStatsJobIcon", JobBoardIcons.Jobless));
        ui.newStatsJobIcon.Fill(24);
        card.Add(Text("Caption", "Job", Theme.Small, Theme.InkSoft)).Box(206, 36, 600, 48);
        ui.newStatsJobText = card.Add(Text("newStatsJobText", UIHandler.JoblessName, Theme.Title, Theme.Ink, TextAlign.Start, bold: true));
        ui.newStatsJobText.Box(206, 84, 800, 84);
    }
}
