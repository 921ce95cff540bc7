using Orlavine.Engine;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Persistence.Transfer;

/// <summary>Games on one folder that export and import, with the folder's files at hand.</summary>
internal static class TransferWorlds
{
    public static GameWorld NewWorld(SaveFolder folder, MemoryCloudSave? cloud = null, RecordingUrlOpener? urls = null) =>
        GameWorld.Create(new PlatformServices
        {
            DataDirectory = folder.Path,
            UtcNow = () => folder.Now,
            SplitTest = new FixedSplitTest(FixedSplitTest.DefaultLetter),
            SignIn = new InstantSignIn(cloud != null),
            Cloud = cloud ?? new MemoryCloudSave(),
            Urls = urls ?? new RecordingUrlOpener(),
        }, new GameRandom(1));

    public static GameWorld Started(SaveFolder folder, MemoryCloudSave? cloud = null, RecordingUrlOpener? urls = null) =>
        SaveFolder.Run(NewWorld(folder, cloud, urls));

    /// <summary>A life with something in it: cash, a job with experience, a skill.</summary>
    public static void Live(GameWorld world, double cash, int experience, double charisma)
    {
        var m = world.Master;
        m.cash = cash;
        m.charisma = charisma;
        m.totalSeconds = experience * 60;
        m.currentJob = "Cashier";
        m.hasJob = true;
        int i = m.GetJobIndex("Cashier");
        Job job = m.jobs[i];
        job.experience = experience;
        m.jobs[i] = job;
    }

    public static (double Cash, int Experience, double Charisma, string Job) LifeOf(Master m) =>
        (m.cash, m.currentJob.Length > 0 ? (int)m.GetJob(m.currentJob).experience : 0, m.charisma, m.currentJob);

    /// <summary>Every file of the folder and its subfolders with its bytes, to show that nothing changed.</summary>
    public static Dictionary<string, byte[]> Snapshot(string folder)
    {
        // The earlier saves are written off the frame: the folder is looked at once they are down.
        SaveHistory.WaitForWrites();
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(f => !f.EndsWith(".lock", StringComparison.Ordinal) && !f.EndsWith(".jsonl", StringComparison.Ordinal))
            .ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);
    }

    /// <summary>Opens the list from the options and picks the row of <paramref name="fileName"/>; the prompt then asks.</summary>
    public static void PickInList(GameWorld world, string fileName)
    {
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "ImportSaveButton");
        var row = world.UI.ImportListPanel.Descendants().OfType<Button>()
            .First(b => b.Name == "ImportRow" && b.Find<Label>("FileName")!.Text == fileName);
        Assert.True(world.Scene.Input.Activate(row));
        Assert.True(world.UI.warningBox.ActiveInHierarchy);
    }
}
