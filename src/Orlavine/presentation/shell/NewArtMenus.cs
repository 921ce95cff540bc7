/*
 * Builds the new art set's menu panels once, hidden, and wires them to the UI handler. Build makes
 * the tab menus in one area and the overlays on another layer, hands most panels to their own
 * builders to fill, and returns the menus that BindTopButtons later needs for its buttons, so
 * Build has to run first. The stats page is laid out here in full. Its live bars and labels are
 * stored in fields of the UIHandler, which is the state these methods share with the rest of the
 * UI.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The new art set's menu panels: the tabs of the bottom bar and the overlays of the top bar.</summary>
internal static class NewArtMenus
{
    public sealed record Tabs(Menu Stats, Menu Work, Menu JobSearch, Menu Store, Menu School, Menu Home, Menu City,
        Menu CashShop, Menu ToDo, Menu Achievements, Menu Bank);

    /// <summary>
    /// The order matters: a menu must exist before a builder that takes it as an argument, and the
    /// stats page must be filled before anything looks up its "StatsContent" list. New menus are
    /// also recorded in the MenuBuilder's list in the order they are made here.
    /// </summary>
    public static Tabs Build(Widget area, Widget overlays, UIHandler ui, MenuBuilder menus)
    {
        var stats = menus.Panel(area, "Stats", "Your Life", Theme.AccentMe, closable: false);
        BuildStats(stats.panel, ui);

        var work = menus.Panel(area, "workbusiness", "Work", Theme.AccentWork, closable: false);
        var jobs = menus.Panel(area, "JobSearch", "Job Board", Theme.AccentJobs, closable: false);
        // Takes three menus at once, so the work, job and stats panels are all made before it
        // runs.
        JobBoardNewArt.Build(work, jobs, stats, overlays, ui, menus);

        var store = StoreNewArt.Build(area, ui, menus);

        var school = menus.Panel(area, "School", "School", Theme.AccentSchool, closable: false);
        BuildSchool(school, ui, menus);

        var home = menus.Panel(area, "Home", "Home", Theme.AccentHome, closable: false);
        HomeNewArt.Build(home, ui, menus);

        var city = menus.Panel(area, "City", "City", Theme.AccentCity, closable: false);
        CityNewArt.Build(city, ui);

        var shop = Overlay(menus, overlays, "CashShop", "Cash Shop", Theme.AccentShop);
        ShopNewArt.Build(shop.panel, ui);
        var todo = Overlay(menus, overlays, "ToDo", "To-Do List", Theme.AccentWork);
        ToDoNewArt.Build(todo, ui);
        var ach = Overlay(menus, overlays, "AchievementsLeaderboard", "Awards", Theme.Gold);
        AchievementsMenuPanel.Build(ach.panel, ui, newArt: true);
        var bank = Overlay(menus, overlays, "Bank", "Bank", Theme.AccentBank);
        BuildBank(bank.panel, ui);

        // The fridge and the bookshelf open over the finished house.
        InventoryNewArt.Build(home, ui, menus);

        var casino = CasinoNewArt.Build(overlays, ui, menus);
        var dating = DatingPanelBuilder.NewArt(overlays, ui, menus);
        ui.newStatistics = StatisticsScreen.NewArt(overlays, ui, menus);
        // The lookup relies on BuildStats having named its list "StatsContent", and the menu comes
        // from the statistics screen stored one step earlier.
        StatisticsOpeners.NewArt(stats.panel.Find("StatsContent")!, ui, ui.newStatistics.Menu);
        // Runs after the casino and dating menus exist, since each tile is bound to its menu. The
        // card is inserted at index 1 of the stats list, or at 0 if the list is empty, so what
        // stands first at this moment decides what it lands under.
        GoingOutCard.Build(stats, ui,
            new GoingOutCard.Place("OpenCasino", "Casino", "Blackjack and\ncard war", CardArt.CasinoIcon, CasinoNewArt.Accent, casino),
            new GoingOutCard.Place("OpenDating", "Dating", "Dress up and\nmeet people", AestheticIcons.DatingHeart, DatingRows.Accent, dating));
        return new Tabs(stats, work, jobs, store, school, home, city, shop, todo, ach, bank);
    }

    /// <summary>
    /// Passing the layer as the dependency puts the overlays of one layer in a single group, whose
    /// menus exclude each other; the tabs above are made without a dependency.
    /// </summary>
    private static Menu Overlay(MenuBuilder menus, Widget layer, string name, string title, Rgba accent)
    {
        var menu = menus.Panel(layer, name, title, accent, dependency: layer);
        var panel = (Panel)menu.panel;
        // MenuBuilder leaves its panels clear, so an overlay needs its own fill to stand out from
        // what lies beneath it.
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        panel.Shadow = true;
        // MenuBuilder switches this on for the new art; an overlay turns it off again, though its
        // accent stays in bottomBarColor.
        menu.switchColor = false;
        return menu;
    }

    private static void BuildStats(Widget panel, UIHandler ui)
    {
        var scroll = panel.Add(new ScrollView("StatsScroll"));
        // Anchored to all sides, so the last pair is added to the parent's size: the view starts
        // 120 down, just below the 110 high title, and is 120 shorter, ending at the panel's
        // bottom edge.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, 120), new(0, -120));
        // The name is a lookup key: Build and GoingOutCard find this list by it, and GoingOutCard
        // throws when it is missing.
        var content = new Widget("StatsContent") { Stack = new StackLayout { Spacing = 28, PaddingEnd = 40 } };
        content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;

        // Vitals.
        var vitals = content.Add(Card("VitalsCard")).Row(0, 430);
        vitals.Add(Text("Heading", "Vitals", Theme.Body, Theme.Ink, bold: true)).Box(40, 24, 600, 60);
        (int icon, string caption, Rgba tint)[] rows =
        {
            (IconSheet.Health, "Health", Theme.Health), (IconSheet.Energy, "Energy", Theme.Energy), (IconSheet.Hunger, "Hunger", Theme.Hunger),
        };
        var bars = new FillBar[3];
        var texts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 100, 208 and 316; the last badge ends at 404, inside the card's 430.
            float y = 100 + i * 108;
            vitals.Add(Badge(rows[i].caption + "Badge", rows[i].icon, rows[i].tint, 88)).Box(36, y, 88, 88);
            vitals.Add(Text(rows[i].caption + "Caption", rows[i].caption, Theme.Small, Theme.InkSoft)).Box(148, y, 300, 44);
            texts[i] = vitals.Add(Text(rows[i].caption + "Value", "0/0", Theme.Small, Theme.Ink, TextAlign.End, bold: true));
            // One line, as wide as the row leaves beside the caption.
            texts[i].Wrap = false;
            texts[i].Box(460, y, 530, 44);
            bars[i] = vitals.Add(Bar(rows[i].caption + "StatsBar", rows[i].tint, Theme.Track, 16));
            bars[i].Box(148, y + 52, 842, 30);
        }
        // Indexes follow the order of rows above (health, energy, hunger), so reordering those
        // rows means changing these assignments too.
        ui.newStatsHPBar = bars[0]; ui.newStatsEnBar = bars[1]; ui.newStatsResBar = bars[2];
        ui.newHPText = texts[0]; ui.newEnergyText = texts[1]; ui.newResText = texts[2];
        // Replaces the names built from the captions, such as "HealthStatsBar", so later lookups
        // must use the new ones.
        ui.newStatsHPBar.Name = "newStatsHPBar"; ui.newStatsEnBar.Name = "newStatsEnBar"; ui.newStatsResBar.Name = "newStatsResBar";
        ui.newHPText.Name = "newHPText"; ui.newEnergyText.Name = "newEnergyText"; ui.newResText.Name = "newResText";

        // Skills, two to a row.
        var skills = content.Add(Card("SkillsCard")).Row(0, 470);
        skills.Add(Text("Heading", "Skills", Theme.Body, Theme.Ink, bold: true)).Box(40, 24, 600, 60);
        (int icon, string caption, string field)[] skillRows =
        {
            (IconSheet.Vitality, "Vitality", "newVitalityText"), (IconSheet.Stamina, "Stamina", "newStaminaText"),
            (IconSheet.Resilience, "Resilience", "newResilienceText"), (IconSheet.Intelligence, "Intelligence", "newIntelligenceText"),
            (IconSheet.Charisma, "Charisma", "newCharismaText"),
        };
        var skillTexts = new Label[5];
        for (int i = 0; i < 5; i++)
        {
            // Integer division gives the row and the remainder the column: the fifth skill (i = 4)
            // lands at x 36, y 340 and ends at 440 of the card's 470. A fourth row would need a
            // taller card.
            float x = 36 + (i % 2) * 496, y = 100 + (i / 2) * 120;
            var chip = skills.Add(new Panel(skillRows[i].caption) { Color = Theme.Track.WithAlpha(0.5f), CornerRadius = 28 });
            chip.Box(x, y, 464, 100);
            chip.Add(Icon("Icon", skillRows[i].icon)).Box(16, 14, 72, 72);
            chip.Add(Text("Caption", skillRows[i].caption, Theme.Small, Theme.InkSoft)).Box(100, 4, 250, 92);
            skillTexts[i] = chip.Add(Text(skillRows[i].field, "0", Theme.Body, Theme.Ink, TextAlign.End, bold: true));
            skillTexts[i].Box(300, 4, 144, 92);
        }
        // Matched by position to skillRows, as the vitals are to their rows.
        ui.newVitalityText = skillTexts[0]; ui.newStaminaText = skillTexts[1]; ui.newResilienceText = skillTexts[2];
        ui.newIntelligenceText = skillTexts[3]; ui.newCharismaText = skillTexts[4];

        // This life: lifetime cash, play time and the multipliers.
        var life = content.Add(Card("LifeCard")).Row(0, 560);
        life.Add(Text("Heading", "This Life", Theme.Body, Theme.Ink, bold: true)).Box(40, 24, 600, 60);
        ui.newLifetimeCashText = LifeRow(life, 0, IconSheet.Cash, Theme.CashGreen, "Lifetime cash", "newLifetimeCashText");
        ui.newtimePlayedText = LifeRow(life, 1, IconSheet.Clock, Theme.AccentMe, "Time played", "newtimePlayedText", UIHandler.PlayTimeTip);
        ui.newCurMultText = LifeRow(life, 2, IconSheet.Multiplier, Theme.AccentSchool, "Earnings multiplier", "newCurMultText", UIHandler.MultiplierTip);
        ui.newResetMultText = LifeRow(life, 3, IconSheet.Multiplier, Theme.Gold, "A reset would add", "newResetMultText");
        LifeResetButtons.NewArt(content, ui);
    }

    /// <summary>
    /// Adds one row to the card and returns its value label, named by field, for the caller to
    /// keep. Row 3 starts at 436 and ends at 524, within the card's 560. The row has no widget of
    /// its own, so the tip is set on the badge, the caption and the value alike.
    /// </summary>
    private static Label LifeRow(Widget card, int index, int icon, Rgba tint, string caption, string field, string? tip = null)
    {
        float y = 100 + index * 112;
        card.Add(Badge(caption, icon, tint, 88)).Box(36, y, 88, 88).Tooltip = tip;
        card.Add(Text(caption + " Caption", caption, Theme.Small, Theme.InkSoft)).Box(148, y, 460, 88).Tooltip = tip;
        var value = card.Add(Text(field, "0", Theme.Body, Theme.Ink, TextAlign.End, bold: true));
        value.Box(560, y, 430, 88);
        value.Tooltip = tip;
        return value;
    }

    private static void BuildSchool(Menu school, UIHandler ui, MenuBuilder menus) => SchoolNewArt.Build(school, ui, menus);

    private static void BuildBank(Widget panel, UIHandler ui) => BankNewArt.Build(panel, ui);

    /// <summary>The top bar's buttons: the cash shop, the to-do list, the bank and the options.</summary>
    public static void BindTopButtons(Widget art, UIHandler ui, Tabs tabs)
    {
        var bar = art.Find("TopBar")!;
        // Icons alone do not say what they open: each names itself on hover.
        (string name, int icon, Menu? menu, string tip)[] buttons =
        {
            ("OpenCashShop", IconSheet.Gem, tabs.CashShop, "Shop"),
            ("OpenBank", IconSheet.Bank, tabs.Bank, "Bank"),
            ("OpenToDo", IconSheet.ToDo, tabs.ToDo, "To-do list"),
            ("OptionsButton", IconSheet.Gear, null, "Options"),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var b = bar.Add(new Button(buttons[i].name) { Color = Theme.Track.WithAlpha(0.6f), CornerRadius = 34, Tooltip = buttons[i].tip });
            // Placed from the right edge inwards: offsets -24, -140, -256 and -372 with 104 wide
            // buttons leave gaps of 12, so the first entry is rightmost.
            b.At(new(1, 0), new(1, 0), new(1, 0), new(-24 - i * 116, 26), new(104, 104));
            b.Add(Icon("Icon", buttons[i].icon)).Fill(18);
            // Options has no Menu in the table, so its null entry leads to the handler's own
            // method instead.
            if (buttons[i].menu is { } m) MenuBuilder.Opens(b, ui, m);
            else b.OnClick.BindInScene(ui.OptionsButton);
            if (buttons[i].name == "OpenToDo")
            {
                ui.newToDoAlert = NewArtShell.AlertDot(b, "newToDoAlert");
                ToDoReadyBadge.Build(b, ui);
            }
        }
        // Finds the button by name, so it must follow the loop that creates it.
        ui.newAchievmentAlert = NewArtShell.AlertDot(bar.Find("OptionsButton")!, "newAchievmentAlert");
    }
}
