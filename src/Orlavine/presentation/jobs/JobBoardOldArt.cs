/*
 * Builds the job board and work panel for the old art and stores their widgets in UIHandler's
 * fields, where its other methods find them. BuildBoard makes a tab, a page and a menu for each
 * entry of Pages, then adds the degree dropdown to a page the loop has stored. BuildWork wraps the
 * current-job labels and picture in a JobEntry, the same type the rows use, and ties the Work
 * button to the game's master.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's job board and work panel: a row of text buttons choosing the page, a list of plain
/// square job rows, and a boxed current-job panel with its work bar and Work button.
/// </summary>
internal static class JobBoardOldArt
{
    /// <summary>
    /// The tabs end at 110 + 90 = 200, which leaves 14 above the list.
    /// </summary>
    private const float TabsTop = 110f, TabsHeight = 90f, ListTop = 214f;

    /// <summary>
    /// UIHandler picks pages by index, so this order must agree with its page constants, such as
    /// DegreePage.
    /// </summary>
    private static readonly (string name, string caption)[] Pages =
    {
        ("EntryJobs", "Entry"), ("MidJobs", "Mid"), ("HighJobs", "High"), ("DegreeJobs", "Degree"), ("CrimeJobs", "Crime"),
    };

    public static void Build(Menu work, Menu jobSearch, UIHandler ui, MenuBuilder menus)
    {
        // A picture that is already set is kept, so this works whether or not another art set has
        // been built first.
        ui.circle ??= JobBoardIcons.Jobless;
        ui.jobEntryTemplate = JobRowOldArt.Create;
        BuildBoard(jobSearch, ui, menus);
        BuildWork(work, ui);
    }

    private static void BuildBoard(Menu jobSearch, UIHandler ui, MenuBuilder menus)
    {
        var panel = jobSearch.panel;
        var scroll = panel.Add(new ScrollView("JobBoardScroll") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        const float gap = 8f;
        // Four gaps of 8 leave 1000 for five tabs, so each is 200 wide; the last starts at 4 * 208
        // = 832 and ends at 1032.
        float w = (1032f - gap * (Pages.Length - 1)) / Pages.Length;
        for (int i = 0; i < Pages.Length; i++)
        {
            var page = scroll.Add(new Widget(Pages[i].name) { Active = false });
            page.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 12), new(0, 0));
            var tab = panel.Add(OldButton("Open" + Pages[i].name, Pages[i].caption, Theme.Small));
            tab.Box(i * (w + gap), TabsTop, w, TabsHeight);
            // The chosen page's button is framed in white.
            var selected = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false });
            selected.Fill(4);
            var menu = new Menu(page) { dependency = scroll, associatedScrollView = scroll, associatedHighlight = selected };
            menus.Menus.Add(menu);
            MenuBuilder.Opens(tab, ui, menu);
            // These two lists are appended to, not replaced, and must grow together so that one
            // index means the same page in both. They must be empty before the loop, or the
            // indexes shift.
            ui.jobPageMenus.Add(menu);
            ui.jobSearchContents.Add(page);
        }
        var degree = new Dropdown("degreeJobDropDown") { Color = Rgba.White, OutlineColor = Theme.OldInk, OutlineWidth = 3, OptionHeight = 100 };
        degree.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 6), new(-48, 90));
        // GoToNewJob sets this dropdown's value to the next job's major before it opens the degree
        // page.
        ui.degreeJobDropDown = ui.jobSearchContents[UIHandler.DegreePage].Add(degree);
        degree.OnValueChanged.BindInScene(_ => ui.ChangeDegreeJobType());
    }

    private static void BuildWork(Menu work, UIHandler ui)
    {
        var box = work.panel.Add(new Panel("CurrentJob") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.Row(120, 760);
        box.Add(Text("Caption", "Current Job:", Theme.Small, Theme.OldInk)).Box(40, 24, 900, 50);
        var name = box.Add(Text("jobName", UIHandler.JoblessName, Theme.Title, Theme.OldInk, TextAlign.Start, bold: true));
        name.Box(40, 74, 760, 90);
        // Pay and experience are separate labels here, and their starting texts follow the forms
        // ResetCurrentJob writes for the old art.
        var rate = box.Add(Text("jobRate", "$0 / hr", Theme.Body, Theme.OldInk, TextAlign.Start));
        rate.Box(40, 176, 760, 70);
        var exp = box.Add(Text("jobExp", "Exp: 0 / Total: 0", Theme.Body, Theme.OldInk, TextAlign.Start));
        exp.Box(40, 250, 760, 70);
        // The held job's picture beside its name, as on its row.
        var picture = box.Add(new Picture("jobImage"));
        picture.Box(820, 60, 200, 200);
        ui.curJobDesc = new JobEntry(box, name, rate, exp, picture);

        ui.workProgress = box.Add(Bar("workProgress", Theme.CashGreen, Theme.OldBarBack, 0));
        ui.workProgress.Box(40, 360, 960, 60);
        var button = box.Add(OldButton("Work", "Work", Theme.Title));
        button.Box(40, 460, 960, 200);
        button.OnClick.BindInScene(() => ui.master.Work());
        ui.workButton = button;
    }
}
