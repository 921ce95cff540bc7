/*
 * Fills the scene in one pass: the two art shells and the shared overlays go under the root, then
 * the panels go into the popup layer, many of them once per art set. Builders receive the same
 * UIHandler, and the panels they return are stored in its fields. Order matters, because later
 * steps look up widgets by name, copy fields or walk the finished tree.
 */
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Builds the widget tree of both art sets into the scene and points the presentation controller at
/// it. The old set is shown until the start-up swaps in the new one; the load screen covers both.
/// </summary>
internal static class SceneBuilder
{
    public static void Build(Scene scene, UIHandler ui)
    {
        var root = scene.Root;
        scene.Icons = IconSheet.All;
        OldArtShell.Build(root, ui);
        NewArtShell.Build(root, ui);
        SharedOverlays.BuildBlocker(root, ui);
        SharedOverlays.BuildPopups(root, ui);
        // Found by name and taken as non-null, so this widget must already be in the tree when the
        // panels below are built into it.
        var popups = root.Find("Popups")!;
        OptionsPanel.BuildNewArt(popups, ui);
        OptionsPanel.BuildOldArt(popups, ui);
        ui.newImportList = ImportList.Build(popups, ui, newArt: true);
        ui.oldImportList = ImportList.Build(popups, ui, newArt: false);
        // The unprefixed field is a second reference to one of the two lists, here the old-art
        // one.
        ui.importList = ui.oldImportList;
        ui.AddEscapablePopup(ui.newImportList.Panel, ui.CloseImportList);
        ui.AddEscapablePopup(ui.oldImportList.Panel, ui.CloseImportList);
        ui.newRestoreList = RestoreList.Build(popups, ui, newArt: true, onLoadScreen: false);
        ui.oldRestoreList = RestoreList.Build(popups, ui, newArt: false, onLoadScreen: false);
        ui.restoreList = ui.oldRestoreList;
        ui.AddEscapablePopup(ui.newRestoreList.Panel, () => ui.BackOutOfRestoreList());
        ui.AddEscapablePopup(ui.oldRestoreList.Panel, () => ui.BackOutOfRestoreList());
        // From here the unprefixed field holds the old-art panel itself, with no separate old
        // field as for the lists above.
        ui.keyGuide = KeyGuide.Build(popups, ui, newArt: false);
        ui.newKeyGuide = KeyGuide.Build(popups, ui, newArt: true);
        CashBoostPopupsNewArt.Build(popups, ui);
        AwayPopupNewArt.Build(popups, ui);
        PlatformScreens.Build(root, ui);
        RichTextPopup.Build(popups, ui);
        FeedbackPopup.Build(popups, ui);
        ui.notificationOptions = NotificationOptions.Build(popups, ui, newArt: false);
        ui.newNotificationOptions = NotificationOptions.Build(popups, ui, newArt: true);
        ui.displayOptions = DisplayOptions.Build(popups, ui, newArt: false);
        ui.newDisplayOptions = DisplayOptions.Build(popups, ui, newArt: true);
        ui.achievementsScreen = AchievementsScreen.Build(popups, ui, newArt: false);
        ui.newAchievementsScreen = AchievementsScreen.Build(popups, ui, newArt: true);
        ui.leaderboardScreen = LeaderboardScreen.Build(popups, ui, newArt: false);
        ui.newLeaderboardScreen = LeaderboardScreen.Build(popups, ui, newArt: true);
        SharedOverlays.BuildTopBlockers(root, ui);
        ParticlePools.Build(scene, ui);
        ToDoButtons.BindOpeners(root, ui);
        TutorialScene.Build(scene, ui);

        // Copies the reference as it is now, so newAdsButton must be set before this line.
        ui.adsButton = ui.newAdsButton;

        // Registers the effects found under the root at this moment; one added to the tree later
        // is not picked up here.
        foreach (var fx in root.Descendants().OfType<ParticleEffect>()) scene.AddEffect(fx);
        scene.StartupFinished = ui.StartupFinished;
    }
}
