using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>The options row that takes a copy of the save out of the game and brings one back in.</summary>
internal static class SaveTransferButtons
{
    public static void NewArt(Widget card, UIHandler ui, float y, float height)
    {
        var export = card.Add(Pill("ExportSaveButton", "Export save", Theme.AccentJobs));
        export.Box(60, y, 390, height);
        var import = card.Add(Pill("ImportSaveButton", "Import save", Theme.AccentJobs));
        import.Box(470, y, 390, height);
        Bind(export, import, ui);
    }

    public static void OldArt(Widget card, UIHandler ui, float y, float height)
    {
        var export = card.Add(OldButton("ExportSaveButton", "Export Save"));
        export.Box(80, y, 370, height);
        var import = card.Add(OldButton("ImportSaveButton", "Import Save"));
        import.Box(470, y, 370, height);
        Bind(export, import, ui);
    }

    private static void Bind(Button export, Button import, UIHandler ui)
    {
        export.OnClick.BindInScene(() => ui.master.ExportSave());
        // The list opens over Options, so its Close goes back to Options.
        import.OnClick.BindInScene(ui.ShowImportList);
    }
}
