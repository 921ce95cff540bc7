namespace Orlavine.Engine;

/// <summary>
/// A pressable panel. It is named after the operation it calls, so tests and scripts can press it.
/// </summary>
public class Button : Panel
{
    private bool interactable = true;

    public Button(string name) : base(name) => BlocksInput = true;

    public Listeners OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set { if (interactable != value) { interactable = value; UiChanges.Touch(); } }
    }

    private bool pressed;

    /// <summary>True while the pointer holds the button down over it (drawn darker).</summary>
    public bool Pressed
    {
        get => pressed;
        internal set { if (pressed != value) { pressed = value; UiChanges.Touch(); } }
    }

    /// <summary>The name of the menu panel this button opens, if it opens one (scripts use it).</summary>
    public string? OpensMenu;

    /// <summary>Pressed and held: fires <see cref="OnHold"/> every frame (house scroll buttons).</summary>
    public Action<double>? OnHold;

    /// <summary>
    /// The button does something for as long as it is held (scrolls, steps), so Enter, Space or the pad's
    /// A on it hold it down until the key or button comes up and click it then, as a pointer's press
    /// does; other buttons are clicked as the key goes down.
    /// </summary>
    public bool ActsWhileHeld;

    /// <summary>Presses the button as a player would; nothing happens when it is not interactable.</summary>
    public bool Click()
    {
        if (!interactable || !ActiveInHierarchy) return false;
        OnClick.Invoke();
        return true;
    }
}
