using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The two tabs over the casino table: each shows its game's panels and marks itself chosen. The table
/// is shared, so the casino block covers the tabs while a hand is in play.
/// </summary>
internal sealed class CasinoGameSwitch
{
    private readonly Widget blackjack, cardWar, blackjackMark, cardWarMark;

    /// <summary>Makes one game's tab on the panel, with the mark it shows while chosen.</summary>
    public delegate Button TabMaker(Widget panel, string name, string caption, int index, out Widget mark);

    /// <summary>
    /// Builds the two games' pages over the whole panel (each filled by its builder) and their tabs,
    /// blackjack shown first.
    /// </summary>
    public static CasinoGameSwitch Build(Widget panel, TabMaker tab, Action<Widget> buildBlackjack, Action<Widget> buildCardWar)
    {
        var blackjack = panel.Add(new Widget("Blackjack")).Fill();
        var cardWar = panel.Add(new Widget("CardWar")).Fill();
        buildBlackjack(blackjack);
        buildCardWar(cardWar);
        var bjTab = tab(panel, "BlackjackTab", "Blackjack", 0, out var bjMark);
        var cwTab = tab(panel, "CardWarTab", "Card War", 1, out var cwMark);
        var games = new CasinoGameSwitch(blackjack, cardWar, bjMark, cwMark);
        bjTab.OnClick.BindInScene(() => games.Show(blackjackShown: true));
        cwTab.OnClick.BindInScene(() => games.Show(blackjackShown: false));
        return games;
    }

    private CasinoGameSwitch(Widget blackjack, Widget cardWar, Widget blackjackMark, Widget cardWarMark)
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
