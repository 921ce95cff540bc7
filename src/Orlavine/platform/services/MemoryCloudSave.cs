namespace Orlavine;

/// <summary>
/// Cloud saved games in memory, answering at once (tests). <see cref="Broken"/> makes every call fail, as
/// an unreachable store does; <see cref="Silent"/> makes every call wait for ever; <see cref="HoldCommits"/>
/// keeps writes waiting until <see cref="ReleaseCommits"/>, as a slow network does.
/// </summary>
public sealed class MemoryCloudSave : ICloudSaveService
{
    private readonly Dictionary<string, (byte[] Data, CloudSaveInfo Info)> games = new(StringComparer.Ordinal);

    private readonly Dictionary<string, byte[]> wardrobes = new(StringComparer.Ordinal);

    public bool Broken { get; set; }
    /// <summary>The file beside the saved game never answers, while the saved game does.</summary>
    public bool WardrobeSilent { get; set; }
    public bool Silent { get; set; }
    public bool HoldCommits { get; set; }
    private readonly List<Action> heldCommits = new();
    public int HeldCommits => heldCommits.Count;
    public int Commits { get; private set; }
    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>Puts a copy into the store as another computer would have left it.</summary>
    public void Put(string key, string name, byte[] data, TimeSpan playedTime, string description = "Orlavine")
    {
        games[key] = (data, new CloudSaveInfo(key, name, description, playedTime, UtcNow()));
    }

    public byte[]? DataOf(string key) => games.TryGetValue(key, out var g) ? g.Data : null;
    public CloudSaveInfo? InfoOf(string key) => games.TryGetValue(key, out var g) ? g.Info : null;
    public IReadOnlyCollection<string> Keys => games.Keys;
    public byte[]? WardrobeOf(string name) => wardrobes.TryGetValue(name, out var w) ? w : null;
    /// <summary>Leaves the file beside the saved game as another computer (or damage) would have.</summary>
    public void PutWardrobe(string name, byte[] data) => wardrobes[name] = data;

    public Task CommitWardrobe(string name, byte[] data) => Answer(() => wardrobes[name] = data.ToArray());

    public Task<byte[]?> ReadWardrobe(string name) =>
        WardrobeSilent ? new TaskCompletionSource<byte[]?>().Task : Answer(() => WardrobeOf(name));

    public Task<CloudSaveInfo?> Open(string name) => Answer(() =>
        games.Values.Where(g => g.Info.Name == name)
            .OrderByDescending(g => g.Info.PlayedTime).ThenBy(g => g.Info.Key == name ? 0 : 1)
            .Select(g => g.Info).FirstOrDefault());

    public Task<byte[]> Read(CloudSaveInfo game) => Answer(() =>
        games.TryGetValue(game.Key, out var g) ? g.Data : throw new FileNotFoundException("No such saved game.", game.Key));

    public Task<CloudCommitOutcome> Commit(string name, byte[] data, string description, TimeSpan playedTime)
    {
        CloudCommitOutcome Write()
        {
            Commits++;
            games[name] = (data.ToArray(), new CloudSaveInfo(name, name, description, playedTime, UtcNow()));
            return CloudCommitOutcome.Written;
        }
        if (!HoldCommits || Silent || Broken) return Answer(Write);
        var answer = new TaskCompletionSource<CloudCommitOutcome>();
        heldCommits.Add(() => answer.SetResult(Write()));
        return answer.Task;
    }

    /// <summary>Lets the held writes happen, in the order they came.</summary>
    public void ReleaseCommits()
    {
        var held = heldCommits.ToList();
        heldCommits.Clear();
        foreach (var write in held) write();
    }

    public Task Delete(string name) => Answer(() =>
    {
        foreach (var key in games.Where(g => g.Value.Info.Name == name).Select(g => g.Key).ToList()) games.Remove(key);
        wardrobes.Remove(name);
        return true;
    });

    public Task Delete(CloudSaveInfo game) => Answer(() => games.Remove(game.Key));

    public Task<IReadOnlyList<CloudSaveInfo>> List(string name, int max) => Answer<IReadOnlyList<CloudSaveInfo>>(() =>
        games.Values.Where(g => g.Info.Name == name).Select(g => g.Info)
            .OrderByDescending(i => i.ModifiedUtc).Take(max).ToList());

    private Task<T> Answer<T>(Func<T> work)
    {
        if (Silent) return new TaskCompletionSource<T>().Task;
        if (Broken) return Task.FromException<T>(new IOException("The cloud store cannot be reached."));
        try { return Task.FromResult(work()); }
        catch (Exception e) { return Task.FromException<T>(e); }
    }
}
