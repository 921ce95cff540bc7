using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The view of one card on the table: its face (value texts in the corners, suit pictures, a face
/// figure for the court cards) and the back that covers it while the card lies face down.
/// </summary>
public sealed class PlayingCard
{
    public PlayingCard(Widget root, Drawing[] suits, Rgba red, Rgba black, Label[] cardValueText, Picture[] cardSuitImgs, Widget cardBack)
    {
        this.root = root;
        this.suits = suits;
        this.red = red;
        this.black = black;
        this.cardValueText = cardValueText;
        this.cardSuitImgs = cardSuitImgs;
        this.cardBack = cardBack;
    }

    /// <summary>The card's widget; the table places it.</summary>
    public readonly Widget root;
    /// <summary>The four suit pictures, by suit index.</summary>
    public readonly Drawing[] suits;
    public readonly Rgba red;
    public readonly Rgba black;
    public readonly Label[] cardValueText;
    public readonly Picture[] cardSuitImgs;
    public readonly Widget cardBack;
    /// <summary>The court figure in the middle of a jack, queen or king; hidden on the other cards.</summary>
    public Picture? courtFigure;
    /// <summary>The large suit in the middle of a number card or an ace.</summary>
    public Picture? centreSuit;
    /// <summary>A card drawn whole as one turned picture (the old art set's): its face, turned by <see cref="tilt"/>.</summary>
    public Picture? tiltedFace;

    /// <summary>The card shown.</summary>
    public PlayingCardValues values;

    /// <summary>The old art set's tilt in degrees, set before the card is shown.</summary>
    public float tilt;

    public bool FaceDown => cardBack.Active;

    public void Initialize(string val, int sui)
    {
        values = new PlayingCardValues { suit = sui, value = val };
        var ink = CasinoMethods.IsRed(sui) ? red : black;
        foreach (var img in cardSuitImgs)
        {
            img.Drawing = suits[sui];
        }
        foreach (var text in cardValueText)
        {
            text.Text = val;
            text.Color = ink;
        }
        bool court = val is "J" or "Q" or "K";
        if (courtFigure != null)
        {
            courtFigure.Active = court;
            if (court) courtFigure.Drawing = CardArt.Court(val, CasinoMethods.IsRed(sui));
        }
        if (centreSuit != null) centreSuit.Active = !court;
        if (tiltedFace != null)
        {
            tiltedFace.Drawing = TiltedCards.Face(val, sui, tilt);
            if (cardBack is Picture back) back.Drawing = TiltedCards.Back(tilt);
        }
    }

    public void Flip() => cardBack.SetActive(!cardBack.Active);
}
