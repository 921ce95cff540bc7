using Orlavine.Engine;
using Xunit.Abstractions;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// Damaged copies of a real mid-game save, each loaded by the real start-up over a good backup: the game
/// either plays a life inside the ranges a life can have, or stays on the load screen offering the
/// backup, which then loads. Either way the backup file is never replaced by a damaged file, and the life
/// that loaded stays in range through ten minutes of play, with nothing but finite amounts written, and
/// the good save an earlier session kept among the earlier saves can still be restored.
/// ORLAVINE_SAVE_FUZZ_CASES sets the cases per kind for a longer run; each kind reports how its cases
/// ended in the test output.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SaveFuzzTests(ITestOutputHelper output)
{
    private static readonly int CasesPerKind =
        int.TryParse(Environment.GetEnvironmentVariable("ORLAVINE_SAVE_FUZZ_CASES"), out int n) && n > 0 ? n : 32;
    private const int PlayMinutes = 10;

    private enum Outcome { Refused, Clean, Repaired }
    private static readonly DateTime BackupWritten = new(2024, 4, 30, 0, 0, 0, DateTimeKind.Utc);

    private static readonly Lazy<byte[]> MidGame = new(PlayMidGameSave);

    // A life some minutes in, written by the game's own thirty-second save.
    private static byte[] PlayMidGameSave()
    {
        using var folder = new SaveFolder();
        GameWorld world = folder.Started();
        Master m = world.Master;
        m.cash = 50_000;
        m.ApplyForJob(m.jobs[0].label);
        for (int i = 0; i < 6; i++) m.CompleteWork();
        m.BuyItem(m.items.First(i => i.data.type == ItemData.Type.Food).label);
        m.BuyItem(m.items.First(i => i.data.type == ItemData.Type.Book).label);
        m.UpgradeFurniture(Master.BookshelfName);
        m.UpgradeHouse();
        m.Deposit();
        m.vitality = 3;
        m.multiplier = 0.4;
        m.business = new BusinessStruct(2) { exp = 12 };
        m.business.employees.Add(new Employee("Sally Drewford", 1200, 300, 4, true));
        m.business.employees.Add(new Employee("Bob Grulski", 900, 200, 3, false));
        // The market the start-up drew is replaced, not added to: a save of ten stocks loads repaired.
        m.stockMarket.stocks.Clear();
        for (int s = 0; s < 5; s++)
            m.stockMarket.stocks.Add(new Stock
            {
                ticker = "AB" + (char)('C' + s), price = 40 + s, sharesOwned = s, purchasePrice = 38, trendWeight = 0.3f,
                upTrend = true, hourPrices = new() { 39, 40 }, dayPrices = Enumerable.Range(0, 30).Select(d => 30f + d).ToList(),
            });
        for (int i = 0; i < 31; i++) world.Scene.Tick(1);
        Assert.True(m.LastSaveSucceeded);
        byte[] save = File.ReadAllBytes(folder.Current);
        // The fuzz tells damage from none by the repairs a load notes: the save itself needs none.
        using var again = new SaveFolder();
        File.WriteAllBytes(again.Current, save);
        Master loaded = SaveFolder.Run(again.NewWorld()).Master;
        Assert.True(loaded.startupFinished);
        Assert.False(loaded.devLog.Contains("Save repaired"), string.Join("\n", loaded.devLog.Lines));
        return save;
    }

    public static TheoryData<string> Kinds => new(DamagedSaves.Kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_save_loads_in_range_or_offers_the_backup_and_never_replaces_it(string kind)
    {
        byte[] good = MidGame.Value;
        var outcomes = new int[3];
        for (int number = 0; number < CasesPerKind; number++)
        {
            byte[] damaged = DamagedSaves.Make(good, kind, number);
            try
            {
                outcomes[(int)LoadOverGoodBackup(good, damaged)]++;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new Xunit.Sdk.XunitException($"{kind} #{number}: {e.Message}\n{e.StackTrace}");
            }
        }
        output.WriteLine($"{kind}: {CasesPerKind} cases, {outcomes[(int)Outcome.Refused]} refused, "
            + $"{outcomes[(int)Outcome.Clean]} clean, {outcomes[(int)Outcome.Repaired]} repaired, 0 out of range in play, "
            + "the earlier good save restorable after each");
    }

    private static Outcome LoadOverGoodBackup(byte[] good, byte[] damaged)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.Backup, good);
        File.SetLastWriteTimeUtc(folder.Backup, BackupWritten);
        File.WriteAllBytes(folder.Current, damaged);
        double backupCash = PlayerDataXml.Read(good).cash;
        // The good save as an earlier session left it among the earlier saves.
        var earlier = SaveHistoryFiles.Add(SaveHistoryFiles.FolderOf(folder.Path), SaveHistoryKind.Session, good, null, BackupWritten, _ => { })!;

        GameWorld world = folder.NewWorld();
        world.Scene.Start();
        // A few frames for the split-test answer and the start-up's steps, then past the five-second watchdog.
        for (int i = 0; i < 8; i++) world.Scene.Tick(0.25);
        world.Scene.Tick(6);
        Master m = world.Master;
        bool played = m.startupFinished;
        bool clean = !m.devLog.Contains("Save repaired");

        if (played)
        {
            LifeRanges.AssertInRange(m);
        }
        else
        {
            Assert.True(world.UI.attemptingLoadBlocker.Active);
            Assert.True(world.UI.restartFromBackUpButton.ActiveInHierarchy, "the backup is not offered");
        }

        // Past the first thirty-second save (a long frame runs every clock tick due in it).
        world.Scene.Tick(31);
        // A life that loaded in range stays there through its first interest and clock ticks.
        if (played) LifeRanges.AssertInRange(m);
        byte[] backupNow = File.ReadAllBytes(folder.Backup);
        // Only a file that loaded as it was may take the backup's place.
        if (!backupNow.AsSpan().SequenceEqual(good))
            Assert.True(played && clean && backupNow.AsSpan().SequenceEqual(damaged), "the backup was replaced by a damaged file");

        if (!played)
        {
            Assert.True(((Button)world.UI.restartFromBackUpButton).Click());
            for (int i = 0; i < Master.FinishingStepCount; i++) world.Scene.Tick(0.25);
            Assert.True(m.startupFinished, world.UI.loadBlockerText.Text);
            Assert.Equal(backupCash, m.cash);
            LifeRanges.AssertInRange(m);
        }

        PlayOn(world, folder);
        // Ten minutes on, the earlier good save can still be restored, and a file that did not load as
        // it was never joined the earlier saves.
        var offered = m.saveHistory.Restorable();
        Assert.Contains(offered, e => e.Entry.Digest == earlier.Digest);
        if (!(played && clean))
            Assert.DoesNotContain(SaveHistoryFiles.List(SaveHistoryFiles.FolderOf(folder.Path)), e => e.Digest == SaveHistoryEntry.DigestOf(damaged));
        return !played ? Outcome.Refused : clean ? Outcome.Clean : Outcome.Repaired;
    }

    // Ten minutes of the life that loaded: its clocks, its interest, its business and some work, each
    // minute checked, and every file its saves wrote holding numbers only.
    private static void PlayOn(GameWorld world, SaveFolder folder)
    {
        Master m = world.Master;
        if (m.currentJob.Length == 0 && m.jobs.Count > 0) m.ApplyForJob(m.jobs[0].label);
        for (int minute = 0; minute < PlayMinutes; minute++)
        {
            world.Scene.Tick(60);
            for (int unit = 0; unit < 2; unit++) m.CompleteWork();
            LifeRanges.AssertInRange(m);
        }
        foreach (string file in new[] { folder.Current, folder.Backup }.Where(File.Exists))
            Assert.Null(SaveAmountCheck.FirstNonFinite(PlayerDataXml.Read(File.ReadAllBytes(file))));
    }
}
