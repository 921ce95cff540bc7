/*
 * Holds the expected events as a table and judges logged events against it. Entries is built once
 * from the small helper methods, which turn names, types and shared parameter groups into Entry
 * records. Fault is the way in for a test: it looks the name up through Find, then crosses the
 * entry's parameters off the given ones and reports the first mismatch. Static fields are
 * initialised in the order they are written, so the shared groups must stay above Entries, and
 * LifetimePair above the two sets that spread it.
 */
namespace Orlavine.Tests.Platform;

/// <summary>
/// The analytics events the game sends and their parameters with value types, as the event service
/// matches them: by exact name (or the name's fixed start and end) and exact parameter names and types.
/// </summary>
internal static class AnalyticsTable
{
    /// <summary>
    /// Types lists the alternatives a value may have, and one match is enough. Optional means that
    /// the parameter may be missing; when it is present its type is still checked. End is empty for
    /// exact entries and for patterns with a fixed start alone.
    /// </summary>
    public sealed record Entry(string Start, string End, bool Exact, (string Name, string[] Types, bool Optional)[] Parameters)
    {
        /// <summary>Exactly one of the optional parameters comes (the skill a workout raised).</summary>
        public bool OneOptional { get; init; }

        /// <summary>
        /// A pattern needs at least one character between its fixed parts, hence the strict length
        /// test. "Cash - 10" matches the start "Cash - ", but "Cash - " by itself does not. The
        /// length test also keeps start and end from sharing characters in a short name.
        /// </summary>
        public bool Matches(string name) => Exact
            ? name == Start
            : name.Length > Start.Length + End.Length && name.StartsWith(Start, StringComparison.Ordinal) && name.EndsWith(End, StringComparison.Ordinal);
    }

    /// <summary>
    /// Several types after the name are alternatives, as in P("currency_spent", "double", "int"),
    /// which accepts either.
    /// </summary>
    private static (string, string[], bool) P(string name, params string[] types) => (name, types, false);
    private static (string, string[], bool) Optional(string name, params string[] types) => (name, types, true);

    private static readonly (string, string[], bool)[] LifetimePair =
        [P("lifetime_currency_spent", "double"), P("lifetime_currency_earned", "double")];
    /// <summary>
    /// Differs from BusinessCurrencies in one name: the total is total_currency_remaining here and
    /// currency_remaining_total there. Names are compared exactly, so swapping the sets makes
    /// correct events fail.
    /// </summary>
    private static readonly (string, string[], bool)[] CurrencySet =
    [
        P("currency_remaining_bank", "double"), P("currency_remaining_hand", "double"), P("total_currency_remaining", "double"),
        .. LifetimePair,
    ];
    private static readonly (string, string[], bool)[] BusinessCurrencies =
    [
        P("currency_remaining_bank", "double"), P("currency_remaining_hand", "double"), P("currency_remaining_total", "double"),
        .. LifetimePair,
    ];

    /// <summary>
    /// A group such as LifetimePair is an array of value tuples, which C# does not convert to
    /// object[], so it arrives as a single argument even when it stands alone. Flatten then unpacks
    /// it. An argument that is neither a parameter nor a group fails the cast while the table is
    /// being built, and every use of the class fails with it.
    /// </summary>
    private static Entry Exact(string name, params object[] parameters) => new(name, "", true, Flatten(parameters));
    private static Entry Pattern(string start, string end, params object[] parameters) => new(start, end, false, Flatten(parameters));

    // A parameter list is written as single parameters and the recurring groups among them.
    private static (string, string[], bool)[] Flatten(object[] parts) =>
        parts.SelectMany(p => p is (string, string[], bool)[] group ? group : [((string, string[], bool))p]).ToArray();
    /// <summary>
    /// For events whose whole content is one bool. The parameter name is given each time because it
    /// does not follow from the event name: "Played 50 Sessions" has fifty_session, without the
    /// final s.
    /// </summary>
    private static Entry Flag(string name, string parameter) => Exact(name, P(parameter, "bool"));

