/*
 * Plays the store, the fridge and the bookshelf of a windowless game by pressing their buttons and
 * reading the text of their rows. Rows are found by item label, and expected prices are computed
 * from the item's own data, so the tests do not depend on particular prices. Opening a menu comes
 * before tapping in it, because Open and Tap find only buttons that are shown. The later tests
 * cover the Max multiplier, whose price depends on both the cash and the free fridge slots.
 */
using Orlavine.Engine;
using SystemExtensions;

using static Orlavine.Tests.Presentation.TestWorlds;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel, which matters here because starting
/// a game can switch the process-wide number form that the price texts use.
/// </summary>
[Collection(NumberText.ShortFormSwitch.Name)]
public class StoreTests
{
    private static void FinishHouseAction(GameWorld world)
    {
        // At most 70 ticks of 0.02 seconds, 1.4 seconds of game time. It stops as soon as the
        // action ends, and the bound keeps an action that never ends from hanging the run.
        for (int i = 0; i < 70 && world.UI.HouseActionRunning; i++) world.Scene.Tick(0.02);
    }

    private static Item ItemNamed(GameWorld world, string label) => world.Master.GetItem(label);

    /// <summary>
    /// Single also fails when two rows carry the same label.
    /// </summary>
    private static ItemEntry StoreRow(GameWorld world, string label) => world.UI.storeEntries.Single(r => r.label == label);

    [Fact]
    public void Buying_pizza_fills_the_fridge_and_eating_the_last_slice_empties_it()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        master.cash = 100;
        Open(world, "store");
        Assert.True(ui.newStoreFoodMenu!.panel.ActiveInHierarchy);
        var row = StoreRow(world, "Pizza");
        Assert.Equal("Pizza (0)", row.itemName.Text);

        // The row name is needed in the path because the rows share the button name "BuyItem".
        Tap(world, "Pizza/BuyItem");
        Assert.Equal(100 - ItemNamed(world, "Pizza").data.price, master.cash, 6);
        Assert.Equal("Pizza (1)", row.itemName.Text);
        var fridgeRow = ui.inventoryEntries["Food"]["Pizza"];
        Assert.Equal("X1", fridgeRow.itemPrice.Text);
        Assert.Same(ui.foodInvContent, fridgeRow.root.Parent);

