using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The import: the list of exported saves, and the question before one replaces the game.
public sealed partial class UIHandler
{
    /// <summary>The list shows at most this many of the newest exports.</summary>
    public const int MaxImportRows = 50;
    public const string ImportPromptTitle = "Import this save?";

    internal ImportList.Parts importList = null!, oldImportList = null!, newImportList = null!;
    private readonly List<Button> importRows = new();

    /// <summary>The panel of the art set in use.</summary>
    public Panel ImportListPanel => importList.Panel;

    /// <summary>Opens the list, read afresh from the exports folder.</summary>
    public void ShowImportList()
    {
        importList = useNewArt ? newImportList : oldImportList;
        foreach (var row in importRows) row.Destroy();
        importRows.Clear();
        var exports = SaveExports.List(master.services.DataDirectory);
        foreach (var export in exports.Take(MaxImportRows))
        {
            var row = ImportList.Row(importList, export.Name, ImportRowDetail(export));
            row.OnClick.AddListener(() => ConfirmImport(export));
            importRows.Add(row);
        }
        importList.Empty.SetActive(exports.Count == 0);
        importList.Scroll.ScrollToStart();
        importList.Panel.SetActive(true);
        importList.Panel.MoveToFront();
    }

    public void CloseImportList() => importList?.Panel.SetActive(false);

    /// <summary>"24/12/2026 15:30 · $1.25M · 3h 05m played", or that it does not read.</summary>
    private static string ImportRowDetail(ExportedSave export)
    {
        string when = export.WrittenUtc.ToLocalTime().ToString("g", DateCulture.Current);
        try
        {
            var (record, _) = SaveExports.Read(export.Path);
            var played = TimeSpan.FromSeconds(Math.Max(0, record.totalSeconds));
            string time = ((long)played.TotalHours).ToString(CultureInfo.CurrentCulture) + "h "
                + played.Minutes.ToString("00", CultureInfo.CurrentCulture) + "m played";
            return when + " · $" + DoubleExtensions.MakeString(record.cash) + " · " + time;
        }
        catch (InvalidDataException)
        {
            return when + " · does not read as a save";
        }
    }

    private void ConfirmImport(ExportedSave export)
    {
        Prompt(ImportPromptTitle,
            "Your game will be replaced by the life in " + export.Name + ". The game you have now becomes the backup, and a copy of it stays in the exports folder.",
            "Import", PromptKind.Confirmation);
        warningButton.OnClick.AddListener(() =>
        {
            CloseWarning();
            CloseImportList();
            master.ImportSave(export.Path);
        });
    }
}
