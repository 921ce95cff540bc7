namespace Orlavine;

/// <summary>
/// The short walkthroughs of a menu's first visit (new art set), and the bank tip the first time the
/// player holds $500 (both art sets). Each is one card over the menu; a tap anywhere goes on.
/// </summary>
internal static class MenuTours
{
    private static readonly (string menu, string title, string text)[] FirstVisits =
    {
        // Only the new art set shows these cards, and its cohorts open every major from the first class:
        // high school first is a rule of one old-art cohort alone.
        ("School", "School", "Each class costs a little cash and energy and earns credits. Start with high school or pick a major right away: many better jobs ask for a degree."),
        ("Bank", "The bank", "Money in the bank is safe and earns interest every 30 seconds. Choose how much of your cash, then tap Deposit."),
        ("CashShop", "Cash shop", "Cash packs, multipliers and boosts to speed your life along."),
        ("ToDo", "Your goals", "Each goal pays a cash reward. Finish its tasks, then come back here to claim it."),
    };

    public static void Build(TutorialGroups groups, UIHandler ui)
    {
        foreach (var (menu, title, text) in FirstVisits)
        {
            var holder = groups.Holder(menu);
            var step = groups.Cards.Step(groups.Cards.Card(holder, title, text, 1310, 380, tapToGoOn: true));
            // The bars grey, the menu stays in view.
            step.gray = true;
            step.grayType = TutorialObject.GrayType.TopAndBottom;
            step.fullScreenProgressButton = true;
            groups.Add(menu, holder, step);
        }
    }

    public const string Bank500Group = "Bank500";

    /// <summary>The middle of the new art's bank button, second from the right of the top bar.</summary>
    private const float TopBarBankX = 888f;

    // The old art set is the one shown while the scene is built, so its grid has its places already.
    private static float OldBankX(UIHandler ui)
    {
        Engine.Layout.Run(ui.oldArtBG.Parent!);
        return ui.oldArtBG.Find("OpenBank")?.WorldRect.Center.X ?? 540f;
    }

    public static void BuildBank500(TutorialGroups groups, UIHandler ui, bool newArt)
    {
        var holder = groups.Holder(Bank500Group);
        const string text = "Keep your savings in the bank to earn interest. Tip: switch on Direct Deposit in Options and your pay goes straight there.";
        var card = newArt
            ? groups.Cards.Card(holder, "$500 saved!", text, 380, 460, tapToGoOn: true, Pointer.Above(TopBarBankX))
            : groups.Cards.Card(holder, "$500 saved!", text, 1180, 430, tapToGoOn: true, Pointer.Below(OldBankX(ui)));
        var step = groups.Cards.Step(card);
        step.gray = true;
        step.fullScreenProgressButton = true;
        groups.Add(Bank500Group, holder, step);
    }
}
