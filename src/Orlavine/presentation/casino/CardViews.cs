using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The card templates of both art sets. A new-art card is a paper panel with its value in two corners, a
/// small suit under the top value, a large suit (or the court figure) in the middle, and the back on top,
/// hidden while the card lies face up. The top-left corner stays readable when the next card overlaps.
/// An old-art card is the same face drawn as one turned picture.
/// </summary>
internal static class CardViews
{
    // Sized so a row fits between the felt's rail and the totals in the table's middle.
    public const float NewWidth = 148f, NewHeight = 208f;
    /// <summary>An old-art card's height; it lies turned in a square as wide as its diagonal.</summary>
    public const float OldHeight = 180f;

    public static PlayingCard NewArt()
    {
        var card = new Panel("Card")
        {
            Color = CardArt.Paper, CornerRadius = 18, Shadow = true, OutlineColor = Rgba.Hex("#CCD3E2"), OutlineWidth = 2,
        };
        card.Size = new(NewWidth, NewHeight);
        return Dress(card, NewWidth, NewHeight, 50, CardArt.NewBack);
    }

    /// <summary>The old art set's card: its face and back are turned pictures (the table tilts each card).</summary>
    public static PlayingCard OldArt()
    {
        float side = OldHeight * TiltedCards.Square;
        var card = new Widget("Card") { Size = new(side, side) };
        var face = card.Add(new Picture("Face")).Fill();
        var back = card.Add(new Picture("CardBack") { Active = false }).Fill();
        return new PlayingCard(card, CardArt.Suits, CardArt.Red, CardArt.Black, Array.Empty<Label>(), Array.Empty<Picture>(), back)
        {
            tiltedFace = face,
        };
    }

    private static PlayingCard Dress(Panel card, float w, float h, float valueSize, Drawing back)
    {
        float corner = valueSize * 1.45f;
        var centre = card.Add(new Picture("CentreSuit")).Box(w * 0.26f, h * 0.36f, w * 0.58f, w * 0.58f);
        var court = card.Add(new Picture("CourtFigure") { Active = false }).Box(w * 0.24f, h * 0.3f, w * 0.64f, w * 0.8f);
        var topValue = card.Add(Text("Value", "", valueSize, CardArt.Black, TextAlign.Center, bold: true));
        topValue.MinFontSize = Theme.Least;
        topValue.Box(4, 4, corner, valueSize * 1.15f);
        var topSuit = card.Add(new Picture("Suit")).Box(4 + corner * 0.22f, 6 + valueSize * 1.1f, corner * 0.56f, corner * 0.56f);
        var bottomValue = card.Add(Text("ValueBottom", "", valueSize * 0.8f, CardArt.Black, TextAlign.Center, bold: true));
        bottomValue.MinFontSize = Theme.Least;
        bottomValue.Box(w - 4 - corner * 0.8f, h - 6 - valueSize, corner * 0.8f, valueSize);
        var cover = card.Add(new Picture("CardBack", back) { Stretch = true, Active = false });
        cover.Fill();
        return new PlayingCard(card, CardArt.Suits, CardArt.Red, CardArt.Black, new[] { topValue, bottomValue },
            new[] { topSuit, centre }, cover)
        {
            courtFigure = court,
            centreSuit = centre,
        };
    }
}
