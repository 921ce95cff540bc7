/*
 * Checks which store items a tuned game ends up with, and their prices, texts and order, for a
 * given cohort number and remote letter. Each test gets a tuned Master from TunedCatalogue.For and
 * reads its items list, picking out single items with Find. The whole-catalogue test turns the
 * expected text and the real items into "label price" strings through Split and Text, then passes
 * both through Normalised so that ties in price do not matter. Two tests go beyond cohort and
 * letter: one sets the item variant by hand before LateInitialize, the other runs LateInitialize a
 * second time.
 */
using System.Globalization;

namespace Orlavine.Tests.Simulation.Variants;

/// <summary>The store catalogue each cohort and letter sees: prices, texts, the items it has, and the order.</summary>
public class ItemCatalogueByCohortTests
{
    private const string Luxury =
        "Designer Sunglasses 750, Used Car 2500, Gold Watch 6000, Family Car 18000, Diamond Ring 50000, Sports Car 90000, "
        + "Luxury Car 400000, Yacht 2500000, Private Jet 30000000";

    private const string ShippedFood = "Instant Ramen 3, Potatoes 6, Can of Soup 12, Pizza 25, Sushi Platter 45, Steak 70, Lobster 85, Holiday Feast 160";
    private const string FoodBeforeCohortFour = "Instant Ramen 3, Potatoes 6, Can of Soup 12, Pizza 25, Steak 70, Lobster 85";
    /// <summary>
    /// Ramen and potatoes are left out because the ramen price differs between the tuned cohorts (1
    /// in cohort 4, 5 in the later rows), so each row puts the two in front itself.
    /// </summary>
    private const string TunedFood = "Can of Soup 14, Pizza 29, Sushi Platter 45, Steak 83, Lobster 87, Holiday Feast 160";

    private const string ShippedBooks =
        "Science Book 45, Self Help Book 45, Science Book II 150, Self Help Book II 150, Science Book III 320, Self Help Book III 320";
    /// <summary>
    /// Both cost 900, more than the dearest book of the series, so they close the book section
    /// wherever a row has them.
    /// </summary>
    private const string LastBooks = "Encyclopedia Set 900, Public Speaking Guide 900";

    // The store list, food then books then luxury items, each by price, the hidden cookies last.
    [Theory]
    [InlineData(0, "C", FoodBeforeCohortFour, ShippedBooks + ", " + LastBooks)]
    [InlineData(3, "M", FoodBeforeCohortFour, ShippedBooks + ", " + LastBooks)]
    [InlineData(4, "C", "Instant Ramen 1, Potatoes 6, " + TunedFood,
        "Science Book 45, Self Help Book 45, Science Book II 198, Self Help Book II 198, Science Book III 294, Self Help Book III 294, " + LastBooks)]
    [InlineData(5, "M", "Instant Ramen 5, Potatoes 6, " + TunedFood, ShippedBooks + ", " + LastBooks)] // N: books as 1.37 priced them
    [InlineData(7, "A", "Instant Ramen 5, Potatoes 6, " + TunedFood,
        "Science Book 56.25, Self Help Book 56.25, Science Book II 247.5, Self Help Book II 247.5, Science Book III 367.5, Self Help Book III 367.5, " + LastBooks)]
    [InlineData(7, "E", "Instant Ramen 5, Potatoes 6, " + TunedFood,
        "Science Book 33.75, Self Help Book 33.75, Science Book II 148.5, Self Help Book II 148.5, Science Book III 220.5, Self Help Book III 220.5, " + LastBooks)]
    [InlineData(7, "M", ShippedFood, ShippedBooks)] // the trimmed item variant: shipped prices, no large books
    public void The_store_lists_food_books_and_luxury_by_price_with_hidden_items_last(int cohort, string letter, string food, string books)
    {
        // The order is by kind first and price second: Lobster at 85 comes before Science Book at
        // 45. Cookies cost only 2 but stand after the Private Jet, because hidden items follow the
        // visible ones.
        Master m = TunedCatalogue.For(cohort, letter);
        string[] expected = [.. Split(food), .. Split(books), .. Split(Luxury), "Cookies 2"];

        Assert.Equal(Normalised(expected), Normalised(m.items.Select(Text).ToArray()));
        Assert.Equal(expected.Length, m.items.Count);
        // Sorting the dictionary by its stored index must give the labels in list order, so an
        // index left stale by a removal or a re-sort shows up here.
        Assert.Equal(m.items.Select(i => i.label), m.itemDictionary.OrderBy(e => e.Value).Select(e => e.Key));
        // The store's rows are the visible items in catalogue order, so catalogue index and row agree.
        Assert.Equal(m.items.Where(i => !i.data.hidden).Select(i => i.label),
            ListSorters.SplitItems(m.items).SelectMany(l => l).Select(i => i.label));
    }

