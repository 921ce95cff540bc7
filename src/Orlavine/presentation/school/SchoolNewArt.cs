/*
 * Builds the school's widgets into a menu's panel and hands them to UIHandler through its new-art
 * fields; the class itself keeps no state. Build makes the scroll view and tab strip first because
 * List needs both, then adds the class panel and the lock. The lists are left empty here:
 * PopulateSchool later makes the rows through the template set in Build. Texts, pictures and the
 * attend action of the class panel are likewise filled in by UIHandler when a major is opened.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's school: two tabs (high school, university) over a scrolling list of major cards,
/// the class panel of one major with its class bar and big Attend Class button, and the padlock that
/// covers the school while education is locked.
/// </summary>
internal static class SchoolNewArt
{
    /// <summary>
    /// Measured from the panel's top: the tabs end at 120 + 100 = 220, which leaves a gap of 20
    /// before the list at 240.
    /// </summary>
    private const float TabsTop = 120f, TabsHeight = 100f, ListTop = 240f;

    public static void Build(Menu school, UIHandler ui, MenuBuilder menus)
    {
        ui.newMajorEntryTemplate = SchoolRowNewArt.Create;
        ui.majorPicture = SchoolIcons.ForMajor;
        var panel = school.panel;

        var scroll = panel.Add(new ScrollView("schoolScroll"));
        // Stretched over the panel; the height gives back the 240 that the top offset adds, so the
        // list ends at the panel's bottom edge.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        ui.newSchoolScroll = scroll;

        var tabs = panel.Add(new Widget("newSchoolButtons")).Box(0, TabsTop, 1032, TabsHeight);
        var hs = List(scroll, "hsContent", tabs, "ShowHighSchool", "High School", 0, ui, menus);
        var uni = List(scroll, "uniContent", tabs, "ShowUniversity", "University", 1, ui, menus);
        uni.Active = false;
        scroll.Content = hs;
        ui.newHsContent = hs;
        ui.newUniContent = uni;
        // The order matters: PopulateSchool pairs these by index with the split majors, high
        // school first, then university.
        ui.newMajorPickContents = new List<Widget> { hs, uni };

        BuildClassPanel(panel, ui, menus);
        // Added last, since later children draw over earlier ones and the lock must cover the tabs
        // and lists.
        BuildLock(panel, ui);
    }

    private static Widget List(ScrollView scroll, string name, Widget tabs, string tabName, string caption, int index,
        UIHandler ui, MenuBuilder menus)
    {
        var content = scroll.Add(new Widget(name));
        // The height starts at zero; PopulateSchool sets it to the row count times the row height,
        // so 4 majors give 4 * 300 = 1200.
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 12), new(0, 0));
        var tab = tabs.Add(Tab(tabName, caption));
        // A step of 504 is a 480 wide tab plus a gap of 24: the tabs start at 24 and 528, and the
        // second ends at 1008, 24 short of the 1032 strip.
        tab.Box(24 + index * 504, 0, 480, TabsHeight);
        // The highlight is found by name, so it must match the "Selected" panel that Tab adds.
        var menu = new Menu(content) { dependency = scroll, associatedScrollView = scroll, associatedHighlight = tab.Find("Selected") };
        menus.Menus.Add(menu);
        MenuBuilder.Opens(tab, ui, menu);
        return content;
    }

    /// <summary>A tab: white with soft ink, filled with the school's colour while its list shows.</summary>
    private static Button Tab(string name, string caption)
    {
        var tab = new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true };
        tab.Add(Text("Label", caption, Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(10);
        var selected = tab.Add(new Panel("Selected") { Color = Theme.AccentSchool, CornerRadius = 999, Active = false });
        selected.Fill();
        // The caption is repeated in white because the filled panel covers the soft ink one
        // beneath it.
        selected.Add(Text("Label", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
        return tab;
    }

    private static void BuildClassPanel(Widget school, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(school, "ClassPanel", "Class", Theme.AccentSchool, dependency: school, margin: 0);
        var panel = (Panel)menu.panel;
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        ui.newClassPanel = menu;

        var card = panel.Add(Card("MajorCard"));
        card.Row(130, 1000, 24);
        var badge = card.Add(new Panel("Badge") { Color = Theme.AccentSchool.WithAlpha(0.14f), CornerRadius = 999 });
        badge.Box(40, 44, 230, 230);
        // The school drawing only holds the place until OpenSchoolPanel sets the major's own
        // picture.
        var picture = badge.Add(new Picture("majorImage", IconSheet.Get(IconSheet.School)));
        picture.Fill(40);
        card.Add(Text("Caption", "Studying", Theme.Small, Theme.InkSoft)).Box(300, 44, 640, 48);
        var name = card.Add(Text("majorName", "", 56, Theme.Ink, TextAlign.Start, bold: true));
        name.Box(300, 92, 640, 110);
        var credits = card.Add(Text("credits", "", Theme.Body, Theme.AccentSchool, TextAlign.Start, bold: true));
        credits.Box(300, 206, 640, 70);

        var goal = card.Add(new Panel("Goal") { Color = Theme.Track.WithAlpha(0.6f), CornerRadius = 30 });
        goal.Box(40, 310, 904, 120);
        goal.Add(Icon("Icon", IconSheet.Trophy)).Box(24, 20, 80, 80);
        // Holds the next goal from NextGoalText, not the major's description as in the list rows.
        var description = goal.Add(Text("description", "", Theme.Body, Theme.Ink, TextAlign.Start, bold: true));
        description.Box(124, 10, 760, 100);

        card.Add(Text("BarCaption", "Class progress", Theme.Small, Theme.InkSoft)).Box(40, 470, 600, 48);
        // The class timer fills this bar through classProgress once the new art set is in use.
        ui.newClassProgress = card.Add(Bar("newClassProgress", Theme.AccentSchool, Theme.Track, 30));
        ui.newClassProgress.Box(40, 524, 904, 60);

        // No click is bound here: OpenSchoolPanel replaces the button's listeners each time, so a
        // press attends the major then on the panel.
        var attend = card.Add(Pill("AttendClass", "Attend Class", Theme.AccentSchool, 64));
        attend.Box(40, 630, 904, 170);
        attend.Add(Icon("Icon", IconSheet.School)).Box(120, 35, 100, 100);
        card.Add(Text("Hint", "A class is paid for, in cash, energy and hunger, when it ends.", Theme.Small, Theme.InkSoft, TextAlign.Center))
            .Box(40, 830, 904, 120);

        // The padlock is left null, so ShowMajorPadlock returns early for this entry and leaves
        // the attend button's tooltip alone. Its major stays empty until a row is opened, and
        // UpdateAllMajors checks for that. The three labels share a type, so a swapped order would
        // still compile.
        ui.newCurMajDesc = new MajorEntry(card, name, credits, description, picture, attend);
    }

    // While education is locked the school shows a padlock card instead of its lists; a tap on it says
    // what opens it.
    private static void BuildLock(Widget school, UIHandler ui)
    {
        var padlock = school.Add(new Button("educationButtonLock") { Color = Theme.BackgroundBottom, CornerRadius = 40, Active = false, Tooltip = UIHandler.EducationLockedText });
        padlock.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, TabsTop), new(0, -TabsTop));
        var card = padlock.Add(Card("LockCard"));
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 40), new(-48, 560));
        card.Add(Badge("Badge", IconSheet.Padlock, Theme.AccentSchool, 200)).Anchored(0.5f, 0, 0, 50, 200, 200);
        card.Add(Text("Heading", "School is locked", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(280, 90, 40);
        card.Add(Text("Line", UIHandler.EducationLockedText, Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(380, 140, 60);
        padlock.OnClick.BindInScene(() => ui.CheckUnlockEducation(true));
        ui.educationButtonLock = padlock;
    }
}
