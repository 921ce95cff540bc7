namespace Orlavine;

/// <summary>
/// A saved game in the cloud as the platform describes it. <see cref="Key"/> tells the store which copy
/// is meant (the saved game itself, or a copy a sync client made of it).
/// </summary>
public sealed record CloudSaveInfo(string Key, string Name, string Description, TimeSpan PlayedTime, DateTime ModifiedUtc);

/// <summary>How a commit ended.</summary>
public enum CloudCommitOutcome
{
    Written,
    /// <summary>Another computer had saved a longer-played game since this one last saw it: that one stays.</summary>
    KeptLongerPlayed,
}

/// <summary>
/// The cloud saved games of the player. Every operation answers later (the game polls the task between
/// frames); a failure is a faulted task, whose message the game logs.
/// </summary>
public interface ICloudSaveService
{
    /// <summary>
    /// Opens the saved game of that name, resolving any conflict by keeping the copy with the longest
    /// played time; null when there is none yet.
    /// </summary>
    Task<CloudSaveInfo?> Open(string name);

    Task<byte[]> Read(CloudSaveInfo game);

    /// <summary>Writes the saved game with its description and played time.</summary>
    Task<CloudCommitOutcome> Commit(string name, byte[] data, string description, TimeSpan playedTime);

    /// <summary>
    /// Writes the small file kept beside the saved game of that name (the dating wardrobe that goes with
    /// it), whole or not at all. The saved game's own format stays as it is.
    /// </summary>
    Task CommitWardrobe(string name, byte[] data);

    /// <summary>The file kept beside the saved game, as written; null when there is none.</summary>
    Task<byte[]?> ReadWardrobe(string name);

    /// <summary>Deletes the saved game of that name, every copy of it and the file kept beside it.</summary>
    Task Delete(string name);

    /// <summary>Deletes one copy, as the picker offers.</summary>
    Task Delete(CloudSaveInfo game);

    /// <summary>The readable copies of the saved game, newest first, at most <paramref name="max"/>.</summary>
    Task<IReadOnlyList<CloudSaveInfo>> List(string name, int max);
}
