/*
 * Builds the page as four stacked cards with a blocker over them, and puts the statistics and
 * staff lists into a popup layer apart from the page. Widgets whose content or state changes later
 * are handed to Business or UIHandler through their new... fields, and clicks call straight into
 * Business or open a popup. Build's order matters: a popup has to exist before the button that
 * opens it, and the blocker comes last so that it lies over the cards.
 */
using SystemExtensions;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's business page: the business points and income with the statistics button, the
/// manual work with its bar, the two upgrades, and the buttons to the applicants and the staff. Until
/// a business is bought a card with the Buy offer covers the page. The cards are kept short enough that
/// the staff buttons end above the ad banner.
/// </summary>
internal static class BusinessNewArt
{
    /// <summary>
    /// Inner is the width left inside a card after 36 of padding on both sides: 1032 - 72 = 960.
    /// </summary>
    private const float Width = 1032f, Inner = Width - 72f;

    public static void Build(Widget page, Widget popupLayer, UIHandler ui, Business bus)
    {
        // One container holds the page's three popups: statistics, applicants and employees.
        var popups = popupLayer.Add(new Widget("BusinessPopups")).Fill();
        var stats = BuildStats(popups, ui, bus);
        BuildInfo(page, bus, stats);
        BuildWork(page, bus);
        BuildUpgrades(page, bus);
        BuildStaff(page, popups, ui);
        // Added after the cards, because later children are drawn over earlier ones.
        BuildBlocker(page, bus);
    }

    /// <summary>
    /// Takes the finished statistics menu, since the Stats button's click handler passes it to
    /// bus.ShowStats.
    /// </summary>
    private static void BuildInfo(Widget page, Business bus, Menu stats)
    {
        var card = page.Add(Card("BusinessInfo"));
        card.Row(0, 250);
        var badge = card.Add(new Panel("Badge") { Color = Theme.AccentWork.WithAlpha(0.14f), CornerRadius = 56 });
        badge.Box(36, 35, 180, 180);
        var picture = badge.Add(new Picture("businessImage", BusinessIcons.Shop));
        picture.Fill(26);
        card.Add(Text("Caption", "Your business", Theme.Small, Theme.InkSoft)).Box(246, 30, 480, 46);
        var points = card.Add(Text("businessPoints", "Business Points: 0", Theme.Body, Theme.Ink, TextAlign.Start, bold: true));
        points.Box(246, 78, Width - 246 - 36, 64);
        var rate = card.Add(Text("businessRate", "$0/sec", 72, Theme.CashGreen, TextAlign.Start, bold: true));
        rate.Box(246, 142, Width - 246 - 36, 90);
        // JobEntry takes a label in this place, but this page shows no such text, so an empty,
        // inactive one fills it.
        var unused = card.Add(Text("businessExp", "", Theme.Small, Theme.InkSoft));
        unused.Active = false;
        bus.newBusInfo = new JobEntry(card, points, rate, unused, picture);

        // Starts disabled. The button is stored in bus.newBusStatsButton below, through which it
        // can be made clickable.
        var button = card.Add(new Button("businessStatsButton") { Color = Theme.Track, CornerRadius = 999, Interactable = false });
        button.Box(Width - 36 - 200, 30, 200, 84);
        button.Add(Text("Label", "Stats", Theme.Small, Theme.Ink, TextAlign.Center, bold: true)).Fill(6);
        button.OnClick.BindInScene(() => bus.ShowStats(stats));
        bus.newBusStatsButton = button;
    }

    private static void BuildWork(Widget page, Business bus)
    {
        var card = page.Add(Card("BusinessWork"));
        // The cards are placed by hand with gaps of 20: 0 to 250, 270 to 506, 526 to 748 and 768
        // to 944. Changing one height means moving each card below it.
        card.Row(270, 236);
        card.Add(Text("Caption", "Work on your business for business points (BP)", Theme.Small, Theme.InkSoft)).Box(36, 20, Inner, 48);
        bus.newProgBar = card.Add(Bar("newProgBar", Theme.AccentWork, Theme.Track, 20));
        bus.newProgBar.Box(36, 78, Inner, 40);
        var work = card.Add(Pill("WorkBusiness", "Work", Theme.AccentWork, Theme.Title));
        work.Box(36, 134, Inner, 84);
        work.OnClick.BindInScene(bus.WorkBusiness);
    }

    private static void BuildUpgrades(Widget page, Business bus)
    {
        var card = page.Add(Card("BusinessUpgrades"));
        card.Row(526, 222);
        // Two buttons with a gap of 24: (960 - 24) / 2 = 468, so the second starts at 528 and ends
        // at 996, which is 36 short of the card's edge.
        float half = (Inner - 24) / 2;
        (bus.newBusUpText, bus.newBusinessUpRightText) = Upgrade(card, "BusinessUpgrade", 36, half, Theme.AccentSchool, bus.BusinessUpgrade);
        (bus.newBPUpText, bus.newBPUpRightText) = Upgrade(card, "BPUpgrade", 36 + half + 24, half, Theme.AccentJobs, bus.BPUpgrade);
    }

