using Orlavine.Engine;

namespace Orlavine;

/// <summary>What the house view draws behind the pieces: the back wall, the floor and its skirting, and the windows.</summary>
public sealed class HouseBackdrop
{
    public HouseBackdrop(Widget wall, Widget floor, Widget skirting, Widget windows)
    {
        this.wall = wall;
        this.floor = floor;
        this.skirting = skirting;
        this.windows = windows;
    }

    public readonly Widget wall, floor, skirting;
    /// <summary>Holds one window picture per stretch of wall; the house view adds them as it widens.</summary>
    public readonly Widget windows;
}
