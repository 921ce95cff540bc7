using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The widgets of the card table in one art set, as the scene builds them; the casino takes the old
/// set's under its own names and the new set's as their counterparts.
/// </summary>
public sealed class CasinoTable
{
    public Func<PlayingCard> cardTemplate = null!;
    public Widget cardsRect = null!;
    public Label playerTotal = null!, dealerTotal = null!;
    public Widget blackjackBetPanel = null!, blackjackPanel = null!, cardWarBetPanel = null!, cardWarPanel = null!;
    public Widget casinoBlock = null!;
    public Button hit = null!, stand = null!;
    public Button cardWarNew = null!, cardWarSurrender = null!, cardWarWar = null!, cardWarBack = null!;
    /// <summary>The typed bets of the first layout; the new art set has none.</summary>
    public InputField? blackjackBetField, cardWarBetField;
}
