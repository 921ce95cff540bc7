using BenchmarkDotNet.Attributes;
using Orlavine;
using Orlavine.Engine;

namespace Orlavine.Bench;

/// <summary>
/// The earlier saves of a mid-game life (the save of <see cref="SaveBenchmarks"/>): what a frame pays
/// when a copy is taken (the save's bytes and the wardrobe's), what the writer thread pays for one entry
/// (a check that it reads, the wardrobe and the save each written, flushed and renamed, the folder
/// trimmed), and reading the list when the folder is full (seventeen entries, each read back and checked
/// as a load would; the writer's thread does it too, so the list opens at once and fills a moment later).
/// </summary>
[MemoryDiagnoser]
public class SaveHistoryBenchmarks
{
    private GameWorld world = null!;
    private string dir = "";
    private string folder = "";
    private byte[] save = [];
    private byte[] wardrobe = [];
    private int written;
    private static readonly DateTime Start = new(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Started(out dir, null);
        Master m = world.Master;
        SaveBenchmarks.MakeMidGame(m);
        m.SaveNow();
        save = m.save.GetPlayerBytes();
        wardrobe = WardrobeFile.Serialize(m.datingFamily.WardrobeForCopy());
        folder = SaveHistoryFiles.FolderOf(dir);
        // A full folder: every kind at its bound, each entry a little different so none is a repeat.
        for (int i = 0; i < SaveHistoryFiles.MaxSessions; i++) Add(SaveHistoryKind.Session, Start.AddHours(i));
        for (int i = 0; i < SaveHistoryFiles.MaxDays; i++) Add(SaveHistoryKind.Day, Start.AddDays(-i));
        for (int i = 0; i < SaveHistoryFiles.MaxKept; i++) Add(SaveHistoryKind.Kept, Start.AddMinutes(i));
        Console.WriteLine($"// Save file: {save.Length / 1024.0:F1} KiB, {SaveHistoryFiles.List(folder).Count} earlier saves");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveHistory.WaitForWrites();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    private SaveHistoryEntry? Add(SaveHistoryKind kind, DateTime when)
    {
        // Trailing blanks after the document keep it the same save with other bytes.
        byte[] bytes = [.. save, .. new byte[++written % 4096 + 1].Select(_ => (byte)' ')];
        return SaveHistoryFiles.Add(folder, kind, bytes, wardrobe, when, _ => { });
    }

    /// <summary>The frame's part of a day's copy: the save's bytes and the wardrobe's, handed to the writer.</summary>
    [Benchmark]
    public int TakeCopyOnTheFrame() =>
        world.Master.save.GetPlayerBytes().Length + WardrobeFile.Serialize(world.Master.datingFamily.WardrobeForCopy()).Length;

    /// <summary>The writer thread's part: one more session entry into the full folder, flushed, and the folder trimmed.</summary>
    [Benchmark]
    public SaveHistoryEntry? WriteEntryOffTheFrame() => Add(SaveHistoryKind.Session, Start.AddDays(1).AddSeconds(written));

    /// <summary>Reading the restore list of a full folder (on the writer's thread): every entry read back whole and range-checked.</summary>
    [Benchmark]
    public int OpenTheList() => world.Master.saveHistory.Restorable().Count;
}
