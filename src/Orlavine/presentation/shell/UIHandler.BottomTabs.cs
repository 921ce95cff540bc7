using Orlavine.Engine;

namespace Orlavine;

// The new art set's bottom bar. Its overlays (the cash shop, the bank, the to-do list, the awards, the
// casino) lie over the tabs' panels in a layer of their own, a group apart, so opening a tab alone would
// leave the overlay over the panel it opened. A tab press closes them first, as the same press closes the
// old art set's full-screen menus, which share the tabs' group.
public sealed partial class UIHandler
{
    /// <summary>The new art set's layer of overlays over the tabs' panels.</summary>
    public Widget newOverlayLayer = null!;

    public void PressBottomTab(Menu tab)
    {
        // A hand on the table is never hidden or dropped: the press does nothing until it is settled.
        if (CasinoHandShown) return;
        for (int i = openMenus.Count - 1; i >= 0; i--)
            if (ReferenceEquals(openMenus[i].dependency, newOverlayLayer)) CloseMenu(openMenus[i]);
        OpenMenu(tab);
    }

    private bool CasinoHandShown =>
        master.casino.HandInPlay && openMenus.Exists(m => m.name == "Casino" && m.panel.ActiveInHierarchy);
}
