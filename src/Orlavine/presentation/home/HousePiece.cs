using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A piece standing in the house: a button (tapping it uses the piece) holding its picture and a label
/// of icons above it. Its place is kept in house units, so zooming only changes the scale it is drawn at.
/// </summary>
public sealed class HousePiece
{
    public HousePiece(Button root, Picture graphic, Label icons)
    {
        this.root = root;
        this.graphic = graphic;
        this.icons = icons;
    }

    public readonly Button root;
    public readonly Picture graphic;
    /// <summary>The icons of what the piece serves, shown above it in the newest cohorts.</summary>
    public readonly Label icons;

    /// <summary>The piece's x in the house (see <see cref="UIHandler.FurnitureStartX"/>).</summary>
    public float x;
    /// <summary>Floor width and picture height in house units.</summary>
    public float width, height;
    /// <summary>How far above the floor line it stands.</summary>
    public float lift;
}
