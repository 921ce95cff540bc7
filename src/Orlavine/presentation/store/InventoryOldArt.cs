using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's fridge and bookshelf: boxed lists over the house with plain rows, the fridge's
/// "1x" eat multiplier, and the house action bar.
/// </summary>
internal static class InventoryOldArt
{
    /// <summary>
    /// Leaves a strip for the title and the eat multiplier, whose button ends at 10 + 90 = 100; the
    /// list and the hint are both placed from this value.
    /// </summary>
    private const float ListTop = 120f;

    public static void Build(Menu home, UIHandler ui, MenuBuilder menus)
    {
        var layer = home.panel.Add(new Widget("InventoryLayer"));
        layer.Fill();

        var fridge = Box(menus, layer, "Fridge", "Refrigerator");
        ui.fridgeMenu = fridge;
        // Has to come before List, because widgets added later are drawn on top and the rows are
        // meant to hide the hint.
        EmptyHint(fridge.panel, "Nothing to eat. Buy food at the store.");
        ui.foodInvContent = List(fridge.panel, "FridgeContent");
        var mult = fridge.panel.Add(OldButton("FoodMultButton", "1x", Theme.Body));
        mult.Box(600, 10, 200, 90);
        mult.OnClick.BindInScene(ui.FoodMultButton);
        ui.foodMultText = mult.Find<Label>("Label")!;

        var shelf = Box(menus, layer, "Bookshelf", "Bookshelf");
        ui.bookMenu = shelf;
        EmptyHint(shelf.panel, "No books yet. Buy some at the store.");
        ui.bookInvContent = List(shelf.panel, "BookshelfContent");

        ui.zzz = Effect(home.panel, "zzz", StoreIcons.SleepZ);
        ui.crumbs = Effect(home.panel, "crumbs", StoreIcons.Crumb);
        ui.sweat = Effect(home.panel, "sweat", StoreIcons.SweatDrop);
        ui.pages = Effect(home.panel, "pages", StoreIcons.Page);

        var bar = home.panel.Add(new Panel("houseProgressObject") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3, Active = false });
        // Stretched along the bottom edge: 40 narrower than the panel, so 20 is free on each side,
        // 110 high and 20 above the bottom. It was created inactive and stays hidden until
        // something activates it.
        bar.At(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -20), new(-40, 110));
        ui.houseProgress = bar.Add(Bar("houseProgress", Theme.CashGreen, Theme.OldBarBack, 0));
        ui.houseProgress.Fill(24);
        ui.houseProgressObject = bar;
    }

    private static Menu Box(MenuBuilder menus, Widget layer, string name, string title)
    {
        const float margin = 10;
        var menu = menus.Panel(layer, name, title, Theme.AccentHome, dependency: layer, margin: margin);
        var panel = (Panel)menu.panel;
        // The box stands a little inside the home panel; that band takes taps too, so the last sliver
        // of the furniture list showing past the box's edge is not pressed (nor ringed) while it is open.
        var band = new Panel("BoxMargin") { Color = Rgba.Clear, BlocksInput = true };
        panel.Insert(0, band);
        band.Fill(-margin);
        panel.Color = Theme.OldPanel;
        panel.OutlineColor = Theme.OldInk;
        panel.OutlineWidth = 4;
        panel.Find<Label>("Title")!.Color = Theme.OldInk;
        return menu;
    }

    private static Widget List(Widget panel, string name)
    {
        var scroll = panel.Add(new ScrollView(name + "Scroll"));
        // Fills the panel from ListTop down to 10 above the bottom: the size is relative to the
        // parent, so a panel 1000 high gives 1000 - 120 - 10 = 870.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop - 10));
        var list = new Widget(name);
        // As wide as the scroll view but with zero height, so whoever adds rows must also set the
        // height for the content to scroll.
        list.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = list;
        return list;
    }

    // Drawn under the list: the first row covers it as soon as there is one.
    private static void EmptyHint(Widget panel, string text) =>
        panel.Add(Text("EmptyHint", text, Theme.Body, Theme.OldInk, TextAlign.Center)).Row(ListTop + 60, 120, 40);

    /// <summary>
    /// The effect covers the whole parent, here the home panel and not the popup layer, so its
    /// particles are not tied to an open fridge or shelf.
    /// </summary>
    private static ParticleEffect Effect(Widget parent, string name, Drawing drawing)
    {
        var fx = parent.Add(new ParticleEffect(name, 24) { Drawing = drawing, Gravity = new Vector2(0, -300f) });
        fx.Fill();
        return fx;
    }
}
