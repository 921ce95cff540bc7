using Orlavine.Engine;

namespace Orlavine;

/// <summary>The card table's helpers that need no table: the standard deck and the shuffled shoe.</summary>
public static class CasinoMethods
{
    /// <summary>Face texts in rank order; the rules read them back by these spellings.</summary>
    public static readonly string[] Values = { "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A" };

    public const int SuitCount = 4;

    /// <summary>Suits 1 and 3 are the red ones (hearts and diamonds); 0 and 2 are spades and clubs.</summary>
    public static bool IsRed(int suit) => suit == 1 || suit == 3;

    /// <summary>One standard deck of 52: the thirteen values of each suit in turn.</summary>
    public static PlayingCardValues[] StandardDeck()
    {
        var deck = new PlayingCardValues[SuitCount * Values.Length];
        int i = 0;
        for (int suit = 0; suit < SuitCount; suit++)
            foreach (string value in Values)
                deck[i++] = new PlayingCardValues { suit = suit, value = value };
        return deck;
    }

    /// <summary>
    /// A shoe of <paramref name="numberOfDecks"/> copies of every card. Each place draws a card kind
    /// uniformly and draws again while that kind has no copies left, so every card occurs exactly
    /// <paramref name="numberOfDecks"/> times.
    /// </summary>
    public static PlayingCardValues[] ShuffleDeck(PlayingCardValues[] cards, int numberOfDecks, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentNullException.ThrowIfNull(random);
        if (cards.Length == 0 || numberOfDecks <= 0) return Array.Empty<PlayingCardValues>();
        var shoe = new PlayingCardValues[cards.Length * numberOfDecks];
        var used = new int[cards.Length];
        for (int place = 0; place < shoe.Length; place++)
        {
            int pick;
            do pick = random.Range(0, cards.Length);
            while (used[pick] >= numberOfDecks);
            shoe[place] = cards[pick];
            used[pick]++;
        }
        return shoe;
    }
}
