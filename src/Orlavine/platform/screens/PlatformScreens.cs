using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The screens the local platform services draw through the game, above every popup of both art sets
/// and below only the load screen: the test store's purchase dialog and the ad overlay.
/// </summary>
internal static class PlatformScreens
{
    public static void Build(Widget root, UIHandler ui)
    {
        var layer = root.Add(new Widget("PlatformScreens")).Fill();
        ui.purchaseDialog = TestStoreDialog.Build(layer, ui);
        ui.adScreen = LocalAdScreen.Build(layer, root.Find("NewArt"), ui);
    }
}
