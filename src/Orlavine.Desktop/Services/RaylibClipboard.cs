using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The system clipboard through the window layer. Only a game with its window open has one; the copy is
/// read back, so a clipboard that did not take the text is reported as such.
/// </summary>
internal sealed class RaylibClipboard : IClipboard
{
    public bool SetText(string text)
    {
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetClipboardText(text);
        return Raylib.GetClipboardText_() == text;
    }
}