    /// <summary>Exact names first: a pattern only takes the names no exact entry has.</summary>
    public static readonly Entry[] Entries =
    [
        Flag("Played 1 Session", "one_session"),
        Flag("Played 10 Sessions", "ten_sessions"),
        Flag("Played 25 Sessions", "twentyfive_sessions"),
        Flag("Played 50 Sessions", "fifty_session"),
        Flag("Played 100 Sessions", "onehundred_session"),
        Flag("Day One Retained", "day_one_retained"),
        Flag("Day Three Retained", "day_three_retained"),
        Flag("Day Seven Retained", "day_seven_retained"),
        Flag("5 Minutes Played", "five_mins_played"),
        Flag("30 Minutes Played", "thirty_mins_played"),
        Flag("60 Minutes Played", "sixty_mins_played"),
        Flag("180 Minutes Played", "onehundredeighty_mins_played"),
        Flag("Tutorial Completed", "orlavine_tutorial_completed"),
        Exact("App Version", P("app_version", "string"), P("platform", "string")),
        Exact("Experiment", P("value", "string")),
        Flag("One Achievement Unlocked", "one_achievement"),
        Flag("Three Achievements Unlocked", "three_achievements"),
        Flag("Six Achievements Unlocked", "six_achievements"),
        Flag("Nine Achievements Unlocked", "nine_achievements"),
        Exact("To-Do Task Completed", P("quest_number", "int"), P("task_number", "int")),
        Exact("Work - Units Worked", P("work_completed", "bool"), P("job_name", "string"), P("times_worked", "double"),
            P("total_exp", "double"), P("currency_earned_current_job", "double"), LifetimePair),
        Exact("Education - High School Progression", P("classes_taken", "double"), P("currency_spent", "double"), CurrencySet),
        Exact("Education - High School", P("graduated", "bool"), P("currency_spent", "double"), CurrencySet),
        Exact("House Level", P("level", "string"), P("currency_spent", "double"), CurrencySet),
        Exact("Bank - Units Deposited", P("deposited_amount", "string"), LifetimePair, P("times_deposited", "long")),
        Exact("Bank - Units Withdrawed", P("withdrawed_amount", "string"), LifetimePair, P("times_withdrawn", "long")),
        Exact("Bank - Interest Income Earned", P("amount", "double"), LifetimePair),
        Exact("Reincarnation - Times Reincarnated", P("reset_life", "bool"), LifetimePair),
        Exact("In App Purchase", P("product_id", "string"), P("amount", "string")),
        Flag("Rewarded Ad Requested", "ad_requested"),
        Flag("Rewarded Ad Viewed", "ad_viewed"),
        Flag("Cash Boost Claimed", "claimed"),
        Flag("Double Away Earnings Claimed", "claimed"),
        Exact("Units Bought - Stocks", P("amount_bought", "string"), P("total_price", "string"), P("currency_spent", "float"), CurrencySet),
        Exact("Units Sold - Stocks", P("amount_sold", "string"), P("total_price", "string"), CurrencySet),
        Exact("Wins - Stocks", P("buy_price", "string"), P("sell_price", "string"), CurrencySet),
        Exact("Losses - Stocks", P("buy_price", "string"), P("sell_price", "string"), CurrencySet),
        Exact("Casino - Blackjack - Games Played", P("bet_amount", "string"), LifetimePair),
        Exact("Casino - War - Games Played", P("bet_amount", "string"), LifetimePair),
        Exact("Casino - Bets - Percent Bet", P("bet_percent", "string"), LifetimePair),
        Exact("Business - Unlock", P("business_unlocked", "bool"), P("currency_spent", "int"), BusinessCurrencies),
        Exact("Business - Progression", P("business_level", "double"), P("business_bp_level", "double"), P("bp_count", "double")),
        Exact("Business - Hire", P("employee_hired", "bool"), P("currency_spent", "double"), BusinessCurrencies),
        Exact("Business - Fire", P("employee_fired", "bool"), P("currency_spent", "double"), BusinessCurrencies),
        Exact("Death - Times Died", P("died", "bool"), LifetimePair),

        Pattern("Cash - ", "", P("cash_level_earned", "bool")),
        Pattern("Exp - ", "", P("xp_level_earned", "bool")),
        Pattern("Job Taken - ", "", P("job_name", "string"), LifetimePair),
        Pattern("Education - ", " Progression", P("degree_name", "string"), P("classes_taken", "double"), P("currency_spent", "double"), CurrencySet),
        Pattern("Education - ", "", P("degree_name", "string"), P("currency_spent", "double"), CurrencySet),
        // A free upgrade reports its price as the whole number 0.
        Pattern("", " Level", P("level", "int"), P("currency_spent", "double", "int"), CurrencySet),
        Pattern("", " Workout Complete", Optional("current_vitality", "string"), Optional("current_stamina", "string"),
            Optional("current_resilience", "string"), LifetimePair) with { OneOptional = true },
        Pattern("Units Sold - ", "", P("bought", "bool"), Optional("amount_bought", "string"), P("currency_spent", "double"), CurrencySet),
        Pattern("Uncounted Death - ", "", P("died", "bool"), LifetimePair),
        Pattern("Death - ", "", P("died", "bool"), LifetimePair),
        Pattern("rv_", "", P("ad_requested", "bool")),
    ];

