namespace Orlavine.Engine;

/// <summary>A one-line text box: tap to focus, type, Enter to submit.</summary>
public class InputField : Panel
{
    private string text = "";
    private bool focused;

    public InputField(string name) : base(name) => BlocksInput = true;

    public string Placeholder = "";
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
            if (value.Length > CharacterLimit) value = value[..CharacterLimit];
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

    public void Type(string typed)
    {
        foreach (char c in typed)
            if (!char.IsControl(c)) Text += c;
    }

    public void Backspace()
    {
        if (text.Length > 0) Text = text[..^1];
    }

    public void Submit() => OnSubmit.Invoke(text);
}
