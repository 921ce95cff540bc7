/*
 * Checks the store rules: what a purchase costs, how many units it brings, when it is refused and
 * how stock is removed again. StoreFixture.Game supplies a started game with an empty inventory,
 * given cash and given furniture levels. A test then sets multipliers or adds stock, calls
 * BuyItem, and reads the result from the message text, the cash and the inventory. A multiplier of
 * -1 means as many as possible, a positive one a fixed number of units. A refusal must leave both
 * cash and stock as they were.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Store.StoreFixture;

namespace Orlavine.Tests.Simulation.Store;

[Collection(ShortFormSwitch.Name)]
public class BuyingTests
{
    [Theory]
    // Cash covers one unit: the missing fridge is named. Cash short: the cash check comes first.
    [InlineData(1000, Master.LackingFurnitureText)]
    [InlineData(0, Master.NotEnoughCashText)]
    public void Food_without_a_refrigerator_is_refused(double cash, string message)
    {
        // Level -1 stands for a refrigerator not owned. Level 0 is already a usable one, as the
        // full-fridge test below shows with five units in it.
        using var game = Game(cash: cash, fridge: -1);
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.BuyItem(food.label);
        Assert.Equal(message, Message(game));
        Assert.Equal(cash, m.cash);
        // The whole inventory must be empty, so a refused purchase may not leave behind an entry
        // for the food type either.
        Assert.Empty(m.inventory);
    }

    [Fact]
    public void A_fixed_multiplier_that_does_not_fit_buys_nothing()
    {
        using var game = Game(fridge: 1); // 10 slots
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.AddItem(food.label, 3);
        m.storeMult = 10;
        // Three owned plus ten wanted make 13 for 10 places. Seven would still fit, but a fixed
        // multiplier is all or nothing, so the stock stays at 3 and no cash is taken.
        m.BuyItem(food.label);
        Assert.Equal(Master.NotEnoughSpaceText, Message(game));
        Assert.Equal(3, m.AmountOwned(food.label, Master.FoodType));
        Assert.Equal(1000, m.cash);
    }

    [Theory]
    // Full fridge at MAX: no unit fits; the message depends on whether one unit is affordable.
    [InlineData(1000, Master.NotEnoughSpaceText)]
    [InlineData(1, Master.NotEnoughCashText)]
    public void Max_with_a_full_fridge_is_refused(double cash, string message)
    {
        using var game = Game(cash: cash, fridge: 0);
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        // Five units fill a level 0 refrigerator, so MAX works out to zero units and has to be
        // refused instead of passing as a purchase of nothing.
        m.AddItem(food.label, 5);
        m.storeMult = -1;
        m.BuyItem(food.label);
        Assert.Equal(message, Message(game));
        Assert.Equal(5, m.AmountOwned(food.label, Master.FoodType));
        Assert.Equal(cash, m.cash);
    }

    [Theory]
    // Limited by cash (3 affordable of 10 free) and by space (2 free).
    [InlineData(3.5, 0, 3)]
    [InlineData(1000, 8, 2)]
    public void Max_buys_what_cash_and_space_allow_and_pays_exactly_for_it(double unitsOfCash, double owned, double bought)
    {
        using var game = Game(fridge: 1);
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        // Cash is set as a multiple of the unit price, so the case holds whatever the cheapest
        // food costs: 3.5 units' worth buys 3 and leaves half a price over.
        m.cash = food.data.price * unitsOfCash;
        double cash = m.cash;
        // Stock put in with AddItem is not paid for, which is why the cash noted above is still
        // the right starting point for the check below.
        if (owned > 0) m.AddItem(food.label, owned);
        m.storeMult = -1;
        m.BuyItem(food.label);
        Assert.Equal(owned + bought, m.AmountOwned(food.label, Master.FoodType));
        // Compared to six decimals, because the price multiplied and subtracted in floating point
        // need not match to the last bit.
        Assert.Equal(cash - food.data.price * bought, m.cash, 6);
        var sale = game.Analytics.Events.Last(e => e.Name == "Units Sold - " + food.label);
        // The amount is reported as formatted text, not as a number; the cast to string would
        // throw on a numeric parameter.
        Assert.Contains(sale.Parameters, p => p.Key == "amount_bought" && (string)p.Value == bought.ToString("N0"));
    }

    [Theory]
    [InlineData(3, 10, 1, 10)] // below cohort 4 the store multiplier governs books too
    [InlineData(4, 1, 10, 10)] // from cohort 4 books follow their own
    [InlineData(4, 10, 1, 1)]
    public void Books_follow_the_multiplier_of_their_cohort(int cohort, int storeMult, int bookMult, double units)
    {
        using var game = Game(cash: 100000, shelf: 10);
        var m = game.Master;
        m.versionController = cohort;
        m.storeMult = storeMult;
        m.storeBookMult = bookMult;
        Item book = Cheapest(m, ItemData.Type.Book);
        // GetItemPrice gives the price of the whole purchase under the multiplier in force, not of
        // one unit, so it must agree with what BuyItem takes: in the first row ten times the unit
        // price, in the last just once.
        Assert.Equal(book.data.price * units, m.GetItemPrice(book));
        m.BuyItem(book.label);
        Assert.Equal(units, m.AmountOwned(book.label, Master.BookType));
        Assert.Equal(100000 - book.data.price * units, m.cash, 6);
        Assert.Equal(0, m.GetBookProgress(book.label));
    }

    [Fact]
    public void A_luxury_item_is_bought_once_at_its_unit_price_whatever_the_multipliers()
    {
        using var game = Game(cash: 1_000_000);
        var m = game.Master;
        m.storeMult = 10;
        m.storeBookMult = -1;
        // Cars share the luxury type but are left out here, because buying an owned car again
        // switches to it, while any other owned luxury item is refused.
        Item luxury = m.items.First(i => i.data.type == ItemData.Type.Luxury && !Master.IsCar(i));
        m.BuyItem(luxury.label);
        Assert.Equal(1_000_000 - luxury.data.price, m.cash, 6);
        Assert.Equal(1, m.AmountOwned(luxury.label, Master.LuxuryType));

        m.BuyItem(luxury.label);
        Assert.Equal(Master.AlreadyOwnedText, Message(game));
        Assert.Equal(1_000_000 - luxury.data.price, m.cash, 6);
        Assert.Equal(1, m.AmountOwned(luxury.label, Master.LuxuryType));
    }

    [Fact]
    public void Cars_are_put_in_use_when_bought_and_switched_back_for_free()
    {
        using var game = Game(cash: 10_000_000);
        var m = game.Master;
        // Ranks 0 and 1 are the two cheapest cars, and the cash is ample for both, so a failure
        // here is not about price.
        Item first = Car(m, 0), second = Car(m, 1);
        m.BuyItem(first.label);
        Assert.Equal((int)first.data.effectAmount, m.workTimeReducer);
        Assert.Equal("Switched car to " + first.label + "!", Message(game));
        m.BuyItem(second.label);
        Assert.Equal((int)second.data.effectAmount, m.workTimeReducer);
        double cash = m.cash;

        // The first car is already owned, so this same call now only puts it back in use. The cash
        // noted just before must be unchanged to the last digit.
        m.BuyItem(first.label);
        Assert.Equal(cash, m.cash);
        Assert.Equal((int)first.data.effectAmount, m.workTimeReducer);
        Assert.Equal("Switched car to " + first.label + "!", Message(game));
    }

    [Fact]
    public void A_car_out_of_reach_is_refused_and_nothing_changes()
    {
        using var game = Game(cash: 10);
        var m = game.Master;
        m.BuyItem(Car(m, 0).label);
        Assert.Equal(Master.NotEnoughCashText, Message(game));
        Assert.Equal((10.0, 0), (m.cash, m.workTimeReducer));
        // The luxury type itself must be missing, since an empty entry left by the refusal would
        // make the type look owned.
        Assert.False(m.inventory.ContainsKey(Master.LuxuryType));
    }

    [Fact]
    public void During_the_tutorial_a_tap_buys_exactly_one_unit_for_free()
    {
        using var game = Game(cash: 0);
        var m = game.Master;
        m.tutPriv = true;
        // Ten units could be neither paid for with no cash nor stored in a level 0 refrigerator,
        // so the tutorial has to set aside both the price and the multiplier.
        m.storeMult = 10;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.BuyItem(food.label);
        Assert.Equal(1, m.AmountOwned(food.label, Master.FoodType));
        Assert.Equal(0, m.cash);
    }

    [Fact]
    public void Removing_the_last_unit_removes_the_label_and_then_the_type()
    {
        using var game = Game(shelf: 2);
        var m = game.Master;
        // The two books differ in skill type, so they are surely different labels and one can be
        // used up while the other keeps the type alive.
        Item a = Cheapest(m, ItemData.Type.Book, ItemData.SkillType.Intelligence);
        Item b = Cheapest(m, ItemData.Type.Book, ItemData.SkillType.Charisma);
        m.AddItem(a.label, 2);
        m.AddItem(b.label, 1);
        m.RemoveItem(a.label, 1);
        Assert.Equal(1, m.AmountOwned(a.label, Master.BookType));
        // This takes the last unit of the first book. Its label and its reading progress must go
        // together, while the type stays because of the second book.
        m.RemoveItem(a.label, 1);
        Assert.False(m.inventory[Master.BookType].ContainsKey(a.label));
        Assert.False(m.bookProgress.ContainsKey(a.label));
        // Asking for five when one is owned removes the one and does not go negative. As it was
        // the last book, the type entry goes too.
        m.RemoveItem(b.label, 5);
        Assert.False(m.inventory.ContainsKey(Master.BookType));
        // A type without stock gives null, not an empty collection, so callers have to check
        // before they walk the result.
        Assert.Null(m.GetAllInventoryItemsOfType(Master.BookType));
        Assert.Empty(m.bookProgress);
    }

    /// <summary>Each multiplier button steps max, 1, 10, max again (a value off the cycle stays) and names the new value.</summary>
    [Theory]
    [InlineData("store", true, -1, 1, "BUY\nX1")]
    [InlineData("store", true, 1, 10, "BUY\nX10")]
    [InlineData("store", true, 10, -1, "BUY\nMAX")]
    [InlineData("store", false, 10, -1, "Max")]
    [InlineData("store", false, -1, 1, "1x")]
    [InlineData("store", false, 1, 10, "10x")]
    [InlineData("store", true, 5, 5, "BUY\nX5")]
    [InlineData("book", true, 1, 10, "BUY\nX10")]
    [InlineData("book", false, 10, -1, "Max")]
    [InlineData("food", true, -1, 1, "EAT\nX1")]
    [InlineData("food", true, 10, -1, "EAT\nMAX")]
    [InlineData("food", false, 1, 10, "10x")]
    public void The_multiplier_buttons_cycle_one_ten_max(string button, bool newArt, int from, int next, string label)
    {
        using var game = Game();
        Master m = game.Master;
        // This has to be set before the button is stepped, because the returned label is worded by
        // it: X10 under BUY or EAT with the new art, a plain 10x without.
        game.UI.useNewArt = newArt;
        switch (button)
        {
            case "store":
                m.storeMult = from;
                Assert.Equal(label, m.CycleStoreMult());
                Assert.Equal(next, m.storeMult);
                break;
            case "book":
                m.storeBookMult = from;
                Assert.Equal(label, m.CycleStoreBookMult());
                Assert.Equal(next, m.storeBookMult);
                break;
            // The rows that reach this branch are the food ones. It steps how many units are eaten
            // at once, separately from the two buying multipliers.
            default:
                m.foodMult = from;
                Assert.Equal(label, m.CycleFoodMult());
                Assert.Equal(next, m.foodMult);
                break;
        }
    }
}
