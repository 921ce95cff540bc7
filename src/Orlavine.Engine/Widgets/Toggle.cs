namespace Orlavine.Engine;

/// <summary>An on/off switch.</summary>
public class Toggle : Panel
{
    private bool isOn;

    public Toggle(string name) : base(name) => BlocksInput = true;

    public Listeners<bool> OnValueChanged { get; } = new();
    public bool Interactable = true;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the state; with notify false the listeners are not told (loading saved settings).</summary>
    public void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        UiChanges.Touch();
        if (notify) OnValueChanged.Invoke(value);
    }

    public bool Click()
    {
        if (!Interactable || !ActiveInHierarchy) return false;
        IsOn = !IsOn;
        return true;
    }
}
