/*
 * Builds the page inside one outlined box, with everything at fixed positions, and adds a blocker
 * of the same size over it. The widgets that change later go to Business and UIHandler through the
 * fields without the new prefix, next to those the new art fills. Clicks call Business directly or
 * open a popup kept in the separate popup layer. Each popup is built before its button, and the
 * blocker is added last so that it covers the box.
 */
using SystemExtensions;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's business page: boxed texts and text buttons. The business points, the income
/// and the statistics, the work bar and button, the two upgrade buttons with their prices, and the
/// applicant and employee lists. A box with the Buy offer covers it until a business is bought.
/// </summary>
internal static class BusinessOldArt
{
    private const float Width = 1032f;

    public static void Build(Widget page, Widget popupLayer, UIHandler ui, Business bus)
    {
        var popups = popupLayer.Add(new Widget("BusinessPopups")).Fill();
        var box = page.Add(new Panel("BusinessBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.Row(0, 858);

        var points = box.Add(Text("businessPoints", "Business Points: 0", Theme.Body, Theme.OldInk, TextAlign.Start, bold: true));
        points.Box(30, 20, 700, 64);
        var rate = box.Add(Text("businessRate", "$0/sec", Theme.Body, Theme.OldInk, TextAlign.Start));
        rate.Box(30, 90, 700, 64);
        // The experience label and the picture are not shown in this art set; they are inactive
        // and only complete the arguments JobEntry takes.
        var exp = box.Add(Text("businessExp", "", Theme.Small, Theme.OldInk));
        exp.Active = false;
        var picture = box.Add(new Picture("businessImage") { Active = false });
        bus.businessInfo = new JobEntry(box, points, rate, exp, picture);

        // Built before the button, whose click handler captures this menu.
        var stats = BuildStats(popups, ui, bus);
        bus.businessStatsButton = box.Add(OldButton("businessStatsButton", "Stats", Theme.Body));
        bus.businessStatsButton.Interactable = false;
        // Starts at x 762, to the right of the two labels, which end at 730.
        bus.businessStatsButton.Box(Width - 30 - 240, 30, 240, 110);
        bus.businessStatsButton.OnClick.BindInScene(() => bus.ShowStats(stats));

        bus.progressBar = box.Add(Bar("progressBar", Theme.CashGreen, Theme.OldBarBack, 0));
        bus.progressBar.Box(30, 180, Width - 60, 50);
        var work = box.Add(OldButton("WorkBusiness", "Work", Theme.Title));
        work.Box(30, 246, Width - 60, 120);
        work.OnClick.BindInScene(bus.WorkBusiness);

        // 30 of margin on both sides and a gap of 16: (1032 - 60 - 16) / 2 = 478, so the right
        // column starts at 524 and ends at 1002. The staff buttons further down use the same
        // columns.
        float half = (Width - 60 - 16) / 2;
        var grow = box.Add(OldButton("BusinessUpgrade", "", Theme.Small));
        grow.Box(30, 390, half, 220);
        grow.OnClick.BindInScene(bus.BusinessUpgrade);
        // Each upgrade has a single label for its whole text, where the new art splits caption and
        // price. It starts empty and is filled through the stored field.
        bus.businessUpText = grow.Find<Label>("Label")!;
        var bp = box.Add(OldButton("BPUpgrade", "", Theme.Small));
        bp.Box(30 + half + 16, 390, half, 220);
        bp.OnClick.BindInScene(bus.BPUpgrade);
        bus.BPUpText = bp.Find<Label>("Label")!;

        var hire = StaffList(popups, ui, "HireEmployees", "Applicants", "No applicants yet.");
        ui.hireEmpContent = hire.content;
        ui.hireEmpEmptyNote = hire.note;
        var manage = StaffList(popups, ui, "ManageEmployees", "Employees", "No employees yet.");
        ui.manageEmpContent = manage.content;
        ui.manageEmpEmptyNote = manage.note;
        ui.hireEmpCountText = StaffButton(box, ui, "OpenHireEmployees", "Applicants (0)", 30, half, hire.menu);
        ui.manageEmpCountText = StaffButton(box, ui, "OpenManageEmployees", "Employees (0/10)", 30 + half + 16, half, manage.menu);
        // The lists hold no rows yet; this template makes each EmployeeEntry in the old style.
        ui.employeeEntryTemplate = EmployeeRows.OldArt;

        BuildBlocker(page, bus);
    }

    /// <summary>
    /// The fixed y of 634 puts both staff buttons 24 below the upgrade buttons, which end at 390 +
    /// 220 = 610. The label is returned so that the count in the caption can be rewritten.
    /// </summary>
    private static Label StaffButton(Panel box, UIHandler ui, string name, string caption, float x, float w, Menu menu)
    {
        var b = box.Add(OldButton(name, caption, Theme.Body));
        b.Box(x, 634, w, 120);
        MenuBuilder.Opens(b, ui, menu);
        return b.Find<Label>("Label")!;
    }

    /// <summary>
    /// Returns the menu for the opening button, the widget that takes the rows, and the note, which
    /// is separate so that it can be hidden once the list has rows.
    /// </summary>
    private static (Menu menu, Widget content, Widget note) StaffList(Widget popups, UIHandler ui, string name, string title, string empty)
    {
        var (menu, box) = PopupCards.Build(popups, ui, name, 1000, 1000, newArt: false);
        box.Add(Text("Title", title, Theme.Title, Theme.OldInk, TextAlign.Start, bold: true)).Box(40, 20, 600, 90);
        var note = box.Add(Text("EmptyNote", empty, Theme.Body, Theme.OldInk, TextAlign.Center));
        note.Row(180, 120, 60);
        var content = PopupCards.List(box, name + "Content", 130, 12);
        return (menu, content, note);
    }

    private static Menu BuildStats(Widget popups, UIHandler ui, Business bus)
    {
        var (menu, box) = PopupCards.Build(popups, ui, "BusinessStats", 900, 700, newArt: false);
        box.Add(Text("Title", "Business Stats", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true)).Box(40, 20, 560, 90);
        bus.businessStatsText = box.Add(Text("businessStatsText", "", Theme.Body, Theme.OldInk, TextAlign.Start));
        // Text starts at the top of the box instead of moving as lines are added.
        bus.businessStatsText.VerticalAlign = TextAlign.Start;
        bus.businessStatsText.Row(140, 520, 40);
        return menu;
    }

    private static void BuildBlocker(Widget page, Business bus)
    {
        var blocker = page.Add(new Panel("businessBlocker") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3, BlocksInput = true });
        // Must match the row of BusinessBox (0, 858), or part of the page would show and take
        // clicks before a business is bought.
        blocker.Row(0, 858);
        blocker.Add(Text("Heading", "Buy a Business", Theme.Title, Theme.OldInk, TextAlign.Center, bold: true)).Row(120, 100, 40);
        // The price stands in this line and not on the button. The label is kept in
        // bus.oldOfferText so that the offer can be reworded later.
        bus.oldOfferText = blocker.Add(Text("Line", Business.OldArtOfferText("$" + DoubleExtensions.MakeString(Business.BusinessPrice)), Theme.Body, Theme.OldInk, TextAlign.Center)).Row(260, 160, 60);
        var buy = blocker.Add(OldButton("BuyBusiness", "Buy Business", Theme.Title));
        buy.Row(480, 160, 120);
        buy.OnClick.BindInScene(bus.BuyBusiness);
        bus.businessBlocker = blocker;
    }
}
