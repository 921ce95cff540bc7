using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The casino's card table, shared by blackjack and card war: the shoe of four decks, the card views
/// laid out in a player row and a dealer row, the stake of the hand in play and the way a result is
/// paid. A hand is a chain of timed steps; while one runs, the buttons that could disturb it are off.
/// </summary>
public sealed partial class Casino : SceneObject
{
    public const int DecksInShoe = 4;
    public const double MinimumBet = 5;
    public const double DealSeconds = 0.7;
    /// <summary>Card places in a row are this far apart; the first card of a row lies at <see cref="RowStartX"/>.</summary>
    public const float CardSpacing = 110f, RowStartX = -350f;
    /// <summary>
    /// On the old table the player's row lies this far below the table's middle, the dealer's as far
    /// above it: a card tilted its most still lies inside the table's outline.
    /// </summary>
    public const float RowOffsetY = 222f;
    /// <summary>
    /// The new table changes height with the room on the screen: its dealer's row keeps this far from its
    /// top edge and the player's from its bottom edge, inside the gold rail drawn round the felt.
    /// </summary>
    public const float RowInsetY = 30f;
    public const float OldArtMaxTilt = 12f;

    public const string InvalidInputText = "Invalid input!";
    public const string BetAtLeastText = "Bet at least $5!";
    public const string NotEnoughCashText = "Not enough cash!";

    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>The one standard deck the shoes are made from.</summary>
    public PlayingCardValues[] cardDeck = new PlayingCardValues[52];
    public PlayingCardValues[] currentDeck = Array.Empty<PlayingCardValues>();
    public int currentDeckProgress;
    public double currentBet;

    public InputField? BJBetAmount, CWBetAmount;
    public Func<PlayingCard> cardTemplate = null!;
    public Widget cardsRect = null!;
    public readonly List<PlayingCard> currentCardInstances = new();
    public Widget casinoBlock = null!;
    public Widget BJBetPanel = null!, BJButtons = null!, CWBetPanel = null!, CWButtons = null!;

    public bool usingNewArt;
    public Func<PlayingCard> newCardTemplate = null!;
    public Widget newCardRect = null!;
    public Label newPlayerBJText = null!, newDealerBJText = null!;
    public Widget newBJBetPanel = null!, newBJPanel = null!, newCWBetPanel = null!, newCWPanel = null!;
    public Button newBJHitButton = null!, newBJStandButton = null!;
    public Button newCWNewButton = null!, newCWSurrenderButton = null!, newCWWarButton = null!, newCWBackButton = null!;
    public Widget newCasinoBlock = null!;

    /// <summary>
    /// What the hand in play has taken from cash and not settled yet. It is the table's, not the
    /// player's: a save records the hand as settled (see <see cref="SettlementIfEndedNow"/>), and a death
    /// leaves it where it lies.
    /// </summary>
    public double StakeOnTable { get; private set; }

    public override void Start() => Scene.Input.KeyPressed += OnKey;

    /// <summary>The scene hands over both art sets' tables; the old set's are in use until the art swap.</summary>
    public void UseTables(CasinoTable old, CasinoTable current)
    {
        cardTemplate = old.cardTemplate;
        cardsRect = old.cardsRect;
        currentHandTotalBJ = old.playerTotal;
        currentHandTotalDealerBJ = old.dealerTotal;
        BJBetPanel = old.blackjackBetPanel;
        BJButtons = old.blackjackPanel;
        CWBetPanel = old.cardWarBetPanel;
        CWButtons = old.cardWarPanel;
        casinoBlock = old.casinoBlock;
        BJHitButton = old.hit;
        BJStandButton = old.stand;
        CWNewButton = old.cardWarNew;
        CWSurrenderButton = old.cardWarSurrender;
        CWWarButton = old.cardWarWar;
        CWBackButton = old.cardWarBack;
        BJBetAmount = old.blackjackBetField;
        CWBetAmount = old.cardWarBetField;

        newCardTemplate = current.cardTemplate;
        newCardRect = current.cardsRect;
        newPlayerBJText = current.playerTotal;
        newDealerBJText = current.dealerTotal;
        newBJBetPanel = current.blackjackBetPanel;
        newBJPanel = current.blackjackPanel;
        newCWBetPanel = current.cardWarBetPanel;
        newCWPanel = current.cardWarPanel;
        newCasinoBlock = current.casinoBlock;
        newBJHitButton = current.hit;
        newBJStandButton = current.stand;
        newCWNewButton = current.cardWarNew;
        newCWSurrenderButton = current.cardWarSurrender;
        newCWWarButton = current.cardWarWar;
        newCWBackButton = current.cardWarBack;
    }

