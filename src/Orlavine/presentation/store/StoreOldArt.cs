/*
 * Builds the widget tree of the plain store and hands its parts to the UIHandler, which fills and
 * updates them later. Build makes the store panel, then calls Shelf once per category for a nested
 * menu, its scrolling list and the tab that opens it. MultButton and Padlock then decorate those
 * shelves and tabs, so they must run after Shelf. No item rows are made here: PopulateStore
 * creates them through the row template and adds them to the lists.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's store: three text buttons choose the food, book or luxury list, each a boxed list
/// of plain rows with a "1x" buy multiplier button above it.
/// </summary>
internal static class StoreOldArt
{
    /// <summary>
    /// The tabs end at 120 + 90 = 210, which leaves 20 units before the shelves at 230.
    /// </summary>
    private const float TabsTop = 120f, TabsHeight = 90f, ShelfTop = 230f, ListTop = 110f;

    public static Menu Build(Widget area, UIHandler ui, MenuBuilder menus)
    {
        var store = menus.Panel(area, "store", "Store", Theme.AccentStore, closable: false);
        // The house lists use this template too when the new art is off, passing true for
        // forInventory.
        ui.storeEntryTemplate = StoreRowOldArt.Create;
        var hint = store.panel.Add(Text("Hint", "Choose Food, Books or Luxury above.", Theme.Body, Theme.OldButtonText, TextAlign.Center));
        hint.Row(ShelfTop + 40, 120, 40);

        var (food, foodList, _) = Shelf(menus, store, "foodPanel", "Food", 0, ui);
        var (books, bookList, bookTab) = Shelf(menus, store, "bookPanel", "Books", 1, ui);
        var (_, luxuryList, luxuryTab) = Shelf(menus, store, "luxuryPanel", "Luxury", 2, ui);
        var spare = store.panel.Add(new Widget("SpareContent") { Active = false });
        // PopulateStore pairs these with the split item lists by index, so the order must stay
        // food, books, luxury.
        ui.storeContents = new List<Widget> { foodList, bookList, luxuryList, spare };

        ui.storeMultText = MultButton(food.panel, "StoreMultButton", ui.StoreMultButton);
        ui.storeBookMultText = MultButton(books.panel, "StoreBookMultButton", ui.StoreBookMultButton);
        ui.booksButtonLock = Padlock(bookTab, "booksButtonLock", UIHandler.BooksLockedText, () => ui.CheckUnlockBooksAndFurniture(true));
        ui.luxuryButtonLock = Padlock(luxuryTab, "luxuryButtonLock", UIHandler.LuxuryLockedText, () => ui.CheckUnlockLuxury(true));
        return store;
    }

    /// <summary>
    /// OpenStoreFood finds menus by name, so renaming "foodPanel" would break the empty fridge's
    /// button.
    /// </summary>
    private static (Menu menu, Widget list, Button tab) Shelf(MenuBuilder menus, Menu store, string name, string caption, int index, UIHandler ui)
    {
        var shelf = menus.Panel(store.panel, name, caption, Theme.AccentStore, dependency: store.panel, margin: 0, closable: false);
        shelf.panel.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ShelfTop), new(0, -ShelfTop));
        ((Panel)shelf.panel).Color = Theme.OldPanel;
        var title = shelf.panel.Find<Label>("Title")!;
        title.Color = Theme.OldInk;
        title.Box(24, 0, 700, ListTop);

        var scroll = shelf.panel.Add(new ScrollView(caption + "Scroll") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, ListTop), new(0, -ListTop));
        var list = new Widget(caption + "Content");
        // The height starts at zero; SizeItemList later sets it to the row count times the row
        // height.
        list.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 0), Vector2.Zero);
        scroll.Content = list;

        var tab = store.panel.Add(OldButton("Open" + caption, caption, Theme.Small));
        // Tabs start at 0, 344 and 688, 8 units apart.
        tab.Box(index * 344, TabsTop, 336, TabsHeight);
        MenuBuilder.Opens(tab, ui, shelf);
        // The chosen list's button is framed in white.
        var selected = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false });
        selected.Fill(4);
        shelf.associatedHighlight = selected;
        return (shelf, list, tab);
    }

    private static Label MultButton(Widget shelf, string name, Action press)
    {
        var button = shelf.Add(OldButton(name, "1x", Theme.Body));
        button.Box(800, 10, 200, 90);
        button.OnClick.BindInScene(press);
        // The label is returned because RefreshStoreMultLabels and the button handlers rewrite its
        // text; "1x" only shows until then.
        return button.Find<Label>("Label")!;
    }

    // A rest of the pointer on the lock says what opens it, as a tap does.
    private static Widget Padlock(Button tab, string name, string why, Action tap)
    {
        var padlock = tab.Add(new Button(name) { Color = Theme.OldInk, Active = false, Tooltip = why });
        padlock.Fill();
        padlock.Add(Text("Label", "Locked", Theme.Small, Theme.OldButtonText, TextAlign.Center)).Fill(6);
        padlock.OnClick.BindInScene(tap);
        return padlock;
    }
}
