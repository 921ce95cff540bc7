using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The one presentation controller: the only object that touches widgets. Every other component asks
/// it to refresh what changed. Widget references are set by the scene builders; the art swap re-points
/// them to the new art set so that all later code writes through one set of names.
/// Split by panel: shell/ holds the start-up, menus, messages, blockers and the stat displays.
/// </summary>
public sealed partial class UIHandler : SceneObject
{
    public Master master = null!;
    public Tutorial tutorial = null!;

    /// <summary>The new art set is in use (cohort 3 and above); set by the start-up before EarlyStart.</summary>
    public bool useNewArt;
    public bool cashShopOpen;
    public bool statsPanelOpen;
    public bool todoPopupOpen;
    public bool houseAlertActiveForOtherReasons;
    public bool showedNewGonePopup;

    public double furnitureSize = 1322.0;
    public bool scrollRight = true;
    public float zoomSpeed = 0.2f;
    public string[] types = { "Food", "Book", "Luxury", "TBD" };
}
