using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Casino;

/// <summary>
/// A hand in play as a save records it: settled as the rules would settle it without the player's further
/// choices (blackjack stands, a card-war tie surrenders), whatever moment of the hand the save is taken at.
/// A death leaves the stake on the table; a New whose stake comes to less than a cent is refused.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class HandInSaveTests
{
    private const double Cash = 1000;
    private const double Stake = 100; // 10% of 1,000

    public static TheoryData<string, bool, string[], string, double> Moments => new()
    {
        // name, blackjack?, cards in dealing order, the moment of the save, cash once the hand is played out
        { "blackjack mid-deal, a winning stand", true, new[] { "10", "9", "10", "7" }, "deal", Cash + Stake },
        { "blackjack mid-deal, a player natural", true, new[] { "A", "K", "9", "7" }, "deal", Cash + 1.5 * Stake },
        { "blackjack mid-deal, a dealer natural", true, new[] { "10", "K", "A", "K" }, "deal", Cash - Stake },
        { "blackjack, the player's turn on a losing hand", true, new[] { "10", "6", "10", "9" }, "turn", Cash - Stake },
        { "blackjack, after a hit to 21", true, new[] { "5", "6", "10", "8", "K" }, "hit", Cash + Stake },
        { "blackjack, the dealer to draw after the stand", true, new[] { "10", "9", "10", "6", "K" }, "stand", Cash + Stake },
        { "blackjack, the dealer drawing to 20", true, new[] { "10", "9", "10", "2", "3", "5" }, "draw", Cash - Stake },
        { "card war mid-deal, a win", false, new[] { "A", "K" }, "deal", Cash + Stake },
        { "card war mid-deal, a loss", false, new[] { "4", "Q" }, "deal", Cash - Stake },
        { "card war, a tie waiting", false, new[] { "9", "9" }, "turn", Cash - Stake },
        { "card war, at war to be won", false, new[] { "9", "9", "2", "2", "2", "K", "3" }, "war", Cash + Stake },
        { "card war, at war to be lost", false, new[] { "9", "9", "2", "2", "2", "3", "K" }, "war", Cash - 2 * Stake },
        { "card war, mid-way through the war's pair", false, new[] { "9", "9", "2", "2", "2", "3", "K" }, "war-card", Cash - 2 * Stake },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_save_mid_hand_holds_the_result_of_playing_it_out_without_more_choices(string name, bool blackjack, string[] cards,
        string moment, double final)
    {
        var g = new CasinoGame(Cash);
        var m = g.Master;
        g.UI.ClickBJBetAmountButton(3);
        g.UI.ClickCWBetAmountButton(3);
        if (blackjack) g.Table.DealBlackJackHand();
        else g.Table.DealCWHand();
        g.Stack(cards);
        switch (moment)
        {
            case "deal":
                g.Run(Orlavine.Casino.DealSeconds + 0.05);
                break;
            case "turn":
                g.Run(4 * Orlavine.Casino.DealSeconds + 0.1);
                break;
            case "hit":
                g.Run(4 * Orlavine.Casino.DealSeconds + 0.1);
                g.Table.BlackJackHit();
                break;
            case "stand":
            case "draw":
                g.Run(4 * Orlavine.Casino.DealSeconds + 0.1);
                g.Table.BJStand();
                if (moment == "draw") g.Run(Orlavine.Casino.DealerDrawSeconds + 0.05);
                break;
            case "war":
            case "war-card":
                g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);
                g.Table.CWWar();
                if (moment == "war-card") g.Run(Orlavine.Casino.DealSeconds + 0.05);
                break;
        }
        Assert.True(g.Table.HandInPlay, name + ": the hand has ended before the save");

        m.UpdatePlayerData();
        var saved = m.playerData!;
        (double cash, double lifetime, double spent) = (saved.cash, saved.lifetimeCash, saved.lifeTimeSpent);

        // Played out with no further choice: the deal ends, then blackjack stands and a tie surrenders.
        g.Run(4 * Orlavine.Casino.DealSeconds);
        if (blackjack && g.Table.BJStandButton.Interactable) g.Table.BJStand();
        if (!blackjack && g.Table.CWSurrenderButton.Interactable) g.Table.CWSurrender();
        g.Run(6 * Orlavine.Casino.DealerDrawSeconds);
        Assert.False(g.Table.HandInPlay);

        Assert.True(final == m.cash, $"{name}: cash {m.cash}, expected {final}");
        Assert.True(final == cash, $"{name}: saved cash {cash}, expected {final}");
        Assert.Equal(m.lifetimeCash, lifetime);
        Assert.Equal(m.lifetimeSpent, spent);
    }

    // Quitting the normal way mid-hand and starting again: the next start has the hand's result, never
    // the stake back.
    [Theory]
    [InlineData(true, new[] { "10", "6", "10", "9" }, Cash - Stake)]
    [InlineData(false, new[] { "9", "9" }, Cash - Stake)]
    [InlineData(true, new[] { "10", "9", "10", "7" }, Cash + Stake)]
    public void The_next_start_after_a_quit_mid_hand_has_the_hand_settled(bool blackjack, string[] cards, double final)
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        var table = Deal(world, blackjack);
        table.currentDeck = table.currentDeck.Take(table.currentDeckProgress)
            .Concat(cards.Select(f => new PlayingCardValues { suit = 0, value = f }))
            .Concat(CasinoMethods.ShuffleDeck(CasinoMethods.StandardDeck(), 4, new GameRandom(5))).ToArray();
        world.Run(4 * Orlavine.Casino.DealSeconds + 0.1);
        Assert.True(table.HandInPlay);

        world.Scene.RequestQuit();
        for (int i = 0; i < 10 && !world.Scene.QuitApproved; i++) world.Scene.Tick(1 / 60.0);
        Assert.True(world.Scene.QuitApproved);

        var next = SaveFolder.Run(folder.NewWorld());
        Assert.True(final == next.Master.cash, $"cash {next.Master.cash}, expected {final}");
    }

    // Killed straight after the deal, before any card is on the table: the deal's own write already holds
    // the hand as the shoe deals it, so the next start has what playing it out would have left.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_start_after_a_kill_during_the_deal_has_the_hand_settled(bool blackjack)
    {
        for (int seed = 0; seed < 6; seed++)
        {
            using var folder = new SaveFolder();
            var world = SaveFolder.Run(GameWorld.Create(new PlatformServices
            {
                DataDirectory = folder.Path,
                UtcNow = () => folder.Now,
                SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
                Analytics = new MemoryAnalytics(),
            }, new GameRandom(seed)));
            var table = Deal(world, blackjack);
            Assert.True(table.HandInPlay);
            var next = SaveFolder.Run(folder.NewWorld());

            // The first game plays the hand out with no further choice.
            world.Run(4 * Orlavine.Casino.DealSeconds + 0.1);
            if (blackjack && table.BJStandButton.Interactable) table.BJStand();
            if (!blackjack && table.CWSurrenderButton.Interactable) table.CWSurrender();
            world.Run(6 * Orlavine.Casino.DealerDrawSeconds);
            Assert.False(table.HandInPlay);
            Assert.True(world.Master.cash == next.Master.cash, $"seed {seed}: played out {world.Master.cash}, next start {next.Master.cash}");
        }
    }

    private static Orlavine.Casino Deal(GameWorld world, bool blackjack)
    {
        world.Master.cash = Cash;
        world.UI.ClickBJBetAmountButton(3);
        world.UI.ClickCWBetAmountButton(3);
        var table = world.Master.casino;
        if (blackjack) table.DealBlackJackHand();
        else table.DealCWHand();
        return table;
    }

    // The stake on the table is the table's: a counted death halves the money the player holds, and the hand
    // then pays by the rules on the stake it was dealt for.
    [Theory]
    [InlineData(true, new[] { "10", "9", "10", "7" }, "", 2 * Stake, true)]
    [InlineData(true, new[] { "10", "6", "10", "9" }, "", 0, true)]
    [InlineData(false, new[] { "9", "9", "2", "2", "2", "K", "3" }, "war", 3 * Stake, true)]
    [InlineData(false, new[] { "9", "9", "2", "2", "2", "3", "K" }, "war", 0, true)]
    [InlineData(true, new[] { "10", "9", "10", "7" }, "", 2 * Stake, false)]
    public void A_death_mid_hand_leaves_the_stake_on_the_table_and_the_hand_pays_by_the_rules(bool blackjack, string[] cards, string choice,
        double paid, bool counted)
    {
        var g = new CasinoGame(Cash);
        var m = g.Master;
        m.totalExp = counted ? 500 : 0;
        g.UI.ClickBJBetAmountButton(3);
        g.UI.ClickCWBetAmountButton(3);
        if (blackjack) g.DealBlackjack(cards);
        else g.DealCardWar(cards);
        if (choice == "war") g.Table.CWWar();
        double onTable = g.Table.StakeOnTable, held = m.cash, spent = m.lifetimeSpent;
        Assert.Equal(blackjack ? Stake : 2 * Stake, onTable);

        m.Die();

        double kept = counted ? 0.5 : 1;
        Assert.Equal(onTable, g.Table.StakeOnTable);
        Assert.Equal(held * kept, m.cash);
        Assert.Equal(spent, m.lifetimeSpent);

        if (blackjack) g.Table.BJStand();
        g.Run(4 * Orlavine.Casino.DealerDrawSeconds + 2 * Orlavine.Casino.DealSeconds);
        Assert.Equal(0, g.Table.StakeOnTable);
        Assert.Equal(held * kept + paid, m.cash, 6);
    }

    // New has no $5 minimum, but a stake that comes to less than a cent is no stake: refused as none is.
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.49, false)]
    [InlineData(1.0, true)]
    public void A_new_card_war_hand_for_less_than_a_cent_is_refused(double cashThen, bool played)
    {
        var g = new CasinoGame(600);
        g.UI.ClickCWBetAmountButton(1);
        g.DealCardWar("4", "Q");
        g.Run(Orlavine.Casino.CardWarSettleSeconds + 0.05);
        g.Master.cash = cashThen;
        g.UI.msgText.Text = "";

        g.Table.NewCWHand();
        g.Stack("A", "K");
        g.Run(2 * Orlavine.Casino.DealSeconds + 0.1);

        if (played)
        {
            Assert.Equal("You win!", g.LastMessage);
            Assert.Equal(cashThen + 0.01, g.Master.cash, 6);
        }
        else
        {
            Assert.Equal(Orlavine.Casino.NotEnoughCashText, g.LastMessage);
            Assert.Equal(cashThen, g.Master.cash);
            Assert.Equal(2, g.Table.currentCardInstances.Count);
        }
    }
}
