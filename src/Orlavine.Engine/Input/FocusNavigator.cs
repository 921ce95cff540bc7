namespace Orlavine.Engine;

/// <summary>
/// The keyboard's and the gamepad's focus: one control at a time, ringed on the screen, that Enter,
/// Space or the pad's A presses. It moves over the controls a tap could reach right now, so only over
/// the topmost layer (a prompt covers everything else; a popup covers the menus), and over rows of a
/// list scrolled out of view, which it scrolls back into view. Tab and Shift+Tab step in reading order
/// (top to bottom, left to right within a line); the arrows and the d-pad step to the nearest control
/// that way. The ring shows once the player navigates and hides again at a press of the pointer.
/// </summary>
public sealed class FocusNavigator
{
    private readonly Scene scene;
    private long checkedAt = -1;

    internal FocusNavigator(Scene scene) => this.scene = scene;

    /// <summary>The focused control, or null.</summary>
    public Widget? Focused { get; private set; }

    /// <summary>Whether the ring shows: the player has been moving the focus since the pointer was last used.</summary>
    public bool RingShown { get; private set; }

    /// <summary>Whether a key or button should press the focused control rather than do its shortcut.</summary>
    public bool Engaged => RingShown && Focused != null;

    public enum Step { Next, Previous, Up, Down, Left, Right }

    /// <summary>Moves the focus one step and shows the ring; true when a control has the focus after it.</summary>
    public bool Move(Step step)
    {
        var controls = Candidates();
        RingShown = true;
        UiChanges.Touch();
        if (controls.Count == 0)
        {
            SetFocus(null);
            return false;
        }
        int at = Focused == null ? -1 : controls.IndexOf(Focused);
        Widget next;
        if (at < 0) next = First(controls) is { FocusFirst: true } first ? first : step == Step.Previous ? controls[^1] : controls[0];
        else next = step switch
        {
            Step.Next => controls[(at + 1) % controls.Count],
            Step.Previous => controls[(at - 1 + controls.Count) % controls.Count],
            _ => Nearest(controls, Focused!, step) ?? Focused!,
        };
        SetFocus(next);
        return true;
    }

    /// <summary>Presses the focused control as a tap would; false when nothing is focused or it would not take it.</summary>
    public bool PressFocused()
    {
        KeepValid();
        if (Focused == null) return false;
        ScrollIntoView(Focused);
        return scene.Input.Activate(Focused);
    }

    /// <summary>The pointer was pressed: the player is using the mouse, so the ring goes.</summary>
    internal void PointerUsed()
    {
        if (!RingShown) return;
        RingShown = false;
        UiChanges.Touch();
    }

    /// <summary>
    /// After each frame: a focused control that went (its popup closed, a prompt covered it) gives the
    /// focus to the first control of what is now on top, so the ring is never on something a tap could
    /// not press. Looked at only when the screen changed.
    /// </summary>
    internal void KeepValid()
    {
        long version = UiChanges.Version;
        if (!RingShown || version == checkedAt) return;
        checkedAt = version;
        // The usual case, cheaply: the focused control is still there to press.
        if (Focused != null && Focused.ActiveInHierarchy && Takes(Focused)
            && (PlayerReach.ReachableNow(scene, Focused) || PlayerReach.OnlyScrolledAway(scene, Focused))) return;
        // Remembered, so the focus comes back to it when what covered it goes (a unit's blocker, a
        // window opened from it).
        if (Focused != null) Remember(Focused);
        var controls = Candidates();
        SetFocus(Returning(controls) ?? First(controls));
        checkedAt = UiChanges.Version;
    }

    private const int Remembered = 8;
    private readonly List<Widget> lost = new();

    private void Remember(Widget control)
    {
        lost.Remove(control);
        lost.Add(control);
        if (lost.Count > Remembered) lost.RemoveAt(0);
    }

    // The control that lost the focus last and can take it again; it is forgotten once it has it.
    private Widget? Returning(List<Widget> controls)
    {
        for (int i = lost.Count - 1; i >= 0; i--)
        {
            if (!controls.Contains(lost[i])) continue;
            var back = lost[i];
            lost.RemoveAt(i);
            return back;
        }
        return null;
    }

