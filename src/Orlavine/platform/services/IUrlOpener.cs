namespace Orlavine;

/// <summary>Opens a link (the feedback "mailto:" link) or a folder with the operating system's opener.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens the link; the task ends true once the opener reports that it did, false when it could not
    /// be started or reports a failure (no mail app, say). It may end on another thread.
    /// </summary>
    Task<bool> Open(string url);

    /// <summary>Shows a folder of the game's own in the system's file manager; false when it could not.</summary>
    bool OpenFolder(string path) => false;
}

/// <summary>Records what would have been opened (tests); <paramref name="opens"/> says how each open ends.</summary>
public sealed class RecordingUrlOpener(bool opens = true) : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public List<string> OpenedFolders { get; } = new();
    public Task<bool> Open(string url) { Opened.Add(url); return Task.FromResult(opens); }
    public bool OpenFolder(string path) { OpenedFolders.Add(path); return true; }
}
