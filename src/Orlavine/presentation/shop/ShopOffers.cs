using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// What each offer of the cash shop says about itself: its title, what it gives, its picture. The cash
/// tiers' amounts grow with the player's progress, so their texts are written when the shop refreshes;
/// the packs' fixed amounts are written in the notation the player chose, whenever an offer is drawn.
/// </summary>
internal static class ShopOffers
{
    public readonly record struct Offer(string Title, string Description, int Icon, Rgba Tint);

    public static Offer Of(string productId) => productId switch
    {
        "cashtier1" => new("Pile of Cash", "In-game cash.", IconSheet.Cash, Theme.CashGreen),
        "cashtier2" => new("Stack of Cash", "In-game cash.", IconSheet.Cash, Theme.CashGreen),
        "cashtier3" => new("Bag of Cash", "In-game cash.", IconSheet.Cash, Theme.CashGreen),
        "cashtier4" => new("Vault of Cash", "In-game cash.", IconSheet.Cash, Theme.CashGreen),
        "mult1" => new("+1.00 Multiplier", "Every job pays more, for good: your earnings multiplier goes up by 1.", IconSheet.Multiplier, Theme.AccentSchool),
        "mult2" => new("+2.00 Multiplier", "Every job pays more, for good: your earnings multiplier goes up by 2.", IconSheet.Multiplier, Theme.AccentSchool),
        "mult3" => new("+5.00 Multiplier", "Every job pays more, for good: your earnings multiplier goes up by 5.", IconSheet.Multiplier, Theme.AccentSchool),
        "mult4" => new("+10.00 Multiplier", "Every job pays more, for good: your earnings multiplier goes up by 10.", IconSheet.Multiplier, Theme.AccentSchool),
        "valuepack1" => new("Small Value Pack", Cash(productId) + " in-game cash.", IconSheet.Gem, Theme.AccentShop),
        "valuepack2" => new("Value Pack", Cash(productId) + " in-game cash and +1 multiplier.", IconSheet.Gem, Theme.AccentShop),
        "valuepack3" => new("Big Value Pack", Cash(productId) + " in-game cash and +2 multiplier.", IconSheet.Gem, Theme.AccentShop),
        "valuepack4" => new("Huge Value Pack", Cash(productId) + " in-game cash and +5 multiplier.", IconSheet.Gem, Theme.AccentShop),
        "valuepack5" => new("Mega Value Pack", Cash(productId) + " in-game cash and +11 multiplier.", IconSheet.Gem, Theme.AccentShop),
        "starterpack" => new("Starter Pack", Cash(productId) + ", +1 multiplier and +1 to every skill.", IconSheet.Trophy, Theme.Gold),
        "extravaluepack" => new("Extra Value Pack", Cash(productId) + ", +1 multiplier and +1 to every skill.", IconSheet.Gem, Theme.AccentShop),
        "foodiepack" => new("Foodie Pack", "+1 multiplier, a better fridge and bed, and 5 lobsters.", IconSheet.Hunger, Theme.Hunger),
        "bookwormpack" => new("Bookworm Pack", "+1 multiplier, a better bookshelf and bed, a science book and a self help book.", IconSheet.Intelligence, Theme.AccentSchool),
        "fitnesspack" => new("Fitness Pack", "+1 multiplier, a better speed bag and barbell, a self help book and 6 pizzas.", IconSheet.Stamina, Theme.AccentWork),
        "gympack" => new("Gym Pack", "+1 multiplier, a better punching bag and barbell, and 6 steaks.", IconSheet.Vitality, Theme.Health),
        _ => new(productId, "", IconSheet.Gem, Theme.AccentShop),
    };

    // The cash a pack gives, as every amount on the screen is written.
    private static string Cash(string productId) => "$" + DoubleExtensions.MakeString(Master.PackCash(productId));

    /// <summary>The four weekly packs, by week index.</summary>
    public static readonly string[] Weekly = { "foodiepack", "bookwormpack", "fitnesspack", "gympack" };

    /// <summary>
    /// The offers always listed by the cohorts with the weekly rotation, five slots (their offer count
    /// holds five): the cash tiers, then one row that steps through a multiplier and the value packs.
    /// </summary>
    public static readonly string[] AlwaysCashTiers = { "cashtier1", "cashtier2", "cashtier3", "cashtier4" };
    public static readonly string[] AlwaysPaged = { "mult2", "valuepack1", "valuepack2", "valuepack3", "valuepack4", "valuepack5" };

    /// <summary>
    /// The fixed list of the earliest and the latest cohorts: the cash tiers, the multipliers and the value
    /// packs, each in a slot of its own.
    /// </summary>
    public static readonly string[] Fixed =
    {
        "cashtier1", "cashtier2", "cashtier3", "cashtier4", "mult1", "mult2", "mult3", "mult4",
        "valuepack1", "valuepack2", "valuepack3", "valuepack4", "valuepack5",
    };

    /// <summary>The cash tier (1 to 4) a product sells, or 0.</summary>
    public static int CashTier(string? productId) =>
        productId is { Length: 9 } && productId.StartsWith("cashtier", StringComparison.Ordinal) && productId[8] is >= '1' and <= '4'
            ? productId[8] - '0' : 0;
}
