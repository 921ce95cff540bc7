using Orlavine.Desktop;

namespace Orlavine.Tests.Presentation.TextFit;

/// <summary>
/// Widths close to a wide sans face (DejaVu Sans, the usual fallback on Linux): narrow strokes,
/// capitals and the wide letters told apart, bold a little wider. The real faces are narrower or equal,
/// so a text that fits here fits on screen.
/// </summary>
internal sealed class WideSans : ITextMeasurer
{
    public float Width(string text, FontFace face, float size)
    {
        float em = 0;
        foreach (char c in text)
        {
            em += c switch
            {
                ' ' => 0.32f,
                'i' or 'l' or 'j' or '\'' or '.' or ',' or ':' or ';' or '!' or '|' => 0.3f,
                'f' or 't' or 'r' or '(' or ')' or '-' or '/' => 0.42f,
                'm' or 'w' or 'M' or 'W' => 0.9f,
                >= 'A' and <= 'Z' => 0.72f,
                >= '0' and <= '9' or '$' => 0.64f,
                _ => 0.61f,
            };
        }
        return em * size * (face == FontFace.Bold ? 1.1f : 1f);
    }
}
