using System.Globalization;
using System.Text;

namespace Orlavine.Engine;

/// <summary>
/// A one-line text box: tap to focus, type, Enter to submit. It edits whole characters (text elements:
/// an accented letter, an emoji and its modifiers), so Backspace and the length limit never split one.
/// </summary>
public class InputField : Panel
{
    private string text = "";
    private bool focused;

    public InputField(string name) : base(name) => BlocksInput = true;

    public string Placeholder = "";
    /// <summary>The most characters (text elements) the field holds.</summary>
    public int CharacterLimit = 40;
    public bool Interactable = true;
    public Listeners<string> OnSubmit { get; } = new();
    public Listeners<string> OnValueChanged { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value.Length > CharacterLimit && new StringInfo(value).LengthInTextElements > CharacterLimit)
                value = new StringInfo(value).SubstringByTextElements(0, CharacterLimit);
            if (text == value) return;
            text = value;
            UiChanges.Touch();
            OnValueChanged.Invoke(text);
        }
    }

    public bool Focused
    {
        get => focused;
        set { if (focused != value) { focused = value; UiChanges.Touch(); } }
    }

    /// <summary>Adds typed text at the end; characters the screen cannot draw are left out.</summary>
    public void Type(string typed, Func<string, bool>? canDraw = null)
    {
        string accepted = Accepted(typed, canDraw);
        if (accepted.Length > 0) Text = text + accepted;
    }

    /// <summary>
    /// The characters of <paramref name="typed"/> a field takes: composed where a letter and its accent
    /// have one form (so a font with "é" draws it), without control characters, and only those
    /// <paramref name="canDraw"/> accepts (no check when it is null).
    /// </summary>
    public static string Accepted(string typed, Func<string, bool>? canDraw)
    {
        if (typed.Length == 0) return "";
        string composed = typed.IsNormalized(NormalizationForm.FormC) ? typed : typed.Normalize(NormalizationForm.FormC);
        var kept = new StringBuilder(composed.Length);
        var elements = StringInfo.GetTextElementEnumerator(composed);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (char.IsControl(element, 0)) continue;
            if (canDraw != null && !canDraw(element)) continue;
            kept.Append(element);
        }
        return kept.ToString();
    }

    /// <summary>Removes the last whole character.</summary>
    public void Backspace()
    {
        if (text.Length == 0) return;
        var info = new StringInfo(text);
        Text = info.SubstringByTextElements(0, info.LengthInTextElements - 1);
    }

    public void Submit() => OnSubmit.Invoke(text);
}
