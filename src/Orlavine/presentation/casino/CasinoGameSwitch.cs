using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The two tabs over the casino table: each shows its game's panels and marks itself chosen. The table
/// is shared, so the casino block covers the tabs while a hand is in play.
/// </summary>
internal sealed class CasinoGameSwitch
{
    private readonly Widget blackjack, cardWar, blackjackMark, cardWarMark;

    public CasinoGameSwitch(Widget blackjack, Widget cardWar, Widget blackjackMark, Widget cardWarMark)
    {
        this.blackjack = blackjack;
        this.cardWar = cardWar;
        this.blackjackMark = blackjackMark;
        this.cardWarMark = cardWarMark;
        Show(blackjackShown: true);
    }

    public void Show(bool blackjackShown)
    {
        blackjack.SetActive(blackjackShown);
        blackjackMark.SetActive(blackjackShown);
        cardWar.SetActive(!blackjackShown);
        cardWarMark.SetActive(!blackjackShown);
    }
}
