using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The home panel's padlocks: while the lock-outs keep them closed, the furniture list and the list of
/// house extras (the luxury pieces) show a padlock card in place of their rows. Each card lives in an area
/// that its list's menu shows and hides, so it covers only the list it closes.
/// </summary>
internal static class HomePadlocksNewArt
{
    public const string FurnitureHeading = "Furniture is locked";
    public const string ExtrasHeading = "House extras are locked";

    public static void Build(Widget panel, float listTop, Menu furnitureList, Menu extrasList, UIHandler ui)
    {
        ui.furnitureButtonLock = Area(panel, listTop, furnitureList, "furnitureButtonLock", FurnitureHeading, ui);
        ui.houseExtrasButtonLock = Area(panel, listTop, extrasList, "houseExtrasButtonLock", ExtrasHeading, ui);
    }

    private static Button Area(Widget panel, float listTop, Menu list, string name, string heading, UIHandler ui)
    {
        var area = panel.Add(new Widget(name + "Area") { Active = false });
        area.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, listTop), new(0, -listTop));
        list.toggleObjectWithMenu = true;
        list.objectToToggle = area;
        // The extras open with either goal; the nearer one, the custodian's experience, is the one to name.
        return PadlockCard.Build(area, name, heading, UIHandler.BooksLockedText, Theme.AccentHome,
            () => ui.CheckUnlockBooksAndFurniture(true));
    }
}
