namespace Orlavine;

// The save's write off the frame: the bytes made at the end of a frame go to a worker, which writes
// them to the temporary file, flushes it to the device, renames it into place and reads it back. One
// write runs at a time. A save asked for meanwhile only waits: its bytes are made at the end of the
// frame in which the running write is seen done (so the newest state is written, once, however many
// saves were asked for meanwhile), and there is still one write per frame at most. The quit waits
// for both.
public sealed partial class Master
{
    private Task<SaveWriteOutcome>? runningWrite;
    private Action<bool>[] runningListeners = [];
    private bool saveWaiting;
    private readonly List<Action<bool>> waitingListeners = new();

    /// <summary>A save is being written on the worker, or waits for the one that is.</summary>
    public bool SaveWriteRunning => runningWrite != null || saveWaiting;

    /// <summary>
    /// Called every frame: a write the worker finished is reported, and the save waiting behind it is
    /// asked for again, to be made at the end of this frame.
    /// </summary>
    public void FollowSaveWrite()
    {
        if (runningWrite is not { IsCompleted: true } done) return;
        TakeFinishedWrite(done);
        if (!saveWaiting) return;
        saveWaiting = false;
        saveListeners.AddRange(waitingListeners);
        waitingListeners.Clear();
        saveWanted = true;
        Save();
    }

    /// <summary>
    /// Waits for the write on the worker and writes the save waiting behind it, here; both are reported.
    /// For the quit and for the steps that need the file as it will be.
    /// </summary>
    public void FinishSaveWrites()
    {
        if (runningWrite != null)
        {
            save.WaitForWrite();
            TakeFinishedWrite(runningWrite);
        }
        if (!saveWaiting) return;
        saveWaiting = false;
        saveListeners.AddRange(waitingListeners);
        waitingListeners.Clear();
        saveWanted = true;
        WriteWantedSave(waitForFile: true);
    }

    // True when a write runs: the save asked for now waits for it, and takes its bytes once it is done.
    private bool WaitForRunningWrite(Action<bool>[] listeners)
    {
        if (runningWrite == null) return false;
        saveWaiting = true;
        waitingListeners.AddRange(listeners);
        return true;
    }

    private void TakeFinishedWrite(Task<SaveWriteOutcome> done)
    {
        runningWrite = null;
        var listeners = runningListeners;
        runningListeners = [];
        AfterWrite(OutcomeOf(done), listeners);
    }

    private void StartWrite(byte[] bytes, Action<bool>[] listeners)
    {
        runningListeners = listeners;
        runningWrite = save.BeginWrite(bytes, MaxRewritesOfUnreadableSave);
    }

    // Where saves are not written off the frame (the tests), or for a step that reads the file straight
    // after (an export, an import, a restore, the simulator's last save): the write before it finishes,
    // then this one is made here.
    private void WriteAtOnce(byte[] bytes, Action<bool>[] listeners)
    {
        if (runningWrite != null)
        {
            save.WaitForWrite();
            TakeFinishedWrite(runningWrite);
        }
        AfterWrite(save.WriteVerified(bytes, MaxRewritesOfUnreadableSave), listeners);
    }

    private static SaveWriteOutcome OutcomeOf(Task<SaveWriteOutcome> write) =>
        write.IsCompletedSuccessfully ? write.Result
        : new SaveWriteOutcome(false, ["Saving failed: " + (write.Exception?.InnerException?.Message ?? "the write was cancelled")]);
}
