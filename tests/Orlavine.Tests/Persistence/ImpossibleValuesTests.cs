using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Persistence;

/// <summary>
/// Values that read well but that no game of this install could have written: each is repaired to one
/// the game can reach, noted once in the development log, and the load counts as one that needed
/// repairs, so the file is replaced by the next write and never becomes the backup.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class ImpossibleValuesTests
{
    private static readonly DateTime BackupWritten = new(2024, 4, 30, 0, 0, 0, DateTimeKind.Utc);

    private static PlayerData Life() => new()
    {
        cash = 5,
        totalSeconds = 4000,
        timeStamp = SaveDates.ToText(SaveFolder.DefaultNow),
        initialInstallTimeStamp = SaveDates.ToText(SaveFolder.DefaultNow.AddHours(-2)),
        setInitialInstallDate = true,
        hp = new Stat { currentValue = 10, maxValue = 10 },
        energy = new Stat { currentValue = 10, maxValue = 10 },
        hunger = new Stat { currentValue = 50, maxValue = 50 },
    };

    /// <summary>The value made impossible, the field its one note names, and what the life must hold after.</summary>
    public sealed record Case(string What, Action<PlayerData> Edit, string Field, Func<Master, bool> Repaired)
    {
        public override string ToString() => What;
    }

    private static readonly Case[] Cases =
    {
        new("a held job the install's cohort never had", pd =>
        {
            // An install time moved back to the first versions, which had no such job.
            pd.initialInstallTimeStamp = "2019-02-01T00:00:00.0000000Z";
            pd.currentJob = "President of Programming";
            pd.hasJob = true;
        }, "currentJob", m => m.currentJob.Length == 0),
        new("ad stacks below none", pd => pd.currentAdStacks = -3, "currentAdStacks", m => m.currentAdStacks == 0),
        new("saved jobs the catalogue lacks", pd => pd.jobs = new() { new Job { label = "Lamplighter" }, new Job { label = "Ice Cutter" } },
            "jobs/Job", m => !m.jobDictionary.ContainsKey("Lamplighter")),
        new("a major the catalogue lacks", pd => pd.majors = new() { new Major { majorName = "Alchemy", credits = 3 } },
            "majors/Major", m => !m.majorDictionary.ContainsKey("Alchemy")),
        new("a piece the catalogue lacks", pd => pd.furniture = new() { new Furniture { furnitureName = "Hover Couch", level = 2 } },
            "furniture/Furniture", m => !m.furnitureDictionary.ContainsKey("Hover Couch")),
        new("a job listed twice", pd => pd.jobs = new() { new Job { label = "Dishwasher", hourlyRate = 9 }, new Job { label = "Dishwasher", hourlyRate = 99 } },
            "jobs/Job/again", m => m.GetJob("Dishwasher").hourlyRate < 99),
        new("a walkthrough listed twice", pd => pd.tutorialsCompleted = new() { "Store", "Bank", "Store" },
            "tutorialsCompleted/again", m => m.tutorialsCompleted.Count(t => t == "Store") == 1),
        new("a quest the install lacks", pd => pd.toDos = new() { new ToDo { label = "Find the Grail", tasksComplete = new[] { 1 }, active = true } },
            "toDos/ToDo", m => m.GetToDo("Find the Grail") < 0),
        new("an unreadable time stamp", pd => pd.timeStamp = "yesterday", "timeStamp",
            m => m.playerData!.timeStamp == SaveDates.ToText(SaveFolder.DefaultNow)),
        new("an unreadable install time", pd => pd.initialInstallTimeStamp = "soon", "initialInstallTimeStamp",
            m => m.playerData!.initialInstallTimeStamp == SaveDates.ToText(SaveFolder.DefaultNow)),
    };

    public static IEnumerable<object[]> All => Cases.Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(All))]
    public void An_impossible_value_is_repaired_noted_once_and_never_kept_as_the_backup(Case c)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.Backup, PlayerDataXml.ToBytes(Life()));
        File.SetLastWriteTimeUtc(folder.Backup, BackupWritten);
        byte[] backup = File.ReadAllBytes(folder.Backup);
        PlayerData damaged = Life();
        damaged.cash = 7;
        c.Edit(damaged);
        File.WriteAllBytes(folder.Current, PlayerDataXml.ToBytes(damaged));
        string damagedDigest = SaveHistoryEntry.DigestOf(File.ReadAllBytes(folder.Current));

        GameWorld world = SaveFolder.Run(folder.NewWorld());
        Master m = world.Master;
        Assert.True(m.startupFinished, world.UI.loadBlockerText.Text);

        Assert.True(c.Repaired(m), c.What);
        Assert.Single(m.devLog.Lines, l => l.Contains("Save repaired: " + c.Field + ":", StringComparison.Ordinal));
        Assert.True(m.LoadedWithRepairs);

        // The first write replaces the repaired file; the good backup stays.
        for (int i = 0; i < 31; i++) world.Scene.Tick(1);
        Assert.Equal(backup, File.ReadAllBytes(folder.Backup));
        Assert.Equal(7, PlayerDataXml.Read(File.ReadAllBytes(folder.Current)).cash);
        // Nor does it join the earlier saves, even when only the start-up's look against the cohort found it.
        SaveHistory.WaitForWrites();
        Assert.DoesNotContain(SaveHistoryFiles.List(SaveHistoryFiles.FolderOf(folder.Path)), e => e.Digest == damagedDigest);
    }

    [Fact]
    public void A_save_the_game_wrote_loads_without_a_note()
    {
        using var folder = new SaveFolder();
        GameWorld first = folder.Started();
        first.Master.ApplyForJob(first.Master.jobs[^1].label);
        for (int i = 0; i < 31; i++) first.Scene.Tick(1);
        Assert.True(first.Master.LastSaveSucceeded);

        Master again = SaveFolder.Run(folder.NewWorld()).Master;
        Assert.True(again.startupFinished);
        Assert.False(again.devLog.Contains("Save repaired"), string.Join("\n", again.devLog.Lines));
        Assert.False(again.LoadedWithRepairs);
    }
}
