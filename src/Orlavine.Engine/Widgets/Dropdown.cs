namespace Orlavine.Engine;

/// <summary>A choice among options; opening it shows the list, picking one closes it.</summary>
public class Dropdown : Panel
{
    private int value;

    public Dropdown(string name) : base(name) => BlocksInput = true;

    public List<string> Options { get; } = new();
    public Listeners<int> OnValueChanged { get; } = new();
    public bool Interactable = true;
    /// <summary>The option list is showing.</summary>
    public bool Expanded { get; private set; }

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public string? SelectedText => value >= 0 && value < Options.Count ? Options[value] : null;

    public void Set(int index, bool notify)
    {
        index = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        Expanded = false;
        UiChanges.Touch();
        if (value == index) return;
        value = index;
        if (notify) OnValueChanged.Invoke(index);
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options.Clear();
        Options.AddRange(options);
        if (value >= Options.Count) value = Math.Max(0, Options.Count - 1);
        UiChanges.Touch();
    }

    public bool Click()
    {
        if (!Interactable || !ActiveInHierarchy) return false;
        Expanded = !Expanded;
        UiChanges.Touch();
        return true;
    }

    /// <summary>
    /// The keyboard's way through the open list: the option before or after the chosen one is chosen,
    /// and the list stays open to show it (Enter or Escape closes it).
    /// </summary>
    public void Step(int delta)
    {
        if (!Interactable || Options.Count == 0) return;
        int index = Math.Clamp(value + delta, 0, Options.Count - 1);
        if (index == value) return;
        value = index;
        UiChanges.Touch();
        OnValueChanged.Invoke(index);
    }

    /// <summary>Picks an option by its text, as a player tapping it in the open list.</summary>
    public bool Choose(string option)
    {
        int i = Options.IndexOf(option);
        if (i < 0 || !Interactable) return false;
        Set(i, notify: true);
        return true;
    }

    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public float OptionHeight = 110f;
}