    private static Widget? First(List<Widget> controls) =>
        controls.Find(c => c.FocusFirst) ?? (controls.Count > 0 ? controls[0] : null);

    private void SetFocus(Widget? control)
    {
        if (!ReferenceEquals(Focused, control)) UiChanges.Touch();
        Focused = control;
        if (control != null) ScrollIntoView(control);
    }

    /// <summary>Every control a tap could press now, or after scrolling its list, in reading order.</summary>
    public List<Widget> Candidates()
    {
        Layout.Run(scene.Root);
        var found = new List<Widget>();
        Collect(scene.Root, found);
        found.RemoveAll(w => !PlayerReach.ReachableNow(scene, w) && !PlayerReach.OnlyScrolledAway(scene, w));
        return ReadingOrder(found);
    }

    private static void Collect(Widget w, List<Widget> into)
    {
        if (!w.Active) return;
        if (w is Button or Toggle or Dropdown or InputField)
        {
            if (Takes(w) && w.WorldRect.W > 0 && w.WorldRect.H > 0) into.Add(w);
            // A control inside a control (a row's own button) is reached on its own.
        }
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], into);
    }

    private static bool Takes(Widget w) => w switch
    {
        Button b => b.Interactable,
        Toggle t => t.Interactable,
        Dropdown d => d.Interactable,
        InputField f => f.Interactable,
        _ => false,
    };

    /// <summary>Top to bottom; controls whose middles share a line go left to right.</summary>
    public static List<Widget> ReadingOrder(List<Widget> controls)
    {
        var byTop = controls.OrderBy(w => w.WorldRect.Center.Y).ThenBy(w => w.WorldRect.X).ToList();
        var ordered = new List<Widget>(byTop.Count);
        int start = 0;
        while (start < byTop.Count)
        {
            var first = byTop[start].WorldRect;
            int end = start + 1;
            // One line: the middles lie within half the first one's height of each other.
            while (end < byTop.Count && byTop[end].WorldRect.Center.Y - first.Center.Y <= Math.Max(8, first.H / 2)) end++;
            ordered.AddRange(byTop.GetRange(start, end - start).OrderBy(w => w.WorldRect.X));
            start = end;
        }
        return ordered;
    }

    // The nearest control in the direction: distance along it, and twice as much for straying sideways.
    private static Widget? Nearest(List<Widget> controls, Widget from, Step step)
    {
        var a = from.WorldRect;
        Widget? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in controls)
        {
            if (ReferenceEquals(c, from)) continue;
            var b = c.WorldRect;
            float along, across;
            // Only what lies clearly that way: not on the same line (or column) as the focused one.
            float lineGap = Math.Max(8, Math.Min(a.H, b.H) / 2), columnGap = Math.Max(8, Math.Min(a.W, b.W) / 2);
            switch (step)
            {
                case Step.Down: along = b.Y - a.Bottom; across = Gap(a.X, a.Right, b.X, b.Right); if (b.Center.Y - a.Center.Y <= lineGap) continue; break;
                case Step.Up: along = a.Y - b.Bottom; across = Gap(a.X, a.Right, b.X, b.Right); if (a.Center.Y - b.Center.Y <= lineGap) continue; break;
                case Step.Right: along = b.X - a.Right; across = Gap(a.Y, a.Bottom, b.Y, b.Bottom); if (b.Center.X - a.Center.X <= columnGap) continue; break;
                default: along = a.X - b.Right; across = Gap(a.Y, a.Bottom, b.Y, b.Bottom); if (a.Center.X - b.Center.X <= columnGap) continue; break;
            }
            float score = Math.Max(0, along) + 2 * across;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        return best;
    }

    // How far apart two spans lie (0 when they overlap).
    private static float Gap(float a0, float a1, float b0, float b1) => Math.Max(0, Math.Max(b0 - a1, a0 - b1));

    private void ScrollIntoView(Widget control)
    {
        if (PlayerReach.OnlyScrolledAway(scene, control) || !PlayerReach.ReachableNow(scene, control))
            PlayerReach.TryReach(scene, control, out _, out _);
    }
}
