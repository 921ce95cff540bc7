namespace Orlavine;

// The second look at a loaded record, once the start-up has cut the catalogue to the player's cohort and
// letter: the load itself knew only the catalogue as shipped.
public sealed partial class Master
{
    /// <summary>
    /// The record in play came from the save files (not the cloud), so the files' verdict follows its
    /// repairs: a file that needed any is replaced by the next write and never kept as the backup.
    /// </summary>
    private bool recordFromSaveFiles;

    /// <summary>The save in play needed repairs to load: nothing of it was kept as a save that loads cleanly.</summary>
    public bool LoadedWithRepairs { get; private set; }

    // Records what the load found, for the files and for whoever asks afterwards.
    private void JudgeLoad(bool clean, bool fromSaveFiles)
    {
        recordFromSaveFiles = fromSaveFiles;
        LoadedWithRepairs = !clean;
        if (fromSaveFiles) save.JudgeLastRead(clean);
    }

    /// <summary>
    /// A held job the cohort's catalogue lacks (a save moved to another install date or letter) is no
    /// job; saved jobs and quests the cohort lacks were dropped. Each is noted once, and the load then
    /// counts as one that needed repairs.
    /// </summary>
    private void RepairAgainstCohort()
    {
        if (playerData is not { } pd) return;
        var notes = new SaveRepairNotes();
        if (currentJob.Length > 0 && !jobDictionary.ContainsKey(currentJob))
        {
            notes.Note("currentJob", "\"" + currentJob + "\" is not in this install's catalogue, dropped");
            currentJob = "";
            nextJob = GetNextJob();
        }
        if (pd.jobs != null)
            foreach (Job j in pd.jobs)
                if (j.label != null && !jobDictionary.ContainsKey(j.label))
                    notes.Note("jobs/Job", "\"" + j.label + "\" is not in this install's catalogue, dropped");
        foreach (ToDo t in pd.toDos ?? [])
            if (t.label == null || GetToDo(t.label) < 0)
                notes.Note("toDos/ToDo", (t.label == null ? "a quest without a name" : "\"" + t.label + "\"")
                    + " is not in this install's quests, dropped");
        if (notes.Clean) return;
        foreach (string line in notes.Lines()) devLog.Warning("Save repaired: " + line);
        JudgeLoad(clean: false, recordFromSaveFiles);
    }
}
