/*
 * Builds the school screen of plain, boxed widgets and gives them to the UIHandler fields that the
 * school methods read by name. Build makes the scroll view, two alternative button rows and both
 * lists, then a Menu for each list, and only then the buttons, since two of them open the same
 * university menu. The rows come later from PopulateSchool, and OpenSchoolPanel refills the single
 * class panel for whichever major is picked.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's school: text buttons choosing the list (the earliest layout has the university
/// only), a boxed list of plain major rows, and a boxed class panel with its bar and Attend Class button.
/// </summary>
internal static class SchoolOldArt
{
    private const float TabsTop = 110f, TabsHeight = 90f, ListTop = 214f;

    public static void Build(Menu school, UIHandler ui, MenuBuilder menus)
    {
        ui.majorEntryTemplate = SchoolRowOldArt.Create;
        ui.majorPicture = SchoolIcons.ForMajor;
        var panel = school.panel;

        var scroll = panel.Add(new ScrollView("schoolScroll") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        ui.schoolScroll = scroll;

        // The layout with the high school has a button for each list; the earlier one lists the university only.
        var both = panel.Add(new Widget("newSchoolButtons")).Box(0, TabsTop, 1032, TabsHeight);
        // Takes the same place as the two-button row, so it starts hidden and only one of them is
        // meant to show.
        var uniOnly = panel.Add(new Widget("oldSchoolButtons") { Active = false }).Box(0, TabsTop, 1032, TabsHeight);
        ui.newSchoolButtons = both;
        ui.oldSchoolButtons = uniOnly;
        // The spread keeps the entries already registered and appends this row; assigning the row
        // alone would drop them.
        ui.newUI = [.. ui.newUI, both];
        ui.oldUI = [.. ui.oldUI, uniOnly];

        var hs = Content(scroll, "hsContent");
        var uni = Content(scroll, "uniContent");
        uni.Active = false;
        scroll.Content = hs;
        ui.hsContent = hs;
        ui.uniContent = uni;
        ui.majorPickContents = new List<Widget> { hs, uni };

        var hsMenu = ListMenu(hs, scroll, menus);
        var uniMenu = ListMenu(uni, scroll, menus);
        // The two buttons span 0 to 508 and 524 to 1032, with 16 between them; the single button
        // of the other row takes the full 1032.
        ListButton(both, "ShowHighSchool", "High School", 0, 508, hsMenu, ui);
        ListButton(both, "ShowUniversity", "University", 524, 508, uniMenu, ui);
        ListButton(uniOnly, "ShowUniversity", "University", 0, 1032, uniMenu, ui);

        BuildClassPanel(panel, ui, menus);
    }

    private static Widget Content(ScrollView scroll, string name)
    {
        var content = scroll.Add(new Widget(name));
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 12), new(0, 0));
        return content;
    }

    private static Menu ListMenu(Widget content, ScrollView scroll, MenuBuilder menus)
    {
        var menu = new Menu(content) { dependency = scroll, associatedScrollView = scroll };
        menus.Menus.Add(menu);
        return menu;
    }

    private static void ListButton(Widget row, string name, string caption, float x, float width, Menu menu, UIHandler ui)
    {
        var button = row.Add(OldButton(name, caption, Theme.Small));
        button.Box(x, 0, width, TabsHeight);
        // The chosen list's button is framed in white.
        var selected = button.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false });
        selected.Fill(4);
        // Two buttons may show one list; each frame follows its list's menu.
        button.OnClick.BindInScene(() => ui.OpenMenu(menu));
        button.OpensMenu = menu.name;
        // The first button made for a menu supplies its highlight, and later ones leave it alone.
        // For the university that is the button in the two-button row, so the order of the
        // ListButton calls in Build matters.
        if (menu.associatedHighlight == null) menu.associatedHighlight = selected;
    }

    private static void BuildClassPanel(Widget school, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(school, "ClassPanel", "Class", Theme.AccentSchool, dependency: school, margin: 0);
        ((Panel)menu.panel).Color = Theme.OldBackground;
        ui.schoolPanel = menu;

        var box = menu.panel.Add(new Panel("MajorBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.Row(120, 860);
        var name = box.Add(Text("majorName", "", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true));
        name.Box(40, 24, 960, 100);
        var credits = box.Add(Text("credits", "", Theme.Body, Theme.OldInk, TextAlign.Start));
        credits.Box(40, 134, 960, 70);
        var description = box.Add(Text("description", "", Theme.Body, Theme.OldInk, TextAlign.Start));
        description.Box(40, 210, 960, 70);
        // Hidden, yet it must exist, because OpenSchoolPanel sets majorImage.Drawing for either
        // art set.
        var picture = box.Add(new Picture("majorImage") { Active = false });

        box.Add(Text("BarCaption", "Class Progress:", Theme.Small, Theme.OldInk)).Box(40, 310, 600, 50);
        // BarTimer asks for classProgress at each tick, so a class under way carries on with
        // whichever bar the field then holds.
        ui.classProgress = box.Add(Bar("classProgress", Theme.AccentSchool, Theme.OldBarBack, 0));
        ui.classProgress.Box(40, 366, 960, 60);
        var attend = box.Add(OldButton("AttendClass", "Attend Class", Theme.Title));
        attend.Box(40, 470, 960, 200);
        box.Add(Text("Hint", "Classes are paid for when they end.", Theme.Small, Theme.OldInk, TextAlign.Center)).Box(40, 700, 960, 120);

        // OpenSchoolPanel stores the shown major's name in this entry. UpdateSpecificMajor and
        // ShowClassDone compare it with the name they are given, to tell whether the panel shows
        // that major.
        ui.curMajorDesc = new MajorEntry(box, name, credits, description, picture, attend);
    }
}
