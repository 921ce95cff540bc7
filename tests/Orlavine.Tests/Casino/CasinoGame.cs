using Orlavine.Engine;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Casino;

/// <summary>
/// A started game with cash at the casino, whose next cards a test lays on top of the shoe right after
/// the deal made it (the first card comes 0.7 s later).
/// </summary>
internal sealed class CasinoGame
{
    public CasinoGame(double cash, DateTime? install = null)
    {
        World = install is { } at ? TestWorlds.StartedAt(at) : TestWorlds.Started();
        Master.cash = cash;
    }

    public GameWorld World { get; }
    public Master Master => World.Master;
    public Orlavine.Casino Table => World.Master.casino;
    public UIHandler UI => World.UI;
    public MemoryAnalytics Analytics => (MemoryAnalytics)World.Services.Analytics;
    public string LastMessage => UI.msgText.Text;

    /// <summary>The shoe from its current place on: the given faces (suit 0), then a full shoe.</summary>
    public void Stack(params string[] faces)
    {
        var cards = faces.Select(f => new PlayingCardValues { suit = 0, value = f });
        Table.currentDeck = Table.currentDeck.Take(Table.currentDeckProgress).Concat(cards)
            .Concat(CasinoMethods.ShuffleDeck(CasinoMethods.StandardDeck(), 4, new GameRandom(5))).ToArray();
    }

    public void Run(double seconds) => World.Run(seconds);

    /// <summary>The four cards of a blackjack deal are on the table.</summary>
    public void DealBlackjack(params string[] faces)
    {
        Table.DealBlackJackHand();
        Stack(faces);
        Run(4 * Orlavine.Casino.DealSeconds + 0.1);
    }

    /// <summary>A card war deal and its first pair (and the second after a tie) are on the table.</summary>
    public void DealCardWar(params string[] faces)
    {
        Table.DealCWHand();
        Stack(faces);
        Run(2 * Orlavine.Casino.DealSeconds + 0.1);
    }

    public static string[] Faces(IEnumerable<PlayingCardValues> hand) => hand.Select(c => c.value).ToArray();
}
