using System.Collections;
using Orlavine.Engine;

namespace Orlavine;

// Card war: each side turns one card and the higher wins, aces high. A tie lets the player surrender
// the stake or double it and go to war, where a tie counts for the player.
public sealed partial class Casino
{
    public const double CardWarSettleSeconds = 1;
    /// <summary>A shoe this far used is replaced before the next New or War.</summary>
    public const int ReshuffleAfterCards = 100;
    public const int CardsBurnedBeforeWar = 3;
    public const string NeedDoubleBetText = "Not enough cash!\nNeed to double original bet!";

    /// <summary>
    /// The latest pair only: a war's cards overwrite the tied ones, so CheckCWHand judges either
    /// pair.
    /// </summary>
    public PlayingCardValues currentPlayerCardCW, currentDealerCardCW;
    /// <summary>Card pairs dealt since the last Deal or New.</summary>
    public int cardsOutCW;
    public Button CWNewButton = null!, CWSurrenderButton = null!, CWWarButton = null!, CWBackButton = null!;

    public static int GetCardValueCW(PlayingCardValues card) => card.value switch
    {
        "J" => 11,
        "Q" => 12,
        "K" => 13,
        "A" => 14,
        _ => int.Parse(card.value, System.Globalization.CultureInfo.InvariantCulture),
    };

    public string CheckCWHand() => Compare(currentPlayerCardCW, currentDealerCardCW);

    public static string Compare(PlayingCardValues player, PlayingCardValues dealer)
    {
        int p = GetCardValueCW(player), d = GetCardValueCW(dealer);
        return p > d ? "Player" : p < d ? "Dealer" : "Tie";
    }

    /// <summary>What a result pays back to cash for a stake, and what it says.</summary>
    public static (double Paid, string Message) CardWarPayout(string condition, double stake) => condition switch
    {
        "Player" => (2 * stake, "You win!"),
        "WinWar" => (3 * stake, "You win the war!"),
        "Dealer" => (0, "You lose!"),
        "Surrender" => (0, "You surrender!"),
        "LoseWar" => (0, "You lost the war!"),
        _ => throw new ArgumentOutOfRangeException(nameof(condition), condition, "Not a card war result."),
    };

    /// <summary>The Deal button of the card war bet panel.</summary>
    public void DealCWHand()
    {
        cardsOutCW = 0;
        Play(DealCW());
        LogHandPressed("Casino - War - Games Played", master.currentCWBetAmount);
    }

    /// <summary>Another hand at the same bet size, from the same shoe.</summary>
    public void NewCWHand()
    {
        cardsOutCW = 0;
        // The bet size is a share of cash as it stands now, so the stake follows the last result:
        // at a size of 0.25, cash of 1,000 bets 250 and cash of 1,200 bets 300. Otherwise
        // currentBet keeps the amount of the last Deal.
        if (master.versionController >= 1)
        {
            float size = master.currentCWBetAmount;
            currentBet = size > 0 ? master.cash * size : MinimumBet;
        }
        Play(NewCW());
        LogHandPressed("Casino - War - Games Played", master.currentCWBetAmount);
    }

    public void CWWar()
    {
        if (master.cash >= currentBet)
        {
            // The first stake has already left cash, so this is a second, equal one, and
            // currentBet is not doubled. With a bet of 100, 200 lies on the table; a won war pays
            // 3 * 100, a gain of 100, and a lost one costs 200.
            PutOnTable(currentBet);
            Play(WarDealCW());
        }
        else
        {
            ui.Message(NeedDoubleBetText, 2);
        }
    }

    public void CWSurrender()
    {
        CWSurrenderButton.Interactable = false;
        CWWarButton.Interactable = false;
        CWWarButton.SetActive(false);
        // Back is only shown here; it cannot be pressed until EndGameWar has paid and waited.
        CWBackButton.SetActive(true);
        Play(EndGameWar("Surrender"));
    }

