using System.Numerics;

namespace Orlavine.Engine;

/// <summary>
/// A node of the retained widget tree. Widgets are plain objects with public state; the renderer only
/// reads them and the game changes them through its presentation controller.
/// Layout is on the 1080 x 1920 reference canvas, y growing downwards: a widget's rectangle is placed
/// by anchors (fractions of the parent's rectangle), a pivot (fraction of its own size) and an offset.
/// </summary>
public class Widget
{
    private readonly List<Widget> children = new();
    private bool active = true;

    public Widget(string name) => Name = name;

    public string Name { get; set; }
    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;

    /// <summary>Anything the scene wants to hang on a widget (a menu record, a list entry, ...).</summary>
    public object? Tag { get; set; }

    /// <summary>Shown or hidden; a hidden widget hides its whole subtree.</summary>
    public bool Active
    {
        get => active;
        set { if (active != value) { active = value; UiChanges.Touch(); } }
    }

    public void SetActive(bool value) => Active = value;

    /// <summary>True when this widget and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (Widget? w = this; w != null; w = w.Parent)
                if (!w.active) return false;
            return true;
        }
    }

    // ---- layout ----
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from the anchor point (canvas units, y down).</summary>
    public Vector2 Position;
    /// <summary>Size beyond the anchored span: the full size when both anchors coincide.</summary>
    public Vector2 Size;
    /// <summary>Drawing scale about the pivot (used by short open/close animations).</summary>
    public float Scale = 1f;
    /// <summary>Children laid out one after the other instead of by their own anchors.</summary>
    public StackLayout? Stack;
    /// <summary>The rectangle on the canvas, written by the last layout pass.</summary>
    public Rect WorldRect;

    /// <summary>Whether this widget catches pointer input (and so blocks what lies beneath it).</summary>
    public bool BlocksInput;

    /// <summary>
    /// While shown, this widget takes all input, as a load screen does: a press anywhere lands on it or
    /// inside it, and keys and typed text go only to a text field inside it.
    /// </summary>
    public bool CapturesAllInput;

    /// <summary>
    /// Takes mouse-wheel notches (positive: the wheel turned away from the player) over this widget or
    /// anything inside it, before any scroll view around it would scroll. Returns false to pass them on.
    /// </summary>
    public Func<float, bool>? TakeWheel;

    private string? tooltip;

    /// <summary>
    /// Where the keyboard's focus goes first when the screen changes under it: the one thing a step
    /// asks for (a walkthrough's button), rather than the first control in reading order.
    /// </summary>
    public bool FocusFirst;

    /// <summary>
    /// A short text shown beside the pointer once it has rested a moment over this widget (or anything
    /// inside it that has none of its own): what an icon button is, why a control is switched off. A
    /// widget with a tooltip is found under the pointer even when it takes no presses itself.
    /// </summary>
    public string? Tooltip
    {
        get => tooltip;
        set { if (!string.Equals(tooltip, value, StringComparison.Ordinal)) { tooltip = value; UiChanges.Touch(); } }
    }

    /// <summary>
    /// On a widget that captures all input: takes the keys that would otherwise go nowhere while it is
    /// shown (Escape closing it, say). Returns false to let a key drop.
    /// </summary>
    public Func<Key, bool>? TakeKey;

    public void SetPosition(float x, float y) { Position = new Vector2(x, y); UiChanges.Touch(); }
    public void SetSize(float w, float h) { Size = new Vector2(w, h); UiChanges.Touch(); }

    // ---- tree ----
    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        UiChanges.Touch();
        return child;
    }

    public void Insert(int index, Widget child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(index, child);
        UiChanges.Touch();
    }

    /// <summary>Takes the widget out of the tree (list rows and effects are destroyed this way).</summary>
    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        UiChanges.Touch();
    }

    public void ClearChildren()
    {
        foreach (var c in children) c.Parent = null;
        children.Clear();
        UiChanges.Touch();
    }

    public void MoveToFront()
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
        UiChanges.Touch();
    }

    /// <summary>
    /// Finds a descendant by name, or by a path "A/B" (B somewhere inside A); the first match in tree order.
    /// </summary>
    public Widget? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0) return FindDescendant(path, _ => true);
        var head = FindDescendant(path[..slash], _ => true);
        return head?.Find(path[(slash + 1)..]);
    }

    public T? Find<T>(string path) where T : Widget => Find(path) as T;

    /// <summary>Finds the first descendant in tree order with the given name that passes the filter.</summary>
    public Widget? FindDescendant(string name, Func<Widget, bool> filter)
    {
        foreach (var c in children)
        {
            if (c.Name == name && filter(c)) return c;
            var deeper = c.FindDescendant(name, filter);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Every descendant in tree order (parents before children).</summary>
    public IEnumerable<Widget> Descendants()
    {
        foreach (var c in children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>True when this widget is <paramref name="ancestor"/> or lies inside it.</summary>
    public bool IsWithin(Widget ancestor)
    {
        for (Widget? w = this; w != null; w = w.Parent)
            if (ReferenceEquals(w, ancestor)) return true;
        return false;
    }

    /// <summary>The path of names from the root, for error texts.</summary>
    public string PathName => Parent == null ? Name : $"{Parent.PathName}/{Name}";

    public override string ToString() => $"{GetType().Name} {PathName}";
}

/// <summary>Places a widget's children one after another and sizes the widget to hold them.</summary>
public sealed class StackLayout
{
    public bool Vertical = true;
    public float Spacing;
    public float PaddingStart;
    public float PaddingEnd;
    /// <summary>Grow the widget along the stacking direction to fit its children (scroll content).</summary>
    public bool FitContent = true;
}