    /// <summary>
    /// Makes one upgrade button with two lines of text, both empty until the owner of the returned
    /// labels fills them. Both results are Labels, so swapping them at the call would still compile
    /// but put the price in the caption's place.
    /// </summary>
    private static (Label caption, Label price) Upgrade(Panel card, string name, float x, float w, Rgba color, Action action)
    {
        var b = card.Add(new Button(name) { Color = color, CornerRadius = 44, Shadow = true });
        b.Box(x, 22, w, 178);
        var caption = b.Add(Text("Label", "", Theme.Small, Rgba.White, TextAlign.Center, bold: true));
        caption.Row(10, 76, 16);
        var price = b.Add(Text("Price", "", Theme.Small, Rgba.White, TextAlign.Center));
        price.Row(86, 84, 16);
        b.OnClick.BindInScene(action);
        return (caption, price);
    }

    /// <summary>
    /// Builds both popups before the buttons, because StaffButton needs the menu it opens. The
    /// lists start without rows; the template stored at the end is what makes an EmployeeEntry for
    /// this art set.
    /// </summary>
    private static void BuildStaff(Widget page, Widget popups, UIHandler ui)
    {
        var card = page.Add(Card("BusinessStaff"));
        card.Row(768, 176);
        float half = (Inner - 24) / 2;
        var hire = StaffList(popups, ui, "HireEmployees", "Applicants",
            "No applicants yet. People ask for work now and then while your business runs.");
        ui.newHireEmpContent = hire.content;
        ui.newHireEmpEmptyNote = hire.note;
        var manage = StaffList(popups, ui, "ManageEmployees", "Employees", "No one works here yet. Hire from the applicants.");
        ui.newManageEmpContent = manage.content;
        ui.newManageEmpEmptyNote = manage.note;
        ui.newHireEmpCountText = StaffButton(card, ui, "OpenHireEmployees", "Applicants (0)", 36, half, hire.menu);
        // The counts in both captions are starting text. The returned labels are stored so that
        // the numbers can be rewritten.
        ui.newManageEmpCountText = StaffButton(card, ui, "OpenManageEmployees", "Employees (0/10)", 36 + half + 24, half, manage.menu);
        ui.newEmployeeEntryTemplate = EmployeeRows.NewArt;
    }

    private static Label StaffButton(Panel card, UIHandler ui, string name, string caption, float x, float w, Menu menu)
    {
        var b = card.Add(Pill(name, caption, Theme.AccentWork, Theme.Body));
        b.Box(x, 24, w, 128);
        MenuBuilder.Opens(b, ui, menu);
        // Relies on Pill naming its caption "Label"; under another name the lookup would not find
        // it.
        return b.Find<Label>("Label")!;
    }

    /// <summary>
    /// Makes one staff popup and returns its parts: the menu for the opening button, the content
    /// widget for the rows, and the note, whose text is true only while the list is empty and so
    /// has to be switched from outside.
    /// </summary>
    private static (Menu menu, Widget content, Widget note) StaffList(Widget popups, UIHandler ui, string name, string title, string empty)
    {
        var (menu, card) = PopupCards.Build(popups, ui, name, 1000, 1180, newArt: true);
        card.Add(Text("Title", title, Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(40, 90, 130);
        var note = card.Add(Text("EmptyNote", empty, Theme.Body, Theme.InkSoft, TextAlign.Center));
        note.Row(200, 200, 80);
        var content = PopupCards.List(card, name + "Content", 150, 12);
        return (menu, content, note);
    }

    private static Menu BuildStats(Widget popups, UIHandler ui, Business bus)
    {
        var (menu, card) = PopupCards.Build(popups, ui, "BusinessStats", 900, 760, newArt: true);
        card.Add(Text("Title", "Business Stats", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(40, 90, 130);
        bus.newBusStatsText = card.Add(Text("newBusStatsText", "", Theme.Body, Theme.Ink, TextAlign.Start));
        // Keeps the text at the top of its 540-high box, however few lines it has.
        bus.newBusStatsText.VerticalAlign = TextAlign.Start;
        bus.newBusStatsText.Row(170, 540, 60);
        return menu;
    }

    /// <summary>
    /// Lays an offer over the whole page. BlocksInput keeps clicks from reaching the cards beneath,
    /// and the panel is stored in bus.newBusBlocker so that it can be taken away.
    /// </summary>
    private static void BuildBlocker(Widget page, Business bus)
    {
        var blocker = page.Add(new Panel("newBusBlocker") { Color = Theme.Card, CornerRadius = 36, Shadow = true, BlocksInput = true });
        // A little beyond the page, so the shadows of the cards beneath do not show round it.
        blocker.Fill(-14);
        blocker.Add(Badge("Badge", 0, Theme.AccentWork, 280)).Anchored(0.5f, 0, 0, 80, 280, 280);
        // The badge is made with sheet icon 0 and then given the shop drawing, found by its path
        // below the blocker. The path depends on the names "Badge" and "Icon".
        var icon = blocker.Find<Picture>("Badge/Icon")!;
        icon.Drawing = BusinessIcons.Shop;
        blocker.Add(Text("Heading", "Start a business", 76, Theme.Ink, TextAlign.Center, bold: true)).Row(390, 110, 60);
        blocker.Add(Text("Line", "A business pays you every second. It grows with your intelligence, your charisma and the staff you hire.",
            Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(510, 200, 80);
        // The caption is made from Business.BusinessPrice, so it follows a change of the price.
        var buy = blocker.Add(Pill("BuyBusiness", "Buy for $" + DoubleExtensions.MakeString(Business.BusinessPrice), Theme.CashGreen, Theme.Title));
        buy.Row(750, 160, 120);
        bus.newBuyText = buy.Find<Label>("Label");
        buy.OnClick.BindInScene(bus.BuyBusiness);
        bus.newBusBlocker = blocker;
    }
}
