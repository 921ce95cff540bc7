namespace Orlavine;

/// <summary>Opens a link (the feedback "mailto:" link) or a folder with the operating system's opener.</summary>
public interface IUrlOpener
{
    bool Open(string url);

    /// <summary>Shows a folder of the game's own in the system's file manager; false when it could not.</summary>
    bool OpenFolder(string path) => false;
}

/// <summary>Records what would have been opened (tests).</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public List<string> OpenedFolders { get; } = new();
    public bool Open(string url) { Opened.Add(url); return true; }
    public bool OpenFolder(string path) { OpenedFolders.Add(path); return true; }
}