    [Theory]
    [InlineData(4, "Instant Ramen", 1, 1, "Restores 1 hunger.")]
    [InlineData(4, "Potatoes", 6, 8, "Restores 8 hunger.")] // cohort 4 keeps the shipped potatoes
    [InlineData(5, "Instant Ramen", 5, 5, "Restores 5 hunger.")]
    [InlineData(6, "Potatoes", 6, 6, "Restores 6 hunger.")]
    [InlineData(7, "Can of Soup", 14, 17, "Restores 17 hunger.")]
    [InlineData(7, "Pizza", 29, 37, "Restores 37 hunger.")]
    [InlineData(7, "Steak", 83, 105, "Restores 105 hunger.")]
    [InlineData(7, "Lobster", 87, 109, "Restores 109 hunger.")]
    [InlineData(3, "Lobster", 85, 130, "Restores 130 hunger.")] // before cohort 4 nothing is retuned
    public void The_newer_item_variant_retunes_food_prices_and_what_they_restore(int cohort, string item, double price, double hunger, string text)
    {
        // Price, effect and description are compared together because the text repeats the effect
        // number: steak that restores 105 but still says 130 would mislead the player.
        Item i = Find(TunedCatalogue.For(cohort, "C"), item);
        Assert.Equal((price, hunger, text), (i.data.price, i.data.effectAmount, i.data.description));
    }

    [Theory]
    [InlineData(7, "C", 2, 4, 6)]
    [InlineData(7, "M", 3, 5, 7)]
    [InlineData(3, "C", 3, 5, 7)]
    public void The_newer_item_variant_shortens_the_three_book_series(int cohort, string letter, int first, int second, int third)
    {
        // The newer variant takes one off each book's completeProgress, 3, 5, 7 becoming 2, 4, 6.
        // Cohort 3 and letter M in cohort 7 keep the longer series.
        Master m = TunedCatalogue.For(cohort, letter);
        foreach (string series in new[] { "Science Book", "Self Help Book" })
            Assert.Equal((first, second, third),
                (Find(m, series).data.completeProgress, Find(m, series + " II").data.completeProgress, Find(m, series + " III").data.completeProgress));
    }

    [Fact]
    public void The_item_variant_A_keeps_its_marked_items_below_cohort_six()
    {
        // With letter C alone cohort 4 prices ramen at 1. Setting the variant to "A" by hand
        // leaves it at 3, which shows that the price tuning hangs on the variant and not on the
        // cohort.
        Master m = TunedCatalogue.For(4, "C", beforeLateInitialize: m => m.newItemVariantOneFourZero = "A");
        Assert.Contains(m.items, i => i.label == "Encyclopedia Set");
        // The variant is not the newer one: nothing is retuned and the version limits do not apply.
        Assert.Equal(3, Find(m, "Instant Ramen").data.price);
    }

    [Fact]
    public void A_start_up_run_again_scales_the_book_prices_once()
    {
        // Letter A raises the Science Book from 45 to 45 * 1.25 = 56.25. Scaling the already
        // scaled price on the second run would give 70.3125, and adding items again would break
        // the distinct label count.
        Master m = TunedCatalogue.For(7, "A");
        m.LateInitialize();
        Assert.Equal(56.25, Find(m, "Science Book").data.price);
        Assert.Equal(m.items.Count, m.items.Select(i => i.label).Distinct().Count());
    }

    /// <summary>
    /// Single throws when the label is missing and also when it occurs twice, so each lookup checks
    /// uniqueness too.
    /// </summary>
    private static Item Find(Master m, string label) => m.items.Single(i => i.label == label);

    /// <summary>
    /// The invariant culture keeps the point in 56.25; a decimal comma would not match the expected
    /// lists.
    /// </summary>
    private static string Text(Item i) => i.label + " " + i.data.price.ToString(CultureInfo.InvariantCulture);

    private static string[] Split(string list) => list.Split(", ");

    // Neighbours of one price may come in either order; everything else is fixed.
    private static string[] Normalised(string[] texts)
    {
        var result = new List<string>();
        for (int start = 0; start < texts.Length;)
        {
            // Takes the longest run of neighbours with the same price text and sorts that run by
            // ordinal text. "Self Help Book 45, Science Book 45" becomes Science Book first,
            // whichever way the store had them. Items are not moved past a different price, so a
            // wrongly placed price still fails. The run holds at least one entry, so the loop
            // moves on each time.
            int end = start + 1;
            while (end < texts.Length && Price(texts[end]) == Price(texts[start])) end++;
            result.AddRange(texts[start..end].Order(StringComparer.Ordinal));
            start = end;
        }
        return result.ToArray();
    }

    /// <summary>
    /// Cuts after the last space because labels contain spaces too: "Can of Soup 14" gives "14".
    /// </summary>
    private static string Price(string text) => text[(text.LastIndexOf(' ') + 1)..];
}