    /// <summary>
    /// Exact entries are searched first, so "House Level" gets its string level and not the int of
    /// the " Level" pattern. Among patterns the first match wins, which makes their order matter:
    /// "Education - " with the end " Progression" must stand before plain "Education - ", or the
    /// shorter pattern would take the progress events and report classes_taken as beyond the table.
    /// </summary>
    public static Entry? Find(string eventName) =>
        Entries.FirstOrDefault(e => e.Exact && e.Matches(eventName)) ?? Entries.FirstOrDefault(e => !e.Exact && e.Matches(eventName));

    /// <summary>What is wrong with a logged event against the table, or null when it is as the table says.</summary>
    public static string? Fault(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var entry = Find(eventName);
        if (entry == null) return $"\"{eventName}\" is no event of the table";
        var given = new Dictionary<string, object>(StringComparer.Ordinal);
        // The event carries a list, in which a name can occur twice; a plain dictionary assignment
        // would hide that, so TryAdd reports it.
        foreach (var (key, value) in parameters)
            if (!given.TryAdd(key, value)) return $"\"{eventName}\" names {key} twice";
        int optionalGiven = 0;
        foreach (var (name, types, optional) in entry.Parameters)
        {
            // Each expected parameter is taken out as it is found, so whatever is left after the
            // loop is unknown to the table. The order in which the event lists its parameters
            // makes no difference.
            if (!given.Remove(name, out var value))
            {
                if (optional) continue;
                return $"\"{eventName}\" lacks {name}";
            }
            if (optional) optionalGiven++;
            // The type is named by the same method the desktop log class offers, so the table's
            // words must be the ones TypeName returns. The match is strict: where the table says
            // "float", a "double" is a fault.
            string type = Orlavine.Desktop.JsonLinesAnalytics.TypeName(value);
            if (!types.Contains(type)) return $"\"{eventName}\" has {name} as {type}, not {string.Join(" or ", types)}";
        }
        // A workout event with no skill, or with two, fails here although each parameter is
        // optional by itself. For entries without OneOptional, such as "Units Sold - ", leaving
        // the optional parameter out is fine.
        if (entry.OneOptional && optionalGiven != 1) return $"\"{eventName}\" has {optionalGiven} of its one-of parameters";
        if (given.Count > 0) return $"\"{eventName}\" has {string.Join(", ", given.Keys)} beyond the table";
        return null;
    }
}
