using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's fridge and bookshelf: cards that open over the house with the list of what they
/// hold (eat or read from a row), the fridge's eat multiplier and the way to the store when it is empty.
/// Also the house action bar and its particles, shown over the house while an action runs.
/// </summary>
internal static class InventoryNewArt
{
    private const float ListTop = 130f;

    public static void Build(Menu home, UIHandler ui, MenuBuilder menus)
    {
        var layer = home.panel.Add(new Widget("InventoryLayer"));
        layer.Fill();

        var fridge = Popup(menus, layer, "Fridge", "Refrigerator");
        ui.newFridgeMenu = fridge;
        ui.newFoodInvContent = List(fridge.panel, "FridgeContent");
        var mult = fridge.panel.Add(Pill("FoodMultButton", "EAT\nX1", Theme.AccentHome, Theme.Small));
        mult.Box(590, 8, 260, 104);
        mult.OnClick.BindInScene(ui.FoodMultButton);
        ui.newFoodMultText = mult.Find<Label>("Label")!;
        // "EAT\nX1" on one line, as the store's pill writes "BUY X1".
        ui.newFoodMultText.OneLine = true;
        ui.newFoodMultText.Wrap = false;
        BuildEmptyFridge(fridge.panel, ui);

        var shelf = Popup(menus, layer, "Bookshelf", "Bookshelf");
        ui.newBookMenu = shelf;
        // Drawn under the list: the first row covers it as soon as there is one.
        shelf.panel.Add(Text("EmptyHint", "No books yet. Buy some at the store.", Theme.Body, Theme.InkSoft, TextAlign.Center)).Row(ListTop + 60, 120, 40);
        ui.newBookInvContent = List(shelf.panel, "BookshelfContent");

        ui.newMakeSureTheseAreClosedWhenHouseOpens = [.. ui.newMakeSureTheseAreClosedWhenHouseOpens, fridge, shelf];

        ui.newZzz = Effect(home.panel, "zzz", StoreIcons.SleepZ);
        ui.newCrumbs = Effect(home.panel, "crumbs", StoreIcons.Crumb);
        ui.newSweat = Effect(home.panel, "sweat", StoreIcons.SweatDrop);
        ui.newPages = Effect(home.panel, "pages", StoreIcons.Page);

        var bar = home.panel.Add(Card("newHouseProg"));
        bar.Active = false;
        bar.At(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -30), new(-48, 120));
        ui.newHouseProgFill = bar.Add(Bar("newHouseProgFill", Theme.AccentHome, Theme.Track, 24));
        ui.newHouseProgFill.Fill(30);
        ui.newHouseProg = bar;
    }

    private static Menu Popup(MenuBuilder menus, Widget layer, string name, string title)
    {
        var menu = menus.Panel(layer, name, title, Theme.AccentHome, dependency: layer);
        var panel = (Panel)menu.panel;
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        panel.Shadow = true;
        menu.switchColor = false;
        return menu;
    }

    private static Widget List(Widget panel, string name)
    {
        var scroll = panel.Add(new ScrollView(name + "Scroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop - 20));
        var list = new Widget(name);
        list.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = list;
        return list;
    }

    // An empty fridge says so and leads to the store's food: a card in cohort 5 and above, a pill before.
    private static void BuildEmptyFridge(Widget fridge, UIHandler ui)
    {
        var card = fridge.Add(Card("EmptyFridge"));
        card.Active = false;
        card.Row(ListTop + 20, 520, 24);
        card.Add(Badge("Badge", IconSheet.Hunger, Theme.Hunger, 180)).Anchored(0.5f, 0, 0, 40, 180, 180);
        card.Add(Text("Heading", "Your fridge is empty", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(240, 80, 30);
        var go = card.Add(Pill("ShopForFood", "Shop for food", Theme.AccentStore));
        go.Anchored(0.5f, 0, 0, 360, 600, 120);
        go.OnClick.BindInScene(ui.OpenStoreFood);
        ui.newFoodFridgeButtonBig = card;

        var pill = fridge.Add(Pill("ShopForFoodSmall", "Shop for food", Theme.AccentStore));
        pill.Active = false;
        pill.Anchored(0.5f, 0, 0, ListTop + 40, 600, 120);
        pill.OnClick.BindInScene(ui.OpenStoreFood);
        ui.newFoodContentStoreButton = pill;
    }

    private static ParticleEffect Effect(Widget parent, string name, Drawing drawing)
    {
        var fx = parent.Add(new ParticleEffect(name, 24) { Drawing = drawing, Gravity = new Vector2(0, -300f) });
        fx.Fill();
        return fx;
    }
}
