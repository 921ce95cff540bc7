/*
 * Builds the new art set's home widgets and stores on the UIHandler the ones other code drives
 * later. Build sets the row and piece factories, then adds the house card, then the tabs and
 * lists, all placed by the fixed offsets below. Button presses go straight to methods of the
 * handler or its master, so no state is kept here. Both lists share one scroll view, each as a
 * Menu registered with the MenuBuilder and opened by its tab.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's home panel: a card with the house (scrolled by two round buttons, zoomed from
/// cohort 6), its level, floor space and the expand button, then tabs over the furniture and luxury lists.
/// </summary>
internal static class HomeNewArt
{
    /// <summary>
    /// Bands down the panel: the card spans 110 to 710, the tabs 726 to 822 and the lists start at
    /// 838, with 16 between bands. A taller card means moving both later bands.
    /// </summary>
    private const float CardTop = 110f, CardHeight = 600f;
    /// <summary>
    /// StripTop counts from the card's top, not the panel's: 132 + 454 = 586 leaves 14 of the
    /// card's 600 below the strip, matching StripInset at the sides.
    /// </summary>
    private const float StripTop = 132f, StripHeight = 454f, StripInset = 14f;
    private const float TabsTop = 726f, TabsHeight = 96f, ListTop = 838f;

    public static void Build(Menu home, UIHandler ui, MenuBuilder menus)
    {
        var panel = home.panel;
        ui.newFurnitureEntryTemplate = HomeRowNewArt.Create;
        ui.furnitureTemplate = HomePieces.Create;
        BuildHouseCard(panel, ui);
        BuildLists(panel, ui, menus);
    }

    private static void BuildHouseCard(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("HouseCard"));
        card.Box(0, CardTop, 1032, CardHeight);

        ui.newHouseSizeText = card.Add(Text("newHouseSizeText", "House Level 1", 38, Theme.Ink, TextAlign.Start));
        ui.newHouseSizeText.Box(32, 14, 580, 110);

        var expand = card.Add(new Button("UpgradeHouse") { Color = Theme.AccentHome, CornerRadius = 999, Shadow = true });
        expand.Box(640, 18, 370, 100);
        expand.Add(Text("Label", "Expand", 40, Rgba.White, TextAlign.Center, bold: true)).Box(0, 6, 370, 48);
        ui.newExpandCostText = expand.Add(Text("newExpandCostText", "Cost: $0", Theme.Small, Rgba.White, TextAlign.Center));
        ui.newExpandCostText.Box(0, 50, 370, 44);
        // The lambda reads ui.master at the click, so the master need not be assigned when the
        // panel is built.
        expand.OnClick.BindInScene(() => ui.master.UpgradeHouse());

        var strip = HomeHouseStrip.Build(card, newArt: true, StripInset, StripTop, 1032 - 2 * StripInset, StripHeight);
        ui.newHouseScroll = strip.Scroll;
        ui.newHouseRect = strip.Rect;
        ui.newHouseModule = strip.Module;
        ui.newHouseBackdrop = strip.Backdrop;
        strip.Scroll.TakeWheel = ui.WheelZoomHouse;

        // Strip middle less half a button: 132 + 227 - 50 = 309 centres the 100-unit scroll
        // buttons on the strip's height.
        float middle = StripTop + StripHeight / 2 - 50;
        ui.newHouseScrollLeft = card.Add(RoundButton("ScrollHouseLeft", "<"));
        ui.newHouseScrollLeft.Box(StripInset + 14, middle, 100, 100);
        ui.newHouseScrollLeft.ActsWhileHeld = true;
        ui.newHouseScrollLeft.OnClick.BindInScene(() => ui.StepScrollHouse(false));
        ui.newHouseScrollRight = card.Add(RoundButton("ScrollHouseRight", ">"));
        ui.newHouseScrollRight.Box(1032 - StripInset - 114, middle, 100, 100);
        ui.newHouseScrollRight.ActsWhileHeld = true;
        ui.newHouseScrollRight.OnClick.BindInScene(() => ui.StepScrollHouse(true));

        // Zooming came with cohort 6: the late initialisation hides the buttons of earlier cohorts.
        var zoom = card.Add(new Widget("HouseZoom"));
        // Two 100-unit buttons and a gap of 14 make the width of 214; from x = 790 it ends at
        // 1004, 14 inside the strip's right edge.
        zoom.Box(1032 - StripInset - 228, StripTop + 14, 214, 100);
        ui.houseZoomButtons = zoom;
        // Builds a longer collection from the old one, so entries added earlier are kept; the
        // spread throws if the field is still null.
        ui.vcSixUIAdditions = [.. ui.vcSixUIAdditions, zoom];
        ui.houseZoomOut = zoom.Add(RoundButton("ZoomHouseOut", "-"));
        ui.houseZoomOut.Box(0, 0, 100, 100);
        ui.houseZoomIn = zoom.Add(RoundButton("ZoomHouseIn", "+"));
        ui.houseZoomIn.Box(114, 0, 100, 100);
        ui.houseZoomIn.ActsWhileHeld = true;
        ui.houseZoomIn.OnClick.BindInScene(() => ui.TapZoomHouse(true));
        ui.houseZoomOut.ActsWhileHeld = true;
        ui.houseZoomOut.OnClick.BindInScene(() => ui.TapZoomHouse(false));

        ui.bedHand = HandMarker(card, "bedHand");
        ui.fridgeHand = HandMarker(card, "fridgeHand");
    }

    private static Button RoundButton(string name, string glyph)
    {
        var b = new Button(name) { Color = Rgba.White.WithAlpha(0.92f), CornerRadius = 999, Shadow = true };
        b.Add(Text("Label", glyph, Theme.Title, Theme.AccentHome, TextAlign.Center, bold: true)).Fill();
        return b;
    }

    // The pointing hands of the low vitals; the house view moves them onto the bed and the fridge.
    private static Widget HandMarker(Widget parent, string name)
    {
        var hand = parent.Add(new Panel(name) { Color = Theme.Gold, CornerRadius = 999, Active = false, Shadow = true });
        hand.Anchored(0.5f, 0f, 0, StripTop, 90, 90);
        hand.Add(Text("Label", "!", Theme.Title, Rgba.White, TextAlign.Center, bold: true)).Fill();
        return hand;
    }

    private static void BuildLists(Widget panel, UIHandler ui, MenuBuilder menus)
    {
        var scroll = panel.Add(new ScrollView("FurnitureScroll"));
        // Stretched over the panel, then moved down by ListTop and shortened by as much, so its
        // bottom edge stays on the panel's.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        (string name, string caption)[] lists = { ("newFurnitureContent", "Furniture"), ("newLuxuryContent", "Luxury") };
        var contents = new Widget[2];
        var listMenus = new Menu[2];
        for (int i = 0; i < lists.Length; i++)
        {
            var content = scroll.Add(new Widget(lists[i].name) { Active = false });
            content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
            var tab = panel.Add(Tab(i == 0 ? "OpenFurnitureList" : "OpenLuxuryList", lists[i].caption));
            tab.Box(i * 526, TabsTop, 506, TabsHeight);
            // The highlight is found by name, so "Selected" must match the panel that Tab creates.
            var menu = new Menu(content) { dependency = scroll, associatedScrollView = scroll, associatedHighlight = tab.Find("Selected") };
            menus.Menus.Add(menu);
            MenuBuilder.Opens(tab, ui, menu);
            contents[i] = content;
            listMenus[i] = menu;
            if (i == 0) ui.newFurnitureListMenu = menu;
        }
        ui.newFurnitureContent = contents[0];
        ui.newLuxuryContent = contents[1];
        // Needs both menus, so it follows the loop; it gives each one a padlock area to toggle,
        // starting at the same ListTop as the rows.
        HomePadlocksNewArt.Build(panel, ListTop, listMenus[0], listMenus[1], ui);
    }

    private static Button Tab(string name, string caption)
    {
        var tab = new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true };
        tab.Add(Text("Label", caption, Theme.Body, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(10);
        // Fills the tab and repeats its caption in white, so showing this one panel gives the
        // chosen look without recolouring the button or its label.
        var selected = tab.Add(new Panel("Selected") { Color = Theme.AccentHome, CornerRadius = 999, Active = false });
        selected.Fill();
        selected.Add(Text("Label", caption, Theme.Body, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
        return tab;
    }
}
