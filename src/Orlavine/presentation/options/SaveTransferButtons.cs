using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options rows that take a copy of the save out of the game and bring one back in, and the one
/// that goes back to an earlier save.
/// </summary>
internal static class SaveTransferButtons
{
    public static void NewArt(Widget card, UIHandler ui, float y, float height, float step)
    {
        var export = card.Add(Pill("ExportSaveButton", "Export save", Theme.AccentJobs));
        export.Box(60, y, 390, height);
        var import = card.Add(Pill("ImportSaveButton", "Import save", Theme.AccentJobs));
        import.Box(470, y, 390, height);
        var restore = card.Add(Pill("RestoreEarlierSaveButton", UIHandler.RestoreButtonText, Theme.AccentHome));
        restore.Row(y + step, height, 60);
        Bind(export, import, restore, ui);
    }

    public static void OldArt(Widget card, UIHandler ui, float y, float height, float step)
    {
        var export = card.Add(OldButton("ExportSaveButton", "Export Save"));
        export.Box(80, y, 370, height);
        var import = card.Add(OldButton("ImportSaveButton", "Import Save"));
        import.Box(470, y, 370, height);
        var restore = card.Add(OldButton("RestoreEarlierSaveButton", UIHandler.RestoreButtonText));
        restore.Row(y + step, height, 80);
        Bind(export, import, restore, ui);
    }

    private static void Bind(Button export, Button import, Button restore, UIHandler ui)
    {
        // Both lists open over Options, so their Close (and Escape) goes back to Options.
        restore.OnClick.BindInScene(() => ui.ShowRestoreList(fromLoadScreen: false));
        export.OnClick.BindInScene(() => ui.master.ExportSave());
        import.OnClick.BindInScene(ui.ShowImportList);
    }
}
