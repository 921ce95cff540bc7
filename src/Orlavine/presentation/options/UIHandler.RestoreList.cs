using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// Going back to an earlier save: the list (from the options, or from the load-failure screen) and the
// question before one replaces the game.
public sealed partial class UIHandler
{
    public const string RestoreButtonText = "Restore an earlier save";

    internal RestoreList.Parts restoreList = null!, oldRestoreList = null!, newRestoreList = null!, loadScreenRestoreList = null!;
    /// <summary>The load-failure screen's way to the earlier saves, offered with the backup.</summary>
    public Button restoreEarlierButton = null!;
    private readonly List<Button> restoreRows = new();
    private EarlierSave? restoreAsked;

    /// <summary>The list panel in use (the load screen's while it shows).</summary>
    public Panel RestoreListPanel => restoreList.Panel;
    public bool RestoreConfirmShown => restoreList.Confirm.ActiveInHierarchy;

    /// <summary>The load-failure screen's ways out: the backup and the earlier saves.</summary>
    public void OfferWaysBack()
    {
        restartFromBackUpButton.SetActive(true);
        restoreEarlierButton.SetActive(true);
    }

    /// <summary>
    /// Opens the list, read afresh from the backups folder off the frame: it says it is reading until
    /// the rows come.
    /// </summary>
    public void ShowRestoreList(bool fromLoadScreen)
    {
        restoreList = fromLoadScreen ? loadScreenRestoreList : useNewArt ? newRestoreList : oldRestoreList;
        foreach (var row in restoreRows) row.Destroy();
        restoreRows.Clear();
        restoreList.Empty.Text = RestoreList.ReadingText;
        restoreList.Empty.SetActive(true);
        restoreList.Confirm.SetActive(false);
        restoreList.Scroll.ScrollToStart();
        restoreList.Panel.SetActive(true);
        restoreList.Panel.MoveToFront();
        Scene.StartRoutine(FillRestoreList(master.saveHistory.ReadRestorable(), restoreList, ++restoreListsOpened));
    }

    /// <summary>The list has its rows (or says there are none): what it shows is what the folder holds.</summary>
    public bool RestoreListRead { get; private set; }

    // Each opening of the list counts, so the rows of an earlier reading never land in a later one.
    private int restoreListsOpened;

    private System.Collections.IEnumerator FillRestoreList(Task<List<EarlierSave>> reading, RestoreList.Parts list, int opened)
    {
        RestoreListRead = false;
        while (!reading.IsCompleted) yield return null;
        if (opened != restoreListsOpened || !list.Panel.Active) yield break;
        var saves = reading.IsCompletedSuccessfully ? reading.Result : new List<EarlierSave>();
        foreach (var earlier in saves)
        {
            var row = RestoreList.Row(list, WrittenText(earlier.Entry.WrittenUtc), RestoreRowDetail(earlier));
            row.OnClick.AddListener(() => AskToRestore(earlier));
            restoreRows.Add(row);
        }
        list.Empty.Text = RestoreList.EmptyText;
        list.Empty.SetActive(saves.Count == 0);
        RestoreListRead = true;
    }

    public void CloseRestoreList()
    {
        if (restoreList == null) return;
        restoreList.Confirm.SetActive(false);
        restoreList.Panel.SetActive(false);
        restoreAsked = null;
    }

    /// <summary>The question's Cancel: nothing is restored, the list stays.</summary>
    public void CancelRestore()
    {
        restoreList.Confirm.SetActive(false);
        restoreAsked = null;
    }

    /// <summary>Escape over the list: the question is backed out of first, then the list closes. False when neither shows.</summary>
    public bool BackOutOfRestoreList()
    {
        if (restoreList == null || !restoreList.Panel.ActiveInHierarchy) return false;
        if (restoreList.Confirm.Active) CancelRestore();
        else CloseRestoreList();
        return true;
    }

    /// <summary>When an earlier save was written, in the player's own way of writing dates.</summary>
    public static string WrittenText(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime().ToString("g", CultureInfo.CurrentCulture);

    /// <summary>"$1.25M · 3h 05m played · Session start".</summary>
    public static string RestoreRowDetail(EarlierSave earlier) =>
        "$" + DoubleExtensions.MakeString(earlier.Record.cash) + " · " + PlayedShort(earlier.Record.totalSeconds)
        + " · " + KindText(earlier.Entry.Kind);

    public static string KindText(SaveHistoryKind kind) => kind switch
    {
        SaveHistoryKind.Session => "Session start",
        SaveHistoryKind.Day => "Day's first save",
        _ => "Before a restore",
    };

    private static string PlayedShort(long seconds)
    {
        var played = TimeSpan.FromSeconds(Math.Clamp(seconds, 0, SaveRanges.MaxPlayedSeconds));
        return ((long)played.TotalHours).ToString(CultureInfo.CurrentCulture) + "h "
            + played.Minutes.ToString("00", CultureInfo.CurrentCulture) + "m played";
    }

    private void AskToRestore(EarlierSave earlier)
    {
        restoreAsked = earlier;
        string what = "the life saved " + WrittenText(earlier.Entry.WrittenUtc) + ": $" + DoubleExtensions.MakeString(earlier.Record.cash)
            + ", " + PlayedShort(earlier.Record.totalSeconds) + ".";
        restoreList.ConfirmText.Text = restoreList.OnLoadScreen
            ? "The game starts on " + what + " The save that did not load is replaced."
            : "Your game starts again on " + what + " The game you have now is kept in this list.";
        restoreList.Confirm.SetActive(true);
    }

    /// <summary>The question's Restore: the save asked about replaces the game.</summary>
    public void RestoreAsked()
    {
        if (restoreAsked is not { } earlier) return;
        bool fromLoadScreen = restoreList.OnLoadScreen;
        CloseRestoreList();
        if (fromLoadScreen) master.RestartWithEarlierSave(earlier.Entry);
        else master.RestoreEarlierSave(earlier.Entry);
    }
}
