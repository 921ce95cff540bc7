using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set: a calm background, a top bar with cash and the three vitals, the menus in cards,
/// and a bottom bar whose colour follows the open menu.
/// </summary>
internal static class NewArtShell
{
    public const float TopBarHeight = 330f;

    /// <summary>Where the cash text's box ends in the top bar: a gap before the leftmost round button.</summary>
    public const float CashTextEnd = 1032 - 24 - 3 * 116 - 104 - 16;
    public const float BottomBarHeight = 210f;

    /// <summary>
    /// FitMenus finds the layers by these names, so Build must create them with the same constants.
    /// </summary>
    public const string MenuAreaName = "MenuArea", OverlayLayerName = "OverlayLayer";

    /// <summary>
    /// Places the tab panels' area and the overlays' layer between the top bar and whatever sits on the
    /// bottom bar (a banner <paramref name="above"/> units high, or nothing), so no panel reaches under it.
    /// The panels' own layouts stretch or fit within that height.
    /// </summary>
    public static void FitMenus(Widget art, float above)
    {
        foreach (string name in new[] { MenuAreaName, OverlayLayerName })
        {
            // Only direct children of the art are searched, and First throws when a layer is
            // missing, so both must be added before the first call.
            var layer = art.Children.First(c => c.Name == name);
            // The negative height is taken off the stretched layer: with above = 100 it is 640
            // shorter than the art and ends 310 over its lower edge. The numbers come from
            // constants and the argument, not from the present layout, so repeated calls don't add
            // up.
            layer.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, TopBarHeight), new(0, -TopBarHeight - BottomBarHeight - above));
        }
        UiChanges.Touch();
    }

    public static Widget Build(Widget root, UIHandler ui)
    {
        var art = root.Add(new Panel("NewArt") { Color = Theme.BackgroundTop, GradientBottom = Theme.BackgroundBottom, Active = false });
        art.Fill();
        ui.newArtBG = art;

        var menus = new MenuBuilder(ui, newArt: true);
        var area = art.Add(new Widget(MenuAreaName));
        var overlayLayer = art.Add(new Widget(OverlayLayerName));
        FitMenus(art, 0);

        BuildTopBar(art, ui);
        var tabs = NewArtMenus.Build(area, overlayLayer, ui, menus);
        ui.newOverlayLayer = overlayLayer;
        BuildBottomBar(art, ui, tabs);
        NewArtMenus.BindTopButtons(art, ui, tabs);
        ToDoNewArt.BuildPopup(art, ui, menus);

        ui.newMenus = menus.Menus;
        ui.newOpenMenus = new List<Menu>();
        ui.newDefaultMenu = tabs.Stats;
        return art;
    }

    private static void BuildTopBar(Widget art, UIHandler ui)
    {
        var bar = art.Add(Card("TopBar"));
        bar.Box(24, 24, 1032, TopBarHeight - 48);

        bar.Add(Badge("CashBadge", IconSheet.Cash, Theme.CashGreen, 120)).Box(28, 24, 120, 120);
        ui.newCashText = bar.Add(Text("newCashText", "0", 76, Theme.Ink, TextAlign.Start, bold: true));
        // One line that ends before the first of the bar's buttons (the gear, at CashTextEnd + 16).
        ui.newCashText.Wrap = false;
        ui.newCashText.Box(168, 22, CashTextEnd - 168, 80);
        bar.Add(Text("CashCaption", "Cash", Theme.Small, Theme.InkSoft)).Box(170, 96, 300, 44);

        // Vitals: three chips across the bar, each an icon, a bar and its text.
        (int icon, string caption, Rgba tint)[] vitals =
        {
            (IconSheet.Health, "Health", Theme.Health),
            (IconSheet.Energy, "Energy", Theme.Energy),
            (IconSheet.Hunger, "Hunger", Theme.Hunger),
        };
        var bars = new FillBar[3];
        var texts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            var chip = bar.Add(new Panel("Vital" + vitals[i].caption) { Color = Theme.Track.WithAlpha(0.55f), CornerRadius = 30 });
            chip.Box(24 + i * 332, 160, 320, 100);
            // Its amounts are read at a glance all through play: a notice or a toast keeps off them.
            chip.Tag = ClearSpot.Readable;
            // The amounts take the chip's whole width on one line; the icon sits beside the bar below.
            chip.Add(Icon("Icon", vitals[i].icon)).Box(14, 50, 44, 44);
            texts[i] = chip.Add(Text("Upper" + vitals[i].caption, "0/0", Theme.Small, Theme.Ink, TextAlign.Start, bold: true));
            texts[i].Wrap = false;
            texts[i].Box(18, 6, 290, 44);
            bars[i] = chip.Add(Bar(vitals[i].caption + "Bar", vitals[i].tint, Theme.Track, 14));
            bars[i].Box(68, 60, 236, 26);
        }
        ui.newHealthBar = bars[0]; ui.newStamBar = bars[1]; ui.newHungerBar = bars[2];
        ui.newUpperHpTxt = texts[0]; ui.newUpperEnTxt = texts[1]; ui.newUpperHunTxt = texts[2];
        ui.newHealthBar.Name = "newHealthBar"; ui.newStamBar.Name = "newStamBar"; ui.newHungerBar.Name = "newHungerBar";
        ui.newUpperHpTxt.Name = "newUpperHpTxt"; ui.newUpperEnTxt.Name = "newUpperEnTxt"; ui.newUpperHunTxt.Name = "newUpperHunTxt";

        // Alerts on the vitals: a pulsing dot on the low bar's chip.
        ui.vitAlert = AlertDot(bar.Children.First(c => c.Name == "VitalHealth"), "vitAlert");
        ui.enAlert = AlertDot(bar.Children.First(c => c.Name == "VitalEnergy"), "enAlert");
        ui.resAlert = AlertDot(bar.Children.First(c => c.Name == "VitalHunger"), "resAlert");
        // On a chip the dot marks the icon, clear of the amounts along the chip's top.
        foreach (var dot in new[] { ui.vitAlert, ui.enAlert, ui.resAlert })
            dot.At(Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), new(56, 54), new(30, 30));
    }

    /// <summary>A small red dot in a widget's top-right corner, hidden until an alert lights it.</summary>
    public static Widget AlertDot(Widget owner, string name)
    {
        var dot = owner.Add(new Panel(name) { Color = Rgba.Hex("#FF4D5E"), CornerRadius = 999, Active = false });
        // The dot is placed by its centre, 10 in from the right edge and 10 down; at 34 across it
        // reaches 7 past the corner on both sides.
        dot.At(new(1, 0), new(1, 0), new(0.5f, 0.5f), new(-10, 10), new(34, 34));
        dot.Add(new Panel("Ring") { Color = Rgba.White.WithAlpha(0.6f), CornerRadius = 999 }).Fill(9);
        return dot;
    }

    private static void BuildBottomBar(Widget art, UIHandler ui, NewArtMenus.Tabs tabs)
    {
        var bar = art.Add(new Widget("BottomBar"));
        bar.At(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, BottomBarHeight));
        ui.bottomColorBar = bar.Add(new FillBar("bottomColorBar") { Amount = 1, FillColor = Theme.AccentMe, BackColor = Theme.AccentMe, CornerRadius = 0 });
        ui.bottomColorBar.Fill();
        bar.Add(new Panel("Sheen") { Color = Rgba.White.WithAlpha(0.12f) }).Row(0, 6);

        (string name, string caption, int icon, Menu menu)[] items =
        {
            ("OpenStats", "Me", IconSheet.Me, tabs.Stats),
            ("OpenWork", "Work", IconSheet.Work, tabs.Work),
            ("OpenJobSearch", "Jobs", IconSheet.Jobs, tabs.JobSearch),
            ("OpenStore", "Store", IconSheet.Store, tabs.Store),
            ("OpenSchool", "School", IconSheet.School, tabs.School),
            ("OpenHome", "Home", IconSheet.Home, tabs.Home),
            ("OpenCity", "City", IconSheet.City, tabs.City),
        };
        float w = Scene.CanvasWidth / items.Length;
        ui.newTabOpeners = new Button[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var (name, caption, icon, menu) = items[i];
            var tab = bar.Add(new Button(name) { Color = Rgba.Clear });
            tab.Box(i * w, 0, w, BottomBarHeight);
            var highlight = tab.Add(new Panel("Highlight") { Color = Rgba.White.WithAlpha(0.24f), CornerRadius = 40, Active = false });
            highlight.Fill(14);
            var disc = tab.Add(new Panel("Disc") { Color = Rgba.White, CornerRadius = 999 });
            disc.Anchored(0.5f, 0, 0, 26, 104, 104);
            disc.Add(Icon("Icon", icon)).Fill(16);
            tab.Add(Text("Label", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Row(138, 50, 4);
            menu.associatedHighlight = highlight;
            tab.OpensMenu = menu.name;
            tab.OnClick.BindInScene(() => ui.PressBottomTab(menu));
            ui.newTabOpeners[i] = tab;
            if (menu == tabs.JobSearch) ui.newJobSearchAlert = AlertDot(disc, "newJobSearchAlert");
            if (menu == tabs.Work) ui.newWorkButtonAlert = AlertDot(disc, "newWorkButtonAlert");
            if (menu == tabs.Home) ui.newHouseAlert = AlertDot(disc, "newHouseAlert");
        }
    }
}
