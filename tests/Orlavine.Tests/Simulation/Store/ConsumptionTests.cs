/*
 * Checks what eating, reading and sleeping cost and give, and when the rescue cookies arrive. An
 * accepted action sets busy and currentAction on Master and runs a timer in the UI;
 * FinishHouseAction ticks that timer to its end, and only then are the results read. A refused
 * action shows a message, starts no timer and leaves currentAction empty. While one action runs,
 * further ones are ignored. The multiplier foodMult sets the units of a meal, with -1 for as many
 * as fill hunger.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Store.StoreFixture;

namespace Orlavine.Tests.Simulation.Store;

[Collection(ShortFormSwitch.Name)]
public class ConsumptionTests
{
    [Fact]
    public void Eating_with_full_health_and_hunger_is_refused()
    {
        using var game = Game();
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.AddItem(food.label, 2);
        m.Eat(food.label);
        Assert.Equal(Master.DontNeedText, Message(game));
        Assert.False(m.busy);
        Assert.Equal("", m.currentAction);
        Assert.False(game.UI.HouseActionRunning);
    }

    [Fact]
    public void Eating_for_health_with_full_hunger_takes_one_unit_and_a_tenth_of_its_effect()
    {
        using var game = Game();
        var m = game.Master;
        Item food = m.items.First(i => i.label == "Pizza");
        m.AddItem(food.label, 3);
        // Health is short while hunger is full, which selects the health meal; currentAction then
        // joins the kind of meal and the label with "&".
        m.hp.currentValue = 4;
        m.Eat(food.label);
        Assert.True(m.busy);
        Assert.Equal("EatHP&Pizza", m.currentAction);
        FinishHouseAction(game);
        // The tenth is rounded up and the result capped at 10: an effect of 25 would give 3
        // points, taking health from 4 to 7.
        Assert.Equal(Math.Min(10, 4 + Math.Ceiling(food.data.effectAmount / 10)), m.hp.currentValue);
        Assert.Equal(2, m.AmountOwned(food.label, Master.FoodType));
        Assert.False(m.busy);
        Assert.Equal("", m.currentAction);
    }

    [Theory]
    [InlineData(10, 3)]  // ten at a time, but three fill hunger
    [InlineData(1, 1)]
    [InlineData(-1, 3)]  // as many as fill hunger
    public void The_food_multiplier_decides_how_many_units_a_meal_takes(int foodMult, double eaten)
    {
        using var game = Game(fridge: 1);
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.AddItem(food.label, 8);
        m.foodMult = foodMult;
        // The gap is one point less than three units. With an effect of 5 it is 14: two units give
        // 10, the third overshoots, and hunger is capped at its maximum.
        m.hunger.currentValue = m.hunger.maxValue - 3 * food.data.effectAmount + 1; // three units' worth missing
        double before = m.hunger.currentValue;
        m.Eat(food.label);
        FinishHouseAction(game);
        Assert.Equal(8 - eaten, m.AmountOwned(food.label, Master.FoodType));
        Assert.Equal(Math.Min(m.hunger.maxValue, before + eaten * food.data.effectAmount), m.hunger.currentValue);
    }

    [Fact]
    public void At_max_a_meal_never_takes_more_than_is_owned()
    {
        using var game = Game();
        var m = game.Master;
        Item food = Cheapest(m, ItemData.Type.Food);
        m.AddItem(food.label, 2);
        m.foodMult = -1;
        // Empty hunger calls for more than the two units owned, so the stock sets the limit.
        // Eating the last unit also drops the food type from the inventory and brings up the store
        // button.
        m.hunger.currentValue = 0;
        m.Eat(food.label);
        FinishHouseAction(game);
        Assert.False(m.inventory.ContainsKey(Master.FoodType));
        Assert.Equal(2 * food.data.effectAmount, m.hunger.currentValue);
        Assert.True(game.UI.newFoodContentStoreButton.Active);
    }

    [Fact]
    public void A_book_is_finished_on_its_last_reading_and_a_second_copy_starts_over()
    {
        using var game = Game(shelf: 0);
        var m = game.Master;
        Item book = Cheapest(m, ItemData.Type.Book, ItemData.SkillType.Intelligence);
        int needed = book.data.completeProgress;
        // With a single reading per book the loop below would never run, and the steps before the
        // last would go unchecked.
        Assert.True(needed >= 2);
        m.AddItem(book.label, 2);
        double intelligence = m.intelligence, energy = m.energy.currentValue;
        // Stops one reading short: until then only the progress rises and intelligence stays the
        // same.
        for (int i = 1; i < needed; i++)
        {
            m.Read(book.label);
            Assert.Equal("Read", m.lastAction);
            FinishHouseAction(game);
            Assert.Equal(i, m.GetBookProgress(book.label));
            Assert.Equal(intelligence, m.intelligence);
        }
        m.Read(book.label);
        FinishHouseAction(game);
        Assert.Equal(intelligence + book.data.effectAmount, m.intelligence);
        Assert.Equal("Gained " + book.data.effectAmount + " intelligence!", Message(game));
        // Finishing uses up one copy, and the progress kept under the shared label goes back to 0
        // for the next.
        Assert.Equal(1, m.AmountOwned(book.label, Master.BookType));
        Assert.Equal(0, m.GetBookProgress(book.label));
        // Each reading costs one energy.
        Assert.Equal(energy - needed, m.energy.currentValue);
        Assert.Equal("", m.currentAction);
    }

    [Fact]
    public void Two_finished_charisma_books_complete_the_first_quests_book_task()
    {
        using var game = Game(shelf: 0);
        var m = game.Master;
        ToDo first = m.toDos[0];
        first.active = true;
        first.tasksComplete[2] = 0;
        m.toDos[0] = first;
        // Two whole books need 2 × completeProgress readings at one energy each, so the energy is
        // raised to keep the reader from tiring midway.
        m.energy.maxValue = m.energy.currentValue = 50;
        Item book = Cheapest(m, ItemData.Type.Book, ItemData.SkillType.Charisma);
        m.AddItem(book.label, 2);
        for (int i = 0; i < 2 * book.data.completeProgress; i++)
        {
            m.Read(book.label);
            FinishHouseAction(game);
            // This is the last reading of the first book, which brings the task to half.
            if (i == book.data.completeProgress - 1) Assert.Equal(50, m.toDos[0].tasksComplete[2]);
        }
        Assert.Equal(100, m.toDos[0].tasksComplete[2]);
        // The event counts tasks from one, so the task at index 2 is reported as 3.
        Assert.Contains(game.Analytics.Events, e => e.Name == "To-Do Task Completed"
            && e.Parameters.Any(p => p.Key == "task_number" && (int)p.Value == 3));
    }

    [Fact]
    public void Reading_while_exhausted_starts_nothing()
    {
        using var game = Game(shelf: 0);
        var m = game.Master;
        Item book = Cheapest(m, ItemData.Type.Book);
        m.AddItem(book.label, 1);
        // Half a point is above zero but doesn't cover the one energy a reading costs.
        m.energy.currentValue = 0.5;
        m.Read(book.label);
        Assert.Equal(Master.TooTiredText, Message(game));
        Assert.False(game.UI.HouseActionRunning);
        Assert.Equal("", m.currentAction);
    }

    /// <summary>
    /// A bed at level 2 gives 2 + 1 = 3 energy and takes 6 hunger, so 50 falls to 44. Without a
    /// bed, level -1, the nap still runs but changes neither.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6)]
    [InlineData(0, 1, 2)]
    [InlineData(-1, 0, 0)]
    public void A_nap_gives_the_beds_level_plus_one_in_energy_for_twice_that_in_hunger(int bed, double energy, double hunger)
    {
        using var game = Game(bed: bed);
        var m = game.Master;
        m.energy.currentValue = 2;
        m.Sleep();
        Assert.True(m.busy);
        Assert.Equal("Sleep", m.lastAction);
        FinishHouseAction(game);
        Assert.Equal(2 + energy, m.energy.currentValue);
        Assert.Equal(50 - hunger, m.hunger.currentValue);
        Assert.False(m.busy);
    }

    [Fact]
    public void Sleeping_when_rested_is_refused_and_busy_blocks_every_house_action()
    {
        using var game = Game();
        var m = game.Master;
        m.Sleep();
        Assert.Equal(Master.WideAwakeText, Message(game));
        Assert.False(m.busy);

        m.energy.currentValue = 1;
        m.Sleep();
        m.Read("Science Book");
        m.Sleep();
        Assert.Equal("Sleep", game.UI.currentAction);
        FinishHouseAction(game);
        // Bed level 0 gives one energy per nap, so 1 + 1 = 2 shows that the second Sleep wasn't
        // queued.
        Assert.Equal(2, m.energy.currentValue);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_cookies_come_once_per_life_and_never_in_the_first_cohort(int cohort, bool rescued)
    {
        using var game = Game(cash: 1, cohort: cohort);
        var m = game.Master;
        m.gotCookies = false;
        m.hunger.currentValue = 3;
        // Takes health from 10 to 2 while cash is 1 and hunger low, the state of need in which the
        // cookies are handed out.
        m.AddHealth(-8);
        Assert.Equal(rescued, m.gotCookies);
        Assert.Equal(rescued ? 1 : 0, m.AmountOwned(Master.CookiesItem, Master.FoodType));
        // The row of the first cohort ends here, as the warning and the opened fridge menu come
        // only with the cookies.
        if (!rescued) return;
        Assert.Equal(Master.CookiesText, game.UI.warningText.Text);
        Assert.True(game.UI.fridgeMenu!.panel.ActiveInHierarchy);

        // Takes the gift away and lowers hunger once more: the player is in need again, but no
        // second cookies may appear.
        m.RemoveItem(Master.CookiesItem, 1);
        m.AddHunger(-1);
        Assert.False(m.inventory.ContainsKey(Master.FoodType));
    }
}
