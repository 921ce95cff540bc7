using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The picture of a piece standing in the house: a see-through button (a tap uses the piece) holding
/// the piece's drawing, with a line of icons above it for what the piece serves.
/// </summary>
internal static class HomePieces
{
    public static HousePiece Create(Furniture piece, bool newArt)
    {
        var root = new Button(piece.furnitureName) { Color = Rgba.Clear, CornerRadius = newArt ? 24 : 0 };
        var looks = newArt ? piece.data.newGraphics : piece.data.graphics;
        string? first = looks is { Count: > 0 } ? looks[0] : newArt ? piece.data.newIcon : piece.data.icon;
        var graphic = root.Add(new Picture("Graphic", HouseArt.Get(first)));
        graphic.Fill();
        var icons = root.Add(Text("Icons", "", Theme.Body, newArt ? Theme.Ink : Theme.OldInk, TextAlign.Center));
        icons.Wrap = false;
        icons.Anchored(0.5f, 0f, 0, -66, 260, 60);
        return new HousePiece(root, graphic, icons);
    }
}
