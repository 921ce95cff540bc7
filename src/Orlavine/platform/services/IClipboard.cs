namespace Orlavine;

/// <summary>The system clipboard, for text the player takes elsewhere (the feedback e-mail when no mail app opens).</summary>
public interface IClipboard
{
    /// <summary>Puts the text on the clipboard; false when there is no clipboard to put it on.</summary>
    bool SetText(string text);
}

/// <summary>Keeps what was copied (tests, and games with no window).</summary>
public sealed class MemoryClipboard(bool available = true) : IClipboard
{
    public string? Text { get; private set; }

    public bool SetText(string text)
    {
        if (!available) return false;
        Text = text;
        return true;
    }
}