    /// <summary>From the new art set's start on, every name above writes to the new table.</summary>
    public void ArtSwap()
    {
        cardTemplate = newCardTemplate;
        cardsRect = newCardRect;
        currentHandTotalBJ = newPlayerBJText;
        currentHandTotalDealerBJ = newDealerBJText;
        BJButtons = newBJPanel;
        BJBetPanel = newBJBetPanel;
        CWButtons = newCWPanel;
        CWBetPanel = newCWBetPanel;
        casinoBlock = newCasinoBlock;
        BJHitButton = newBJHitButton;
        BJStandButton = newBJStandButton;
        CWNewButton = newCWNewButton;
        CWSurrenderButton = newCWSurrenderButton;
        CWWarButton = newCWWarButton;
        CWBackButton = newCWBackButton;
        usingNewArt = true;
    }

    /// <summary>The timed steps of the hand in play; one runs at a time.</summary>
    private Routine? handSteps;

    private void Play(System.Collections.IEnumerator steps) => handSteps = Scene.StartRoutine(steps);

    /// <summary>
    /// A life reset takes the cash and all it bought: a hand in play goes with it, its stake lost and
    /// nothing paid into the new life, and both games are back at their bet panels.
    /// </summary>
    public void AbandonHand()
    {
        handSteps?.Stop();
        handSteps = null;
        StakeOnTable = 0;
        gameInPlay = TableGame.None;
        currentBet = 0;
        ClearCardTable();
        currentDeck = Array.Empty<PlayingCardValues>();
        currentDeckProgress = 0;
        currentHandBJ.Clear();
        currentDealerHandBJ.Clear();
        dealerDownCardBJ = null;
        cardsOutCW = 0;
        BJButtons.SetActive(false);
        CWButtons.SetActive(false);
        casinoBlock.SetActive(false);
        BJBetPanel.SetActive(true);
        CWBetPanel.SetActive(true);
    }

    private PlayingCardValues[] NewShoe() => CasinoMethods.ShuffleDeck(cardDeck, DecksInShoe, Scene.Random);

    /// <summary>
    /// Lays the next card of the shoe on the table at place <paramref name="place"/> of its row and
    /// adds it to <paramref name="hand"/> when given.
    /// </summary>
    private PlayingCard DealCard(bool playerRow, int place, List<PlayingCardValues>? hand)
    {
        var view = cardTemplate();
        var w = view.root;
        cardsRect.Add(w);
        var row = playerRow ? playerRowPlaces : dealerRowPlaces;
        row.Add((view, place));
        LayRow(row, playerRow);
        if (!usingNewArt) view.tilt = Scene.Random.Range(-OldArtMaxTilt, OldArtMaxTilt);
        PlayingCardValues card = currentDeck[currentDeckProgress++];
        view.Initialize(card.value, card.suit);
        hand?.Add(card);
        currentCardInstances.Add(view);
        return view;
    }

    // Each row's cards with their places, so a long row (a dealer drawing many small cards) can close up.
    private readonly List<(PlayingCard card, int place)> playerRowPlaces = new(), dealerRowPlaces = new();

    /// <summary>
    /// How far apart a row's places lie: <see cref="CardSpacing"/>, closer where that many places would
    /// reach past the mirror of the first place, so the last card stays as far inside the table's
    /// border as the first.
    /// </summary>
    public static float RowSpacing(int places) =>
        places <= 1 ? CardSpacing : Math.Min(CardSpacing, -2 * RowStartX / (places - 1));

