using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Keeps the statistics screen's material: once a minute of play it samples the cash and lifetime cash
/// into the history, and it counts the lifetime figures as the rules report them. Both live in their own
/// files beside the save (never in it) and are written with the sample, so play itself costs nothing.
/// </summary>
public sealed class PlayHistory : SceneObject
{
    public Master master = null!;

    public PlayHistoryLog log = new();
    public LifetimeTally tally = new();

    // No tally file yet: the first life seen gives the counts it already holds.
    private bool tallyFresh;
    // The save's play time and lifetime cash at the last sample; -1 until the start-up has finished.
    private long lastSeenSeconds = -1;
    private double lastLifetimeCash;

    /// <summary>How many times a sample was handed to the files' writes (the host's --stats finds those frames).</summary>
    public int writesMade;

    // The files' writes, on a worker in the host's game (as the save's are).
    private HistoryWrites? writes;

    /// <summary>A sample was added (the screen, if shown, draws it).</summary>
    public event Action? Sampled;

    private string Folder => master.services.DataDirectory;

    public override void Start()
    {
        HistoryWrites.WaitForEarlierGames();
        (log, HistoryFileEnd? end) = HistoryFile.ReadWithEnd(Folder, master.devLog.Warning);
        writes = new HistoryWrites(Folder, log, end);
        writes.Warned += master.devLog.Warning;
        var read = LifetimeFile.Read(Folder, master.devLog.Warning);
        tally = read ?? new LifetimeTally();
        tallyFresh = read == null;
        Scene.Scheduler.Every(PlayHistoryLog.SampleSeconds, PlayHistoryLog.SampleSeconds, Sample);
    }

    public override void Update(double deltaTime)
    {
        // A write the worker finished lets the next one go with what came meanwhile.
        if (MayWrite) writes?.Follow(log, wait: !OffFrame);
        if (lastSeenSeconds >= 0 || !master.startupFinished) return;
        lastSeenSeconds = master.totalSeconds;
        lastLifetimeCash = master.lifetimeCash;
        if (tallyFresh)
        {
            tally.unitsWorked = (long)Math.Clamp(master.totalExp + master.crimeExp, 0, LifetimeFile.MaxCount);
            tally.crimes = (long)Math.Clamp(master.crimeExp, 0, LifetimeFile.MaxCount);
            tallyFresh = false;
        }
        Observe();
    }

    /// <summary>
    /// One minute's sample: the play time that passed in the save since the last one (an import or a
    /// restore that moved it back adds none), the cash now, and the lifetime cash earned meanwhile.
    /// </summary>
    public void Sample()
    {
        if (lastSeenSeconds < 0 || !master.startupFinished || master.importInstalled || master.deleteQuit) return;
        long played = master.totalSeconds - lastSeenSeconds;
        lastSeenSeconds = master.totalSeconds;
        Observe();
        if (played > 0)
        {
            // A new life starts its lifetime cash again from nothing: all of it was earned since.
            double lifetime = master.lifetimeCash;
            double earned = lifetime >= lastLifetimeCash ? lifetime - lastLifetimeCash : lifetime;
            lastLifetimeCash = lifetime;
            log.Add((int)Math.Min(played, 2 * PlayHistoryLog.SampleSeconds), master.cash, Math.Max(0, lifetime), earned);
        }
        Write();
        if (played > 0) Sampled?.Invoke();
    }

    /// <summary>
    /// The history with the moment now at its end: the play and earnings since the last sample make one
    /// more point, so the graphs reach the cash the player sees.
    /// </summary>
    public List<HistorySample> SamplesWithNow()
    {
        var all = log.Samples.ToList();
        long played = lastSeenSeconds < 0 ? 0 : Math.Clamp(master.totalSeconds - lastSeenSeconds, 0, 2L * PlayHistoryLog.SampleSeconds);
        double lifetime = Math.Max(0, master.lifetimeCash);
        double earned = lifetime >= lastLifetimeCash ? lifetime - lastLifetimeCash : lifetime;
        if (played > 0) all.Add(new HistorySample(log.PlaySeconds + played, master.cash, lifetime, earned, (int)played));
        else if (all.Count == 0) all.Add(new HistorySample(1, master.cash, lifetime, 0, 1));
        else all[^1] = all[^1] with { Cash = master.cash, LifetimeCash = lifetime };
        return all;
    }

    /// <summary>The life as it stands, for the figures kept as bests.</summary>
    public void Observe()
    {
        if (double.IsFinite(master.cash)) tally.highestCash = Math.Max(tally.highestCash, master.cash);
        tally.bestLifeScore = Math.Min(LifetimeFile.MaxCount, Math.Max(tally.bestLifeScore, master.CalculateLifeScore()));
    }

    public void CountWork(bool criminal)
    {
        tally.unitsWorked++;
        if (criminal) tally.crimes++;
    }

    public void CountClass() => tally.classes++;
    public void CountBook() => tally.books++;
    public void CountDeath() => tally.deaths++;

    /// <summary>A life reset is about to clear the life: its score and cash are kept as bests first.</summary>
    public void CountLifeReset()
    {
        Observe();
        tally.livesReset++;
    }

    /// <summary>Every save is being deleted: the history and the figures go with them.</summary>
    public void Delete()
    {
        writes?.Forget(new PlayHistoryLog());
        SmallFile.Delete(Folder, HistoryFile.FileName);
        SmallFile.Delete(Folder, LifetimeFile.FileName);
        log = new PlayHistoryLog();
        tally = new LifetimeTally();
    }

    public override void OnPause(bool paused)
    {
        if (paused) WriteTally();
    }

    /// <summary>A program that ends the normal way has the history and the figures on disk first.</summary>
    public override void OnQuit()
    {
        WriteTally(wait: true);
        writes?.WaitIdle();
    }

    // Nothing of the life being left may land beside the one that replaces it or after a delete.
    private bool MayWrite => lastSeenSeconds >= 0 && !master.importInstalled && !master.deleteQuit;

    private bool OffFrame => master.save.writesOffFrame;

    private void Write()
    {
        writesMade++;
        WriteTally(wait: !OffFrame);
    }

    private void WriteTally(bool wait = false)
    {
        if (!MayWrite || writes == null) return;
        writes.GiveTally(LifetimeFile.Serialize(tally));
        writes.Follow(log, wait || !OffFrame);
    }
}
