/*
 * Builds the old art set's home widgets straight onto the panel, without a card, and stores on the
 * UIHandler the ones other code drives later. The strip comes first, then the scroll row, the
 * expand row and the tabs, with one scroll view below shared by both lists. Each list becomes a
 * Menu registered with the MenuBuilder and opened by its tab. Presses call the handler or its
 * master, so no state is kept here.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's home panel: the house in a plain box with text buttons to scroll it, a line with
/// the house level and space, the expand button with its cost, and two buttons choosing the list below.
/// </summary>
internal static class HomeOldArt
{
    private const float StripTop = 110f, StripHeight = 330f;
    /// <summary>
    /// Each row is 86 tall and the next starts 10 below it: 452 + 86 = 538, then 548; 634, then
    /// 644; 730, then 740. A change to RowHeight must shift the later offsets too.
    /// </summary>
    private const float InfoTop = 452f, ExpandTop = 548f, TabsTop = 644f, RowHeight = 86f, ListTop = 740f;

    public static void Build(Menu home, UIHandler ui, MenuBuilder menus)
    {
        var panel = home.panel;
        ui.furnitureEntryTemplate = HomeRowOldArt.Create;
        // The new art set assigns the same factory to this field, so the order in which the two
        // sets are built does not matter for it.
        ui.furnitureTemplate = HomePieces.Create;

        var strip = HomeHouseStrip.Build(panel, newArt: false, 0, StripTop, 1032, StripHeight);
        ui.houseScroll = strip.Scroll;
        ui.houseRect = strip.Rect;
        ui.houseModule = strip.Module;
        ui.houseBackdrop = strip.Backdrop;

        ui.houseScrollLeft = panel.Add(OldButton("ScrollHouseLeft", "<", Theme.Title));
        ui.houseScrollLeft.Box(0, InfoTop, 130, RowHeight);
        ui.houseScrollLeft.ActsWhileHeld = true;
        ui.houseScrollLeft.OnClick.BindInScene(() => ui.StepScrollHouse(false));
        ui.houseSizeText = panel.Add(Text("houseSizeText", "House Level: 1", Theme.Small, Theme.OldButtonText, TextAlign.Center));
        ui.houseSizeText.Box(140, InfoTop, 752, RowHeight);
        ui.houseScrollRight = panel.Add(OldButton("ScrollHouseRight", ">", Theme.Title));
        ui.houseScrollRight.Box(902, InfoTop, 130, RowHeight);
        ui.houseScrollRight.ActsWhileHeld = true;
        ui.houseScrollRight.OnClick.BindInScene(() => ui.StepScrollHouse(true));

        ui.expandCostText = panel.Add(Text("expandCostText", "Cost: $0", Theme.Body, Theme.OldButtonText, TextAlign.Start));
        ui.expandCostText.Box(16, ExpandTop, 480, RowHeight);
        var expand = panel.Add(OldButton("UpgradeHouse", "Expand House", Theme.Body));
        expand.Box(512, ExpandTop, 520, RowHeight);
        expand.OnClick.BindInScene(() => ui.master.UpgradeHouse());

        var scroll = panel.Add(new ScrollView("FurnitureScroll") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        // The negative height takes off what the ListTop offset adds, so the view ends at the
        // panel's bottom edge.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        (string name, string caption)[] lists = { ("furnitureContent", "Furniture"), ("luxuryContent", "Luxury") };
        var contents = new Widget[2];
        for (int i = 0; i < lists.Length; i++)
        {
            var content = scroll.Add(new Widget(lists[i].name) { Active = false });
            content.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
            var tab = panel.Add(OldButton(i == 0 ? "OpenFurnitureList" : "OpenLuxuryList", lists[i].caption, Theme.Body));
            // Two buttons of 510 with a step of 522 leave a gap of 12 and end at 1032, level with
            // the strip.
            tab.Box(i * 522, TabsTop, 510, RowHeight);
            // The chosen list's button is framed in white.
            var selected = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false });
            selected.Fill(4);
            // The menu gets the frame itself as its highlight, and the frame starts inactive, so
            // neither list looks chosen until a menu shows it.
            var menu = new Menu(content) { dependency = scroll, associatedScrollView = scroll, associatedHighlight = selected };
            menus.Menus.Add(menu);
            MenuBuilder.Opens(tab, ui, menu);
            contents[i] = content;
            if (i == 0) ui.furnitureListMenu = menu;
        }
        ui.furnitureContent = contents[0];
        ui.luxuryContent = contents[1];
    }
}