    private void LayRow(List<(PlayingCard card, int place)> row, bool playerRow)
    {
        float spacing = RowSpacing(row.Max(c => c.place) + 1);
        foreach (var (card, place) in row)
        {
            var w = card.root;
            float x = spacing * place + RowStartX;
            if (usingNewArt)
            {
                float edge = playerRow ? 1 : 0;
                w.At(new(0.5f, edge), new(0.5f, edge), new(0.5f, edge), new(x, playerRow ? -RowInsetY : RowInsetY), w.Size);
            }
            else
            {
                w.At(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(x, playerRow ? RowOffsetY : -RowOffsetY), w.Size);
            }
        }
    }

    public void ClearCardTable()
    {
        foreach (var card in currentCardInstances) card.root.Destroy();
        currentCardInstances.Clear();
        playerRowPlaces.Clear();
        dealerRowPlaces.Clear();
    }

    /// <summary>
    /// The stake of a Deal: a share of cash from the bet-size buttons, or in the first layout the typed
    /// bet. A refusal says why and changes nothing.
    /// </summary>
    private bool TakeStake(InputField? typed, float betSize, TableGame game)
    {
        double stake;
        if (master.versionController >= 1)
        {
            stake = betSize > 0 ? master.cash * betSize : MinimumBet;
        }
        else if (typed == null || !DoubleExtensions.TryExtendedParse(typed.Text, out stake) || !double.IsFinite(stake))
        {
            // "NaN" and "Infinity" read as numbers; neither is a bet.
            ui.Message(InvalidInputText, 1);
            return false;
        }
        if (stake < MinimumBet)
        {
            ui.Message(BetAtLeastText, 1);
            return false;
        }
        if (stake > master.cash)
        {
            ui.Message(NotEnoughCashText, 1);
            return false;
        }
        currentBet = stake;
        gameInPlay = game;
        PutOnTable(stake);
        if (typed != null) typed.Text = "";
        return true;
    }

    private void PutOnTable(double stake)
    {
        master.AddCash(-stake);
        StakeOnTable += Master.RoundHalfEven(stake, 2);
    }

    /// <summary>Winnings always reach cash, never the bank; the result is saved at once.</summary>
    private void PayResult(double amount, string message)
    {
        StakeOnTable = 0;
        gameInPlay = TableGame.None;
        bool directDeposit = master.directDepost;
        master.directDepost = false;
        if (amount > 0) master.AddCash(amount);
        ui.Message(message, 1);
        master.directDepost = directDeposit;
        master.Save();
    }

    /// <summary>The two events of every Deal (and New) press, refused or not.</summary>
    private void LogHandPressed(string gamesPlayedEvent, float betSize)
    {
        // A minimum bet is $5; cash times the -1 that marks it would report a negative amount.
        double amount = betSize > 0 ? master.cash * betSize : MinimumBet;
        master.analytics.LogEvent(gamesPlayedEvent,
            ("bet_amount", amount.ToString("N0", CultureInfo.CurrentCulture)),
            ("lifetime_currency_spent", master.lifetimeSpent),
            ("lifetime_currency_earned", master.lifetimeCash));
        string percent = betSize > 0 ? (betSize * 100).ToString("N0", CultureInfo.CurrentCulture) : "Min";
        master.analytics.LogEvent("Casino - Bets - Percent Bet",
            ("bet_percent", percent),
            ("lifetime_currency_spent", master.lifetimeSpent),
            ("lifetime_currency_earned", master.lifetimeCash));
    }

    // The keyboard plays the shown game: Enter takes the table's main step (Deal, Stand, War, New),
    // Space hits. A key presses its button only where a tap could reach it.
    private void OnKey(Key key)
    {
        if (key is not (Key.Enter or Key.Space) || ui.CasinoKeysBlocked) return;
        if (key == Key.Space)
        {
            if (BJButtons.ActiveInHierarchy) ui.PressIfReachable(BJHitButton);
            return;
        }
        if (BJBetPanel.ActiveInHierarchy) ui.PressIfReachable(BJBetPanel.Find<Button>("Deal"));
        else if (BJButtons.ActiveInHierarchy) ui.PressIfReachable(BJStandButton);
        else if (CWBetPanel.ActiveInHierarchy) ui.PressIfReachable(CWBetPanel.Find<Button>("Deal"));
        else if (CWButtons.ActiveInHierarchy && !ui.PressIfReachable(CWWarButton)) ui.PressIfReachable(CWNewButton);
    }
}