        // Starting low leaves room for the slice's whole effect, which is added to this 10 below.
        master.hunger.currentValue = 10;
        world.UI.OpenMenu(ui.menuObjects.Find(m => m.name == "Home"));
        ui.OpenMenu(ui.fridgeMenu);
        Tap(world, "Pizza/UseItem");
        Assert.True(ui.blocker.Active);
        Assert.True(ui.houseProgressObject.Active);
        // Half a second in, the bar must be about half full, so the action takes roughly one
        // second.
        world.Run(0.5);
        Assert.InRange(ui.houseProgress.Amount, 0.3f, 0.7f);
        FinishHouseAction(world);
        Assert.Equal(10 + ItemNamed(world, "Pizza").data.effectAmount, master.hunger.currentValue);
        Assert.False(ui.blocker.Active);
        Assert.False(ui.houseProgressObject.Active);
        // With the last slice gone the whole "Food" group leaves the dictionary, not just the
        // pizza row, and the button that leads to the store appears.
        Assert.False(ui.inventoryEntries.ContainsKey("Food"));
        Assert.Empty(ui.foodInvContent.Children);
        Assert.True(ui.newFoodContentStoreButton.Active);
        // This row was fetched before the purchase, so the store rewrites its rows in place.
        Assert.Equal("Pizza (0)", row.itemName.Text);
    }

    [Fact]
    public void The_multiplier_buttons_rewrite_only_their_shelfs_prices()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        Assert.True(world.Master.versionController >= 4);
        Open(world, "store");
        Item food = world.Master.items.First(i => i.data.type == ItemData.Type.Food && !i.data.hidden);
        Item book = world.Master.items.First(i => i.data.type == ItemData.Type.Book);
        Item luxury = world.Master.items.First(i => i.data.type == ItemData.Type.Luxury);
        // Reads the row again on each call, so the same helper serves before and after a tap.
        string Price(Item i) => StoreRow(world, i.label).itemPrice.Text;
        Assert.Equal("$" + DoubleExtensions.MakeString(food.data.price), Price(food));

        // One tap moves the food shelf from 1 to 10; the book price must still be that of one.
        Tap(world, "StoreMultButton");
        Assert.Equal("BUY\nX10", ui.storeMultText.Text);
        Assert.Equal("$" + DoubleExtensions.MakeString(food.data.price * 10), Price(food));
        Assert.Equal("$" + DoubleExtensions.MakeString(book.data.price), Price(book));

        Open(world, "bookPanel");
        Tap(world, "StoreBookMultButton");
        Assert.Equal("$" + DoubleExtensions.MakeString(book.data.price * 10), Price(book));
        Assert.Equal("$" + DoubleExtensions.MakeString(food.data.price * 10), Price(food));
        // After both taps food and books each stand at ten, while luxury, whose button was not
        // pressed, still shows the price of one.
        Assert.Equal("$" + DoubleExtensions.MakeString(luxury.data.price), Price(luxury));
    }

    [Fact]
    public void A_book_row_shows_its_reading_progress()
    {
        var world = TestWorlds.Started();
        var master = world.Master;
        // At shelf level 0 one reading is expected to add a single point of progress, which gives
        // the "1/" below.
        StoreSetLevel(master, Master.BookshelfName, 0);
        Item book = master.items.First(i => i.data.type == ItemData.Type.Book);
        master.AddItem(book.label, 1);
        master.Read(book.label);
        FinishHouseAction(world);
        var row = world.UI.inventoryEntries["Book"][book.label];
        Assert.Equal("Progress: 1/" + book.data.completeProgress, row.progress!.Text);
        Assert.Equal("X1", row.itemPrice.Text);
    }

    [Fact]
    public void The_old_art_set_writes_owned_counts_in_words()
    {
        var world = StartedAt(OldArtInstall);
        var master = world.Master;
        Assert.False(world.UI.useNewArt);
        master.cash = 100;
        Open(world, "store");
        Open(world, "foodPanel");
        Tap(world, "Potatoes/BuyItem");
        // The size markup is part of the label's text, so it has to match too.
        Assert.Equal("Potatoes, <size=36>Owned: 1</size>", StoreRow(world, "Potatoes").itemName.Text);
        var fridgeRow = world.UI.inventoryEntries["Food"]["Potatoes"];
        Assert.Equal("Owned: 1", fridgeRow.itemPrice.Text);
        Assert.Equal("Eat", fridgeRow.buyButton.Find<Label>("Label")!.Text);
        Tap(world, "StoreMultButton");
        Assert.Equal("10x", world.UI.storeMultText.Text);
    }

    [Fact]
    public void A_closed_padlock_says_what_opens_it_and_opens_once_earned()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var master = world.Master;
        // Closes the padlocks again, so the test does not depend on what start-up left open.
        ui.LockAllLockedButtons();
        master.lifetimeCash = 10;
        Open(world, "store");
        Tap(world, "luxuryButtonLock");
        Assert.Equal(UIHandler.LuxuryLockedText, ui.msgText.Text);
        Assert.True(ui.luxuryButtonLock!.Active);
        // Exactly the threshold is enough: the check that follows must open the lock at this
        // amount.
        master.lifetimeCash = UIHandler.LuxuryUnlockCash;
        ui.CheckUnlockLuxury(false);
        Assert.False(ui.luxuryButtonLock.Active);
    }

    [Fact]
    public void Opening_the_store_again_keeps_its_rows()
    {
        var world = TestWorlds.Started();
        // ToList takes a copy. Comparing the live list with itself would pass even if the rows had
        // been rebuilt.
        var rows = world.UI.storeEntries.ToList();
        Assert.Equal(world.Master.items.Count(i => !i.data.hidden), rows.Count);
        Open(world, "store");
        Open(world, "Home");
        Open(world, "store");
        Assert.Equal(rows, world.UI.storeEntries);
        // A row taken off the screen has no parent, so being in the list is not enough.
        Assert.All(rows, r => Assert.NotNull(r.root.Parent));
    }

    private static void StoreSetLevel(Master m, string name, int level)
    {
        int i = m.furnitureDictionary[name];
        Furniture f = m.furniture[i];
        // The changed entry is stored back below, which works whether the list holds values or
        // references.
        f.level = level;
        m.furniture[i] = f;
    }

    /// <summary>The store open with the food shelf at Max, and its first food.</summary>
    private static Item FoodAtMax(GameWorld world)
    {
        Open(world, "store");
        // The button steps from 1 to 10 to Max, and Max is held in storeMult as -1, not as a
        // quantity.
        Tap(world, "StoreMultButton");
        Tap(world, "StoreMultButton");
        Assert.Equal(-1, world.Master.storeMult);
        return world.Master.items.First(i => i.data.type == ItemData.Type.Food && !i.data.hidden);
    }

    /// <summary>
    /// The units shown are the whole units the cash buys, capped by the free slots out of 5, but at
    /// least 1. Cash for 3.2 units gives 3; cash for 10 with 2 owned gives 5 - 2 = 3; with 5 owned
    /// nothing fits, so the price of one is shown.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(3.2, 0, 3)]
    [InlineData(10, 0, 5)]
    [InlineData(10, 2, 3)]
    [InlineData(10, 5, 1)]
    public void A_max_row_shows_what_a_tap_buys_and_at_least_the_price_of_one(double cashInUnits, int owned, int unitsShown)
    {
        var world = TestWorlds.Started();
        var master = world.Master;
        Item food = master.items.First(i => i.data.type == ItemData.Type.Food && !i.data.hidden);
        if (owned > 0) master.AddItem(food.label, owned);
        master.cash = food.data.price * cashInUnits;
        FoodAtMax(world);
        // The cases above count on a fridge of five slots, so this fails first if that size
        // changes.
        Assert.Equal(5, master.GetFridgeSlots());

        Assert.Equal("$" + DoubleExtensions.MakeString(food.data.price * unitsShown), StoreRow(world, food.label).itemPrice.Text);
    }

    [Fact]
    public void A_max_row_follows_the_cash_and_the_fridge_while_the_store_shows()
    {
        var world = TestWorlds.Started();
        var master = world.Master;
        master.cash = 0;
        Item food = FoodAtMax(world);
        string Price() => StoreRow(world, food.label).itemPrice.Text;
        string Dollars(double units) => "$" + DoubleExtensions.MakeString(food.data.price * units);
        Assert.Equal(Dollars(1), Price());

        // The store stays open from here on, so each new price must come from the change in cash
        // or stock and not from opening the menu again.
        master.AddCash(food.data.price * 3);
        Assert.Equal(Dollars(3), Price());

        Tap(world, food.label + "/BuyItem");
        Assert.Equal(3, master.AmountOwned(food.label, Master.FoodType));
        // The tap spent the cash for all three, so the row falls back to the price of one.
        Assert.Equal(Dollars(1), Price());

        // The balance is set first so that the withdrawal is covered. Ten units of cash then meet
        // 5 - 3 = 2 free slots, and the slots decide.
        master.bankBalance = food.data.price * 10;
        master.AddCashFromBankWithdraw(food.data.price * 10);
        Assert.Equal(Dollars(2), Price());
    }
}