    public void CWBack()
    {
        ClearCardTable();
        casinoBlock.SetActive(false);
        CWButtons.SetActive(false);
        CWBetPanel.SetActive(true);
    }

    private void DisableCardWarButtons()
    {
        CWNewButton.Interactable = false;
        CWSurrenderButton.Interactable = false;
        CWWarButton.Interactable = false;
        CWBackButton.Interactable = false;
    }

    private void ReshuffleIfWorn()
    {
        // The count must pass 100, so a war begun at exactly 100 still uses the old shoe: three
        // burned and two dealt bring it to 105, well inside four decks.
        if (currentDeckProgress > ReshuffleAfterCards)
        {
            currentDeck = NewShoe();
            currentDeckProgress = 0;
        }
    }

    private IEnumerator DealCW()
    {
        if (!TakeStake(CWBetAmount, master.currentCWBetAmount, TableGame.CardWar)) yield break;
        DisableCardWarButtons();
        CWWarButton.SetActive(false);
        CWBackButton.SetActive(true);
        casinoBlock.SetActive(true);
        CWButtons.SetActive(true);
        CWBetPanel.SetActive(false);
        currentDeck = NewShoe();
        currentDeckProgress = 0;
        yield return FirstPair();
    }

    private IEnumerator NewCW()
    {
        // New has no $5 minimum, but a hand for nothing is no hand: a stake that comes to less than a
        // cent takes nothing from cash, and nothing can be won on it.
        if (master.cash < currentBet || Master.RoundHalfEven(currentBet, 2) <= 0)
        {
            ui.Message(NotEnoughCashText, 1);
            yield break;
        }
        gameInPlay = TableGame.CardWar;
        PutOnTable(currentBet);
        DisableCardWarButtons();
        CWWarButton.SetActive(false);
        CWBackButton.SetActive(true);
        ClearCardTable();
        ReshuffleIfWorn();
        yield return FirstPair();
    }

    private IEnumerator WarDealCW()
    {
        DisableCardWarButtons();
        ReshuffleIfWorn();
        currentDeckProgress += CardsBurnedBeforeWar;
        cwAtWar = true;
        cwPairCardsDealt = 0;
        master.Save();
        yield return DealPair(place: 1);
        yield return EndGameWar(CheckCWHand() == "Dealer" ? "LoseWar" : "WinWar");
    }

    private IEnumerator DealPair(int place)
    {
        cwPairCardsDealt = 0;
        yield return Wait.RealSeconds(DealSeconds);
        currentPlayerCardCW = DealCard(playerRow: true, place, null).values;
        cwPairCardsDealt = 1;
        yield return Wait.RealSeconds(DealSeconds);
        currentDealerCardCW = DealCard(playerRow: false, place, null).values;
        cwPairCardsDealt = 2;
        cardsOutCW++;
    }

    // The first pair of a Deal or a New: its stake is down and the shoe ready, so the save has the hand.
    private IEnumerator FirstPair()
    {
        cwAtWar = false;
        cwPairCardsDealt = 0;
        master.Save();
        yield return DealPair(place: 0);
        string result = CheckCWHand();
        if (result != "Tie")
        {
            yield return EndGameWar(result);
            yield break;
        }
        CWSurrenderButton.Interactable = true;
        CWWarButton.Interactable = true;
        CWWarButton.SetActive(true);
        CWBackButton.SetActive(false);
    }

    private IEnumerator EndGameWar(string condition)
    {
        var (paid, message) = CardWarPayout(condition, currentBet);
        PayResult(paid, message);
        // Payment and save come before the wait; New and Back open only after it, so the next hand
        // cannot start while this one is settling.
        yield return Wait.RealSeconds(CardWarSettleSeconds);
        CWBackButton.Interactable = true;
        CWNewButton.Interactable = true;
        CWSurrenderButton.Interactable = false;
        CWWarButton.Interactable = false;
        CWWarButton.SetActive(false);
        CWBackButton.SetActive(true);
    }
}
