using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's store: three tabs (food, books, luxury) over scrolling lists of item cards, the buy
/// multiplier pills of the food and book shelves, and the padlocks that keep books and luxury closed
/// until the player has progressed.
/// </summary>
internal static class StoreNewArt
{
    private const float TabsTop = 120f, TabsHeight = 100f, ShelfTop = 250f, ListTop = 130f;

    public static Menu Build(Widget area, UIHandler ui, MenuBuilder menus)
    {
        var store = menus.Panel(area, "store", "Store", Theme.AccentStore, closable: false);
        ui.newStoreItemTemplate = StoreRowNewArt.Template(Theme.AccentStore);
        ui.newHouseItemEntryTemplate = StoreRowNewArt.Template(Theme.AccentHome);

        var (food, foodList, foodTab) = Shelf(menus, store, "foodPanel", "Food", 0, ui);
        var (books, bookList, bookTab) = Shelf(menus, store, "bookPanel", "Books", 1, ui);
        var (_, luxuryList, luxuryTab) = Shelf(menus, store, "luxuryPanel", "Luxury", 2, ui);
        ui.newStoreFoodMenu = food;
        // The fourth list of the store layout stays empty.
        var spare = store.panel.Add(new Widget("SpareContent") { Active = false });
        ui.newStoreContents = new List<Widget> { foodList, bookList, luxuryList, spare };

        ui.newStoreMultText = MultPill(food.panel, "StoreMultButton", ui.StoreMultButton);
        ui.newStoreBookMultText = MultPill(books.panel, "StoreBookMultButton", ui.StoreBookMultButton);

        ui.newBooksButtonLock = Padlock(bookTab, "booksButtonLock", UIHandler.BooksLockedText, () => ui.CheckUnlockBooksAndFurniture(true));
        ui.newLuxuryButtonLock = Padlock(luxuryTab, "luxuryButtonLock", UIHandler.LuxuryLockedText, () => ui.CheckUnlockLuxury(true));
        return store;
    }

    private static (Menu menu, Widget list, Button tab) Shelf(MenuBuilder menus, Menu store, string name, string caption, int index, UIHandler ui)
    {
        var shelf = menus.Panel(store.panel, name, caption, Theme.AccentStore, dependency: store.panel, margin: 0, closable: false);
        // Stretches over the store panel but starts ShelfTop down and is shorter by as much: in a
        // panel 1500 high, the shelf is 1250 high.
        shelf.panel.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ShelfTop), new(0, -ShelfTop));
        shelf.panel.Find<Label>("Title")!.Active = false;
        var hint = shelf.panel.Add(Text("Hint", HintFor(caption), Theme.Small, Theme.InkSoft, TextAlign.Start));
        hint.Box(24, 20, 700, 90);

        var scroll = shelf.panel.Add(new ScrollView(caption + "Scroll"));
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        var list = new Widget(caption + "Content");
        // The height starts at zero; SizeItemList sets it to 250 per row, so four items make 1000.
        list.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, Vector2.Zero);
        scroll.Content = list;

        var tab = store.panel.Add(Pill("Open" + caption, caption, Theme.AccentStore, Theme.Small));
        // The tabs start at 24, 354 and 684, each 310 wide, which leaves gaps of 20.
        tab.Box(24 + index * 330, TabsTop, 310, TabsHeight);
        MenuBuilder.Opens(tab, ui, shelf);
        shelf.associatedHighlight = tab.Add(new Panel("Selected") { Color = Rgba.White.WithAlpha(0.3f), CornerRadius = 999, Active = false }).Fill(6);
        return (shelf, list, tab);
    }

    /// <summary>
    /// Matches the tab's caption text, so a renamed caption falls through to the luxury hint.
    /// </summary>
    private static string HintFor(string caption) => caption switch
    {
        "Food" => "Food goes in your fridge.",
        "Books" => "Books go on your bookshelf.",
        _ => "One of each is all anyone needs.",
    };

    private static Label MultPill(Widget shelf, string name, Action press)
    {
        var pill = shelf.Add(Pill(name, "BUY\nX1", Theme.AccentStore, Theme.Small));
        pill.Box(776, 10, 232, 110);
        pill.OnClick.BindInScene(press);
        // The caption is built as "BUY\nX1"; on one line it reads as one label, not a stacked pair.
        var caption = pill.Find<Label>("Label")!;
        caption.OneLine = true;
        caption.Wrap = false;
        return caption;
    }

    /// <summary>A padlock over a tab: the tab cannot be pressed, and a tap (or a rest of the pointer) says what opens it.</summary>
    private static Widget Padlock(Button tab, string name, string why, Action tap)
    {
        var padlock = tab.Add(new Button(name) { Color = Theme.Ink.WithAlpha(0.75f), CornerRadius = 999, Active = false, Tooltip = why });
        padlock.Fill();
        padlock.Add(Icon("Icon", IconSheet.Padlock)).Anchored(0.5f, 0.5f, 0, 0, 70, 70);
        padlock.OnClick.BindInScene(tap);
        return padlock;
    }
}
