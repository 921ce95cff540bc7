namespace Orlavine;

// The store catalogue for the cohort and the item variant: retuned prices and texts, the items the cohort
// never had taken out, and the order the store lists them in.
public sealed partial class Master
{
    // The items as the scene shipped them. A start-up that runs again after a restore starts from these, so
    // the book prices are scaled once and not once per run.
    private List<Item>? itemsAsShipped;

    private void RebuildItems(int cohort)
    {
        if (itemsAsShipped == null) itemsAsShipped = new List<Item>(items);
        else
        {
            items.Clear();
            items.AddRange(itemsAsShipped);
        }
        if (cohort >= 4 && newItemVariantOneFourZero != "A") TuneItems(cohort);
        items.RemoveAll(i => ItemOutsideCohort(i.data, cohort));
        OrderItems();
    }

    /// <summary>The newer item variant: shorter books priced by the split test, and food that fills for its price.</summary>
    private void TuneItems(int cohort)
    {
        double m = bookCostMultiplier;
        for (int i = 0; i < items.Count; i++)
        {
            Item item = items[i];
            ItemData d = item.data;
            switch (item.label)
            {
                case "Science Book":
                case "Self Help Book":
                    d.completeProgress = 2;
                    d.price *= m;
                    break;
                case "Science Book II":
                case "Self Help Book II":
                    d.completeProgress = 4;
                    d.price = booksComparedToOneThreeSeven ? d.price * m : 198 * m;
                    break;
                case "Science Book III":
                case "Self Help Book III":
                    d.completeProgress = 6;
                    d.price = booksComparedToOneThreeSeven ? d.price * m : 294 * m;
                    break;
                case "Can of Soup": Food(ref d, 14, 17); break;
                case "Pizza": Food(ref d, 29, 37); break;
                case "Steak": Food(ref d, 83, 105); break;
                case "Lobster": Food(ref d, 87, 109); break;
                case "Instant Ramen":
                    if (cohort >= 5) Food(ref d, 5, 5);
                    else Food(ref d, 1, 1);
                    break;
                case "Potatoes":
                    if (cohort >= 5) Food(ref d, 6, 6);
                    break;
                default: continue;
            }
            item.data = d;
            items[i] = item;
        }
    }

    private static void Food(ref ItemData d, double price, double hunger)
    {
        d.price = price;
        d.effectAmount = hunger;
        d.description = "Restores " + hunger.ToString(System.Globalization.CultureInfo.InvariantCulture) + " hunger.";
    }

    private bool ItemOutsideCohort(ItemData d, int cohort)
    {
        string variant = newItemVariantOneFourZero;
        if (variant == "B")
            return (d.useRemoveAboveVersion && d.removeAboveVersion < cohort) || (d.useVersionControl && cohort < d.earliestVersionActive);
        return d.removeInItemVariantA && variant == "A" && cohort >= 6;
    }

    /// <summary>
    /// The store's order, which its rows rely on: food, then books, then luxury items, each by price, and the
    /// hidden items last. The sort is stable: items of one price keep the catalogue's order.
    /// </summary>
    private void OrderItems()
    {
        List<Item> ordered = items
            .OrderBy(i => i.data.hidden ? 1 : 0)
            .ThenBy(i => (int)i.data.type)
            .ThenBy(i => i.data.price)
            .ToList();
        items.Clear();
        items.AddRange(ordered);
    }
}
