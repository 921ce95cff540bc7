/*
 * Builds the widget tree of the old art set under a root widget and stores the parts that change
 * during play in fields of the UIHandler. Build lays out three bands: the top panel, a menu area
 * and a grid of buttons, with a row for alerts between the first two. BuildMenus creates the
 * panels inside the area and returns the menus in a fixed order, and BuildButtons then makes one
 * opener for each. That array ties the steps together: its order must match the button captions,
 * its first six entries feed the tab openers, and its first entry is the default menu.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set: the plainer first layout kept by players of the earliest installs. Square panels,
/// text buttons and labels with their captions ("Vitality: 3").
/// </summary>
internal static class OldArtShell
{
    /// <summary>
    /// Height of the whole top band, margins included: the panel starts at 20 and is 420 - 40 = 380
    /// high, so it ends at 400 and leaves 20 free above the alerts.
    /// </summary>
    private const float Top = 420f;
    private const float ButtonsHeight = 300f;
    /// <summary>
    /// The alerts are 70 high, so this leaves a gap of 10 before the menu area begins.
    /// </summary>
    private const float AlertRow = 80f;
    /// <summary>The top panel's and the bottom buttons' heights (a walkthrough greys them).</summary>
    public const float TopHeight = Top, ButtonsAreaHeight = ButtonsHeight;

    /// <summary>
    /// Returns the root of the art set after filling the handler's fields. The menus have to exist
    /// before the buttons, since each button is bound to a menu object.
    /// </summary>
    public static Widget Build(Widget root, UIHandler ui)
    {
        var art = root.Add(new Panel("OldArt") { Color = Theme.OldBackground });
        art.Fill();
        ui.oldArtBG = art;

        // Top: cash, lifetime cash and the three vitals with their numbers.
        var top = art.Add(new Panel("OldTop") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 });
        top.Box(20, 20, 1040, Top - 40);
        ui.cashText = top.Add(Text("cashText", "$0", 72, Theme.OldInk, TextAlign.Start, bold: true));
        ui.cashText.Box(30, 16, 560, 90);
        ui.lifetimeCashText = top.Add(Text("lifetimeCashText", "Lifetime Cash\n$0", Theme.Small, Theme.OldInk, TextAlign.End));
        ui.lifetimeCashText.Box(600, 16, 410, 100);
        (string caption, Rgba tint)[] vitals = { ("Health", Theme.Health), ("Energy", Theme.Energy), ("Hunger", Theme.Hunger) };
        var fills = new FillBar[3];
        var texts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 130, 210 and 290. The last is 64 high and ends at 354, inside the
            // panel's 380; a fourth row would not fit.
            float y = 130 + i * 80;
            top.Add(Text(vitals[i].caption + "Caption", vitals[i].caption + ":", Theme.Small, Theme.OldInk)).Box(30, y, 200, 64);
            fills[i] = top.Add(Bar(vitals[i].caption + "Fill", vitals[i].tint, Theme.OldBarBack, 0));
            // A 44-high bar set 10 down is centred in its 64-high row. It ends at x 750, just
            // short of the amounts at 760.
            fills[i].Box(230, y + 10, 520, 44);
            texts[i] = top.Add(Text(vitals[i].caption + "Text", "0 / 0", Theme.Small, Theme.OldInk, TextAlign.End));
            texts[i].Box(760, y, 250, 64);
            // Read at a glance all through play: a notice or a toast keeps off the amounts.
            texts[i].Tag = ClearSpot.Readable;
        }
        // The indexes follow the order of the vitals array above, so reordering that array without
        // these lines would show one vital's value on another's bar.
        ui.hpFill = fills[0]; ui.energyFill = fills[1]; ui.hungerFill = fills[2];
        ui.hpText = texts[0]; ui.energyText = texts[1]; ui.hungerText = texts[2];
        // These names replace the ones built from the captions, so "HealthFill" becomes "hpFill".
        // A search by name after this point must use the new ones.
        ui.hpFill.Name = "hpFill"; ui.energyFill.Name = "energyFill"; ui.hungerFill.Name = "hungerFill";
        ui.hpText.Name = "hpText"; ui.energyText.Name = "energyText"; ui.hungerText.Name = "hungerText";

        var area = art.Add(new Widget("OldMenuArea"));
        // Stretches with the screen: it starts at 420 + 80 = 500 and is 420 + 80 + 300 = 800
        // shorter than its parent, which keeps panels off the alerts and the buttons.
        area.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, Top + AlertRow), new(0, -Top - AlertRow - ButtonsHeight));
        var menus = new MenuBuilder(ui, newArt: false);
        var built = BuildMenus(area, ui, menus);
        BuildButtons(art, ui, built);

        ui.menuObjects = menus.Menus;
        ui.openMenus = new List<Menu>();
        ui.defaultMenu = built[0];

        // Four alerts, each 255 wide, share the row at steps of 262, leaving gaps of 7.
        ui.nextJobAlert = art.Add(OldAlert("nextJobAlert", "New job!"));
        ui.nextJobAlert.Box(20, Top, 255, 70);
        ui.achievementAlert = art.Add(OldAlert("achievementAlert", "Achievement!"));
        ui.achievementAlert.Box(282, Top, 255, 70);
        ui.houseAlert = art.Add(OldAlert("houseAlert", "Check home"));
        ui.houseAlert.Box(544, Top, 255, 70);
        ui.toDoAlert = art.Add(OldAlert("toDoAlert", "New goal"));
        ui.toDoAlert.Box(806, Top, 255, 70);
        ToDoOldArt.BuildPopup(art, ui, menus);
        return art;
    }

    /// <summary>
    /// Makes a hidden alert with no parent; the caller adds it to the tree and places it.
    /// </summary>
    private static Widget OldAlert(string name, string text)
    {
        var alert = new Panel(name) { Color = Rgba.Hex("#C0392B"), Active = false };
        alert.Add(Text("Label", text, Theme.Small, Rgba.White, TextAlign.Center)).Fill(6);
        return alert;
    }

    /// <summary>
    /// Creates the menus and returns those that get a button in the grid. Statistics is left out of
    /// the array because it is opened from the Stats box instead.
    /// </summary>
    private static Menu[] BuildMenus(Widget area, UIHandler ui, MenuBuilder menus)
    {
        var stats = menus.Panel(area, "Stats", "Stats", Theme.AccentMe, closable: false);
        var panel = stats.panel;
        var box = panel.Add(new Panel("StatsBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 120), new(0, -120));
        string[] skillNames = { "vitalityText", "staminaText", "resilienceText", "intelligenceText", "charismaText" };
        string[] captions = { "Vitality: 0", "Stamina: 0", "Resilience: 0", "Intelligence: 0", "Charisma: 0" };
        var labels = new Label[5];
        for (int i = 0; i < 5; i++)
        {
            labels[i] = box.Add(Text(skillNames[i], captions[i], Theme.Body, Theme.OldInk));
            // The five skills fill 30 to 420, and the three lines below them start at 470, so a
            // sixth skill at 430 would run into the play time.
            labels[i].Box(40, 30 + i * 80, 960, 70);
        }
        ui.vitalityText = labels[0]; ui.staminaText = labels[1]; ui.resilienceText = labels[2];
        ui.intelligenceText = labels[3]; ui.charismaText = labels[4];
        ui.playTimeText = box.Add(Text("playTimeText", "Total Play Time: 00:00:00:00", Theme.Body, Theme.OldInk));
        ui.playTimeText.Box(40, 470, 960, 70);
        ui.playTimeText.Tooltip = UIHandler.PlayTimeTip;
        ui.currentMultiplierText = box.Add(Text("currentMultiplierText", "Current Multiplier: 0.00", Theme.Body, Theme.OldInk));
        ui.currentMultiplierText.Box(40, 550, 960, 70);
        ui.currentMultiplierText.Tooltip = UIHandler.MultiplierTip;
        ui.multiplierText = box.Add(Text("multiplierText", "Reset for an additional 0.00 multiplier!", Theme.Body, Theme.OldInk));
        ui.multiplierText.Box(40, 630, 960, 70);
        LifeResetButtons.OldArt(box, ui);

        var work = menus.Panel(area, "workbusiness", "Work", Theme.AccentWork, closable: false);
        var jobs = menus.Panel(area, "JobSearch", "Jobs", Theme.AccentJobs, closable: false);
        JobBoardOldArt.Build(work, jobs, ui, menus);
        var store = StoreOldArt.Build(area, ui, menus);
        var school = menus.Panel(area, "School", "School", Theme.AccentSchool, closable: false);
        SchoolOldArt.Build(school, ui, menus);
        var home = menus.Panel(area, "Home", "Home", Theme.AccentHome, closable: false);
        HomeOldArt.Build(home, ui, menus);
        var bank = menus.Panel(area, "Bank", "Bank", Theme.AccentBank);
        BankOldArt.Build(bank, ui);
        var shop = menus.Panel(area, "CashShop", "Cash Shop", Theme.AccentShop);
        ShopOldArt.Build(shop.panel, ui);
        var ach = menus.Panel(area, "AchievementsLeaderboard", "Awards", Theme.Gold);
        AchievementsMenuPanel.Build(ach.panel, ui, newArt: false);
        var todo = menus.Panel(area, "ToDo", "To-Do", Theme.AccentWork);
        ToDoOldArt.Build(todo, ui);
        var casino = CasinoOldArt.Build(area, ui, menus);
        var city = menus.Panel(area, "City", "City", Theme.AccentCity, closable: false);
        CityOldArt.Build(city, ui);
        var dating = DatingPanelBuilder.OldArt(area, ui, menus);
        ui.oldStatistics = ui.statistics = StatisticsScreen.OldArt(area, ui, menus);
        // Needs the statistics screen assigned on the line before, as it reads that screen's menu.
        StatisticsOpeners.OldArt(box, ui, ui.oldStatistics.Menu);
        // The fridge and the bookshelf open over the finished house.
        InventoryOldArt.Build(home, ui, menus);
        // The order is a contract with BuildButtons, whose captions are matched by index. A new
        // menu needs a caption at the same position.
        return new[] { stats, work, jobs, store, school, home, bank, shop, ach, todo, casino, city, dating };
    }

    private static void BuildButtons(Widget art, UIHandler ui, Menu[] menus)
    {
        var grid = art.Add(new Panel("OldButtons") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4 });
        grid.At(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -20), new(-40, ButtonsHeight - 40));
        string[] captions = { "Stats", "Work", "Jobs", "Store", "School", "Home", "Bank", "Cash\nShop", "Awards", "To-Do", "Casino", "City", "Dating" };
        const int perRow = 7;
        // Two rows of seven cells: w is 1020 / 7, about 145.7, and h is (300 - 40 - 30) / 2 = 115,
        // the 30 being three gaps of 10.
        float w = (1040f - 20) / perRow, h = (ButtonsHeight - 40 - 30) / 2;
        var openers = new Button[menus.Length];
        for (int i = 0; i < menus.Length; i++)
        {
            var b = grid.Add(OldButton("Open" + menus[i].name, captions[i], Theme.Small));
            // The remainder picks the column and the integer division the row: index 8 gives
            // column 1 of the second row, at y 10 + 125 = 135.
            b.Box(10 + (i % perRow) * w + 4, 10 + (i / perRow) * (h + 10), w - 8, h);
            MenuBuilder.Opens(b, ui, menus[i]);
            if (menus[i].name == "ToDo") ToDoReadyBadge.Build(b, ui);
            openers[i] = b;
        }
        // The number keys take Stats to Home and then the City, as the new art's bottom bar.
        ui.tabOpeners = [.. openers[..6], openers[Array.FindIndex(menus, m => m.name == "City")]];
        var options = grid.Add(OldButton("OptionsButton", "Options", Theme.Small));
        // Options takes the cell after the last menu. With 13 menus that is slot 13, the last of
        // the 14 cells, so one more menu would push it into a third row, below the panel.
        int slot = menus.Length;
        options.Box(10 + (slot % perRow) * w + 4, 10 + (slot / perRow) * (h + 10), w - 8, h);
        options.OnClick.BindInScene(ui.OptionsButton);
    }
}
