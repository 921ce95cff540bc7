namespace Orlavine;

/// <summary>Opens a link (the feedback "mailto:" link) with the operating system's opener.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}

/// <summary>Records what would have been opened (tests).</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public bool Open(string url) { Opened.Add(url); return true; }
}
